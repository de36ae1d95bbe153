/*
 * Builds the widgets that speak to the player and stores their labels, images and roots on
 * Controller, through which their empty texts can be filled later. The constructor calls each
 * builder once, after Controller is set. The quest banner goes straight onto the HUD canvas,
 * notices and the pause dialog share the Interruptions canvas, and the lines and the saving toast
 * get the Messages canvas above both.
 */
namespace Tollbridge.Content;

// What the game tells the player: banners, lines, toasts and notices.
public sealed partial class RanchUi
{
    /// <summary>
    /// The blue disc must stay first: the toast starts with SavingIcons[0], and the spinner is laid
    /// over it.
    /// </summary>
    private static readonly Sprite[] SavingIcons = [Theme.Disc.Tinted(Theme.Blue), Icons.Close.OnDisc(Theme.Warning), Icons.Check.OnDisc(Theme.Go)];

    /// <summary>
    /// Alpha starts at 0, so the element stays unseen, even when active, until one of the motions
    /// raises it.
    /// </summary>
    private static void Animate(UiElement element, Motions motions)
    {
        element.ClickThrough().Require<UiGroup>().Alpha = 0;
        element.Owner.Add(new Animator(motions) { InRealTime = true });
    }

    private void BuildQuestBanner(UiRect screen)
    {
        var banner = screen.Card().Named("Quest").At(Anchor.Top).Wide(470).AsColumn(2, new(18, 9, 18, 11)).Hidden();
        Controller.questHeadingTxt = banner.Value("", Theme.SmallStrong.At(16).In(Theme.Warning));
        Controller.questInstructionTxt = banner.Value("", Theme.Strong.At(20));
        // The constructor later adds BannerGivesWay to this object, so the banner has to be built
        // before that.
        Controller.questInstructionCntnr = banner.Owner;
        Animate(banner, HudMotions.Banner(new(0, -Margin), new(0, 90)));
    }

    /// <summary>These lie above every panel, since panels and the loading screen also have things to say.</summary>
    private void BuildMessages(UiRect screen)
    {
        var ui = Controller;
        var lines = screen.Column(8).Named("Lines").At(Anchor.Top, 0, -150).Wide(620).ClickThrough();
        // Reads the offset only after At has set it to (0, -150); taken earlier, home would be
        // some other place.
        lines.Owner.Add(new StandsAside { home = lines.Rect.Offset, steps = 12 });
        ui.instructionsText = Pill(lines, "Instruction", Theme.Ink).Value("", Theme.Strong.At(20).In(Theme.Paper));

        var popup = Pill(lines, "Popup");
        popup.Icon(Icons.Lock, 24, Theme.Warning);
        ui.notificationText = popup.Value("", Theme.Strong.At(20));
        ui.notificationPopupPanel = popup.Owner;

        var countdown = Pill(lines, "Ad Countdown", Theme.Slate);
        countdown.Icon(Icons.Ad, 24, Theme.Paper);
        ui.adsTimerDisplay = countdown.Value("", Theme.Strong.In(Theme.Paper));

        // A child of the screen and not of the column, so the toast stays in its corner when the
        // lines stand aside.
        var toast = Pill(screen, "Saving").At(Anchor.TopRight);
        // Replaces the even padding from Pill. The 28 high icon with 6 above and below needs 40,
        // which fits the pill's least height of 42; with Pill's 8 it would need 44.
        toast.Require<RowLayout>().Padding = new(8, 6, 18, 6);
        ui.savingNotificationImgs = SavingIcons;
        ui.savingNotificationImg = toast.Icon(SavingIcons[0], 28);
        // The spinner is a child of the icon, so it turns while the disc beneath it keeps still.
        ui.savingNotificationImg.Icon(Icons.Spinner, 18).Owner.Add<Spinner>();
        ui.savingNotificationText = toast.Value("", Theme.Strong.At(16));
        ui.savingNotification = toast.Owner;
        // Puts the toast 112 below the top, clear of the purses and Pause button, which end at 16
        // + 44 = 60.
        Animate(toast, HudMotions.Toast(new(-Margin, -112), new(120, 0)));
    }

