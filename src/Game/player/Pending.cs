/*
 * Declares the types that carrying, placing and player control share: ItemPickandPlace as the base
 * of things that can be held, the delivery box built on it, and the components that other code
 * reaches through a static instance. The methods here do nothing or give back a neutral answer,
 * such as false, null, an empty list or their own argument, so what an item does comes from the
 * overrides in its own class. SheepTrimmer, for one, overrides ThrowPickedObjects to fly home.
 * Callers steer by the bool answers, and their sense differs: true from HandToPlayer means go on,
 * true from a Refuses method means stop.
 */
namespace Tollbridge.Game;
#pragma warning disable CS0067, CS0649
public partial class ItemPickandPlace : Component
{
    public enum ItemState { picking, placing, throwing, ready }
    public enum ObjectRotationAxis { X, Y, Z }
    /// <summary>
    /// The three numbers together pick the catalogue row that BoxNames falls back on. itemName
    /// starts empty and not null, and BoxNames reads an empty name as none and tries the next
    /// source.
    /// </summary>
    public CategoryName mainCat; public int SubCatId, itemId; public string itemName = "";
    /// <summary>
    /// Both room indices start at -1 because 0 is a valid place in a list.
    /// </summary>
    public List<SceneObject> indicator = []; public int currentIndicator, placedRoomIndex = -1, indexInRoomList = -1;
    public Vector3 pickedPosition, pickedAngle, targetPosition, targetScale, fixedPosition, particleDelta, placeParticleScale = Vector3.One;
    public Quaternion targetRotation, fixedRotation;
    /// <summary>
    /// The scales of 1 leave a size unchanged when multiplied in.
    /// </summary>
    public float camChildScale = 1, throwForceMul = 2, normalScale = 1, initialplayerDistance = 4, currentRotation, animateStartScale = 0.4f, particleAngleVal, lerpTransition;
    public bool FoodRestockerMachine, canPlaceDynamically, isAtTrolley, isObjectInteracting, saveInitialParent = true, canPlaceObject, smoothMovement = true, objectDestroyed;
    public Sound? itemPickSound, itemThrowSound;
    public ItemSavingProps itemsSavingProps = new(); // never absent
    public int itemSellPrice, defaultLayer;
    /// <summary>
    /// The axis is set outright, because the enum's zero value is X.
    /// </summary>
    public ObjectRelavance objectRelatedTo = ObjectRelavance.Room; public ObjectRotationAxis rotationAxis = ObjectRotationAxis.Y;
    public List<string> validTags = [], placableTags = [], ignoredTags = [];
    public List<Collider> invalidTriggeredColliders = [], placableTriggerColliders = [], areaTriggers = [];
    public SceneObject? defaultParent; public List<SceneObject> childChangeableMaterials = [];
    public Material? cowDefaultMaterials, sheepDefaultMaterials; public MammalsHouseMachines mammalsMachineType;
    /// <summary>
    /// Also set outright: an unset itemCondition would read as picking, the enum's first value.
    /// </summary>
    public PlaceablePosition? placeAblePositionRef; public ItemState itemCondition = ItemState.ready; public Action? onCompleteLerpAction;
    /// <summary>
    /// Reads itemName afresh on each call, so a later change of the name shows at once. Override it
    /// where the shown name must differ from the stored one.
    /// </summary>
    public virtual string DisplayNameSource => itemName;
    public virtual bool IsCarriedBox => false; // Box and the supply boxes override this with true
    public virtual void OnSpawnItem(ItemData data) { }
    public virtual void PlaceItem() { }
    public virtual void OnPickItem() { }
    /// <summary>
    /// Lets the item be picked unless a subclass overrides it to hold the item back.
    /// </summary>
    public virtual bool CanPickItem() => true;
    /// <summary>
    /// Does nothing by itself, so a subclass that can be dropped must empty the hand in its
    /// override, as SheepTrimmer does through StartReturnToPlacePoint.
    /// </summary>
    public virtual void ThrowPickedObjects() { }
    public virtual void UpdateItemSavingData(ItemSavingProps prop) { }
    public virtual void AddItemToSavingList() { }
    public virtual void RemoveItemFromSavingList() { }
    public virtual void OnPlaceItemDynamically() { }
    public virtual void UpdateItemVisibility(bool canBePlaced) { }
    public virtual void RepositionObject(List<PlacementRayHitData> hits) { }
    public virtual void OnSellItem() { }
    public virtual void UpdateSellPrice(int itemPrice) { }
    public void HandleObjectPlacement() { }
    public void SetObjectToCam() { }
    /// <summary>
    /// An iterator that ends at once: the call only builds the sequence, and stepping through it
    /// yields nothing.
    /// </summary>
    public Steps StartThrowRoutine(bool enableChildColliders) { yield break; }
    public Vector3 ScaleThrowForce(Vector3 force) => force;
    public void ResetDynamicItemColliders(bool isPlacedRight, bool enableChildColliders) { }
    public void ResetDynamicItemCollidersBySS(bool isPlacedRight, bool enableChildColliders) { }
    public void SetDefaultValues() { }
    /// <summary>
    /// Null is a regular answer, so a caller must check it before touching the mesh.
    /// </summary>
    public MeshView? GetItemRenderer() => null;
    public void RewardXps(int unused = 0) { }
    public void UpdateItemSavingPosition() { }
    public bool IsInventoryAccessCharged() => true;
    public void SetInventoryCharged() { }
    public void ApplyNormalScale(float fallback) { }
    public void OnStartItemPlacement() { }
    public void UpdatePreviewObjectRotation() { }
    public void UpdateItemRotation(int direction) { }
    public void OnEndPlacement() { }
    /// <summary>
    /// Both out values must be assigned even on failure. The default type is SuperStore, the enum's
    /// zero value, so type means something only when the method returns true.
    /// </summary>
    public bool TryGetPlacementAreaType(out TriggerArea.AreaType type, out SceneObject? area) { type = default; area = null; return false; }
    /// <summary>
    /// Null means that nothing stands against the sale; a text is the reason to show.
    /// </summary>
    public string? CheckForSellItem() => null;
    public void AnimatePlacement() { }
    public void UpdateCollidersDuringPlacement(bool enable) { }
    // Shared steps, so that nobody writes them twice:
    protected void SnapToHand() { } // parent = holder, own and children's colliders off, kinematic, hand pose at once, state ready
    /// <summary>
    /// The caller carries on only after true; after false the new object has not gone to the hand.
    /// </summary>
    protected bool HandToPlayer() => true; // OnNewSpawnItem's common body: saveInitialParent off, "Item is already picked" (false), activate, preview or SnapToHand + icon 1, held, caption cleared
    protected void ThrowPreview(bool enableChildColliders) { } // SnapToHand + StartThrowRoutine + OnEndPlacement
    /// <summary>
    /// The opposite sense to HandToPlayer: true tells the caller to return without placing.
    /// </summary>
    protected bool RefusesPlacement() => false; // true when no preview runs, or after showing "Selected Place Is Occupied"
    protected void SettleInPlace(bool enableChildColliders = true) { } // ResetDynamicItemColliders(true, ..), default layer, hand emptied
    protected void SavePose() { } // record's itemPosition and itemRotation = world pose
    protected void JoinTrolleyUnderneath() { } // child of the last area trigger when that is a trolley
    protected bool RefusesSale() => false; // shows CheckForSellItem's text
    protected static void PlaySellMachine() { } // takes up the sell machine and fires its rays
    protected void ShowSellPrice() { } // "$price" on the sell button, after the tutorial
    protected void PromptToPick(HoverInstructionType type = HoverInstructionType.General) { } // "Tap To Pick {0}" with DisplayNameSource, tap icon, outline; no allocation
    /// <summary>
    /// Kept apart from the children's colliders so that each set can be switched alone;
    /// SheepTrimmer turns on only its own when it lands.
    /// </summary>
    public void SetOwnColliders(bool enabled) { }
    public void SetChildColliders(bool enabled) { }
}
/// <summary>
/// Adds nothing to the base, but gives plain placeable objects a type of their own to be found by.
/// </summary>
public class PlacableItem : ItemPickandPlace { }
/// <summary>
/// One product on its way from the box to a rack slot. The constructor parameters bear the same
/// names as the fields, so each initializer reads the parameter, and the references stay fixed
/// while transitionVal changes.
/// </summary>
public class PlacingProductQueue(SceneObject itemRef, SceneObject rackPlacingPoint, int rackPlacingIndex, SceneObject? rackFinalPlacedPoint)
{
    public readonly SceneObject itemRef = itemRef, rackPlacingPoint = rackPlacingPoint; public readonly int rackPlacingIndex = rackPlacingIndex;
    public readonly SceneObject? rackFinalPlacedPoint = rackFinalPlacedPoint; public float transitionVal;
    /// <summary>
    /// Uses &gt;= because a frame's step can overshoot: 0.98 is still on the way, while 1 and 1.03
    /// have both arrived.
    /// </summary>
    public bool HasArrived => transitionVal >= 1;
    public bool Advance() => false; // one frame of the 1 s move; true on the frame it lands on its slot
}
/// <summary>
/// The carried box that other code reaches from several sides: Hands.IsHeldBusy finds it through
/// ISuperStoreItem, BoxNames reads its name fields, and BoxDoorController shows or hides its
/// products.
/// </summary>
public class StoreItemDeliveryRack : ItemPickandPlace, InteractableObjects, ISuperStoreItem, IRuntimeSpawn, ISellItem
{
    /// <summary>
    /// The field isPlacingProducts and the method IsPlacingProducts differ only in the capital
    /// letter; Hands.IsHeldBusy asks the method.
    /// </summary>
    public bool isPlayerInteractingBox, placedInRack, isBeingProcessed, isBoxFull, isBoxEmpty, isPlacingProducts, isAssignToEmployee, processedBox, isBoxPickable = true, isInTransit, processCompleted, milkCanfull = true, milkFillingInCan, isPlacingInShop;
    /// <summary>
    /// The shelf and slot indices start at -1, since 0 would already name the first one.
    /// </summary>
    public int storageRackShelfIndex = -1, slicedItemCountInBox, completeItemCountInBox, slotIndex = -1, price, bottleID, spawnedMilkExtractMachineID, stockedRackSubCat = -1;
    public BoxType boxType; public PlaceAbleRackType placeAbleEnum; public float itemPrice; public string slicedItemName = "";
    /// <summary>
    /// productsContaienr may be null; BoxDoorController then moves the lid and skips the products.
    /// </summary>
    public SceneObject? productsContaienr, orignalBox, machine; public Sound? placeItemSound; public ItemData? itemData; public List<SceneObject> stickerImages = [];
    public bool IsMilkCan => false;
    public int ProductsLeft => 0;
    public void OnHoverItems() { }
    public void OnInteract() { }
    public void TurnOffOutline() { }
    public void PlaceItemsInRack(SceneObject rack, int shelfId) { }
    public bool IsPlacingProducts() => false;
    public void OnNewSpawnItem() { }
    public void OnSpawnSavedItem() { }
    public void OnSpawnSavedItem(Vector3 defaultPosition) { }
    public void SellItem() { }
    public virtual void ThrowPickedObjectsByEmployee(bool inVan) { }
    public void OnPlaceInRack(int rackId, int shelfIndex, SceneObject placerPoint) { }
    public void OnPlaceInRackBySS(int rackId, int shelfIndex, SceneObject placerPoint) { }
    public void RegisterMilkCanInItemSaving() { }
    public void RemoveMilkCanFromItemSaving() { }
    public void OnRemoveRack() { }
}
public class PlayerInteraction : Component
{
    /// <summary>
    /// The null! only quiets the compiler: the field is null until something assigns it, so it must
    /// be set before its first use. The same holds for the other static instances below.
    /// </summary>
    public static PlayerInteraction instance = null!;
    /// <summary>
    /// Hover.OfferThrow offers the throw only while currentInteractingObj does not exist, so a
    /// stale reference here would keep the button away.
    /// </summary>
    public InteractableObjects? currentInteractingObj; public SceneObject? interactingObj;
    public void StartGame(bool start) { }
    public void OnInteract() { }
    /// <summary>
    /// Each call makes a new list, so a caller may change the result without affecting the next
    /// one.
    /// </summary>
    public List<PlacementRayHitData> GetItemPlacementColliders() => [];
    public void UpdateCurrentInteractingObj() { }
    public void MoveSellParticle(SceneObject target) { }
    public void MoveDustParticle(SceneObject target) { }
}
public class EnvInteract : Component { public static EnvInteract instance = null!; public void OnInGameAd() { } }
public class PlayerController : Component { public static PlayerController instance = null!; public void LockAtCounter() { } }
public class Charactercontroller : Component { public float MaxStableMoveSpeed = 4.5f; public SceneObject CameraFollowPoint = null!; }
public class Controlsmanager : Component
{
    public static Controlsmanager instance = null!;
    public Charactercontroller charactercontroller = null!; public PlayervehicleInteraction playervehicleInteraction = null!;
    public float characterMoveSpeed; public bool isOnHoverBoard;
    public void ActivateControls(bool state, float speed) { }
    public void UpdateCharacterSpeed(float speed) { }
    public void UpdateSensitivity(float value) { }
    public void SpawnPlayerAtWarehouse(SceneObject point) { }
    public void SpawnPlayerAtMammalshouse(SceneObject point) { }
    public void AddToIgnoreCollision(Collider box) { }
}
public class PlayervehicleInteraction : Component { public float acquireTime; public int recentAcquiredVehicleId; public bool IsRiding() => false; public void OnExitVehicle() { } }
public class PlayerVechicle : Component { public Vector3 initialPosition; public int vehicleId; }
public class TriggerArea : Component
{
    public enum AreaType { SuperStore, Trolley, StorageRoom, Warehouse, MammalsHouse, BirdsHouse, SlaughterHouse }
    /// <summary>
    /// Reads as SuperStore until it is set, so a trigger for any other area needs its type
    /// assigned.
    /// </summary>
    public AreaType triggerAreaType; public ObjectRelavance relatedTo;
}
public class ToolsManager : Component
{
    public static ToolsManager instance = null!;
    public void SelectTool(SceneObject? tool) { }
    public void DeactivateAllTools() { }
    public void OnDeactivateCurrentTool() { }
    public void OnPressActionButton() { }
    public void OnSellItem() { }
    public void UpdateSellMachineStatus(bool isPurchased) { }
}
public class PaintBrushTool : Component { public int paintCount; }
/// <summary>
/// The spawn points come as an empty list and not as null, so a loop over them needs no check.
/// </summary>
public class BankTrashManager : Component { public static BankTrashManager instance = null!; public void SpawnTrash(int amount) { } public List<SceneObject> GetAllAvailableSpawnPoints() => []; }
public class TrashTriggers : Component { public void DestroyTrash() { } }
public class FastTravelUIManager : Component { public static FastTravelUIManager instance = null!; public bool IsPanelOpen => false; public void HandleFastTravelPanel(bool open) { } }
public class DoorOpen : Component { public bool isLock, isOpen; public void OnCustomerOpenDoor() { } public void OnCustomerCloseDoor() { } public void OnStayInTrigger() { } }
public class BoxDoorController : Component { public bool isBoxOpen; public void ToggleBox() { } public void MustOpenBox() { } }
public class UppercaseInputForBankNameCustomization : Component { }
