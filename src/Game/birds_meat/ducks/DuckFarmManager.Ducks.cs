/*
 * Answers the questions a duck asks of its farm and takes in new ducks. PlaceDuck admits a duck,
 * after which the other methods turn the walking points, heaps, nests and pond into places to go.
 * The walking points form a closed ring, so the last one joins the first, and the methods that use
 * them need at least one. An egg needs two calls in order: TryReserveNest marks a nest for a duck,
 * then LayEgg fills it and resets its travel, from which the egg line rolls the egg away.
 */
namespace Tollbridge.Game;

// What the farm offers its ducks: the coop, the walking loop and its routes, feeding spots, the pond and the nests.
public sealed partial class DuckFarmManager
{
    private const float AreaMargin = 0.25f;
    private const float AreaHeight = 3;
    private const float LoopInset = 0.3f;
    private const float HeapSpacing = 0.8f;
    private const int DucksPerHeap = 6;
    private const float HeapReach = 0.38f;
    private const float NestSpace = 0.8f;
    private const float SwimShare = 0.35f;

    public bool PlaceDuck(DuckActor duck)
    {
        if (!RequirePurchase())
        {
            return false;
        }

        // The duck being placed is left out of the count, so one that already counts as placed can
        // be set down again on a full farm.
        if (Ducks.Count(other => other != duck && other.itemsSavingProps.isPlacedRight) >= config.maxDucks)
        {
            UIController.instance.DisplayInstructions("The duck farm is full.");
            return false;
        }

        Hands.Release(duck.Owner);
        duck.Place(this);
        PlayFeedback(config.feedEffect, config.eggSound, duck.Position + Vector3.Up);
        return true;
    }

    /// <summary>Whether a point lies on the farm: around the coop and the loop, and over the coop's floor if asked.</summary>
    public bool Contains(Vector3 point, bool withCoopFloor)
    {
        // The box starts as a single point and only grows, so the placement point lies inside it
        // whatever the walking points are.
        var area = new Bounds(placementPoint.Position, placementPoint.Position);
        foreach (var walk in walkingPoints)
        {
            area = area.Including(walk.Position);
        }

        if (withCoopFloor && duckPlacementFloor.Exists())
        {
            area = area.Including(duckPlacementFloor.Bounds);
        }

        // The margin is added on both sides of each axis: 0.25 outward in X and Z, 3 both up and
        // down.
        var grown = new Vector3(AreaMargin, AreaHeight, AreaMargin);
        return new Bounds(area.Min - grown, area.Max + grown).Contains(point);
    }

    /// <summary>
    /// Takes the first nest in array order that still exists, has no egg, no living reserver and no
    /// other placed duck within 0.8 of its duck point. A reserver that has been destroyed no longer
    /// blocks its nest. On failure the nest is null and nothing is changed.
    /// </summary>
    public bool TryReserveNest(DuckActor duck, out DuckNest? nest)
    {
        foreach (var candidate in nests)
        {
            if (candidate.Exists() && !candidate.state.hasEgg && !candidate.reservedBy.Exists()
                && !Ducks.Exists(other => other != duck && other.itemsSavingProps.isPlacedRight
                    && Vector3.Distance(other.Position, candidate.duckPoint.Position) < NestSpace))
            {
                candidate.reservedBy = duck;
                nest = candidate;
                return true;
            }
        }

        nest = null;
        return false;
    }

    /// <summary>
    /// Refuses a nest that is already full or whose reserving duck is gone. The reservation itself
    /// is left as it is.
    /// </summary>
    public bool LayEgg(DuckNest nest)
    {
        if (nest.state.hasEgg || !nest.reservedBy.Exists())
        {
            return false;
        }

        nest.state.hasEgg = true;
        nest.state.travel = 0;
        CompleteStep("Egg");
        PlayFeedback(config.eggEffect, config.eggSound, nest.eggPoint.Position);
        return true;
    }

    /// <summary>
    /// Index of the closest walking point. On a tie the lower index wins, because only a strictly
    /// shorter distance replaces it.
    /// </summary>
    public int Nearest(Vector3 point)
    {
        int nearest = 0;
        for (int i = 1; i < walkingPoints.Length; i++)
        {
            if (Vector3.Distance(walkingPoints[i].Position, point) < Vector3.Distance(walkingPoints[nearest].Position, point))
            {
                nearest = i;
            }
        }

        return nearest;
    }

    /// <summary>
    /// Tries each stretch of the ring once, from a random start, and takes a point 15 to 85 percent
    /// along it that is more than 1 away. If all are too close, the starting walking point is
    /// returned, however near it is.
    /// </summary>
    public Vector3 RandomWalkPoint(Vector3 from)
    {
        int count = walkingPoints.Length;
        int start = Chance.Range(0, count);
        for (int i = 0; i < count; i++)
        {
            int k = (start + i) % count;
            var point = Maths.Lerp(walkingPoints[k].Position, walkingPoints[(k + 1) % count].Position, Chance.Range(0.15f, 0.85f));
            if (Vector3.Distance(point, from) > 1)
            {
                return point;
            }
        }

        return walkingPoints[start].Position;
    }

