/*
 * Gives the letters of one line their joined forms and then puts the line in drawing order.
 * RenderLine calls Shape first, because joining depends on neighbours in reading order, and
 * Reorder after it. Reorder gets a direction for each cell from ResolveDirections, cuts the line
 * into runs of one direction, and reverses and mirrors those that run right to left. Both steps
 * work on cells, so marks and tags travel with their character.
 */
using System.Globalization;

namespace Tollbridge.Game;

// Joining the letters of a line, and putting it in the order in which it is drawn.
public static partial class ArabicRichText
{
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';
    private const char Joiner = '\u200D';
    private const int LeftToRight = 1;
    private const int RightToLeft = -1;
    private const int Neutral = 0;
    private const string StaysWithDigits = "$€£¥%+−-.,:/";
    private const string MirroredPairs = "()<>[]{}";

    private static readonly Dictionary<char, Form> Forms = BuildForms();

    private static Dictionary<char, Form> BuildForms()
    {
        Dictionary<char, Form> forms = new()
        {
            ['\u0671'] = new('\uFB50', 2),
            ['\u067E'] = new('\uFB56', 4),
            ['\u0686'] = new('\uFB7A', 4),
            ['\u0698'] = new('\uFB8A', 2),
            ['\u06A9'] = new('\uFB8E', 4),
            ['\u06AF'] = new('\uFB92', 4),
            ['\u06C1'] = new('\uFBA6', 4),
            ['\u06CC'] = new('\uFBFC', 4),
            ['\u06D2'] = new('\uFBAE', 2),
        };

        // The forms of the basic letters follow one another without gaps, so each letter needs only its count.
        var next = '\uFE80';
        // Shows how the running total places a letter: U+0628 is at index 7, the seven counts
        // before it add up to 15, and its forms start at U+FE80 + 15 = U+FE8F. The total carries
        // on into the second group, although the letters themselves leave a gap between U+063A and
        // U+0641.
        foreach (var (first, counts) in new[] { ('\u0621', "12222424244444222244444444"), ('\u0641', "4444444224") })
        {
            foreach (var (index, count) in counts.Index())
            {
                forms[(char)(first + index)] = new(next, count - '0');
                next += (char)(count - '0');
            }
        }

        return forms;
    }

    /// <summary>
    /// Whether the letter can connect to the one before it in reading order. Two forms, isolated
    /// and final, are enough for that; an unknown character has a count of 0 and does not join.
    /// </summary>
    private static bool JoinsBefore(char letter) => letter is Tatweel or Joiner || Forms.GetValueOrDefault(letter).Count >= 2;

    /// <summary>
    /// Connecting to the following letter takes the initial and medial forms too, hence a count of
    /// 4.
    /// </summary>
    private static bool JoinsAfter(char letter) => letter is Tatweel or Joiner || Forms.GetValueOrDefault(letter).Count == 4;

    /// <summary>The isolated form of lam joined to this alef; the final form is the next code point.</summary>
    private static char? LamAlef(char alef) => alef switch
    {
        '\u0622' => '\uFEF5',
        '\u0623' => '\uFEF7',
        '\u0625' => '\uFEF9',
        '\u0627' => '\uFEFB',
        _ => null,
    };

    private static void Shape(List<Cell> line, bool digits, bool marks)
    {
        // A copy of the unshaped letters: the loop overwrites the cells, and Forms would not know
        // a neighbour that has already been shaped.
        var letters = line.ConvertAll(cell => cell.First);
        for (var i = 0; i < line.Count; i++)
        {
            if (line[i].Atomic)
            {
                continue;
            }

            var (letter, next) = (letters[i], letters.ElementAtOrDefault(i + 1));
            var final = i > 0 && JoinsAfter(letters[i - 1]) && JoinsBefore(letter) ? 1 : 0;
            if (letter == Lam && LamAlef(next) is { } ligature && SameTags(line[i], line[i + 1]))
            {
                // The ligature takes over the marks of both letters.
                line[i] = line[i] with { Value = (char)(ligature + final) + Rest(line[i]) + Rest(line[i + 1]) };
                // The alef's cell stays, emptied, so that indexes still match the copied letters;
                // Emit skips it. The increment also keeps the loop from shaping the alef again.
                line[++i] = line[i] with { Value = "" };
                continue;
            }

            // The offset is 1 for a join before plus 2 for a join after. U+0628 with joining
            // letters on both sides becomes U+FE8F + 3 = U+FE92, its medial form. A letter with
            // two forms never joins after, so it stays within its own forms. With digits on, '3'
            // becomes U+0663.
            var shaped = Forms.TryGetValue(letter, out var form) ? form.First + final + (JoinsAfter(letter) && JoinsBefore(next) ? 2 : 0)
                : digits && char.IsAsciiDigit(letter) ? letter - '0' + '\u0660'
                : letter;
            line[i] = line[i] with { Value = (char)shaped + Rest(line[i]) };
        }

        string Rest(Cell cell) => marks ? cell.Value[1..] : RemoveMarks(cell.Value[1..]);
    }

