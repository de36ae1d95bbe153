namespace Tollbridge.Game;

/// <summary>
/// Keeps reminders armed on the device so that a player who has left is asked back. While the game is in front one light
/// reminder stands two hours ahead and is moved on every minute, so it never fires during play; on leaving, a full plan of 24
/// reminders two hours apart is armed, then a repeating one.
/// </summary>
public sealed class GameNotificationManager : Component
{
    public const int DelayMinutes = 120;
    public const int MaxOneShots = 24;
    public const float AskPermissionAfterSeconds = 2;
    public const float ExactAskAfterSessionSeconds = 90;
    public const float KeepArmedIntervalSeconds = 60;
    public const string ChannelId = "ranch_engage";
    public const string EnabledKey = "Notifications_Enabled";
    public const string ExactAskedKey = "Notifications_ExactAsked";
    public const bool AskExactAlarmAccess = true;

    /// <summary>How long a question about reminders may stay unanswered before the game stops waiting for it.</summary>
    private const float PermissionAnswerSeconds = 180;

    /// <summary>Sent as they stand: the device shows them outside the game, in no language of its own.</summary>
    public static readonly Msg[] Messages =
    [
        new("Fresh Milk Is Waiting!", "Your cows are full of milk. Come back and fill those cans!"),
        new("Customers Are Queuing", "Hungry customers are waiting at your Super Store counter. Open up and make some cash!"),
        new("Eggs Everywhere!", "Your hens have laid fresh eggs. Collect them before they pile up!"),
        new("Yogurt Time!", "Start your Yogurt Line and serve creamy Cow and Goat Yogurt today."),
        new("New Orders Arrived", "Vans are waiting for your delivery orders. Load them up and earn big rewards!"),
        new("Your Staff Needs You", "Your workers are ready to help. Check your team and keep the ranch running!"),
        new("Cheese Please!", "Fresh cheese sells fast. Fire up the Cheese Line and fill your shelves!"),
        new("Daily Reward Ready", "Your daily reward is waiting for you. Don't let it go to waste!"),
        new("The Goats Are Hungry", "Feed your goats and collect rich goat milk for your shops."),
        new("Machines Need Care", "A quick repair keeps your production lines running. Call your technician!"),
        new("Quack! Duck Farm Calling", "Your Duck Farm is waiting for you. Come and collect your duck eggs!"),
        new("Dry Milk, Big Profit", "Dry milk orders pay well. Run your Powder Line and stock the racks!"),
        new("Wool Is Ready", "Your sheep are ready to be trimmed. Collect fresh wool boxes today!"),
        new("Level Up Your Ranch", "Just a few more tasks and you unlock something new. Come back and keep growing!"),
        new("Your Shop Is Quiet", "Restock your shelves and bring the customers back to your store."),
        new("The Boss Is Missing!", "Your ranch is running, but the boss is away. Come back and take charge!"),
        new("Cash Is Waiting", "Your farm kept working while you were away. Come back and see what you earned!"),
        new("Delivery Day", "Pack your boxes, load the vans and finish deliveries for extra cash and XP!"),
        new("Special Deals Inside", "New offers may be waiting for you at the ranch. Come and have a look!"),
        new("Time To Expand", "Build bigger, produce more, earn more. Your ranch is ready for its next upgrade!"),
    ];

    /// <summary>What a player still in the tutorial can make sense of.</summary>
    public static readonly int[] StarterMessages = [0, 1, 13, 14, 15, 16];

    public static GameNotificationManager instance = null!;

    /// <summary>The reminder whose opening was reported last, so that one tap is counted once however often the game asks.</summary>
    public static int lastLoggedAndroidId = -1;

    public static bool fullArmed;

    public bool permissionFlowRunning;

    /// <summary>A refusal is asked about again once in a run, and no more.</summary>
    public bool deniedAskedThisSession;

    public bool hasFocus = true;
    public float lastArmedRealtime;
    public float backgroundedAtRealtime;
    public float sessionStartRealtime;

