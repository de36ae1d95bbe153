/*
 * Drives the player's store through simulated play: buying it, stocking and moving racks, opening
 * counters, restarting from the save and drawing up shoppers' lists. Each test starts its own
 * Playtest, acts through looks, keys and uses, and lets game time pass before it reads the store's
 * state or the text on screen. Shop and Stocked look the manager up at each call and so give the
 * current one after a restart, while racks and boxes kept in locals have to be found again.
 */
using static Tollbridge.Tools.SellingSetUp;

namespace Tollbridge.Tests.Store;

public class StoreTests
{
    private const string Milk = "PasterizedMilk";

    private static ShopManager Shop => ShopManager.instance;

    /// <summary>
    /// The live list of saved records, one for each piece on a shelf, so a test that adds to it
    /// changes what the next restart loads.
    /// </summary>
    private static List<SuperStoreItems> Stocked => Shop.shopSaveableData.placedItems;

    /// <summary>
    /// The rows are a level short, a dollar short and exactly enough. The sign names the level
    /// until it is reached, and only then the price.
    /// </summary>
    [Theory]
    [InlineData(3, 2500, "Level 4", false)]
    [InlineData(4, 2499, "$2500", false)]
    [InlineData(4, 2500, "$2500", true)]
    public void TheStoreTakesItsLevelAndItsPriceAndIsBarredUntilThen(int level, int cash, string sign, bool bought)
    {
        using var game = new Playtest(level: level, cash: cash);
        Assert.Equal(sign, Shop.shopProperties.shopLockPriceText.Text);
        Assert.False(Shop.CanOpenShop());
        game.StandAt(RanchMap.SuperStore.Arrival.Position);
        game.Use(Shop.shopProperties.shopWoodsLockParent);
        // A purchase takes the whole 2500 and leaves 0; a refusal leaves the cash as it was, 2499
        // in the second row.
        Assert.Equal((bought, bought ? 0 : cash), (Shop.shopSaveableData.isShopPurchased, game.Player.playerCash));

        game.Restart();
        game.StandAt(RanchMap.SuperStore.Arrival.Position, RanchMap.SuperStore.Arrival.Yaw);
        // Two seconds of walking forward from the arrival point lead inside only if the store is
        // bought, so the barrier itself is tested and not just the saved flag.
        game.Hold(Key.W, 2);
        Assert.Equal((bought, bought), (Shop.isAroundShop, Shop.CanOpenShop()));
    }

    [Fact]
    public void ARackIsStockedByHandAndKeepsItsGoodsThroughAMoveAndARestart()
    {
        using Playtest game = InBoughtStore();
        StoreRack fridge = game.PlaceRack(Economy.Articles.MilkRack, InStore(4, 0));
        // The door needs its second to move before the shelves behind it are used.
        game.Interact(fridge.GetInChildren<RackDoorController>()!.Owner);
        game.Seconds(1);

        Carry(game, "Cheese");
        game.Use(fridge.shelves[2].Owner);
        Assert.True(Driver.Shows("Can Not Place Item In This Rack"));
        // The refused box is still in hand, and is thrown aside to free the hands for the milk.
        game.LookAt(InStore(-4, 4));
        game.Throw();

        StoreItemDeliveryRack milk = Carry(game, Milk);
        game.Use(fridge.shelves[2].Owner);
        // Pieces leave the box one after another, and it goes away when the last is placed, so its
        // end marks the end of stocking.
        game.Until(() => !milk.Exists());
        Assert.Equal(Enumerable.Repeat((Milk, 5f, 2), 6), Stocked.Select(item => (item.itemName!, item.sellingPrice, item.shelfId)));
        // The emptied milk box has left the saved box names, while the refused cheese box, lying
        // on the floor, is still among them.
        Assert.Equal(["Cheese"], OrderManagmentManager.instance.allVanOrders.packeditems);
        fridge.SellItem();
        Assert.True(Driver.Shows("Can Not Sell Filled Rack!"));

        // The queues' floor takes no rack, and a rack that is let go returns to its place.
        Vector3 place = fridge.Position;
        // Using a shelf with empty hands takes up the whole rack with its goods. E then asks to
        // set it down and G lets it go.
        game.Use(fridge.shelves[1].Owner);
        game.WalkTo(InStore(-3, 2.4f));
        game.LookAt(InStore(-5, 2.4f));
        game.Tap(Key.E);
        Assert.False(fridge.IsRackPlaced());
        game.Tap(Key.G);
        Assert.Equal((true, place), (fridge.IsRackPlaced(), fridge.Position));

        game.Use(fridge.shelves[1].Owner);
        game.PlaceAt(InStore(7, 2));
        game.Restart();
        // The rack is taken afresh from the store's list after the restart, and Assert.Single
        // shows that the move left no second entry.
        fridge = Assert.Single(Shop.storeRacks).Require<StoreRack>();
        Assert.True(Vector3.Distance(fridge.Position, InStore(7, 2)) < 0.1f);
        Assert.Equal((6, 6), (fridge.placedItemsCount, Shop.storeItemsList.Count));
        // The six pieces fill the first six slots. Each must lie within 0.001 of its own slot's
        // point, which would catch goods left behind when the rack was moved.
        Assert.All(fridge.shelves[2].shelfItemPlacers[..6], slot =>
            Assert.True(Vector3.Distance(slot.placedItemRef!.Position, slot.itemPlacerPoint.Position) < 0.001f));

        StoreRack second = game.PlaceRack(Economy.Articles.CheeseRack, InStore(2, -4));
        Assert.Equal(1, second.itemsSavingProps.itemUniqueId);
        int cash = game.Player.playerCash;
        // Unlike the filled fridge above, this rack is empty and can be sold; 90 comes back and
        // only the fridge stays listed.
        second.SellItem();
        Assert.Equal((cash + 90, 1), (game.Player.playerCash, Shop.storeRacks.Count));
    }

