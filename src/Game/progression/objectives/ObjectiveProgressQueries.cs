namespace Tollbridge.Game;

/// <summary>
/// Counts the progress that already stands on the ranch, so that a task is credited for what was done before it was set. Sold
/// and hidden objects are counted too: a sold machine keeps its place in its building until the next start. The objective table
/// gives each query case by case, by task id, by role and by product, and the switches here are its cases as it writes them.
/// </summary>
public static class ObjectiveProgressQueries
{
    public const int RackMilk = 0;
    public const int RackCheese = 1;
    public const int RackEgg = 2;
    public const int RackMeat = 3;
    public const int RackDryMilk = 4;

    private const int YakItemId = 0;
    private const int PigItemId = 1;

    /// <summary>The roles that "R_HireEmployee" counts when it asks for more than one.</summary>
    public static readonly EmployeeType[] RanchRoles =
    [
        EmployeeType.Milkman, EmployeeType.MilkPicker, EmployeeType.MilkTransporter, EmployeeType.MammalFeeder, EmployeeType.Cashier,
        EmployeeType.SheepTrimmer,
    ];

    private static readonly string[] RackTasks = ["R_PlaceMilkRack", "R_PlaceCheeseRack", "R_PlaceEggRack", "R_PlaceMeatRack", "R_PlaceDryMilkRack"];

    public static bool IsPlacementTask(string? taskId) => taskId?.StartsWith("R_Place", StringComparison.Ordinal) == true;

    public static bool IsRoleHireTask(string? taskId) =>
        taskId is "R_HireMilkMan" or "R_HireMilkPicker" or "R_HireLoader" or "R_HireFeeder" or "R_HireCashier" or "R_HireShearer";

    public static bool IsStateCreditedTask(string? taskId) => IsPlacementTask(taskId) || IsRoleHireTask(taskId);

    /// <summary>A store can always take one more rack, so these ask only whether there is one.</summary>
    public static bool IsOpenEndedPlacement(string? taskId) => Array.IndexOf(RackTasks, taskId) >= 0;

    public static string? HireTaskId(EmployeeType type) => type switch
    {
        EmployeeType.Cashier => "R_HireCashier",
        EmployeeType.MammalFeeder => "R_HireFeeder",
        EmployeeType.Milkman => "R_HireMilkMan",
        EmployeeType.MilkPicker => "R_HireMilkPicker",
        EmployeeType.MilkTransporter => "R_HireLoader",
        EmployeeType.SheepTrimmer => "R_HireShearer",
        _ => null,
    };

    /// <summary>Where a task starts when its objective does, or is read again from the world.</summary>
    public static int GetStartCredit(string taskId, int required, bool considerPrevious)
    {
        if (taskId == "R_HireEmployee")
        {
            return Math.Min(HireEmployeeProgress(required), required);
        }

        if (IsRoleHireTask(taskId))
        {
            return Math.Min(GetPreviousCount(taskId), required);
        }

        if (taskId is "R_PlaceYak" or "R_PlacePig")
        {
            return CountSlaughterAnimals(taskId == "R_PlaceYak" ? YakItemId : PigItemId) > 0 ? required : 0;
        }

        // Each empty slot takes one from the credit: the task is met once the building is full.
        if (TryGetPlacementCapacity(taskId, out var current, out var max))
        {
            return Math.Clamp(required - Math.Max(max - current, 0), 0, required);
        }

        if (!considerPrevious)
        {
            return 0;
        }

        var previous = GetPreviousCount(taskId);
        return IsOpenEndedPlacement(taskId) ? (previous > 0 ? required : 0) : Math.Min(previous, required);
    }

