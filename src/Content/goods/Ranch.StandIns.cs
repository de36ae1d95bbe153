namespace Tollbridge.Content;

// The managers of what is not built yet. The rest of the game calls them already, so they have to be in the scene.
public sealed partial class Ranch
{
    private void AddStandIns()
    {
        Add(Thing("Not Built Yet").With(
            new UpgradesUIManager()));
    }
}
