namespace Tollbridge.Game;

/// <summary>The file "_storagedata".</summary>
[Serializable]
public class StorageRoomSavableData
{
    public bool isStoragePurchased;

    /// <summary>Delivery boxes and cartons on racks. Each record's unique id is that of its rack.</summary>
    public List<ItemSavingProps> rackPlacedItems = [];

    public bool canUseStorage;
    public int trashCount;
    public int cctvInstalledCount;
    public int cctvWatchedRVCount;
}

/// <summary>The file "_processedstoragedata": the product name and the rack id of each packed box on a rack, in parallel lists.</summary>
[Serializable]
public class RackProcessedBoxData
{
    public List<string> processedBox = [];
    public List<int> uniqueId = [];
}
