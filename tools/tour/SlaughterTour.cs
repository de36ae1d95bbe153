using static Tollbridge.Tools.SlaughterSetUp;

namespace Tollbridge.Tools;

/// <summary>The slaughter house, from its boarded front through the first yak to two boxes of meat on the table.</summary>
public sealed class SlaughterTour : ITourStop
{
    public Playtest Start() => new(level: Economy.Buildings.SlaughterHouse.Level, cash: 20_000);

    public IEnumerable<TourView> Views =>
    [
        new("slaughter-for-sale", Eye: InSlaughterHouse(6, 1.8f, 12), Target: InSlaughterHouse(0, 2.5f, 7)),
        new("slaughter-bought", game =>
        {
            game.BuySlaughterHouse();
            game.Seconds(1);
        }),
        new("slaughter-pen", game =>
        {
            game.LookInTheAisle();
            game.PlacePenAnimal(Economy.Articles.Yak);
            game.PlacePenAnimal(Economy.Articles.Pig, InSlaughterHouse(-6.5f, 0.02f, -3));
            game.PlacePenAnimal(Economy.Articles.Yak, InSlaughterHouse(-4.4f, 0.02f, -5));
            game.Seconds(8);
        }, Eye: InSlaughterHouse(-1, 2.6f, 6.5f), Target: InSlaughterHouse(-5.5f, 0.6f, -2)),
        new("slaughter-line", Eye: InSlaughterHouse(0.2f, 2.4f, 7.2f), Target: InSlaughterHouse(5, 1, 0)),
        new("slaughter-status-board", game =>
        {
            game.StandAt(InSlaughterHouse(-1.4f, 0, 3.6f), yaw: RanchMap.SlaughterHouse.Center.Yaw + 180 + 60);
            game.LookAt(Scene.All<SlaughterAnimal>()[0].Position + Vector3.Up * 1.6f);
        }),
        new("slaughter-on-the-pad", game =>
        {
            game.CarryToPad(Scene.All<SlaughterAnimal>()[0]);
            game.Seconds(1.5f);
        }, Eye: InSlaughterHouse(1.6f, 2.2f, 7.4f), Target: InSlaughterHouse(4.2f, 0.6f, 2)),
        new("slaughter-cutting", game => game.Until(() => SlaughterLine.variants[0].stageModels[0]!.Active, within: 20),
            Eye: InSlaughterHouse(2.6f, 4.4f, -1.4f), Target: InSlaughterHouse(4.2f, 0.6f, -4.2f)),
        new("slaughter-boxes", game => game.Until(() => OrderManagmentManager.instance.allVanOrders.packeditems.Count(name => SlaughterProcessingMachine.TryParseBoxName(name, out _)) == 2, within: 60),
            Eye: InSlaughterHouse(5.6f, 1.8f, 3.2f), Target: InSlaughterHouse(7.4f, 1, 0.8f)),
    ];
}

/// <summary>The slaughter house's guide over a cart that costs more than the cash that the house gives for its first yak.</summary>
public sealed class SlaughterCartTour : ITourStop
{
    // Just the house's price, as a player who saved up for it has.
    public Playtest Start() => new(level: Economy.Buildings.SlaughterHouse.Level, cash: Economy.Buildings.SlaughterHouse.Price);

    public IEnumerable<TourView> Views =>
    [
        new("slaughter-cart-over-budget", game =>
        {
            game.BuySlaughterHouse();
            game.GoShopping();
            game.AddToCart(Economy.Articles.Yak, 2);
            game.Seconds(0.5f);
        }),
    ];
}
