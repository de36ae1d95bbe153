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
        // Ten minutes have passed, short of the quarter of an hour, so this level brings no
        // request.
        Assert.Equal(0, Reviews.Launched);

        game.FrameSeconds = 1;
        game.Seconds(300);
        game.FrameSeconds = 1 / 60f;
        LevelUpAndClose(game);
        game.Seconds(1.1f);
        // The quarter of an hour is now over, but the request comes only between 1.1 and 1.3
        // seconds after the panel is closed.
        Assert.Equal(0, Reviews.Launched);
        game.Seconds(0.2f);
        Assert.Equal(1, Reviews.Launched);
        Assert.Contains("RateUs_Req_LevelUp", game.Events);

        LevelUpAndClose(game);
        game.Seconds(2);
        Assert.Equal(1, Reviews.Launched);
    }

    /// <summary>
    /// The second argument is the moment the wait ends, in seconds. Twenty days ahead is 1,728,000
    /// seconds and is still waited for, zero days is already due, and forty days is more than a
    /// real wait could be, so it is ignored.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(20, false)]
    [InlineData(0, true)]
    public void AWaitSetTooFarAheadIsTakenForAClockSetBack(int daysAhead, bool cooledDown) =>
        Assert.Equal(cooledDown, RateUsRules.IsCooledDown(1_000_000, 1_000_000 + (daysAhead * 86_400L)));

    private static void LevelUpAndClose(Playtest game)
    {
        var player = game.Player;
        // Works out just the points still missing, for instance 70 if the level needs 100 and the
        // player has 30. It is done before the updates, which would change the sum, and the data
        // and the interface are then each given the same amount.
        var xp = LevelManager.GetLeveRequiredXPs(player.playerLevel) - player.playerXP;
        PlayerDataManager.instance.UpdateXP(xp);
        UIController.instance.UpdateXP(xp);
        game.Until(() => LevelUpUiManager.Instance.noThankxButton.Active, within: 5);
        game.Click(LevelUpUiManager.Instance.noThankxButton.Require<Button>());
    }
}

public class ReminderTests
{
    /// <summary>The channel and the reminders armed on it, after the line of what the player allowed.</summary>
    private static string[] Plan => File.ReadAllLines(LocalNotifications.FilePath)[1..];

    private static LocalNotifications Reminders => (LocalNotifications)OutsideServices.instance.notifications;

    [Fact]
    public void ThePlayerIsAskedForLeaveToPostAndOnceEverForRemindersOnTheMinute()
    {
        // The permission has to be set before the boot, since the game asks for it by itself soon
        // after starting.
        using var game = new Playtest(beforeBoot: () => Reminders.Permission = NotificationPermission.NotAsked);
        game.Until(() => game.Events.Contains("notif_permission_granted"), within: 5);
        Assert.Equal(1, Reminders.Requests);
        Assert.Contains(game.Logged, line => line.Message == "Notification permission answer: Allowed (now Allowed)");
        Assert.DoesNotContain("notif_exact_alarm_requested", game.Events);

        game.FrameSeconds = 1;
        game.Seconds(GameNotificationManager.ExactAskAfterSessionSeconds);
        game.FrameSeconds = 1 / 60f;
        game.Frames(2);
        Assert.Single(game.Events, name => name == "notif_exact_alarm_requested");
        // Losing focus is what schedules the reminders and writes the line checked next.
        App.SetFocus(false);
        Assert.EndsWith("permission: Allowed, exact alarms: on", game.Logged.Last(line => line.Message.StartsWith("Reminders scheduled: ")).Message);
        App.SetFocus(true);
        game.Seconds(3);

        // The device keeps both answers from one run to the next.
        game.Restart();
        game.FrameSeconds = 1;
        game.Seconds(100);
        Assert.Equal(0, Reminders.Requests);
        // This is still the event of the first run, as Events spans restarts; a second one would
        // mean the player was asked again.
        Assert.Single(game.Events, name => name == "notif_exact_alarm_requested");
        App.SetFocus(false);
        Assert.EndsWith("permission: Allowed, exact alarms: on", game.Logged.Last(line => line.Message.StartsWith("Reminders scheduled: ")).Message);
    }

