/*
 * Turns requests from AdsMediationManager into calls on the network, and the network's single
 * event back into retries, reward callbacks and analytics. InitializeAds comes first: its callback
 * calls it again, and that second pass subscribes OnAdEvent and loads the first interstitial and
 * rewarded ad. From then on a failed load is retried, and a full-screen ad that closes or cannot
 * be displayed has its successor loaded. The callbacks of a rewarded ad wait in base class fields
 * from ShowRewardedAd until an event settles them, so there is room for one such ad at a time.
 */
using System.Text.Json;
using Response = Tollbridge.Game.AdsMediationManager.RewardedVieoResponse;

namespace Tollbridge.Game;

/// <summary>Adapts the first ad network: keeps an interstitial and a rewarded ad loaded, shows them, and reports what they earn.</summary>
public sealed class MaxAdsManager : AdNetworkAdapter
{
    private const int LowRamLimitMb = 3500;
    private const float LowRamPreloadDelaySeconds = 6;

    /// <summary>
    /// Failed loads in a row for each format; a missing entry counts as zero, and a successful load
    /// sets it back.
    /// </summary>
    private readonly Dictionary<AdFormat, int> loadFailures = [];
    private bool isInitializing;
    private bool initiallyAdsLoaded;
    private bool isBannerShowing;

    private static IMediatedAds Network => OutsideServices.instance.firstAdNetwork;

    /// <summary>
    /// Runs in two passes: the first starts the network, whose callback sets isInitialized and
    /// comes back here to load the ads. With loadAds false the network starts, but the first ads
    /// wait for a later call that passes true.
    /// </summary>
    public void InitializeAds(bool loadAds)
    {
        if (isInitialized && loadAds)
        {
            LoadFirstAds();
        }

        if (isInitialized || isInitializing)
        {
            return;
        }

        isInitializing = true;
        MetaAdSettings.EnableLimitedDataUseAutoGeo();
        Network.Initialize(ServiceSettings.Current.MediationKey, () =>
        {
            isInitialized = true;
            InitializeAds(loadAds);
        });
    }

    public override bool IsInterstitialLoaded() => isInitialized && Network.IsReady(units.Interstitial);

    public override void ShowInterstitial()
    {
        if (IsInterstitialLoaded())
        {
            AdsMediationManager.MarkAdFlowStarted();
            GameAnalytics.Log("interstitial_ad_shown");
            Network.Show(AdFormat.Interstitial, units.Interstitial);
        }
    }

    public override void ShowRewardedAd(Response? success, Response? failure)
    {
        if (!IsRewardedLoaded())
        {
            failure?.Invoke("Rewarded Ad Not Loaded!");
            return;
        }

        (rvSuccessResponse, rvFailureResponse) = (success, failure);
        // The callbacks are stored before the ad is shown because its outcome arrives later,
        // through OnAdEvent.
        AdsMediationManager.MarkAdFlowStarted();
        Network.Show(AdFormat.Rewarded, units.Rewarded);
    }

    public void InitializeBannerAds()
    {
        if (units.Banner != "")
        {
            Load(AdFormat.Banner);
            DisplayBanner();
        }
    }

    /// <summary>Shows the banner, or hides it if it is showing.</summary>
    public void DisplayBanner()
    {
        if (isBannerShowing)
        {
            HideBanner();
            return;
        }

        isBannerShowing = true;
        Network.Show(AdFormat.Banner, units.Banner);
    }

    public void HideBanner()
    {
        isBannerShowing = false;
        Network.HideBanner(units.Banner);
    }

    protected override bool IsRewardedLoaded() => isInitialized && Network.IsReady(units.Rewarded);

    private static void LogWithPlacement(string eventName) => GameAnalytics.Log(eventName, "placement", AdsMediationManager.CurrentRvPlacement);

