/*
 * Init stores the resting pose and freezes the body, and must run first, since the fall check
 * measures against its ground height. Each physics step then leaves a carried can alone, waits for
 * floor, or watches for a fall, as the parent and physicsOn decide. SetPhysics does every switch
 * between held and falling, and stops all motion either way.
 */
namespace Tollbridge.Game;

/// <summary>Holds a newly stood can still until there is floor under it, and puts it back should it ever fall out of the world.</summary>
public class MilkCanFallGuard : Component
{
    private const int MinSettleSteps = 3;
    private const int MaxWaitSteps = 500;
    private const float KillDepth = 15;
    private const float RayRise = 0.3f;
    private const float RayLength = 1.5f;

    private Vector3 safePosition;
    private Quaternion safeRotation;
    private float safeGroundY;
    private int steps;
    private bool physicsOn;

    public void Init(Vector3 position, Quaternion rotation, float groundY)
    {
        (safePosition, safeRotation, safeGroundY) = (position, rotation, groundY);
        steps = 0;
        SetPhysics(false);
    }

    protected override void OnPhysicsStep()
    {
        // With physicsOn set here, a can let go again skips the floor wait and goes straight to
        // the fall check.
        if (Owner.Parent.Exists())
        {
            // Whoever carries the can owns its body from now on.
            physicsOn = true;
        }
        else if (!physicsOn)
        {
            // Steps 1 and 2 cast no ray; from step 3 floor releases the can, and step 500 does so
            // without any.
            if (++steps >= MinSettleSteps && (steps >= MaxWaitSteps || HasFloorBelow()))
            {
                SetPhysics(true);
            }
        }
        else if (Position.Y < safeGroundY - KillDepth)
        {
            Log.Warning($"[MilkCanFallGuard] {Owner.Name} fell out of the level (y={Position.Y}) — putting it back.");
            Owner.SetPose(safePosition, safeRotation);
            SetPhysics(true);
        }
    }

    /// <summary>
    /// The ray ends 1.2 below the pivot (0.3 up, 1.5 down). The can's own colliders are skipped, or
    /// it would count as its own floor.
    /// </summary>
    private bool HasFloorBelow() =>
        Physics.AllHits(Position + (Vector3.Up * RayRise), Vector3.Down, RayLength, hitTriggers: false)
            .Exists(hit => !hit.Owner.IsInside(Owner));

    private void SetPhysics(bool on)
    {
        var body = Owner.GetOrAdd<Body>();
        body.Steered = !on;
        body.Falls = on;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        physicsOn = on;
    }
}