    /// <summary>
    /// A plain refusal is asked about once a run and leaves nothing armed. A refusal for good is
    /// not asked about at all, yet reminders are still armed.
    /// </summary>
    [Theory]
    [InlineData(NotificationPermission.Denied, 1, false)]
    [InlineData(NotificationPermission.DeniedForGood, 0, true)]
    public void ARefusalIsAskedAboutAgainOnceARunAndARefusalForGoodNever(NotificationPermission refusal, int requests, bool armed)
    {
        using var game = new Playtest(beforeBoot: () => (Reminders.Permission, Reminders.Answer) = (refusal, refusal));
        for (var run = 1; run <= 2; run++)
        {
            // Leaves and returns twice in each run, so a second request in the same run would show
            // up.
            for (var leave = 0; leave < 2; leave++)
            {
                App.SetFocus(false);
                game.Frames();
                App.SetFocus(true);
                game.Seconds(3);
            }

            Assert.Equal(requests, Reminders.Requests);
            // Requests starts from zero in each run but the events accumulate: after the second
            // run of the first case there is one request and two events.
            Assert.Equal(requests * run, game.Events.Count(name => name == "notif_permission_denied"));
            // The first line of the plan is the channel, so a longer plan has at least one
            // reminder in it.
            Assert.Equal(armed, Plan.Length > 1);

            // The device keeps the refusal, and the player refuses again.
            game.Relaunch();
            Reminders.Answer = refusal;
            game.EnterRanch();
        }
    }

    [Fact]
    public void TheReminderThatOpenedTheGameIsCountedOnceAndTheTimesAwayAndInPlayAreReported()
    {
        using var game = new Playtest(beforeBoot: () => Reminders.LastOpened = new(7, GameNotificationManager.ChannelId, "3"));
        Assert.Equal(["msg_idx=3"], Parameters("notif_opened"));

        game.FrameSeconds = 1;
        App.SetFocus(false);
        game.Seconds(40);
        App.SetFocus(true);
        // A reminder from another channel must not be counted, so this 5 is missing from the list
        // below.
        Reminders.LastOpened = new(8, "elsewhere", "5");
        App.SetFocus(false);
        App.SetFocus(true);
        // A reminder on the game's own channel counts even without data, and is reported with an
        // empty index.
        Reminders.LastOpened = new(9, GameNotificationManager.ChannelId, null);
        App.SetFocus(false);
        App.SetFocus(true);

        Assert.Equal(["msg_idx=3", "msg_idx="], Parameters("notif_opened"));
        Assert.InRange(Seconds("app_foreground", 0), 39, 40);
        // Only the 40 seconds away pass between these two reports, so the later one being that
        // much higher shows that the figure runs on while the game is out of focus.
        Assert.InRange(Seconds("app_background", 1) - Seconds("app_background", 0), 39, 41);
    }

    [Fact]
    public void TheFirstTextIsDrawnByTheGamesChanceNotByTheClock()
    {
        HashSet<string> drawn = [];
        foreach (var seed in (int[])[1, 2, 3])
        {
            using var game = new Playtest(seed: seed);
            App.SetFocus(false);
            drawn.Add(Parameters("notif_scheduled")[^1]);
        }

        // Two seeds may draw the same text by chance, so it is enough that the three do not all
        // agree.
        Assert.True(drawn.Count > 1, "Every seed drew " + string.Join(", ", drawn));
    }

    private static int Seconds(string eventName, int index) => int.Parse(Parameters(eventName)[index].Split('=')[1]);

    /// <summary>
    /// The second word of a log line is the event name and the words from the third on are its
    /// parameters, so each line needs at least two words.
    /// </summary>
    private static List<string> Parameters(string eventName) =>
        [.. File.ReadLines(LocalAnalytics.FilePath).Select(line => line.Split(' ')).Where(words => words[1] == eventName).Select(words => string.Join(' ', words[2..]))];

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
        // The third word of a reminder line is the index of its text, which must be one of the
        // starter texts during the tutorial.
        Assert.All(reminders, line => Assert.Contains(int.Parse(line.Split(' ')[2]), GameNotificationManager.StarterMessages));
        // The first 16 characters reach down to the minute, so seconds spent in the test do not
        // matter. The first line starts at 50 hours, later than the second, which starts at 2.
        Assert.Equal(start.AddHours(50).ToString("yyyy-MM-ddTHH:mm"), reminders[0][..16]);
        Assert.Equal(start.AddHours(2).ToString("yyyy-MM-ddTHH:mm"), reminders[1][..16]);
        Assert.Equal(24, reminders.Count(line => line.Contains(" once ")));

        App.SetFocus(true);
        game.Restart();
        Assert.Single(Plan[1..]);
    }

    /// <summary>
    /// The full list wraps after 20 texts: 18 + 2 gives 0 and 18 + 24 = 42 gives 2. The starter
    /// texts wrap sooner, so 4 + 3 gives 1.
    /// </summary>
    [Theory]
    [InlineData(18, 0, false, 18)]
    [InlineData(18, 2, false, 0)]
    [InlineData(18, 24, false, 2)]
    [InlineData(4, 3, true, 1)]
    public void TheTextsFollowOnFromADrawnOneRoundTheList(int first, int offset, bool starter, int index) =>
        Assert.Equal(index, GameNotificationManager.MessageIndex(first, offset, starter));
}