    private void BuildNotices(UiRect screen)
    {
        var ui = Controller;
        // The dialog's own close control and the OK button share one handler, so both ways out do
        // the same.
        var noCash = screen.Dialog("Not Enough Cash", 480, onClose: ui.OnCloseNoCashPanel, icon: Icons.Warning);
        noCash.Body.Icon(CashBadge, 72);
        noCash.Body.Text("You can't afford that yet. Deliver van orders or sell in your store to earn more.");
        noCash.Body.Button("OK", ui.OnCloseNoCashPanel, key: Key.Enter).Wide(160);
        ui.notEnoughCashPanel = noCash.Root;

        var offline = screen.Dialog("No Connection", 520, onClose: ui.CloseNoNetPanel, icon: Icons.Wifi);
        offline.Body.Text("Turn on the internet to watch ads for rewards.");
        offline.Body.Button("Network Settings", ui.OpenOSInternetSettings, Theme.BlueButton, Icons.Gear);
        ui.turnInternetOnPanel = offline.Root;

        // No onClose is given, so the player leaves through Collect, which Enter and Escape both
        // press.
        var refund = screen.Dialog("Welcome Back!", 540, icon: Icons.Gift, color: Theme.Go, opensByItself: true);
        refund.Body.Text("The ranch has been rebuilt since you last played, so what you spent has been paid back.");
        ui.existinUserUpdateRewardText = refund.Body.Value("", Theme.Title.At(34).In(Theme.DeepGreen));
        refund.Body.Button("Collect", ui.CloseExistingUpdatePanel, Theme.GoButton, key: Key.Enter).AlsoOn(Key.Escape);
        ui.existingUserUpdateRewardPanel = refund.Root;
    }

    private void BuildPause(UiRect screen)
    {
        var ui = Controller;
        var pause = screen.Dialog("Paused", 820, icon: Icons.Pause);
        var halves = pause.Body.Row(22);
        var buttons = halves.Column(12).Wide(270);
        // Escape also belongs to the HUD's Pause button. A shared key goes to the topmost button,
        // and this canvas lies above the HUD, so Escape resumes while the dialog is open.
        buttons.Button("Resume", ui.OnPressResume, Theme.GoButton, Icons.Play, Key.Escape).Sized(0, 64);
        buttons.Button("Settings", ui.OnPressSetting, Theme.PlainButton, Icons.Gear).Sized(0, 54);
        buttons.Button("Home", ui.OnPressHome, Theme.PlainButton, Icons.Home).Sized(0, 54);
        buttons.Text("Your ranch is saved when you go home.", Theme.Small);
        ui.pausePanel = pause.Root;

        var controls = halves.Tile().Grow().AsColumn(7, new(18, 14));
        controls.Text("Controls", Theme.Strong, Anchor.Left);
        // These rows are captions and bind nothing, so a key changed elsewhere, such as the F in
        // Offer, must be changed here by hand.
        Control(controls, "Walk", "W", "A", "S", "D");
        Control(controls, "Jump, crouch", "Space", "C");
        Control(controls, "Use or place (left click)", "E");
        Control(controls, "Throw (right click)", "G");
        Control(controls, "Rotate (mouse wheel)", "Q", "R");
        Control(controls, "Open, sell, hire, get off", "F");
        Control(controls, "Hold to free the cursor", "Tab");
        Control(controls, "Full screen", "F11");
    }

    private static void Control(UiElement list, string action, params string[] keys)
    {
        var row = list.Row(4);
        // Grow takes the spare width, which pushes the key caps to the right edge in the order
        // given.
        row.Text(action, Theme.Body.At(17), Anchor.Left).Grow();
        foreach (var key in keys)
        {
            row.KeyCap(key);
        }
    }
}
