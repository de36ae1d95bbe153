/*
 * Checks that the barn keeps its ten milk cans, with ids 0 to 9, through restarts, damaged saves,
 * destruction and handling, and that deliveries move the lines' turns on correctly. Most tests act
 * through a booted BarnGame and read the managers' state, while the test of turns builds a bare
 * manager and calls it directly. PlayUpTo brings one can to a chosen Moment for the restart test,
 * and it relies on the order of that enum.
 */
using static Tollbridge.Tests.Mammals.BarnGame;

namespace Tollbridge.Tests.Mammals;

public class CanTests
{
    /// <summary>
    /// The order is that of play and is compared with &gt;=. A new value must keep the player's
    /// steps in sequence and the two worker moments last.
    /// </summary>
    public enum Moment { Filling, Waiting, InHand, Pouring, Emptied, Thrown, RollingOntoTheBelt, WithAWorker, Delivered }

    /// <summary>
    /// The second value is how many cans are full after the restart; the others must queue on the
    /// belt. InHand gives one full and nine queued, while Pouring already gives ten queued, as a
    /// pour cut short still counts as done.
    /// </summary>
    [Theory]
    [InlineData(Moment.Filling, 1)]
    [InlineData(Moment.Waiting, 1)]
    [InlineData(Moment.InHand, 1)]
    [InlineData(Moment.Pouring, 0)]
    [InlineData(Moment.Emptied, 0)]
    [InlineData(Moment.Thrown, 0)]
    [InlineData(Moment.RollingOntoTheBelt, 0)]
    [InlineData(Moment.WithAWorker, 1)]
    [InlineData(Moment.Delivered, 1)]
    public void ARestartAtAnyMomentOfACansRoundLeavesTenCans(Moment moment, int full)
    {
        using var game = new BarnGame();
        PlayUpTo(game, moment);
        game.Restart();

        AssertTenCans();
        Assert.Equal(10 - full, Belt.queuedCans.Count);
        Assert.Equal(full, MammalsHouseManager.GetLiveMilkCans().Count(can => can.milkCanfull && can.Owner.Children[1].Active));
        // A can that a worker was only carrying counts as delivered after the restart, just like
        // one that had arrived.
        Assert.Equal(moment >= Moment.WithAWorker ? 1 : 0, House.deliveredCheeseBottles.Count);
        // For Filling, the milk must end up in the can alone; milk left in the tank as well would
        // have been doubled.
        Assert.Equal(0, House.bigMilkContainer.GetCurrentMilkAmount());
        Assert.DoesNotContain(game.Logged, entry => entry.Message.StartsWith("[MilkCan"));
    }

    [Fact]
    public void CansThatASaveLostOrNamedTwiceComeBackOnce()
    {
        using var game = new BarnGame();
        game.Restart(killed: true);
        AssertTenCans();

        GameController.instance.SaveData(true);
        game.Frames(5);
        // Written after the game's own save, so that this entry for can 3 is what the next boot
        // reads from the loose-can file.
        SerializationManager.Save(new LooseEmptyBottleCollectionSaveData { bottles = [new() { bottleID = 3 }] }, "_looseEmptyBottleData");
        game.Restart(killed: true);
        AssertTenCans();

        SerializationManager.DeleteFile("_mammalshouseData");
        game.Restart(killed: true);
        AssertTenCans();
    }

    [Fact]
    public void DestroyedCansComeBackAsTheyWereAndStandApartOnTheFloor()
    {
        using var game = new BarnGame();
        // Nine cans are destroyed full and the first one empty, so afterwards the belt must hold
        // only id 0 and the floor the rest.
        foreach (var can in Belt.queuedCans.Skip(1))
        {
            can.milkCanfull = true;
            can.Owner.Destroy();
        }

        Belt.queuedCans[0].Owner.Destroy();
        game.Seconds(2);
        AssertTenCans();
        Assert.Equal(0, Assert.Single(Belt.queuedCans).bottleID);
        Assert.All(House.spawnedMilkBottles, can => Assert.True(MathF.Abs(can.Position.Y) < 0.05f && can.Up.Y > 0.99f, $"{can.Position}"));
        // The search includes the can itself, so exactly one match means that no other stands
        // within 0.45 of it.
        Assert.All(House.spawnedMilkBottles, can =>
            Assert.Single(House.spawnedMilkBottles, other => Vector3.Distance(can.Position, other.Position) < 0.45f));

        // A can that drops far below the floor must be back where it stood within a second.
        var fallen = House.spawnedMilkBottles[0];
        var stood = fallen.Position;
        fallen.Position = stood.WithY(-20);
        game.Seconds(1);
        Assert.True(Vector3.Distance(stood, fallen.Position) < 0.1f);
    }

