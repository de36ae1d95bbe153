namespace Tollbridge.Game;

/// <summary>
/// The storage room: its purchase, its racks and what stands on them. A shelved box is in no other list, so the room's two files
/// are its only record.
/// </summary>
public sealed partial class StorageRoomManager : Component
{
    public const string SaveName = "_storagedata";
    public const string PackedBoxesSaveName = "_processedstoragedata";

    public static StorageRoomManager instance = null!;

    public int storageRoomPrice;
    public int reqLevel;

    /// <summary>Bars the entrance until the room is bought.</summary>
    public SceneObject storeLockContainer = null!;

    /// <summary>The faces of the lock signs and, in the same order, their texts.</summary>
    public List<Picture> storeLockBtnImg = [];
    public List<Label> storeLockPriceText = [];

    /// <summary>How much trash there is to clear from the room.</summary>
    public int removavbleTrashCount;

    /// <summary>The pieces of it. Only their number is saved.</summary>
    public List<SceneObject> trash = [];

    public List<StorageRack> storageRacks = [];
    public StorageRoomSavableData storageData = new();
    public RackProcessedBoxData processedBoxData = new();
    public bool isDataInitialized;

    private bool isAroundStorage;

    /// <summary>The next rack id.</summary>
    private int spawnedRackIndexes;

    /// <summary>Must run after the saved objects are back, the racks among them.</summary>
    public Steps InitializeStorageRoom()
    {
        storageData = SerializationManager.LoadFile<StorageRoomSavableData>(SaveName) ?? new();
        processedBoxData = SerializationManager.LoadFile<RackProcessedBoxData>(PackedBoxesSaveName) ?? new();
        storageData.rackPlacedItems ??= [];
        processedBoxData.processedBox ??= [];
        processedBoxData.uniqueId ??= [];
        UpdateLockStatus();
        foreach (var cleared in trash.Take(storageData.trashCount))
        {
            cleared.Active = false;
        }

        yield return Wait.Frame;

        spawnedRackIndexes = storageRacks.Select(rack => rack.StorageId).DefaultIfEmpty(-1).Max() + 1;
        storageData.rackPlacedItems.ForEach(RestoreDeliveryBox);
        Run(SpawnSavedPackedBoxes());
        yield return Wait.Frame;

        isDataInitialized = true;
        GameController.instance.AddSavingAction(SaveStoreData);
    }

    public void SaveStoreData()
    {
        if (isDataInitialized)
        {
            SerializationManager.Save(storageData, SaveName);
            SerializationManager.Save(processedBoxData, PackedBoxesSaveName);
        }
    }

    public bool OnPurchaseStorageRoom()
    {
        // The room earns no XP.
        if (storageData.isStoragePurchased || !Purchase.Make(new(storageRoomPrice, reqLevel, "Storage Room Will Unlock At Level {0}",
            "StRmUnlkBfLev", "NoCshStRm", "Storage Room Unlocked!")))
        {
            return false;
        }

        storageData.isStoragePurchased = true;
        UpdateLockStatus();
        return true;
    }

    public void UpdateLockStatus()
    {
        storeLockContainer.Active = !storageData.isStoragePurchased;
        foreach (var (face, text) in storeLockBtnImg.Zip(storeLockPriceText))
        {
            LockSign.Show(face, text, reqLevel, storageRoomPrice);
        }
    }

    /// <returns>The rack's id.</returns>
    public int OnNewRackPlaced(StorageRack rack)
    {
        OnPlacedRackSpawned(rack);
        return spawnedRackIndexes++;
    }

    public void OnPlacedRackSpawned(StorageRack rack)
    {
        rack.InitializeRack();
        if (!storageRacks.Contains(rack))
        {
            storageRacks.Add(rack);
        }
    }

    public void RemoveRack(StorageRack rack) => storageRacks.Remove(rack);

    public bool IsStorageRacksAvailable() => storageRacks.Count > 0;

    public bool IsAtStorage() => isAroundStorage;

    public void UpdateAroundStorageTrigger(bool isAround)
    {
        isAroundStorage = isAround;
        UpdateGameProgressBar(isAround);
    }

    public void OnRemoveStoreTrash()
    {
        storageData.trashCount++;
        storageData.canUseStorage |= storageData.trashCount >= removavbleTrashCount;
        UpdateGameProgressBar(true);
        GameManager.instance.CallFireBase($"StorageTrashRmv{storageData.trashCount}");
    }

    public void UpdateGameProgressBar(bool isEntering)
    {
        if (isEntering && !isAroundStorage)
        {
            return;
        }

        var hasTrash = isEntering && storageData.trashCount < removavbleTrashCount;
        UIController.instance.UpdateGameProgressText(hasTrash, "Dispose of Trash in Dustbin ({0}/{1})", storageData.trashCount,
            removavbleTrashCount);
    }

    protected override void OnCreated() => instance = this;
}
