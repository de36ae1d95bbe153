/*
 * Shows the duck farm in the order a player would bring it to life: for sale, bought but empty,
 * then stocked and running. The purchase and the stocking happen once each, and the later views
 * only let time pass or move the camera, so they rely on the order of the list.
 */
namespace Tollbridge.Tools;

/// <summary>The duck farm: for sale at its gate, then bought and at work, seen from its gate, its coop, its pond and its machines.</summary>
public sealed class DuckFarmTour : ITourStop
{
    static Vector3 At(float x, float y, float z) => DuckFarm.ToWorld(new(x, y, z));

    public IEnumerable<TourView> Views =>
    [
        new("duck-farm-for-sale", game =>
        {
            game.StandAt(RanchMap.DuckFarmArrival.Position, RanchMap.DuckFarmArrival.Yaw);
            game.LookAt(At(DuckFarm.HalfWidth, 1.4f, 0));
        }),
        new("duck-farm-empty", game =>
        {
            DuckFarmSetUp.Buy();
            game.Seconds(1);
        }, At(13, 6.5f, -11), At(0, 0, 2)),
        new("duck-farm-board", null, At(4.6f, 1.7f, 7.6f), At(4.6f, 1.45f, 10.3f)),
        new("duck-farm-at-work", game =>
        {
            // Nothing here is undone later: the views up to the boxes add another 22 seconds to
            // these 25, so the ducks have had at least 47 by then.
            DuckFarmSetUp.PlaceMachines();
            DuckFarmSetUp.AddDucks(12);
            DuckFarmSetUp.Feed(48);
            game.Seconds(25);
        }, At(12.5f, 6.5f, -8), At(-1, 0, 5)),
        new("duck-farm-coop", game => game.Seconds(6), At(-4, 2.2f, 3), At(-8, 0.5f, 9.5f)),
        new("duck-farm-pond", game => game.Seconds(8), At(2, 2.4f, -8), At(-7, 0, -3)),
        new("duck-farm-machines", game => game.Seconds(4), At(4.5f, 2.6f, 3.5f), At(0.5f, 0.9f, 8)),
        new("duck-farm-troughs", game => game.Seconds(4), At(8, 1.8f, 2.5f), At(8, 0.3f, 7.5f)),
        new("duck-farm-coop-roof", null, At(-4, 9, -2), At(-7.5f, 1, 9)),
        new("duck-farm-boxes", game =>
        {
            // Writes the egg counts straight into the farm's data instead of waiting for the ducks
            // to lay, then gives the machines 12 seconds to work on them.
            DuckFarmSetUp.Farm.data.eggs = 29;
            DuckFarmSetUp.Farm.data.rawEggs = 2;
            game.Seconds(12);
        }, At(4, 2.2f, 3.5f), At(0.5f, 0.6f, 7)),
    ];
}
