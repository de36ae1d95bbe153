/*
 * Feeds game events to the analytics service, which takes them only after InitializeFirebase has
 * had its dependencies checked. LogCustomEvent is the forgiving way in: it cleans names and
 * values, and queues events that come too early. CallAdImpressionEvent does neither, so its
 * callers must pass names and values the service accepts. OnDependenciesChecked settles the queue:
 * success sends it in order, failure discards it.
 */
namespace Tollbridge.Game;

public enum PluginInitializationStatus
{
    Loading,
    Loaded,
    Failed,
}

/// <summary>Starts the analytics service, holds events until it is ready, and brings names and values into the form it accepts.</summary>
public sealed class FirebaseManager : Component
{
    private const int MaxQueuedEvents = 60;
    private const int MaxNameLength = 40;
    private const int MaxTextLength = 100;

    public static FirebaseManager instance = null!;

    public bool isInitialized;
    public PluginInitializationStatus initializationStatus;

    /// <summary>
    /// Names are already sanitized, while keys and values are cleaned only when sent. The arrays
    /// are held as passed, so a caller must not change them afterwards.
    /// </summary>
    private readonly Queue<(string Name, string?[]? Keys, object?[]? Values)> queuedEvents = new();

    private static IAnalytics Service => OutsideServices.instance.analytics;

    /// <summary>Letters, digits and underscores, starting with a letter; null for an empty name.</summary>
    public static string? SanitizeAnalyticsName(string? raw)
    {
        if (string.IsNullOrEmpty(raw))
        {
            return null;
        }

        // The prefix counts towards the limit: "2x coins" becomes "e_2x_coins", and a 40-character
        // name starting with a digit loses its last two characters.
        string name = (char.IsAsciiLetter(raw[0]) ? "" : "e_") + string.Concat(raw.Select(c => char.IsAsciiLetterOrDigit(c) ? c : '_'));
        return Cut(name, MaxNameLength);
    }

    public void InitializeFirebase()
    {
        // Still false after a failed check, so a later call can try again.
        if (isInitialized)
        {
            return;
        }

        try
        {
            Service.CheckDependencies(OnDependenciesChecked);
        }
        catch (Exception error)
        {
            Log.Error("Exception occured:" + error);
        }
    }

    /// <summary>
    /// True after success and failure alike, so a wait on it also ends when the check reports an
    /// error.
    /// </summary>
    public bool GetFirebaseResponse() => initializationStatus != PluginInitializationStatus.Loading;

    public void LogCustomEvent(string? eventName, string?[]? keys, object?[]? values)
    {
        if (SanitizeAnalyticsName(eventName) is not { } name)
        {
            return;
        }

        if (isInitialized)
        {
            SendCustomEvent(name, keys, values);
        }
        else if (queuedEvents.Count < MaxQueuedEvents)
        {
            // Once 60 events wait, newer ones are dropped and the oldest kept.
            queuedEvents.Enqueue((name, keys, values));
        }
    }

    /// <summary>Sends the name as it is, or drops it while the service is not ready.</summary>
    public void CallFirebasEvent(string eventName) => CallAdImpressionEvent(eventName, [new(eventName + "_prm", 1L)]);

    public void CallAdImpressionEvent(string eventName, AnalyticsParameter[] parameters)
    {
        if (isInitialized)
        {
            Service.LogEvent(eventName, parameters);
        }
    }

    protected override void OnCreated() => Persistence.Claim(ref instance, this);

    private static string Cut(string text, int length) => text.Length > length ? text[..length] : text;

    /// <summary>
    /// Bools and the listed whole numbers become long, so true is sent as 1. An enum matches no
    /// earlier arm and is sent as its name.
    /// </summary>
    private static object Typed(object value) => value switch
    {
        string text => Cut(text, MaxTextLength),
        float or double or decimal => Convert.ToDouble(value),
        bool or int or long or short or byte or uint => Convert.ToInt64(value),
        _ => value.ToString() ?? "",
    };

    private static void SendCustomEvent(string name, string?[]? keys, object?[]? values)
    {
        try
        {
            List<AnalyticsParameter> parameters = [];
            // Zip stops at the shorter array, and a pair with an empty key or a null value is
            // skipped. The event itself is still sent, as when LogOnce is given no key.
            foreach (var (key, value) in (keys ?? []).Zip(values ?? []))
            {
                if (SanitizeAnalyticsName(key) is { } cleanKey && value is not null)
                {
                    parameters.Add(new(cleanKey, Typed(value)));
                }
            }

            Service.LogEvent(name, parameters);
        }
        catch (Exception error)
        {
            Log.Warning($"Analytics event failed ({name}): {error.Message}");
        }
    }

    private void OnDependenciesChecked(string? error)
    {
        if (error is not null)
        {
            Log.Error("Analytics could not start: " + error);
            initializationStatus = PluginInitializationStatus.Failed;
            queuedEvents.Clear();
            GameManager.instance.EnableLoadingScreen(false, "");
            return;
        }

        isInitialized = true;
        initializationStatus = PluginInitializationStatus.Loaded;
        // These bypass LogCustomEvent because their names were sanitized when queued.
        while (queuedEvents.TryDequeue(out var queued))
        {
            SendCustomEvent(queued.Name, queued.Keys, queued.Values);
        }

        Service.ReportsCrashesAsFatal = true;
    }
}
