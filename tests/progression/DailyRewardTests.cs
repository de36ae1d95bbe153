/*
 * Tests the daily reward twice over: first the rules alone, with dates passed in, then the panel
 * in a running game. The rules take a progress record and a moment and give back a new record,
 * without touching a clock. The game tests move the date by restarting with a later time, answer
 * the panel, and compare the cash in memory with the cash on disk. Days of the week are counted
 * from 0, so a nextDay of 6 is the seventh.
 */
namespace Tollbridge.Tests.Progression;

public sealed class DailyRewardRuleTests
{
    /// <summary>
    /// A fixed offset keeps the dates independent of the time zone of the machine that runs the
    /// tests.
    /// </summary>
    private static readonly TimeSpan Zone = TimeSpan.FromHours(2);

    private static DateTimeOffset At(int day, int hour, int minute) => new(2030, 6, day, hour, minute, 0, Zone);

    /// <summary>
    /// Fills in both marks of a claim, the local day and the UTC ticks, because a later claim has
    /// to pass both.
    /// </summary>
    private static DailyRewardProgress ClaimedAt(DateTimeOffset when, int nextDay = 1) =>
        new() { nextDay = nextDay, lastClaimLocalDay = DailyRewardRules.LocalDay(when), lastClaimUtcTicks = when.UtcTicks };

    /// <summary>
    /// Two minutes are enough when midnight lies between them, whereas the same day allows nothing,
    /// and days left out do no harm.
    /// </summary>
    [Theory]
    [InlineData(3, 23, 59, 3, 23, 59, false)]
    [InlineData(3, 23, 59, 4, 0, 1, true)]
    [InlineData(3, 9, 0, 6, 9, 0, true)]
    public void ANewLocalDayAllowsTheNextClaim(int day, int hour, int minute, int laterDay, int laterHour, int laterMinute, bool allowed) =>
        Assert.Equal(allowed, DailyRewardRules.CanClaim(ClaimedAt(At(day, hour, minute)), At(laterDay, laterHour, laterMinute)));

    [Fact]
    public void TheLocalDayFollowsTheZoneNotUtc()
    {
        // 23:30 UTC is already the next day two hours east.
        var lateUtc = new DateTimeOffset(2030, 6, 3, 23, 30, 0, TimeSpan.Zero);
        Assert.Equal(DailyRewardRules.LocalDay(lateUtc) + 1, DailyRewardRules.LocalDay(lateUtc.ToOffset(Zone)));
    }

    [Fact]
    public void AClockSetBackGivesNothingUntilUtcPassesTheLastClaim()
    {
        var claimed = ClaimedAt(At(4, 22, 0));

        // A day back is no new day; a zone far east makes the date later while UTC is still before the claim.
        Assert.False(DailyRewardRules.CanClaim(claimed, At(3, 22, 0)));
        // 09:00 on the 5th at +14 is 19:00 UTC on the 4th, an hour before the claim, which was
        // made at 20:00 UTC. The local day is later, yet the claim is refused.
        Assert.False(DailyRewardRules.CanClaim(claimed, new DateTimeOffset(2030, 6, 5, 9, 0, 0, TimeSpan.FromHours(14))));
        // 00:30 on the 5th at +2 is 22:30 UTC on the 4th: past the claim in UTC and on a new local
        // day, so both conditions hold.
        Assert.True(DailyRewardRules.CanClaim(claimed, At(5, 0, 30)));
    }

