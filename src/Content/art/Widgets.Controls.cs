namespace Tollbridge.Content;

/// <summary>The parts of a panel. <paramref name="Root"/> is what the rules show and hide; it starts hidden.</summary>
/// <param name="Header">A row: what is added to it stands before the close button.</param>
/// <param name="Body">A column.</param>
public sealed record Dialog(SceneObject Root, UiRect Card, UiRect Header, Label Title, Button? Close, UiRect Body);

// Buttons, inputs, lists and panels.
public static partial class Widgets
{
    /// <summary>The two faces of a <see cref="Switch"/>: off, on.</summary>
    public static readonly Sprite[] SwitchSprites = [SwitchFace(on: false), SwitchFace(on: true)];

    /// <summary>A button as wide as its caption. It shows its key, then its icon, then the caption, whichever it has.</summary>
    public static Button Button(this UiElement parent, string? source, Action? onClick, ButtonLook? look = null, Sprite? icon = null, Key? key = null)
    {
        var (face, ink) = look ?? Theme.ActionButton;
        var button = parent.Image(Theme.ButtonFrame, face, source ?? "Button").Pressable(onClick).Sized(Theme.ButtonHeight, Theme.ButtonHeight);
        var side = source is null ? 8 : 16;
        button.AsRow(8, new(key is null ? side : 10, 0, side, 3), Anchor.Center).FitWidth();
        if (key is { } shortcut)
        {
            button.Keys = [shortcut];
            button.KeyCap(shortcut);
        }

        if (icon is not null)
        {
            button.Icon(icon, 22, ink);
        }

        if (source is not null)
        {
            button.Text(source, Theme.Strong.In(ink)).Named("Caption").Tall(36);
        }

        return button;
    }

    /// <summary>A square button with only an icon.</summary>
    public static Button IconButton(this UiElement parent, Sprite icon, Action? onClick, ButtonLook? look = null, float size = 40)
    {
        var (face, ink) = look ?? Theme.PlainButton;
        var button = parent.Image(Theme.ButtonFrame, face, "Button").Pressable(onClick).Sized(size, size);
        button.Icon(icon, size * 0.55f, ink).At(Anchor.Center, 0, 1.5f);
        return button;
    }

    /// <summary>A button that stands over the game with a shadow, and shows the first of its keys.</summary>
    public static Button HudButton(this UiElement parent, string? source, Action? onClick, Key key, Sprite? icon = null, ButtonLook? look = null)
    {
        var button = parent.Button(source, onClick, look ?? Theme.PaperButton, icon, key);
        button.Face().Sprite = Theme.RaisedButtonFrame;
        return button;
    }

    /// <summary>A tab whose rules swap <see cref="Theme.TabOff"/> and <see cref="Theme.TabOn"/> on its face. Child 0 is its caption.</summary>
    public static Button TabButton(this UiElement parent, string source, Action? onClick)
    {
        var button = parent.Button(source, onClick, new(Color.White, Theme.Ink));
        button.Face().Sprite = Theme.TabOff;
        return button;
    }

    /// <summary>Makes any element a button.</summary>
    public static Button Pressable(this UiElement element, Action? onClick, params Key[] keys) =>
        element.Owner.Add(new Button { Clicked = onClick, Keys = keys });

    /// <summary>More keys for a button, which it does not show.</summary>
    public static Button AlsoOn(this Button button, params Key[] keys)
    {
        button.Keys = [.. button.Keys, .. keys];
        return button;
    }

    public static Label Caption(this Button button) => button.Owner.FindChild("Caption")!.Require<Label>();

    public static Picture Face(this Button button) => button.Owner.Require<Picture>();

    /// <summary>A tick box with a caption, or with <paramref name="exclusive"/> one choice among its siblings.</summary>
    public static Toggle Toggle(this UiElement parent, string source, Action<bool>? onChange = null, bool exclusive = false)
    {
        var toggle = parent.Tile().Named(source).Tall(Theme.ButtonHeight).AsRow(10, new(12, 0)).Owner.Add<Toggle>();
        var well = toggle.Image(exclusive ? Theme.RoundFrame : Theme.TightFrame, Color.White, "Well").Sized(26, 26);
        var mark = well.Image(well.Sprite, Theme.Go, "Mark").Fill().Hidden();
        mark.Icon(Icons.Check, 18);
        toggle.Text(source, Theme.Strong, Anchor.Left);
        (toggle.Mark, toggle.Exclusive, toggle.Changed) = (mark.Owner, exclusive, onChange);
        return toggle;
    }

    /// <summary>A switch whose rules keep its state, and show it by giving it one of <see cref="SwitchSprites"/>.</summary>
    public static Picture Switch(this UiElement parent, Action onClick) =>
        parent.Image(SwitchSprites[0], null, "Switch").Sized(76, 40).Pressable(onClick).Face();

    public static Slider Slider(this UiElement parent, float min, float max, Action<float>? onChange = null)
    {
        var slider = parent.Box("Slider").Sized(220, 36).Owner.Add(new Slider { Min = min, Max = max, Changed = onChange });
        slider.Filled = slider.Bar();
        slider.Filled.Track().Fill(new(0, 12));
        var handle = slider.Icon(Theme.Disc, 26, Theme.DeepGreen);
        handle.Icon(Theme.Disc, 18, Color.White);
        slider.Handle = handle.Rect;
        slider.SetSilently(min);
        return slider;
    }

