namespace Tollbridge.Game;

/// <summary>
/// Walking at the box that the aim offers eases to a stop with it in reach and still in view. A box on the delivery pad is knee
/// high, and a press of W held a second too long carried the player round its corner and on past it, to find it behind them. Only a
/// box that the eyes have been on is felt, and only the walk toward it: whoever crosses the pad looking ahead, or walks past a box
/// beside them, walks as ever. The one exception is the box that the lesson asks for, which stops a walk past it once.
/// </summary>
public static class BoxBrake
{
    /// <summary>The gap between the body and the box's near side where the walk stops: the box lies at arm's length below the eyes.</summary>
    private const float Berth = 0.6f;

    /// <summary>How hard the walk slows, in metres a second each second: from full speed, over the last metre or so.</summary>
    private const float Slowing = 12;

    /// <summary>
    /// How near the middle of the view the offered box must come, for it to be what the eyes are on. Eyes level, a box in reach lies
    /// further below the middle than this, so whoever walks looking ahead is never held up.
    /// </summary>
    private const float Looked = 20;

    /// <summary>How far inside the bottom of the view the box's middle stays, in degrees, for a player whose eyes are only a little lowered.</summary>
    private const float AboveTheBottom = 8;

    /// <summary>A walk this near straight at the box's middle slows as a whole, or it would slide round the box's corner and on past it.</summary>
    private const float HeadOn = 45;

    /// <summary>How far inside the aim's reach the lesson's box stops a walk, so that the aim offers it there, not a nearer box.</summary>
    private const float WellInReach = 0.5f;

    /// <summary>How far inside the edges of the view its middle stays, as a share of the view, to be plainly in sight.</summary>
    private const float InSight = 0.08f;

    private static Box? braking;

    /// <summary>
    /// The lesson's box that has stopped a walk passing beside it, and the one whose stop has been had: W let go there, and the body not
    /// yet gone far off.
    /// </summary>
    private static Box? stopped, passed;

    /// <summary>The way to walk instead of <paramref name="wanted"/>: no faster toward the box than lets the body stop short of it.</summary>
    public static Vector3 Slow(Vector3 feet, Vector3 wanted, float radius)
    {
        if (PlayerInteraction.instance.Live() is not { } aim || !Hands.AreEmpty || Controlsmanager.instance.playervehicleInteraction.IsRiding())
        {
            braking = null;
            return wanted;
        }

        // Whoever walked out of its reach and comes back to the box is met by it afresh.
        if (passed.Live()?.Get<Collider>() is { } left && Vector3.Distance(left.ClosestPoint(feet).Flat, feet.Flat) > aim.envInteractionDistance)
        {
            (passed, stopped) = (null, null);
        }

        // The lesson's box comes first, also while the aim is on a box kept for later: the walk would slide round that one and on.
        // Nor is a box kept for later felt while the lesson asks for another: it cannot be taken, and a walk that stops short of it
        // stops short of the pad, out of reach of the one asked for.
        var asked = LessonsBoxInSight(aim);
        if (aim.currentInteractingObj.Live() is not Box { storageRackShelfIndex: < 0 } box || box.Get<Collider>() is not { IsRunning: true } shape
            || (asked.Exists() && asked != box && passed != asked) || IsKeptForLater(box))
        {
            braking = null;
            return asked.Exists() ? PassingTheLessonsBox(asked, wanted) : wanted;
        }

        // Once the eyes have been on it, it is felt while it stays offered, though it sinks out of the middle of the view as the body
        // closes in on it.
        var middle = shape.Bounds.Center;
        if (braking != box)
        {
            if (!Ahead(aim, box, shape.Bounds, feet, wanted, radius))
            {
                return PassingTheLessonsBox(box, wanted);
            }

            braking = box;
        }

        var toward = (shape.ClosestPoint(feet.WithY(middle.Y)) - feet).Flat;
        var gap = toward.Length() - radius;
        var way = gap > 1e-3f ? toward / toward.Length() : (middle - feet).Flat.Normalized;

        // Eyes only a little lowered, the box would sink below the view at arm's length: the walk stops while it is still in sight.
        var eyes = aim.Position;
        var lowest = (MathF.Asin(Math.Clamp(-aim.Owner.Forward.Y, -1, 1)) * Maths.ToDegrees) + (Camera.Main.Live()?.FieldOfView / 2 ?? 30) - AboveTheBottom;
        var inSight = lowest is > 1 and < 89 ? (eyes.Y - middle.Y) / MathF.Tan(lowest * Maths.ToRadians) : 0;

        // Nor so fast that one frame carries the body past the berth and over the box: at a low frame rate a frame is a long stride.
        var room = MathF.Max(0, MathF.Min(gap - Berth, (middle - eyes).Flat.Length() - inSight));
        var fastest = MathF.Min(MathF.Sqrt(2 * Slowing * room), room / MathF.Max(Time.Delta, 1e-3f));
        var closing = Vector3.Dot(wanted.Flat, way);
        if (closing <= fastest)
        {
            return wanted;
        }

        return Maths.Angle(wanted.Flat, (middle - feet).Flat) < HeadOn ? (wanted.Flat * (fastest / closing)).WithY(wanted.Y) : wanted - (way * (closing - fastest));
    }

