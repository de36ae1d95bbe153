/*
 * Runs analytics, remote configuration and link opening inside a test game and reads back what
 * they leave behind. Tests that need a booted game use Playtest, whose beforeBoot callback acts
 * before the services start, and look at game.Events or game.Logged. The file-size and link tests
 * need only a bare scene from Driver. Services are swapped by assigning them to
 * OutsideServices.instance or Device.Current before the code under test asks for them.
 */
namespace Tollbridge.Tests.Services;

public class AnalyticsTests
{
    /// <summary>
    /// The two-character prefix counts towards the limit of 40, so 39 digits keep only 38. In "é!"
    /// both characters turn into underscores, and the missing leading letter then brings "e_",
    /// which makes "e___".
    /// </summary>
    [Theory]
    [InlineData("Level Up!", "Level_Up_")]
    [InlineData("123abc", "e_123abc")]
    [InlineData("é!", "e___")]
    [InlineData("123456789012345678901234567890123456789", "e_12345678901234567890123456789012345678")]
    [InlineData("", null)]
    public void NamesAreCleaned(string raw, string? clean) => Assert.Equal(clean, FirebaseManager.SanitizeAnalyticsName(raw));

    [Fact]
    public void SixtyEventsWaitForTheServiceAndPlainOnesDoNot()
    {
        using var game = new Playtest(stayInMenu: true, beforeBoot: () =>
        {
            GameManager.instance.CallFireBase("plain");
            Enumerable.Range(0, 70).ToList().ForEach(i => GameAnalytics.Log($"early {i}"));
        });

        // Of the 70 early events the first 60 arrive in order and the last ten are dropped.
        Assert.Equal(Enumerable.Range(0, 60).Select(i => $"early_{i}"), game.Events);
    }

    [Fact]
    public void ValuesAreTypedAndOnceMeansOnceAcrossRestarts()
    {
        using var game = new Playtest(stayInMenu: true);
        // The empty name, the null value and the name without a value each drop out, true becomes
        // 1, and 150 characters are cut to 100.
        GameAnalytics.Send("typed", ["a b", "", "none", "kind", "long", "spare"], [true, 1, null, AdFormat.Banner, new string('x', 150)]);
        Assert.EndsWith($"typed a_b=1 kind=Banner long={new string('x', 100)}", File.ReadLines(LocalAnalytics.FilePath).Last());

        GameAnalytics.LogOnce("key", "once");
        game.Relaunch();
        game.WaitForMenu();
        GameAnalytics.LogOnce("key", "once");

        Assert.Single(game.Events, "once");
    }

    [Fact]
    public void TheGameStartsWithoutAnalytics()
    {
        using var game = new Playtest(stayInMenu: true, beforeBoot: () =>
            OutsideServices.instance.analytics = new LocalAnalytics { StartError = "Gone" });
        game.Seconds(1);
        game.EnterRanch();

        Assert.Equal(PluginInitializationStatus.Failed, FirebaseManager.instance.initializationStatus);
        Assert.Empty(game.Events);
    }

    [Fact]
    public void TheEventFileNeverGrowsLarge()
    {
        using var app = Driver.OfScene();
        for (int i = 0; i < 1000; i++)
        {
            new LocalAnalytics().LogEvent(new string('x', 1000), []);
        }

        Assert.InRange(new DirectoryInfo(app.DataFolder).GetFiles("analytics*").Sum(file => file.Length), 1, (2 * LocalAnalytics.MaxBytes) + 4000);
    }

    [Theory]
    [InlineData(1, "mediation: 0")]
    [InlineData(2, "Loading Default Ads!")]
    public void RemoteConfigurationIsFetchedTwiceAtMost(int failures, string outcome)
    {
        using var game = new Playtest(stayInMenu: true);
        OutsideServices.instance.remoteConfiguration = new LocalRemoteConfiguration { FetchesToFail = failures };

        // Lines logged during boot are skipped, since they could hold the same message.
        int before = game.Logged.Count;
        Remoteconfig.instance.InitializeRemoteConfig();
        game.Seconds(1);

        Assert.Contains(outcome, game.Logged.Skip(before).Select(line => line.Message));
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        using var app = Driver.OfScene();
        var device = new FakeDevice();
        Device.Current = device;

        Array.ForEach(["", null, "/bin/sh", "file:///etc/passwd", "--help", "javascript:alert(1)", "https://example.org/a b"], Links.Open);

        Assert.Equal(["https://example.org/a%20b"], device.Opened);
    }
}
