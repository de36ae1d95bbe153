/*
 * Converts text in four steps: Parse splits it into cells, Format cuts these into paragraphs,
 * AppendParagraph wraps each to the width, and RenderLine shapes, reorders and writes out each
 * line. Wrapping has to come before reordering, since a reversed sentence would start with its
 * last words. Each cell records the tags open at it, which lets Emit write correct tags around
 * cells that have moved. Rendering changes its list, so it is handed copies, and one stretch can
 * be rendered many times while the wrapping looks for a fit.
 */
using System.Globalization;
using System.Text;

namespace Tollbridge.Game;

/// <summary>
/// Turns a text in reading order into one that a label can draw from left to right: Arabic letters joined, lines broken and
/// reordered, and rich-text tags kept around whatever they applied to.
/// </summary>
[KeptBetweenRuns]
public static partial class ArabicRichText
{
    private const float WidthTolerance = 0.01f;
    /// <summary>
    /// These have done their work once Shape and Direction have read them, so Emit leaves them out
    /// when they stand alone in a cell.
    /// </summary>
    private const string NeverEmitted = "\u200C\u200D\u200E\u200F\u061C";

    private static readonly HashSet<string> PairedTags =
    [
        "b", "i", "u", "s", "strikethrough", "color", "size", "font", "material", "link", "mark", "alpha", "voffset", "cspace", "mspace",
        "nobr", "uppercase", "lowercase", "allcaps", "smallcaps", "sub", "sup", "align", "indent", "line-indent", "margin", "margin-left",
        "margin-right", "width", "line-height", "rotate", "gradient", "style",
    ];

