/*
 * Checks what an absence does to small hand-made records, without playing the game. A test fills
 * in the records it needs, hires staff and calls Advance, which hands everything to
 * OfflineFarmRules; the rules change the records in place and return a report, or null when the
 * absence is too short. The totals in the report are then compared with what is left in the
 * records. Since the changes stay, a second Advance goes on from where the first stopped. The
 * checkpoint refers to items by offlineId, while animals and troughs are tied by station or cage
 * number.
 */
namespace Tollbridge.Tests.Progression;

/// <summary>The farm's work while the game is closed, on small sets of records.</summary>
public sealed class OfflineFarmRulesTests
{
    /// <summary>
    /// Carries the current version and a non-zero time, because zero ticks mark a spent checkpoint.
    /// The length of the absence comes from the argument to Advance and not from here.
    /// </summary>
    private readonly OfflineFarmCheckpoint checkpoint = new() { version = OfflineFarmManager.CheckpointVersion, utcTicks = 1 };
    private readonly PurchasedItemsData items = new();
    private readonly EmplayeesSaveData staff = new();
    private readonly AllVansOrderData orders = new();
    private readonly OfflineFarmWork work = new() { vans = new() };
    private readonly PlayerData player = new();
    /// <summary>
    /// These stay null, and are passed on as null, unless the test or one of its helpers creates
    /// them.
    /// </summary>
    private FoodContainerSaveData? food;
    private FoodContainerSaveData? birdFood;
    private ShopSavableData? shop;
    private BigMilkContainerSaveData? milk;

    /// <summary>The rules tell a line's cans by the lines of the tables, which the app hands over as it starts.</summary>
    public OfflineFarmRulesTests() => LineTable.HandOver();

    [Theory]
    [InlineData(119, -1, 200)]
    [InlineData(120, 2, 80)]
    [InlineData(140, 2, 60)]
    [InlineData(150, 2, 50)]
    public void AMinuteAtATimeAndAShortTailOnlyRunsTheSlaughterHouse(double seconds, int sold, float timerLeft)
    {
        ShopWith(items: 10, price: 5);
        var timer = new SlaughterAnimalTimerData { remainingSeconds = 200 };
        work.slaughter = new() { isSlaughterHousePurchased = true, animalTimers = [timer] };

        var report = Advance(seconds);

        Assert.Equal(sold, report?.sold ?? -1);
        Assert.Equal(sold < 0 ? 0 : sold * 5, report?.cash ?? 0);
        Assert.Equal(timerLeft, timer.remainingSeconds);
    }

    [Fact]
    public void ACowAtTheStationIsMilkedOnceWithoutAMilkmanAndTwoMilkmenMilkTwoAMinute()
    {
        milk = new() { containerData = new() };
        (checkpoint.milkPerCow, checkpoint.milkCapacity) = (1, 10);
        var atStation = Cow(1);
        checkpoint.milkingStations.Add(atStation.offlineId);
        var waiting = Cow(2);

        Assert.Equal(1, Advance(180)!.milkCollected);
        Assert.True(waiting.isMilkIsReady);
        Assert.False(atStation.isMilkIsReady);

        atStation.isMilkIsReady = true;
        Cow(3);
        Hire(EmployeeType.Milkman, 2);
        // Two milkmen could milk four cows in two minutes, but only three are ready, so 3 is added
        // to the 1 already in the container.
        var report = Advance(120)!;
        Assert.Equal((3, 4f), (report.milkCollected, milk.containerData!.currentMilkAmount));
    }

    [Fact]
    public void AFullVanPaysInTheMinuteOfItsLastParcelAndDuckEggsAreNeverLoaded()
    {
        orders.vanOrders = [new() { isOrderAccepted = true, maxParcelInTruck = 3, currentOrderName = "Cheese" }, new() { isOrderAccepted = true, maxParcelInTruck = 1, currentOrderName = "DuckEggs" }];
        orders.packeditems = ["DuckEggs", "Cheese", "Cheese", "Cheese", "Cheese"];
        checkpoint.vans = [new() { id = "A", orderIndex = 0, price = 70 }, new() { id = "B", orderIndex = 1, price = 9 }];
        work.vans!.vans = [new() { vanID = "A" }, new() { vanID = "B" }];
        Hire(EmployeeType.MilkTransporter, 1);

        // One transporter loads one parcel a minute, so two minutes leave van A one short of its
        // three. The next minute fills it, pays 70 and clears the order; the minute after that
        // loads neither the spare cheese nor the duck eggs that van B asks for.
        var early = Advance(120)!;
        Assert.Equal((0, 2), (early.ordersCompleted, work.vans.vans[0].parcelCount));

        var report = Advance(120)!;
        Assert.Equal((70, 70, 4, 4, 1), (report.cash, report.orderCash, report.xp, report.blitz, report.ordersCompleted));
        Assert.False(orders.vanOrders[0].isOrderAccepted);
        Assert.Equal(("", 0), (work.vans.vans[0].currentOrderName, work.vans.vans[0].parcelCount));
        Assert.Equal(["DuckEggs", "Cheese"], orders.packeditems);
    }