    /// <summary>How much of the task the world shows done; 0 for a task that nothing in the world answers.</summary>
    public static int GetPreviousCount(string taskId) => taskId switch
    {
        "R_PlaceMilkRack" => CountRacks(RackMilk),
        "R_PlaceCheeseRack" => CountRacks(RackCheese),
        "R_PlaceEggRack" => CountRacks(RackEgg),
        "R_PlaceMeatRack" => CountRacks(RackMeat),
        "R_PlaceDryMilkRack" => CountRacks(RackDryMilk),
        "R_StockProductType" => DistinctProductsOnRacks(),
        "R_PlaceCheeseStarter" => CountLineMachines<StarterMachine>(MachinesType.CheeseLine),
        "R_PlaceCheesePasterizer" => CountLineMachines<CheesePasterizerMachine>(MachinesType.CheeseLine),
        "R_PlaceCheeseVat" => CountLineMachines<CheeseVatMachine>(MachinesType.CheeseLine),
        "R_PlaceCurdCutter" => CountLineMachines<CheeseCurdCuttingMachine>(MachinesType.CheeseLine),
        "R_PlaceCurdMill" => CountLineMachines<CheeseCurdMillMachine>(MachinesType.CheeseLine),
        "R_PlacePress" => CountLineMachines<CheesePressMachine>(MachinesType.CheeseLine),
        "R_PlaceAgingRoom" => CountLineMachines<CheeseAgingMachine>(MachinesType.CheeseLine),
        "R_PlaceCheesePacking" => CountLineMachines<PackingMachine>(MachinesType.CheeseLine),
        "R_PlacePowderStarter" => CountLineMachines<StarterMachine>(MachinesType.PowderMilkLine),
        "R_PlacePowderBoiler" => CountLineMachines<MilkBoilerMachine>(MachinesType.PowderMilkLine),
        "R_PlaceEvaporator" => CountLineMachines<PowderMilkEvaporator>(MachinesType.PowderMilkLine),
        "R_PlacePowderFilling" => CountLineMachines<PowderMilkFillingMachine>(MachinesType.PowderMilkLine),
        "R_PlacePowderPacking" => CountLineMachines<PackingMachine>(MachinesType.PowderMilkLine),
        "R_PlaceSheepFeedMachine" => Scene.All<FoodRestockerMachine>(includeInactive: true)
            .Count(station => station.itemsSavingProps is { isPlacedRight: true, assemblyType: MachinesType.FoodRestockerSheep }),
        "R_PlaceCage" => CountPlaced<BirdsCage>(),
        "R_PlaceChickenFood" => CountPlaced<BirdsFoodRestocker>(),
        "R_PlaceEggWasher" => CountPlaced<EggWashingMachine>(),
        "R_PlaceEggPacking" => CountEggPacking(),
        "R_HireEmployee" => DistinctRoleCount(),
        "R_HireMilkMan" => RoleHiredOrFull(EmployeeType.Milkman),
        "R_HireMilkPicker" => RoleHiredOrFull(EmployeeType.MilkPicker),
        "R_HireLoader" => RoleHiredOrFull(EmployeeType.MilkTransporter),
        "R_HireFeeder" => RoleHiredOrFull(EmployeeType.MammalFeeder),
        "R_HireCashier" => RoleHiredOrFull(EmployeeType.Cashier),
        "R_HireShearer" => RoleHiredOrFull(EmployeeType.SheepTrimmer),
        "R_BuyShop" => ShopManager.instance.Live()?.shopSaveableData.isShopPurchased == true ? 1 : 0,
        "R_BuyBirdsHouse" => BirdsHouseManager.instance.Live()?.BirdsHouseSaveableData.isBirdsHousePurchased == true ? 1 : 0,
        _ => 0,
    };

    /// <summary>The animals that can be placed, and the slots that they can go in: cows, sheep, and hens on the points of placed cages.</summary>
    public static bool TryGetPlacementCapacity(string taskId, out int current, out int max)
    {
        (current, max) = taskId switch
        {
            "R_PlaceCow" => (CountPlaced<MilkExtractMachine>(), CountSlots(MachinesType.MilkExtract)),
            "R_PlaceSheep" => (CountPlaced<SheepWool>(), CountSlots(MachinesType.Sheep)),
            "R_PlaceChicken" => HenPoints(),
            _ => (0, 0),
        };
        return max > 0;
    }

    /// <summary>Objects of the class, or of one derived from it, whose record says placed.</summary>
    public static int CountPlaced<T>() where T : ItemPickandPlace =>
        Scene.All<T>(includeInactive: true).Count(item => item.itemsSavingProps is { isPlacedRight: true });

    /// <summary>Machines of a line; an egg packer is a packer of the hen house, not of the line its record names.</summary>
    public static int CountLineMachines<T>(MachinesType line) where T : ItemPickandPlace =>
        Scene.All<T>(includeInactive: true).Count(machine => machine.itemsSavingProps is { isPlacedRight: true, isEggPackingMachine: false } record
            && record.assemblyType == line);

