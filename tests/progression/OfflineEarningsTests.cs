/*
 * Plays absences through the running game: a test prepares a ranch, lets time pass outside play,
 * and then reads both the screen and the save data. Quitting stamps a checkpoint with the time;
 * the next start turns the gap into sales, boxes and a report, and spends the stamp. The report is
 * kept on the player record, its panel stops time while in sight, and its cash reaches the player
 * only when the panel is closed. Managers are reached through static instances, so each test owns
 * one Playtest and disposes of it.
 */
namespace Tollbridge.Tests.Progression;

public sealed class OfflineEarningsTests : IDisposable
{
    /// <summary>
    /// 3725 seconds is 1 h 2 min 5 s; the panel drops the odd seconds and shows 1h 2m.
    /// </summary>
    private static readonly TimeSpan AnHourAway = TimeSpan.FromSeconds(3725);

    private readonly Playtest game = new(level: 5, cash: 10_000, dailyReward: true, offlineTime: true);

    private static List<SuperStoreItems> Shelves => ShopManager.instance.shopSaveableData.placedItems;

    private static OfflineFarmPanel? Report => Scene.All<OfflineFarmPanel>().FirstOrDefault();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnHourAwayFromAStockedStoreIsReportedPaidOnceAndOnlyThenComesTheDailyReward()
    {
        OpenStoreWithTenItems();
        // Taken after the store and rack are paid for, so the later sums hold earnings alone: 50
        // from the ten items, then 50 more from the daily reward.
        int cash = game.Player.playerCash;

        game.Restart(later: AnHourAway);
        game.Frames(2);
        Assert.NotNull(Report);
        Assert.True(Driver.Shows("Farm progress over 1h 2m") && Driver.Shows("10 items / $50") && Driver.Shows("$50"));
        Assert.Equal(0, Time.Scale);
        Assert.Empty(Shelves);
        // Two seconds with the report open show that the reward is held back and not merely late:
        // after Collect it has to come within the same time.
        game.Seconds(2);
        Assert.False(DailyRewardManager.Instance!.IsPanelOpen);

        game.Click("Collect");
        Assert.Equal((cash + 50, 1f), (game.Player.playerCash, Time.Scale));
        Assert.Null(Report);
        Assert.Null(game.Player.offlineFarmReport);
        game.Until(() => DailyRewardManager.Instance.IsPanelOpen, within: 2);

        // Killed before any save: the absence was spent, and the next start pays nothing for it again.
        game.Click("COLLECT");
        game.Restart(killed: true, later: AnHourAway);
        game.Frames(2);
        Assert.Null(Report);
        Assert.Equal(cash + 100, game.Player.playerCash);
    }

    [Fact]
    public void ComingBackToTheWindowAfterAnHourLoadsTheRanchAgainWithTheTimeAway()
    {
        OpenStoreWithTenItems();

        App.SetFocus(false);
        // One-second frames take the hour in about 3,725 steps instead of some 223,500. The normal
        // length is put back before focus returns, so the reload runs at the usual pace.
        game.FrameSeconds = 1;
        game.Seconds(3725);
        game.FrameSeconds = 1 / 60f;
        App.SetFocus(true);

        game.Until(() => Report.Exists(), within: 60);
        Assert.True(Driver.Shows("10 items / $50"));
        Assert.Empty(Shelves);
    }

    [Fact]
    public void AHundredSecondsAwayIsNothingAndSpendsTheCheckpoint()
    {
        OpenStoreWithTenItems();

        game.Restart(later: TimeSpan.FromSeconds(100));
        game.Frames(2);
        Assert.Null(Report);
        Assert.Equal(10, Shelves.Count);
        // Zero ticks mark a spent checkpoint. If the short absence left its stamp in place, the
        // killed run would not replace it, and the next start would pay for both absences
        // together.
        Assert.Equal(0, SerializationManager.LoadFile<OfflineFarmCheckpoint>(OfflineFarmManager.CheckpointFile)!.utcTicks);

        game.Restart(killed: true, later: AnHourAway);
        game.Frames(2);
        Assert.Null(Report);
        Assert.Equal(10, Shelves.Count);
    }

