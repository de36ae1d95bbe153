/*
 * Plays whole sales at the store's till: shoppers bring goods, the player scans them, and payment
 * is taken by card or cash. AtTheTillSelling prepares a store with a single item for the exact
 * sums, while the longer tests stock racks and follow the till's own hints. A sale runs in a fixed
 * order of items on the counter, scanning, taking the payment and settling, and cash and stock
 * change at its end. The half hour of trade finally balances everything stocked against everything
 * sold.
 */
using static Tollbridge.Tools.SellingSetUp;

namespace Tollbridge.Tests.Checkout;

public class CheckoutTests
{
    private static ShopManager Shop => ShopManager.instance;

    private static CashCounterManager Till => Shop.Counter(0);

    [Fact]
    public void ACardSaleIsScannedTypedAndPaidAndThePlayerWalksAwayAfterwards()
    {
        using Playtest game = AtTheTillSelling(12.5f);
        (int cash, int xp) = (game.Player.playerCash, game.Player.playerXP);
        Vector3 feet = game.Feet.Flat;
        game.Hold(Key.W, 0.3f);
        Assert.False(Input.CursorCaptured);
        // The counter holds the player in place, so walking must have no effect until Escape is
        // pressed at the end.
        Assert.Equal(feet, game.Feet.Flat);

        RackDoorController fridgeDoor = Scene.Find<RackDoorController>()!;
        // The shopper's visit is followed by the fridge door: it opens, shuts again, and only then
        // do goods lie on the counter.
        game.Until(() => fridgeDoor.isOpen, within: 60);
        game.Until(() => !fridgeDoor.isOpen && Till.customerItemsList.Count > 0, within: 20);

        // A click on the pause screen must not reach the item behind it.
        UIController.instance.OnPressPause();
        game.ClickAt(Camera.Main!.ToScreen(Till.GetCustomerCounterItem()!.Position).AsVector2());
        Assert.Equal(0, Till.totalBill);
        UIController.instance.OnPressResume();

        game.ScanItems(Till);
        Assert.Equal("$ 12.50", Till.totalBillAmountText.Text);
        game.TakePayment(Till, PaymentMethod.Card);
        Assert.Empty(Driver.TextFaults());
        // Each row goes on from the entry the last one left. Points alone leave 0, nine digits
        // stop at seven, four backspaces turn 1234567 into 123, one more gives 12, which is 0.5
        // short, and the second point in the last row is ignored. A null message means that none
        // is checked.
        foreach ((string keys, string entry, string? message) in new (string, string, string?)[]
        {
            ("..\n", "0", "Some Error Occured! Please Try Again!"),
            ("123456789", "1234567", null),
            ("\b\b\b\b\n", "123", "Invalid Amount Entered!"),
            ("\b\n", "12", "0.5 in point is still missing"),
            (".5.", "12.5", null),
        })
        {
            Press(game, keys);
            Assert.Equal(entry, UIController.instance.cardEnterAmountText.Text);
            Assert.True(message is null || Driver.Shows(message), message);
        }

        Assert.Equal(cash, game.Player.playerCash);
        game.Tap(Key.Enter);
        // Cash is kept in whole dollars and rounded up, so a sale of 12.50 adds 13. The failed
        // entries before must have added nothing.
        Assert.Equal((cash + 13, xp + 3), (game.Player.playerCash, game.Player.playerXP));
        Assert.Empty(Shop.shopSaveableData.placedItems);

        game.Tap(Key.Escape);
        game.Until(() => Input.CursorCaptured, within: 1.5f);
        game.Hold(Key.S, 0.3f);
        Assert.NotEqual(feet, game.Feet.Flat);
        game.Until(() => Shop.customersPool.Count == 1, within: 40);
    }

