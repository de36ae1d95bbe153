/*
 * Plays the game through Playtest and checks what the menu and the ranch's HUD show, save and
 * refuse. A test reaches a state by keys and clicks or by calling UIController directly, runs
 * frames or seconds so that the display can follow, and then reads visible texts, panels or saved
 * data. Tests of saving leave and re-enter the ranch, relaunch or restart, so that values must
 * come back from the save. The game's controllers are reached through static instances, so each
 * Playtest is disposed of before another begins.
 */
namespace Tollbridge.Tests.Screens;

public class HudTests
{
    /// <summary>
    /// A property rather than a field, so that after a restart it yields the controller now in
    /// place.
    /// </summary>
    private static UIController Hud => UIController.instance;

    [Fact]
    public void AFirstStartLeadsThroughTheMenuToTheHud()
    {
        using var game = new Playtest(stayInMenu: true);
        Assert.True(Driver.Shows("30000$"));
        Assert.StartsWith("We recommend the ", MainMenu.instance.qltyInsText.Text);
        // The saved quality counts from 1 while the toggles count from 0.
        Assert.True(MainMenu.instance.qltyToggles[game.Player.selectedQualitySettings - 1].IsOn);

        // Picks the toggle after the chosen one and wraps round: quality 1 gives index 1, and
        // quality 3 gives index 0. It therefore differs from the current choice.
        var other = game.Player.selectedQualitySettings % 3;
        game.Click(MainMenu.instance.qltyToggles[other]);
        game.Tap(Key.Enter);
        game.WaitForMenu();
        Assert.Equal(other + 1, game.Player.selectedQualitySettings);

        game.EnterRanch();
        // The state of a new game: midnight on a Tuesday, with the dollar sign in front, whereas
        // the menu puts it behind.
        Assert.All(["$30000", "100", "LEVEL 1", "0/400", "12:00 AM", "Tuesday"], text => Assert.True(Driver.Shows(text), text));
        Assert.True(Input.CursorCaptured);
    }

    [Fact]
    public void TheMenusAdPaysAndTheSettingsSurviveARestart()
    {
        using var game = new Playtest(stayInMenu: true);
        game.Tap(Key.Enter);
        game.Seconds(3);
        game.Click("Free Cash");
        game.Until(() => Driver.Shows("Reward Granted"));
        game.Until(() => !Driver.Shows("Reward Granted"), 2.1f);

        var settings = GameManager.instance;
        game.Click("Settings");
        game.Click(settings.musicBtn.Owner);
        // One pixel short of the right end, which sets the slider almost to its maximum of 20.
        game.ClickAt(settings.sensitivitySlider.Rect.ScreenArea.Max - new Vector2(1, 10));
        game.Click(settings.availableLanguages);
        Assert.All(settings.availableLanguages.OpenItems, row => Assert.InRange(row.Rect.ScreenArea.Size.Y, 40, 60));
        game.Click(settings.availableLanguages.OpenItems[12]);
        game.Tap(Key.Escape);

        // Ends the game as if killed, so the settings must have reached the save before this
        // point.
        game.Relaunch(killed: true);
        game.WaitForMenu();
        // Fetched again because the relaunch puts new objects in place of the old ones.
        settings = GameManager.instance;
        // The ad added 40 to the starting 30000. Row 12 of the list is saved as language 13,
        // because the save counts from 1.
        Assert.Equal((30040, 13, 12), (game.Player.playerCash, game.Player.selectedLanguage, settings.availableLanguages.Value));
        Assert.False(SoundController.instance.isSoundOn || MainMenu.instance.qualityPanel.Active);
        Assert.Equal((settings.musicBtnSprites[0], settings.soundBtnSprites[1]), (settings.musicBtn.Sprite, settings.soundBtn.Sprite));
        Assert.InRange(settings.sensitivitySlider.Value, 19.5f, 20);
    }

