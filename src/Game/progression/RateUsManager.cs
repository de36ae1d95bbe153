/*
 * Turns game events into at most one store review prompt at a time. A trigger given to Request
 * reaches the registered manager, which checks its conditions, waits a short real-time delay,
 * checks them again and only then hands over to ReviewRequest, which asks the store for a review
 * flow and launches it. InitializeForGameplay has to run first, as every request is refused until
 * the ReviewRequest component is attached. First launch, end of the cooldown and the tutorial mark
 * are kept in Preferences, with times in Unix seconds; RateUsRules does the arithmetic on them
 * without touching any state.
 */
namespace Tollbridge.Game;

/// <summary>
/// Invites a player who has played a while to rate the game, at a good moment: never more than once in 30 days, never over a
/// paused game, the tutorial or the level-up panel, and for the end of the tutorial only once.
/// </summary>
public sealed class RateUsManager : Component
{
    /// <summary>
    /// These keys name values that outlast a run: renaming one loses what was stored, which
    /// restarts the playing time, drops the cooldown or allows a second tutorial prompt.
    /// </summary>
    public const string FirstLaunchKey = "RateUs.FirstLaunchUnix";
    public const string NextEligibleKey = "RateUs.NextEligibleUnix";
    public const string TutorialPromptKey = "RateUs.TutorialPromptDone";
    public const float RequestDelaySeconds = 1.2f;

    public static RateUsManager? Instance;

    public ReviewRequest? reviewRequest;
    /// <summary>
    /// Set from an accepted trigger until its delay ends, and so the guard that drops further
    /// triggers meanwhile.
    /// </summary>
    public Routine? pendingRequest;
    public long firstLaunchUnix;
    public long nextEligibleUnix;
    public bool tutorialPromptDone;

    private static long Now => RateUsRules.UnixSeconds(Time.UtcNow);

    public static void InitializeForGameplay(GameController run) =>
        (run.Get<RateUsManager>() ?? run.Owner.Add<RateUsManager>()).Initialize();

    public static void Request(RateUsTrigger trigger) => Instance.Live()?.RequestInternal(trigger);

    public void Initialize()
    {
        // Doubles as the mark of being initialised, so a repeated call does not read the
        // preferences again.
        if (reviewRequest.Exists())
        {
            return;
        }

        firstLaunchUnix = ReadUnix(FirstLaunchKey);
        // Zero or less counts as no stored launch. The new moment is saved at once, so the playing
        // time is measured from it in later sessions too.
        if (firstLaunchUnix <= 0)
        {
            firstLaunchUnix = Now;
            WriteUnix(FirstLaunchKey, firstLaunchUnix);
        }

        nextEligibleUnix = ReadUnix(NextEligibleKey);
        tutorialPromptDone = Preferences.Number(TutorialPromptKey) == 1;
        reviewRequest = Get<ReviewRequest>() ?? Owner.Add<ReviewRequest>();
    }

    public bool CanRequestNow(RateUsTrigger trigger)
    {
        var now = Now;
        // The tutorial trigger skips the level and playing time test, but not the cooldown. The
        // two negated patterns pass when the manager or panel is absent: only a live tutorial that
        // is unfinished, or a panel that is showing, refuses.
        return reviewRequest.Exists()
            && PlayerDataManager.instance.Live() is { } player
            && (trigger == RateUsTrigger.TutorialCompleted || RateUsRules.HasProgressed(now, firstLaunchUnix, player.playerData.playerLevel))
            && RateUsRules.IsCooledDown(now, nextEligibleUnix)
            && Time.Scale > 0
            && GameTutorialManager.instance.Live() is not { isTutorialComplete: false }
            && LevelUpUiManager.Instance.Live()?.levelUpPanel.Live() is not { Owner.Active: true };
    }

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// A reference left behind would make RequestInternal turn down later triggers if the routine
    /// never got to clear it.
    /// </summary>
    protected override void OnDisabled() => pendingRequest = null;

