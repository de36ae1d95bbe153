namespace Tollbridge.Game;

/// <summary>The captured mouse as a turn of the view.</summary>
public class LookPad : Component
{
    private const float DegreesPerPixelAndStep = 0.015f;

    /// <summary>The step chosen in the settings.</summary>
    public float sensitivity = 8;

    public bool IsLive => IsRunning && Input.CursorCaptured;

    public float DegreesPerPixel => sensitivity * DegreesPerPixelAndStep;

    /// <summary>This frame's turn in degrees: X to the right, Y downward. Only the captured mouse turns, and all of its movement does.</summary>
    public Vector2 Turn => IsLive ? Input.LookDelta * DegreesPerPixel : Vector2.Zero;
}
