namespace Tollbridge.Content;

/// <summary>The whole game, as any host runs it.</summary>
public static partial class TollbridgeApp
{
    public static readonly AppDefinition Definition =
        new("Tollbridge", typeof(TollbridgeApp).Assembly.GetName().Version!.ToString(3), [Menu, Ranch.Build], RegisterAssets);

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
        LineTable.HandOver();
        Catalogue.Register();
        DuckFarm.Register();
        Assets.Register(LocalizationManager.FontsPath, () => ScriptFonts.Set);
        Assets.Register(TutorialWorldHighlight.MaterialPath, () => TutorialGuides.Glow);
    }
}
