/*
 * Decides when the daily reward is put before the player and when the game stands still for it.
 * InitializeForGameplay finds or adds the component, and Initialize ties it to the player record,
 * builds the panel, counts the launch and runs the first check. After that CheckReward runs about
 * once a second, and again when the game is resumed or regains focus; it settles a waiting worker
 * first, then opens or closes the panel by DailyRewardRules. Pausing follows the sight of the
 * panel, through ownsPause and previousTimeScale, and is undone on closing or destruction.
 */
namespace Tollbridge.Game;

/// <summary>
/// Offers the daily reward once a local day, in a panel that pauses play. A claim is saved at once and undone in memory when the save
/// fails, so it is neither lost nor paid twice; a worker that cannot be hired at once waits in the record and is hired later.
/// </summary>
public partial class DailyRewardManager : Component
{
    public const string PanelPath = "DailyRewards/DailyRewardPanel";

    /// <summary>
    /// Real seconds, since it is measured against Time.RealNow; checks therefore go on while the
    /// panel holds Time.Scale at 0.
    /// </summary>
    private const float CheckInterval = 1;
    private const float CashEffectSeconds = 0.8f;

    public static DailyRewardManager? Instance;

    /// <summary>A panel of the scene's own; otherwise the built-in template, or one made in code.</summary>
    public Template? panelPrefab;

    /// <summary>The worker of each week's seventh day, in turn.</summary>
    public EmployeeType[] employeeRotation =
    [
        EmployeeType.MammalFeeder, EmployeeType.Milkman, EmployeeType.MilkPicker, EmployeeType.MilkTransporter, EmployeeType.SheepTrimmer, EmployeeType.Cashier,
    ];

    public DailyRewardPanel? panel;

    /// <summary>
    /// Static, so a manager made anew within the same run does not count a second launch.
    /// </summary>
    private static bool launchCounted;

    /// <summary>A new player sees no reward on the very first launch.</summary>
    private static bool skipRewardThisLaunch;

    private PlayerDataManager? player;
    private GameController? game;
    private bool collecting;
    private bool playingCashEffect;
    /// <summary>
    /// Set once the record, its progress and the panel exist. Progress and ShowPanel use them
    /// unchecked, so CheckReward must test this first.
    /// </summary>
    private bool ready;
    /// <summary>
    /// Limits automatic hiring to one try until the game is resumed or regains focus.
    /// </summary>
    private bool attemptedPendingRecovery;
    private float nextCheck;
    /// <summary>
    /// In the unit of DailyRewardRules.LocalDay; -1 matches no real day.
    /// </summary>
    private long dismissedLocalDay = -1;
    private float previousTimeScale = 1;
    private bool ownsPause;
    private string? notificationEmployeeName;

    public bool IsPanelOpen => panel.Live()?.IsOpen == true;

    private DailyRewardProgress Progress => player!.playerData.dailyRewardProgress!;

    public static void InitializeForGameplay(GameController controller)
    {
        var manager = controller.Get<DailyRewardManager>() ?? controller.Owner.Add<DailyRewardManager>();
        manager.Initialize(controller);
    }

    public void Initialize(GameController controller)
    {
        if (ready)
        {
            return;
        }

        game = controller;
        player = PlayerDataManager.instance;
        // Leaves ready false, so a later call can try again once the record is there.
        if (!player.Exists() || player.playerData is not { } record)
        {
            return;
        }

        record.dailyRewardProgress ??= new DailyRewardProgress();
        // The code-made panel steps in both when no template is found and when the template yields
        // no DailyRewardPanel.
        panel = (panelPrefab ?? Assets.Load<Template>(PanelPath))?.Create(Owner).Get<DailyRewardPanel>() ?? DailyRewardPanel.CreateDummy(Owner);
        panel.Initialize(Collect, Dismiss);
        // Must come before CheckReward, which reads the skipRewardThisLaunch set here.
        CountLaunch(record);
        ready = true;
        CheckReward();
    }

