/*
 * Unloads a carried box into a machine piece by piece. PlaceItemsInRack starts PlaceItemsOnRack,
 * which asks the subclass for a receiver through FindReceiver and then calls SendPiece until the
 * box is empty or the rack takes no more. Each piece sent becomes an entry in
 * placingProductsQueue, which OnFrame moves along and clears. Only when that list is empty does
 * the routine end, and a box without pieces is then removed by OnRemoveRack. While
 * isPlacingProducts is set, placing, throwing and a second unloading are refused.
 */
namespace Tollbridge.Game;

/// <summary>A bought box of consumables. A machine that takes its kind has it send its pieces over, and the empty box pays XP.</summary>
public abstract class SupplyBox : ItemPickandPlace, InteractableObjects, ISuperStoreItem, IRuntimeSpawn, ISellItem
{
    private const float SecondsBetweenPieces = 0.2f;

    /// <summary>Its children are the pieces.</summary>
    public SceneObject productsContaienr = null!;
    public Sound? placeItemSound;

    /// <summary>
    /// Pieces that have left the box but not yet landed. The box itself drives them in OnFrame, so
    /// it has to exist until the list is empty.
    /// </summary>
    private readonly List<PlacingProductQueue> placingProductsQueue = [];
    private bool isPlacingProducts;
    /// <summary>
    /// Set once the box has been used up, so that a second OnRemoveRack pays no XP.
    /// </summary>
    private bool isBoxEmpty;

    public override bool IsCarriedBox => true;

    protected virtual bool ShowsPriceOnHover => true;

    private bool HasPieces => productsContaienr.Children.Count > 0;

    private ItemData? CatalogueEntry => GameManager.instance.GetItem(mainCat, SubCatId, itemId);

    public bool IsPlacingProducts() => isPlacingProducts;

    /// <summary>
    /// A box that is already empty is removed at once, without looking at the target.
    /// </summary>
    public void PlaceItemsInRack(SceneObject rack, int shelfId)
    {
        if (isPlacingProducts)
        {
            return;
        }

        if (HasPieces)
        {
            Run(PlaceItemsOnRack(rack));
        }
        else
        {
            OnRemoveRack();
        }
    }

    public void OnHoverItems()
    {
        if (!Hands.AreEmpty)
        {
            return;
        }

        PromptToPick(HoverInstructionType.Unknown);
        if (ShowsPriceOnHover)
        {
            ShowSellPrice();
        }
    }

    public void OnInteract()
    {
        // Comes before the check of the hands, so a tap that is then refused is reported too.
        ReportTap();
        if (!Hands.AreEmpty)
        {
            UIController.instance.DisplayInstructions("Item is already picked");
            return;
        }

        SetObjectToCam();
        Hands.Take(Owner);
        Hover.Clear();
    }

    public void TurnOffOutline()
    {
        this.SetOutline(false);
        UIController.instance.DisableSellBtn();
    }

    public void OnNewSpawnItem() => HandToPlayer();

    /// <summary>The template comes full, so the pieces that were sent before the save are taken out again.</summary>
    public void OnSpawnSavedItem()
    {
        // With 12 pieces in the catalogue and a saved count of 5, 7 are taken out. Without a
        // catalogue entry the result is not above zero for any count from zero up, and the box
        // stays as it is.
        int sent = (CatalogueEntry?.itemquantity ?? 0) - itemsSavingProps.itemCount;
        for (; sent > 0 && HasPieces; sent--)
        {
            var piece = productsContaienr.Children[0];
            // Detaching takes the piece out of Children before the next pass reads HasPieces and
            // Children[0], whenever the destruction takes effect.
            piece.SetParent(null);
            piece.Destroy();
        }
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
    }

    public void SellItem()
    {
        if (RefusesSale())
        {
            return;
        }

        BoxManager.instance?.OnRemoveBox(Owner);
        OnSellItem();
        PlaySellMachine();
    }

    public override void PlaceItem()
    {
        if (isPlacingProducts)
        {
            UIController.instance.DisplayInstructions("Ink Placing On Printing Machine");
            return;
        }

        base.PlaceItem();
    }

