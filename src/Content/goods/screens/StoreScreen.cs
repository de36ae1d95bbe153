/*
 * Lays out the computer's store page and hands its containers, labels and templates to the
 * UIController. Build divides the page into the shop and the cart: the shop holds the tab row and
 * an area for category pages, while the goods, aisles and cart lines are given as templates for
 * the controller to fill the page with. Item cards and cart lines carry components whose fields
 * are set here to the labels and buttons just made. Two small helpers work by themselves
 * afterwards: AisleAdvice on a list and ShownWhileEmpty on the cart.
 */
namespace Tollbridge.Content;

/// <summary>The computer's store page: tabs along the top, aisles down the left, the goods in the middle and the cart on the right.</summary>
public static class StoreScreen
{
    private const float AisleWidth = 256;
    private const float CartWidth = 284;

    private static readonly Color Well = Color.Hex(0xE3F0F5);

    public static void Build(RanchUi screens)
    {
        var ui = screens.Controller;
        var page = screens.StorePage.AsRow(14, stretch: true);
        var shop = page.Box("Shop").Grow().AsColumn(10);
        // The three containers and six templates set here belong together: the controller needs
        // the place as well as the piece to put there.
        ui.storeCatBtnsContent = shop.Box("Tabs").Tall(Theme.ButtonHeight).AsRow(8, stretch: true);
        ui.storeSubCatsParent = shop.Box("Categories").Grow().Owner;
        ui.storeCatBtnPrefab = new(TabButton);
        ui.storeCatPanelPrefab = new(CategoryPage);
        ui.storeSubCatBtnPrefab = new(AisleButton);
        ui.storeItemListPrefab = new(ItemList);
        ui.storeItemPrefab = new(ItemCard);
        ui.itemPriceUnitBar = new(CartLine);
        BuildCart(page, ui);
    }

    private static void BuildCart(UiRect page, UIController ui)
    {
        var cart = page.Tile().Named("Cart").Wide(CartWidth).AsColumn(10, 12);
        var heading = cart.Row(8);
        heading.Icon(Icons.Cart, 26, Theme.Ink);
        heading.Text("Cart", Theme.Heading, Anchor.Left).Grow();
        heading.Button("Clear", ui.OnPressRemoveAllItems, Theme.PaperButton, Icons.Bin).Tall(Theme.SmallestTarget);

        var lines = cart.Scroller().Grow();
        // A neighbour of the lines' container, not a child of it. Inside, it would count as a line
        // itself, and the cart would not be found empty again.
        var empty = lines.Box("Empty").Fill().AsColumn(10, 16, Anchor.Center);
        empty.Icon(Icons.Cart, 64, Theme.Straw);
        empty.Text("Your cart is empty", Theme.SmallStrong.At(17));
        lines.Content.AsColumn(6).Owner.Add(new ShownWhileEmpty { note = empty.Owner });

        cart.Rule();
        var total = cart.Row(8);
        total.Text("Total", Theme.Strong, Anchor.Left).Grow();
        ui.totalBillPriceText = total.Value("$ 0", Theme.Title.In(Theme.DeepGreen), Anchor.Right);
        cart.Button("Buy", ui.OnPressBuyItems, Theme.GoButton, Icons.Check).Named("Buy Cart").Sized(0, 52);
        ui.storeCartPanel = cart.Owner;
        // The same object that ShownWhileEmpty watches, so lines put here make the empty note go.
        ui.parentItemUnitPriceBar = lines.Content.Owner;
    }

    /// <summary>
    /// Without a colour the picture is tinted white, which leaves the sprite's own colours as
    /// drawn.
    /// </summary>
    internal static Picture Face(string name, Sprite frame, Color? color = null) =>
        Widgets.Loose(name).Owner.Add(new Picture { Sprite = frame, Color = color ?? Color.White });

    internal static SceneObject TabButton()
    {
        var tab = Face("Tab", Theme.TabOff).Pressable(null);
        tab.Rect.Share = 1;
        tab.Value("", Theme.Strong).Fill(new(8, 0, 8, 3));
        return tab.Owner;
    }

    private static SceneObject CategoryPage()
    {
        // The two boxes are told apart by name and order: the aisle column has a fixed width and
        // the lists take the rest.
        var page = Widgets.Loose("Category").Fill().AsRow(2, stretch: true);
        page.Scroller().Named("Aisles").Wide(AisleWidth).Content.AsColumn(5);
        page.Box("Lists").Grow();
        return page.Owner;
    }

    private static SceneObject AisleButton()
    {
        // As tall as its name needs, for the languages that take three lines to name a shelf.
        var aisle = Face("Aisle", Theme.TabOff).Pressable(null).AsColumn(0, new(52, 4, 56, 7), Anchor.Left).Wide(0).AtLeast(0, 50);
        // The column's padding keeps the name clear of both sides: the icon covers 6 to 48 within
        // the 52 on the left, and the lock chip lies in the 56 on the right.
        aisle.Value("", Theme.Strong.At(16), Anchor.Left);

        // The level that opens the aisle, read from the list without opening each aisle in turn.
        var badge = Chip(aisle, Theme.Slate).Named("Lock").At(Anchor.Right, -7, 1).FitWidth();
        badge.Icon(Icons.Lock, 14, Theme.Action);
        // The chip takes its width from this text, so the text must stay on one line.
        badge.Value("", Theme.SmallStrong.In(Color.White)).Wrap = false;
        aisle.Icon(null, 42).At(Anchor.Left, 6, 1);
        return aisle.Owner;
    }

