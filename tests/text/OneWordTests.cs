using System.Text.RegularExpressions;

namespace Tollbridge.Tests.Text;

/// <summary>
/// One action goes by one word. Every text of ours that names an action's keys or its verb says it with the verb of the HUD's button
/// for it, in every language: the tutorial once had the right click drop what the button beside the crosshair threw.
/// </summary>
public class OneWordTests
{
    // The forms that each language's verb takes in our texts: the button's own, an order, a third person, a verb with a prefix.
    private static readonly Dictionary<string, string> Throws = new()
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
    };

    [Fact]
    public void EveryTextThatNamesTheThrowKeysSaysThrowAsTheirButtonDoes()
    {
        using var game = new Playtest();
        var box = SellingSetUp.PackBox(DairyProducts.All[0].Good.Id, RanchMap.DeliveryPoint.Position + Vector3.Up);
        game.Seconds(1);
        game.StandNear(box.Owner);
        game.Tap(Key.E);
        game.Seconds(0.6f);
        game.LookAt(game.Feet + new Vector3(0, 30, 5));
        game.Frames(2);
        var caption = UIController.instance.pickButton.Require<InteractHint>().throwCaption;
        var button = caption.Require<LocalizedTextBinding>().TranslatedSource;
        Assert.True(caption.ActiveInScene && button == "Throw", $"The button beside the crosshair says \"{button}\"");

        // The right mouse button and G throw; so does a click with nothing else to take it, into an open van.
        var texts = Ours(new Regex(@"[Rr]ight[- ]click|\b[Tt]hrow|\bG\b"));
        Assert.Contains(TutorialLeads.EmptyHands, texts);
        Assert.Contains(texts, text => text.StartsWith("Aim at something and <b>click</b>", StringComparison.Ordinal));

        List<string> faults = [];
        foreach (var (language, code) in LocalizationManager.LocaleCodes.Index())
        {
            GameManager.instance.OnChangeLanguage(language);
            game.Frames();
            var verb = new Regex(Throws[code], RegexOptions.IgnoreCase);
            var word = L10n.Text(button);
            if (!verb.IsMatch(word))
            {
                faults.Add($"{code}: the button says \"{word}\"");
            }

            faults.AddRange(texts.Select(L10n.Text).Where(text => !verb.IsMatch(text)).Select(text => $"{code}: \"{text}\" does not say \"{word}\""));
        }

        GameManager.instance.OnChangeLanguage(0);
        var readme = File.ReadLines(Path.Combine(TextCensus.SourceRoot(), "README.md")).Single(line => line.StartsWith("| Right click or G |", StringComparison.Ordinal));
        Assert.Matches(Throws["en"], readme);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The English of every row of the catalogue that the pattern finds in it.</summary>
    private static List<string> Ours(Regex names) =>
        [.. LocalCatalog.ReadFolder(Path.Combine(TextCensus.SourceRoot(), "src/Content/data/Localization")).Entries.Values
            .Select(entry => entry.Values[0]).Where(text => names.IsMatch(text))];
}
