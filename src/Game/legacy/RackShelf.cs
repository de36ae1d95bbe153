namespace Tollbridge.Game;

/// <summary>One shelf of a parcel rack. Not built yet.</summary>
public class RackShelf : Component
{
    public int shelfIndex;
    public List<StorageRackItemPlacer> rackItemPlacers = [];

    public void ClearPlacerAndSave(SceneObject placerPoint) { }
}
