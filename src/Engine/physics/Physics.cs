namespace Tollbridge.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object that the collider is on.</summary>
    public SceneObject Owner => Collider.Owner;
}

/// <summary>Rays and overlaps. They see a moved object at once, and never a disabled collider.</summary>
public static class Physics
{
    /// <summary>The layer that rays pass through unless their mask names it.</summary>
    public const int IgnoredLayer = 2;

    public const int AllLayers = ~0;
    public const int RayLayers = ~(1 << IgnoredLayer);
    public const float Gravity = 9.81f;

    const float LongestRay = 400;
    const float RayStride = 5;

    static readonly List<Footprint> unsynced = [], unstepped = [], nearby = [];
    static readonly List<RayHit> hits = [];
    static ColliderGrid? grid;

    static ColliderGrid Grid => grid ??= new();

    /// <summary>The nearest hit. A ray does not hit the collider that it starts in.</summary>
    public static bool FirstHit(Vector3 origin, Vector3 direction, out RayHit hit, float distance = LongestRay, int mask = RayLayers, bool hitTriggers = true)
    {
        AllHits(hits, origin, direction, distance, mask, hitTriggers);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> AllHits(Vector3 origin, Vector3 direction, float distance = LongestRay, int mask = RayLayers, bool hitTriggers = true) =>
        AllHits([], origin, direction, distance, mask, hitTriggers);

    /// <summary>Refills a list that the caller keeps.</summary>
    public static List<RayHit> AllHits(List<RayHit> into, Vector3 origin, Vector3 direction, float distance = LongestRay, int mask = RayLayers, bool hitTriggers = true)
    {
        direction = direction.Normalized;
        distance = MathF.Min(distance, LongestRay);
        BeginSearch(nearby);
        for (var along = 0f; along < distance; along += RayStride)
        {
            var from = origin + direction * along;
            Grid.Gather(new Bounds(from, from).Including(origin + direction * MathF.Min(along + RayStride, distance)), nearby);
        }

        into.Clear();
        foreach (var near in nearby)
        {
            if (Passes(near.Collider, mask, hitTriggers) && near.Solid.CastRay(origin, direction, out var reach, out var normal) && reach <= distance)
            {
                into.Add(new(near.Collider, origin + direction * reach, normal, reach));
            }
        }
        into.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return into;
    }

    public static List<Collider> CollidersInBox(Vector3 center, Vector3 halfSize, Quaternion rotation, int mask = AllLayers, bool hitTriggers = true, List<Collider>? into = null) =>
        Overlap(new(SolidKind.Box, halfSize, center, rotation.Normalized), mask, hitTriggers, into ?? []);

    public static List<Collider> CollidersInSphere(Vector3 center, float radius, int mask = AllLayers, bool hitTriggers = true, List<Collider>? into = null) =>
        Overlap(Solid.Capsule(center, Quaternion.Identity, radius, 0), mask, hitTriggers, into ?? []);

    internal static List<Footprint> Near(Bounds area, List<Footprint> into)
    {
        BeginSearch(into);
        Grid.Gather(area, into);
        return into;
    }

    /// <summary>Notes that a collider needs another look. With <paramref name="regroup"/>, more than its pose has changed.</summary>
    internal static void Changed(Collider collider, bool regroup = false)
    {
        if (collider.Footprint is null && !collider.IsRunning)
        {
            return;
        }

        var footprint = collider.Footprint ??= new(collider);
        footprint.NeedsRegroup |= regroup;
        if (!footprint.AwaitsSync)
        {
            unsynced.Add(footprint);
        }

        footprint.AwaitsSync = true;
    }

    /// <summary>Brings the broad phase and the walkable area up to date with everything that has changed.</summary>
    internal static void Sync()
    {
        foreach (var footprint in unsynced)
        {
            var collider = footprint.Collider;
            footprint.AwaitsSync = false;
            if (!footprint.AwaitsStep)
            {
                unstepped.Add(footprint);
            }

            footprint.AwaitsStep = true;

            if (collider.IsRunning)
            {
                if (footprint.NeedsRegroup)
                {
                    (footprint.Body, footprint.IsWalker) = (collider.Body, collider.GetInParents<IWalker>() is not null);
                }

                (footprint.Solid, footprint.Bounds) = (collider.Solid, collider.Bounds);
                Grid.Place(footprint);
            }
            else
            {
                Grid.Remove(footprint);
            }

            var blocks = collider is { IsRunning: true, IsTrigger: false, BlocksNavigation: true } && footprint is { Body: null, IsWalker: false };
            WalkBlock.Update(ref footprint.WalkBlock, blocks, footprint.Solid);
        }
        unsynced.Clear();
    }

    internal static void Step()
    {
        Sync();
        foreach (var footprint in unstepped)
        {
            Simulation.Update(footprint);
        }

        Simulation.Step();

        // What the simulation has just moved is in step with it already, but has triggers to meet.
        Sync();
        foreach (var footprint in unstepped)
        {
            footprint.AwaitsStep = false;
            Triggers.Review(footprint);
        }
        unstepped.Clear();
        Triggers.Deliver();
    }

    static void BeginSearch(List<Footprint> results)
    {
        Sync();
        results.Clear();
        Grid.BeginSearch();
    }

    static List<Collider> Overlap(in Solid solid, int mask, bool hitTriggers, List<Collider> into)
    {
        into.Clear();
        foreach (var near in Near(solid.Bounds, nearby))
        {
            if (Passes(near.Collider, mask, hitTriggers) && solid.Overlaps(near.Solid))
            {
                into.Add(near.Collider);
            }
        }
        return into;
    }

    static bool Passes(Collider collider, int mask, bool hitTriggers) => (mask >> collider.Owner.Layer & 1) != 0 && (hitTriggers || !collider.IsTrigger);
}

/// <summary>A component that moves its object by its own legs.</summary>
interface IWalker;
