namespace Tollbridge.Game;

// The ranch's shared sounds, and who gets the one looping source.
public partial class MammalsHouseManager
{
    /// <summary>How far away troughs, cups and trimmers are heard, in metres.</summary>
    private const float WorkSoundRange = 22;

    public Sound PlacementSound = null!;
    public Sound FoodFillingSound = null!;
    public Sound MilkCupsSound = null!;
    public Sound SheepWoolTrimmerSound = null!;
    public Sound? MilkEnterInMachineSound;
    public Sound? OrderDeliverSound;

    private Sound? nearestWorkSound;
    private float nearestWorkDistance = WorkSoundRange;
    private bool isWorkSoundPlaying;

    /// <summary>
    /// Asks for a loop for this frame. There is one source for many jobs, and taking turns at it would restart the loop every
    /// frame, so the job nearest to the player has it, and it falls silent when nobody asks.
    /// </summary>
    public void KeepWorkSoundPlaying(Sound sound, Vector3 from)
    {
        float distance = Vector3.Distance(from, PlayerInteraction.instance.Position);
        if (distance < nearestWorkDistance)
        {
            nearestWorkDistance = distance;
            nearestWorkSound = sound;
        }
    }

    protected override void OnAfterFrame()
    {
        if (nearestWorkSound is not null)
        {
            SoundController.instance.OnPlayContinuousSound(nearestWorkSound);
        }
        else if (isWorkSoundPlaying)
        {
            SoundController.instance.OnStopContinuousSound(true);
        }

        isWorkSoundPlaying = nearestWorkSound is not null;
        nearestWorkSound = null;
        nearestWorkDistance = WorkSoundRange;
    }
}
