/*
 * Loads, shows and replaces the rewarded and interstitial ads of one network and holds its banner.
 * InitializeAds must come first; once the network answers, the banner is requested and an ad of
 * each of the two formats is loaded. TryShow opens the ad flow, and OnAdEvent closes it when the
 * ad is hidden or fails to display, after which a new one is loaded. For a rewarded ad, the
 * responses kept by ShowRewardedAd are answered through SettleReward and Finish.
 */
using Response = Tollbridge.Game.AdsMediationManager.RewardedVieoResponse;

namespace Tollbridge.Game;

/// <summary>Adapts the second ad network, which also serves the banners. The game starts it only when told to use that network.</summary>
public sealed class AdMobController : AdNetworkAdapter
{
    public bool loadBannerMust;
    public ILoadedAd? bannerView;

    /// <summary>Counted since the app started: a good load in between does not shorten the next wait.</summary>
    private readonly Dictionary<AdFormat, int> loadFailures = [];
    /// <summary>
    /// A shown ad keeps its entry until the next Load removes and destroys it.
    /// </summary>
    private readonly Dictionary<AdFormat, ILoadedAd> loaded = [];
    /// <summary>
    /// Covers the time between the call and the network's answer, when isInitialized is still
    /// false, so that a second call does not start the network again.
    /// </summary>
    private bool isInitializing;

    private static IDirectAds Network => OutsideServices.instance.secondAdNetwork;

    public void InitializeAds(bool withBanner)
    {
        if (isInitialized || isInitializing)
        {
            return;
        }

        isInitializing = true;
        loadBannerMust = withBanner;
        Network.Initialize(() =>
        {
            // Set before DisplayBanner, which does nothing while it is false.
            isInitialized = true;
            DisplayBanner();
            Load(AdFormat.Rewarded);
            Load(AdFormat.Interstitial);
        });
    }

    public override bool IsInterstitialLoaded() => CanShow(AdFormat.Interstitial);

    public override void ShowInterstitial() => TryShow(AdFormat.Interstitial);

    public override void ShowRewardedAd(Response? success, Response? failure)
    {
        (rvSuccessResponse, rvFailureResponse, rvRewardReceived) = (success, failure, false);
        if (!TryShow(AdFormat.Rewarded))
        {
            failure?.Invoke("Failed To Load Ad!");
        }
    }

    public void DisplayBanner()
    {
        if (isInitialized && loadBannerMust)
        {
            RequestBannerAd();
        }
    }

    public void RequestBannerAd()
    {
        if (units.Banner != "")
        {
            // The old banner goes first, so that no more than one is held.
            DestroyBannerAd();
            bannerView = Network.CreateBanner(units.Banner);
            TenjinManager.instance.TrackImpressions(bannerView, units.Banner);
        }
    }

    public void RemoveBanner()
    {
        if (isInitialized)
        {
            DestroyBannerAd();
        }
    }

    public void DestroyBannerAd()
    {
        bannerView?.Destroy();
        bannerView = null;
    }

    protected override bool IsRewardedLoaded() => CanShow(AdFormat.Rewarded);

    private bool CanShow(AdFormat format) => loaded.GetValueOrDefault(format) is { CanShow: true };

    private bool TryShow(AdFormat format)
    {
        if (!CanShow(format))
        {
            return false;
        }

        // Marked before Show, so that an event which ends the flow cannot come ahead of its start.
        AdsMediationManager.MarkAdFlowStarted();
        loaded[format].Show();
        return true;
    }

    private void Load(AdFormat format)
    {
        string unit = units.Of(format);
        if (unit == "")
        {
            return;
        }

        // The old ad is taken out before the request, so CanShow answers false until the new one
        // has arrived.
        loaded.Remove(format, out var spent);
        spent?.Destroy();
        Network.Load(format, unit, (ad, error) =>
        {
            if (ad is null)
            {
                Log.Warning($"{format} ad failed to load: {error}");
                // The count includes this failure, so the first one passes 1.
                RetryLater(loadFailures[format] = loadFailures.GetValueOrDefault(format) + 1, () => Load(format));
                return;
            }

            loaded[format] = ad;
            ad.Happened += kind => OnAdEvent(format, kind);
            TenjinManager.instance.TrackImpressions(ad, unit);
        });
    }

    private void OnAdEvent(AdFormat format, AdEventKind kind)
    {
        // Once set, the flag survives later events such as Hidden; ShowRewardedAd clears it for
        // the next ad.
        rvRewardReceived |= kind == AdEventKind.Rewarded;
        if (kind is not (AdEventKind.Hidden or AdEventKind.DisplayFailed))
        {
            return;
        }

        AdsMediationManager.MarkAdFlowFinished();
        switch (format, kind)
        {
            case (AdFormat.Rewarded, AdEventKind.Hidden):
                // Returns without loading, because Finish loads the next ad whichever way the
                // reward turns out.
                Run(SettleReward(() => Finish(earned: true), () => Finish(earned: false)));
                return;
            case (AdFormat.Rewarded, _):
                rvFailureResponse?.Invoke("Failed To Show Ad!");
                break;
            // An interstitial that failed to display matches no case and is simply replaced below.
            case (_, AdEventKind.Hidden):
                AdsMediationManager.instance.OnInterClosedForNonRewardedAd();
                break;
        }

        Load(format);
    }

    private void Finish(bool earned)
    {
        // The responses are copied and cleared before either is invoked, so one that asks for
        // another rewarded ad can store a new pair without losing it here.
        var (success, failure) = (rvSuccessResponse, rvFailureResponse);
        rvSuccessResponse = rvFailureResponse = null;
        Load(AdFormat.Rewarded);
        if (!earned)
        {
            failure?.Invoke("Reward Failed!");
            return;
        }

        success?.Invoke("Reward Earned!");
        if (GameController.instance.Exists())
        {
            AdsMediationManager.instance.OnInterClosedForNonRewardedAd();
        }
    }
}
