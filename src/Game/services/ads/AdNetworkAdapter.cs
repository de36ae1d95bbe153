using Response = Tollbridge.Game.AdsMediationManager.RewardedVieoResponse;

namespace Tollbridge.Game;

/// <summary>What <see cref="AdsMediationManager"/> needs of an ad network, and what the adapters of both networks do alike.</summary>
public abstract class AdNetworkAdapter : Component
{
    private const int LongestBackOffExponent = 7;

    /// <summary>A network may report the reward a moment after it reports the close.</summary>
    private const float RewardGraceSeconds = 0.1f;

    public AdUnits units = new();
    public bool isInitialized;

    protected Response? rvSuccessResponse;
    protected Response? rvFailureResponse;
    protected bool rvRewardReceived;

    private bool isAwaitingReward;

    public abstract bool IsInterstitialLoaded();

    public abstract void ShowInterstitial();

    /// <summary>False until the last ad has paid out: a new request would take its callbacks, and so its reward.</summary>
    public bool CanShowRewardedVideo() => IsRewardedLoaded() && !isAwaitingReward;

    public abstract void ShowRewardedAd(Response? success, Response? failure);

    protected abstract bool IsRewardedLoaded();

    /// <summary>Tries again after 2, 4, 8 and at most 128 seconds.</summary>
    protected void RetryLater(int failures, Action load) => After(1 << Math.Min(failures, LongestBackOffExponent), load);

    protected Steps SettleReward(Action rewarded, Action closedEarly)
    {
        isAwaitingReward = true;
        yield return Wait.RealSeconds(RewardGraceSeconds);
        isAwaitingReward = false;
        var outcome = rvRewardReceived ? rewarded : closedEarly;
        rvRewardReceived = false;
        outcome();
    }
}
