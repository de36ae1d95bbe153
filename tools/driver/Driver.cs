namespace Tollbridge.Tools;

/// <summary>A scripted run has gone wrong: the game threw, or something waited for never came.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>
/// Runs an app without a window, as fast as it will go, with a seed and a set clock. Keys and mouse take the path that the
/// window's do. An exception in the game ends the run. Only one may be alive in a process at a time.
/// </summary>
public partial class Driver : IDisposable
{
    public static readonly DateTime FirstDay = new(2030, 6, 3, 9, 0, 0, DateTimeKind.Utc);

    readonly AppDefinition definition;
    readonly bool ownsFolder;
    readonly int seed;
    readonly List<string> exceptions = [];
    int starts;

    static Driver()
    {
        foreach (var type in (Type[])[typeof(App), typeof(GameController), typeof(Ranch)])
        {
            Statics.Watch(type.Assembly);
        }
    }

    /// <param name="definition">The real game, unless another is given.</param>
    /// <param name="dataFolder">A temporary one, unless given.</param>
    public Driver(AppDefinition? definition = null, string? dataFolder = null, int seed = 1)
    {
        this.definition = definition ?? TollbridgeApp.Definition;
        this.seed = seed;
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("tollbridge-").FullName;

        // A run whose set-up threw was never disposed.
        App.Stop(killed: true);
        Start(FirstDay);
    }

    public string DataFolder { get; }

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>The zone of the set clock from the next start on: how far its local time is ahead of UTC.</summary>
    public TimeSpan UtcOffset { get; set; }

    /// <summary>A zone whose clocks change through the year, in place of <see cref="UtcOffset"/>, from the next start on.</summary>
    public TimeZoneInfo? Zone { get; set; }

    /// <summary>
    /// Each <see cref="Tap"/>, and so each click, presses and lets go between two frames, as a touchpad's tap does, instead of holding
    /// for a frame.
    /// </summary>
    public bool TapsAtOnce { get; set; }

    /// <summary>For a test that provokes an exception on purpose.</summary>
    public bool ToleratesExceptions { get; set; }

    /// <summary>Everything logged, over all starts.</summary>
    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>For a tool that draws, measures or checks each frame.</summary>
    public event Action? AfterFrame;

    /// <summary>Runs a scene of its own, with the game's assets, made of the given dormant objects.</summary>
    public static Driver OfScene(params SceneObject[] roots) => new(TollbridgeApp.Definition with { Scenes = [() => Things.Thing("Scene").Holding(roots)] });

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            App.Step(FrameSeconds);
            AfterFrame?.Invoke();
            ThrowIfGameThrew();
        }
    }

    public void Seconds(float seconds) => Frames(Maths.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>Plays until the condition holds, and returns the seconds that took.</summary>
    /// <exception cref="PlayException">It still doesn't hold after <paramref name="within"/> seconds.</exception>
    public float Until(Func<bool> condition, float within = 10, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var began = Time.RealNow;
        return TryUntil(condition, within) ? Time.RealNow - began : throw new PlayException($"Waited {within} s in vain for {what}");
    }

    public bool TryUntil(Func<bool> condition, float within)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited >= within)
            {
                return false;
            }

            Frames();
        }
        return true;
    }

    /// <summary>Presses a key or mouse button for one frame, and lets go for one.</summary>
    public void Tap(Key key)
    {
        if (!TapsAtOnce)
        {
            Hold(key, FrameSeconds);
            return;
        }

        Input.Feed.Press(key);
        Input.Feed.Release(key);
        Frames(2);
    }

    public void Hold(Key key, float seconds)
    {
        Input.Feed.Press(key);
        Seconds(seconds);
        Input.Feed.Release(key);
        Frames();
    }

    /// <summary>Quits the app, or kills it, and starts it afresh on the same folder, some time later.</summary>
    public void Relaunch(bool killed = false, TimeSpan later = default)
    {
        var now = Time.UtcNow;
        App.Stop(killed);
        ThrowIfGameThrew();
        Start(now + later);
        OnRelaunched();
    }

    /// <summary>Runs after a relaunch, before its first frame, where the saves may still be changed.</summary>
    protected virtual void OnRelaunched() { }

    public void Dispose()
    {
        App.Stop();
        if (ownsFolder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        ThrowIfGameThrew();
    }

    void Start(DateTime utc)
    {
        var screen = starts == 0 ? new(1280, 720) : Screen.Size;
        Statics.Reset();
        Screen.Size = screen;
        Files.FlushesToDisk = false;
        Log.Written += Record;
        App.Start(definition, new(DataFolder, seed + 1000 * starts++, utc, UtcOffset, Zone));
        ThrowIfGameThrew();
    }

    void Record(LogLevel level, string message)
    {
        Logged.Add((level, message));
        if (level == LogLevel.Exception && !ToleratesExceptions)
        {
            exceptions.Add(message);
        }
    }

    void ThrowIfGameThrew()
    {
        if (exceptions.Count == 0)
        {
            return;
        }

        var first = exceptions[0];
        exceptions.Clear();
        throw new PlayException(first);
    }
}
