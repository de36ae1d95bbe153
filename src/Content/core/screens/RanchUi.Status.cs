/*
 * Fills the Status layer with a column of cards at the top left and a row of purses with the Pause
 * button at the top right. BuildStatus stores each label, bar and icon on Controller, so the
 * constructor must have set Controller and Status first. It ends by adding the cards to Corners,
 * the list the tutorial later reads to keep its arrow out from under them.
 */
namespace Tollbridge.Content;

// The corners of the screen: level, clock, health and money.
public sealed partial class RanchUi
{
    private const float LevelWidth = 300;

    /// <summary>
    /// Shared with the notice about lacking cash, which shows the same sprite at 72 instead of 30.
    /// </summary>
    public static readonly Sprite CashBadge = Icons.Cash.OnDisc(Theme.Go);
    public static readonly Sprite BlitzBadge = Icons.Blitz.OnDisc(Theme.Action);

    private static readonly Sprite GreenBar = Theme.Frame(Theme.Go, 6);
    private static readonly Sprite RedBar = Theme.Frame(Theme.Warning, 6);
    private static readonly Sprite GreenHeart = Icons.Heart.Tinted(Theme.Go);
    private static readonly Sprite RedHeart = Icons.Heart.Tinted(Theme.Warning);

    private void BuildStatus()
    {
        var ui = Controller;
        var left = Status.Column(8, align: Anchor.TopLeft).At(Anchor.TopLeft, Margin, -Margin).Wide(LevelWidth).ClickThrough();
        var level = left.Card().Named("Level").AsColumn(5, new(16, 9, 16, 12));
        var caption = level.Row().Tall(23);
        ui.cargoLevelText = caption.Value("", Theme.Strong, Anchor.Left).Grow().Tall(23);
        ui.XPText = caption.Value("", Theme.SmallStrong.At(16), Anchor.Right);
        ui.xpBar = level.Bar();
        // Hangs outside the card: its right edge is 84 past the card's and it is 76 wide, which
        // leaves a gap of 8. The health change keeps the same gap with 68 and 60.
        ui.XPTextAnimation = FloatingChange(level, Anchor.TopRight, new(84, -14), 76);

        var second = left.Row(8).Tall(50);
        // Grows into what health leaves of the row: 300 - 134 - 8 = 158.
        var clock = second.Card().Named("Clock").Grow().Tall(50).AsRow(8, new(10, 0));
        clock.Icon(Icons.Clock, 26, Theme.Blue);
        var date = clock.Column(0, align: Anchor.Left).Grow();
        ui.timeDisplay = date.Value("", Theme.Strong.At(17), Anchor.Left).Tall(20);
        ui.dayDisplay = date.Value("", Theme.SmallStrong.At(14), Anchor.Left).Tall(17);

        var health = second.Card().Named("Health").Sized(134, 50).AsRow(8, new(10, 0, 14, 0));
        (ui.GreenBar, ui.RedBar, ui.GreenHeart, ui.RedHeart) = (GreenBar, RedBar, GreenHeart, RedHeart);
        ui.Heart = health.Icon(GreenHeart, 26);
        var gauge = health.Column(3).Grow();
        ui.healthText = gauge.Value("", Theme.SmallStrong.In(Theme.Ink), Anchor.Left).Tall(18);
        ui.healthBar = gauge.Bar(Color.White, 8);
        ui.HPTextAnimation = FloatingChange(health, Anchor.TopRight, new(68, -10), 60);

        // The left padding of 44 keeps the text clear of the flag, which is placed by hand and
        // ends at 13 + 22 = 35.
        var progress = left.Card().Named("Progress").AsRow(0, new(44, 10, 14, 10));
        ui.gameProgressText = progress.Value("", Theme.Body.At(16), Anchor.Left).Grow();
        progress.Icon(Icons.Flag, 22, Theme.Warning).At(Anchor.TopLeft, 13, -9);
        ui.gameProgressContainer = progress.Owner;

        var right = Status.Row(8).At(Anchor.TopRight, -Margin, -Margin);
        (ui.CashText, ui.CashTextAnimation) = Purse(right, "Cash", CashBadge, 156);
        (ui.BlitzText, ui.BlitzTextAnimation) = Purse(right, "Blitz", BlitzBadge, 112);
        right.HudButton(null, ui.OnPressPause, Key.Escape, Icons.Pause).Named("Pause").Tall(44);
        // A new card must be listed here too, or the tutorial's arrow may end up beneath it. The
        // right row counts as one rectangle, Pause button included.
        Corners.AddRange([level.Rect, clock.Rect, health.Rect, progress.Rect, right.Rect]);
    }

    private static (Label Value, Label Change) Purse(UiElement parent, string name, Sprite badge, float width)
    {
        var purse = parent.Image(Theme.PillFrame, Theme.Paper, name).Sized(width, 44).AsRow(9, new(7, 0, 14, 0));
        purse.Icon(badge, 30);
        var value = purse.Value("", Theme.Heading, Anchor.Left).Grow().Tall(30);
        // Below the purse: the label is 30 high with its bottom 46 under the purse's, so 16 stays
        // free between them. It is 24 narrower than the purse, 132 for cash.
        return (value, FloatingChange(purse, Anchor.Bottom, new(0, -46), width - 24));
    }

    /// <summary>
    /// Makes a hidden label on a dark ground for showing a gain or loss beside its value.
    /// </summary>
    private static Label FloatingChange(UiElement parent, Anchor anchor, Vector2 at, float width)
    {
        var text = parent.Value("", Theme.Strong.In(Color.White)).Named("Change").Sized(width, 30).At(anchor, at.X, at.Y).Hidden();
        text.Owner.Add(new Picture { Sprite = Theme.RoundFrame, Color = Theme.Ink });
        text.Owner.Add<UiGroup>();
        // The motion gets the same point as the label's own placing, so the two must change
        // together.
        text.Owner.Add(new Animator(HudMotions.Change(at)));
        return text;
    }
}
