/*
 * Lets ducks live in the booted farm and watches how they behave there. The long tests run the
 * game until an egg or a phase appears, with a limit in seconds, while a hook after each frame can
 * check rules that must hold throughout. Other tests put a duck or the player in a set place and
 * look at the answer, or ask the farm for its routes and probe them with rays. DuckFarmSetUp
 * provides the farm, its machines, the feed and the placed ducks, and Farm finds the current
 * manager after a restart.
 */
namespace Tollbridge.Tests.Ducks;

/// <summary>Ducks in the coop: their day, their distance from each other and from the player, and the ways they walk.</summary>
public sealed class DuckTests
{
    private static DuckFarmManager Farm => DuckFarmSetUp.Farm;

    [Fact]
    public void DucksEatRoamSwimAndLayAndNeverLeaveTheFarmOrCrowdEachOther()
    {
        using var game = new Playtest(level: 11);
        DuckFarmSetUp.Equip();
        DuckFarmSetUp.Feed(48);
        var ducks = DuckFarmSetUp.AddDucks(6);
        HashSet<DuckPhase> seen = [];
        var plot = new Bounds(DuckFarm.ToWorld(new(-13.8f, -1, -10.8f)), DuckFarm.ToWorld(new(13.8f, 1, 10.8f)));
        float closest = float.MaxValue;
        bool swam = false, animated = false;
        // The checks run after each frame, since a duck that slips out or bumps into another for a
        // moment would not show in the end state.
        game.AfterFrame += () =>
        {
            foreach (var duck in ducks)
            {
                seen.Add(duck.Progress.phase);
                Assert.True(plot.Contains(duck.Position), $"A duck got out, to {duck.Position}.");
                // Being in the water is not enough: the swimming motion must play at the same
                // time.
                swam |= duck.InWater && duck.animator!.CurrentState == DuckMotions.Swim;
                animated |= duck.animator!.CurrentState == DuckActor.EatState;
                // Distances are measured flat, so that a difference in height cannot hide two
                // ducks standing in one spot.
                closest = MathF.Min(closest, ducks.Where(other => other != duck).Min(other => Vector3.Distance(other.Position.Flat, duck.Position.Flat)));
            }
        };
        // An egg may be washed before the condition is read, so raw and washed eggs are added up.
        game.Until(() => Farm.data.rawEggs + Farm.data.eggs > 0 && swam, within: 120);
        // The first set is the one that must be contained; ducks may pass through other phases as
        // well.
        Assert.Superset(new HashSet<DuckPhase>([DuckPhase.Hungry, DuckPhase.Eating, DuckPhase.Roaming, DuckPhase.Swimming, DuckPhase.WaitingForNest, DuckPhase.Laying]), seen);
        Assert.True(animated, "The ducks were never seen eating.");
        Assert.True(48 - Farm.data.feed >= 6, $"They ate {48 - Farm.data.feed}.");
        Assert.True(closest > 0.5f, $"Two ducks came within {closest} m of each other.");
        Assert.True(Farm.IsStepDone("Place") && Farm.IsStepDone("Swim") && Farm.IsStepDone("Egg"));

        // After a restart each duck goes on in its phase; one that was on a nest gets up from it.
        static DuckPhase Settled(DuckPhase phase) => phase is DuckPhase.Laying or DuckPhase.Standing ? DuckPhase.LeavingNest : phase;
        // The phases are sorted because the ducks may be found in another order after the restart.
        // Both sides go through Settled, so a duck that was laying matches one that is leaving her
        // nest.
        var phases = ducks.Select(duck => Settled(duck.Progress.phase)).Order().ToList();
        game.Restart();
        Assert.Equal(phases, DuckFarmManager.Ducks.Where(duck => duck.itemsSavingProps.isPlacedRight).Select(duck => Settled(duck.Progress.phase)).Order());
    }

    /// <summary>As a player does it: ducks first, and the feed only once they have gone hungry into the pond.</summary>
    [Fact]
    public void DucksThatSwimHungryComeOutForFeedPouredLateAndLay()
    {
        using var game = new Playtest(level: 11);
        DuckFarmSetUp.Equip();
        var ducks = DuckFarmSetUp.AddDucks(7);
        // No feed has been given yet, so hunger is what brings a duck into this phase.
        game.Until(() => ducks.Any(duck => duck.InWater && duck.Progress.phase == DuckPhase.HungrySwimming), within: 120);

        DuckFarmSetUp.Feed(36);
        game.Until(() => Farm.data.rawEggs + Farm.data.eggs > 0, within: 120);
        // Less than 36 proves that they came out and ate the late feed.
        Assert.True(Farm.data.feed < 36);
    }

