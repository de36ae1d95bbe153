/*
 * Plays the ranch in a Playtest to check that its places can be reached, that the daily walks are
 * short and that its boundary holds. Each test starts a game of its own before it asks the static
 * scene or navigation for anything, and disposes of it at the end. The first only computes paths,
 * while the other two move the player through the running game.
 */
namespace Tollbridge.Tests.Modelling;

public sealed class GroundsTests
{
    [Fact]
    public void EveryPlaceCanBeWalkedToFromTheYard()
    {
        using var game = new Playtest();
        Site[] sites = [RanchMap.MammalsHouse, RanchMap.Warehouse, RanchMap.SuperStore, RanchMap.StorageRoom, RanchMap.SlaughterHouse,
            .. GroundPlan.FutureSites];
        Spot[] places = [.. sites.Select(site => site.Arrival), RanchMap.DuckFarmArrival,
            RanchMap.DeliveryPoint, RanchMap.Footgate, new(-49, 61), new(47, -37)];
        foreach (Spot place in places)
        {
            List<Vector3> way = [];
            Navigation.FindPath(RanchMap.Yard.Position, place.Position, way);
            // A path that stops short fails here, as its last point must come within 0.3 of the
            // place; an empty one makes way[^1] throw instead.
            Assert.True(Vector3.Distance(way[^1], place.Position) < 0.3f, $"The way to {place} ends at {way[^1]}.");
        }
    }

    [Fact]
    public void EachLegOfTheDailyRoundIsUnderTenSecondsOnFoot()
    {
        using var game = new Playtest(cash: 50_000);
        BarnSetUp.Buy();
        game.Use(Scene.Find<WarehouseUnlockCollider>()!.Owner);

        // A full can from the cows' dairy corner to the milk line, then its box from the line's end to the farthest van.
        var farVan = Scene.All<VanParcelTrigger>().MaxBy(van => Vector3.Distance(van.Position, DairyLines.Pasteurised.BoxPoint))!;
        (Vector3 From, Vector3 To)[] legs =
        [
            (BarnPlan.ToWorld(BarnPlan.CowDairy.X, 0, BarnPlan.CowDairy.Z - 1.5f), DairyLines.Pasteurised.CanPoint),
            (DairyLines.Pasteurised.BoxPoint, farVan.Position),
        ];
        float seconds = 0;
        game.AfterFrame += () => seconds += game.FrameSeconds;
        foreach (var (from, to) in legs)
        {
            game.StandAt(from);
            // Set back only once the player stands at the start, so that frames spent on the leg
            // before or on getting here don't count.
            seconds = 0;
            game.WalkTo(to);
            Assert.True(seconds < 10, $"{from} to {to} took {seconds:0.0} s.");
        }
    }

    [Theory]
    [InlineData(45, -35, 1, 0)]
    [InlineData(45, 18.5f, 1, 0)]
    [InlineData(-47, -30, -1, 0)]
    [InlineData(5, 60, 0, 1)]
    [InlineData(0, -35, 0, -1)]
    public void NeitherThePlayerNorAHurledBoxLeavesTheRanch(float x, float z, float east, float north)
    {
        using var game = new Playtest();
        Vector3 start = new(x, 0, z), outwards = new(east, 0, north);
        SceneObject box = Scene.Add(Thing("Box").At(start.WithY(3)).Block(0.3f, 0.3f, 0.3f).Body());
        // In the first case this is (30, 10, 0), upwards as well as outwards, so the box also
        // tries to clear the boundary from above while W is held.
        box.Require<Body>().Velocity = outwards * 30 + Vector3.Up * 10;
        game.StandAt(start, Quaternion.Facing(outwards).Angles.Y);
        game.Hold(Key.W, 4);

        Assert.True(RanchMap.Boundary.Grown(0.05f).Contains(box.Position), $"The box is at {box.Position}.");
        Assert.True(RanchMap.Boundary.Grown(0.05f).Contains(game.Feet), $"The player is at {game.Feet}.");
    }
}
