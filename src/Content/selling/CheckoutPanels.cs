/*
 * Builds the three checkout views on a HUD layer: the idle row with its tip, the change register
 * and the card keypad. Each is stored in a field of the UIController, and presses go back to that
 * controller's methods. Register takes its keys from CheckoutModels.Money, so its key numbers
 * match the drawer and the cash meshes. The two payment panels share one frame from the Panel
 * helper and start hidden. The arrays of button rectangles are addressed by index, so their order
 * is part of the contract with the controller.
 */
namespace Tollbridge.Content;

/// <summary>The HUD at a checkout. Its panels keep to the left, so that the till's screen and the tray stay in view.</summary>
public static class CheckoutPanels
{
    private const float Margin = 18;

    public static void Build(UiElement layer, UIController hud)
    {
        // Stands in the same corner and at the same margin as the payment panels, so it would
        // overlap one that is shown at the same time.
        UiRect idle = layer.Row(14).At(Anchor.BottomLeft, Margin, Margin);
        idle.HudButton("Leave Counter", hud.OnLeaveCounter, Key.Escape, Icons.Exit).AlsoOn(Key.G);
        // The tip is only for reading, so clicks pass through it to what lies behind.
        Picture tip = idle.Card().Tall(Theme.ButtonHeight).AsRow(8, new(14, 0)).ClickThrough();
        tip.Icon(Icons.Mouse, 22, Theme.Muted);
        tip.Text("Click each item to scan it, then the card or the cash.");
        hud.leaveCounterBtn = idle.Owner;

        Register(layer, hud);
        Keypad(layer, hud);
    }

    private static void Register(UiElement layer, UIController hud)
    {
        (Picture panel, UiRect body) = Panel(layer, "Give the change", Icons.Cash, Theme.DeepGreen, 470);
        hud.cashBillingPanel = panel.Owner;
        body.Text("Count out the change that the till shows.", Theme.Small);
        UiRect notes = body.Grid(0, 56, 5, 8);
        UiRect coins = body.Grid(0, 70, 5, 8);
        // The index from Select is the money key sent to the controller. Notes and coins go to
        // different grids, yet the array keeps the order of Money.
        UiRect[] money = [.. CheckoutModels.Money.Select((piece, key) =>
            (piece.IsCoin ? Coin(coins, piece) : Note(notes, piece)).Pressable(() => hud.OnExchangeCurrencyPressed(key)).Named(piece.Value)
                .Rect)];
        hud.centAnimationRef = Highlight(coins);

        UiRect actions = body.Grid(0, Theme.ButtonHeight, 2, 8);
        Button undo = actions.Button("Undo", hud.OnUndoExchangeCash, Theme.PlainButton, Icons.Undo).AlsoOn(Key.Backspace);
        actions.Button("Reset", hud.OnResetExchangeCurrency, Theme.PlainButton, Icons.Bin).AlsoOn(Key.Delete);
        Button confirm = body.Button("Confirm", hud.OnConfirmCash, Theme.GoButton, Icons.Check, Key.Enter).Wide(0);
        // With ten entries in Money, the keys fill 0 to 9, Confirm is 10 and Undo is 11. Reset has
        // no place in the array.
        hud.cashPaymentBtns = [.. money, confirm.Rect, undo.Rect];
    }

    private static Picture Note(UiElement row, Denomination note)
    {
        Picture key = row.Image(Theme.TightFrame, note.Color.Shade(0.82f));
        key.Image(Theme.RingFrame, note.Color.Mix(Color.White, 0.5f)).Fill(4);
        key.Value($"${note.Value}", Theme.Heading.In(Color.White)).Fill();
        return key;
    }

    /// <summary>
    /// Money holds coin values as parts of a dollar, so the label multiplies by 100: "0.25" reads
    /// 25¢ and "0.5" reads 50¢.
    /// </summary>
    private static Picture Coin(UiElement row, Denomination coin)
    {
        Picture key = row.Image(Theme.Disc, coin.Color.Shade(0.75f));
        key.Icon(Theme.Disc, 60, coin.Color);
        key.Value($"{decimal.Parse(coin.Value) * 100:0}¢", Theme.Strong).Fill();
        return key;
    }

