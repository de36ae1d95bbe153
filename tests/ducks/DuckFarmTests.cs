/*
 * Plays the duck farm from its locked gate to its first orders, mostly by the steps a player
 * takes: stand, use, unpack, place, pour. Each test boots a Playtest of its own and compares the
 * farm's data with the texts on screen. The purchase test pays at the gate itself, while the
 * others let DuckFarmSetUp buy the farm and bring the goods. Where a test restarts the game, it
 * reads the farm again through Farm, so that it sees what was loaded and not the objects from
 * before.
 */
namespace Tollbridge.Tests.Ducks;

/// <summary>The duck farm in the real ranch: bought at its gate, fitted out and fed as a player does it.</summary>
public sealed class DuckFarmTests
{
    private static DuckFarmManager Farm => DuckFarmSetUp.Farm;

    private static string Message => UIController.instance.instructionsText.Text;

    private static string Status => Farm.statusLabel!.Text;

    [Fact]
    public void TheFarmWaitsForAWholeEggLineThenSellsForItsPriceAtItsLevel()
    {
        using var game = new Playtest(level: 10, cash: 6000 + 8000);
        Assert.Equal(("Duck Farming", 11), (GameManager.instance.categoriesUIData[0].subCategoriesUIData[10].subName, Driver.ItemOf(Economy.Articles.Duck).unlockLevel));
        var barrier = Scene.All<DuckFarmUnlockCollider>().Single().Owner;
        game.StandAt(RanchMap.DuckFarmArrival.Position, RanchMap.DuckFarmArrival.Yaw);
        game.Use(barrier);
        Assert.Equal("Ready Bird House First!", Message);

        game.StandAt(RanchMap.HenHouse.Arrival.Position, RanchMap.HenHouse.Arrival.Yaw);
        game.Use(Scene.All<BirdsHouseUnlockCollidor>().Single().Owner);
        (Article Article, string Slot)[] line =
        [
            (Economy.Articles.HenCage, Tags.HenCageSlot), (Economy.Articles.ChickenFeeder, Tags.HenFeederSlot),
            (Economy.Articles.EggWasher, Tags.EggWasherSlot), (Economy.Articles.EggPacker, Tags.EggPackerSlot),
        ];
        // The gate is tried before each machine is placed, so the last refusal comes with three of
        // the four standing. That proves that a partly built egg line is not enough.
        foreach (var (article, slot) in line)
        {
            game.StandAt(RanchMap.DuckFarmArrival.Position, RanchMap.DuckFarmArrival.Yaw);
            game.Use(barrier);
            Assert.Equal("Ready Bird House First!", Message);
            Box.Unpack(article.Entry());
            // The slot tags may occur in more than one egg line; cageID 0 narrows them to one
            // place, and Single fails if that is no longer so.
            game.PlaceOn(Scene.All<PlaceablePosition>().Single(place => place.Owner.Tag == slot && place.cageID == 0));
        }

        game.StandAt(RanchMap.DuckFarmArrival.Position, RanchMap.DuckFarmArrival.Yaw);
        game.Use(barrier);
        // With the line complete the refusal changes to the level, and it is shown as a
        // notification instead of an instruction.
        Assert.Equal((false, "Duck Farm Will Unlock At Level 11"), (Farm.IsPurchased, UIController.instance.notificationText.Text));
        game.Player.playerLevel = 11;
        // One short of the price of 8000: the purchase must fail here and leave exactly 0 when it
        // succeeds below.
        game.Player.playerCash = 7999;
        game.Use(barrier);
        Assert.Equal((false, true), (Farm.IsPurchased, UIController.instance.notEnoughCashPanel.Active));
        UIController.instance.notEnoughCashPanel.Active = false;
        game.Player.playerCash = 8000;
        game.Use(barrier);
        Assert.Equal((true, 0, false), (Farm.IsPurchased, game.Player.playerCash, barrier.Active));
        // The status label gets 0.6 s to be rewritten before it is read.
        game.Seconds(0.6f);
        Assert.Contains("Place all three duck machines", Status);

        game.Restart();
        Assert.True(Farm.IsPurchased);
        // The opened gate is inactive, so without includeInactive the search would not find it and
        // Single would throw.
        Assert.False(Scene.All<DuckFarmUnlockCollider>(includeInactive: true).Single().Owner.Active);
    }

    [Fact]
    public void EachMachineGoesOnItsOwnBayAndStaysThereAfterARestart()
    {
        using var game = new Playtest(level: 11);
        DuckFarmSetUp.Buy();
        game.StandAt(DuckFarm.ToWorld(new(4, 0, 3)));
        var washer = DuckFarmSetUp.Unpack<DuckMachine>(Economy.Articles.DuckEggWasher);
        // Bay 0 belongs to the feeder. The refused washer must stay in the player's hands, or the
        // placing at bay 1 below could not follow.
        Assert.Throws<PlayException>(() => game.PlaceAt(Farm.machinePoints[0].Position + Vector3.Up * 0.8f));
        Assert.Equal(("Bring the matching duck machine to this bay.", true), (Message, washer.isObjectInteracting));
        game.PlaceAt(Farm.machinePoints[1].Position + Vector3.Up * 0.8f);
        Assert.True(Farm.HasMachine(DuckMachine.MachineKind.Washer));
        Assert.Equal(Farm.machinePoints[1].Position, washer.Position);

        var second = DuckFarmSetUp.Unpack<DuckMachine>(Economy.Articles.DuckEggWasher);
        // PlaceMachine is called directly, past the aiming, to reach the rule that a bay holds one
        // machine even when the kind matches.
        Assert.False(Farm.PlaceMachine(second));
        Assert.Equal(("This duck machine bay is occupied.", second.Owner), (Message, Hands.Item));
        // The spare washer is removed, and a frame passes, so that it cannot take part in the
        // restart below.
        Hands.Release();
        second.Owner.Destroy();
        game.Frames();

        // The machine stays where it stands; the empty bays show the machines that they wait for.
        game.Use(washer.Owner);
        Assert.False(washer.isObjectInteracting);
        // The bays stand in the order of MachineKind, with the washer second, so the previews are
        // on where the machines are missing: first and third.
        Assert.Equal([true, false, true], Farm.machinePoints.Select(bay => bay.GetInChildren<DuckFarmStation>()!.placementPreview!.Active));

        game.Restart();
        Assert.Equal([false, true, false], Enum.GetValues<DuckMachine.MachineKind>().Select(Farm.HasMachine));
        Assert.Equal(Farm.machinePoints[1].Position, Farm.machines[1]!.Position);
    }