    protected override void OnDestroyed()
    {
        // Clears the registration only if it is still this component's, so a newer manager keeps
        // its own.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static long ReadUnix(string key) => Preferences.Whole(key);

    private static void WriteUnix(string key, long value)
    {
        Preferences.Set(key, value);
        Preferences.Save();
    }

    private void RequestInternal(RateUsTrigger trigger)
    {
        if (pendingRequest is null && (trigger != RateUsTrigger.TutorialCompleted || !tutorialPromptDone) && CanRequestNow(trigger))
        {
            pendingRequest = Run(RequestAfterDelay(trigger));
        }
    }

    // Real time: a panel that pauses the game meanwhile must still be seen, and then refuses the prompt.
    private Steps RequestAfterDelay(RateUsTrigger trigger)
    {
        yield return Wait.RealSeconds(RequestDelaySeconds);
        // Cleared before the second check, so that a refusal leaves the way open for the next
        // trigger.
        pendingRequest = null;
        if (!CanRequestNow(trigger))
        {
            yield break;
        }

        // Marked only once the prompt goes ahead; a tutorial trigger refused above can still be
        // asked for later.
        if (trigger == RateUsTrigger.TutorialCompleted)
        {
            tutorialPromptDone = true;
            Preferences.Set(TutorialPromptKey, 1);
            Preferences.Save();
        }

        // Saved before the store is asked, so the 30 days (2,592,000 seconds) run even if the
        // review flow then fails.
        nextEligibleUnix = Now + RateUsRules.CooldownSeconds;
        WriteUnix(NextEligibleKey, nextEligibleUnix);
        GameManager.instance.Live()?.CallFireBase("RateUs_Req_" + trigger, "", 1);
        reviewRequest!.Request();
    }
}

/// <summary>
/// A member's name becomes the end of the logged event, as in "RateUs_Req_LevelUp", so renaming one
/// changes that event.
/// </summary>
public enum RateUsTrigger
{
    LevelUp,
    AreaUnlocked,
    CustomerPaid,
    TutorialCompleted,
}

/// <summary>When a player may be asked to rate the game.</summary>
public static class RateUsRules
{
    public const int MinPlayerLevel = 3;
    public const int MinMinutesSinceFirstLaunch = 15;
    public const int DaysBetweenRequests = 30;
    public const int SecondsPerDay = 86400;
    public const long CooldownSeconds = (long)DaysBetweenRequests * SecondsPerDay;

    /// <summary>A wait longer than this means the clock was set back, and is ignored.</summary>
    public const long ClockRollbackToleranceSeconds = 31L * SecondsPerDay;

    /// <summary>
    /// Drops the fraction of a second. Subtracting dates ignores their kind, so the argument must
    /// already be in universal time.
    /// </summary>
    public static long UnixSeconds(DateTime utc) => (long)(utc - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// With a first launch at 1,000, a level 3 player passes from 1,900 on, 15 minutes being 900
    /// seconds.
    /// </summary>
    public static bool HasProgressed(long nowUnix, long firstLaunchUnix, int playerLevel) =>
        firstLaunchUnix > 0 && playerLevel >= MinPlayerLevel && nowUnix - firstLaunchUnix >= MinMinutesSinceFirstLaunch * 60;

    /// <summary>
    /// A fresh cooldown leaves 2,592,000 seconds, within the 2,678,400 tolerated, so it holds. Set
    /// the clock back two days and 2,764,800 remain: too many, and the wait is dropped.
    /// </summary>
    public static bool IsCooledDown(long nowUnix, long nextEligibleUnix) =>
        nowUnix >= nextEligibleUnix || nextEligibleUnix - nowUnix > ClockRollbackToleranceSeconds;

    public static bool IsEligible(long nowUnix, long firstLaunchUnix, long nextEligibleUnix, int playerLevel) =>
        HasProgressed(nowUnix, firstLaunchUnix, playerLevel) && IsCooledDown(nowUnix, nextEligibleUnix);
}

/// <summary>Runs the store's review flow, one at a time.</summary>
public sealed class ReviewRequest : Component
{
    public IReviewFlow? reviewManager;
    public bool isRequestingAppReview;

    public void Request()
    {
        if (!isRequestingAppReview)
        {
            isRequestingAppReview = true;
            Run(ReviewFlow());
        }
    }

    /// <summary>
    /// Without this, a flow cut short by disabling could leave the flag set and block later
    /// requests.
    /// </summary>
    protected override void OnDisabled() => isRequestingAppReview = false;

    private Steps ReviewFlow()
    {
        reviewManager ??= OutsideServices.instance.reviewFlow;
        string? error = null;
        var asked = false;
        // The answer is an error text, or null for success. The flag is set together with it, so
        // the wait below ends in both cases.
        reviewManager.RequestFlow(answer => (asked, error) = (true, answer));
        yield return Wait.Until(() => asked);
        if (error is not null)
        {
            Log.Warning("In-app review request failed: " + error);
        }
        else
        {
            var launched = false;
            reviewManager.LaunchFlow(answer => (launched, error) = (true, answer));
            yield return Wait.Until(() => launched);
            if (error is not null)
            {
                Log.Warning("In-app review launch failed: " + error);
            }
        }

        // Reached after a failure as well as a success, so a later request can start anew.
        isRequestingAppReview = false;
    }
}
