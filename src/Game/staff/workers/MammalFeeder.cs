/*
 * Turns hungry animals into one delivery at a time. LookForWork goes through the table of meals
 * and starts a routine for the first one whose station is free, whose animals want feeding and
 * whose box can be found. The routine claims box and station, carries the box over, opens it and
 * fills the troughs, checking on the way whether the job still makes sense. The claims are static,
 * so that feeders see each other's; AbandonJob undoes a job that stops halfway.
 */
namespace Tollbridge.Game;

/// <summary>Fetches a box of feed from wherever it lies when the cows, the sheep or the goats are ready for their next meal.</summary>
public sealed class MammalFeeder : Porter
{
    /// <summary>
    /// The order is the priority: cows, then sheep, then goats. A meal that lacks a box does not
    /// hold up the rest, so hungry cows without Cow Food let the sheep be tried.
    /// </summary>
    private static readonly Meal[] meals =
    [
        new(MachinesType.FoodRestocker, "Cow Food",
            station => HasEmptyTrough(MachinesType.MilkExtract) && station.CheckEating() && station.CheckAndMilking() && station.CheckAllActiveMilkBottlesTaken(),
            station => station.RefillTheFoodInActiveCowFoodContainers()),
        new(MachinesType.FoodRestockerSheep, "Sheep Food",
            station => HasEmptyTrough(MachinesType.Sheep) && station.checkAllSheepsAreTrimmed(),
            station => station.RefillTheFoodInActiveSheepFoodContainers()),
        new(MachinesType.FoodRestockerGoat, "Goat Food",
            _ => House.goatContainers.Exists(static trough => trough.data is { cowConnectionID: not FoodContainerData.Unlinked, isActive: true, isContainerEmpty: true })
                && GameTutorialManager.instance.isTutorialComplete && House.CanFeedGoats(out string _),
            _ => House.RefillTheFoodInActiveGoatFoodContainers()),
    ];

    private static readonly HashSet<SceneObject> claimedBoxes = [];
    private static readonly HashSet<SceneObject> claimedMachines = [];
    private static readonly List<Box> deliveries = [];
    private static readonly List<StoreItemDeliveryRack> cartons = [];

    /// <summary>
    /// Seconds from the start of the opening to the filling. With 1.5 and a hide delay of 0.5, the
    /// box vanishes after 0.5 and the troughs fill 1 second later.
    /// </summary>
    public float boxOpenDuration = 1.5f;

    /// <summary>How far into the opening the box disappears.</summary>
    public float boxHideDelay = 0.5f;

    private SceneObject? claimedBox;
    private FoodRestockerMachine? claimedMachine;

    public MammalFeeder() => employeeName = "Mammal Feeder";

    protected override EmployeeStaffManager? StandManager => MammalsFeedManager.instance;

    private static MammalsHouseManager House => MammalsHouseManager.instance;

    public static bool IsBoxClaimed(SceneObject? box) => box.Exists() && claimedBoxes.Contains(box);

    protected override void OnDisabled() => ReleaseClaims();

    protected override void LookForWork()
    {
        foreach (var meal in meals)
        {
            if (FindFeedMachine(meal.Station) is { } station && !IsMachineClaimed(station) && NeedsFeed(station, meal) && FindAvailableFeedBox(meal.Feed) is { } box)
            {
                Begin(FetchAndDeliverRoutine(box, station, meal));
                return;
            }
        }
    }

    protected override void AbandonJob()
    {
        // Sets the box down if he is carrying it; one he was still walking to stays where it is.
        // The opening may have hidden it already, so it is made active first.
        if (claimedBox.Exists() && claimedBox.Parent == carryPoint)
        {
            claimedBox.Active = true;
            DetachFromCarryPoint(claimedBox, Position + Vector3.Up * 0.3f);
            claimedBox.Require<ItemPickandPlace>().UpdateItemSavingPosition();
        }
        ReleaseClaims();
    }

    private static FoodRestockerMachine? FindFeedMachine(MachinesType type)
    {
        foreach (var entry in House.FoodRestockerMachines)
        {
            if (entry.Live()?.Get<FoodRestockerMachine>() is { } station && station.itemsSavingProps.assemblyType == type)
            {
                return station;
            }
        }
        return null;
    }

