namespace Tollbridge.Game;

/// <summary>WASD and the arrow keys as one stick. It rests while a panel has the cursor, so typing never walks.</summary>
public class MoveStick : Component
{
    public bool IsLive => IsRunning && Input.CursorCaptured;

    /// <summary>X is to the right and Y ahead, each from -1 to 1.</summary>
    public Vector2 Direction => IsLive
        ? new Vector2(Push(Key.D, Key.Right) - Push(Key.A, Key.Left), Push(Key.W, Key.Up) - Push(Key.S, Key.Down))
        : Vector2.Zero;

    private static float Push(Key letter, Key arrow) => Input.Held(letter) || Input.Held(arrow) ? 1 : 0;
}