    /// <summary>Gives back the time scale, if this holds the pause.</summary>
    public void RestorePause()
    {
        if (ownsPause)
        {
            Time.Scale = previousTimeScale;
            ownsPause = false;
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        RestorePause();
        // A newer manager may have taken Instance already; that one must stay.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnFrame()
    {
        PauseWhileInSight();
        if (Time.RealNow >= nextCheck)
        {
            nextCheck = Time.RealNow + CheckInterval;
            CheckReward();
        }
    }

    protected override void OnSuspended(bool suspended)
    {
        if (suspended)
        {
            SaveOnLeaving();
        }
        else
        {
            CheckAfterReturn();
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            CheckAfterReturn();
        }
    }

    protected override void OnQuit() => SaveOnLeaving();

    private static void CountLaunch(PlayerData record)
    {
        if (launchCounted)
        {
            return;
        }

        launchCounted = true;
        if (record.dailyRewardSessionTracked)
        {
            // Tested before counting: 0 sessions skips the reward and becomes 1, so the next
            // launch reads 1 and offers it.
            skipRewardThisLaunch = record.dailyRewardSessions < 1;
            // Past int.MaxValue the count would turn negative and pass for a first launch.
            if (record.dailyRewardSessions < int.MaxValue)
            {
                record.dailyRewardSessions++;
            }
        }
        else
        {
            // A record from before the daily reward belongs to a player who has been here before.
            record.dailyRewardSessionTracked = true;
            record.dailyRewardSessions = 2;
        }

        Log.Guard(PlayerDataManager.instance.SavePlayerDataImmediately);
    }

    private void CheckAfterReturn()
    {
        // Coming back allows one more automatic hire and forgets the dismissal, so the panel can
        // open again on the same day.
        attemptedPendingRecovery = false;
        dismissedLocalDay = -1;
        CheckReward();
    }

    private void CheckReward()
    {
        if (!ready || collecting || playingCashEffect || OfflineFarmManager.HasPendingReport)
        {
            return;
        }

        var now = Time.Local;
        // Comes before the other tests because CanClaim is false while a worker is pending, and
        // because a worker already claimed is owed even on a launch that skips the reward.
        if (Progress.pendingEmployee is not null)
        {
            if (attemptedPendingRecovery)
            {
                if (!IsPanelOpen && dismissedLocalDay != DailyRewardRules.LocalDay(now))
                {
                    ShowPanel("Employee reward is saved. Tap Collect to retry hiring.");
                }

                return;
            }

            // Set before the try, so a failed hire is not repeated at every check; the player is
            // asked to tap Collect instead.
            attemptedPendingRecovery = true;
            if (!FinishPendingEmployee(out var granted))
            {
                ShowPanel("Employee reward is saved. Tap Collect to retry hiring.");
                return;
            }

            Notify(granted);
        }

        if (skipRewardThisLaunch)
        {
            return;
        }

        bool canClaim = DailyRewardRules.CanClaim(Progress, now);
        // A dismissal holds for its own local day: after midnight the day number differs and the
        // panel opens again.
        if (canClaim && dismissedLocalDay != DailyRewardRules.LocalDay(now))
        {
            if (!IsPanelOpen)
            {
                ShowPanel(null);
            }
        }
        else if (!canClaim && IsPanelOpen)
        {
            ClosePanel();
        }
    }

    /// <summary>
    /// RotationIndex throws for a count of 0, hence the fallback. With six types, completedWeeks 6
    /// gives 6 % 6 = 0, the first worker again.
    /// </summary>
    private EmployeeType RotationType() => employeeRotation.Length == 0
        ? EmployeeType.MammalFeeder
        : employeeRotation[DailyRewardRules.RotationIndex(Progress.completedWeeks, employeeRotation.Length)];

    private void ShowPanel(string? message)
    {
        var pending = Progress.pendingEmployee;
        var type = pending is null ? RotationType() : (EmployeeType)pending.employeeType;
        var name = EmployeeManager.Instance.Live()?.GetDailyRewardEmployeeName(type) ?? type.ToString();
        // Claiming the seventh day wraps nextDay to 0 and raises completedWeeks, so a pending
        // worker belongs to the week before: completedWeeks 1 is shown as week 0, on the seventh
        // card.
        int week = Math.Max(0, pending is null ? Progress.completedWeeks : Progress.completedWeeks - 1);
        panel!.Show(pending is null ? Progress.nextDay : DailyRewardRules.DaysPerWeek - 1, week, name, message, type);
        PauseWhileInSight();
    }

    /// <summary>A panel that waits its turn behind another card pauses nothing until it shows.</summary>
    private void PauseWhileInSight()
    {
        // Without the ownsPause test a second call would store 0 as the previous scale, and play
        // would stay frozen after closing.
        if (!ownsPause && panel.Live()?.panelRoot is { ActiveInScene: true })
        {
            previousTimeScale = Time.Scale;
            Time.Scale = 0;
            ownsPause = true;
        }
    }

    private void ClosePanel()
    {
        panel.Live()?.Hide();
        RestorePause();
    }

    private void Notify(string? message)
    {
        if (string.IsNullOrEmpty(message) || UIController.instance.Live() is not { } hud)
        {
            return;
        }

        // The name comes from notificationEmployeeName, which must be set before such a message is
        // passed.
        if (message.Contains("{0}"))
        {
            hud.DisplayInstructions(message, L10n.Label(notificationEmployeeName));
        }
        else
        {
            hud.DisplayInstructions(message);
        }
    }

    private void SaveOnLeaving()
    {
        // Once ready, Initialize has found a PlayerDataManager, which the second save uses without
        // a check.
        if (!ready)
        {
            return;
        }

        Log.Guard(() => EmployeeManager.Instance.Live()?.SaveEmployeeDataImmediately());
        Log.Guard(PlayerDataManager.instance.SavePlayerDataImmediately);
    }
}
