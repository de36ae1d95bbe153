namespace Tollbridge.Tools;

/// <summary>
/// The real game, started through its menu and standing on the ranch: <c>using var game = new Playtest(level: 5, cash: 9000);</c>
/// </summary>
public class Playtest : Driver
{
    private const float LongestLoad = 180;

    /// <param name="tutorial">Plays the tutorial, as a new player must. Otherwise the saves say that it is over.</param>
    /// <param name="beforeBoot">Runs before the first frame: the place to write saves, or to swap an outside service.</param>
    /// <param name="stayInMenu">Stops once the menu has booted.</param>
    /// <param name="definition">Another game than the ranch, such as the produce hall's.</param>
    /// <param name="dailyReward">Offers the daily reward as a player would see it. Otherwise today's has always been collected.</param>
    /// <param name="offlineTime">The farm works on while the game is closed. Otherwise each start finds the player gone for no time.</param>
    /// <param name="objectives">Plays the chain of objectives. Otherwise the saves say that every one is done, so that no reward
    /// changes the cash and no reward panel covers the screen.</param>
    public Playtest(
        bool tutorial = false,
        int? level = null,
        int? cash = null,
        Action? beforeBoot = null,
        bool stayInMenu = false,
        int seed = 1,
        string? dataFolder = null,
        AppDefinition? definition = null,
        bool dailyReward = false,
        bool offlineTime = false,
        bool objectives = false)
        : base(definition, dataFolder, seed)
    {
        (OffersDailyReward, PassesOfflineTime) = (dailyReward, offlineTime);
        if (!objectives)
        {
            ExhaustObjectives();
        }

        if (!tutorial)
        {
            var done = new TutorialSavableArea { isTutorialCompleted = true };
            SerializationManager.Save(new TutorialSavable { areas = [.. Enumerable.Repeat(done, 32)] }, GameTutorialManager.SaveName);
        }

        if (level.HasValue || cash.HasValue)
        {
            var player = new PlayerData { playerLevel = level ?? 1, playerXP = LevelManager.GetLeveRequiredXPs((level ?? 1) - 1) };
            player.playerCash = cash ?? player.playerCash;
            SerializationManager.Save(player, PlayerDataManager.SaveName);
        }

        HoldBackWhatTheAbsenceBrings();
        beforeBoot?.Invoke();
        WaitForMenu();
        if (!stayInMenu)
        {
            EnterRanch();
        }
    }

    public PlayerData Player => PlayerDataManager.instance.playerData;

    public bool OffersDailyReward { get; set; }

    public bool PassesOfflineTime { get; set; }

    /// <summary>Saves every objective of the chain as done.</summary>
    public static void ExhaustObjectives() => SerializationManager.Save(ObjectivesDoneBefore(null), GameObjectiveManager.SaveName);

    /// <summary>The record of a ranch that has done the chain up to an objective, the one that it goes on with; to its end without one.</summary>
    public static ObjectivesSavableData ObjectivesDoneBefore(string? objectiveId) => new()
    {
        completedObjectiveIds =
        [
            .. ObjectiveChain.Build().TakeWhile(objective => objective.objectiveId != objectiveId)
                .Select(objective => new CompletedObjectives { objectiveId = objective.objectiveId }),
        ],
    };

    /// <summary>The names of the analytics events sent so far.</summary>
    public List<string> Events =>
        File.Exists(LocalAnalytics.FilePath) ? [.. File.ReadLines(LocalAnalytics.FilePath).Select(line => line.Split(' ')[1])] : [];

    /// <summary>Quits, or is killed without a chance to save, and comes back to the ranch.</summary>
    public void Restart(bool killed = false, TimeSpan later = default)
    {
        Relaunch(killed, later);
        EnterRanch();
    }

    public void WaitForMenu()
    {
        Until(() => MainMenu.instance.Exists());
        Frames();
        Until(() => !GameManager.instance.loadingPanel.Owner.Active, LongestLoad);
        Frames();
    }

    /// <summary>Accepts the recommended quality if it is offered, and clicks Play.</summary>
    public void PressPlay()
    {
        WaitForMenu();
        if (MainMenu.instance.qualityPanel.Active)
        {
            Click(ButtonFor(MainMenu.instance.OnCloseQltyPnael));
        }

        Click(ButtonFor(MainMenu.instance.OnPressPlay));
    }

    /// <summary>
    /// Keeps a relaunch from stopping on a panel that the test did not ask for: today's reward counts as collected, and the last
    /// save's checkpoint as spent.
    /// </summary>
    public void HoldBackWhatTheAbsenceBrings()
    {
        if (!OffersDailyReward && SerializationManager.LoadFile<PlayerData>(PlayerDataManager.SaveName) is { } player)
        {
            var now = Time.Local;
            var progress = player.dailyRewardProgress ??= new();
            if (DailyRewardRules.CanClaim(progress, now))
            {
                (progress.lastClaimLocalDay, progress.lastClaimUtcTicks) = (DailyRewardRules.LocalDay(now), now.UtcTicks);
                try
                {
                    SerializationManager.Save(player, PlayerDataManager.SaveName);
                }
                catch (WriteFailedException)
                {
                    // A test that keeps the player's file from being written gets today's reward offered.
                }
            }
        }

        if (!PassesOfflineTime && File.Exists(SerializationManager.MainPath(OfflineFarmManager.CheckpointFile)))
        {
            SerializationManager.Save(new OfflineFarmCheckpoint(), OfflineFarmManager.CheckpointFile);
        }
    }

    protected override void OnRelaunched() => HoldBackWhatTheAbsenceBrings();

    public void EnterRanch()
    {
        PressPlay();
        Until(() => GameController.instance is { gameStarted: true }, LongestLoad);
        Frames(2);
    }
}
