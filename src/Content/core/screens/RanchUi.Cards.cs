/*
 * Builds the cards in one stack and hands their roots and changeable labels to the Controller,
 * whose handlers the buttons call. SideCard makes the common hidden frame, SupplyCard fills it for
 * a machine that has run out, and Fact and WatchAd add the rows of the other cards. Nothing here
 * shows a card: that is done through the fields set on the Controller, so each field must be
 * filled before it is used.
 */
namespace Tollbridge.Content;

// The cards at the right that show only while something is aimed at. They leave the cursor captured, so F presses them.
public sealed partial class RanchUi
{
    private const float CardWidth = 300;
    /// <summary>
    /// BuildCards uses this as a negative offset from the top, so a larger value moves the whole
    /// stack down.
    /// </summary>
    private const float PurseRow = Margin + 44 + 12;

    /// <summary>The store's picture of an article, looked up when it is first drawn.</summary>
    private static Sprite PictureOf(Article article) => new(Vector2.One, canvas =>
    {
        // GameManager is asked inside the paint callback, so the cards can be built before the
        // item can be looked up. An unknown item and an item without a picture both fall back to
        // the grey box.
        var sprite = GameManager.instance.GetItem(CategoryName.Products, article.Aisle.Id, article.Id)?.itemSprite ?? Icons.Box.Tinted(Theme.Muted);
        // The sprite declares a size of 1 by 1, so the picture is squeezed to fit: one of 128 by
        // 64 is scaled by 1/128 and 1/64. A picture that is not square therefore loses its
        // proportions here.
        canvas.Scale(1 / sprite.Size.X, 1 / sprite.Size.Y);
        sprite.Paint(canvas);
    });

    /// <summary>
    /// The outer column has no gap or padding, so the coloured header meets the card's edges, and
    /// the inner column holds the padding instead. Callers whose heading changes keep the title
    /// label; the others discard it.
    /// </summary>
    private static (SceneObject Root, Label Title, UiRect Body) SideCard(UiRect stack, string title, Color color)
    {
        var card = stack.Card().Named(title).AsColumn(0).Hidden();
        var header = card.Image(Theme.HeaderFrame, color, "Header").AsRow(0, new(14, 9));
        var caption = header.Text(title, Theme.Strong.At(19).In(Color.White)).Grow();
        return (card.Owner, caption, card.Column(8, new(16, 12, 16, 14)).Named("container"));
    }

    /// <summary>
    /// The component created here shares this method's name. It keeps the picture and both labels
    /// on the card's root, so code that has only the root can still reach them.
    /// </summary>
    private static SceneObject SupplyCard(UiRect stack, Sprite picture, string need, string note, Action buy)
    {
        var (root, _, body) = SideCard(stack, "Out of Supplies", Theme.Warning);
        root.Add(new SupplyCard
        {
            picture = body.Icon(picture, 84),
            need = body.Text(need, Theme.Strong.At(17)),
            note = body.Text(note, Theme.Small.At(14)),
        });
        body.Button("Buy Supplies", buy, Theme.ActionButton, Icons.Cart, Key.F);
        return root;
    }

    /// <summary>
    /// Returns the value label, empty at first; the caller must keep it, as it is the only part
    /// meant to change. The growing caption takes the spare width and leaves the value at the row's
    /// end.
    /// </summary>
    private static Label Fact(UiRect body, Sprite icon, string caption)
    {
        var row = body.Tile().AsRow(8, new(12, 8));
        row.Icon(icon, 22, Theme.Muted);
        row.Text(caption, Theme.Body.At(17), Anchor.Left).Grow();
        return row.Value("", Theme.Strong);
    }

    private static Button WatchAd(UiRect body, Action action) => body.Button("Watch Ad", action, Theme.GoButton, Icons.Ad, Key.F);

