/*
 * Brings an inventory item into the player's hands. OnCellPressed passes the cell's kind to
 * OnSelectItem, which starts ProcessItem; that finds the object, empties the hands and checks for
 * refusals before PayAndPick charges and picks it. The whole sequence runs as the single routine
 * in takeOut, and a boxed item is unpacked on the way.
 */
namespace Tollbridge.Game;

// Taking something out: the nearest one of its kind comes into the player's hands from wherever it lies.
public sealed partial class InventoryUIManager
{
    /// <summary>
    /// Real seconds to wait for a dropped item to leave the hands.
    /// </summary>
    private const float DropPatience = 3;

    private Routine? takeOut;

    public static bool IsPlayerOnVehicle() =>
        GameController.instance?.isMountedOnTrolley == true || Controlsmanager.instance?.playervehicleInteraction.IsRiding() == true;

    public void OnCellPressed(PlayerInventoryItem cell)
    {
        if (!dataReady)
        {
            return;
        }

        // The lock is tested first, so a cell in a locked row offers the row even if it holds an
        // item.
        if (!cell.isItemUnlocked)
        {
            OnLockedCellPress();
        }
        else if (cell.itemData is { } kind)
        {
            Report(cell.isMiniCell ? "MiniInvntryItmPrsd" : "InvntryBtnPrsd");
            OnSelectItem(kind);
        }
    }

    public void OnSelectItem(ItemData data)
    {
        // Taps during a running take-out are ignored, so one item cannot be charged twice or two
        // be picked at once.
        if (takeOut?.IsRunning != true)
        {
            takeOut = Run(ProcessItem(data));
        }
    }

    private static string? TakeOutRefusal(SceneObject chosen)
    {
        if (Hands.HoldItem)
        {
            return Hands.Item == chosen ? "Item Already Picked" : "Can not drop the item in hand right now!";
        }

        if (Hands.HoldAnyTool)
        {
            return "Already Picked A Tool";
        }

        // PayAndPick requires the interaction component, so an object without it must be turned
        // away here.
        return chosen.ActiveInScene && chosen.Has<InteractableObjects>() ? null : "Item Not Found!";
    }

    private Steps ProcessItem(ItemData data)
    {
        Inventory.RefreshFromWorld();
        if (Inventory.GetItem(data) is not { } chosen)
        {
            // A box that a feeder carries off is listed until he empties it at the station; "Item Not Found!" read as if it were lost.
            ShowMessage(Inventory.IsBeingFetched(data) ? "The feeder is taking it to the feed station." : "Item Not Found!");
            RefreshUI(true);
            yield break;
        }

        if (IsPlayerOnVehicle())
        {
            ShowMessage("Unmount First!");
            yield break;
        }

        if (Hands.Item != chosen && Hands.Holding<ItemPickandPlace>() is { } held)
        {
            held.ThrowPickedObjects();
            var deadline = Time.RealNow + DropPatience;
            while (Hands.HoldItem && Time.RealNow < deadline)
            {
                yield return Wait.Frame;
            }
        }

        // Checked after the wait, as the drop may have failed or the chosen object changed
        // meanwhile.
        if (TakeOutRefusal(chosen) is { } refusal)
        {
            ShowMessage(refusal);
            yield break;
        }

        yield return Wait.For(PayAndPick(chosen.Require<ItemPickandPlace>()));
    }

    private Steps PayAndPick(ItemPickandPlace item)
    {
        var isFirstTime = !item.IsInventoryAccessCharged();
        if (isFirstTime && !PayForAccess())
        {
            yield break;
        }

        item.Require<InteractableObjects>().OnInteract();
        yield return Wait.Frame;

        // OnInteract returns no result and may refuse, as a box claimed by an employee does. Empty
        // hands a frame later mean failure, and a fee just taken is given back.
        if (!Hands.HoldItem)
        {
            ChangeBlitz(isFirstTime ? itemAccessBlitz : 0);
            ShowMessage("Can not pick this item right now!");
            yield break;
        }

        item.SetInventoryCharged();
        if (Hands.Holding<Box>().Exists())
        {
            BoxManager.instance.OnPressOpenBoxPickedPanel();
            yield return Wait.Frame;
            // Opening destroys the box and puts a new object with a new record in the hands, so
            // the paid mark has to be set again or the next access would cost once more.
            Hands.Holding<ItemPickandPlace>()?.SetInventoryCharged();
        }

        if (!Inventory.IsInventoryPinned())
        {
            // Clears the open flag too, so the strip does not slide back when the item is put
            // down.
            EnableMiniInventory(false, keepOpenFlag: false);
        }

        DisableInventoryPanel(false);
        refreshTimer = 0;
    }

    private bool PayForAccess()
    {
        var paid = TrySpendBlitz(itemAccessBlitz);
        if (!paid)
        {
            NotEnoughBlitzPanel.Show(itemAccessBlitz);
        }

        Report(paid ? "InvntryAccsChrgd" : "ItmAccsNoBltz");
        return paid;
    }
}
