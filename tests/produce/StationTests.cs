/*
 * Tests single stations of the hall where their rules bite: what they accept, how their stock is
 * used, and what a restart or damage does to them. Most tests set a station's stock through its
 * saved properties first, then feed it by buying, tapping or dropping things, and wait on a
 * condition with a time limit. Riding and Lying look the scene up afresh at each use and tell the
 * pieces that a station steers from those that lie free.
 */
namespace Tollbridge.Tests.Produce;

/// <summary>The hall's stations at their edges, and the faults that they once had.</summary>
public sealed class StationTests : IDisposable
{
    private readonly HallGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AJuiceCrateGoesThroughWasherAndJuicerIntoAPetBoxThatARestartBringsBack()
    {
        // The juicer gets cans to spare, while the packer gets a single box, so that a packer
        // stock of 0 at the end shows that exactly one box was used.
        HallGame.Station<JuicerMachine>(MachinesType.JuiceLine).itemsSavingProps.placedItemsCount = 20;
        var packer = HallGame.Station<CanPackingMachine>(MachinesType.JuiceLine);
        packer.itemsSavingProps.placedItemsCount = 1;
        game.Buy<StoreItemDeliveryRack>(ProduceRows.Articles.AppleCrate);
        game.Tap(HallGame.Station<StarterMachine>(MachinesType.JuiceLine));
        game.Until(() => !Hands.HoldItem, within: 5, "the juice line's intake to take the crate");

        game.Until(() => HallGame.Packed.Count == 1, within: 40);
        Assert.Equal(["Apple"], HallGame.Packed);
        Assert.Equal(0, packer.Stock);

        game.Restart();
        game.Seconds(3);
        // The box found here was made anew by the restart, so its contents and the van's list both
        // have to come from what was saved.
        var box = Assert.Single(Scene.All<StoreItemDeliveryRack>(), box => box.processedBox);
        Assert.Equal("Apple", box.slicedItemName);
        Assert.Equal(["Apple"], HallGame.Packed);
    }

    [Theory]
    [InlineData(false, 24)]
    [InlineData(true, 0)]
    public void TheJuicerTakesEmptyCansButNotYogurtCups(bool cups, int taken)
    {
        var juicer = HallGame.Station<JuicerMachine>(MachinesType.JuiceLine);
        game.StandNear(juicer.Owner);
        // The pack goes straight into the hands without a shelf. Only the article differs between
        // the two cases, so a stock of 0 for the cups is the juicer's refusal.
        Box.Unpack((cups ? Economy.Articles.YogurtPacks : ProduceRows.Articles.JuiceCans).Entry());
        game.Tap(Key.MouseLeft);
        game.Seconds(8);
        Assert.Equal(taken, juicer.Stock);
    }

    [Fact]
    public void PiecesGoIntoACartonByHandSixToABoxAndNotWhileAStationCarriesThem()
    {
        HallGame.Station<PouchMachine>(MachinesType.SaladLine).itemsSavingProps.placedItemsCount = 10;
        game.Buy<StoreItemDeliveryRack>(ProduceRows.Articles.LettuceCrate);
        game.Tap(HallGame.Station<StarterMachine>(MachinesType.SaladLine));
        game.Until(() => Riding.Any());
        var carton = game.Buy<StoreItemDeliveryRack>(ProduceRows.Articles.Carton);
        // Interacts directly with the piece, without aiming, since it is moving. The carton in
        // hand has room, so the count of 0 is due to the piece being steered.
        Riding.First().OnInteract();
        Assert.Equal(0, carton.slicedItemCountInBox);

        game.Until(() => Lying.Count == 5, within: 30);
        // Lying builds its list once, before the loop begins, so pieces that go into the carton do
        // not disturb the enumeration.
        foreach (var piece in Lying)
        {
            game.Tap(piece);
        }

        Assert.Equal((5, false), (carton.slicedItemCountInBox, carton.isBoxFull));
        var whole = Loose(ProduceKinds.Lettuce.Whole);
        // The five slices have settled what the carton holds, so a whole lettuce is refused
        // although one place is still free.
        whole.OnInteract();
        Assert.Equal("There is Already Sliced Item In box", HallGame.Message);

        // The sixth slice fills the carton; the seventh, in the next step, is turned away and
        // leaves the count at 6.
        Loose(ProduceKinds.Lettuce.Whole.Prototype.Require<ProcessingItems>().slicedObject!).OnInteract();
        Assert.Equal((6, true), (carton.slicedItemCountInBox, carton.isBoxFull));
        Loose(ProduceKinds.Lettuce.Whole.Prototype.Require<ProcessingItems>().slicedObject!).OnInteract();
        Assert.Equal("Box is full", HallGame.Message);
        Assert.Equal(6, carton.slicedItemCountInBox);

        ItemInteractable Loose(Template piece)
        {
            var thing = piece.Create(game.Feet + Vector3.Up, Quaternion.Identity);
            thing.Add<Body>();
            return thing.Require<ItemInteractable>();
        }
    }

