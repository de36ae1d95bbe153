namespace Tollbridge.Content;

/// <summary>
/// Keeps the tutorial's arrow in sight: above tall targets instead of inside them, about the same size near and far, and out from under
/// the signs about its target and the HUD's corners and banner.
/// </summary>
public sealed class ArrowStand : Component
{
    private const float HighestLift = 2.1f;

    /// <summary>An empty slot has no height of its own, and may lie behind a stall's wall.</summary>
    private const float SlotLift = 1.1f;
    private const float MetresAtTrueSize = 6;
    private const float ArrowReach = 1.1f;
    private const float ArrowRadius = 0.26f;
    private const float SideGap = 0.1f;
    private const float SignsAbout = 6;
    private const float Shrink = 0.8f;
    private const float SmallestScale = 0.4f;

    /// <summary>What the HUD lays over the view: the corners' cards and pills, and the quest banner.</summary>
    public List<UiRect> overTheView = [];

    private readonly List<MeshView> views = [];
    private readonly List<(Vector3 Tip, Vector3 Outwards, Quaternion Turn)> places = [];
    private readonly List<RayHit> sightHits = [];
    private readonly List<Collider> roomHits = [];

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

        var lift = Vector3.Up * MathF.Max(0, MathF.Min(top, HighestLift) - foot);
        var scale = Math.Clamp(Vector3.Distance(camera.Position, Owner.Parent.Position + lift) / MetresAtTrueSize, 0.4f, 2.5f);
        Owner.LocalScale = new(scale);
        (Owner.LocalPosition, Owner.LocalRotation) = (lift, Quaternion.Identity);
        if (!views.Exists(view => view.Enabled) || !Hidden(camera, Owner.Parent.Position + lift, Vector3.UnitY, scale, target))
        {
            return;
        }

        // Another sign hangs above, such as the aisle's over an unlock board, or the HUD lies over it: the arrow points in from a side
        // that is clear, or up from below. Where each covers a sign, one clear of the HUD will do: the HUD would hide the arrow whole.
        var around = OwnSign(target) ?? views.Where(view => view.Enabled).Select(view => view.Bounds).Aggregate((a, b) => a.Including(b));
        var right = camera.Rotation * Vector3.UnitX;
        places.Clear();
        foreach (var side in (Vector3[])[right.Flat.Normalized, -right.Flat.Normalized])
        {
            var tip = around.Center + (side * ((MathF.Abs(side.X) * around.HalfSize.X) + (MathF.Abs(side.Z) * around.HalfSize.Z) + SideGap));
            places.Add((tip, side, Quaternion.Around(Vector3.Cross(Vector3.UnitY, side), 90)));
        }

        var under = around.Center - (Vector3.UnitY * (around.HalfSize.Y + SideGap));
        if (under.Y - (ArrowReach * scale) > foot)
        {
            places.Add((under, -Vector3.UnitY, Quaternion.Around(right, 180)));
        }

        places.Add((Owner.Parent.Position + lift, Vector3.UnitY, Quaternion.Identity));
        foreach (var signsToo in (bool[])[true, false])
        {
            foreach (var (tip, outwards, turn) in places)
            {
                if (InSight(camera, tip, outwards, scale, target)
                    && (Room(camera, tip, outwards, scale) is not { } room || (!UnderHud(room) && !(signsToo && HidesSign(camera, room, tip, target)))))
                {
                    (Owner.LocalPosition, Owner.LocalRotation) = (tip - Owner.Parent.Position, turn);
                    return;
                }
            }
        }

        // Far down an aisle, the arrow above a stall's mark grows up under the banner, and the stall's front hides every place beside
        // or before the mark: a smaller arrow, lower over it, still shows clear of the banner, if it leaves the signs readable.
        for (var lower = 1f; lower >= 0.25f; lower -= 0.25f)
        {
            for (var smaller = scale; smaller >= SmallestScale; smaller *= Shrink)
            {
                var tip = Owner.Parent.Position + (lift * lower);
                if (InSight(camera, tip, Vector3.UnitY, smaller, target) && Room(camera, tip, Vector3.UnitY, smaller) is { } room && !UnderHud(room)
                    && !HidesSign(camera, room, tip, target))
                {
                    Owner.LocalScale = new(smaller);
                    (Owner.LocalPosition, Owner.LocalRotation) = (lift * lower, Quaternion.Identity);
                    return;
                }
            }
        }

