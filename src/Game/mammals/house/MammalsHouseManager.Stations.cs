namespace Tollbridge.Game;

// The lists of placed stations, and the screens over their cages.
public partial class MammalsHouseManager
{
    public List<SceneObject> MilkExtractMachines = [];

    /// <summary>The cow stations with milk to give, in the order they became ready.</summary>
    public List<SceneObject> MilkStation = [];
    public List<SceneObject> Sheeps = [];

    /// <summary>The sheep stations in full fleece that nobody has started on.</summary>
    public List<SceneObject> sheepReadyForTrim = [];
    public List<SceneObject> FoodRestockerMachines = [];

    /// <summary>The cups of the cow cages. Goat cups belong to their pens.</summary>
    public List<MilkCups> milkCups = [];

    public List<ScreenStatus> ranchScreenStatus = [];
    public Mesh needFood = null!;
    public Mesh milkReady = null!;
    public Mesh stableCow = null!;

    public List<ScreenStatus> sheepRanchScreenStatus = [];
    public Mesh sheepNeedFood = null!;
    public Mesh sheepWoolReady = null!;
    public Mesh stableSheep = null!;

    public void AddNewMammalsMachine(MammalsHouseProcessingMachines station)
    {
        ListStation(station);
        CheckmammalshouseProgress();
    }

    public void AddSavedMammalsMachine(MammalsHouseProcessingMachines station)
    {
        ListStation(station);

        // The worker who claimed it is not the one who will come back.
        station.itemsSavingProps.assignToEmployee = false;
    }

    /// <summary>Forgets a sold station, so that it neither blocks feeding nor eats its replacement's meals.</summary>
    public void RemoveMammalsMachine(SceneObject station)
    {
        MilkExtractMachines.Remove(station);
        MilkStation.Remove(station);
        Sheeps.Remove(station);
        sheepReadyForTrim.Remove(station);
        FoodRestockerMachines.Remove(station);
        goats.Remove(station);
    }

    /// <summary>Vans ask for wool once there is a sheep to grow it.</summary>
    public void checkSheepHouseProgress()
    {
        if (Sheeps.Count > 0)
        {
            OrderManagmentManager.instance.UnlockProcessedProduct(OrderManagmentManager.WoolBox);
        }
    }

    public void RegisterSheepForTrim(SceneObject sheep) => sheepReadyForTrim.AddOnce(sheep);

    public void UnregisterSheepForTrim(SceneObject sheep) => sheepReadyForTrim.Remove(sheep);

    public MilkCups? GetMilkCupsById(int milkCupID) => milkCups.Find(cups => cups.milkCupid == milkCupID);

    public Cow? FindCowByID(int cageID) => FindInCage<MilkExtractMachine>(MilkExtractMachines, cageID)?.cow;

    public Sheep? FindSheepByID(int cageID) => FindSheepStation(cageID)?.sheep;

    public SheepWool? FindSheepStation(int cageID) => FindInCage<SheepWool>(Sheeps, cageID);

    public void setFeedScreenStatus(int id) => ShowOnScreens(ranchScreenStatus, id, needFood);

    public void setMilkScreenStatus(int id) => ShowOnScreens(ranchScreenStatus, id, milkReady);

    public void setStableScreenStatus(int id) => ShowOnScreens(ranchScreenStatus, id, stableCow);

    public void ClearCowScreen(int id) => ShowOnScreens(ranchScreenStatus, id, null);

    public void setSheepFeedScreenStatus(int id) => ShowOnScreens(sheepRanchScreenStatus, id, sheepNeedFood);

    public void setSheepWoolScreenStatus(int id) => ShowOnScreens(sheepRanchScreenStatus, id, sheepWoolReady);

    public void setSheepStableScreenStatus(int id) => ShowOnScreens(sheepRanchScreenStatus, id, stableSheep);

    public void ClearSheepScreen(int id) => ShowOnScreens(sheepRanchScreenStatus, id, null);

    private static void ShowOnScreens(List<ScreenStatus> screens, int id, Mesh? picture)
    {
        foreach (var screen in screens)
        {
            if (screen.id == id)
            {
                screen.Show(picture);
            }
        }
    }

    private static T? FindInCage<T>(List<SceneObject> stations, int cageID)
        where T : MammalsHouseProcessingMachines
    {
        foreach (var entry in stations)
        {
            var station = entry.Require<T>();
            if (station.CageID == cageID)
            {
                return station;
            }
        }

        return null;
    }

    // The cow stations, the sheep, the goats and the feed stations each keep a list of their own, which their own rules walk.
    private void ListStation(MammalsHouseProcessingMachines station)
    {
        var list = station switch
        {
            MilkExtractMachine => MilkExtractMachines,
            SheepWool => Sheeps,
            GoatMilkMachine => goats,
            _ => FoodRestockerMachines,
        };
        list.AddOnce(station.Owner);
        checkSheepHouseProgress();
    }
}
