/*
 * Puts hired workers into a working ranch and store and waits for their jobs to be done without
 * further help. The test runner makes a new instance of the class for each test, so the game field
 * is a new game at level 20 every time and Dispose ends it. Tests build the barn or store, use
 * Deliver, Order and the hiring helpers to create work, then let time run with game.Until. Many
 * end by checking claims, the flags and counts by which a worker reserves a box, machine or van
 * space, because one left behind would keep others away from it.
 */
namespace Tollbridge.Tests.Staff;

public sealed class WorkTests : IDisposable
{
    const string Milk = "PasterizedMilk";

    /// <summary>
    /// Frames of a twentieth of a second keep the long waits affordable: 200 seconds take 4000
    /// frames.
    /// </summary>
    readonly Playtest game = new(level: 20, cash: 100_000) { FrameSeconds = 1 / 20f };

    static MammalsHouseManager House => MammalsHouseManager.instance;

    static OrderManagmentManager Orders => OrderManagmentManager.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Takes the last box in the scene as the new one, so it relies on Scene.All listing the newest
    /// last.
    /// </summary>
    static Box Deliver(Article article)
    {
        BoxManager.instance.SpawnBox(article.Entry(), Box.NewRecord(article.Entry()));
        return Scene.All<Box>()[^1];
    }

    static void Hire(params EmployeeType[] types) => Array.ForEach(types, type => StaffOffice.Hire(type));

    /// <summary>A worker of a kind that the ranch doesn't offer, in a department of his own.</summary>
    static Employee HireExtra(EmployeeType type, Func<Employee> worker)
    {
        // One object serves as spawn, work, rest and leaving point, so the worker needs no layout
        // of his own. The place is unlocked from the start, since StaffOffice.Hire is called
        // straight away.
        var post = Scene.NewObject("Post");
        EmployeeManager.Instance.departments.Add(new()
        {
            deptEmployeeType = type,
            avlEmployees = [Jobs.Entry(new(type, "", "", People.Townsfolk[0], worker) { ServingTime = 30 })],
            departmentsWorkPlaces = [new() { spawnPoint = post, workPoint = post, restPoint = post, leavingPoint = post, isUnlocked = true }],
        });
        return StaffOffice.Hire(type);
    }

    /// <summary>
    /// Accepts the first offered order, then overwrites the product and the number of boxes on van
    /// 0. The test thus decides what the van takes, whatever the order asked for.
    /// </summary>
    VanParcelTrigger Order(string product, int boxes)
    {
        game.AcceptOrder(0);
        var van = VanManager.instance.vans[0];
        van.SetCurrentOrderName(product);
        van.UpdateParcelCountText(boxes);
        return van;
    }

    [Fact]
    public void FourWorkersRunTheMilkRound_WithThePlayerOnlyPouring()
    {
        BarnSetUp.Buy();
        BarnSetUp.Place<MilkExtractMachine>(MachinesType.MilkExtract, 9);
        BarnSetUp.Place<FoodRestockerMachine>(MachinesType.FoodRestocker);
        var intake = DairyLines.Pasteurised.Build().Supply().Machine<StarterMachine>();
        var feed = Deliver(Economy.Articles.CowFood);
        Hire(EmployeeType.MammalFeeder, EmployeeType.Milkman, EmployeeType.MilkPicker, EmployeeType.MilkTransporter);
        var van = Order(Milk, 1);

        game.Until(() => House.deliveredPasteurizedBottles.Count == 1, within: 200);
        Assert.False(feed.Exists());
        game.Seconds(1);
        // The first interaction picks up the full can, the second pours it into the line's intake.
        // The order matters, because the intake needs the can in hand.
        foreach (var thing in (SceneObject[])[House.deliveredPasteurizedBottles[0], intake.Owner])
        {
            game.StandNear(thing);
            game.Interact(thing);
        }
        // Ends when the hands are empty or the can in them is no longer full, as either means that
        // the milk has been poured.
        game.Until(() => !Hands.Holding<StoreItemDeliveryRack>().Exists() || !Hands.Holding<StoreItemDeliveryRack>()!.milkCanfull, within: 20);
        game.Seconds(3);
        // A can still in hand has to go back into the world, because all ten must be queued at the
        // filler further down.
        if (Hands.HoldItem)
        {
            game.Throw();
        }

        game.Until(() => van.vanStartTriggered, within: 200);
        game.Until(() => House.largeMilkCanFeeder.queuedCans.Count == 10, within: 60);
        game.Frames(2);
        // A claim on the van that outlived the delivery would show up as a count above 0.
        Assert.Equal((10, 0), (MammalsHouseManager.GetLiveMilkCans().Count, MilkTransporter.VanClaimCount(0)));
    }

