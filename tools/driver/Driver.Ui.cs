namespace Tollbridge.Tools;

// Reading the screens, and working their lists, dropdowns and fields.
public partial class Driver
{
    /// <summary>The labels on the screen, covered or not, and the signs.</summary>
    public static IEnumerable<Label> ShownLabels => Scene.All<Label>().Where(label => label.IsRunning && label.Text != "" && !IsFadedOut(label.Owner));

    /// <summary>The shown labels that are clipped, lack a glyph, run off the screen or are not in the catalogue, each with what is wrong.</summary>
    public static List<string> TextFaults() =>
    [
        .. from label in ShownLabels
           let fault = label.LacksGlyph ? "lacks a glyph" : label.IsClipped ? "is clipped" : LeavesScreen(label) ? "leaves the screen"
               : Untranslated(label) ? "has no translation" : null
           where fault is not null
           select $"\"{label.Text}\" {fault} at {label.Owner.Path}",
    ];

    /// <summary>Each shown message that covers a panel's title, a guide or the tutorial's arrow, which it should have stood aside from.</summary>
    public static List<string> CoveringMessages() =>
    [
        .. from message in Scene.All<StandsAside>()
           where message.IsRunning && !IsFadedOut(message.Owner)
           let area = message.Owner.Require<UiRect>().ScreenArea
           where !area.IsEmpty
           from mark in Scene.All<StaysInSight>()
           where mark.IsRunning && !IsFadedOut(mark.Owner) && mark.ScreenArea is { } kept && !kept.Intersect(area).IsEmpty
           select $"{message.Owner.Path} covers {mark.Owner.Path}",
    ];

    /// <summary>
    /// Each button on the screen that a card, a pill or words drawn after it lie over, by more than a sliver: a card that grows over
    /// the tools hides them and takes their clicks. What counts, and what does not:
    /// <list type="bullet">
    /// <item>Whatever fills the window and takes clicks, a dialog's backdrop, the tutorial's overlay or an open dropdown's catch,
    /// ends the search for the buttons beneath it: they cannot be clicked while it is up, so what lies over them then covers no
    /// button. A button in the overlay's hole can, and is searched on; a tint over the window that lets clicks through is no card.</item>
    /// <item>What is drawn inside the button is its own: its face, icon, words and key. So is a veil that its own card lays over
    /// the whole of itself, as a locked article does over its buttons.</item>
    /// <item>A guide's hand lies over the control that it points at by design, and its glove may reach over a neighbour of it:
    /// it lets every click through, and shows only for the step that points there.</item>
    /// <item>A card faded out draws nothing and covers nothing; one fading in or out covers while it shows at all.</item>
    /// <item>A message that stands aside counts like any card: it moves off what stays in sight, and where no place of its own
    /// leaves a button free it covers that button for as long as it is shown.</item>
    /// </list>
    /// </summary>
    public static List<string> CoveredButtons()
    {
        const float Sliver = 2;
        var layered = Ui.Layered();
        var window = new Area(default, Screen.Size).Grown(-1);
        List<string> faults = [];
        for (var i = 0; i < layered.Count; i++)
        {
            if (layered[i].Rect.Owner.Get<Button>() is not { IsRunning: true } button || !Draws(layered[i].Rect))
            {
                continue;
            }

            var area = layered[i].Shown;
            for (var j = i + 1; j < layered.Count; j++)
            {
                var (over, shown) = layered[j];
                var overlap = shown.Intersect(area);
                if (overlap.Size.X <= Sliver || overlap.Size.Y <= Sliver || over.Owner.IsInside(button.Owner))
                {
                    continue;
                }

                if (shown.Intersect(window) == window)
                {
                    var hole = over.Owner.Get<Picture>()?.Hole;
                    if (TakesClicks(over) && !(hole is { Owner.ActiveInScene: true } && hole.ScreenArea.Contains(area.Center)))
                    {
                        break;
                    }

                    continue;
                }

                if (Draws(over) && !Veils(over, button) && !IsGuide(over))
                {
                    faults.Add($"{over.Owner.Path} covers the button {button.Owner.Path}");
                    break;
                }
            }
        }

        return faults;
    }

