/*
 * Starts the game on fresh, damaged or older save files and checks what the player sees and what
 * is left on disk. The beforeBoot callback of Playtest plants the records before the game loads
 * them, so a test has to put its damage there. The tests then drive the menu by the texts it shows
 * and compare the player's values, the save files or the log. Several start the game a second
 * time, which tells a repair made once from one that repeats.
 */
namespace Tollbridge.Tests.Core;

public class BootTests
{
    [Fact]
    public void AFirstStartGoesThroughEveryLoadingTextToANewRanch()
    {
        List<string> texts = [];
        string? firstClock = null;
        using var game = new Playtest(tutorial: true, stayInMenu: true, beforeBoot: () => Ui.BeforeDraw += () =>
        {
            // Compares with the last text alone, so one that stands for many frames counts once,
            // while "Loading Van Data", which returns after other steps, is listed twice below.
            if (GameManager.instance.loadingIns is { Owner.ActiveInScene: true, Text: not "" and var text } && text != texts.LastOrDefault())
            {
                texts.Add(text);
            }

            // Takes the clock at the first draw with the ranch there and the loading panel gone. A
            // wrong time put right a frame later would therefore still fail the test.
            if (firstClock is null && GameController.instance.Exists() && !GameManager.instance.loadingPanel.Owner.ActiveInScene)
            {
                firstClock = UIController.instance.timeDisplay!.Text;
            }
        });
        Assert.True(Driver.Shows("30000$") && MainMenu.instance.qualityPanel.Active);

        game.EnterRanch();

        string[] expected =
        [
            "Loading Files", "Loading Game Ads..", "Connecting With Remote..", "Please Wait...", "Loading Game Data",
            "Loading Purchased Items Data", "Loading WareHouse Data", "Loading MammalsHouse Data", "Loading BirdsHouse Data",
            "Loading SlaughterHouse Data", "Loading Cage Points Data", "Loading Van Data", "Loading Food Containers Data",
            "Loading Birds Food Containers Data", "Loading Milk Containers Data", "Loading Milk Bottles Data",
            "Loading Empty Milk Bottles Data", "Loading Employees Bottles Data", "Loading Employees Empty Bottles Data",
            "Loading Empty Milk Can Data", "Loading Goat Line Data", "Loading Van Data", "Loading Order Data",
            "Loading Milk Orders In Progress", "Loading Shop Data", "Loading Employees Data", "Setting Up Game",
        ];
        Assert.Equal(expected, texts);
        Assert.Equal("12:00 AM", firstClock);
        Assert.All(["$30000", "100", "LEVEL 1", "0/400", "12:00 AM"], text => Assert.True(Driver.Shows(text), text));
        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Error);
    }

    [Fact]
    public void ValuesOutOfRangeAreRepairedAndHealthOnlyOnce()
    {
        var damaged = new PlayerData { playerBlitz = -5, playerLevel = 0, playerXP = -10, playerHealth = 0, selectedQualitySettings = 9 };
        using var game = new Playtest(stayInMenu: true, beforeBoot: () => SerializationManager.Save(damaged, PlayerDataManager.SaveName));
        // Blitz -5 becomes 100, level 0 becomes 1, XP -10 becomes 0 and health 0 becomes 100.
        // Quality 9 just has to land between Low and High.
        Assert.Equal((100, 1, 0, 100), (game.Player.playerBlitz, game.Player.playerLevel, game.Player.playerXP, game.Player.playerHealth));
        Assert.InRange(Quality.Level, Quality.Low, Quality.High);

        // Health lost in play has to stay at 0 over the relaunch, although the 0 planted before
        // the first start was raised to 100.
        PlayerDataManager.instance.UpdateHealth(-100);
        game.Relaunch();
        game.WaitForMenu();

        Assert.Equal(0, game.Player.playerHealth);
    }

    [Fact]
    public void ALoadThatThrowsLeadsBackToTheMenuAndSavesNothing()
    {
        using var game = new Playtest(stayInMenu: true, beforeBoot: () =>
            SerializationManager.Save(new PurchasedItemsData { savedItems = [null!] }, ItemsSavingManager.SaveName));
        // The null item planted above makes the load throw, so exceptions have to be tolerated
        // before Play is pressed.
        game.ToleratesExceptions = true;

        game.PressPlay();
        game.Until(() => Driver.Shows("The ranch could not be loaded"));
        // Asks for a save while the load has failed. The checks at the end take a game record, or
        // a .bak beside the items record, as the sign that half-loaded data was written.
        GameController.instance.SaveData(true);
        game.Click("Back to the menu");
        game.WaitForMenu();

        Assert.False(File.Exists(SerializationManager.MainPath(GameController.SaveName)));
        Assert.False(File.Exists(SerializationManager.MainPath(ItemsSavingManager.SaveName) + ".bak"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnreadableRecordIsKeptAsideBeforeAFreshOneReplacesIt(bool withBackup)
    {
        static string Main() => SerializationManager.MainPath(PlayerDataManager.SaveName);
        byte[] damaged = [.. "not a record"u8];
        using var game = new Playtest(stayInMenu: true, beforeBoot: () =>
        {
            SerializationManager.Save(new PlayerData(), PlayerDataManager.SaveName);
            string main = Main();
            File.WriteAllBytes(main, damaged);
            // Removes any backup, so that the case without one has nothing but the damaged main
            // file.
            File.Delete(main + ".bak");
            if (withBackup)
            {
                File.WriteAllBytes(main + ".bak", damaged);
            }
        });
        game.Relaunch();
        game.WaitForMenu();

        string main = Main();
        Assert.Equal(damaged, File.ReadAllBytes(main + ".unreadable"));
        // With a backup, its copy must exist and hold the damaged bytes. Without one the
        // expression must be false, and the && keeps it from reading a file that is not there.
        Assert.Equal(withBackup, File.Exists(main + ".bak.unreadable") && File.ReadAllBytes(main + ".bak.unreadable").SequenceEqual(damaged));
        Assert.Contains(game.Logged, entry => entry.Message.EndsWith($"kept as {main}.unreadable"));
        Assert.Equal(30000, SerializationManager.LoadFile<PlayerData>(PlayerDataManager.SaveName)?.playerCash);
    }

    /// <summary>
    /// Cash of 200 is raised to 1000 while 2000 stays, and half the price of the recorded cows
    /// comes on top: for three cows, 3 * price / 2. Level 7 and 9000 XP go back to 1 and 0 in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 1000)]
    [InlineData(2000, 3, 2000)]
    public void AnOlderSaveIsRefundedOnce(int cash, int cows, int least)
    {
        var cow = Economy.Articles.Cow;
        var owned = Enumerable.Repeat(new ItemSavingProps { mainCatId = (int)CategoryName.Racks, subCatId = cow.Aisle.Id, itemId = cow.Id }, cows);
        using var game = new Playtest(beforeBoot: () =>
        {
            SaveAsOlderVersion(new PlayerData { playerRewardGivenState = 0, playerCash = cash, playerLevel = 7, playerXP = 9000 }, "Player");
            SaveAsOlderVersion(new PurchasedItemsData { savedItems = [.. owned, new() { itemId = 999 }] }, ItemsSavingManager.SaveName);
        });
        // With the older player file gone, the restart after the kill must find the refund in what
        // the first start saved.
        File.Delete(SerializationManager.LegacyPath("Player"));
        // Halves the total and not each price, so an odd sum is rounded down once. With no cows it
        // is 0, and the refund message must not show.
        int refund = cows * cow.Price / 2;

        Assert.Equal(refund > 0, Driver.Shows($"${refund} REFUNDED"));
        Assert.False(SerializationManager.IsFileSaved(ItemsSavingManager.SaveName));

        game.Restart(killed: true);
        Assert.Equal((least + refund, 1, 0), (game.Player.playerCash, game.Player.playerLevel, game.Player.playerXP));
    }

    /// <summary>
    /// Writes the bare record to the legacy path with RecordWriter, going round
    /// SerializationManager.Save, so that the boot meets it in the older form.
    /// </summary>
    private static void SaveAsOlderVersion(object record, string name)
    {
        using var file = File.Create(SerializationManager.LegacyPath(name));
        RecordWriter.Write(file, record);
    }
}
