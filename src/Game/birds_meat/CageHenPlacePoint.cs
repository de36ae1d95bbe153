namespace Tollbridge.Game;

/// <summary>The place of one hen in a cage. Once a hen sits on it, it is never free again.</summary>
public class CageHenPlacePoint : Component
{
    /// <summary>The cage's id, stamped when the cage is placed or restored.</summary>
    public int cageID;

    /// <summary>The belt that this place's hen lays onto.</summary>
    public EggLayPathType eggPathDirection;
    public bool isOccupied;

    /// <summary>The place's number in its cage.</summary>
    public int pointID;

    /// <summary>Where the hen's eggs join the belt: one of its points.</summary>
    public SceneObject eggLayPoint = null!;
    public SceneObject? eggLayPointFinal;

    /// <summary>The door in the bars in front of the place, which a hen opens on her way in.</summary>
    public CageDoor? door;

    /// <summary>Takes a hen, and writes it into the saved list of hens.</summary>
    public void SetStatus(int cageId)
    {
        isOccupied = true;
        BirdsHouseManager.instance.cageSaveList.cagePointsSave.Add(new CagePlacingPointSaving
        {
            isOccupied = true,
            cageID = cageId,
            eggLayDirection = eggPathDirection,
            pointID = pointID,
        });
    }
}
