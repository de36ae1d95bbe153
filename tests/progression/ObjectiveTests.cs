/*
 * Follows the chain of objectives through a running game: how tasks count, when rewards are paid,
 * what the display and the list show, and what a save brings back. Tests push the chain on by
 * firing task ids or calling the hooks that the game itself reports through, or they prepare a
 * state in which objectives are met already. They then read the chain's data and the labels on
 * screen side by side. The display slides and the reward's close button comes late, so most steps
 * wait for a condition or a set time before they look.
 */
namespace Tollbridge.Tests.Progression;

public class ObjectiveTests
{
    private const string Open = "#84481C";

    /// <summary>
    /// Looked up at each use, so a test that restarts the game does not hold on to an instance from
    /// before.
    /// </summary>
    private static GameObjectiveManager Chain => GameObjectiveManager.instance;

    private static GameObjectiveUIManager Display => GameObjectiveUIManager.instance;

    private static ObjectiveRewardPanel Reward => ObjectiveRewardPanel.instance;

    [Fact]
    public void TheFirstObjectiveSlidesInOpenTasksOnTopAndPaysAtOnceAndTwiceForAnAd()
    {
        using var game = new Playtest(objectives: true);
        game.Until(() => Display.isObjectiveDisplayed, within: 0.6f);
        // The display counts as shown while it is still sliding, so the slide gets time to end
        // before its state is compared.
        game.Seconds(0.4f);
        Assert.Equal("obj_milk_flowing", Chain.objectiveData.currentObjectiveId);
        Assert.Equal(GameObjectiveUIManager.OnScreen, Display.objectiveCntnrAnim.CurrentState);
        Assert.Equal(
            ["Carry full milk cans from the filler (0/3)", "Pack boxes of milk (0/3)", "Deliver milk orders by van (0/3)"],
            Rows(Display.objectiveTasksCntnrList).Select(row => row.Text));
        Assert.All(Rows(Display.objectiveTasksCntnrList), row => Assert.Equal(Color.Hex(0x84481C), row.Color));
        Assert.Equal("<color=#FFFFFF>REWARDS:</color> 200 Cash, 5 Blitz and 50 Xp", Display.objectiveRewardTxt.Text);

        Fire("R_MilkCan", 3);
        // The finished task has dropped to the last row, below those still open.
        Assert.Equal("Carry full milk cans from the filler (3/3)", Rows(Display.objectiveTasksCntnrList)[^1].Text);
        // One event too many: the count has to stay at the 3 that the task asks for.
        Fire("R_MilkCan", 1);
        Chain.objectiveData.currentObjectiveTasks.ForEach(entry => Assert.True(entry.taskCount <= 3));

        // Noted before the last two tasks are done, because the reward is paid the moment the
        // final one is met.
        var (cash, blitz, xp) = (game.Player.playerCash, game.Player.playerBlitz, game.Player.playerXP);
        Fire("R_OrderMilk", 3);
        // A box from the cheese line is no milk. After it and two milk boxes the count is 2, so
        // the objective is still one short.
        ObjectiveHooks.OnLineBoxMade(MachinesType.CheeseLine);
        ObjectiveHooks.OnLineBoxMade(MachinesType.PasterizedMilkLine);
        ObjectiveHooks.OnLineBoxMade(MachinesType.PasterizedMilkLine);
        Assert.Equal(2, Chain.objectiveData.currentObjectiveTasks[1].taskCount);
        ObjectiveHooks.OnLineBoxMade(MachinesType.PasterizedMilkLine);

        // The money is there while the panel is still open; the panel only announces it and offers
        // to double it.
        Assert.Equal((cash + 200, blitz + 5, xp + 50), (game.Player.playerCash, game.Player.playerBlitz, game.Player.playerXP));
        Assert.True(Reward.inGameRewardPanel.Active);
        Assert.Equal(["200 Cash", "5 Blitz", "50 Xp"], RewardLines());
        game.Seconds(1.9f);
        // After 1.9 s the reward still cannot be closed. Tests that close it wait up to 2.5 s for
        // the button.
        Assert.False(Reward.inGameRwdPanelCloseBtn.Active);
        // While the panel is open no objective is current, so events for the next one's tasks find
        // nothing to count towards.
        Fire("R_PlaceCow", 3);
        Assert.Equal("", Chain.objectiveData.currentObjectiveId);

        game.Click(Reward.inGameRewardDoubleBtn);
        game.Until(() => !Reward.inGameRewardPanel.Active, within: 5);
        Assert.True(Driver.Shows("Reward Doubled Successfully"));
        // Doubling pays the same amounts once more, which makes 400, 10 and 100 over the balance
        // noted above.
        Assert.Equal((cash + 400, blitz + 10, xp + 100), (game.Player.playerCash, game.Player.playerBlitz, game.Player.playerXP));
        Assert.Equal("obj_bigger_herd", Chain.objectiveData.currentObjectiveId);
        // The event for turning the doubling down must not be logged when it was accepted.
        Assert.DoesNotContain("obj_milk_flowing_DbldSkpd", game.Events);

        // A task that asks for one thing reads plain while it is open, where the counted ones are brown.
        var hire = Rows(Display.objectiveTasksCntnrList).Single(row => row.Text == "Hire a feeder");
        Assert.Equal((Theme.Ink, Color.Hex(0x84481C)), (hire.Color, Rows(Display.objectiveTasksCntnrList)[0].Color));

        // Two of three, so that the restart has a half-finished task to bring back.
        Fire("R_AcceptOrder", 2);
        game.Restart();
        game.Until(() => Display.isObjectiveDisplayed, within: 1);
        Assert.Equal(("obj_bigger_herd", 2), (Chain.objectiveData.currentObjectiveId, Chain.objectiveData.currentObjectiveTasks[1].taskCount));
        Assert.Equal("Accept van orders (2/3)", Rows(Display.objectiveTasksCntnrList)[1].Text);
    }