    private void BuildCards()
    {
        var ui = Controller;
        // They hang from below the purses, so that however tall a card grows it stays clear of the menu's buttons beneath.
        var stack = Hud.Column(8, align: Anchor.TopRight).Named("Cards").At(Anchor.TopRight, -Margin, -PurseRow).Wide(CardWidth);
        // Called first, so the supply cards precede the others in the stack.
        BuildSupplyCards(stack);

        (ui.hiringRvPanel, ui.hiringHeadingText, var hiring) = SideCard(stack, "Staff", Theme.Blue);
        ui.hiringTimeText = Fact(hiring, Icons.Clock, "Works for");
        ui.rvCountText = Fact(hiring, Icons.Ad, "Ads to watch");
        WatchAd(hiring, ui.OnPressHiringRV);

        (ui.vehicleRVPanel, ui.vehicleRVPanelHeadingText, var vehicle) = SideCard(stack, "Vehicle", Theme.Blue);
        // Starts without a picture; the field lets the Controller set one for the vehicle in
        // question.
        ui.vehicleIcon = vehicle.Icon(null, 104);
        ui.vehicleBenifit = vehicle.Value();
        ui.totalRVNeededVehicleText = Fact(vehicle, Icons.Ad, "Ads to watch");
        WatchAd(vehicle, ui.OnPressWatchRVMonetization);

        (ui.moneyBoxPanel, _, var moneyBox) = SideCard(stack, "Money Box", Theme.Go);
        moneyBox.Icon(CashBadge, 72);
        moneyBox.Text("Watch an ad to collect the cash inside.");
        WatchAd(moneyBox, ui.OnPressWatchRVMoneyBox);

        // These two are offers, not cards of the stack, and only their owners are kept, for
        // showing and hiding.
        ui.recoverTheftMoneyBtn = Offer("Recover Money", Icons.Ad, ui.OnPressTheftMoneyRecoverRVMonetization).Owner;
        ui.thiefBusterBtn = Offer("Thief Buster", Icons.Ad, ui.OnPressThiefBusterRVMonetization).Owner;
    }

    /// <summary>
    /// Juice bottles and dry milk carry their own notes, while the rest go through the local Card,
    /// which adds the shared Stopped note. To add a machine, give it a panel field and a handler of
    /// its own on the Controller.
    /// </summary>
    private void BuildSupplyCards(UiRect stack)
    {
        const string Stopped = "Production waits until this machine is refilled.";
        var ui = Controller;
        var box = Icons.Box.Tinted(Theme.Muted);
        ui.juicerPanel = SupplyCard(
            stack,
            PictureOf(Economy.Articles.Bottles),
            "You need Empty Packing bottles to continue processing orders",
            "*Production is locked untill this item is acquired a Empty Bottle",
            ui.onPressJuicerMachineBtn);
        ui.dryMilkPanel = SupplyCard(
            stack,
            PictureOf(Economy.Articles.PowderPacks),
            "You need Empty Packing Dry Milk Packs to continue processing orders",
            "*Production is locked untill this item is acquired a Empty Dry Milk Packet",
            ui.onPressDryMilkMachineBtn);
        // The goat versions get only a picture here, not a card of their own.
        ui.goatBottlePanelSprite = PictureOf(Economy.Articles.GoatBottles);
        ui.goatDryMilkPanelSprite = PictureOf(Economy.Articles.GoatPowderPacks);
        ui.bacteriaPanel = Card(PictureOf(Economy.Articles.Bacteria), "This machine needs bacteria packs.", ui.onPressBacteriaMachineBtn);
        ui.yogurtCowPanel = Card(PictureOf(Economy.Articles.YogurtPacks), "This machine needs yogurt cups.", ui.onPressYogurtCowMachineBtn);
        ui.yogurtGoatPanel = Card(PictureOf(Economy.Articles.GoatYogurtPacks), "This machine needs goat yogurt cups.", ui.onPressYogurtGoatMachineBtn);
        ui.boxPackingPanel = Card(PictureOf(Economy.Articles.PackingBoxes), "This machine needs packing boxes.", ui.onPressBoxPackingMachineBtn);
        // From here on the cards take the plain box, with no article looked up for them.
        ui.canPackingPanel = Card(box, "This machine needs packing boxes.", ui.onPressCanPackingMachineBtn);
        ui.eggBoxPackingPanel = Card(box, "This machine needs egg boxes.", ui.onPressEggBoxPackingMachineBtn);
        ui.boxLabelingPanel = Card(box, "This machine needs labels.", ui.onPressBoxLabellingMachineBtn);
        ui.pouchPackingPanel = Card(box, "This machine needs pouches.", ui.onPressPouchPackingMachineBtn);
        ui.grinderPanel = Card(box, "This machine needs empty jars.", ui.onPressGrinderMachineBtn);
        ui.picklePanel = Card(box, "This machine needs empty jars.", ui.onPressPickleMachineBtn);

        SceneObject Card(Sprite picture, string need, Action buy) => SupplyCard(stack, picture, need, Stopped, buy);
    }
}