    [Fact]
    public void ChangeIsCountedToTheCentWithUndoAndHints()
    {
        using Playtest game = AtTheTillSelling(5.44f);
        int cash = game.Player.playerCash;
        game.ScanItems(Till);
        game.TakePayment(Till, PaymentMethod.Cash);
        Assert.Empty(Driver.TextFaults());
        Assert.Equal($"${Till.customerGivenAmount - 5.44:0.00}", Till.totalChangeRequiredByCustomer.Text);

        // Fixes the amount handed over, so the change due is 13 - 5.44 = 7.56.
        Till.customerGivenAmount = 13;
        // A single 20 is more than the change due, so confirming it must be refused, and it is
        // undone before the hints are followed.
        game.Click("$20");
        game.Tap(Key.Enter);
        Assert.True(Driver.Shows("Invalid Change Amount!"));
        game.Click("Undo");

        List<string> hinted = [];
        // Presses whatever the till hints at until the hint is to confirm. A hint that never got
        // there would keep the loop running.
        while (Till.ExpectedCashKey() is var key and not CashCounterManager.ConfirmChangeKey)
        {
            hinted.Add(Till.exchangedCurrencies[key].currencyValue);
            game.Click(Till.GetExpectedButtonToInteract()!.Require<Button>());
        }

        // The hints go from the largest piece down: 5 + 1 + 1 + 0.5 + 0.05 + 0.01 makes 7.56.
        Assert.Equal(["5", "1", "1", "0.5", "0.05", "0.01"], hinted);
        Assert.Equal(("$7.56", 1f), (Till.totalChangeGiventoCustomer.Text, Till.totalChangeGiventoCustomer.Color.G));

        // Takes back the last piece, the 0.01, so confirming must fail by just that cent.
        game.Tap(Key.Backspace);
        game.Tap(Key.Enter);
        Assert.True(Driver.Shows("0.01 in coins/cents still missing") && UIController.instance.centAnimationRef.Active);
        game.SettleByHints(Till);
        game.Seconds(2);
        // The sale of 5.44 is rounded up to 6.
        Assert.Equal(cash + 6, game.Player.playerCash);
        Assert.Empty(Scene.All<Animatecurrancy>());
    }

    [Fact]
    public void TheLessonGoesFromPlacingARackThroughACardSaleToACashSale()
    {
        using var game = new Playtest(level: 6);
        game.BuyStore();
        Lessons.Teach(
            CheckoutLesson.Area,
            done: [],
            ("Store_ItemPlace_StorageRacks_0_0", ["SS_ItemPick_StorageRacks_0_0", "SS_ItemPlace_StorageRacks_0_0"]),
            ("StoreComplete", ["Opened"]),
            (CheckoutLesson.CardTask, ["PlyrCounterReachCardCus", "CardCusItemScan", "CusCardScan", "CardPaymentEntered"]),
            (CheckoutLesson.CashTask, ["CashCusItemScan", "CusCashScan", "CashPaymentEntered"]));
        GameTutorialManager tutorial = GameTutorialManager.instance;
        Stock(game.PlaceRack(Economy.Articles.MilkRack, InStore(2, 0)).shelves[0], "PasterizedMilk");
        Assert.Equal("Opened", tutorial.CurrentStep!.subTaskId);
        Tutorial.Report(CheckoutLesson.Area, "StoreComplete", "Opened");
        Shop.OpenShop(true);
        game.EnterCounter();

        // The order matters: the lesson has its card sale first, and each shopper must carry the
        // payment method the current step is about.
        foreach ((PaymentMethod method, string name) in new[] { (PaymentMethod.Card, "Card"), (PaymentMethod.Cash, "Cash") })
        {
            Assert.Equal($"{name}CusItemScan", tutorial.CurrentStep!.subTaskId);
            game.ScanItems(Till);
            Assert.Equal($"Cus{name}Scan", tutorial.CurrentStep!.subTaskId);
            Assert.Equal(method, Till.customer!.GetInChildren<Paymentmethod>()!._paymentMethod);
            game.TakePayment(Till, method);
            Assert.Equal($"{name}PaymentEntered", tutorial.CurrentStep!.subTaskId);
            game.SettleByHints(Till);
        }

        Assert.True(Tutorial.IsComplete(CheckoutLesson.Area));
    }

    [Fact]
    public void AShopperWhoseRackIsGoneAndWhoHasNothingToLayOutLeavesByHimself()
    {
        using var game = new Playtest(level: 6);
        game.BuyStore();
        Shop.OpenShop(true);
        for (int visit = 1; visit <= 2; visit++)
        {
            // One template, so that the second visit is by the same shopper.
            Shop.availableCustomers = Shop.availableCustomers[..1];
            // This item names a rack that was not placed, so the shopper finds nothing to take and
            // has to give up without help.
            Shop.OnAddItem(new SuperStoreItems { itemName = "Discontinued", rackId = 9 });
            game.Until(() => Driver.Shows("New Customer At Super Store Counter"), within: 60);
            game.Until(() => Shop.customersPool.Count == 1, within: 60);
            // A visit without goods still counts as served, and the waiting count must return to
            // zero or it would grow with each such shopper.
            Assert.Equal((visit, 0), (Shop.servedCustomerCount, Shop.customersInWaiting));
        }

        Assert.Single(Scene.All<SuperStoreCustomer>(includeInactive: true));
    }

