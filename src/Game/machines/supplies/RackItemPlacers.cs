namespace Tollbridge.Game;

/// <summary>One slot of a consumable rack, and the last piece put on it.</summary>
public class RackItemPlacers
{
    public SceneObject itemPlacerPoint = null!;
    public SceneObject? placedItemRef;
}
