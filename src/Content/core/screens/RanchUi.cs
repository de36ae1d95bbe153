namespace Tollbridge.Content;

/// <summary>The ranch's HUD and panels, and the layers in which the other screens stand. The layers are listed from the bottom up.</summary>
public sealed partial class RanchUi
{
    private const float Margin = 16;

    private readonly UiRect menu;
    private readonly UiRect offers;
    private readonly UiRect prompts;

    public RanchUi(SceneObject parent)
    {
        var screen = Canvas(parent, "HUD", Order.Hud);
        Controller = screen.Owner.Add(new UIController
        {
            uiButtonSound = UiSounds.Click,
            cashSound = SellingSounds.TillOpens,
            lock3dBtnImg = Theme.LockedSign,
            unPurchase3dBtnImg = Theme.ForSaleSign,
            lock3dBtnTxtClr = Theme.Paper,
            unPurchasedBtnTxtClr = Color.White,
        });
        screen.Owner.Add<CapturesCursor>();

        BuildQuestBanner(screen);
        Status = screen.Layer("Status");
        Hud = screen.Layer("Walking");
        Counter = screen.Layer("Counter");
        Panels = screen.Layer("Panels");
        Tutorial = screen.Layer("Tutorial");
        Controller.questInstructionCntnr.Add(new BannerGivesWay { panels = Panels });
        (Controller.fpsModePanel, Controller.counterModePanel) = (Hud.Owner, Counter.Owner);

        // A shared key goes to the topmost button, so what is aimed at wins over what is ridden or held.
        prompts = Hud.Column(10, align: Anchor.Bottom).Named("Prompts").At(Anchor.Bottom, 0, 84);
        prompts.Owner.Add<ClearsWhatItNames>();
        offers = prompts.Row(10).Named("Offers").FitWidth();
        menu = Hud.Column(8, align: Anchor.BottomRight).Named("Menu").At(Anchor.BottomRight, -Margin, Margin);
        menu.Require<ColumnLayout>().StretchAcross = true;
        menu.Owner.Add<MakesWayForTheTarget>();
        Corners.Add(menu.Rect);

        BuildStatus();
        BuildHands();
        BuildTools();
        BuildCards();
        (StorePage, StaffPage, UpgradesPage) = BuildComputer();
        BuildLegacyPanels();

        var above = Canvas(parent, "Interruptions", Order.Interruptions);
        BuildNotices(above);
        BuildPause(above);
        BuildMessages(Canvas(parent, "Messages", Order.Messages));
    }

    public UIController Controller { get; }

    /// <summary>Level, money and clock: shown both while walking and at a checkout.</summary>
    public UiRect Status { get; }

    /// <summary>The cards and pills of the corners, and the menu's and the tools' buttons, which lie over the view.</summary>
    public List<UiRect> Corners { get; } = [];

    /// <summary>Shown while walking.</summary>
    public UiRect Hud { get; }

    /// <summary>Shown in its place at a checkout.</summary>
    public UiRect Counter { get; }

    /// <summary>For dialogs.</summary>
    public UiRect Panels { get; }

    /// <summary>For the tutorial's overlay.</summary>
    public UiRect Tutorial { get; }

    /// <summary>The pages of the computer, about 1170 by 550.</summary>
    public UiRect StorePage { get; }

    public UiRect StaffPage { get; }

    /// <summary>Its tab is hidden until there are upgrades to buy.</summary>
    public UiRect UpgradesPage { get; }

    /// <summary>Adds a button to the stack at the bottom right.</summary>
    public Button Menu(string text, Sprite icon, Key key, Action? action)
    {
        var button = menu.HudButton(text, action, key, icon);
        button.Require<RowLayout>().Align = Anchor.Left;
        return button;
    }

    /// <summary>Adds a hidden button for the one thing that the moment offers, which F presses.</summary>
    public Button Offer(string text, Sprite icon, Action? action) => offers.HudButton(text, action, Key.F, icon, Theme.GoButton).Hidden();

    private static UiRect Canvas(SceneObject parent, string name, int order)
    {
        var canvas = Widgets.ScreenCanvas(name, order);
        canvas.Owner.SetParent(parent, false);
        return canvas;
    }

    /// <summary>A rounded strip that takes the size of what is put in it.</summary>
    private static Picture Pill(UiElement parent, string name, Color? color = null) =>
        parent.Image(Theme.PillFrame, color ?? Theme.Paper, name).AsRow(8, new(18, 8), Anchor.Center).FitWidth().AtLeast(0, 42);

    /// <summary>The order of the game's canvases, from the bottom up.</summary>
    public static class Order
    {
        public const int Hud = 0;
        public const int Interruptions = 20;
        public const int Settings = 100;
        public const int Messages = 150;
    }
}