    /// <summary>A dropdown. Give it a <see cref="LocalizedDropdown"/> to have its options translated.</summary>
    public static Dropdown Dropdown(this UiElement parent, Action<int>? onChange = null, float width = 240, int columns = 1)
    {
        var dropdown = parent.Image(Theme.ButtonFrame, Color.White, "Dropdown").Sized(width, 42).AsRow(8, new(14, 0, 12, 3)).Owner.Add<Dropdown>();
        dropdown.Changed = onChange;
        dropdown.Caption = dropdown.Value("", Theme.Strong, Anchor.Left).Grow();
        dropdown.Icon(Icons.Down, 18, Theme.Muted);

        var list = dropdown.Card(Color.White).Named("List").At(Anchor.TopRight).Wide(width * columns).AsGrid(0, Theme.SmallestTarget + 2, columns, 2, 6).Hidden();
        var item = list.Tile(Theme.Paper).Named("Item").Hidden().Owner.Add<Toggle>();
        item.Mark = item.Icon(Icons.Check, 18, Theme.Go).At(Anchor.Right, -10).Owner;
        dropdown.ItemLabel = item.Value("", Theme.Body, Anchor.Left).Fill(new(12, 0, 34, 0));
        dropdown.ListTemplate = list.Rect;
        return dropdown;
    }

    public static TextField TextField(this UiElement parent, Action<string>? onCommit = null, float width = 280)
    {
        var field = parent.Tile(Color.White).Named("Text Field").Sized(width, 44).Owner.Add(new TextField { Committed = onCommit });
        field.Image(Theme.RingFrame, Theme.Straw, "Edge").Fill();
        field.Icon(Icons.Pencil, 18, Theme.Muted).At(Anchor.Right, -12);
        field.Display = field.Value("", Theme.Strong, Anchor.Left).Fill(new(14, 0, 38, 0));
        (field.Display.Wrap, field.Display.RichText) = (false, false);
        field.Caret = field.Display.Image(null, Theme.Ink, "Caret").Sized(2, 24).At(Anchor.Left).Hidden().Rect;
        return field;
    }

    /// <summary>
    /// A list that scrolls, down or else sideways. Place the result; give its Content (child 0) a layout and the items:
    /// <c>list.Content.AsColumn(8)</c>.
    /// </summary>
    public static ScrollView Scroller(this UiElement parent, bool horizontal = false) => parent.Scroller<ScrollView>(horizontal);

    public static T Scroller<T>(this UiElement parent, bool horizontal)
        where T : ScrollView, new()
    {
        const float BarWidth = 14;
        var view = parent.Box("Scroller").Owner.Add(new T { Horizontal = horizontal, Vertical = !horizontal });
        view.Rect.Clips = true;
        var content = view.Content = view.Box("Content").At(Anchor.TopLeft);
        if (horizontal)
        {
            content.LowerAnchor = Vector2.Zero;
            return view;
        }

        content.UpperAnchor = Vector2.One;
        content.Wide(-BarWidth);
        var bar = view.Box("Scroll Bar").At(Anchor.TopRight).Wide(BarWidth).Owner.Add(new ScrollBar { View = view });
        bar.Rect.LowerAnchor = Vector2.UnitX;
        bar.Thumb = bar.Image(Theme.RoundFrame, Theme.Straw, "Thumb").Sized(8, 40).At(Anchor.TopRight).Hidden().Rect;
        return view;
    }

    /// <summary>
    /// A panel in the middle of the screen, at most 1240 by 680. With a height of 0 it is as tall as its body.
    /// With <paramref name="onClose"/> it has a close button, which Esc presses. One that <paramref name="opensByItself"/> waits its
    /// turn while another panel shows.
    /// </summary>
    public static Dialog Dialog(
        this UiElement parent, string title, float width, float height = 0, Action? onClose = null, Sprite? icon = null, Color? color = null,
        bool opensByItself = false)
    {
        var root = parent.Backdrop(title, opensByItself).Hidden();
        var card = root.Card().Sized(width, height).AsColumn(0);
        var band = card.Image(Theme.HeaderFrame, color ?? Theme.Warning, "Header").Tall(62).AsRow(12, new(22, 0, 12, 0));
        band.Owner.Add<StaysInSight>();
        var header = band.Row(12).Grow();
        if (icon is not null)
        {
            header.Icon(icon, 30, Theme.Paper);
        }

        var caption = header.Text(title, Theme.Title.At(26).In(Color.White), Anchor.Left).Grow().Tall(56);
        var close = onClose is null ? null : band.Button(null, onClose, Theme.PaperButton, Icons.Close, Key.Escape).Named("Close").Tall(42);
        var body = card.Column(14, 22).Named("Body");
        return new(root.Owner, card.Rect, header, caption, close, height > 0 ? body.Grow() : body);
    }

    private static Sprite SwitchFace(bool on) => new(new(76, 40), canvas =>
    {
        var (color, knob) = on ? (Theme.Go, 56) : (Theme.Muted, 20);
        Icons.Trace(canvas, "M20 20H56", color, 40);
        Icons.Trace(canvas, Icons.Circle(knob, 20, 16), Color.White);
        Icons.Trace(canvas, on ? "M49 20.5L54 25.5L63 15" : "M14.5 14.5L25.5 25.5M25.5 14.5L14.5 25.5", color, 3.5f);
    });
}
