namespace Tollbridge.Game;

/// <summary>One shelf of a storage rack. It takes boxes, and passes everything else on to its rack.</summary>
public sealed class StorageRackShelfs : Component, InteractableObjects, IPickableDetectorHandler, ISellItem
{
    public SceneObject containingRack = null!;

    /// <summary>Its children are the slots. A box takes its slot's local scale.</summary>
    public SceneObject placersContainer = null!;

    public List<StorageRackItemPlacer> rackItemPlacers = [];
    public int shelfIndex;

    private StorageRack Rack => containingRack.Require<StorageRack>();

    private StorageRackItemPlacer? FreeSlot => rackItemPlacers.Find(slot => !slot.isOccupied);

    /// <summary>Gives a box that is already a child of the shelf the pose of its slot.</summary>
    public static void StandOn(SceneObject placerPoint, SceneObject box)
    {
        box.SetPose(placerPoint.Position, placerPoint.Rotation);
        box.LocalScale = placerPoint.LocalScale;
    }

    /// <returns>How many slots the shelf has.</returns>
    public int InitializeShelf(int shelfIndex)
    {
        this.shelfIndex = shelfIndex;
        rackItemPlacers = [.. placersContainer.Children.Select(point => new StorageRackItemPlacer { placerPoint = point })];
        return rackItemPlacers.Count;
    }

    /// <returns>The slot that the box is to stand on; none when the shelf is full.</returns>
    public SceneObject? PlaceItemOnShelf(SceneObject box)
    {
        if (FreeSlot is not { } slot)
        {
            return null;
        }

        slot.isOccupied = true;
        slot.placedItemRef = box;
        box.SetParent(Owner);
        Rack.UpdatePlacedItems(1);
        return slot.placerPoint;
    }

    public bool PlaceSavedRackOnShelf(SceneObject box)
    {
        if (PlaceItemOnShelf(box) is not { } point)
        {
            return false;
        }

        StandOn(point, box);
        return true;
    }

    public bool RemoveRackFromShelf(SceneObject box)
    {
        if (rackItemPlacers.Find(slot => slot.placedItemRef == box) is not { } held)
        {
            return false;
        }

        held.isOccupied = false;
        held.placedItemRef = null;
        Rack.UpdatePlacedItems(-1);
        return true;
    }

    /// <summary>Frees the slots of whatever has left without a word, as a can does that a worker collects.</summary>
    public void ForgetMissingItems()
    {
        foreach (var slot in rackItemPlacers)
        {
            if (slot.isOccupied && !(slot.placedItemRef.Exists() && slot.placedItemRef.Active && slot.placedItemRef.Parent == Owner))
            {
                RemoveRackFromShelf(slot.placedItemRef!);
            }
        }
    }

    public void EnablePlacedItemCollider(bool enable)
    {
        ForgetMissingItems();
        foreach (var slot in rackItemPlacers)
        {
            if (slot.placedItemRef.Live()?.Get<ItemPickandPlace>() is { } box)
            {
                box.SetOwnColliders(enable);
                box.SetChildColliders(enable);
            }
        }
    }

    public void OnInteract()
    {
        ForgetMissingItems();
        if (!Hands.HoldItem)
        {
            Rack.OnInteract();
        }
        else if (StorageRack.IsBoxInHand && FreeSlot is null)
        {
            UIController.instance.DisplayInstructions("This Shelf Is Full");
        }
        else
        {
            Rack.OnPlaceItemOnShelf(shelfIndex);
        }
    }

    public void OnHoverItems() => Rack.OnHoverItems();

    public void TurnOffOutline() => Rack.TurnOffOutline();

    public void PickItem() => Rack.OnPickItem();

    public bool CanPickItem() => Rack.CanPickItem();

    public bool IsPlacedRight() => Rack.itemsSavingProps.isPlacedRight;

    public void SellItem() => Rack.SellItem();
}