    /// <summary>
    /// Ten minutes played with the clock two hours behind, after a start with it that quit or one killed before it saved: no start
    /// behind is paid, and the quit is stamped with the time played on from the latest moment seen, whatever the clock says.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClockSetBackForAWhilePaysOnlyForTheTimeThatReallyPassed(bool killedBeforeItSaved)
    {
        OpenStoreWithTenItems();

        game.Restart(later: -TimeSpan.FromHours(2));
        game.Frames(2);
        if (killedBeforeItSaved)
        {
            game.Restart(killed: true);
            game.Frames(2);
        }

        Assert.Null(Report);
        game.FrameSeconds = 1;
        game.Seconds(600);
        game.FrameSeconds = 1 / 60f;

        // Call the first quit moment 0. Play then ran from -7200 s to about -6600 s on the clock,
        // yet its quit is stamped at 600 s. This start comes at -6600 + 7200 + 180 = 780 s, so 180
        // s are owed, with room in the range for the few extra frames. A stamp taken from the
        // set-back clock would give over two hours.
        game.Restart(later: TimeSpan.FromHours(2) + TimeSpan.FromMinutes(3));
        game.Frames(2);
        Assert.InRange(game.Player.offlineFarmReport!.seconds, 180, 190);
    }

    [Fact]
    public void TwoAbsencesAddUpAndTheirCashStopsAtTheLargestSumInsteadOfWrapping()
    {
        OpenStoreWithTenItems();
        // A report not yet collected. The 50 earned now would carry its cash 40 past int.MaxValue,
        // so the sum has to stop there. The seconds add up to 120 + 3725 = 3845, shown as 1h 4m.
        game.Player.offlineFarmReport = new() { cash = int.MaxValue - 10, sold = 3, seconds = 120 };

        game.Restart(later: AnHourAway);
        game.Frames(2);
        var merged = game.Player.offlineFarmReport!;
        Assert.Equal((int.MaxValue, 13), (merged.cash, merged.sold));
        Assert.True(Driver.Shows("Farm progress over 1h 4m"));

        // Escape collects just as the button does, and adding the report to the cash the player
        // already has must stop at the same limit.
        game.Tap(Key.Escape);
        Assert.Equal(int.MaxValue, game.Player.playerCash);
        Assert.Null(Report);
    }

    [Fact]
    public void ACollectThatCannotBeSavedKeepsTheReportAndTheMoneyAsTheyWere()
    {
        OpenStoreWithTenItems();
        game.Restart(later: AnHourAway);
        game.Frames(2);
        int cash = game.Player.playerCash;
        game.ToleratesExceptions = true;
        // A save goes to a .tmp file first. Linking that name to /dev/full, a Linux device that
        // refuses writes as if the disk were full, makes the player's save fail while the rest of
        // the disk works.
        var blocked = File.CreateSymbolicLink(SerializationManager.MainPath(PlayerDataManager.SaveName) + ".tmp", "/dev/full").FullName;

        game.Click("Collect");
        Assert.True(Driver.Shows("Could not save. Your earnings are safe. Please try Collect again."));
        // Cash and report have to stay unchanged together: if one moved without the other, trying
        // again would pay twice or not at all.
        Assert.Equal((cash, 50, 0f), (game.Player.playerCash, game.Player.offlineFarmReport!.cash, Time.Scale));

        File.Delete(blocked);
        game.Click("Collect");
        Assert.Equal((cash + 50, 1f), (game.Player.playerCash, Time.Scale));
    }

