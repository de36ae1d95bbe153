/*
 * Holds one shared set of fonts and picks from it the font for a text. SetRuntimeFonts stores the
 * set without telling anyone; NotifyReady has to follow it, and raises Ready only while a set is
 * stored. Select asks RequiredScript what the text needs, and returns the label's own font when
 * the wanted one is missing.
 */
namespace Tollbridge.Game;

/// <summary>The fonts for the scripts that a label's own font may lack. Any of them may be missing.</summary>
[Shared]
public sealed class ArabicFontResources
{
    private const char CheckMark = '\u2713';

    private static ArabicFontResources? cached;

    /// <summary>For Arabic.</summary>
    public Font? regular;
    public Font? bold;

    /// <summary>For Cyrillic, and for letters that the label's own font lacks.</summary>
    public Font? latinRegular;
    public Font? latinBold;
    public Font? japanese;

    public static event Action? Ready;

    public enum Script
    {
        None = 0,
        Arabic = 1,
        Japanese = 3,
        Cyrillic = 4,
    }

    /// <summary>The fonts in use: none until the localisation has loaded, or when it failed to.</summary>
    public static ArabicFontResources? Load() => cached;

    public static void SetRuntimeFonts(ArabicFontResources? fonts) => cached = fonts;

    /// <summary>
    /// Clears only the set that is still in use: releasing an old set after a new one was stored
    /// leaves the new one alone.
    /// </summary>
    public static void ClearRuntimeFonts(ArabicFontResources? fonts) => cached = cached == fonts ? null : cached;

    /// <summary>
    /// Drops the subscribers along with the fonts, so whoever still waits for Ready must subscribe
    /// again.
    /// </summary>
    public static void ResetRuntime() => (cached, Ready) = (null, null);

    public static void NotifyReady()
    {
        if (cached is not null)
        {
            Ready?.Invoke();
        }
    }

    /// <summary>
    /// One character decides for the whole text, and the order of the tests settles mixtures:
    /// Arabic with a single kana counts as Japanese, and Arabic with Cyrillic as Arabic. In the
    /// locale "ja" even plain English does.
    /// </summary>
    public static Script RequiredScript(string logical, string locale)
    {
        if (locale == "ja" || Has('\u3000', '\u30FF') || Has('\u3400', '\u9FFF') || Has('\uF900', '\uFAFF') || Has('\uFF65', '\uFF9F'))
        {
            return Script.Japanese;
        }

        return Has('\u0600', '\u06FF') || Has('\uFE70', '\uFEFF') ? Script.Arabic : Has('\u0400', '\u052F') ? Script.Cyrillic : Script.None;

        bool Has(char first, char last) => logical.AsSpan().ContainsAnyInRange(first, last);
    }

    /// <summary>
    /// A check mark outranks the script, so Arabic text with one gets the Japanese font if there is
    /// one. Japanese text without that font falls to the last case, like text of no special script.
    /// </summary>
    public Font Select(Font original, bool useBold, string logical, string locale)
    {
        var latin = useBold ? latinBold : latinRegular;
        var chosen = RequiredScript(logical, locale) switch
        {
            _ when japanese is not null && logical.Contains(CheckMark) => japanese,
            Script.Arabic => useBold ? bold : regular,
            Script.Cyrillic => latin,
            Script.Japanese when japanese is not null => japanese,
            _ => OnlyLatinFontsCover(logical, original) ? latin : original,
        };
        return chosen ?? original;
    }

    /// <summary>
    /// One such letter moves the whole text to the Latin font. The regular font is asked even when
    /// the bold one will be used.
    /// </summary>
    private bool OnlyLatinFontsCover(string logical, Font original)
    {
        foreach (var letter in logical)
        {
            if (!char.IsAscii(letter) && !char.IsControl(letter) && !original.Has(letter) && latinRegular?.Has(letter) == true)
            {
                return true;
            }
        }

        return false;
    }
}
