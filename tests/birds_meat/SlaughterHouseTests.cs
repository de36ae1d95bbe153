/*
 * Plays the slaughter house from its purchase to a paid van, mostly by walking, clicking and
 * waiting as a player would, then reads the managers' state. The usual order is to buy the house,
 * see the yak in the store, place it in the pen, carry it to the pad once ready, and wait for its
 * boxes. Meat is checked in two places that must agree: the names in the saved list Packed, and
 * the box objects in MeatBoxes. A test owns its game and disposes it at the end, and a restart
 * replaces the scene's objects, so they are looked up again after it.
 */
using static Tollbridge.Tests.BirdsMeat.SlaughterGame;

namespace Tollbridge.Tests.BirdsMeat;

public sealed class SlaughterHouseTests
{
    /// <summary>
    /// Empty while the label is not running, so text left over from an earlier look cannot pass for
    /// a current caption.
    /// </summary>
    private static string Caption => UIController.instance.hoverItemNameText.IsRunning ? UIController.instance.hoverItemNameText.Text : "";

    [Fact]
    public void TheFirstYakGoesFromTheStoreThroughTheLineIntoTwoStackedBoxes()
    {
        using var game = new SlaughterGame();
        game.BuySlaughterHouse();
        Assert.True(Saved.isSlaughterHousePurchased);
        // The game starts with exactly the house's price, so what is left after buying is the gift
        // for the first animal.
        Assert.Equal(Economy.Articles.Yak.Price, game.Player.playerCash);
        Assert.Equal("Here Is Some Cash To Buy Your First Animal!", Instruction);
        Assert.False(GameTutorialManager.instance.isTutorialComplete);
        game.GoShopping();
        game.Browse(Economy.Articles.Yak);
        game.Tap(Key.Escape);

        var yak = game.PlacePenAnimal(Economy.Articles.Yak);
        game.Frames(2);
        // The first animal counts down from 20 seconds and the next from 60. Two frames take only
        // a fraction of a second, and the time left is rounded up, so the sign still shows the
        // full number.
        Assert.Equal("Not Ready  0:20", yak.statusText!.Text);
        var later = game.PlacePenAnimal(Economy.Articles.Pig, SlaughterSetUp.InSlaughterHouse(-6.5f, 0.02f, -4));
        game.Frames(2);
        Assert.Equal("Not Ready  1:00", later.statusText!.Text);
        // Meat0 is the yak's meat and Meat1 the pig's, so both animals have to be placed before
        // this check.
        Assert.True(OrderManagmentManager.instance.GetProcessedProductByID("Meat0") is { isUnlocked: true });
        Assert.True(OrderManagmentManager.instance.GetProcessedProductByID("Meat1") is { isUnlocked: true });

        game.GoTo(yak.Owner);
        game.Tap(Key.MouseLeft);
        // The pad's refusal reaches the test as a PlayException from PlaceAt, because the animal
        // does not leave the hands.
        Assert.Throws<PlayException>(() => game.PlaceAt(SlaughterSetUp.PadSpot));
        Assert.Equal("This Animal Is Not Ready Yet!", Instruction);
        // The refused yak is still being carried, so it goes back to the pen before CarryToPad
        // starts over with it.
        game.PlaceAt(SlaughterSetUp.PenSpot);

        game.CarryToPad(yak);
        game.Until(() => SlaughterSetUp.SlaughterLine.isProcessing, within: 2);
        game.GoTo(SlaughterSetUp.SlaughterLine.Owner.FindChild("Control Desk")!);
        Assert.Equal("Processing...", Caption);
        game.Until(() => Packed.Count == 2, within: 60);
        Assert.Equal(["Meat0", "Meat0"], Packed);
        Assert.True(GameTutorialManager.instance.isTutorialComplete);
        Assert.Equal(TutorialScript.SlaughterFarewell, UIController.instance.questInstructionTxt.Text);

        // The boxes are told apart by height. The upper one must sit one box height plus a gap of
        // 0.02 above the lower, give or take 0.05.
        var (lower, upper) = (MeatBoxes.MinBy(box => box.Position.Y)!, MeatBoxes.MaxBy(box => box.Position.Y)!);
        Assert.Equal(lower.Owner.MeshBounds().Size.Y + 0.02f, upper.Position.Y - lower.Position.Y, 0.05f);
        // A box can exist with some of its parts hidden, so every mesh in its tree is checked.
        Assert.True(upper.Owner.Tree().SelectMany(part => part.GetAll<MeshView>()).All(view => view.Owner.ActiveInScene));
    }

