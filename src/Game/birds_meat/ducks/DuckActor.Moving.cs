/*
 * Drives the duck's position from the queue of points in route. Move takes the front point, works
 * out a step towards it and asks CanMoveTo; when the step is refused, TryDetour looks for a turned
 * one and stores it, so that later calls keep to it for a while. FleeFromPlayer swaps the route
 * for a single far point and then calls Move itself until fleeTime or the route runs out. Both set
 * routedPhase to -1 when they give a route up, which marks that no route is planned for the
 * current phase.
 */
namespace Tollbridge.Game;

// Walking and swimming along the route: around other ducks, never into the player, and away from a player who comes close.
public sealed partial class DuckActor
{
    /// <summary>
    /// Measured on the ground plane, so a difference in height does not count.
    /// </summary>
    public const float PlayerDistance = 2.5f;

    private const float DuckSpace = 0.7f;
    private const float PassingSeconds = 0.65f;
    private const float FleeSpeedFactor = 1.8f;
    private const float FleeAnimationSpeed = 1.5f;
    private const int FleeSwimTries = 8;
    private const float TurnWhileWalking = 180;
    /// <summary>
    /// Tried in this order: the smallest turns come first, and going straight back is the last
    /// resort.
    /// </summary>
    private static readonly float[] Detours = [45, -45, 90, -90, 135, -135, 180];

    /// <summary>One step along the route. True when the duck moved, or passed a point that it had no need to reach.</summary>
    public bool Move(float speed, float seconds)
    {
        moveBlocked = false;
        if (route.Count == 0)
        {
            return false;
        }

        var target = route.Peek();
        // Nest points need exact arrival, so for them the early pass below, the kept detour and
        // new detours are all switched off.
        bool nestPoint = nest.Exists() && (Same(target, nest.entrancePoint.Position) || Same(target, nest.doorwayPoint.Position)
            || Same(target, nest.duckPoint.Position));
        float distanceSquared = Vector3.DistanceSquared(Position, target);
        // A point with another one after it counts as passed from less than 1 away, which rounds
        // off corners; the last point has to be reached.
        if (!nestPoint && route.Count >= 2 && distanceSquared < 1)
        {
            route.Dequeue();
            return true;
        }

        // 0.0004 is 0.02 squared. The duck snaps onto the point, and the result is false when that
        // was the last one.
        if (distanceSquared < 0.0004f)
        {
            Position = target;
            route.Dequeue();
            return route.Count > 0;
        }

        float distance = MathF.Sqrt(distanceSquared);
        var direction = distance > 0.00001f ? (target - Position) / distance : Vector3.Zero;
        // A detour is held for PassingSeconds; otherwise the next call would aim at the target
        // again and run into the same duck.
        if (passingTime > 0 && !nestPoint)
        {
            direction = passingDirection;
            passingTime -= seconds;
        }

        if (PlayerController.instance.Live() is { } player && !nest.Exists())
        {
            // The vector points from player to duck, so a negative dot product means the step
            // leads closer. With the player 2 to the east, a step east is refused and a step west
            // goes on.
            var away = (Position - player.Position).Flat;
            if (away.Length() < PlayerDistance && Vector3.Dot(direction.Flat, away) < 0)
            {
                moveBlocked = true;
                route.Clear();
                fleeTime = 0;
                routedPhase = (DuckPhase)(-1);
                return false;
            }
        }

        if (InWater && Farm is { } farm)
        {
            // Replaces the speed passed in, so a fleeing duck swims no faster than a calm one.
            speed = farm.config.swimSpeed;
        }

        // Capped at the distance left, so the duck can't overshoot: 1.8 for 0.1 s gives 0.18, but
        // with 0.05 to go it moves 0.05.
        float step = MathF.Min(speed * speedVariation * seconds, distance);
        var next = Position + direction * step;
        if (!CanMoveTo(next))
        {
            if (nestPoint || !TryDetour(direction, step, out direction, out next))
            {
                moveBlocked = true;
                return false;
            }
        }

        Position = next;
        // A nearly vertical step gives no heading, so the duck keeps the one it has.
        if (direction.Flat.LengthSquared() > 0.001f)
        {
            Rotation = Maths.TurnToward(Rotation, Quaternion.Facing(direction.Flat), TurnWhileWalking * seconds);
        }

        return true;
    }

