/*
 * Checks how buttons, panels, lists, text fields and dropdowns react to pointer and keys,
 * including which control wins when several could answer. Each test builds its controls on the
 * shared screen field before a Driver takes the scene over, then feeds input through it. Callbacks
 * append to pressed, so comparing that list checks both which controls fired and in what order.
 * xUnit makes a new instance per test, so both fields start fresh.
 */
namespace Tollbridge.Tests.Screens;

public class ControlTests
{
    private readonly UiRect screen = Widgets.ScreenCanvas("Screen");
    private readonly List<string> pressed = [];

    [Fact]
    public void AKeyPressesOnlyTheTopmostButtonThatCouldBeClicked()
    {
        Add("under", Key.F).At(Anchor.Left);
        var over = Add("over", Key.F).At(Anchor.Right);
        var cover = screen.Backdrop("Cover").Hidden();
        using var game = Driver.OfScene(screen.Owner);

        // The four taps go to "over", which was added last; to "under" while "over" is disabled;
        // to nothing while the cover is up; and to "over" again through the hole in the cover.
        // That leaves three entries.
        game.Tap(Key.F);
        over.Interactable = false;
        game.Tap(Key.F);
        cover.Owner.Active = true;
        game.Tap(Key.F);
        over.Interactable = true;
        cover.Hole = over.Rect;
        game.Tap(Key.F);

        Assert.Equal(["over", "under", "over"], pressed);
    }

    [Fact]
    public void EscClosesOnePanelAtATimeAndTheCursorComesBack()
    {
        screen.Owner.Add<CapturesCursor>();
        Add("shoot", Key.MouseLeft).At(Anchor.BottomLeft);
        // Assigned before the list is built because the onClose lambdas capture the variable; they
        // read it only when a panel closes.
        Dialog[] panels = null!;
        panels = [.. Enumerable.Range(0, 2).Select(i => screen.Dialog("Panel", 400, onClose: () => panels[i].Root.Active = false))];
        using var game = Driver.OfScene(screen.Owner);
        game.Frames();
        Assert.True(Input.CursorCaptured);

        panels[0].Root.Active = panels[1].Root.Active = true;
        game.Tap(Key.Escape);
        // The later panel closes first, and the cursor stays free because the other is still open.
        Assert.Equal((true, false, false), (panels[0].Root.Active, panels[1].Root.Active, Input.CursorCaptured));

        // The click that closes a panel must not also act in the world.
        game.Click(panels[0].Close!);
        Assert.True(Input.CursorCaptured);
        game.ClickAt(new(640, 100));
        Assert.Empty(pressed);
        game.Tap(Key.MouseLeft);
        Assert.Equal(["shoot"], pressed);
    }

