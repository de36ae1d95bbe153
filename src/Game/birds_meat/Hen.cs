namespace Tollbridge.Game;

/// <summary>A hen. Not built yet: it neither eats nor lays.</summary>
public class Hen : Component
{
    public int CageID;
    public EggLayPathType eggDirection;
    public SceneObject? eggLayPoint;
    public bool readyForEgg;

    public void StartEating() { }

    public void StopEating() { }

    public void LayEggNow() => readyForEgg = false;
}