    // The guide's hand pointed at "Open the computer" while the view kept the cursor captured, so a click went to the middle of
    // the screen: only Enter, or Tab held, opened it. The hand frees the cursor while it points, and gives it back when it goes.
    [Fact]
    public void AClickOnTheButtonThatTheHandPointsAtOpensTheComputer()
    {
        using var game = new SlaughterGame();
        game.BuySlaughterHouse();
        var hand = GameTutorialManager.instance.animHandObj;
        game.Until(() => hand.Owner.ActiveInScene, within: 3, "the hand to point at the computer's button");
        game.Frames(2);
        game.MouseClickAt(hand.ScreenArea.Center);
        Assert.True(UIController.instance.pcClickPanel.Active, "A click on the button under the hand did not open the computer");

        game.Click(UIController.instance.pcTabs[UIController.StoreTab].tabBtn.Owner);
        game.Browse(Economy.Articles.Yak);
        game.Tap(Key.Escape);
        // The wait is for both the panel and the hand to go, since the cursor is captured again
        // only after that.
        game.Until(() => !UIController.instance.pcClickPanel.Active && !hand.Owner.ActiveInScene, within: 3);
        game.Frames(2);
        Assert.True(Input.CursorCaptured);
    }

    // The house gives the cash of one yak: with two in the cart, the guide said to pay, and Pay said Not Enough Cash, over and over.
    [Fact]
    public void TwoYaksInTheCartAreLedBackToOneThatCanBePaidFor()
    {
        using var game = new SlaughterGame();
        game.BuySlaughterHouse();
        game.GoShopping();
        game.AddToCart(Economy.Articles.Yak, 2);
        // The guide needs a moment to notice the cart before its banner is read.
        game.Seconds(0.5f);
        Assert.Equal(SlaughterLeads.OverBudget, GameTutorialManager.instance.BannerText);

        // The banner gives way to the computer's header, so the card by the hand says it.
        var card = GameTutorialManager.instance.overlayInstructionTxt;
        Assert.Equal((SlaughterLeads.OverBudget, true), (card.Text, card.Owner.ActiveInScene));

        // This click must leave no yak in the cart: one is added next, and the cash of 0 at the
        // end shows that exactly one was paid for. The second click under the hand is then the
        // payment.
        game.ClickAt(GameTutorialManager.instance.animHandObj.ScreenArea.Center);
        game.AddToCart(Economy.Articles.Yak);
        game.Seconds(0.5f);
        game.ClickAt(GameTutorialManager.instance.animHandObj.ScreenArea.Center);
        Assert.Equal((0, false), (game.Player.playerCash, UIController.instance.notEnoughCashPanel.Active));
    }

    /// <summary>
    /// The first row has the cash but is one level short of 13; the second has the level but is 1
    /// short of the price of 12000. A null popup marks the row in which the cash panel must open.
    /// </summary>
    [Theory]
    [InlineData(12, 20000, "Slaughter House Will Unlock At Level {0}")]
    [InlineData(13, 11999, null)]
    public void APurchaseShortOfLevelOrCashChangesNothing(int level, int cash, string? popup)
    {
        // The plain playtest is used because SlaughterGame fixes the level at the one the house
        // needs.
        using var game = new Playtest(level: level, cash: cash);
        game.BuySlaughterHouse();
        Assert.False(Saved.isSlaughterHousePurchased);
        Assert.Equal(cash, game.Player.playerCash);
        Assert.Equal(popup is null, UIController.instance.notEnoughCashPanel.Active);
        // Buying the house starts its guide and makes this false, so true shows that the refused
        // purchase did not start it.
        Assert.True(GameTutorialManager.instance.isTutorialComplete);
        Assert.True(House.slaughterHouseProperties.slaughterHouseWoodsLockParent.Active);
    }

