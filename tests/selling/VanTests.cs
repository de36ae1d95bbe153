/*
 * Plays the delivery orders through: an order is accepted on the board, boxes are thrown into the
 * first van, and the full van drives off, pays and comes back for a new order. Doors, vans and
 * boxes move in game time, so the tests wait with Seconds or Until before they look. SavedNames
 * lists the boxes outside the van: a name leaves it when its box is loaded and returns when the
 * box is taken out. Van and Card are looked up at each use, so they also serve after a restart.
 */
using static Tollbridge.Tools.SellingSetUp;

namespace Tollbridge.Tests.Vans;

public class VanTests
{
    private const string Milk = "PasterizedMilk";

    private static OrderManagmentManager Orders => OrderManagmentManager.instance;

    private static VanParcelTrigger Van => VanManager.instance.vans[0];

    private static List<string> SavedNames => Orders.allVanOrders.packeditems;

    [Fact]
    public void AnOrderIsAcceptedLoadedByHandPaidAndReplaced()
    {
        using Playtest game = WithOrderOfThree();
        Vector3 home = Van.Position;
        game.Tap(Key.O);
        // The earnings are twice the price for each box: 3 × 2 × 12 = 72.
        Assert.Equal(["3", "$12", "$72", "4.5"],
            new[] { Card.totalParcelTxt, Card.priceTxt, Card.totalEarningTxt, Card.xpText }.Select(label => label.Text));
        Assert.Empty(Driver.TextFaults());
        game.Tap(Key.Escape);

        StoreItemDeliveryRack first = PackBox(Milk, Van.pointNearVan.Position + Vector3.Up);
        // The box is flung at the van at speed 9 while no order is accepted. A local Z below the
        // tail means that it stayed behind the closed doors.
        first.Require<Body>().Velocity = Van.vanObject.Forward * 9;
        game.Seconds(2);
        Assert.Equal(0, Van.GetParcelCount());
        Assert.True(Van.vanObject.ToLocal(first.Position).Z < VanModels.Tail, "The box got through the closed doors");

        game.AcceptOrder(0);
        Assert.True(MammalsHouseManager.instance.HasPendingOrder(MachinesType.PasterizedMilkLine));
        // The doors take time to swing open, and a box thrown sooner could strike them.
        game.Seconds(2);
        Assert.True(Van.truckDoorLeft.Require<DoorOpen>().isOpen);
        ThrowIn(game, first);
        // Cheese is not what was ordered, so it is refused and the count stays at one of three.
        StoreItemDeliveryRack cheese = ThrowIn(game, "Cheese");
        Assert.True(Driver.Shows("This item doesn’t match the order. Please place the correct item."));
        Assert.True(Driver.Shows("Boxes Delivered: 1/3"));

        // Where the refused box bounces is chance; it is left where the player would drop it, clear of the van's tail.
        cheese.Owner.Position = Van.pointNearVan.Position + new Vector3(2.5f, 0.1f, 1.5f);

        (int cash, int xp, int blitz) = (game.Player.playerCash, game.Player.playerXP, game.Player.playerBlitz);
        // These two boxes bring the load from one to three, which sends the van off.
        ThrowIn(game, Milk);
        ThrowIn(game, Milk);
        DoorOpen gate = Scene.Find<TollKeeper>()!.gate;
        // The gate is shut while the van still stands, and must be open by the time the van has
        // passed it.
        Assert.False(gate.isOpen);
        game.Until(() => Van.Position.X > RanchMap.Gate.X, within: 20);
        Assert.True(gate.isOpen);
        game.Until(() => !Orders.IsAnyOrderInProgress(), within: 10);
        // The card promised 4.5 experience, but the player's whole number rises by 4.
        Assert.Equal((cash + 72, xp + 4, blitz + 4), (game.Player.playerCash, game.Player.playerXP, game.Player.playerBlitz));

        game.Until(() => Van.vanReached, within: 30);
        Assert.True(Vector3.Distance(home, Van.Position) < 0.01f);
        Assert.Equal(("NEW ORDER RECEIVED", 0), (Card.progressTxt.Text, Van.GetParcelCount()));
        // The three delivered boxes are gone from the save, and only the refused one remains.
        Assert.Equal(["Cheese"], SavedNames);

        // The refused box was left behind, and the returning van has not buried it.
        game.Use(cheese.Owner);
        Assert.Equal(cheese.Owner, Hands.Item);
    }