    public override void ThrowPickedObjects()
    {
        if (!Tutorial.IsComplete(LineTutorial.Barn, "B1Place_Products_0_0", "B1_Pick_Process_Items"))
        {
            UIController.instance.DisplayInstructions("Follow Tutorial Instruction");
        }
        else if (!isPlacingProducts)
        {
            base.ThrowPickedObjects();
        }
    }

    protected override void OnFrame()
    {
        // Runs backwards because RemoveAt shifts the later entries down; going forwards would skip
        // the one after each removal.
        for (int i = placingProductsQueue.Count - 1; i >= 0; i--)
        {
            var flight = placingProductsQueue[i];
            if (flight.Advance())
            {
                // The piece ends on the rack's final point, or on its slot point if there is none
                // or it no longer exists, and is then hidden.
                flight.itemRef.Position = (flight.rackFinalPlacedPoint.Live() ?? flight.rackPlacingPoint).Position;
                flight.itemRef.Active = false;
            }

            if (flight.HasArrived)
            {
                placingProductsQueue.RemoveAt(i);
            }
        }

        base.OnFrame();
    }

    /// <summary>The machine on <paramref name="target"/> that this kind of box feeds.</summary>
    protected abstract IConsumableRack? FindReceiver(SceneObject target);

    protected virtual void OnWrongTarget()
    {
    }

    /// <summary>The boxes that the tutorial has the player unload report every tap to it.</summary>
    protected virtual void ReportTap()
    {
    }

    private Steps PlaceItemsOnRack(SceneObject target)
    {
        isPlacingProducts = true;
        yield return Wait.Frame;

        var rack = FindReceiver(target);
        // The flag is cleared before leaving, or the box could never again be placed, thrown or
        // unloaded.
        if (!rack.Exists())
        {
            isPlacingProducts = false;
            OnWrongTarget();
            yield break;
        }

        // SendPiece returns false when the rack has no slot left; the remaining pieces then stay
        // in the box for another attempt.
        while (HasPieces && SendPiece(rack))
        {
            yield return Wait.Seconds(SecondsBetweenPieces);
        }

        GameManager.instance.CallFireBase($"StoreItmPlac_{mainCat}_{SubCatId}_{itemId}");
        // Removing the box any earlier would stop the pieces still in flight, as its OnFrame moves
        // them.
        yield return Wait.Until(() => placingProductsQueue.Count == 0);

        isPlacingProducts = false;
        if (!HasPieces)
        {
            OnRemoveRack();
        }
    }

    /// <summary>The machine's stock and the box's saved count change together, so that no save holds a piece twice.</summary>
    private bool SendPiece(IConsumableRack rack)
    {
        // A full rack gives -1, and the missing slot point for it ends the unloading before
        // anything is changed.
        int index = rack.GetEmptyPlacerPointIndex();
        if (rack.GetRackItemPlacerPoint(index) is not { } point)
        {
            return false;
        }

        var piece = productsContaienr.Children[0];
        // Leaving the container is what lowers the number of pieces that HasPieces sees.
        piece.SetParent(point.Parent);
        piece.Active = true;
        rack.AddItemToRack(index, piece, CatalogueEntry);
        itemsSavingProps.itemCount--;
        placingProductsQueue.Add(new PlacingProductQueue(piece, point, index, rack.FinalPlacedPoint));
        SoundController.instance.OnPlayInteractionSound(placeItemSound);
        return true;
    }

    private void OnRemoveRack()
    {
        // The saved record goes first, then XP worth half the catalogue price is paid, once at
        // most and only if the entry is found. The hands let go of the box before it is destroyed.
        RemoveItemFromSavingList();
        if (!isBoxEmpty && CatalogueEntry is { } entry)
        {
            PlayerDataManager.instance.EarnXP(entry.itemPrice / 2);
        }

        isBoxEmpty = true;
        Hands.Release(Owner);
        Owner.Destroy();
    }
}
