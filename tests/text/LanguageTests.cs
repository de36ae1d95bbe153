/*
 * Checks that texts on screen and strings from L10n follow the language last given to
 * LocalizationManager, and what is shown when a translation is missing or its sheet is broken. A
 * test hands a tab-separated sheet to Load, which registers it as the catalogue and runs frames
 * until set-up has ended, well or badly. OnUpdateLocalization then switches the language by its
 * index, with 0 for English. xUnit builds a new instance for each test case, so the screen,
 * manager and driver are not shared between cases.
 */
namespace Tollbridge.Tests.Text;

public sealed class LanguageTests : IDisposable
{
    private const int French = 1;
    /// <summary>
    /// Row leaves this column empty, so switching to it exercises the fall back to English.
    /// </summary>
    private const int German = 6;

    /// <summary>
    /// The English doubles as the key. The last row asks for {1} where its English has {0}, which
    /// the mismatch test relies on.
    /// </summary>
    private static readonly string Sheet = string.Join('\n',
        "key\t" + string.Join('\t', LocalizationManager.LocaleCodes),
        Row("Milk", "Lait"),
        Row("Cheese", "Fromage"),
        Row("{0} Powder", "{0} en poudre"),
        Row("Buy {0} for {1}", "Acheter {0} pour {1}"),
        Row("Level {0}", "Niveau {1}"));

    private readonly UiRect screen = Widgets.ScreenCanvas("Screen");
    private readonly LocalizationManager manager = new();
    private readonly Driver game;

    public LanguageTests() => game = Driver.OfScene(screen.Owner, Things.Thing("Localization").With(manager));

    public void Dispose() => game.Dispose();

    [Fact]
    public void BoundTextsAndTheirArgumentsFollowTheLanguageEvenWhileHidden()
    {
        Load(Sheet);
        var (authored, written, raw, hidden) = (screen.Text("Milk"), screen.Value(), screen.Value(), screen.Text("Cheese"));
        // No row holds "Cheese Powder" whole: its French is put together from "Fromage" and "{0}
        // en poudre".
        L10n.Set(written, "Buy {0} for {1}", LocalizedProductName.Argument("Cheese Powder"), 2.5f);
        L10n.SetRaw(raw, "Milk");
        game.Frames();
        hidden.Owner.Active = false;

        manager.OnUpdateLocalization(French, false);
        hidden.Owner.Active = true;

        // The raw text stays "Milk" although the sheet could translate it, and the hidden label
        // has caught up once it is shown again.
        Assert.Equal(["Lait", "Acheter Fromage en poudre pour 2.5", "Milk", "Fromage"], [authored.Text, written.Text, raw.Text, hidden.Text]);
        manager.OnUpdateLocalization(German, false);
        Assert.Equal("Buy Cheese Powder for 2.5", written.Text);
    }

    [Fact]
    public void ATranslationWithTheWrongPlaceholdersGivesWayToTheEnglish()
    {
        Load(Sheet);
        manager.OnUpdateLocalization(French, false);

        Assert.Equal("Level 3", L10n.Format("Level {0}", 3));
        Assert.Contains(game.Logged, line => line.Message.StartsWith("Localization placeholder mismatch for 'Level {0}'"));
        // Without arguments nothing is filled in, so the mismatched translation comes back as it
        // stands.
        Assert.Equal("Niveau {1}", L10n.Format("Level {0}"));
        Assert.Equal("Odd {", L10n.Format("Odd {", 3));
    }

    [Fact]
    public void SettingATextToWhatItShowsAllocatesNothing()
    {
        Load(Sheet);
        var (counter, prompt, raw) = (screen.Value(), screen.Value(), screen.Value());
        // The first pass writes the texts and may allocate; only the repeat is measured.
        SetAll();

        var before = GC.GetAllocatedBytesForCurrentThread();
        SetAll();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A changed argument must still get through, or skipping every write would pass too.
        L10n.Set(counter, "Level {0}", 1001);
        Assert.Equal("Level 1001", counter.Text);

        void SetAll()
        {
            L10n.Set(counter, "Level {0}", 1000);
            L10n.Set(prompt, "{0} Powder", L10n.Label("Milk"));
            L10n.SetRaw(raw, "12");
        }
    }

    [Fact]
    public void ADropdownTranslatesItsCaptionAndItsOpenList()
    {
        Load(Sheet);
        var dropdown = screen.Dropdown().At(Anchor.Center);
        dropdown.Owner.Add<LocalizedDropdown>().SetOptions(["Milk", "Cheese"], raw: false);
        game.Choose(dropdown, 1);

        manager.OnUpdateLocalization(French, false);
        Assert.Equal("Fromage", dropdown.Caption.Text);

        // The list is opened in French and stays open during the switch, so its existing rows must
        // change.
        game.Click(dropdown);
        manager.OnUpdateLocalization(0, false);
        Assert.Equal(["Milk", "Cheese"], dropdown.OpenItems.Select(item => item.GetInChildren<Label>()!.Text));
    }

    /// <summary>
    /// The first sheet stops before the tr column: its English still serves, but its French is
    /// withheld. The second cannot be read at all, so the key itself is shown.
    /// </summary>
    [Theory]
    [InlineData("key\ten\tfr\nk\tMilk\tLait", "Missing bundled string table: tr", "Milk")]
    [InlineData("key\ten\nk\t\"Milk", "Unterminated quoted localization cell.", "k")]
    public void AFailedSetUpLeavesEnglishAndCanBeTriedAgain(string sheet, string problem, string shown)
    {
        var failures = 0;
        manager.RegisterFailedCallback(() => failures++);
        var (authored, written) = (screen.Text("Milk"), screen.Value());
        var font = authored.Font;
        L10n.Set(written, "k");
        Load(sheet);
        manager.OnUpdateLocalization(French, true);
        game.Frames();

        Assert.Equal(1, failures);
        Assert.Contains((LogLevel.Error, "Offline localization setup: " + problem), game.Logged);
        Assert.Equal(shown, L10n.Text("k"));
        Assert.Equal(("Milk", shown), (authored.Text, written.Text));
        Assert.Same(font, authored.Font);

        // The same manager must accept a good sheet after the failure.
        Load(Sheet);
        Assert.True(manager.IsLocalizationDataFethced());
    }

    /// <summary>
    /// Pads the row to the header's width: for 14 languages, 12 tabs after the French give 15
    /// cells, key included.
    /// </summary>
    private static string Row(string english, string french) => $"{english}\t{english}\t{french}" + new string('\t', LanguageSelection.Count - 2);

    /// <summary>Makes the sheet the only one: the game's further sheets have the full header, which a sheet under test may lack.</summary>
    private void Load(string sheet)
    {
        Assets.Register(LocalizationManager.CatalogPath, () => sheet);
        foreach (var further in typeof(TollbridgeApp).Assembly.GetManifestResourceNames().Where(path => path.StartsWith(LocalizationManager.CatalogPath + ".")))
        {
            Assets.Register(further, () => new object());
        }

        manager.InitializeLocalization();
        // Set-up is spread over frames, and a failed one ends this wait as well.
        game.Until(() => !manager.IsInitializing());
    }
}
