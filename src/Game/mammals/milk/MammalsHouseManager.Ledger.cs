namespace Tollbridge.Game;

/// <summary>What a milk can holds.</summary>
public enum CanState
{
    Empty,
    Filling,
    Full,

    /// <summary>Full, and set down at a dairy line by a worker.</summary>
    Delivered,

    /// <summary>Poured out, and not yet back on the belt.</summary>
    Emptied,
}

/// <summary>A full can in a milk picker's hands.</summary>
public record EmployeeCarriedBottle(SceneObject bottle, MachinesType destinationLine);

// The ledger of the cow cans. There are ten; each is in one place at a time, and every step of its round is reported here.
public partial class MammalsHouseManager
{
    public const int InitialMilkCanCount = 10;

    private const int MilkChildIndex = 1;

    public BigMilkContainer bigMilkContainer = null!;
    public LargeMilkCanFeeder largeMilkCanFeeder = null!;
    public Template milkBottlePrefab = null!;
    public Template emptyMilkBottlePrefab = null!;
    public Template deliveredMilkBottlePrefab = null!;

    /// <summary>Where full cans stand after a load.</summary>
    public SceneObject milkBottlePilePoint = null!;

    /// <summary>Where empty cans stand when the belt has no room for them.</summary>
    public SceneObject looseEmptyBottlePileSpawnPoint = null!;

    /// <summary>Full cans and cans being filled, unless a worker has taken them.</summary>
    public List<SceneObject> spawnedMilkBottles = [];

    /// <summary>Empty cans in the player's hand, and cans being poured out.</summary>
    public List<SceneObject> emptySavingCans = [];
    public List<SceneObject> looseEmptyBottles = [];
    public List<EmployeeCarriedBottle> employeeCarriedBottles = [];
    public List<SceneObject> deliveredPasteurizedBottles = [];
    public List<SceneObject> deliveredCheeseBottles = [];
    public List<SceneObject> deliveredPowderMilkBottles = [];
    public List<SceneObject> deliveredYogurtBottles = [];

    /// <summary>One above the highest id met since the scene started.</summary>
    public int nextBottleID;

    private readonly HashSet<SceneObject> cansBeingEmptied = [];

    public static void SetMilkCanVisual(StoreItemDeliveryRack can, bool show)
    {
        if (can.Owner.Children.Count > MilkChildIndex)
        {
            can.Owner.Children[MilkChildIndex].Active = show;
        }
    }

    public static void SetCanState(StoreItemDeliveryRack can, CanState state)
    {
        can.milkCanfull = state is CanState.Full or CanState.Delivered;
        can.milkFillingInCan = state == CanState.Filling;
        can.processCompleted = state is CanState.Delivered or CanState.Emptied;
        can.machine = null;
        SetMilkCanVisual(can, can.milkCanfull);
    }

    public static void UpdateBeltCanPosition(StoreItemDeliveryRack can)
    {
        var record = can.itemsSavingProps;
        record.itemPosition = can.Position;
        record.itemRotation = can.Rotation;
        record.isPlacedRight = true;
        record.positionSaved = true;
        record.milkCanBottleID = can.bottleID;
    }

    /// <summary>Belt cans are saved with the placed things, not in a file of the ledger's.</summary>
    public void MoveCanFromEmptyToBelt(StoreItemDeliveryRack can)
    {
        Refile(can.Owner, null);
        SetCanState(can, CanState.Empty);
        can.RegisterMilkCanInItemSaving();
        UpdateBeltCanPosition(can);
    }

    public void MoveCanFromBeltToFilling(StoreItemDeliveryRack can)
    {
        can.RemoveMilkCanFromItemSaving();
        Refile(can.Owner, spawnedMilkBottles);
        SetCanState(can, CanState.Filling);
    }

    public void MarkCanAsFilled(StoreItemDeliveryRack can)
    {
        Refile(can.Owner, spawnedMilkBottles);
        SetCanState(can, CanState.Full);
    }

