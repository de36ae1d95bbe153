/*
 * Goes through what the player can hold, use and ride, in one running game. The first views walk
 * up to litter and take the tool for it, the next ones hold unpacked goods, and the last ones
 * offer and then ride each vehicle. Steps clear what earlier ones left, such as a held item, the
 * travel panel or a ride, so moving a view can change what it shows.
 */
namespace Tollbridge.Tools;

/// <summary>The player's hands, tools, vehicles and the travel panel.</summary>
public sealed class PlayerTour : ITourStop
{
    public IEnumerable<TourView> Views =>
    [
        new("player-barrier", game => game.GoTo(Scene.Find<WarehouseUnlockCollider>()!.Owner)),
        new("player-dust-bin", game => Approach<DustBinTrash>(game, Key.Digit1)),
        new("player-mop", game => Approach<MopTrash>(game, Key.Digit2)),
        new("player-hammer", game => Approach<HammerTrash>(game, Key.Digit3)),
        new("player-paint-brush", game => Take(game, Key.Digit4)),
        new("player-sell-machine", FireSellMachine),
        new("player-carrying", game => Unpack(game, Economy.Articles.CowFood, new(-9, 1.6f, 0))),
        new("player-carrying-at-a-wall", OpenLidAtWall),
        new("player-preview-refused", game => Unpack(game, Economy.Articles.MilkPacker, new(-4.5f, 0, 0))),
        new("player-travel", OpenTravel),
        new("player-hoverboard", game => Offer(game, VehicleType.HoverBoard)),
        new("player-hoverboard-ride", game => Ride(game, VehicleType.HoverBoard, new(0, 0, 2))),
        new("player-trolley", game => Offer(game, VehicleType.Trolly)),
        new("player-trolley-push", game => Ride(game, VehicleType.Trolly, new(0, 0.6f, 5))),
    ];

    private static PlayervehicleInteraction Rider => Controlsmanager.instance.playervehicleInteraction;

    /// <summary>
    /// Single throws unless exactly one vehicle of the type is in the scene.
    /// </summary>
    private static PlayerVechicle Vehicle(VehicleType type) => Scene.All<PlayerVechicle>().Single(vehicle => vehicle.vechicleType == type);

    private static void Take(Playtest game, Key tool)
    {
        game.Tap(tool);
        game.Seconds(0.5f);
    }

    private static void Approach<T>(Playtest game, Key tool)
        where T : Debris
    {
        // Starts each approach from the same spot, whatever the view before it did.
        game.StandAt(Vector3.Zero);
        game.GoTo(Scene.FindByName("Litter")!.GetInChildren<T>()!.Owner);
        Take(game, tool);
    }

    private static void FireSellMachine(Playtest game)
    {
        game.StandAt(Vector3.Zero);
        UIController.instance.OnClickToolsButton(ToolNames.SellMachine);
        game.Tap(Key.E);
        game.Seconds(0.4f);
    }

    private static void Unpack(Playtest game, Article article, Vector3 aim)
    {
        // Removes what the view before left in the hands, if anything, to make room for the next
        // article.
        Hands.Item?.Destroy();
        game.Seconds(3);
        game.StandAt(Vector3.Zero);
        Box.Unpack(article.Entry());
        game.LookAt(aim);
        game.Seconds(0.6f);
    }

    private static void OpenLidAtWall(Playtest game)
    {
        game.StandAt(RanchMap.MammalsHouse.Door + new Vector3(0.5f, 0, -6.5f), yaw: 250);
        game.Tap(Key.F);
    }

    private static void OpenTravel(Playtest game)
    {
        game.Throw();
        game.Tap(Key.M);
        game.Seconds(0.5f);
    }

    private static void Offer(Playtest game, VehicleType type)
    {
        // Before the hoverboard's offer the travel panel is still open, and before the trolley's
        // the player still rides the hoverboard; both are undone here for either vehicle.
        FastTravelUIManager.instance.HandleFastTravelPanel(false);
        Rider.ExitVehicle();
        game.GoTo(Vehicle(type).Owner);
        game.Seconds(0.5f);
    }

    private static void Ride(Playtest game, VehicleType type, Vector3 aim)
    {
        var vehicle = Vehicle(type);
        // Leaves the count one short, so that the success call completes it: with 3 required, it
        // starts at 2.
        vehicle.totalRVWatched = vehicle.requiredRVToUnlocked - 1;
        vehicle.OnSuccessRV();
        game.StandAt(Vector3.Forward * 1.2f);
        game.Seconds(2);
        game.LookAt(aim);
    }
}
