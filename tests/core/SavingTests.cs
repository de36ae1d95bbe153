/*
 * Checks when records reach the disk, what a restart finds there, and what happens when a write
 * fails or is cut short. Each test gets its own running Playtest from the field, closed again by
 * Dispose. SavedCash reads the player's record back from disk while game.Player holds the value in
 * play, and the gap between them tells a saved change from an unsaved one. FullDisk makes writes
 * of the player's record fail, and the test of a sale boots from copies taken after each written
 * file.
 */
namespace Tollbridge.Tests.Core;

public sealed class SavingTests : IDisposable
{
    private readonly Playtest game = new();

    /// <summary>
    /// Looked up at each use and not kept, so that a test sees the current controller after a trip
    /// through the menu.
    /// </summary>
    private static GameController Run => GameController.instance;

    /// <summary>
    /// A null record counts as 0, an amount no test here expects, so a missing save fails the
    /// comparison instead of throwing.
    /// </summary>
    private static int SavedCash => SerializationManager.LoadFile<PlayerData>(PlayerDataManager.SaveName)?.playerCash ?? 0;

    public void Dispose() => game.Dispose();

    [Fact]
    public void HomeSavesWithItsToastAndPlayResumesTheSameGame()
    {
        PlayerDataManager.instance.UpdateCash(55);
        Run.UpdateBankName("DAISY'S");
        // Sets the clock just short of the day's end, so that the second played next brings day 2
        // for the save to carry.
        Run.gameData.currentTime = 239.9f;
        game.Seconds(1);

        game.Tap(Key.Escape);
        game.Click(Driver.ButtonFor(UIController.instance.OnPressHome));
        Assert.True(Driver.Shows("Saving Progress!"));
        game.Until(() => Driver.Shows("Progress Saved!"));
        game.EnterRanch();

        Assert.Equal((30055, 2), (game.Player.playerCash, Run.gameData.currentDay));
        Assert.Contains(Scene.All<Label>(), label => label.Text == "DAISY'S");
        Assert.Single(Scene.All<GameManager>(includeInactive: true));
    }

    [Fact]
    public void WhatHappensWhileHomeShowsItsToastIsSavedInEveryRecord()
    {
        game.Tap(Key.Escape);
        game.Click("Home");
        game.Until(() => Driver.Shows("Progress Saved!"));
        // The save has already reported success, so these changes last only if leaving saves once
        // more. Cash and day lie in different records, which shows that more than the player's is
        // written.
        PlayerDataManager.instance.UpdateCash(55);
        Run.gameData.currentDay = 9;

        game.EnterRanch();

        Assert.Equal((30055, 9), (game.Player.playerCash, Run.gameData.currentDay));
    }

    [Fact]
    public void SpendingIsSavedAtOnceAndThenAtMostEveryFifteenSeconds()
    {
        PlayerDataManager.instance.UpdateCash(-100);
        // One frame is enough for the first spending to be saved. The second then has to wait: it
        // is still missing after 14 s and there after 15.1 s.
        game.Frames();
        PlayerDataManager.instance.UpdateCash(-100);
        game.Seconds(14);
        Assert.Equal(29900, SavedCash);

        game.Seconds(1.1f);
        Assert.Equal(29800, SavedCash);

        // Income does not trigger a save of its own. The 500 waits for the autosave, set here to
        // 20 s: not saved after 19 s, but within the next 2, as 29800 + 500 = 30300.
        PlayerDataManager.instance.UpdateCash(500);
        Run.autoSaveTimeInterval = 20;
        game.Seconds(19);
        Assert.Equal(29800, SavedCash);
        game.Until(() => SavedCash == 30300, within: 2);
    }