    /// <summary>
    /// Restarts at two awkward moments: with one yak ready and the other still counting, and with
    /// one of a yak's two boxes out. Countdowns must go on from where they were, and the missing
    /// box must come out once.
    /// </summary>
    [Fact]
    public void ARestartKeepsTheCountdownsAndFinishesTheBatchOnce()
    {
        using var game = new SlaughterGame(cash: 20000);
        game.BuySlaughterHouse();
        game.LookInTheAisle();
        game.PlacePenAnimal(Economy.Articles.Yak);
        var second = game.PlacePenAnimal(Economy.Articles.Yak, SlaughterSetUp.InSlaughterHouse(-6.5f, 0.02f, -4));
        // The restart builds new animal objects, so the saved id is what tells the two yaks apart
        // afterwards.
        int id = second.itemsSavingProps.itemUniqueId;
        // Counting from 60, the second yak reaches 42 after 18 seconds. The first, with its 20, is
        // then ready by the time the restart has loaded.
        game.Until(() => second.GetRemainingReadySeconds() <= 42, within: 30);

        game.Restart();
        game.Frames(2);
        var animals = Scene.All<SlaughterAnimal>();
        var (ready, waiting) = (animals.Single(animal => animal.itemsSavingProps.itemUniqueId != id), animals.Single(animal => animal.itemsSavingProps.itemUniqueId == id));
        Assert.True(ready.IsReadyForSlaughter);

        // The load itself takes a second or two of the countdown.
        Assert.InRange(waiting.GetRemainingReadySeconds(), 40, 42);
        // The prefix fits 0:40 to 0:49, which covers the range allowed above.
        Assert.StartsWith("Not Ready  0:4", waiting.statusText!.Text);

        game.CarryToPad(ready);
        game.Until(() => Packed.Count == 1, within: 60);
        // The batch is cut in the middle: one box is packed and the other is still owed by the
        // saved pending batch.
        game.Restart();
        game.Until(() => MeatBoxes.Count == 2 && Saved.pendingBatches!.Count == 0, within: 30);
        // A batch finished twice would bring out further boxes, so some time passes before the
        // final count.
        game.Seconds(3);
        Assert.Equal(["Meat0", "Meat0"], Packed);
        Assert.Equal(2, MeatBoxes.Count);
    }

    // The only yak went through the line and the game was closed: its two boxes came back on the table, but with the pen empty no
    // van ever asked for meat again.
    [Fact]
    public void MeatThatLiesReadyCanBeOrderedAfterARestartWithThePenEmpty()
    {
        using var game = new SlaughterGame();
        game.BuySlaughterHouse();
        game.LookInTheAisle();
        game.CarryToPad(game.PlacePenAnimal(Economy.Articles.Yak));
        game.Until(() => Packed.Count == 2, within: 60);

        game.Restart();
        game.Until(() => OrderManagmentManager.instance.spawningComplete && MeatBoxes.Count == 2, within: 5);
        // With no animal left, only the boxes on the table can make Meat0 orderable. Meat1 is the
        // counter-check: meat that is not there must stay locked.
        Assert.Empty(Scene.All<SlaughterAnimal>());
        var orders = OrderManagmentManager.instance;
        Assert.True(orders.IsProductUnlocked(orders.GetProcessedProductByID("Meat0")!), "No van may order the meat on the table");
        Assert.False(orders.IsProductUnlocked(orders.GetProcessedProductByID("Meat1")!), "Vans may order pork, which nobody made");
    }

    // The whole way of the first meat, walked: two yaks through the line, a van that asks for three boxes of it, each box carried by
    // hand from the out table to the van, and the van paid as its card promised.
    [Fact]
    public void TheFirstMeatIsCarriedFromTheTableIntoAVanThatAskedForItAndPaid()
    {
        using var game = new SlaughterGame(cash: 20000);
        game.BuySlaughterHouse();
        game.LookInTheAisle();
        var yaks = new[] { game.PlacePenAnimal(Economy.Articles.Yak), game.PlacePenAnimal(Economy.Articles.Yak, SlaughterSetUp.InSlaughterHouse(-6.5f, 0.02f, -4)) };
        // The line must have taken the first yak off the pad before the second is carried there.
        foreach (var yak in yaks)
        {
            game.CarryToPad(yak);
            game.Until(() => !yak.Owner.Exists(), within: 10);
        }

        // Two yaks give two boxes each.
        game.Until(() => Packed.Count == 4, within: 90);
        var orders = OrderManagmentManager.instance;
        var van = VanManager.instance.vans[0];
        // A new order may be for another product or number of boxes, so orders are drawn for van 0
        // until it asks for three of Meat0. That leaves one of the four boxes over.
        while (van.currentOrderName != "Meat0" || van.MaxLimitOfVan != 3)
        {
            orders.CreateNewOrder(0);
        }

        game.AcceptOrder(0);
        // Both numbers are read before loading, as the pay arrives once the van has driven off.
        int promised = orders.PanelOf(0).orderTotalPrice, cash = game.Player.playerCash;
        for (int loaded = 1; loaded <= 3; loaded++)
        {
            // Boxes already in the van are passed over, so that each round carries a new one.
            var box = MeatBoxes.First(meat => !van.parcelsInVan.Contains(meat));
            game.GoTo(box.Owner);
            game.Tap(Key.MouseLeft);
            game.Until(() => Hands.Item == box.Owner, within: 1);
            game.WalkTo(van.pointNearVan.Position + (Vector3.Forward * 0.3f));
            game.LookAt(van.pointInVan.Position);
            game.Tap(Key.MouseLeft);
            game.Until(() => van.GetParcelCount() == loaded, within: 3, $"box {loaded} to go into the van");
        }

        game.Until(() => !orders.IsAnyOrderInProgress(), within: 40, "the van to drive off and pay");
        // Without this, a promise of 0 would let the next check pass with nothing paid.
        Assert.True(promised > 0);
        Assert.Equal(cash + promised, game.Player.playerCash);
        // Four boxes were packed and three went with the van, so one name is left in the saved
        // list.
        Assert.Equal(["Meat0"], Packed);
    }

