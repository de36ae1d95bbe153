/*
 * Follows sheep from feed to packed wool and goats from feed to a can of milk, with the limits
 * that hold either up. A sheep is shorn patch by patch with the trimmer of its own cage, and the
 * last patch makes the box; goats share one cup per pen and one tank. One test measures the drawn
 * animals against their stalls, and the last asks for product names with no game running. As with
 * cows, an animal that still has wool or milk to give blocks the next feed for its kind.
 */
using static Tollbridge.Tests.Mammals.BarnGame;

namespace Tollbridge.Tests.Mammals;

public class SheepAndGoatTests
{
    [Fact]
    public void ASheepIsShornPatchByPatchIntoABoxAndTheCowsCanStillBeFed()
    {
        using var game = new BarnGame();
        // The cow and her station stand by until the end, where her feed must still be accepted
        // after all that the sheep has gone through.
        BarnSetUp.Place<MilkExtractMachine>(MachinesType.MilkExtract);
        var cowFeeder = BarnSetUp.Place<FoodRestockerMachine>(MachinesType.FoodRestocker);
        var feeder = BarnSetUp.Unpack<FoodRestockerMachine>(Economy.Articles.SheepFeedStation);
        game.PlaceOn(BarnSetUp.Slot(MachinesType.FoodRestockerSheep));
        var sheep = BarnSetUp.Unpack<SheepWool>(Economy.Articles.Sheep);
        game.PlaceOn(BarnSetUp.Slot(MachinesType.Sheep, 3));
        Assert.True(game.Offer(Economy.Articles.SheepFood, feeder));
        game.Until(() => sheep.itemsSavingProps.needsTrimming, within: 29);
        Assert.Same(House.sheepWoolReady, House.sheepRanchScreenStatus[3].Shown);
        Assert.False(game.Offer(Economy.Articles.SheepFood, feeder));
        AssertTold("Trim all wool-ready sheep first.");

        game.Use(sheep.bodyWool[0].Owner);
        AssertTold("Use Allocated Trimmer Only");
        game.Use(Trimmer(3).Owner);
        game.WalkTo(sheep.employeeTrimPoint.Position);
        game.AimAt(sheep.bodyWool[0].Owner);
        // A patch takes two seconds of aim. This spends 1.5, looks away for one, and then expects
        // 0.5 more: had the progress been lost it would take 2, and had it run on the patch would
        // be done already.
        game.Seconds(1.5f);
        game.LookAt(game.Feet + Vector3.Up * 5 + Vector3.Forward);
        game.Seconds(1);
        game.AimAt(sheep.bodyWool[0].Owner);
        Assert.Equal(0.5, game.Until(() => sheep.bodyWool[0].isPatchTrimmed), 0.15);
        foreach (var patch in sheep.bodyWool.Skip(1))
        {
            // No box may appear while a patch is left, so this is checked before each of the
            // remaining ones.
            Assert.Empty(OrderManagmentManager.instance.processedSaladBox);
            game.AimAt(patch.Owner);
            game.Until(() => patch.isPatchTrimmed, within: 2.1f);
        }

        AssertTold("Sheep trimming completed.");
        // The box's name ends in the number of the sheep's cage, 3.
        Assert.Equal(["WoolPackedBox3"], OrderManagmentManager.instance.allVanOrders.packeditems);
        game.Throw();
        // The trimmer travels back to its place, so its position can be compared exactly only once
        // this flag has dropped.
        game.Until(() => !Trimmer(3).returnToPlacePoint);
        Assert.Equal(Trimmer(3).trimmerPlacePoint.Position, Trimmer(3).Position);
        Assert.True(game.Offer(Economy.Articles.CowFood, cowFeeder));

        game.Restart();
        // Saved boxes come back over some time after loading, so the search for the box has to
        // wait until they are there.
        game.Until(() => OrderManagmentManager.instance.spawningComplete);
        game.Seconds(2);
        // Assert.Single also hands back the one element, so this proves that the restart made no
        // second box and then picks up the first.
        game.Use(Assert.Single(OrderManagmentManager.instance.processedSaladBox));
        Assert.Equal("Wool", Hands.Holding<StoreItemDeliveryRack>()!.DisplayNameSource);
    }

