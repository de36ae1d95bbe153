/*
 * Shows one state of the reward week and passes button presses on through two callbacks.
 * Initialize stores the callbacks, wires the buttons and hides the panel; Show then sets
 * currentDay, fills the cards and status line, frees the buttons and makes the root active.
 * SetCollecting locks the buttons during a claim and relies on the currentDay that Show left.
 * PlayCashEffect changes the status line and, where there is a layer for it, starts the coins as a
 * routine that runs over several frames.
 */
using SkiaSharp;

namespace Tollbridge.Game;

/// <summary>A worker's picture on the seventh card.</summary>
public sealed record EmployeePortrait(EmployeeType type, Sprite sprite);

/// <summary>
/// The week of daily rewards as a row of seven cards, a status line, Collect and Later. It knows nothing of the rules: the manager
/// says what to show and hears the two buttons. Every part but the root is optional, so any template will do.
/// </summary>
public partial class DailyRewardPanel : Component
{
    /// <summary>
    /// Tied to the timing in CashEffect: up to 17 coins land before its loop ends; with more, the
    /// last would be destroyed in flight.
    /// </summary>
    private const int CoinCount = 14;

    /// <summary>
    /// Show and Hide use it without a check, so a template must set it.
    /// </summary>
    public SceneObject panelRoot = null!;
    public Label? heading;
    public Label? status;
    /// <summary>
    /// This and the other arrays may be short or have gaps: cards are looked up with
    /// ElementAtOrDefault, and a missing part is passed over.
    /// </summary>
    public Label?[] dayLabels = [];
    public Label?[] rewardLabels = [];
    public Picture?[] dayBackgrounds = [];
    public Button? collectButton;
    public Button? closeButton;

    /// <summary>Holds the flying coins. It covers the whole panel.</summary>
    public UiRect? effectLayer;
    public UiRect? safeArea;
    public Button?[] dayButtons = [];
    public Label?[] claimLabels = [];
    public SceneObject?[] lockIcons = [];
    public Picture? employeePortrait;
    public EmployeePortrait[] employeePortraits = [];
    public Sprite? cashEffectSprite;
    public Sprite? normalCardSprite;
    public Sprite? currentCardSprite;
    public Sprite? collectSprite;
    public Sprite? lockedSprite;

    /// <summary>The claimed, current and later cards, told apart by colour when there are no card pictures.</summary>
    public Color claimedColor = new(0.13f, 0.29f, 0.24f, 1);
    public Color currentColor = new(0.55f, 0.39f, 0.10f, 1);
    public Color laterColor = new(0.13f, 0.19f, 0.25f, 1);

    /// <summary>
    /// Counted from 0 and kept within 0 to 6 by Show.
    /// </summary>
    public int currentDay;

    private static readonly Color ClaimedTint = new(0.83f, 0.92f, 0.80f, 1);
    private static readonly Color CoinGold = new(1, 0.76f, 0.2f, 1);

    [NotCopied]
    private Sprite? coinSprite;
    private Action? onCollect;
    private Action? onClose;
    /// <summary>
    /// The size last fitted. It starts at zero, so the first Show with a real window size sets the
    /// anchors.
    /// </summary>
    private Vector2 screenSize;

    public bool IsOpen => panelRoot.Exists() && panelRoot.Active;

    public void Initialize(Action? collect, Action? close)
    {
        (onCollect, onClose) = (collect, close);
        // Assigned, not added, so calling Initialize again replaces the handler and one click
        // still collects once.
        collectButton?.Clicked = HandleCollect;
        closeButton?.Clicked = HandleClose;
        // Day buttons share the one collect handler; SetCollecting leaves just the current day's
        // button open to a press.
        foreach (var button in dayButtons)
        {
            button?.Clicked = HandleCollect;
        }

        Hide();
    }

    public void Show(int day, int week, string? employeeName, string? message, EmployeeType employeeType)
    {
        // An out-of-range day from the record would otherwise leave no card marked as current.
        currentDay = Math.Clamp(day, 0, DailyRewardRules.DaysPerWeek - 1);
        L10n.Set(heading, "DAILY REWARDS / WEEK {0}", week + 1);
        for (int card = 0; card < DailyRewardRules.DaysPerWeek; card++)
        {
            ShowCard(card, employeeName);
        }

        // With no entry for this type the portrait stays as it was; an entry without a sprite
        // hides it.
        if (employeePortrait.Exists() && employeePortraits.FirstOrDefault(portrait => portrait.type == employeeType) is { } picture)
        {
            employeePortrait.Sprite = picture.sprite;
            employeePortrait.Enabled = picture.sprite is not null;
        }

        SetMessage(string.IsNullOrEmpty(message) ? DefaultMessage(currentDay) : message);
        // Must follow the setting of currentDay, which picks the day button to free. It also
        // undoes a lock left by an earlier claim.
        SetCollecting(false);
        panelRoot.Active = true;
        FitSafeArea();
    }

    public void Hide() => panelRoot.Active = false;

    public void SetMessage(string? message) => L10n.Set(status, message);

    public void SetCollecting(bool busy)
    {
        collectButton?.Interactable = !busy;
        closeButton?.Interactable = !busy;
        for (int card = 0; card < dayButtons.Length; card++)
        {
            dayButtons[card]?.Interactable = !busy && card == currentDay;
        }
    }

    public void PlayCashEffect(int amount)
    {
        // The amount appears in the text alone; the number of coins is the same for any sum.
        L10n.Set(status, "+${0} collected!", amount);
        if (effectLayer.Exists())
        {
            Run(CashEffect());
        }
    }

    protected override void OnFrame()
    {
        if (IsOpen)
        {
            FitSafeArea();
        }
    }