    [Fact]
    public void TheFirstObjectiveIsOnScreenWithinHalfASecondOfTheTutorialsEnd()
    {
        using var game = new Playtest(tutorial: true, objectives: true);
        float? ended = null, shown = null;
        List<string> lines = [];
        // Attached before the lessons are played, because the end of the tutorial and the arrival
        // of the display can fall inside Play.
        game.AfterFrame += () =>
        {
            // Keeps the first frame in which the tutorial is complete; later frames leave the
            // value alone.
            ended ??= GameTutorialManager.instance.isTutorialComplete ? Time.Now : null;
            // The rows are copied in the very frame in which the display arrives, so the lines
            // compared below are the first that the player can read.
            if (ended is not null && shown is null && Display.objectiveCntnrAnim.CurrentState == GameObjectiveUIManager.OnScreen)
            {
                (shown, lines) = (Time.Now, [.. Rows(Display.objectiveTasksCntnrList).Select(row => row.Text)]);
            }
        };

        new TutorialPlayer(game).Play();
        game.Until(() => shown is not null, within: 2);
        Assert.InRange(shown!.Value - ended!.Value, 0, 0.5f);
        Assert.Equal(["Carry full milk cans from the filler (0/3)", "Pack boxes of milk (0/3)", "Deliver milk orders by van (0/3)"], lines);
    }

    [Fact]
    public void ClosingTheRewardGoesOnDownTheChainThroughObjectivesThatTheRanchHasMetAlready()
    {
        using var game = new Playtest(level: 20, cash: 200_000);
        // With the dairy already built, the cheese objectives are met the moment they begin, which
        // is what sends the chain straight on.
        Dairy.BuildAll();
        Chain.objectiveData = Playtest.ObjectivesDoneBefore("obj_cheese_start");
        game.Restart();

        // Each reward has to be closed before the next objective begins. That one is met at once
        // too and opens its own reward, so the loop waits for the panel again.
        foreach (var met in (string[])["obj_cheese_start", "obj_cheese_end"])
        {
            game.Until(() => Reward.inGameRewardPanel.Active, within: 2);
            Assert.Equal(met, Chain.objectiveData.completedObjectiveIds[^1].objectiveId);
            game.Until(() => Reward.inGameRwdPanelCloseBtn.Active, within: 2.5f);
            game.Tap(Key.Escape);
        }

        Assert.False(Reward.inGameRewardPanel.Active);
        // Selling is not covered by buildings that merely stand, so the chain halts here and the
        // display comes back.
        Assert.Equal("obj_cheese_sales", Chain.objectiveData.currentObjectiveId);
        game.Until(() => Display.isObjectiveDisplayed, within: 1);
    }

