namespace Tollbridge.Game;

/// <summary>The chain of objectives. Not built yet: no scene has one, and tasks count for nothing.</summary>
public class GameObjectiveManager : Component
{
    public static GameObjectiveManager instance = null!;

    protected override void OnCreated() => instance = this;

    public static void Fire(string taskId) { }

    public Steps InitializeData()
    {
        yield break;
    }
}
