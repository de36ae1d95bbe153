namespace Tollbridge.Game;

/// <summary>One task row of the objective panels: a tick once it is done, an empty box until then.</summary>
public sealed class ObjectivePrefabsUI : Component
{
    public SceneObject completedImg = null!;
    public SceneObject uncompletedImg = null!;

    public bool isCompleted;

    public void SetCompleted(bool completed)
    {
        isCompleted = completed;
        completedImg.Active = completed;
        uncompletedImg.Active = !completed;
    }
}
