namespace Tollbridge.Game;

/// <summary>Finds out every few seconds whether the internet can be reached, and may cover the game while it cannot.</summary>
public sealed class InternetConnectivity : Component
{
    private const float CheckInterval = 5;
    private const float Timeout = 60;

    public static InternetConnectivity instance = null!;

    /// <summary>The result of the last check; false before the first.</summary>
    public bool InterNetAvailable;
    public SceneObject offlineScreen = null!;

    private bool canCheckConnectivity;

    /// <summary>1 lets the offline screen show from the next check on; anything else hides it at once.</summary>
    public void UpateConnectivityCheckStatus(int value)
    {
        canCheckConnectivity = value == 1;
        offlineScreen.Active &= canCheckConnectivity;
    }

    protected override void OnCreated() => Persistence.Claim(ref instance, this);

    protected override void OnFirstFrame() => Run(CheckInternetConnectivity());

    private Steps CheckInternetConnectivity()
    {
        while (true)
        {
            var connection = OutsideServices.instance.connection;
            bool? answered = false;
            if (connection.IsReachable)
            {
                answered = null;
                connection.Request(ServiceSettings.Current.ConnectivityUrl, Timeout, error => answered = error is null);
                yield return Wait.Until(() => answered.HasValue);
            }

            InterNetAvailable = answered == true;
            offlineScreen.Active = canCheckConnectivity && !InterNetAvailable;
            yield return Wait.RealSeconds(CheckInterval);
        }
    }
}