    /// <summary>The player's choice; nothing in the game asks it yet.</summary>
    public static new bool Enabled
    {
        get => Preferences.Number(EnabledKey, 1) == 1;
        set
        {
            Preferences.Set(EnabledKey, value ? 1 : 0);
            Preferences.Save();
            if (!value)
            {
                CancelPending();
            }
        }
    }

    private static INotifications Device => OutsideServices.instance.notifications;

    public static void Create()
    {
        if (!instance.Exists())
        {
            Scene.NewObject(nameof(GameNotificationManager)).Add<GameNotificationManager>();
        }
    }

    public static void CancelPending() => Guard("Reminder could not be cancelled: ", Device.CancelAll);

    public static void ScheduleReminder(bool full, bool log)
    {
        CancelPending();
        fullArmed = false;
        if (!Enabled)
        {
            return;
        }

        try
        {
            var starter = TutorialPending();
            // Armed again every minute, so it draws aside: what else the game draws stays as the seed would have it.
            var first = Chance.RangeAside(0, Messages.Length);
            var now = Time.LocalNow;
            var repeat = TimeSpan.FromMinutes(DelayMinutes);
            if (Device.Permission == NotificationPermission.Denied)
            {
                return;
            }

            var accepted = SendAndroid(MessageIndex(first, full ? MaxOneShots : 0, starter), now + (repeat * (full ? MaxOneShots + 1 : 1)), repeat) ? 1 : 0;
            for (var i = 1; full && i <= MaxOneShots; i++)
            {
                accepted += SendAndroid(MessageIndex(first, i - 1, starter), now + (repeat * i), null) ? 1 : 0;
            }

            if (log)
            {
                Log.Info($"Reminders scheduled: {accepted} alarms, first at {now + repeat:HH:mm:ss}, every {DelayMinutes} min, "
                    + $"permission: {Device.Permission}, exact alarms: {(Device.ExactAlarms ? "on" : "off")}");
            }

            fullArmed = full;
            if (log)
            {
                GameAnalytics.Log("notif_scheduled", "msg_idx", first);
            }
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            Log.Warning("Reminder could not be scheduled: " + error.Message);
        }
    }

    public static int MessageIndex(int first, int offset, bool starter) =>
        starter ? StarterMessages[(first + offset) % StarterMessages.Length] : (first + offset) % Messages.Length;

    public static bool TutorialPending() => GameTutorialManager.instance.Live() is { isTutorialComplete: false };

    public static bool SendAndroid(int index, DateTime fire, TimeSpan? repeat)
    {
        try
        {
            return Device.Send(ChannelId, Messages[index].title, Messages[index].body, fire, index.ToString(System.Globalization.CultureInfo.InvariantCulture), repeat) >= 0;
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            Log.Warning("Reminder alarm failed: " + error.Message);
            return false;
        }
    }

    /// <summary>Reports the reminder that the game was opened from, once for each.</summary>
    public static void LogOpenedFromNotification() => Guard("Notification launch check failed: ", () =>
    {
        if (Device.LastOpened is { Channel: ChannelId } opened && opened.Id != lastLoggedAndroidId)
        {
            lastLoggedAndroidId = opened.Id;
            GameAnalytics.Log("notif_opened", "msg_idx", opened.Data ?? "");
        }
    });

    /// <summary>Asks once ever for reminders on the minute, unless the device keeps them so already.</summary>
    public static void AskExactAlarmAccessOnce() => Guard("Exact alarm request failed: ", () =>
    {
        if (!AskExactAlarmAccess || Preferences.Number(ExactAskedKey, 0) == 1 || Device.ExactAlarms)
        {
            return;
        }

        Preferences.Set(ExactAskedKey, 1);
        Preferences.Save();
        Device.AskForExactAlarms();
        GameAnalytics.Log("notif_exact_alarm_requested");
    });

