/*
 * Keeps a line of text and a caret, counted in UTF-16 units from the start. While Ui.Typing holds
 * the field, Ui passes it each frame's keys through TakeKeys, which inserts typed characters, lets
 * Edit delete or move, then updates the label and caret. Typing starts and ends through Ui.Focus,
 * which calls EndTyping on the field that loses the keyboard.
 */
namespace Tollbridge.Engine;

/// <summary>One line of typing. A click starts it; Enter, Esc or a click elsewhere ends it.</summary>
public sealed class TextField : UiControl
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.04f;

    public Action<string>? Changed;

    /// <summary>Raised when the typing ends.</summary>
    public Action<string>? Committed;
    private string text = "";
    private int caret;
    private float untilRepeat;
    private float blink;

    /// <summary>Shows the text; it must be left-aligned.</summary>
    public Label Display { get; set; } = null!;

    /// <summary>A thin rectangle pinned to the left of <see cref="Display"/>.</summary>
    public UiRect Caret { get; set; } = null!;

    public int MaxLength { get; set; } = 24;

    public string Text
    {
        get => text;
        set
        {
            // Null becomes empty. Text set here raises no Changed and is not cut to MaxLength.
            text = Display.Text = value ?? "";
            caret = text.Length;
        }
    }

    public void Focus()
    {
        Ui.Focus(this);
        caret = text.Length;
        blink = 0;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Ui.Typing == this)
        {
            Ui.Focus(null);
        }
    }

    protected internal override void OnPointerDown(Vector2 position) => Focus();

    internal void EndTyping()
    {
        Caret.Owner.Active = false;
        Committed?.Invoke(text);
    }

    internal void TakeKeys()
    {
        if (Input.Pressed(Key.Enter) || Input.Pressed(Key.Escape))
        {
            Ui.Focus(null);
            return;
        }

        var (textBefore, caretBefore) = (text, caret);
        foreach (var letter in Input.Typed.EnumerateRunes())
        {
            // Length counts UTF-16 units, so at 23 of 24 an emoji of two units is refused while a
            // plain letter still fits.
            if (!System.Text.Rune.IsControl(letter) && text.Length + letter.Utf16SequenceLength <= MaxLength)
            {
                Replace(caret, caret, letter.ToString());
            }
        }

        Edit();
        blink = caret == caretBefore ? blink + Time.RealDelta : 0;
        Display.Text = text;
        Caret.Owner.Active = blink % 1 < 0.6f;
        Caret.Offset = new(Display.WidthOfFirst(caret), 0);
        // Compared over the whole frame, so several letters at once raise Changed once.
        if (text != textBefore)
        {
            Changed?.Invoke(text);
        }
    }

    private void Edit()
    {
        // A surrogate pair is stepped over whole, since half of one is no character: after a
        // letter and an emoji, going back from 3 gives 1. At either end the step is 0.
        var previous = caret - (caret == 0 ? 0 : char.IsLowSurrogate(text[caret - 1]) && caret > 1 ? 2 : 1);
        var next = caret + (caret == text.Length ? 0 : char.IsSurrogatePair(text, caret) ? 2 : 1);
        if (Struck(Key.Backspace))
        {
            Replace(previous, caret, "");
        }
        else if (Struck(Key.Delete))
        {
            Replace(caret, next, "");
        }
        else
        {
            caret = Struck(Key.Left) ? previous : Struck(Key.Right) ? next : caret;
        }
    }

    private void Replace(int from, int to, string with)
    {
        text = text[..from] + with + text[to..];
        caret = from + with.Length;
    }

    /// <summary>Pressed now, or held long enough to repeat.</summary>
    private bool Struck(Key key)
    {
        if (Input.Pressed(key))
        {
            untilRepeat = RepeatDelay;
            return true;
        }

        // A held key strikes again after 0.4 s, then every 0.04 s, at most once a frame.
        if (!Input.Held(key) || (untilRepeat -= Time.RealDelta) > 0)
        {
            return false;
        }

        untilRepeat = RepeatInterval;
        return true;
    }
}
