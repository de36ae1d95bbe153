namespace Tollbridge.Game;

// Unloading into a shop shelf, a feed station, a hen cage or a line's intake, one product at a time.
public partial class StoreItemDeliveryRack
{
    private const float ProductInterval = 0.2f;
    private const float EmptyBoxReleaseDelay = 0.2f;
    private const int PricePerStockingXp = 2;

    /// <summary>Plays for each product that goes into a feeder, cage or machine.</summary>
    public Sound? placeItemSound;

    /// <summary>From the start of a run until its last product has landed.</summary>
    public bool isPlacingProducts;

    /// <summary>The box is meant for a shop shelf.</summary>
    public bool isPlacingInShop;

    /// <summary>The sub-category of the shop rack that a packed box has stocked, or -1.</summary>
    public int stockedRackSubCat = -1;

    private readonly List<PlacingProductQueue> placingProductsQueue = [];
    private bool isSendingProducts;
    private float emptyBoxTimer;
    private bool emptyBoxReleased;
    private bool packedNameRetired;
    private OpenedPackedBox? opened;

    public int ProductsLeft => productsContaienr.Live()?.Children.Count ?? 0;

    private ItemData? CatalogueEntry => GameManager.instance.GetItem(mainCat, SubCatId, itemId);

    public bool IsPlacingProducts() => isPlacingProducts;

    public void PlaceItemsInRack(SceneObject rack, int shelfId)
    {
        if (IsMilkCan || isPlacingProducts)
        {
            return;
        }

        if (ProductsLeft == 0)
        {
            OnRemoveRack();
        }
        else if (rack.Get<StoreRack>() is { } shopRack)
        {
            Run(PlaceItemsOnShopRack(shopRack, shelfId));
        }
        else if (rack.Get<IConsumableRack>() is { } slots)
        {
            Run(PlaceItemsOnRack(slots));
        }
    }

    /// <summary>The end of an emptied box: it leaves every list, pays its XP and is gone.</summary>
    public void OnRemoveRack()
    {
        if (IsMilkCan || isBoxEmpty)
        {
            return;
        }

        RemoveItemFromSavingList();
        if (boxType == BoxType.PackedBox)
        {
            RetirePackedBox();
        }

        if (CatalogueEntry is { } entry)
        {
            GiveXp(entry.itemPrice / PricePerStockingXp);
        }

        isBoxEmpty = true;
        GetFreeAllPoint();
        Hands.Release(Owner);
        Owner.Destroy();
    }

    private Steps PlaceItemsOnShopRack(StoreRack rack, int shelfId)
    {
        if (boxType == BoxType.PackedBox)
        {
            stockedRackSubCat = rack.itemsSavingProps.subCatId;
        }

        rack.isFillingRack = true;
        yield return Wait.For(SendProducts(product => SendToShelf(product, rack, shelfId)));
        rack.isFillingRack = false;
    }

    private Steps PlaceItemsOnRack(IConsumableRack rack)
    {
        yield return Wait.For(SendProducts(product => SendToRack(product, rack)));
        GameManager.instance.CallFireBase($"StoreItmPlac_{mainCat}_{SubCatId}_{itemId}");
    }

    /// <summary>Sends product after product for as long as <paramref name="send"/> finds a slot.</summary>
    private Steps SendProducts(Func<SceneObject, PlacingProductQueue?> send)
    {
        isPlacingProducts = true;
        isSendingProducts = true;
        Get<BoxDoorController>()?.MustOpenBox();
        yield return Wait.Frame;
        while (ProductsLeft > 0 && send(productsContaienr!.Children[0]) is { } move)
        {
            // The target has counted the product already, so a save from here on must not find it in the box too.
            itemsSavingProps.itemCount--;
            if (boxType == BoxType.PackedBox && ProductsLeft > 0)
            {
                NoteOpened();
            }

            if (ProductsLeft == 0)
            {
                RemoveItemFromSavingList();

                // A packed box is saved by its name alone, which would bring it back full beside the products it gave.
                if (boxType == BoxType.PackedBox)
                {
                    RetirePackedBox();
                }
            }

            yield return Wait.Frame;
            placingProductsQueue.Add(move);
            yield return Wait.Seconds(ProductInterval);
        }

        isSendingProducts = false;
    }

    private PlacingProductQueue? SendToShelf(SceneObject product, StoreRack rack, int shelfId)
    {
        var shelf = rack.shelves[shelfId];
        var index = shelf.GetEmptyPlacerPointIndex();
        if (shelf.GetShelfItemPlacerPoint(index) is not { } point)
        {
            return null;
        }

        product.SetParent(point.Parent);
        if (boxType == BoxType.PackedBox)
        {
            rack.AddPackedItemToRack(shelfId, index, product, slicedItemName, itemPrice);
        }
        else if (CatalogueEntry is { } entry)
        {
            rack.AddItemToRack(shelfId, index, product, entry);
        }

        if (rack.rackItemsContainer.Exists())
        {
            product.SetParent(rack.rackItemsContainer);
        }

        return new PlacingProductQueue(product, point, index, null);
    }