    /// <summary>
    /// Meat7 has the form of a meat name but no box is made for it: it is logged as an error and
    /// its name is kept. The two Meat0 entries give two boxes, and the other products are not
    /// counted as meat.
    /// </summary>
    [Fact]
    public void SavedMeatBoxesComeBackOneEachAndAnUnknownMeatStaysSaved()
    {
        string[] saved = ["Cheese", "Meat0", "Meat7", "Meat0", "PasterizedMilk"];
        // The order data is written before the boot because the game reads it while starting.
        using var game = new SlaughterGame(beforeBoot: () =>
            SerializationManager.Save(new AllVansOrderData { packeditems = [.. saved] }, "_AllOrderData"));
        game.Until(() => OrderManagmentManager.instance.spawningComplete, within: 5);
        Assert.Equal(saved, Packed);
        Assert.Equal(2, MeatBoxes.Count);
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("'Meat7'"));
    }

    [Fact]
    public void TheLineIsNotForSaleAndATossedAnimalWalksBack()
    {
        using var game = new SlaughterGame();
        game.BuySlaughterHouse();
        game.LookInTheAisle();
        game.GoTo(SlaughterSetUp.SlaughterLine.Owner.FindChild("Control Desk")!);
        Assert.Equal("Place An Animal On The Belt", Caption);
        Assert.False(UIController.instance.sellItemBtn.Active);
        Assert.Null(SlaughterSetUp.SlaughterLine.Get<ISellItem>());

        var yak = game.PlacePenAnimal(Economy.Articles.Yak);
        // Noted before the yak is picked up, to compare with where it ends after the toss.
        var spot = yak.Position;
        game.GoTo(yak.Owner);
        game.Tap(Key.MouseLeft);
        // Looking straight up sends the toss upwards; the right button throws what the left one
        // picked up.
        game.LookAt(game.View.Position + Vector3.Up * 3);
        game.Tap(Key.MouseRight);
        game.Seconds(1.5f);
        Assert.Equal("Yak went back to the pen!", Instruction);
        Assert.True(Hands.AreEmpty && yak.IsSettledInPlace && Vector3.Distance(yak.Position, spot) < 0.5f, yak.Position.ToString());
    }

    /// <summary>
    /// The line is skipped here: a finished box is made by hand above the out table's spawn point,
    /// so that only the loader's work is tested.
    /// </summary>
    [Fact]
    public void TheMeatLoaderTakesAMeatBoxToTheVanThatOrderedIt()
    {
        using var game = new Playtest(level: Economy.Wage(EmployeeType.MeatLoader).Level, cash: 5000);
        SlaughterSetUp.Fill(animals: 0);
        var line = SlaughterSetUp.SlaughterLine;
        var box = line.FindVariant(0)!.meatPackedBoxPrefab.Create(line.boxSpawnPoint.Position + Vector3.Up * 0.2f, line.boxSpawnPoint.Rotation);
        // SetUpMeatBox turns the bare prefab into a box of this variant's meat, and its result
        // tells whether that worked.
        Assert.True(SlaughterProcessingMachine.SetUpMeatBox(box, line.FindVariant(0)!));
        game.AcceptOrder(0);
        var van = VanManager.instance.vans[0];
        // The accepted order is overwritten with a single Meat0, so the one box is enough to fill
        // the van.
        van.SetCurrentOrderName("Meat0");
        van.UpdateParcelCountText(1);

        var cash = game.Player.playerCash;
        StaffOffice.Hire(EmployeeType.MeatLoader);
        // The cash is read before the hire, so the wait ends only once income has lifted it above
        // that, which is the sign that the van has paid.
        game.Until(() => game.Player.playerCash > cash, within: 240);
        Assert.False(box.Exists() && OrderManagmentManager.instance.processedSaladBox.Contains(box));
    }
}
