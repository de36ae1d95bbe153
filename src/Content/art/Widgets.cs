namespace Tollbridge.Content;

/// <summary>
/// The UI kit. Each builder adds a child to the element that it is called on and returns it; <c>.Owner</c> is its object.
/// <code>
/// var dialog = ranch.Ui.Panels.Dialog("Orders", 640, onClose: board.Close, icon: Icons.Orders);
/// var row = dialog.Body.Row(spacing: 12);
/// board.title = row.Text("Milk", Theme.Heading, Anchor.Left).Grow();
/// row.Button("Accept", board.Accept, Theme.GoButton, key: Key.Enter);
/// </code>
/// In a row or a column, children take the size of their content. Elsewhere, place them with At, Sized or Fill.
/// </summary>
public static partial class Widgets
{
    /// <summary>A canvas that fills the window. It still has to be added to a scene.</summary>
    public static UiRect ScreenCanvas(string name, int order = 0) => Root(name, new Canvas { Order = order });

    /// <summary>A sign, centred on its parent and read from the parent's front (+Z). Move it with Hung.</summary>
    public static UiRect Sign(this SceneObject parent, float width, float height, float unitsPerMetre = 100)
    {
        var sign = Root("Sign", new Canvas { InWorld = true, UnitsPerMetre = unitsPerMetre });
        sign.Owner.SetParent(parent, false);
        return sign.Sized(width * unitsPerMetre, height * unitsPerMetre).Hung(Vector3.Zero, Vector3.UnitZ);
    }

    /// <summary>Translated letters in the world, as large as fits a box of so many metres. Move them with Hung.</summary>
    public static Label SignText(this SceneObject parent, string source, float width, float height, Color color) =>
        Translated(parent.SignValue(source, width, height, color));

    /// <summary>The same for text that is not translated, or that the rules write.</summary>
    public static Label SignValue(this SceneObject parent, string text, float width, float height, Color color)
    {
        const float LetterSize = 40;
        var sign = parent.Sign(width, height, LetterSize * 1.15f / height);

        // A board of several lines in a long language may need letters an eighth of the sign's height: they still read from a few
        // steps away, where a word cut in two reads from nowhere.
        return sign.Owner.Add(new Label
        {
            Text = text,
            Font = Theme.BoldFont,
            Size = LetterSize,
            MinSize = LetterSize / 8,
            ShrinkToFit = true,
            Color = color,
        });
    }

    /// <summary>
    /// Letters that the rules write, in ink on a paper card of their own: a count that hangs in the air must read against whatever
    /// wall stands behind it, and white letters were lost on the pale boards. The card is the sign itself, so it turns with it.
    /// </summary>
    public static Label SignCard(this SceneObject parent, float width, float height, int lines = 1)
    {
        var label = parent.SignValue("", width, height, Theme.Ink);
        label.Size *= 0.72f / lines;
        label.Owner.Add(new Picture { Sprite = Theme.CardFrame, Color = Theme.Paper });
        return label;
    }

    /// <summary>Puts a sign at a place of its parent, with its face towards a direction. Keep it 1 cm clear of its backing.</summary>
    public static T Hung<T>(this T sign, Vector3 at, Vector3 facing)
        where T : UiElement
    {
        sign.Owner.LocalPosition = at;
        sign.Owner.LocalRotation = Quaternion.Facing(-facing);
        return sign;
    }

    /// <summary>A rectangle with no parent: the root of a template, or of something to adopt later.</summary>
    public static UiRect Loose(string name) => new SceneObject(name).Add<UiRect>();

    /// <summary>An empty rectangle.</summary>
    public static UiRect Box(this UiElement parent, string name = "Box")
    {
        var box = Loose(name);
        box.Owner.SetParent(parent.Owner, false);
        return box;
    }

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static UiRect Layer(this UiElement parent, string name) => parent.Box(name).Fill();

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static UiRect Spacer(this UiElement parent) => parent.Box("Spacer").Grow();

    public static UiRect Row(this UiElement parent, float spacing = 8, Insets padding = default, Anchor align = Anchor.Left) =>
        parent.Box("Row").AsRow(spacing, padding, align);

    public static UiRect Column(this UiElement parent, float spacing = 8, Insets padding = default, Anchor align = Anchor.Top) =>
        parent.Box("Column").AsColumn(spacing, padding, align);

    /// <summary>With a cell width of 0 the columns share the width; with 0 columns, as many as fit.</summary>
    public static UiRect Grid(this UiElement parent, float cellWidth, float cellHeight, int columns = 0, float spacing = 10) =>
        parent.Box("Grid").AsGrid(cellWidth, cellHeight, columns, spacing);

