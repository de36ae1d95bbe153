/*
 * Plays the inventory panel as a player would, from boxes arriving in the yard to an article in
 * the hands. Deliver or an order brings the boxes, OpenPanel and TakeOut work the panel, and the
 * tests then read its cells, texts and the player's Blitz. Several tests restart the game midway
 * to check that what was paid for or carried has been saved.
 */
using static Tollbridge.Content.Economy;

namespace Tollbridge.Tests.Buying;

public class InventoryTests
{
    private static InventoryUIManager Panel => InventoryUIManager.instance;

    /// <summary>
    /// Searched afresh on each use, because the cells change with the filter, the contents and a
    /// restart.
    /// </summary>
    private static List<PlayerInventoryItem> Cells => Panel.inventoryCellsCntnr.GetAllInChildren<PlayerInventoryItem>();

    [Fact]
    public void KindsAreGroupedAndKeepTheirSlotsWhileTheyExist()
    {
        using var game = new Playtest();
        Deliver(game, Articles.Chiller, Articles.Bottles, Articles.Bottles, Articles.PackingBoxes);
        // Each entry is a kind's key and its number of boxes, so the two boxes of bottles share
        // one slot.
        Assert.Equal("0_1_0x2 0_2_0x1 1_2_0x1", Listed());

        // Boxes marked as placed drop out of the list, and the remaining kinds keep their order.
        Driver.BoxesOf(Articles.Bottles).ForEach(box => box.itemsSavingProps.isPlacedRight = true);
        Assert.Equal("0_2_0x1 1_2_0x1", Listed());

        Deliver(game, Articles.Bottles);
        // The bottles had lost their slot when their last box went, so the new box joins at the
        // end instead of taking the front again.
        Assert.Equal("0_2_0x1 1_2_0x1 0_1_0x1", Listed());
        game.Seconds(3);
        Assert.Equal("3", Panel.inventoryBadgeText.Text);

        static string Listed() =>
            string.Join(' ', PlayerInventoryManager.instance.RefreshFromWorld()
                .Select(entry => $"{PlayerInventoryManager.GetKey(entry.data)}x{entry.Count}"));
    }

    [Fact]
    public void ATakeOutOpensTheBoxAndCostsTwoBlitzOnlyOnce()
    {
        using var game = new Playtest();
        game.Order(Articles.Bottles, Articles.Chiller);
        var blitz = game.Player.playerBlitz;

        TakeOut(game, Articles.Bottles);
        TakeOut(game, Articles.Chiller);
        // The bottles were paid for the first time, so this is free, and so is the chiller after
        // the restart: 2 + 2 = 4 for four take-outs.
        TakeOut(game, Articles.Bottles);
        game.Restart();
        TakeOut(game, Articles.Chiller);

        Assert.Equal(blitz - 4, game.Player.playerBlitz);
        // Taking out leaves the bare article and no box, also after the restart.
        Assert.Empty(Scene.All<Box>());
    }

    [Fact]
    public void ARefusedTakeOutCostsNothing()
    {
        using var game = new Playtest();
        game.Order(Articles.Bottles);
        // One short of the price of 2.
        game.Player.playerBlitz = 1;
        OpenPanel(game);

        game.Click(Cells[0].button);
        Assert.True(Driver.Shows("You need 2 Blitz for this") && Driver.Shows("You have 1"));

        // Closes only the message; the click below needs the panel still open.
        game.Tap(Key.Escape);
        game.Player.playerBlitz = 2;
        // With the tutorial unfinished and no areas set, picking up is refused although there is
        // enough Blitz now. The payment must therefore not be taken before the pick-up is known to
        // work.
        GameTutorialManager.instance.isTutorialComplete = false;
        GameTutorialManager.instance.tutorialAreas = [];
        game.Click(Cells[0].button);
        game.Frames(3);
        Assert.Equal("Can not pick this item right now!", Panel.toastText.Text);
        Assert.Equal((2, false), (game.Player.playerBlitz, Hands.HoldItem));
    }

    [Fact]
    public void KindsBeyondTheUnlockedRowsWaitForARowThatCostsFifteen()
    {
        using var game = new Playtest();
        Deliver(game, [.. Articles.All.Where(article => article.Aisle == Aisles.CheeseLine || article.Aisle == Aisles.PowderLine)]);
        // Enough for one row at 15 but one short of two: 29 - 15 = 14.
        game.Player.playerBlitz = 29;
        OpenPanel(game);
        // Thirteen kinds need three rows of six, which makes 18 cells, of which only the first row
        // is unlocked.
        Assert.Equal((18, 6, "SLOTS  13 / 6"), (Cells.Count, Cells.Count(cell => cell.isItemUnlocked), Panel.capacityText.Text));
        Assert.Empty(Driver.TextFaults());

        game.Click("SUPPLIES");
        Assert.True(Cells.Count == 0 && Panel.noItemImage.Active);
        game.Click("ANIMALS & MACHINES  (13)");
        // Index 6 is the first cell of the locked second row.
        game.Click(Cells[6].button);
        game.Click("Unlock");
        game.Click("Unlock Row");
        game.Click("Unlock");
        Assert.True(Driver.Shows("You need 15 Blitz for this"));

        game.Restart();
        Assert.Equal((14, 12), (game.Player.playerBlitz, Panel.GetUnlockedCells()));
    }

