/*
 * Pictures a busy late game from six places. Only the first view plays, for 150 seconds of chores;
 * the others just move the camera around the ranch that this leaves, so it must stay first.
 */
namespace Tollbridge.Tools;

/// <summary>A late game at work, from where it is busiest.</summary>
sealed class FullRanchTour : ITourStop
{
    public IEnumerable<TourView> Views =>
    [
        new("full-yard", game => Work(game, 150), Eye: new(1, 1.8f, -14), Target: new(0, 1.5f, 10)),
        new("full-barn", Eye: BarnPlan.ToWorld(3, 1.8f, 15), Target: BarnPlan.ToWorld(-4, 1, 0)),
        new("full-warehouse", Eye: RanchMap.Warehouse.ToWorld(new(12, 1.8f, 14.5f)), Target: RanchMap.Warehouse.ToWorld(new(0, 1, 0))),
        new("full-store", Eye: SellingSetUp.InStore(-7, 6.5f).WithY(1.8f), Target: SellingSetUp.InStore(2, -3).WithY(1)),
        new("full-supplies", Eye: new(-1, 1.8f, 22), Target: new(0, 0.5f, 36)),
        new("full-slaughter-house", Eye: SlaughterSetUp.InSlaughterHouse(-1, 2.4f, 6.5f), Target: SlaughterSetUp.InSlaughterHouse(-5.5f, 0.6f, -2)),
    ];

    public Playtest Start() => FullRanch.Start();

    /// <summary>
    /// Alternates a round of chores with a second of play, so 150 gives 150 rounds, and the game
    /// can react between them.
    /// </summary>
    static void Work(Playtest game, int seconds)
    {
        var chores = new Chores(game);
        for (var second = 0; second < seconds; second++)
        {
            chores.DoSome();
            game.Seconds(1);
        }
    }
}
