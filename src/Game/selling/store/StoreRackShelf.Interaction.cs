/*
 * Sends hovers, taps and pick-ups on a shelf either to the shelf's own slots or on to
 * containingRack. OnInteract tries three cases in order: a stocker busy at the rack, empty hands,
 * and a held store item that is not already being placed. Only the last reaches Unload, which
 * either refuses with a message or starts the box's own placing routine. InitializeShelf must have
 * set containingRack before any of this runs.
 */
namespace Tollbridge.Game;

// The player at a shelf: a held box unloads into it, and empty hands reach the rack behind it.
public partial class StoreRackShelf : InteractableObjects, IPickableDetectorHandler, ISellItem
{
    public void OnHoverItems()
    {
        // There is no return in this branch, so the captions below are still tried with empty
        // hands.
        if (Hands.AreEmpty)
        {
            containingRack.OnHoverItems();
        }

        if (containingRack.OffersPlaceFor(Hands.Holding<ItemPickandPlace>()))
        {
            // A negative index means that no slot is free, which is also the answer for a shelf
            // without slots.
            Hover.Caption(GetEmptyPlacerPointIndex() < 0 ? "This Shelf Is Full" : "Tap to Place Items In Shelf", HoverInstructionType.Warning);
            this.SetOutline(true);
        }
        else if (containingRack.isStockerOccupyRack)
        {
            Hover.Caption("Stocker is placing Items in rack", HoverInstructionType.Warning);
        }
    }

    public void OnInteract()
    {
        if (containingRack.isStockerOccupyRack)
        {
            UIController.instance.DisplayInstructions("Stocker Is Placing Items In This Rack");
        }
        else if (Hands.AreEmpty)
        {
            containingRack.OnInteract();
        }
        else if (Hands.Holding<ISuperStoreItem>() is { } held && !held.IsPlacingProducts())
        {
            Unload(held);
        }
    }

    public void TurnOffOutline()
    {
        this.SetOutline(false);
        containingRack.TurnOffOutline();
    }

    public void PickItem() => containingRack.OnPickItem();

    public bool CanPickItem() => containingRack.CanPickItem();

    public bool IsPlacedRight() => containingRack.itemsSavingProps.isPlacedRight;

    public void SellItem() => containingRack.SellItem();

    private void Unload(ISuperStoreItem held)
    {
        // Supply boxes are meant for machines, and have no way of filling a shelf.
        if (held is not StoreItemDeliveryRack box
            || !containingRack.OffersPlaceFor(box)
            || (box.boxType == BoxType.PackedBox && !containingRack.placeAbleEnum.Contains(box.placeAbleEnum)))
        {
            UIController.instance.DisplayInstructions("Can Not Place Item In This Rack");
            return;
        }

        // A shelf without a BoundItem takes whatever kind comes first. Once bound to subCatId 2
        // and itemId 5, it refuses an OrginalBox of 2 and 6. Other box types skip this comparison.
        if (box.boxType == BoxType.OrginalBox && BoundItem is { } bound && (bound.subCatId != box.SubCatId || bound.itemId != box.itemId))
        {
            RefuseOtherItem();
            return;
        }

        box.isPlacingInShop = true;
        box.Get<BoxDoorController>()?.MustOpenBox();
        box.PlaceItemsInRack(containingRack.Owner, shelfIndex);
    }

    private void RefuseOtherItem()
    {
        // The name is empty for a bound packed product, or when the catalogue has no entry for the
        // item, so there is nothing to put into the second message.
        if (shelfItemName == "")
        {
            UIController.instance.DisplayInstructions("Can Not Place Item In This Shelf!");
        }
        else
        {
            UIController.instance.DisplayInstructions("Can Only Place {0} In This Shelf!", LocalizedProductName.Argument(shelfItemName));
        }
    }
}
