namespace Tollbridge.Tests.Legacy;

/// <summary>The depot as a person plays it: parcels onto the belt, through the scanner and onto the racks.</summary>
public sealed class DepotTests : IDisposable
{
    const string Stuck = "Scanner stuck! Please clear parcel exit areas for smooth flow.";

    readonly Playtest game = new(cash: 5000, definition: TollbridgeApp.Depot);

    public void Dispose() => game.Dispose();

    static string Instruction => UIController.instance.instructionsText.Text;

    static string Caption => UIController.instance.hoverItemNameText.IsRunning ? UIController.instance.hoverItemNameText.Text : "";

    static string Banner => UIController.instance.gameProgressContainer.Active
        ? UIController.instance.gameProgressContainer.Children[0].Require<Label>().Text : "";

    static ConveyorBelt Belt => Scene.All<ConveyorBelt>().Single();

    static MachineInputArea Scanner => Scene.All<MachineInputArea>().Single();

    static List<Parcel> LooseParcels => [.. Scene.All<Parcel>().Where(parcel => !parcel.isOnRack && !parcel.isOnBelt && !parcel.inMachine)];

    /// <summary>
    /// The content check, run in the depot's own game: its references, catalogue ids and standing points. The walkers here walk only
    /// the depot's lot, so the ranch's own standing points are out of their reach, as they should be.
    /// </summary>
    [Fact]
    public void TheDepotIsWiredRight()
    {
        var lot = Bounds.Around(Depot.Origin, new(80, 10, 60));
        var faults = ContentCheck.Run(Depot.Origin + new Vector3(-8, 0, 12))
            .Where(fault => !fault.EndsWith("cannot be walked to") || lot.Contains(PointIn(fault))).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(30)));
    }

    [Fact]
    public void ThePlayerStartsInTheDepotWithEverythingRunning()
    {
        Assert.InRange(Vector3.Distance(game.Feet.Flat, Depot.Origin), 0, 40);
        Assert.True(WarehouseManager.instance.IsBusinessOpend());
        Assert.True(TheifManager.instance.isInitilized);
        Assert.True(CustomerManager.instance.startSpawning);
        Assert.All(Scene.All<StorageRack>(), rack => Assert.True(rack.rackId > 0));
    }

    [Fact]
    public void APickedParcelRidesTheBeltAndTheScannerRejectsOneAtATime()
    {
        var first = PickUp(LooseParcels[0]);
        game.GoTo(Belt.Owner);
        Assert.Equal("Tap to Place Parcel On Belt", Caption);
        game.Tap(Key.MouseLeft);
        game.Until(() => first.isOnBelt);
        Assert.False(Hands.HoldItem);

        // The second waits in the scanner behind the first, which has the reject area, until the first has reached its end.
        var second = PickUp(LooseParcels[0]);
        game.Seconds(2.1f);
        game.GoTo(Belt.Owner);
        game.Tap(Key.MouseLeft);
        game.Until(() => first.inMachine, within: 20);
        game.Until(() => second.inMachine, within: 20);
        game.Until(() => Banner == Stuck, within: 5);
        game.Until(() => !first.inMachine, within: 10);
        game.Until(() => Banner == "", within: 2);
        game.Until(() => !second.inMachine, within: 10);
        game.Seconds(2);
        Assert.All([first, second], parcel => Assert.InRange(parcel.Position.Y - Depot.Origin.Y, 0, 1));
    }

    [Fact]
    public void AShelvedParcelIsBackAfterARestartAndAFullHandedTapChangesNothing()
    {
        var parcel = PickUp(LooseParcels[0]);
        var shelf = Scene.All<RackShelf>().First(shelf => shelf.shelfIndex == 1);
        game.GoTo(shelf.Owner);
        game.Tap(Key.MouseLeft);
        Assert.True(parcel.isOnRack);
        var key = shelf.PrefKeyOcc;
        Assert.Equal("1|0|0", Preferences.Text(key));

        // With another parcel in hand, tapping the shelved one neither frees its slot nor takes it.
        var other = PickUp(LooseParcels[0]);
        game.GoTo(parcel.Owner);
        game.Tap(Key.MouseLeft);
        Assert.True(parcel.isOnRack);
        Assert.Equal(other.Owner, Hands.Item);
        Assert.Equal("1|0|0", Preferences.Text(key));

        game.Restart();
        var again = Scene.All<RackShelf>().First(candidate => candidate.shelfIndex == 1 && candidate.PrefKeyOcc == key);
        game.Until(() => again.rackItemPlacers[0].placedItemRef.Exists());
        Assert.True(again.rackItemPlacers[0].placedItemRef!.Require<Parcel>().isOnRack);
    }

    /// <summary>A rack that comes back from its record keeps the id that its shelves' keys were written under.</summary>
    [Fact]
    public void ARestoredRackKeepsItsId()
    {
        var rack = Scene.All<StorageRack>()[0];
        var restored = Scene.Add(Thing("Restored Rack").With(new StorageRack { itemsSavingProps = new() { rackId = 41 } }));
        WarehouseManager.instance.AddNewRack(restored);
        Assert.Equal(41, restored.Require<StorageRack>().rackId);
        Assert.NotEqual(41, rack.rackId);
    }

    /// <summary>An empty rack that is sold leaves the warehouse's racks with it, so nothing finds it there any more.</summary>
    [Fact]
    public void ASoldRackLeavesTheWarehouse()
    {
        var rack = Scene.All<StorageRack>().First(rack => rack.placedItemsCount == 0);
        rack.SellItem();
        Assert.False(rack.Owner.Active);
        Assert.DoesNotContain(rack.Owner, WarehouseManager.instance.Rack);
    }

    static Vector3 PointIn(string fault)
    {
        var numbers = fault[(fault.LastIndexOf('<') + 1)..fault.LastIndexOf('>')].Split(',').Select(part => float.Parse(part, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        return new(numbers[0], numbers[1], numbers[2]);
    }

    Parcel PickUp(Parcel parcel)
    {
        game.GoTo(parcel.Owner);
        game.Tap(Key.MouseLeft);
        game.Until(() => Hands.Item == parcel.Owner);
        return parcel;
    }
}

