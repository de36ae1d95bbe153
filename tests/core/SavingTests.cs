namespace Tollbridge.Tests.Core;

public sealed class SavingTests : IDisposable
{
    private readonly Playtest game = new();

    private static GameController Run => GameController.instance;

    private static int SavedCash => SerializationManager.LoadFile<PlayerData>(PlayerDataManager.SaveName)?.playerCash ?? 0;

    public void Dispose() => game.Dispose();

    [Fact]
    public void HomeSavesWithItsToastAndPlayResumesTheSameGame()
    {
        PlayerDataManager.instance.UpdateCash(55);
        Run.UpdateBankName("DAISY'S");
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
        PlayerDataManager.instance.UpdateCash(55);
        Run.gameData.currentDay = 9;

        game.EnterRanch();

        Assert.Equal((30055, 9), (game.Player.playerCash, Run.gameData.currentDay));
    }

    [Fact]
    public void SpendingIsSavedAtOnceAndThenAtMostEveryFifteenSeconds()
    {
        PlayerDataManager.instance.UpdateCash(-100);
        game.Frames();
        PlayerDataManager.instance.UpdateCash(-100);
        game.Seconds(14);
        Assert.Equal(29900, SavedCash);

        game.Seconds(1.1f);
        Assert.Equal(29800, SavedCash);

        PlayerDataManager.instance.UpdateCash(500);
        Run.autoSaveTimeInterval = 20;
        game.Seconds(19);
        Assert.Equal(29800, SavedCash);
        game.Until(() => SavedCash == 30300, within: 2);
    }

    [Fact]
    public void AFullDiskIsReportedAndLeavesTheLastGoodSave()
    {
        Run.SaveData(true);
        using var full = FillTheDisk();

        // Spending saves silently, which must not keep the failure from the player.
        PlayerDataManager.instance.UpdateCash(-1);
        game.Until(() => Driver.Shows("Progress Could Not Be Saved!"), within: 20);
        Assert.Equal(30000, SavedCash);

        // A checkpoint goes on past the record that fails, says so once and leaves nothing behind.
        File.Delete(SerializationManager.MainPath(ItemsSavingManager.SaveName));
        int logged = game.Logged.Count;
        Run.SaveData(true);
        Assert.True(File.Exists(SerializationManager.MainPath(ItemsSavingManager.SaveName)));
        Assert.Equal([(LogLevel.Error, "Player.meta")], game.Logged.Skip(logged).Select(entry => (entry.Level, entry.Message.Split(' ')[0])));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(full.Path)!, "*.tmp"));
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Exception);
    }

    [Fact]
    public void AnUnsavedRanchIsNotLeftAndQuittingTriesOnceMore()
    {
        var full = FillTheDisk();
        PlayerDataManager.instance.UpdateCash(7);

        game.Tap(Key.Escape);
        game.Click("Home");
        game.Seconds(4);
        Assert.Equal((GameManager.RanchScene, 0), (Scene.CurrentIndex, Time.Scale));
        Assert.True(Driver.Shows("Progress Could Not Be Saved!") && Driver.ButtonFor(UIController.instance.OnPressHome).CanBeClicked);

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
        ItemSavingProps Boxed(bool placed) =>
            new() { subCatId = feed.Aisle.Id, itemId = feed.Id, isInBox = true, isPlacedRight = placed, itemPosition = new(-4, 0.1f, -4) };
        ItemsSavingManager.instance.saveData.savedItems.AddRange([Boxed(placed: true), Boxed(placed: false), new() { itemId = 999 }]);

        game.Restart();
        game.Restart();

        var boxes = Scene.All<Box>();
        Assert.Equal(2, boxes.Count);
        Assert.InRange((boxes[0].Position - new Vector3(-4, 0, -4)).Flat.Length(), 0, 0.2f);
        Assert.InRange((boxes[1].Position - RanchMap.DeliveryPoint.Position).Flat.Length(), 0, 1.7f);
        Assert.Contains(ItemsSavingManager.instance.saveData.savedItems, record => record.itemId == 999);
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
            Lay();
            game.AfterFrame += Lay;
        }

        public string Path { get; }

        public void Dispose()
        {
            game.AfterFrame -= Lay;
            File.Delete(Path);
        }

        private void Lay()
        {
            if (!File.Exists(Path))
            {
                File.CreateSymbolicLink(Path, "/dev/full");
            }
        }
    }
}
