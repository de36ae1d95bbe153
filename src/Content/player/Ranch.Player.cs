namespace Tollbridge.Content;

public sealed partial class Ranch
{
    private static readonly Spot HoverBoardStand = new(-6, -7.5f, 90);
    private static readonly Spot TrolleyStand = new(6.9f, 10.5f, 180);

    partial void AddPlayer()
    {
        Add(PlayerRig.Build(RanchMap.Yard with { Yaw = 270 }, PlayerRig.Crosshair(Ui.Hud), Find<GameController>()));
        var board = Add(Vehicles.HoverBoard().At(HoverBoardStand));

        // Three rides won by ads in a row, and the board rests for a good while.
        Manager(new MonetizationManager { hoverboardlist = [board], reSpawnTimerVehicle = 180 });
        Add(Vehicles.Trolley().At(TrolleyStand));

        var travel = TravelScreen.Build(this);
        Ui.Menu("Travel", Icons.Pin, Key.M, () => travel.HandleFastTravelPanel(true));
        AddLitter();
    }

    // Off the daily paths, so that it never takes the aim from anything that matters.
    private void AddLitter()
    {
        Add(Thing("Litter").Holding(
            Litter.Trash(new DustBinTrash()).At(7.9f, 0, -12.5f),
            Litter.Trash(new RemovableTrash()).At(-7.8f, 0, 13.5f, 120),
            Litter.Stain(new MopTrash()).At(-7.2f, 0, 8.3f),
            Litter.Stain(new RemovableDust()).At(12.5f, 0, -17.5f, 70),
            Litter.BrokenWood(new HammerTrash()).At(-7.6f, 0, 11),
            Litter.BrokenWood(new RemovableWoods()).At(7.8f, 0, -10, 50)));
        Add(Litter.Spawner([.. Enumerable.Range(0, 10).Select(i => new Spot(12 + 2.5f * i, 0))]));
    }
}
