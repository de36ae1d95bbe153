namespace Tollbridge.Tests.Progression;

public class PromptTests
{
    private static LocalReviewFlow Reviews => (LocalReviewFlow)OutsideServices.instance.reviewFlow;

    [Fact]
    public void ALevelUpAsksForARatingOnlyAQuarterOfAnHourAfterTheFirstLaunchAndThenNotForAMonth()
    {
        using var game = new Playtest(level: 5);
        game.FrameSeconds = 1;
        game.Seconds(600);
        game.FrameSeconds = 1 / 60f;
        LevelUpAndClose(game);
        game.Seconds(2);
        Assert.Equal(0, Reviews.Launched);

        game.FrameSeconds = 1;
        game.Seconds(300);
        game.FrameSeconds = 1 / 60f;
        LevelUpAndClose(game);
        game.Seconds(1.1f);
        Assert.Equal(0, Reviews.Launched);
        game.Seconds(0.2f);
        Assert.Equal(1, Reviews.Launched);
        Assert.Contains("RateUs_Req_LevelUp", game.Events);

        LevelUpAndClose(game);
        game.Seconds(2);
        Assert.Equal(1, Reviews.Launched);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(20, false)]
    [InlineData(0, true)]
    public void AWaitSetTooFarAheadIsTakenForAClockSetBack(int daysAhead, bool cooledDown) =>
        Assert.Equal(cooledDown, RateUsRules.IsCooledDown(1_000_000, 1_000_000 + (daysAhead * 86_400L)));

    private static void LevelUpAndClose(Playtest game)
    {
        var player = game.Player;
        var xp = LevelManager.GetLeveRequiredXPs(player.playerLevel) - player.playerXP;
        PlayerDataManager.instance.UpdateXP(xp);
        UIController.instance.UpdateXP(xp);
        game.Until(() => LevelUpUiManager.Instance.noThankxButton.Active, within: 5);
        game.Click(LevelUpUiManager.Instance.noThankxButton.Require<Button>());
    }
}

public class ReminderTests
{
    private static string[] Plan => File.ReadAllLines(LocalNotifications.FilePath);

    [Fact]
    public void TheGameKeepsOneReminderAheadAndArmsAFullPlanOfStarterTextsWhenLeftDuringTheTutorial()
    {
        using var game = new Playtest(tutorial: true);
        var start = Time.LocalNow;
        Assert.Equal("channel ranch_engage \"Ranch Reminders\" \"Friendly reminders to visit your ranch\"", Plan[0]);
        Assert.Single(Plan[1..]);
        Assert.Contains(" every 120 ", Plan[1]);

        App.SetFocus(false);
        game.Frames();
        var reminders = Plan[1..];
        Assert.Equal(GameNotificationManager.MaxOneShots + 1, reminders.Length);
        Assert.All(reminders, line => Assert.Contains(int.Parse(line.Split(' ')[2]), GameNotificationManager.StarterMessages));
        Assert.Equal(start.AddHours(50).ToString("yyyy-MM-ddTHH:mm"), reminders[0][..16]);
        Assert.Equal(start.AddHours(2).ToString("yyyy-MM-ddTHH:mm"), reminders[1][..16]);
        Assert.Equal(24, reminders.Count(line => line.Contains(" once ")));

        App.SetFocus(true);
        game.Restart();
        Assert.Single(Plan[1..]);
    }

    [Theory]
    [InlineData(18, 0, false, 18)]
    [InlineData(18, 2, false, 0)]
    [InlineData(18, 24, false, 2)]
    [InlineData(4, 3, true, 1)]
    public void TheTextsFollowOnFromADrawnOneRoundTheList(int first, int offset, bool starter, int index) =>
        Assert.Equal(index, GameNotificationManager.MessageIndex(first, offset, starter));
}
