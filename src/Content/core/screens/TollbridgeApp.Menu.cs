/*
 * Builds the menu scene under one root. GameManager comes first because ManagerScreens and
 * CoreObjects are handed it; the screens follow.
 */
namespace Tollbridge.Content;

public static partial class TollbridgeApp
{
    static partial void BuildMenu(SceneObject root)
    {
        var manager = root.Child("Game Manager").Add<GameManager>();
        ManagerScreens.Attach(manager);
        CoreObjects.AddToMenu(root, manager);
        MenuScreen.Build(root);
        WelcomeBackScreen.Build(root);
        UpdateScreen.Build(root);
        root.Child(MenuView.Build());
    }
}