    private static IEnumerable<ItemInteractable> Riding =>
        Scene.All<ItemInteractable>().Where(piece => piece.Type == ItemType.SlicedItem && piece.Get<Body>() is { Steered: true } && piece.Owner.ActiveInScene);

    /// <summary>
    /// A piece with a parent belongs to something else, such as whatever holds it, and is left out;
    /// only free pieces at the root of the scene count.
    /// </summary>
    private static List<ItemInteractable> Lying =>
        [.. Scene.All<ItemInteractable>().Where(piece => piece.Get<Body>() is { Steered: false } && piece.Owner.ActiveInScene && piece.Owner.Parent == null)];

    [Fact]
    public void ADamagedGrinderIsMendedWithFiveHammerTaps()
    {
        var grinder = HallGame.Station<GrinderMachine>(MachinesType.DehydrateLine);
        grinder.Damage();
        game.StandNear(grinder.Owner);
        game.Frames(2);
        Assert.True(Hands.HoldTool(ToolNames.Hammer));
        Assert.Equal("Tap the machine 5 times with the hammer to repair it.", UIController.instance.hoverItemNameText.Text);
        for (int tap = 1; tap <= 5; tap++)
        {
            // Checked before each tap, so the test also fails if the grinder is mended by fewer
            // than five.
            Assert.True(grinder.IsDamaged, $"before tap {tap}");
            game.Tap(Key.MouseLeft);
        }

        Assert.False(grinder.IsDamaged);
    }

    [Fact]
    public void TheLabellerLabelsFilledCartonsOnlyAndListsThem()
    {
        var labeller = HallGame.Station<LabelllingMachine>(MachinesType.SaladLine);
        // One label for three filled cartons: the stock does not hold the labeller back and ends
        // at 1 - 3 = -2.
        labeller.itemsSavingProps.placedItemsCount = 1;
        var belt = labeller.Owner.GetInChildren<LabellingTriggerArea>()!;
        var shown = new HashSet<string>();
        List<float> started = [];
        int moving = 0;
        // Watches each frame, because the saving notice may be gone by the time the test looks,
        // and because a rise in the number of moving boxes marks the moment at which a carton
        // starts.
        game.AfterFrame += () =>
        {
            shown.Add(UIController.instance.savingNotificationText.Text);
            if (belt.activeBoxes.Count > moving)
            {
                started.Add(Time.Now);
            }

            moving = belt.activeBoxes.Count;
        };
        // The empty carton goes onto the belt first, so it has had the longest time to be taken by
        // mistake when the three filled ones are done.
        var empty = Drop(game.Buy<StoreItemDeliveryRack>(ProduceRows.Articles.Carton));
        List<StoreItemDeliveryRack> filled = [];
        for (int i = 0; i < 3; i++)
        {
            var carton = game.Buy<StoreItemDeliveryRack>(ProduceRows.Articles.Carton);
            (carton.slicedItemName, carton.slicedItemCountInBox, carton.isBoxFull) = ("Lettuce", 6, true);
            filled.Add(Drop(carton));
        }

        game.Until(() => HallGame.Packed.Count == 3, within: 20);
        Assert.Equal(["Lettuce", "Lettuce", "Lettuce"], HallGame.Packed);
        Assert.Equal(-2, labeller.Stock);
        Assert.False(empty.isBeingProcessed, "An empty carton is no product.");
        Assert.All(filled, carton => Assert.True(carton.stickerImages[0].Active));
        Assert.Contains("Saving Progress!", shown);
        Assert.Equal(3, started.Count);
        // The cartons are dropped in quicker succession than they start; the labeller itself
        // spaces them about a second apart.
        Assert.All(started.Zip(started.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.99f, 1.1f));

        // Lets go of the box and turns it back into a loose thing: no parent, colliders on, no
        // longer steered and falling, so that it drops onto the belt from 0.3 above and is noticed
        // there.
        StoreItemDeliveryRack Drop(StoreItemDeliveryRack box)
        {
            Hands.Release();
            box.Owner.SetParent(null);
            box.Owner.Position = belt.Position + Vector3.Up * 0.3f;
            box.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = true);
            box.Require<Body>().Steered = false;
            box.Require<Body>().Falls = true;
            game.Seconds(0.3f);
            return box;
        }
    }
}
