/*
 * Declares the store, box, inventory and storage room members that other code calls, each with a
 * fixed outcome: actions do nothing, object lookups give null, purchases and spending answer
 * false, and coroutines end at once. Callers therefore take their branches for nothing found or
 * not bought.
 */
namespace Tollbridge.Game;

public partial class UIController
{
    /// <summary>
    /// Starts empty, so reading a category by index throws until a panel has been added for it.
    /// </summary>
    public readonly Dictionary<CategoryName, CategoryPanel> categoryPanels = [];
    public CategoryName currentCategory = CategoryName.Racks;
    public int currentSubCatId = -1;
    public Steps SetGameStorePanel() { yield break; }
    public void StoreCategorySelected(CategoryName category) { }
    public void StoreSubCategorySelected(int subCatId) { }
    public void OpenGameStorePanel(int tabPressed, int mainCat, int subCatId) { }
    public void RefreshStoreLocks() { }
    public SceneObject? FetchStoreDynamicBtns(List<string> ids) => null;
}
/// <summary>
/// The bill is static, one total shared by every instance.
/// </summary>
public class StoreItemsValuse : Component { public static int totalBill; public void UpdateItemUI() { } }
public class Box : ItemPickandPlace { public ItemData? itemData; public int storageRackShelfIndex = -1; public void RefrenceBoxItemData(ItemData item) { } }
public class BoxManager : Component
{
    /// <summary>
    /// The null! only quiets the nullable check; a call through instance throws until it is
    /// assigned.
    /// </summary>
    public static BoxManager instance = null!;
    public List<SceneObject> spawnedBoxes = [];
    public void OnPressOpenBoxPickedPanel() { }
    public void OnRemoveBox(SceneObject box) { }
    /// <summary>
    /// With null here, a tutorial step whose dynamic id names a box gets no target from FindTarget,
    /// which does not fall back to taskTarget, and Lead hides the arrow.
    /// </summary>
    public SceneObject? GetBoxById(List<string> ids, bool enableOutline) => null;
}
public class InventoryUIManager : Component
{
    public static InventoryUIManager instance = null!;
    public void HideMiniInventory(bool force) { }
    public void DisableInventoryPanel(bool btnPrsd) { }
    public void RefreshUI(bool force) { }
    /// <summary>
    /// Refuses every amount, even 0, and changes no balance.
    /// </summary>
    public static bool TrySpendBlitz(int amount) => false;
    public static bool IsPlayerOnVehicle() => false;
}
public class NotEnoughBlitzPanel : Component { public static void Show(int requiredBlitz) { } }
/// <summary>
/// Answers true whatever GameTutorialManager's own progress is.
/// </summary>
public class PlayerInventoryManager : Component { public static PlayerInventoryManager instance = null!; public static bool IsTutorialComplete() => true; }
public class StorageRack : ItemPickandPlace { public int rackId; }
public class StorageRoomManager : Component
{
    public static StorageRoomManager instance = null!;
    public Steps InitializeStorageRoom() { yield break; }
    public bool OnPurchaseStorageRoom() => false;
    public void UpdateLockStatus() { }
    public void UpdateAroundStorageTrigger(bool isAround) { }
    public void OnRemoveStoreTrash() { }
    public void RemoveRackPlacedItem(int rackId, int shelfIndex, SceneObject box) { }
    public void RemoveRackPlacedItemBySS(int rackId, int shelfIndex, SceneObject box, string name) { }
}
