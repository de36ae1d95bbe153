/*
 * Plays the storage room from its locked door to racks full of boxes, with restarts in between to
 * check what is saved. InTheRoom starts a game with the room bought, PlaceRack and Move put racks
 * at positions given relative to the room, and Shelve clicks a shelf from in front of it. What a
 * shelf click does depends on the hands: a held thing is shelved, and empty hands lift the whole
 * rack. The tests then compare the scene with the rack's own count and with the van orders, which
 * must agree.
 */
using static Tollbridge.Content.Economy;

namespace Tollbridge.Tests.Buying;

public class StorageTests
{
    /// <summary>
    /// Positions in these tests are relative to the room; ToWorld turns them into world positions.
    /// </summary>
    private static readonly Site Site = RanchMap.StorageRoom;

    /// <summary>
    /// Read anew on each use, since a restart rebuilds the scene and its managers.
    /// </summary>
    private static StorageRoomManager Room => StorageRoomManager.instance;

    private static OrderManagmentManager Orders => OrderManagmentManager.instance;

    [Fact]
    public void TheRoomIsBarredUntilItIsBoughtAndItsTrashStaysCleared()
    {
        var (price, level) = Buildings.StorageRoom;
        // Starts one level and one coin short, so that both refusals can be seen in turn before
        // the purchase goes through.
        using var game = new Playtest(level: level - 1, cash: price - 1);
        game.StandAt(Site.ToWorld(new(0, 0, 9)), Site.Center.Yaw + 180);
        // Walks straight at the entrance. The same walk after the purchase must end inside, which
        // shows that the barrier was what stopped it.
        game.Hold(Key.W, 2);
        Assert.False(Room.IsAtStorage());

        game.Interact(Room.storeLockContainer);
        Assert.True(Driver.Shows($"Storage Room Will Unlock At Level {level}"));
        game.Player.playerLevel = level;
        game.Interact(Room.storeLockContainer);
        Assert.True(UIController.instance.notEnoughCashPanel.Active);
        game.Tap(Key.Escape);
        game.Player.playerCash = price;
        game.Interact(Room.storeLockContainer);
        game.Hold(Key.W, 2);
        Assert.True(Room.IsAtStorage());

        game.Tap(Key.Digit1);
        game.Use(Room.trash[3]);
        Assert.True(Driver.Shows("Dispose of Trash in Dustbin (1/4)"));
        game.Restart();
        // The exact price was paid, so no cash is left. The lock stays open and one of the four
        // pieces of trash stays gone after loading.
        Assert.Equal((0, false, 3), (game.Player.playerCash, Room.storeLockContainer.Active, Scene.All<StorageTrash>().Count));
    }

    [Fact]
    public void ALevelUpTurnsTheLockSignsFromTheLevelToThePrice()
    {
        var (price, level) = Buildings.StorageRoom;
        using var game = new Playtest(level: level - 1);
        Assert.All(Room.storeLockPriceText, sign => Assert.Equal($"Level {level}", sign.Text));
        // The signs must change on the level-up itself, without a restart.
        Scene.Find<LevelManager>()!.LevelUp();
        Assert.All(Room.storeLockPriceText, sign => Assert.Equal($"${price}", sign.Text));
    }

