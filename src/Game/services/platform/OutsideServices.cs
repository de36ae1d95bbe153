namespace Tollbridge.Game;

/// <summary>
/// Where the game finds the services outside it. All of them are local stand-ins: nothing is sent anywhere.
/// Replace a field to put a real service, or a failing one, in its place.
/// </summary>
public sealed class OutsideServices : Component
{
    public static OutsideServices instance = null!;

    public IMediatedAds firstAdNetwork = new LocalMediatedAds();
    public IDirectAds secondAdNetwork = new LocalDirectAds();
    public IConsent consent = new LocalConsent();
    public IAnalytics analytics = new LocalAnalytics();
    public IRemoteConfiguration remoteConfiguration = new LocalRemoteConfiguration();
    public IAttribution attribution = new LocalAttribution();
    public IConnection connection = new LocalConnection();
    public IReviewFlow reviewFlow = new LocalReviewFlow();
    public INotifications notifications = new LocalNotifications();

    /// <summary>What the stand-in networks show in place of an ad.</summary>
    public AdCard adCard = null!;

    /// <summary>Answers on the next frame, as a real service would, even while the game is paused.</summary>
    public static void Later(Action answer)
    {
        instance.Run(NextFrame());

        Steps NextFrame()
        {
            yield return Wait.Frame;
            answer();
        }
    }

    protected override void OnCreated() => Persistence.Claim(ref instance, this);

    protected override void OnDestroyed() => analytics.ReportsCrashesAsFatal = false;
}
