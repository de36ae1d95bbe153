namespace Tollbridge.Game;

/// <summary>A hen cage. Not built yet: it has no room.</summary>
public class BirdsCage : BirdsHouseProcessingMachines, IConsumableRack
{
    public SceneObject? FinalPlacedPoint => null;

    public int GetEmptyPlacerPointIndex() => -1;

    public SceneObject? GetRackItemPlacerPoint(int index) => null;

    public void AddItemToRack(int index, SceneObject hen, ItemData? entry) { }

    public void SetStatus(int index) { }
}
