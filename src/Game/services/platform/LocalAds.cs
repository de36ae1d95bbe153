/*
 * Answers ad requests without a network: counters and switches decide whether a load succeeds, and
 * a full-screen ad plays on one shared card. Both networks use TryLoad and Present of their base
 * class but report differently. LocalMediatedAds raises one event for all its units and keeps the
 * loaded ones by name, while LocalDirectAds hands out an ad object with its own event.
 */
namespace Tollbridge.Game;

/// <summary>What the two stand-in ad networks share: the card they show, and the ways they can be made to fail.</summary>
public abstract class LocalAdNetwork
{
    public const int NoFill = 204;

    /// <summary>So many of the next loads fail.</summary>
    public int LoadsToFail { get; set; }

    public bool FailsToDisplay { get; set; }

    /// <summary>Rewarded ads close as if the player had left early.</summary>
    public bool WithholdsReward { get; set; }

    public int LoadsRequested { get; private set; }

    protected bool TryLoad()
    {
        LoadsRequested++;
        // With LoadsToFail at 2, two loads fail and bring it to 0, and the third succeeds.
        bool fails = LoadsToFail > 0;
        LoadsToFail -= fails ? 1 : 0;
        return !fails;
    }

    protected void Present(AdFormat format, Action<AdEventKind> report)
    {
        var card = OutsideServices.instance.adCard;
        // The card holds one ad at a time, so a second show while it is up ends as DisplayFailed.
        if (FailsToDisplay || card.IsShowing)
        {
            OutsideServices.Later(() => report(AdEventKind.DisplayFailed));
        }
        else
        {
            card.Play(format == AdFormat.Rewarded && !WithholdsReward, report);
        }
    }
}

/// <summary>Stands in for the first ad network. Its banners have no picture.</summary>
public sealed class LocalMediatedAds : LocalAdNetwork, IMediatedAds
{
    private readonly HashSet<string> ready = [];

    public event Action<AdEvent>? Happened;

    public string PlatformName => "Local";

    public string CountryCode => Device.CountryCode;

    public string[] DataProcessingOptions { get; private set; } = [];

    public bool IsBannerShown { get; private set; }

    public void Initialize(string key, Action done) => OutsideServices.Later(done);

    public void SetDataProcessingOptions(string[] options, int country, int state) => DataProcessingOptions = options;

    public void Load(AdFormat format, string unit)
    {
        // Settled at the call, so changing LoadsToFail before the next frame does not alter this
        // load.
        bool loads = TryLoad();
        OutsideServices.Later(() =>
        {
            if (loads)
            {
                ready.Add(unit);
            }

            Happened?.Invoke(loads ? new(format, AdEventKind.Loaded) : new(format, AdEventKind.LoadFailed, NoFill));
        });
    }

    public bool IsReady(string unit) => ready.Contains(unit);

    public void Show(AdFormat format, string unit)
    {
        // A banner only sets the flag: it needs no load and raises no event.
        if (format == AdFormat.Banner)
        {
            IsBannerShown = true;
            return;
        }

        // The unit is used up even if the display then fails, so IsReady stays false until another
        // load succeeds.
        ready.Remove(unit);
        var info = new AdInfo(0, unit, format.ToString(), PlatformName, unit, "", "card", "exact");
        Present(format, kind => Happened?.Invoke(new(format, kind, Info: info)));
    }

    public void HideBanner(string unit) => IsBannerShown = false;
}

/// <summary>Stands in for the second ad network. Its banners have no picture.</summary>
public sealed class LocalDirectAds : LocalAdNetwork, IDirectAds
{
    public void Initialize(Action done) => OutsideServices.Later(done);

    public void Load(AdFormat format, string unit, Action<ILoadedAd?, string?> done)
    {
        bool loads = TryLoad();
        OutsideServices.Later(() => done(loads ? new Ad(this, format) : null, loads ? null : "No fill"));
    }

    /// <summary>
    /// Bypasses TryLoad, so a banner is neither counted nor made to fail.
    /// </summary>
    public ILoadedAd CreateBanner(string unit) => new Ad(this, AdFormat.Banner);

    private sealed class Ad(LocalDirectAds network, AdFormat format) : ILoadedAd
    {
        public event Action<AdEventKind>? Happened;

        /// <summary>
        /// False from the start for a banner; for other ads it ends with the first Show or with
        /// Destroy.
        /// </summary>
        public bool CanShow { get; private set; } = format != AdFormat.Banner;

        public void Show()
        {
            CanShow = false;
            network.Present(format, kind => Happened?.Invoke(kind));
        }

        public void Destroy() => CanShow = false;
    }
}
