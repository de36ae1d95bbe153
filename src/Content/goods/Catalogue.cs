namespace Tollbridge.Content;

/// <summary>
/// Joins the rows of <see cref="Economy.Articles"/> to the things they stand for. Each part of the ranch stocks its own rows in a
/// further part of this class; a row that nobody stocks is not in the store.
/// </summary>
public sealed partial class Catalogue
{
    private readonly Dictionary<Article, ItemData> items = [];

    public Catalogue(TrialRows trialRows = TrialRows.None)
    {
        StockMammals();
        StockMachines();
        StockShop();
        StockStorage();
        StockPens();
        StockHenHouse();
        StockDucks();
        if (trialRows.HasFlag(TrialRows.Produce))
        {
            StockProduce();
        }

        if (trialRows.HasFlag(TrialRows.Depot))
        {
            StockDepot();
        }
    }

    /// <summary>Every row that a store may offer, in the order of the aisles: the ranch's, and then a trial place's.</summary>
    private static Article[] Rows =>
    [
        .. Economy.Articles.All,
        .. Included.HasFlag(TrialRows.Produce) ? ProduceRows.Articles.All : [],
        .. Included.HasFlag(TrialRows.Depot) ? DepotRows.Articles.All : [],
    ];

    private static Aisle[] Aisles =>
    [
        .. Economy.Aisles.All,
        .. Included.HasFlag(TrialRows.Produce) ? ProduceRows.Aisles.All : [],
        .. Included.HasFlag(TrialRows.Depot) ? DepotRows.Aisles.All : [],
    ];

    /// <summary>Only a trial place's game sells what it needs: the ranch's store never offers a slicer or a cash machine.</summary>
    private static TrialRows Included { get; set; }

    /// <summary>Offers each category as the asset folder that the game loads it from.</summary>
    public static void Register(TrialRows trialRows = TrialRows.None)
    {
        Included = trialRows;
        var catalogue = new Lazy<Catalogue>(() => new Catalogue(trialRows));
        foreach (var category in Enum.GetValues<CategoryName>())
        {
            Assets.Register($"DataLoad/{category}", () => catalogue.Value.Folder(category));
        }
    }

    /// <summary>The names and levels of the store's tabs and aisles, indexed by their ids.</summary>
    public static List<CategoryUIData> Tabs() =>
    [
        Tab(CategoryName.Products, "Supplies"),
        Tab(CategoryName.Racks, "Animals & Machines"),
        Tab(CategoryName.StorageRacks, "Shelving"),
        Tab(CategoryName.SlaughterHouse, "Slaughter House"),
    ];

    private IEnumerable<ItemData> Folder(CategoryName category) =>
        Rows.Where(article => article.Aisle.Category == category && items.ContainsKey(article))
            .Select(article => items[article]);

    partial void StockDepot();

    partial void StockMammals();

    partial void StockMachines();

    partial void StockShop();

    partial void StockHenHouse();
    partial void StockDucks();

    partial void StockProduce();

    partial void StockPens();

    private void StockStorage()
    {
        StockRack(Economy.Articles.SmallStorageRack, StorageModels.SmallRack, slotsPerShelf: 2);
        StockRack(Economy.Articles.LargeStorageRack, StorageModels.LargeRack, slotsPerShelf: 4);

        void StockRack(Article rack, Mesh model, int slotsPerShelf) =>
            Stock(rack, () => GoodsTemplates.StorageRack(model, slotsPerShelf), Portrait.Of(model));
    }


    /// <summary>Puts a row in the store. What <paramref name="build"/> makes is given the row's ids and name.</summary>
    private ItemData Stock(Article article, Func<SceneObject> build, Sprite picture) => items[article] = new ItemData
    {
        mainCatID = article.Aisle.Category,
        subCatID = article.Aisle.Id,
        itemID = article.Id,
        itemName = article.Name,
        subCatName = article.Aisle.Name,
        unlockLevel = article.Aisle.Level,
        itemPrice = article.Price,
        itemquantity = article.Pieces,
        unitItemPurPrice = (float)article.Price / article.Pieces,
        sortDataID = Array.IndexOf(Rows, article),
        itemSprite = picture,
        itemBoxPrefab = GoodsTemplates.DeliveryBox,
        itemPrefab = new Template(() => Identify(build(), article)),
    };

    private static SceneObject Identify(SceneObject thing, Article article)
    {
        var item = thing.Require<ItemPickandPlace>();
        item.mainCat = article.Aisle.Category;
        item.SubCatId = article.Aisle.Id;
        item.itemId = article.Id;
        item.itemName = article.Name;
        return thing;
    }

    private static CategoryUIData Tab(CategoryName category, string name)
    {
        var aisles = Aisles.Where(aisle => aisle.Category == category).ToDictionary(aisle => aisle.Id);
        var tab = new CategoryUIData { catName = name };
        for (var id = 0; id <= aisles.Keys.Max(); id++)
        {
            var aisle = aisles.GetValueOrDefault(id);
            var level = aisle?.Level ?? Economy.OutOfReach;
            tab.subCategoriesUIData.Add(new() { subName = aisle?.Name ?? "", reqLevel = level, subSprite = Emblem(aisle) });
        }

        return tab;
    }

    // An aisle shows its first row, but the lines all start alike, so they show what they make.
    private static Sprite? Emblem(Aisle? aisle) =>
        aisle == Economy.Aisles.MilkLine ? DairyProducts.Milk.Picture
        : aisle == Economy.Aisles.CheeseLine ? DairyProducts.Cheese.Picture
        : aisle == Economy.Aisles.PowderLine ? DairyProducts.DryMilk.Picture
        : aisle == Economy.Aisles.YogurtLine ? DairyProducts.Yogurt.Picture
        : null;
}
