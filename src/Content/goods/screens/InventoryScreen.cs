/*
 * Builds the inventory's interface and hands its parts to the components that run it. Build first
 * creates the InventoryUIManager on the controller's owner, then passes it through the builders,
 * which fill its fields with buttons, labels, groups and templates; NotEnoughBlitzPanel gets the
 * same treatment. Nearly all buttons are made without a handler, and the dialogs get an empty
 * closing action. Cell, Badge, BlitzButton, Popup and ClickOutside are the pieces that the
 * builders share.
 */
namespace Tollbridge.Content;

/// <summary>The inventory's HUD button, mini strip and panel, and the two questions about Blitz.</summary>
public static class InventoryScreen
{
    /// <summary>
    /// Shown two across, so six cells make three rows.
    /// </summary>
    private const int MiniCells = 6;
    private const float StripWidth = 340;

    private static readonly Sprite Pinned = Icons.Draw("M8 2H16V4.5L14.8 5.5V10.5L18.5 14V16H5.5V14L9.2 10.5V5.5L8 4.5Z", "M12 16V22", width: 2);
    private static readonly Sprite Unpinned = Icons.Draw(line: "M8 3H16M9.5 3V10.5L6 15H18L14.5 10.5V3M12 15V22M3.5 21L20.5 4", width: 2);

    public static void Build(RanchUi screens)
    {
        var owner = screens.Controller.Owner;
        // This has to come first: the badge hangs on the menu button made here, and the builders
        // below write into this same manager.
        var inventory = owner.Add(new InventoryUIManager { inventoryOpenBtn = screens.Menu("Inventory", Icons.Box, Key.I, null) });
        var badge = Badge(inventory.inventoryOpenBtn, Theme.Warning).At(Anchor.TopRight, 8, 8);
        inventory.inventoryBadge = badge.Owner;
        inventory.inventoryBadgeText = badge.Value("", Theme.SmallStrong.In(Color.White));

        BuildMiniStrip(screens.Hud, inventory);
        BuildPanel(screens.Panels, inventory);
        BuildRowQuestion(screens.Panels, inventory);
        BuildNotEnoughBlitz(screens.Panels, owner.Add<NotEnoughBlitzPanel>());
    }

    private static void BuildMiniStrip(UiRect hud, InventoryUIManager inventory)
    {
        // Two cells across, each wide enough for the longest word of a thing's name in any language, and for the name in two lines.
        var strip = hud.Card().Named("Mini Inventory").At(Anchor.Right).Wide(StripWidth).AsColumn(8, 10).Hidden();
        var heading = strip.Row(6);
        inventory.miniExpandBtn = heading.Button("Show All", null, key: Key.I).Grow().Tall(40);
        inventory.miniPinBtn = heading.IconButton(Pinned, null).Named("Pin");
        inventory.miniCloseBtn = heading.Button(null, null, Theme.PlainButton, Icons.Close, Key.Escape).Named("Close").Tall(40);
        // Relies on the button's first child being its icon. This is the picture that has to
        // change when the pin does, while the button's own frame stays as it is.
        inventory.pinOnScreenImg = inventory.miniPinBtn.Owner.Children[0].Require<Picture>();
        // Index 0 is the unpinned drawing and index 1 the pinned one, so the order carries
        // meaning.
        inventory.pinImgs = [Unpinned, Pinned];

        var cells = strip.Grid(0, 100, columns: 2, spacing: 5);
        // These six cells are built at once and stay, unlike the panel's cells, which are handed
        // over as a template.
        inventory.miniCells = [.. Enumerable.Range(0, MiniCells).Select(_ => cells.Owner.Child(Cell(60, 14)).Require<PlayerInventoryItem>())];
        var hint = strip.Row(6, align: Anchor.Center);
        hint.KeyCap(Key.Tab);
        hint.Text("Hold to use the mouse", Theme.Small);
        inventory.miniInventoryPanel = strip.Rect;
        inventory.miniInventoryGroup = strip.Owner.Add<UiGroup>();
        inventory.miniShownPosition = new(-16, 30);
        // The strip hangs from the right edge, so an offset of 340 + 16 = 356 puts it wholly
        // outside with 16 to spare. The height is the same as in the shown position, which makes
        // the way between them a level slide.
        inventory.miniHiddenPosition = new(StripWidth + 16, 30);
    }

