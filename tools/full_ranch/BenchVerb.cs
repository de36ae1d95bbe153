/*
 * Times three parts of the game and writes each figure to standard output as a name and a number.
 * Run takes starting, simulation and drawing in that order, or just the one that --only names.
 * Starting launches a second process to time the menu, then enters ranches in this one. Simulation
 * plays a staffed ranch, with Chores doing the player's part, and gets its frame times from Play.
 * Drawing goes round the stops of a Tour and reports the worst view for each figure.
 */
using System.Diagnostics;
using Tollbridge.Desktop;

namespace Tollbridge.Tools;

/// <summary>Measures the game on the full ranch at work and prints a line for each figure. Run it on an otherwise idle machine.</summary>
public sealed class BenchVerb : IVerb
{
    const int FramesPerSecond = 60, WarmUpSeconds = 120, MeasuredSeconds = 300;

    public string Usage => "bench [--only start|sim|draw]";

    public int Run(Arguments arguments)
    {
        var only = arguments.Optional("--only");

        // Starting comes first, while nothing has been compiled or built yet.
        if (only is null or "start")
        {
            MeasureStarting();
        }

        if (only is null or "sim")
        {
            MeasureSimulation();
        }

        if (only is null or "draw")
        {
            MeasureDrawing();
        }

        return 0;
    }

    static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    static double Milliseconds(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    static void MeasureStarting()
    {
        Report("menu_s", SecondsToTheMenu());
        using var window = new Window(1280, 720, forTools: true);
        void Draw()
        {
            window.Draw();
            window.Present();
        }

        using (var game = new Playtest(tutorial: true, stayInMenu: true))
        {
            var clock = Stopwatch.StartNew();
            game.AfterFrame += () =>
            {
                Draw();
                // Integer division gives 16 ms a frame: after 5 ms of work it sleeps 11, and after
                // 20 it sleeps 0, since a negative sleep would throw.
                Thread.Sleep(Math.Max(0, 1000 / FramesPerSecond - (int)clock.ElapsedMilliseconds));
                game.FrameSeconds = (float)clock.Elapsed.TotalSeconds;
                clock.Restart();
            };

            // As long as a person takes to find the button.
            game.TryUntil(() => false, within: 2);
            Report("ranch_s", Milliseconds(game.EnterRanch) / 1000);
        }

        using var full = FullRanch.Start();
        for (var visit = 0; visit < 10; visit++)
        {
            Draw();
            UIController.instance.OnPressHome();
            full.WaitForMenu();
            Draw();
            full.EnterRanch();
            full.Seconds(5);
        }
        Draw();
        // The peak covers this process's whole life, so it is read after the ten visits and before
        // the simulation and drawing can raise it; the process launched for the menu time is not
        // in it.
        Report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    static double SecondsToTheMenu()
    {
        var folder = Directory.CreateTempSubdirectory("tollbridge-").FullName;
        var log = Path.Combine(folder, "log.txt");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(Environment.ProcessPath!, [typeof(Window).Assembly.Location, "--data-dir", folder]);
        // The game may still be writing its log, so the file is opened with write sharing and read
        // from the start at each poll.
        while (!File.Exists(log) || !new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)).ReadToEnd().Contains(GameManager.MenuIsUp))
        {
            if (game.HasExited || clock.Elapsed.TotalSeconds > 60)
            {
                throw new PlayException("The game did not reach its menu.");
            }

            Thread.Sleep(10);
        }
        clock.Stop();
        game.Kill();
        game.WaitForExit();
        Directory.Delete(folder, recursive: true);
        return clock.Elapsed.TotalSeconds;
    }

    static void MeasureSimulation()
    {
        using var game = FullRanch.Start();
        var chores = new Chores(game);
        Play(game, chores, WarmUpSeconds);
        var (frames, bytes) = Play(game, chores, MeasuredSeconds);
        // A 60 Hz frame lasts 16.67 ms, so a mean of 2 ms reports 8.33 times real speed.
        Report("sim_speed", 1000.0 / FramesPerSecond / frames.Average());
        Report("alloc_per_frame", bytes / frames.Count);
        // Of 18,000 frames, this is about the 18th slowest, so a few freak frames do not set the
        // figure.
        Report("hitch_ms", frames.Order().ElementAt((int)(frames.Count * 0.999)));
        // Element 10 of 21 sorted times is the median.
        Report("save_ms", Enumerable.Range(0, 21).Select(_ => Milliseconds(() => GameController.instance.SaveData(true))).Order().ElementAt(10));

        FullRanch.StackSupplies(3 * FullRanch.LooseBoxes);
        Play(game, chores, 10);
        // The ratio of mean frame times with up to 600 more boxes lying about: 1.2 means frames
        // take 20% longer.
        Report("sim_growth", Play(game, chores, MeasuredSeconds).Frames.Average() / frames.Average());
    }

    /// <summary>The time and the garbage of the game's own frames: the chores, and the frames that save, are left out.</summary>
    static (List<double> Frames, double Bytes) Play(Playtest game, Chores chores, int seconds)
    {
        List<double> frames = new(seconds * FramesPerSecond);
        var (bytes, saved) = (0L, false);
        GameController.instance.AddSavingAction(() => saved = true);
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
        {
            if (frame % FramesPerSecond == 0)
            {
                chores.DoSome();
            }

            // Cleared after the chores, so only a save within the frame itself drops that frame.
            saved = false;
            var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Frames();
            if (saved)
            {
                continue;
            }

            // Counts this thread's allocations only, and skips saving frames just as the list
            // does, so bytes and frames.Count stay matched.
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        return (frames, bytes);
    }

    static void MeasureDrawing()
    {
        using var tour = new Tour();
        List<(string View, FrameCost Low, FrameCost High)> costs = [];
        foreach (var stop in Tour.Stops)
        {
            tour.Visit(stop, "", view => costs.Add((view.Name, tour.Measure(Quality.Low), tour.Measure(Quality.High))));
        }

        void ReportWorst(string name, Func<(string View, FrameCost Low, FrameCost High), double> figure)
        {
            Report(name, costs.Max(figure));
            // The view's name goes to standard error, which keeps standard output to one figure a
            // line.
            Console.Error.WriteLine($"  in {costs.MaxBy(figure).View}");
        }
        ReportWorst("draw_calls", cost => cost.High.DrawCalls);
        ReportWorst("frame_low", cost => cost.Low.Yardsticks);
        ReportWorst("frame_high", cost => cost.High.Yardsticks);
    }
}