    public static bool ContainsArabic(string? text)
    {
        foreach (var unit in text ?? "")
        {
            if (IsArabic(unit))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A text without Arabic comes back as it is. Lines are wrapped only when there is a measure and a finite width.</summary>
    public static string Format(
        string? logical, bool richText, bool convertDigits, Func<string, float>? measureWidth, float maxWidth, bool showTashkeel, bool rightToLeft)
    {
        if (logical is null || !ContainsArabic(logical))
        {
            return logical ?? "";
        }

        var cells = Parse(logical.Replace("\r\n", "\n").Replace('\r', '\n'), richText);
        // A width of zero or less, NaN or infinity turns wrapping off, and each paragraph then
        // stays one line.
        var measure = maxWidth > 0 && float.IsFinite(maxWidth) ? measureWidth : null;
        var output = new StringBuilder();
        var start = 0;
        // Runs one step past the last cell so that the final paragraph, which has no line break
        // after it, is written too.
        for (var end = 0; end <= cells.Count; end++)
        {
            if (end < cells.Count && cells[end].Value != "\n")
            {
                continue;
            }

            output.Append(start > 0 ? "\n" : "");
            // The slice is a new list, so shaping it leaves the parsed cells untouched.
            AppendParagraph(output, cells[start..end], line => RenderLine(line, convertDigits, showTashkeel, rightToLeft), measure, maxWidth);
            start = end + 1;
        }

        return output.ToString();
    }

    /// <summary>
    /// Covers the joined forms as well as the basic letters, because RenderLine asks after Shape
    /// has replaced them.
    /// </summary>
    private static bool IsArabic(char unit) => unit is (>= '\u0600' and <= '\u06FF') or (>= '\u0750' and <= '\u077F')
        or (>= '\u08A0' and <= '\u08FF') or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF');

    private static List<Cell> Parse(string text, bool rich)
    {
        List<Cell> cells = [];
        List<Tag> open = [];
        var literal = false;
        for (var at = 0; at < text.Length;)
        {
            // A '<' that starts no recognised tag is kept as an ordinary character, as in "3 < 5".
            var end = rich && text[at] == '<' ? FindTagEnd(text, at) : -1;
            if (end >= 0 && ReadTag(text[at..(end + 1)]))
            {
                at = end + 1;
                continue;
            }

            var element = ElementAt(text, at);
            // Each literal character gets a noparse pair of its own, since reordering may part it
            // from its neighbours. The tags are copied because the open list goes on changing.
            cells.Add(new(literal ? $"<noparse>{element}</noparse>" : element, [.. open], literal));
            at += element.Length;
        }

        return cells;

        // Returns whether the tag was consumed; false makes the caller keep its '<' as text.
        bool ReadTag(string tag)
        {
            var inner = tag[1..^1].Trim();
            var closes = inner.StartsWith('/');
            // The name ends at the first space, '=', tab or '/', so "<color=red>" gives "color".
            var name = inner.TrimStart('/').Split(' ', '=', '\t', '/')[0].ToLowerInvariant();
            switch (name)
            {
                case "noparse":
                    literal = !closes;
                    return true;
                // Has to follow the noparse case and precede the others: within literal text only
                // a noparse tag still counts.
                case var _ when literal:
                    return false;
                case "br":
                    cells.Add(new("\n", [.. open], false));
                    return true;
                case "sprite" or "quad" or "space" or "pos" or "page":
                    // Something drawn in its own right takes a place in the line like a character,
                    // and its tag must not be split or shaped.
                    cells.Add(new(tag, [.. open], true));
                    return true;
                case var _ when !PairedTags.Contains(name):
                    return false;
                case var _ when !closes:
                    open.Add(new(name, tag));
                    return true;
                default:
                    // Closes the latest tag of that name even when others were opened after it, so
                    // crossed tags work: in "<b><i></b>" only the i stays open. A closing tag
                    // without an opening one is dropped.
                    if (open.FindLast(opened => opened.Name == name) is { } latest)
                    {
                        open.Remove(latest);
                    }

                    return true;
            }
        }
    }

    /// <summary>A character with its combining marks. .NET's text elements would take the joiners too, which have a job of their own.</summary>
    private static string ElementAt(string text, int start)
    {
        var end = start;
        do
        {
            end += char.IsSurrogatePair(text, end) ? 2 : 1;
        }
        // A line break takes no marks, so its cell is exactly "\n", which Format looks for.
        while (text[start] != '\n' && end < text.Length && CharUnicodeInfo.GetUnicodeCategory(text, end)
            is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark);
        return text[start..end];
    }

    private static int FindTagEnd(string text, int from)
    {
        // A '>' between quotes does not end the tag, as in <link="a>b">. A quote left open gives
        // -1, and the '<' is then text.
        char? quote = null;
        for (var i = from; i < text.Length; i++)
        {
            if (quote is null && text[i] == '>')
            {
                return i;
            }

            quote = text[i] == quote ? null : quote ?? (text[i] is '\'' or '"' ? text[i] : null);
        }

        return -1;
    }

    /// <summary>
    /// Fills lines in reading order and renders each candidate before measuring it, since joined
    /// letters differ in width from separate ones.
    /// </summary>
    private static void AppendParagraph(
        StringBuilder output, List<Cell> cells, Func<List<Cell>, string> render, Func<string, float>? measure, float width)
    {
        if (measure is null)
        {
            output.Append(render(cells));
            return;
        }

        for (var start = 0; start < cells.Count;)
        {
            // At least one cell is taken for each line, so the loop moves on even when nothing
            // fits.
            var cut = Math.Max(start + 1, LineEnd(cells, start, end => measure(render(cells[start..end])) <= width + WidthTolerance));
            var last = cut;
            // Spaces at the break are drawn on neither line: they are cut off here, and the next
            // line starts after them.
            while (last > start && IsSpace(cells[last - 1]))
            {
                last--;
            }

            output.Append(start > 0 ? "\n" : "").Append(render(cells[start..last]));
            start = Skip(cells, cut, spaces: true);
        }
    }

    /// <summary>After the last word that fits, or inside the first word when even that is too wide.</summary>
    private static int LineEnd(List<Cell> cells, int start, Func<int, bool> fitsUpTo)
    {
        // With cells 10 wide and a width of 55, "abc de" breaks at index 4: "abc" takes 30, while
        // "abc de" would take 60. Spaces after a word are not measured with it, so they never push
        // it to the next line.
        var taken = start;
        while (taken < cells.Count)
        {
            var wordEnd = Skip(cells, taken, spaces: false);
            if (fitsUpTo(wordEnd))
            {
                taken = Skip(cells, wordEnd, spaces: true);
                continue;
            }

            if (taken == start)
            {
                // The first cell is accepted unmeasured, then more are added while the line still
                // fits.
                for (taken++; taken < wordEnd && fitsUpTo(taken + 1);)
                {
                    taken++;
                }
            }

            break;
        }

        return taken;
    }

    private static int Skip(List<Cell> cells, int from, bool spaces)
    {
        while (from < cells.Count && IsSpace(cells[from]) == spaces)
        {
            from++;
        }

        return from;
    }

    /// <summary>
    /// A line break is not a space here, nor is a no-break space, so a line is not broken at the
    /// latter.
    /// </summary>
    private static bool IsSpace(Cell cell) => cell is { Atomic: false, Value: " " or "\t" };

    /// <summary>Works on the list that it is given, which must be a copy.</summary>
    private static string RenderLine(List<Cell> line, bool digits, bool marks, bool rtl)
    {
        Shape(line, digits, marks);
        // A line with no Arabic outside its atomic cells keeps its order, even in a right-to-left
        // text.
        return Emit(line.Exists(cell => !cell.Atomic && ContainsArabic(cell.Value)) ? Reorder(line, rtl) : line);
    }

    /// <summary>
    /// Writes a tag only where the set of open tags changes between neighbouring cells. A tagged
    /// stretch that reordering has split is closed and opened again around each part.
    /// </summary>
    private static string Emit(List<Cell> visual)
    {
        var output = new StringBuilder();
        Tag[] open = [];
        foreach (var cell in visual)
        {
            if (cell.Value.Length > 1 || (cell.Value is [var only] && !NeverEmitted.Contains(only)))
            {
                SwitchTo(cell.Tags);
                output.Append(cell.Value);
            }
        }

        // Closes whatever is still open, so each rendered line is complete in itself and no tag
        // runs on into the next.
        SwitchTo([]);
        return output.ToString();

        void SwitchTo(Tag[] tags)
        {
            // The tags that both cells share from the outside in stay open; the rest close
            // innermost first. From b, i to b, u this writes "</i><u>".
            var common = open.AsSpan().CommonPrefixLength(tags);
            output.AppendJoin("", open.Skip(common).Reverse().Select(tag => tag.Close));
            output.AppendJoin("", tags.Skip(common).Select(tag => tag.Open));
            open = tags;
        }
    }

    /// <summary>One character with its marks, and the tags open at it. An atomic cell is never shaped or mirrored.</summary>
    private readonly record struct Cell(string Value, Tag[] Tags, bool Atomic)
    {
        /// <summary>
        /// The null character joins with nothing and has no direction, which keeps atomic cells out
        /// of shaping without further tests.
        /// </summary>
        public char First => Atomic || Value.Length == 0 ? '\0' : Value[0];
    }

    /// <summary>Compared by identity: two spans of the same tag stay two spans.</summary>
    private sealed class Tag(string name, string open)
    {
        public string Name => name;

        public string Open => open;

        public string Close => $"</{name}>";
    }
}
