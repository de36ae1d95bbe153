/*
 * Checks that lessons end on the real deed and that the barn obeys the lesson in hand. BarnGame
 * takes the number of lessons already done and so opens at the next one; a test then acts as the
 * player and asks Tutorial.IsComplete, or reads the caption under the aim. Restarts stand in the
 * middle of two tests, because progress and milk must survive them.
 */
using static Tollbridge.Tests.Mammals.BarnGame;

namespace Tollbridge.Tests.Mammals;

public class LessonTests
{
    static GameTutorialManager Lessons => GameTutorialManager.instance;

    [Fact]
    public void TheFeedingLessonEndsOnlyWhenFeedGoesIntoTheStation()
    {
        using var game = new BarnGame(lessonsDone: 1);
        BarnSetUp.Place<MilkExtractMachine>(MachinesType.MilkExtract);
        BarnSetUp.Place<FoodRestockerMachine>(MachinesType.FoodRestocker);
        // Finishes the lesson's tasks except the last, so that feeding is the only one left after
        // the restart.
        foreach (var task in Lessons.tutorialAreas[1].tutorialTasks.SkipLast(1))
        {
            Lessons.SetSubTaskToComplete("Bank_Item", task.taskId, false);
        }

        game.Restart();
        var station = Scene.Find<FoodRestockerMachine>()!;
        game.TapOn(station);
        // Tapping the station with empty hands must not count as feeding it.
        Assert.False(Tutorial.IsComplete("Bank_Item", "B1Place_Products_0_0", "B1PlaceIns_Products_0_0"));
        Assert.True(game.Offer(Economy.Articles.CowFood, station));
        Assert.True(Tutorial.IsComplete("Bank_Item", "B1Place_Products_0_0", "B1PlaceIns_Products_0_0"));

        // Standing there with empty hands, it says that it stays put, and offers no press.
        game.AimAt(station.Owner);
        Assert.Equal((station.Owner, "In Use Can't Pick Cow Feed Station", false), (game.Aimed, UIController.instance.hoverItemNameText.Text, UIController.instance.pickButton.Active));
    }

    [Fact]
    public void TheMilkingLessonNeedsARealMilkingAndItsMilkOutlastsARestartWithTheCanFilled()
    {
        using var game = new BarnGame(lessonsDone: 5);
        var cow = BarnSetUp.Place<MilkExtractMachine>(MachinesType.MilkExtract);
        game.FeedAndWait();
        // Twice picks the cups up, throws them back and taps the cow without them. Neither round
        // may complete the milking step.
        for (int fumble = 0; fumble < 2; fumble++)
        {
            game.TapOn(House.milkCups[0]);
            game.Throw();
            game.TapOn(cow);
        }

        Assert.False(Tutorial.IsComplete("MilkMach_Int"));
        game.TapOn(House.milkCups[0]);
        game.TapOn(cow);
        game.Until(() => Tutorial.IsComplete("MilkMach_Int"));
        game.TapOn(Filler);
        game.Until(() => Filler.filledCanWaitingForPickup);
        game.Restart();

        AssertTenCans();
        // The filled can was never picked up, so the restart turns it back into one milk in the
        // tank and an empty can on the belt: 1 and 10, with nothing lost or doubled.
        Assert.Equal((1, 10), (House.bigMilkContainer.GetCurrentMilkAmount(), Belt.queuedCans.Count));
    }

    [Fact]
    public void TheCanBeltOffersItsCansOnlyOnceTheLessonLetsThemBeTaken()
    {
        using var game = new BarnGame(lessonsDone: 6);
        game.StandNear(Belt.Owner);
        Assert.Equal("Follow Tutorial Instructions !", Caption);
        game.Tap(Key.E);
        AssertTold("Follow Tutorial Instructions !");

        Tutorial.ReportOnce("PickMilk_Btl", "PickMilkT_Btl", "PlaceMilkS_Btl");
        // The caption follows the aim from frame to frame, so it needs a moment to show the new
        // state.
        game.Frames(2);
        Assert.Equal("10/10 Cans Available", Caption);
    }

    /// <summary>
    /// A label that is not running may still hold its last text; an empty string keeps that from
    /// being read as shown.
    /// </summary>
    static string Caption => UIController.instance.hoverItemNameText.IsRunning ? UIController.instance.hoverItemNameText.Text : "";
}
