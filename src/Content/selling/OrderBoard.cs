/*
 * Builds the dialog of van orders and hands its labels, buttons and panels to the
 * OrderManagmentManager and to one OrderPanelUI per van. Build sets up the frame, then calls Card
 * once for each entry in VanModels.Liveries, and Card uses Line for its captioned figures. The
 * van's index ties it together: it is the panel's place in miniOrderPanels and the argument of the
 * accept and reject calls.
 */
namespace Tollbridge.Content;

/// <summary>The order board: a card for each van.</summary>
public static class OrderBoard
{
    /// <summary>
    /// Call it once for a manager: panels are appended, so a second call would add cards whose
    /// place in the list no longer equals their van's index.
    /// </summary>
    public static void Build(UiElement layer, OrderManagmentManager orders)
    {
        Dialog dialog = layer.Dialog("Orders", 1020, onClose: orders.OnPressCloseBtn, icon: Icons.Orders);
        // The O key works the close button, so it too ends in OnPressCloseBtn.
        dialog.Close!.AlsoOn(Key.O);
        orders.orderPanel = dialog.Root;
        orders.waitText = dialog.Header.Value("", Theme.Strong.In(Color.White), Anchor.Right).Sized(380, 40).Hidden();

        // One column for each livery. The 478 is the card height from which the insets in Card are
        // reckoned.
        UiRect cards = dialog.Body.Grid(0, 478, VanModels.Liveries.Length, 16);
        for (int van = 0; van < VanModels.Liveries.Length; van++)
        {
            orders.miniOrderPanels.Add(Card(cards, orders, van).Owner);
        }

        dialog.Body.Text("Accept an order, then throw full boxes into the back of its van.", Theme.Body.In(Theme.Muted));
    }

    /// <summary>
    /// The van is a parameter here rather than the caller's loop variable, so the button callbacks
    /// of each card keep their own number.
    /// </summary>
    private static OrderPanelUI Card(UiElement cards, OrderManagmentManager orders, int van)
    {
        Picture card = cards.Tile().Named($"Van {van + 1}");
        OrderPanelUI panel = card.Owner.Add(new OrderPanelUI { newOrderColor = Color.White, inProgressColor = new(1, 0.92156863f, 0.015686275f, 1) });

        // Not handed to the panel: the order layer is added later and lies over this message while
        // it is shown.
        UiRect waiting = card.Box("Waiting").Fill(new(20, 180)).AsColumn(10, align: Anchor.Center);
        waiting.Icon(Icons.Clock, 48, Theme.Muted);
        waiting.Text("Looking for a new order", Theme.Strong.In(Theme.Muted));

        // The band is 478 - 424 = 54 units tall, and the order's details start at 58, just below
        // it.
        Picture band = card.Image(Theme.FlatFrame, VanModels.Liveries[van].Shade(0.72f), "Van").Fill(new(0, 0, 0, 424));
        band.Icon(Icons.Van, 32).At(Anchor.Left, 12);
        band.Value($"{van + 1}", Theme.Title.In(Color.White)).Sized(26, 40).At(Anchor.Left, 46);

        UiRect order = card.Layer("Order");
        panel.orderMiniPanel = order.Owner;
        // Lies within the band, starting at 80 to clear the van's number, which ends at 46 + 26 =
        // 72. As a child of the order layer it shows only along with the order.
        panel.progressTxt = order.Value("", Theme.Strong.At(17), Anchor.Right).Fill(new(80, 4, 14, 428));
        Picture details = order.Tile().Fill(new(0, 58, 0, 0)).AsColumn(5, new(16, 0, 16, 14));
        panel.itemImage = details.Icon(null, 120);
        panel.itemNameTxt = details.Value("", Theme.Heading).Tall(34);
        details.Rule();
        panel.totalParcelTxt = Line(details, Icons.Box, Theme.Muted, "Boxes");
        panel.priceTxt = Line(details, Icons.Tag, Theme.Muted, "Price");
        // The bonus is fixed text, so its label is not kept in the panel.
        Line(details, Icons.Van, Theme.Muted, "Delivery bonus").Text = "×2";
        panel.xpText = Line(details, Icons.Star, Theme.Blue, "XP");
        details.Rule();
        panel.totalEarningTxt = Line(details, Icons.Cash, Theme.Go, "You earn", Theme.Title.In(Theme.DeepGreen));
        details.Spacer();

        UiRect buttons = details.Row(10).Tall(Theme.ButtonHeight);
        // The weights 2 and 3 give Reject two fifths of the shared width and Accept three.
        panel.rejectButton = buttons.Button("Reject", () => orders.OnPressRejectOrder(van), Theme.PaperButton).Grow(2).Owner;
        panel.acceptBtn = buttons.Button("Accept", () => orders.OnPressAcceptOrder(van), Theme.GoButton, Icons.Check).Grow(3).Owner;

        // A status, not a button: outlined, so that nobody tries to click it.
        Picture loading = buttons.Image(Theme.RingFrame, Theme.Action, "In Progress").Fill().AsRow(8, new(12, 0), Anchor.Center).Hidden();
        loading.Icon(Icons.OpenBox, 24, Theme.Muted);
        loading.Text("Load the van", Theme.Strong.In(Theme.Muted)).FitWidth(230).Tall(42);
        panel.inProgressPanel = loading.Owner;
        return panel;
    }

    /// <summary>
    /// Passing a look also makes the row taller, 40 instead of 27, to hold larger text. Only the
    /// value's label is returned, since the caption stays as it is.
    /// </summary>
    private static Label Line(UiElement card, Sprite icon, Color color, string caption, TextLook? look = null)
    {
        UiRect row = card.Row().Tall(look is null ? 27 : 40);
        row.Icon(icon, 22, color);
        row.Text(caption, Theme.Body, Anchor.Left).Grow().Tall(27);
        return row.Value("", look ?? Theme.Strong, Anchor.Right);
    }
}