    [Fact]
    public void AHalfLoadedOrderSurvivesRestartsAndSoDoesABoxTakenBackOut()
    {
        using Playtest game = WithOrderOfThree();
        game.AcceptOrder(0);
        game.LoadVan(0, boxes: 2);
        Restart(game);
        Assert.Equal(("ORDER IN PROGRESS", "$72", "Boxes Delivered: 2/3"),
            (Card.progressTxt.Text, Card.totalEarningTxt.Text, Van.countingText.Text));
        // Loaded boxes are saved with their order. Were they listed here as well, a restart would
        // bring each back twice.
        Assert.Empty(SavedNames);

        // Taken from the van after the restart, so this is a box rebuilt from the save. The checks
        // below show that it has its name, its fullness and its price of 5.
        StoreItemDeliveryRack box = Van.parcelsInVan[1];
        game.Seconds(2);
        game.StandAt(Van.pointNearVan.Position);
        game.Use(box.Owner);
        game.Seconds(1);
        Assert.Equal((box.Owner, 1), (Hands.Item, Van.GetParcelCount()));
        Assert.Equal((Milk, true, 5f), (box.slicedItemName, box.isBoxFull, box.itemPrice));
        Assert.Contains(box.Owner, Orders.processedSaladBox);
        game.LookAt(RanchMap.Yard.Position);
        game.Throw();
        // A thrown box must hang on neither the hand nor the van, or it would move along with
        // them.
        Assert.Null(box.Owner.Parent);

        Restart(game);
        // Of the two boxes, one is still in the van and the other lies loose; neither is lost or
        // doubled.
        Assert.Equal((1, 1), (Van.GetParcelCount(), Orders.processedSaladBox.Count));
        Assert.Equal([Milk], SavedNames);
    }

    [Fact]
    public void AFullVanTakesNoMoreGivesNoneBackAndPaysOnceThoughInterrupted()
    {
        using Playtest game = WithOrderOfThree();
        int cash = game.Player.playerCash;
        game.AcceptOrder(0);
        game.LoadVan(0, boxes: 3);
        // A fourth box of the right product is set inside the full van. It must not be counted,
        // nor vanish when the van leaves.
        StoreItemDeliveryRack extra = PackBox(Milk, Van.pointInVan.Position);
        game.Seconds(0.5f);
        // Reaches for a loaded box directly; as the van is full, the box stays where it is and the
        // hands stay empty.
        Van.parcelsInVan[0].OnInteract();
        Assert.Equal((3, true), (Van.GetParcelCount(), Hands.AreEmpty));
        game.Until(() => Van.isVanStarted);
        game.Seconds(2);
        Assert.True(extra.Exists());

        // The first restart interrupts the van on its way, and the order must still be paid. The
        // second comes after the payment, and twenty seconds more would bring to light another 72.
        Restart(game);
        game.Until(() => !Orders.IsAnyOrderInProgress(), within: 30);
        Restart(game);
        game.Seconds(20);
        Assert.Equal((cash + 72, 0), (game.Player.playerCash, Van.GetParcelCount()));
        // The extra box was never part of the order, so it is still in the save.
        Assert.Equal([Milk], SavedNames);
    }

    // Aimed just inside the sill from the middle of the bay, the box leaves the hand low and used to meet the bumper. From a second's
    // step back out of the van's mouth, aimed into the middle of the load space, it fell short, slowed by the air's drag.
    [Theory]
    [InlineData(Key.G, 1.5f)]
    [InlineData(Key.G, 4)]
    [InlineData(Key.MouseLeft, 5)]
    [InlineData(Key.G, 6)]
    [InlineData(Key.MouseLeft, 3.5f)]
    public void ABoxThrownAtTheOpenVanFromTheBayGoesIn(Key press, float back)
    {
        using Playtest game = WithOrderOfThree();
        game.AcceptOrder(0);
        game.Seconds(2);
        StoreItemDeliveryRack box = PackBox(Milk, Van.pointNearVan.Position + new Vector3(2.5f, 0.1f, 1.5f));
        game.StandNear(box.Owner);
        game.Tap(Key.MouseLeft);
        game.Seconds(0.6f);
        SceneObject body = Van.vanObject;
        // Stands the player back units behind the tail and turned as the van is, which is facing
        // into its open end.
        game.StandAt(body.ToWorld(new(0, 0, VanModels.Tail - back)), body.Angles.Y);
        // Rows of 1.5, 3.5 and 4 aim low, just inside the sill; rows of 5 and 6 aim 0.8 above the
        // floor and a full unit in.
        game.LookAt(back < 5 ? body.ToWorld(new(0, VanModels.CargoFloor, VanModels.Tail + 0.2f)) : body.ToWorld(new(0, VanModels.CargoFloor + 0.8f, VanModels.Tail + 1)));
        Assert.Equal(box.Owner, Hands.Item);

        game.Tap(press);
        game.Seconds(1.5f);
        Assert.Equal([box], Van.parcelsInVan);
        Assert.True(Driver.Shows("Boxes Delivered: 1/3"));
    }