    [Fact]
    public void ClaimsStepThroughTheWeekWithoutResettingAndCountTheWeeks()
    {
        var progress = new DailyRewardProgress();
        List<int> cash = [];
        // Seven claims make a week, and the eighth shows that the sequence starts over.
        for (int day = 0; day < 8; day++)
        {
            cash.Add(DailyRewardRules.CashForDay(progress.nextDay));
            var before = progress;

            // Two days are skipped each time: the sequence only moves on, and the record claimed from is left alone.
            progress = DailyRewardRules.Claim(progress, new DateTimeOffset(2030, 6, 1, 9, 0, 0, Zone).AddDays(day * 3));
            Assert.NotSame(before, progress);
            // Claims are three days apart, so the old record's day must be three less than the new
            // one's. Before the first claim it is -1, which stands for none.
            Assert.Equal(day == 0 ? -1 : progress.lastClaimLocalDay - 3, before.lastClaimLocalDay);
        }

        // The seventh day pays no cash, since its reward is a worker.
        Assert.Equal([50, 100, 150, 200, 250, 300, 0, 50], cash);
        Assert.Equal((1, 1), (progress.nextDay, progress.completedWeeks));
        // The eighth claim fell on 22 June at 09:00, so 23:00 that evening is still the same local
        // day. Claim throws here instead of returning the record unchanged.
        Assert.Throws<InvalidOperationException>(() => DailyRewardRules.Claim(progress, new DateTimeOffset(2030, 6, 22, 23, 0, 0, Zone)));
        // A worker still waiting to be placed blocks the next claim, even on a record that has
        // never been claimed from.
        Assert.False(DailyRewardRules.CanClaim(new DailyRewardProgress { pendingEmployee = new() }, At(3, 9, 0)));
    }

    [Fact]
    public void TheWorkerOfTheWeekTurnsOverTheRotation()
    {
        // With six in the rotation, week 6 wraps round to 0. A negative count gives 0 as well,
        // where a plain modulo would not.
        Assert.Equal([0, 1, 5, 0, 0], new[] { 0, 1, 5, 6, -3 }.Select(weeks => DailyRewardRules.RotationIndex(weeks, 6)));
        Assert.Throws<ArgumentOutOfRangeException>(() => DailyRewardRules.RotationIndex(1, 0));
        Assert.Equal(7 * 4 * 60, DailyRewardRules.EmployeeDutySeconds(4));
        Assert.Equal(DailyEmployeeRules.DiscardForPermanent, DailyEmployeeRules.FindWorkplace(true, [], [true]));
        Assert.Equal(1, DailyEmployeeRules.FindWorkplace(false, [5, 1], [true, false]));
        Assert.Equal(DailyEmployeeRules.NoWorkplace, DailyEmployeeRules.FindWorkplace(false, [], [false]));
    }
}

public sealed class DailyRewardTests : IDisposable
{
    private readonly Playtest game = new(dailyReward: true);

    private static DailyRewardManager Manager => DailyRewardManager.Instance!;

    /// <summary>
    /// Reads the record back from disk, so it shows whether a payment was really saved and not only
    /// made in memory.
    /// </summary>
    private static int SavedCash => SerializationManager.LoadFile<PlayerData>(PlayerDataManager.SaveName)!.playerCash;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSecondLaunchOffersDayOneAndCollectingPaysItOnce()
    {
        game.Seconds(2);
        Assert.False(Manager.IsPanelOpen);

        game.Restart();
        game.Seconds(1);
        Assert.True(Manager.IsPanelOpen && Driver.Shows("DAILY REWARDS / WEEK 1"));
        // The open panel stops the game's time; closing it has to bring the scale back to 1.
        Assert.Equal(0, Time.Scale);

        game.Click("COLLECT");
        Assert.True(Driver.Shows("+$50 collected!"));
        game.Until(() => Driver.Shows("Collected $50 daily reward!"), within: 2);
        Assert.Equal((30050, 30050, 1f), (game.Player.playerCash, SavedCash, Time.Scale));
        Assert.False(Manager.IsPanelOpen);

        // The same day again: nothing; the next day pays the next step.
        game.Restart();
        game.Seconds(2);
        Assert.False(Manager.IsPanelOpen);
        game.Restart(later: TimeSpan.FromDays(1));
        game.Seconds(1);
        Assert.True(Driver.Shows("$100") && Manager.IsPanelOpen);
        // Escape collects too: the saved cash goes from 30050 to 30150, the $100 of the second
        // day.
        game.Tap(Key.Escape);
        game.Until(() => !Manager.IsPanelOpen, within: 2);
        Assert.Equal(30150, SavedCash);
    }

