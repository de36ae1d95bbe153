/*
 * Holds the shared state of selling: product orders and packed boxes, delivery vans, and the shop
 * with its racks and counters. Other code reaches the order, van and shop managers through their
 * static instance fields, which stay null until something assigns them. The objective queries read
 * the shop's racks and save data to credit earlier progress. Lookups here answer false, null, 0 or
 * -1, so callers must handle an empty result before using it.
 */
namespace Tollbridge.Game;

public class OrderManagmentManager : Component
{
    public static OrderManagmentManager instance = null!;
    public bool spawningComplete;
    public AllVansOrderData allVanOrders = new();
    public SceneObject orderPanel = null!;
    public List<SceneObject> processedSaladBox = [];
    public List<SceneObject> spawnPoints = [];
    public List<ProcessedProductOrderData> processedProducts = [];
    public Template CartanPrefab = null!, PasterizedMilkCartonPrefab = null!, WoolPackBoxPrefab = null!, PowderMilkBox = null!;
    /// <summary>
    /// Unlike the templates above, these are declared nullable, so check each one before creating
    /// from it.
    /// </summary>
    public Template? EggRackPrefab, YogurtBox, GoatPasterizedMilkCartonPrefab, GoatCheeseCartonPrefab, GoatPowderMilkBox, GoatYogurtBox;
    /// <summary>
    /// Finishes on its first step without yielding, so code that runs it to the end waits for
    /// nothing.
    /// </summary>
    public Steps InitializeOrderData() { yield break; }
    public void UnlockProcessedProduct(string productID) { }
    public bool IsProductUnlocked(ProcessedProductOrderData product) => false;
    public ProcessedProductOrderData? GetProcessedProductByID(string productID) => null;
    public bool IsAnyOrderInProgress() => false;
    public void OnPressOrderBtn() { }
    public void OnPressCloseBtn() { }
    public void ShowAcceptTutorialHand() { }
    /// <summary>
    /// The empty answer pairs a null box with van index -1; test the box before indexing a list
    /// with the number.
    /// </summary>
    public (SceneObject? box, int vanIndex) EmployeeGetBox() => (null, -1);
    public Sprite? GetBoxSticker(int _vegIndex, bool _goat) => null;
    public void ListPackedBox(SceneObject box) { }
    public static string MatchingName(string boxName) => boxName;
    public static int GetWoolSpawnIndex(int sheepID) => -1;
    /// <summary>
    /// Sets sheepID to 0 along with a false result, so 0 is no parsed id unless the method returns
    /// true.
    /// </summary>
    public static bool TryParseWoolBoxName(string? boxName, out int sheepID) { sheepID = 0; return false; }
}
public class WoolBoxesAssignIDs : Component { public int ID; }
public class VanManager : Component
{
    public static VanManager instance = null!;
    public List<VanParcelTrigger> vans = [];
    public VanSavableData vanSaveableData = new();
    public Steps InitializeWarehouseData() { yield break; }
}
public class VanParcelTrigger : Component
{
    public string vanID = "", currentOrderName = "";
    public bool vanReached, vanStartTriggered;
    public int MaxLimitOfVan = -1;
    public SceneObject pointNearVan = null!, pointInVan = null!;
    public List<StoreItemDeliveryRack> parcelsInVan = [];
    public int GetParcelCount() => 0;
}
public class Laptop : Component { public void interact() { } }
public class BillBoard : Component { }
public class ShopManager : Component
{
    public static ShopManager instance = null!;
    public OrderManagementCatalog catalog = new();
    public ShopSavableData shopSaveableData = new();
    /// <summary>
    /// CountRacks counts the live entries whose StoreRack has the asked subCatId and does not test
    /// isPlacedRight, so being listed is enough. Two cheese racks give 2, which GetStartCredit
    /// turns into the full requirement when earlier progress is considered.
    /// </summary>
    public List<SceneObject> storeRacks = [];
    public List<PosCounters> posCounters = [];
    public bool isAroundShop, isAtSuperStoreCounter;
    public int playerAtCounterId = -1;
    public Steps InitializeShopData() { yield break; }
    public bool CanOpenShop() => false;
    public void OpenShop(bool _open) { }
    public void CheckShopProgress(bool _isPreparingBank) { }
    public void UpdateAroundShopTrigger(bool _isAround) { }
    public void UpdateShopLockStatus() { }
    public void OnInteractionWithCardSwipeMachine(int c, string buttonValue) { }
    public void CreateCash(int c, int _index) { }
    public void OnResetExchangeCurrency(int c) { }
    public void RollBackCurrancy(int c) { }
    public void OnConfirmChange(int c) { }
    public void LeaveCashCounter(int c) { }
}
public class CashCounterManager : Component { }
/// <summary>
/// The inherited itemsSavingProps carries the subCatId by which the objective queries tell milk,
/// cheese, egg, meat and dry milk racks apart.
/// </summary>
public class StoreRack : ItemPickandPlace
{
    public StoreRackShelf[] shelves = [];
    public SceneObject? rackItemsContainer;
    public bool isFillingRack;
    public bool IsRackPlaced() => false;
    public void AddItemToRack(int _shelfIndex, int _rackPlacerIndex, SceneObject _itemRef, ItemData _item) { }
    public void AddPackedItemToRack(int _shelfIndex, int _rackPlacerIndex, SceneObject _itemRef, string Name, float price) { }
}
public class StoreRackShelf : Component
{
    /// <summary>
    /// Gives -1 for no point, which is not a valid index, so check it before asking for the placer
    /// point.
    /// </summary>
    public int GetEmptyPlacerPointIndex() => -1;
    public SceneObject? GetShelfItemPlacerPoint(int _index) => null;
}
