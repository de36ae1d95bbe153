/*
 * Drives the area tutorial and the linear tutorial through simulated play and checks which step is
 * current, what counts as complete and what the player may press. Each test starts its own
 * Playtest before it touches Guide, which reads the manager's singleton. Area and Step build small
 * tutorials whose button ids are "press " plus the step id, so a test can finish a step by naming
 * its button. The linear test destroys one manager and builds another, which checks that progress
 * outlives the component.
 */
namespace Tollbridge.Tests.Onboarding;

public class TutorialRuleTests
{
    private static GameTutorialManager Guide => GameTutorialManager.instance;

    [Fact]
    public void StepsDoneAheadOfTheirTurnAreSkippedAndAWaitingAreaHoldsTheEndBack()
    {
        using var game = new Playtest(tutorial: true);
        Guide.tutorialAreas = [Area("Room_Cleaning", "a", "b", "c"), Area("SuperStore", "d")];
        // Withholding the second area leaves the tutorial with a step still to do but nothing it
        // may show once the first area ends.
        Guide.tutorialAreas[1].canShowAreaTutorial = false;
        Guide.CheckToDisplayTutorial();
        int callbacks = 0;

        // Step b is reported twice while a is still current. It counts as done, but the callback
        // runs once, hence the 1 asserted below.
        Guide.OnSubTaskComplete("Task", "b", "Room_Cleaning", () => callbacks++);
        Guide.OnSubTaskComplete("Task", "b", "Room_Cleaning", () => callbacks++);
        // Neither the button of a later step nor a request for the second area may move the guide
        // off step a.
        Guide.OnActionBtnPressed("press c");
        Guide.SetAreaTutorialToShow("SuperStore");
        Assert.Equal(("a", 1), (Guide.CurrentStep!.subTaskId, callbacks));
        Assert.True(Guide.IsAreaTutorialComplete("Room_Cleaning", "Task", "b"));
        Assert.False(Guide.IsAreaTutorialComplete("Room_Cleaning", "Task", "unknown") || Guide.IsAreaTutorialComplete("Unknown"));

        // With b already done, finishing a leads straight to c, whose button ends the area.
        Guide.OnActionBtnPressed("press a");
        Guide.OnActionBtnPressed("press c");
        Assert.True(Guide.currentArea is null && !Guide.isTutorialComplete);
        Assert.Contains("Room_Cleaning_Task_Cmplt", game.Events);

        Guide.SetAreaTutorialToShow("SuperStore");
        Guide.SetSubTaskToComplete("SuperStore", "Task", checkForNextTask: true);
        // An unknown area counts as incomplete while the tutorial runs, as asserted earlier, but
        // as complete once the whole tutorial is over.
        Assert.True(Guide.isTutorialComplete && Guide.IsAreaTutorialComplete("Unknown"));
        Assert.False(Ui.PanelOpen);
    }

    /// <summary>
    /// At level 1 the boundary is 7000 cash: 7000 still gets the tutorial, 6999 does not. Level 2
    /// is spared even with 30000, so cash alone does not decide.
    /// </summary>
    [Theory]
    [InlineData(1, 7000, false)]
    [InlineData(1, 6999, true)]
    [InlineData(2, 30000, true)]
    public void SomeoneWhoHasPlayedBeforeIsSparedTheTutorial(int level, int cash, bool spared)
    {
        using var game = new Playtest(tutorial: true, level: level, cash: cash);

        Assert.Equal(spared, Guide.isTutorialComplete);
    }

    [Fact]
    public void BoxesOwedForTheFirstCanAreKeptOutOfTheSaveButNotForgotten()
    {
        using var game = new Playtest(tutorial: true);
        var packer = new ItemSavingProps { assemblyType = MachinesType.PasterizedMilkLine, pendingProductCount = 4 };
        ItemsSavingManager.instance.AddPurchasedItem(packer, false);

        ItemsSavingManager.instance.SaveGameData();

        // The item just added is the last one saved. The file must hold 0 pending products while
        // the live record keeps its 4.
        var saved = SerializationManager.LoadFile<PurchasedItemsData>(ItemsSavingManager.SaveName)!.savedItems[^1];
        Assert.Equal((0, 4), (saved.pendingProductCount, packer.pendingProductCount));
    }

