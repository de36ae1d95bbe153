/*
 * Keeps a shelf's contents as an ordered list of slots, where a slot's index is the rackPlaceId in
 * the record of its item. InitializeShelf must run first, as it builds the slots and sets the rack
 * that the other methods use. New items pass through Add, which stamps the record with its place
 * and may report it to the store, while SpawnItemOnShelf restores a record that is already known.
 * Both end in Fill, which together with RemoveItemFromShelf keeps the rack's placedItemsCount in
 * step. A record with an itemName is a packed product; one without is looked up in the catalogue
 * by its ids.
 */
namespace Tollbridge.Game;

/// <summary>One shelf of a store rack: a row of slots, each holding one product.</summary>
public partial class StoreRackShelf : Component
{
    private const int NearlyFullPercent = 60;
    private const int PartlyFullPercent = 10;

    /// <summary>Each child is a slot's point. The shelf itself when unset.</summary>
    public SceneObject? placersContainer;
    public StoreRack containingRack = null!;
    public int shelfIndex;
    public List<ShopRackItemPlacers> shelfItemPlacers = [];

    /// <summary>The item that the shelf is bound to: its first. Catalogue items of another kind may not join it.</summary>
    public SuperStoreItems? BoundItem => shelfItemPlacers.Find(static slot => slot.Stock is not null)?.Stock;

    /// <summary>The catalogue name of the bound item. Packed products have none.</summary>
    public string shelfItemName => BoundItem is { itemName: null } item ? EntryOf(item)?.itemName ?? "" : "";

    /// <summary>Rebuilds the slots, empty, and returns their number.</summary>
    public int InitializeShelf(int _shelfIndex, StoreRack _rackRef)
    {
        shelfIndex = _shelfIndex;
        containingRack = _rackRef;
        // The order of the children fixes the slot indexes. Saved records refer to slots by index,
        // so reordering the children would move saved items.
        shelfItemPlacers = [.. (placersContainer.Live() ?? Owner).Children.Select(point => new ShopRackItemPlacers(point))];
        return shelfItemPlacers.Count;
    }

    public int GetTotalSlots() => shelfItemPlacers.Count;

    /// <summary>The first free slot, or -1.</summary>
    public int GetEmptyPlacerPointIndex() => shelfItemPlacers.FindIndex(static slot => !slot.isOccupied);

    /// <summary>
    /// Null for an index outside the list, with no error logged.
    /// </summary>
    public SceneObject? GetShelfItemPlacerPoint(int _index) => shelfItemPlacers.ElementAtOrDefault(_index)?.itemPlacerPoint;

    /// <summary>
    /// Counts by record alone: a slot whose object is gone but whose record remains is still taken.
    /// </summary>
    public int GetAvailableSlotCount() => shelfItemPlacers.Count(static slot => !slot.isOccupied);

    /// <summary>
    /// A shelf without slots gives 0 instead of dividing by zero. The cast keeps the division from
    /// being a whole-number one: 10 slots with 4 free give 6 / 10 * 100 = 60.
    /// </summary>
    public int GetProductsPercentage() =>
        GetTotalSlots() == 0 ? 0 : Maths.Round((float)(GetTotalSlots() - GetAvailableSlotCount()) / GetTotalSlots() * 100);

    /// <summary>
    /// itemName is left unset here, which is what marks the record as a catalogue item for
    /// shelfItemName and ModelOf.
    /// </summary>
    public void AddItemToShelf(int _rackPlacerIndex, SceneObject _itemRef, ItemData _item) => Add(_rackPlacerIndex, _itemRef, new()
    {
        catId = (int)_item.mainCatID,
        subCatId = _item.subCatID,
        itemId = _item.itemID,
        sellingPrice = ShopManager.ShelfPrice(_item.itemSellingPrice),
    });

    public void AddPackedItemToShelf(int _rackPlacerIndex, SceneObject _itemRef, string name, float price) =>
        Add(_rackPlacerIndex, _itemRef, new() { itemName = name, sellingPrice = price });

    public void RemoveItemFromShelf(int _itemPlacerIndex)
    {
        // A bad index is logged, while a slot that is already empty is passed over silently.
        // Either way the rack's count stays as it was.
        if (SlotAt(_itemPlacerIndex, "Invalid Index") is not { isOccupied: true } slot)
        {
            return;
        }

        // The object may be gone already, but the record is cleared regardless, since that is what
        // frees the slot.
        slot.placedItemRef.Live()?.Destroy();
        slot.placedItemRef = null;
        slot.placedItemProps = null;
        containingRack.placedItemsCount--;
    }

