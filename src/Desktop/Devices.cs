using Raylib_cs;

namespace Tollbridge.Desktop;

/// <summary>Passes the window's keyboard and mouse on to the engine, and holds or frees the cursor as the engine asks.</summary>
sealed class Devices
{

    static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    static readonly (MouseButton Button, Key Key)[] Buttons =
        [(MouseButton.Left, Key.MouseLeft), (MouseButton.Right, Key.MouseRight), (MouseButton.Middle, Key.MouseMiddle)];

    readonly HashSet<KeyboardKey> down = [];
    Vector2 lastMouse;
    bool captured;

    /// <summary>
    /// How many frames after the window last moved or changed its size the cursor's place is taken as it is, not as movement. Full screen
    /// comes a few frames after F11, and the cursor's place in the window jumps with the window's corner: counted, it turned the view
    /// by a third of the screen, up or down as well.
    /// </summary>
    const int SettlingFrames = 5;

    int settling;
    (Vector2 Corner, int Width, int Height) window;

    /// <summary>Call once the window is open.</summary>
    public Devices() => MouseButtons.Listen();

    /// <summary>Call once between frames.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        ReadKeys();
        ReadMouse();
        if (captured != (Input.CursorCaptured && App.HasFocus))
        {
            captured = !captured;
            (captured ? Raylib.DisableCursor : (Action)Raylib.EnableCursor)();

            // Catching the cursor puts it in the middle: movement is counted from there, so that the jump turns nothing and no
            // movement after it is lost.
            lastMouse = Raylib.GetMousePosition();
        }
    }

    static Dictionary<KeyboardKey, Key> MapKeys()
    {
        Dictionary<KeyboardKey, Key> keys = new()
        {
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.KpDecimal] = Key.Period,
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
        };
        for (int digit = 0; digit < 10; digit++)
        {
            keys[KeyboardKey.Zero + digit] = keys[KeyboardKey.Kp0 + digit] = Key.Digit0 + digit;
        }

        foreach (Key key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse(key.ToString(), out KeyboardKey namesake))
            {
                keys[namesake] = key;
            }
        }

        return keys;
    }

    void ReadKeys()
    {
        // The queue also holds the keys that are already up again.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (pressed == KeyboardKey.F11)
            {
                Raylib.ToggleBorderlessWindowed();
                settling = SettlingFrames;
            }
            else if (Keys.TryGetValue(pressed, out Key key))
            {
                down.Add(pressed);
                Input.Feed.Press(key);
            }
        }

        foreach (KeyboardKey held in down)
        {
            if (!Raylib.IsKeyDown(held))
            {
                down.Remove(held);
                Input.Feed.Release(Keys[held]);
            }
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Input.Feed.Release(Key.Backspace);
            Input.Feed.Press(Key.Backspace);
        }

        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
        {
            Input.Feed.Type(char.ConvertFromUtf32(typed));
        }
    }

    void ReadMouse()
    {
        Vector2 mouse = Raylib.GetMousePosition();
        var now = (Raylib.GetWindowPosition(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (now != window)
        {
            (window, settling) = (now, SettlingFrames);
        }

        if (!captured)
        {
            Input.Feed.PointAt(mouse * Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth()));
        }
        else if (settling == 0)
        {
            Input.Feed.MoveBy(mouse - lastMouse);
        }

        lastMouse = mouse;
        settling = Math.Max(0, settling - 1);
        Input.Feed.Scroll(Raylib.GetMouseWheelMoveV().Y);
        if (MouseButtons.Heard)
        {
            // Each press and release as it came, the ones too short for a poll to see among them.
            while (MouseButtons.TryTake(out var change))
            {
                foreach ((MouseButton button, Key key) in Buttons)
                {
                    if (button == change.Button && change.Down)
                    {
                        Input.Feed.Press(key);
                    }
                    else if (button == change.Button)
                    {
                        Input.Feed.Release(key);
                    }
                }
            }

            return;
        }

        foreach ((MouseButton button, Key key) in Buttons)
        {
            if (Raylib.IsMouseButtonPressed(button))
            {
                Input.Feed.Press(key);
            }
            else if (Raylib.IsMouseButtonReleased(button))
            {
                Input.Feed.Release(key);
            }
        }
    }
}
