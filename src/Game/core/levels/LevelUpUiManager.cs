namespace Tollbridge.Game;

/// <summary>The level-up panel: pays the level's reward as it opens, and offers to pay it again for an ad.</summary>
public sealed class LevelUpUiManager : Component
{
    private const float NoThanksDelay = 2;
    private const int CashPerLevelPastTheTable = 10;

    public static LevelUpUiManager Instance = null!;

    public Picture levelUpPanel = null!;
    public SceneObject noThankxButton = null!;

    /// <summary>Holds the particle effects that play as the panel opens.</summary>
    public SceneObject? levelUpVFX;
    public Label currentLevelupText = null!;
    public Label BlitzRewardText = null!;
    public Label CashRewardText = null!;
    public Button doubleRewardButton = null!;

    private int currancyEarned;
    private int blitzEarned;

    public void ShowLevelUpPanel()
    {
        levelUpPanel.Owner.Active = true;
        SetDataOnLevelUp();
        if (levelUpVFX.Exists())
        {
            foreach (var effect in levelUpVFX.GetAllInChildren<Particles>())
            {
                effect.Play();
            }
        }

        Run(Greet());
    }

    public void SetDataOnLevelUp()
    {
        int level = PlayerDataManager.instance.playerData.playerLevel;
        var levels = LevelManager.Instance.levels;
        (currancyEarned, blitzEarned) = level < levels.Length
            ? (levels[level - 1].cashReward, levels[level - 1].blitzReward)
            : (CashPerLevelPastTheTable * (level - 1), levels[^1].blitzReward);
        doubleRewardButton.Interactable = true;
        L10n.Set(currentLevelupText, "LEVEL {0}", level);
        L10n.SetRaw(BlitzRewardText, blitzEarned.ToString());
        L10n.SetRaw(CashRewardText, "$" + currancyEarned);
        PayReward();
    }

    public void OnDoubleLevelUpReward()
    {
        doubleRewardButton.Interactable = false;
        AdsMediationManager.instance.ShowRewardedVideo(OnAdSuccess, OnAdFailed, "level_up_double");
    }

    public void OnAdSuccess(string message)
    {
        UIController.instance.DisplayInstructions("2x Reward Has been Aded");
        PayReward();
        HideLevelUpPanel();
    }

    public void OnAdFailed(string message)
    {
        doubleRewardButton.Interactable = true;
        UIController.instance.DisplayInstructions(message);
    }

    public void ShowNoThankx() => noThankxButton.Active = levelUpPanel.Owner.Active;

    public void HideLevelUpPanel()
    {
        levelUpPanel.Owner.Active = false;
        UIController.instance.UpdateMotelLevelAndXPBar();
        noThankxButton.Active = false;
        RateUsManager.Request(RateUsTrigger.LevelUp);
    }

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// The sound, and "No thanks" soon after, come from the moment that the card shows: it may wait behind another card first. The
    /// wait is on real time, so that the panel can be closed even if the game is paused beneath it.
    /// </summary>
    private Steps Greet()
    {
        yield return Wait.Until(() => levelUpPanel.Owner.ActiveInScene || !levelUpPanel.Owner.Active);
        if (levelUpPanel.Owner.ActiveInScene)
        {
            LevelManager.Instance.PlayLevelUpSound();
        }

        yield return Wait.RealSeconds(NoThanksDelay);
        ShowNoThankx();
    }

    private void PayReward()
    {
        PlayerDataManager.instance.ChangeCash(currancyEarned);
        PlayerDataManager.instance.UpdateBlitz(blitzEarned);
        UIController.instance.UpdateBlitz(blitzEarned);
    }
}
