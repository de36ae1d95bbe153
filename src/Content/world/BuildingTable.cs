namespace Tollbridge.Content;

/// <summary>A building that the player buys: its name, its plot, its price and level, and how the rules know it.</summary>
/// <param name="Name">On its signs, its barriers and its place in fast travel.</param>
/// <param name="Travel">Its place in fast travel; none for a building that fast travel does not go to.</param>
/// <param name="Area">The volume that tells its rules, and the tutorial's steps, that the player is about it.</param>
public sealed record BuildingRow(string Name, Site Site, Unlock Terms, FastTravelKind? Travel, TriggerArea.AreaType? Area, ObjectRelavance? Relevance)
{
    /// <summary>Where fast travel sets the player down, when not at the site's own arrival in front of the door.</summary>
    public Spot? ArrivesAt { get; init; }

    public Spot Arrival => ArrivesAt ?? Site.Arrival;

    /// <summary>What the building adds to the code that every building shares; none for one that the rules name case by case.</summary>
    public BuildingRules? Rules { get; init; }

    /// <summary>The passes of the content check that only this building needs, for what the shared passes cannot know of it.</summary>
    public ContentPass[] Checks { get; init; } = [];

    /// <summary>The building's own volume, for its floor.</summary>
    public SceneObject Volume(float width, float height, float depth) =>
        Handling.AreaVolume(Area ?? throw new InvalidOperationException($"{Name} has no area."), Relevance!.Value, width, height, depth);
}

/// <summary>
/// Every building on the ranch, in the order of fast travel. Prices and levels are <see cref="Economy.Buildings"/>'s and plots
/// <see cref="RanchMap"/>'s; a new building is a row here besides those.
/// </summary>
public static class BuildingTable
{
    public static readonly BuildingRow Warehouse = new("Warehouse", RanchMap.Warehouse, Economy.Buildings.Warehouse, FastTravelKind.Warehouse,
        TriggerArea.AreaType.Warehouse, ObjectRelavance.Warehouse);

    public static readonly BuildingRow MammalsHouse = new("Mammals House", RanchMap.MammalsHouse, Economy.Buildings.MammalsHouse,
        FastTravelKind.MammalsHouse, TriggerArea.AreaType.MammalsHouse, ObjectRelavance.MammalsHouse);

    public static readonly BuildingRow SuperStore = new("Super Store", RanchMap.SuperStore, Economy.Buildings.SuperStore, FastTravelKind.Shop,
        TriggerArea.AreaType.SuperStore, ObjectRelavance.SuperStore);

    public static readonly BuildingRow HenHouse = new("Hen House", RanchMap.HenHouse, Economy.Buildings.HenHouse, FastTravelKind.BirdsHouse,
        TriggerArea.AreaType.BirdsHouse, ObjectRelavance.BirdsHouse)
    { Rules = new HenHouseRules(), Checks = [new EggLinePass(), new HenPass()] };

    public static readonly BuildingRow SlaughterHouse = new("Slaughter House", RanchMap.SlaughterHouse, Economy.Buildings.SlaughterHouse,
        FastTravelKind.SlaughterHouse, TriggerArea.AreaType.SlaughterHouse, ObjectRelavance.SlaughterHouse);

    /// <summary>Fast travel leaves the player on the lane, clear of the pens.</summary>
    public static readonly BuildingRow DuckFarm = new("Duck Farm", RanchMap.DuckFarm, Economy.Buildings.DuckFarm, FastTravelKind.DuckFarm,
        Area: null, Relevance: null)
    { ArrivesAt = RanchMap.DuckFarmArrival };

    public static readonly BuildingRow StorageRoom = new("Storage Room", RanchMap.StorageRoom, Economy.Buildings.StorageRoom, Travel: null,
        TriggerArea.AreaType.StorageRoom, ObjectRelavance.StorageRoom)
    { Rules = new StorageRoomRules() };

    public static readonly BuildingRow[] All = Table.RowsOf<BuildingRow>(typeof(BuildingTable));
}
