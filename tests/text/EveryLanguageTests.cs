using System.Reflection;

namespace Tollbridge.Tests.Languages;

/// <summary>Every language laid out where the game shows it, so that a text that outgrows its place fails here and not in a player's hands.</summary>
public class EveryLanguageTests
{
    public static TheoryData<string> Stops => [.. Tour.Stops.Select(stop => stop.GetType().Name)];

    [Theory]
    [MemberData(nameof(Stops))]
    public void EveryTextOfTheTourFitsAndIsTranslated(string name)
    {
        var faults = LanguageCheck.Faults(Tour.Stops.Single(stop => stop.GetType().Name == name));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // The tour shows the few things that its ranch holds; a cell may name anything in the store.
    [Fact]
    public void TheNameOfEveryThingFitsTheCellsThatNameIt()
    {
        using var game = new Playtest(level: 20, cash: 100_000);
        game.Tap(Key.I);
        game.Seconds(0.5f);
        var strip = InventoryUIManager.instance.miniCells[0].nameText;
        var faults = NamesThatDoNotFit(strip, name => L10n.Set(strip, name));

        game.Tap(Key.I);
        game.Seconds(0.5f);
        var cell = Scene.All<PlayerInventoryItem>().First(cell => !cell.isMiniCell && cell.Owner.ActiveInScene).nameText;
        Assert.NotSame(strip, cell);
        faults.AddRange(NamesThatDoNotFit(cell, name => L10n.Set(cell, name)));

        game.Tap(Key.Escape);
        game.GoShopping();
        game.Seconds(0.5f);
        var card = Scene.All<StoreItemsValuse>().First(card => card.Owner.ActiveInScene).itemName;
        faults.AddRange(NamesThatDoNotFit(card, name => L10n.Set(card, "{0}", LocalizedProductName.Argument(name))));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // The banner gives way to the computer's header, so the tour never reads the words of a step inside the computer.
    [Fact]
    public void EveryWordOfTheGuidesFitsTheirBanner()
    {
        using var game = new Playtest(level: 20, cash: 100_000);
        var leads = new[] { typeof(TutorialLeads), typeof(SlaughterLeads) }
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => ("Tutorial", (string)field.GetRawConstantValue()!));
        var words = GameTutorialManager.instance.tutorialAreas.SelectMany(area => area.tutorialTasks).SelectMany(task => task.subTasks)
            .Select(step => (step.questHeading, step.questInstruction)).Concat(leads).Where(words => words.Item2 != "").Distinct().ToList();
        Assert.Contains(("Tutorial", SlaughterLeads.OverBudget), words);
        HashSet<string> faults = [];
        foreach (var (language, code) in LocalizationManager.LocaleCodes.Index())
        {
            GameManager.instance.OnChangeLanguage(language);
            foreach (var (heading, text) in words)
            {
                UIController.instance.DisplayQuestInstruction(text, heading, playAnim: false, displayOnTop: true);
                game.Frames();
                faults.UnionWith(Driver.TextFaults().Select(fault => $"{code}: {fault}"));
            }
        }

        GameManager.instance.OnChangeLanguage(0);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // Messages that no stop of the tour brings about: each loader saying where he takes the box that he lifts beside the player (the
    // tour hears only the egg loader, on his way to a van), and the store's refusal of the duck farm's goods before it is bought.
    public static TheoryData<string, string[]> UntouredMessages => new()
    {
        { "{0} is taking the box to the van.", ["Dairy Loader", "Wool Box Loader", "Meat Loader", "Egg Loader"] },
        { "{0} is taking the box to the Super Store.", ["Dairy Loader", "Wool Box Loader", "Meat Loader", "Egg Loader"] },
        { "{0}\n{1}", ["Purchase Duck Farm First!", "It is bought at its gate: press M to travel there."] },
    };

    [Theory]
    [MemberData(nameof(UntouredMessages))]
    public void AMessageThatTheTourNeverShowsFitsInEveryLanguage(string message, string[] words)
    {
        using var game = new Playtest(level: 20, cash: 100_000);
        object[][] arguments = message.Contains("{1}") ? [[.. words.Select(L10n.Label)]] : [.. words.Select(word => new object[] { L10n.Label(word) })];
        HashSet<string> faults = [];
        foreach (var size in LanguageCheck.Sizes)
        {
            Screen.Size = size;
            foreach (var (language, code) in LocalizationManager.LocaleCodes.Index())
            {
                GameManager.instance.OnChangeLanguage(language);
                foreach (var shown in arguments)
                {
                    UIController.instance.DisplayInstructions(message, shown);
                    game.Frames();
                    faults.UnionWith(Driver.TextFaults().Select(fault => $"{code} {size}: {fault}"));
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // The tour shows the first objective on the HUD; every other one of the chain, with its counts at their longest, must end above
    // the open list of tools as well, in every window and language.
    [Fact]
    public void EveryObjectiveOnTheHudEndsAboveTheTools()
    {
        using var game = new Playtest(level: 5, cash: 20_000, objectives: true);
        var ui = GameObjectiveUIManager.instance;
        game.Until(() => ui.isObjectiveDisplayed, within: 2);
        game.Tap(Key.T);
        game.Seconds(0.5f);
        Assert.True(UIController.instance.toolOpenPanel.ActiveInScene);
        HashSet<string> faults = [];
        foreach (var objective in GameObjectiveManager.instance.gameObjectives)
        {
            ui.OnUpdateNewObjective(objective, [.. objective.objectiveTasks.Select(task => new ObjectiveSavableTask { taskId = task.taskId, taskCount = task.requiredAmount - 1 })]);
            foreach (var size in LanguageCheck.Sizes)
            {
                Screen.Size = size;
                foreach (var (language, code) in LocalizationManager.LocaleCodes.Index())
                {
                    GameManager.instance.OnChangeLanguage(language);
                    game.Frames();
                    faults.UnionWith(Driver.TextFaults().Concat(Driver.CoveredButtons()).Select(fault => $"{code} {size} {objective.objectiveId}: {fault}"));
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // The dairy's boxes carry names of their own, which only the prompt that picks one up shows.
    [Fact]
    public void TheNameOfEveryDairyBoxFitsThePromptThatPicksItUp()
    {
        using var game = new Playtest(level: 20, cash: 100_000);
        var prompt = UIController.instance.hoverItemNameText;
        List<string> faults = [];
        foreach (var product in DairyProducts.All)
        {
            var box = SellingSetUp.PackBox(product.Good.Id, RanchMap.DeliveryPoint.Position + Vector3.Up);
            game.Seconds(1);
            game.StandNear(box.Owner);
            game.Frames(2);
            Assert.StartsWith("Tap To Pick ", prompt.Text);
            foreach (var size in LanguageCheck.Sizes)
            {
                Screen.Size = size;
                foreach (var (language, code) in LocalizationManager.LocaleCodes.Index())
                {
                    GameManager.instance.OnChangeLanguage(language);
                    game.Frames(2);
                    faults.AddRange(Driver.TextFaults().Where(fault => fault.EndsWith(prompt.Owner.Path)).Select(fault => $"{code} {size}: {fault}"));
                }
            }

            Screen.Size = LanguageCheck.Sizes[1];
            GameManager.instance.OnChangeLanguage(0);
            box.RemoveItemFromSavingList();
            box.Owner.Destroy();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static List<string> NamesThatDoNotFit(Label label, Action<string> show)
    {
        Assert.True(label.Rect.Width > 0, $"{label.Owner.Path} is not laid out");
        var names = GameManager.instance.itemCategories.Values.SelectMany(category => category.subCategories.Values)
            .SelectMany(aisle => aisle.items).Select(item => item.itemName).Distinct().ToList();
        List<string> faults = [];
        foreach (var (language, code) in LocalizationManager.LocaleCodes.Index())
        {
            GameManager.instance.OnChangeLanguage(language);
            foreach (var name in names)
            {
                show(name);
                if (label.IsClipped || label.LacksGlyph)
                {
                    faults.Add($"{code}: \"{label.Text}\" does not fit {label.Owner.Path}");
                }
            }
        }

        GameManager.instance.OnChangeLanguage(0);
        return faults;
    }
}