    [Fact]
    public void TheBeltTakesBackOnlyEmptyCowCansAndAPickerLeavesClaimedOnesAlone()
    {
        using var game = new BarnGame();
        var can = game.FillACan();
        game.TapOn(Filler);
        AssertTold("Pick The Filled Milk Can First");
        game.TapOn(can);
        game.TapOn(Belt);
        AssertTold("Only Empty Milk Can Can Be Placed");

        // Empties the can while it is held, without pouring. The goat feeder must still refuse it,
        // because it remains a cow can.
        House.MoveCanFromFullToEmpty(can);
        game.TapOn(House.goatCanFeeder);
        AssertTold("Only Goat Milk Cans Can Be Placed Here");
        game.Throw();
        game.Seconds(2);
        Assert.Same(can.Owner, House.FindNearestLooseEmptyBottle(game.Feet));
        // A can claimed for a worker must be hidden from the search, even though it is the same
        // loose can found just before.
        can.itemsSavingProps.assignToEmployee = true;
        Assert.Null(House.FindNearestLooseEmptyBottle(game.Feet));

        can.itemsSavingProps.assignToEmployee = false;
        game.TapOn(can);
        game.TapOn(Belt);
        game.Until(() => Driver.Shows("Empty Milk Can Placed"));
        Assert.All(Belt.canSlots, (slot, i) => Assert.Equal(0, Vector3.Distance(slot.Position, Belt.queuedCans[i].Position), 0.001));
        Assert.Equal(Vector3.One, can.Owner.LocalScale);
    }

    /// <summary>
    /// Each number is the line whose turn it is after two more deliveries. Without a powder point,
    /// cows pass over 14 and go 9, 17, 8, 9; goats then pass over 17 too, although yogurt has a
    /// point, and alternate 9 and 8.
    /// </summary>
    [Theory]
    [InlineData(true, true, "9 14 17 8", "9 14 17 8")]
    [InlineData(false, true, "9 17 8 9", "9 8 9 8")]
    [InlineData(true, false, "9 14 8 9", "9 14 8 9")]
    public void WorkersServeTheLinesInTurnAndPassOverThoseWithoutAPoint(bool powder, bool yogurt, string cowTurns, string goatTurns)
    {
        LineTable.HandOver();
        var point = new SceneObject();
        var house = new MammalsHouseManager
        {
            defaultQuotaPerLine = 2,
            pasteurizedLineDeliveryPoint = point,
            cheeseLineDeliveryPoint = point,
            powderMilkLineDeliveryPoint = powder ? point : null,
            yogurtLineDeliveryPoint = yogurt ? point : null,
        };
        List<int> cows = [], goats = [];
        for (int delivery = 1; delivery <= 8; delivery++)
        {
            house.AdvanceDefaultQuota(house.currentDefaultLine);
            house.AdvanceGoatQuota();
            // The quota is two cans per line, so reading after every second delivery lists each
            // turn once.
            if (delivery % 2 == 0)
            {
                cows.Add((int)house.currentDefaultLine);
                goats.Add((int)house.GetGoatDeliveryLine());
            }
        }

        Assert.Equal((cowTurns, goatTurns), (string.Join(' ', cows), string.Join(' ', goats)));
    }

    [Fact]
    public void AnOrderDrawsCansAcrossARestartAndOnlyItsLastCanCountsTowardTheTurn()
    {
        using var game = new BarnGame();
        House.RegisterMilkOrderInProgress(0, "Yogurt", MachinesType.YogurtLine, 9);
        House.RegisterMilkOrderInProgress(0, "Cheese", MachinesType.CheeseLine, 2);
        game.Restart();
        // The yogurt order must be gone after the restart, while the cheese order keeps both its
        // cans.
        Assert.False(House.HasPendingOrder(MachinesType.YogurtLine));

        // The first can leaves one still owed, so the round's count stays 0. The second completes
        // the order and raises the count to 1. Each unit is consumed before the quota advances.
        foreach (int counted in (int[])[0, 1])
        {
            Assert.True(House.HasPendingOrder(MachinesType.CheeseLine));
            House.ConsumeOrderUnitIfPending(MachinesType.CheeseLine);
            House.AdvanceDefaultQuota(MachinesType.CheeseLine);
            Assert.Equal(counted, House.defaultDeliveredThisRound);
        }

        Assert.Empty(House.milkOrdersInProgress);
    }

    static void PlayUpTo(BarnGame game, Moment moment)
    {
        // Returns right after the tap, because FillACan would wait until the can is full.
        if (moment == Moment.Filling)
        {
            House.bigMilkContainer.AddMilkDirect(1);
            game.TapOn(Filler);
            return;
        }

        var can = game.FillACan();
        // No worker is simulated; these calls to the managers stand for the pickup, the carrying
        // and, for Delivered, the arrival, in that order.
        if (moment >= Moment.WithAWorker)
        {
            Filler.ReleaseAfterEmployeePickup();
            House.RegisterEmployeeCarriedBottle(can, MachinesType.CheeseLine);
            if (moment == Moment.Delivered)
            {
                House.RegisterDeliveredMilkBottle(can, MachinesType.CheeseLine);
            }

            return;
        }

        (Moment From, Action Step)[] steps =
        [
            (Moment.InHand, () => game.TapOn(can)),
            (Moment.Pouring, () => House.BeginEmptyingCan(can.Owner)),
            (Moment.Emptied, () => House.MoveCanFromFullToEmpty(can)),
            (Moment.Thrown, moment == Moment.Thrown ? game.Throw : () => game.TapOn(Belt)),
        ];
        // Runs each step up to the moment: Waiting runs none, Emptied the first three.
        // RollingOntoTheBelt comes after Thrown, so it runs all four, with the last one tapping
        // the belt instead of throwing.
        foreach (var (_, step) in steps.Where(step => step.From <= moment))
        {
            step();
        }
    }
}
