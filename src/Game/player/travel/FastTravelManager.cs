namespace Tollbridge.Game;

/// <summary>The places that the player can travel to, the count of trips made, and the jump itself.</summary>
public class FastTravelManager : Component
{
    public const string SaveFileName = "InstantGoData";

    public static FastTravelManager instance = null!;

    public List<FastTravelDestination> destinations = [];
    public int freeTravels = 2;
    public int travelBlitzCost = 2;
    public bool isTravelingNow;

    /// <summary>Where the duck farm's place is made when the list lacks one. The map gives it.</summary>
    public Vector3 duckFarmArrival;
    public Quaternion duckFarmArrivalRotation = Quaternion.Identity;

    private FastTravelSavable savedData = new();

    public bool IsDataInitialized { get; private set; }

    public int FastTravelCount => savedData.fastTravelCount;

    public int FreeTravelsLeft => Math.Max(0, freeTravels - FastTravelCount);

    public bool NextTravelIsFree => FreeTravelsLeft > 0;

    public void RegisterTravel() => savedData.fastTravelCount++;

    /// <summary>
    /// Each kind of place asks its own building's purchase flag, case by case: the warehouse, the mammals house, the hen house,
    /// the slaughter house, the store and the duck farm; the yard, and any other, is always owned.
    /// </summary>
    public bool IsDestinationOwned(int index) => destinations.ElementAtOrDefault(index)?.kind switch
    {
        null => false,
        FastTravelKind.Warehouse => WarehouseManager.instance?.warehouseSaveableData.isWarehousePurchased == true,
        FastTravelKind.MammalsHouse => MammalsHouseManager.instance?.mammalshouseSaveableData.isMammalshousePurchased == true,
        FastTravelKind.BirdsHouse => BirdsHouseManager.instance?.BirdsHouseSaveableData.isBirdsHousePurchased == true,
        FastTravelKind.SlaughterHouse => SlaughterHouseManager.instance?.slaughterHouseSaveableData.isSlaughterHousePurchased == true,
        FastTravelKind.Shop => ShopManager.instance?.shopSaveableData.isShopPurchased == true,
        FastTravelKind.DuckFarm => DuckFarmManager.Instance.Live()?.IsPurchased == true,
        _ => true,
    };

    public bool FastTravelNow(int index)
    {
        isTravelingNow = false;
        if (destinations.ElementAtOrDefault(index)?.point.Live() is not { } point)
        {
            return false;
        }

        Controlsmanager.instance.SpawnPlayerAt(point);
        GameManager.instance.CallFireBase("Teleport_Success");
        return true;
    }

    protected override void OnCreated()
    {
        instance = this;
        if (destinations.TrueForAll(destination => destination.kind != FastTravelKind.DuckFarm))
        {
            var point = Scene.NewObject("InstantGo - Duck Farm", Owner);
            point.SetPose(duckFarmArrival, duckFarmArrivalRotation);
            destinations.Add(new FastTravelDestination("Duck Farm", FastTravelKind.DuckFarm, point));
        }
    }

    protected override void OnFirstFrame() => Run(InitializeData());

    private Steps InitializeData()
    {
        yield return Wait.Until(() => GameController.instance?.gameStarted == true);
        savedData = SerializationManager.LoadFile<FastTravelSavable>(SaveFileName) ?? new FastTravelSavable();
        savedData.fastTravelCount = Math.Max(0, savedData.fastTravelCount);
        GameController.instance.AddSavingAction(SaveData);
        IsDataInitialized = true;
    }

    private void SaveData() => SerializationManager.Save(savedData, SaveFileName);
}
