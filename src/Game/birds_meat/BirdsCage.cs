namespace Tollbridge.Game;

/// <summary>
/// A hen cage. Placing it gives it the next cage id, which its trough, hen places and line take too; its hens lay onto its four
/// belts, which run to the line's washer.
/// </summary>
public class BirdsCage : BirdsHouseProcessingMachines, IConsumableRack
{
    /// <summary>The trough, which carries a <see cref="ContainerID"/>.</summary>
    public SceneObject birdFoodContainer = null!;

    /// <summary>Its children are the hen places, each with a <see cref="CageHenPlacePoint"/>.</summary>
    public SceneObject birdsPlacingPointParent = null!;

    public BeltPath UpperLeftPath = null!;
    public BeltPath LowerLeftPath = null!;
    public BeltPath UpperRightPath = null!;
    public BeltPath LowerRightPath = null!;

    public List<RackItemPlacers> rackItemPlacers = [];
    public List<SceneObject> placedItem = [];
    public int placedItemsCount;

    public SceneObject? FinalPlacedPoint => null;

    /// <summary>In the order of the children, which is the order they fill in.</summary>
    public IEnumerable<CageHenPlacePoint> PlacePoints =>
        birdsPlacingPointParent.Children.Select(point => point.Get<CageHenPlacePoint>()).OfType<CageHenPlacePoint>();

    public BeltPath? GetEggPath(EggLayPathType direction) => direction switch
    {
        EggLayPathType.UpperLeft => UpperLeftPath,
        EggLayPathType.LowerLeft => LowerLeftPath,
        EggLayPathType.UpperRight => UpperRightPath,
        EggLayPathType.LowerRight => LowerRightPath,
        _ => null,
    };

    public int GetEmptyPlacerPointIndex() =>
        rackItemPlacers.FindIndex(placer => placer.itemPlacerPoint.Live()?.Get<CageHenPlacePoint>() is { isOccupied: false });

    public SceneObject? GetRackItemPlacerPoint(int index) => rackItemPlacers.ElementAtOrDefault(index)?.itemPlacerPoint;

    public void SetStatus(int index)
    {
        if (GetRackItemPlacerPoint(index)?.Get<CageHenPlacePoint>() is { } point)
        {
            point.SetStatus(CageId);
        }
    }

    public void AddItemToRack(int index, SceneObject hen, ItemData? entry)
    {
        if (index < 0 || index >= rackItemPlacers.Count)
        {
            Log.Error("Invalid Placer index Given");
            return;
        }

        rackItemPlacers[index].placedItemRef = hen;
        placedItem.Add(hen);
        placedItemsCount++;
    }

    /// <summary>
    /// The points that a hen passes from <paramref name="from"/> to her place: in front of its door, which opens for her, and over
    /// the roof first when she comes from the other side of the cage. None for a place without a door.
    /// </summary>
    public Vector3[] WayIn(int index, Vector3 from)
    {
        if (GetRackItemPlacerPoint(index)?.Get<CageHenPlacePoint>()?.door.Live() is not { } door)
        {
            return [];
        }

        door.isOpen = true;
        var threshold = door.Threshold;
        if (Vector3.Dot(from - door.Position, door.Owner.Forward) > 0.3f)
        {
            return [threshold];
        }

        float overRoof = (Get<Collider>()?.Bounds.Max.Y ?? threshold.Y) + 0.4f;
        return [from.WithY(overRoof), threshold.WithY(overRoof), threshold];
    }

    public override void OnHoverItems()
    {
        HoverAsMachine();

        // A crate of hens goes in with a tap; without a word, a cage that shows nothing to full hands looks shut.
        if (IsPlaced && Hands.Holding<StoreItemDeliveryRack>() is { } box && TakesHensFrom(box))
        {
            Hover.Prompt("Tap To Place Items", HoverInstructionType.Unknown);
        }
    }

    public override void OnInteract()
    {
        Hover.OfferTap();
        if (Hands.Holding<StoreItemDeliveryRack>() is { } box)
        {
            TakeHens(box);
        }
        else if (Hands.HoldItem)
        {
            return;
        }
        else if (!TryPickUp() && Hands.HoldAnyTool && !Hands.HoldTool(ToolNames.SellMachine))
        {
            UIController.instance.DisplayInstructions("Already Picked A Tool");
        }
    }

    public override void TurnOffOutline()
    {
        base.TurnOffOutline();
        UIController.instance.DisableSellBtn();
    }

    /// <summary>
    /// A placed cage is not sold: its id is spent, and no other cage could ever be placed on its slot again, so its line would
    /// be lost for good.
    /// </summary>
    public override bool IsOfferedForSale => !IsPlaced;

    public override void SellItem()
    {
        if (IsPlaced)
        {
            UIController.instance.DisplayInstructions("A placed cage can't be sold.");
            return;
        }

        base.SellItem();
    }

    /// <summary>
    /// Cages are placed in the order of their ids, so only the slot of the next id is offered. Another cage slot would tie this
    /// cage to the wrong line, and the next cage to a line that is taken.
    /// </summary>
    public override bool IsOfferedSlot(PlaceablePosition slot) => slot.cageID == (House.Live()?.NextCageId ?? 0);

    protected override void OnCreated()
    {
        base.OnCreated();
        rackItemPlacers = [.. birdsPlacingPointParent.Children.Select(point => new RackItemPlacers { itemPlacerPoint = point })];
        placedItemsCount = 0;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        inUse = IsPlaced;
    }

    protected override void OnPlaced()
    {
        if (!House.Exists())
        {
            return;
        }

        itemsSavingProps.milkExtractMachineID = House.NextCageId;
        House.AddTroughFor(this);
        House.BirdsHouseSaveableData.milkExtractMachineID++;
        StampPlacePoints();
    }

    protected override void OnRestored() => StampPlacePoints();

    private void StampPlacePoints()
    {
        foreach (var point in PlacePoints)
        {
            point.cageID = CageId;
        }
    }

    private bool TakesHensFrom(StoreItemDeliveryRack box) =>
        box.mainCat == CategoryName.Racks && itemsSavingProps.assemblyType == MachinesType.Hens;

    private void TakeHens(StoreItemDeliveryRack box)
    {
        if (!TakesHensFrom(box))
        {
            UIController.instance.DisplayInstructions("Cannot place this item in machine");
            return;
        }

        box.PlaceItemsInRack(Owner, -1);
        box.isBoxPickable = false;
    }
}