    private static void ReportRevenue(AdInfo ad)
    {
        FirebaseManager.instance?.CallAdImpressionEvent("ad_impression",
        [
            new("ad_platform", Network.PlatformName),
            new("ad_source", ad.Network),
            new("ad_unit_name", ad.Unit),
            new("ad_format", ad.Format),
            new("value", ad.Revenue),
            new("currency", "USD"),
        ]);
        // Micro units are millionths: a revenue of 0.5 goes out as 500000 beside the plain 0.5.
        TenjinManager.instance.ApplovinImpressionJson(JsonSerializer.Serialize(new
        {
            creative_id = ad.CreativeId,
            placement = ad.Placement,
            format = ad.Format,
            country = Network.CountryCode,
            ad_revenue_currency = "USD",
            network_placement = ad.NetworkPlacement,
            publisher_revenue_decimal = ad.Revenue,
            revenue_precision = ad.Precision,
            ad_unit_id = ad.Unit,
            publisher_revenue_micro = ad.Revenue * 1_000_000,
            revenue = ad.Revenue,
            network_name = ad.Network,
        }));
    }

    private void LoadFirstAds()
    {
        // InitializeAds can be called again after a consent retry. A second subscription would
        // handle each event twice, doubling retries and revenue reports.
        if (initiallyAdsLoaded)
        {
            return;
        }

        initiallyAdsLoaded = true;
        Network.Happened += OnAdEvent;
        Load(AdFormat.Interstitial);
        Load(AdFormat.Rewarded);
    }

    private void Load(AdFormat format)
    {
        if (units.Of(format) is not "" and var unit)
        {
            Network.Load(format, unit);
        }
    }

    private void OnAdEvent(AdEvent happened)
    {
        var format = happened.Format;
        bool rewarded = format == AdFormat.Rewarded;
        switch (happened.Kind)
        {
            // Must stay the first case: it swallows every banner event, so that a banner never
            // starts a retry here or ends the full-screen ad flow.
            case var _ when format == AdFormat.Banner:
                break;
            case AdEventKind.Loaded:
                loadFailures[format] = 0;
                break;
            case AdEventKind.LoadFailed:
                // The count is raised before it is used: the first failure waits 1 << 1 = 2
                // seconds, the third 8, and the seventh and later ones 128.
                RetryLater(loadFailures[format] = loadFailures.GetValueOrDefault(format) + 1, () => Load(format));
                GameAnalytics.Log(rewarded ? "rewarded_ad_load_failed" : "interstitial_ad_load_failed", "code", happened.ErrorCode);
                break;
            case AdEventKind.DisplayFailed:
                OnDisplayFailed(format);
                break;
            case AdEventKind.Displayed when rewarded:
                LogWithPlacement("rewarded_ad_displayed");
                break;
            case AdEventKind.Clicked when rewarded:
                LogWithPlacement("rewarded_ad_clicked");
                break;
            case AdEventKind.RevenuePaid:
                ReportRevenue(happened.Info!);
                break;
            case AdEventKind.Rewarded:
                rvRewardReceived = true;
                break;
            case AdEventKind.Hidden:
                OnHidden(format);
                break;
        }
    }

    private void OnDisplayFailed(AdFormat format)
    {
        // Ends the flow that the show method started; otherwise IsAdShowing could stay true for up
        // to 600 seconds.
        AdsMediationManager.MarkAdFlowFinished();
        Load(format);
        if (format == AdFormat.Rewarded)
        {
            rvFailureResponse?.Invoke("Failed To display Rewarded Ad!");
        }
    }

    private void OnHidden(AdFormat format)
    {
        AdsMediationManager.MarkAdFlowFinished();
        Run(PreloadAfterAdClosed(format));
        if (format == AdFormat.Rewarded)
        {
            // The reward event may follow the close, so SettleReward reads rvRewardReceived only
            // after 0.1 seconds. An ad closed without a reward is logged, and neither callback
            // runs.
            Run(SettleReward(PayReward, () => LogWithPlacement("rewarded_ad_closed_no_reward")));
            return;
        }

        GameAnalytics.Log("interstitial_ad_closed");
        // ShowInterstitial already started the spacing; starting it again here makes it count from
        // the close.
        AdsMediationManager.instance.OnInterstitialClosed();
    }

    private void PayReward()
    {
        GameController.instance?.ResetAdsTimer();
        rvSuccessResponse?.Invoke("Reward Received!");
    }

    /// <summary>A machine with little memory gets a moment to free the last ad before it loads the next.</summary>
    private Steps PreloadAfterAdClosed(AdFormat format)
    {
        // A machine with 3500 MB waits six real seconds, one with 3501 does not wait.
        if (Device.MemoryMb <= LowRamLimitMb)
        {
            yield return Wait.RealSeconds(LowRamPreloadDelaySeconds);
        }

        Load(format);
    }
}