    private static void BuildPanel(UiRect panels, InventoryUIManager inventory)
    {
        var dialog = Popup(panels, "Inventory", 960, 620, Icons.Box);
        inventory.inventoryPanel = dialog.Root;
        inventory.inventoryPanelGroup = dialog.Root.Require<UiGroup>();
        inventory.inventoryWindow = dialog.Card;
        inventory.inventoryCloseBtn = dialog.Close!;
        inventory.inventoryBackdropBtn = ClickOutside(dialog);
        inventory.capacityText = dialog.Header.Value("", Theme.Strong.In(Color.White));

        inventory.filterBtnCntnr = dialog.Body.Box("Filters").Tall(44).AsRow(6, stretch: true).Owner;
        inventory.filterBtnRef = new(FilterButton);
        // Off comes before on here and in the colours below; the two arrays go by the same index
        // and must keep the same order.
        inventory.filterBtnBgs = [Theme.TabOff, Theme.TabOn];
        inventory.filterBtnColors = [Theme.Muted, Theme.Ink];

        var grid = inventory.inventoryScroll = dialog.Body.Scroller().Grow();
        // The column count is read from the manager, so a change of cellsPerRow there reaches this
        // grid too.
        inventory.inventoryCellsCntnr = grid.Content.AsGrid(0, 160, inventory.cellsPerRow, 8).Owner;
        inventory.inventoryCellRef = new(() => Cell(112, 16));
        // Belongs to the scroller and not to its content, so it fills the empty view without
        // taking a place in the grid.
        var nothing = grid.Box("Nothing").Fill().AsColumn(10, align: Anchor.Center);
        nothing.Icon(Icons.OpenBox, 90, Theme.Straw);
        nothing.Text("Nothing of this kind", Theme.SmallStrong.At(18));
        inventory.noItemImage = nothing.Owner;

        var footer = dialog.Body.Box("Footer").Tall(Theme.ButtonHeight).AsRow(10);
        footer.Icon(Icons.Info, 22, Theme.Muted);
        // Growing takes up the footer's spare width and pushes the unlock button to the far end.
        inventory.noteText = footer.Value("", Theme.Small.At(17), Anchor.Left).Grow();
        (inventory.unlockRowBtn, inventory.unlockRowPriceText) = BlitzButton(footer, "Unlock Row");

        // Sits 84 above the card's lower edge, over the grid, and lets clicks through so that it
        // does not block the cells beneath it.
        var toast = dialog.Card.Image(Theme.PillFrame, Theme.Ink, "Toast").At(Anchor.Bottom, 0, 84).AsRow(0, new(22, 10)).ClickThrough();
        inventory.toastGroup = toast.Require<UiGroup>();
        inventory.toastText = toast.Value("", Theme.Strong.In(Color.White));
    }

    private static void BuildRowQuestion(UiRect panels, InventoryUIManager inventory)
    {
        // Made without Popup, so this dialog keeps its own FadeIn, which the other two have
        // switched off.
        var dialog = panels.Dialog("More Room", 460, onClose: () => { }, icon: Icons.Box, color: Theme.Blue);
        inventory.unlockConfirmPanel = dialog.Root;
        inventory.confirmCloseBtn = dialog.Close!;
        inventory.confirmUnlockRowsText = dialog.Body.Value("", Theme.Heading);
        (inventory.confirmUnlockBtn, inventory.confirmReqBlitzText) = BlitzButton(dialog.Body, "Unlock");
    }

