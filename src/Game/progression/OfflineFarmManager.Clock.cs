namespace Tollbridge.Game;

// The checkpoint's clock. A clock set back would stamp a checkpoint early, and the next start would pay for the hours between; so
// no checkpoint is stamped earlier than the latest moment that one held, with the time played since it was seen. That moment is
// kept with the settings, for a run that ends before its first save, and for the runs after it that the clock still holds back.
public partial class OfflineFarmManager
{
    private const string LatestMomentKey = "Offline_LatestUtcTicks";

    /// <summary>The latest moment that a checkpoint held, and when in this run it was seen: at its start, for one of a run before.</summary>
    private static (long Ticks, float SeenAt)? latest;

    /// <summary>The moment that a checkpoint made now holds.</summary>
    private static long CheckpointMoment()
    {
        var (ticks, seenAt) = Latest();
        long moment = Math.Max(Time.UtcNow.Ticks, ticks + (long)((Time.RealNow - seenAt) * TimeSpan.TicksPerSecond));
        Seen(moment);
        return moment;
    }

    /// <summary>A checkpoint holds this moment.</summary>
    private static void Seen(long ticks)
    {
        if (ticks <= Latest().Ticks)
        {
            return;
        }

        latest = (ticks, Time.RealNow);
        Preferences.Set(LatestMomentKey, ticks);
        Preferences.Save();
    }

    private static (long Ticks, float SeenAt) Latest() => latest ??= (Preferences.Whole(LatestMomentKey), 0);
}
