namespace Tollbridge.Game;

public enum ConsentFetchStatus
{
    Waiting,
    Fetching,
    Fetched,
    Failed,
}

/// <summary>The one place where the game asks for ads: gathers consent, starts a network, spaces interstitials and runs rewarded ads.</summary>
public sealed class AdsMediationManager : Component
{
    private const float AdFlowMaxSeconds = 600;
    private const float AdFlowGraceSeconds = 3;
    private const float ConsentRetrySeconds = 5;

    public static AdsMediationManager instance = null!;

    /// <summary>The feature that asked for the latest rewarded ad.</summary>
    public static string CurrentRvPlacement = "unknown";

    private static bool adFlowActive;
    private static float adFlowStartedAt;
    private static float adFlowFinishedAt = -100;

    public bool displayAdmobBanner;

    /// <summary>The least game time between two interstitials, in seconds.</summary>
    public float interstitialAdDelay;
    public MaxAdsManager maxAds = null!;
    public AdMobController admobAds = null!;

    /// <summary>0 for the first network, anything else for the second.</summary>
    public int mediationToUse;
    public float interAdDelayTimer;
    public ConsentFetchStatus consentStatus;

    /// <summary>The message is a short text that can be shown to the player.</summary>
    public delegate void RewardedVieoResponse(string _responseMsg);

    /// <summary>An ad that never reports its end stops counting after ten minutes.</summary>
    public static bool IsAdShowing => adFlowActive && Time.RealNow - adFlowStartedAt < AdFlowMaxSeconds;

    /// <summary>An ad is showing or has only just closed.</summary>
    public static bool IsAdFlowActive => IsAdShowing || Time.RealNow - adFlowFinishedAt < AdFlowGraceSeconds;

    private static IConsent Consent => OutsideServices.instance.consent;

    private AdNetworkAdapter Network => mediationToUse == 0 ? maxAds : admobAds;

    public static void MarkAdFlowStarted() => (adFlowActive, adFlowStartedAt) = (true, Time.RealNow);

    public static void MarkAdFlowFinished() => (adFlowActive, adFlowFinishedAt) = (false, Time.RealNow);

    public void InitializeMediationAds(int network)
    {
        mediationToUse = network;
        if (consentStatus is not (ConsentFetchStatus.Waiting or ConsentFetchStatus.Failed))
        {
            return;
        }

        consentStatus = ConsentFetchStatus.Fetching;
        try
        {
            CheckForConsent();
        }
        catch (Exception error)
        {
            Log.Error("Exception occurred:" + error);
        }
    }

    public bool IsAdsInitialized() => Network.isInitialized;

    public bool CanShowInterstitial() => interAdDelayTimer <= 0 && Network.IsInterstitialLoaded();

    /// <summary>Shows an interstitial if one is due, ready and safe to show. The caller is not told.</summary>
    public void ShowInterstitial()
    {
        if (interAdDelayTimer > 0 || !AdMemoryGuard.IsSafeForFullScreenAd("interstitial", out _))
        {
            return;
        }

        interAdDelayTimer = interstitialAdDelay;
        GameAnalytics.Log("interstitial_ad_request");
        Network.ShowInterstitial();
    }

    /// <summary>For trying a network out: skips the spacing and the memory guard.</summary>
    public void ShowTestInterstitial() => Network.ShowInterstitial();

    /// <summary>
    /// Grant the reward only in <paramref name="success"/>. At most one of the two is called; the failure may come before this returns,
    /// and on the first network an ad that is closed early calls neither.
    /// </summary>
    public void ShowRewardedVideo(RewardedVieoResponse? success, RewardedVieoResponse? failure, string? placement)
    {
        placement = CurrentRvPlacement = string.IsNullOrEmpty(placement) ? "unknown" : placement;
        GameAnalytics.LogRewardedStep("rewarded_ad_request", placement, "request");
        if (AdMemoryGuard.IsSafeForFullScreenAd("rewarded", out _) && Network.CanShowRewardedVideo())
        {
            Network.ShowRewardedAd(Succeed, Fail);
        }
        else
        {
            Fail("Ad Not Available!");
        }

        void Succeed(string message)
        {
            GameAnalytics.Log("rewarded_ad_completed", "placement", placement);
            GameAnalytics.LogRewardedStep("rewarded_ad_reward_given", placement, "reward");
            success?.Invoke(message);
        }

        void Fail(string message)
        {
            GameAnalytics.LogRewardedStep("rewarded_ad_failed", placement, "fail", "reason", message);
            failure?.Invoke(message);
        }
    }

    public void OnInterstitialClosed() => interAdDelayTimer = interstitialAdDelay;

    public void OnInterClosedForNonRewardedAd()
    {
        OnInterstitialClosed();
        GameController.instance?.ResetAdsTimer();
    }

    /// <summary>Only the second network serves banners.</summary>
    public void DisplayBanner()
    {
        if (displayAdmobBanner)
        {
            admobAds.DisplayBanner();
        }
    }

    public void RemoveBannerAd() => admobAds.RemoveBanner();

    public void HideBannerAdd() => admobAds.DestroyBannerAd();

    protected override void OnCreated()
    {
        if (Persistence.Claim(ref instance, this))
        {
            interAdDelayTimer = interstitialAdDelay;
        }
    }

    protected override void OnFrame() => interAdDelayTimer -= Time.Delta;

    private void CheckForConsent()
    {
        if (Consent.CanRequestAds)
        {
            Run(InitializeAdsAfterConsentDelay());
        }
        else
        {
            Consent.Gather(OnConsentGathered);
        }
    }

    private void OnConsentGathered(string? error)
    {
        if (error is not null)
        {
            Log.Warning("Consent could not be gathered: " + error);
            After(ConsentRetrySeconds, RetryConsentRequest);
        }

        consentStatus = ConsentFetchStatus.Fetched;
        if (Consent.CanRequestAds)
        {
            Run(InitializeAdsAfterConsentDelay());
        }
    }

    private void RetryConsentRequest()
    {
        if (InternetConnectivity.instance.InterNetAvailable)
        {
            CheckForConsent();
        }
        else
        {
            After(ConsentRetrySeconds, RetryConsentRequest);
        }
    }

    private Steps InitializeAdsAfterConsentDelay()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(0.5f);
        if (mediationToUse == 0)
        {
            maxAds.InitializeAds(loadAds: true);
        }
        else
        {
            admobAds.InitializeAds(withBanner: false);
        }
    }
}