    [Fact]
    public void FeedThatAFeederCarriesOffIsSaidToBeOnItsWay_AndOverARestartIsStillThereOrInTheTroughs()
    {
        using var game = new Playtest(level: 3);
        BarnSetUp.Buy();
        BarnSetUp.Place<MilkExtractMachine>(MachinesType.MilkExtract);
        BarnSetUp.Place<FoodRestockerMachine>(MachinesType.FoodRestocker);
        game.Order(Articles.CowFood);
        var feeder = (Porter)StaffOffice.Hire(EmployeeType.MammalFeeder);
        // Waits until the feeder really holds the box, which is the state the click and the
        // restart are about.
        game.Until(() => feeder.carryPoint.Children.Count > 0, within: 60);

        OpenPanel(game);
        // The carried box still has its cell, but clicking it gives only a message and leaves the
        // hands empty.
        game.Click(Cells.Single(cell => cell.itemData == Driver.ItemOf(Articles.CowFood)).button);
        game.Frames(2);
        Assert.Equal("The feeder is taking it to the feed station.", Panel.toastText.Text);
        Assert.False(Hands.HoldItem);

        game.Restart();
        game.Seconds(1);
        var fed = MammalsHouseManager.instance.containers.Exists(trough => trough.data.mammalType == MachinesType.MilkExtract && !trough.data.isContainerEmpty);
        // Equality binds tighter than the exclusive or: either a trough is filled or exactly one
        // box is left. If both or neither were true, feed would have been doubled or lost.
        Assert.True(fed ^ Driver.BoxesOf(Articles.CowFood).Count == 1, $"fed {fed}, boxes {Driver.BoxesOf(Articles.CowFood).Count}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAPinnedStripStaysWhileSomethingIsCarried(bool pinned)
    {
        using var game = new Playtest();
        game.Order(Articles.Bottles);
        game.Tap(Key.I);
        game.Seconds(0.5f);
        // The strip opens pinned, so one click on the pin releases it.
        if (!pinned)
        {
            game.Click(Panel.miniPinBtn);
        }

        game.Fetch(Driver.BoxesOf(Articles.Bottles)[0].Owner);
        game.Seconds(0.5f);
        Assert.Equal(pinned, Panel.miniInventoryPanel.Owner.Active);

        // Once the hands are empty the strip is shown again, pinned or not.
        game.Throw();
        game.Seconds(0.5f);
        Assert.True(Panel.miniInventoryPanel.Owner.Active);
    }

    [Fact]
    public void TheOpenPanelsTabsFollowAChangeOfLanguage()
    {
        using var game = new Playtest();
        OpenPanel(game);
        // The labels are fetched once, before the change, so the open panel has to rewrite these
        // same labels and not just show new ones.
        var tabs = Panel.filterBtnCntnr.GetAllInChildren<Label>();
        Assert.Contains(tabs, tab => tab.Text == "ALL");

        LocalizationManager.instance.OnUpdateLocalization(6, false);
        game.Frames();

        Assert.Contains(tabs, tab => tab.Text == "ALLE");
    }

    private static void Deliver(Playtest game, params Article[] articles)
    {
        BoxManager.instance.spawnInterval = 0;
        BoxManager.instance.StartSpawnBoxes([.. articles.Select(article => new BoxDataToSpawn(Driver.ItemOf(article), 1))]);
        // The panel is off while the boxes spawn, so that it cannot list a delivery that is only
        // half there.
        Panel.Enabled = false;
        game.Until(() => !BoxManager.instance.isSpawningBoxes);
        Panel.Enabled = true;
    }

    private static void OpenPanel(Playtest game)
    {
        // The key may open the small strip first and the full panel only on a later press, so it
        // is tapped until the panel is open. If neither button can be clicked within the time
        // limit, the loop ends quietly and the caller's next click has to fail.
        while (!Panel.IsMainPanelOpen && game.TryUntil(() => Panel.inventoryOpenBtn.CanBeClicked || Panel.miniExpandBtn.CanBeClicked, 1))
        {
            game.Tap(Key.I);
            game.Seconds(0.3f);
        }
    }

    private static void TakeOut(Playtest game, Article article)
    {
        OpenPanel(game);
        // Single demands exactly one cell for the article, however many boxes of it there are. The
        // panel must then close by itself before the hands are checked.
        game.Click(Cells.Single(cell => cell.itemData == Driver.ItemOf(article)).button);
        game.Until(() => !Panel.IsMainPanelOpen, within: 1);
        Assert.Equal(article.Name, Hands.Holding<ItemPickandPlace>()!.itemName);
    }
}