    [Fact]
    public void AnOpenedBoxIsNeitherLoadedNorShelvedAsAFullOneWhileTheGameIsClosed()
    {
        orders.vanOrders = [new() { isOrderAccepted = true, maxParcelInTruck = 3, currentOrderName = "Cheese" }];
        orders.packeditems = ["Cheese", "Cheese"];
        orders.openedBoxes = [new() { name = "Cheese", productsLeft = 2 }];
        checkpoint.vans = [new() { id = "A", orderIndex = 0, price = 70 }];
        // The shelf has room for two boxes of six and the van for three parcels, so lack of space
        // cannot be what keeps the second box back.
        checkpoint.shelves = [new() { product = "Cheese", rack = 1, shelf = 0, capacity = 12, unitsPerBox = 6, price = 5 }];
        work.vans!.vans = [new() { vanID = "A" }];
        ShopWith(items: 0, price: 5);
        Hire(EmployeeType.MilkTransporter, 2);

        Advance(600);

        // One whole box went to the van; the other is the opened one, and it waits in the yard with its record.
        Assert.Equal(1, work.vans.vans[0].parcelCount);
        Assert.Empty(shop!.placedItems);
        Assert.Equal(["Cheese"], orders.packeditems);
        Assert.Equal(2, Assert.Single(orders.openedBoxes).productsLeft);
    }

    [Fact]
    public void VanPayThatWouldPassTheLargestSumStopsThere()
    {
        orders.vanOrders = [new() { isOrderAccepted = true, maxParcelInTruck = 1, currentOrderName = "Cheese" }, new() { isOrderAccepted = true, maxParcelInTruck = 1, currentOrderName = "Cheese" }];
        orders.packeditems = ["Cheese", "Cheese"];
        // Added as plain ints, the two payments would wrap round to -12. The total and the order
        // cash both have to stop at int.MaxValue instead.
        checkpoint.vans = [new() { id = "A", orderIndex = 0, price = int.MaxValue - 5 }, new() { id = "B", orderIndex = 1, price = int.MaxValue - 5 }];
        work.vans!.vans = [new() { vanID = "A" }, new() { vanID = "B" }];
        Hire(EmployeeType.MilkTransporter, 2);

        var report = Advance(120)!;

        Assert.Equal((int.MaxValue, int.MaxValue, 2), (report.cash, report.orderCash, report.ordersCompleted));
    }

    [Fact]
    public void ASheepWithFiveWoolBoxesOutWaitsUntilALoaderTakesOne()
    {
        // Wool is ready to trim, but with five boxes already out the trimmer makes none. The
        // sheep's milkCupID, 7, is the number that ends the name of its box.
        var sheep = Animal(MachinesType.Sheep, 4);
        (sheep.needsTrimming, sheep.sheepSpawnWoolBoxesCount, sheep.milkCupID) = (true, 5, 7);
        Hire(EmployeeType.SheepTrimmer, 1);
        Assert.Equal(0, Advance(120)!.woolBoxes);

        // The order names the box without a number and still takes WoolPackedBox7. Loading it
        // brings the sheep down to four boxes, which lets the trimmer make one more, so the count
        // ends at five again with a box of the same name in the yard.
        orders.vanOrders = [new() { isOrderAccepted = true, maxParcelInTruck = 1, currentOrderName = "WoolPackedBox" }];
        orders.packeditems = ["WoolPackedBox7"];
        checkpoint.vans = [new() { id = "A", orderIndex = 0, price = 10 }];
        work.vans!.vans = [new() { vanID = "A" }];
        Hire(EmployeeType.WoolBoxLoader, 1);

        var report = Advance(120)!;
        Assert.Equal((1, 1), (report.ordersCompleted, report.woolBoxes));
        Assert.Equal(["WoolPackedBox7"], orders.packeditems);
        Assert.Equal(5, sheep.sheepSpawnWoolBoxesCount);
    }