    [Fact]
    public void TheGoatWorkersTheShearerAndTheWoolLoaderDoTheirs()
    {
        BarnSetUp.Buy(withExtensions: true);
        BarnSetUp.Place<SheepWool>(MachinesType.Sheep, 19);
        BarnSetUp.Place<FoodRestockerMachine>(MachinesType.FoodRestockerSheep);
        BarnSetUp.Place<FoodRestockerMachine>(MachinesType.FoodRestockerGoat);
        foreach (var slot in (int[])[0, 1, 2, 31])
        {
            BarnSetUp.Place<GoatMilkMachine>(MachinesType.Goat, slot);
        }

        Deliver(Economy.Articles.SheepFood);
        Deliver(Economy.Articles.GoatFood);
        Hire(EmployeeType.MammalFeeder, EmployeeType.GoatMilkman, EmployeeType.GoatMilkPicker, EmployeeType.SheepTrimmer, EmployeeType.WoolBoxLoader);
        var van = Order(OrderManagmentManager.WoolBox, 1);

        game.Until(() => van.vanStartTriggered, within: 240);
        var line = DairyLines.Pasteurised.CanPoint;
        // A can counts as delivered when nobody carries it, it lies within 2 of the line's can
        // point, and it is full. Without the parent check, a picker walking past with a can would
        // end the wait too early.
        game.Until(() => House.goatCans.Exists(can => can.Parent is null && Vector3.Distance(can.Position, line) < 2 && can.Require<StoreItemDeliveryRack>().milkCanfull), within: 200);
        Assert.DoesNotContain(House.goatPens, pen => pen.employeeClaimed);
    }

    /// <summary>A shearer halted by the soak's restart census walks again once he takes a sheep, and his box would read as one the restart made.</summary>
    [Fact]
    public void TheRestartCensusHoldsTheShearerWhileSavedBoxesComeBack()
    {
        BarnSetUp.Buy();
        BarnSetUp.Place<SheepWool>(MachinesType.Sheep).ActivateBodyWool();
        Hire(EmployeeType.SheepTrimmer);

        // Boxes to bring back keep the census waiting long enough for him to walk over and shear her.
        for (int i = 0; i < 150; i++)
        {
            // Each box goes in together with its name in packeditems, so the scene and the saved
            // list agree on 150.
            Orders.SavedBoxesSpawning(Milk);
            Orders.allVanOrders.packeditems.Add(Milk);
        }

        var before = Inspector.Census();
        game.Restart();
        Inspector.CompareAfterRestart(game, before);

        // Let go, he shears her.
        var sheep = Scene.All<SheepWool>().Single();
        // The sheep is looked up after the restart, as the one placed earlier belongs to the scene
        // before it. Her wool coming off shows that the census has released the shearer and not
        // left him halted.
        game.Until(() => !sheep.itemsSavingProps.needsTrimming, within: 90);
    }

