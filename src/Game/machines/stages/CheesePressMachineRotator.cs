/*
 * Drives the plate between its starting local height and a point below it, resting at each end,
 * while CheesePressMachineTrigger keeps pressEnabled on and the owning machine is not broken.
 */
namespace Tollbridge.Game;

/// <summary>The press plate: down, rest, up, rest.</summary>
public class CheesePressMachineRotator : Component
{
    public float pressDistance = 0.1f;
    public float pressSpeed = 3;

    /// <summary>Seconds of rest at the bottom and at the top.</summary>
    public float delayBetweenPresses = 1;
    public bool pressEnabled = true;

    private ProcessingMachines? ownerMachine;
    private Vector3 initialPosition;
    private bool isPressingDown = true;
    private float delayTimer;

    protected override void OnFirstFrame()
    {
        ownerMachine = MachineDamageGate.FindOwner(this);
        initialPosition = Owner.LocalPosition;
    }

    protected override void OnFrame()
    {
        // Freezes the plate wherever it is, with direction and remaining rest kept, so it resumes
        // mid-stroke.
        if (!pressEnabled || MachineDamageGate.IsBroken(ownerMachine))
        {
            return;
        }

        if (delayTimer > 0)
        {
            delayTimer -= Time.Delta;
            return;
        }

        var target = isPressingDown ? initialPosition + Vector3.Down * pressDistance : initialPosition;
        // At 60 frames a second a step is 3 / 60 = 0.05, so the 0.1 stroke takes about two frames.
        Owner.LocalPosition = Maths.Approach(Owner.LocalPosition, target, pressSpeed * Time.Delta);
        if (Vector3.Distance(Owner.LocalPosition, target) < 0.001f)
        {
            delayTimer = delayBetweenPresses;
            isPressingDown = !isPressingDown;
        }
    }
}
