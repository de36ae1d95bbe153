/*
 * Checks whether one kind of animal may be fed, spends the held box and sets the matching troughs
 * filling. OnInteract applies the shared refusals, then goes by the station's kind to one feeding
 * method. Each of these tests its own animals first and calls TryUnloadHeldBox last, because that
 * call uses up the box; the troughs start only when it returns true. From there each trough runs
 * its own filling and wakes its own eaters. The rack methods give the flying pieces a target and
 * clear away the ones that came before.
 */
namespace Tollbridge.Game;

/// <summary>A feed station. One box of the right feed fills every trough of its kind of animal, once they are all ready for a meal.</summary>
public class FoodRestockerMachine : MammalsHouseProcessingMachines, IConsumableRack
{
    private const int CowFeedSubCatId = 0;
    private const int SheepFeedSubCatId = 1;
    private const int HenFeedSubCatId = 3;
    private const float SpentFeedLifetime = 3;
    private const string WrongItem = "Cannot place this item in machine";

    /// <summary>Its children are the points that feed flies to from a box.</summary>
    public SceneObject placersContainer = null!;

    /// <summary>Where the feed disappears.</summary>
    public SceneObject finalPlacedPoint = null!;
    /// <summary>
    /// A public field where the other three ids are constants, so its value can differ from station
    /// to station.
    /// </summary>
    public int goatFeedSubCatId = 9;

    /// <summary>
    /// One entry for each child of placersContainer, in child order. It is empty until OnCreated
    /// has run.
    /// </summary>
    private List<RackItemPlacers> rackItemPlacers = [];

    public SceneObject? FinalPlacedPoint => finalPlacedPoint;

    /// <summary>
    /// Read from the saved record. OnInteract tells goat and sheep stations apart by this, but the
    /// hen station by machineType.
    /// </summary>
    private MachinesType Kind => itemsSavingProps.assemblyType;

    public override void OnHoverItems()
    {
        // With empty hands, or with something other than a delivery box, the left side is null and
        // the base prompt is used.
        if (Hands.Holding<StoreItemDeliveryRack>()?.mainCat == CategoryName.Products)
        {
            Hover.Prompt("Tap To Place Items");
        }
        else
        {
            base.OnHoverItems();
        }
    }

    public override void OnInteract()
    {
        // Each of these two flags marks a stretch of the tutorial: it is true once the earlier
        // step is done and turns false when the later one is. Feeding and picking up are both held
        // back meanwhile.
        bool feedBoxComesFirst = BarnTutorial.IsFirstAnimalTaskDone("B1Place_Racks_1_0")
            && !BarnTutorial.IsFirstAnimalTaskDone("B1BoxPick_Products_0_0");
        bool firstMilkComesFirst = BarnTutorial.IsAreaDone(BarnTutorial.DairySetUpArea)
            && !BarnTutorial.IsAreaDone(BarnTutorial.FirstDeliveryArea);
        if (Refusal.If(feedBoxComesFirst, "Follow Tutorial Instruction !")
            || BarnTutorial.RefusesUnless(!firstMilkComesFirst)
            || Refusal.If(Hands.Holding<StoreItemDeliveryRack>()?.IsMilkCan ?? false, WrongItem)
            || Refusal.If(itemsSavingProps.assignToEmployee, "Assigned to employee"))
        {
            return;
        }

        if (!IsPlaced)
        {
            PickUp();
        }
        // Each feed station takes its feed its own way: the goat station fills its pen, the sheep station feeds from a box in the
        // hands and the hen station fills the house's troughs; everything else is the cow station's.
        else if (Kind == MachinesType.FoodRestockerGoat)
        {
            OnInteractGoatFeeder();
        }
        else if (Kind == MachinesType.FoodRestockerSheep && Hands.Holding<StoreItemDeliveryRack>().Exists())
        {
            FeedSheep();
        }
        else if (machineType == FoodMachineType.Hen)
        {
            FeedHens();
        }
        else
        {
            // A sheep station with no box in the hands can also end up here. The cow checks then
            // run before TryUnloadHeldBox picks the station up.
            FeedCows();
        }
    }

    /// <summary>
    /// Works on the whole house: every linked trough with this mammalType fills, whichever cow
    /// station was used.
    /// </summary>
    public void RefillTheFoodInActiveCowFoodContainers() => House.RefillTroughs(MachinesType.MilkExtract);

    public void RefillTheFoodInActiveSheepFoodContainers() => House.RefillTroughs(MachinesType.Sheep);

    public void RefillTheFoodInActiveBirdFoodContainers()
    {
        foreach (var entry in BirdsHouseManager.instance.containers)
        {
            // The trough's object may be gone, so it is tested before use. Troughs without a link
            // are passed over and stay as they are.
            var trough = entry.containerObj.Live()?.Get<ContainerID>();
            if (trough.Exists() && trough.IsLinked)
            {
                trough.StartRefill();
                // StartRefill marks the trough's own record. The list entry is marked too, so that
                // both read as full even if they are separate objects.
                entry.data.SetFull(true);
            }
        }
    }

    /// <summary>True when no cow or sheep trough holds feed.</summary>
    public bool CheckEating() => !House.containers.Exists(entry => entry.data.isContainerFull);

    /// <summary>True when no cow is waiting to be milked.</summary>
    public bool CheckAndMilking() => !AnyRecord(House.MilkExtractMachines, record => record.isMilkIsReady);

