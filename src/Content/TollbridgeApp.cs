namespace Tollbridge.Content;

/// <summary>The whole game, as any host runs it.</summary>
public static partial class TollbridgeApp
{
    public static readonly AppDefinition Definition =
        new("Tollbridge", typeof(TollbridgeApp).Assembly.GetName().Version!.ToString(3), [Menu, Ranch.Build], RegisterAssets);

    /// <summary>
    /// Places of their own for what the ranch never starts, each built onto a ranch of its own, so that every service they use
    /// stands as it does in the game: name, and what it adds.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<Ranch>> TrialPlaces = new Dictionary<string, Action<Ranch>>
    {
        ["depot"] = Depot.Add,
    };

    /// <summary>The game, with a trial place in its ranch's stead.</summary>
    public static AppDefinition WithTrialPlace(string name) => Definition with { Scenes = [Menu, () => Ranch.Build(TrialPlaces[name])] };

    static SceneObject Menu()
    {
        var root = Thing("Menu");
        BuildMenu(root);
        return root;
    }

    static partial void BuildMenu(SceneObject root);

    static void RegisterAssets()
    {
        Assets.RegisterTexts(typeof(TollbridgeApp).Assembly);
        Assets.Register("DuckFarm/Icons/Duck", () => TravelScreen.Duck);
        Catalogue.Register();
        Assets.Register(LocalizationManager.FontsPath, () => ScriptFonts.Set);
        Assets.Register(TutorialWorldHighlight.MaterialPath, () => TutorialGuides.Glow);
    }
}
