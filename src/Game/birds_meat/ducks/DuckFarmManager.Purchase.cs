namespace Tollbridge.Game;

// Buying the farm, the store's gate for its goods, and the duck eggs' places in the orders and the shop.
public sealed partial class DuckFarmManager
{
    private const string CounterItemName = "Duck Egg Crate (Counter Item)";
    private const float PopUpSeconds = 2;

    /// <summary>Names the store's duck aisle and gives it the farm's level, before the catalogue is read.</summary>
    public static void RegisterStoreCategory(GameManager game)
    {
        if (game.categoriesUIData.ElementAtOrDefault((int)CategoryName.Products) is not { } products)
        {
            return;
        }

        while (products.subCategoriesUIData.Count <= StoreSubCategory)
        {
            products.subCategoriesUIData.Add(new SubCategoryUIData());
        }

        var aisle = products.subCategoriesUIData[StoreSubCategory];
        aisle.subName = "Duck Farming";
        aisle.reqLevel = Assets.Load<DuckFarmConfig>(ConfigPath)?.unlockLevel ?? aisle.reqLevel;
    }

    public static bool CanOrder(ItemData item)
    {
        if (!IsFarmItem(item))
        {
            return true;
        }

        if (Instance.Live() is { IsPurchased: true })
        {
            return true;
        }

        // In the store, the refusal alone met a player with the level and the money who had never seen the farm's gate: it says
        // where the farm is bought, and how to get there.
        UIController.instance.DisplayInstructions("{0}\n{1}", L10n.Label("Purchase Duck Farm First!"), L10n.Label(BoughtAtItsGate));
        return false;
    }

    private const string BoughtAtItsGate = "It is bought at its gate: press M to travel there.";

    /// <summary>A duck-farm item bought straight into the hand.</summary>
    public static void SpawnPurchasedInHand(ItemData item)
    {
        var thing = item.itemPrefab.Create(GameController.instance.parentOFPickedObj.Position, Quaternion.Identity);
        thing.Active = true;
        var farmItem = thing.Require<DuckFarmItem>();
        farmItem.UpdateItemSavingData(Box.NewRecord(item));
        farmItem.AddItemToSavingList();
        farmItem.UpdateSellPrice(item.itemPrice);
        farmItem.OnInteract();
        OnPurchased(item);
    }

    public static void OnPurchased(ItemData item)
    {
        if (Instance.Exists() && IsFarmItem(item) && item.itemID == DuckItem)
        {
            Instance!.CompleteStep("Buy");
        }
    }

    public static void OnTraded(string product)
    {
        if (product == DuckFarmConfig.ProductId && Instance.Exists())
        {
            Instance!.CompleteStep("Trade");
        }
    }

    public bool TryPurchase()
    {
        if (!Ready || data.purchased)
        {
            return false;
        }

        var ui = UIController.instance;
        if (!BirdsHouseManager.IsReadyForFarmExpansion)
        {
            ui.DisplayInstructions("Ready Bird House First!");
            return false;
        }

        var player = PlayerDataManager.instance;
        if (player.playerData.playerLevel < config.unlockLevel)
        {
            ui.EnablePopupNotification("Duck Farm Will Unlock At Level {0}", PopUpSeconds, config.unlockLevel);
            return false;
        }

        if (player.playerData.playerCash < config.purchasePrice)
        {
            ui.EnableNoCashPanel();
            return false;
        }

        data.purchased = true;
        GameAnalytics.Log("duck_farm_purchased", "price", config.purchasePrice);
        ui.UpdateCurrency(-config.purchasePrice);
        player.UpdateCash(-config.purchasePrice);
        RefreshPurchaseDisplay();
        GetInChildren<DuckFarmGate>()?.OpenForPlayer();
        RestoreTutorialProgress();
        PlayFeedback(config.packEffect, config.packSound, placementPoint.Position + Vector3.Up);
        GameController.instance.RequestCheckpoint();
        return true;
    }

