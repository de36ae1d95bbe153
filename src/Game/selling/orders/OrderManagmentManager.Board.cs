/*
 * Handles the presses of the order board's open, close, accept and reject buttons. Each handler
 * first checks the tutorial's progress and, if it is too early, shows an instruction and changes
 * nothing. Past that check, accepting marks the van's order and updates van and card, while
 * rejecting hides the card and starts a timed wait that ends in CreateNewOrder. The index c picks
 * the order, the van and the card alike, so the three lists must keep the same order.
 */
namespace Tollbridge.Game;

// The buttons of the order board.
public partial class OrderManagmentManager
{
    private const string BoardArea = "Plc_Order";
    private const string BoardTask = "PlcT_Order";
    private const string OpenStep = "B1_Open_Orders_Plc";
    private const string AcceptStep = "B1_Accept_Plc";

    public void OnPressOrderBtn()
    {
        if (!Tutorial.IsComplete("PickMilk_Btl"))
        {
            UIController.instance.DisplayInstructions("Follow Tutorial Instruction !");
            return;
        }

        ReportBoardStep(OpenStep);

        // Orders are saved but tutorial steps are not: with all three accepted, nothing would be left to press.
        if (anyOrderInProgress)
        {
            ReportBoardStep(AcceptStep);
        }

        orderPanel.Active = true;
        // Comes after the panel is active, because the hand is given only to a button that is
        // ActiveInScene.
        ShowAcceptTutorialHand();
    }

    public void OnPressCloseBtn()
    {
        // During the tutorial the board stays open until an order has been accepted.
        if (RefusesBefore(AcceptStep))
        {
            return;
        }

        ReportBoardStep("B1_Close_pnl_Plc");
        orderPanel.Active = false;
    }

    public void OnPressAcceptOrder(int c)
    {
        if (RefusesBefore(OpenStep))
        {
            return;
        }

        // Accepted before it is reported, so that the tutorial's next step can find the van.
        AllOrderSavedData order = allVanOrders.vanOrders[c];
        order.isOrderAccepted = true;
        // Set by hand, since only ShowOrder works this flag out again and accepting does not call
        // it.
        anyOrderInProgress = true;
        ReportBoardStep(AcceptStep);
        Vans[c].UpdateParcelCountText(order.maxParcelInTruck);
        PanelOf(c).ShowAccepted(true);
        ObjectiveHooks.OnOrderAccepted(order.currentOrderName);
        GameAnalytics.Log("order_accepted", "product", order.currentOrderName, "parcels", order.maxParcelInTruck);

        // An order whose name has no row in processedProducts gives null here and registers
        // nothing.
        if (GetProcessedProductByID(order.currentOrderName) is { } product
            && !GoatMilkProducts.IsGoatProduct(product.productID)
            && product.lineType.IsMilkLine())
        {
            MammalsHouseManager.instance.RegisterMilkOrderInProgress(c, product.productID, product.lineType, order.maxParcelInTruck);
        }

        if (Tutorial.IsComplete("Order_Tut_Item"))
        {
            WarehouseManager.instance.DamagedMachines(1);
        }
    }

    public void OnPressRejectOrder(int c)
    {
        // Stricter than accepting: the whole board lesson must be complete, not just one step of
        // it.
        if (!Tutorial.IsComplete(BoardArea))
        {
            UIController.instance.DisplayInstructions("Follow Tutorial Instruction");
            return;
        }

        OrderPanelUI panel = PanelOf(c);
        panel.rejectButton.Active = false;
        panel.orderMiniPanel.Active = false;
        allVanOrders.vanOrders[c].isOrderAccepted = false;
        GameAnalytics.Log("order_rejected", "product", allVanOrders.vanOrders[c].currentOrderName);
        // The card stays hidden during the wait. ShowOrder brings it and its reject button back
        // with the next order.
        Run(WaitForNextOrder(c));
    }

    public void ShowAcceptTutorialHand()
    {
        if (!TutorialWorldHighlight.IsTutorialStepActive(BoardArea, AcceptStep))
        {
            return;
        }

        // The first card by index that still shows its accept button gets the hand; ShowAccepted
        // hides that button on accepted ones.
        for (int c = 0; c < miniOrderPanels.Count; c++)
        {
            SceneObject accept = PanelOf(c).acceptBtn;
            if (accept.ActiveInScene)
            {
                GameTutorialManager.instance.UpdateHandPointTarget(accept.Require<UiRect>(), "Tap", false, true);
                return;
            }
        }
    }

    private Steps WaitForNextOrder(int c)
    {
        waitText.Owner.Active = true;
        int shown = 0;
        for (float left = rejectWaitTime; left > 0; left -= Time.Delta)
        {
            // Rounded up, so a wait of 10 counts from 10 to 1 and never shows 0: 9.4 seconds left
            // reads as 10. The label is written only when the whole second changes, and a wait of
            // zero skips straight to the new order.
            int seconds = (int)MathF.Ceiling(left);
            if (seconds != shown)
            {
                shown = seconds;
                L10n.Set(waitText, "Estimated wait: {0}s", seconds);
            }

            yield return Wait.Frame;
        }

        waitText.Owner.Active = false;
        CreateNewOrder(c);
    }

    private static void ReportBoardStep(string step) => Tutorial.ReportOnce(BoardArea, BoardTask, step);

    /// <summary>
    /// True means that the step is still open and the player has been told so; the caller must then
    /// return without acting.
    /// </summary>
    private static bool RefusesBefore(string step)
    {
        if (Tutorial.IsComplete(BoardArea, BoardTask, step))
        {
            return false;
        }

        UIController.instance.DisplayInstructions("Follow Tutorial Instruction");
        return true;
    }
}