    // Aimed at the trolley with the box in hand, its ad card takes F and the box's button moves to X: the words said F, which
    // played the trolley's ad instead.
    [Fact]
    public void WhileACardTakesFTheLessonSaysToOpenTheBoxWithX()
    {
        using var game = new Playtest(tutorial: true);
        var box = TutorialPlayer.PlayTo(game, $"Bank_Item.B1Box_{Economy.Articles.Cow.Identity}");
        game.Use(box);
        game.Seconds(1);
        Assert.Equal(TutorialLeads.OpenBox, Guide.BannerText);

        game.GoTo(Scene.All<PlayerVechicle>().Single(vehicle => vehicle.vechicleType == VehicleType.Trolly).Owner);
        game.Seconds(1);
        Assert.Equal(TutorialLeads.OpenBoxOnX, Guide.BannerText);
        game.Tap(Key.X);
        game.Seconds(0.5f);
        // The box is gone because X opened it, and no ad is showing because the trolley did not
        // get the key.
        Assert.Equal((false, false), (box.Exists(), AdsMediationManager.IsAdShowing));
    }

    [Fact]
    public void TheOverlayLetsOnlyItsOwnButtonBePressed()
    {
        using var game = new Playtest(tutorial: true);
        Guide.SetSubTaskToComplete("Bank", null, false);
        Guide.CheckToDisplayTutorial();
        game.Frames(2);
        game.MouseClickAt(Guide.animHandObj.ScreenArea.Center);
        var hud = UIController.instance;
        Assert.True(hud.pcClickPanel.Active);

        // Escape and the fourth tab both lie outside the overlay's opening, so the first tab must
        // stay up and the pause panel closed.
        game.Tap(Key.Escape);
        game.ClickAt(hud.pcTabs[3].tabBtn.Rect.ScreenArea.Center);
        Assert.True(hud.pcTabs[0].tabPanel.ActiveInScene && !hud.pausePanel.Active);

        // The hole keeps to its button when the window changes shape.
        Screen.Size = new(2560, 1080);
        // The frames must pass before the tab's rectangle is read, so that the click uses the
        // layout for the new window shape.
        game.Frames(2);
        game.ClickAt(hud.pcTabs[1].tabBtn.Rect.ScreenArea.Center);
        Assert.True(hud.pcTabs[1].tabPanel.ActiveInScene);
    }

    [Fact]
    public void TheLinearTutorialGoesStrictlyInOrderAndResumes()
    {
        using var game = new Playtest();
        var first = Linear();
        // Task 1 comes before its turn and must be ignored. Only task 0 counts, so the resumed
        // manager starts at Step 1.
        first.OnCompleteTutorialTask(1);
        first.OnCompleteTutorialTask(0);
        first.Owner.Destroy();
        game.Frames();

        var resumed = Linear();
        Assert.True(Driver.Shows("Step 1") && resumed.tutorial[1].tutorialObjects.Active);

        resumed.OnCompleteTutorialTask(1);
        // Index 2 is past the end of a two-step tutorial and must add no event. One step of two
        // gives 50, both give 100.
        resumed.OnCompleteTutorialTask(2);
        Assert.False(Driver.Shows("Step 1"));
        Assert.Equal(["TutWatch_50", "TutWatch_100"], game.Events.Where(name => name.StartsWith("TutWatch")));

        // The guide objects start inactive, so finding one active shows that the manager switched
        // it on.
        TutorialManager Linear()
        {
            var steps = Enumerable.Range(0, 2).Select(i => new TutorialTasks { tutorialObjects = Thing("Guide").Inactive(), taskText = $"Step {i}" });
            var tutorial = Scene.NewObject("Linear Tutorial").Add(new TutorialManager { tutorial = [.. steps] });
            game.Frames();
            return tutorial;
        }
    }

    private static AreaTutorials Area(string id, params string[] steps) => new()
    {
        areadId = id,
        canShowAreaTutorial = true,
        tutorialTasks = [new() { taskId = "Task", subTasks = [.. steps.Select(Step)] }],
    };

    private static TutorialSubTask Step(string id) => new() { subTaskId = id, actionBtnId = "press " + id };
}
