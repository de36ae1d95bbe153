namespace Tollbridge.Game;

/// <summary>Reads the remote configuration, and starts the ads on the first network if that fails twice. Nothing on the ranch starts it.</summary>
public sealed class Remoteconfig : Component
{
    private const string MediationKey = "mediation";

    public static Remoteconfig instance = null!;

    /// <summary>The one retry has been made.</summary>
    private bool fetchData;

    private static IRemoteConfiguration Service => OutsideServices.instance.remoteConfiguration;

    public void InitializeRemoteConfig() => Service.SetDefaults(new Dictionary<string, long> { [MediationKey] = 0 }, FetchDataAsync);

    public void FetchDataAsync() => Service.Fetch(FetchComplete);

    protected override void OnCreated() => Persistence.Claim(ref instance, this);

    private static void OnDataFetched() => Log.Info("mediation: " + Service.GetValue(MediationKey));

    private void FetchComplete(string? error)
    {
        if (error is null)
        {
            Service.Activate(OnDataFetched);
            return;
        }

        Log.Error("FetchComplete was unsuccessful\nLastFetchStatus: " + error);
        if (!fetchData)
        {
            fetchData = true;
            FetchDataAsync();
            return;
        }

        Log.Info("Loading Default Ads!");
        AdsMediationManager.instance.InitializeMediationAds(0);
    }
}
