namespace Tollbridge.Game;

/// <summary>One slot of a rack shelf.</summary>
public class StorageRackItemPlacer
{
    public SceneObject placerPoint = null!;
    public bool isOccupied;
    public SceneObject? placedItemRef;

    // Only parcel racks use these.
    public bool isRackParcelValid;
    public bool weightValid;
    public bool stickerValid;
    public bool stickerHave;
    public ValidAreaType validRouteType;
}
