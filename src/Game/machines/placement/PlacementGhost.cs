namespace Tollbridge.Game;

/// <summary>The glowing open box that marks a slot on which the held machine may go.</summary>
public class PlacementGhost : Component
{
    private const float Lift = 0.03f;
    private const float MinSide = 0.3f;
    private const float MinAlpha = 0.3f;
    private const float MaxAlpha = 0.7f;
    private const float PulseSpeed = 3;

    /// <summary>The most of the view that the glow may tint at its brightest. Nearer, it is drawn fainter to match.</summary>
    private const float MostOfTheViewTinted = 0.25f;
    private const float FaintestGlow = 0.2f;

    /// <summary>How near the eyes may come to the glow's walls before it is hidden: about the body's own half width.</summary>
    private const float EyeRoom = 0.4f;

    /// <summary>A box of side 1 that stands on its origin.</summary>
    public MeshView footprint = null!;
    public Particles particles = null!;

    private static readonly List<PlacementGhost> shown = [];

    private Vector3 walls;

    /// <summary>Whether a glow in sight lies behind a box that the eyes see nearer, and that would hide some of it.</summary>
    public static bool AnyBehind(Bounds box)
    {
        var camera = GameController.instance.Exists() ? GameController.instance.gameMainCamera : null;
        if (!camera.Exists() || Ui.OnScreen(camera, box) is not { } near)
        {
            return false;
        }

        foreach (var ghost in shown)
        {
            var glow = ghost.footprint.Bounds;
            if (ghost.footprint.Enabled && Ui.OnScreen(camera, glow) is { } far && !far.Intersect(near).IsEmpty
                && Vector3.Distance(camera.Position, box.Center) < Vector3.Distance(camera.Position, glow.Center) && LineOfSight.IsClear(camera.Position, glow.Center))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Covers the top of the slot's own box if it has one, and otherwise the place that the machine will take.</summary>
    public void StandOn(PlaceablePosition slot, Bounds machine)
    {
        var size = machine.Size;
        var turn = Quaternion.FromAngles(0, slot.fixRotation.Angles.Y, 0);
        var foot = (slot.fixPosition + turn * machine.Center.Flat).WithY(slot.Position.Y);
        if (slot.Get<BoxCollider>() is { } box)
        {
            var boxSize = Vector3.Abs(box.Size * slot.Owner.WorldScale);
            size = new Vector3(Math.Max(boxSize.X, MinSide), size.Y, Math.Max(boxSize.Z, MinSide));
            turn = Quaternion.FromAngles(0, slot.Owner.Angles.Y, 0);
            foot = slot.Owner.ToWorld(box.Center) + Vector3.Up * boxSize.Y / 2;
        }

        Owner.SetPose(foot + Vector3.Up * Lift, turn);
        footprint.Owner.LocalScale = size;
        walls = size;
        particles.Speed = size.Y / particles.Lifetime;
        particles.Area = new Vector3(size.X, size.Z, 0.01f);
    }

    protected override void OnEnabled() => shown.Add(this);

    protected override void OnDisabled() => shown.Remove(this);

    protected override void OnFrame()
    {
        // Walked up to, the walls fill the view and tint the line and the machine in green; from inside, they would tint all of it.
        footprint.Enabled = !HasTheEyesIn();
        var faded = Math.Clamp(MostOfTheViewTinted / MathF.Max(ViewShare.Of(footprint.Bounds), 1e-3f), FaintestGlow, 1);
        footprint.Tint = footprint.Tint with { A = faded * Maths.Lerp(MinAlpha, MaxAlpha, (MathF.Sin(Time.Now * PulseSpeed) + 1) / 2) };
    }

    // The sparks still mark a slot that the player stands in.
    private bool HasTheEyesIn()
    {
        var camera = GameController.instance.Exists() ? GameController.instance.gameMainCamera : null;
        if (!camera.Exists())
        {
            return false;
        }

        var eyes = Quaternion.Inverse(Owner.Rotation) * (camera.Position - Owner.Position);
        return MathF.Abs(eyes.X) < (walls.X / 2) + EyeRoom && MathF.Abs(eyes.Z) < (walls.Z / 2) + EyeRoom && eyes.Y < walls.Y + EyeRoom;
    }
}
