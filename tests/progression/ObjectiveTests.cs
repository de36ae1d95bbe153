namespace Tollbridge.Tests.Progression;

public class ObjectiveTests
{
    private const string Open = "#84481C";

    private static GameObjectiveManager Chain => GameObjectiveManager.instance;

    private static GameObjectiveUIManager Display => GameObjectiveUIManager.instance;

    private static ObjectiveRewardPanel Reward => ObjectiveRewardPanel.instance;

    [Fact]
    public void TheFirstObjectiveSlidesInOpenTasksOnTopAndPaysAtOnceAndTwiceForAnAd()
    {
        using var game = new Playtest(objectives: true);
        game.Until(() => Display.isObjectiveDisplayed, within: 0.6f);
        game.Seconds(0.4f);
        Assert.Equal("obj_milk_flowing", Chain.objectiveData.currentObjectiveId);
        Assert.Equal(GameObjectiveUIManager.OnScreen, Display.objectiveCntnrAnim.CurrentState);
        Assert.Equal(
            ["Refill the cow feed station (0/3)", "Carry full milk cans from the filler (0/3)", "Deliver milk orders by van (0/3)"],
            Rows(Display.objectiveTasksCntnrList).Select(row => row.Text));
        Assert.All(Rows(Display.objectiveTasksCntnrList), row => Assert.Equal(Color.Hex(0x84481C), row.Color));
        Assert.Equal("<color=#FFFFFF>REWARDS:</color> 200 Cash, 5 Blitz and 50 Xp", Display.objectiveRewardTxt.Text);

        Fire("R_MilkCan", 3);
        Assert.Equal("Carry full milk cans from the filler (3/3)", Rows(Display.objectiveTasksCntnrList)[^1].Text);
        Fire("R_MilkCan", 1);
        Chain.objectiveData.currentObjectiveTasks.ForEach(entry => Assert.True(entry.taskCount <= 3));

        var (cash, blitz, xp) = (game.Player.playerCash, game.Player.playerBlitz, game.Player.playerXP);
        Fire("R_OrderMilk", 3);
        ObjectiveHooks.OnFeedRefilled("R_RefillCowFeed");
        ObjectiveHooks.OnFeedRefilled("R_RefillCowFeed");
        game.Seconds(2.6f);
        ObjectiveHooks.OnFeedRefilled("R_RefillCowFeed");
        Assert.Equal(2, Chain.objectiveData.currentObjectiveTasks[0].taskCount);
        game.Seconds(2.6f);
        ObjectiveHooks.OnFeedRefilled("R_RefillCowFeed");

        Assert.Equal((cash + 200, blitz + 5, xp + 50), (game.Player.playerCash, game.Player.playerBlitz, game.Player.playerXP));
        Assert.True(Reward.inGameRewardPanel.Active);
        Assert.Equal(["200 Cash", "5 Blitz", "50 Xp"], RewardLines());
        game.Seconds(1.9f);
        Assert.False(Reward.inGameRwdPanelCloseBtn.Active);
        Fire("R_PlaceCow", 3);
        Assert.Equal("", Chain.objectiveData.currentObjectiveId);

        game.Click(Reward.inGameRewardDoubleBtn);
        game.Until(() => !Reward.inGameRewardPanel.Active, within: 5);
        Assert.True(Driver.Shows("Reward Doubled Successfully"));
        Assert.Equal((cash + 400, blitz + 10, xp + 100), (game.Player.playerCash, game.Player.playerBlitz, game.Player.playerXP));
        Assert.Equal("obj_bigger_herd", Chain.objectiveData.currentObjectiveId);
        Assert.DoesNotContain("obj_milk_flowing_DbldSkpd", game.Events);

        Fire("R_AcceptOrder", 2);
        game.Restart();
        game.Until(() => Display.isObjectiveDisplayed, within: 1);
        Assert.Equal(("obj_bigger_herd", 2), (Chain.objectiveData.currentObjectiveId, Chain.objectiveData.currentObjectiveTasks[1].taskCount));
        Assert.Equal("Accept van orders (2/3)", Rows(Display.objectiveTasksCntnrList)[1].Text);
    }

    private static void Fire(string taskId, int times)
    {
        for (var i = 0; i < times; i++)
        {
            GameObjectiveManager.Fire(taskId);
        }
    }

    private static List<Label> Rows(SceneObject list) =>
        [.. list.Children.Where(row => row.Active).Select(row => row.Children[0].Require<Label>())];

    private static List<string> RewardLines() =>
        [.. Reward.inGameRewardCntnrList.Children.Where(row => row.Active).Select(row => row.Children[1].Require<Label>().Text)];
}
