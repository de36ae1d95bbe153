/*
 * Checks how ads are loaded, shown, paid for and held back, using local networks, consent and
 * connection instead of outside services. InMenu starts a game in the menu with a fake device and
 * runs a test's own set-up before boot, because services and settings are used during the start.
 * Faults are switches on LocalAdNetwork, and results are read from the callbacks, the player's
 * cash and the game's events.
 */
namespace Tollbridge.Tests.Services;

public class AdTests
{
    /// <summary>
    /// 64 MiB, or 67,108,864 bytes: the memory that must be free beyond the system's own threshold.
    /// </summary>
    private const long Margin = 64 << 20;

    private static AdsMediationManager Ads => AdsMediationManager.instance;

    private static LocalAdNetwork FirstNetwork => (LocalAdNetwork)OutsideServices.instance.firstAdNetwork;

    [Fact]
    public void TheMenusAdCoversEverythingForThreeSecondsAndThenPaysForty()
    {
        using var game = InMenu();
        game.Click(Driver.ButtonFor(MainMenu.instance.OnCloseQltyPnael));
        game.Click(Driver.ButtonFor(MainMenu.instance.OnPressRV));
        // With the time scale at zero the ad must still run its three seconds, and Escape must not
        // cut it short.
        Time.Scale = 0;
        game.Tap(Key.Escape);
        game.Seconds(2.8f);
        // At 2.8 seconds the ad still covers the button and nothing is paid; 0.4 seconds later, at
        // 3.2, it is over.
        Assert.False(Driver.ButtonFor(MainMenu.instance.OnPressPlay).CanBeClicked);
        Assert.Equal(30000, game.Player.playerCash);

        game.Seconds(0.4f);

        Assert.Equal(30040, game.Player.playerCash);
        Assert.Equal(
            ["rv_main_menu_request", "rewarded_ad_displayed", "ad_impression", "rewarded_ad_reward_given", "rv_main_menu_reward"],
            game.Events.Where(name => name.StartsWith("rv_") || name is "rewarded_ad_displayed" or "ad_impression" or "rewarded_ad_reward_given"));
        Assert.StartsWith("{\"creative_id\":", ((LocalAttribution)OutsideServices.instance.attribution).LastReport);
    }

