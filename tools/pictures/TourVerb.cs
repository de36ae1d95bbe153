/*
 * Plays every tour stop in one window and saves a PNG of each view whose name contains --only;
 * without that filter the model sheets follow in the same folder. Tour.Visit calls back while a
 * view is up, and the callback saves, measures and checks it. A stop that breaks off is reported
 * and the next one still runs. Success takes no broken stop or model, no text fault and at least
 * one picture.
 */
namespace Tollbridge.Tools;

/// <summary>
/// Saves a picture of every place and screen, and the contact sheets. With --measure it also prints what each view costs;
/// with --lang it fails on a text that is clipped or lacks a glyph, and on a button that a card lies over.
/// </summary>
public sealed class TourVerb : IVerb
{
    public string Usage => "tour DIR [--only NAME] [--size WxH] [--quality 1-3] [--lang CODE] [--measure]";

    public int Run(Arguments arguments)
    {
        string folder = Directory.CreateDirectory(arguments[0]).FullName, only = arguments.Optional("--only") ?? "";
        // Only a value of exactly two parts fits. Without --size the default holds; a misfit such
        // as 1920 becomes two empty strings, which fail to parse below and end in the exception.
        if (arguments.Optional("--size")?.Split('x') is not [string wide, string high])
        {
            (wide, high) = arguments.Has("--size") ? ("", "") : ("1280", "720");
        }

        if (!int.TryParse(wide, out int width) || !int.TryParse(high, out int height))
        {
            throw new StartupException("--size takes a width and a height, such as 1920x1080.");
        }

        int quality = arguments.Number("--quality", Quality.High), saved = 0;
        bool whole = true;
        HashSet<string> textFaults = [];
        using var tour = new Tour(width, height) { Language = LanguageOf(arguments.Optional("--lang")) };
        foreach (ITourStop stop in Tour.Stops)
        {
            try
            {
                tour.Visit(stop, only, view =>
                {
                    // The view's name alone makes the file name, so views of different stops need
                    // different names, or the later picture replaces the earlier.
                    string path = Path.Combine(folder, view.Name + ".png");
                    tour.SavePicture(path, quality);
                    Console.WriteLine(arguments.Has("--measure")
                        ? $"{path}  low: {Describe(tour.Measure(Quality.Low))}  high: {Describe(tour.Measure(Quality.High))}" : path);
                    saved++;
                    // Add is true only for a fault not met before, so one that shows in several
                    // views is printed once, under the first.
                    foreach (string fault in tour.Language is null ? [] : Driver.TextFaults().Concat(Driver.CoveredButtons()).Where(textFaults.Add))
                    {
                        Console.Error.WriteLine($"{view.Name}: {fault}");
                    }
                });
            }
            catch (PlayException exception)
            {
                Console.Error.WriteLine($"{stop.GetType().Name} broke off: {exception.Message}");
                whole = false;
            }
        }

        if (only == "")
        {
            // The &= runs the sheets even if a stop has broken off.
            whole &= new ModelsVerb().Run(new Arguments([folder], Usage)) == 0;
        }

        return whole && textFaults.Count == 0 && saved > 0 ? 0 : 1;
    }

    /// <summary>
    /// Null keeps the game's own language and turns the text checks off. The first code gives 0,
    /// which is a language like the others; only an unknown code, at -1, throws.
    /// </summary>
    static int? LanguageOf(string? code) => code is null ? null
        : LocalizationManager.LocaleCodes.ToList().IndexOf(code) is >= 0 and var index ? index
        : throw new StartupException($"--lang takes one of {string.Join(", ", LocalizationManager.LocaleCodes)}.");

    /// <summary>
    /// Triangles are cut to whole thousands: 15,900 prints as 15k.
    /// </summary>
    static string Describe(FrameCost cost) =>
        $"{cost.DrawCalls} calls, {cost.Triangles / 1000}k triangles, {cost.Milliseconds:0.0} ms = {cost.Yardsticks:0.0}x";
}