    [Fact]
    public void WorkersWhoAreFiredWithALoadPutItDownAndKeepNoClaim()
    {
        BarnSetUp.Buy();
        BarnSetUp.Place<MilkExtractMachine>(MachinesType.MilkExtract);
        var station = BarnSetUp.Place<FoodRestockerMachine>(MachinesType.FoodRestocker);
        House.bigMilkContainer.AddMilkDirect(1);
        Deliver(Economy.Articles.CowFood);
        // Only X and Z are replaced, so the box keeps the height of the line's box point.
        var box = SellingSetUp.PackBox(Milk, DairyLines.Pasteurised.BoxPoint with { X = 0, Z = -4 });
        Order(Milk, 2);
        Hire(EmployeeType.MammalFeeder, EmployeeType.MilkPicker, EmployeeType.MilkTransporter);

        List<SceneObject> loads = [];
        // Each round fires one porter who is carrying something, and the list is read again until
        // nobody is left. The feeder, the picker and the transporter so go one by one, in
        // whichever order they pick up their loads.
        while (EmployeeManager.Instance.Workers.OfType<Porter>().ToList() is [_, ..] porters)
        {
            game.Until(() => porters.Exists(porter => porter.carryPoint.Children.Count > 0), within: 90);
            game.Seconds(1);
            var laden = porters.First(porter => porter.carryPoint.Children.Count > 0);
            loads.Add(laden.carryPoint.Children[0]);
            // The load is noted before this call, because the duty's end takes it out of his hands
            // and carryPoint would no longer lead to it.
            laden.OnEndDuty();
        }
        game.Seconds(3);

        // The underside of each load must be at floor level, neither left hanging at carrying
        // height nor sunk into the ground.
        Assert.All(loads, load => Assert.InRange(load.Require<Collider>().Bounds.Min.Y, -0.05f, 0.1f));
        Assert.DoesNotContain(loads, load => MammalFeeder.IsBoxClaimed(load) || load.Require<ItemPickandPlace>().itemsSavingProps.assignToEmployee);
        Assert.False(station.itemsSavingProps.assignToEmployee || box.isAssignToEmployee || LargeMilkCanFillerMachine.instance.assignToEmployee);
        // Nothing is lost or doubled: the packed box is still listed, the van has no claims, and
        // there is one bottle.
        Assert.Equal((1, 0, 1), (Orders.processedSaladBox.Count, MilkTransporter.VanClaimCount(0), House.spawnedMilkBottles.Count));
    }

    [Fact]
    public void TheFeederTakesFeedOffAStorageRackForGood_AndTheLoaderLeavesShelvedBoxes()
    {
        BarnSetUp.Buy();
        BarnSetUp.Place<MilkExtractMachine>(MachinesType.MilkExtract);
        BarnSetUp.Place<FoodRestockerMachine>(MachinesType.FoodRestocker);
        Assert.True(StorageRoomManager.instance.OnPurchaseStorageRoom());
        Box.Unpack(Driver.ItemOf(Economy.Articles.SmallStorageRack));
        var rack = Hands.Holding<StorageRack>()!;
        game.StandAt(RanchMap.StorageRoom.ToWorld(new(0, 0, 3)));
        game.PlaceAt(RanchMap.StorageRoom.ToWorld(Vector3.Zero));
        game.Frames(5);
        var (feed, milk) = (Deliver(Economy.Articles.CowFood).Owner, SellingSetUp.PackBox(Milk, RanchMap.StorageRoom.ToWorld(new(1, 0, 2))));
        // Each box is picked up and then shelved. The frames between let the pick-up take effect
        // before the rack looks for what the player holds, and the shelving before the next box is
        // taken.
        foreach (var box in (SceneObject[])[feed, milk.Owner])
        {
            box.Require<InteractableObjects>().OnInteract();
            game.Frames(3);
            rack.OnPlaceItemOnShelf(0);
            game.Frames(3);
        }
        Assert.Equal(2, rack.placedItemsCount);
        Order(Milk, 2);
        Hire(EmployeeType.MammalFeeder, EmployeeType.MilkTransporter);

        game.Until(() => !feed.Exists(), within: 120);
        // The van still wants two boxes of milk, so these seconds give the transporter the chance
        // to take the shelved one, which he must leave alone.
        game.Seconds(20);
        Assert.True(milk.placedInRack && !milk.isAssignToEmployee && milk.Owner.IsInside(rack.Owner));
        Assert.Equal(1, rack.placedItemsCount);
        game.Restart();
        // The emptied feed box must be gone from the save as well, or the restart would bring it
        // back onto the rack.
        Assert.Empty(Driver.BoxesOf(Economy.Articles.CowFood));
        Assert.Equal(1, StorageRoomManager.instance.storageRacks.Single().placedItemsCount);
    }

