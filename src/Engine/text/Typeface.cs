/*
 * Looks up system fonts through SkiaSharp and answers for each its glyph numbers, widths, ink,
 * kerning and outlines. Default, Named and Covering all end in Keep, so one font reached by
 * several routes shares one instance and its kerning table. GlyphOf gives the numbers that
 * Measure, Kerning and Outline take; they hold only for the instance that gave them.
 */
using SkiaSharp;

namespace Tollbridge.Engine;

/// <summary>One font file of the system, measured in ems.</summary>
[Shared]
internal sealed class Typeface
{
    private const float MeasuringSize = 256;

    /// <summary>
    /// Holds two kinds of key: the family and weight asked for, where null records a failed search,
    /// and Keep's "file:" keys with the font's own family and weight.
    /// </summary>
    [KeptBetweenRuns]
    private static readonly Dictionary<(string, int), Typeface?> ByFamily = [];

    private readonly SKFont font;
    private readonly Dictionary<(ushort, ushort), float> kerning = [];

    private Typeface(SKTypeface source) =>
        font = new(source, MeasuringSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };

    public static Typeface Default => Keep(SKTypeface.Default);

    public static Typeface? Named(string family, int weight)
    {
        if (!ByFamily.TryGetValue((family, weight), out var face))
        {
            var match = SKFontManager.Default.MatchFamily(family, Style(weight));
            ByFamily[(family, weight)] = face = match is null ? null : Keep(match);
        }

        return face;
    }

    /// <summary>Any font of the system that can draw the character. Shared ideographs take their Japanese shapes.</summary>
    public static Typeface? Covering(int character, int weight) =>
        SKFontManager.Default.MatchCharacter("sans-serif", Style(weight), ["ja"], character) is { } match ? Keep(match) : null;

    /// <summary>0 when the font lacks the character.</summary>
    public ushort GlyphOf(int character) => font.GetGlyph(character);

    /// <summary>How far the pen moves, and where the ink lies, Y down from the baseline.</summary>
    public (float Advance, Area Ink) Measure(ushort glyph)
    {
        Span<float> width = stackalloc float[1];
        Span<SKRect> bounds = stackalloc SKRect[1];
        font.GetGlyphWidths([glyph], width, bounds);
        var ink = bounds[0];
        return (width[0] / MeasuringSize, new(new Vector2(ink.Left, ink.Top) / MeasuringSize, new Vector2(ink.Right, ink.Bottom) / MeasuringSize));
    }

    public float Kerning(ushort left, ushort right)
    {
        if (!kerning.TryGetValue((left, right), out var amount))
        {
            // Adjustments come in the font's design units: -50 at 1000 units per em gives -0.05.
            // An empty or missing answer counts as 0 and is remembered too.
            var pairs = font.Typeface.GetKerningPairAdjustments([left, right]);
            kerning[(left, right)] = amount = pairs is [var units, ..] ? (float)units / font.Typeface.UnitsPerEm : 0;
        }

        return amount;
    }

    public SKPath? Outline(ushort glyph, float pixels, bool italic)
    {
        var path = font.GetGlyphPath(glyph);
        var scale = pixels / MeasuringSize;
        // Y runs down, so ink above the baseline has negative Y and the negative skew leans it
        // right: at scale 2, a point at Y -100 shifts by 40 pixels.
        path?.Transform(new SKMatrix(scale, italic ? -0.2f * scale : 0, 0, 0, scale, 0, 0, 0, 1));
        return path;
    }

    private static SKFontStyle Style(int weight) => new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static Typeface Keep(SKTypeface source)
    {
        var key = ("file:" + source.FamilyName, source.FontWeight);
        return ByFamily.GetValueOrDefault(key) ?? (ByFamily[key] = new(source));
    }
}
