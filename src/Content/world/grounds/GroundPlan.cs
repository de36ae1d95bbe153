namespace Tollbridge.Content;

/// <summary>What covers the ground where: the paths, the road, the river, and the plots that the wild growth keeps off.</summary>
public static class GroundPlan
{
    public const float PondRadius = 5.2f, RiverWidth = 9;

    public static readonly Spot Pond = new(-38, -27.5f);
    public static readonly Spot Windmill = new(-24, -24, 70);
    public static readonly Site Farmhouse = new(new(37, 33, 180), 12, 8);
    public static readonly Site Garden = new(new(-38, 25), 18, 12);

    public static readonly Site[] FutureSites = [];

    /// <summary>Trodden earth, as lines with half their width.</summary>
    static readonly (Vector2 From, Vector2 To, float Half)[] Paths =
    [
        (new(-10, 0), new(10, 0), 2.3f),
        (new(0, 1), new(1, -1), 3.6f),
        (new(2, 0), new(3, -17), 2.2f),
        (new(2.5f, 3), new(2.5f, 8.5f), 2.2f),
        (new(1.5f, 8.5f), new(3.5f, 8.5f), 3),
        (new(-8.5f, 0.5f), new(1, 7.5f), 1.4f),
        (new(20.5f, -13), new(19.5f, -18), 1.5f),
        (new(19.5f, -18), new(13, -19), 1.5f),
        (new(-2.5f, 0), new(-3.5f, 18.5f), 1.5f),
        (new(-3.5f, 18.5f), new(-4.5f, 42), 1.7f),
        (new(-4.5f, 42), new(-9, 46.7f), 1.6f),
        (new(-9, 46.7f), new(-16, 46.7f), 1.8f),
        (new(-4, 25), new(-12, 25), 2),
        (new(-3.5f, 25.3f), new(5, 25.5f), 1.1f),
        (new(-3.5f, 18.5f), new(54, 18.5f), 1.6f),
        (new(54, 18.5f), new(53, -29), 1),
        (new(14, 19.5f), new(14, 24), 2.6f),
        (new(-4.5f, 41), new(9, 42.8f), 1.4f),
        (new(9, 42.8f), new(35, 40.8f), 1.3f),
        (new(9, 42.8f), new(9, 48), 1.5f),
        (new(35, 40.8f), new(35, 44), 1.5f),
        (new(37, 18.5f), new(37, 28), 1.05f),
        (new(-4, 17), new(-29, 17), 1.05f),
        (new(-29, 17), new(-38, 19), 1.05f),
        (new(-8, -24), new(-20, -27.5f), 1.05f),
        (new(-20, -27.5f), new(-31, -27), 1.05f),
    ];

    static readonly Bounds Road = new(new(RanchMap.RoadStart.X, 0, RoadZ - RanchMap.RoadWidth / 2), new(190, 0, RoadZ + RanchMap.RoadWidth / 2));

    static readonly Bounds[] Paved = [Road, RanchMap.VanApron];

    static readonly Bounds[] Built =
    [
        .. ((Site[])[RanchMap.MammalsHouse, RanchMap.Warehouse, RanchMap.SuperStore, RanchMap.StorageRoom, RanchMap.HenHouse, RanchMap.DuckFarm, RanchMap.SlaughterHouse, Farmhouse])
        .Select(site => site.Bounds),
        RanchMap.StaffYard,
    ];

    static float RoadZ => RanchMap.RoadStart.Z;

    /// <summary>Where the middle of the river is, this far north.</summary>
    public static float RiverAt(float z) => 66 + 5 * (1 - MathF.Cos((z - RoadZ) / 19));

    /// <summary>Metres to the nearest bare earth, negative on it. Its edges wander, as feet do.</summary>
    public static float ToEarth(Vector3 at)
    {
        Vector2 point = new(at.X, at.Z);
        float nearest = MathF.Min(To(Paved, at) - 0.7f, To(Built, at) - 0.55f);
        foreach ((Vector2 from, Vector2 to, float half) in Paths)
        {
            float along = Maths.ClampToUnit(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
            nearest = Blend(nearest, Vector2.Distance(point, Vector2.Lerp(from, to, along)) - half);
        }

        nearest = MathF.Min(nearest, Vector3.Distance(at.Flat, Pond.Position) - PondRadius - 0.7f);
        return nearest + 0.55f * (Noise.Smooth(at.X * 0.55f, at.Z * 0.55f, 3) - 0.5f);
    }

    /// <summary>Metres to the nearest thing that is not open grass.</summary>
    public static float Clearance(Vector3 at) => MathF.Min(
        MathF.Min(ToEarth(at), MathF.Abs(at.X - RiverAt(at.Z)) - RiverWidth / 2 - 1.2f),
        To([Garden.Bounds], at));

    public static bool IsUnderFloor(Vector3 at) => To(Built, at) <= 0 || To(Paved, at) <= 0;

    /// <summary>The ranch lies on a plain. The hills around it leave valleys for the road and the river.</summary>
    public static float HeightAt(float x, float z)
    {
        float distance = Vector2.Distance(new(x, z), new(0, 10));
        float valley = MathF.Min(MathF.Abs(x - RiverAt(z)), x > 0 ? MathF.Abs(z - RoadZ) : 99);
        float rise = Maths.SmoothStep(0, 1, (distance - 100) / 150) * Maths.SmoothStep(0, 1, (valley - 22 + MathF.Max(0, distance - 190)) / 50);
        float peaks = Maths.SmoothStep(0, 1, (distance - 330) / 170) * (15 + 95 * MathF.Pow(Noise.Smooth(x / 105, z / 105, 8), 1.4f));
        return rise * (5 + 32 * Noise.Smooth(x / 75, z / 75, 5)) + peaks;
    }

    static float To(ReadOnlySpan<Bounds> areas, Vector3 at)
    {
        float nearest = float.MaxValue;
        foreach (Bounds area in areas)
        {
            nearest = MathF.Min(nearest, Vector3.Distance(at.Flat, area.ClosestPoint(at.Flat)));
        }

        return nearest;
    }

    /// <summary>The lesser of two distances, rounded off where they are alike, which fills in the corner where two paths meet.</summary>
    static float Blend(float a, float b)
    {
        const float Reach = 1.4f;
        float closeness = MathF.Max(0, 1 - MathF.Abs(a - b) / Reach);
        return MathF.Min(a, b) - closeness * closeness * Reach / 4;
    }
}
