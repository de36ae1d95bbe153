namespace Tollbridge.Tools;

/// <summary>The view where a player comes closest to things: at the milk tank's glass, under the pad's sign, at an out-of-stock notice, at van 1 and a wall.</summary>
public sealed class CloseViewsTour : ITourStop
{
    public IEnumerable<TourView> Views =>
    [
        new("close-tank", game =>
        {
            // Between the filler and the tank, face to its glass, where the scale and the far wall show through.
            BarnSetUp.Buy();
            var filler = Scene.All<LargeMilkCanFillerMachine>().First(filler => !filler.isGoatFiller);
            var tank = filler.bigMilkContainer.Position;
            var outward = filler.Owner.Forward.Flat.Normalized;
            Walk(game, tank + (outward * 2.5f), Yaw(-outward), 1);
        }),
        new("close-sign", game => Walk(game, RanchMap.DeliveryPoint.Position + new Vector3(0.3f, 0, 1.3f), 0, 0.4f)),
        new("close-notice", game =>
        {
            WarehouseManager.instance.OnPurchaseWarehouse();
            var filler = DairyLines.Pasteurised.Build().Machines().OfType<SuppliedMachine>().First(machine => machine.Owner.Name.Contains("Bottle"));
            game.Seconds(0.2f);
            var notice = filler.vfx!.Position.WithY(0);
            var outward = (notice - filler.Position).Flat.Normalized;
            Walk(game, notice + (outward * 1.5f), Yaw(-outward), 1.2f);
        }),
        new("close-van-side", game =>
        {
            game.AcceptOrder(0);
            game.Seconds(3);
            var van = VanManager.instance.vans[0].vanObject;
            Walk(game, van.Position.WithY(0) + (van.Right * 3), Yaw(-van.Right), 1.2f);
        }),
        new("close-van-slant", game =>
        {
            var van = VanManager.instance.vans[0].vanObject;
            Walk(game, van.Position.WithY(0) + (van.Right * 3) + (van.Forward * 2), Yaw(-van.Right - (van.Forward * 0.8f)), 1.5f);
        }),
        new("close-warehouse-slant", game => Walk(game, new Vector3(6.5f, 0, -3), Yaw(new Vector3(2.5f, 0, -2)), 0.8f)),
    ];

    public Playtest Start() => new(level: 20, cash: 100_000);

    private static float Yaw(Vector3 way) => MathF.Atan2(way.X, way.Z) * Maths.ToDegrees;

    private static void Walk(Playtest game, Vector3 from, float yaw, float seconds)
    {
        game.StandAt(from.WithY(0), yaw);
        game.Seconds(0.2f);
        game.Hold(Key.W, seconds);
        game.Seconds(0.3f);
    }
}