    /// <summary>Re-creates a saved item in its slot. The store has its record already.</summary>
    public void SpawnItemOnShelf(SuperStoreItems _item)
    {
        // Without a slot or a model the item is left out, and neither the slot nor the count
        // changes.
        if (SlotAt(_item.rackPlaceId, "Issue while Spawning Saved Items") is not { } slot || ModelOf(_item) is not { } model)
        {
            return;
        }

        SceneObject point = slot.itemPlacerPoint;
        SceneObject item = model.Clone(point.Position, point.Rotation, containingRack.rackItemsContainer.Live() ?? Owner);
        item.LocalScale = point.LocalScale;
        item.Active = true;
        item.Get<Collider>()?.Enabled = false;
        Fill(slot, item, _item);
    }

    public void ShowShelfDummyProducts(bool status)
    {
        // A false status counts as 0 percent, which is below both thresholds and so hides both
        // dummies. Otherwise 60 shows the filled one, 59 the partial one and 9 neither. A rack
        // with no dummy for this index is skipped.
        int share = status ? GetProductsPercentage() : 0;
        containingRack.completelyFilledShelfProducts.ElementAtOrDefault(shelfIndex)?.Active = share >= NearlyFullPercent;
        containingRack.partialyFilledShelfProducts.ElementAtOrDefault(shelfIndex)?.Active =
            share is >= PartlyFullPercent and < NearlyFullPercent;
    }

    private void Add(int index, SceneObject item, SuperStoreItems record)
    {
        if (SlotAt(index, "Invalid Placer index Given") is not { } slot)
        {
            return;
        }

        // The place is written before the store gets the record, because SpawnItemOnShelf later
        // finds the slot by rackPlaceId.
        record.rackId = containingRack.itemsSavingProps.itemUniqueId;
        record.shelfId = shelfIndex;
        record.rackPlaceId = index;
        Fill(slot, item, record);
        if (containingRack.BelongsToStore)
        {
            ShopManager.instance.OnAddItem(record);
        }
    }

    private void Fill(ShopRackItemPlacers slot, SceneObject item, SuperStoreItems record)
    {
        // Expects a free slot, since each call raises the rack's count by one.
        slot.placedItemRef = item;
        slot.placedItemProps = record;
        containingRack.placedItemsCount++;
    }

    private ShopRackItemPlacers? SlotAt(int index, string errorWhenNone)
    {
        ShopRackItemPlacers? slot = shelfItemPlacers.ElementAtOrDefault(index);
        if (slot is null)
        {
            Log.Error(errorWhenNone);
        }

        return slot;
    }

    private SceneObject? ModelOf(SuperStoreItems item)
    {
        // A packed product has no catalogue entry, so its model is the first child in the products
        // container of the box template with that name. Any missing link on the way gives null
        // without a log.
        if (item.itemName is not null)
        {
            ShopManager shop = ShopManager.instance;
            Template? box = containingRack.placeAbleEnum.Contains(PlaceAbleRackType.FridgeItem)
                ? shop.GetFruitBoxReferenceByName(item.itemName)
                : shop.GetBoxReferenceByName(item.itemName);
            return box?.Get<StoreItemDeliveryRack>()?.productsContaienr.Live()?.Children.FirstOrDefault();
        }

        ItemData? entry = EntryOf(item);
        // Tells an unknown item from a known one that has no model. Both end in null, and the
        // caller then leaves the slot empty.
        if (entry?.singleItemPrefab is null)
        {
            Log.Error(entry is null ? "Invalid Item Saved!" : $"Non Interactable Mesh Required For {entry.itemName}");
        }

        return entry?.singleItemPrefab?.Prototype;
    }

    private static ItemData? EntryOf(SuperStoreItems item) => GameManager.instance.GetItem((CategoryName)item.catId, item.subCatId, item.itemId);
}

/// <summary>One slot of a shelf.</summary>
public class ShopRackItemPlacers(SceneObject point)
{
    public readonly SceneObject itemPlacerPoint = point;
    public SuperStoreItems? placedItemProps;
    public SceneObject? placedItemRef;

    /// <summary>
    /// Goes by the record only, whereas Stock also needs the object to exist. A slot can therefore
    /// be occupied and still not bind the shelf.
    /// </summary>
    public bool isOccupied => placedItemProps is not null;

    /// <summary>The record of the item, while its object really stands here.</summary>
    public SuperStoreItems? Stock => placedItemRef.Exists() ? placedItemProps : null;
}
