namespace Tollbridge.Content;

/// <summary>A place on the ground and the way something there faces: yaw 0 is north (+Z), 90 is east (+X).</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public Vector3 Position => new(X, 0, Z);
    public Quaternion Rotation => Quaternion.FromAngles(0, Yaw, 0);
}

/// <summary>A building's plot. Its own +Z is its front, where the main door is; the width runs across that front.</summary>
public readonly record struct Site(Spot Center, float Width, float Depth)
{
    public Vector3 Door => ToWorld(new(0, 0, Depth / 2));

    /// <summary>Where fast travel sets the player down: outside any barrier, facing the door.</summary>
    public Spot Arrival => ToWorld(new(0, 0, Depth / 2 + 5)) is var at ? new(at.X, at.Z, (Center.Yaw + 180) % 360) : default;

    public Bounds Bounds => new Bounds(Center.Position, Center.Position)
        .Including(ToWorld(new(Width / 2, 0, Depth / 2))).Including(ToWorld(new(-Width / 2, 0, -Depth / 2)));

    public Vector3 ToWorld(Vector3 local) => Center.Position + Center.Rotation * local;
}

/// <summary>
/// Where everything stands. The yard is the origin, with the barn and the warehouse facing each other across it.
/// <code>
///   duck farm      |  hen house   slaughter house        N (+Z)
///        storage --+-- super store                       |
///                  +------------ shoppers' path          +-- E (+X)
///      barn ---- yard ---- warehouse
///          silo  van bays
///                road ====================== gate
/// </code>
/// </summary>
public static class RanchMap
{
    public const float RoadWidth = 7;

    /// <summary>The fence. Nothing and nobody but the vans gets past it.</summary>
    public static readonly Bounds Boundary = new(new(-50, 0, -38), new(48, 30, 62));

    public static readonly Spot Yard = new(0, 0);

    public static readonly Site MammalsHouse = new(new(-27, 0, 90), 30, 36);
    public static readonly Site Warehouse = new(new(25, 0, 270), 28, 32);
    public static readonly Site SuperStore = new(new(14, 31, 180), 20, 16);
    public static readonly Site StorageRoom = new(new(-17, 25, 90), 12, 12);
    public static readonly Site HenHouse = new(new(9, 53, 180), 16, 12);
    public static readonly Site SlaughterHouse = new(new(35, 51, 180), 18, 16);
    public static readonly Site DuckFarm = new(new(-29, 46.7f, 90), 22, 28);

    public static readonly Spot DuckFarmArrival = new(-9.5f, 46.7f, 270);
    public static readonly Spot Silo = new(-13, -18.5f);

    /// <summary>The middle of the pad, 5 m square, on which bought goods arrive.</summary>
    public static readonly Spot DeliveryPoint = new(2.5f, 8.5f);

    /// <summary>Just inside the warehouse door, against the front wall. The screen faces the way of the yaw.</summary>
    public static readonly Spot Computer = new(10, 4.5f, 90);

    /// <summary>The paved ground between the yard and the road.</summary>
    public static readonly Bounds VanApron = new(new(-8, 0, -29), new(14, 0, -16));

    /// <summary>The middles of the parked vans, which stand with their rear doors to the yard.</summary>
    public static readonly Spot[] VanBays = [new(9, -22, 180), new(3, -22, 180), new(-3, -22, 180)];

    /// <summary>The road runs east from here, through the gate and on out of sight.</summary>
    public static readonly Spot RoadStart = new(-16, -32, 90);

    public static readonly Spot Gate = new(48, -32, 90);

    /// <summary>Where shoppers and workers come into the ranch and leave it, at the east end of the footpath.</summary>
    public static readonly Spot Footgate = new(46, 18.5f, 270);

    /// <summary>The strip along the warehouse's north wall, beside the footpath, that is kept free for the staff.</summary>
    public static readonly Bounds StaffYard = new(new(10, 0, 14.5f), new(41, 0, 16.5f));
}