    [Fact]
    public void TheLanguagePanelChoosesAndSaves()
    {
        using var game = new Playtest(stayInMenu: true);

        // The first start offers a quality, and a panel that opens by itself waits for it.
        game.Tap(Key.Enter);
        GameManager.instance.SetInitialLanguageSelectPanel(LocalizationManager.instance.GetLanguagesList());
        game.Frames(2);
        // The list shows every language's own name, so a name that does not display properly would
        // turn up here.
        Assert.Empty(Driver.TextFaults());

        game.Click("Українська");
        game.Tap(Key.Enter);
        Assert.False(GameManager.instance.selectLanguagePanel.Active);
        // Reads the save file itself, so a choice kept only in memory would fail. Ukrainian is
        // index 13, saved as 14.
        Assert.Equal(14, SerializationManager.LoadFile<PlayerData>(PlayerDataManager.SaveName)!.selectedLanguage);
    }

    [Fact]
    public void EscPausesAndHomeSavesBeforeItLeaves()
    {
        using var game = new Playtest();
        PlayerDataManager.instance.UpdateCash(123);
        game.Tap(Key.Escape);
        Assert.Equal((0, false), (Time.Scale, Input.CursorCaptured));

        game.Click("Settings");
        // Escape closes only the settings and leads back to the pause panel; the next one resumes
        // the game.
        game.Tap(Key.Escape);
        Assert.True(Hud.pausePanel.Active);
        game.Tap(Key.Escape);
        Assert.Equal((1, true), (Time.Scale, Input.CursorCaptured));

        game.Tap(Key.Escape);
        game.Click("Home");
        Assert.True(Driver.Shows("Saving Progress!"));
        game.Until(() => Driver.Shows("Progress Saved!"));
        Assert.Equal(1, Hud.savingNotification.Require<UiGroup>().Alpha);
        game.EnterRanch();
        // 30000 + 123: the cash was changed just before leaving, so this holds only if Home saved
        // it.
        Assert.True(Driver.Shows("$30123"));
    }

    [Fact]
    public void MessagesKeepTheirTimes()
    {
        using var game = new Playtest();
        Hud.DisplayInstructions("First");
        // The 3 is the time in seconds and the 4 fills the placeholder, hence "Level 4" below.
        Hud.EnablePopupNotification("Level {0}", 3, 4);
        game.Seconds(2);
        Hud.DisplayInstructions("Second");
        Hud.EnablePopupNotification("Dropped", 3);
        // Two seconds in, a new instruction replaces the old one at once, while a popup that
        // arrives during another is dropped.
        Assert.True(Driver.Shows("Level 4") && Driver.Shows("Second"));
        // Until returns the time waited: "Second" gets its full 3 seconds, not what was left of
        // the first message's time.
        Assert.Equal(3, game.Until(() => !Driver.Shows("Second")), 0.05f);
        Assert.False(Hud.notificationPopupPanel.Active);

        var banner = Hud.questInstructionCntnr;
        Hud.DisplayQuestInstruction("Milk the cow", "Tutorial", true, true);
        Hud.RemoveQuestInstruction();
        // A banner removed at once must not fade in later. The same call without the removal then
        // shows that one second is enough for it to appear.
        Assert.False(game.TryUntil(() => banner.Require<UiGroup>().Alpha > 0, 1));
        Hud.DisplayQuestInstruction("Milk the cow", "Tutorial", true, true);
        game.Until(() => banner.Require<UiGroup>().Alpha == 1, 1);
    }

    [Fact]
    public void MessagesStandAsideFromEveryPanelsTitleAndFromWhatWasClicked()
    {
        using var game = new Playtest(level: 4, cash: 3000);
        var titles = Scene.All<StaysInSight>(includeInactive: true).Where(mark => mark.Owner.Name == "Header").ToList();
        // Guards the loop below, which would pass without checking anything if no titles were
        // found.
        Assert.True(titles.Count > 20, $"{titles.Count} panels");
        // A time of 1000 seconds keeps this popup up while all the panels are gone through.
        Hud.EnablePopupNotification("Shop Will Unlock At Level {0}", 1000, 4);
        foreach (var title in titles)
        {
            List<SceneObject> opened = [];
            // A title shows only if all its ancestors are active. The walk to the root switches on
            // the inactive ones and remembers them, so that exactly those are switched off again
            // before the next title.
            for (var panel = title.Owner; panel is not null; panel = panel.Parent)
            {
                if (!panel.Active)
                {
                    panel.Active = true;
                    opened.Add(panel);
                }
            }

            // Shown anew for each title, since an instruction lasts only a few seconds.
            Hud.DisplayInstructions("Open Shop To Hire Cashier");
            game.Frames(2);
            Assert.Empty(Driver.CoveringMessages());
            opened.ForEach(panel => panel.Active = false);
        }

        // Hiring a cashier, at his level but before the store is bought, says so under the dialog where the click was.
        StaffOffice.OpenPage(game);
        game.Click("Cashier");
        game.Click("Hire");
        game.Click("Confirm");
        game.Frames(2);
        var message = Hud.instructionsText.Owner.Parent!.Require<UiRect>().ScreenArea;
        Assert.True(Driver.Shows("Open Shop To Hire Cashier"));
        // Screen y grows downwards, so the message's top edge has to lie below the bottom edge of
        // the control last used.
        Assert.True(message.Min.Y > Ui.LastUsed!.Rect.ScreenArea.Max.Y, $"{message} over {Ui.LastUsed.Owner.Path}");
    }