    [Fact]
    public void HalfAnHourOfTradeAmongMovingRacksLeavesNobodyStuckAndTheCashRight()
    {
        const float LongestVisit = 240;
        using var game = new Playtest(level: 30) { FrameSeconds = 0.05f };
        List<StoreRack> racks = game.OpenStore(boxesPerShelf: 2);
        int stocked = Shop.shopSaveableData.placedItems.Count, takings = 0;
        Dictionary<SuperStoreCustomer, float> arrivals = [];
        game.AfterFrame += () =>
        {
            // Shoppers back in the pool lose their arrival time, so a reused one is timed afresh
            // on the next visit. TryAdd below keeps the first time seen during a visit.
            Shop.customersPool.ForEach(shopper => arrivals.Remove(shopper.Require<SuperStoreCustomer>()));
            foreach (SuperStoreCustomer shopper in Scene.All<SuperStoreCustomer>())
            {
                arrivals.TryAdd(shopper, Time.Now);
                Assert.True(Time.Now - arrivals[shopper] < LongestVisit, $"Stuck at {shopper.Position}, {shopper.customerStatus}");
            }
        };

        // Some of these face a wall, which leaves the rack out of any shopper's reach.
        float end = Time.Now + 30 * 60;
        for (int round = 0; Time.Now < end; round++)
        {
            StoreRack rack = racks[round % racks.Count];
            int lane = round % racks.Count, turns = Chance.Range(0, 4) * 2;
            game.StandAt(InStore(1 + 3 * lane, -4));
            rack.OnInteract();
            rack.UpdateItemRotation(turns);
            game.LookAt(InStore(1 + 3 * lane, Chance.Pick([-6.9f, -1])));
            game.Seconds(Chance.Range(1f, 5));
            game.Tap(Key.E);
            game.Until(rack.IsRackPlaced, within: 1);

            int before = Shop.shopSaveableData.placedItems.Count;
            Stock(Chance.Pick(rack.shelves), lane == 0 ? "Yogurt" : "Cheese");
            // Counts what the shelf really took, as it may be partly full and accept fewer pieces
            // than a whole box.
            stocked += Shop.shopSaveableData.placedItems.Count - before;

            game.EnterCounter();
            game.ScanItems(Till);
            game.TakePayment(Till, round % 2 == 0 ? PaymentMethod.Card : PaymentMethod.Cash);
            int cash = game.Player.playerCash;
            game.SettleByHints(Till);
            takings += game.Player.playerCash - cash;
            game.Tap(Key.Escape);
            // The next round walks to a rack, which is possible only after the player has left the
            // counter.
            game.Until(() => Shop.playerAtCounterId < 0);
        }

        int left = Shop.shopSaveableData.placedItems.Count;
        Assert.True(Shop.servedCustomerCount > 80, $"Only {Shop.servedCustomerCount} were served");
        // Each piece sold must have brought 5, so the takings tell how many pieces left the store.
        Assert.Equal(5 * (stocked - left), takings);
        // The saved list and the pieces standing in the racks must agree, or goods were lost or
        // doubled when racks were moved.
        Assert.Equal(left, racks.Sum(rack => rack.rackItemsContainer!.Children.Count));
    }

    /// <summary>An open store with one item in it, and the player behind the till.</summary>
    private static Playtest AtTheTillSelling(float price)
    {
        var game = new Playtest(level: 6);
        game.BuyStore();
        Stock(game.PlaceRack(Economy.Articles.MilkRack, InStore(2, 0)).shelves[0], "PasterizedMilk", pieces: 1, price);
        // The price is set on the catalogue entry as well as on the placed piece, so both carry
        // the same amount.
        Shop.catalog.FindBottled("PasterizedMilk")!.itemPrice = price;
        game.Use(Scene.Find<OpenSign>()!.Owner);
        game.EnterCounter();
        return game;
    }

    private static void Press(Playtest game, string keys)
    {
        foreach (char key in keys)
        {
            // Digits are reached by counting on from Digit0, so '7' becomes the seventh key after
            // it. Any character other than a digit, point, backspace or newline would land on an
            // unrelated key.
            game.Tap(key switch { '.' => Key.Period, '\b' => Key.Backspace, '\n' => Key.Enter, _ => Key.Digit0 + (key - '0') });
        }
    }
}
