namespace Tollbridge.Tools;

/// <summary>
/// Lays out every view of the tour in every language, in the smallest window that the game is made for, the usual one and a
/// large one, without drawing anything, and lists each text that is clipped, lacks a glyph, runs off the screen or shows English,
/// and each button that a card or words lie over (<see cref="Driver.CoveredButtons"/> says what counts).
/// </summary>
public static class LanguageCheck
{
    public static readonly Vector2[] Sizes = [new(1024, 600), new(1280, 720), new(1920, 1080)];

    /// <summary>Each fault once, with the language, the window and the first view that shows it.</summary>
    public static List<string> Faults(ITourStop stop)
    {
        int?[] languages = [.. LocalizationManager.LocaleCodes.Index().Select(language => (int?)language.Index)];
        HashSet<string> seen = [];
        List<string> faults = [];
        Tour.Play(stop, _ => true, languages, (view, language) =>
        {
            string code = LocalizationManager.LocaleCodes[language!.Value];
            faults.AddRange(Driver.TextFaults().Concat(Driver.CoveredButtons()).Where(fault => seen.Add(code + fault))
                .Select(fault => $"{code} {Screen.Size.X}x{Screen.Size.Y} {view.Name}: {fault}"));
        }, sizes: Sizes);
        return faults;
    }
}
