namespace Tollbridge.Tests.Progression;

public class PromptTests
{
    private static LocalReviewFlow Reviews => (LocalReviewFlow)OutsideServices.instance.reviewFlow;

    [Fact]
    public void ALevelUpAsksForARatingOnlyAQuarterOfAnHourAfterTheFirstLaunchAndThenNotForAMonth()
    {
        using var game = new Playtest(level: 5);
        game.FrameSeconds = 1;
        game.Seconds(600);
        game.FrameSeconds = 1 / 60f;
        LevelUpAndClose(game);
        game.Seconds(2);
        Assert.Equal(0, Reviews.Launched);

        game.FrameSeconds = 1;
        game.Seconds(300);
        game.FrameSeconds = 1 / 60f;
        LevelUpAndClose(game);
        game.Seconds(1.1f);
        Assert.Equal(0, Reviews.Launched);
        game.Seconds(0.2f);
        Assert.Equal(1, Reviews.Launched);
        Assert.Contains("RateUs_Req_LevelUp", game.Events);

        LevelUpAndClose(game);
        game.Seconds(2);
        Assert.Equal(1, Reviews.Launched);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(20, false)]
    [InlineData(0, true)]
    public void AWaitSetTooFarAheadIsTakenForAClockSetBack(int daysAhead, bool cooledDown) =>
        Assert.Equal(cooledDown, RateUsRules.IsCooledDown(1_000_000, 1_000_000 + (daysAhead * 86_400L)));

    private static void LevelUpAndClose(Playtest game)
    {
        var player = game.Player;
        var xp = LevelManager.GetLeveRequiredXPs(player.playerLevel) - player.playerXP;
        PlayerDataManager.instance.UpdateXP(xp);
        UIController.instance.UpdateXP(xp);
        game.Until(() => LevelUpUiManager.Instance.noThankxButton.Active, within: 5);
        game.Click(LevelUpUiManager.Instance.noThankxButton.Require<Button>());
    }
}