    [Fact]
    public void AnObjectiveThatBeganDuringNewLessonsShowsOnceTheyEndAndTheListWaitsForThemToo()
    {
        using var game = new Playtest(objectives: true);
        game.Until(() => Display.isObjectiveDisplayed, within: 1);
        var tutorial = GameTutorialManager.instance;
        // Takes the last area that has any tasks and opens it again. The area, its first task and
        // the whole tutorial each carry their own state, so all three are set back before the
        // tutorial is asked to show itself.
        var lessons = Array.FindLast(tutorial.tutorialAreas, area => area.tutorialTasks is { Count: > 0 })!;
        lessons.areaTutorialComplete = false;
        tutorial.SetAreaTaskToIncomplete(lessons.areadId, lessons.tutorialTasks[0].taskId);
        tutorial.isTutorialComplete = false;
        tutorial.CheckToDisplayTutorial();

        // The button is not disabled during lessons. Asking for the list is answered with a
        // message, and the panel stays shut.
        Assert.True(Display.objectiveListDisplayBtn.Require<Button>().CanBeClicked);
        game.Tap(Key.L);
        game.Frames(2);
        Assert.True(Driver.Shows("Follow Tutorial Instructions!"));
        Assert.False(Display.objectivesRewardPanel.Active);

        // Finishes the current objective in the middle of the lessons. The next one begins in the
        // data but must not be displayed yet.
        Chain.OnCompleteTestObjective();
        game.Until(() => Reward.inGameRwdPanelCloseBtn.Active, within: 2.5f);
        game.Click(Reward.inGameRwdPanelCloseBtn);
        game.Seconds(1);
        Assert.Equal("obj_bigger_herd", Chain.objectiveData.currentObjectiveId);
        Assert.False(Display.isObjectiveDisplayed);

        // Completing the tasks in order, each looking for the next, ends the tutorial by its own
        // path instead of by setting the flag.
        foreach (var task in lessons.tutorialTasks)
        {
            tutorial.SetSubTaskToComplete(lessons.areadId, task.taskId, checkForNextTask: true);
        }

        Assert.True(tutorial.isTutorialComplete);
        game.Seconds(0.5f);
        Assert.Equal((true, GameObjectiveUIManager.OnScreen), (Display.isObjectiveDisplayed, Display.objectiveCntnrAnim.CurrentState));
        Assert.Equal("Place cows in the Mammals House (0/3)", Rows(Display.objectiveTasksCntnrList)[0].Text);

        // The button wears another picture while there is something new in the list, and goes back
        // to the default once the list has been opened.
        Assert.NotEqual(Display.defaultDisplayBtnImg, Display.objectiveListDisplayBtn.Sprite);
        game.Tap(Key.L);
        game.Seconds(1);
        var cards = Display.objectivesCardCntnr.Owner.Children.Select(card => card.Require<GameObjectiveCard>()).ToList();
        Assert.True(Display.objectivesRewardPanel.Active);
        Assert.Equal((1, Display.defaultDisplayBtnImg), (Chain.objectiveData.objectiveListDisplayCount, Display.objectiveListDisplayBtn.Sprite));
        // The list is shifted left by exactly one card width, which puts the second card, the
        // current objective, in the middle.
        Assert.Equal(-Display.objectivesCardCntnr.cardSize.X, Display.objectivesCardCntnr.Owner.Require<UiRect>().Offset.X, 0.5f);
        // The third card carries the same text as the current one; only the lock, checked next,
        // tells them apart.
        Assert.Equal(["Completed!", "In Progress..", "In Progress.."], cards.Take(3).Select(card => card.objectiveStatusText.Text));
        Assert.Equal([false, false, true], cards.Take(3).Select(card => card.lockObjectiveStatus.Active));
        Assert.Equal(Chain.gameObjectives.Length, cards.Count);

        // The Blitz reward is a badge of its own low on the card, its amount beside it, clear of the cash below.
        var (blitz, face) = (cards[1].blitzReward, cards[1].Owner.Children[0].Require<UiRect>().ScreenArea);
        var (icon, amount) = (blitz.rewardIcon!.Rect.ScreenArea, blitz.rewardText!.Rect.ScreenArea);
        // The first number is measured from the left edge of the face, the second upwards from its
        // bottom edge.
        Assert.Equal((0.28f, 0.165f), ((icon.Min.X - face.Min.X) / face.Size.X, (face.Max.Y - icon.Max.Y) / face.Size.Y), Near);
        Assert.Equal((0.36f, 0.78f), ((amount.Min.X - face.Min.X) / face.Size.X, (amount.Max.X - face.Min.X) / face.Size.X), Near);
        Assert.Equal((Anchor.Left, 16f, false), (blitz.rewardText.Align, blitz.rewardText.Size, blitz.rewardText.IsClipped));
        Assert.True(amount.Intersect(cards[1].currencyReward.rewardText!.Rect.ScreenArea).IsEmpty);
        game.Tap(Key.L);
        Assert.False(Display.objectivesRewardPanel.Active);
    }