    [Fact]
    public void ARackTakesBoxesOnlyInsideTheRoomMovesWithThemAndSellsOnlyEmpty()
    {
        using var game = InTheRoom();
        game.Order(Articles.Bottles, Articles.Bottles, Articles.Bottles);
        var boxes = Driver.BoxesOf(Articles.Bottles);
        // This spot lies outside the room, so the shelf must refuse the box, which stays in the
        // hands until it is thrown.
        var rack = PlaceRack(game, new(0, 0, 12));
        game.Fetch(boxes[0].Owner);
        Shelve(game, rack, 1);
        Assert.True(Driver.Shows("Can Not Place Item In This Rack"));

        game.Throw();
        game.Seconds(1);
        Move(game, rack, new(0, 0, 0));
        // The shelf has room for two of these boxes. The third is turned away with the message and
        // stays in the hands, to go on shelf 0 afterwards.
        foreach (var box in boxes)
        {
            game.Fetch(box.Owner);
            Shelve(game, rack, 1);
        }

        Assert.True(Driver.Shows("This Shelf Is Full"));
        Shelve(game, rack, 0);
        Move(game, rack, new(-2, 0, -1));
        // The boxes must travel with the rack and keep their size while they hang under it.
        Assert.All(boxes, box => Assert.InRange(Vector3.Distance(box.Position.Flat, rack.Position), 0, 0.5f));
        Assert.All(boxes, box => Assert.Equal(1, box.Owner.WorldScale.X, 0.001f));

        game.Restart();
        rack = Assert.Single(Room.storageRacks);
        rack.SellItem();
        Assert.True(Driver.Shows("Can Not Sell Filled Rack!"));
        // The loaded rack counts when the next id is given out, so the new one gets 1 and does not
        // share an id with it.
        Assert.Equal(1, PlaceRack(game, new(2, 0, 1)).itemsSavingProps.itemUniqueId);

        // Empties the first rack, which is still the one in the variable, so that it can be sold
        // below.
        foreach (var box in Driver.BoxesOf(Articles.Bottles))
        {
            game.Fetch(box.Owner);
            game.Throw();
            game.Seconds(0.2f);
        }

        // Off the shelf, they are loose things again, and the room's floor keeps them.
        Assert.Equal(3, PlayerInventoryManager.instance.RefreshFromWorld().Single().Count);
        rack.SellItem();
        Assert.DoesNotContain(rack, Room.storageRacks);
        game.Restart();
        // Boxes dropped in the room must load again inside its bounds and not in the yard.
        Assert.All(Driver.BoxesOf(Articles.Bottles), box => Assert.True(Site.Bounds.Contains(box.Position.Flat), $"{box.Position}"));
    }

    /// <summary>
    /// The seeds are fixed, so a failing run can be repeated move by move.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AfterAnyMixOfShelvingTakingAndRestartingEveryBoxExistsOnce(int seed)
    {
        string[] packed = ["Cheese", "Cheese", "GoatYogurt", "PasterizedMilk", "WoolPackedBox3"];
        using var game = InTheRoom();
        PlaceRack(game, new(0, 0, -1), Articles.LargeStorageRack);
        game.Order(Articles.Chiller, Articles.CowFood, Articles.CowFood);
        // One of the two boxes of cow food is opened first, so that an opened box takes part in
        // the mix as well.
        game.Fetch(Driver.BoxesOf(Articles.CowFood)[0].Owner);
        game.OpenBox();
        game.Throw();
        // Packed cartons are added to the saved van orders, and the restart turns them into boxes
        // in the scene.
        Orders.allVanOrders.packeditems.AddRange(packed);
        Restart(game);

        string[] everything = [.. packed.Concat(["Chiller", "Cow Food", "Cow Food"]).Order()];
        var random = new Random(seed);
        for (var move = 1; move <= 36; move++)
        {
            // Looked up again for each move, because a restart replaces the rack and the boxes
            // with new objects.
            var (rack, boxes) = (Room.storageRacks.Single(), Boxes());
            boxes[random.Next(boxes.Count)].Require<InteractableObjects>().OnInteract();
            game.Frames(3);
            // Moves 9, 18, 27 and 36 restart with the chosen box still in the hands, where it
            // could most easily be lost or doubled.
            if (move % 9 == 0)
            {
                Restart(game);
            }
            else if (random.Next(4) > 0)
            {
                // Three moves in four use the first shelf with a free slot; the rest drop the box
                // in the yard, facing a random way.
                rack.OnPlaceItemOnShelf(Array.FindIndex(rack.shelves, shelf => shelf.rackItemPlacers.Exists(slot => !slot.isOccupied)));
            }
            else
            {
                game.StandAt(RanchMap.Yard.Position, random.Next(360));
                game.Throw();
            }

            game.Frames(5);
            (rack, boxes) = (Room.storageRacks.Single(), Boxes());
            var shelved = boxes.FindAll(box => box.Owner.IsInside(rack.Owner));
            var loose = boxes.Except(shelved).OfType<StoreItemDeliveryRack>().Where(box => box.processedBox).ToList();
            // Sorted names are compared with repeats included, so a lost box and a doubled one
            // both fail here.
            Assert.Equal(everything, boxes.Select(NameOf).Order());
            Assert.Equal(shelved.Count, rack.placedItemsCount);
            // A carton belongs to the van orders only while it is loose. Shelving must take it off
            // both the list of names and the set of objects, and taking it down must put it back.
            Assert.Equal(loose.Select(NameOf).Order(), Orders.allVanOrders.packeditems.Order());
            Assert.Equal(loose.Select(box => box.Owner).ToHashSet(), Orders.processedSaladBox.ToHashSet());
            Assert.All(shelved.OfType<StoreItemDeliveryRack>().Where(box => box.processedBox && !NameOf(box).StartsWith("Wool")), box =>
            {
                // A shelved carton, other than wool, must have the shelf price and its own
                // product's mesh, also when it was rebuilt by a restart.
                Assert.Equal(Goods.ShelfPrice, box.itemPrice);
                Assert.Same(DairyProducts.All.Single(product => product.Good.Id == NameOf(box))
                    .Box.Prototype.GetInChildren<MeshView>()!.Mesh, box.GetInChildren<MeshView>()!.Mesh);
            });
        }

        // Milk cans are of the same class as the cartons and are left out.
        static List<ItemPickandPlace> Boxes() =>
            Scene.All<ItemPickandPlace>().FindAll(thing => thing is Box or StoreItemDeliveryRack { IsMilkCan: false });

        // A packed carton is known by slicedItemName, the name that matches the van orders; other
        // boxes go by itemName.
        static string NameOf(ItemPickandPlace box) =>
            box is StoreItemDeliveryRack { processedBox: true } carton ? carton.slicedItemName : box.itemName;
    }

