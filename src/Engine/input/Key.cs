namespace Tollbridge.Engine;

/// <summary>The keys and mouse buttons that the game can tell apart.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right,
    Space, Tab, Enter, Escape, Backspace, Delete, Home, End, Period, Shift, Control,
    F1, F11,
    MouseLeft, MouseRight, MouseMiddle,

    /// <summary>A notch of the wheel, as a key that a button can be bound to.</summary>
    WheelUp, WheelDown,
}
