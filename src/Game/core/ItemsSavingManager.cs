namespace Tollbridge.Game;

/// <summary>Keeps the records of everything the player has bought or placed, and rebuilds those objects when the ranch loads.</summary>
public sealed class ItemsSavingManager : Component
{
    public const string SaveName = "PurchasedItems";
    private const float SpawnInterval = 0.1f;
    private const float SpawnScatter = 1.5f;

    public static ItemsSavingManager instance = null!;

    public PurchasedItemsData saveData = new();

    /// <summary>The objects rebuilt by the load, but for those still in their boxes.</summary>
    public List<SceneObject> spawnedItems = [];
    public bool isDataInitialized;

    /// <summary>Where objects that stood on no valid place reappear.</summary>
    public SceneObject itemsSpawnPoint = null!;

    public Steps LoadAndSpawnItems()
    {
        saveData = SerializationManager.LoadFile<PurchasedItemsData>(SaveName) ?? new PurchasedItemsData();
        foreach (var record in saveData.savedItems)
        {
            // A record that cannot be rebuilt stays in the list, in case a later version knows it again.
            if (record.emptyMilkCan ? RestoreEmptyCan(record) : RestoreBoughtItem(record))
            {
                yield return Wait.Seconds(SpawnInterval);
            }
        }

        isDataInitialized = true;
        GameController.instance.AddSavingAction(SaveGameData);
    }

    public void SaveGameData()
    {
        if (!isDataInitialized)
        {
            return;
        }

        // The tutorial's milk step starts over after a restart, so the boxes owed for its first can must not be made as well.
        bool milkStepRepeats = BarnTutorial.FirstCanStartsOver;
        var withheld = saveData.savedItems
            .Where(record => milkStepRepeats && record.assemblyType == MachinesType.PasterizedMilkLine)
            .Select(record => (Record: record, Owed: record.pendingProductCount))
            .ToList();
        withheld.ForEach(entry => entry.Record.pendingProductCount = 0);

        // A trolley is never saved, and stands at its home spot after a restart. What rides on it goes home with it, on its bed:
        // written where the trolley had been pushed to, a box came back on the ground there, or through the deck of the trolley
        // standing at home. The records keep where the boxes stand now for the rest of this run.
        var riders = Scene.All<PlayerVechicle>()
            .SelectMany(trolley => trolley.LoadAtHome())
            .Select(rider => (Record: rider.Item.itemsSavingProps, Home: (rider.Position, rider.Rotation)))
            .Where(rider => saveData.savedItems.Contains(rider.Record))
            .Select(rider => (rider.Record, rider.Home, Now: (rider.Record.itemPosition, rider.Record.itemRotation)))
            .ToList();
        riders.ForEach(rider => (rider.Record.itemPosition, rider.Record.itemRotation) = rider.Home);
        try
        {
            SerializationManager.Save(saveData, SaveName);
        }
        finally
        {
            withheld.ForEach(entry => entry.Record.pendingProductCount = entry.Owed);
            riders.ForEach(rider => (rider.Record.itemPosition, rider.Record.itemRotation) = rider.Now);
        }
    }

    public void AddPurchasedItem(ItemSavingProps record, bool defaultPosition)
    {
        if (!isDataInitialized || saveData.savedItems.Contains(record))
        {
            return;
        }

        if (defaultPosition)
        {
            record.itemPosition = SpotNearSpawnPoint();
            record.itemRotation = itemsSpawnPoint.Rotation;
        }

        saveData.savedItems.Add(record);
    }

    public void OnRemoveItem(ItemSavingProps record)
    {
        if (isDataInitialized)
        {
            saveData.savedItems.Remove(record);
        }
    }

    /// <summary>Finds an object by category name, sub-category id and item id, preferring one that still has to be placed.</summary>
    public SceneObject? GetItemById(List<string>? ids)
    {
        if (ids is not { Count: >= 3 })
        {
            return null;
        }

        if (!Enum.TryParse(ids[0], out CategoryName category))
        {
            return Refuse("Invalid SubCat Id");
        }

        if (!int.TryParse(ids[1], out int subCatId))
        {
            return Refuse("Invalid SubCat Id!");
        }

        return int.TryParse(ids[2], out int itemId) ? Find(new CatalogueId(category, subCatId, itemId)) : Refuse("Invalid Item Id");

        static SceneObject? Refuse(string error)
        {
            Log.Error(error);
            return null;
        }
    }

    protected override void OnCreated() => instance = this;

    private SceneObject? Find(CatalogueId id)
    {
        var found = spawnedItems
            .Where(thing => thing.Exists() && thing.Has<ItemPickandPlace>())
            .Select(thing => thing.Require<ItemPickandPlace>())
            .Where(item => CatalogueId.Of(item.itemsSavingProps) == id)
            .MinBy(item => item.itemsSavingProps.isPlacedRight);
        if (!found.Exists())
        {
            return WarehouseManager.instance?.GetBankMachine(id.Category, id.SubCatId, id.ItemId);
        }

        found.Get<Outline>()?.Enabled = true;
        return found.Owner;
    }

    private bool RestoreEmptyCan(ItemSavingProps record)
    {
        var thing = MammalsHouseManager.instance.emptyMilkBottlePrefab.Create(record.itemPosition, record.itemRotation);
        thing.Active = true;
        var can = thing.Get<StoreItemDeliveryRack>();
        if (!can.Exists())
        {
            thing.Destroy();
            return false;
        }

        can.UpdateItemSavingData(record);
        can.milkCanfull = can.milkFillingInCan = can.isBeingProcessed = can.isBoxPickable = can.isPlayerInteractingBox = false;
        can.machine = null;
        can.bottleID = record.milkCanBottleID;
        record.isPlacedRight = record.positionSaved = true;
        var body = thing.GetOrAdd<Body>();
        body.Steered = true;
        body.Falls = false;
        spawnedItems.Add(thing);
        can.OnSpawnSavedItem();
        return true;
    }

    private bool RestoreBoughtItem(ItemSavingProps record)
    {
        if (GameManager.instance.GetItem(record) is not { } entry)
        {
            return false;
        }

        var template = record.isInBox ? entry.itemBoxPrefab : entry.itemPrefab;

        // A delivery box left on the storage room's floor stays there; the other loose things come back to the delivery pad.
        var thing = record.isPlacedRight || (record.isInBox && record.positionSaved)
            ? template.Create(record.itemPosition, record.itemRotation)
            : template.Create(SpotNearSpawnPoint(), itemsSpawnPoint.Rotation);
        thing.Active = true;
        var body = thing.GetOrAdd<Body>();
        body.Steered = false;
        body.Falls = true;

        var item = thing.Require<ItemPickandPlace>();
        if (record.isInBox)
        {
            thing.Require<Box>().RefrenceBoxItemData(entry);
        }
        else
        {
            item.itemId = entry.itemID;
            item.itemName = entry.itemName;
            spawnedItems.Add(thing);
        }

        item.UpdateItemSavingData(record);
        item.UpdateSellPrice(entry.itemPrice);
        if (record is { isInBox: true, isPlacedRight: true })
        {
            thing.Require<Box>().BoardTrolleyUnderneath();
        }

        if (record.isStorageItem)
        {
            thing.Get<IRuntimeSpawn>()?.OnSpawnSavedItem(record.itemPosition);
        }

        thing.Get<IRuntimeSpawn>()?.OnSpawnSavedItem();
        return true;
    }

    private Vector3 SpotNearSpawnPoint()
    {
        var offset = Chance.InCircle(SpawnScatter);
        return itemsSpawnPoint.Position + new Vector3(offset.X, 0, offset.Y);
    }
}
