/*
 * Answers the game's calls for analytics, ads, connectivity, haptics, links, device data and
 * settings with empty bodies or fixed values. Logged events are dropped, no ad is ever reported as
 * showing or ready, no link can be opened, and the device gives an empty country code and 0 MB.
 */
namespace Tollbridge.Game;

public static class GameAnalytics
{
    public static void Log(string eventName) { }
    public static void Log(string eventName, string key, object? value) { }
    public static void Log(string eventName, string key1, object? value1, string key2, object? value2) { }
    public static void LogOnce(string onceKey, string eventName, string? key = null, object? value = null) { }
}
public class AdsMediationManager : Component
{
    public delegate void RewardedVieoResponse(string _responseMsg);
    public static AdsMediationManager instance = null!;
    public static bool IsAdShowing => false; public static bool IsAdFlowActive => false;
    public bool CanShowInterstitial() => false; public void ShowInterstitial() { }
    /// <summary>
    /// Neither response is invoked, so a caller that waits for one of them would wait for good.
    /// </summary>
    public void ShowRewardedVideo(RewardedVieoResponse? success, RewardedVieoResponse? failure, string? placement) { }
    public void DisplayBanner() { } public void RemoveBannerAd() { } public void HideBannerAdd() { }
}
public class InternetConnectivity : Component
{
    public static InternetConnectivity instance = null!;
    /// <summary>
    /// Nothing here sets it, so it reads false until other code does.
    /// </summary>
    public bool InterNetAvailable;
}
public static class Haptics { public static void Light() { } public static void Medium() { } public static void Heavy() { } }
public static class Links { public static bool CanOpen(string? address) => false; public static void Open(string? address) { } public static void OpenNetworkSettings() { } }
public static class Device { public static string CountryCode => ""; public static int MemoryMb => 0; }
public class ServiceSettings
{
    /// <summary>
    /// Each read makes a new object, so a value written to one result is not seen through the next.
    /// </summary>
    public static ServiceSettings Current => new();
    public string PrivacyPolicyUrl = "", CommunityUrl = "", CrossPromotionUrl = "", StorePageUrl = ""; public int MenuAdCash = 40;
}