    /// <summary>
    /// Tags are compared by identity, so lam and alef merge only when no tag opens or closes
    /// between them; one glyph could not carry two styles.
    /// </summary>
    private static bool SameTags(Cell first, Cell second) => first.Tags.SequenceEqual(second.Tags);

    private static string RemoveMarks(string text) =>
        string.Concat(text.Where(unit => char.GetUnicodeCategory(unit) != UnicodeCategory.NonSpacingMark));

    private static bool IsDigit(Cell cell) => char.IsDigit(cell.First);

    /// <summary>
    /// Digits are tested before letters and run left to right, Arabic-Indic ones included. Spaces,
    /// punctuation and atomic cells are neutral and take their direction from their surroundings.
    /// </summary>
    private static int Direction(Cell cell) => cell.First switch
    {
        '\u200E' => LeftToRight,
        '\u061C' or '\u200F' => RightToLeft,
        _ when IsDigit(cell) => LeftToRight,
        var first when !char.IsLetter(first) => Neutral,
        var first => IsArabic(first) || first is >= '\u0590' and <= '\u05FF' ? RightToLeft : LeftToRight,
    };

    /// <summary>
    /// Gives each neutral cell a direction, so the result holds only 1 and -1, which Reorder relies
    /// on. A stretch between two equal directions takes that direction, any other takes the base,
    /// and the line's ends count as the base. A sign beside a digit goes with the number: the dot
    /// in "3.5" runs left to right even inside Arabic.
    /// </summary>
    private static List<int> ResolveDirections(List<Cell> line, int baseDirection)
    {
        var directions = line.ConvertAll(Direction);
        for (var start = directions.IndexOf(Neutral); start >= 0; start = directions.IndexOf(Neutral, start))
        {
            var end = directions.FindIndex(start, direction => direction != Neutral);
            var before = start > 0 ? directions[start - 1] : baseDirection;
            var after = end >= 0 ? directions[end] : baseDirection;
            for (var i = start; i < (end >= 0 ? end : line.Count); i++)
            {
                var besideDigit = (i > 0 && IsDigit(line[i - 1])) || (i + 1 < line.Count && IsDigit(line[i + 1]));
                var partOfNumber = besideDigit && line[i].Value is [var sign] && StaysWithDigits.Contains(sign);
                directions[i] = partOfNumber ? LeftToRight : before == after ? before : baseDirection;
            }
        }

        return directions;
    }

    private static List<Cell> Reorder(List<Cell> line, bool rtl)
    {
        var directions = ResolveDirections(line, rtl ? RightToLeft : LeftToRight);
        List<Cell> visual = [];
        for (int start = 0, end; start < line.Count; start = end)
        {
            // The run lasts until the first cell of the opposite direction, or to the end of the
            // line.
            end = directions.IndexOf(-directions[start], start) is >= 0 and var change ? change : line.Count;
            var run = line[start..end];
            if (directions[start] == RightToLeft)
            {
                run.Reverse();
                run = run.ConvertAll(Mirror);
            }

            // In a right-to-left line each later run goes in front of the earlier ones. Arabic
            // letters A, B, a space and "12" come out as "12", the space, B, A, with the digits
            // still in their own order.
            visual.InsertRange(rtl ? 0 : visual.Count, run);
        }

        return visual;
    }

    /// <summary>
    /// A bracket's partner differs from it only in the last bit of the index: '(' at 0 and ')' at
    /// 1.
    /// </summary>
    private static Cell Mirror(Cell cell) => cell is { Atomic: false, Value: [var bracket] } && MirroredPairs.IndexOf(bracket) is >= 0 and var index
        ? cell with { Value = $"{MirroredPairs[index ^ 1]}" }
        : cell;

    /// <summary>A letter's forms, consecutive from the first: isolated, final, initial, medial.</summary>
    private readonly record struct Form(char First, int Count);
}