    /// <summary>
    /// The lesson's box, offered to a walk that passes beside it, stops the walk there, or a press of W held a moment too long goes on
    /// across the small pad and leaves it behind, low in a corner of the view. Only once: let go and pressed again, W walks on by.
    /// </summary>
    private static Vector3 PassingTheLessonsBox(Box box, Vector3 wanted)
    {
        if (passed == box || box.Owner != GameTutorialManager.instance.Live()?.PointedAt)
        {
            return wanted;
        }

        // Only the stop itself is had: a player who stood at the pad's edge looking at the box, then walked on toward it, is stopped.
        if (wanted.Flat.Length() < 1e-3f)
        {
            passed = stopped == box ? box : passed;
            return wanted;
        }

        stopped = box;
        return new Vector3(0, wanted.Y, 0);
    }

    private static bool IsKeptForLater(Box box) =>
        GameTutorialManager.instance.Live()?.PointedAt.Live()?.Get<Box>() is { } asked && asked != box;

    /// <summary>
    /// The lesson's box, in reach and in view though the aim is not on it. On the crowded pad a walk a step beside it has the aim on the
    /// boxes kept for later, or on the pad between them, and the one asked for is never offered before it is left behind.
    /// </summary>
    private static Box? LessonsBoxInSight(PlayerInteraction aim)
    {
        if (GameTutorialManager.instance.Live()?.PointedAt.Live()?.Get<Box>() is not { storageRackShelfIndex: < 0, IsRunning: true } box
            || box.Get<Collider>() is not { IsRunning: true } shape)
        {
            return null;
        }

        var eyes = aim.Position;
        var shown = Camera.Main.Live()?.ToView(shape.Bounds.Center) ?? default;
        var inView = shown is { Z: > 0, X: > InSight and < 1 - InSight, Y: > InSight and < 1 - InSight };
        return inView && Vector3.Distance(shape.ClosestPoint(eyes), eyes) <= aim.envInteractionDistance - WellInReach ? box : null;
    }

    /// <summary>
    /// Whether the eyes are on the box: near the middle of the view, or, for the box that the lesson asks for, in view with the walk
    /// headed into it. Eyes level along the lesson's trail, its box sinks further below the middle than <see cref="Looked"/> before
    /// the aim offers it. A walk that would pass beside it, or a walk through the heap to a box further on, is left alone.
    /// </summary>
    private static bool Ahead(PlayerInteraction aim, Box box, Bounds shape, Vector3 feet, Vector3 wanted, float radius)
    {
        var off = Maths.Angle(aim.Owner.Forward, shape.Center - aim.Position);
        return off <= Looked || (box.Owner == GameTutorialManager.instance.Live()?.PointedAt && off < (Camera.Main.Live()?.FieldOfView / 2 ?? 30)
            && wanted.Flat.Length() > 1e-3f && shape.Grown(radius).Entry(feet.WithY(shape.Center.Y), wanted.Flat.Normalized) is not null);
    }
}
