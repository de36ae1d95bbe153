namespace Tollbridge.Game;

/// <summary>The list of objectives. Not built yet: no scene has one.</summary>
public class GameObjectiveUIManager : Component
{
    public static GameObjectiveUIManager instance = null!;

    protected override void OnCreated() => instance = this;

    public Steps InitializeUI()
    {
        yield break;
    }

    public void EnableObjectivesContainer(bool enable) { }
}
