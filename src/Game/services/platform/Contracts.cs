namespace Tollbridge.Game;

// What the game asks of the world outside it. Every answer arrives on the main thread, on a later frame.

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
}

public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RevenuePaid,
    Rewarded,
    Hidden,
}

/// <summary>One paid showing of an ad.</summary>
public sealed record AdInfo(
    double Revenue, string Unit, string Format, string Network, string NetworkPlacement, string Placement, string CreativeId, string Precision);

/// <summary>Something that happened to an ad. Only failures have a code, and only revenue has the details.</summary>
public readonly record struct AdEvent(AdFormat Format, AdEventKind Kind, int ErrorCode = 0, AdInfo? Info = null);

/// <summary>A value is text, a 64-bit integer or a double.</summary>
public readonly record struct AnalyticsParameter(string Key, object Value);

public readonly record struct MemoryState(long Available, long Threshold, bool IsLow);

/// <summary>The first ad network, which keeps one ad per unit and reports on all of them through one event.</summary>
public interface IMediatedAds
{
    event Action<AdEvent>? Happened;

    string PlatformName { get; }

    string CountryCode { get; }

    void Initialize(string key, Action done);

    /// <summary>What the bidding networks behind it may do with the player's data. Country and state 0 mean "wherever this is".</summary>
    void SetDataProcessingOptions(string[] options, int country, int state);

    void Load(AdFormat format, string unit);

    bool IsReady(string unit);

    void Show(AdFormat format, string unit);

    void HideBanner(string unit);
}

/// <summary>The second ad network, which hands out one object per loaded ad.</summary>
public interface IDirectAds
{
    void Initialize(Action done);

    /// <summary>Ends with an ad, or with none and an error text.</summary>
    void Load(AdFormat format, string unit, Action<ILoadedAd?, string?> done);

    ILoadedAd CreateBanner(string unit);
}

public interface ILoadedAd
{
    event Action<AdEventKind>? Happened;

    bool CanShow { get; }

    void Show();

    void Destroy();
}

public interface IConsent
{
    bool CanRequestAds { get; }

    /// <summary>Asks the player if need be. Ends with an error text, or null.</summary>
    void Gather(Action<string?> done);
}

public interface IAnalytics
{
    bool ReportsCrashesAsFatal { get; set; }

    /// <summary>Ends with an error text, or with null when events can be logged.</summary>
    void CheckDependencies(Action<string?> done);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}

public interface IRemoteConfiguration
{
    void SetDefaults(IReadOnlyDictionary<string, long> defaults, Action done);

    /// <summary>Ends with an error text, or null.</summary>
    void Fetch(Action<string?> done);

    void Activate(Action done);

    long GetValue(string key);
}

public interface IAttribution
{
    /// <summary>False when the service is not to be had.</summary>
    bool Connect(string key);

    void SendEvent(string name);

    void UpdateConversionValue(int value, string coarseValue);

    void ReportImpression(string json);

    void TrackImpressions(ILoadedAd? ad, string unit);
}

public enum NotificationPermission
{
    NotAsked,
    Allowed,
    Denied,
    DeniedForGood,
    Pending,
    Blocked,
}

/// <summary>The device's reminders, shown outside the game at a time of day even when it is closed.</summary>
public interface INotifications
{
    NotificationPermission Permission { get; }

    void RegisterChannel(string id, string name, string description);

    /// <summary>Forgets every reminder, armed or shown.</summary>
    void CancelAll();

    /// <summary>The reminder's id, or a negative number when the device refused it.</summary>
    int Send(string channel, string title, string text, DateTime fire, string data, TimeSpan? repeat);

    /// <summary>Asks the player for leave to post reminders. The request reads <see cref="NotificationPermission.Pending"/> until they answer.</summary>
    NotificationRequest RequestPermission();

    /// <summary>Reminders go off on the minute they were set for, not when the device finds it convenient.</summary>
    bool ExactAlarms { get; }

    /// <summary>Asks the player to let reminders go off on the minute.</summary>
    void AskForExactAlarms();

    /// <summary>The reminder that the game was last opened from; null when it was opened some other way.</summary>
    OpenedReminder? LastOpened { get; }
}

/// <summary>A question put to the player about reminders, and their answer once they give it.</summary>
public sealed class NotificationRequest
{
    public NotificationPermission Status { get; set; } = NotificationPermission.Pending;
}

/// <summary>A reminder that the player tapped: its id, its channel, and what it was sent with.</summary>
public sealed record OpenedReminder(int Id, string Channel, string? Data);

/// <summary>The store's invitation to rate the game. Each step ends with an error code, or null.</summary>
public interface IReviewFlow
{
    void RequestFlow(Action<string?> done);

    void LaunchFlow(Action<string?> done);
}

public interface IConnection
{
    bool IsReachable { get; }

    /// <summary>Ends with an error text, or null.</summary>
    void Request(string address, float timeout, Action<string?> done);
}

public interface IDevice
{
    int MemoryMb { get; }

    /// <summary>Two capital letters, or empty when unknown.</summary>
    string CountryCode { get; }

    MemoryState ReadMemory();

    void OpenInBrowser(Uri address);

    void OpenNetworkSettings();

    void Vibrate(float strength);
}
