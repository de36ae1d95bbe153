using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tollbridge.Content;

namespace Tollbridge.Desktop;

/// <summary>The game as people play it: the engine's frames, in a window, in real time.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            Host.Play(TollbridgeApp.Definition, DataFolder(arguments));
            return 0;
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    static string DataFolder(string[] arguments) => arguments switch
    {
        [] => App.DefaultDataFolder("Tollbridge"),
        ["--data-dir", { Length: > 0 } folder] => folder,
        ["--data-dir"] or ["--data-dir", _] => throw new StartupException("The option --data-dir needs a folder after it."),
        _ => throw new StartupException($"Unknown option {arguments[arguments[0] == "--data-dir" ? 2 : 0]}; the only one is --data-dir DIR."),
    };

}

/// <summary>Runs a game in a window until it is closed or quits. The tools open the other games with it too.</summary>
public static class Host
{
    const int IdleFrameRate = 10;

    public static void Play(AppDefinition definition, string dataFolder)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);
        using var window = new Window(1280, 720);
        using var sound = new SoundDevice();
        App.Start(definition, new AppOptions(dataFolder));
        try
        {
            RunFrames(window, sound);
        }
        finally
        {
            App.Stop();
        }
    }

    static void RunFrames(Window window, SoundDevice sound)
    {
        var devices = new Devices();
        var clock = Stopwatch.StartNew();

        // A window that opens behind another is frozen from the start, and should wait on the loading screen, not on a bare menu.
        App.Step(0);
        while (!App.QuitRequested && !Raylib.WindowShouldClose())
        {
            float seconds = (float)clock.Elapsed.TotalSeconds;
            clock.Restart();
            bool minimised = Raylib.IsWindowMinimized(), resized = Screen.Size != window.Size;
            Screen.Size = window.Size;
            App.SetFocus(Raylib.IsWindowFocused() && !minimised);
            App.Step(seconds);
            sound.Update();

            // A frozen game is drawn again only once a second, in case another window has rubbed it out.
            if (App.HasFocus || (!minimised && (resized || (int)Time.RealNow != (int)(Time.RealNow - seconds))))
            {
                window.Draw();
                window.Present();
            }

            double frameTime = 1.0 / (App.HasFocus ? App.TargetFrameRate : IdleFrameRate);
            Thread.Sleep(Math.Max(0, (int)((frameTime - clock.Elapsed.TotalSeconds) * 1000)));
            devices.Poll();
        }
    }

    static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        App.Quit();
    }
}