    // The late ranch was written with every objective completed, the three buildings still locked; and the list's wheel and drag
    // stopped with the third card from the end in the middle, the last ones at the edge.
    [Fact]
    public void TheLateRanchIsAtTheHenHousesObjectiveAndTheListBringsItsFirstAndLastCardsToTheMiddle()
    {
        using var game = LateRanch.Start();
        game.Until(() => Display.isObjectiveDisplayed, within: 2);
        var chain = Chain.gameObjectives.Select(objective => objective.objectiveId).ToList();
        // All ids that come before the next objective in the chain. The saved list must match them
        // in order as well, with none left out and none beyond.
        var before = chain.TakeWhile(id => id != LateRanch.NextObjective).ToList();
        Assert.Equal(before, Chain.objectiveData.completedObjectiveIds.Select(done => done.objectiveId));
        Assert.Equal(LateRanch.NextObjective, Chain.objectiveData.currentObjectiveId);
        Assert.Equal("Buy the Hen House", Rows(Display.objectiveTasksCntnrList)[0].Text);

        game.Tap(Key.L);
        game.Seconds(1);
        var cards = Display.objectivesCardCntnr.Owner.Children;
        // The lock is asked first, because the text of a locked card does not say that it is
        // locked.
        var statuses = cards.Select(card => card.Require<GameObjectiveCard>()).Select(card => card.lockObjectiveStatus.Active ? "locked" : card.objectiveStatusText.Text).ToList();
        Assert.Equal([.. before.Select(_ => "Completed!"), "In Progress..", .. chain.Skip(before.Count + 1).Select(_ => "locked")], statuses);

        var view = Display.objectivesCardCntnr.scrollView;
        var cardWidth = Display.objectivesCardCntnr.cardSize.X;
        // Signed distance between the centre of a card and the centre of the view; 0 means the
        // card is exactly in the middle.
        float OffMiddle(int card) => cards[card].Require<UiRect>().ScreenArea.Center.X - view.ScreenArea.Center.X;
        Assert.InRange(OffMiddle(before.Count), -1, 1);
        // The pointer has to be over the list for the wheel to reach it.
        Input.Feed.PointAt(view.ScreenArea.Center);
        // As many notches as there are cards, so the wheel goes on turning after the end is
        // reached. The last card must stay in the middle and not be pushed past it.
        for (var notch = 0; notch < cards.Count; notch++)
        {
            Input.Feed.Scroll(-1);
            game.Seconds(0.6f);
        }

        Assert.InRange(OffMiddle(cards.Count - 1), -1, 1);
        for (var notch = 0; notch < cards.Count; notch++)
        {
            Input.Feed.Scroll(1);
            game.Seconds(0.6f);
        }

        Assert.InRange(OffMiddle(0), -1, 1);

        // Nor does a drag stop short of it, however far it goes.
        var across = view.ScreenArea.Size.X * 0.4f;
        // Enough drags to cover the width of all cards together: 20 cards of 300 with 600 across
        // would take 10. The list is therefore pulled at least as far as it is long.
        for (var drag = 0; drag < cards.Count * cardWidth / across; drag++)
        {
            game.Drag(view.ScreenArea.Center + new Vector2(across / 2, 0), view.ScreenArea.Center - new Vector2(across / 2, 0), frames: 10);
        }

        // Lets the list come to rest after the last drag.
        game.Seconds(2);
        Assert.InRange(OffMiddle(cards.Count - 1), -1, 1);
    }

