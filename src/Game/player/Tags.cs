namespace Tollbridge.Game;

/// <summary>The tags that rules and templates compare. Each building adds the tags of its own slots in a further part.</summary>
public static partial class Tags
{
    public const string NoTag = SceneObject.NoTag;
    public const string Player = "Player";
    public const string Customer = "Customer";
    public const string Employee = "Employee";
    public const string Truck = "Truck";
    public const string Tool = "Tool";
    public const string AreaTrigger = "AreaTrigger";
    public const string Trolley = "trolly";
    public const string TiltTrolley = "tilttrolly";

    /// <summary>The open ground of the ranch.</summary>
    public const string Ground = "Ground";

    /// <summary>The floor of a building.</summary>
    public const string Floor = "Floor";

    /// <summary>A trigger that only senses who passes, and is never in the way of a placement.</summary>
    public const string Sensor = "Sensor";

    public const string MilkLargeCan = "MilkLargeCan";
    public const string GoatMilkCan = "GoatMilkCan";
    public const string Cow = "Cow";
    public const string Sheep = "Sheep";
    public const string CowFood = "CowFood";
    public const string BirdFood = "BirdFood";
    public const string PlacedChicken = "PlacedChicken";
    public const string BankFloor = "BankFloor";
    public const string BankSpawnItems = "BankSpawnItems";
}
