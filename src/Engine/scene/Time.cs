namespace Tollbridge.Engine;

/// <summary>Game time, real time and the calendar. All of them follow the frames that the host hands in.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;
    public const float MaxDelta = 0.1f;

    /// <summary>Sums of frame steps miss round numbers by a hair; a wait shouldn't cost an extra frame for it.</summary>
    internal const double Tolerance = 1e-5;

    static DateTime? calendarStart;
    static TimeSpan setOffset;
    static TimeZoneInfo? setZone;

    /// <summary>Game seconds since the last frame; <see cref="PhysicsStep"/> inside a physics step.</summary>
    public static float Delta { get; internal set; }

    /// <summary>Like <see cref="Delta"/>, whatever the scale.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds for each real second; 0 pauses.</summary>
    public static float Scale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    /// <summary>Game seconds since the app started.</summary>
    public static float Now => (float)Elapsed;

    /// <summary>Real seconds since the app started, pauses included.</summary>
    public static float RealNow => (float)RealElapsed;

    public static DateTime UtcNow => calendarStart?.AddSeconds(RealElapsed) ?? DateTime.UtcNow;

    /// <summary>How far the local clock is ahead of UTC: the machine's zone, or the set calendar's own.</summary>
    public static TimeSpan UtcOffset => OffsetAt(UtcNow);

    /// <summary>The local date and time, with its offset from UTC.</summary>
    public static DateTimeOffset Local
    {
        get
        {
            var offset = UtcOffset;
            return new DateTimeOffset(UtcNow.Ticks + offset.Ticks, offset);
        }
    }

    public static DateTime LocalNow => Local.DateTime;

    /// <summary>What the local clock showed, or will show, at a moment of universal time: the zone's offset of that moment, summer or winter.</summary>
    public static DateTime ToLocal(DateTime utc) => new(utc.Ticks + OffsetAt(utc).Ticks, DateTimeKind.Unspecified);

    static TimeSpan OffsetAt(DateTime utc)
    {
        utc = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
        return calendarStart is null ? TimeZoneInfo.Local.GetUtcOffset(utc) : setZone?.GetUtcOffset(utc) ?? setOffset;
    }

    internal static double Elapsed { get; private set; }

    internal static double RealElapsed { get; private set; }

    internal static void Start(DateTime? utc, TimeSpan offset, TimeZoneInfo? zone = null) => (calendarStart, setOffset, setZone) = (utc, offset, zone);

    internal static void PassUnseen(float seconds) => RealElapsed += seconds;

    internal static void BeginFrame(float seconds)
    {
        FrameCount++;
        RealElapsed += seconds;
        RealDelta = MathF.Min(seconds, MaxDelta);
        Delta = RealDelta * Scale;
        Elapsed += Delta;
    }
}
