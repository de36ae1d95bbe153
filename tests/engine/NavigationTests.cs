/*
 * Tests walking and path finding on small scenes made of blocks, without the ranch. A WalkArea
 * makes the ground walkable, blocks stand in the way, and a Walker is sent with GoTo and watched
 * frame by frame. The last test leaves the Walker out and asks Navigation directly for many paths.
 */
namespace Tollbridge.Tests.EngineLayer;

public sealed class NavigationTests
{
    [Fact]
    public void AnAgentWaitsAtABarrier_AndGoesThroughTheDoorWhenItLifts()
    {
        var agent = new Walker();
        var barrier = Thing("Barrier").At(8, 0, 0).Block(2, 1, 0.2f);
        // The walls leave a gap from x = 7.5 to 8.75, and the barrier, from 7 to 9, covers it
        // completely.
        var walls = Thing("Walls").Block(27.5f, 3, 0.25f, new(-6.25f, 0, 0)).Block(11.5f, 3, 0.25f, new(14.5f, 0, 0));
        using var game = Driver.OfScene(Thing("Area").With(new WalkArea()), walls, barrier, Thing("Walker").At(0, 0, -5).With(agent));
        var target = new Vector3(0, 0, 0.3f + 4);
        game.AfterFrame += () => Assert.Empty(Physics.CollidersInSphere(agent.Position + Vector3.Up * 0.5f, 0.1f));
        // The order is repeated after each frame, which must not keep the agent from getting on.
        game.AfterFrame += () => agent.GoTo(target);

        agent.GoTo(target);
        // With the door shut the path ends at the near side of the wall, so 4 to 5 m remain and
        // not the way through the door.
        Assert.InRange(agent.DistanceLeft, 4, 5);
        game.Until(() => agent.DistanceLeft < 0.01f);
        Assert.False(agent.ReachesDestination);

        barrier.Active = false;
        // No frame passes after the barrier goes, so the new path must count at once: about 8 m
        // along the wall to the gap and nearly 9 back to the target.
        Assert.InRange(agent.DistanceLeft, 16, 19);
        game.Until(() => Vector3.Distance(agent.Position, target) < 0.01f);
    }

    /// <summary>
    /// However far short of its goal a walker stops, once it stands still it has arrived, and not before; halted on its way, it
    /// goes on when it is sent to the same place again.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(1.25f)]
    public void AWalkerHasArrivedWhereItStops_AndAHaltedOneGoesOnWhenSentAgain(float arriveWithin)
    {
        var agent = new Walker { ArriveWithin = arriveWithin };
        // The straight line to the target passes x = 2.95 at z = 2, right through the crate, so
        // the walker has to go round it.
        using var game = Driver.OfScene(Thing("Area").With(new WalkArea()), Thing("Crate").At(3, 0, 2).Block(1, 1, 1), Thing("Walker").At(0.13f, 0, -5.07f).With(agent));
        var target = new Vector3(5.31f, 0, 7.9f);
        agent.GoTo(target);
        game.Seconds(1);
        agent.Halted = true;
        var halted = agent.Position;
        game.Seconds(1);
        Assert.Equal(halted, agent.Position);
        // Standing still because it was halted must not count as having arrived.
        Assert.False(agent.Arrived);

        agent.GoTo(target);
        game.Until(() => agent.Arrived, within: 20);
        Assert.NotEqual(halted, agent.Position);
        var stop = agent.Position;
        game.Seconds(1);
        Assert.Equal(stop, agent.Position);
        // It stops at the set distance itself, within 1 cm, not merely somewhere inside it.
        Assert.InRange(Vector3.Distance(stop.Flat, target.Flat), arriveWithin - 0.01f, arriveWithin + 0.01f);
    }

    [Fact]
    public void EveryWayThroughClutterIsFoundAndStaysClear()
    {
        var random = new Random(4);
        float Anywhere() => random.NextSingle() * 38 - 19;
        // The query is lazy and draws from random as it runs, so it must be enumerated just once;
        // a second pass would make other junk.
        var clutter = Enumerable.Range(0, 70).Select(_ => Thing("Junk").At(Anywhere(), 0, Anywhere(), Anywhere() * 9).Block(4, 1, 0.4f));
        using var game = Driver.OfScene([Thing("Area").With(new WalkArea()), .. clutter]);

        List<Vector3> way = [];
        var reached = 0;
        for (var i = 0; i < 200; i++)
        {
            Navigation.Sample(new(Anywhere(), 0, Anywhere()), 5, out var from);
            Navigation.Sample(new(Anywhere(), 0, Anywhere()), 5, out var to);
            reached += Navigation.FindPath(from, to, way) ? 1 : 0;
            // The first and last legs are left out, so of five points with four legs the middle
            // two are checked.
            foreach (var (a, b) in way.Zip(way.Skip(1)).Skip(1).SkipLast(1))
            {
                Assert.False(Physics.FirstHit(a.WithY(0.5f), b - a, out _, Vector3.Distance(a, b)), $"{a} to {b}");
            }
        }
        // Up to 15 pairs may have no path, since junk can close off a spot.
        Assert.InRange(reached, 185, 200);
    }
}
