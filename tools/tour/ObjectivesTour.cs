namespace Tollbridge.Tools;

/// <summary>The objective on the HUD, beside the open list of tools, its big panel, the list of every objective and the reward of a completion.</summary>
public sealed class ObjectivesTour : ITourStop
{
    public IEnumerable<TourView> Views =>
    [
        new("objectives-hud", game =>
        {
            game.Until(() => GameObjectiveUIManager.instance.isObjectiveDisplayed, within: 2);
            GameObjectiveManager.Fire("R_MilkCan");
            GameObjectiveManager.Fire("R_OrderMilk");
            GameObjectiveManager.Fire("R_OrderMilk");
            game.Seconds(1);
        }),
        // The reward line wraps in most languages, and the card must still end above the list of tools.
        new("objectives-hud-tools", game =>
        {
            game.Tap(Key.T);
            game.Seconds(0.5f);
        }),
        new("objectives-big", game =>
        {
            game.Tap(Key.T);
            game.Show(GameObjectiveUIManager.instance.OnPressObjectivePanel);
        }),
        new("objectives-reward", game => game.Show(() =>
        {
            GameObjectiveUIManager.instance.OnPressObjectiveBigPanel();
            GameObjectiveManager.instance.OnCompleteTestObjective();
            game.Seconds(2.5f);
        })),
        new("objectives-list", game => game.Show(() =>
        {
            ObjectiveRewardPanel.instance.OnCloseButtonPressed();
            game.Seconds(0.5f);
            game.Tap(Key.L);
            game.Seconds(1);
        })),
    ];

    public Playtest Start() => new(level: 5, cash: 20_000, objectives: true);
}
