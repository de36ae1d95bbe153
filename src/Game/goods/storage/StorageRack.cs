namespace Tollbridge.Game;

/// <summary>A rack for the storage room. It gets its id when it is first set down there, and its boxes are saved under that id.</summary>
public sealed partial class StorageRack : ItemPickandPlace, InteractableObjects, IRuntimeSpawn, IRackHandler, ISellItem
{
    public StorageRackShelfs[] shelves = [];

    /// <summary>The number that parcel shelves know the rack by.</summary>
    public int rackId;

    public int placedItemsCount;
    public int totalItemsToPlace;

    /// <summary>In the player's hands, or set down outside the room without ever having been in it.</summary>
    public bool isPlacingDynamically;

    internal static bool IsBoxInHand => Hands.Holding<Box>().Exists() || Hands.Holding<StoreItemDeliveryRack>().Exists();

    /// <summary>The id that the storage room gave the rack, or -1.</summary>
    internal int StorageId => itemsSavingProps.itemUniqueId;

    private bool TakesBoxes => itemsSavingProps.isPlacedRight && !isPlacingDynamically;

    /// <summary>Forgets what stood on the shelves, so it must come before any box is put back.</summary>
    public void InitializeRack()
    {
        placedItemsCount = 0;
        totalItemsToPlace = shelves.Select((shelf, index) => shelf.InitializeShelf(index)).Sum();
    }

    public void UpdatePlacedItems(int delta) => placedItemsCount += delta;

    public void OnPlaceItemOnShelf(int shelfIndex)
    {
        if (shelfIndex < 0 || shelfIndex >= shelves.Length || Hands.Item is not { } held)
        {
            return;
        }

        if (ShelvingRefusal() is { } refusal)
        {
            UIController.instance.DisplayInstructions(refusal);
        }
        else if (shelves[shelfIndex].PlaceItemOnShelf(held) is { } slot)
        {
            Shelve(held, shelfIndex, slot);
            Hover.OfferTap();
            Play(itemPickSound);
        }
    }

    /// <summary>Frees a box's slot. A shelf index below 1 may only mean "not known", so then every shelf is asked.</summary>
    public void RemoveRackFromShelf(int shelfIndex, SceneObject box)
    {
        var candidates = shelfIndex >= 1 && shelfIndex < shelves.Length ? [shelves[shelfIndex]] : shelves;
        Array.Exists(candidates, shelf => shelf.RemoveRackFromShelf(box));
    }

    /// <returns>The shelf that took the restored box, or -1 when all are full.</returns>
    public int PlaceSaveItemsOnShelf(SceneObject box)
    {
        var index = Array.FindIndex(shelves, shelf => shelf.PlaceSavedRackOnShelf(box));
        if (isObjectInteracting)
        {
            EnableBoxColliders(false);
        }

        return index;
    }

    public void OnHoverItems()
    {
        if (CanBeTaken)
        {
            PromptToPick();
        }
        else if (TakesBoxes && Hands.Holding<Box>().Exists())
        {
            Hover.Caption("Tap to Place Box In Rack", HoverInstructionType.Warning);
            this.SetOutline(true);
        }
        else
        {
            Hover.Caption(itemName, HoverInstructionType.Unknown);
        }
    }

    public void TurnOffOutline()
    {
        this.SetOutline(false);
        UIController.instance.DisableSellBtn();
    }

    public void SellItem()
    {
        if (RefusesSale())
        {
            return;
        }

        Array.ForEach(shelves, shelf => shelf.ForgetMissingItems());
        if (placedItemsCount > 0)
        {
            UIController.instance.DisplayInstructions("Can Not Sell Filled Rack!");
            return;
        }

        StorageRoomManager.instance.RemoveRack(this);
        WarehouseManager.instance.Live()?.RemoveRack(Owner);
        PlaySellMachine();
        OnSellItem();
    }

    private string? ShelvingRefusal()
    {
        // A can that is pouring or a carton that is unloading is still busy elsewhere.
        if (!IsBoxInHand || Hands.Holding<StoreItemDeliveryRack>()?.IsPlacingProducts() == true)
        {
            return "Can Not Place This Item In Rack";
        }

        if (!TakesBoxes)
        {
            return "Can Not Place Item In This Rack";
        }

        return placedItemsCount >= totalItemsToPlace ? "Can Not Place More Items In This Rack" : null;
    }

    private void Shelve(SceneObject held, int shelfIndex, SceneObject slot)
    {
        var room = StorageRoomManager.instance;
        if (held.Get<Box>() is { } box)
        {
            box.OnPlaceInRack(StorageId, shelfIndex, slot);
            room.AddRackPlacedItem(box.itemsSavingProps);
            return;
        }

        var carton = held.Require<StoreItemDeliveryRack>();
        if (carton.boxType == BoxType.PackedBox && !carton.IsMilkCan)
        {
            carton.OnPlaceInRackBySS(StorageId, shelfIndex, slot);
            room.AddPackedBox(carton);
            return;
        }

        // The barn keeps count of its cans wherever they are; a record here would bring one back as a second thing.
        carton.OnPlaceInRack(StorageId, shelfIndex, slot);
        if (!carton.IsMilkCan)
        {
            room.AddRackPlacedItem(carton.itemsSavingProps);
        }
    }
}
