/*
 * Plays one game from the order board to a van nearing the toll gate, each view going on from the
 * state the last one left, so their order matters.
 */
namespace Tollbridge.Tools;

/// <summary>The order board, the vans and the toll gate.</summary>
public sealed class VansTour : ITourStop
{
    public IEnumerable<TourView> Views =>
    [
        new("vans", Eye: new(13, 3, -31), Target: new(3, 1.2f, -22)),
        new("screen-orders", game => game.Hold(Key.O, 0.3f)),
        new("screen-orders-accepted", game =>
        {
            game.AcceptOrder(0);
            game.Click(OrderManagmentManager.instance.PanelOf(2).rejectButton.Require<Button>());
        }),
        new("van-loading", game =>
        {
            game.Tap(Key.Escape);
            game.LoadVan(0, boxes: 2);
            game.Seconds(2);
        }, Eye: new(7.8f, 1.7f, -14.8f), Target: new(8, 1.6f, -20)),
        new("toll-gate", game =>
        {
            VanParcelTrigger van = VanManager.instance.vans[0];
            // Loads only the room left: a van that takes 10 and already holds the 2 boxes from
            // van-loading gets 8 more.
            game.LoadVan(0, van.MaxLimitOfVan - van.GetParcelCount());
            game.Until(() => van.Position.X > RanchMap.Gate.X - 9, within: 30);
        }, Eye: new(30, 2.4f, -34.5f), Target: new(46, 2, -30)),
    ];
}
