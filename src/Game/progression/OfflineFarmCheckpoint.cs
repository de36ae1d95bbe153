/*
 * Plain serializable data that carries the farm's numbers, flags and lists from one whole save to
 * the reckoning of time away. CaptureCheckpoint fills a single instance step by step and writes it
 * in one go, while InvalidateCheckpoint writes a blank instance, whose utcTicks of 0 marks it as
 * not valid. The four feed lists, milkingStations and the packing lines' itemId hold offline ids,
 * which are one-based places in the saved item list.
 */
namespace Tollbridge.Game;

/// <summary>The file "OfflineFarmCheckpoint": when the game was last saved, and the facts about the farm that no other file holds.</summary>
[Serializable]
public class OfflineFarmCheckpoint
{
    public int version;
    /// <summary>
    /// Null in a blank checkpoint; a capture replaces it with an empty list before any id is added.
    /// </summary>
    public List<int>? chickenFeed;
    public List<int>? chickenFeeders;
    public float goatMilkCapacity;
    public float goatMilkPerGoat;
    public float goatMilkPerCan;
    public bool canFillGoatCans;
    public List<int>? goatFeed;
    public bool goatFeeder;

    /// <summary>0 when there is no valid checkpoint.</summary>
    public long utcTicks;

    public double saleSeconds = 60;
    public float milkCapacity;
    public float milkPerCow;
    public List<int> cowFeed = [];
    public List<int> sheepFeed = [];
    public bool cowFeeder;
    public bool sheepFeeder;
    public float milkPerCan;
    public bool canFillCans;
    /// <summary>
    /// Order counts: a capture puts the house's current default line first.
    /// </summary>
    public List<MachinesType> deliveryLines = [];
    public List<OfflinePackingLine> packingLines = [];
    public List<OfflineVan> vans = [];
    public List<OfflineShopShelf> shelves = [];
    public List<OfflineContract> contracts = [];
    public float renewalSeconds;
    public int renewalBlitz;
    public List<int> milkingStations = [];
    public int defaultQuota = 10;
    public int defaultDeliveredCount;
}

[Serializable]
public class OfflinePackingLine
{
    public bool milkPathComplete;
    public int fillingItemId;
    public int suppliesPerBatch;
    public int cansPerBatch;
    public int boxesPerBatch;
    public int inoculationItemId;
    public int bacteriaPerBatch;
    public int itemId;
    public int eggsPerBox;
    public int cageId;
    public bool eggPathComplete;
    public string? product;
}

[Serializable]
public class OfflineContract
{
    public int department;
    public int employee;
    public int price;
}

[Serializable]
public class OfflineVan
{
    public string? id;
    public int orderIndex;
    public int price;
}

[Serializable]
public class OfflineShopShelf
{
    public string? product;
    public int rack;
    public int shelf;
    public int capacity;
    public int unitsPerBox;
    public float price;
}