    /// <summary>Six ducks eat side by side at each heap, in the order in which they came to the farm.</summary>
    public Vector3 FeedingSpot(DuckActor duck)
    {
        int k = 0;
        foreach (var other in Ducks)
        {
            if (other == duck)
            {
                break;
            }

            if (other.itemsSavingProps.isPlacedRight)
            {
                k++;
            }
        }

        // With two heaps, the duck after 8 placed ones has k = 8: heap 8 / 6 = 1, place 8 % 6 = 2,
        // so X is (2 - 2.5) * 0.8 = -0.4 from the heap. At k = 12 the heap index wraps to 0 and
        // places are shared.
        var heap = feedContents[k / DucksPerHeap % feedContents.Length].Position;
        return new Vector3(heap.X + (k % DucksPerHeap - 2.5f) * HeapSpacing, feedingPoint.Position.Y, heap.Z - HeapReach);
    }

    public Vector3 RandomSwimPoint()
    {
        // Worked out in the pond's own space and then turned into world space, so it follows the
        // pond's rotation. A share of 0.35 to either side keeps to the middle 70 percent.
        var size = pond.Size;
        var local = pond.Center + new Vector3(
            Chance.Range(-SwimShare, SwimShare) * size.X, 0, Chance.Range(-SwimShare, SwimShare) * size.Z);
        return pond.Owner.ToWorld(local);
    }

    /// <summary>
    /// A way over land along the loop, kept on its near side of the line just inside point 0 and crossing that line only
    /// straight along Z at its ends, which keeps ducks out of the pond and the coop's walls.
    /// </summary>
    public void BuildLandRoute(Vector3 from, Vector3 destination, Queue<Vector3> route)
    {
        // Closer than about 0.32 the duck goes straight there. Steps are added to the queue, which
        // is not emptied first.
        if (Vector3.DistanceSquared(from, destination) < 0.1f)
        {
            route.Enqueue(destination);
            return;
        }

        int count = walkingPoints.Length;
        float limit = walkingPoints[0].Position.Z - LoopInset;
        if (from.Z > limit)
        {
            from = from.WithZ(limit);
            route.Enqueue(from);
        }

        int a = Nearest(from);
        float dz = MathF.Min(destination.Z, limit);
        int b = Nearest(destination.WithZ(dz));
        route.Enqueue(Below(walkingPoints[a].Position, limit));
        // Takes the shorter way round, forward on a tie. With 8 points, a = 1 and b = 6, backward
        // is 3 steps and forward 5, so the route visits 0, 7, 6.
        int direction = Modulo(a - b, count) < Modulo(b - a, count) ? -1 : 1;
        while (a != b)
        {
            a = Modulo(a + direction, count);
            route.Enqueue(Below(walkingPoints[a].Position, limit));
        }

        // Exact comparison works here, since Min returns the destination's own Z unless it lies
        // past the limit.
        if (dz != destination.Z)
        {
            route.Enqueue(destination.WithZ(dz));
        }

        route.Enqueue(destination);
    }

    /// <summary>
    /// Finds the stretch of the ring nearest the duck and picks whichever of its two ends leads
    /// away from the player.
    /// </summary>
    public Vector3 FleePoint(Vector3 from, Vector3 player)
    {
        var away = (from - player).Flat.Normalized;
        int count = walkingPoints.Length;
        int nearest = 0;
        float best = float.MaxValue;
        Vector3 closest = default;
        for (int i = 0; i < count; i++)
        {
            var (start, end) = (walkingPoints[i].Position, walkingPoints[(i + 1) % count].Position);
            var along = end - start;
            // The share along the stretch is held to 0..1 so the point stays between its ends; a
            // stretch without length uses its start and avoids dividing by zero.
            float t = along.LengthSquared() <= 0 ? 0 : Maths.ClampToUnit(Vector3.Dot(from - start, along) / along.LengthSquared());
            var point = start + along * t;
            float distance = Vector3.Distance(point, from);
            if (distance < best)
            {
                (best, nearest, closest) = (distance, i, point);
            }
        }

        // The duck's distance from the line is carried over to the target, so it runs beside the
        // loop instead of cutting onto it.
        var offset = (from - closest).Flat;
        // Starting just below zero lets through an end at a right angle to the player but none
        // that leads nearer. If neither end qualifies, the duck's own position comes back.
        var (bestPoint, score) = (from, -0.001f);
        foreach (int index in (int[])[nearest, (nearest + 1) % count])
        {
            var candidate = walkingPoints[index].Position + offset;
            var toward = (candidate - from).Flat;
            if (toward.LengthSquared() > 0.1f && Vector3.Dot(toward.Normalized, away) > score)
            {
                (bestPoint, score) = (candidate, Vector3.Dot(toward.Normalized, away));
            }
        }

        return bestPoint;
    }

    private static Vector3 Below(Vector3 point, float limit) => point.WithZ(MathF.Min(point.Z, limit));

    /// <summary>
    /// C# keeps the sign of the left operand in %, so the count is added: -3 of 8 gives -3, then 5.
    /// The count must be positive.
    /// </summary>
    private static int Modulo(int value, int count) => ((value % count) + count) % count;
}
