/*
 * Builds the objects for player data, outside services, adverts and sound under the menu object it
 * is given. AddToMenu first fills in the game manager, then reads the service settings once and
 * hands them on. Ads and Sound each return one object that carries a manager together with the
 * helpers it refers to.
 */
namespace Tollbridge.Content;

/// <summary>The managers that come with the menu scene and live as long as the app.</summary>
public static class CoreObjects
{
    /// <summary>The least seconds between two interstitials, where the settings file turns those on.</summary>
    private const float InterstitialSpacing = 60;

    public static void AddToMenu(SceneObject menu, GameManager game)
    {
        game.categoriesUIData = Catalogue.Tabs();
        game.autoHireEmployee = true;
        game.bliztPerRenewal = 5;

        // Each service object below is made before its component, because the screen builder needs
        // that object as its argument.
        var settings = ServiceSettings.Current;
        var services = menu.Child("Outside Services");
        services.Add(new OutsideServices { adCard = ServiceScreens.AdCard(services) });
        var connectivity = menu.Child("Connectivity");
        connectivity.Add(new InternetConnectivity { offlineScreen = ServiceScreens.Offline(connectivity) });
        menu.Holding(
            Thing("Player Data").With(new PlayerDataManager()),
            Thing("Localization").With(new LocalizationManager()),
            Thing("Analytics").With(new FirebaseManager()),
            Thing("Remote Configuration").With(new Remoteconfig()),
            Thing("Attribution").With(new TenjinManager { tenjinKey = settings.AttributionKey }),
            Ads(settings),
            Sound());
    }

    private static SceneObject Ads(ServiceSettings settings)
    {
        // The initializer runs before With, so both network managers are already on this object
        // when the mediation manager that refers to them joins it.
        var ads = Thing("Ads");
        return ads.With(new AdsMediationManager
        {
            interstitialAdDelay = InterstitialSpacing,
            maxAds = ads.Add(new MaxAdsManager { units = settings.FirstNetwork }),
            admobAds = ads.Add(new AdMobController { units = settings.SecondNetwork }),
        });
    }

    private static SceneObject Sound()
    {
        // Separate speakers let the looping music, at 0.45, keep its own sound and volume while
        // the others play.
        var sound = Thing("Sound");
        return sound.With(new SoundController
        {
            bgMusicPlayer = sound.Add(new Speaker { Sound = Music.Pasture, Loop = true, Volume = 0.45f }),
            interactionSoundPlayer = sound.Add<Speaker>(),
            continuousSoundPlayer = sound.Add(new Speaker { Volume = 0.6f }),
        });
    }
}
