/*
 * Tracks the style that inline tags give to the text after them. TextBlock.Shape calls Reset once
 * for a text, then Read at each position it reaches, and takes Style for each character it
 * appends. When Read answers 0 the state is unchanged and the caller treats the character as text.
 */
using System.Globalization;

namespace Tollbridge.Engine;

/// <summary>What the tags around a character say. A scale of 1 is the label's own size.</summary>
internal readonly record struct TextStyle(bool Bold, bool Italic, float Scale, Color? Color);

/// <summary>Reads the tags b, i, color, size, br and noparse. Anything else between angle brackets is text.</summary>
internal sealed class RichText
{
    private readonly Stack<Color?> colors = [];
    private readonly Stack<float> scales = [];
    private float baseSize;
    private int bold;
    private int italic;
    private bool literal;

    /// <summary>
    /// The innermost tag wins and sizes do not multiply: 50% inside 200% gives 0.5.
    /// </summary>
    public TextStyle Style => new(bold > 0, italic > 0, scales.TryPeek(out var scale) ? scale : 1, colors.TryPeek(out var top) ? top : null);

    public void Reset(float size)
    {
        // The reader may serve several texts, so tags left open in one must not reach the next.
        colors.Clear();
        scales.Clear();
        (baseSize, bold, italic, literal) = (size, 0, 0, false);
    }

    /// <summary>Applies the tag that the text starts with, and answers its length: 0 when there is none.</summary>
    public int Read(ReadOnlySpan<char> text, out bool breaksLine)
    {
        breaksLine = false;
        var end = text[0] == '<' ? text.IndexOf('>') : -1;
        if (end < 0)
        {
            return 0;
        }

        var inner = text[1..end].Trim();
        var opens = !inner.StartsWith('/');
        // Trimmed only after the leading slash is noted, so /b closes and br/ still reads as br.
        inner = inner.Trim('/');
        var equals = inner.IndexOf('=');
        var name = (equals < 0 ? inner : inner[..equals]).Trim().ToString().ToLowerInvariant();
        var value = equals < 0 ? [] : inner[(equals + 1)..].Trim(" \"'");
        // Inside noparse any other name is blanked, so its tag falls to the default and shows as
        // text.
        switch (literal && name != "noparse" ? "" : name)
        {
            case "noparse":
                literal = opens;
                break;
            case "br":
                breaksLine = true;
                break;
            case "b":
                // A stray closing tag stops at 0 and does not cancel the next opening one.
                bold = Math.Max(0, bold + (opens ? 1 : -1));
                break;
            case "i":
                italic = Math.Max(0, italic + (opens ? 1 : -1));
                break;
            case "color":
                Nest(colors, opens, ColorOf(value));
                break;
            case "size":
                Nest(scales, opens, ScaleOf(value));
                break;
            default:
                return 0;
        }

        return end + 1;
    }

    private static void Nest<T>(Stack<T> stack, bool opens, T value)
    {
        if (opens)
        {
            // An unreadable value is pushed too, so that its closing tag removes it and not the
            // one around it.
            stack.Push(value);
        }
        else
        {
            stack.TryPop(out _);
        }
    }

    private static Color? ColorOf(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. var digits] && digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.HexNumber, null, out var hex))
        {
            // Six digits gain a full alpha: #FF8000 becomes FF8000FF, so red is 1, green 128/255,
            // blue 0 and alpha 1.
            hex = digits.Length == 6 ? (hex << 8) | 0xFF : hex;
            return new Color((hex >> 24) / 255f, ((hex >> 16) & 0xFF) / 255f, ((hex >> 8) & 0xFF) / 255f, (hex & 0xFF) / 255f);
        }

        var named = System.Drawing.Color.FromName(value.ToString());
        return named.IsKnownColor ? new Color(named.R / 255f, named.G / 255f, named.B / 255f, 1) : null;
    }

    /// <summary>
    /// At a label size of 18, 36 gives 2 and 150% gives 1.5. Results stay within 0.1 to 10, and an
    /// unreadable number gives 1.
    /// </summary>
    private float ScaleOf(ReadOnlySpan<char> value) => float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number)
        ? Math.Clamp(number / (value.EndsWith('%') ? 100 : baseSize), 0.1f, 10)
        : 1;
}
