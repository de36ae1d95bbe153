namespace Tollbridge.Game;

/// <summary>
/// Counts the progress that already stands on the ranch, so that a task is credited for what was done before it was set. Sold
/// and hidden objects are counted too: a sold machine keeps its place in its building until the next start.
/// </summary>
public static class ObjectiveProgressQueries
{
    /// <summary>How much of the task the world shows done; 0 for a task that nothing in the world answers.</summary>
    public static int GetPreviousCount(string taskId) => taskId switch
    {
        "R_PlaceCage" => CountPlaced<BirdsCage>(),
        "R_PlaceChickenFood" => CountPlaced<BirdsFoodRestocker>(),
        "R_PlaceEggWasher" => CountPlaced<EggWashingMachine>(),
        "R_PlaceEggPacking" => CountEggPacking(),
        _ => 0,
    };

    /// <summary>Objects of the class, or of one derived from it, whose record says placed.</summary>
    public static int CountPlaced<T>() where T : ItemPickandPlace =>
        Scene.All<T>(includeInactive: true).Count(item => item.itemsSavingProps is { isPlacedRight: true });

    /// <summary>Packers that stand on an egg slot.</summary>
    public static int CountEggPacking() =>
        Scene.All<PackingMachine>(includeInactive: true).Count(packer => packer.itemsSavingProps is { isPlacedRight: true, isEggPackingMachine: true });
}
