namespace Tollbridge.Game;

/// <summary>A rack or fridge of the super store: shelves of slots that boxes fill and shoppers empty.</summary>
public partial class StoreRack : ItemPickandPlace, InteractableObjects, IRuntimeSpawn, IStockerRackOccupyHandler, ISellItem
{
    /// <summary>The kinds of packed box that the rack takes.</summary>
    public List<PlaceAbleRackType> placeAbleEnum = [];
    public List<CategoryName> placableCategories = [];
    public List<int> placableSubCatIds = [];

    /// <summary>The index is the shelf's id.</summary>
    public StoreRackShelf[] shelves = [];

    /// <summary>By shelf: stand-ins that show a nearly full shelf from afar.</summary>
    public List<SceneObject> completelyFilledShelfProducts = [];

    /// <summary>By shelf: stand-ins that show a partly filled shelf from afar.</summary>
    public List<SceneObject> partialyFilledShelfProducts = [];

    /// <summary>The parent of the items on the rack.</summary>
    public SceneObject? rackItemsContainer;

    /// <summary>Where a shopper stands to take items.</summary>
    [StandingPoint]
    public SceneObject rackCustomerPoint = null!;

    /// <summary>The rack is being carried or placed.</summary>
    public bool isPlacingDynamically;
    public bool isStockerOccupyRack;

    /// <summary>A carried box is unloading into the rack.</summary>
    public bool isFillingRack;
    public int employeeAssignCount;
    public int placedItemsCount;
    public int totalRackItemsPlacersCount;
    public int totalShelfItemsPlacersCount;

    public bool isAssignToEmployee => employeeAssignCount > 0;

    public bool BelongsToStore => objectRelatedTo == ObjectRelavance.SuperStore;

    /// <summary>Rebuilds every shelf, empty.</summary>
    public void InitializeRack()
    {
        if (shelves.Length == 0)
        {
            return;
        }

        placedItemsCount = 0;
        totalRackItemsPlacersCount = 0;
        for (int i = 0; i < shelves.Length; i++)
        {
            totalRackItemsPlacersCount += shelves[i].InitializeShelf(i, this);
        }

        totalShelfItemsPlacersCount = totalRackItemsPlacersCount / shelves.Length;
    }

    public StoreRackShelf? ShelfAt(int index) => shelves.ElementAtOrDefault(index);

    public void AddItemToRack(int _shelfIndex, int _rackPlacerIndex, SceneObject _itemRef, ItemData _item) =>
        ShelfAt(_shelfIndex)?.AddItemToShelf(_rackPlacerIndex, _itemRef, _item);

    public void AddPackedItemToRack(int _shelfIndex, int _rackPlacerIndex, SceneObject _itemRef, string Name, float price) =>
        ShelfAt(_shelfIndex)?.AddPackedItemToShelf(_rackPlacerIndex, _itemRef, Name, price);

    public void RemoveItemFromRack(int _shelfIndex, int _itemPlacerIndex) => ShelfAt(_shelfIndex)?.RemoveItemFromShelf(_itemPlacerIndex);

    /// <summary>Puts a saved item, packed product or catalogue item, back into its slot.</summary>
    public void SpawnItemToPlace(SuperStoreItems _item)
    {
        // Older saves number the slots over the whole rack.
        if (_item.shelfId == -1)
        {
            (_item.shelfId, _item.rackPlaceId) =
                totalShelfItemsPlacersCount > 0 ? Math.DivRem(_item.rackPlaceId, totalShelfItemsPlacersCount) : (0, _item.rackPlaceId);
        }

        ShelfAt(_item.shelfId)?.SpawnItemOnShelf(_item);
    }

    /// <summary>The rack stands in its place in the store, and nobody is moving it.</summary>
    public bool IsRackPlaced() => itemsSavingProps.isPlacedRight && !isPlacingDynamically && !isObjectInteracting;

    /// <summary>The rack stands ready, and its lists allow the held item.</summary>
    public bool OffersPlaceFor(ItemPickandPlace? held) =>
        held.Exists() && !isStockerOccupyRack && IsRackPlaced() && CanStockerPlaceItem(held.mainCat, held.SubCatId);

    public void AssignToEmployee() => employeeAssignCount++;

    public void UnassignFromEmployee() => employeeAssignCount = Math.Max(0, employeeAssignCount - 1);

    public void ShowDummyProducts(bool _status)
    {
        foreach (StoreRackShelf shelf in shelves)
        {
            shelf.ShowShelfDummyProducts(_status);
        }
    }

    public void ShowRackShelfsProducts(bool status) => completelyFilledShelfProducts.ForEach(products => products.Active = status);

    public void OnStockerOccupyRack() => isStockerOccupyRack = true;

    public void OnStockerFreeRack() => isStockerOccupyRack = false;

    public bool CanStockerOccupyRack() => IsRackPlaced() && !isStockerOccupyRack && !isFillingRack;

    public bool CanStockerPlaceItem(CategoryName _mainCat, int _subCatId) =>
        placableCategories.Contains(_mainCat) && placableSubCatIds.Contains(_subCatId);

    public bool CanStockerPlaceItem(CategoryName _mainCat, int _subCatId, int _itemId, int _itemStage) => false;

    public int GetRemainingPlaceCount() => totalRackItemsPlacersCount - placedItemsCount;

    public int GetRemainingPlaceCount(int _itemId, int _itemStage) => 0;

    public SceneObject GetRackStandingPoint() => rackCustomerPoint;
}