    [Fact]
    public void ACommitThatFailsStopsTheLoadAndTheNextStartFinishesIt()
    {
        game.Relaunch();
        var player = SerializationManager.LoadFile<PlayerData>(PlayerDataManager.SaveName)!;
        player.playerCash = 777;
        // The journal holds the new content of each file under its save name, the shop first. With
        // the shop's write blocked, the commit stops before the player's turn, so the player file
        // must still lack the 777.
        var journal = new OfflineFarmJournal();
        journal.Add("_ShopData", new ShopSavableData { servedCustomerCount = 9 });
        journal.Add(PlayerDataManager.SaveName, player);
        journal.Add(OfflineFarmManager.CheckpointFile, new OfflineFarmCheckpoint());
        SerializationManager.SaveAtomic(journal, OfflineFarmManager.JournalFile);
        game.ToleratesExceptions = true;
        var blocked = File.CreateSymbolicLink(SerializationManager.MainPath("_ShopData") + ".tmp", "/dev/full").FullName;

        game.PressPlay();
        game.Until(() => GameController.instance.Live()?.loadFailedPanel.Active == true, within: 20);
        Assert.False(GameController.instance.isDataInitialized);
        Assert.NotEqual(777, SerializationManager.LoadFile<PlayerData>(PlayerDataManager.SaveName)!.playerCash);

        // Back in the menu and quitting from there saves nothing that the journal would later undo.
        GameController.instance.LeaveFailedLoad();
        File.Delete(blocked);
        game.Restart();
        Assert.Equal((777, 9), (game.Player.playerCash, ShopManager.instance.shopSaveableData.servedCustomerCount));
        string journalFile = SerializationManager.MainPath(OfflineFarmManager.JournalFile);
        // The backup is checked too, because a .bak that still listed files could be read in place
        // of the main copy and be carried out again.
        Assert.All((string[])[journalFile, journalFile + ".bak"], path => Assert.Null(SerializationManager.TryReadAtomicSave<OfflineFarmJournal>(path)!.files));
    }

    /// <summary>
    /// Two shelves of five pieces at 5 each make the ten items and $50 that the tests count on. The
    /// final check makes a stocking failure show here and not as a wrong payout.
    /// </summary>
    private void OpenStoreWithTenItems()
    {
        game.BuyStore();
        var rack = game.PlaceRack(Economy.Articles.MilkRack, SellingSetUp.InStore(1.5f, -7.1f));
        SellingSetUp.Stock(rack.shelves[0], Economy.Goods.Milk.Id, pieces: 5, price: 5);
        SellingSetUp.Stock(rack.shelves[1], Economy.Goods.Milk.Id, pieces: 5, price: 5);
        UIController.instance.OnPressOpenSuperStore();
        Assert.Equal(10, Shelves.Count);
    }
}

public sealed class OfflineCheckpointTests
{
    [Fact]
    public void TheCheckpointKeepsBackTheBoxesOwedDuringTheTutorialsMilkStep()
    {
        using var game = new Playtest(tutorial: true, offlineTime: true);
        var owed = new ItemSavingProps { assemblyType = MachinesType.PasterizedMilkLine, pendingProductCount = 4 };
        ItemsSavingManager.instance.saveData.savedItems.Add(owed);

        GameController.instance.SaveData(true);

        var saved = SerializationManager.LoadFile<PurchasedItemsData>(ItemsSavingManager.SaveName)!.savedItems[^1];
        // The record just added is the last, and its offlineId equals the number of records. The
        // file says that no boxes are owed while the live record keeps its 4, so the holding back
        // touches the saved copy alone.
        Assert.Equal((0, ItemsSavingManager.instance.saveData.savedItems.Count), (saved.pendingProductCount, saved.offlineId));
        Assert.Equal(4, owed.pendingProductCount);
        Assert.NotEqual(0, SerializationManager.LoadFile<OfflineFarmCheckpoint>(OfflineFarmManager.CheckpointFile)!.utcTicks);
    }
}

public sealed class OfflineBuildingsTests
{
    [Fact]
    public void MeatThatWasBeingCutWhenTheGameClosedIsPackedForTheVans()
    {
        using var game = new Playtest(level: 20, cash: 100_000, offlineTime: true);
        game.BuySlaughterHouse();
        // Thirty seconds are left, far less than the absence, so the batch must end while the game
        // is closed, and its boxes must be in the list the vans load from.
        SlaughterHouseManager.instance.slaughterHouseSaveableData.pendingBatches = [new() { animalItemId = 0, boxes = 3, remainingSeconds = 30 }];

        game.Restart(later: TimeSpan.FromSeconds(3725));

        Assert.Equal(3, OrderManagmentManager.instance.allVanOrders.packeditems.Count(name => name == SlaughterProcessingMachine.BuildBoxName(0)));
        Assert.Empty(SlaughterHouseManager.instance.slaughterHouseSaveableData.pendingBatches ?? []);
    }
}

public sealed class OfflineReportOnALateRanchTests
{
    private static OrderManagmentManager Orders => OrderManagmentManager.instance;

