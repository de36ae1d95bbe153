/*
 * Plays a cow's life in the barn through taps, aims and waits, and checks what the barn then says,
 * shows and counts. Feed goes into a station, the cow eats and becomes ready, her numbered cups
 * draw the milk into one shared tank, and the filler turns tank milk into a can. Timings carry
 * over from one test to the next: the first measures them, and the others wait just past them or
 * stop inside them. Restart rebuilds the scene, so a cow needed after it is looked up again with
 * Scene.Find.
 */
using static Tollbridge.Tests.Mammals.BarnGame;

namespace Tollbridge.Tests.Mammals;

public class CowTests
{
    [Fact]
    public void TheHouseIsBoughtAndACowsMilkIsCarriedOffInACan()
    {
        using var game = new BarnGame(bought: false);
        (int cash, int xp) = (game.Player.playerCash, game.Player.playerXP);
        game.Use(House.mammalshouseProperties.mammalshouseWoodsLockParent);
        AssertTold("Mammals House Unlocked!");
        // Cash and experience were read before the purchase, so the pair proves the change:
        // exactly the price is taken and 20 points are given.
        Assert.Equal((cash - Economy.Buildings.MammalsHouse.Price, xp + 20), (game.Player.playerCash, game.Player.playerXP));

        var cow = BarnSetUp.Unpack<MilkExtractMachine>(Economy.Articles.Cow);
        var slot = BarnSetUp.Slot(MachinesType.MilkExtract, 7);
        game.PlaceOn(slot);
        // The cow takes over the slot's number, 7, which also picks her screen and her cups below.
        // Placing her adds 200 points to the 20 from the house.
        Assert.Equal((7, slot.fixPosition, xp + 20 + 200), (cow.CageID, cow.Position, game.Player.playerXP));
        var station = BarnSetUp.Unpack<FoodRestockerMachine>(Economy.Articles.CowFeedStation);
        game.PlaceOn(BarnSetUp.Slot(MachinesType.FoodRestocker));
        var screen = House.ranchScreenStatus[7];
        Assert.Same(House.needFood, screen.Shown);

        game.Seconds(1);
        BarnSetUp.Unpack<StoreItemDeliveryRack>(Economy.Articles.CowFood);
        // Read before the station is used, because the container rises as it fills and the later
        // check wants a gain of more than 0.2.
        float emptyHeight = slot.foodContainer!.Position.Y;
        game.Use(station.Owner);
        // Until gives back the seconds it waited, so this checks the delay as well as the event.
        // Eight seconds until she eats and twenty until her milk is ready make 28, which is why
        // other tests wait 29.
        Assert.Equal(8, game.Until(() => cow.cow.isEating), 0.1);
        Assert.True(slot.foodContainer.Position.Y > emptyHeight + 0.2f);
        Assert.Same(House.stableCow, screen.Shown);
        game.Frames(2);
        Assert.Equal(AnimalMotions.Eating, cow.cow.animator.CurrentState);
        Assert.Equal(20, game.Until(() => cow.itemsSavingProps.isMilkIsReady, within: 21), 0.1);
        Assert.Same(House.milkReady, screen.Shown);

        game.Use(House.milkCups[7].Owner);
        game.Use(cow.Owner);
        Assert.Equal(5, game.Until(() => House.bigMilkContainer.GetCurrentMilkAmount() == 1), 0.1);
        // The tank has just counted the milk, yet her own flag must still be up in that same
        // frame. The two overlap so that the milk is recorded in at least one place throughout.
        Assert.True(cow.itemsSavingProps.isMilkIsReady, "a save between the milk's leaving the cow and its reaching the tank would lose it");
        game.Until(() => House.milkCups[7].IsAtRest);
        Assert.Same(House.needFood, screen.Shown);
        Assert.Equal(House.milkCups[7].milkNozelPlacePoint.Position, House.milkCups[7].Position);

        game.Use(Filler.Owner);
        game.Until(() => Filler.milkFillingEffect.Active);
        Assert.Equal(5, game.Until(() => Filler.filledCanWaitingForPickup), 0.1);
        var can = Filler.filledCanWaiting!;
        game.Use(can.Owner);
        // Cups carried too far go back by themselves; a can must stay in the hand all the way to
        // the yard.
        game.WalkTo(RanchMap.Yard.Position);
        Assert.Same(can.Owner, Hands.Item);
        Assert.True(can.milkCanfull && can.Owner.Children[1].Active);
        // One milking fills one can: the tank goes from 1 to 0, and the belt gives up one of its
        // ten cans.
        Assert.Equal((0, 9), (House.bigMilkContainer.GetCurrentMilkAmount(), Belt.queuedCans.Count));
    }

