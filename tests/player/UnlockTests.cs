/*
 * Checks that the warehouse purchase flag and its tutorial task change together, by using the
 * barrier too early, then one short of the price, then with exactly the price.
 */
namespace Tollbridge.Tests.Player;

public class UnlockTests
{
    [Fact]
    public void TheWarehouseStepIsCompletedOnlyByAPurchaseThatSucceeds()
    {
        using var game = new Playtest(tutorial: true);
        var barrier = Scene.Find<WarehouseUnlockCollider>()!;
        (bool, bool) State() =>
            (WarehouseManager.instance.warehouseSaveableData.isWarehousePurchased,
                Tutorial.IsComplete("WareHouse_Unlock", "WareHouse_Purchase", "WareHouse_P"));

        barrier.OnInteract();
        Assert.Equal("Follow Tutorial Instructions !", UIController.instance.instructionsText.Text);

        // Completes the areas that come before the unlock and stops there, so that task is left
        // for the barrier itself to complete.
        foreach (var area in GameTutorialManager.instance.tutorialAreas.TakeWhile(area => area.areadId != "WareHouse_Unlock"))
        {
            GameTutorialManager.instance.SetSubTaskToComplete(area.areadId, null, false);
        }

        GameTutorialManager.instance.CheckToDisplayTutorial();
        game.Player.playerCash = Economy.Buildings.Warehouse.Price - 1;
        barrier.OnInteract();
        Assert.Equal((false, false), State());
        // The earlier refusal by the tutorial must not have logged this event, so one entry is
        // expected.
        Assert.Single(game.Events, name => name == "NoCshWH");

        game.Player.playerCash++;
        barrier.OnInteract();
        Assert.Equal((true, true), State());
    }
}
