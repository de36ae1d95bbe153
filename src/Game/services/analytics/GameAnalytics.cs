namespace Tollbridge.Game;

/// <summary>Reports what the player does, as named events with up to two parameters.</summary>
public static class GameAnalytics
{
    public static void Log(string eventName) => Send(eventName, null, null);

    public static void Log(string eventName, string key, object? value) => Send(eventName, [key], [value]);

    public static void Log(string eventName, string key1, object? value1, string key2, object? value2) =>
        Send(eventName, [key1, key2], [value1, value2]);

    /// <summary>Once per installation. The key is used up even if the event is then lost.</summary>
    public static void LogOnce(string onceKey, string eventName, string? key = null, object? value = null)
    {
        string preference = "GA_Once_" + onceKey;
        if (Preferences.Number(preference) != 1)
        {
            Preferences.Set(preference, 1);
            Send(eventName, [key], [value]);
        }
    }

    /// <summary>A step of a rewarded ad, as one event: the general one with its placement, then the placement's own.</summary>
    /// <param name="step">"request", "reward" or "fail": the placement's event is "rv_" + placement + "_" + step.</param>
    public static void LogRewardedStep(string eventName, string placement, string step, string? key = null, object? value = null)
    {
        if (key is null)
        {
            Log(eventName, "placement", placement);
        }
        else
        {
            Log(eventName, "placement", placement, key, value);
        }

        Log($"rv_{placement}_{step}");
    }

    /// <summary>A level gained, as one event: by the level left behind, then by the level reached.</summary>
    public static void LogLevelUp(int oldLevel, int newLevel)
    {
        FirebaseManager.instance?.CallFirebasEvent($"Level_{oldLevel}_Up");
        Log("level_up", "level", newLevel);
    }

    public static void LogSessionStart() => Log("game_session_start", "app_version", App.Version);

    public static void Send(string? eventName, string?[]? keys, object?[]? values) =>
        FirebaseManager.instance?.LogCustomEvent(eventName, keys, values);
}