    [Fact]
    public void ABoxThrownAtAVanThatDoesNotWantItIsThrownAsEver()
    {
        using Playtest game = WithOrderOfThree();
        game.AcceptOrder(0);
        game.Seconds(2);
        StoreItemDeliveryRack box = PackBox("Cheese", Van.pointNearVan.Position + new Vector3(2.5f, 0.1f, 1.5f));
        game.StandNear(box.Owner);
        game.Tap(Key.MouseLeft);
        game.Seconds(0.6f);
        SceneObject body = Van.vanObject;
        // This repeats the throw with G from 4 back that gets a milk box in. With cheese, which
        // was not ordered, it must end short of the tail.
        game.StandAt(body.ToWorld(new(0, 0, VanModels.Tail - 4)), body.Angles.Y);
        game.LookAt(body.ToWorld(new(0, VanModels.CargoFloor, VanModels.Tail + 0.2f)));
        game.Tap(Key.G);
        game.Seconds(1.5f);
        Assert.True(body.ToLocal(box.Position).Z < VanModels.Tail, "The van drew in a box of another order");
    }

    [Fact]
    public void ARejectedOrderIsReplacedAfterItsWait()
    {
        using var game = new Playtest();
        game.Tap(Key.O);
        game.Click(Card.rejectButton.Require<Button>());
        Assert.False(Card.acceptBtn.ActiveInScene);
        Assert.True(Driver.Shows("Estimated wait: 10s"));
        // Until returns the time it took. The range is a little wider than ten seconds because the
        // checks after the click and the length of a frame shift the reading.
        Assert.InRange(game.Until(() => Card.rejectButton.ActiveInScene, within: 11), 9.8f, 10.1f);
        Assert.False(Orders.waitText.Owner.Active);
    }

    [Fact]
    public void OnlyUnlockedProductsAreOrderedAndGoatOnesNeedTheGoats()
    {
        using var game = new Playtest();
        Assert.Equal([Milk], DrawMany());
        Orders.UnlockProcessedProduct("Cheese");
        Orders.UnlockProcessedProduct("GoatYogurt");
        // GoatYogurt is unlocked too, yet it is not drawn while the player has no goats.
        Assert.Equal(["Cheese", Milk], DrawMany());

        // Draws sixty orders and gives the names that came up, sorted. With so many draws an
        // unlocked product is very unlikely to be missed. The query is lazy, so the drawing
        // happens while Assert.Equal walks it.
        static IEnumerable<string> DrawMany() => Enumerable.Range(0, 60).Select(_ =>
        {
            Orders.CreateNewOrder(0);
            Assert.InRange(Van.MaxLimitOfVan, 3, 5);
            return Van.currentOrderName;
        }).Distinct().Order();
    }

    [Fact]
    public void EachSavedNameComesBackAsOneBoxWhateverPlayDoesMeanwhile()
    {
        // The list holds 257 names, so many that the boxes are still being brought back when the
        // test begins to interfere.
        string[] names =
            [Milk, "GoatCheese", "Mango Juice", "WoolPackedBox12", "Yogurt", "WoolPackedBox", "DryMilk", .. Enumerable.Repeat(Milk, 250)];
        using var game =
            new Playtest(beforeBoot: () => SerializationManager.Save(new AllVansOrderData { packeditems = [.. names] }, "_AllOrderData"));
        Assert.False(Orders.spawningComplete);
        PackBox("Cheese", RanchMap.Yard.Position);
        // One box is added and one name removed while spawning goes on. The box of the removed
        // name is still expected, and nothing may be skipped or doubled.
        SavedNames.RemoveAt(0);
        game.Until(() => Orders.spawningComplete, within: 60);
        game.Seconds(3);

        List<StoreItemDeliveryRack> boxes = Orders.processedSaladBox.ConvertAll(box => box.Require<StoreItemDeliveryRack>());
        Assert.Equal(names.Where(name => name != "Mango Juice").Append("Cheese").Order(), boxes.Select(box => box.slicedItemName).Order());
        // No box can be made for this name, but it is kept in the save all the same.
        Assert.Contains("Mango Juice", SavedNames);
        // The number at the end of a wool box's name is read back into its milkCupID.
        Assert.Equal(12, boxes.Single(box => box.slicedItemName == "WoolPackedBox12").itemsSavingProps.milkCupID);
        Vector3 mat = DairyLines.Pasteurised.BoxPoint;
        // Hundreds of milk boxes arrive at one mat. They may spread up to 4 from it, but none may
        // be pressed through the floor.
        Assert.DoesNotContain(boxes, box => box.slicedItemName == Milk && (Vector3.Distance(box.Position, mat) > 4 || box.Position.Y < -0.05f));
        Assert.DoesNotContain(boxes, box => !box.Require<Body>().IsResting);
    }

