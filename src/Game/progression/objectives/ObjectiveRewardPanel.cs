namespace Tollbridge.Game;

/// <summary>Shows what a completed objective paid, and offers to pay it again for an ad. It can be closed after a moment.</summary>
public sealed class ObjectiveRewardPanel : Component
{
    private const float CloseButtonDelay = 2;
    private const float WidestShare = 0.88f;

    public static ObjectiveRewardPanel instance = null!;

    public SceneObject inGameRewardPanel = null!;
    public SceneObject inGameRewardCntnrList = null!;
    public SceneObject inGameRwdPanelCloseBtn = null!;
    public SceneObject inGameRewardDoubleBtn = null!;

    /// <summary>A row: a picture, a text and a tag, in that order.</summary>
    public Template inGameRewardItemRef = null!;
    public Picture? rewardPanelHeader;
    public SceneObject? rewardPanelNote;
    public Sprite[] rewardPanelHeaderImgs = [];

    public bool inGameRewardRoutineEnabled;
    public Action<string>? successInGameRewardResponse;
    public Action? rewardPanelCloseAction;
    public string inGameRewardId = "";

    public void EnableInGameRewardPanel(int headerIndex, string eventId, List<RewardDisplay> rewards, Action<string>? successAction, Action? closeAction)
    {
        inGameRewardPanel.Active = true;
        inGameRwdPanelCloseBtn.Active = false;
        successInGameRewardResponse = successAction;
        if (rewardPanelHeader.Exists() && headerIndex >= 0 && headerIndex < rewardPanelHeaderImgs.Length)
        {
            rewardPanelHeader.Sprite = rewardPanelHeaderImgs[headerIndex];
        }

        (inGameRewardId, rewardPanelCloseAction) = (eventId, closeAction);
        if (!inGameRewardRoutineEnabled)
        {
            inGameRewardRoutineEnabled = true;
            Run(EnableInGameRewardCloseBtn());
        }

        var rows = inGameRewardCntnrList;
        for (var i = 0; i < rewards.Count; i++)
        {
            var row = i < rows.Children.Count ? rows.Children[i] : inGameRewardItemRef.Create(rows);
            row.Active = true;
            if (row.Get<Animator>() is { } pop)
            {
                pop.Play("Anim_" + (i % 2));
            }

            var reward = rewards[i];
            if (reward.rewardImg is not null && row.Children[0].Get<Picture>() is { } picture)
            {
                picture.Sprite = reward.rewardImg;
            }

            var text = row.Children[1].Get<Label>();
            if (reward.rewardLine is { } line)
            {
                L10n.Set(text, "{0}", line);
            }
            else
            {
                L10n.SetRaw(text, reward.rewardDesc);
            }

            row.Children[2].Active = reward.displayPermanentTag;
        }

        if (rewardPanelNote.Exists())
        {
            rewardPanelNote.Active = rewards.Exists(reward => reward.displayPermanentTag);
        }

        FitRewardRow();
        for (var i = rewards.Count; i < rows.Children.Count; i++)
        {
            rows.Children[i].Active = false;
        }

        Run(SoundOnceInSight());
    }

    public void OnCloseButtonPressed() => Close(pressed: true);

    public void OnInGameRewardDoublePressed()
    {
        AdsMediationManager.instance.ShowRewardedVideo(OnSuccessInGameRewardDoubled, OnFailDoubleInGameReward, GameObjectiveManager.DoubleRewardPlacement);
        GameManager.instance.CallFireBase(inGameRewardId + "_DbldRvPrsd");
    }

    public void OnSuccessInGameRewardDoubled(string message)
    {
        var eventId = inGameRewardId;
        successInGameRewardResponse?.Invoke(message);
        Close(pressed: false);
        GameManager.instance.CallFireBase(eventId + "RwdDbld");
    }

    public void OnFailDoubleInGameReward(string message) => UIController.instance.DisplayInstructions(message);

    protected override void OnCreated() => instance = this;

    /// <summary>
    /// The close action is taken before it runs: it may open this panel again for the next objective, which is already met,
    /// and that opening brings a close action of its own that must not be lost.
    /// </summary>
    private void Close(bool pressed)
    {
        successInGameRewardResponse = null;
        inGameRewardPanel.Active = false;
        if (pressed)
        {
            GameManager.instance.CallFireBase(inGameRewardId + "_DbldSkpd");
        }

        var close = rewardPanelCloseAction;
        rewardPanelCloseAction = null;
        close?.Invoke();
    }

    /// <summary>The sound comes with the card, which may wait behind another before it shows.</summary>
    private Steps SoundOnceInSight()
    {
        yield return Wait.Until(() => inGameRewardPanel.ActiveInScene || !inGameRewardPanel.Active);
        if (inGameRewardPanel.ActiveInScene)
        {
            LevelManager.Instance.Live()?.PlayLevelUpSound();
        }
    }

    /// <summary>Counts from the moment that the panel shows: it may wait behind another card before it does.</summary>
    private Steps EnableInGameRewardCloseBtn()
    {
        yield return Wait.Until(() => inGameRewardPanel.ActiveInScene || !inGameRewardPanel.Active);
        yield return Wait.Seconds(CloseButtonDelay);
        inGameRwdPanelCloseBtn.Active = true;
        inGameRewardRoutineEnabled = false;
    }

    /// <summary>A long row of rewards shrinks to fit the panel rather than spill out of it.</summary>
    private void FitRewardRow()
    {
        if (inGameRewardCntnrList.Parent?.Get<UiRect>() is not { } parent || inGameRewardCntnrList.Get<UiRect>() is not { } row)
        {
            return;
        }

        inGameRewardCntnrList.LocalScale = Vector3.One;
        row.LayOutNow();
        var widest = parent.Width * WidestShare;
        if (row.Width > widest && row.Width > 1)
        {
            var scale = widest / row.Width;
            inGameRewardCntnrList.LocalScale = new(scale, scale, 1);
        }
    }
}