    [Fact]
    public void AFullDiskIsReportedAndLeavesTheLastGoodSave()
    {
        // Puts a good save with 30000 on disk first, for the failing one to leave alone.
        Run.SaveData(true);
        using var full = FillTheDisk();

        // Spending saves silently, which must not keep the failure from the player.
        PlayerDataManager.instance.UpdateCash(-1);
        game.Until(() => Driver.Shows("Progress Could Not Be Saved!"), within: 20);
        Assert.Equal(30000, SerializationManager.TryReadAtomicSave<PlayerData>(SerializationManager.MainPath(PlayerDataManager.SaveName))?.playerCash);

        // A checkpoint goes on past the record that fails, says so once and leaves nothing behind.
        File.Delete(SerializationManager.MainPath(ItemsSavingManager.SaveName));
        // Skips what the failed spending has logged already, so that the checkpoint's own entries
        // are counted.
        int logged = game.Logged.Count;
        Run.SaveData(true);
        Assert.True(File.Exists(SerializationManager.MainPath(ItemsSavingManager.SaveName)));
        Assert.Equal([(LogLevel.Error, "Player.meta")], game.Logged.Skip(logged).Select(entry => (entry.Level, entry.Message.Split(' ')[0])));
        // No frame may run between the save and this check, because the link of FullDisk also ends
        // in .tmp and is laid again after a frame.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(full.Path)!, "*.tmp"));
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Exception);
    }

    /// <summary>The other records of the save took the spending, so the next start takes it too, though the player's file cannot.</summary>
    [Fact]
    public void ASpendingThatOneFileRefusesForGoodComesBackWithTheRestOfItsSave()
    {
        // A folder under the temporary file's name blocks the player's record through the restart
        // as well, so the spent 1 has to come from elsewhere in the save.
        Directory.CreateDirectory(SerializationManager.MainPath(PlayerDataManager.SaveName) + ".tmp");

        PlayerDataManager.instance.UpdateCash(-1);
        game.Frames();
        game.Restart(killed: true);

        Assert.Equal(29999, game.Player.playerCash);
    }

    [Fact]
    public void AnUnsavedRanchIsNotLeftAndQuittingTriesOnceMore()
    {
        var full = FillTheDisk();
        PlayerDataManager.instance.UpdateCash(7);

        game.Tap(Key.Escape);
        game.Click("Home");
        game.Seconds(4);
        // Going home must have been given up: the ranch is still the current scene, with time
        // standing still behind the pause panel.
        Assert.Equal((GameManager.RanchScene, 0), (Scene.CurrentIndex, Time.Scale));
        Assert.True(Driver.Shows("Progress Could Not Be Saved!") && Driver.ButtonFor(UIController.instance.OnPressHome).CanBeClicked);

        // Losing the focus is another attempt to save, made while the disk is still full. Room is
        // made only afterwards, so the 7 reach the next start through the save on quitting.
        App.SetFocus(false);
        full.Dispose();
        game.Restart();
        Assert.Equal(30007, game.Player.playerCash);
    }

    [Fact]
    public void LeavingTheWindowSavesAndSavingGoesOnAfterTheReturn()
    {
        PlayerDataManager.instance.UpdateCash(7);
        App.SetFocus(false);
        // Read without a frame in between: the save has to be finished when SetFocus returns, as a
        // window left behind may get no further frame.
        Assert.Equal(30007, SavedCash);

        App.SetFocus(true);
        PlayerDataManager.instance.UpdateCash(1);
        game.Restart();
        Assert.Equal(30008, game.Player.playerCash);
    }

    [Fact]
    public void ObjectsComeBackWhereTheyStoodOrAtTheSpawnPointAndUnknownOnesAreKept()
    {
        var feed = Economy.Articles.CowFood;
        // Both boxes record the same position, and isPlacedRight decides whether it is used. The
        // one placed comes back at (-4, -4), the other near the delivery point.
        ItemSavingProps Boxed(bool placed) =>
            new() { subCatId = feed.Aisle.Id, itemId = feed.Id, isInBox = true, isPlacedRight = placed, itemPosition = new(-4, 0.1f, -4) };
        ItemsSavingManager.instance.saveData.savedItems.AddRange([Boxed(placed: true), Boxed(placed: false), new() { itemId = 999 }]);

        // The second restart reads what the restored ranch itself has saved, so a box lost or
        // doubled on either pass changes the count of 2.
        game.Restart();
        game.Restart();

        var boxes = Scene.All<Box>();
        Assert.Equal(2, boxes.Count);
        Assert.InRange((boxes[0].Position - new Vector3(-4, 0, -4)).Flat.Length(), 0, 0.2f);
        Assert.InRange((boxes[1].Position - RanchMap.DeliveryPoint.Position).Flat.Length(), 0, 1.7f);
        Assert.Contains(ItemsSavingManager.instance.saveData.savedItems, record => record.itemId == 999);
    }

    /// <summary>
    /// A kill leaves the files as they stood at that moment. The saves are copied as they stand after each file that the save of a
    /// sale writes, and a start from each copy must find every record as the save before left it, or every record as this one did.
    /// </summary>
    [Fact]
    public void ASaleCutShortAfterAnyFileComesBackWholeBeforeOrAfterIt()
    {
        // Closes the game made with the class, since this test opens its own. Dispose runs on it
        // again at the end, so Playtest has to bear being disposed twice.
        game.Dispose();
        List<(string File, string Copy)> cuts = [];
        string before, after;
        (int Cash, int Shelved, int Sold) sale;
        using (var store = new Playtest(level: 6))
        {
            store.OpenStore();
            Run.SaveData(true);
            string saves = Path.Join(store.DataFolder, "Tollbridge");
            before = PowerCutsVerb.Fingerprint(saves, []);
            var shop = ShopManager.instance.shopSaveableData;
            var sold = shop.placedItems.Take(2).ToList();
            // Subscribes after the first save, so that the copies begin with the files of the sale
            // and "before" stays the state they are compared with.
            SerializationManager.Wrote += file => cuts.Add((Path.GetFileName(file), CopyOfTheSaves(store.DataFolder)));
            ShopManager.instance.RemoveItemsFromStore(sold);
            PlayerDataManager.instance.UpdateCash(sold.Sum(item => (int)item.sellingPrice));
            Run.SaveData(true);
            after = PowerCutsVerb.Fingerprint(saves, []);
            // Kept outside the block, because the store is closed by the time the numbers are
            // needed.
            sale = (store.Player.playerCash, shop.placedItems.Count, sold.Count);
        }

        try
        {
            // Guards the loop below, which would prove nothing if no copy had been taken or the
            // shop's record had not been among the files written.
            Assert.Contains(cuts, cut => cut.File == "_ShopData.meta");
            foreach (var (file, copy) in cuts)
            {
                using var start = new Driver(TollbridgeApp.Definition with { Scenes = [() => Things.Thing("Scene")] }, copy);
                // The result is dropped. The call is there so that the fingerprint is taken after
                // a load has had its chance to settle the files.
                SerializationManager.LoadFile<PlayerData>(PlayerDataManager.SaveName);
                var found = PowerCutsVerb.Fingerprint(Path.Join(copy, "Tollbridge"), []);
                Assert.True(found == before || found == after, $"Cut after {file}, a start finds a mix of the two saves.");
            }

            // As the player saw it: the cash of the sale is paid only with the sold goods gone from their shelves.
            using var again = new Playtest(dataFolder: cuts.First(cut => cut.File == PlayerDataManager.SaveName + ".meta").Copy);
            // Either outcome will do, but both halves must agree. If 8 goods are left after a sale
            // of 2, the paid cash goes with 8 on the shelves and any other cash with 10.
            bool paid = again.Player.playerCash == sale.Cash;
            Assert.Equal(paid ? sale.Shelved : sale.Shelved + sale.Sold, ShopManager.instance.shopSaveableData.placedItems.Count);
        }
        finally
        {
            // The games opened on the copies are disposed on leaving the try block, before their
            // folders are deleted here.
            cuts.ForEach(cut => Directory.Delete(cut.Copy, recursive: true));
        }
    }

    /// <summary>
    /// Copies the files into a new folder with the same "Tollbridge" subfolder, so that the result
    /// can serve as a game's data folder. The caller has to delete it.
    /// </summary>
    private static string CopyOfTheSaves(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("tollbridge-").FullName;
        Directory.CreateDirectory(Path.Join(copy, "Tollbridge"));
        foreach (var file in Directory.GetFiles(Path.Join(folder, "Tollbridge")))
        {
            File.Copy(file, Path.Join(copy, "Tollbridge", Path.GetFileName(file)));
        }

        return copy;
    }

    /// <summary>Makes every write of the player's record fail, as a full disk would, until disposed.</summary>
    private FullDisk FillTheDisk() => new(game, SerializationManager.MainPath(PlayerDataManager.SaveName) + ".tmp");

    /// <summary>A temporary file that leads to a device which is always full. A failed save takes it away, so it comes back each frame.</summary>
    private sealed class FullDisk : IDisposable
    {
        private readonly Driver game;

        public FullDisk(Driver game, string path)
        {
            (this.game, Path) = (game, path);
            // Laid at once as well as after each frame, since a test may save before the next
            // frame runs.
            Lay();
            game.AfterFrame += Lay;
        }

        public string Path { get; }

        public void Dispose()
        {
            // Unsubscribes first, or the next frame would put the link back. Deleting the path
            // removes the link and not the device.
            game.AfterFrame -= Lay;
            File.Delete(Path);
        }

        private void Lay()
        {
            // Creating a link where one stands would throw. The device behind it can be opened but
            // refuses writes for lack of space, so a test that uses it needs a system with
            // /dev/full.
            if (!File.Exists(Path))
            {
                File.CreateSymbolicLink(Path, "/dev/full");
            }
        }
    }
}
