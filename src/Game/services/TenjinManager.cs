namespace Tollbridge.Game;

/// <summary>Connects to the attribution service at the start and on every return to the window, and passes ad impressions on to it.</summary>
public sealed class TenjinManager : Component
{
    public static TenjinManager instance = null!;

    public string tenjinKey = "";

    private bool isSessionEventFired;

    /// <summary>The connected service, or null when it is not to be had.</summary>
    public IAttribution? TenjinConnect() => OutsideServices.instance.attribution is var service && service.Connect(tenjinKey) ? service : null;

    /// <summary>An impression of the first ad network.</summary>
    public void ApplovinImpressionJson(string json) => TenjinConnect()?.ReportImpression(json);

    /// <summary>Has the service follow an ad of the second network.</summary>
    public void TrackImpressions(ILoadedAd ad, string unit) => TenjinConnect()?.TrackImpressions(ad, unit);

    public void CallSessionEvent()
    {
        if (!isSessionEventFired && TenjinConnect() is { } service)
        {
            service.SendEvent("Session");
            service.UpdateConversionValue(1, "low");
            isSessionEventFired = true;
        }
    }

    protected override void OnCreated() => Persistence.Claim(ref instance, this);

    protected override void OnFirstFrame() => TenjinConnect();

    protected override void OnSuspended(bool suspended)
    {
        if (!suspended)
        {
            TenjinConnect();
        }
    }
}
