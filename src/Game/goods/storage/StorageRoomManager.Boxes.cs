namespace Tollbridge.Game;

/// <summary>A packed product's name and the sticker on its boxes.</summary>
public sealed class SpriteStringPair
{
    public Sprite? sprite;
    public string reference = "";
}

// The records of the boxes on the racks, and putting those boxes back after a restart.
public sealed partial class StorageRoomManager
{
    private const float RestoreInterval = 0.2f;
    private const float CartonScale = 2;
    private const float FruitBoxScale = 1.5f;

    private static readonly string[] FruitNames =
        ["Apple", "Orange", "Pomegranate", "Mango", "Strawberry", "Guava", "Pineapple", "Peach", "Kiwi", "Watermelon"];

    /// <summary>A packed box whose name is neither here nor a fruit's stays in the record, but does not come back.</summary>
    public List<SpriteStringPair> spriteStringList = [];

    /// <summary>The box for a product that the order catalogue does not know.</summary>
    public Template cartonPrefab = null!;

    /// <summary>In the order of <see cref="FruitNames"/>.</summary>
    public List<Template> fruitPrefabs = [];

    /// <summary>Where a packed box is left when its rack is gone or full.</summary>
    public SceneObject spawnPoints = null!;

    public void AddRackPlacedItem(ItemSavingProps record)
    {
        if (!storageData.rackPlacedItems.Contains(record))
        {
            storageData.rackPlacedItems.Add(record);
        }
    }

    /// <summary>Records a packed box that has been shelved, and keeps the loaders away from it.</summary>
    public void AddPackedBox(StoreItemDeliveryRack box)
    {
        processedBoxData.processedBox.Add(box.slicedItemName);
        processedBoxData.uniqueId.Add(box.itemsSavingProps.itemUniqueId);
        OrderManagmentManager.instance.processedSaladBox.Remove(box.Owner);
    }

    /// <summary>A delivery box, a bought carton or a can leaves its shelf. The caller decides where its record goes.</summary>
    public void RemoveRackPlacedItem(int rackId, int shelfIndex, SceneObject box)
    {
        storageData.rackPlacedItems.Remove(box.Require<ItemPickandPlace>().itemsSavingProps);
        FindRack(rackId)?.RemoveRackFromShelf(shelfIndex, box);
    }

    /// <summary>A packed box leaves its shelf, and counts for van orders again.</summary>
    public void RemoveRackPlacedItemBySS(int rackId, int shelfIndex, SceneObject box, string name)
    {
        var index = StoredPackedBoxes().IndexOf((name, rackId));
        if (index >= 0)
        {
            processedBoxData.processedBox.RemoveAt(index);
            processedBoxData.uniqueId.RemoveAt(index);
        }

        OrderManagmentManager.instance.allVanOrders.packeditems.Add(name);
        OrderManagmentManager.instance.ListPackedBox(box);
        FindRack(rackId)?.RemoveRackFromShelf(shelfIndex, box);
    }

    private StorageRack? FindRack(int rackId) => storageRacks.Find(rack => rack.StorageId == rackId);

    private List<(string Name, int RackId)> StoredPackedBoxes() => [.. processedBoxData.processedBox.Zip(processedBoxData.uniqueId)];

    // An opened carton too comes back closed, as the delivery box of its item.
    private void RestoreDeliveryBox(ItemSavingProps record)
    {
        if (GameManager.instance.GetItem(record) is not { } item)
        {
            return;
        }

        record.isInBox = true;
        var box = Box.Create(item, record, record.itemPosition, record.itemRotation);
        box.ResetDynamicItemColliders(true, true);
        box.storageRackShelfIndex = FindRack(record.itemUniqueId)?.PlaceSaveItemsOnShelf(box.Owner) ?? -1;
    }

    private Steps SpawnSavedPackedBoxes()
    {
        // A copy, because the player may shelve and take boxes before the last one is back.
        var stored = StoredPackedBoxes();
        yield return Wait.Frame;

        foreach (var (name, rackId) in stored.Where(entry => entry.Name is not null))
        {
            yield return Wait.Seconds(RestoreInterval);

            var kind = OrderManagmentManager.MatchingName(name);
            if (spriteStringList.Find(pair => pair.reference == kind) is { } sticker)
            {
                RestoreCarton(name, rackId, sticker.sprite);
            }
            else if (fruitPrefabs.ElementAtOrDefault(Array.IndexOf(FruitNames, name)) is { } fruitBox)
            {
                RestorePackedBox(fruitBox, name, rackId, FruitBoxScale);
            }
        }
    }

    private void RestoreCarton(string name, int rackId, Sprite? sticker)
    {
        var catalog = ShopManager.instance.catalog;
        var (boxed, bottled) = (catalog.FindBoxed(name), catalog.FindBottled(name));
        var isWool = OrderManagmentManager.TryParseWoolBoxName(name, out var sheepId);
        var template = isWool ? OrderManagmentManager.instance.WoolPackBoxPrefab : boxed?.boxReference ?? bottled?.pet ?? cartonPrefab;
        var box = RestorePackedBox(template, name, rackId, CartonScale);
        box.itemPrice = boxed?.itemPrice ?? bottled?.itemPrice ?? box.itemPrice;
        box.itemsSavingProps.milkCupID = sheepId;
        box.SetStickers(sticker);
    }

    private StoreItemDeliveryRack RestorePackedBox(Template template, string name, int rackId, float scaleOnShelf)
    {
        var box = template.Create(spawnPoints.Position, spawnPoints.Rotation).Require<StoreItemDeliveryRack>();
        box.slicedItemName = box.itemName = name;
        box.isBeingProcessed = box.isBoxFull = box.processedBox = box.placedInRack = true;
        box.itemsSavingProps.itemUniqueId = rackId;
        box.saveInitialParent = false;
        box.Require<Body>().Steered = true;
        box.storageRackShelfIndex = FindRack(rackId)?.PlaceSaveItemsOnShelf(box.Owner) ?? -1;
        if (box.storageRackShelfIndex >= 0)
        {
            box.Owner.LocalScale = new Vector3(scaleOnShelf);
        }

        OrderManagmentManager.instance.TakeOpenedPlace(box);
        return box;
    }
}
