namespace Tollbridge.Tests.Screens;

/// <summary>Cards that open by themselves show one at a time, in the order that they came, and wait for the player's own panel.</summary>
public class TurnTests
{
    private static LevelUpUiManager LevelUp => LevelUpUiManager.Instance;

    private static ObjectiveRewardPanel Reward => ObjectiveRewardPanel.instance;

    private static DailyRewardManager Daily => DailyRewardManager.Instance!;

    private static Speaker Fanfare => LevelManager.Instance.Require<Speaker>();

    [Fact]
    public void AnXpGainThatCompletesAnObjectiveAndALevelShowsOneCardAndEscClosesItBeforeTheOther()
    {
        using var game = NearLevelTwo();
        var cash = game.Player.playerCash;
        MeetTheFirstObjective();
        game.Seconds(1.5f);

        // Both are paid, and both are open for the rules that opened them, but only the first shows.
        Assert.Equal(2, game.Player.playerLevel);
        Assert.Equal(cash + 200 + Economy.LevelReward(2).Cash, game.Player.playerCash);
        Assert.True(LevelUp.levelUpPanel.Owner.Active);
        Assert.Equal(["objective"], InSight());
        game.Until(() => Reward.inGameRwdPanelCloseBtn.Active, within: 1);
        Assert.Equal(1, EscHints());

        // The fanfare of the objective, two seconds ago, is over, and the waiting card has sounded none; it sounds as it shows.
        Assert.False(Fanfare.IsPlaying);
        game.Tap(Key.Escape);
        Assert.Equal(["level"], InSight());
        Assert.True(Fanfare.IsPlaying);

        // Its "No thanks" comes two seconds after the card shows, not after it was opened.
        game.Seconds(1);
        Assert.Equal(0, EscHints());
        game.Until(() => LevelUp.noThankxButton.Active, within: 1.5f);
        Assert.Equal(1, EscHints());
        game.Tap(Key.Escape);
        Assert.Empty(InSight());
        Assert.False(Ui.PanelOpen);
    }

    [Fact]
    public void CardsWaitForThePlayersOwnPanelAndThenForEachOtherInTheOrderThatTheyCame()
    {
        using var game = NearLevelTwo();

        // The daily reward is offered from the second launch on; this one's has been collected.
        game.Restart();
        game.Tap(Key.L);
        Assert.Equal(["list"], InSight());
        MeetTheFirstObjective();
        game.Seconds(1.5f);
        game.Player.dailyRewardProgress!.lastClaimLocalDay--;
        game.Seconds(1.5f);

        Assert.True(Reward.inGameRewardPanel.Active && LevelUp.levelUpPanel.Owner.Active && Daily.IsPanelOpen);
        Assert.Equal(["list"], InSight());
        Assert.Equal(1, Time.Scale);

        game.Tap(Key.Escape);
        Assert.Equal(["objective"], InSight());
        game.Until(() => Reward.inGameRwdPanelCloseBtn.Active, within: 2.5f);
        game.Tap(Key.Escape);
        Assert.Equal(["level"], InSight());
        game.Until(() => LevelUp.noThankxButton.Active, within: 2.5f);
        game.Tap(Key.Escape);

        // The daily reward pauses play once it shows, and its "LATER" takes the day's cash as before.
        Assert.Equal(["daily"], InSight());
        Assert.Equal((0, 1), (Time.Scale, EscHints()));
        var cash = game.Player.playerCash;
        game.Tap(Key.Escape);
        game.Until(() => !Daily.IsPanelOpen, within: 2);
        Assert.Empty(InSight());
        Assert.Equal((cash + 50, 1f), (game.Player.playerCash, Time.Scale));
    }

    /// <summary>A first ranch with 380 XP, which the first objective's 50 take past level 2's 400.</summary>
    private static Playtest NearLevelTwo() =>
        new(objectives: true, beforeBoot: () => SerializationManager.Save(new PlayerData { playerXP = 380 }, PlayerDataManager.SaveName));

    private static void MeetTheFirstObjective()
    {
        foreach (var task in (string[])["R_MilkCan", "R_OrderMilk"])
        {
            for (var i = 0; i < 3; i++)
            {
                GameObjectiveManager.Fire(task);
            }
        }

        for (var i = 0; i < 3; i++)
        {
            ObjectiveHooks.OnLineBoxMade(MachinesType.PasterizedMilkLine);
        }
    }

    private static IEnumerable<(string Name, SceneObject? Root)> Panels() =>
    [
        ("list", GameObjectiveUIManager.instance.objectivesRewardPanel),
        ("objective", Reward.inGameRewardPanel),
        ("level", LevelUp.levelUpPanel.Owner),
        ("daily", DailyRewardManager.Instance?.panel?.panelRoot),
    ];

    private static List<string> InSight() => [.. Panels().Where(panel => panel.Root is { ActiveInScene: true }).Select(panel => panel.Name)];

    /// <summary>The key caps of Esc drawn on these panels.</summary>
    private static int EscHints() =>
        Driver.ShownLabels.Count(label => label.Text == "Esc" && Panels().Any(panel => panel.Root is { } root && label.Owner.IsInside(root)));
}