    [Fact]
    public void ADuckRunsFromAPlayerWhoComesCloseButNotFromHerNest()
    {
        using var game = new Playtest(level: 11);
        DuckFarmSetUp.Buy();
        var duck = DuckFarmSetUp.AddDucks(1)[0];
        game.Seconds(1);
        var start = duck.Position;
        // At 1.5 m the player is close enough to scare her, and two frames must be enough for her
        // to notice.
        game.StandAt(start + new Vector3(1.5f, 0, 0));
        game.Frames(2);
        Assert.True(duck.fleeTime > 0);
        game.Seconds(1.2f);
        float away = Vector3.Distance(duck.Position.Flat, game.Feet.Flat);
        // More than 2.2 m means that she gained at least 0.7 m, even though the player stood
        // still.
        Assert.True(away > 2.2f, $"She is only {away} m away.");

        Assert.True(Farm.TryReserveNest(duck, out var nest));
        // She is put on the nest by hand. Phase and routedPhase must agree and the route must be
        // empty, or she could set off on a way instead of sitting. The 30 outlasts the second that
        // is played.
        duck.nest = nest!;
        duck.Change(DuckPhase.Laying, 30);
        duck.routedPhase = DuckPhase.Laying;
        duck.route.Clear();
        duck.Position = duck.nest.duckPoint.Position;
        // This is about 1.41 m away, nearer than the 1.5 m that made her run before, so only the
        // nest can explain that she stays.
        game.StandAt(duck.Position + new Vector3(1, 0, -1));
        game.Seconds(1);
        Assert.Equal((0f, DuckPhase.Laying), (duck.fleeTime, duck.Progress.phase));
        Assert.True(Vector3.Distance(duck.Position, duck.nest.duckPoint.Position) < 0.1f);
    }

    [Fact]
    public void TheCoopTakesTwelveInRowsOfFourAndTheThirteenthStaysInTheHand()
    {
        using var game = new Playtest(level: 11);
        DuckFarmSetUp.Buy();
        var ducks = DuckFarmSetUp.AddDucks(12);
        // The twelfth duck has index 11: row 11 / 4 = 2 and place 11 % 4 = 3, the far corner of
        // the grid. The saved itemPosition is compared, as the duck herself may walk off.
        Assert.Equal(Farm.placementPoint.Position + new Vector3(-2.55f, 0, -1.7f), ducks[^1].itemsSavingProps.itemPosition);
        var thirteenth = DuckFarmSetUp.Unpack<DuckActor>(Economy.Articles.Duck);
        Assert.False(Farm.PlaceDuck(thirteenth));
        Assert.Equal(("The duck farm is full.", thirteenth.Owner), (UIController.instance.instructionsText.Text, Hands.Item));
        // A duck that has been placed can no longer be picked up.
        Assert.False(ducks[0].CanPickItem());
    }

    [Fact]
    public void EveryWayADuckWalksIsClearOfWallsFencesAndMachines()
    {
        using var game = new Playtest(level: 11);
        DuckFarmSetUp.Equip();
        var ducks = DuckFarmSetUp.AddDucks(12);
        game.Frames(2);
        List<Vector3> starts = [.. Farm.walkingPoints.Select(point => point.Position), .. ducks.Select(duck => duck.Position)];
        // The goals cover feeding, bathing, laying and roaming. The midpoints between neighbouring
        // walking points add places off the points themselves, and the modulo joins the last point
        // to the first.
        List<Vector3> ends =
        [
            .. ducks.Select(Farm.FeedingSpot), Farm.waterEntry.Position,
            .. Farm.nests.Select(nest => nest.entrancePoint.Position),
            .. Farm.walkingPoints.Select((point, i) => (point.Position + Farm.walkingPoints[(i + 1) % Farm.walkingPoints.Length].Position) / 2),
        ];
        foreach (var from in starts)
        {
            foreach (var to in ends)
            {
                var route = new Queue<Vector3>();
                Farm.BuildLandRoute(from, to, route);
                var at = from;
                foreach (var next in route)
                {
                    var leg = next - at;
                    // Legs under 1 cm have no usable direction and are skipped. The ray runs 0.25
                    // m above the ground, and hits on colliders with a body do not count, since
                    // such things can move; fixed ones block the way.
                    if (leg.Length() > 0.01f && Physics.FirstHit(at + Vector3.Up * 0.25f, leg.Normalized, out var hit, leg.Length(), hitTriggers: false)
                        && !hit.Collider.Body.Exists())
                    {
                        Assert.Fail($"The way from {at} to {next} runs into {hit.Owner.Path}.");
                    }

                    at = next;
                }
            }
        }

        // The nests are walked into from their entrances, and the pond is swum inside its own bounds.
        foreach (var nest in Farm.nests)
        {
            var way = nest.doorwayPoint.Position - nest.entrancePoint.Position;
            // The ray goes 1.3 m past the doorway, so the room inside must be clear too.
            Assert.False(Physics.FirstHit(nest.entrancePoint.Position + Vector3.Up * 0.25f, way.Normalized, out _, way.Length() + 1.3f, hitTriggers: false));
        }
    }
}