    [Fact]
    public void AWoolOrderTakesTheWoolOfAnySheepAndAHelperGetsOnlyFreeBoxes()
    {
        var order = new AllOrderSavedData { isOrderAccepted = true, maxParcelInTruck = 3, currentOrderName = "WoolPackedBox" };
        using var game =
            new Playtest(beforeBoot: () => SerializationManager.Save(new AllVansOrderData { vanOrders = [order] }, "_AllOrderData"));
        PackBox(Milk, RanchMap.Yard.Position);
        PackBox("WoolPackedBox", new(2, 0, 0)).isInTransit = true;
        StoreItemDeliveryRack wool = PackBox("WoolPackedBox7", new(-2, 0, 0));
        // Only this box is free for the helper: the milk is not ordered and the other wool box is
        // in transit. The 0 is the van that wants it. Once handed out, it is not offered again.
        Assert.Equal((wool.Owner, 0), Orders.EmployeeGetBox());
        Assert.Equal((null, -1), Orders.EmployeeGetBox());

        // Setting the box down in the hold loads it as a throw would. WoolPackedBox7 counts
        // towards an order for WoolPackedBox, whatever its number.
        wool.Position = Van.pointInVan.Position;
        game.Until(() => Van.GetParcelCount() == 1, within: 1);
        Assert.Equal([Milk, "WoolPackedBox"], SavedNames);
    }

    [Fact]
    public void TheBoardLetsGoOfAPlayerWhoAcceptedEverythingBeforeRestartingTheTutorial()
    {
        using var game = new Playtest();
        Enumerable.Range(0, 3).ToList().ForEach(game.AcceptOrder);
        // The lesson asks for an order to be accepted when none is left to accept. The board must
        // still close on Escape, and the lesson must count as done.
        Lessons.Teach("Plc_Order", done: ["PickMilk_Btl"], ("PlcT_Order", ["B1_Open_Orders_Plc", "B1_Accept_Plc"]));
        game.Tap(Key.O);
        game.Tap(Key.Escape);
        Assert.True(Tutorial.IsComplete("Plc_Order"));
        Assert.False(Orders.orderPanel.Active);
    }

    [Fact]
    public void WithoutProcessedProductsOrdersComeFromTheProduceListsAndSurviveALoad()
    {
        using var game = new Playtest();
        Orders.processedProducts.Clear();
        Orders.itemDatas = [new() { finalPrefaborLineName = "Salad", finalProductName = "Green Salad", itemPrice = 7 }];
        Orders.fruitItemDatas = [new() { finalPrefaborLineName = "Juice" }];
        Orders.CreateNewOrder(0);
        int boxes = Van.MaxLimitOfVan;
        Orders.OnPressAcceptOrder(0);
        // Reads the saved order back, so the checks below concern what was stored and not what was
        // just drawn.
        Orders.LoadOrder();
        Assert.InRange(boxes, 5, 9);
        // The total is twice the price of 7 for each box, so 5 boxes make 70.
        Assert.Equal(("Salad", boxes, 14 * boxes), (Van.currentOrderName, Van.MaxLimitOfVan, Card.orderTotalPrice));
    }

    private static OrderPanelUI Card => Orders.PanelOf(0);

    private static Playtest WithOrderOfThree()
    {
        var game = new Playtest(level: 5);
        // The tests rely on three boxes and $72, so orders are drawn until one has that size. The
        // loop ends because sizes vary from 3 to 5.
        while (Van.MaxLimitOfVan != 3)
        {
            Orders.CreateNewOrder(0);
        }

        return game;
    }

    /// <summary>
    /// Waits until the saved boxes are back, then half a second more for things to settle, because
    /// callers count boxes straight away.
    /// </summary>
    private static void Restart(Playtest game)
    {
        game.Restart();
        game.Until(() => Orders.spawningComplete);
        game.Seconds(0.5f);
    }

    private static StoreItemDeliveryRack ThrowIn(Playtest game, string product) =>
        ThrowIn(game, PackBox(product, Van.pointNearVan.Position + new Vector3(2.5f, 0.1f, 1.5f)));

    /// <summary>
    /// Picks the box up, carries it to the van and throws it at the hold. The hands must be empty
    /// and the doors open. It returns whether or not the van took the box, so callers check that
    /// themselves.
    /// </summary>
    private static StoreItemDeliveryRack ThrowIn(Playtest game, StoreItemDeliveryRack box)
    {
        // Boxes bounce about the van's tail, where walking up to one only pushes it along.
        game.StandNear(box.Owner);
        game.Tap(Key.MouseLeft);
        game.Seconds(0.6f);
        game.WalkTo(Van.pointNearVan.Position + Vector3.Forward * 0.3f);
        game.LookAt(Van.pointInVan.Position);
        game.Tap(Key.MouseLeft);
        game.Seconds(1.5f);
        return box;
    }
}
