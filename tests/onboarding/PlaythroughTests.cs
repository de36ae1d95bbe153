namespace Tollbridge.Tests.Onboarding;

public class PlaythroughTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ANewPlayerWhoFollowsTheGuidesGetsTheFirstVanPaid(bool restarts, bool clumsy)
    {
        using var game = new Playtest(tutorial: true);

        new TutorialPlayer(game) { Restarts = restarts, Blunders = clumsy ? new(game, seed: 1) : null }.Play();
        game.Restart();

        Assert.True(GameTutorialManager.instance.isTutorialComplete);
        Assert.Single(game.Events, "tutorial_complete");
        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Error);
    }
}
