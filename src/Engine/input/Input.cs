namespace Tollbridge.Engine;

/// <summary>The keyboard and mouse as they are in this frame. The window and the tests both feed it through <see cref="Feed"/>.</summary>
public static class Input
{
    static State arriving, current;

    /// <summary>
    /// Changes held back for a later frame. A key changes at most once a frame, so that a press and release between two frames, as a
    /// touchpad's tap, is a press in the one and a release in the next: held for a frame, as a button that acts on letting go needs.
    /// </summary>
    static List<(Key Key, bool Down)> waiting = [], due = [];

    /// <summary>In pixels from the window's top left corner.</summary>
    public static Vector2 MousePosition => current.MousePosition;

    /// <summary>Pixels moved since the last frame; down is positive.</summary>
    public static Vector2 MouseDelta => current.MouseDelta;

    /// <summary>
    /// The part of <see cref="MouseDelta"/> that the captured mouse made: every pixel of it, and none of the free cursor's way or
    /// of its jump when it is caught, so that a turn of the view depends on the movement alone.
    /// </summary>
    public static Vector2 LookDelta => current.LookDelta;

    /// <summary>Notches turned since the last frame; away from the player is positive.</summary>
    public static float Wheel => current.Wheel;

    /// <summary>The characters typed since the last frame.</summary>
    public static string Typed => current.Typed ?? "";

    /// <summary>Whether the window is to hide the cursor and report only its movement.</summary>
    public static bool CursorCaptured { get; set; }

    public static bool Held(Key key) => (current.Held & Bit(key)) != 0;

    /// <summary>Went down since the last frame. A key let go again before this frame still counts as held in it, and is released in the next.</summary>
    public static bool Pressed(Key key) => (current.Pressed & Bit(key)) != 0;

    public static bool Released(Key key) => (current.Released & Bit(key)) != 0;

    /// <summary>Hides a press from whoever looks later in this frame.</summary>
    public static void Consume(Key key) => current.Pressed &= ~Bit(key);

    internal static void BeginFrame()
    {
        current = arriving;

        // The window caught the cursor for what the last frame asked; movement that it reports before that was made free.
        if (!CursorCaptured)
        {
            current.LookDelta = default;
        }
        arriving = new() { Held = current.Held, MousePosition = current.MousePosition };
        (due, waiting) = (waiting, due);
        foreach ((Key key, bool down) in due)
        {
            Change(key, down);
        }

        due.Clear();
    }

    internal static void ReleaseAll()
    {
        arriving = new() { Released = current.Held, MousePosition = current.MousePosition };
        waiting.Clear();
    }

    static UInt128 Bit(Key key) => UInt128.One << (int)key;

    static void Change(Key key, bool down)
    {
        UInt128 bit = Bit(key);
        if (((arriving.Pressed | arriving.Released) & bit) != 0 || Waits(key))
        {
            waiting.Add((key, down));
        }
        else if (down)
        {
            arriving.Pressed |= bit & ~arriving.Held;
            arriving.Held |= bit;
        }
        else
        {
            arriving.Released |= bit & arriving.Held;
            arriving.Held &= ~bit;
        }
    }

    static bool Waits(Key key)
    {
        foreach ((Key waits, _) in waiting)
        {
            if (waits == key)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What the host reports between frames.</summary>
    public static class Feed
    {
        public static void Press(Key key) => Change(key, down: true);

        public static void Release(Key key) => Change(key, down: false);

        /// <summary>The free cursor is now here.</summary>
        public static void PointAt(Vector2 position)
        {
            arriving.MouseDelta += position - arriving.MousePosition;
            arriving.MousePosition = position;
        }

        /// <summary>The captured mouse has moved.</summary>
        public static void MoveBy(Vector2 pixels)
        {
            arriving.MouseDelta += pixels;
            arriving.LookDelta += pixels;
        }

        public static void Scroll(float notches)
        {
            arriving.Wheel += notches;
            if (notches != 0)
            {
                arriving.Pressed |= Bit(notches > 0 ? Key.WheelUp : Key.WheelDown);
            }
        }

        public static void Type(string text) => arriving.Typed += text;
    }

    struct State
    {
        public UInt128 Held, Pressed, Released;
        public Vector2 MousePosition, MouseDelta, LookDelta;
        public float Wheel;
        public string? Typed;
    }
}
