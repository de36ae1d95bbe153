using System.Text.Json;

namespace Tollbridge.Game;

/// <summary>Keys, ad units and link addresses, all from one settings file. An empty unit is never loaded; an empty link is not offered.</summary>
public sealed class ServiceSettings
{
    public const string AssetPath = "services";

    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip };

    public string MediationKey = "";
    public AdUnits FirstNetwork = new();
    public AdUnits SecondNetwork = new();
    public string AttributionKey = "";
    public string ConnectivityUrl = "";
    public string PrivacyPolicyUrl = "";
    public string CommunityUrl = "";
    public string CrossPromotionUrl = "";
    public string StorePageUrl = "";

    /// <summary>What the menu's rewarded ad pays.</summary>
    public int MenuAdCash = 40;

    public static ServiceSettings Current => field ??= JsonSerializer.Deserialize<ServiceSettings>(Assets.Load<string>(AssetPath) ?? "{}", Format)!;
}

/// <summary>The ids under which one ad network knows the game's three kinds of ad.</summary>
public sealed class AdUnits
{
    public string Interstitial = "";
    public string Rewarded = "";
    public string Banner = "";

    public string Of(AdFormat format) => format switch
    {
        AdFormat.Interstitial => Interstitial,
        AdFormat.Rewarded => Rewarded,
        _ => Banner,
    };
}
