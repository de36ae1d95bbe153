namespace Tollbridge.Game;

/// <summary>The building that an object belongs to. Numbered differently from <see cref="TriggerArea.AreaType"/>.</summary>
public enum ObjectRelavance
{
    SuperStore,
    Room,
    Reception,
    Pool,
    StorageRoom,
    Warehouse,
    MammalsHouse,
    BirdsHouse,
    SlaughterHouse,
}

/// <summary>How a preview changes its look: the milk extractor child by child, the others through their one mesh.</summary>
public enum MammalsHouseMachines
{
    MilkExtractMachine,
    FoodRestockerMachine,
    None,
}

public enum BoxType
{
    /// <summary>Bought goods.</summary>
    OrginalBox,

    /// <summary>Products that the ranch made and packed.</summary>
    PackedBox,
}

/// <summary>Which shop racks take a packed box.</summary>
public enum PlaceAbleRackType
{
    NotPlaceAble,
    ProductRackItem,
    FridgeItem,
}

/// <summary>What one of the placement rays hit.</summary>
public readonly record struct PlacementRayHitData(Vector3 hitPoint, Collider hitCollider);
