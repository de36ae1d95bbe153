namespace Tollbridge.Engine;

/// <summary>
/// Walks its object to a destination. A path is found inside the call that asks for it, so none is ever pending. Agents pass through
/// each other, and so never jam. Switching one off forgets its path; it may then be moved anywhere.
/// </summary>
public sealed class Walker : Component, IWalker
{
    const float SameDestination = 0.02f;

    /// <summary>
    /// A stop this near to <see cref="ArriveWithin"/> is the stop: the stride that ends there measures the path again from the new
    /// spot, and a hair beyond it is left over, too small to walk.
    /// </summary>
    const float StopTolerance = 1e-3f;

    readonly List<Vector3> corners = [];
    [NotCopied] int next, plannedVersion;
    [NotCopied] Vector3 lastPosition;

    public float Speed { get; set; } = 2.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    public float ArriveWithin { get; set; }

    /// <summary>Stands still, keeping its path, until it is sent on, to the same place or a new one.</summary>
    public bool Halted { get; set; }

    /// <summary>The id of its kind in <see cref="Navigation.Kinds"/>.</summary>
    public int Kind { get; set; }

    /// <summary>Clear it to turn the object yourself.</summary>
    public bool FacesTravel { get; set; } = true;

    public Vector3 Velocity { get; private set; }

    /// <summary>As it was asked for. The path may end short of it; see <see cref="ReachesDestination"/>.</summary>
    public Vector3 Destination { get; private set; }

    public bool ReachesDestination { get; private set; }

    /// <summary>There is still some way to go.</summary>
    public bool HasWayToGo => next > 0 && next < corners.Count;

    /// <summary>
    /// Standing where its walk ends: within <see cref="ArriveWithin"/> of the path's end, or with no way to go. Judged as the walker
    /// judges its own stop, so that a walker that has stopped has arrived. A halted walker has not, unless it stands there too.
    /// </summary>
    public bool Arrived => WayToStop() <= StopTolerance;

    /// <summary>Along the path, from where the object is now; 0 without one.</summary>
    public float DistanceLeft
    {
        get
        {
            ReplanIfOutdated();
            var (distance, at) = (0f, Position.Flat);
            for (var i = next; i > 0 && i < corners.Count; at = corners[i++])
            {
                distance += Vector3.Distance(at, corners[i]);
            }

            return distance;
        }
    }

    /// <summary>Sends a halted walker on. Repeating a destination costs nothing. A switched-off agent refuses.</summary>
    public bool GoTo(Vector3 destination)
    {
        if (!IsRunning)
        {
            return false;
        }

        Halted = false;
        if (next == 0 || (destination - Destination).Flat.Length() > SameDestination)
        {
            Destination = destination;
            Plan();
        }
        return true;
    }

    public void ClearPath()
    {
        next = 0;
        Velocity = default;
    }

    /// <summary>Puts the object on the walkable point nearest to <paramref name="position"/>, without a path.</summary>
    public void PlaceAt(Vector3 position)
    {
        Position = Navigation.Sample(position, 5, out var walkable) ? walkable : position;
        ClearPath();
    }

    protected override void OnDisabled() => ClearPath();

    protected override void OnAfterFrame()
    {
        Velocity = default;
        if (next == 0 || Halted || Time.Delta == 0)
        {
            return;
        }

        var toStop = WayToStop();
        if (toStop <= StopTolerance)
        {
            return;
        }

        var stride = MathF.Min(Speed * Time.Delta, toStop);

        Vector3 from = Position.Flat, at = from;
        while (next < corners.Count && Vector3.Distance(at, corners[next]) is var leg && leg <= stride + 1e-5f)
        {
            (stride, at) = (stride - leg, corners[next++]);
        }

        if (next < corners.Count)
        {
            at = Maths.Approach(at, corners[next], MathF.Max(stride, 0));
        }

        Position = at;
        lastPosition = at;
        Velocity = (at - from) / Time.Delta;
        if (FacesTravel && Velocity.LengthSquared() > 0.01f)
        {
            Rotation = Maths.TurnToward(Rotation, Quaternion.Facing(Velocity), TurnSpeed * Time.Delta);
        }
    }

    /// <summary>How much further it walks before it stops; 0 with no way to go.</summary>
    float WayToStop()
    {
        var left = DistanceLeft;
        return HasWayToGo ? left - ArriveWithin : 0;
    }

    void ReplanIfOutdated()
    {
        var wasMoved = Vector3.Distance(Position.Flat, lastPosition) > SameDestination;
        if (next > 0 && (wasMoved || plannedVersion != Navigation.Version && (HasWayToGo || !ReachesDestination)))
        {
            Plan();
        }
    }

    void Plan()
    {
        ReachesDestination = Navigation.FindPath(Position, Destination, corners);
        (next, plannedVersion, lastPosition) = (1, Navigation.Version, Position.Flat);
    }
}