    [Fact]
    public void AShelvedCanGivesItsSlotBackAndDoesNotReturnAsABox()
    {
        using var game = InTheRoom();
        var rack = PlaceRack(game, Vector3.Zero);
        var can = BarnGoods.GoatCan.Create(Site.ToWorld(new(2, 0.1f, 3)), Quaternion.Identity);
        // Repeated because a slot that was not given back would show in the count on the second or
        // third round.
        for (var round = 0; round < 3; round++)
        {
            game.Fetch(can);
            Assert.Equal(0, rack.placedItemsCount);
            Shelve(game, rack, 0);
            Assert.Equal(1, rack.placedItemsCount);
        }

        game.Restart();
        Assert.Empty(Scene.All<Box>());
    }

    /// <summary>
    /// Buys the room by a direct call, without the walk and the click at the lock. The assertion
    /// stops a test early if the purchase is refused.
    /// </summary>
    private static Playtest InTheRoom()
    {
        var game = new Playtest(level: 20);
        Assert.True(Room.OnPurchaseStorageRoom());
        return game;
    }

    private static void Restart(Playtest game)
    {
        game.Restart();
        // Boxes from saved orders appear over time, so counting has to wait until they are all out
        // and have had a moment to settle.
        game.Until(() => Orders.spawningComplete);
        game.Seconds(1.5f);
    }

    /// <summary>
    /// Unpacks the rack straight into the hands, without a delivery, and returns it once it stands.
    /// The small rack is the default.
    /// </summary>
    private static StorageRack PlaceRack(Playtest game, Vector3 at, Article? kind = null)
    {
        Box.Unpack(Driver.ItemOf(kind ?? Articles.SmallStorageRack));
        var rack = Hands.Holding<StorageRack>()!;
        SetDown(game, at);
        return rack;
    }

    private static void Move(Playtest game, StorageRack rack, Vector3 to)
    {
        // The hands must be empty here, or the click would try to shelve what they hold.
        Shelve(game, rack, 2);
        Assert.Same(rack.Owner, Hands.Item);
        SetDown(game, to);
    }

    private static void SetDown(Playtest game, Vector3 at)
    {
        // Stands three units in front of the spot, so the player is not in the way of the rack.
        game.StandAt(Site.ToWorld(at + (Vector3.UnitZ * 3)));
        game.PlaceAt(Site.ToWorld(at));
        game.Frames(5);
    }

    // A click on the shelf, which with empty hands picks up the rack.
    private static void Shelve(Playtest game, StorageRack rack, int shelf)
    {
        // The standing place is relative to the rack, so it holds wherever the rack was moved or
        // turned.
        game.StandAt(rack.Owner.ToWorld(new(0, 0, 1.8f)));
        game.Interact(rack.shelves[shelf].Owner);
    }
}
