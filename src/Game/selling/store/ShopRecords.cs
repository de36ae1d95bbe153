namespace Tollbridge.Game;

/// <summary>The saved record "_ShopData".</summary>
[Serializable]
public class ShopSavableData
{
    public bool isShopReady;
    public bool openStatus;
    public bool isDoorOpen;
    public bool isShopPurchased;
    public bool initialRacksAssigned = true;
    public int shopStatus;
    public int shopTutorialValue;

    /// <summary>False in saves from before shelf prices were cut by a fifth.</summary>
    public bool storeItemPriceRevised;
    public int servedCustomerCount;

    /// <summary>Every product on a shelf, including those that a shopper has reserved.</summary>
    public List<SuperStoreItems> placedItems = [];
    public List<StoreRacksData> placedRacks = [];

    /// <summary>The counters that were bought, in buying order.</summary>
    public List<int> activeCountersIndex = [];
}

/// <summary>One product on a shelf. The same object is the saved stock and the entry of a shopper's wish list.</summary>
[Serializable]
public class SuperStoreItems
{
    /// <summary>The name of a packed product; null for a catalogue item, which the three ids name instead.</summary>
    public string? itemName;
    public int catId;
    public int subCatId;
    public int itemId;
    public int rackId;

    /// <summary>-1 in older saves, where <see cref="rackPlaceId"/> counts over the whole rack.</summary>
    public int shelfId = -1;
    public int rackPlaceId;
    public float sellingPrice;
}

[Serializable]
public class StoreRacksData
{
    public int catId;
    public int subCatId;
    public int itemId;
}
