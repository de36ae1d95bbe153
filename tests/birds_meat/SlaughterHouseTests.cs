namespace Tollbridge.Tests.BirdsMeat;

public sealed class SlaughterHouseTests
{
    [Fact]
    public void TheFirstYakBecomesTwoStackedBoxesOfMeat()
    {
        using var game = new SlaughterGame();
        game.BuySlaughterHouse();
        Assert.True(SlaughterGame.Record.isSlaughterHousePurchased);
        Assert.Equal(Economy.Articles.Yak.Price, game.Player.playerCash);
        Assert.Equal("Here Is Some Cash To Buy Your First Animal!", SlaughterGame.Instruction);
        Assert.False(GameTutorialManager.instance.isTutorialComplete);
        game.GoShopping();
        game.Browse(Economy.Articles.Yak);
        game.Tap(Key.Escape);

        var yak = game.PlacePenAnimal(Economy.Articles.Yak);
        game.Seconds(0.5f);
        Assert.Equal(19, yak.GetRemainingReadySeconds(), 0);
        game.CarryToPad(yak);
        game.Until(() => SlaughterSetUp.SlaughterLine.isProcessing, within: 2);
        game.Until(() => SlaughterGame.Packed.Count == 2, within: 60);
        Assert.Equal(["Meat0", "Meat0"], SlaughterGame.Packed);
        Assert.True(GameTutorialManager.instance.isTutorialComplete);
    }
}