    private static VanParcelTrigger Van => VanManager.instance.vans[0];

    private static bool DoorsLocked => Van.truckDoorLeft.Require<DoorOpen>().isLock && Van.truckDoorRight.Require<DoorOpen>().isLock;

    /// <summary>
    /// Ten minutes away from a ranch at work: the report pauses play, and with it the saved boxes that come back one by one, which
    /// the vans' doors and the packers wait for. Nothing else holds them: closing the report lets them come, and the van of an order
    /// that the time away could not fill opens its doors.
    /// </summary>
    [Fact]
    public void TheReportOfTimeAwayHoldsTheVansAndTheSavedBoxesOnlyUntilItIsClosed()
    {
        using var game = RanchWithAnOrderThatNothingFills();
        game.PassesOfflineTime = true;

        game.Restart(later: TimeSpan.FromMinutes(10));
        Assert.Single(Scene.All<OfflineFarmPanel>());
        Assert.NotEmpty(Orders.allVanOrders.packeditems);
        game.Seconds(30);
        Assert.Equal((0f, false, true), (Time.Scale, Orders.spawningComplete, DoorsLocked));

        game.Tap(Key.Escape);
        Assert.Empty(Scene.All<OfflineFarmPanel>());
        // Allows 0.2 seconds for each saved box and 2 seconds of slack, so 40 boxes would get 10
        // seconds.
        game.Until(() => Orders.spawningComplete, within: 0.2f * Orders.allVanOrders.packeditems.Count + 2);
        game.Frames(2);
        Assert.True(Orders.allVanOrders.vanOrders[0].isOrderAccepted);
        Assert.False(DoorsLocked);
    }

    /// <summary>
    /// A report that comes while another card shows waits its turn, and pauses nothing while it waits: the saved boxes come back
    /// and the van opens behind the level-up card. Once the report shows it pauses play, and closing it lets play go on.
    /// </summary>
    [Fact]
    public void AReportThatWaitsItsTurnBehindAnotherCardHoldsNothingBack()
    {
        using var game = RanchWithAnOrderThatNothingFills();
        // Twenty more boxes, at about 0.2 seconds each, keep the return going for some four
        // seconds, long enough to be unfinished when the level-up card appears.
        for (int i = 0; i < 20; i++)
        {
            SellingSetUp.PackBox("Cheese", RanchMap.Yard.Position + Vector3.Up);
        }

        game.Restart();
        Assert.False(Orders.spawningComplete);
        PlayerDataManager.instance.EarnXP(LateRanch.XpShort);
        var levelUp = LevelUpUiManager.Instance.levelUpPanel.Owner;
        game.Until(() => levelUp.ActiveInScene, within: 2);
        game.Player.offlineFarmReport = new() { cash = 50, sold = 10, seconds = 600 };
        game.Frames(2);
        var report = Scene.All<OfflineFarmPanel>().Single();
        Assert.Equal((true, false, 1f), (levelUp.ActiveInScene, report.InSight, Time.Scale));

        game.Until(() => Orders.spawningComplete, within: 6);
        game.Frames(2);
        Assert.False(report.InSight);
        Assert.False(DoorsLocked);

        // The first Escape waits for the card's button and closes only the card, which brings the
        // report into sight and stops time; the second collects the 50.
        game.Until(() => LevelUpUiManager.Instance.noThankxButton.Active, within: 3);
        game.Tap(Key.Escape);
        Assert.Equal((true, 0f), (report.InSight, Time.Scale));
        int cash = game.Player.playerCash;
        game.Tap(Key.Escape);
        Assert.Equal((cash + 50, 1f), (game.Player.playerCash, Time.Scale));
    }

    /// <summary>The late ranch, with van 0's order accepted for eggs, which it has no hen house to make.</summary>
    private static Playtest RanchWithAnOrderThatNothingFills()
    {
        var game = LateRanch.Start();
        game.AcceptOrder(0);
        // The saved order and the van in the scene each hold the name, so both are changed to
        // agree. An order that could be filled might be completed during the absence, leaving no
        // van waiting to open its doors.
        Orders.allVanOrders.vanOrders[0].currentOrderName = OrderManagmentManager.Eggs;
        Van.SetCurrentOrderName(OrderManagmentManager.Eggs);
        return game;
    }
}