    /// <summary>Packers that stand on an egg slot.</summary>
    public static int CountEggPacking() =>
        Scene.All<PackingMachine>(includeInactive: true).Count(packer => packer.itemsSavingProps is { isPlacedRight: true, isEggPackingMachine: true });

    public static int CountSlots(MachinesType type) =>
        Scene.All<PlaceablePosition>(includeInactive: true).Count(slot => slot.type == type && !slot.isEggPlace);

    public static int CountRacks(int subCatId) =>
        ShopManager.instance.Live()?.storeRacks.Count(rack => rack.Live()?.Get<StoreRack>() is { itemsSavingProps.subCatId: var id } && id == subCatId) ?? 0;

    /// <summary>Pen animals are told apart by their row in the store: the yak is item 0, the pig item 1.</summary>
    public static int CountSlaughterAnimals(int itemId) =>
        Scene.All<ItemPickandPlace>(includeInactive: true).Count(animal => animal.itemsSavingProps is { isPlacedRight: true } record
            && record.mainCatId == (int)CategoryName.SlaughterHouse && record.itemId == itemId);

    public static int DistinctProductsOnRacks() =>
        ShopManager.instance.Live()?.shopSaveableData?.placedItems?
            .Where(item => !string.IsNullOrEmpty(item.itemName))
            .Select(item => NormalizeProduct(item.itemName!))
            .Distinct()
            .Count() ?? 0;

    public static int CountRole(EmployeeType type) =>
        EmployeeManager.Instance.Live()?.saveData.savedEmployees.Exists(worker => worker.employeeType == (int)type) == true ? 1 : 0;

    /// <summary>True when every work place of the role is taken by someone who cannot be replaced.</summary>
    public static bool IsHireLimitReached(EmployeeType type)
    {
        if (EmployeeManager.Instance.Live() is not { } staff)
        {
            return false;
        }

        var index = staff.departments.FindIndex(department => department.deptEmployeeType == type);
        return index >= 0 && staff.departments[index].departmentsWorkPlaces.Count > 0 && staff.GetWorkplaceIndexByDeptId(index) < 0;
    }

    public static int RoleHiredOrFull(EmployeeType type) => CountRole(type) > 0 || IsHireLimitReached(type) ? 1 : 0;

    public static int DistinctRoleCount() => RanchRoles.Sum(CountRole);

    public static int AnyEmployeeCount() => EmployeeManager.Instance.Live()?.saveData.savedEmployees.Count > 0 ? 1 : 0;

    /// <summary>With one asked, any hire will do; with more, the different roles of the ranch are counted.</summary>
    public static int HireEmployeeProgress(int required) => required < 2 ? AnyEmployeeCount() : DistinctRoleCount();

    /// <summary>Fires the task of every product, then the product's own.</summary>
    public static void FireProductTask(string baseId, string? productId)
    {
        GameObjectiveManager.Fire(baseId);
        if (ProductSuffix(productId) is { } suffix)
        {
            GameObjectiveManager.Fire(baseId + suffix);
        }
    }

    /// <summary>Goat products count as the cow's; yogurt and duck eggs have no tasks of their own.</summary>
    public static string? ProductSuffix(string? productId)
    {
        var product = GoatMilkProducts.CowProductOf(productId ?? "");
        return product switch
        {
            "PasterizedMilk" => "Milk",
            "Cheese" => "Cheese",
            "DryMilk" => "DryMilk",
            "Eggs" => "Eggs",
            _ when product.StartsWith("Wool", StringComparison.Ordinal) => "Wool",
            _ when product.StartsWith("Meat", StringComparison.Ordinal) => "Meat",
            _ => null,
        };
    }

    public static string NormalizeProduct(string name) => ProductSuffix(name) ?? name;

    private static (int Current, int Max) HenPoints()
    {
        var (current, max) = (0, 0);
        foreach (var cage in Scene.All<BirdsCage>(includeInactive: true))
        {
            if (cage.itemsSavingProps is not { isPlacedRight: true })
            {
                continue;
            }

            foreach (var point in cage.GetAllInChildren<CageHenPlacePoint>(includeInactive: true))
            {
                max++;
                current += point.isOccupied ? 1 : 0;
            }
        }

        return (current, max);
    }
}
