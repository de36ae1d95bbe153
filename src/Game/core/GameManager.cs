namespace Tollbridge.Game;

/// <summary>Lives as long as the app: boots it, holds the catalogue and the loading screen, and takes the player to the ranch.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>The line of the log that ends the boot.</summary>
    public const string MenuIsUp = "The menu is up.";

    public const int MenuScene = 0;
    public const int RanchScene = 1;
    private const float LongestInterstitial = 120;
    private const float MemoryCheckInterval = 5;
    private const float MemoryCleanupInterval = 10;

    public static GameManager instance = null!;

    /// <summary>The player record and the catalogue have been loaded; later visits to the menu skip both.</summary>
    public bool isDataLoaded;
    public Picture loadingPanel = null!;
    public Sprite[] loadingImages = [];
    public Label loadingIns = null!;

    /// <summary>Seconds of play between interstitials.</summary>
    public float inGameAdsTimer = 105;
    public int minimumTheftAmount = 50;
    public int theftPercent = 5;

    /// <summary>Blitz paid to renew a worker's contract.</summary>
    public int bliztPerRenewal;
    public bool autoHireEmployee;

    /// <summary>0: purchases go into a cart and are delivered in boxes. 1: they go straight into the player's hand.</summary>
    public int selectedDeliveryMode;
    public bool welcomeBackRewardDisplayed;

    private float lastLowMemoryCleanup = -100;

    /// <summary>Runs each time the menu scene starts.</summary>
    public Steps InitializeGameData()
    {
        DuckFarmManager.RegisterStoreCategory(this);
        EnableLoadingScreen(true, "");
        yield return Wait.Seconds(0.1f);
        if (!isDataLoaded)
        {
            yield return Wait.For(LoadFiles());
            LocalizationManager.instance.RegisterUIUpdateCallback(SetLocalizationDropdown);
            LocalizationManager.instance.RegisterFailedCallback(OnLanguageFetchingFailed);
        }

        if (LocalizationManager.instance.IsLocalizationDataFethced())
        {
            SetLocalizationDropdown();
        }
        else
        {
            LocalizationManager.instance.InitializeLocalization();
            yield return Wait.While(LocalizationManager.instance.IsInitializing);
        }

        yield return Wait.For(StartOutsideServices());
        yield return Wait.Frame;
        MainMenu.instance.InitializeMenu();
        Log.Info(MenuIsUp);

        // While the player looks at the menu, so that entering the ranch need not wait for the store's pictures.
        Sprite.PaintAhead(ItemPictures());
    }

    public void EnableLoadingScreen(bool enable, string text)
    {
        // One picture for the whole of a load: a new one with each of its thirty texts would only flicker.
        if (enable && !loadingPanel.Owner.Active && loadingImages.Length > 0)
        {
            loadingPanel.Sprite = loadingImages[Chance.Range(0, loadingImages.Length)];
        }

        loadingIns.Require<LocalizeText>().UpdateText(text);
        loadingPanel.Owner.Active = enable;
    }

    public void LoadGameplayScene() => Run(LoadRanch());

    /// <summary>Reports an event by its name alone.</summary>
    public void CallFireBase(string eventName, string paramName = "", int value = 1) => FirebaseManager.instance?.CallFirebasEvent(eventName);

    public void UpdateInGameAdsTimer(long seconds) => inGameAdsTimer = seconds;

    protected override void OnCreated()
    {
        if (!Persistence.Claim(ref instance, this))
        {
            // The menu brings its own copy each time, so this is the player coming back from the ranch.
            AdsMediationManager.instance?.ShowInterstitial();
            return;
        }

        loadingPanel.Owner.Active = false;
        selectLanguagePanel.Live()?.Active = false;
        GameNotificationManager.Create();
        Every(MemoryCheckInterval, MemoryCheckInterval, CleanUpIfMemoryIsLow);
    }

    protected override void OnFirstFrame()
    {
        if (instance == this)
        {
            StartSettings();
        }
    }

    private Steps LoadFiles()
    {
        EnableLoadingScreen(true, "Loading Files");
        PlayerDataManager.instance.LoadPlayerData();
        ApplySavedQuality();
        yield return Wait.Frame;
        foreach (var category in Enum.GetValues<CategoryName>())
        {
            yield return Wait.For(LoadItems(category, "DataLoad/" + category));
        }

        isDataLoaded = true;
        yield return Wait.Frame;
    }

    /// <summary>Gives each service a moment to start. One that fails does not hold the game up.</summary>
    private Steps StartOutsideServices()
    {
        if (!AdsMediationManager.instance.IsAdsInitialized())
        {
            EnableLoadingScreen(true, "Loading Game Ads..");
            AdsMediationManager.instance.InitializeMediationAds(0);
            yield return Wait.Seconds(0.5f);
        }

        if (!FirebaseManager.instance.isInitialized)
        {
            EnableLoadingScreen(true, "Connecting With Remote..");
            FirebaseManager.instance.InitializeFirebase();
            yield return Wait.Seconds(0.1f);
        }

        yield return Wait.Frame;
    }

    private Steps LoadRanch()
    {
        yield return Wait.While(() => isChangingQuality);
        EnableLoadingScreen(true, "Please Wait...");
        if (AdsMediationManager.instance.Exists() && AdsMediationManager.instance.CanShowInterstitial())
        {
            AdsMediationManager.instance.ShowInterstitial();
            float giveUpAt = Time.RealNow + LongestInterstitial;
            yield return Wait.While(() => AdsMediationManager.IsAdShowing && Time.RealNow < giveUpAt);
        }

        var load = Scene.LoadBehindLoadingScreen(RanchScene);
        yield return Wait.Until(() => load.IsDone);
        if (!GameController.instance.Exists())
        {
            // The ranch could not even be built, so nothing is there to take the loading screen down.
            Scene.Load(MenuScene);
            yield break;
        }

        CallFireBase("OnPlay");
        AdsMediationManager.instance?.ShowInterstitial();
    }

    /// <summary>A desktop sends no low-memory warning, so the game asks.</summary>
    private void CleanUpIfMemoryIsLow()
    {
        if (isChangingQuality || Time.RealNow - lastLowMemoryCleanup < MemoryCleanupInterval
            || AdMemoryGuard.TryReadMemory() is not { IsLow: true })
        {
            return;
        }

        lastLowMemoryCleanup = Time.RealNow;
        GC.Collect();
    }
}
