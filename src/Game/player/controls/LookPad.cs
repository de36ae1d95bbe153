namespace Tollbridge.Game;

/// <summary>The captured mouse as a turn of the view.</summary>
public class LookPad : Component
{
    private const float DegreesPerPixelAndStep = 0.015f;

    /// <summary>The movement that reaches the game around a capture was made with a free cursor, or is the cursor's own jump.</summary>
    private const int SettlingFrames = 2;

    /// <summary>The step chosen in the settings.</summary>
    public float sensitivity = 8;

    private int capturedFrames;

    public bool IsLive => IsRunning && Input.CursorCaptured && capturedFrames > SettlingFrames;

    public float DegreesPerPixel => sensitivity * DegreesPerPixelAndStep;

    /// <summary>This frame's turn in degrees: X to the right, Y downward.</summary>
    public Vector2 Turn => IsLive ? Input.MouseDelta * DegreesPerPixel : Vector2.Zero;

    protected override void OnFrame() => capturedFrames = Input.CursorCaptured ? capturedFrames + 1 : 0;
}