    /// <summary>From here on the milk is the line's, and the can is saved as an empty one.</summary>
    public void BeginEmptyingCan(SceneObject? can)
    {
        if (can.Exists())
        {
            Refile(can, emptySavingCans);
            cansBeingEmptied.Add(can);
        }
    }

    public void MoveCanFromFullToEmpty(StoreItemDeliveryRack? can)
    {
        if (can.Exists())
        {
            can.RemoveMilkCanFromItemSaving();
            Refile(can.Owner, emptySavingCans);
            SetCanState(can, CanState.Emptied);
        }
    }

    public void RegisterEmployeeCarriedBottle(StoreItemDeliveryRack? can, MachinesType line)
    {
        if (can.Exists())
        {
            Refile(can.Owner, null);
            employeeCarriedBottles.Add(new(can.Owner, line));
        }
    }

    public void UnregisterEmployeeCarriedBottle(SceneObject? can) =>
        employeeCarriedBottles.RemoveAll(entry => entry.bottle == can || !entry.bottle.Exists());

    public void RegisterDeliveredMilkBottle(StoreItemDeliveryRack? can, MachinesType line)
    {
        if (can.Exists())
        {
            Refile(can.Owner, GetDeliveredBottleList(line));
            SetCanState(can, CanState.Delivered);
        }
    }

    public void RegisterLooseEmptyBottle(SceneObject? can)
    {
        if (can.Exists())
        {
            Refile(can, looseEmptyBottles);
        }
    }

    public void UnregisterLooseEmptyBottle(SceneObject can) => looseEmptyBottles.Remove(can);

    /// <summary>The nearest empty can lying about that no milk picker is already fetching.</summary>
    public SceneObject? FindNearestLooseEmptyBottle(Vector3 from) =>
        NearestCan(looseEmptyBottles, from, can => can.Owner.ActiveInScene && !can.itemsSavingProps.assignToEmployee);

    /// <summary>Each milk line has its list under its own name, as the can files save them; any other line is the pasteurised line's.</summary>
    public List<SceneObject> GetDeliveredBottleList(MachinesType line) => line switch
    {
        MachinesType.YogurtLine => deliveredYogurtBottles,
        MachinesType.PowderMilkLine => deliveredPowderMilkBottles,
        MachinesType.CheeseLine => deliveredCheeseBottles,
        _ => deliveredPasteurizedBottles,
    };

    /// <summary>The cans of a list from the newest to the oldest, which is the order they are searched and saved in.</summary>
    private static List<StoreItemDeliveryRack> CansOf(List<SceneObject> list)
    {
        list.RemoveAbsent();
        var cans = list.ConvertAll(can => can.Require<StoreItemDeliveryRack>());
        cans.Reverse();
        return cans;
    }

    private static SceneObject? NearestCan(List<SceneObject> list, Vector3 from, Func<StoreItemDeliveryRack, bool> qualifies) =>
        CansOf(list).Where(qualifies).MinBy(can => Vector3.DistanceSquared(can.Position, from))?.Owner;

    private static bool HoldsMilk(StoreItemDeliveryRack can) => can.milkCanfull || can.milkFillingInCan;

    private List<SceneObject>[] CanLists() =>
    [
        spawnedMilkBottles, emptySavingCans, looseEmptyBottles,
        deliveredPasteurizedBottles, deliveredCheeseBottles, deliveredPowderMilkBottles, deliveredYogurtBottles,
    ];

    /// <summary>Takes a can out of every place in the ledger and into one list, or none. A can in two places would be saved twice.</summary>
    private void Refile(SceneObject can, List<SceneObject>? place)
    {
        foreach (var list in CanLists())
        {
            list.Remove(can);
        }

        UnregisterEmployeeCarriedBottle(can);
        cansBeingEmptied.Remove(can);
        place?.Add(can);
    }
}