    /// <summary>
    /// Also true when there are no cow stations, since an empty list has no record that fails the
    /// test.
    /// </summary>
    public bool CheckAllActiveMilkBottlesTaken() => !AnyRecord(House.MilkExtractMachines, record => !record.isMilkBottleTaken);

    public bool checkAllSheepsAreTrimmed() => !AnyRecord(House.Sheeps, record => record.needsTrimming);

    /// <summary>
    /// Gives the first point each time, whether or not a piece has landed there. The -1 for a
    /// station without points is an index that the two methods below tolerate.
    /// </summary>
    public int GetEmptyPlacerPointIndex() => rackItemPlacers.Count > 0 ? 0 : -1;

    public SceneObject? GetRackItemPlacerPoint(int index) => rackItemPlacers.ElementAtOrDefault(index)?.itemPlacerPoint;

    public void AddItemToRack(int index, SceneObject product, ItemData? entry)
    {
        if (index < 0 || index >= rackItemPlacers.Count)
        {
            Log.Error("Invalid Placer index Given");
            return;
        }

        // Only the last piece is remembered, so the one before it need not outlive its flight.
        rackItemPlacers[index].placedItemRef?.Destroy(SpentFeedLifetime);
        rackItemPlacers[index].placedItemRef = product;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        rackItemPlacers = [.. placersContainer.Children.Select(point => new RackItemPlacers { itemPlacerPoint = point })];
    }

    /// <summary>
    /// Destroyed stations are skipped, but a live one must have an ItemPickandPlace.
    /// </summary>
    private static bool AnyRecord(List<SceneObject> stations, Func<ItemSavingProps, bool> test) =>
        stations.Any(station => station.Exists() && test(station.Require<ItemPickandPlace>().itemsSavingProps));

    private void PickUp()
    {
        if (TryPickUp())
        {
            BarnTutorial.PlacementStep("B1_", itemsSavingProps).Report();
        }
    }

    private void FeedCows()
    {
        // The order matters: the box is unloaded last, so a refusal leaves it untouched.
        // CheckEating looks at cow and sheep troughs alike, so a sheep trough with feed also holds
        // up the cows. StartRefill marks a trough full at once, which makes a second box wait from
        // the first moment of filling.
        if (Refusal.If(!CheckEating(), "Empty The Food Containers First !")
            || Refusal.If(!CheckAndMilking(), "Extract All Cows Milk  First !")
            || Refusal.If(!CheckAllActiveMilkBottlesTaken(), "Collect All Milk Bottles First !")
            || !TryUnloadHeldBox(CowFeedSubCatId))
        {
            return;
        }

        RefillTheFoodInActiveCowFoodContainers();
        BarnTutorial.UnloadCowFeed.Report();
        ObjectiveHooks.OnFeedRefilled("R_RefillCowFeed");
    }

    private void FeedSheep()
    {
        if (!Refusal.If(!checkAllSheepsAreTrimmed(), "Trim all wool-ready sheep first.") && TryUnloadHeldBox(SheepFeedSubCatId))
        {
            RefillTheFoodInActiveSheepFoodContainers();
            ObjectiveHooks.OnFeedRefilled("R_RefillSheepFeed");
        }
    }

    private void FeedHens()
    {
        int cageID = itemsSavingProps.milkExtractMachineID;
        // A cage belongs to this station when both records carry the same milkExtractMachineID.
        bool hasCage = AnyRecord(BirdsHouseManager.instance.MilkExtractMachines, record => record.milkExtractMachineID == cageID);
        // The cage is asked for only when something is held, so with empty hands the station can
        // still be picked up.
        if (!Refusal.If(Hands.HoldItem && !hasCage, "Place the Chickens Cage First !!") && TryUnloadHeldBox(HenFeedSubCatId))
        {
            RefillTheFoodInActiveBirdFoodContainers();
        }
    }

    private void OnInteractGoatFeeder()
    {
        // Empty hands mean moving the station, so this comes before the feeding rules and none of
        // them can block it.
        if (!Hands.HoldItem)
        {
            PickUp();
            return;
        }

        if (BarnTutorial.RefusesUnless(BarnTutorial.IsFinished)
            || Refusal.If(!Hands.Holding<StoreItemDeliveryRack>().Exists(), WrongItem)
            || Refusal.If(!House.CanFeedGoats(out string reason), reason))
        {
            return;
        }

        if (TryUnloadHeldBox(goatFeedSubCatId))
        {
            House.RefillTheFoodInActiveGoatFoodContainers();
        }
    }

    /// <summary>
    /// Returns true only when the box has been accepted and its unloading started, which is the
    /// callers' signal to fill troughs. With no box in the hands it picks the station up instead
    /// and returns false.
    /// </summary>
    private bool TryUnloadHeldBox(int feedSubCatId)
    {
        var box = Hands.Holding<StoreItemDeliveryRack>();
        if (!box.Exists())
        {
            PickUp();
            return false;
        }

        // All three must hold. A Products box with SubCatId 3 and a sliced count of 0 suits the
        // hen station, while the cow station, which asks for 0, refuses it.
        bool isFeed = box.mainCat == CategoryName.Products && box.SubCatId == feedSubCatId && box.slicedItemCountInBox == 0;
        // A box that is already unloading is turned away without a message, so pressing again
        // cannot feed twice from it.
        if (Refusal.If(!isFeed, WrongItem) || box.IsPlacingProducts())
        {
            return false;
        }

        box.PlaceItemsInRack(Owner, -1);
        box.isBoxPickable = false;
        return true;
    }
}