        (Owner.LocalPosition, Owner.LocalRotation) = (lift, Quaternion.Identity);
    }

    /// <summary>Where the arrow shows on the screen as it stands, bobbing included; nothing while it is not shown.</summary>
    public Area? ScreenArea =>
        Owner.ActiveInScene && GameTutorialManager.instance.PointedAt is { IsDestroyed: false } && Camera.Main is { } camera
            ? Room(camera, Owner.Position, Owner.Rotation * Vector3.UnitY, Owner.LocalScale.X)
            : null;

    private bool Hidden(Camera camera, Vector3 tip, Vector3 outwards, float scale, SceneObject target) =>
        Room(camera, tip, outwards, scale) is { } room && (HidesSign(camera, room, tip, target) || UnderHud(room));

    // A place behind another fixture would show the arrow only as its outline through it: beside the can filler, whose pipe reaches
    // over to its tank, the side clear of signs lay beyond the tank's glass; on the crowded pad, the side of the lesson's box lay inside
    // the next box, which moves and so has a body, unlike the fixtures, and the arrow's tail reached into it. The target's own parts, such as the barrier that a board
    // hangs on, may come between and leave enough of it in sight.
    private bool InSight(Camera camera, Vector3 tip, Vector3 outwards, float scale, SceneObject target)
    {
        bool IsInTheWay(RayHit hit) => (hit.Collider.Body is null || hit.Collider.GetInParents<Box>() is not null) && !hit.Owner.IsInside(target);
        var way = tip + (outwards * (ArrowReach / 2) * scale) - camera.Position;
        if (Physics.AllHits(sightHits, camera.Position, way, way.Length(), hitTriggers: false).Exists(IsInTheWay))
        {
            return false;
        }

        // Nor may the arrow itself stand in another thing, such as the next box on a crowded pad, which shows only its outline.
        var isUpright = MathF.Abs(outwards.Y) > 0.9f;
        var body = (isUpright ? new Vector3(ArrowRadius, ArrowReach / 2, ArrowRadius) : new Vector3(ArrowRadius, ArrowRadius, ArrowReach / 2)) * scale;
        var turn = isUpright ? Quaternion.Identity : Quaternion.Facing(outwards);
        return !Physics.CollidersInBox(tip + (outwards * (ArrowReach / 2) * scale), body, turn, hitTriggers: false, into: roomHits)
            .Exists(collider => (collider.Body is null || collider.GetInParents<Box>() is not null) && !collider.Owner.IsInside(target));
    }

    private bool UnderHud(Area room)
    {
        foreach (var rect in overTheView)
        {
            if (rect.Owner.ActiveInScene && !FadedOut(rect.Owner) && !rect.ScreenArea.Intersect(room).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    private static bool FadedOut(SceneObject? at) => at is not null && (at.Get<UiGroup>() is { Alpha: <= 0 } || FadedOut(at.Parent));

    // The room that the arrow takes from its tip outwards, bobbing included, as the camera sees it.
    private static Area? Room(Camera camera, Vector3 tip, Vector3 outwards, float scale)
    {
        var (near, far) = (tip + (outwards * 0.15f * scale), tip + (outwards * ArrowReach * scale));
        return Ui.OnScreen(camera, new Bounds(Vector3.Min(near, far), Vector3.Max(near, far)).Grown(ArrowRadius * scale));
    }

    // Every sign but the target's own.
    private static bool HidesSign(Camera camera, Area room, Vector3 tip, SceneObject target)
    {
        // Only the signs about the target: one far off is most likely behind a wall.
        var about = Bounds.Around(tip, new(2 * SignsAbout));
        foreach (var sign in Ui.Signs)
        {
            if (!sign.Owner.IsInside(target) && sign.Owner.ActiveInScene && sign.WorldBounds.Overlaps(about)
                && Ui.OnScreen(camera, sign.WorldBounds) is { } seen && !seen.Intersect(room).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    // What a target says is what the arrow points at from the side: a board's words rather than the barrier it hangs on.
    private static Bounds? OwnSign(SceneObject target)
    {
        Bounds? around = null;
        foreach (var sign in Ui.Signs)
        {
            if (sign.Owner.IsInside(target) && sign.Owner.ActiveInScene)
            {
                around = around?.Including(sign.WorldBounds) ?? sign.WorldBounds;
            }
        }

        return around;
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

    /// <summary>Above the floor that a target stands on, where a box, a machine or an animal has its body.</summary>
    private const float SightHeight = 0.4f;

    private readonly List<Vector3> corners = [];
    private readonly List<RayHit> sightHits = [];
    private readonly List<Vector3> sightPoints = [];
    private readonly List<MeshView> views = [];
    private Vector3 heading;
    private float nextSearch;

    protected override void OnAfterFrame()
    {
        float turn = 0;
        if (GameTutorialManager.instance.PointedAt is { IsDestroyed: false } target && Camera.Main is { } camera && !Ui.PanelOpen
            && !InSight(camera, target) && NextCorner(camera.Position.Flat, target.Position) is var corner
            && camera.ToView(corner) is not { X: > 0.05f and < 0.95f, Z: > 0 })
        {
            var way = corner - camera.Position;
            turn = Maths.ShortestTurn(camera.Owner.Angles.Y, MathF.Atan2(way.X, way.Z) * Maths.ToDegrees);
        }

        left.Active = turn < -DegreesInView;
        right.Active = turn > DegreesInView;
        Owner.LocalScale = new(1 + (0.04f * MathF.Sin(Time.RealNow * 6)));
    }

    /// <summary>
    /// Seen, with no wall or fixture between: the trail may still turn away, to the walkable ground nearest the target round the
    /// end of a line, but a player who can see the thing needs no sign to face it. Its foot may hide behind a stall's low wall
    /// while its body or the arrow above it shows plainly, so any of them in sight will do. Loose things, such as the one
    /// carried, hide nothing.
    /// </summary>
    private bool InSight(Camera camera, SceneObject target)
    {
        sightPoints.Clear();
        sightPoints.Add(target.Position + (Vector3.Up * SightHeight));
        views.Clear();
        target.CollectAll(views);
        foreach (var view in views)
        {
            if (view.Enabled)
            {
                sightPoints.Add(view.Bounds.Center);
                sightPoints.Add(view.Bounds.Center.WithY(view.Bounds.Max.Y - SightHeight));
            }
        }

        if (GameTutorialManager.instance.targetArrow is { ActiveInScene: true } arrow)
        {
            sightPoints.Add(arrow.Position + (Vector3.Up * SightHeight));
        }

        foreach (var point in sightPoints)
        {
            if (Sees(camera, target, point))
            {
                return true;
            }
        }

        return false;
    }

    private bool Sees(Camera camera, SceneObject target, Vector3 point)
    {
        if (camera.ToView(point) is not { X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f, Z: > 0 })
        {
            return false;
        }

        var way = point - camera.Position;
        foreach (var hit in Physics.AllHits(sightHits, camera.Position, way, way.Length(), hitTriggers: false))
        {
            if (hit.Owner.IsInside(target))
            {
                return true;
            }

            if (hit.Collider.Body is null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The corners lie on the floor, as the trail does, and the end is the target itself.</summary>
    private Vector3 NextCorner(Vector3 from, Vector3 to)
    {
        if (Time.RealNow >= nextSearch)
        {
            nextSearch = Time.RealNow + SearchInterval;
            Navigation.FindPath(from, to.Flat, corners, PathLine.BendRoom);
            heading = to;
            for (int i = corners.Count - 1; i > 0 && Vector3.Distance(corners[i], from) > CornerReach; i--)
            {
                heading = i == corners.Count - 1 ? to : corners[i];
            }
        }

        return heading;
    }
}
