namespace Tollbridge.Game;

/// <summary>The store's main categories. Each is loaded from the asset folder "DataLoad/" and its name.</summary>
public enum CategoryName
{
    Products,
    Racks,
    StorageRacks,
    SlaughterHouse,
}

public enum ItemQuality
{
    Basic,
    Average,
    Premium,
}

/// <summary>One thing the player can buy. Category, sub-category and item id together identify it, in saves too.</summary>
[Shared]
public class ItemData
{
    public CategoryName mainCatID;
    public int subCatID;
    public int itemID;
    public string itemName = "";

    /// <summary>The product this item makes, for van orders.</summary>
    public string finalProductName = "";

    /// <summary>The production line of that product.</summary>
    public string finalPrefaborLineName = "";
    public string subCatName = "";
    public ItemQuality itemQuality;
    public int unlockLevel;

    /// <summary>The price in cash, from which the sale price and the placement XP follow.</summary>
    public int itemPrice;

    /// <summary>What one unit fetches on a shelf.</summary>
    public float itemSellingPrice;
    public float unitItemPurPrice;

    /// <summary>Units per purchase.</summary>
    public int itemquantity = 1;
    public bool oneTimePurchaseItem;
    public bool isSpawnOnSelection;
    public Sprite? itemSprite;
    public Template itemBoxPrefab = null!;
    public Template itemPrefab = null!;

    /// <summary>One unit as it stands on a shelf or the checkout counter.</summary>
    public Template? singleItemPrefab;

    /// <summary>The item's row in the store, set by the store.</summary>
    public SceneObject? uiItemObject;
    public Material? PaintMaterial;

    /// <summary>Orders the items of one sub-category in the store.</summary>
    public int sortDataID;
}