    [Fact]
    public void NewsOfTheRanchLeavesTheComputersTitleInSight()
    {
        using var game = new Playtest(level: 5);
        Hud.OnPressPC();
        game.Frames(2);
        var title = Scene.All<Label>().Single(label => label.Text == "Welcome to your ranch" && label.Owner.ActiveInScene);
        Hud.DisplayInstructions("New Customer At Super Store Counter");
        game.Frames(2);
        var message = Hud.instructionsText.Owner.Parent!.Require<UiRect>().ScreenArea;
        Assert.True(Driver.Shows("New Customer At Super Store Counter"));
        // An empty intersection means that the message does not touch the title anywhere.
        Assert.True(title.Require<UiRect>().ScreenArea.Intersect(message).IsEmpty, $"{message} over the title");
    }

    [Fact]
    public void AChangeFloatsForASecondAndThenTheRecordIsRead()
    {
        using var game = new Playtest();
        // UpdateCash changes the record and UpdateCurrency announces the change, so a test of the
        // display needs both.
        PlayerDataManager.instance.UpdateCash(-250);
        Hud.UpdateCurrency(-250);
        Hud.UpdateBlitz(-5);
        game.Seconds(0.5f);
        // While the change floats, the total still shows the old amount.
        Assert.True(Driver.Shows("-$250") && Driver.Shows("-5") && Driver.Shows("$30000"));

        PlayerDataManager.instance.UpdateCash(10);
        Hud.UpdateCurrency(10);
        game.Seconds(0.6f);
        // 1.1 seconds after the first change the total is read from the record: 30000 - 250 + 10 =
        // 29760. The second amount is included although its own "+$10" is not on show.
        Assert.True(Driver.Shows("$29760") && !Driver.Shows("+$10"));

        // Time is in minutes since midnight, with fractions cut off: 59.9 gives 12:59 AM and 1439
        // is 23 × 60 + 59. Day 1 is a Tuesday, so day 6 is a Sunday and day 7 a Monday.
        foreach (var (time, day, clock, weekday) in new[] { (59.9f, 3, "12:59 AM", "Thursday"), (720, 7, "12:00 PM", "Monday"), (1439, 6, "11:59 PM", "Sunday") })
        {
            Hud.UpdateGameTime(time, day);
            Assert.Equal((clock, weekday), (Hud.timeDisplay!.Text, Hud.dayDisplay!.Text));
        }
    }

    [Fact]
    public void NumberKeysTakeUpToolsOnceTheTutorialAllows()
    {
        // The block ends this game before the beginner's game starts.
        using (var game = new Playtest())
        {
            game.Tap(Key.Digit3);
            Assert.True(Hands.HoldTool(ToolNames.Hammer));
            game.Tap(Key.T);
            game.Click("Dust Bin");
            Assert.True(Hands.HoldTool(ToolNames.DustBin) && !Hud.toolOpenPanel.Active);
            game.Tap(Key.Digit0);
            Assert.True(Hands.AreEmpty);
        }

        using var beginner = new Playtest(tutorial: true);
        beginner.Tap(Key.Digit3);
        // During the tutorial the key, the tool slot and the computer are all refused, so each way
        // in needs its own check.
        Hud.OnPressToolSlot(ToolNames.Hammer);
        Hud.OnPressPC();
        Assert.True(Hands.AreEmpty && !Hud.pcClickPanel.Active && Driver.Shows("Follow Tutorial Instructions!"));
    }

