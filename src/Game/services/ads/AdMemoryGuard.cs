/*
 * Decides whether a full-screen ad may be shown now. IsSafeForFullScreenAd answers from a cached
 * reason and has Evaluate renew it once it is a second old; Evaluate looks at loading first and
 * then at the memory. A null reason means yes, and so a failed memory read lets the ad through.
 */
namespace Tollbridge.Game;

/// <summary>Refuses a full-screen ad while the ranch is loading or the machine is short of memory. It never refuses on a guess.</summary>
public static class AdMemoryGuard
{
    private const long SafetyMarginBytes = 64 << 20;
    private const float CacheSeconds = 1;
    private const float LogEverySeconds = 30;

    /// <summary>
    /// Starts far enough back that the first call evaluates at once, and a first refusal can be
    /// logged.
    /// </summary>
    private static float checkedAt = -100;
    private static float lastLoggedAt = -100;
    private static string? cachedReason;

    /// <summary>The verdict holds for a second, for both types of ad.</summary>
    public static bool IsSafeForFullScreenAd(string adType, out string? reason)
    {
        float now = Time.RealNow;
        if (now - checkedAt >= CacheSeconds)
        {
            checkedAt = now;
            // Evaluate stands first in the condition, so the cached reason is renewed even while
            // logging is held back.
            if (!Evaluate(out cachedReason, out long availMb) && now - lastLoggedAt >= LogEverySeconds)
            {
                lastLoggedAt = now;
                GameAnalytics.Log("ad_blocked_low_memory", "type", $"{adType}:{cachedReason}", "avail_mb", availMb);
            }
        }

        reason = cachedReason;
        return reason is null;
    }

    public static bool Evaluate(out string? reason, out long availMb)
    {
        (reason, availMb) = (null, -1);
        if (GameController.instance is { isDataInitialized: false })
        {
            reason = "game_loading";
        }
        else if (TryReadMemory() is { } memory)
        {
            // Shifting by 20 bits turns bytes into whole megabytes. The value stays -1 when memory
            // was not read.
            availMb = memory.Available >> 20;
            // The margin is 64 MB on top of the system's threshold: with a threshold of 200 MB,
            // 263 MB available is refused and 264 MB passes.
            reason = memory.IsLow ? "system_low_memory" : memory.Available < memory.Threshold + SafetyMarginBytes ? "below_threshold" : null;
        }

        return reason is null;
    }

    public static MemoryState? TryReadMemory()
    {
        try
        {
            return Device.Current.ReadMemory();
        }
        catch (Exception error)
        {
            Log.Warning("AdMemoryGuard could not read memory info: " + error.Message);
            return null;
        }
    }
}
