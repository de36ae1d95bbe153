/*
 * Exercises machine behaviour for the produce lines and for egg packing, for which there are no
 * built lines to use. Stand puts a bare machine into the scene with just enough of a record to
 * work, and Register also enters it in the warehouse's books. The tests then call the warehouse or
 * the machine directly and let the game run a few frames or seconds. The egg test instead turns a
 * cheese packer into an egg packer through its saved record.
 */
using static Tollbridge.Tests.Machines.DairyGame;

namespace Tollbridge.Tests.Machines;

/// <summary>The machines' work for the produce lines and the hen house, neither of which stands on the ranch yet.</summary>
public sealed class ProduceAndEggTests : IDisposable
{
    private readonly DairyGame game = new();

    private static WarehouseManager Warehouse => WarehouseManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnOrderBreaksOnlyTheFragileMachinesOfProduceLinesThatCanRun()
    {
        // Two machines are set as the full count, so that the pickled line can be completed here
        // with a labeller and a pickler.
        Warehouse.lines[MachinesType.SaladLine].total = Warehouse.lines[MachinesType.PickledLine].total = 2;
        ProcessingMachines pouch = Register<PouchMachine>(MachinesType.SaladLine),
            labeller = Register<LabelllingMachine>(MachinesType.PickledLine);
        Register<JuicerMachine>(MachinesType.PickledLine);
        // Register has entered the labeller already. If this second entry counted, the line would
        // reach two and pass for complete.
        Warehouse.AddNewMachine(labeller.Owner);
        Assert.False(Warehouse.isPickledLineComplete, "A juicer is no part of this line, and the labeller counts once.");

        // The pickled line is still short of a machine, so its labeller is spared although it is
        // of a kind that breaks.
        Warehouse.DamagedMachines(5);
        Assert.Equal((true, false), (pouch.IsDamaged, labeller.IsDamaged));

        var pickler = Register<PickleMachine>(MachinesType.PickledLine);
        // With the pickler added the line is complete, and the same call now breaks the labeller.
        // The pickler stays whole, so being on a complete line is not enough to break a machine.
        Warehouse.DamagedMachines(5);
        // The list of broken machines is read only after the game has run for two frames.
        game.Frames(2);
        Assert.Equal((true, false), (labeller.IsDamaged, pickler.IsDamaged));
        Assert.Contains(labeller, TechnicianManager.instance.brokenScanners);

        Warehouse.RemoveMachine(labeller.Owner);
        Assert.False(Warehouse.isPickledLineComplete);
    }

    [Theory]
    [InlineData(typeof(JarDeliveryItem), typeof(PickleMachine), 3)]
    [InlineData(typeof(LabelBoxDeliveryItem), typeof(LabelllingMachine), 3)]
    [InlineData(typeof(PetPackingDeliveryItem), typeof(CanPackingMachine), 3)]
    [InlineData(typeof(StickerDeliveryItem), typeof(GrinderMachine), 3)]
    [InlineData(typeof(StickerDeliveryItem), typeof(PouchMachine), 3)]
    [InlineData(typeof(JarDeliveryItem), typeof(PouchMachine), 0)]
    public void ProduceSuppliesFillTheirOwnStations(Type boxKind, Type stationKind, int taken)
    {
        var station = (RackMachine)Activator.CreateInstance(stationKind)!;
        // Each station is stood on the salad line, the pickler too, so what decides is the kind of
        // station and not the line it belongs to.
        Stand(station, MachinesType.SaladLine);
        var box = (SupplyBox)Activator.CreateInstance(boxKind)!;
        var thing = Thing("Box").Body().Block(0.3f, 0.3f, 0.3f).With(box);
        // Three pieces are in the box: 3 in a case means it was emptied, and 0 that it was refused
        // whole.
        box.productsContaienr = thing.Child("Pieces").Holding(Thing("Piece"), Thing("Piece"), Thing("Piece"));
        Scene.Add(thing);
        box.OnNewSpawnItem();

        station.OnInteract();
        game.Seconds(3);

        Assert.Equal(taken, station.itemsSavingProps.placedItemsCount);
        // An emptied box leaves the hands, while a refused one stays in them.
        Assert.Equal(taken == 0, Hands.HoldItem);
    }

    [Fact]
    public void TheIntakeCarriesProduceUntilAStationTakesItOrTheConveyorEnds()
    {
        // The conveyor runs from x = 0, where both pieces start, to x = 2.
        var end = Scene.NewObject("End").At(2, 1, 0);
        var intake = Stand(new StarterMachine { movingPath = [end] }, MachinesType.SaladLine);
        var pieces = Enumerable.Range(0, 2).Select(_ => Scene.NewObject("Piece").At(0, 1, 0).Add<ProcessingItems>()).ToArray();
        Array.ForEach(pieces, piece => intake.AddItemToRack(0, piece.Owner, null));

        game.Until(() => pieces[0].Position.X > 1);
        // Marking the first piece past x = 1 plays the part of a station taking it. It must stop
        // within 0.1 m and stay steered, while the second rides on to the end and is let go there.
        pieces[0].isBeingProcessed = true;
        game.Until(() => pieces[1].Get<Body>() is { Steered: false });

        Assert.InRange(pieces[0].Position.X, 1, 1.1f);
        Assert.True(pieces[0].Require<Body>().Steered);
        Assert.Equal(2, pieces[1].Position.X, 0.03f);
    }

    [Fact]
    public void TheEggPackerMakesABoxForEveryThirtyEggsAndKeepsCountOfTheRest()
    {
        // Built without supplies, so the eggs are first only counted; there are no boxes to pack
        // them in.
        var packer = DairyLines.Cheese.Build().Machine<PackingMachine>();
        var record = packer.itemsSavingProps;
        (record.isEggPackingMachine, record.assemblyType) = (true, MachinesType.Hens);
        packer.machineTrigger.eggPackedBox = DairyProducts.Cheese.Box;
        for (int i = 0; i < 75; i++)
        {
            Scene.Add(Thing("Egg").At(packer.machineTrigger.Position)
                .With(new SphereCollider { Radius = 0.03f, IsTrigger = true }, new EggMover()));
        }

        game.Seconds(2);
        // The eggs are all counted and gone from the scene before any box is packed.
        Assert.Equal(75, record.offlineEggs);
        Assert.Empty(Scene.All<EggMover>());

        // 75 eggs fill two boxes of 30 and leave 15, and the stock of five packing boxes falls to
        // 3.
        record.placedItemsCount = 5;
        game.Seconds(12);
        Assert.Equal(["Eggs", "Eggs"], Packed);
        Assert.Equal((15, 3), (record.offlineEggs, packer.Stock));
    }

    private T Stand<T>(T machine, MachinesType line) where T : ProcessingMachines
    {
        // The record and, for a rack machine, its one slot are set before the machine enters the
        // scene, so it starts up knowing its line and that it is rightly placed.
        var thing = Thing(typeof(T).Name).With(machine);
        (machine as RackMachine)?.placersContainer = thing.Child("Rack").Holding(Thing("Slot"));
        machine.itemsSavingProps = new() { assemblyType = line, isPlacedRight = true };
        Scene.Add(thing);
        game.Frames(2);
        return machine;
    }

    private T Register<T>(MachinesType line) where T : ProcessingMachines, new()
    {
        var machine = Stand(new T(), line);
        Warehouse.AddNewMachine(machine.Owner);
        return machine;
    }
}