    [Fact]
    public void TwoTechniciansTakeAMachineEachAndNeedFifteenSeconds()
    {
        var machines = DairyLines.Pasteurised.Build().Machines();
        var (first, second) = (StaffOffice.Hire(EmployeeType.Technician), StaffOffice.Hire(EmployeeType.Technician));
        machines[1].Damage();
        machines[5].Damage();
        game.Until(() => first.Require<Animator>().CurrentState == "Work", within: 60);
        // Both machines are claimed by the time the first technician starts work, so the two did
        // not pick the same one.
        Assert.True(machines[1].isBeingRepairedByTech && machines[5].isBeingRepairedByTech);
        // Which technician takes which machine is not fixed, so the first man's is found as the
        // one nearest to him while he works.
        var his = machines.MinBy(machine => Vector3.Distance(machine.Position, first.Position))!;
        // Until returns the seconds it waited. The count starts when his work animation does, and
        // the tolerance of 0.3 is six frames.
        Assert.Equal(15, game.Until(() => !his.IsDamaged, within: 20), 0.3f);
        game.Until(() => second.employeestate == Employeestate.Rest && !machines.Exists(machine => machine.IsDamaged), within: 60);
    }

    [Fact]
    public void TheLoaderStocksTheStore_AndTheCashierServesUntilThePlayerTakesOver()
    {
        var racks = game.OpenStore(boxesPerShelf: 0);
        var (moving, box) = (SellingSetUp.PackBox(Milk, new(2, 0, 2)), SellingSetUp.PackBox(Milk, new(0, 0, 2)));
        // Marked as in transit, this box must be passed over by the transporter, and its claim
        // flag is checked below.
        moving.isInTransit = true;
        Assert.True(CashierManager.instance.rvObjects[0].Active);
        StaffOffice.Hire(EmployeeType.MilkTransporter);
        var cashier = StaffOffice.Hire(EmployeeType.Cashier);
        var cash = game.Player.playerCash;

        game.Until(() => !box.Exists(), within: 120);
        // The shelves started empty, so cash can rise only once the transporter has stocked them
        // and the cashier has served a shopper.
        game.Until(() => game.Player.playerCash > cash, within: 180);
        Assert.False(moving.isAssignToEmployee || racks.Exists(rack => rack.isAssignToEmployee));

        // The player at the counter sends the cashier to rest, and stepping away with Escape
        // brings him back.
        game.EnterCounter();
        game.Until(() => cashier.employeestate == Employeestate.Rest);
        game.Tap(Key.Escape);
        game.Until(() => cashier.employeestate is Employeestate.Waiting or Employeestate.Serving);
    }

    /// <summary>Walkers set to stop short of where they are sent have still got there: the loader stocks a shelf, shoppers pay.</summary>
    [Fact]
    public void WorkersAndShoppersWhoseWalkersStopShortStillGetThere()
    {
        // Set again after every frame, so that shoppers and workers who appear later get the short
        // stop too.
        game.AfterFrame += () => Scene.All<Walker>().ForEach(walker => walker.ArriveWithin = 0.3f);
        game.OpenStore(boxesPerShelf: 0);
        var box = SellingSetUp.PackBox(Milk, new(0, 0, 2));
        StaffOffice.Hire(EmployeeType.MilkTransporter);
        StaffOffice.Hire(EmployeeType.Cashier);
        var cash = game.Player.playerCash;

        game.Until(() => !box.Exists(), within: 120);
        game.Until(() => game.Player.playerCash > cash, within: 180);
    }