    [Fact]
    public void AMessageOfTheWorldLeavesTheCardsOfTheListInSight()
    {
        using var game = new Playtest(objectives: true);
        game.Until(() => Display.isObjectiveDisplayed, within: 1);
        game.Tap(Key.L);
        game.Seconds(1);
        UIController.instance.DisplayInstructions("Milk Can Filled - Pick It Up");
        game.Frames(2);

        var message = UIController.instance.instructionsText.Owner.Parent!.Require<UiRect>().ScreenArea;
        // The first child of each card is its visible face. Faces that are not active cannot be
        // covered, so they are left out.
        var faces = Display.objectivesCardCntnr.Owner.Children.Select(card => card.Children[0]).Where(face => face.ActiveInScene).ToList();
        // Assert.All passes on an empty list, so without this check the test could succeed with no
        // card in sight.
        Assert.NotEmpty(faces);
        Assert.True(Driver.Shows("Milk Can Filled - Pick It Up"));
        Assert.All(faces, face => Assert.True(face.Require<UiRect>().ScreenArea.Intersect(message).IsEmpty, $"{message} over {face.Parent!.Path}"));
    }

    [Fact]
    public void AnAnimalTaskIsMetOnceEverySlotIsFullAndHiresCountRolesNotWorkers()
    {
        using var game = new Playtest(level: 20, cash: 200_000);
        BarnSetUp.Buy(withExtensions: true);
        var slots = ObjectiveProgressQueries.CountSlots(MachinesType.MilkExtract);
        List<int> credits = [];
        for (var cage = 0; cage < slots; cage++)
        {
            BarnSetUp.Place<MilkExtractMachine>(MachinesType.MilkExtract, cage);
            // Only the last four placements matter: they leave 3, 2, 1 and 0 slots free.
            if (cage >= slots - 4)
            {
                credits.Add(ObjectiveProgressQueries.GetStartCredit("R_PlaceCow", 3, considerPrevious: false));
            }
        }

        // The credit is the 3 that the task asks for less the slots still free, so 3 - 3 = 0 up to
        // 3 - 0 = 3. With a full barn the task is met, since nobody could place another cow.
        Assert.Equal([0, 1, 2, 3], credits);

        StaffOffice.Hire(EmployeeType.Milkman);
        StaffOffice.Hire(EmployeeType.Milkman);
        // Two milkmen fill one role, so the task for three hires gets a credit of 1 and not 2. The
        // feeder's task gets nothing until a feeder is hired.
        Assert.Equal((1, 1, 1, 0), (Credit("R_HireEmployee", 1), Credit("R_HireEmployee", 3), Credit("R_HireMilkMan", 1), Credit("R_HireFeeder", 1)));
        StaffOffice.Hire(EmployeeType.MammalFeeder);
        Assert.Equal((2, 1), (Credit("R_HireEmployee", 3), Credit("R_HireFeeder", 1)));

        static int Credit(string task, int required) => ObjectiveProgressQueries.GetStartCredit(task, required, considerPrevious: false);
    }