    [Fact]
    public void APressThatEndsElsewhereIsNoClick()
    {
        var button = Add("button", Key.None);
        using var game = Driver.OfScene(screen.Owner);

        // The press lands on the button but the release does not.
        game.Drag(button.Rect.ScreenArea.Center, new(10, 10));
        Assert.Empty(pressed);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsEnds()
    {
        var list = screen.Scroller().Sized(300, 200);
        list.Content.AsColumn(4);
        var rows = Enumerable.Range(0, 20).Select(i => list.Content.Button($"{i}", () => pressed.Add($"{i}"))).ToList();
        using var game = Driver.OfScene(screen.Owner);
        // Twenty rows do not fit into a height of 200, so the last one starts out of sight.
        Assert.False(rows[19].CanBeClicked);

        var start = rows[2].Rect.ScreenArea.Center;
        game.Drag(start, start + new Vector2(0, 60));
        // At the top, a drag downwards has nowhere to go.
        Assert.Equal(0, list.Content.Offset.Y);
        game.Drag(start, start - new Vector2(0, 60));
        // The content follows the 60 of the drag and may glide on a little.
        Assert.InRange(list.Content.Offset.Y, 60, 80);
        // Both drags began on row 2, yet a drag must not count as a click on it.
        Assert.Empty(pressed);

        game.Click(rows[19]);
        Assert.Equal(["19"], pressed);
        list.ScrollIntoView(rows[0].Rect);
        Assert.Equal(0, list.Content.Offset.Y);
    }

    [Fact]
    public void AFieldTakesTheKeyboardUntilTheTypingEnds()
    {
        Add("hotkey", Key.E).AlsoOn(Key.Escape).At(Anchor.Top);
        var field = screen.TextField(pressed.Add);
        field.MaxLength = 5;
        using var game = Driver.OfScene(screen.Owner);

        game.Click(field);
        // Only "Dairy" fits into five characters. The tap on E neither types nor fires the hotkey,
        // Left puts the caret before the "y", and Backspace removes the "r", leaving "Daiy". The
        // first Escape ends the typing and reports the text without firing the hotkey, so only the
        // last E does.
        Input.Feed.Type("Dairy farm");
        game.Tap(Key.E);
        game.Tap(Key.Left);
        game.Tap(Key.Backspace);
        game.Tap(Key.Escape);
        game.Tap(Key.E);

        Assert.Equal(["Daiy", "hotkey"], pressed);
    }

    [Fact]
    public void AClickOfNoLengthIsHeldForAFrameAndEachOneCounts()
    {
        var button = Add("button", Key.None).At(Anchor.Left);
        Add("key", Key.E).At(Anchor.Right);
        using var game = Driver.OfScene(screen.Owner);
        Input.Feed.PointAt(button.Rect.ScreenArea.Center);
        game.Frames();

        // Pressed and let go between two frames, as a touchpad taps: held in the first, let go in the next, and clicked on letting go.
        List<string> frames = [];
        // Queues a press and a release for each key without running a frame in between.
        void Between(params Key[] keys)
        {
            foreach (var key in keys)
            {
                Input.Feed.Press(key);
                Input.Feed.Release(key);
            }
        }

        // Runs one frame, then notes the key's state in it and the number of clicks so far.
        void Frame(Key key)
        {
            game.Frames();
            frames.Add($"{(Input.Pressed(key) ? "pressed " : "")}{(Input.Held(key) ? "held " : "")}{(Input.Released(key) ? "released " : "")}{pressed.Count}");
        }

        Between(Key.MouseLeft);
        Frame(Key.MouseLeft);
        Frame(Key.MouseLeft);
        Assert.Equal(["pressed held 0", "released 1"], frames);

        // Two clicks between two frames are two clicks, on the pointer and on a key.
        Between(Key.MouseLeft, Key.MouseLeft, Key.E, Key.E);
        // Each click takes two frames, one held and one let go, so two clicks need four.
        game.Frames(4);
        // The button's three include the single click made earlier.
        Assert.Equal((3, 2), (pressed.Count(name => name == "button"), pressed.Count(name => name == "key")));
    }

    [Fact]
    public void ADropdownOpensAboveEverythingAndReportsOnlyChanges()
    {
        var dropdown = screen.Dropdown(index => pressed.Add($"{index}")).At(Anchor.Bottom);
        dropdown.Options.AddRange(["Low", "Medium", "High"]);
        // Added after the dropdown and placed over it, so the list can be clicked only if it opens
        // on top of later controls.
        screen.Card().Sized(400, 200).At(Anchor.Bottom, 0, 50);
        using var game = Driver.OfScene(screen.Owner);

        game.Choose(dropdown, 2);
        // Choosing the same option again, or closing the list with Escape, must not report
        // anything.
        game.Choose(dropdown, 2);
        game.Click(dropdown);
        game.Tap(Key.Escape);

        Assert.Equal(["2"], pressed);
        Assert.Equal("High", dropdown.Caption.Text);
        Assert.True(dropdown.CanBeClicked);
    }

    private Button Add(string name, Key key) => screen.Button(name, () => pressed.Add(name)).AlsoOn(key);
}
