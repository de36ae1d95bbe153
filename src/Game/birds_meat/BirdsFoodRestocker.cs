namespace Tollbridge.Game;

/// <summary>
/// The hens' feed station. One box of chicken feed, once the cage's line is whole and hens sit in the cage, fills the cage's
/// trough; the pieces fly into slot 0 and vanish.
/// </summary>
public class BirdsFoodRestocker : BirdsHouseProcessingMachines, IConsumableRack
{
    private const int HenFeedSubCatId = 3;
    private const float SpentFeedLifetime = 3;
    private const string WrongItem = "Cannot place this item in machine";
    private const string TroughNotEmpty = "The Trough Still Has Feed! Wait Until It Is Empty.";

    /// <summary>Its children are the points that feed flies to from a box.</summary>
    public SceneObject placersContainer = null!;

    /// <summary>Where the feed disappears.</summary>
    public SceneObject finalPlacedPoint = null!;

    public List<RackItemPlacers> rackItemPlacers = [];

    public SceneObject? FinalPlacedPoint => finalPlacedPoint;

    /// <summary>
    /// The trough of its cage holds feed, rising, or sinking while the hens eat. The hens lay once for each trough they empty, so a
    /// box poured in now would only top up what they are already eating, and be gone for nothing.
    /// </summary>
    public bool TroughHoldsFeed => House.FindContainerByID(CageId) is { } trough && (trough.isRefilling || !trough.containerRef.data.isContainerEmpty);

    /// <summary>Every piece goes to the first slot.</summary>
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

    public override void OnHoverItems()
    {
        inUse = IsPlaced;
        if (Hands.Holding<StoreItemDeliveryRack>()?.mainCat == CategoryName.Products)
        {
            Hover.Prompt("Tap To Place Items", HoverInstructionType.Unknown);
        }
        else if (!Hands.AreEmpty)
        {
            return;
        }
        else if (!IsPlaced)
        {
            PromptToPick();
            OnHover = true;
        }
        else
        {
            UIController.instance.DisplayHoverObjectName("In Use Can't Pick {0}", true, HoverInstructionType.General, NameLabel);
        }
    }

    public override void OnInteract()
    {
        Hover.OfferTap();
        if (IsPlaced && !House.CheckEggLineProgress(CageId))
        {
            UIController.instance.DisplayInstructions("Complete The Egg Line First !");
        }
        else if (Hands.HoldItem)
        {
            Feed();
        }
        else if (!TryPickUp() && Hands.HoldAnyTool && !Hands.HoldTool(ToolNames.SellMachine))
        {
            UIController.instance.DisplayInstructions("Already Picked A Tool");
        }
    }

    /// <summary>Marks the cage's trough for refilling; the trough raises the feed and calls the hens.</summary>
    public void RefillTheFoodInActiveBirdFoodContainers()
    {
        foreach (var entry in House.containers)
        {
            if (entry.containerObj.Live()?.Get<ContainerID>() is { IsLinked: true } trough && trough.cowConnectionID == CageId)
            {
                trough.isRefilling = true;
                entry.data.SetFull(true);
            }
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        rackItemPlacers = [.. placersContainer.Children.Select(point => new RackItemPlacers { itemPlacerPoint = point })];
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        inUse = IsPlaced;
    }

    private void Feed()
    {
        int cage = CageId;
        bool hasCage = House.Hens.Exists(entry =>
            entry.Live()?.Get<ItemPickandPlace>() is { } machine && machine.itemsSavingProps.milkExtractMachineID == cage);
        if (!hasCage)
        {
            UIController.instance.DisplayInstructions("Place the Chickens Cage First !!");
            return;
        }

        if (!House.AllHens.Any(hen => hen.CageID == cage))
        {
            UIController.instance.DisplayInstructions("Place a Chicken In The Cage First !!");
            return;
        }

        if (Hands.Holding<StoreItemDeliveryRack>() is not { } box)
        {
            return;
        }

        if (box.mainCat != CategoryName.Products || box.SubCatId != HenFeedSubCatId || itemsSavingProps.assemblyType != MachinesType.Hens)
        {
            UIController.instance.DisplayInstructions(WrongItem);
            return;
        }

        if (box.IsPlacingProducts())
        {
            return;
        }

        if (TroughHoldsFeed)
        {
            UIController.instance.DisplayInstructions(TroughNotEmpty);
            return;
        }

        box.PlaceItemsInRack(Owner, -1);
        box.isBoxPickable = false;
        RefillTheFoodInActiveBirdFoodContainers();
        ObjectiveHooks.OnFeedRefilled("R_RefillChickenFeed");
    }
}
