namespace Tollbridge.Tools;

/// <summary>The view where a player comes closest to things: at the milk tank's glass, under the pad's sign, at an out-of-stock notice, at van 1, behind it as it backs in, and a wall.</summary>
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
        new("close-van-arrival", game =>
        {
            // Waiting in the empty bay, facing the road, as the van backs in with its next order.
            var van = VanManager.instance.vans[0];
            var bay = van.pathPoints[0];
            if (!OrderManagmentManager.instance.allVanOrders.vanOrders[0].isOrderAccepted)
            {
                game.AcceptOrder(0);
            }

            game.LoadVan(0, van.MaxLimitOfVan);
            game.Until(() => Vector3.Distance(van.vanObject.Position, bay.Position) > 15, within: 10);
            game.StandAt(bay.Position, bay.Angles.Y);
            game.Until(() => van.vanReached, within: 60);
            game.Seconds(0.5f);
        }),
        new("close-warehouse-slant", game => Walk(game, new Vector3(6.5f, 0, -3), Yaw(new Vector3(2.5f, 0, -2)), 0.8f)),

        // Into the wall a step beside a doorway, head on and slanting away from it, where the arrows' walker misjudges it.
        new("close-warehouse-door", game => IntoDoorway(game, "Warehouse", 0, 0)),
        new("close-warehouse-door-slant", game => IntoDoorway(game, "Warehouse", 1, -30)),
        new("close-store-door", game => IntoDoorway(game, "Super Store", -1, -20)),
        new("close-barn-door", game => IntoDoorway(game, "Barn", 1, -20)),
    ];

    public Playtest Start() => new(level: 20, cash: 100_000);

    private static float Yaw(Vector3 way) => MathF.Atan2(way.X, way.Z) * Maths.ToDegrees;

    /// <summary>From outside, onto the wall half a metre beside the doorway's post at the given end, turned away from it by a slant.</summary>
    private static void IntoDoorway(Playtest game, string building, float end, float slant)
    {
        BarnSetUp.Buy();
        WarehouseManager.instance.OnPurchaseWarehouse();
        ShopManager.instance.OnPurchaseShop();
        var room = Scene.All<Room>().First(room => room.Owner.Name == building);
        var doorway = room.Openings.First(opening => opening.Min.Y < 0.05f && opening.Size.Y > 1.5f);
        var (along, out_) = doorway.Size.X > doorway.Size.Z ? (Vector3.UnitX, Vector3.UnitZ) : (Vector3.UnitZ, Vector3.UnitX);
        var side = Vector3.Dot(room.Owner.ToWorld(doorway.Center) - room.Owner.Position, room.Owner.Rotation * out_) > 0 ? 1 : -1;
        end = end == 0 ? -1 : end;
        var aim = doorway.Center.WithY(0) + (along * end * ((Vector3.Dot(doorway.Size, along) / 2) + 0.5f)) + (out_ * side * Vector3.Dot(doorway.Size, out_) / 2);
        var heading = (-out_ * side * MathF.Cos(slant * Maths.ToRadians)) - (along * end * MathF.Sin(slant * Maths.ToRadians));
        Walk(game, room.Owner.ToWorld(aim - (heading * 1.8f)), Yaw(room.Owner.Rotation * heading), 1.3f);
    }

    private static void Walk(Playtest game, Vector3 from, float yaw, float seconds)
    {
        game.StandAt(from.WithY(0), yaw);
        game.Seconds(0.2f);
        game.Hold(Key.W, seconds);
        game.Seconds(0.3f);
    }
}
