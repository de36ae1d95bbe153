/*
 * Builds the offline report as a tree of widgets and registers it as a template under
 * OfflineFarmPanel.TemplatePath. Register supplies a function that returns Panel, and Panel wraps
 * Build. Build draws the fixed labels and icons itself, and stores the parts that change, such as
 * the row values, the earnings and the two buttons, in fields of an OfflineFarmPanel. It leaves
 * those texts empty and passes the buttons no handler, so both have to come from elsewhere.
 */
namespace Tollbridge.Content;

/// <summary>What the farm did while the game was closed: thirteen rows in two columns, the sum to collect, and Collect.</summary>
public static class OfflineReportScreen
{
    /// <summary>
    /// Static fields are set in the order they are written, so Rows is still null while this one is
    /// made. Build must therefore run later, not during the Template constructor.
    /// </summary>
    public static readonly Template Panel = new(Build);

    /// <summary>
    /// The position of a row here is its index in panel.values, so reordering rows moves a caption
    /// to another figure.
    /// </summary>
    private static readonly (string Label, Sprite Icon)[] Rows =
    [
        ("Store sales", Icons.Shop),
        ("Eggs laid", Icons.Star),
        ("Animals ready to milk", Icons.Bottle),
        ("Sheep ready to shear", Icons.Star),
        ("Feed boxes used", Icons.Box),
        ("Animals ready for the slaughter house", Icons.Clock),
        ("Product boxes packed", Icons.OpenBox),
        ("Milk cans carried", Icons.Bottle),
        ("Items put on shelves", Icons.Tag),
        ("Van orders delivered", Icons.Van),
        ("Pay for van orders", Icons.Cash),
        ("Workers whose time ran out", Icons.Person),
        ("Earned by orders", Icons.Blitz),
    ];

    public static void Register() => Assets.Register(OfflineFarmPanel.TemplatePath, () => Panel);

    private static SceneObject Build()
    {
        const float Width = 920, Height = 600;
        var canvas = Widgets.ScreenCanvas("Offline Report", DailyRewardScreen.Order);
        var panel = canvas.Owner.Add(new OfflineFarmPanel { contentSize = new(Width + 40, Height + 40) });
        var backdrop = canvas.Backdrop("Report", opensByItself: true);
        panel.safeArea = backdrop.Layer("Safe Area");
        var card = panel.safeArea.Card().Sized(Width, Height).At(Anchor.Center).AsColumn(0);
        panel.content = card.Rect;

        var band = card.Image(Theme.HeaderFrame, Theme.Go, "Header").Tall(62).AsRow(12, new(22, 0, 12, 0));
        band.Icon(Icons.Clock, 30, Theme.Paper);
        band.Text("While you were away", Theme.Title.At(26).In(Color.White), Anchor.Left).Grow().Tall(56);
        panel.closeButton = band.Button(null, null, Theme.PaperButton, Icons.Close, Key.Escape).Named("Close").Tall(42);

        var body = card.Column(12, new Insets(26, 16, 26, 20)).Named("Body").Grow();
        panel.duration = body.Value("", Theme.Heading.In(Theme.Muted));
        var grid = body.Grid(0, 34, columns: 2, spacing: 6).Named("Rows");
        // The length comes from ValueCount while the loop runs over Rows, so the two must agree: a
        // longer Rows would overrun the array, and a shorter one would leave null labels at its
        // end.
        panel.values = new Label[OfflineFarmPanel.ValueCount];
        for (int row = 0; row < Rows.Length; row++)
        {
            var tile = grid.Tile().AsRow(10, new(12, 0), Anchor.Left);
            tile.Icon(Rows[row].Icon, 20, Theme.Muted);
            tile.Text(Rows[row].Label, Theme.Body, Anchor.Left).Grow();
            panel.values[row] = tile.Value("", Theme.Strong, Anchor.Right);
        }

        var total = body.Tile(Theme.Action.WithAlpha(0.35f)).Tall(64).AsRow(12, new(18, 0), Anchor.Center);
        total.Icon(RanchUi.CashBadge, 40);
        total.Text("Earnings", Theme.Heading, Anchor.Left).Grow();
        panel.earnings = total.Value("", Theme.Title.At(34), Anchor.Right);
        panel.message = body.Value("", Theme.Small.In(Theme.Muted));
        // Starts inactive, so setting the text alone does not show it; its owner has to be
        // activated too.
        panel.message.Owner.Active = false;
        body.Spacer();
        var buttons = body.Row(12, align: Anchor.Center);
        panel.collectButton = buttons.Button("Collect", null, Theme.GoButton, Icons.Cash, Key.Enter);
        return canvas.Owner;
    }
}