    private static SceneObject ItemList()
    {
        var list = Widgets.Loose("Holder").Scroller().Fill();
        list.Content.AsGrid(0, 247, columns: 3, spacing: 8);
        // Once the anchors below span the list from side to side, the width of -14 is counted
        // against the list's own: 14 less than it, whatever its size.
        var note = list.Tile().Named("Advice").At(Anchor.Bottom).Sized(-14, 0).Hidden();
        (note.Rect.LowerAnchor, note.Rect.UpperAnchor, note.Rect.Offset) = (Vector2.Zero, Vector2.UnitX, new(-7, 6));
        note.AsRow(14, 18).Icon(Icons.Info.OnDisc(Theme.Blue), 40);
        // AisleAdvice searches beneath its own object for an item card, so it has to sit on the
        // list and not on the note.
        list.Owner.Add(new AisleAdvice { note = note.Owner, text = note.Value("", Theme.Body, Anchor.Left).Grow() });
        // Holder was there just to create the scroller in; the list is taken out of it so that the
        // template is the list alone.
        return Detached(list);
    }

    private static SceneObject ItemCard()
    {
        var card = Face("Item", Theme.FlatFrame).AsColumn(4, 8);
        var row = card.Owner.Add(new StoreItemsValuse { uiButtonSound = UiSounds.Click });
        // Takes the height that the card's fixed rows leave over, and holds the picture, the price
        // and the number of pieces.
        var well = card.Image(Theme.FlatFrame, Well, "Well").Grow();
        row.itemImage = well.Icon(null, 112).At(Anchor.Center);
        row.itemPrice = Chip(well, Theme.DeepGreen).At(Anchor.TopLeft, 4, -4).Value("", Theme.Strong.At(17).In(Color.White));

        var pieces = Chip(well, Theme.Slate).At(Anchor.BottomRight, -4, 4);
        // The sign is a label of its own, so whoever sets the quantity writes a bare number.
        pieces.Value("×", Theme.SmallStrong.In(Color.White));
        row.quantaityText = pieces.Value("", Theme.SmallStrong.In(Color.White));
        row.itemName = card.Value("", Theme.Strong.At(17)).Tall(36);

        // What the guide's words and the messages speak of is chosen by name; the label's own height leaves room enough around it.
        row.itemName.Owner.Add(new StaysInSight { margin = 0 });

        var amount = card.Box("Amount").Tall(Theme.SmallestTarget).AsRow(2);
        // No handler is given to these buttons; the card's StoreItemsValuse holds the references.
        row.minusButton = amount.IconButton(Icons.Minus, null, size: Theme.SmallestTarget).Named("Less");
        row.itemQuantaity = amount.Value("", Theme.Strong).Sized(32, 30);
        row.plusButton = amount.IconButton(Icons.Plus, null, size: Theme.SmallestTarget).Named("More");
        row.totalPrice = amount.Value("", Theme.Strong.In(Theme.DeepGreen), Anchor.Right).Grow().Tall(30);
        row.addToCartButton = card.Button("Add To Cart", null).Sized(0, 42);

        // Covers the finished card and blocks clicks, so a locked item's buttons cannot be pressed
        // while this is shown.
        var cover = card.Image(Theme.FlatFrame, Theme.Paper.WithAlpha(0.3f), "Lock").Fill().Blocking();
        var plate = cover.Image(Theme.FlatFrame, Theme.Slate, "Plate").At(Anchor.Bottom).Sized(0, 92);
        // From the left edge to the right along the bottom: the width of 0 then means exactly the
        // card's width, and 92 is the height.
        plate.Rect.LowerAnchor = Vector2.Zero;
        plate.Rect.UpperAnchor = Vector2.UnitX;
        plate.AsColumn(4, 8, Anchor.Center).Icon(Icons.Lock, 26, Theme.Action);
        row.reqLevelText = plate.Value("", Theme.Strong.At(17).In(Color.White));
        row.lockImage = cover.Owner;
        return card.Owner;
    }

    private static SceneObject CartLine()
    {
        var card = Face("Line", Theme.FlatFrame).AsRow(6, new(6, 0)).Sized(0, 64);
        var line = card.Owner.Add(new CartItemValues { uiBtnSound = UiSounds.Click });
        line.itemImage = card.Icon(null, 48);
        var words = card.Box("Words").Grow().AsColumn(0);
        line.itemName = words.Value("", Theme.Strong.At(16), Anchor.Left).Tall(36);
        var sum = words.Box("Sum").Tall(22).AsRow(2);
        sum.Value("×", Theme.SmallStrong.At(16));
        line.cartTotalUnits = sum.Value("", Theme.SmallStrong.At(16));
        line.cartItemPrice = sum.Value("", Theme.Strong.At(17).In(Theme.DeepGreen), Anchor.Right).Grow();
        // Bound here directly, as the handler belongs to the CartItemValues on this same card.
        card.IconButton(Icons.Close, line.OnRemoveItemFromCart, size: Theme.SmallestTarget).Named("Remove");
        return card.Owner;
    }

    private static Picture Chip(UiElement parent, Color color) =>
        parent.Image(Theme.TightFrame, color, "Chip").Tall(24).AsRow(1, new(7, 0), Anchor.Center);

    private static SceneObject Detached(UiElement element)
    {
        // Dropping the world pose lets the element keep its local layout values, which are meant
        // for the parent it gets next.
        element.Owner.SetParent(null, keepWorldPose: false);
        return element.Owner;
    }

    /// <summary>Shows a note for as long as the list that it is on has nothing in it.</summary>
    private sealed class ShownWhileEmpty : Component
    {
        public SceneObject note = null!;

        /// <summary>
        /// Counting after each frame catches lines added and removed alike, with no need for the
        /// cart to report either.
        /// </summary>
        protected override void OnAfterFrame() => note.Active = Owner.Children.Count == 0;
    }
}