    [Theory]
    [InlineData(0, "", "paid Reward Received!")]
    [InlineData(0, "closed early", null)]
    [InlineData(0, "display", "failed Failed To display Rewarded Ad!")]
    [InlineData(1, "", "paid Reward Earned!")]
    [InlineData(1, "closed early", "failed Reward Failed!")]
    [InlineData(1, "display", "failed Failed To Show Ad!")]
    public void ARequestIsAnsweredAtMostOnceAndTheNextAdIsLoaded(int choice, string fault, string? answer)
    {
        using var game = InMenu();
        var network = choice == 0 ? FirstNetwork : (LocalAdNetwork)OutsideServices.instance.secondAdNetwork;
        AdNetworkAdapter adapter = choice == 0 ? Ads.maxAds : Ads.admobAds;
        Ads.InitializeMediationAds(choice);
        Ads.admobAds.InitializeAds(withBanner: false);
        game.Until(adapter.CanShowRewardedVideo);
        (network.WithholdsReward, network.FailsToDisplay) = (fault == "closed early", fault == "display");
        List<string> answers = [];

        Ads.ShowRewardedVideo(message => answers.Add("paid " + message), message => answers.Add("failed " + message), "test");
        // Four seconds outlast the three-second ad and leave time for the next one to load.
        game.Seconds(4);

        // A null answer means that neither callback ran, as when the first network's ad is closed
        // early; the second network reports a failure there.
        Assert.Equal(answer is null ? [] : [answer], answers);
        Assert.True(adapter.CanShowRewardedVideo() && !AdsMediationManager.IsAdShowing);
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowlyAndRequestsFailMeanwhile()
    {
        using var game = InMenu(() => FirstNetwork.LoadsToFail = 9);
        // Steps of a tenth of a second keep the 508 seconds of waiting below to some 5,000 frames.
        game.FrameSeconds = 0.1f;
        string? refusal = null;
        Ads.ShowRewardedVideo(null, message => refusal = message, null);
        Assert.Equal("Ad Not Available!", refusal);
        Assert.Contains("rv_unknown_fail", game.Events);

        game.Until(() => FirstNetwork.LoadsRequested == 2);
        var waits = Enumerable.Range(3, 8).Select(load => (int)game.Until(() => FirstNetwork.LoadsRequested == load, 200)).ToList();

        // The wait doubles with each failure, 2 to the power of the failures so far, up to 128:
        // two failures give 4, seven give 128, and so do eight and nine. The tenth load succeeds.
        Assert.Equal([4, 8, 16, 32, 64, 128, 128, 128], waits);
        game.Until(Ads.maxAds.CanShowRewardedVideo);
    }

    [Fact]
    public void ConsentIsAskedAgainOnceTheMachineIsBackOnline()
    {
        var consent = new LocalConsent { Error = "No form" };
        var connection = new LocalConnection { IsReachable = false };
        using var game = InMenu(() => (OutsideServices.instance.consent, OutsideServices.instance.connection) = (consent, connection));
        consent.Error = null;
        InternetConnectivity.instance.UpateConnectivityCheckStatus(1);
        game.Seconds(12);
        // The consent form would work by now, but the machine is still offline, so ads must not
        // start.
        Assert.True(!Ads.IsAdsInitialized() && InternetConnectivity.instance.offlineScreen.Active);

        connection.IsReachable = true;

        game.Until(Ads.maxAds.CanShowRewardedVideo, within: 12);
        Assert.False(InternetConnectivity.instance.offlineScreen.Active);
    }

    /// <summary>
    /// An ad needs the threshold of 100 plus Margin: exactly that passes and one byte less is
    /// refused. The system's low-memory flag refuses however much is free, and -1 means no reading,
    /// which refuses nothing.
    /// </summary>
    [Theory]
    [InlineData(100 + Margin, false, null)]
    [InlineData(99 + Margin, false, "below_threshold")]
    [InlineData(100 * Margin, true, "system_low_memory")]
    [InlineData(-1, false, null)]
    public void OnlyAMeasuredShortageOfMemoryRefusesAnAd(long available, bool isLow, string? reason)
    {
        using var app = Driver.OfScene();
        Device.Current = new FakeDevice { Memory = available < 0 ? null : new(available, 100, isLow) };

        Assert.Equal(reason is null, AdMemoryGuard.IsSafeForFullScreenAd("rewarded", out string? given));
        Assert.Equal(reason, given);
    }

    /// <summary>The game asks every few seconds all game long, so the kernel's report is read again in place, with no garbage.</summary>
    [Fact]
    public void TheDesktopReadsWhatMemoryIsFreeAgainAndAgainWithoutGarbage()
    {
        var device = new DesktopDevice();
        // The first reading may allocate what later ones reuse, so it is made before the count
        // starts.
        device.ReadMemory();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var memory = device.ReadMemory();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        var report = File.ReadLines("/proc/meminfo").Single(line => line.StartsWith("MemAvailable:"));
        // The kernel reports kibibytes, and the shift by 10 turns them into bytes: 2048 becomes
        // 2,097,152.
        long kernel = long.Parse(report.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) << 10;
        // Free memory changes between two readings, so a factor of two either way is allowed.
        Assert.InRange(memory.Available, kernel / 2, kernel * 2);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("unit", true)]
    public void InterstitialsInterruptPlayOnlyOnceTheyHaveAUnit(string unit, bool interrupts)
    {
        using var game = InMenu(() => ServiceSettings.Current.FirstNetwork.Interstitial = unit);
        game.EnterRanch();
        // Both timers are set so that an ad is due at once, which leaves the unit alone to decide.
        Ads.interAdDelayTimer = 0;
        GameController.instance.adsTimer = 99;

        Assert.Equal(interrupts, game.TryUntil(() => Driver.Shows("Displaying Ad In: 3 Seconds"), 4));
        Assert.Equal(interrupts, game.TryUntil(() => OutsideServices.instance.adCard.IsShowing, 4));

        // The card outlives the scene it was shown in.
        Scene.Load(GameManager.MenuScene);
        game.Seconds(3.2f);
        Assert.Equal(interrupts, game.Events.Contains("interstitial_ad_closed"));
    }

    /// <summary>
    /// The fake device is put in place first, so beforeBoot can rely on it or replace it. The
    /// caller disposes of the game.
    /// </summary>
    private static Playtest InMenu(Action? beforeBoot = null)
    {
        var game = new Playtest(stayInMenu: true, beforeBoot: () =>
        {
            Device.Current = new FakeDevice();
            beforeBoot?.Invoke();
        });
        game.Seconds(0.5f);
        return game;
    }
}
