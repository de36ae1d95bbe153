namespace Tollbridge.Game;

// The machines and hens of the hen house, and what they make possible. A machine leaves these lists when it is sold, so a line
// stops counting as whole the moment one of its machines is gone.
public partial class BirdsHouseManager
{
    /// <summary>How many of a cage's machines make its egg line whole.</summary>
    public int totalEggLineMachines = 4;

    /// <summary>Written by <see cref="CheckEggLineProgress"/>; nothing reads it.</summary>
    public bool isEggLineComplete;

    public List<SceneObject> MilkExtractMachines = [];
    public List<SceneObject> FoodRestockerMachines = [];

    /// <summary>The cages, feed stations, washers and packers of the house, and every hen put into a cage.</summary>
    public List<SceneObject> Hens = [];

    /// <summary>The hens' troughs, one for each cage.</summary>
    public List<FoodContainer> containers = [];

    /// <summary>The duck farm may be bought once the hen house is bought, opened and has a whole line of machines.</summary>
    public static bool IsReadyForFarmExpansion =>
        instance.Exists()
        && instance.BirdsHouseSaveableData is { } record
        && record.isBirdsHousePurchased
        && (record.isBirdsHouseReady || GameController.instance.Live()?.gameData.birdshouseOpenStatus == true)
        && ((string[])["R_PlaceCage", "R_PlaceChickenFood", "R_PlaceEggWasher", "R_PlaceEggPacking"])
            .All(task => ObjectiveProgressQueries.GetPreviousCount(task) > 0);

    /// <summary>The next cage takes this id.</summary>
    public int NextCageId => BirdsHouseSaveableData.milkExtractMachineID;

    /// <summary>The registered cages, which are the only entries that can answer for a cage id.</summary>
    public IEnumerable<BirdsCage> Cages => Hens.Select(entry => entry.Live()?.Get<BirdsCage>()).OfType<BirdsCage>();

    /// <summary>The hens among the entries: the machines carry no <see cref="Hen"/>.</summary>
    public IEnumerable<Hen> AllHens => Hens.Select(entry => entry.Live()?.Get<Hen>()).OfType<Hen>();

    public void AddNewMammalsMachine(SceneObject machine)
    {
        Register(machine);
        CheckBirdsHouseProgress(true);
    }

    public void AddSavedMammalsMachine(SceneObject machine) => Register(machine);

    public void RemoveMachine(SceneObject machine)
    {
        MilkExtractMachines.Remove(machine);
        FoodRestockerMachines.Remove(machine);
        Hens.Remove(machine);
    }

    public void RemoveRack(SceneObject rack)
    {
    }

    public void AddSavedRack(SceneObject rack)
    {
    }

    /// <summary>Whether the cage's line has all its machines. Hens are no part of a line.</summary>
    public bool CheckEggLineProgress(int cageId)
    {
        if (Hens.Count < totalEggLineMachines)
        {
            isEggLineComplete = false;
            return false;
        }

        if (LineMachines(cageId) < totalEggLineMachines)
        {
            return false;
        }

        isEggLineComplete = true;
        return true;
    }

    /// <summary>False for a cage without hens.</summary>
    public bool CanAllHensLayEgg(int cageId)
    {
        bool any = false;
        foreach (var hen in AllHens.Where(hen => hen.CageID == cageId))
        {
            if (!hen.canLayEgg)
            {
                return false;
            }

            any = true;
        }

        return any;
    }

    public CageHenPlacePoint? GetPointByID(int pointID, int cageID) =>
        Cages.Where(cage => cage.CageId == cageID).SelectMany(cage => cage.PlacePoints).FirstOrDefault(point => point.pointID == pointID);

    /// <summary>The cage of an id, whose belts its hens' eggs take. A loop, not a query: each feeder's wheel asks on every frame.</summary>
    public BirdsCage? FindCage(int cageId)
    {
        foreach (var entry in Hens)
        {
            if (entry.Live()?.Get<BirdsCage>() is { } cage && cage.CageId == cageId)
            {
                return cage;
            }
        }

        return null;
    }

    /// <summary>Registered machines that stand for the cage.</summary>
    public int LineMachines(int cageId) =>
        Hens.Count(entry => entry.Live()?.Get<ItemPickandPlace>() is { } machine && machine.itemsSavingProps.milkExtractMachineID == cageId);

    // The house keeps its cages, its feed restockers and its hens in lists of their own, each read by its own rules; a washer or
    // a packer stands on its spot and joins no list.
    private void Register(SceneObject machine)
    {
        var record = machine.Get<ItemPickandPlace>()?.itemsSavingProps;
        switch (record?.assemblyType)
        {
            case MachinesType.MilkExtract:
                MilkExtractMachines.Add(machine);
                break;
            case MachinesType.FoodRestocker:
                FoodRestockerMachines.Add(machine);
                break;
            case MachinesType.Hens when !Hens.Contains(machine):
                Hens.Add(machine);
                SetOrderListTrue();
                break;
        }
    }

    /// <summary>
    /// Any whole line opens the egg orders, not only the first cage's: the second line's washer and packer pads take their machines
    /// before its cage stands, so a player may finish that line first and pack boxes of eggs that no van would ever ask for.
    /// </summary>
    private void SetOrderListTrue()
    {
        if (Hens.Count >= totalEggLineMachines && Cages.Any(cage => LineMachines(cage.CageId) >= totalEggLineMachines))
        {
            OrderManagmentManager.instance?.UnlockProcessedProduct(OrderManagmentManager.Eggs);
        }
    }
}