    private static bool Draws(UiRect rect) =>
        rect.Get<Picture>() is { Enabled: true, Color.A: > 0 } || rect.Get<Label>() is { Enabled: true, Text.Length: > 0 };

    private static bool TakesClicks(UiRect rect) => rect.Get<Picture>() is { Enabled: true, BlocksPointer: true } || rect.Get<UiControl>() is { Enabled: true };

    private static bool Veils(UiRect over, Button button)
    {
        for (var veil = over.Owner; veil.Parent is { } card; veil = card)
        {
            if (button.Owner.IsInside(card))
            {
                return Draws(veil.Require<UiRect>()) && card.Require<UiRect>().ScreenArea == veil.Require<UiRect>().ScreenArea;
            }
        }

        return false;
    }

    // The guide's hand: it lets clicks through, and is there only while it points at a control.
    private static bool IsGuide(UiRect over)
    {
        for (var at = over.Owner; at is not null; at = at.Parent)
        {
            if (at.Get<StaysInSight>() is { over: not null } && at.Get<UiGroup>() is { BlocksPointer: false })
            {
                return true;
            }
        }

        return false;
    }

    // English needs no row to be shown right; any other language shows a text without one in English, and an English text handed
    // in already translated, as a word of the catalogue rather than its label, stays in the language that it was set in. A name
    // handed in as a label is translated as it is written out, and shows English where it has no row.
    static bool Untranslated(Label label) =>
        L10n.LocaleCode != LocalizationManager.English && label.Get<LocalizedTextBinding>() is { } binding
        && (LacksRow(binding.TranslatedSource)
            || binding.Arguments.Any(argument => argument is string text && text.Any(char.IsLetter) && L10n.Text(text) != text)
            || binding.Arguments.Any(argument => argument is L10n.LocalizedLabel name && LacksRow(name.Source)));

    static bool LacksRow(string source) => source.Any(char.IsLetter) && !LocalizationManager.instance.HasRow(source);

    /// <summary>Clicks the control on an object, or the one around it.</summary>
    public void Click(SceneObject target) => Click(target.GetInParents<UiControl>() ?? throw new PlayException($"{target.Path} is no control."));

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.Feed.PointAt(from);
        Input.Feed.Press(Key.MouseLeft);
        Frames();
        for (var i = 1; i <= frames; i++)
        {
            Input.Feed.PointAt(Vector2.Lerp(from, to, (float)i / frames));
            Frames();
        }

        Input.Feed.Release(Key.MouseLeft);
        Frames();
    }

    /// <summary>Opens a dropdown and clicks one of its options.</summary>
    public void Choose(Dropdown dropdown, int index)
    {
        Click(dropdown);
        Click(dropdown.OpenItems[index]);
    }

    /// <summary>Clicks a text field, rubs out what it holds, types and presses Enter.</summary>
    public void Type(TextField field, string text)
    {
        Click(field);
        for (var i = field.Text.Length; i > 0; i--)
        {
            Tap(Key.Backspace);
        }

        Input.Feed.Type(text);
        Frames();
        Tap(Key.Enter);
    }

    private static bool IsFadedOut(SceneObject? at) => at is not null && (at.Get<UiGroup>() is { Alpha: <= 0 } || IsFadedOut(at.Parent));

    private static bool LeavesScreen(Label label) =>
        label.GetInParents<Canvas>() is { InWorld: false } && label.GetInParents<ScrollView>() is null && label.GetInParents<Animator>() is null
        && label.Rect.ScreenArea is var area && new Area(default, Screen.Size).Grown(1).Intersect(area) != area;

    private void ScrollTo(UiControl control)
    {
        const int MostNotches = 200;
        for (var i = 0; i < MostNotches && control.IsRunning && control.Owner.Parent?.GetInParents<ScrollView>() is { } view; i++)
        {
            var (window, target) = (view.Rect.ScreenArea, control.Rect.ScreenArea.Center);
            if (window.Contains(target))
            {
                return;
            }

            Input.Feed.PointAt(window.Center);
            Input.Feed.Scroll(view.Vertical ? MathF.Sign(window.Center.Y - target.Y) : MathF.Sign(window.Center.X - target.X));
            Frames();
        }
    }
}
