namespace Tollbridge.Game;

/// <summary>The hens' feed station. Not built yet: it has no room.</summary>
public class BirdsFoodRestocker : BirdsHouseProcessingMachines, IConsumableRack
{
    public SceneObject finalPlacedPoint = null!;

    public SceneObject? FinalPlacedPoint => finalPlacedPoint;

    public int GetEmptyPlacerPointIndex() => -1;

    public SceneObject? GetRackItemPlacerPoint(int index) => null;

    public void AddItemToRack(int index, SceneObject product, ItemData? entry) { }
}
