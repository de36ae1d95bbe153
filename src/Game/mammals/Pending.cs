/*
 * Declares the managers, stations and tools through which the barn's animals, cans and feed refer
 * to one another. Callers reach the two managers through their static instances and share the
 * public lists and the save record held there. The loading methods finish without a single wait,
 * the purchase and unlock queries answer false, and the lookups answer null or -1, so callers have
 * to handle those answers. The station types share one base, which lets an animal work with its
 * station without knowing the exact kind.
 */
namespace Tollbridge.Game;

public class MammalsHouseManager : Component
{
    public const string GoatCanTag = "GoatMilkCan";
    /// <summary>
    /// Holds null until it is assigned, in spite of its type, so code that runs earlier must not
    /// reach through it.
    /// </summary>
    public static MammalsHouseManager instance = null!;
    /// <summary>
    /// Exists from construction on, so its fields can be read before a load has run.
    /// </summary>
    public MammalshouseSavableData mammalshouseSaveableData = new();
    public Sound? PlacementSound, OrderDeliverSound, MilkEnterInMachineSound;
    public Template emptyMilkBottlePrefab = null!;
    public LargeMilkCanFeeder largeMilkCanFeeder = null!;
    public SceneObject playerInsideMammalsHousePosition = null!;
    public SceneObject? pasteurizedLineDeliveryPoint, cheeseLineDeliveryPoint, powderMilkLineDeliveryPoint, yogurtLineDeliveryPoint;
    /// <summary>
    /// These start empty rather than null, so they can be searched or added to at once. A cow puts
    /// her station's object into MilkStation when her meal ends.
    /// </summary>
    public List<SceneObject> emptySavingCans = [], spawnedMilkBottles = [], Sheeps = [], MilkExtractMachines = [], MilkStation = [], FoodRestockerMachines = [];
    /// <summary>
    /// An iterator with no steps: a caller that runs it to the end goes on without waiting for a
    /// frame.
    /// </summary>
    public Steps InitializeMammalshouseData() { yield break; }
    public Steps LoadFoodContainers() { yield break; }
    public Steps LoadBigMilkContainer() { yield break; }
    public Steps LoadMilkBottles() { yield break; }
    public Steps EnsureInitialMilkCansSpawned() { yield break; }
    public Steps LoadDeliveredMilkBottles() { yield break; }
    public Steps LoadLooseEmptyBottles() { yield break; }
    public Steps LoadEmptyMilkCans() { yield break; }
    public Steps LoadGoatData() { yield break; }
    public Steps LoadMilkOrdersInProgress() { yield break; }
    public bool OnPurchasemammalshouse() => false;
    public void OpenMammalshouse(bool open) { }
    public void UpdateAroundmammalshouseTrigger(bool isAround) { }
    public void checkSheepHouseProgress() { }
    public void RegisterLooseEmptyBottle(SceneObject? can) { }
    public void UnregisterLooseEmptyBottle(SceneObject? can) { }
    public void BeginEmptyingCan(SceneObject? can) { }
    public void MoveCanFromFullToEmpty(StoreItemDeliveryRack? can) { }
    public void OnMilkCanDestroyed(StoreItemDeliveryRack? can, bool wasFull) { }
    public void GoatCanPickedUp(StoreItemDeliveryRack? can) { }
    public void GoatCanThrown(StoreItemDeliveryRack? can) { }
    public void BeginEmptyingGoatCan(StoreItemDeliveryRack? can) { }
    public void GoatCanEmptied(StoreItemDeliveryRack? can) { }
    public static void SetMilkCanVisual(StoreItemDeliveryRack can, bool show) { }
    public void RegisterMilkOrderInProgress(int vanIndex, string productID, MachinesType line, int quantity) { }
    /// <summary>
    /// Answers null for every line, so a caller needs a path that does without a delivery point.
    /// </summary>
    public SceneObject? GetLineDeliveryPoint(MachinesType line) => null;
}

public class RanchExtensionManager : Component
{
    public static RanchExtensionManager instance = null!;
    public static string HoverText(RanchExtensionType type) => "";
    public Steps InitializeExtensionData() { yield break; }
    public bool IsUnlocked(RanchExtensionType type) => false;
    public bool OnPurchaseExtension(RanchExtensionType type) => false;
}

public class LargeMilkCanFeeder : Component { public void RegisterLoadedBeltCan(StoreItemDeliveryRack? can) { } }
/// <summary>
/// The type of Mammal.station, through which every animal reads its placement, its cage id and its
/// record.
/// </summary>
public class MammalsHouseProcessingMachines : ItemPickandPlace;
public class MilkExtractMachine : MammalsHouseProcessingMachines;
public class GoatMilkMachine : MammalsHouseProcessingMachines;
/// <summary>
/// A sheep looks this up with Require on its station's object when a meal ends, so it has to sit on
/// that same object.
/// </summary>
public class SheepWool : MammalsHouseProcessingMachines;
public class MilkCups : ItemPickandPlace;
public class SheepTrimmer : ItemPickandPlace;
/// <summary>
/// The id links a trough to its cage: the hen code picks the hens whose CageID equals it. It starts
/// at -1 until a cage is given.
/// </summary>
public class ContainerID : Component { public int cowConnectionID = -1; public void RefreshSavedFoodVisual() { } }

public class FoodRestockerMachine : MammalsHouseProcessingMachines
{
    public SceneObject finalPlacedPoint = null!;
    /// <summary>
    /// A result of -1 is no valid list index, so test for it before passing the result on as one.
    /// </summary>
    public int GetEmptyPlacerPointIndex() => -1;
    public SceneObject? GetRackItemPlacerPoint(int index) => null;
    public void AddItemToRack(int index, SceneObject item, ItemData? entry) { }
}
