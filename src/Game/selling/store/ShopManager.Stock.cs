/*
 * Keeps the racks standing in the store and ties each shelf product to its rack by the rack's
 * unique id. A new rack enters through OnNewRackPlaced, which deals an id; a restored one enters
 * through OnPlacedRackSpawned with the id it was saved with. Two lists share the same product
 * objects: placedItems is the saved stock, and storeItemsList holds what shoppers may still
 * reserve. Racks must be registered before stock is restored, because RestoreItem finds them with
 * GetRack.
 */
namespace Tollbridge.Game;

// The racks and the products on them.
public partial class ShopManager
{
    /// <summary>Registers a rack that was placed for the first time, and returns its id.</summary>
    public int OnNewRackPlaced(SceneObject _rack)
    {
        OnPlacedRackSpawned(_rack);
        ObjectiveHooks.OnRackPlaced(RecordOf(_rack).subCatId);
        CheckShopProgress(true);
        // The id is returned, not stored here: the caller must write it into the rack's record
        // before GetRack can find the rack by it.
        return newSpawnedRackId++;
    }

    public void OnPlacedRackSpawned(SceneObject _rack)
    {
        _rack.Require<StoreRack>().InitializeRack();
        if (!storeRacks.Contains(_rack))
        {
            storeRacks.Add(_rack);
        }
    }

    public SceneObject? GetRack(int _rackId) => storeRacks.Find(rack => rack.Exists() && RecordOf(rack).itemUniqueId == _rackId);

    public void RemoveRack(SceneObject _rack) => storeRacks.Remove(_rack);

    /// <summary>
    /// One above the highest registered id: racks 0, 1 and 4 give 5, and an empty store gives 0
    /// because -1 stands in. Call it after the saved racks have registered, or their ids could be
    /// dealt again.
    /// </summary>
    public void SetNewSpawningRackId() =>
        newSpawnedRackId = storeRacks.Select(rack => RecordOf(rack).itemUniqueId).DefaultIfEmpty(-1).Max() + 1;

    /// <summary>Finds and outlines a rack by its category name, sub-category id and item id.</summary>
    public SceneObject? GetRackById(List<string> _ids)
    {
        if (_ids.Count < 3)
        {
            return null;
        }

        if (!Enum.TryParse(_ids[0], out CategoryName category) || !int.TryParse(_ids[1], out int subCatId) || !int.TryParse(_ids[2],
            out int itemId))
        {
            Log.Warning($"Invalid rack id {string.Join('_', _ids)}");
            return null;
        }

        SceneObject? found = storeRacks.Find(rack =>
            RecordOf(rack) is var record && record.mainCatId == (int)category && record.subCatId == subCatId && record.itemId == itemId);
        found.Live()?.Require<StoreRack>().SetOutline(true);
        return found;
    }

    public void OnAddItem(SuperStoreItems _item)
    {
        shopSaveableData.placedItems.Add(_item);
        storeItemsList.Add(_item);
    }

    /// <summary>Takes sold items off their shelves and out of the record.</summary>
    public void RemoveItemsFromStore(List<SuperStoreItems> _items)
    {
        // storeItemsList needs no change, because CreateCustomersWishList took reserved items out
        // of it. Remove compares by reference, so pass the very objects held in placedItems, but
        // not that list itself, which would change during the loop.
        foreach (SuperStoreItems item in _items)
        {
            if (item.rackId < 0)
            {
                Log.Info("Invalid Rack Id For Item");
                continue;
            }

            GetRack(item.rackId)?.Require<StoreRack>().RemoveItemFromRack(item.shelfId, item.rackPlaceId);
            shopSaveableData.placedItems.Remove(item);
        }

        if (shopSaveableData.placedItems.Count == 0)
        {
            UIController.instance.DisplayInstructions("Shop Item Finished. Order More Items!");
        }
    }

    public Template? GetBoxReferenceByName(string? referenceName) => catalog.FindBoxed(referenceName)?.boxReference;

    public Template? GetFruitBoxReferenceByName(string? referenceName) => catalog.FindBottled(referenceName)?.pet;

    public (Template? item, float price) GetBoxSingleItemReferenceByName(string? referenceName) => SingleItem(catalog.FindBoxed(referenceName));

    public (Template? item, float price) GetFruitBoxSingleItemReferenceByName(string? referenceName) =>
        SingleItem(catalog.FindBottled(referenceName));

    private static (Template? item, float price) SingleItem(ProcessedBoxData? row) => (row?.itemReference, row?.itemPrice ?? 0);

    private static ItemSavingProps RecordOf(SceneObject rack) => rack.Require<StoreRack>().itemsSavingProps;

    private void RestoreItem(SuperStoreItems item)
    {
        if (item.rackId < 0 || item.rackPlaceId < 0)
        {
            return;
        }

        // A listed 10 becomes 8, once. InitializeShopData sets the flag after the last item, so
        // the next load does not cut 8 to 6.4.
        if (!shopSaveableData.storeItemPriceRevised)
        {
            item.sellingPrice = ShelfPrice(item.sellingPrice);
        }

        storeItemsList.Add(item);
        // This may renumber an old item in place: with six slots to a shelf, place 13 becomes
        // shelf 2, slot 1. The saved stock holds the same object and so takes on the new numbers.
        GetRack(item.rackId)?.Require<StoreRack>().SpawnItemToPlace(item);
    }
}
