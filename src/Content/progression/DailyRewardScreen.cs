namespace Tollbridge.Content;

/// <summary>
/// The week of daily rewards: seven cards on a paper window, each with its day, its prize and its state in words, a lock on the days
/// to come. The parts stand where the rules' own built-in panel has them.
/// </summary>
public static class DailyRewardScreen
{
    /// <summary>Above the HUD, the tutorial and the level-up panel; below the toasts.</summary>
    public const int Order = 40;

    public static readonly Template Panel = new(Build);

    private static readonly Sprite NormalCard = Theme.Frame(Theme.Sand, 16);
    private static readonly Sprite CurrentCard = Theme.Frame(Theme.Action, 16);
    private static readonly Sprite WorkerCard = Theme.Frame(Color.Hex(0xC9DCEF), 16);

    public static void Register() => Assets.Register(DailyRewardManager.PanelPath, () => Panel);

    private static SceneObject Build()
    {
        var canvas = Widgets.ScreenCanvas("Daily Rewards UI", Order);
        var panel = canvas.Owner.Add(new DailyRewardPanel
        {
            normalCardSprite = NormalCard,
            currentCardSprite = CurrentCard,
            cashEffectSprite = RanchUi.CashBadge,
        });

        var modal = canvas.Backdrop("Reward Modal", opensByItself: true);
        panel.panelRoot = modal.Owner;
        var safe = panel.safeArea = modal.Layer("Safe Area");
        var window = Span(safe.Card(), 0.06f, 0.13f, 0.94f, 0.87f).Named("Reward Window");
        var band = Span(window.Image(Theme.HeaderFrame, Theme.Action, "Band"), 0, 0.79f, 1, 1);
        band.Icon(Icons.Gift, 34, Theme.Ink).At(Anchor.Left, 28);
        panel.heading = Span(band.Value("", Theme.Title.At(32)), 0.06f, 0.1f, 0.94f, 0.9f).Named("Heading");
        Span(window.Text("Six days of cash. A new employee every seventh reward.", Theme.Body.In(Theme.Muted)), 0.06f, 0.70f, 0.94f, 0.79f)
            .Named("Description");

        var cards = Span(window.Box("Week Cards"), 0.035f, 0.32f, 0.965f, 0.68f).AsRow(8, stretch: true);
        int days = DailyRewardRules.DaysPerWeek;
        (panel.dayLabels, panel.rewardLabels, panel.dayBackgrounds) = (new Label[days], new Label[days], new Picture[days]);
        (panel.claimLabels, panel.lockIcons) = (new Label[days], new SceneObject[days]);
        for (int day = 0; day < days; day++)
        {
            bool worker = day == days - 1;
            // The worker's card names a trade and its days, where the others show a sum: it takes the room of two.
            var card = cards.Image(worker ? WorkerCard : NormalCard, Color.White, $"Day {day + 1}").Grow(worker ? 2 : 1);
            panel.dayBackgrounds[day] = card;
            panel.dayLabels[day] = Span(card.Value("", Theme.Strong), 0.03f, 0.80f, 0.97f, 0.96f).Named("Day");
            var prize = Span(card.Box("Prize"), 0.2f, 0.44f, 0.8f, 0.78f);
            prize.Icon(worker ? Icons.Person.OnDisc(Theme.Blue) : RanchUi.CashBadge, 48).At(Anchor.Center);
            panel.rewardLabels[day] = Span(card.Value("", Theme.Title.At(worker ? 16 : 22)), 0.04f, 0.2f, 0.96f, 0.44f).Named("Reward");
            panel.claimLabels[day] = Span(card.Value("", Theme.SmallStrong.In(Theme.Muted)), 0.04f, 0.03f, 0.96f, 0.2f).Named("State");
            panel.lockIcons[day] = card.Icon(Icons.Lock, 20, Theme.Muted).At(Anchor.TopRight, -8, -8).Owner;
        }

        panel.status = Span(window.Value("", Theme.Strong), 0.06f, 0.22f, 0.94f, 0.31f).Named("Status");
        panel.collectButton = Place(window.Button("COLLECT", null, Theme.GoButton, Icons.Cash, Key.Enter), 0.37f, 0.045f, 0.68f, 0.19f);
        panel.closeButton = Place(window.Button("LATER", null, Theme.PlainButton, null, Key.Escape), 0.70f, 0.045f, 0.93f, 0.19f);
        panel.effectLayer = modal.Layer("Cash Effect");
        modal.Hidden();
        return canvas.Owner;
    }

    /// <summary>Stretches an element between two corners of its parent, given as fractions of it.</summary>
    private static T Span<T>(T element, float minX, float minY, float maxX, float maxY)
        where T : UiElement
    {
        var rect = element.Rect;
        (rect.FitWidth, rect.FitHeight, rect.IgnoresLayout) = (false, false, true);
        (rect.LowerAnchor, rect.UpperAnchor, rect.Size, rect.Offset) = (new(minX, minY), new(maxX, maxY), Vector2.Zero, Vector2.Zero);
        return element;
    }

    /// <summary>A button between two corners, with its caption centred.</summary>
    private static Button Place(Button button, float minX, float minY, float maxX, float maxY)
    {
        Span(button, minX, minY, maxX, maxY);
        button.Get<RowLayout>()!.Align = Anchor.Center;
        return button;
    }
}