    /// <summary>A sprite, or with none plain colour. It lets clicks through.</summary>
    public static Picture Image(this UiElement parent, Sprite? sprite, Color? color = null, string name = "Image") =>
        parent.Box(name).Owner.Add(new Picture { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>A square picture. Give the white ones of <see cref="Icons"/> a colour.</summary>
    public static Picture Icon(this UiElement parent, Sprite? sprite, float size, Color? color = null) =>
        parent.Image(sprite, color, "Icon").Sized(size, size);

    /// <summary>A rounded paper card with a shadow. It stops clicks.</summary>
    public static Picture Card(this UiElement parent, Color? color = null) =>
        parent.Image(Theme.CardFrame, color ?? Theme.Paper, "Card").Blocking();

    /// <summary>A flat rounded area inside a card, for a row of a list or a well. It stops clicks.</summary>
    public static Picture Tile(this UiElement parent, Color? color = null) =>
        parent.Image(Theme.FlatFrame, color ?? Theme.Sand, "Tile").Blocking();

    /// <summary>
    /// Darkens and covers everything beneath, and frees the cursor while it is shown: the root of a panel, which takes its turn with
    /// the others. One that <paramref name="opensByItself"/>, with news rather than at the player's asking, waits while another shows.
    /// </summary>
    public static Picture Backdrop(this UiElement parent, string name, bool opensByItself = false)
    {
        var backdrop = parent.Image(null, Theme.Shade, name).Fill().Blocking();
        backdrop.Owner.Add<FreesCursor>();
        backdrop.Owner.Add<UiGroup>();
        backdrop.Owner.Add<FadeIn>();
        backdrop.Owner.Add(new TakesTurns { OpensByItself = opensByItself });
        return backdrop;
    }

    /// <summary>A thin line across a column.</summary>
    public static Picture Rule(this UiElement parent) => parent.Image(null, Theme.Straw, "Rule").Sized(0, 2);

    /// <summary>A text that is translated. It wraps, and shrinks when its rectangle is too small.</summary>
    public static Label Text(this UiElement parent, string source, TextLook? look = null, Anchor align = Anchor.Center) =>
        Translated(parent.Value(source, look, align));

    /// <summary>A text that is not translated, or that the rules write.</summary>
    public static Label Value(this UiElement parent, string text = "", TextLook? look = null, Anchor align = Anchor.Center)
    {
        var (font, size, color) = look ?? Theme.Body;
        var label = new Label { Text = text, Font = font, Size = size, Color = color, Align = align, ShrinkToFit = true };
        label.MinSize = MathF.Min(size, Theme.SmallestText);
        return Natural(parent.Box("Text").Owner.Add(label));
    }

    /// <summary>A progress bar. Set <see cref="Picture.Fill"/> on the result; its <see cref="Track"/> is what gets placed.</summary>
    public static Picture Bar(this UiElement parent, Color? color = null, float height = 12, float width = 0) =>
        parent.Image(Theme.RoundFrame, Theme.Straw, "Bar").Sized(width, height).Image(Theme.RoundFrame, color ?? Theme.Go, "Fill").Fill();

    public static UiRect Track(this Picture bar) => bar.Owner.Parent!.Require<UiRect>();

    /// <summary>The dark square that names a key.</summary>
    public static Picture KeyCap(this UiElement parent, Key key) => parent.KeyCap(NameOf(key));

    public static Picture KeyCap(this UiElement parent, string name)
    {
        var cap = parent.Image(Theme.TightFrame, Theme.Ink, "Key").Sized(26, 26).AsRow(0, new(name.Length > 1 ? 6 : 0, 0), Anchor.Center).FitWidth();
        cap.Value(name, Theme.SmallStrong.In(Color.White)).Wrap = false;
        return cap;
    }

    private static string NameOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        _ when char.IsDigit(key.ToString()[^1]) && key.ToString() is not ['F', _, ..] => key.ToString()[^1..],
        _ => key.ToString(),
    };

    private static Label Translated(Label label)
    {
        label.Owner.Add(new LocalizeText { text = label });
        return label;
    }

    /// <summary>Sizes a new element by its content, as far as the layout around it leaves that open.</summary>
    private static T Natural<T>(T element)
        where T : UiElement
    {
        element.Rect.FitHeight = true;
        element.Rect.FitWidth = element.Owner.Parent?.Has<ColumnLayout>() != true;
        return element;
    }

    private static UiRect Root(string name, Canvas canvas)
    {
        var root = Loose(name);
        root.Owner.Add(canvas);
        return root;
    }
}
