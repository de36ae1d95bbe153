/*
 * Shows the daily reward as offered, collected, due on a later day and in its built-in panel, then
 * the offline report. Each state is written into the player's data or a panel directly, and the
 * game is restarted where the reward has to come up anew.
 */
namespace Tollbridge.Tools;

/// <summary>The daily reward in its states, and the report of an absence.</summary>
public sealed class RewardsTour : ITourStop
{
    /// <summary>
    /// Made by one view and destroyed by the next, so it outlives a single step.
    /// </summary>
    private DailyRewardPanel? builtIn;

    public IEnumerable<TourView> Views =>
    [
        new("daily-reward", game =>
        {
            game.Restart();
            game.Seconds(0.6f);
        }),
        new("daily-reward-coins", game =>
        {
            game.Click("COLLECT");
            game.Frames(20);
        }),
        new("daily-reward-worker", game =>
        {
            game.Seconds(1);
            // Written before the restart, which moves the clock on a day so that the next reward
            // is due.
            game.Player.dailyRewardProgress = new() { nextDay = 6, completedWeeks = 2 };
            game.Restart(later: TimeSpan.FromDays(1));
            game.Seconds(0.6f);
        }),
        new("daily-reward-built-in", game =>
        {
            game.Tap(Key.Escape);
            game.Seconds(1);
            builtIn = DailyRewardPanel.CreateDummy(GameController.instance.Owner);
            builtIn.Initialize(null, null);
            builtIn.Show(2, 0, "Cow Milk Man", null, EmployeeType.Milkman);
            game.Seconds(0.4f);
        }),
        new("offline-report", game =>
        {
            builtIn?.Owner.Destroy();
            // The absence is 9000 seconds, or two and a half hours; eggs and animalsReady are the
            // two counts left at zero.
            game.Player.offlineFarmReport = new()
            {
                seconds = 9000, cash = 1840, sold = 62, eggs = 0, milkReady = 14, woolReady = 3, milkCollected = 14, feedBoxes = 4, productsReady = 22,
                cansMoved = 12, stocked = 18, ordersCompleted = 3, orderCash = 1530, xp = 12, blitz = 12, employeesLeft = 1, renewals = 2, wages = 300, renewalBlitz = 2,
                animalsReady = 0,
            };
            game.Seconds(0.6f);
        }),
    ];

    public Playtest Start() => new(level: 20, cash: 100_000, dailyReward: true, offlineTime: true);
}
