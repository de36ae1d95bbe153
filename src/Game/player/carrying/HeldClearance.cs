namespace Tollbridge.Game;

/// <summary>
/// Draws what is carried in toward the chest while its place in the hand lies inside a machine, a desk, a wall or a van, or beyond
/// one, so that it never shows in one. It moves the holder, and leaves the thing's own pose in the hand as it was set.
/// </summary>
public class HeldClearance : Component
{
    /// <summary>The nearest that a held thing comes to the chest, as a share of its distance from it in the hand.</summary>
    public float nearestShare = 0.1f;

    /// <summary>Where it is drawn toward, below the eyes: held to the chest, it sinks toward the foot of the screen and stays off the crosshair.</summary>
    public float chestDepth = 0.4f;
    public int steps = 9;

    private readonly List<Collider> found = [];
    private readonly List<RayHit> hits = [];

    // After the view has moved for the frame, so that the thing is judged where it is drawn.
    protected override void OnAfterFrame()
    {
        Owner.LocalPosition = Vector3.Zero;
        if (Hands.Holding<ItemPickandPlace>() is not { IsPreviewed: false } held || !held.Owner.IsInside(Owner) || Drawn(held.Owner) is not { } bounds)
        {
            return;
        }

        var eyes = PlayerController.instance.Position;
        var toChest = (eyes + (Vector3.Down * chestDepth) - bounds.Center) * (1 - nearestShare);
        for (var step = 0; step <= steps; step++)
        {
            var shift = toChest * step / steps;
            if (!IsInOrBehindSomething(eyes, bounds.Center + shift, bounds.Size / 2))
            {
                Owner.Position += shift;
                return;
            }
        }

        Owner.Position += toChest;
    }

    // What shows, not the collider: a can's drawing stands out of its collider, and that much of it showed in a chiller's side.
    private static Bounds? Drawn(SceneObject held)
    {
        Bounds? drawn = null;
        foreach (var view in held.GetAllInChildren<MeshView>())
        {
            if (view.Mesh?.Bounds.Transformed(view.Owner.Matrix) is { } part)
            {
                drawn = drawn is { } all ? all.Including(part.Min).Including(part.Max) : part;
            }
        }

        return drawn;
    }

    // Beside a wall the hand reaches past it, where the thing may overlap nothing at all.
    private bool IsInOrBehindSomething(Vector3 eyes, Vector3 center, Vector3 halfSize)
    {
        var rig = Controlsmanager.instance.Owner;
        var reach = center - eyes;
        Physics.CollidersInBox(center, halfSize, Quaternion.Identity, hitTriggers: false, into: found);
        return found.Exists(collider => !collider.Owner.IsInside(rig))
            || Physics.AllHits(hits, eyes, reach.Normalized, reach.Length(), hitTriggers: false).Exists(hit => !hit.Owner.IsInside(rig));
    }
}
