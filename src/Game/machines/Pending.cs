namespace Tollbridge.Game;

public class PlaceablePosition : Component { public Vector3 fixPosition; public Quaternion fixRotation = Quaternion.Identity; public MachinesType type; public SceneObject? foodContainer; public bool finalChillerInPasterizedLine; public int cageID; public bool isEggPlace; public List<SceneObject> groundMarks = []; public bool hasMachine, placementLocked, zoneLocked; public void SetGroundMarkVisible(bool visible) { } }
public class PlacementGhostManager : Component { public static void RegisterMachine(ItemPickandPlace machine) { } public static void UnregisterMachine(ItemPickandPlace machine) { } }
public class ProcessingMachines : ItemPickandPlace { public bool isBeingRepairedByTech; public bool IsDamaged => false; public void Damage() { } public void Repair() { } public SceneObject GetFixingPoint(Vector3 fromPosition) => Owner; }
public class ChillingMachine : ProcessingMachines;
public class StarterMachine : ProcessingMachines, IRackSlots { public SceneObject? finalPlacedPoint; public SceneObject? FinalPlacedPoint => finalPlacedPoint; public int GetEmptyPlacerPointIndex() => -1; public SceneObject? GetRackItemPlacerPoint(int index) => null; public void AddItemToRack(int index, SceneObject piece, ItemData? item) { } }
public class PackingMachine : ProcessingMachines;
public abstract class SupplyBox : ItemPickandPlace;
public class EmptyCanBoxDeliveryItem : SupplyBox;
public class PackingBoxDeliveryItem : SupplyBox;
public class JarDeliveryItem : SupplyBox;
public class LabelBoxDeliveryItem : SupplyBox;
public class PetPackingDeliveryItem : SupplyBox;
public class StickerDeliveryItem : SupplyBox;
public class WarehouseProperties { public int warehousePrice, warehouseReqLevel; }
public class WarehouseManager : Component
{
    public static WarehouseManager instance = null!;
    public WarehouseProperties warehouseProperties = new();
    public WarehouseSavableData warehouseSaveableData = new();
    public List<SceneObject> ActiveTrashInWarehouse = [];
    public bool warehouseDirty;
    public bool isJuiceLineComplete => false; public bool isDehydrateLineComplete => false; public bool isPureDehydrateLineComplete => false; public bool isPickledLineComplete => false; public bool isChipsLineComplete => false;
    public bool isPasterizedLineComplete => false; public bool isCheeseLineComplete => false; public bool isPowderMilkLineComplete => false; public bool isYogurtLineComplete => false;
    public bool IsLineComplete(MachinesType line) => false;
    public Steps InitializeWarehouseData() { yield break; }
    public bool OnPurchaseWarehouse() => false;
    public bool CanOpenWarehouse() => false;
    public bool IsBusinessOpend() => false;
    public void OpenWarehouse(bool open) { }
    public void SetWarehouseName(string name) { }
    public void UpdateWarehouseLockStatus() { }
    public void UpdateAroundWarehouseTrigger(bool isAround) { }
    public void EnableTrashOutline() { }
    public void CheckSpeed() { }
    public void DamagedMachines(int c) { }
    public SceneObject? GetBankMachine(CategoryName mainCat, int subID, int itemID) => null;
    public void AddRestokerToCounter(int id, SceneObject? worker) { }
    public void RemoveRestokerFromCounter(int id) { }
}
