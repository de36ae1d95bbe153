namespace Tollbridge.Game;

/// <summary>The place of one hen in a cage.</summary>
public class CageHenPlacePoint : Component
{
    public int cageID;
    public EggLayPathType eggPathDirection;
    public bool isOccupied;
    public int pointID;
    public SceneObject eggLayPoint = null!;
}