    [Fact]
    public void TheSeventhDayHiresTheFeederForSevenDaysOfTheRanch()
    {
        game.Player.dailyRewardProgress = new() { nextDay = 6 };
        game.Restart(later: TimeSpan.FromDays(1));
        game.Seconds(1);
        Assert.True(Driver.Shows("Feeder\n7 in-game days"));

        game.Click("COLLECT");
        game.Frames(2);
        var feeder = Assert.Single(EmployeeManager.Instance.saveData.savedEmployees, worker => worker.employeeType == (int)EmployeeType.MammalFeeder);
        Assert.Equal(7 * 4 * 60, feeder.remDutyTime, 1);
        Assert.True(Driver.Shows("Feeder hired for 7 in-game days!"));
        // The claim wraps the day round to 0 and counts a finished week.
        Assert.Equal((0, 1), (game.Player.dailyRewardProgress!.nextDay, game.Player.dailyRewardProgress.completedWeeks));
        Assert.Null(game.Player.dailyRewardProgress.pendingEmployee);

        // The worker is neither lost nor hired a second time when the game loads again on the same
        // day.
        game.Restart();
        Assert.Single(EmployeeManager.Instance.saveData.savedEmployees, worker => worker.employeeType == (int)EmployeeType.MammalFeeder);
    }

    [Fact]
    public void AFeederHiredForGoodMakesTheSeventhDayVoidYetClaimed()
    {
        // The permanent feeder is in place before the restart, so the reward finds the post filled
        // when it is collected.
        EmployeeManager.Instance.saveData.savedEmployees.Add(new() { employeeType = (int)EmployeeType.MammalFeeder, isPermanent = true });
        game.Player.dailyRewardProgress = new() { nextDay = 6 };
        game.Restart(later: TimeSpan.FromDays(1));
        game.Seconds(1);

        game.Click("COLLECT");
        game.Frames(2);
        Assert.True(Driver.Shows("Feeder reward skipped: your permanent employee is already hired."));
        Assert.Single(EmployeeManager.Instance.saveData.savedEmployees);
        Assert.Equal((0, 1), (game.Player.dailyRewardProgress!.nextDay, game.Player.dailyRewardProgress.completedWeeks));
        Assert.Null(game.Player.dailyRewardProgress.pendingEmployee);
    }

    [Fact]
    public void AClaimThatCannotBeSavedIsNeitherPaidNorLostAndLaterWaitsForTomorrow()
    {
        game.Restart();
        game.Seconds(1);
        // The failing write is provoked on purpose, and the exception that comes of it must not
        // end the playtest.
        game.ToleratesExceptions = true;

        FillTheDisk();
        game.Click("COLLECT");
        Assert.True(Driver.Shows("Reward could not be saved. Please try again."));
        // Neither the money nor the step moves, so the same reward can be tried again.
        Assert.Equal((30000, 0), (game.Player.playerCash, game.Player.dailyRewardProgress!.nextDay));

        // Later tries once more, fails the same way, and keeps the panel away for the rest of the day.
        FillTheDisk();
        game.Click("LATER");
        Assert.False(Manager.IsPanelOpen);
        Assert.Equal(1f, Time.Scale);
        // Gives the panel time in which it could open again by itself.
        game.Seconds(3);
        Assert.False(Manager.IsPanelOpen);
        Assert.Equal(30000, game.Player.playerCash);

        // No write is made to fail from here on, so the reward that was put off is still day one's
        // $50 and now reaches the disk.
        game.Restart();
        game.Seconds(1);
        game.Click("COLLECT");
        game.Seconds(1);
        Assert.Equal((30050, 30050), (game.Player.playerCash, SavedCash));
    }

    /// <summary>Makes the next write of the player's record fail.</summary>
    private static void FillTheDisk()
    {
        // Rests on the save going through a file with this name plus ".tmp". The link leads it to
        // /dev/full, a Linux device on which every write fails for lack of space. An existing file
        // has to go first, as a link cannot be created over it; deleting one that is not there
        // does nothing. If the saving used another temporary name, the write would succeed and the
        // test would fail.
        string temporary = SerializationManager.MainPath(PlayerDataManager.SaveName) + ".tmp";
        File.Delete(temporary);
        File.CreateSymbolicLink(temporary, "/dev/full");
    }
}
