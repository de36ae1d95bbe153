/*
 * Each frame HandleInput deals with the keys, then the pointer, then whether the cursor is
 * captured. Keys go to the field in Typing or, without one, through PressKeys to the topmost
 * button that lists them. MovePointer finds the control under the cursor and carries a press
 * through Press, Drag and Release to a click. Keys used on the way are gathered in Claimed, so
 * Unclaimed answers for this frame only after HandleInput has run.
 */
namespace Tollbridge.Engine;

// Turns the frame's mouse and keys into clicks, drags and typing.
public static partial class Ui
{
    /// <summary>Units that a press must travel before it scrolls the list beneath it.</summary>
    private const float DragThreshold = 8;

    private static readonly List<Key> Claimed = [];
    private static readonly List<Key> Wanted = [];
    private static UiControl? pressed;
    private static Vector2 pressedAt;
    private static Vector2 lastPosition;

    /// <summary>A panel that frees the cursor is shown.</summary>
    public static bool PanelOpen => OpenPanels > 0;

    /// <summary>The field that takes the keyboard, if any.</summary>
    public static TextField? Typing { get; private set; }

    internal static int Captors { get; set; }

    internal static int OpenPanels { get; set; }

    internal static int Offers { get; set; }

    internal static UiControl? Hovered { get; private set; }

    /// <summary>
    /// A press dragged off its control no longer counts as sunken, but does again once the pointer
    /// returns.
    /// </summary>
    internal static UiControl? Sunken => pressed == Hovered ? pressed : null;

    /// <summary>The key went down this frame, and no button, panel or text field took it.</summary>
    public static bool Unclaimed(Key key) => Input.Pressed(key) && Typing is null && !Claimed.Contains(key);

    internal static void Focus(TextField? field)
    {
        var before = Typing;
        Typing = field;
        if (before != field)
        {
            // Typing has already changed here, so a Committed handler sees the new state.
            before.Live()?.EndTyping();
        }
    }

    internal static void HandleInput()
    {
        Claimed.Clear();
        var captured = Input.CursorCaptured;
        if (Typing is { } field)
        {
            // Claimed before the field reads them: either key clears Typing, and Unclaimed would
            // then let the same press through to others.
            Claimed.AddRange([Key.Enter, Key.Escape]);
            field.TakeKeys();
        }
        else
        {
            PressKeys(captured);
        }

        if (captured)
        {
            Hovered = null;
            // Capturing the cursor ends a press without a click.
            Release();
        }
        else
        {
            MovePointer(Input.MousePosition);
        }

        UpdateCursor();
    }

    private static void UpdateCursor() => Input.CursorCaptured = Captors > 0 && !PanelOpen && Offers == 0 && !Input.Held(Key.Tab);

    private static void PressKeys(bool captured)
    {
        Wanted.Clear();
        foreach (var button in Buttons)
        {
            foreach (var key in button.Keys)
            {
                // Mouse keys work buttons only while the cursor is captured; otherwise MovePointer
                // handles them. A key shared by several buttons is listed once and presses one of
                // them.
                if (Input.Pressed(key) && (captured || !IsMouse(key)) && !Wanted.Contains(key))
                {
                    Wanted.Add(key);
                }
            }
        }

        // Clicks wait until the walk over Buttons is done, as a handler that changed that list
        // would break the loop.
        foreach (var key in Wanted)
        {
            Button? target = null;
            for (var i = ScreenCanvases.Count - 1; i >= 0 && target is null; i--)
            {
                target = TopmostButton(ScreenCanvases[i].Rect, key);
            }

            if (target is not null)
            {
                Claimed.Add(key);
                LastUsed = target;
                target.OnClick();
            }
        }
    }

    private static bool IsMouse(Key key) => key is Key.MouseLeft or Key.MouseRight or Key.WheelUp or Key.WheelDown;

    private static Button? TopmostButton(UiRect rect, Key key)
    {
        // Last child first, as later ones are drawn in front. A button inside another wins over
        // it, and one that does not take keys is passed over.
        for (var i = rect.Owner.Children.Count - 1; i >= 0; i--)
        {
            if (rect.ShownChild(i) is { } child && TopmostButton(child, key) is { } found)
            {
                return found;
            }
        }

        return rect.Owner.Get<Button>() is { } button && Array.IndexOf(button.Keys, key) >= 0 && button.TakesKeys ? button : null;
    }

    private static void MovePointer(Vector2 position)
    {
        var under = RectAt(position)?.Owner;
        Hovered = Around<UiControl>(under) is { IsUsable: true } control ? control : null;
        // Even a rectangle without a usable control keeps the mouse buttons from the world.
        if (under is not null)
        {
            Claimed.AddRange([Key.MouseLeft, Key.MouseRight]);
        }

        if (Input.Wheel != 0 && Around<ScrollView>(under) is { IsUsable: true } view)
        {
            view.OnWheel(Input.Wheel);
        }

        if (Input.Pressed(Key.MouseLeft))
        {
            Press(position);
        }
        else if (pressed is not null)
        {
            Drag(position);
        }

        lastPosition = position;
        if (!Input.Held(Key.MouseLeft))
        {
            // Read before Release clears the press, so OnPointerUp comes before OnClick.
            var clicked = Sunken;
            Release();
            if (clicked is not null)
            {
                LastUsed = clicked;
                clicked.OnClick();
            }
        }
    }

    private static void Press(Vector2 position)
    {
        Release();
        if (Hovered != Typing)
        {
            Focus(null);
        }

        pressed = Hovered;
        pressedAt = position;
        pressed?.OnPointerDown(position);
    }

    private static void Drag(Vector2 position)
    {
        if (!pressed.Exists() || !pressed.IsUsable)
        {
            Release();
            return;
        }

        // Past the threshold, 12 pixels at a scale of 1.5, the press passes to the list around the
        // control, which gets OnPointerUp but no click. A list with no range to scroll leaves the
        // press alone.
        if (!pressed.KeepsDrag && Vector2.Distance(position, pressedAt) > DragThreshold * Scale
            && Around<ScrollView>(pressed.Owner) is { IsUsable: true } view && view.Range != default)
        {
            Release();
            pressed = view;
            view.OnPointerDown(pressedAt);
            // Counting from where the press began gives the list the whole distance: pressed at
            // 100 and now at 113, it moves 13 at once.
            lastPosition = pressedAt;
        }

        pressed.OnDrag(position, position - lastPosition);
    }

    private static void Release()
    {
        var released = pressed;
        // Cleared first, so a handler that leads back here cannot release the same control twice.
        pressed = null;
        released.Live()?.OnPointerUp();
    }
}
