/*
 * Checks how versions are compared and which form of the update panel the menu shows. The panel
 * waits until the required and latest versions are both known, then is forced below the required
 * one and optional below the latest. The tests write the versions straight into the prompt and let
 * frames pass for it to react.
 */
namespace Tollbridge.Tests.Progression;

public class UpdatePromptTests
{
    private static Checkforupdate Prompt => Checkforupdate.instance;

    /// <summary>
    /// Parts are compared as numbers, so 1.10 is above 1.9 and 01 equals 1; a missing part counts
    /// as zero.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.4", "1.5", -1)]
    [InlineData("2", "1.99.99", 1)]
    [InlineData("0.9.1", "0.9.01", 0)]
    public void VersionsCompareNumberByNumber(string a, string b, int order) => Assert.Equal(order, Checkforupdate.CompareVersions(a, b));

    [Fact]
    public void TheMenuWaitsForVersionsThenShowsTheForcedOrTheOptionalForm()
    {
        using var game = new Playtest(stayInMenu: true);
        Assert.Equal(App.Version, Prompt.currentVersion);
        game.Seconds(1);
        Assert.False(Prompt.updateRequiredPanel.Active);

        // Forced: no way past it, whatever the newest version.
        Prompt.currentVersion = "1.4";
        Prompt.requiredVersion = "1.5";
        game.Seconds(1);
        // The newest version is still unknown, and even a forced update waits for it.
        Assert.False(Prompt.updateRequiredPanel.Active);
        Prompt.latestVersion = "1.4";
        game.Frames(2);
        Assert.True(Prompt.updateRequiredPanel.Active);
        Assert.False(Prompt.laterButton.Active);
        Assert.Equal(Prompt.updatePanelTextString, Prompt.updateText.Text);
        // The panel covers the play button, so the click cannot land and the driver throws.
        Assert.Throws<PlayException>(() => game.Click(Driver.ButtonFor(MainMenu.instance.OnPressPlay)));

        // Optional: "later" lets the player on.
        Check(game, "1.5", "1.5", "1.6");
        Assert.True(Prompt.updateRequiredPanel.Active);
        game.Click(Prompt.laterButton);
        Assert.False(Prompt.updateRequiredPanel.Active);

        Check(game, "1.6", "1.5", "1.6");
        Assert.False(Prompt.updateRequiredPanel.Active);

        // A version that is not numbers leaves the panel as it was, and says why.
        Check(game, "1.6", "1.5b", "1.7");
        Assert.False(Prompt.updateRequiredPanel.Active);
        Assert.Contains(game.Logged, line => line.Message.StartsWith("Could not compare the versions 1.6, 1.5b and 1.7"));
    }

    private static void Check(Playtest game, string current, string required, string latest)
    {
        // Each case needs a fresh run, and the three versions are set together before any frame
        // passes, so no half-filled set is compared.
        game.Relaunch();
        game.WaitForMenu();
        (Prompt.currentVersion, Prompt.requiredVersion, Prompt.latestVersion) = (current, required, latest);
        game.Frames(2);
    }
}