    public bool RequirePurchase()
    {
        if (IsPurchased)
        {
            return true;
        }

        UIController.instance.DisplayInstructions("Purchase Duck Farm First!");
        return false;
    }

    /// <summary>The sign for sale, and the status sign's price, while the farm is not bought.</summary>
    public void RefreshPurchaseDisplay()
    {
        purchaseSign.Live()?.Active = !data.purchased;
        if (data.purchased)
        {
            return;
        }

        if (purchaseImage.Exists() && purchaseText.Exists())
        {
            LockSign.Show(purchaseImage!, purchaseText!, config.unlockLevel, config.purchasePrice);
        }

        if (statusLabel.Exists() && StatusChanges((config.unlockLevel, config.purchasePrice, -1, -1, "")))
        {
            L10n.Set(statusLabel!, "Duck Farm\nLevel {0}\n${1}", config.unlockLevel, config.purchasePrice);
        }
    }

    /// <summary>The units in a box: each child of its products' container is one egg.</summary>
    private static int UnitsOf(StoreItemDeliveryRack box) => box.productsContaienr.Live()?.Children.Count ?? 0;

    private static int TemplateUnits(Template? template) =>
        template?.Get<StoreItemDeliveryRack>()?.productsContaienr.Live()?.Children.Count ?? 0;

    private float UnitPrice => TemplateUnits(config.packedBoxPrefab) is > 0 and var units ? (float)config.boxPrice / units : config.boxPrice;

    /// <summary>Vans may ask for duck eggs, and the shop and its checkout know their box and their single egg crate.</summary>
    private void RegisterProduct()
    {
        if (OrderManagmentManager.instance.Live() is { } orders
            && !orders.processedProducts.Exists(product => product.productID == DuckFarmConfig.ProductId))
        {
            orders.processedProducts.Add(new ProcessedProductOrderData
            {
                productID = DuckFarmConfig.ProductId,
                displayName = "Duck Eggs",
                orderIcon = config.productIcon,
                sticker = config.productIcon,
                itemPrice = config.boxPrice,
            });
        }

        if (ShopManager.instance.Live() is not { catalog: { } catalog } shop || config.packedBoxPrefab is not { } box)
        {
            return;
        }

        // A copy, so that the shared catalogue of the scene's template is never changed.
        runtimeCatalog = new OrderManagementCatalog { spriteStringData = [.. catalog.spriteStringData], juicesLaneData = [.. catalog.juicesLaneData] };
        shop.catalog = runtimeCatalog;
        var counterItem = CounterItem(box);
        if (runtimeCatalog.FindBoxed(DuckFarmConfig.ProductId) is null)
        {
            runtimeCatalog.spriteStringData.Add(new ProcessedBoxSpriteData
            {
                reference = DuckFarmConfig.ProductId,
                boxReference = box,
                itemReference = counterItem,
                itemPrice = UnitPrice,
                sprite = config.productIcon,
            });
        }

        if (runtimeCatalog.FindBottled(DuckFarmConfig.ProductId) is null)
        {
            runtimeCatalog.juicesLaneData.Add(new ProcessedBoxPrefabData
            {
                reference = DuckFarmConfig.ProductId,
                pet = box,
                itemReference = counterItem,
                itemPrice = UnitPrice,
            });
        }
    }

    /// <summary>One egg crate of the box, as the checkout lays it on the counter.</summary>
    private static Template CounterItem(Template box) => new(() =>
    {
        var copy = box.Copy();
        var unit = copy.Get<StoreItemDeliveryRack>()?.productsContaienr.Live()?.Children.FirstOrDefault() ?? copy;
        unit.SetParent(null, keepWorldPose: false);
        unit.LocalPosition = Vector3.Zero;
        unit.LocalRotation = Quaternion.Identity;
        unit.Name = CounterItemName;
        unit.Active = true;
        return unit;
    });
}
