namespace Tollbridge.Game;

// Cash, Blitz, XP, health and the clock. Callers change the player's record first, then announce the change here.
public sealed partial class UIController
{
    private const float ChangeSeconds = 1;
    private const float HintSeconds = 2;
    private const int LowHealth = 50;

    private static readonly string[] daysOfWeek = ["Monday", "Tuesday", "Wednesday", "Thursday", "Friday", "Saturday", "Sunday"];

    /// <summary>The parent of each is what gets shown and hidden.</summary>
    public Label CashText = null!;
    public Label BlitzText = null!;

    /// <summary>The floating changes. Each has an animator with the number "fade".</summary>
    public Label CashTextAnimation = null!;
    public Label BlitzTextAnimation = null!;
    public Label XPTextAnimation = null!;
    public Label HPTextAnimation = null!;
    public Label XPText = null!;
    public Label cargoLevelText = null!;
    public Picture xpBar = null!;
    public Label healthText = null!;
    public Picture healthBar = null!;
    public Picture Heart = null!;
    public Sprite GreenBar = null!;
    public Sprite RedBar = null!;
    public Sprite GreenHeart = null!;
    public Sprite RedHeart = null!;
    public Label? timeDisplay;
    public Label? dayDisplay;
    public Label adsTimerDisplay = null!;

    public SceneObject paintCountContainer = null!;

    /// <summary>The count in <see cref="paintCountContainer"/>.</summary>
    public Label paintCountText = null!;
    public Label cardEnterAmountText = null!;
    public SceneObject centAnimationRef = null!;
    public SceneObject cardAnimationRef = null!;

    /// <summary>Its grandparent is what gets shown and hidden.</summary>
    public Label bankCustomerWaitingText = null!;

    /// <summary>The floating texts and hints whose time is running.</summary>
    private readonly HashSet<SceneObject> animating = [];
    private int lastShownMinute = int.MinValue;
    private int lastShownDay = int.MinValue;
    private int lastShownAdsTime = int.MinValue;

    public void SetPlayerCurrency() => L10n.SetRaw(CashText, $"${Player.playerCash}");

    public void UpdateCurrency(int amount) =>
        ShowChange(CashTextAnimation, amount < 0 ? $"-${-(long)amount}" : $"+${amount}", AddCurrancy);

    public void UpdateBlitz(int amount) => ShowChange(BlitzTextAnimation, Signed(amount), AddBlitz);

    public void UpdateXP(int amount) => ShowChange(XPTextAnimation, Signed(amount), AddXP);

    public void MinusUpdateXP(int amount) => ShowChange(XPTextAnimation, $" {amount}", AddXP);

    public void UpdateHealth(int amount) => ShowChange(HPTextAnimation, $"{amount}", AddHP);

    public void UpdateMotelLevelAndXPBar()
    {
        xpBar.Fill = LevelManager.Instance.GetLevelBarFillValue();
        L10n.Set(cargoLevelText, "LEVEL {0}", Player.playerLevel);
        L10n.SetRaw(XPText, LevelManager.Instance.GetCurrentAndNextLevelRequiredXPS());
    }

    public void UpdateHPBar()
    {
        UpdateParcelHealthBar();
        ColourHealth();
    }

    public void UpdateParcelHealthBar()
    {
        healthBar.Fill = LevelManager.Instance.GetHealthBarFillValue();
        L10n.SetRaw(healthText, LevelManager.Instance.GetCurrentHealth());
    }

    /// <summary>
    /// A second of the day is a minute on the clock, so a day of four real minutes shows four hours: the clock runs steadily from
    /// 12:00 AM to 04:00 AM and then starts the next day at 12:00 AM. That turn is the day ending, not a skip; a worker's day of
    /// duty reads "04:00h" on the same clock.
    /// </summary>
    public void UpdateGameTime(float time, int day)
    {
        const int Noon = 12 * 60;
        var minute = (int)MathF.Floor(time);
        if (minute == lastShownMinute && day == lastShownDay)
        {
            return;
        }

        (lastShownMinute, lastShownDay) = (minute, day);
        var hour = minute / 60 % 12;
        L10n.Set(timeDisplay, "{0:00}:{1:00} {2}", hour == 0 ? 12 : hour, minute % 60, minute >= Noon ? L10n.Label("PM") : L10n.Label("AM"));
        L10n.Set(dayDisplay, daysOfWeek[(uint)day % daysOfWeek.Length]);
    }

    public void UpdateAdsTimer(int time)
    {
        ContainerOf(adsTimerDisplay).Active = time > 0;
        if (time != lastShownAdsTime)
        {
            lastShownAdsTime = time;
            L10n.Set(adsTimerDisplay, "Displaying Ad In: {0} Seconds", time);
        }
    }

    public void SetPaintCountContainer(int countOfPaint) => L10n.SetRaw(paintCountText, $"{countOfPaint}");

    public void UpdateCardEnteredText(string val) => L10n.SetRaw(cardEnterAmountText, val);

    public void AnimateCentsContainer() => ShowHint(centAnimationRef);

    public void AnimateCardDecimal() => ShowHint(cardAnimationRef);

    public void UpdateBankWaitingCustomerText(int val)
    {
        ContainerOf(bankCustomerWaitingText).Parent!.Active = val > 0;
        L10n.SetRaw(bankCustomerWaitingText, $"{val}");
    }

    private static string Signed(int amount) => amount < 0 ? $"{amount}" : $"+{amount}";

    private void SetPlayerBlitz() => L10n.SetRaw(BlitzText, $"{Player.playerBlitz}");

    private void SettleXP()
    {
        UpdateMotelLevelAndXPBar();
        LevelManager.Instance.CheckForLevelUp();
    }

    private void ColourHealth() =>
        (healthBar.Sprite, Heart.Sprite) = Player.playerHealth > LowHealth ? (GreenBar, GreenHeart) : (RedBar, RedHeart);

    /// <summary>Changes that come while one floats only replace its text: the value is read from the record at the end.</summary>
    private void ShowChange(Label floating, string text, Func<Steps> animation)
    {
        L10n.SetRaw(floating, text);
        if (animating.Add(floating.Owner))
        {
            Run(animation());
        }
    }

    private Steps AddCurrancy() => FloatChange(CashTextAnimation.Owner, write: SetPlayerCurrency);

    private Steps AddBlitz() => FloatChange(BlitzTextAnimation.Owner, write: SetPlayerBlitz);

    private Steps AddXP() => FloatChange(XPTextAnimation.Owner, close: SettleXP);

    private Steps AddHP() => FloatChange(HPTextAnimation.Owner, close: UpdateHPBar);

    private Steps FloatChange(SceneObject floating, Action? write = null, Action? close = null)
    {
        var animator = floating.Require<Animator>();
        floating.Active = true;
        animator.Set("fade", 1);
        yield return Wait.Seconds(ChangeSeconds);
        write?.Invoke();
        animator.Set("fade", 0);
        animating.Remove(floating);
        yield return Wait.Frame;
        floating.Active = false;
        close?.Invoke();
    }

    private void ShowHint(SceneObject hint)
    {
        hint.Active = true;
        if (animating.Add(hint))
        {
            After(HintSeconds, () =>
            {
                hint.Active = false;
                animating.Remove(hint);
            });
        }
    }
}
