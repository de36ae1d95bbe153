namespace Tollbridge.Tests.Screens;

public class InSightTests
{
    private static UIController Hud => UIController.instance;

    private static Area AreaOf(SceneObject thing) => thing.Require<UiRect>().ScreenArea;

    private static void Clear(Area words, params (string Name, Area Area)[] kept) =>
        Assert.All(kept, thing => Assert.True(words.Intersect(thing.Area).IsEmpty, $"{words} covers {thing.Name} at {thing.Area}"));

    [Fact]
    public void TheGuidesWordsLeaveWhatTheAimAndTheStepSpeakOfInSight()
    {
        using var game = new Playtest(tutorial: true);

        // The first screen faces the barn's unlock board, whose caption stands low, where the welcome would.
        game.Seconds(1);
        var words = GameTutorialManager.instance.overlayInstructionCntnr;
        Assert.True(Driver.Shows("Unlock Mammals House!") && words.Owner.ActiveInScene);
        Clear(words.ScreenArea, ("the caption", AreaOf(Hud.hoverItemNameText.Owner.Parent!)));

        // The step to the store's tab leaves the tab in sight, and the switches of the computer's home page below the words.
        new TutorialPlayer(game) { StopsAt = "Bank_Item.B1_FirstOrder_S2" }.Play();
        game.Frames(3);
        Assert.True(Driver.Shows("Open the store."));
        Clear(words.ScreenArea, ("the store's tab", AreaOf(Hud.pcTabs[UIController.StoreTab].tabBtn.Owner)),
            ("the warehouse's switch", AreaOf(Hud.warehouseToggleImage.Owner.Parent!)), ("the store's switch", AreaOf(Hud.superStoreToggle.Owner.Parent!)));
        Assert.Empty(Driver.CoveringMessages());
    }
}
