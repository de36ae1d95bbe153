using System.Globalization;

namespace Tollbridge.Engine;

/// <summary>What there is to run. Each scene is a function whose result's children become the roots; scene 0 opens first.</summary>
public sealed record AppDefinition(string Name, string Version, IReadOnlyList<Func<SceneObject>> Scenes, Action? RegisterAssets = null);

/// <summary>
/// Where and how to run it. Without a seed and a start time, chance and the calendar are the real ones. A set calendar is in the zone
/// <paramref name="UtcOffset"/> ahead of UTC, in none unless given, so that what day it is does not depend on the machine; or in
/// <paramref name="Zone"/>, with the changes of its clocks through the year.
/// </summary>
public sealed record AppOptions(string DataFolder, int? Seed = null, DateTime? StartUtc = null, TimeSpan UtcOffset = default, TimeZoneInfo? Zone = null);

/// <summary>The app cannot start. The message is one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);

/// <summary>The frame loop. A host, with or without a window, starts it, feeds <see cref="Input"/>, steps it and stops it.</summary>
public static class App
{
    static IDisposable? folderLock;
    static float physicsDebt;

    public static AppDefinition Definition { get; private set; } = null!;

    public static string Version => Definition.Version;

    /// <summary>Holds the saves, the preferences and the log.</summary>
    public static string DataFolder { get; private set; } = "";

    public static bool IsRunning { get; private set; }

    /// <summary>Play is frozen while this is false.</summary>
    public static bool HasFocus { get; private set; } = true;

    public static bool QuitRequested { get; private set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Counts the starts in this process, so that a cache can tell that it is from an earlier run.</summary>
    [field: KeptBetweenRuns]
    public static int RunNumber { get; private set; }

    public static string DefaultDataFolder(string name) =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), name);

    /// <exception cref="StartupException">The data folder cannot be written, or is in use.</exception>
    public static void Start(AppDefinition definition, AppOptions options)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        DataFolder = Path.GetFullPath(options.DataFolder);
        folderLock = Files.Claim(DataFolder, definition.Name);
        Definition = definition;
        RunNumber++;
        IsRunning = true;
        Time.Start(options.StartUtc, options.UtcOffset, options.Zone);
        Chance.Seed(options.Seed ?? Environment.TickCount);
        Log.Open(Path.Combine(DataFolder, "log.txt"));
        Preferences.Open(Path.Combine(DataFolder, "preferences.json"));
        definition.RegisterAssets?.Invoke();
        Scene.Load(0);
        Scene.FinishPendingLoad();
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public static void Step(float seconds)
    {
        if (!HasFocus)
        {
            Time.PassUnseen(seconds);
            return;
        }

        Time.BeginFrame(seconds);
        Input.BeginFrame();
        Lifecycle.FirstFrames();
        RunPhysicsSteps();
        Ui.HandleInput();
        Lifecycle.Frame();
        Routine.ResumeAll();
        Tween.AdvanceAll();
        Lifecycle.AfterFrame();
        Routine.ForgetFinished();
        Lifecycle.DestroyDoomed();
        Preferences.Save();
        Scene.FinishPendingLoad();
        Ui.FinishFrame();
    }

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
        {
            return;
        }

        HasFocus = focused;
        Input.ReleaseAll();
        Lifecycle.Broadcast(Callbacks.FocusChanged, focused);
        Lifecycle.Broadcast(Callbacks.Suspended, !focused);
        Preferences.Save();
    }

    /// <summary>Asks the host to stop the app after this frame. Any thread may call it.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Delivers quit, takes the scene down and lets go of the data folder.</summary>
    /// <param name="killed">Skips the quit callbacks, as a power cut would.</param>
    public static void Stop(bool killed = false)
    {
        if (!IsRunning)
        {
            return;
        }

        if (!killed)
        {
            Lifecycle.Broadcast(Callbacks.Quit);
            Scene.Unload(persistentToo: true);
            Preferences.Save();
        }
        Simulation.Shutdown();
        Log.Close();
        folderLock?.Dispose();
        IsRunning = false;
    }

    static void RunPhysicsSteps()
    {
        var frameDelta = Time.Delta;
        Time.Delta = Time.PhysicsStep;
        for (physicsDebt += frameDelta; physicsDebt >= Time.PhysicsStep; physicsDebt -= Time.PhysicsStep)
        {
            Lifecycle.PhysicsStep();
            Physics.Step();
        }
        Time.Delta = frameDelta;
    }
}