    // A flag without a claim is left over from a save.
    private static bool IsMachineClaimed(FoodRestockerMachine station) => station.itemsSavingProps.assignToEmployee = claimedMachines.Contains(station.Owner);

    /// <summary>
    /// Asked again after the walk and before the opening, since the troughs may be full by then.
    /// </summary>
    private static bool NeedsFeed(FoodRestockerMachine station, Meal meal) => station.Exists() && station.Owner.Active && meal.Wanted(station);

    private static bool HasEmptyTrough(MachinesType animal) => House.containers.Exists(trough => trough.data.mammalType == animal && trough.data.isContainerEmpty);

    /// <summary>
    /// Looks among product boxes and cartons, without those claimed or in Hands. MinBy gives null
    /// when none is left, which LookForWork takes as no job.
    /// </summary>
    private SceneObject? FindAvailableFeedBox(string feed) =>
        Scene.All(deliveries).Where(box => box.itemData is { mainCatID: CategoryName.Products } item && item.itemName == feed)
            .Concat<ItemPickandPlace>(Scene.All(cartons).Where(carton => carton.itemName == feed && !carton.isPlacingProducts))
            .Select(box => box.Owner)
            .Where(box => !claimedBoxes.Contains(box) && box != Hands.Item)
            .MinBy(box => Vector3.DistanceSquared(box.Position, Position));

    private Steps FetchAndDeliverRoutine(SceneObject box, FoodRestockerMachine station, Meal meal)
    {
        // Claims before the first wait, so that no other feeder picks the same box or station
        // meanwhile. An early exit below leaves the claims for AbandonJob to undo.
        claimedBoxes.Add(claimedBox = box);
        claimedMachines.Add((claimedMachine = station).Owner);
        station.itemsSavingProps.assignToEmployee = true;
        bool IsBoxLost() => !box.Exists() || box == Hands.Item;

        yield return Wait.For(Walk(box.Position, "[MammalFeeder] Timed out walking to the feed box — is it reachable on the walk grid?", () => IsBoxLost() || !box.Active));
        if (!Arrived || !NeedsFeed(station, meal))
        {
            yield break;
        }

        var item = box.Require<ItemPickandPlace>();
        item.LeaveStorageRack();
        AttachToCarryPoint(box);
        SetWorkerToPickBoxAndWalk();
        yield return Wait.Seconds(0.5f);

        yield return Wait.For(Carry(GetApproachPoint(station.Owner), "[MammalFeeder] Timed out walking to the feed machine — is it reachable on the walk grid?", IsBoxLost));
        if (!Arrived)
        {
            yield break;
        }

        Face(station.Owner);
        yield return Wait.Seconds(0.2f);
        if (IsBoxLost() || !NeedsFeed(station, meal))
        {
            yield break;
        }

        SetWorkerToWorking();
        // The two waits add up to boxOpenDuration even when the hide delay is longer: a delay of 2
        // gives 1.5 here and 0 below.
        yield return Wait.Seconds(Math.Min(boxHideDelay, boxOpenDuration));
        if (IsBoxLost())
        {
            yield break;
        }

        box.Active = false;
        yield return Wait.Seconds(Math.Max(0, boxOpenDuration - boxHideDelay));

        // Released before the box is destroyed, so that AbandonJob finds nothing to set down
        // afterwards.
        ReleaseClaims();
        BoxManager.instance.OnRemoveBox(box);
        item.RemoveItemFromSavingList();
        box.Destroy();
        meal.Fill(station);
    }

    /// <summary>
    /// Can be called twice: both fields are null after the first call, and the second finds nothing
    /// to remove.
    /// </summary>
    private void ReleaseClaims()
    {
        claimedBoxes.Remove(claimedBox!);
        if (claimedMachine.Exists())
        {
            claimedMachines.Remove(claimedMachine.Owner);
            claimedMachine.itemsSavingProps.assignToEmployee = false;
        }
        (claimedBox, claimedMachine) = (null, null);
    }

    /// <summary>
    /// A meal that the feeder serves: the station that takes it, the box that it comes in, when the animals want it, and how a box
    /// fills their troughs. Cows and sheep eat from the troughs of their cages, goats from those of their pens.
    /// </summary>
    private sealed record Meal(MachinesType Station, string Feed, Func<FoodRestockerMachine, bool> Wanted, Action<FoodRestockerMachine> Fill);
}