    private static void BuildNotEnoughBlitz(UiRect panels, NotEnoughBlitzPanel panel)
    {
        var dialog = Popup(panels, "Not Enough Blitz", 480, 0, Icons.Blitz);
        dialog.Body.Icon(RanchUi.BlitzBadge, 72);
        panel.messageText = dialog.Body.Value("", Theme.Heading);
        panel.haveText = dialog.Body.Value("", Theme.Strong.In(Theme.Muted));
        dialog.Body.Text("Every van order pays Blitz, and so does every new level.", Theme.Small.At(16));
        dialog.Body.Button("See Orders", panel.OnPressGetBlitz, icon: Icons.Orders);
        panel.panel = dialog.Root;
        panel.panelGroup = dialog.Root.Require<UiGroup>();
        panel.window = dialog.Card;
        panel.closeBtn = dialog.Close!;
        panel.backdropBtn = ClickOutside(dialog);
    }

    /// <summary>A dialog whose rules bind its close button and pop it in themselves.</summary>
    private static Dialog Popup(UiRect panels, string title, float width, float height, Sprite icon)
    {
        var dialog = panels.Dialog(title, width, height, () => { }, icon, Theme.Blue);
        // With FadeIn left on, it and the owner's own pop-in would both animate the same dialog.
        dialog.Root.Require<FadeIn>().Enabled = false;
        return dialog;
    }

    // Beside the card rather than around it, so that a click on the card's own paper is not a click outside.
    private static Button ClickOutside(Dialog dialog)
    {
        var outside = dialog.Root.Require<UiRect>().Layer("Outside").Pressable(null);
        outside.ShowsState = false;
        // First among its siblings means behind them. Left where it was added, this layer would
        // lie over the card and take the clicks meant for its buttons.
        outside.Owner.SiblingIndex = 0;
        return outside;
    }

    /// <summary>
    /// Returns the price label along with the button, as the caller must keep both: the amount is
    /// empty here and is filled in later.
    /// </summary>
    private static (Button Button, Label Price) BlitzButton(UiRect parent, string caption)
    {
        var button = parent.Button(caption, null, Theme.GoButton);
        button.Icon(RanchUi.BlitzBadge, 26);
        return (button, button.Value("", Theme.Strong.In(Color.White)));
    }

    private static Picture Badge(UiElement parent, Color color) =>
        parent.Image(Theme.RoundFrame, color, "Badge").Sized(26, 26).AsRow(0, new(7, 0), Anchor.Center).FitWidth();

    private static SceneObject FilterButton()
    {
        var button = Widgets.Loose("Filter").Owner.Add<Picture>().Pressable(null).AsRow(0, new(12, 0, 12, 3), Anchor.Center).FitWidth();
        // An equal share for each filter, so that together they divide the row between them.
        button.Rect.Share = 1;
        button.Value("", Theme.SmallStrong);
        return button.Owner;
    }

    /// <summary>
    /// The name starts where the picture's height ends, so the two sizes must suit the grid's row.
    /// In the panel 160 - 112 - 4 leaves 44 for the name; in the mini strip 100 - 60 - 4 leaves 36.
    /// </summary>
    private static SceneObject Cell(float pictureSize, float nameSize)
    {
        var button = Widgets.Loose("Cell").Owner.Add(new Picture { Sprite = Theme.ButtonFrame, Color = Theme.Sand }).Pressable(null);
        var picture = button.Icon(null, pictureSize).At(Anchor.Top, 0, -2);
        var name = button.Value("", Theme.Strong.At(nameSize)).Fill(new(3, pictureSize, 3, 4));
        var count = Badge(button, Theme.Blue).At(Anchor.TopRight, -4, -4);
        // Added last so that it covers the picture, the name and the count. The whole lock is
        // shown or hidden through this one object.
        var cover = button.Image(Theme.FlatFrame, Theme.Slate.WithAlpha(0.3f), "Lock").Fill();
        cover.Icon(Icons.Lock, 34, Theme.Slate).At(Anchor.Center);
        return button.Owner.With(new PlayerInventoryItem
        {
            button = button,
            itemImage = picture,
            nameText = name,
            countContainer = count.Owner,
            itemCountText = count.Value("", Theme.SmallStrong.In(Color.White)),
            lockImage = cover.Owner,
        });
    }
}