    /// <summary>An opened box, which has given goods to a shelf, lies first in the list: the van would refuse it, and every try.</summary>
    [Theory]
    [InlineData(EmployeeType.MilkTransporter, Milk, "Cheese")]
    [InlineData(EmployeeType.EggLoader, "Eggs", "DuckEggs")]
    [InlineData(EmployeeType.MeatLoader, "Meat2", "Meat1")]
    [InlineData(EmployeeType.LoadingHelper, "Cheese", Milk)]
    public void LoadersLoadTheWholeBoxesThatAreOrderedAndLeaveTheRest(EmployeeType type, string ordered, string other)
    {
        // The packing order is the order in the list of boxes, so the opened one is the first that
        // a loader comes across.
        var (opened, wrong, right) = (SellingSetUp.PackBox(Milk, new(-2, 0, -4)), SellingSetUp.PackBox(Milk, new(2, 0, -4)), SellingSetUp.PackBox(Milk, new(0, 0, -4)));
        (opened.slicedItemName, wrong.slicedItemName, right.slicedItemName, opened.isBoxFull) = (ordered, other, ordered, false);
        // The van wants two boxes but only one whole box fits the order. It therefore stays open,
        // and the loader keeps looking for the full 40 seconds with the two unsuitable boxes in
        // reach.
        var van = Order(ordered, 2);
        var touched = false;
        // Watches every frame, because a claim that is made and dropped again would be missed by a
        // single check at the end.
        game.AfterFrame += () => touched |= opened.isAssignToEmployee;
        // The ranch has a department for the transporter; the other kinds need one made for them.
        if (type == EmployeeType.MilkTransporter)
        {
            StaffOffice.Hire(type);
        }
        else
        {
            HireExtra(type, () => type switch { EmployeeType.EggLoader => new EggLoader(), EmployeeType.MeatLoader => new MeatLoader(), _ => new ServiceOfficer() });
        }

        game.Seconds(40);
        Assert.Equal([right], van.parcelsInVan);
        Assert.Equal([opened.Owner, wrong.Owner], Orders.processedSaladBox);
        Assert.False(touched, "A loader took the opened box");
    }

    [Fact]
    public void TheLoadingHelperGivesBackABoxThatTheVanNoLongerTakes()
    {
        var box = SellingSetUp.PackBox("Cheese", new(0, 0, -4));
        var van = Order("Cheese", 1);
        var helper = HireExtra(EmployeeType.LoadingHelper, () => new ServiceOfficer());
        // In this state he has his box and is on his way, which is the moment for the van to fill
        // up.
        game.Until(() => helper.employeestate == Employeestate.MoveTowardVan, within: 40);

        // Someone else fills the van while he carries his box.
        game.LoadVan(0, 1);
        game.Until(() => helper.employeestate == Employeestate.Rest, within: 30);
        Assert.True(van.vanStartTriggered);
        Assert.False(box.isAssignToEmployee || box.Owner.IsInside(helper.Owner) || van.parcelsInVan.Contains(box));
        // Back in the list, the box can be found for a later order.
        Assert.Equal([box.Owner], Orders.processedSaladBox);
    }

    [Fact]
    public void TheCleanerClearsTheTrashWhileTheWarehouseIsDirty()
    {
        Scene.Add(Litter.Spawner(new(2, 2), new(-3, 1), new(0, -5)));
        game.Frames();
        BankTrashManager.instance.SpawnTrash(3);
        var cleaner = HireExtra(EmployeeType.Cleaner, () => new Cleaner());
        game.Seconds(10);
        // Despite its name, the method counts points where trash lies: 3 before cleaning and 0
        // after. Ten seconds without the dirty flag must leave the cleaner idle.
        Assert.Equal(3, BankTrashManager.instance.GetAllAvailableSpawnPoints().Count);

        WarehouseManager.instance.warehouseDirty = true;
        game.Until(() => BankTrashManager.instance.GetAllAvailableSpawnPoints().Count == 0, within: 30);
        game.Until(() => cleaner.employeestate == Employeestate.Rest);
    }
}
