using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Tollbridge.Engine;

/// <summary>A character ready to draw. Lengths are in ems of the block's size, but for <see cref="Origin"/>.</summary>
internal struct Glyph
{
    public Typeface Face;
    public ushort Id;
    public int Character;
    public TextStyle Style;
    public float Advance;

    /// <summary>From the pen to the glyph: it sets a combining mark on its letter.</summary>
    public Vector2 Shift;

    /// <summary>On the baseline, in units from the bottom left of the rectangle.</summary>
    public Vector2 Origin;

    public readonly bool IsBlank => Character is ' ' or '\n' or '\t' or 0xA0 or 0x202F or 0x3000;

    public readonly bool IsSpace => Character is ' ' or '\t' or 0x3000;
}

/// <summary>A text turned into glyphs in stored order, broken into lines and placed in a rectangle.</summary>
internal sealed class TextBlock
{
    /// <summary>Ems. The same for every font, so that a change of language moves no line.</summary>
    public const float LineHeight = 1.2f;

    private const float Baseline = 0.96f;
    private const float Tolerance = 0.02f;
    private const string NeverStartsLine = "、。，．・：；？！ー）」』】〉》ぁぃぅぇぉっゃゅょァィゥェォッャュョ々…!?),.:;%";
    private const string NeverEndsLine = "（「『【〈《($";

    private readonly List<Glyph> glyphs = [];
    private readonly List<(int From, int To, float Width, float Scale)> lines = [];
    private RichText? tags;
    private Font.Shape marked;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The font size of the last <see cref="Break"/>.</summary>
    public float Size { get; private set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public void Shape(string text, Font font, float size, bool rich)
    {
        glyphs.Clear();
        tags = rich && text.Contains('<') ? tags ?? new() : null;
        tags?.Reset(size);
        for (var i = 0; i < text.Length;)
        {
            var breaksLine = false;
            var length = tags?.Read(text.AsSpan(i), out breaksLine) ?? 0;
            var letter = new Rune('\n');
            if (length == 0 || breaksLine)
            {
                if (length == 0)
                {
                    Rune.DecodeFromUtf16(text.AsSpan(i), out letter, out length);
                }

                Append(letter, font, tags?.Style ?? new(false, false, 1, null));
            }

            i += length;
        }
    }

    public Vector2 Break(float size, float width)
    {
        lines.Clear();
        (Size, Extent, SplitsWord) = (size, default, false);
        var limit = (width + Tolerance) / size;
        var (start, chance, pen) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            chance = i > start && MayBreak(glyphs[i - 1], glyph) ? i : chance;
            pen += glyph.Advance;
            var overflows = pen > limit && i > start && glyph.Advance > 0 && !glyph.IsSpace;
            if (glyph.Character != '\n' && !overflows)
            {
                continue;
            }

            SplitsWord |= overflows && chance <= start;
            var end = !overflows ? i + 1 : chance > start ? chance : i;
            EndLine(start, end);
            (start, i, pen) = (end, end - 1, 0);
        }

        if (glyphs.Count > 0)
        {
            EndLine(start, glyphs.Count);
        }

        return Extent;
    }

    /// <summary>The widest run of the text that no line may break, such as its longest word, in ems.</summary>
    public float WidestUnbroken()
    {
        var (widest, run) = (0f, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            run = glyph.Character == '\n' || (i > 0 && MayBreak(glyphs[i - 1], glyph)) ? 0 : run;

            // Spaces end a line without taking room in it.
            run += glyph.IsSpace ? 0 : glyph.Advance;
            widest = MathF.Max(widest, run);
        }

        return widest + Tolerance;
    }

    /// <summary>A line's box is taller than its ink, so a little of it may hang over.</summary>
    public bool Fits(Vector2 room) => !SplitsWord && Extent.X <= room.X + 0.5f && Extent.Y <= room.Y + (Size * 0.15f);

    public void Place(Vector2 room, Anchor align)
    {
        var all = CollectionsMarshal.AsSpan(glyphs);
        var lean = align.Point();
        var top = Extent.Y + ((room.Y - Extent.Y) * lean.Y);
        foreach (var (from, to, width, scale) in lines)
        {
            var pen = (room.X - width) * lean.X;
            foreach (ref var glyph in all[from..to])
            {
                glyph.Origin = new Vector2(pen, top - (Baseline * scale * Size)) + (glyph.Shift * Size);
                pen += glyph.Advance * Size;
            }

            top -= LineHeight * scale * Size;
        }
    }

    private static bool MayBreak(in Glyph before, in Glyph after)
    {
        if (after.IsSpace || after.Advance == 0 || before.IsSpace)
        {
            return before.IsSpace && !after.IsSpace;
        }

        var hyphenated = before.Character == '-' && Rune.IsLetter(new(after.Character));
        return (hyphenated || IsIdeographic(before.Character) || IsIdeographic(after.Character))
            && !NeverStartsLine.Contains((char)after.Character) && !NeverEndsLine.Contains((char)before.Character);
    }

    private static bool IsIdeographic(int character) => character is (>= 0x3000 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    private void Append(Rune letter, Font font, TextStyle style)
    {
        var category = Rune.GetUnicodeCategory(letter);
        var isControl = category is UnicodeCategory.Control or UnicodeCategory.Format;
        if (isControl && letter.Value is not ('\n' or '\t'))
        {
            return;
        }

        var shape = (style.Bold ? font.Bolder : font).ShapeOf(isControl ? ' ' : letter.Value);
        var glyph = new Glyph { Face = shape.Face, Id = shape.Id, Character = letter.Value, Style = style };
        glyph.Advance = letter.Value == '\n' ? 0 : shape.Advance * style.Scale;
        if (category == UnicodeCategory.NonSpacingMark && glyphs.Count > 0)
        {
            (glyph.Advance, glyph.Shift) = (0, Stack(shape.Ink) * style.Scale);
        }
        else
        {
            marked = shape;
            if (glyphs.Count > 0 && glyphs[^1] is { IsBlank: false, Advance: > 0 } previous && previous.Face == glyph.Face && !glyph.IsBlank)
            {
                glyphs[^1] = previous with { Advance = previous.Advance + (glyph.Face.Kerning(previous.Id, glyph.Id) * style.Scale) };
            }
        }

        glyphs.Add(glyph);
    }

    /// <summary>Where a mark goes to be centred on the last letter, and clear of it and of the marks that it already has.</summary>
    private Vector2 Stack(Area mark)
    {
        const float Gap = 0.05f;
        var ink = marked.Ink;
        var drop = mark.Center.Y < 0 ? MathF.Min(0, ink.Min.Y - Gap - mark.Max.Y) : MathF.Max(0, ink.Max.Y + Gap - mark.Min.Y);
        ink = new(ink.Min with { Y = MathF.Min(ink.Min.Y, mark.Min.Y + drop) }, ink.Max with { Y = MathF.Max(ink.Max.Y, mark.Max.Y + drop) });
        marked = marked with { Ink = ink };
        return new(ink.Center.X - marked.Advance - mark.Center.X, -drop);
    }

    private void EndLine(int from, int to)
    {
        var (pen, width, scale) = (0f, 0f, from == to ? 1f : 0f);
        foreach (ref readonly var glyph in Glyphs[from..to])
        {
            pen += glyph.Advance * Size;
            width = glyph.IsSpace || glyph.Character == '\n' ? width : pen;
            scale = MathF.Max(scale, glyph.Style.Scale);
        }

        lines.Add((from, to, width, scale));
        Extent = new(MathF.Max(Extent.X, width), Extent.Y + (LineHeight * scale * Size));
    }
}