    [Fact]
    public void ACowGivesMilkOnlyToHerOwnCupsWhenFedAndWhileTheTankHasRoom()
    {
        using var game = new BarnGame();
        var cow = BarnSetUp.Place<MilkExtractMachine>(MachinesType.MilkExtract, 0);
        BarnSetUp.Place<MilkExtractMachine>(MachinesType.MilkExtract, 2);
        var station = BarnSetUp.Place<FoodRestockerMachine>(MachinesType.FoodRestocker);
        // Checks the flag as well as the message, since a refusal that still started the milking
        // would otherwise pass.
        void ExpectRefusal(string message)
        {
            game.TapOn(cow);
            AssertTold(message);
            Assert.False(cow.milkExtractStarted);
        }

        // The refusals come in the order in which the player clears their causes: no cups, then
        // cups but no feed, then the wrong cups, then a full tank.
        ExpectRefusal("Pick The Milk Cups First !");
        game.TapOn(House.milkCups[0]);
        game.AimAt(cow.Owner);
        game.Frames(2);
        Assert.Equal("Feed The Cow First !", UIController.instance.hoverItemNameText.Text);
        ExpectRefusal("Feed The Cow First !");

        // The aim on her, G still does what the pill beside the tap says: the cups go back.
        Assert.Contains(Driver.ShownLabels, label => label.Text == "Throw");
        game.Tap(Key.G);
        game.Until(() => House.milkCups[0].IsAtRest, within: 1);
        game.TapOn(House.milkCups[0]);
        // The cups had been put back, so they were picked up again first; this spot is farther
        // than their pipe reaches.
        game.StandAt(House.playerInsideMammalsHousePosition.Position);
        AssertTold("Nozel Pipe Limit Reached! Nozel Placed Back!");

        Assert.False(game.Offer(Economy.Articles.SheepFood, station));
        AssertTold("Cannot place this item in machine");
        Assert.True(game.Offer(Economy.Articles.CowFood, station));
        Assert.False(game.Offer(Economy.Articles.CowFood, station));
        AssertTold("Empty The Food Containers First !");
        // After 8 + 20 seconds the cows have eaten and hold milk, so the same offer is now refused
        // for the milk and no longer for the full containers.
        game.Seconds(29);
        Assert.False(game.Offer(Economy.Articles.CowFood, station));
        AssertTold("Extract All Cows Milk  First !");

        game.TapOn(House.milkCups[2]);
        ExpectRefusal("Pick The Allocated Milk Cups First !");
        game.Throw();
        Assert.True(House.milkCups[2].IsAtRest);

        // The neighbour's milk is still in the pipe, and already counts.
        House.bigMilkContainer.AddMilkDirect(9);
        // The second cow placed, in cage 2, is the neighbour. The tank lets her start at nine; her
        // one on the way makes ten, and the tap on the first cow is then refused.
        Assert.True(House.MilkExtractMachines[1].Require<MilkExtractMachine>().BeginMilkingByEmployee());
        game.TapOn(House.milkCups[0]);
        game.AimAt(cow.Owner);
        game.Frames(2);
        // The caption still invites a tap, because cups and feed are in order; the tank's limit is
        // told only on the tap itself.
        Assert.Equal("Tap To Milk The Cow", UIController.instance.hoverItemNameText.Text);
        ExpectRefusal("First Remove Milk From Large Container !");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASoldCowsReplacementEatsAndGivesMilk(bool soldWhileMilking)
    {
        using var game = new BarnGame();
        var sold = BarnSetUp.Place<MilkExtractMachine>(MachinesType.MilkExtract);
        var station = BarnSetUp.Place<FoodRestockerMachine>(MachinesType.FoodRestocker);
        game.FeedAndWait();
        // The && keeps the milking from starting in the other case. When it is wanted, the call
        // must also return true, or the comparison fails.
        Assert.Equal(soldWhileMilking, soldWhileMilking && sold.BeginMilkingByEmployee());

        int cash = game.Player.playerCash;
        game.Sell(sold);
        Assert.Equal(cash + 180, game.Player.playerCash);
        Assert.True(House.milkCups[0].IsAtRest);
        // A sold cow must leave the list of those ready for milking, or her milk would go on
        // blocking the feed offered below.
        Assert.Empty(House.MilkStation);

        var cow = BarnSetUp.Unpack<MilkExtractMachine>(Economy.Articles.Cow);
        game.PlaceOn(BarnSetUp.Slot(MachinesType.MilkExtract));
        Assert.True(game.Offer(Economy.Articles.CowFood, station));
        game.Until(() => cow.itemsSavingProps.isMilkIsReady, within: 29);
        game.TapOn(House.milkCups[0]);
        game.TapOn(cow);
        game.Seconds(5.1f);
        // Milk already flowing when the cow was sold still arrives, so it adds to the
        // replacement's: 1 + 1 = 2. Milk still in a sold cow goes with her, which leaves 1.
        Assert.Equal(soldWhileMilking ? 2 : 1, House.bigMilkContainer.GetCurrentMilkAmount());
    }

    [Fact]
    public void ARestartRepeatsAnInterruptedMealOrMilkingAndLeavesTheCupsWithTheCow()
    {
        using var game = new BarnGame();
        BarnSetUp.Place<MilkExtractMachine>(MachinesType.MilkExtract);
        BarnSetUp.Place<SheepWool>(MachinesType.Sheep, 0);
        BarnSetUp.Place<SheepWool>(MachinesType.Sheep, 1);
        BarnSetUp.Place<FoodRestockerMachine>(MachinesType.FoodRestocker);
        BarnSetUp.FeedAll();
        // Fifteen seconds falls inside the meal, which runs from about 8 to 28, so the restart
        // cuts it short.
        game.Seconds(15);
        game.Restart();

        var cow = Scene.Find<MilkExtractMachine>()!;
        Assert.Same(cow, House.milkCups[0].milkExtractMachine);
        // Cups without a cow have no collider, so they cannot be aimed at or tapped.
        Assert.False(House.milkCups[1].Has<Collider>());
        game.Until(() => cow.itemsSavingProps.isMilkIsReady, within: 29);
        // She is marked as a worker's and milked for two of the five seconds. After the restart
        // the player must still be able to milk her himself.
        cow.itemsSavingProps.assignToEmployee = true;
        Assert.True(cow.BeginMilkingByEmployee());
        game.Seconds(2);
        game.Restart();

        cow = Scene.Find<MilkExtractMachine>()!;
        Assert.Equal([cow.Owner], House.MilkStation);
        Assert.Same(House.milkReady, House.ranchScreenStatus[0].Shown);
        // Inactive patches are included so that a hidden one is checked too and not passed over.
        Assert.All(Scene.All<WoolPatch>(includeInactive: true), patch => Assert.True(patch.IsRunning));
        game.TapOn(House.milkCups[0]);
        game.TapOn(cow);
        game.Seconds(8);
        // Exactly one: the interrupted milking is repeated, and its first part adds nothing to the
        // tank.
        Assert.Equal(1, House.bigMilkContainer.GetCurrentMilkAmount());
    }

    [Fact]
    public void AThrownCowCanBePickedUpAndPlacedAfterARestart()
    {
        using var game = new BarnGame();
        BarnSetUp.Unpack<MilkExtractMachine>(Economy.Articles.Cow);
        game.Frames();
        game.Throw();
        // Gives the thrown cow time to come to rest, so that the restart has to bring back a cow
        // lying loose and in no slot.
        game.Seconds(2);
        game.Restart();

        var cow = Scene.Find<MilkExtractMachine>()!;
        game.Seconds(2);
        game.TapOn(cow);
        game.PlaceOn(BarnSetUp.Slot(MachinesType.MilkExtract, 1));
        Assert.Equal([cow.Owner], House.MilkExtractMachines);
    }
}