    /// <summary>
    /// Asks for leave to post a little after the game comes to the front, and later, once the player has settled in, for reminders
    /// on the minute. Only one runs at a time.
    /// </summary>
    public Steps PermissionFlow()
    {
        if (permissionFlowRunning)
        {
            yield break;
        }

        permissionFlowRunning = true;
        yield return Wait.RealSeconds(AskPermissionAfterSeconds);
        var permission = Device.Permission;
        Log.Info("Notification permission status at start: " + permission);
        bool ask = permission == NotificationPermission.NotAsked
            || (permission == NotificationPermission.Denied && !deniedAskedThisSession);
        if (permission == NotificationPermission.Denied && deniedAskedThisSession)
        {
            permissionFlowRunning = false;
            yield break;
        }

        if (ask)
        {
            deniedAskedThisSession |= permission == NotificationPermission.Denied;
            var request = Device.RequestPermission();
            var giveUp = Time.RealNow + PermissionAnswerSeconds;
            while (request.Status == NotificationPermission.Pending && Time.RealNow < giveUp)
            {
                yield return Wait.Frame;
            }

            permission = Device.Permission;
            Log.Info($"Notification permission answer: {request.Status} (now {permission})");
            GameAnalytics.Log(permission == NotificationPermission.Allowed ? "notif_permission_granted" : "notif_permission_denied");
            if (hasFocus)
            {
                ScheduleReminder(false, false);
            }
        }

        if (permission != NotificationPermission.Allowed || Preferences.Number(ExactAskedKey, 0) != 0)
        {
            permissionFlowRunning = false;
            yield break;
        }

        yield return Wait.Until(() => hasFocus && !TutorialPending() && Time.RealNow - sessionStartRealtime >= ExactAskAfterSessionSeconds);
        AskExactAlarmAccessOnce();
        permissionFlowRunning = false;
    }

    protected override void OnCreated()
    {
        Persistence.Claim(ref instance, this);
        sessionStartRealtime = Time.RealNow;
    }

    // The outside services come with the menu, after this, so the channel waits for the first frame.
    protected override void OnFirstFrame()
    {
        Guard("Notification channel failed: ", () => Device.RegisterChannel(ChannelId, "Ranch Reminders", "Friendly reminders to visit your ranch"));
        lastArmedRealtime = Time.RealNow;
        ScheduleReminder(false, false);
        LogOpenedFromNotification();
        Run(PermissionFlow());
    }

    protected override void OnFrame()
    {
        if (hasFocus && Time.RealNow - lastArmedRealtime >= KeepArmedIntervalSeconds)
        {
            lastArmedRealtime = Time.RealNow;
            ScheduleReminder(false, false);
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        hasFocus = focused;
        if (focused)
        {
            lastArmedRealtime = Time.RealNow;
            if (fullArmed)
            {
                ScheduleReminder(false, false);
            }

            Run(PermissionFlow());
        }
        else if (!fullArmed && !AdsMediationManager.IsAdFlowActive)
        {
            ScheduleReminder(true, true);
        }
    }

    protected override void OnSuspended(bool suspended)
    {
        if (suspended)
        {
            backgroundedAtRealtime = Time.RealNow;
            GameAnalytics.Log("app_background", "session_seconds", (int)(Time.RealNow - sessionStartRealtime));
            if (!fullArmed && !AdsMediationManager.IsAdFlowActive)
            {
                ScheduleReminder(true, true);
            }

            return;
        }

        lastArmedRealtime = Time.RealNow;
        if (fullArmed)
        {
            ScheduleReminder(false, false);
        }

        LogOpenedFromNotification();
        if (backgroundedAtRealtime > 0)
        {
            GameAnalytics.Log("app_foreground", "away_seconds", (int)(Time.RealNow - backgroundedAtRealtime));
        }
    }

    protected override void OnQuit()
    {
        if (!fullArmed)
        {
            ScheduleReminder(true, true);
        }
    }

    private static void Guard(string warning, Action call)
    {
        try
        {
            call();
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            Log.Warning(warning + error.Message);
        }
    }

    public sealed record Msg(string title, string body);
}
