using System.Diagnostics;
using Tollbridge.Desktop;

namespace Tollbridge.Tools;

/// <summary>What it costs to draw a view. <see cref="Yardsticks"/> is the frame time over that of one full-screen texture.</summary>
public readonly record struct FrameCost(int DrawCalls, int Triangles, double Milliseconds, double Yardsticks);

/// <summary>Plays through the views of every <see cref="ITourStop"/> in a window, for pictures and for measurements.</summary>
public sealed class Tour(int width = 1280, int height = 720) : IDisposable
{
    const int TimedFrames = 21;

    readonly Window window = new(width, height, forTools: true);
    bool showsScreens;

    /// <summary>The place in the language list of the language in which the views are shown, if not the game's own.</summary>
    public int? Language { get; init; }

    public static IEnumerable<ITourStop> Stops => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourStop)))
        .OrderBy(type => type.Name)
        .Select(type => (ITourStop)Activator.CreateInstance(type)!);

    /// <summary>
    /// Plays a stop as far as needed, and calls <paramref name="visit"/> while each view whose name has <paramref name="only"/> in it
    /// is up.
    /// </summary>
    public void Visit(ITourStop stop, string only, Action<TourView> visit)
    {
        Play(stop, view => view.Name.Contains(only, StringComparison.OrdinalIgnoreCase), [Language], (view, _) => Show(view, () => visit(view)),
            _ => Screen.Size = window.Size);
    }

    /// <summary>
    /// Plays a stop, with no window, as far as its last view that is <paramref name="wanted"/>, and calls <paramref name="visit"/>
    /// while each wanted view is up in each of the <paramref name="languages"/> (by their place in the language list; null is the
    /// game's own), laid out in each of the window <paramref name="sizes"/>, if any are given.
    /// </summary>
    public static void Play(
        ITourStop stop, Func<TourView, bool> wanted, IReadOnlyList<int?> languages, Action<TourView, int?> visit, Action<Playtest>? started = null,
        IReadOnlyList<Vector2>? sizes = null)
    {
        TourView[] views = [.. stop.Views];
        if (!views.Any(wanted))
        {
            return;
        }

        using Playtest game = stop.Start();
        started?.Invoke(game);
        game.Frames(2);
        foreach (TourView view in views[..(Array.FindLastIndex(views, view => wanted(view)) + 1)])
        {
            view.SetUp?.Invoke(game);
            if (!wanted(view))
            {
                continue;
            }

            Vector2 played = Screen.Size;
            foreach (Vector2 size in sizes ?? [played])
            {
                Screen.Size = size;
                foreach (int? language in languages)
                {
                    Speak(game, language);
                    visit(view, language);
                }
            }

            // The stops find their buttons by the English captions, and click where they stand in the window that they were played in.
            Screen.Size = played;
            Speak(game, languages.Any(language => language is not null) ? 0 : null);
        }
    }

    /// <summary>Puts the camera where a view says, in whatever game is running, for as long as <paramref name="visit"/> takes.</summary>
    public void Show(TourView view, Action visit)
    {
        SceneObject tripod = Scene.NewObject("Tour Camera");
        showsScreens = view.Eye is null;
        if (view.Eye is { } eye)
        {
            tripod.SetPose(eye, Quaternion.Facing(view.Target - eye));
            tripod.Add(new Camera { Priority = int.MaxValue });
        }

        visit();
        tripod.Active = false;
        tripod.Destroy();
    }

    public void SavePicture(string path, int quality) => AtQuality(quality, () =>
    {
        window.Draw(showsScreens);
        window.SavePicture(path);
        window.Present();
        return 0;
    });

    /// <summary>The median cost of the view that is up, with the screens drawn over it as in play.</summary>
    public FrameCost Measure(int quality) => AtQuality(quality, () =>
    {
        var times = Enumerable.Range(0, TimedFrames)
            .Select(_ => (Yardstick: Time(window.DrawYardstick), Frame: Time(() => window.Draw()))).ToList();
        double frame = Median(times.Select(time => time.Frame));
        return new FrameCost(window.DrawCalls, window.Triangles, frame, frame / Median(times.Select(time => time.Yardstick)));
    });

    public void Dispose() => window.Dispose();

    static void Speak(Playtest game, int? language)
    {
        if (language is { } index)
        {
            GameManager.instance.OnChangeLanguage(index);
            game.Frames(2);
        }
    }

    static double Median(IEnumerable<double> values) => values.Order().ElementAt(TimedFrames / 2);

    static T AtQuality<T>(int quality, Func<T> draw)
    {
        (int before, Quality.Level) = (Quality.Level, quality);
        T result = draw();
        Quality.Level = before;
        return result;
    }

    double Time(Action draw)
    {
        long began = Stopwatch.GetTimestamp();
        draw();
        window.Present();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
