namespace Tollbridge.Game;

/// <summary>Stands in for the consent form. No data leaves the machine, so there is nothing to ask.</summary>
public sealed class LocalConsent : IConsent
{
    public bool CanRequestAds { get; private set; }

    /// <summary>When set, gathering ends with this error and without consent.</summary>
    public string? Error { get; set; }

    public void Gather(Action<string?> done) => OutsideServices.Later(() =>
    {
        CanRequestAds |= Error is null;
        done(Error);
    });
}

/// <summary>Stands in for remote configuration: every value is its default.</summary>
public sealed class LocalRemoteConfiguration : IRemoteConfiguration
{
    private IReadOnlyDictionary<string, long> values = new Dictionary<string, long>();

    /// <summary>So many of the next fetches fail.</summary>
    public int FetchesToFail { get; set; }

    public void SetDefaults(IReadOnlyDictionary<string, long> defaults, Action done)
    {
        values = defaults;
        OutsideServices.Later(done);
    }

    public void Fetch(Action<string?> done) => OutsideServices.Later(() => done(FetchesToFail-- > 0 ? "Failure" : null));

    public void Activate(Action done) => OutsideServices.Later(done);

    public long GetValue(string key) => values.GetValueOrDefault(key);
}

/// <summary>Stands in for the attribution service, and only remembers the last thing it was told.</summary>
public sealed class LocalAttribution : IAttribution
{
    public bool IsAvailable { get; set; } = true;

    public int Connections { get; private set; }

    public string? LastReport { get; private set; }

    public bool Connect(string key)
    {
        Connections++;
        return IsAvailable;
    }

    public void SendEvent(string name) => LastReport = name;

    public void UpdateConversionValue(int value, string coarseValue) => LastReport = $"{value} {coarseValue}";

    public void ReportImpression(string json) => LastReport = json;

    public void TrackImpressions(ILoadedAd? ad, string unit) => LastReport = unit;
}

/// <summary>Stands in for the internet, which the other stand-ins do not need: it answers yes without asking anyone.</summary>
/// <summary>
/// Stands in for the device's reminders: shows nothing, but writes what a device keeps of them to a file of the data folder, which
/// is rewritten whole at each change and never grows large: the leave to post and to go off on the minute, the channel and the armed
/// plan. They are read back at the next start, as a device keeps them from one run to the next. Nobody is there to be asked, so a
/// request for leave to post, or for reminders on the minute, is answered on the next frame as <see cref="Answer"/> says.
/// </summary>
public sealed class LocalNotifications : INotifications
{
    public const int MaxBytes = 64 * 1024;

    private const string SettingsMark = "permission ";
    private const string ExactMark = ", exact alarms ";

    private readonly List<string> plan = [];
    private string channel = "";
    private NotificationPermission permission = NotificationPermission.Allowed;
    private bool exactAlarms;
    private bool recalled;
    private int nextId;

    public static string FilePath => Path.Combine(App.DataFolder, "reminders.txt");

    public NotificationPermission Permission
    {
        get => Recalled().permission;
        set
        {
            Recalled().permission = value;
            Write();
        }
    }

    /// <summary>What the player answers when asked for leave to post.</summary>
    public NotificationPermission Answer { get; set; } = NotificationPermission.Allowed;

    public bool ExactAlarms
    {
        get => Recalled().exactAlarms;
        set
        {
            Recalled().exactAlarms = value;
            Write();
        }
    }

    public OpenedReminder? LastOpened { get; set; }

    /// <summary>How often the player has been asked for leave to post in this run.</summary>
    public int Requests { get; private set; }

    public NotificationRequest RequestPermission()
    {
        Requests++;
        var request = new NotificationRequest();
        OutsideServices.Later(() => (request.Status, Permission) = (Answer, Answer));
        return request;
    }

    public void AskForExactAlarms() => OutsideServices.Later(() => ExactAlarms = true);

    public void RegisterChannel(string id, string name, string description)
    {
        Recalled().channel = $"channel {id} \"{name}\" \"{description}\"";
        Write();
    }

    public void CancelAll()
    {
        Recalled().plan.Clear();
        Write();
    }

    public int Send(string channel, string title, string text, DateTime fire, string data, TimeSpan? repeat)
    {
        Recalled().plan.Add($"{fire:yyyy-MM-ddTHH:mm:ss} {channel} {data} {(repeat is { } every ? $"every {every.TotalMinutes:0}" : "once")} \"{title}\" \"{text}\"");
        Write();
        return nextId++;
    }

    /// <summary>What the last run left, read once, before anything is changed.</summary>
    private LocalNotifications Recalled()
    {
        if (recalled)
        {
            return this;
        }

        recalled = true;
        try
        {
            if (File.Exists(FilePath) && File.ReadAllLines(FilePath) is [var settings, .. var kept] && settings.StartsWith(SettingsMark, StringComparison.Ordinal)
                && settings[SettingsMark.Length..].Split(ExactMark) is [var allowed, var exact])
            {
                permission = Enum.TryParse<NotificationPermission>(allowed, out var read) ? read : permission;
                exactAlarms = exact == "on";
                channel = kept.FirstOrDefault() ?? "";
                plan.AddRange(kept.Skip(1));
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A device that cannot be read keeps nothing: the game asks again, as it does on a new one.
        }

        return this;
    }

    private void Write()
    {
        try
        {
            var lines = string.Join("\n", [$"{SettingsMark}{permission}{ExactMark}{(exactAlarms ? "on" : "off")}", channel, .. plan]);
            File.WriteAllText(FilePath, lines.Length > MaxBytes ? lines[..MaxBytes] : lines);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk costs the record of the plan, never the game.
        }
    }
}

/// <summary>Stands in for the store's review flow: it only counts the invitations, since there is no store to rate the game in.</summary>
public sealed class LocalReviewFlow : IReviewFlow
{
    public int Launched { get; private set; }

    /// <summary>When set, asking for the flow fails with this code.</summary>
    public string? Error { get; set; }

    public void RequestFlow(Action<string?> done) => OutsideServices.Later(() => done(Error));

    public void LaunchFlow(Action<string?> done) => OutsideServices.Later(() =>
    {
        Launched++;
        done(null);
    });
}

public sealed class LocalConnection : IConnection
{
    public bool IsReachable { get; set; } = true;

    /// <summary>When set, requests end with this error.</summary>
    public string? Error { get; set; }

    public void Request(string address, float timeout, Action<string?> done) => OutsideServices.Later(() => done(Error));
}
