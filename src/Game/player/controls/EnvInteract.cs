namespace Tollbridge.Game;

/// <summary>Tells the tutorial when the player has looked around, and when they have walked, for a second in all.</summary>
public class EnvInteract : Component
{
    private const float PracticeSeconds = 1;
    private const string Task = "Control_T0";
    private const string LookStep = "Controls_T0_Swipe";
    private const string WalkStep = "Controls_T0_Move";

    public Controlsmanager controls = null!;

    private float swipeTimer;
    private float walkTimer;

    protected override void OnFrame()
    {
        if (Practised(ref swipeTimer, controls.touchpad.Turn) || IsSkippedWith(Key.T))
        {
            GameTutorialManager.instance.OnSubTaskComplete(Task, LookStep);
        }

        if (Practised(ref walkTimer, controls.joystick.Direction) || IsSkippedWith(Key.J))
        {
            GameTutorialManager.instance.OnSubTaskComplete(Task, WalkStep);
        }
    }

    private static bool IsSkippedWith(Key key) => Input.CursorCaptured && Input.Pressed(key);

    /// <summary>True on the frame on which the input has been in use for long enough, and again after each further second.</summary>
    private static bool Practised(ref float timer, Vector2 input)
    {
        if (input == Vector2.Zero || GameTutorialManager.instance.isTutorialComplete)
        {
            return false;
        }

        timer += Time.Delta;
        if (timer < PracticeSeconds)
        {
            return false;
        }

        timer = 0;
        return true;
    }
}
