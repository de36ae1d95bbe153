namespace Tollbridge.Tools;

// The free cursor: finding what is on the screen, and clicking it as a person would.
public partial class Driver
{
    /// <summary>The button on the screen that is bound to this method.</summary>
    public static Button ButtonFor(Action action) =>
        Scene.All<Button>().Find(button => button.Clicked == action) ?? throw new PlayException($"No button on the screen does {action.Method.Name}");

    /// <summary>The button with this text anywhere on it that could be clicked now.</summary>
    public static Button ButtonSaying(string text) =>
        Scene.All<Button>().Find(button => button.CanBeClicked && button.GetAllInChildren<Label>().Exists(label => label.Text == text))
        ?? throw new PlayException($"No button that can be clicked says \"{text}\"");

    /// <summary>Whether a text that is switched on reads exactly so.</summary>
    public static bool Shows(string text) => Scene.All<Label>().Exists(label => label.Text == text);

    /// <summary>Clicks a control, holding Tab for it if the cursor is captured and turning the wheel if it is scrolled away.</summary>
    /// <exception cref="PlayException">It is hidden, covered or greyed out.</exception>
    public void Click(UiControl control)
    {
        ScrollTo(control);
        if (!control.CanBeClicked)
        {
            throw new PlayException($"{control.Owner.Path} cannot be clicked");
        }

        ClickAt(control.Rect.ScreenArea.Center);
    }

    public void Click(string buttonText) => Click(ButtonSaying(buttonText));

    /// <summary>Clicks as the mouse does, holding no Tab: while the view has the cursor captured, the click lands in the screen's middle.</summary>
    public void MouseClickAt(Vector2 pixel)
    {
        Input.Feed.PointAt(Input.CursorCaptured ? Screen.Size / 2 : pixel);
        Frames();
        Tap(Key.MouseLeft);
    }

    public void ClickAt(Vector2 pixel)
    {
        bool needsTab = Input.CursorCaptured;
        if (needsTab)
        {
            Input.Feed.Press(Key.Tab);
            Frames();
        }

        Input.Feed.PointAt(pixel);
        Frames();
        Tap(Key.MouseLeft);
        if (needsTab)
        {
            Input.Feed.Release(Key.Tab);
            Frames();
        }
    }
}
