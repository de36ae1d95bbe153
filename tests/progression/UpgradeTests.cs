/*
 * Checks the height computed for a shelf of upgrade cards and the behaviour of the upgrades tab in
 * a running game. Choosing a place opens its panel and first shelf, marks the buttons and closes
 * the place open before. The cards are found by their position among the children, so the tests
 * depend on the layout of a card.
 */
namespace Tollbridge.Tests.Progression;

public class UpgradeTests
{
    private static UpgradesUIManager Upgrades => UpgradesUIManager.instance;

    private static UIController Hud => UIController.instance;

    /// <summary>
    /// Cards are 100 wide with 10 between, so two need 210 and three need 320; a room of 219 still
    /// holds two. Five cards then take three rows, and the height is 3 * 110 + 7 = 337.
    /// </summary>
    [Theory]
    [InlineData(210, 5, 3)]
    [InlineData(219, 5, 3)]
    [InlineData(320, 5, 2)]
    [InlineData(100, 5, 5)]
    public void AShelfIsAsTallAsItsRowsOfCards(float room, int cards, int rows) =>
        Assert.Equal((rows * 110) + 7, UpgradesUIManager.GridHeight(room + 20, new(8, 7, 12, 3), new(100, 100), 10, cards));

    [Fact]
    public void TheHiddenUpgradesTabOpensOnAPlaceAndItsShelfAndResetsItsCards()
    {
        using var game = new Playtest(level: 5);
        Assert.False(Hud.pcTabs[UIController.UpgradesTab].tabBtn.Owner.Active);
        Assert.Equal(["Motel", "Gas Station"], Upgrades.upgradeCategories.Select(category => category.panelRefs.storeBtn.Children[0].Require<Label>().Text));
        Assert.Equal(["Motel_Panel", "GasStation_Panel"], Upgrades.upgradeCategories.Select(category => category.panelRefs.storePanel.Name));
        Assert.Equal(["Rooms_Panel", "Filling Machines_Panel"], Upgrades.upgradeCategories.Select(category => category.subPanelRefs[0].storePanel.Name));
        Assert.All(Upgrades.upgradeCategories, category => Assert.False(category.panelRefs.storePanel.Active));
        // An index of -1 means that no place or shelf is open yet.
        Assert.Equal((-1, -1), (Upgrades.currentUpgrdCat, Upgrades.currentSubCat));

        Hud.OnPressPC();
        // The tab's button is hidden, so the tab is opened by a direct call instead of a click.
        Hud.OnPcTabPressed(UIController.UpgradesTab);
        game.Frames();
        var (motel, gas) = (Upgrades.upgradeCategories[0], Upgrades.upgradeCategories[1]);
        game.Click(motel.panelRefs.storeBtn);
        game.Frames(2);
        var rooms = motel.subPanelRefs[0];
        Assert.True(rooms.storePanel.ActiveInScene);
        Assert.Equal(Upgrades.upgrdCatBtnImgs[1], motel.panelRefs.storeBtn.Require<Picture>().Sprite);
        // The button of the open shelf is disabled, and is enabled again once another place is
        // chosen.
        Assert.False(rooms.storeBtn.Require<Button>().Interactable);
        var grid = rooms.storePanel.Children[0].Require<ScrollView>().Content;
        var layout = grid.Owner.Require<GridLayout>();
        Assert.Equal(UpgradesUIManager.GridHeight(grid.Width, layout.Padding, layout.CellSize, layout.Spacing, grid.Owner.Children.Count), grid.Height, 0.5f);

        // Tapping the open place again only puts its cards back; a level gained while the tab is up does the same.
        Upgrades.OnUpgradeBtnPressed(1);
        Assert.Equal("Purchase", Label(grid.Owner.Children[1]).Text);
        // Spoils the card by hand, so that the next click has both a changed label and a hidden
        // part to put back.
        Foot(grid.Owner.Children[1]).Children[0].Active = false;
        game.Click(motel.panelRefs.storeBtn);
        Assert.Equal("", Label(grid.Owner.Children[1]).Text);
        Assert.True(Foot(grid.Owner.Children[1]).Children[0].Active);
        Assert.True(rooms.storePanel.Active);
        Upgrades.OnUpgradeBtnPressed(0);
        Hud.OnUpdateLevel();
        Assert.Equal("", Label(grid.Owner.Children[0]).Text);

        game.Click(gas.panelRefs.storeBtn);
        Assert.False(motel.panelRefs.storePanel.Active || rooms.storePanel.Active);
        Assert.True(rooms.storeBtn.Require<Button>().Interactable);
        Assert.Equal(Upgrades.upgrdSubCatBtnImgs[0], rooms.storeBtn.Require<Picture>().Sprite);
        Assert.True(gas.subPanelRefs[0].storePanel.ActiveInScene);
        Assert.Equal((1, 0), (Upgrades.currentUpgrdCat, Upgrades.currentSubCat));
    }

    /// <summary>
    /// The helpers follow the card's structure: its second child is the foot, and the label sits in
    /// the first child of the foot's second child. Reordering the card breaks both.
    /// </summary>
    private static SceneObject Foot(SceneObject card) => card.Children[1];

    private static Label Label(SceneObject card) => Foot(card).Children[1].Children[0].Require<Label>();
}