    private PlacingProductQueue? SendToRack(SceneObject product, IConsumableRack rack)
    {
        var cage = rack as BirdsCage;
        var index = rack.GetEmptyPlacerPointIndex();
        if (rack.GetRackItemPlacerPoint(index) is not { } point)
        {
            if (cage.Exists())
            {
                UIController.instance.DisplayInstructions("Cage is Full , No More Space In This Cage !");
            }

            return null;
        }

        if (cage.Exists() && !TryReserveCagePlace(cage, index, product))
        {
            return null;
        }

        var waypoints = cage.Live()?.WayIn(index, product.Position) ?? [];
        product.SetParent(cage.Exists() ? point : point.Parent);
        rack.AddItemToRack(index, product, CatalogueEntry);
        Play(placeItemSound);
        return new PlacingProductQueue(product, point, index, rack.FinalPlacedPoint) { waypoints = waypoints };
    }

    private static bool TryReserveCagePlace(BirdsCage cage, int index, SceneObject product)
    {
        if (!product.Has<Hen>())
        {
            Log.Error($"Hen script missing on: {product.Name}");
            return false;
        }

        cage.SetStatus(index);
        GameObjectiveManager.Fire("R_PlaceChicken");
        return true;
    }

    private void MoveProducts()
    {
        var isDone = !isSendingProducts;
        foreach (var move in placingProductsQueue)
        {
            if (move.Advance())
            {
                Land(move);
            }

            isDone &= move.HasArrived;
        }

        if (!isDone)
        {
            return;
        }

        placingProductsQueue.Clear();
        isPlacingProducts = false;
        if (ProductsLeft == 0)
        {
            OnRemoveRack();
        }
    }

    private static void Land(PlacingProductQueue move)
    {
        var product = move.itemRef;
        product.Get<Collider>()?.Enabled = true;
        if (move.rackFinalPlacedPoint.Exists())
        {
            product.Position = move.rackFinalPlacedPoint.Position;
        }

        if (product.Tag is Tags.CowFood or Tags.BirdFood)
        {
            product.Active = false;
        }
        else if (product.Tag == Tags.PlacedChicken && product.Get<Hen>() is { } hen && product.Parent?.Get<CageHenPlacePoint>() is { } place)
        {
            place.door.Live()?.isOpen = false;
            hen.CageID = place.cageID;
            hen.eggDirection = place.eggPathDirection;
            hen.eggLayPoint = place.eggLayPoint;
            BirdsHouseManager.instance.Hens.Add(product);
        }
    }

    // The last products fly for another second; the player need not hold the empty box that long.
    private void ReleaseWhenEmpty()
    {
        if (emptyBoxReleased || ProductsLeft > 0)
        {
            return;
        }

        emptyBoxTimer += Time.Delta;
        if (emptyBoxTimer < EmptyBoxReleaseDelay)
        {
            return;
        }

        emptyBoxReleased = true;
        Hands.Release(Owner);
        GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        GetAllInChildren<MeshView>().ForEach(view => view.Enabled = false);
        GetAllInChildren<Canvas>().ForEach(label => label.Enabled = false);
    }

    /// <summary>A restored box that stands for an opened one holds only what that one still held.</summary>
    public void ReopenAs(OpenedPackedBox record)
    {
        while (ProductsLeft > record.productsLeft)
        {
            var product = productsContaienr!.Children[0];
            product.Active = false;
            product.SetParent(null);
            product.Destroy();
        }

        opened = record;
        isBoxFull = false;
    }

    // A van wants whole boxes, and the record must say what is left in case the game stops now.
    private void NoteOpened()
    {
        isBoxFull = false;
        opened ??= OrderManagmentManager.instance.OpenPackedBox(slicedItemName);
        opened.productsLeft = ProductsLeft;
    }

    private void ForgetOpened()
    {
        if (opened is not null)
        {
            OrderManagmentManager.instance.CloseOpenedBox(opened);
            opened = null;
        }
    }

    private void RetirePackedBox()
    {
        var orders = OrderManagmentManager.instance;
        ForgetOpened();
        if (!packedNameRetired)
        {
            orders.allVanOrders.packeditems.Remove(slicedItemName);
            packedNameRetired = true;
        }

        orders.processedSaladBox.Remove(Owner);
        if (stockedRackSubCat >= 0)
        {
            DuckFarmManager.OnTraded(slicedItemName);
            ObjectiveHooks.OnRackStocked(stockedRackSubCat, slicedItemName);
            stockedRackSubCat = -1;
        }
    }

    // A carton is made with all the products of its template. A count of 0 was never set: an emptied box has no record.
    private void DropUnloadedProducts()
    {
        while (itemsSavingProps.itemCount > 0 && ProductsLeft > itemsSavingProps.itemCount)
        {
            var product = productsContaienr!.Children[0];
            product.Active = false;
            product.SetParent(null);
            product.Destroy();
        }
    }
}
