/*
 * Builds the main menu: the logo, the column of buttons, the cash display, a message banner and
 * the graphics dialog. Build makes the MainMenu component first, because the buttons are bound to
 * its methods, then fills its fields with the labels and panels that it updates, and returns it.
 * Logo stands apart because the loading screen uses it too.
 */
namespace Tollbridge.Content;

/// <summary>The main menu's buttons and panels.</summary>
public static class MenuScreen
{
    private const float Width = 400;

    /// <summary>
    /// The same outline is traced with ever narrower strokes, then filled. Strokes of 20 and 8
    /// reach 10 and 4 beyond the line, which leaves a pale border 6 wide. The shadow reaches 11 and
    /// is moved down 3, so it ends at 114 of the 116 units; a wider stroke or a longer drop would
    /// be cut off.
    /// </summary>
    private static readonly Sprite Board = new(new(Width, 116), canvas =>
    {
        const string Outline = "M16 26H110Q200 -4 290 26H384V100H16Z";
        canvas.Translate(0, 3);
        Icons.Trace(canvas, Outline, Theme.Ink.WithAlpha(0.3f), 22);
        // Undoes the move made for the shadow, or the board would be drawn on top of it.
        canvas.Translate(0, -3);
        Icons.Trace(canvas, Outline, Theme.Paper, 20);
        Icons.Trace(canvas, Outline, Theme.Warning, 8);
        Icons.Trace(canvas, Outline, Theme.Warning);
        Icons.Trace(canvas, "M16 50H384M16 76H384", Theme.Warning.Shade(0.88f), 2);
        Icons.Trace(canvas, Icons.Circle(27, 36, 3) + Icons.Circle(373, 36, 3) + Icons.Circle(27, 90, 3) + Icons.Circle(373, 90, 3), Theme.Action);
    });

    /// <summary>The game's name on a barn-red board.</summary>
    public static UiRect Logo(UiElement parent)
    {
        var logo = parent.Box("Logo").Sized(Width, 146);
        var board = logo.Image(Board).Sized(Width, 116).At(Anchor.Top);
        board.Value("Tollbridge", Theme.Title.At(62).In(Theme.Paper)).Fill(new(30, 16, 30, 14)).Shadow = Theme.Shade;
        // The ribbon spans 102 to 140 from the top and the board ends at 116, so it overlaps the
        // board's foot by 14. It is added after the board so as to lie over it.
        var ribbon = logo.Image(Theme.PillFrame, Theme.Action, "Ribbon").Sized(240, 38).At(Anchor.Bottom, 0, 6);
        ribbon.Text("Ranch & Dairy", Theme.Strong.At(20)).Fill(new(14, 0));
        return logo;
    }

    public static MainMenu Build(SceneObject parent)
    {
        var screen = Widgets.ScreenCanvas("Menu");
        screen.Owner.SetParent(parent, false);
        var menu = screen.Owner.Add(new MainMenu { uiButtonSound = UiSounds.Click });

        var column = screen.Column(22).At(Anchor.Left, 56, 10).Wide(Width);
        Logo(column);
        var buttons = column.Card().Wide(340).AsColumn(12, 20);
        buttons.Button("Play", menu.OnPressPlay, Theme.GoButton, Icons.Play, Key.Enter).Sized(0, 72).Caption().Size = 28;
        buttons.Button("Free Cash", menu.OnPressRV, Theme.ActionButton, Icons.Ad).Sized(0, 52)
            .Value($"+${ServiceSettings.Current.MenuAdCash}", Theme.Strong);
        buttons.Button("Settings", menu.OnPressSettingBtn, Theme.PlainButton, Icons.Gear).Sized(0, 52);
        // This button and the next are hidden when their address cannot be opened, so the column
        // may be two shorter.
        buttons.Link("Community", Icons.Chat, ServiceSettings.Current.CommunityUrl, menu.OnDiscordLinkPressed).Sized(0, 52);
        buttons.Link("More Games", Icons.Star, ServiceSettings.Current.CrossPromotionUrl, menu.LarkmoorGameLink).Sized(0, 52);
        buttons.Button("Quit", App.Quit, Theme.PlainButton, Icons.Exit).Sized(0, 52);

        var purse = screen.Image(Theme.PillFrame, Theme.Paper, "Cash").At(Anchor.TopRight, -24, -24).Tall(48).AsRow(10, new(8, 0, 20, 0));
        purse.Icon(RanchUi.CashBadge, 32);
        menu.CashText = purse.Value("", Theme.Heading.At(24));

        var banner = screen.Image(Theme.PillFrame, Theme.Ink, "Response").At(Anchor.Top, 0, -26).AsRow(0, new(22, 10)).Hidden();
        banner.Value("", Theme.Strong.At(20).In(Theme.Paper));
        // The manager gets the banner's object and not its label, so the message has to be set
        // through the label inside it.
        menu.rvResponseContianer = banner.Owner;

        var quality = screen.Dialog("Graphics", 600, icon: Icons.Computer, color: Theme.Blue, opensByItself: true);
        menu.qualityPanel = quality.Root;
        menu.qltyInsText = quality.Body.Value("", Theme.Strong.At(20));
        var choices = quality.Body.Row(10);
        // The position in this array tells the manager which level a toggle stands for, so the
        // order matters as much as the captions.
        menu.qltyToggles = [Choice("Low"), Choice("Medium"), Choice("High")];
        quality.Body.Text("You can change this later in the settings.", Theme.Small);
        // Escape does the same as Enter, so either key closes the dialog through the manager's
        // handler.
        quality.Body.Button("Continue", menu.OnCloseQltyPnael, Theme.GoButton, key: Key.Enter).AlsoOn(Key.Escape);
        return menu;

        // It adds to the choices row, so it can be called only once that row has been made.
        Toggle Choice(string name) => choices.Toggle(name, exclusive: true).Grow();
    }
}