    [Fact]
    public void ARackThatWasNeverPlacedLiesWhereItWasThrownAndCanBePickedUpAfterARestart()
    {
        using Playtest game = InBoughtStore();
        Box.Unpack(GameManager.instance.GetItem(CategoryName.StorageRacks, Economy.Aisles.CheeseRacks.Id, 0)!);
        game.Seconds(0.2f);
        game.Tap(Key.G);
        game.Seconds(3);
        // After three seconds of falling, a height from -0.1 to 1 shows that the rack lies on the
        // ground and has not dropped through it.
        Assert.InRange(Scene.Find<StoreRack>()!.Position.Y, -0.1f, 1);

        game.Restart();
        game.Seconds(3);
        StoreRack rack = Scene.Find<StoreRack>()!;
        // The restart brings the rack back as a loose thing. It joins storeRacks only when PlaceAt
        // sets it down.
        Assert.Empty(Shop.storeRacks);
        game.Use(rack.Owner);
        game.PlaceAt(InStore(4, 0));
        Assert.Equal([rack.Owner], Shop.storeRacks);
    }

    [Fact]
    public void AnOlderSaveHasItsPricesCutOnceAndItsSlotsRenumbered()
    {
        using Playtest game = InBoughtStore();
        game.PlaceRack(Economy.Articles.CheeseRack, InStore(4, 0));
        // With the flag cleared, the next load takes the prices for unrevised ones and cuts them.
        Shop.shopSaveableData.storeItemPriceRevised = false;
        // Place 25 ends up on shelf 2 in slot 1, as it does when counting twelve slots to a shelf:
        // 2 × 12 + 1.
        Stocked.Add(new() { itemName = "Cheese", rackPlaceId = 25, sellingPrice = 10 });
        // A record of rack -1 keeps its price of 10 and puts no piece in the store, so
        // storeItemsList holds the cheese alone.
        Stocked.Add(new() { rackId = -1, sellingPrice = 10 });
        game.Restart();
        // The first load cuts 10 to 8. A second cut would make it 6.4, so this restart shows that
        // the cut is not repeated.
        game.Restart();

        Assert.Equal([8f, 10], Stocked.Select(item => item.sellingPrice));
        Assert.Same(Assert.Single(Shop.storeItemsList), Shop.storeRacks[0].Require<StoreRack>().shelves[2].shelfItemPlacers[1].Stock);
    }

