namespace Tollbridge.Game;

/// <summary>The hens' feed station. Not built yet: it has no room.</summary>
public class BirdsFoodRestocker : BirdsHouseProcessingMachines
{
    public SceneObject finalPlacedPoint = null!;

    public int GetEmptyPlacerPointIndex() => -1;

    public SceneObject? GetRackItemPlacerPoint(int index) => null;

    public void AddItemToRack(int index, SceneObject product, ItemData? entry) { }
}
