namespace Tollbridge.Content;

/// <summary>Keeps the tutorial's arrow in sight: above tall targets instead of inside them, and about the same size near and far.</summary>
public sealed class ArrowStand : Component
{
    private const float HighestLift = 2.1f;

    /// <summary>An empty slot has no height of its own, and may lie behind a stall's wall.</summary>
    private const float SlotLift = 1.1f;
    private const float MetresAtTrueSize = 6;

    private readonly List<MeshView> views = [];

    protected override void OnAfterFrame()
    {
        if (GameTutorialManager.instance.PointedAt is not { IsDestroyed: false } target || Camera.Main is not { } camera)
        {
            return;
        }

        float foot = Owner.Parent!.Position.Y, top = target.Has<PlaceablePosition>() ? foot + SlotLift : foot;
        views.Clear();
        target.CollectAll(views);
        foreach (var view in views)
        {
            top = view.Enabled ? MathF.Max(top, view.Bounds.Max.Y) : top;
        }

        Owner.LocalPosition = Vector3.Up * MathF.Max(0, MathF.Min(top, HighestLift) - foot);
        Owner.LocalScale = new(Math.Clamp(Vector3.Distance(camera.Position, Position) / MetresAtTrueSize, 0.4f, 2.5f));
    }
}

/// <summary>Says which way to turn while the start of the tutorial's trail is out of view, though its arrow may show through a wall.</summary>
public sealed class TurnHint : Component
{
    private const float DegreesInView = 35;
    private const float SearchInterval = 0.25f;

    /// <summary>A corner this close is as good as reached.</summary>
    private const float CornerReach = 1.5f;

    public SceneObject left = null!;
    public SceneObject right = null!;

    private readonly List<Vector3> corners = [];
    private Vector3 heading;
    private float nextSearch;

    protected override void OnAfterFrame()
    {
        float turn = 0;
        if (GameTutorialManager.instance.PointedAt is { IsDestroyed: false } target && Camera.Main is { } camera && !Ui.PanelOpen
            && NextCorner(camera.Position.Flat, target.Position) is var corner
            && camera.ToView(corner) is not { X: > 0.05f and < 0.95f, Z: > 0 })
        {
            var way = corner - camera.Position;
            turn = Maths.DeltaAngle(camera.Owner.Angles.Y, MathF.Atan2(way.X, way.Z) * Maths.ToDegrees);
        }

        left.Active = turn < -DegreesInView;
        right.Active = turn > DegreesInView;
        Owner.LocalScale = new(1 + (0.04f * MathF.Sin(Time.RealNow * 6)));
    }

    /// <summary>The corners lie on the floor, as the trail does, and the end is the target itself.</summary>
    private Vector3 NextCorner(Vector3 from, Vector3 to)
    {
        if (Time.RealNow >= nextSearch)
        {
            nextSearch = Time.RealNow + SearchInterval;
            Navigation.FindPath(from, to.Flat, corners);
            heading = to;
            for (int i = corners.Count - 1; i > 0 && Vector3.Distance(corners[i], from) > CornerReach; i--)
            {
                heading = i == corners.Count - 1 ? to : corners[i];
            }
        }

        return heading;
    }
}