    [Fact]
    public void ABoughtCounterStaysBoughtAndTakesShoppers()
    {
        using Playtest game = InBoughtStore(level: 7);
        int cash = game.Player.playerCash;
        // Counter 2 is tried first and stays locked, so the 600 is the price of counter 1 alone.
        game.Use(Shop.posCounters[2].lockImage);
        game.Use(Shop.posCounters[1].lockImage);
        Assert.Equal(cash - 600, game.Player.playerCash);

        game.Restart();
        Assert.Equal([false, false, true], Shop.posCounters.Select(counter => counter.lockImage.Active));
        // With counter 0 busy updating its queue, the free place has to come from counter 1, the
        // one just bought, and is its first, 0.
        Shop.posCounters[0].isUpdatingQueue = true;
        Assert.Equal((1, 0), Shop.GetEmptyQueuePoint());
    }

    [Fact]
    public void CountersAreHiddenFromAfarAndShownToAPlayerWhoArrivesByFastTravel()
    {
        using Playtest game = InBoughtStore();
        MeshView desk = Shop.Counter(0).pos.Require<MeshView>();
        game.WalkTo(RanchMap.Yard.Position);
        Assert.False(desk.Enabled || Shop.marketMusicAudioSource[0].IsPlaying);
        // StandAt sets the player down inside at once, so the desk and the music must come back
        // without anyone walking in from the yard.
        game.StandAt(InStore(0, 4));
        game.LookAt(desk.Position);
        game.Seconds(1);
        Assert.True(desk.Enabled && Shop.marketMusicAudioSource[0].IsPlaying);
    }

    [Fact]
    public void ACatalogueItemSellsAtFourFifthsAndKeepsItsShelfToItself()
    {
        using Playtest game = InBoughtStore();
        StoreRack rack = game.PlaceRack(Economy.Articles.CheeseRack, InStore(4, 0));
        // The rack is made to accept both feeds, so the refusal of the goat feed comes from the
        // shelf, which is already given to cow food.
        rack.placableSubCatIds.AddRange(Economy.Aisles.CowFeed.Id, Economy.Aisles.GoatFeed.Id);
        foreach (Aisle aisle in (Aisle[])[Economy.Aisles.CowFeed, Economy.Aisles.GoatFeed])
        {
            ItemData feed = GameManager.instance.GetItem(aisle.Category, aisle.Id, 0)!;
            // A price of 5 sells at four fifths, which is the 4 expected of each record below.
            feed.itemSellingPrice = 5;
            Box.Unpack(feed);
            game.Use(rack.shelves[1].Owner);
            game.Seconds(2.5f);
        }

        Assert.True(Driver.Shows("Can Only Place Cow Food In This Shelf!"));
        Assert.Equal(Enumerable.Repeat(4f, Economy.Articles.CowFood.Pieces), Stocked.Select(item => item.sellingPrice));
        // The records are passed as a copy, because the removal takes entries out of the list
        // behind Stocked. Once its last piece is gone, the shelf gives up its name.
        Shop.RemoveItemsFromStore([.. Stocked]);
        Assert.Equal(("", 0), (rack.shelves[1].shelfItemName, rack.placedItemsCount));
    }

    [Fact]
    public void TheLaptopOpensTheComputer()
    {
        using Playtest game = InBoughtStore();
        game.Use(Scene.Find<Laptop>()!.Owner);
        Assert.True(UIController.instance.pcClickPanel.Active);
    }

