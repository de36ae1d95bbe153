namespace Tollbridge.Game;

/// <summary>
/// Everything about one bought, placed or carried object that must survive a restart. The object and the saved list hold the same
/// record, so the object changes it in place and a save writes it as it stands. The order of the fields is their order in the file.
/// </summary>
[Serializable]
public class ItemSavingProps
{
    public DuckProgress? duckProgress;

    /// <summary>The record's place in the list plus 1, by which the offline simulation finds it.</summary>
    public int offlineId;
    public int offlineEggs;
    public bool positionSaved;

    /// <summary>A <see cref="CategoryName"/>; with the next two, the object's catalogue entry.</summary>
    public int mainCatId;
    public int subCatId;
    public int itemId;

    /// <summary>Still in its delivery box, and restored as that box.</summary>
    public bool isInBox;

    /// <summary>An empty milk can, which has no catalogue entry.</summary>
    public bool emptyMilkCan;

    /// <summary>Units left inside a box or pack.</summary>
    public int itemCount;
    public int placedAreaId = -1;

    /// <summary>The id by which things that sit on this object name it.</summary>
    public int itemUniqueId = -1;
    public int machineBalance;

    /// <summary>Stands on a valid place and is restored there; anything else reappears at the spawn point.</summary>
    public bool isPlacedRight;
    public bool isXpGiven;
    public Vector3 itemPosition;
    public Quaternion itemRotation = Quaternion.Identity;
    public Quaternion itemScale;

    /// <summary>The <see cref="itemUniqueId"/> of the rack this sits on.</summary>
    public int rackId;

    /// <summary>Stock held in or on the object.</summary>
    public int placedItemsCount;
    public MachinesType assemblyType;

    /// <summary>A placed store or storage rack.</summary>
    public bool isStorageItem;
    public bool machineDamaged;

    /// <summary>The station, cage or pen the object belongs to.</summary>
    public int milkExtractMachineID;
    public bool isMilkBottleTaken = true;
    public bool isMilkIsReady;

    /// <summary>A worker has claimed the object.</summary>
    public bool assignToEmployee;
    public int milkEmptyFillingBottlesCount = 60;
    public bool finalChillerInPasterizedMilkLine;
    public int henCageID;
    public EggLayPathType eggLayPathType;
    public bool isEggPackingMachine;

    /// <summary>An animal's milking point, pen slot or wool-box point.</summary>
    public int milkCupID;
    public int milkCanBottleID = -1;
    public int milkCanFeederSlotIndex = -1;
    public bool needsTrimming;
    public bool isTrimmed;
    public int sheepSpawnWoolBoxesCount;

    /// <summary>Boxes a packing machine still owes from cow milk.</summary>
    public int pendingProductCount;
    public int goatPendingProductCount;
    public int goatPlacedItemsCount;

    /// <summary>The fee for taking the object out of the inventory has been paid.</summary>
    public bool inventoryAccessCharged;
}

/// <summary>The records of all world objects, saved as "PurchasedItems".</summary>
[Serializable]
public class PurchasedItemsData
{
    public List<ItemSavingProps> savedItems = [];
}
