/*
 * Plays the game through Playtest with TapsAtOnce set, so a press that is only noticed while held
 * would be missed. One test goes from the menu into the tutorial, the other through travel,
 * placing, throwing and picking up on a level 20 save. Each builds and disposes its own game,
 * because their starting states differ.
 */
namespace Tollbridge.Tests.Player;

/// <summary>The real game clicked as a touchpad taps: every press let go again before the next frame.</summary>
public sealed class ShortClickTests
{
    [Fact]
    public void ANewPlayersClicksOfNoLengthAcceptTheQualityPressPlayAndCloseTheWelcome()
    {
        using var game = new Playtest(tutorial: true, stayInMenu: true) { TapsAtOnce = true };
        Assert.True(MainMenu.instance.qualityPanel.Active);

        game.EnterRanch();
        game.Until(() => GameTutorialManager.instance.overlayTapPanel.Active);
        // Taken before the click, since CurrentStep is read again afterwards and must then be
        // another object.
        var welcome = GameTutorialManager.instance.CurrentStep;
        game.ClickAt(Screen.Size / 2);
        Assert.NotSame(welcome, GameTutorialManager.instance.CurrentStep);
    }

    [Fact]
    public void ClicksOfNoLengthTravelPlaceThrowAndPickUp()
    {
        static void WarehouseBought() => SerializationManager.Save(new WarehouseSavableData { isWarehousePurchased = true }, "_WarehouseData");
        using var game = new Playtest(level: 20, beforeBoot: WarehouseBought) { TapsAtOnce = true };

        game.Tap(Key.M);
        game.Click(FastTravelUIManager.instance.cards.Single(card => card.nameText.Text == "Warehouse").button);
        game.Seconds(0.8f);
        Assert.Equal(0, Vector3.Distance(RanchMap.Warehouse.Arrival.Position, game.Feet), 0.01f);

        var line = DairyLines.All[0];
        game.StandAt(line.SlotPosition(0) + (RanchMap.Warehouse.Center.Rotation * Vector3.Forward * 3));
        Box.Unpack(line.Stations[0].Article.Entry());
        game.Frames(2);
        // The machine is kept here because placing it empties the hands, after which it can't be
        // looked up there.
        var machine = Hands.Holding<ProcessingMachines>()!;
        game.PlaceOn(line.Slot(0));
        Assert.True(Hands.AreEmpty && machine.IsPlaced);

        Box.Unpack(Economy.Articles.CowFood.Entry());
        game.Frames(2);
        var box = Hands.Holding<StoreItemDeliveryRack>()!;
        game.Throw();
        game.Seconds(2);
        game.Use(box.Owner);
        game.Seconds(0.6f);
        // Compares by reference, so a second box of the same feed would not pass.
        Assert.Same(box.Owner, Hands.Item);
    }
}
