namespace Tollbridge.Game;

/// <summary>
/// Walking at the box that the aim offers eases to a stop with it at arm's length and still in view. A box on the delivery pad is
/// knee high, and a press of W held a second too long carried the player over its corner and on past it, to find it behind them.
/// Only a box that the eyes were on as the walk closed in on it is felt, and only the walk toward it: whoever crosses the pad looking
/// ahead, or walks past a box beside them, walks as ever.
/// </summary>
public static class BoxBrake
{
    /// <summary>The gap between the body and the box's near side where the walk stops: the box lies at arm's length below the eyes.</summary>
    private const float Berth = 0.6f;

    /// <summary>How hard the walk slows, in metres a second each second: from full speed, over the last metre or so.</summary>
    private const float Slowing = 12;

    /// <summary>How near the middle of the view the box must lie as the walk starts to slow for it, so that it is what the eyes are on.</summary>
    private const float Looked = 25;

    /// <summary>A walk this near straight at the box's middle slows as a whole, or it would slide round the box's corner and on past it.</summary>
    private const float HeadOn = 45;

    private static Box? braking;

    /// <summary>The way to walk instead of <paramref name="wanted"/>: no faster toward the box than lets the body stop short of it.</summary>
    public static Vector3 Slow(Vector3 feet, Vector3 wanted, float radius)
    {
        if (PlayerInteraction.instance.Live() is not { } aim || aim.currentInteractingObj.Live() is not Box { storageRackShelfIndex: < 0 } box || !Hands.AreEmpty
            || box.Get<Collider>() is not { IsRunning: true } shape || Controlsmanager.instance.playervehicleInteraction.IsRiding())
        {
            braking = null;
            return wanted;
        }

        var middle = shape.Bounds.Center;
        var toward = (shape.ClosestPoint(feet.WithY(middle.Y)) - feet).Flat;
        var gap = toward.Length() - radius;
        var way = gap > 1e-3f ? toward / toward.Length() : (middle - feet).Flat.Normalized;
        var fastest = MathF.Sqrt(2 * Slowing * MathF.Max(0, gap - Berth));
        var closing = Vector3.Dot(wanted.Flat, way);
        if (closing <= fastest)
        {
            return wanted;
        }

        // Once it has begun for a box, it lasts while that box is offered, though the box sinks out of the middle of the view.
        if (braking != box && Maths.Angle(aim.Owner.Forward, middle - aim.Position) > Looked)
        {
            return wanted;
        }

        braking = box;
        return Maths.Angle(wanted.Flat, (middle - feet).Flat) < HeadOn ? (wanted.Flat * (fastest / closing)).WithY(wanted.Y) : wanted - (way * (closing - fastest));
    }
}
