namespace Tollbridge.Content;

/// <summary>The whole game, as any host runs it.</summary>
public static partial class TollbridgeApp
{
    public static readonly AppDefinition Definition =
        new("Tollbridge", typeof(TollbridgeApp).Assembly.GetName().Version!.ToString(3), [Menu, Ranch.Build], RegisterAssets);

    /// <summary>The game of the produce hall: the same menu, and the hall in place of the ranch.</summary>
    public static readonly AppDefinition ProduceHall = Definition with
    {
        Scenes = [Menu, Content.ProduceHall.Build],
        RegisterAssets = () => RegisterAssets(TrialRows.Produce),
    };

    /// <summary>The game of the parcel depot: the same menu, and the depot on a lot beside the ranch.</summary>
    public static readonly AppDefinition Depot = Definition with
    {
        Scenes = [Menu, () => Ranch.Build(Content.Depot.Add)],
        RegisterAssets = () => RegisterAssets(TrialRows.Depot),
    };

    static SceneObject Menu()
    {
        var root = Thing("Menu");
        BuildMenu(root);
        return root;
    }

    static partial void BuildMenu(SceneObject root);

    static void RegisterAssets() => RegisterAssets(TrialRows.None);

    static void RegisterAssets(TrialRows trialRows)
    {
        Assets.RegisterTexts(typeof(TollbridgeApp).Assembly);
        Assets.Register("DuckFarm/Icons/Duck", () => TravelScreen.Duck);
        LineTable.HandOver();
        if (trialRows.HasFlag(TrialRows.Produce))
        {
            Content.ProduceHall.HandOver();
        }

        Catalogue.Register(trialRows);
        DuckFarm.Register();
        DailyRewardScreen.Register();
        OfflineReportScreen.Register();
        Assets.Register(LocalizationManager.FontsPath, () => ScriptFonts.Set);
        Assets.Register(TutorialWorldHighlight.MaterialPath, () => TutorialGuides.Glow);
    }
}