    /// <summary>
    /// Goat and cow products share a suffix, and null means that the order counts for no product. A
    /// name's ending does not decide it: GoatCheese gives Cheese, but DuckEggs does not give Eggs.
    /// </summary>
    [Theory]
    [InlineData("GoatCheese", "Cheese")]
    [InlineData("PasterizedMilk", "Milk")]
    [InlineData("GoatDryMilk", "DryMilk")]
    [InlineData("WoolPackedBox", "Wool")]
    [InlineData("Meat1", "Meat")]
    [InlineData("Eggs", "Eggs")]
    [InlineData("Yogurt", null)]
    [InlineData("DuckEggs", null)]
    public void AnOrderCountsForEveryOrderAndForItsProductGoatsAsCows(string product, string? suffix) =>
        Assert.Equal(suffix, ObjectiveProgressQueries.ProductSuffix(product));

    [Fact]
    public void AFeederRefilledTwiceInARowCountsOnce()
    {
        // The save is written before the game boots, so the chain loads it as it would a player's
        // own and starts at the eggs objective.
        using var game = new Playtest(objectives: true, beforeBoot: () => SerializationManager.Save(Playtest.ObjectivesDoneBefore("obj_fresh_eggs"), GameObjectiveManager.SaveName));
        game.Until(() => Display.isObjectiveDisplayed, within: 1);
        var refills = Chain.objectiveData.currentObjectiveTasks.Single(entry => entry.taskId == "R_RefillChickenFeed");

        ObjectiveHooks.OnFeedRefilled("R_RefillChickenFeed");
        game.Seconds(2.4f);
        // 2.4 s after the first refill this one is ignored. The next comes 2.6 s after the first
        // but only 0.2 s after this one, and it counts. The pause is therefore measured from the
        // last refill that counted, and an ignored one does not start it again.
        ObjectiveHooks.OnFeedRefilled("R_RefillChickenFeed");
        Assert.Equal(1, refills.taskCount);
        game.Seconds(0.2f);
        ObjectiveHooks.OnFeedRefilled("R_RefillChickenFeed");
        Assert.Equal((2, true), (refills.taskCount, refills.taskCompleted));
    }

    [Fact]
    public void ASavedObjectiveFollowsTheChainAsItStandsNow()
    {
        // The saved tasks differ from the chain's on purpose: one id that the chain does not have,
        // one that it shares, and two of the chain's tasks missing.
        using var game = new Playtest(objectives: true, beforeBoot: () => SerializationManager.Save(
            new ObjectivesSavableData
            {
                currentObjectiveId = "obj_bigger_herd",
                completedObjectiveIds = [new() { objectiveId = "obj_milk_flowing" }],
                currentObjectiveTasks = [new() { taskId = "R_Retired", taskCount = 4 }, new() { taskId = "R_AcceptOrder", taskCount = 2 }],
            },
            GameObjectiveManager.SaveName));
        game.Until(() => Display.isObjectiveDisplayed, within: 1);

        // The chain decides which tasks there are and their order. The unknown task is dropped
        // with its 4, the shared one keeps its 2, and the missing ones start at 0.
        Assert.Equal(
            [("R_PlaceCow", 0), ("R_AcceptOrder", 2), ("R_HireFeeder", 0)],
            Chain.objectiveData.currentObjectiveTasks.Select(entry => (entry.taskId!, entry.taskCount)));
    }

    private static void Fire(string taskId, int times)
    {
        for (var i = 0; i < times; i++)
        {
            GameObjectiveManager.Fire(taskId);
        }
    }

    /// <summary>
    /// Lets both numbers be off by less than 0.005 each. It is made from an equality test alone, so
    /// it works for Assert.Equal but not in a hash set or dictionary, where asking it for a hash
    /// code throws.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Near =
        EqualityComparer<(float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.005f && MathF.Abs(a.Item2 - b.Item2) < 0.005f);

    /// <summary>
    /// Reads the rows from top to bottom as the player sees them, leaving out inactive ones. The
    /// label is the first child of a row here, while in the reward's rows it is the second.
    /// </summary>
    private static List<Label> Rows(SceneObject list) =>
        [.. list.Children.Where(row => row.Active).Select(row => row.Children[0].Require<Label>())];

    private static List<string> RewardLines() =>
        [.. Reward.inGameRewardCntnrList.Children.Where(row => row.Active).Select(row => row.Children[1].Require<Label>().Text)];
}