    private static void Keypad(UiElement layer, UIController hud)
    {
        (Picture panel, UiRect body) = Panel(layer, "Type the total", Icons.Card, Theme.Blue, 320);
        hud.cardBillingPanel = panel.Owner;
        Picture display = body.Tile(Color.Hex(0x16242B)).Tall(58);
        TextLook digits = Theme.Title.At(32).In(Color.Hex(0x9FE0B0));
        display.Value("$", digits).Sized(24, 44).At(Anchor.Left, 14);
        // The dollar sign is a separate label, so this text holds the amount alone. The left inset
        // of 44 clears the sign, which ends at 14 + 24 = 38.
        hud.cardEnterAmountText = display.Value("0", digits, Anchor.Right).Fill(new(44, 0, 16, 0));

        UiRect pad = body.Grid(0, 50, 3, 8);
        // Sized by RemoveKey, which must therefore be the highest index in use. Digits take their
        // own value as index, whatever order they are added in.
        var keys = new UiRect[CashCounterManager.RemoveKey + 1];
        // Stores the button under its index but sends the controller the text value, so a key's
        // text must be one that OnCardBtnPressed knows.
        Button PadKey(int index, string value, Key key)
        {
            Button button = pad.Image(Theme.ButtonFrame, Theme.Sand, value).Pressable(() => hud.OnCardBtnPressed(value), key);
            keys[index] = button.Rect;
            return button;
        }

        // Adding the digit to Key.Digit0 relies on the digit keys being consecutive: 7 gives the
        // key seven places on.
        void Digit(int digit) => PadKey(digit, $"{digit}", Key.Digit0 + digit).Value($"{digit}", Theme.Heading).Fill();
        for (int digit = 1; digit <= 9; digit++)
        {
            Digit(digit);
        }

        // The order of these calls sets the last row of the three-column pad: point, 0, remove.
        Button point = PadKey(CashCounterManager.PointKey, ".", Key.Period);
        point.Value(".", Theme.Title).Fill();
        hud.cardAnimationRef = Highlight(point);
        Digit(0);
        PadKey(CashCounterManager.RemoveKey, "Remove", Key.Backspace).Icon(Icons.Backspace, 28, Theme.Ink);

        UiRect actions = body.Row(8).Tall(Theme.ButtonHeight);
        actions.Button("Clear", () => hud.OnCardBtnPressed("Clear"), Theme.PlainButton).AlsoOn(Key.Delete).Grow(2);
        // Sits outside the pad but still fills its slot in keys, so the controller finds it like
        // the others. Clear is not stored.
        keys[CashCounterManager.OkKey] = actions.Button("OK", () => hud.OnCardBtnPressed("OK"), Theme.GoButton, key: Key.Enter).Grow(3).Rect;
        hud.cardPaymentBtns = keys;
    }

    /// <summary>
    /// Returns the outer frame, for showing and hiding, and a padded column under the header, for
    /// the contents. The frame itself has no padding, so the coloured header reaches its edges.
    /// </summary>
    private static (Picture Panel, UiRect Body) Panel(UiElement layer, string title, Sprite icon, Color color, float width)
    {
        Picture panel = layer.Card().Named(title).Wide(width).At(Anchor.BottomLeft, Margin, Margin).AsColumn(0).Hidden();
        Picture header = panel.Image(Theme.HeaderFrame, color, "Header").Tall(50).AsRow(10, new(16, 0));
        header.Icon(icon, 26);
        header.Text(title, Theme.Heading.In(Color.White), Anchor.Left).Grow().Tall(46);
        return (panel, panel.Column(10, 14));
    }

    /// <summary>A ring that the rules show for a moment around the keys that were overlooked.</summary>
    private static SceneObject Highlight(UiElement keys) => keys.Image(Theme.RingFrame, Theme.Warning, "Hint").Fill(-5).Hidden().Owner;
}