    [Fact]
    public void ABagPoursTwelveOfFortyEightWhichTheDucksEatAndAFullFeederKeepsTheNextBag()
    {
        using var game = new Playtest(level: 11);
        DuckFarmSetUp.Buy();
        // Only the feeder is placed, because feeding must work without the washer and the packer.
        DuckFarmSetUp.PlaceMachines(Economy.Articles.DuckFeeder);
        game.Seconds(0.6f);
        var feeder = Farm.machines[0]!;
        Assert.Contains("Bring Duck Feed here to refill the feeder.", Status);
        Assert.True(feeder.feedEmptyWarning!.Active);

        game.StandAt(DuckFarm.ToWorld(new(8, 0, 5.5f)));
        var bag = DuckFarmSetUp.Unpack<DuckFarmItem>(Economy.Articles.DuckFeed);
        game.Interact(feeder.Owner);
        // Pouring takes time: the feeder is marked as refilling while the bag still exists, and
        // the amount is checked only once the bag is gone.
        Assert.True(Farm.refilling && bag.isPouring);
        game.Until(() => !bag.Exists(), within: 3);
        game.Seconds(0.6f);
        Assert.Equal((12, null), (Farm.data.feed, Hands.Item));
        Assert.Contains("Feed: 12 / 48", Status);
        Assert.False(feeder.feedEmptyWarning.Active);
        Assert.True(Farm.feedContents.All(heap => heap.Active));

        // A bag whose count was lost still holds a bag's worth, but the feeder only takes what it has room for.
        Farm.data.feed = 40;
        var partly = DuckFarmSetUp.Unpack<DuckFarmItem>(Economy.Articles.DuckFeed);
        // The count of 0 is read as a full bag of 12. With 40 in the feeder only 8 fit, yet the
        // bag is used up, so the other 4 are lost.
        partly.itemsSavingProps.itemCount = 0;
        game.Interact(feeder.Owner);
        game.Until(() => !partly.Exists(), within: 3);
        Assert.Equal(48, Farm.data.feed);
        var spare = DuckFarmSetUp.Unpack<DuckFarmItem>(Economy.Articles.DuckFeed);
        game.Interact(feeder.Owner);
        // A full feeder must refuse before pouring starts; otherwise the bag would be spent for
        // nothing.
        Assert.Equal(("The duck feeder is full.", spare.Owner), (Message, Hands.Item));
        game.Throw();

        var duck = DuckFarmSetUp.AddDucks(1)[0];
        game.Until(() => duck.Progress.phase == DuckPhase.Eating, within: 20);
        // One meal costs one unit, which is already taken off when the duck shows as eating.
        Assert.Equal(47, Farm.data.feed);
    }

    [Fact]
    public void OnlyADuckIsBoughtAsTheFirstStepAndNothingOfTheFarmIsSoldBeforeIt()
    {
        using var game = new Playtest(level: 11, cash: 5000);
        game.GoShopping();
        game.AddToCart(Economy.Articles.Duck);
        Assert.Equal("Purchase Duck Farm First!\nIt is bought at its gate: press M to travel there.", Message);
        // The refusal must also keep the duck out of the cart, not just show the message.
        Assert.Empty(UIController.instance.parentItemUnitPriceBar.Children);

        // Done as it says, it brings the player face to face with the gate's sign.
        game.Tap(Key.Escape);
        game.Tap(Key.M);
        game.Click(FastTravelUIManager.instance.cards.Single(card => card.nameText.Text == "Duck Farm").button);
        game.Until(() => Driver.Shows("Unlock Duck Farm!"), within: 5);
        game.Seconds(1);

        DuckFarmSetUp.Buy();
        game.Order(Economy.Articles.DuckFeed, Economy.Articles.Duck, Economy.Articles.Duck);
        // tutorialSteps holds one bit for each step, at the step's index in Steps; index 2, for
        // example, would be 1 << 2 = 4. Comparing the whole number shows that the feed and the
        // second duck set no further bit.
        Assert.Equal(1 << Array.IndexOf(DuckFarmManager.Steps, "Buy"), Farm.data.tutorialSteps);
        // The set-up's Buy leaves the 5000 untouched, so just the order is missing from the cash.
        Assert.Equal(5000 - Economy.Articles.DuckFeed.Price - (2 * Economy.Articles.Duck.Price), game.Player.playerCash);
    }
}
