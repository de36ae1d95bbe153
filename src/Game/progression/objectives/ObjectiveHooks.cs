namespace Tollbridge.Game;

/// <summary>
/// Turns what happens on the ranch into objective tasks. Each does nothing while no objective manager stands. The objective table
/// names its tasks case by case, by line, by class and by rack, and the switches here are its cases as it writes them: the three
/// boxes of the pasteurised, cheese and powder lines, the placed cow, sheep and sheep feeder, the hen house's four machines, the
/// five racks and the warehouse's machines by line.
/// </summary>
public static class ObjectiveHooks
{
    /// <summary>A player who empties three bags in a row has refilled the station once.</summary>
    private const float FeedRefillSeconds = 2.5f;

    /// <summary>Real time of the last refill passed on, by task.</summary>
    private static readonly Dictionary<string, float> lastFeedFire = [];

    public static void OnOrderAccepted(string? productId) => ObjectiveProgressQueries.FireProductTask("R_AcceptOrder", productId);

    public static void OnOrderDelivered(string? productId) => ObjectiveProgressQueries.FireProductTask("R_Order", productId);

    public static void OnLineBoxMade(MachinesType line) => GameObjectiveManager.Fire(line switch
    {
        MachinesType.PasterizedMilkLine => "R_CollectMilkBox",
        MachinesType.CheeseLine => "R_CollectCheeseBox",
        MachinesType.PowderMilkLine => "R_CollectDryMilkBox",
        _ => null,
    });

    public static void OnWarehouseMachinePlaced(ItemPickandPlace? machine)
    {
        if (machine.Exists() && machine.itemsSavingProps is { } record)
        {
            GameObjectiveManager.Fire(WarehouseTask(machine, record.assemblyType));
        }
    }

    public static void OnMammalsPlaced(ItemPickandPlace? item)
    {
        if (!item.Exists() || item.itemsSavingProps is not { } record)
        {
            return;
        }

        GameObjectiveManager.Fire(item switch
        {
            MilkExtractMachine => "R_PlaceCow",
            SheepWool => "R_PlaceSheep",
            FoodRestockerMachine when record.assemblyType == MachinesType.FoodRestockerSheep => "R_PlaceSheepFeedMachine",
            _ => null,
        });
    }

    public static void OnBirdsMachinePlaced(ItemPickandPlace? item, bool isEggPackerSlot) => GameObjectiveManager.Fire(item.Live() switch
    {
        BirdsCage => "R_PlaceCage",
        BirdsFoodRestocker => "R_PlaceChickenFood",
        EggWashingMachine => "R_PlaceEggWasher",
        PackingMachine when isEggPackerSlot => "R_PlaceEggPacking",
        _ => null,
    });

    public static void OnFeedRefilled(string taskId)
    {
        if (!GameObjectiveManager.instance.Exists())
        {
            return;
        }

        var now = Time.RealNow;
        if (lastFeedFire.TryGetValue(taskId, out var last) && now - last < FeedRefillSeconds)
        {
            return;
        }

        lastFeedFire[taskId] = now;
        GameObjectiveManager.Fire(taskId);
    }

    public static void OnEmployeeHired(EmployeeType type)
    {
        if (!GameObjectiveManager.instance.Exists())
        {
            return;
        }

        GameObjectiveManager.FireProgress("R_HireEmployee",
            ObjectiveProgressQueries.HireEmployeeProgress(GameObjectiveManager.RequiredAmountOf("R_HireEmployee")));
        if (ObjectiveProgressQueries.HireTaskId(type) is { } roleTask)
        {
            GameObjectiveManager.Fire(roleTask);
        }
    }

    public static void OnEmployeeLimitReached() => GameObjectiveManager.RefreshStateCredits();

    public static void OnRackStocked(int rackSubCatId, string? productId)
    {
        GameObjectiveManager.Fire(rackSubCatId switch
        {
            ObjectiveProgressQueries.RackMilk => "R_StockMilkRack",
            ObjectiveProgressQueries.RackCheese => "R_StockCheeseRack",
            ObjectiveProgressQueries.RackEgg => "R_StockEggRack",
            ObjectiveProgressQueries.RackMeat => "R_StockMeatRack",
            ObjectiveProgressQueries.RackDryMilk => "R_StockDryMilkRack",
            _ => null,
        });
        GameObjectiveManager.FireProgress("R_StockProductType", ObjectiveProgressQueries.DistinctProductsOnRacks());
    }

    public static void OnRackPlaced(int rackSubCatId) => GameObjectiveManager.Fire(rackSubCatId switch
    {
        ObjectiveProgressQueries.RackMilk => "R_PlaceMilkRack",
        ObjectiveProgressQueries.RackCheese => "R_PlaceCheeseRack",
        ObjectiveProgressQueries.RackEgg => "R_PlaceEggRack",
        ObjectiveProgressQueries.RackMeat => "R_PlaceMeatRack",
        ObjectiveProgressQueries.RackDryMilk => "R_PlaceDryMilkRack",
        _ => null,
    });

    /// <summary>Tested in this order, so that a machine derived from another is named by the first that fits.</summary>
    private static string? WarehouseTask(ItemPickandPlace machine, MachinesType line) => machine switch
    {
        StarterMachine => line switch
        {
            MachinesType.CheeseLine => "R_PlaceCheeseStarter",
            MachinesType.PowderMilkLine => "R_PlacePowderStarter",
            _ => null,
        },
        CheesePasterizerMachine => "R_PlaceCheesePasterizer",
        CheeseVatMachine => "R_PlaceCheeseVat",
        CheeseCurdCuttingMachine => "R_PlaceCurdCutter",
        CheeseCurdMillMachine => "R_PlaceCurdMill",
        CheesePressMachine => "R_PlacePress",
        CheeseAgingMachine => "R_PlaceAgingRoom",
        MilkBoilerMachine => line == MachinesType.PowderMilkLine ? "R_PlacePowderBoiler" : null,
        PowderMilkEvaporator => "R_PlaceEvaporator",
        PowderMilkFillingMachine => "R_PlacePowderFilling",
        PackingMachine => line switch
        {
            MachinesType.CheeseLine => "R_PlaceCheesePacking",
            MachinesType.PowderMilkLine => "R_PlacePowderPacking",
            _ => null,
        },
        _ => null,
    };
}
