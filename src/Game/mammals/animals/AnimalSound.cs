/*
 * Checks each frame whether the animal can be heard, and while it can, counts a timer down to the
 * next chance to call. Coming into or going out of earshot stops the speaker and draws a new wait,
 * so an animal does not call the moment the player arrives.
 */
namespace Tollbridge.Game;

/// <summary>Lets an animal call out now and then while the player is near.</summary>
public class AnimalSound : Component
{
    private const float CallChance = 0.5f;

    public Sound soundClip = null!;
    public Speaker audioSource = null!;
    public float maxPlayDistance = 15;
    public float minFullVolumeDistance = 2;

    /// <summary>The range of seconds between two chances to call.</summary>
    public float minSoundDelay = 10;
    public float maxSoundDelay = 20;

    private SceneObject? player;
    private ItemPickandPlace? itemPickAndPlace;
    private float timer;
    private bool couldBeHeard;

    protected override void OnCreated()
    {
        audioSource.Positional = true;
        audioSource.Loop = false;
        audioSource.MinDistance = minFullVolumeDistance;
        audioSource.MaxDistance = maxPlayDistance;
        itemPickAndPlace = Get<ItemPickandPlace>();
    }

    protected override void OnFirstFrame() => player = Scene.FindByTag(Tags.Player);

    protected override void OnFrame()
    {
        bool canBeHeard = CanBeHeard();
        if (canBeHeard != couldBeHeard)
        {
            couldBeHeard = canBeHeard;
            audioSource.Stop();
            DrawDelay();
        }

        if (!canBeHeard)
        {
            return;
        }

        timer -= Time.Delta;
        // The timer keeps falling while a clip plays, so if the wait runs out first, the next
        // chance comes once the clip has ended.
        if (timer > 0 || audioSource.IsPlaying)
        {
            return;
        }

        // A draw of 0.7 plays the clip, one of 0.3 stays silent; both lead to a new wait.
        if (Chance.Value >= CallChance)
        {
            audioSource.PlayOnce(soundClip);
        }

        DrawDelay();
    }

    /// <summary>
    /// An animal without an ItemPickandPlace skips the placement test.
    /// </summary>
    private bool CanBeHeard() =>
        player.Exists()
        && SoundController.instance.isSoundOn
        && (!itemPickAndPlace.Exists() || itemPickAndPlace.itemsSavingProps.isPlacedRight)
        && Vector3.Distance(Position, player.Position) <= maxPlayDistance;

    private void DrawDelay() => timer = Chance.Range(minSoundDelay, maxSoundDelay);
}