    [Fact]
    public void ASupplyCardOpensTheStoreAtItsAisle()
    {
        using var game = new Playtest(level: 10);
        var picture = Hud.juicerPanel.Require<SupplyCard>().picture!;
        // Kept to prove at the end that switching the milk type back restores the very same
        // picture.
        var cow = picture.Sprite;
        Hud.SetJuicerPanelMilkType(true);
        Assert.NotSame(cow, picture.Sprite);

        foreach (var (show, aisle) in new (Action<bool>, int)[] { (Hud.JuicerMachinePanelOnOff, 7), (Hud.CanPackingMAchinePanelOnOff, 2), (Hud.YogurtFillingPanelOnOff, 13) })
        {
            // Moves the store to another category first, so that finding Products afterwards is
            // the doing of the F key.
            Hud.StoreCategorySelected(CategoryName.Racks);
            show(true);
            game.Tap(Key.F);
            Assert.True(Hud.pcTabs[UIController.StoreTab].tabPanel.ActiveInScene);
            Assert.Equal((CategoryName.Products, aisle), (Hud.currentCategory, Hud.currentSubCatId));
            game.Tap(Key.Escape);
        }

        Hud.SetJuicerPanelMilkType(false);
        Assert.Same(cow, picture.Sprite);
    }

    [Fact]
    public void TheComputerRenamesTheWarehouseAndRefusesNoName()
    {
        using var game = new Playtest();
        Hud.OnPressPC();
        game.Type(Hud.warehouseNameField, "Daisy's");
        // The name is stored in capitals, whatever was typed.
        Assert.Equal("DAISY'S", GameController.instance.gameData.bankName);

        // A name of blanks alone is refused, and the field goes back to the name in force.
        game.Type(Hud.warehouseNameField, " ");
        Assert.True(Driver.Shows("Must Be Given A Name!"));
        Assert.Equal("DAISY'S", Hud.warehouseNameField.Text);

        game.Click(Hud.warehouseToggleImage.Owner);
        // The switch does not open a warehouse that is not ready; the click raises an event
        // instead.
        Assert.False(GameController.instance.gameData.warehouseOpenStatus);
        Assert.Contains("WarehouseNotReady", game.Events);

        // The name comes back from the save onto the signs, not only into the computer's field.
        game.Restart();
        Assert.All(WarehouseManager.instance.warehouseNameTexts, sign => Assert.Equal("DAISY'S", sign.Text));
    }

    // Bought at its sign, the warehouse opens for business at once, while the computer's switch went on showing it closed until the
    // next start: the first click on the switch, meant to open it, closed it.
    [Fact]
    public void TheComputersSwitchShowsTheWarehouseOpenOnceItIsBoughtAndAfterARestart()
    {
        using var game = new Playtest(tutorial: true);
        // Plays the tutorial up to the named step, by which time the warehouse has been bought.
        new TutorialPlayer(game) { StopsAt = "Ware_Item.B1_ItemOrder_S1", WaitsForVan = false }.Play();
        Assert.True(GameController.instance.gameData.warehouseOpenStatus);
        Hud.OnPressPC();
        Assert.Same(Hud.toggleSprite[1], Hud.warehouseToggleImage.Sprite);

        game.Restart();
        Hud.OnPressPC();
        Assert.Same(Hud.toggleSprite[1], Hud.warehouseToggleImage.Sprite);
    }

    [Fact]
    public void AnAdOfferPaysOnlyItsOwnerAndOnlyOnline()
    {
        using var game = new Playtest();
        List<string> paid = [];
        Hud.EnableMonetizationRVPanel("Hoverboard", null, VehicleType.HoverBoard, 2.5f, 1, () => paid.Add("board"), null, 1);
        // Offered while the hoverboard's offer is still standing. The single "board" at the end
        // shows that it neither replaces that offer nor gets paid with it.
        Hud.EnableMonetizationRVPanel("Trolley", null, VehicleType.Trolly, 1, 2, () => paid.Add("trolley"), null, 2);
        Assert.EndsWith("(For 10 Minutes)", Hud.vehicleBenifit.Text);

        InternetConnectivity.instance.InterNetAvailable = false;
        Hud.OnPressWatchRVMonetization();
        // Offline, the attempt to watch leads to this panel and pays nothing. Escape closes it,
        // and F then takes up the offer that is still there.
        Assert.True(Hud.turnInternetOnPanel.Active);
        InternetConnectivity.instance.InterNetAvailable = true;
        game.Tap(Key.Escape);
        game.Tap(Key.F);
        game.Until(() => paid.Count > 0);
        Assert.Equal(["board"], paid);
    }

