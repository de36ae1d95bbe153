namespace Tollbridge.Tools;

/// <summary>Shortcuts to a ranch that sells, for tours and tests. The game needs the level and the cash for what they buy.</summary>
public static class SellingSetUp
{
    /// <summary>The racks of a stocked store along its back wall, with a product for each shelf.</summary>
    private static readonly (Article Rack, Good[] Shelves)[] Display =
    [
        (Economy.Articles.MilkRack, [Economy.Goods.Milk, Economy.Goods.Milk, Economy.Goods.Yogurt, Economy.Goods.GoatMilk]),
        (Economy.Articles.CheeseRack, [Economy.Goods.Cheese, Economy.Goods.GoatCheese, Economy.Goods.Cheese]),
        (Economy.Articles.DryMilkRack, [Economy.Goods.DryMilk, Economy.Goods.GoatDryMilk, Economy.Goods.DryMilk]),
    ];

    private static OrderManagmentManager Orders => OrderManagmentManager.instance;

    /// <summary>A point of the store's floor, in the building's own space: its door is at (0, 8).</summary>
    public static Vector3 InStore(float x, float z) => RanchMap.SuperStore.ToWorld(new(x, 0, z));

    /// <summary>Buys the store, places three racks, gives each shelf so many boxes and opens. The player is left inside.</summary>
    public static List<StoreRack> OpenStore(this Playtest game, int boxesPerShelf = 1)
    {
        game.BuyStore();
        List<StoreRack> racks = [];
        foreach ((Article article, Good[] products) in Display)
        {
            StoreRack rack = game.PlaceRack(article, InStore(1.5f + 2.4f * racks.Count, -7.1f));
            for (int box = 0; box < products.Length * boxesPerShelf; box++)
            {
                Stock(rack.shelves[box % products.Length], products[box % products.Length].Id);
            }

            racks.Add(rack);
        }

        UIController.instance.OnPressOpenSuperStore();
        game.Until(() => ShopManager.instance.startSpawning, within: 1);
        return racks;
    }

    /// <summary>Buys the store and steps inside.</summary>
    public static void BuyStore(this Playtest game)
    {
        ShopManager.instance.OnPurchaseShop();
        game.StandAt(InStore(0, 5), RanchMap.SuperStore.Arrival.Yaw);
        game.Until(() => ShopManager.instance.shopSaveableData.isShopReady, within: 1);
    }

    /// <summary>Unpacks a rack, free of charge, and stands it on a point, facing the store's front.</summary>
    public static StoreRack PlaceRack(this Playtest game, Article article, Vector3 point)
    {
        Box.Unpack(GameManager.instance.GetItem(article.Aisle.Category, article.Aisle.Id, article.Id)!);
        StoreRack rack = Hands.Holding<StoreRack>()!;
        rack.UpdateItemRotation(Maths.Round(RanchMap.SuperStore.Center.Yaw / 45));
        game.StandAt(point + RanchMap.SuperStore.Center.Rotation * new Vector3(0, 0, 2.5f));
        game.LookAt(point);
        game.Seconds(0.7f);
        game.Tap(Key.E);
        game.Until(rack.IsRackPlaced, within: 1);
        return rack;
    }

    /// <summary>Puts a box's worth of a product on a shelf at once, or as much of it as fits.</summary>
    public static void Stock(StoreRackShelf shelf, string product, int pieces = Economy.Goods.ItemsPerBox,
        float price = Economy.Goods.ShelfPrice)
    {
        for (int i = 0; i < pieces && shelf.GetEmptyPlacerPointIndex() is >= 0 and int slot; i++)
        {
            var item = new SuperStoreItems
            {
                itemName = product,
                sellingPrice = price,
                rackId = shelf.containingRack.itemsSavingProps.itemUniqueId,
                shelfId = shelf.shelfIndex,
                rackPlaceId = slot,
            };
            shelf.SpawnItemOnShelf(item);
            ShopManager.instance.OnAddItem(item);
        }
    }

    /// <summary>A full box of a product, listed as one that has just left its packer is.</summary>
    public static StoreItemDeliveryRack PackBox(string product, Vector3 position)
    {
        StoreItemDeliveryRack box = Orders.CreatePackedBox(Orders.PackedBoxTemplate(product)!, product, position, Quaternion.Identity);
        Orders.allVanOrders.packeditems.Add(product);
        Orders.ListPackedBox(box.Owner);
        return box;
    }

    /// <summary>Clicks a van's accept button, and leaves the board open only if it was.</summary>
    public static void AcceptOrder(this Playtest game, int van)
    {
        bool wasOpen = Orders.orderPanel.Active;
        if (!wasOpen)
        {
            game.Tap(Key.O);
        }

        game.Click(Orders.PanelOf(van).acceptBtn.Require<Button>());
        if (!wasOpen)
        {
            game.Tap(Key.Escape);
        }
    }

    /// <summary>Drops boxes of the ordered product into a van, as a worker would.</summary>
    public static void LoadVan(this Playtest game, int index, int boxes)
    {
        VanParcelTrigger van = VanManager.instance.vans[index];
        for (int i = 0; i < boxes; i++)
        {
            StoreItemDeliveryRack box = PackBox(van.currentOrderName, van.pointInVan.Position);
            game.Until(() => van.parcelsInVan.Contains(box), within: 1);
        }
    }

    /// <summary>Takes the place behind a till.</summary>
    public static CashCounterManager EnterCounter(this Playtest game, int index = 0)
    {
        CashCounterManager till = ShopManager.instance.Counter(index);
        game.StandAt(till.Owner.FindChild(Checkouts.WorkPoint)!.Position);
        game.Interact(till.pos.Owner);
        game.Until(() => ShopManager.instance.isAtSuperStoreCounter, within: 2);
        return till;
    }

    /// <summary>Waits for a shopper and clicks each of the items.</summary>
    public static void ScanItems(this Playtest game, CashCounterManager till)
    {
        game.Until(() => till.customerItemsList.Count > 0, within: 120);
        while (till.GetCustomerNextItem() is { } item)
        {
            game.ClickOn(item);
            game.Until(() => item.Require<Superstoreitems>().IsScanned, within: 0.2f);
        }

        game.Until(() => till.cashCounterState == CashCounter.PaymentMode, within: 1);
        game.Seconds(0.6f);
    }

    /// <summary>Clicks the card or the cash, once the shopper has been made to hold out the wanted one.</summary>
    public static void TakePayment(this Playtest game, CashCounterManager till, PaymentMethod method)
    {
        SuperStoreCustomer shopper = till.customer!.Require<SuperStoreCustomer>();
        SceneObject payment = method == PaymentMethod.Card ? shopper.paymentCard : shopper.paymentCash;
        while (!payment.Active)
        {
            shopper.UpdateAnimation(true);
        }

        game.ClickOn(payment);
        game.Until(() => till.cashCounterState != CashCounter.PaymentMode, within: 0.2f);
    }

    /// <summary>Presses the keys that the till hints at until the sale is closed.</summary>
    public static void SettleByHints(this Playtest game, CashCounterManager till)
    {
        const int MostKeys = 30;
        for (int i = 0; i < MostKeys && till.GetExpectedButtonToInteract() is { } key; i++)
        {
            game.Click(key.Require<Button>());
        }

        game.Until(() => till.cashCounterState == CashCounter.CollectingItem, within: 0.1f);
    }

    private static void ClickOn(this Playtest game, SceneObject thing) =>
        game.ClickAt(Camera.Main!.ToScreen(thing.Require<Collider>().Bounds.Center).AsVector2());
}
