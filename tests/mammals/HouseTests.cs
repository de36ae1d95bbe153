/*
 * Checks the barn as a whole: what its purchases cost and unlock, whether a full barn survives a
 * restart with its work places within reach, and two helpers that animals share, the feeding
 * trough and the animal's call. Each test builds its own BarnGame and sets up the rest directly
 * through BarnSetUp, the managers or bare scene objects. Prices and locks are checked again after
 * a restart, since they must come back from the save.
 */
using static Tollbridge.Tests.Mammals.BarnGame;

namespace Tollbridge.Tests.Mammals;

public class HouseTests
{
    [Fact]
    public void NothingIsSoldOnCreditAndAnExtensionOpensOnlyItsOwnSlots()
    {
        using var game = new BarnGame(bought: false);
        var extensions = RanchExtensionManager.instance;
        Assert.False(extensions.OnPurchaseExtension(RanchExtensionType.CowLine));
        // One short of the price, so the purchase must fail and leave the cash as it is.
        game.Player.playerCash = Economy.Buildings.MammalsHouse.Price - 1;
        Assert.False(House.OnPurchasemammalshouse());
        // Price - 1 + 2000, less the price, leaves 1999: one short of the sheep line's 2000. The
        // single coin added below makes the difference, and the purchase then ends at exactly 0.
        game.Player.playerCash += 2000;
        Assert.True(House.OnPurchasemammalshouse());
        Assert.False(extensions.OnPurchaseExtension(RanchExtensionType.SheepLine));
        game.Player.playerCash++;
        Assert.True(extensions.OnPurchaseExtension(RanchExtensionType.SheepLine));
        Assert.Equal(0, game.Player.playerCash);

        game.Restart();
        Assert.False(House.mammalshouseProperties.mammalshouseWoodsLockParent.Active);
        // Only the sheep line was bought, so its slots are open while ten cow slots and the 32
        // goat slots stay locked.
        Assert.Equal((10, 0, 32), (Locked(MachinesType.MilkExtract), Locked(MachinesType.Sheep), Locked(MachinesType.Goat)));
        Assert.False(RanchExtensionManager.instance.sheepLockObjects[0].Active);
        Assert.Equal("$2000", RanchExtensionManager.instance.cowLockObjects[0].GetInChildren<Label>()!.Text);

        // A cow from before the far cages cost anything.
        BarnSetUp.Place<MilkExtractMachine>(MachinesType.MilkExtract, 10);
        // Cage 10 belongs to the line that is still locked. Loading finds a cow there and opens
        // the whole line without charging for it.
        game.Restart();
        Assert.Equal((0, 0), (Locked(MachinesType.MilkExtract), game.Player.playerCash));

        static int Locked(MachinesType kind) => Scene.All<PlaceablePosition>().Count(slot => slot.type == kind && slot.zoneLocked);
    }

    [Fact]
    public void AFullBarnSurvivesARestartAndWorkersCanReachEveryPlaceInIt()
    {
        using var game = new BarnGame();
        BarnSetUp.Fill();
        game.Restart();
        game.FeedAndWait();
        Assert.Equal((20, 20), (House.MilkStation.Count, House.sheepReadyForTrim.Count));
        Assert.Equal(32, Scene.All<GoatMilkMachine>().Count(goat => goat.CanBeMilked));

        SceneObject[] places =
        [
            .. Scene.All<MilkExtractMachine>().Select(cow => cow.employeeWorkPoint),
            .. Scene.All<GoatMilkMachine>().Select(goat => goat.employeeWorkPoint),
            .. Scene.All<SheepWool>().Select(sheep => sheep.employeeTrimPoint),
            .. Scene.All<LargeMilkCanFillerMachine>().Select(filler => filler.employeeWorkPoint),
            .. Scene.All<WoolBoxesAssignIDs>().Select(point => point.Owner),
            House.milkBottlePilePoint,
        ];
        List<Vector3> path = [];
        Assert.All(places, place =>
        {
            // A way can end at the nearest walkable ground, short of its goal, so the test
            // compares its last corner with the place and allows 0.1.
            Navigation.FindPath(RanchMap.Yard.Position, place.Position.Flat, path);
            Assert.True(Vector3.Distance(path[^1], place.Position.Flat) < 0.1f, $"{place.Path} at {place.Position}: the way ends at {path[^1]}");
        });
    }

    [Fact]
    public void AHenTroughRaisesBothItsSurfacesAndFeedsOnlyTheHensOfItsCage()
    {
        using var game = new BarnGame();
        var hens = Enumerable.Range(0, 2).Select(cage => Scene.NewObject("Hen").Add(new Hen { CageID = cage })).ToList();
        // These hens are bare objects that no slot has placed, so they are entered in the
        // manager's list by hand for the trough to find them.
        BirdsHouseManager.instance.Hens.AddRange(hens.Select(hen => hen.Owner));
        var trough = Scene.NewObject("Hen Trough").Add(new ContainerID
        {
            foodContainerCat = FoodContainerCategory.Birds,
            leftMesh = Scene.NewObject("Left"),
            rightMesh = Scene.NewObject("Right"),
            rightFullTargetY = 1,
        });
        trough.Link(1);
        trough.StartRefill();
        game.Until(() => !trough.isRefilling);
        // The trough itself stays at 0 while its two surfaces rise, the left to its default height
        // and the right to the 1 set above.
        Assert.Equal((0, trough.leftFullTargetY, 1), (trough.Position.Y, trough.leftMesh!.Position.Y, trough.rightMesh!.Position.Y));

        // The trough is linked to cage 1, so the hen of cage 0 gets nothing. The meal then lasts
        // about 20 seconds.
        Assert.Equal((false, true), (hens[0].isEating, hens[1].isEating));
        Assert.InRange(game.Until(() => !hens[1].isEating, within: 25), 19.9f, 20.2f);
    }

    [Fact]
    public void AnAnimalCallsOnlyWhileThePlayerIsNearAndTheSoundIsOn()
    {
        using var game = new BarnGame();
        var cow = BarnSetUp.Place<MilkExtractMachine>(MachinesType.MilkExtract);
        var call = cow.Require<AnimalSound>();
        (call.minSoundDelay, call.maxSoundDelay) = (0.1f, 0.2f);
        game.StandAt(RanchMap.Yard.Position);
        // With at most 0.2 seconds between calls, three seconds of silence cannot be a long pause
        // by chance.
        Assert.False(game.TryUntil(() => call.audioSource.IsPlaying, within: 3));

        game.StandNear(cow.Owner);
        game.Until(() => call.audioSource.IsPlaying);
        SoundController.instance.OnMusicChanged(0);
        // Lets the change take effect before the watch begins.
        game.Frames();
        Assert.False(game.TryUntil(() => call.audioSource.IsPlaying, within: 3));
    }
}
