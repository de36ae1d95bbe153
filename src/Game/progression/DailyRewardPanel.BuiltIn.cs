/*
 * Builds a working reward panel out of scene objects and hands it back hidden. CreateDummy lays
 * out the canvas, a modal that covers it, the window, seven cards and two buttons, and stores in
 * the panel's fields the pieces that Show will fill. Part places a rectangle by its anchors, and
 * Paint, Words and Press put a picture, a text or a button on one. Day buttons, claim labels, lock
 * icons and the portrait are left unset, which the panel allows for. The buttons do nothing until
 * Initialize gives them their handlers.
 */
namespace Tollbridge.Game;

// The panel made in code, for when no template is to be had: plain colours, no pictures, the same layout as the template.
public partial class DailyRewardPanel
{
    /// <summary>The layout is drawn for a 1080 line window; ours counts 720.</summary>
    public const float UiScale = 720f / 1080;

    private const int BuiltInOrder = 200;

    public static DailyRewardPanel CreateDummy(SceneObject parent)
    {
        var root = new SceneObject("Daily Rewards UI");
        root.SetParent(parent, false);
        root.Add<UiRect>();
        root.Add(new Canvas { Order = BuiltInOrder });
        var panel = root.Add<DailyRewardPanel>();

        var modal = Part(root, "Reward Modal", 0, 0, 1, 1);
        Paint(modal, new(0.015f, 0.03f, 0.045f, 0.9f), blocks: true);
        modal.Owner.Add<FreesCursor>();
        modal.Owner.Add(new TakesTurns { OpensByItself = true });
        // The root to switch is the modal, not the object that carries the component, so hiding
        // the panel leaves the component's own object active.
        panel.panelRoot = modal.Owner;
        panel.safeArea = Part(modal.Owner, "Safe Area", 0, 0, 1, 1);
        var window = Part(panel.safeArea.Owner, "Reward Window", 0.06f, 0.13f, 0.94f, 0.87f);
        Paint(window, new(0.055f, 0.105f, 0.145f, 1), blocks: true);
        panel.heading = Words(window.Owner, "Heading", 0.06f, 0.79f, 0.94f, 0.94f, "DAILY REWARDS", 48);
        Words(window.Owner, "Description", 0.06f, 0.70f, 0.94f, 0.79f, "Six days of cash. A new employee every seventh reward.", 28);

        var cards = Part(window.Owner, "Week Cards", 0.035f, 0.32f, 0.965f, 0.68f);
        cards.Owner.Add(new RowLayout { Spacing = 12 * UiScale, StretchAcross = true });
        // The three arrays share the card index and are sized by DaysPerWeek, so a card's parts
        // are found under its day number, from 0.
        int days = DailyRewardRules.DaysPerWeek;
        (panel.dayLabels, panel.rewardLabels, panel.dayBackgrounds) = (new Label[days], new Label[days], new Picture[days]);
        for (int day = 0; day < days; day++)
        {
            var card = Part(cards.Owner, $"Day {day + 1}", 0, 0, 1, 1);
            // The same share for every card, so the row divides its width evenly.
            card.Share = 1;
            panel.dayBackgrounds[day] = Paint(card, panel.laterColor, blocks: false);
            panel.dayLabels[day] = Words(card.Owner, "Day", 0.03f, 0.74f, 0.97f, 0.94f, "", 25);
            var icon = Words(card.Owner, "Dummy Icon", 0.08f, 0.37f, 0.92f, 0.72f, day < days - 1 ? "" : "STAFF", 54);
            icon.Color = new(1, 0.78f, 0.3f, 1);
            // The sign is set raw, outside translation; only the last card has a word to
            // translate.
            if (day < days - 1)
            {
                L10n.SetRaw(icon, "$");
            }

            panel.rewardLabels[day] = Words(card.Owner, "Reward", 0.04f, 0.05f, 0.96f, 0.36f, "", 25);
        }

        panel.status = Words(window.Owner, "Status", 0.06f, 0.22f, 0.94f, 0.31f, "", 26);
        panel.collectButton = Press(window.Owner, "Collect", 0.37f, 0.045f, 0.68f, 0.19f, "COLLECT", new(0.97f, 0.68f, 0.2f, 1), new(0.08f, 0.12f, 0.14f, 1));
        panel.collectButton.Keys = [Key.Enter];
        panel.closeButton = Press(window.Owner, "Later", 0.70f, 0.045f, 0.93f, 0.19f, "LATER", new(0.17f, 0.24f, 0.3f, 1), Color.White);
        panel.closeButton.Keys = [Key.Escape];
        // A child of the modal rather than of the safe area or window, so that the coins can fly
        // beyond the window's edges.
        panel.effectLayer = Part(modal.Owner, "Cash Effect", 0, 0, 1, 1);
        modal.Owner.Active = false;
        return panel;
    }

    /// <summary>
    /// Anchors are fractions of the parent, counted from the lower left: the heading at 0.79 to
    /// 0.94 sits near the top, the buttons at 0.045 to 0.19 near the bottom.
    /// </summary>
    private static UiRect Part(SceneObject parent, string name, float minX, float minY, float maxX, float maxY)
    {
        var rect = new SceneObject(name).Add<UiRect>();
        rect.Owner.SetParent(parent, false);
        (rect.LowerAnchor, rect.UpperAnchor) = (new(minX, minY), new(maxX, maxY));
        return rect;
    }

    private static Picture Paint(UiRect rect, Color color, bool blocks) => rect.Owner.Add(new Picture { Color = color, BlocksPointer = blocks });

    /// <summary>
    /// Size is given for 1080 lines: 48 becomes 32 here. Text may shrink to 14, or keeps its own
    /// size as the floor if that is smaller; 25 becomes about 16.7 and can still shrink.
    /// </summary>
    private static Label Words(SceneObject parent, string name, float minX, float minY, float maxX, float maxY, string source, float size)
    {
        var label = Part(parent, name, minX, minY, maxX, maxY).Owner.Add(new Label
        {
            Size = size * UiScale,
            MinSize = MathF.Min(14, size * UiScale),
            ShrinkToFit = true,
            Color = Color.White,
        });
        L10n.Set(label, source);
        return label;
    }

    /// <summary>
    /// The face fills the button and blocks the pointer; the caption lies inside it with a small
    /// margin.
    /// </summary>
    private static Button Press(SceneObject parent, string name, float minX, float minY, float maxX, float maxY, string caption, Color face, Color ink)
    {
        var rect = Part(parent, name, minX, minY, maxX, maxY);
        Paint(rect, face, blocks: true);
        var button = rect.Owner.Add<Button>();
        Words(rect.Owner, "Label", 0.06f, 0.08f, 0.94f, 0.92f, caption, 30).Color = ink;
        return button;
    }
}