    [Fact]
    public void MilkPickersFillTheDefaultLinesInTurnAndACanBecomesBoxes()
    {
        milk = new() { containerData = new() { currentMilkAmount = 10 } };
        (checkpoint.canFillCans, checkpoint.milkPerCan, checkpoint.defaultQuota, checkpoint.defaultDeliveredCount) = (true, 1, 10, 8);
        // With 8 of a quota of 10 delivered, the first line is owed two more cans before the turn
        // passes to the next entry in this list.
        checkpoint.deliveryLines = [MachinesType.PasterizedMilkLine, MachinesType.CheeseLine, MachinesType.PowderMilkLine, MachinesType.YogurtLine];
        work.empty = new() { cans = [new() { bottleID = 1 }, new() { bottleID = 2 }, new() { bottleID = 3 }] };
        var packer = Record(MachinesType.CheeseLine);
        packer.placedItemsCount = 5;
        checkpoint.packingLines = [new() { product = "Cheese", itemId = packer.offlineId, milkPathComplete = true, cansPerBatch = 1, boxesPerBatch = 2 }];
        Hire(EmployeeType.MilkPicker, 3);

        // The first minute sends the 9th and 10th cans of the round to the pasteurised line and the 11th to cheese; the second
        // packs that can into two boxes, and the emptied can goes round again. Then the belt has no can left.
        var report = Advance(120)!;

        Assert.Equal([MachinesType.PasterizedMilkLine, MachinesType.PasterizedMilkLine, MachinesType.CheeseLine], work.delivered!.bottles.Select(can => can.lineType));
        Assert.Equal([1, 2, 3], work.delivered.bottles.Select(can => can.bottleID));
        Assert.Equal(["Cheese", "Cheese"], orders.packeditems);
        // The fourth can moved is bottle 3 again: emptied by the batch, it is refilled and goes to
        // cheese as the 12th. Four cans at 1 each take the milk from 10 to 6, and two boxes take
        // the packer's count from 5 to 3.
        Assert.Equal((4, 2, 3), (report.cansMoved, report.productsReady, packer.placedItemsCount));
        Assert.Empty(work.loose!.bottles);
        Assert.Equal((6f, 4), (milk.containerData!.currentMilkAmount, work.defaultDeliveries));
    }

    [Fact]
    public void WorkersRenewWhileTheMoneyLastsAndTheOthersLeave()
    {
        // A renewal adds 240 seconds for 100 cash and 1 blitz. Starting from 100 seconds of duty,
        // three renewals reach 820 and four reach 1060, so it takes the fourth to outlast 1000
        // seconds, with 60 left over.
        checkpoint.contracts = [new() { department = 2, employee = 0, price = 100 }];
        (checkpoint.renewalSeconds, checkpoint.renewalBlitz) = (240, 1);
        var renews = new EmployeeSavableData { employeeType = (int)EmployeeType.MammalFeeder, departmentID = 2, remDutyTime = 100, canAutoHire = true };
        var leaves = new EmployeeSavableData { employeeType = (int)EmployeeType.Milkman, departmentID = 3, remDutyTime = 100 };
        staff.savedEmployees = [renews, leaves];
        player.playerCash = 1000;

        // Four renewals carry the duty past the absence, earliest end first; the one who does not renew runs out.
        var report = Advance(1000)!;

        Assert.Equal((4, 400, 4, 1), (report.renewals, report.wages, report.renewalBlitz, report.employeesLeft));
        Assert.Equal((600, 96), (player.playerCash, player.playerBlitz));
        Assert.Equal([renews], staff.savedEmployees);
        Assert.Equal(60, renews.remDutyTime, 1);

        // Without the money for the next one, the duty ends during the absence.
        (player.playerCash, renews.remDutyTime) = (99, 100);
        // Cash of 99 is one short of the price, so no renewal is made and the 100 seconds of duty
        // run out.
        var broke = Advance(1000)!;
        Assert.Equal((0, 1), (broke.renewals, broke.employeesLeft));
        Assert.Empty(staff.savedEmployees);
    }

    [Fact]
    public void AMeatBatchThatFinishesPacksItsBoxes()
    {
        // A batch marked as claimed still finishes and is removed, and its animalItemId supplies
        // the number in the box name.
        work.slaughter = new() { isSlaughterHousePurchased = true, pendingBatches = [new() { animalItemId = 2, boxes = 3, remainingSeconds = 30, claimed = true }] };

        var report = Advance(120)!;

        Assert.Equal(["Meat2", "Meat2", "Meat2"], orders.packeditems);
        Assert.Equal(3, report.productsReady);
        Assert.Empty(work.slaughter.pendingBatches!);
    }

