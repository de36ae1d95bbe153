/*
 * Checks what a level-up pays and how its panel, with the offer to double the reward by an ad,
 * opens and closes. Most tests gain XP through Earn, which also waits for the effect, while those
 * that care about the moment right after the gain make the two XP calls themselves.
 */
namespace Tollbridge.Tests.Core;

public class LevelTests
{
    [Fact]
    public void FourHundredXpPaysTheLevelAndItsAdPaysItAgain()
    {
        using var game = new Playtest();
        var panel = LevelUpUiManager.Instance;
        var (cash, blitz) = Economy.LevelReward(2);
        // Stops one short of the 400 XP that level 2 takes, so the next single point shows the
        // exact threshold.
        Earn(game, 399);
        Assert.False(panel.levelUpPanel.Owner.Active);

        Earn(game, 1);
        Assert.Equal((2, 30000 + cash, 100 + blitz), (game.Player.playerLevel, game.Player.playerCash, game.Player.playerBlitz));

        game.Click(panel.doubleRewardButton);
        game.Until(() => !panel.levelUpPanel.Owner.Active);
        Assert.Equal((30000 + (2 * cash), 100 + (2 * blitz)), (game.Player.playerCash, game.Player.playerBlitz));
    }

    [Fact]
    public void TheRewardIsTakenAtOnceWithoutWaitingToRefuseTheAd()
    {
        using var game = new Playtest();
        var panel = LevelUpUiManager.Instance;
        var (cash, _) = Economy.LevelReward(2);
        PlayerDataManager.instance.UpdateXP(400);
        UIController.instance.UpdateXP(400);
        game.Until(() => panel.levelUpPanel.Owner.Active, within: 2);
        game.Seconds(0.2f);

        Assert.False(panel.noThankxButton.Active);
        game.Click("Collect");
        Assert.False(panel.levelUpPanel.Owner.Active || Ui.PanelOpen);
        // Waits past the time at which noThankxButton might still turn up, to show that collecting
        // early has also called that off.
        game.Seconds(2.5f);
        Assert.Equal((30000 + cash, false), (game.Player.playerCash, panel.noThankxButton.Active));
    }

    [Fact]
    public void PastTheTableOneLevelComesPerGainAndAFailedAdLeavesTheOfferOpen()
    {
        using var game = new Playtest(level: 40, cash: 0);
        var panel = LevelUpUiManager.Instance;
        ((LocalMediatedAds)OutsideServices.instance.firstAdNetwork).FailsToDisplay = true;

        // However large the gain, level 40 goes to 41 alone and pays 400 once, as the ad fails to
        // display.
        Earn(game, 100_000);
        game.Click(panel.doubleRewardButton);
        game.Until(() => panel.doubleRewardButton.CanBeClicked && panel.noThankxButton.Active);
        game.Tap(Key.Escape);

        Assert.Equal((41, 400), (game.Player.playerLevel, game.Player.playerCash));
        Assert.False(Ui.PanelOpen);
    }

    [Fact]
    public void XpEarnedJustBeforeAQuitCountsOnTheNextStart()
    {
        using var game = new Playtest();
        PlayerDataManager.instance.UpdateXP(400);
        UIController.instance.UpdateXP(400);
        // Restarts without running a frame, so the level has to be worked out from the saved XP.
        game.Restart();

        Assert.Equal(2, game.Player.playerLevel);
        Assert.True(LevelUpUiManager.Instance.levelUpPanel.Owner.Active);
    }

    /// <summary>
    /// Gives the XP to the player's data and then to the UI, and waits 1.2 s so that callers can
    /// check the outcome at once.
    /// </summary>
    private static void Earn(Playtest game, int xp)
    {
        PlayerDataManager.instance.UpdateXP(xp);
        UIController.instance.UpdateXP(xp);
        game.Seconds(1.2f);
    }
}
