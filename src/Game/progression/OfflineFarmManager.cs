namespace Tollbridge.Game;

/// <summary>
/// What the farm did while the game was closed: worked out before the ranch loads, then shown in a report that pauses play until it
/// is collected. Collecting is saved at once and undone when the save fails, so the earnings are never lost nor paid twice.
/// </summary>
public partial class OfflineFarmManager : Component
{
    public const string CheckpointFile = "OfflineFarmCheckpoint";
    public const string JournalFile = "OfflineFarmJournal";
    public const string GoatFoodFile = "_goatFoodContainersData";

    public OfflineFarmPanel? panel;

    private float previousTimeScale = 1;
    private bool ownsPause;
    private bool collecting;

    /// <summary>A report with cash waits to be collected. The daily reward keeps back until it has been.</summary>
    public static bool HasPendingReport => PendingReport is not null;

    private static OfflineFarmReport? PendingReport =>
        PlayerDataManager.instance.Live()?.playerData?.offlineFarmReport is { cash: > 0 } report ? report : null;

    public static void InitializeForGameplay(GameController game)
    {
        if (!game.Has<OfflineFarmManager>())
        {
            game.Owner.Add<OfflineFarmManager>();
        }
    }

    public void Collect()
    {
        if (collecting || PendingReport is not { } report)
        {
            return;
        }

        collecting = true;
        var player = PlayerDataManager.instance;
        var record = player.playerData;
        var (cash, blitz, xp) = (record.playerCash, record.playerBlitz, record.playerXP);
        try
        {
            // Earnings past the largest sum are let go rather than kept back: a report that can never be paid would hold play forever.
            (record.playerCash, record.playerXP, record.playerBlitz) = (Sum(cash, report.cash), Sum(xp, report.xp), Sum(blitz, report.blitz));
            record.offlineFarmReport = null;
            player.SavePlayerDataImmediately();
        }
        catch (Exception error)
        {
            (record.playerCash, record.playerBlitz, record.playerXP, record.offlineFarmReport) = (cash, blitz, xp, report);
            Log.Exception(error, nameof(OfflineFarmManager));
            panel.Live()?.SetError();
            collecting = false;
            return;
        }

        try
        {
            GameAnalytics.Log("offline_report_collected", "cash", report.cash, "xp", report.xp);
            var hud = UIController.instance;
            if (hud.Exists())
            {
                hud.UpdateCurrency(report.cash);
                if (report.xp > 0)
                {
                    hud.UpdateXP(report.xp);
                }

                if (report.blitz > 0)
                {
                    hud.UpdateBlitz(report.blitz);
                }
            }
        }
        finally
        {
            panel.Live()?.Owner.Destroy();
            panel = null;
            RestoreTime();
            collecting = false;
        }
    }

    private static int Sum(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    public void RestoreTime()
    {
        if (ownsPause)
        {
            Time.Scale = previousTimeScale;
            ownsPause = false;
        }
    }

    protected override void OnFrame()
    {
        if (panel.Exists())
        {
            PauseWhileInSight();
            return;
        }

        if (PendingReport is not { } report || Time.Scale == 0 || DailyRewardManager.Instance.Live()?.IsPanelOpen == true)
        {
            return;
        }

        panel = OfflineFarmPanel.Create(Owner, report, Collect);
        GameAnalytics.Log("offline_report_shown", "cash", report.cash, "away_seconds", (long)report.seconds);
        PauseWhileInSight();
    }

    /// <summary>A report that waits its turn behind another card pauses nothing until it shows.</summary>
    private void PauseWhileInSight()
    {
        if (!ownsPause && panel.Live()?.InSight == true)
        {
            previousTimeScale = Time.Scale;
            Time.Scale = 0;
            ownsPause = true;
        }
    }

    protected override void OnDestroyed() => RestoreTime();
}
