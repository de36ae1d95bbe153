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