    [Fact]
    public void ThePanelsThatTheRanchNeverOpensStillAnswer()
    {
        using var game = new Playtest();
        List<string> answers = [];
        Hud.EnableCustomerServingPanel(() => answers.Add("accept"), () => answers.Add("decline"));
        game.Click("Accept");
        // Accepting leaves the panel open, so Decline can still be clicked, and that closes it.
        game.Click("Decline");
        Assert.False(Hud.customerRequestPanel.Active);

        Hud.OnCancelButtonClicked += () => answers.Add("cancel");
        Hud.ShowTimerPanel(true);
        game.Click(Hud.cancelButton);
        Hud.EnableMoneyBoxPanel(50, 1, () => answers.Add("money"), null);
        game.Tap(Key.F);
        game.Until(() => !Hud.moneyBoxPanel.Active);
        Assert.Equal(["accept", "decline", "cancel", "money"], answers);

        Hud.OnPressCargoTabButton(1);
        Assert.Equal([false, true, false], Hud.tabs.Select(tab => tab.panel.Active));
    }

    [Fact]
    public void NoTextIsClippedAndNoCornerOverlapsInAnyWindow()
    {
        // A high level and eight digits of cash make the corner texts long, which is when they
        // would clip or overlap.
        using var game = new Playtest(level: 25, cash: 99_999_999);
        Hud.DisplayQuestInstruction("Carry the full can to the milk line, and pour it into the intake", "Tutorial", false, true);
        Hud.UpdateGameProgressText(true, "Place every machine of the milk line to open the warehouse");
        Hud.EnableHiringPanel(EmployeeType.Milkman, "", 1, 2, null, null);
        Assert.Equal(("Hire A Cow Milk Man", "04:00h"), (Hud.hiringHeadingText.Text, Hud.hiringTimeText.Text));
        // The screens are opened one after another without being closed, so later ones are also
        // checked on top of earlier ones.
        Action[] screens = [Hud.OnPressToolButton, Hud.OnPressPC, Hud.EnableNoCashPanel, Hud.OnPressPause, Hud.OnPressSetting];
        foreach (var open in screens)
        {
            open();
            foreach (var size in new Vector2[] { new(1024, 600), new(1280, 720), new(900, 1200), new(3440, 1440) })
            {
                Screen.Size = size;
                // Gives the layout time to settle at the new size before it is measured.
                game.Frames(20);
                Assert.Empty(Driver.TextFaults());
                var banner = Hud.questInstructionCntnr.Require<UiRect>().ScreenArea;
                Assert.All([Hud.CashText, Hud.XPText], text => Assert.True(text.Owner.Parent!.Require<UiRect>().ScreenArea.Intersect(banner).IsEmpty));
            }
        }
    }

    // The crosshair is the button that E and a captured click press, so whatever stands over it takes the player's hands away.
    [Fact]
    public void TheTutorialsComputerButtonLeavesTheCrosshairFreeInAnyWindow()
    {
        using var game = new Playtest(level: 13, cash: 20_000);
        // Found by its handler, since delegates are equal when target and method match; Single
        // fails if there is not exactly one such button.
        Scene.All<Button>(includeInactive: true).Single(button => button.Clicked == Hud.OnPressPcTutorial).Owner.Active = true;
        foreach (var size in new Vector2[] { new(1024, 600), new(1280, 720), new(1920, 1080), new(3440, 1440) })
        {
            Screen.Size = size;
            game.Frames(2);
            // Asks which control a click in the middle of the window would reach; anything lying
            // over the crosshair would be returned in its place.
            Assert.Equal("Interact Anywhere", Ui.ControlAt(size / 2)?.Owner.Name);
        }
    }
}
