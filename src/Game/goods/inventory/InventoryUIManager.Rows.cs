/*
 * Sells further rows of inventory cells for blitz. A locked cell or the unlock button opens a
 * confirmation, and confirming it buys one row through OnPressRowPurchasing. CanUnlockRows guards
 * both steps, because the limit must hold when the purchase is made as well as when it is offered.
 */
namespace Tollbridge.Game;

// Buying more rows of cells.
public sealed partial class InventoryUIManager
{
    public Button unlockRowBtn = null!;
    public Label unlockRowPriceText = null!;
    public SceneObject unlockConfirmPanel = null!;
    public Label confirmUnlockRowsText = null!;
    public Label confirmReqBlitzText = null!;
    public Button confirmUnlockBtn = null!;
    public Button confirmCloseBtn = null!;

    public void OnLockedCellPress()
    {
        if (!CanUnlockRows(1))
        {
            return;
        }

        // Locked rows are shown only in the unfiltered grid, so the confirmation appears over the
        // row it offers.
        OnSelectFilter(AllCategories);
        L10n.Set(confirmUnlockRowsText, "Unlock a new row of {0} slots?", cellsPerRow);
        L10n.SetRaw(confirmReqBlitzText, $"{rowUnlockPrice}");
        PanelMotion.BringToFront(unlockConfirmPanel);
        Report("LckdInvntryBtnPrsd");
    }

    public void OnPressUnlockRow()
    {
        OnLockedCellPress();
        Report("UnlckRowPrsd");
    }

    public void OnConfirmUnlockRows()
    {
        Report("RowCnfrmPrsd");
        OnCloseRowConfirmPanel(false);
        OnPressRowPurchasing(1);
    }

    public void OnCloseRowConfirmPanel(bool btnPrsd)
    {
        unlockConfirmPanel.Active = false;
        if (btnPrsd)
        {
            Report("CnfrmRowPnlClsd");
        }
    }

    public bool OnPressRowPurchasing(int rowsCount)
    {
        // Tested before any blitz is spent, so nothing is paid for a row beyond the limit. True is
        // returned only once the rows are paid for and unlocked.
        if (!CanUnlockRows(rowsCount))
        {
            return false;
        }

        var cost = rowsCount * rowUnlockPrice;
        if (!TrySpendBlitz(cost))
        {
            NotEnoughBlitzPanel.Show(cost);
            Report($"NoBltzRowPrchs_{rowsCount}");
            return false;
        }

        Inventory.OnUnlockRows(rowsCount);
        Report("RowPrchsd");
        GameObjectiveManager.Fire("R_UnlockInvRow");
        // Follows the unlock, so the reported number includes the new rows.
        Report($"UnlckRows_{Inventory.GetUnlockedRowsCount()}");
        UIController.instance.DisplayInstructions("New Row Unlocked");
        RefreshUI(true);
        return true;
    }

    /// <summary>
    /// With 4 of 5 rows unlocked, 1 more passes and 2 do not.
    /// </summary>
    private bool CanUnlockRows(int count) => Inventory.GetUnlockedRowsCount() + count <= maximumRows;
}
