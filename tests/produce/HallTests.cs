namespace Tollbridge.Tests.Produce;

/// <summary>The produce hall, played with keys and mouse.</summary>
public sealed class HallTests : IDisposable
{
    private readonly HallGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryLineStandsWholeAndAgainAfterARestart()
    {
        var lines = WarehouseManager.instance.lines;
        int standing = ProduceHall.Lines.Sum(line => line.Stations.Length);
        Assert.All(ProduceHall.Lines, line => Assert.True(lines[line.Type].IsComplete, line.Type.ToString()));

        game.Restart();
        game.Seconds(2);
        Assert.Equal(standing, ProduceHall.Lines.Sum(line => lines[line.Type].Machines.Count));
        Assert.All(ProduceHall.Lines, line => Assert.True(lines[line.Type].IsComplete, line.Type.ToString()));
    }

    [Fact]
    public void ACrateOfLettuceIsSlicedWashedDriedAndPouched()
    {
        var pouch = HallGame.Station<PouchMachine>(MachinesType.SaladLine);
        pouch.itemsSavingProps.placedItemsCount = 2;
        game.Buy<StoreItemDeliveryRack>(ProduceRows.Articles.LettuceCrate);
        game.Tap(HallGame.Station<StarterMachine>(MachinesType.SaladLine));
        game.Seconds(20);

        var pieces = Scene.All<ItemInteractable>().Where(piece => piece.Owner.ActiveInScene).ToList();
        Assert.Equal(2, pieces.Count);
        Assert.All(pieces, piece => Assert.Equal(ItemType.SlicedItem, piece.Type));
        Assert.Equal(0, pouch.Stock);
        Assert.Equal(3, pouch.Get<ProcessingMachines>()!.Owner.GetInChildren<PouchTriggerArea>()!.waitingItems.Count);
    }
}