    [Fact]
    public void EveryAnimalOfAFullBarnStandsClearOfItsStallsWallsInFullFleece()
    {
        using var game = new BarnGame();
        BarnSetUp.Fill();
        game.FeedAndWait();
        // Faults are collected so that one run names every animal that sticks out, and not just
        // the first.
        List<string> faults = [];
        foreach (var animal in Scene.All<MammalsHouseProcessingMachines>().Where(station => station is not FoodRestockerMachine))
        {
            // An animal's milkCupID holds its cage number, for sheep and goats too. Single throws
            // if no slot or more than one matches.
            var slot = Scene.All<PlaceablePosition>().Single(slot => slot.type == animal.itemsSavingProps.assemblyType && slot.cageID == animal.itemsSavingProps.milkCupID);
            var stall = slot.Owner.Parent!;
            var half = (slot.type == MachinesType.Goat ? BarnPlan.PenWidth : BarnPlan.StallWidth) / 2;
            // Starts inside out, so the first corner replaces both ends.
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var view in animal.Owner.GetAllInChildren<MeshView>().Where(view => view.Enabled && view.Owner.ActiveInScene))
            {
                // The three bits of i choose low or high on each axis. For i = 5, binary 101, that
                // gives high X, low Y and high Z.
                for (var i = 0; i < 8; i++)
                {
                    var (low, high) = (view.Bounds.Min, view.Bounds.Max);
                    // Corners are turned into the stall's own space before they are compared,
                    // because its walls run along its own axes whichever way it faces.
                    var corner = stall.ToLocal(new((i & 1) == 0 ? low.X : high.X, (i & 2) == 0 ? low.Y : high.Y, (i & 4) == 0 ? low.Z : high.Z));
                    (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
                }
            }

            // The hurdles stand at either side of the stall, and the wing's wall at its back.
            if (min.X < -half + 0.08f || max.X > half - 0.08f || min.Z < -BarnPlan.StallDepth)
            {
                // Told when the animal comes within 0.08 of a side or passes the back wall. Height
                // and the open front are not measured.
                faults.Add($"{animal.Owner.Name} in {stall.Name} spans {min} to {max}");
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void ASheepWithFiveBoxesWaitingIsNotShornUntilOneIsGone()
    {
        using var game = new BarnGame();
        var sheep = BarnSetUp.Place<SheepWool>(MachinesType.Sheep);
        for (int fleece = 0; fleece < SheepWool.MaxWoolBoxes; fleece++)
        {
            sheep.ActivateBodyWool();
            sheep.bodyWool.ForEach(patch => patch.TrimPatchByEmployee());
            // Lets the box of this fleece be made before the next fleece grows.
            game.Seconds(1.5f);
        }

        sheep.ActivateBodyWool();
        game.TapOn(Trimmer(0));
        game.AimAt(sheep.bodyWool[0].Owner);
        // Longer than the two seconds a patch needs, so only the limit can have kept it unshorn.
        game.Seconds(2.5f);
        AssertTold("Wool box limit reached! Remove one to produce another.");
        Assert.False(sheep.bodyWool[0].isPatchTrimmed);

        // The aim never left the patch, so with one box gone the shearing must go on without
        // another tap.
        OrderManagmentManager.instance.processedSaladBox[^1].Destroy();
        game.Until(() => sheep.bodyWool[0].isPatchTrimmed, within: 3.2f);
        game.StandAt(House.playerInsideMammalsHousePosition.Position);
        AssertTold("Maximum distance reached! Trimmer placed back!");
    }

    [Fact]
    public void TheGoatLineIsBoughtAndFourGoatsFillOneCan()
    {
        using var game = new BarnGame();
        game.Use(RanchExtensionManager.instance.goatLockObjects[0]);
        AssertTold("New Goat Line Unlocked!");
        Assert.Equal(18_000, game.Player.playerCash);
        var feeder = BarnSetUp.Unpack<FoodRestockerMachine>(Economy.Articles.GoatFeedStation);
        game.PlaceOn(BarnSetUp.Slot(MachinesType.FoodRestockerGoat));
        game.Seconds(1);
        // The station is in place, but with no goat to eat the feed is refused and stays in the
        // hand.
        Assert.False(game.Offer(Economy.Articles.GoatFood, feeder));
        AssertTold("Place The Goats First !");

        var pen = House.goatPens[3];
        // A pen holds four goats, so pen 3 has the numbers from 3 * 4 = 12 to 15.
        for (int id = 12; id < 16; id++)
        {
            var slot = BarnSetUp.Slot(MachinesType.Goat, id);
            // Stops 2.2 along the slot's own Z axis before unpacking, so that the slot is in front
            // of the player and within reach when E is pressed.
            game.WalkTo(slot.Owner.ToWorld(new(0, 0, 2.2f)));
            BarnSetUp.Unpack<GoatMilkMachine>(Economy.Articles.Goat);
            game.LookAt(slot.Position + Vector3.Up);
            game.Tap(Key.E);
        }

        Assert.Equal([15, 14, 13, 12], pen.Goats().Select(goat => goat.CageID));
        Assert.True(game.Offer(Economy.Articles.GoatFood, feeder));
        game.Seconds(29);
        // Works on a copy, so that the loop does not depend on what milking does to the pen's
        // goats.
        foreach (var goat in pen.Goats().ToArray())
        {
            Assert.Same(House.milkReady, House.goatScreens[3].Shown);
            // Feeding stays shut while even one goat still has milk, and so does the screen's
            // change to needing food after the loop.
            Assert.False(House.CanFeedGoats(out _));
            game.Use(pen.cup.Owner);
            game.Use(goat.Owner);
            // A goat takes ten seconds, twice as long as a cow.
            Assert.Equal(10, game.Until(() => !pen.milking, within: 11), 0.1);
        }

        Assert.Same(House.needFood, House.goatScreens[3].Shown);
        game.Use(House.goatCanFiller.Owner);
        game.Until(() => House.goatCanFiller.filledCanWaitingForPickup);
        game.Use(House.goatCanFiller.filledCanWaiting!.Owner);
        Assert.Equal(Tags.GoatMilkCan, Hands.Item!.Tag);

        game.Restart();
        // The full can was in the hand at the restart. It still counts among the ten, while the
        // feeder keeps nine and the tank stays empty.
        Assert.Equal((10, 9, 0),
            (House.goatCans.Count, House.goatCanFeeder.queuedCans.Count, House.goatBigMilkContainer.GetCurrentMilkAmount()));
        Assert.Single(House.goatCans, can => can.Require<StoreItemDeliveryRack>().milkCanfull);
        Assert.Equal(4, House.goatPens[3].Goats().Count);
    }

    [Fact]
    public void SellingAWoollySheepOrAGoatUnderTheCupsFreesTheHerdToBeFed()
    {
        using var game = new BarnGame();
        var sheep = BarnSetUp.Place<SheepWool>(MachinesType.Sheep);
        var goats = Enumerable.Range(0, 2).Select(id => BarnSetUp.Place<GoatMilkMachine>(MachinesType.Goat, id)).ToList();
        var feeder = BarnSetUp.Place<FoodRestockerMachine>(MachinesType.FoodRestockerSheep);
        game.FeedAndWait();
        var pen = House.goatPens[0];
        Assert.True(pen.BeginMilkingByEmployee(goats[0]));
        // The pen has one cup, so a second goat cannot start while the first is being milked.
        Assert.False(pen.BeginMilkingByEmployee(goats[1]));

        game.Sell(sheep);
        // Sold in the middle of her milking, she must let go of the cup, or the other goat could
        // never be milked.
        game.Sell(goats[0]);
        Assert.True(feeder.checkAllSheepsAreTrimmed());
        Assert.Empty(House.sheepReadyForTrim);
        Assert.True(pen.cup.IsAtRest);
        Assert.True(pen.BeginMilkingByEmployee(goats[1]));
        // Just over the ten seconds of one milking. The other goat was the last with milk, so the
        // herd may be fed again.
        game.Seconds(10.1f);
        Assert.True(House.CanFeedGoats(out _));
    }

    // Asked before any game has started, as a saved box may be: a line that the rule does not name packs dry milk.
    [Theory]
    [InlineData(MachinesType.PasterizedMilkLine, false, "PasterizedMilk")]
    [InlineData(MachinesType.CheeseLine, true, "GoatCheese")]
    [InlineData(MachinesType.YogurtLine, false, "Yogurt")]
    [InlineData(MachinesType.PowderMilkLine, true, "GoatDryMilk")]
    [InlineData(MachinesType.ChipsLine, false, "DryMilk")]
    [InlineData(MachinesType.Hens, true, "GoatDryMilk")]
    public void EveryLineGivesTheNameOfAProductWithoutAGame(MachinesType line, bool goat, string product) =>
        Assert.Equal(product, GoatMilkProducts.ProductForLine(line, goat));

    /// <summary>
    /// Looks the trimmer up on every call, so it also finds the right one after a restart has
    /// rebuilt the scene.
    /// </summary>
    static SheepTrimmer Trimmer(int cage) => Scene.All<SheepTrimmer>().Single(trimmer => trimmer.trimmerID == cage);
}
