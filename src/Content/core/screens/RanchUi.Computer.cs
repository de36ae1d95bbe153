/*
 * Builds the computer's dialog with a tab button and a page for each entry of pcTabs, fills the
 * home page and returns three other pages for the caller to fill. A tab's number is at once its
 * place in pcTabs, the order of its page and the value sent to OnPcTabPressed, so the three must
 * stay in step with the UIController constants. Pages start hidden, and showing one is left to the
 * Controller.
 */
namespace Tollbridge.Content;

// The computer: its frame, its tabs and its home page.
public sealed partial class RanchUi
{
    private static readonly Sprite IdleTab = Theme.Frame(Color.Hex(0xC9D2D9), 10, lip: true);

    private (UiRect Store, UiRect Staff, UiRect Upgrades) BuildComputer()
    {
        var ui = Controller;
        var computer = Panels.Dialog("Computer", 1220, 664, ui.OnClosePCPanel, Icons.Computer, Theme.Slate);
        computer.Title.Wide(150).FitWidth(240).Rect.Share = 0;
        var pages = computer.Body.Box("Pages").Grow();
        // The dialog is 1220 wide, and 22 of padding on each side leaves 1176, exactly the width
        // of Postcard.Strip. Change one and the picture on the home page no longer fits its place.
        computer.Body.Require<ColumnLayout>().Padding = new(22, 18);

        // The rules know tabs by their places; the ranch has nothing for the hidden ones.
        ui.pcTabs =
        [
            Tab("Ranch", Icons.Barn), Tab("Store", Icons.Cart), Tab(null, Icons.Orders),
            Tab("Staff", Icons.People), Tab(null, Icons.Person), Tab(null, Icons.Upgrade),
        ];
        ui.tabBtnsSprites = [IdleTab, Theme.TabOn, Theme.TabOn, Theme.TabOff];
        // Both entries are the same ink, so a tab's words keep their colour whichever one is
        // picked.
        ui.tabTextColors = [Theme.Ink, Theme.Ink];
        ui.pcClickPanel = computer.Root;

        // Takes up the spare width, pushing the cash to the far end of the header.
        computer.Header.Spacer();
        var wallet = computer.Header.Image(Theme.RoundFrame, Theme.Paper, "Cash").Tall(40).AsRow(8, new(6, 0, 16, 0));
        wallet.Icon(CashBadge, 28);
        wallet.Value("", Theme.Heading).Owner.Add<CashReadout>();

        // Must come after pcTabs is filled, because Page looks its panel up there.
        BuildHomePage(Page(UIController.HomeTab));
        return (Page(UIController.StoreTab), Page(UIController.StaffTab), Page(UIController.UpgradesTab));

        UiRect Page(int tab) => ui.pcTabs[tab].tabPanel.Require<UiRect>();

        // A null name still makes a button, a page and an entry, and only the button is switched
        // off. Leaving the entry out would shift the number of every tab after it.
        PCTabObjects Tab(string? name, Sprite icon)
        {
            // Read before this tab's page is added, so the first tab gets 0 and the sixth 5.
            // Anything else put into pages beforehand would shift them all. The button's action
            // captures this number.
            var id = pages.Owner.Children.Count;
            var button = computer.Header.Button(name ?? "", () => ui.OnPcTabPressed(id), new(Color.White, Theme.Ink), icon).Named($"Tab {id}");
            button.Wide(132).FitWidth().Tall(44).Owner.Active = name is not null;
            return new()
            {
                tabName = name ?? "",
                tabPanel = pages.Layer($"Page {id}").Hidden().Owner,
                tabBtn = button.Face(),
                tabIconImage = button.Owner.FindChild("Icon")!.Require<Picture>(),
                tabNameText = button.Caption(),
                tabIcons = [icon, icon],
            };
        }
    }

