/*
 * Runs ContentCheck, which returns its faults as lines of text, against built scenes and expects
 * either no faults or particular ones. The clean cases fill the ranch, the registered scenes and
 * the produce hall and join the faults into the failure message. The other cases break one thing
 * at a time in a running game and look for the line that names it. The expected texts are part of
 * the check's contract here, so rewording a fault means changing these tests too.
 */
namespace Tollbridge.Tests.Wiring;

public sealed class ContentTests
{
    [Fact]
    public void TheMenuAndAFullRanchAreWiredRight()
    {
        // The game stays in the menu so that the first check sees it before EnterRanch; the second
        // check sees the filled ranch, and both lists are judged together.
        using var game = new Playtest(level: 20, cash: 200_000, stayInMenu: true);
        var faults = ContentCheck.Run();

        game.EnterRanch();
        BarnSetUp.Fill();
        Dairy.BuildAll();
        HenHouseSetUp.Fill(game);
        game.OpenStore();
        game.Seconds(2);
        faults.AddRange(ContentCheck.Run());
        // A fault found by both runs is shown once.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// The breaks are all made first and the check runs once, so one fault must not keep the others
    /// from being reported.
    /// </summary>
    [Fact]
    public void TheCheckNamesWhatIsUnsetUnknownOrOutOfReach()
    {
        using var game = new Playtest();
        var van = VanManager.instance.vans[0];
        van.pointInVan = null!;
        van.pointNearVan.Position = new(200, 0, 0);
        // The stray parcel's category 99 has no entry in the catalogue, which is what the check
        // must name.
        van.parcelPrefabs = new(() => Thing("Stray").With(new PlacableItem { itemName = "Stray", SubCatId = 99 }));

        WarehouseManager.instance.OnPurchaseWarehouse();
        // Raised by 3, the boiler's destination meets no machine, so the fault lists an empty []
        // in place of the Centrifuge.
        var boiler = DairyLines.Pasteurised.Build().Machine<MilkBoilerMachine>();
        ((QueuedStage)boiler.Require<MachineWorks>().stage).finalDestination.Position += Vector3.Up * 3;
        // This destination is moved onto another machine of the same line instead, so the fault
        // names the Curd Mill it reaches as well as the Curd Cutter it should reach.
        var vat = DairyLines.Cheese.Build().Machine<CheeseVatMachine>();
        ((QueuedStage)vat.Require<MachineWorks>().stage).finalDestination.Position = DairyLines.Cheese.SlotPosition(4) + LineLayout.StagePoint;

        HenHouseSetUp.Buy();
        HenHouseSetUp.Build(0);
        // The last path point is where the belt hands over its eggs, so lifting it by 1 takes it
        // out of the washer's intake.
        var belt = BirdsHouseManager.instance.FindCage(0)!.LowerRightPath.pathPoints[^1];
        belt.Position += Vector3.Up;
        Scene.All<EggWashingMachineTrigger>().Single().machineDestination!.Position += Vector3.Up;
        BirdsHouseManager.instance.henPrefab.Require<Hen>().idleCount = 1;

        var faults = string.Join('\n', ContentCheck.Run());
        Assert.Contains($"{belt.Path}: the LowerRight belt ends outside the washer's intake", faults);
        Assert.Contains("the washer hands its eggs on outside the packer", faults);
        Assert.Contains("Hen.idleCount is 1", faults);
        Assert.Contains("hands the milk to [], not to Centrifuge", faults);
        Assert.Contains("hands the milk to [Curd Mill], not to Curd Cutter", faults);
        Assert.Contains("VanParcelTrigger.pointInVan is not set", faults);
        Assert.Contains("VanParcelTrigger.pointNearVan at", faults);
        Assert.Contains("Stray: the catalogue has no Products_99_0", faults);
    }

    /// <summary>
    /// A product needs a row in several tables. Rows are removed from three of them, each for a
    /// different product, so that a fault can be traced to its table.
    /// </summary>
    [Fact]
    public void AProductThatLacksARowOfItsBoxIsNamedWithThePlaceThatLacksIt()
    {
        using var game = new Playtest();
        StorageRoomManager.instance.spriteStringList.RemoveAll(row => row.reference == "GoatCheese");
        OrderManagmentManager.instance.processedProducts.RemoveAll(row => row.productID == "WoolPackedBox");
        ShopManager.instance.catalog.juicesLaneData.RemoveAll(row => row.reference == "Yogurt");
        // Curds is a copy of Cheese under a new id that the other tables do not know, so it is
        // reported by both the storage room and the order manager.
        Tables.Products = [.. Tables.Products, Tables.ProductOf("Cheese")! with { Id = "Curds" }];
        VanManager.instance.vans[0].parcelPrefabs =
            new(() => Thing("Fleece Box").With(new StoreItemDeliveryRack { boxType = BoxType.PackedBox, itemName = "Fleece" }));

        var faults = ContentCheck.Run();
        Assert.Contains(faults, fault => fault.StartsWith("StorageRoomManager: StorageRoomManager.spriteStringList has no row for GoatCheese"));
        Assert.Contains(faults, fault => fault.StartsWith("StorageRoomManager: StorageRoomManager.spriteStringList has no row for Curds"));
        Assert.Contains(faults, fault => fault.StartsWith("OrderManagmentManager: OrderManagmentManager.processedProducts has no row for WoolPackedBox"));
        Assert.Contains(faults, fault => fault.StartsWith("OrderManagmentManager: OrderManagmentManager.processedProducts has no row for Curds"));
        Assert.Contains(faults, fault => fault.StartsWith("ShopManager: ShopManager.catalog has no row for Yogurt"));
        Assert.Contains(faults, fault => fault.EndsWith("a packed box of Fleece, which the product table lacks"));
    }

    [Fact]
    public void ASceneOfItsOwnIsCheckedLikeTheRanch()
    {
        using var game = Driver.OfScene(Thing("Board").With(new OrderPanelUI()));
        Assert.Contains("Board: OrderPanelUI.orderMiniPanel is not set", ContentCheck.Run());
    }

    /// <summary>
    /// Letters hung at the middle of their board stand inside it and read blank; a little in front of its face they read. A wall's
    /// lining is a part of the building that carries the sign, and it hides the letters just the same.
    /// </summary>
    [Theory]
    [InlineData(0f, false, true)]
    [InlineData(0.06f, false, false)]
    [InlineData(0f, true, true)]
    public void ASignHungInsideItsBoardIsNamed(float front, bool lining, bool blank)
    {
        // The board is 0.1 thick, so its face is 0.05 from the middle: letters at 0 are inside it,
        // and at 0.06 they stand 0.01 in front.
        var model = new Mesh(() => Shapes.Box(1, 1, 0.1f, Color.White));
        var board = Thing("Board");
        // With a lining, the model sits on a child instead of the board itself, and the fault must
        // name that child.
        var backing = lining ? board.Child("Lining") : board;
        backing.Model(model);
        board.SignValue("Open", 0.8f, 0.3f, Color.Black).Hung(new(0, 0, front), Vector3.Forward);
        using var game = Driver.OfScene(board);
        Assert.Equal(blank, ContentCheck.Run().Exists(fault => fault.EndsWith($"the sign's letters are behind the face of {backing.Name}'s model, so it reads blank")));
    }

    [CheckedScene]
    private static AppDefinition ProduceHall() => TollbridgeApp.ProduceHall;

    [Fact]
    public void EveryRegisteredSceneIsWiredRight()
    {
        var faults = new List<string>();
        foreach (var (name, start, from) in ContentCheck.Scenes())
        {
            // Each scene is disposed before the next one starts, and its name is put before its
            // faults because they are all reported together.
            using var game = start();
            game.Seconds(2);
            faults.AddRange(ContentCheck.Run(from).Select(fault => $"{name}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The hall is checked for what it adds: the ranch beside it stands as a new game leaves it, its buildings still shut.</summary>
    [Fact]
    public void TheProduceHallIsWiredRight()
    {
        List<string> ranch;
        // The plain ranch must be closed before the hall's game starts, hence the inner block;
        // only its list of faults is kept.
        using (var plain = new Playtest(level: 20))
        {
            plain.Seconds(1);
            ranch = ContentCheck.Run();
        }

        using var game = new Playtest(level: 20, definition: TollbridgeApp.ProduceHall);
        // The hall's own machines have to exist before the check, or it would pass without having
        // looked at them.
        game.Until(() => Scene.All<CanPackingMachine>().Any());
        game.Seconds(1);
        // Faults are subtracted by their exact text, so both games use the same level to leave the
        // ranch in the same state.
        var faults = ContentCheck.Run().Except(ranch).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
