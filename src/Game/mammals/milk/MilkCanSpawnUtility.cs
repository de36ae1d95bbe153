namespace Tollbridge.Game;

/// <summary>Stands cans on free floor around a point, so that several made at one point neither explode apart nor fall through.</summary>
public static class MilkCanSpawnUtility
{
    private const int GridReach = 3;
    private const float Gap = 0.1f;
    private const float Clearance = 0.02f;
    private const float RayRise = 1;
    private const float RayLength = 3;
    private const float LeastGroundNormalY = 0.5f;

    /// <summary>Touching a neighbour is not being blocked by it.</summary>
    private const float BlockingShrink = 0.95f;

    /// <summary>The grid round the point, nearest cell first.</summary>
    [KeptBetweenRuns]
    private static readonly (int X, int Z)[] gridCells =
    [
        .. from x in Enumerable.Range(-GridReach, (2 * GridReach) + 1)
           from z in Enumerable.Range(-GridReach, (2 * GridReach) + 1)
           orderby (x * x) + (z * z)
           select (x, z),
    ];

    public static void PlaceOnGround(SceneObject? can, SceneObject? point)
    {
        if (!can.Exists() || !point.Exists())
        {
            return;
        }

        // Measured square to the world, where its bounds are its true size.
        can.SetPose(point.Position, Quaternion.Identity);
        var body = GetBodyBounds(can);
        float pivotHeight = can.Position.Y - body.Min.Y + Clearance;
        if (!TryFindFreeSpot(can, point, body.HalfSize, out var ground))
        {
            Log.Warning($"[MilkCanSpawnUtility] No free grounded spot found around '{point.Name}' for {can.Name} — using the point itself.");
            ground = point.Position;
            if (TryGetGroundY(ground, ground.Y, can, out float groundY))
            {
                ground.Y = groundY;
            }
        }

        can.SetPose(ground + (Vector3.Up * pivotHeight), Quaternion.Around(Vector3.Up, Chance.Range(0f, 360f)));
        can.GetOrAdd<MilkCanFallGuard>().Init(can.Position, can.Rotation, ground.Y);
    }

    private static Bounds GetBodyBounds(SceneObject can) =>
        can.GetAllInChildren<Collider>(includeInactive: true).Find(collider => !collider.IsTrigger)?.Bounds
        ?? Bounds.Around(can.Position + (Vector3.Up * 0.25f), new(0.4f, 0.5f, 0.4f));

    private static bool TryFindFreeSpot(SceneObject can, SceneObject point, Vector3 halfSize, out Vector3 ground)
    {
        float step = (2 * Math.Max(halfSize.X, halfSize.Z)) + Gap;
        foreach (var (x, z) in gridCells)
        {
            ground = point.Position + (point.Right * step * x) + (point.Forward * step * z);
            if (TryGetGroundY(ground, point.Position.Y, can, out ground.Y)
                && !IsBlocked(ground + (Vector3.Up * (halfSize.Y + Clearance)), halfSize, can))
            {
                return true;
            }
        }

        ground = default;
        return false;
    }

    /// <summary>Other cans are no ground, not even while their guards still hold them: the next one would be stood on top.</summary>
    private static bool TryGetGroundY(Vector3 position, float referenceY, SceneObject can, out float groundY)
    {
        var grounds = Physics.AllHits(position.WithY(referenceY + RayRise), Vector3.Down, RayLength, hitTriggers: false)
            .FindAll(hit => !hit.Owner.IsInside(can)
                && hit.Normal.Y >= LeastGroundNormalY
                && !hit.Owner.Has<StoreItemDeliveryRack>()
                && (hit.Collider.Body.Live()?.Steered ?? true));
        groundY = grounds.Count > 0 ? grounds.Max(hit => hit.Point.Y) : 0;
        return grounds.Count > 0;
    }

    private static bool IsBlocked(Vector3 center, Vector3 halfSize, SceneObject can) =>
        Physics.CollidersInBox(center, halfSize * BlockingShrink, Quaternion.Identity, Physics.RayLayers, hitTriggers: false)
            .Exists(collider => !collider.Owner.IsInside(can));
}
