namespace Tollbridge.Content;

/// <summary>The system's fonts for each script. The theme's own comes first in each, so digits and Latin names look the same everywhere.</summary>
public static class ScriptFonts
{
    private static readonly string[] Arabic = ["Lato", "Noto Sans Arabic", "Segoe UI", "Geeza Pro", "DejaVu Sans"];
    private static readonly string[] Japanese = ["Lato", "Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];

    public static readonly ArabicFontResources Set = new()
    {
        regular = new("Arabic", 500, Arabic),
        bold = new("Arabic Bold", 800, Arabic),
        latinRegular = Theme.BookFont,
        latinBold = Theme.BoldFont,
        japanese = new("Japanese", 700, Japanese),
    };
}