    [Fact]
    public void OneFeedBoxFillsEveryCowTroughOnceTheyAreAllEmpty()
    {
        // The cows have to be made first, because Animal creates the food data through which the
        // troughs are emptied below.
        var (first, second) = (Cow(1, ready: false), Cow(2, ready: false));
        var feed = Record(MachinesType.SaladLine);
        checkpoint.cowFeed = [feed.offlineId];
        checkpoint.cowFeeder = true;
        // With food left in a trough the feeder would wait. Once all are empty, one box fills both
        // and its record leaves the items.
        food!.containers.ForEach(trough => trough.SetFull(false));
        Hire(EmployeeType.MammalFeeder, 1);

        var report = Advance(240)!;

        Assert.Equal((1, 2), (report.feedBoxes, report.milkReady));
        Assert.True(first.isMilkIsReady && second.isMilkIsReady);
        Assert.DoesNotContain(feed, items.savedItems);
    }

    [Fact]
    public void HensLayOnlyOnceTheirLastEggsArePackedAndEachTroughTakesAFeedBoxOfItsOwn()
    {
        birdFood = new() { containers = [new() { cowConnectionID = 0, isContainerFull = true, isContainerEmpty = false }] };
        // Only the two occupied points lay, and cage 1 has no hen. A round gives 2 eggs, enough
        // for one box, so two rounds make 4 eggs and 2 boxes and take the packer's count from 5 to
        // 3.
        work.cages = new() { cagePointsSave = [new() { cageID = 0, isOccupied = true }, new() { cageID = 0, isOccupied = true, pointID = 1 }, new() { cageID = 1 }] };
        var packer = Record(MachinesType.Hens);
        (packer.isEggPackingMachine, packer.placedItemsCount) = (true, 5);
        checkpoint.packingLines = [new() { product = "Eggs", itemId = packer.offlineId, eggsPerBox = 2, eggPathComplete = true, cageId = 0 }];
        var feed = Record(MachinesType.SaladLine);
        (checkpoint.chickenFeed, checkpoint.chickenFeeders) = ([feed.offlineId], [0]);
        Hire(EmployeeType.MammalFeeder, 1);

        // Lay, pack; refill; lay, pack; and the last minute starts too late for a refill.
        var report = Advance(240)!;

        Assert.Equal((4, 1, 2), (report.eggs, report.feedBoxes, report.productsReady));
        Assert.Equal(["Eggs", "Eggs"], orders.packeditems);
        Assert.Equal((3, 0), (packer.placedItemsCount, packer.offlineEggs));
        Assert.All(work.cages.cagePointsSave, hen => Assert.Equal(0, hen.offlineEggs));
        Assert.DoesNotContain(feed, items.savedItems);
    }

    /// <summary>
    /// Reads the fields at the moment of the call, so a test may change or replace records between
    /// two calls.
    /// </summary>
    private OfflineFarmReport? Advance(double seconds) =>
        OfflineFarmRules.Advance(checkpoint, seconds, items, food, birdFood, shop, milk, staff, orders, work, player);

    /// <summary>
    /// Each item gets a slot of its own from its index; with 0 items the shop is bought and open
    /// but has nothing to sell.
    /// </summary>
    private void ShopWith(int items, float price) => shop = new()
    {
        isShopPurchased = true,
        openStatus = true,
        placedItems = [.. Enumerable.Range(0, items).Select(slot => new SuperStoreItems { itemName = "Cheese", rackPlaceId = slot, sellingPrice = price })],
    };

    /// <summary>
    /// The id is worked out before the record is added, so it is the record's place in the list
    /// counted from 1. It stays unique only while nothing has been removed, so make new records
    /// before an Advance that uses some up.
    /// </summary>
    private ItemSavingProps Record(MachinesType type)
    {
        var record = new ItemSavingProps { assemblyType = type, isPlacedRight = true, offlineId = items.savedItems.Count + 1 };
        items.savedItems.Add(record);
        return record;
    }

    /// <summary>
    /// The animal and its trough get the same type and station number, which ties them together.
    /// The first animal creates the food data, so a test without animals passes null for it.
    /// </summary>
    private ItemSavingProps Animal(MachinesType type, int station)
    {
        var animal = Record(type);
        animal.milkExtractMachineID = station;
        (food ??= new()).containers.Add(new() { mammalType = type, cowConnectionID = station });
        return animal;
    }

    /// <summary>A cow that has eaten, or one whose trough is full and who is about to.</summary>
    private ItemSavingProps Cow(int station, bool ready = true)
    {
        var cow = Animal(MachinesType.MilkExtract, station);
        cow.isMilkIsReady = ready;
        return cow;
    }

    /// <summary>
    /// Permanent staff have no duty that runs out in the middle of a test; the renewal test builds
    /// its own workers with limited time.
    /// </summary>
    private void Hire(EmployeeType type, int count) =>
        staff.savedEmployees.AddRange(Enumerable.Range(0, count).Select(_ => new EmployeeSavableData { employeeType = (int)type, isPermanent = true }));
}
