namespace Tollbridge.Tools;

/// <summary>
/// Lays out every view of the tour in every language, without drawing anything, and lists each text that is clipped, lacks a
/// glyph, runs off the screen or shows English.
/// </summary>
public static class LanguageCheck
{
    /// <summary>Each fault once, with the language and the first view that shows it.</summary>
    public static List<string> Faults(ITourStop stop)
    {
        int?[] languages = [.. LocalizationManager.LocaleCodes.Index().Select(language => (int?)language.Index)];
        HashSet<string> seen = [];
        List<string> faults = [];
        Tour.Play(stop, _ => true, languages, (view, language) =>
        {
            string code = LocalizationManager.LocaleCodes[language!.Value];
            faults.AddRange(Driver.TextFaults().Where(fault => seen.Add(code + fault)).Select(fault => $"{code} {view.Name}: {fault}"));
        });
        return faults;
    }
}
