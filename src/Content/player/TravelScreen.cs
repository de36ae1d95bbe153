namespace Tollbridge.Content;

/// <summary>The fast-travel panel, its destinations and the black cover of a trip.</summary>
public static class TravelScreen
{
    private const int FadeOrder = 15;

    public static readonly Sprite Duck = Icons.Draw(
        Icons.Circle(15.5f, 7, 3.6f) + "M18 6L23 7.6L18 9.5ZM1.5 10.5C5 13.5 9 13 13 9.5H17.5C22.5 15 19 20.5 11.5 20.5C5 20.5 2 17 1.5 10.5Z",
        cut: "M16.3 6.2V6.3M7.5 15.3C9.5 17.5 13 17 14 14.5", width: 1.5f);

    private static readonly Sprite Hen = Icons.Draw(
        "M2 6C6 5.5 7.5 11 11.5 10.5C12.5 3.5 19.5 3.5 19.5 8L22.5 9.3L19.5 10.5C20.5 16 17 18.5 12 18.5C5.5 18.5 3 13 2 6Z"
        + Icons.Circle(14.7f, 3.8f, 1.3f) + Icons.Circle(17.3f, 3.5f, 1.3f),
        "M10.5 18V22H12M14 18V22H15.5", "M17 8V8.1M8.5 13C10 15.5 13 15.3 14 13.3", width: 1.5f);

    private static readonly Sprite Joint = Icons.Draw(
        "M8.5 15.5C6.5 7 13 0 19 5C24 11 17 17.5 8.5 15.5Z" + Icons.Circle(3.5f, 18.3f, 1.6f) + Icons.Circle(5.7f, 20.5f, 1.6f), "M10 14L5 19", width: 2.8f);

    /// <summary>The yard, then the buildings. The rules add the duck farm themselves, with its picture from the assets.</summary>
    private static readonly (string Name, FastTravelKind Kind, Spot Arrival)[] Places =
    [
        ("Yard", FastTravelKind.Yard, RanchMap.Yard),
        .. BuildingTable.All.Where(building => building.Travel is { } kind && kind != FastTravelKind.DuckFarm)
            .Select(building => (building.Name, building.Travel!.Value, building.Arrival)),
    ];

    private static Sprite Icon(FastTravelKind kind) => kind switch
    {
        FastTravelKind.Warehouse => Icons.Factory,
        FastTravelKind.MammalsHouse => Icons.Barn,
        FastTravelKind.Shop => Icons.Shop,
        FastTravelKind.BirdsHouse => Hen,
        FastTravelKind.SlaughterHouse => Joint,
        _ => Icons.Flag,
    };

    public static FastTravelUIManager Build(Ranch ranch)
    {
        var duckFarm = BuildingTable.DuckFarm.Arrival;
        var travel = ranch.Manager(new FastTravelManager
        {
            // Lifted a little, so that the player lands on the ground and not in it.
            duckFarmArrival = duckFarm.Position + Vector3.Up * 0.05f,
            duckFarmArrivalRotation = duckFarm.Rotation,
        });
        travel.destinations = [.. Places.Select(place => new FastTravelDestination(place.Name, place.Kind, travel.Owner.Child(place.Name).At(place.Arrival)))];

        var screen = ranch.Manager(new FastTravelUIManager { uiButtonSound = UiSounds.Click, fastTravelSound = PlayerSounds.Travel });
        var dialog = ranch.Ui.Panels.Dialog("Fast Travel", 900, onClose: Close, icon: Icons.Pin, color: Theme.Blue);
        dialog.Root.Require<Picture>().Pressable(Close).ShowsState = false;
        dialog.Close!.AlsoOn(Key.M);
        // Every place has its card from the start, so the panel copies and moves none: this grid is the layout. Four to a row with the
        // last row centred gives the same four-and-three as fixed slots would, and it follows the text and the window's size.
        var grid = dialog.Body.Grid(0, 178, columns: 4, spacing: 14);
        grid.Require<GridLayout>().CentersLastRow = true;
        screen.cards = [.. Places.Select(place => Card(grid, Icon(place.Kind)))];
        screen.infoText = dialog.Body.Value("", Theme.Strong.In(Theme.Muted)).Tall(26);
        screen.fastTravelPanel = dialog.Root;
        screen.window = dialog.Card;
        screen.panelGroup = dialog.Card.Owner.Add<UiGroup>();

        var cover = Widgets.ScreenCanvas("Travel Fade", FadeOrder);
        ranch.Add(cover.Owner);
        screen.fadeGroup = cover.Image(null, Color.Black).Fill().Blocking().Hidden().Owner.Add<UiGroup>();
        return screen;

        static void Close() => FastTravelUIManager.instance.HandleFastTravelPanel(false);
    }

    private static FastTravelDestinationCard Card(UiElement grid, Sprite icon)
    {
        var tile = grid.Image(Theme.ButtonFrame, Theme.Sand, "Card");
        // A message moves off the places, whose names are what the player reads and clicks here.
        tile.Owner.Add<StaysInSight>();
        var disc = tile.Icon(Theme.Disc, 84, Theme.Paper).At(Anchor.Top, y: -12);
        var locked = tile.Icon(Theme.Disc, 34, Theme.Slate).At(Anchor.TopRight, -10, -10);
        locked.Icon(Icons.Lock, 20, Color.White).At(Anchor.Center);
        var free = Chip(tile, Theme.Go);
        free.Text("Free", Theme.Strong.In(Color.White)).Grow().Tall(26);
        var cost = Chip(tile, Theme.Action);
        cost.Icon(Icons.Blitz, 18, Theme.Ink);
        return tile.Owner.Add(new FastTravelDestinationCard
        {
            button = tile.Pressable(null),
            iconImage = disc.Icon(icon, 56).At(Anchor.Center),
            iconTint = Theme.Warning,
            nameText = tile.Value("", Theme.Strong).Sized(190, 34).At(Anchor.Top, y: -98),
            lockedBadge = locked.Owner,
            freeChip = free.Owner,
            costChip = cost.Owner,
            costText = cost.Value("", Theme.Strong),
        });
    }

    private static Picture Chip(UiElement card, Color color) =>
        card.Image(Theme.FlatFrame, color, "Chip").Sized(116, 28).At(Anchor.Bottom, y: 16).AsRow(4, align: Anchor.Center);
}