    [Fact]
    public void ABoxThatFilledAShelfComesBackWithWhatItStillHeld()
    {
        using Playtest game = InBoughtStore();
        StoreRack fridge = game.PlaceRack(Economy.Articles.MilkRack, InStore(4, 0));
        game.Interact(fridge.GetInChildren<RackDoorController>()!.Owner);
        game.Seconds(1);
        StoreRackShelf shelf = fridge.shelves[2];
        // Two slots are left free, so a box of six puts down two and keeps four.
        Stock(shelf, Milk, pieces: shelf.GetTotalSlots() - 2);
        StoreItemDeliveryRack milk = Carry(game, Milk);
        game.Use(shelf.Owner);
        game.Until(() => !milk.isPlacingProducts);
        Assert.Equal((4, false), (milk.ProductsLeft, milk.isBoxFull));
        game.Throw();

        // Twice, so that the box a restart brings back stands for the opened one in the next record too.
        int onShelves = Stocked.Count;
        game.Restart();
        game.Restart();
        // Saved boxes come back over time; before spawningComplete is set, the milk box might not
        // be there yet.
        game.Until(() => OrderManagmentManager.instance.spawningComplete);
        milk = Assert.Single(Scene.All<StoreItemDeliveryRack>(), box => box.slicedItemName == Milk);
        Assert.Equal((onShelves, 4, false), (Stocked.Count, milk.ProductsLeft, milk.isBoxFull));

        fridge = Assert.Single(Shop.storeRacks).Require<StoreRack>();
        game.StandAt(InStore(4, 2.5f), RanchMap.SuperStore.Arrival.Yaw);
        game.Interact(fridge.GetInChildren<RackDoorController>()!.Owner);
        game.Seconds(1);
        milk.Position = InStore(3, 3.5f);
        game.Use(milk.Owner);
        game.Seconds(0.6f);
        // Shelf 1 is empty and has room for the four pieces left, so the box is used up and the
        // count of records grows by exactly four.
        game.Use(fridge.shelves[1].Owner);
        game.Until(() => !milk.Exists());
        game.Restart();
        game.Until(() => OrderManagmentManager.instance.spawningComplete);
        Assert.Equal(onShelves + 4, Stocked.Count);
        Assert.DoesNotContain(Scene.All<StoreItemDeliveryRack>(), box => box.slicedItemName == Milk);
        Assert.Empty(OrderManagmentManager.instance.allVanOrders.openedBoxes);
    }

    [Fact]
    public void ABoxWhoseLastPieceIsOnItsWayToTheShelfComesBackAsThePiecesAlone()
    {
        using Playtest game = InBoughtStore();
        StoreRack fridge = game.PlaceRack(Economy.Articles.MilkRack, InStore(4, 0));
        game.Interact(fridge.GetInChildren<RackDoorController>()!.Owner);
        game.Seconds(1);
        StoreItemDeliveryRack milk = Carry(game, Milk);
        game.Use(fridge.shelves[2].Owner);
        // Stops at the moment when the box has given out its last piece but is still placing it. A
        // restart here must neither lose that piece nor bring back an empty box.
        game.Until(() => milk.ProductsLeft == 0);
        Assert.True(milk.isPlacingProducts);

        game.Restart();
        game.Until(() => OrderManagmentManager.instance.spawningComplete);

        Assert.Equal(6, Stocked.Count);
        Assert.DoesNotContain(Scene.All<StoreItemDeliveryRack>(), box => box.slicedItemName == Milk);
    }

    [Fact]
    public void AShopperWhoWantsEggsBuysNothingElse()
    {
        using Playtest game = InBoughtStore();
        StoreRack rack = game.PlaceRack(Economy.Articles.CheeseRack, InStore(4, 0));
        // Eggs get a catalogue entry that borrows the cheese's box, so that they can be stocked
        // here.
        Shop.catalog.spriteStringData.Add(new() { reference = "Eggs", boxReference = DairyProducts.Cheese.Box });
        Stock(rack.shelves[0], "Eggs", pieces: 12);
        Stock(rack.shelves[1], "Cheese", pieces: 12);

        List<List<SuperStoreItems>> lists = [];
        // Lists are drawn until the store gives null. By then all 24 pieces, twelve of each kind,
        // must have turned up on some list.
        while (Shop.CreateCustomersWishList() is { } list)
        {
            lists.Add(list);
        }

        Assert.Equal(24, lists.SelectMany(list => list).Distinct().Count());
        // Some list must hold two pieces, or the next check would pass without any shopper having
        // wanted more than one.
        Assert.Contains(lists, list => list.Count == 2);
        Assert.All(lists, list => Assert.True(list.Count == 1 || list.TrueForAll(item => item.itemName == "Cheese")));
    }

    /// <summary>
    /// Level 6 is above the level 4 that the store asks for. The caller owns the returned game and
    /// disposes of it.
    /// </summary>
    private static Playtest InBoughtStore(int level = 6)
    {
        var game = new Playtest(level: level);
        game.BuyStore();
        return game;
    }

    /// <summary>
    /// Packs a box on the store's floor, picks it up and waits 0.6 seconds for it to settle in the
    /// hands. The hands must be empty beforehand, and the box is returned so that its fate can be
    /// followed.
    /// </summary>
    private static StoreItemDeliveryRack Carry(Playtest game, string product)
    {
        StoreItemDeliveryRack box = PackBox(product, InStore(3, 3.5f));
        game.Use(box.Owner);
        game.Seconds(0.6f);
        return box;
    }
}
