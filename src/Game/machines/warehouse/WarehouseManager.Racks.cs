namespace Tollbridge.Game;

public partial class WarehouseManager
{
    private const string NextIdKey = "WAREHOUSE_NEXT_RACK_ID";

    /// <summary>The storage racks that stand in the warehouse.</summary>
    public List<SceneObject> Rack = [];

    /// <summary>Ids start at 1 and are never given twice on this computer.</summary>
    public static int AllocateRackId()
    {
        int id = Preferences.Number(NextIdKey, 1);
        Preferences.Set(NextIdKey, id + 1);
        Preferences.Save();
        return id;
    }

    public void AddNewRack(SceneObject rackObject)
    {
        if (Rack.Contains(rackObject) || rackObject.Get<StorageRack>() is not { } rack)
        {
            return;
        }

        // A rack brought back from its record keeps the id under which its shelves stored their parcels.
        if (rack.rackId <= 0)
        {
            rack.rackId = rack.itemsSavingProps.rackId > 0 ? rack.itemsSavingProps.rackId : AllocateRackId();
        }

        Rack.Add(rackObject);
        rack.itemsSavingProps.rackId = rack.rackId;
        CheckWarehouseProgress();
    }

    public void AddSavedRack(SceneObject rack) => Rack.Add(rack);

    public void RemoveRack(SceneObject rack)
    {
        if (Rack.Remove(rack))
        {
            CheckWarehouseProgress();
        }
    }

    /// <summary>Frees the slot that a parcel has just been taken from.</summary>
    public void RemoveParcelFromRack(SceneObject rack, int shelfId, SceneObject placingPoint)
    {
        if (!Rack.Contains(rack))
        {
            Log.Warning("Rack not found in the list.");
        }
        else if (rack.GetAllInChildren<RackShelf>().FirstOrDefault(candidate => candidate.shelfIndex == shelfId) is not { } shelf)
        {
            Log.Warning($"Shelf with ID {shelfId} not found in rack {rack.Name}.");
        }
        else if (!shelf.rackItemPlacers.Any(slot => slot.placerPoint == placingPoint))
        {
            Log.Warning($"Placing point not found in shelf {shelfId} of rack {rack.Name}.");
        }
        else
        {
            shelf.ClearPlacerAndSave(placingPoint);
        }
    }
}
