namespace Tollbridge.Content;

// The goals that carry the player on from the tutorial, and the computer's upgrades page.
public sealed partial class Ranch
{
    partial void AddProgression()
    {
        ObjectiveScreens.Build(this);
        Manager(UpgradesScreen.Build(Ui.UpgradesPage));
    }
}
