using System.Text.RegularExpressions;

namespace Tollbridge.Tests.Text;

/// <summary>
/// One action goes by one word. Every text of ours that names an action's keys or its verb says it with the verb of what the HUD
/// shows for it, in every language: the tutorial once had the right click drop what the button beside the crosshair threw, and
/// told the player to lift up the box that the prompt over it offered to take.
/// </summary>
public sealed class OneWordTests : IDisposable
{
    private readonly Playtest game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryTextThatNamesTheThrowKeysSaysThrowAsTheirButtonDoes()
    {
        BarnSetUp.Unpack<StoreItemDeliveryRack>(Economy.Articles.CowFood);
        game.LookAt(game.Feet + new Vector3(0, 30, 5));
        game.Frames(2);
        var caption = UIController.instance.pickButton.Require<InteractHint>().throwCaption;
        Assert.True(caption.ActiveInScene, "The button beside the crosshair does not offer to throw");

        // The right mouse button and G throw; so does a click with nothing else to take it, into an open van.
        var texts = Ours(new Regex(@"[Rr]ight[- ]click|\b[Tt]hrow|\bG\b"));
        Assert.Contains(TutorialLeads.EmptyHands, texts);
        Assert.Contains(texts, text => text.StartsWith("Aim at something and <b>click</b>", StringComparison.Ordinal));
        Assert.Equal("Throw", Says(caption, texts, new()
        {
            ["en"] = @"\bthrow",
            ["fr"] = @"\blan[cç]",
            ["tr"] = @"\bat(ar|mak|ın)?\b",
            ["pt"] = "arremess",
            ["es"] = @"\blan[zc]",
            ["ar"] = "رم[يِ]",
            ["de"] = "w[ie]rf",
            ["id"] = "lempar",
            ["nl"] = "gooi",
            ["it"] = @"\blanc",
            ["pl"] = "rzu[cć]",
            ["ru"] = "брос",
            ["ja"] = "投げ",
            ["uk"] = "ки[дн]",
        }));

        var readme = File.ReadLines(Path.Combine(TextCensus.SourceRoot(), "README.md")).Single(line => line.StartsWith("| Right click or G |", StringComparison.Ordinal));
        Assert.Contains("throw", readme, StringComparison.Ordinal);
    }

    [Fact]
    public void EveryTextThatOpensABoxSaysItAsTheButtonBesideTheBoxInHandDoes()
    {
        BarnSetUp.Unpack<StoreItemDeliveryRack>(Economy.Articles.CowFood);
        game.LookAt(game.Feet + new Vector3(0, 30, 5));
        game.Frames(2);
        Assert.True(UIController.instance.doorBtn.ActiveInScene, "Nothing offers to open the box in hand");
        var texts = Ours(new Regex(@"(?i)\bopen (the |a )?box|^open / close$|^open, sell"));
        Assert.Contains(TutorialLeads.OpenBox, texts);
        Assert.Equal("Open / Close", Says(Worded(UIController.instance.doorBtn), texts, new()
        {
            ["en"] = @"\bopen",
            ["fr"] = "ouvr",
            ["tr"] = @"\baç",
            ["pt"] = @"\babr",
            ["es"] = @"\babr",
            ["ar"] = "فت",
            ["de"] = "öffn",
            ["id"] = "buka",
            ["nl"] = "open",
            ["it"] = @"\bapr",
            ["pl"] = "otw[oó]rz",
            ["ru"] = "откр",
            ["ja"] = "開け",
            ["uk"] = "відкр",
        }));
    }

    [Fact]
    public void EveryTextThatPicksAThingUpSaysItAsThePromptOverItDoes()
    {
        var box = SellingSetUp.PackBox(DairyProducts.All[0].Good.Id, RanchMap.DeliveryPoint.Position + Vector3.Up);
        game.Seconds(1);
        game.StandNear(box.Owner);
        game.Frames(2);
        var prompt = UIController.instance.hoverItemNameText.Owner;
        Assert.True(prompt.ActiveInScene, "Nothing is offered over the box");

        // A worker's errand is said of him, in the words that suit him.
        var texts = Ours(new Regex(@"(?i)\bpick\b")).Where(text => text != "Employee is coming to pick that box!").ToList();
        Assert.Contains(TutorialLeads.PickUpThing, texts);
        Assert.Equal("Tap To Pick {0}", Says(prompt, texts, new()
        {
            ["en"] = @"\bpick",
            ["fr"] = @"\bpren",
            ["tr"] = @"\bal(mak|ın|ınamaz|amaz\w*)?\b",
            ["pt"] = @"\bpeg",
            ["es"] = @"\bc[oó]g",
            ["ar"] = "لتق",
            ["de"] = "nehm|nimm|genomm",
            ["id"] = "ambil",
            ["nl"] = "pak",
            ["it"] = @"\bpren",
            ["pl"] = "wzi[ąę]|we[źz]",
            ["ru"] = @"\bвзя|\bвозьм",
            ["ja"] = "持",
            ["uk"] = @"\b[ув]зя|\bвізьм",
        }));
    }

    /// <summary>
    /// Fails unless, in every language, what the HUD shows on <paramref name="shown"/> and each of the texts say the verb in one of
    /// the forms given for that language; returns the English that the HUD shows there.
    /// </summary>
    private static string Says(SceneObject shown, List<string> texts, Dictionary<string, string> forms)
    {
        var source = shown.Require<LocalizedTextBinding>().TranslatedSource;
        List<string> faults = [];
        foreach (var (language, code) in LocalizationManager.LocaleCodes.Index())
        {
            GameManager.instance.OnChangeLanguage(language);
            var verb = new Regex(forms[code], RegexOptions.IgnoreCase);
            var word = L10n.Text(source);
            if (!verb.IsMatch(word))
            {
                faults.Add($"{code}: the HUD says \"{word}\"");
            }

            faults.AddRange(texts.Where(text => text != source).Select(L10n.Text).Where(text => !verb.IsMatch(text)).Select(text => $"{code}: \"{text}\" does not say \"{word}\""));
        }

        GameManager.instance.OnChangeLanguage(0);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        return source;
    }

    /// <summary>The one label of a button that says something, beside the cap of its key.</summary>
    private static SceneObject Worded(SceneObject button) =>
        button.GetAllInChildren<LocalizedTextBinding>(true).Single(binding => binding.TranslatedSource != "").Owner;

    /// <summary>The English of every row of the catalogue that the pattern finds in it.</summary>
    private static List<string> Ours(Regex names) =>
        [.. LocalCatalog.ReadFolder(Path.Combine(TextCensus.SourceRoot(), "src/Content/data/Localization")).Entries.Values
            .Select(entry => entry.Values[0]).Where(text => names.IsMatch(text))];
}
