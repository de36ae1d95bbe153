/*
 * Moves the object along its points by setting Position once a frame while the body is steered and
 * does not fall. Both start methods go through Begin, which ends the running path, looks up the
 * body and runs FollowPath as a routine. Each frame that routine looks ahead with ObstacleWithin
 * to set or clear isPaused, and after the last point Arrive frees the belt. The rest that follows
 * watches isOnBelt: if other code sets it again, the routine leaves without giving the body its
 * fall back.
 */
namespace Tollbridge.Game;

/// <summary>
/// Carries its parcel along a path of points, stopping short of a parcel or a door ahead and going on once the way is clear.
/// At the end it rests a moment, in case another belt takes it, and then drops.
/// </summary>
public sealed class ParcelMover : Component
{
    private const float Arrival = 0.05f;
    private const float SettleSeconds = 0.7f;

    public Routine? moveRoutine;
    public bool isPaused;

    /// <summary>Kept for the saved shape of the template; nothing sets it.</summary>
    public bool isColliding;

    public Parcel parcel = null!;
    public float pauseDistance = 0.5f;
    /// <summary>
    /// Larger than pauseDistance so that a parcel does not flicker between stop and go: with an
    /// obstacle at 0.7 a moving parcel keeps moving, while a paused one waits until nothing is
    /// found within 1.0.
    /// </summary>
    public float resumeDistance = 1.0f;
    public bool isNear;

    private readonly List<RayHit> hits = [];
    private Body? rb;
    private Collider? selfCol;

    public void StartMoving(SceneObject[] targets, float moveSpeed, SceneObject placingPoint) =>
        Begin(FollowPath(targets, moveSpeed, placingPoint, area: null));

    public void StartMovingInMachine(SceneObject[] targets, float moveSpeed, SceneObject placingPoint, SceneObject area) =>
        Begin(FollowPath(targets, moveSpeed, placingPoint, area));

    public void Resume()
    {
        isPaused = false;
        rb.Live()?.Pinned = false;
    }

    /// <summary>
    /// Ends only the routine; the body's Steered, Falls and Pinned values stay as the path left
    /// them.
    /// </summary>
    public void stopMovement()
    {
        moveRoutine?.Stop();
        moveRoutine = null;
    }

    protected override void OnCreated()
    {
        selfCol = Get<Collider>();
        parcel = parcel.Live() ?? Get<Parcel>()!;
    }

    private void Begin(Steps path)
    {
        stopMovement();
        rb = Get<Body>();
        parcel = parcel.Live() ?? Get<Parcel>()!;
        moveRoutine = Run(path);
    }

    private Steps FollowPath(SceneObject[] targets, float moveSpeed, SceneObject placingPoint, SceneObject? area)
    {
        if (rb.Exists())
        {
            rb.Steered = true;
            rb.Falls = false;
        }

        Position = Position.WithY(placingPoint.Position.Y);
        Rotation = Quaternion.Identity;
        foreach (var target in targets)
        {
            while (Vector3.Distance(Position, target.Position) > Arrival)
            {
                // Marked again each frame, paused or not, so a parcel held up on the belt still
                // counts as occupying it.
                parcel.Live()?.Belt.Live()?.isBeltOcuupied = true;
                var toward = target.Position - Position;
                var direction = toward.Length() <= 1e-5f ? Vector3.Zero : toward.Normalized;
                if (!isPaused && ObstacleWithin(direction, pauseDistance))
                {
                    (isNear, isPaused) = (true, true);
                    rb.Live()?.Pinned = true;
                }

                if (isPaused && !ObstacleWithin(direction, resumeDistance))
                {
                    Resume();
                }

                if (!isPaused)
                {
                    Position = Maths.Approach(Position, target.Position, moveSpeed * Time.Delta);
                }

                yield return Wait.Frame;
            }

            // The loop ends within 0.05 of the point, so this snap removes the remainder before
            // the next leg.
            Position = target.Position;
        }

        Arrive(area);
        // Time spent paused does not count toward the 0.7 seconds.
        for (var settled = 0f; settled < SettleSeconds; settled += isPaused ? 0 : Time.Delta)
        {
            // Arrive has just set this to false, so true here means the parcel was put on a belt
            // again during the rest.
            if (parcel.Live()?.isOnBelt == true)
            {
                yield break;
            }

            yield return Wait.Frame;
        }

        if (rb.Exists())
        {
            (rb.Steered, rb.Falls) = (false, true);
        }

        parcel.Live()?.Conveyorbelt = null;
    }

    private void Arrive(SceneObject? area)
    {
        if (parcel.Live() is not { } own)
        {
            return;
        }

        if (area.Exists())
        {
            own.inMachine = false;
            area.Get<MachineInputArea>()?.UnoccupyArea(own);
        }

        own.Belt.Live()?.isBeltOcuupied = false;
        own.isOnBelt = false;
    }

    /// <summary>The nearest parcel or door ahead, not counting this one.</summary>
    private bool ObstacleWithin(Vector3 direction, float distance)
    {
        // No direction means the point is practically reached; reporting no obstacle also lets a
        // paused parcel resume.
        if (direction == Vector3.Zero)
        {
            return false;
        }

        foreach (var hit in Physics.AllHits(hits, Position, direction, distance))
        {
            if (hit.Collider != selfCol && hit.Owner != Owner && (hit.Collider.Has<ParcelMover>() || hit.Owner.Tag == Tags.Door))
            {
                return true;
            }
        }

        return false;
    }
}
