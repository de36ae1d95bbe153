namespace Tollbridge.Game;

public static class ColliderSwitch
{
    /// <summary>Switches every collider on the object itself.</summary>
    public static void SetColliders(this SceneObject target, bool enabled)
    {
        foreach (var collider in target.GetAll<Collider>())
        {
            collider.Enabled = enabled;
        }
    }
}