    /// <summary>In the pond a duck keeps to the water; everywhere it keeps its distance from the other ducks.</summary>
    public bool CanMoveTo(Vector3 next)
    {
        if (InWater && Farm is { } farm)
        {
            // The bounds are stretched to the entry point, or a duck could not swim to or from it.
            var water = farm.pond.Bounds.Including(farm.waterEntry.Position);
            if (next.X < water.Min.X || next.X > water.Max.X || next.Z < water.Min.Z || next.Z > water.Max.Z)
            {
                return false;
            }
        }

        var here = Position.Flat;
        var there = next.Flat;
        foreach (var other in DuckFarmManager.Ducks)
        {
            if (other == this || !other.itemsSavingProps.isPlacedRight)
            {
                continue;
            }

            var them = other.Position.Flat;
            float nowSquared = Vector3.DistanceSquared(here, them);
            // Ducks that already stand too close may still move, as long as the gap does not
            // shrink: from 0.5 apart, a step to 0.6 passes and one to 0.4 is refused. Refusing
            // both would lock them together.
            if (nowSquared < DuckSpace * DuckSpace)
            {
                if (Vector3.DistanceSquared(there, them) < nowSquared)
                {
                    return false;
                }
            }
            else if (DistanceSquaredToSegment(them, here, there) < DuckSpace * DuckSpace)
            {
                // The whole path of the step is tested, so a long frame can't carry the duck
                // through another one.
                return false;
            }
        }

        return true;
    }

    /// <summary>Runs from a player who comes within reach inside the farm. True while it runs.</summary>
    public bool FleeFromPlayer(DuckFarmManager farm, float seconds)
    {
        fleeCooldown = MathF.Max(0, fleeCooldown - seconds);
        // A new target is chosen only when no flight is running, so the duck does not change its
        // mind each frame.
        if (fleeTime <= 0 && PlayerController.instance.Live() is { } player && farm.Contains(player.Position, withCoopFloor: false)
            && (Position - player.Position).Flat.Length() < PlayerDistance)
        {
            var target = InWater ? SwimAwayFrom(farm, player.Position) : farm.FleePoint(Position, player.Position);
            // A target equal to the duck's own position means no way out was found, and no flight
            // starts.
            if (Vector3.DistanceSquared(target, Position) >= 1e-10f)
            {
                route.Clear();
                idleTime = 0;
                route.Enqueue(target);
                fleeTime = Chance.Range(1.4f, 2.2f);
                // The pause outlasts a flight, so flights in quick succession don't each bring a
                // quack.
                if (fleeCooldown <= 0)
                {
                    Quack(farm);
                    fleeCooldown = Chance.Range(3f, 4.5f);
                }
            }
        }

        if (fleeTime <= 0)
        {
            return false;
        }

        bool moved = Move(farm.config.walkSpeed * FleeSpeedFactor, seconds);
        UpdateParticles(moved && !InWater, false);
        SetAnimation(movingParameter, moved);
        SetAnimation(eatingParameter, false);
        SetAnimation(LayingParameter, false);
        SetAnimation(swimmingParameter, InWater);
        animator.Live()?.Speed = speedVariation * FleeAnimationSpeed;
        fleeTime -= seconds;
        // Move may already have cleared the route and fleeTime because the way led towards the
        // player; this ends the flight in that case too.
        if (route.Count == 0 || fleeTime <= 0)
        {
            fleeTime = 0;
            routedPhase = (DuckPhase)(-1);
        }

        return true;
    }

    /// <summary>
    /// Keeps the random point farthest from the player among those on the duck's far side, since
    /// Move would refuse a start towards the player. Returns the duck's own position when none is
    /// better.
    /// </summary>
    private Vector3 SwimAwayFrom(DuckFarmManager farm, Vector3 player)
    {
        var best = Position;
        var away = (Position - player).Flat;
        for (int i = 0; i < FleeSwimTries; i++)
        {
            var candidate = farm.RandomSwimPoint();
            if ((candidate - player).Flat.LengthSquared() > (best - player).Flat.LengthSquared()
                && Vector3.Dot((candidate - Position).Flat, away) > 0)
            {
                best = candidate;
            }
        }

        return best;
    }

    /// <summary>
    /// The first turn that CanMoveTo accepts wins and is stored for the next calls. On failure the
    /// outputs are the old direction and the present position.
    /// </summary>
    private bool TryDetour(Vector3 direction, float step, out Vector3 turned, out Vector3 next)
    {
        foreach (float degrees in Detours)
        {
            turned = Quaternion.Around(Vector3.UnitY, degrees) * direction;
            next = Position + turned * step;
            if (CanMoveTo(next))
            {
                passingDirection = turned;
                passingTime = PassingSeconds;
                return true;
            }
        }

        (turned, next) = (direction, Position);
        return false;
    }

    private static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    /// <summary>
    /// The nearest spot is clamped to the ends of the segment: from 0 to 1 on a line with the point
    /// at 3, t falls from 3 to 1 and the result is 4. A segment without length is treated as its
    /// start point.
    /// </summary>
    private static float DistanceSquaredToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        float length = along.LengthSquared();
        float t = length <= 0 ? 0 : Maths.ClampToUnit(Vector3.Dot(point - from, along) / length);
        return Vector3.DistanceSquared(point, from + along * t);
    }
}
