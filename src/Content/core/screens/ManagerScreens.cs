/*
 * Builds the settings, language and loading screens on one canvas and stores their controls in the
 * game manager's fields. Attach puts that canvas under the manager's own object, so the screens
 * live as long as it does, then runs the three builders. The controls call the manager's methods,
 * and the manager fills in what is left blank here, such as the version and the language buttons.
 * Link is shared with the main menu.
 */
namespace Tollbridge.Content;

/// <summary>The screens that outlive the scenes along with the game manager: settings, language and loading.</summary>
public static class ManagerScreens
{
    public static void Attach(GameManager manager)
    {
        var screen = Widgets.ScreenCanvas("Screens", RanchUi.Order.Settings);
        screen.Owner.SetParent(manager.Owner, false);
        manager.uiButtonSound = UiSounds.Click;
        BuildSettings(screen, manager);
        BuildLanguagePanel(screen, manager);
        BuildLoadingScreen(screen, manager);
    }

    /// <summary>
    /// The body is a column, so the order of the Setting calls is the order of the rows on the
    /// screen.
    /// </summary>
    private static void BuildSettings(UiRect screen, GameManager manager)
    {
        var settings = screen.Dialog("Settings", 620, onClose: manager.OnCloseSetting, icon: Icons.Gear);
        var body = settings.Body;
        body.Require<ColumnLayout>().Spacing = 10;
        manager.SettingPanel = settings.Root;
        manager.soundBtnSprites = manager.musicBtnSprites = Widgets.SwitchSprites;
        manager.soundBtn = Setting(body, Icons.Music, "Music").Switch(manager.OnChangeSound);
        manager.musicBtn = Setting(body, Icons.Speaker, "Sound Effects").Switch(manager.OnChangeMusic);
        // The slider's value is dropped because OnUpdateSlider takes none; the manager has the
        // slider itself in its field by the time the callback can run.
        manager.sensitivitySlider = Setting(body, Icons.Mouse, "Look Sensitivity").Slider(1, 20, _ => manager.OnUpdateSlider()).Wide(228);
        // With a range of 1 to 20, this leaves twenty positions.
        manager.sensitivitySlider.SnapsToWhole = true;

        manager.avlQualityStngs = Setting(body, Icons.Computer, "Graphics").Dropdown(manager.UpdateQualitySettings);
        // The main menu's first choice of graphics lists the same three levels in the same order;
        // keep the two alike.
        manager.avlQualityStngs.Options.AddRange(["Low", "Medium", "High"]);
        manager.avlQualityStngs.Owner.Add<LocalizedDropdown>();

        var language = Setting(body, Icons.Globe, "Language");
        // The row starts with this text showing and the dropdown hidden. The manager gets both, to
        // swap them once there are languages to list.
        manager.languageLoadingTxt = language.Text("Please Wait...", Theme.Small).Owner;
        manager.availableLanguages = language.Dropdown(manager.OnChangeLanguage, columns: 2).Hidden();

        var footer = body.Row(10);
        footer.Link("Privacy Policy", Icons.Lock, ServiceSettings.Current.PrivacyPolicyUrl, manager.OnPrivacyPress);
        footer.Link("Community", Icons.Chat, ServiceSettings.Current.CommunityUrl, manager.OnDiscordLinkPressed);
        manager.versionText = footer.Value("", Theme.Small, Anchor.Right).Grow();

        // This is the notice for translations that failed to load, whatever the field it goes to
        // is called; ServiceScreens.Offline builds the one for a lost connection.
        var problem = screen.Dialog("Language", 480, icon: Icons.Warning, opensByItself: true);
        problem.Body.Text("The translations could not be loaded.");
        problem.Body.Button("Continue", manager.OnContinueFailedFetching, key: Key.Enter);
        manager.noInternetPanel = problem.Root;
    }

    /// <summary>A button for a link. Without an address to open, it is hidden.</summary>
    public static Button Link(this UiElement parent, string caption, Sprite icon, string address, Action open)
    {
        var button = parent.Button(caption, open, Theme.PlainButton, icon);
        // The address decides only whether the button shows. The click runs the given action,
        // which is not passed the address, so the two must stand for the same link.
        button.Owner.Active = Links.CanOpen(address);
        return button;
    }

    /// <summary>
    /// Returns the row so that the caller can append its control. The caption takes up the spare
    /// width, which pushes that control to the right end.
    /// </summary>
    private static Picture Setting(UiRect body, Sprite icon, string caption)
    {
        var row = body.Tile().Named(caption).Tall(62).AsRow(12, new(16, 0));
        row.Icon(icon, 26, Theme.Muted);
        row.Text(caption, Theme.Strong.At(19), Anchor.Left).Grow();
        return row;
    }

    private static void BuildLanguagePanel(UiRect screen, GameManager manager)
    {
        var panel = screen.Backdrop("Choose Language", opensByItself: true).Hidden();
        var card = panel.Card().Wide(720).AsColumn(14, 24);
        card.Icon(Icons.Globe.OnDisc(Theme.Blue), 56);
        card.Text("Language", Theme.Title);
        // The grid starts empty; its buttons are to be made from languageBtnRef below.
        manager.languageBtnCntnr = card.Grid(0, Theme.ButtonHeight, columns: 3).Owner;
        // Continue starts disabled, and the manager is given no field for it, so code that enables
        // it has to find it beneath the panel.
        card.Button("Continue", manager.OnContinueInitialLanguagePanel, Theme.GoButton, key: Key.Enter).Interactable = false;
        manager.selectLanguagePanel = panel.Owner;
        // In this pair and the next, index 0 is for a language not chosen and index 1 for the
        // chosen one.
        manager.initialLnguageBtnImgs = [Theme.TabOff, Theme.TabOn];
        manager.lngugBtnColors = [Theme.Muted, Theme.Ink];
        // Each button made by this lambda starts in the unchosen look, with an empty label and no
        // action; whoever makes one sets the rest.
        manager.languageBtnRef = new(() =>
        {
            var button = Widgets.Loose("Language").Owner.Add(new Picture { Sprite = Theme.TabOff }).Pressable(null);
            button.Value("", Theme.Strong).Fill(new(8, 0, 8, 3));
            return button.Owner;
        });
    }

    private static void BuildLoadingScreen(UiRect screen, GameManager manager)
    {
        var panel = manager.loadingPanel = screen.Image(Postcard.Full, null, "Loading").Fill().Blocking();
        panel.Covers = true;
        panel.Owner.With(new FreesCursor(), new HidesWorld());
        // The list holds just the picture that the panel already shows, so choosing from it
        // changes nothing until more are added.
        manager.loadingImages = [Postcard.Full];
        MenuScreen.Logo(panel).At(Anchor.Top, 0, -44);

        var strip = panel.Image(Theme.PillFrame, Theme.Paper, "Status").Sized(480, 54).At(Anchor.Bottom, 0, 36).AsRow(12, new(18, 0), Anchor.Center);
        strip.Icon(Icons.Spinner, 26, Theme.Warning).Owner.Add<Spinner>();
        manager.loadingIns = strip.Text("", Theme.Heading);
    }
}