    private static string DefaultMessage(int day) => day < DailyRewardRules.DaysPerWeek - 1
        ? "Collect today's cash! Your next reward unlocks after midnight."
        : "Collect your employee for 7 in-game days. Permanent staff stay hired.";

    private void ShowCard(int card, string? employeeName)
    {
        // For currentDay 2, cards 0 and 1 are claimed, 2 is current and 3 to 6 are still to come.
        var (claimed, current) = (card < currentDay, card == currentDay);
        L10n.Set(dayLabels.ElementAtOrDefault(card), "DAY {0}", card + 1);
        if (rewardLabels.ElementAtOrDefault(card) is { } reward)
        {
            if (card < DailyRewardRules.DaysPerWeek - 1)
            {
                // Set raw, as a sum needs no translation; card 2 reads $150.
                L10n.SetRaw(reward, $"${DailyRewardRules.CashForDay(card)}");
            }
            else
            {
                L10n.Set(reward, "{0}\n7 in-game days", L10n.Label(employeeName));
            }
        }

        if (dayBackgrounds.ElementAtOrDefault(card) is { } background)
        {
            // normalCardSprite decides for all cards whether state is told by colour or by
            // picture.
            if (normalCardSprite is null)
            {
                background.Color = claimed ? claimedColor : current ? currentColor : laterColor;
            }
            else
            {
                // The worker's card keeps the picture it came with and changes in tint alone.
                if (card < DailyRewardRules.DaysPerWeek - 1)
                {
                    background.Sprite = current ? currentCardSprite : normalCardSprite;
                }

                background.Color = claimed ? ClaimedTint : Color.White;
            }
        }

        L10n.Set(claimLabels.ElementAtOrDefault(card), claimed ? "CLAIMED" : current ? "COLLECT" : "Coming Soon");
        lockIcons.ElementAtOrDefault(card)?.Active = card > currentDay;
        if (dayButtons.ElementAtOrDefault(card)?.Get<Picture>() is { } face)
        {
            face.Sprite = current ? collectSprite : lockedSprite;
        }
    }

    private void HandleCollect() => onCollect?.Invoke();

    private void HandleClose() => onClose?.Invoke();

    /// <summary>A window has no notch, so the safe area is all of it; it is set again whenever the window changes size.</summary>
    private void FitSafeArea()
    {
        // Skips a window without area and repeated frames at one size, so the per-frame call costs
        // little.
        if (!safeArea.Exists() || Screen.Size.X <= 0 || Screen.Size.Y <= 0 || Screen.Size == screenSize)
        {
            return;
        }

        screenSize = Screen.Size;
        (safeArea.LowerAnchor, safeArea.UpperAnchor) = (Vector2.Zero, Vector2.One);
    }

    /// <summary>Coins that rise in an arc to the cash on the HUD, on real time, so that they fly while the game is paused.</summary>
    private Steps CashEffect()
    {
        var layer = effectLayer!;
        var sprite = cashEffectSprite ?? (coinSprite ??= CreateCoinSprite());
        var coins = new UiRect[CoinCount];
        var starts = new Vector2[CoinCount];
        for (int k = 0; k < CoinCount; k++)
        {
            var coin = new SceneObject("Reward Coin").Add<UiRect>();
            coin.Owner.SetParent(layer.Owner, false);
            coin.Size = new(42 * UiScale, 42 * UiScale);
            // The home-made coin is white and takes its gold from this colour; a supplied sprite
            // keeps its own colours.
            coin.Owner.Add(new Picture { Sprite = sprite, Color = cashEffectSprite is null ? CoinGold : Color.White });
            starts[k] = new Vector2(Chance.Range(-90f, 90f), Chance.Range(-50f, 40f)) * UiScale;
            coins[k] = coin;
        }

        // Taken once, before the flight, so all coins head for the same point even if the HUD
        // moves meanwhile.
        var target = CoinTarget(layer);
        for (float t = 0; t < 0.75f; t += Time.RealDelta)
        {
            for (int k = 0; k < CoinCount; k++)
            {
                // Coin k sets off 0.008 * k seconds late and flies for 0.62. The last, k = 13,
                // lands at 0.104 + 0.62 = 0.724 seconds, within the loop's 0.75.
                float c = Math.Clamp((t - (0.008f * k)) / 0.62f, 0, 1);
                // Squaring c makes the coin start slowly, and the sine is 0 at both ends, so the
                // arc leaves the start and target untouched. At c = 0.5 the coin is a quarter of
                // the way, lifted by 160 * 2/3, about 107 units.
                coins[k].Offset = starts[k] + ((target - starts[k]) * MathF.Min(c * c, 1)) + new Vector2(0, MathF.Sin(c * MathF.PI) * 160 * UiScale);
                coins[k].Owner.LocalScale = new Vector3(1 - (0.65f * c));
            }

            yield return Wait.Frame;
        }

        foreach (var coin in coins)
        {
            coin.Owner.Destroy();
        }
    }

    /// <summary>The cash on the HUD, from the middle of the layer; up and to the left without a HUD.</summary>
    private static Vector2 CoinTarget(UiRect layer)
    {
        var size = layer.Extent;
        if (UIController.instance.Live()?.CashText.Live() is not { } cash)
        {
            return new(size.X * -0.43f, size.Y * 0.4f);
        }

        // Half the extent is taken off to measure from the middle, as the coins' starting offsets
        // are.
        return layer.FromScreen(cash.Rect.ScreenArea.Center) - (size / 2);
    }

    /// <summary>
    /// Radius 23 about the centre of a 48 square leaves one pixel around for the smoothed edge.
    /// </summary>
    private static Sprite CreateCoinSprite() => new(new(48, 48), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(24, 24, 23, paint);
    });
}