    /// <summary>
    /// Stacks three bands: the picture at 200 tall, the shortcuts at 92, and the businesses growing
    /// into what is left between them.
    /// </summary>
    private void BuildHomePage(UiRect page)
    {
        var ui = Controller;
        page.AsColumn(16);
        var view = page.Box("View").Tall(200);
        view.Image(Postcard.Strip).Fill();
        var welcome = view.Text("Welcome to your ranch", Theme.Title.At(36).In(Color.White), Anchor.Left).Sized(600, 90).At(Anchor.TopLeft, 30, -8);
        welcome.Shadow = Theme.Shade;
        // The page's title, which the store's and the vans' news would otherwise cover.
        welcome.Owner.Add<StaysInSight>();

        var businesses = page.Box("Businesses").Grow().AsRow(16, stretch: true);
        // Both fields share one set of sprites, so the switches look alike whichever field is
        // read.
        ui.toggleSprite = ui.toggleNewSprite = Widgets.SwitchSprites;

        (var warehouse, ui.warehouseToggleImage) = Business(
            businesses, "Warehouse", Icons.Factory, "Turns milk into goods for the vans.", ui.OnPressOpenBank);
        var naming = warehouse.Row(12);
        // Business has already added the switch's row, so the new row lands last; one step back
        // puts it just above the switch.
        naming.Owner.SiblingIndex--;
        naming.Text("Name on the sign", Theme.Strong.At(17), Anchor.Left).Grow();
        // The callback drops the text it is given, since the handler takes no argument.
        ui.warehouseNameField = naming.TextField(_ => ui.OnUpdateBankName());
        ui.warehouseNameField.MaxLength = 16;
        ui.warehouseNameField.Owner.Add<UppercaseInputForBankNameCustomization>();

        (_, ui.superStoreToggle) = Business(
            businesses, "Super Store", Icons.Shop, "Customers come in while it is open, and pay at the checkout.", ui.OnPressOpenSuperStore);

        var shortcuts = page.Box("Shortcuts").Tall(92).AsRow(16, stretch: true);
        // The ways to the store and the staff, of which the guides' words about the tabs above speak as well.
        shortcuts.Owner.Add<StaysInSight>();
        Shortcut(shortcuts, "Store", "Buy animals, machines and supplies.", Icons.Cart.OnDisc(Theme.Go), UIController.StoreTab);
        Shortcut(shortcuts, "Staff", "Hire workers to run the ranch for you.", Icons.People.OnDisc(Theme.Blue), UIController.StaffTab);
    }

    /// <summary>
    /// Returns the card, so that a caller can add rows to it, and the switch's picture, which the
    /// Controller needs to show open or closed.
    /// </summary>
    private static (Picture Card, Picture Switch) Business(UiRect row, string name, Sprite icon, string about, Action toggle)
    {
        var card = row.Tile().Named(name).Grow().AsColumn(8, 20);
        var top = card.Row(14);
        top.Icon(icon.OnDisc(Theme.Warning), 56);
        var words = top.Column(2).Grow();
        words.Text(name, Theme.Heading, Anchor.Left);
        words.Text(about, Theme.Small.At(16), Anchor.Left);
        // Pushes the switch to the bottom of the card, so the switches of both businesses line up
        // although their descriptions differ in length.
        card.Spacer();
        var opening = card.Row(12);
        // The switch and its words, which news of the ranch and the guides' words about the tabs above would otherwise cover.
        opening.Owner.Add<StaysInSight>();
        opening.Text("Open for business", Theme.Strong.At(17), Anchor.Left).Grow();
        return (card, opening.Switch(toggle));
    }

    /// <summary>
    /// Goes through the same handler as the tab buttons, so a shortcut and its tab cannot behave
    /// differently. The Controller is read at the press, not while building.
    /// </summary>
    private void Shortcut(UiRect row, string name, string about, Sprite badge, int tab)
    {
        var button = row.Image(Theme.ButtonFrame, Theme.Sand, name).Pressable(() => Controller.OnPcTabPressed(tab))
            .Grow().AsRow(14, new(20, 0, 20, 3));
        button.Icon(badge, 56);
        var words = button.Column(2).Grow();
        words.Text(name, Theme.Heading, Anchor.Left);
        words.Text(about, Theme.Small.At(16), Anchor.Left);
        button.Icon(Icons.Right, 26, Theme.Muted);
    }
}
