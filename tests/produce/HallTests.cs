/*
 * Plays the produce hall from the player's side: the lines stand whole, the shelves show what they
 * sell, and a crate of lettuce runs through the salad line. Each test gets its own game, which has
 * already waited for the stations. The lettuce test takes its times in a handler that runs after
 * each frame, so its tolerances are tied to the length of a frame.
 */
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
        // The expected count comes from the hall's layout and not from the live lines, so a
        // station lost or doubled by the restart shows up as a difference.
        int standing = ProduceHall.Lines.Sum(line => line.Stations.Length);
        Assert.All(ProduceHall.Lines, line => Assert.True(lines[line.Type].IsComplete, line.Type.ToString()));

        game.Restart();
        game.Seconds(2);
        Assert.Equal(standing, ProduceHall.Lines.Sum(line => lines[line.Type].Machines.Count));
        Assert.All(ProduceHall.Lines, line => Assert.True(lines[line.Type].IsComplete, line.Type.ToString()));
    }

    /// <summary>Each shelf shows four of what it sells, standing on its boards, and what it sells into the hands looks the same.</summary>
    [Fact]
    public void EveryShelfShowsWhatItSells()
    {
        // Ordering by hash puts the same meshes in the same order in both lists, so the comparison
        // is about which meshes there are and how many, not how the children are arranged.
        static List<Mesh> Meshes(SceneObject thing) =>
            [.. thing.GetAllInChildren<MeshView>().Select(view => view.Mesh!).OrderBy(mesh => mesh.GetHashCode())];

        var shelves = Scene.All<SupplyShelf>().ToList();
        Assert.Equal(ProduceKinds.All.Length + 7, shelves.Count);
        foreach (var shelf in shelves)
        {
            // A look made of several meshes turns up once per mesh, so Distinct is needed before
            // counting to four.
            var looks = shelf.Owner.GetAllInChildren<MeshView>().Select(view => view.Owner.Parent!).Where(look => look.Name.EndsWith(" On Show"))
                .Distinct().ToList();
            Assert.Equal(4, looks.Count);
            var sold = GameManager.instance.GetItem(shelf.mainCat, shelf.subCatId, shelf.itemId)!.itemPrefab;
            Assert.All(looks, look => Assert.Equal(Meshes(sold.Prototype), Meshes(look)));
            Assert.All(looks, look => Assert.InRange(Vector3.Distance(look.Position.Flat, shelf.Position.Flat), 0.2f, 0.5f));
        }

        var tomatoes = shelves.Single(shelf => shelf.itemId == ProduceRows.Articles.TomatoCrate.Id && shelf.subCatId == ProduceRows.Aisles.Produce.Id);
        var crate = game.Buy<StoreItemDeliveryRack>(ProduceRows.Articles.TomatoCrate).Owner;
        var shown = tomatoes.Owner.GetAllInChildren<MeshView>().First(view => view.Owner.Parent!.Name.EndsWith(" On Show")).Owner.Parent!;
        Assert.Equal(Meshes(crate), Meshes(shown));
        Assert.Contains(ProduceKinds.Tomato.WholeMesh, Meshes(shown));
    }

    [Fact]
    public void ACrateOfLettuceIsSlicedWashedDriedAndPouched()
    {
        var intake = HallGame.Station<StarterMachine>(MachinesType.SaladLine);
        var pouch = HallGame.Station<PouchMachine>(MachinesType.SaladLine);
        var pouching = pouch.Owner.GetInChildren<PouchTriggerArea>()!;
        // Two pouches against five heads of lettuce: the stock runs out at 0 with two pieces
        // pouched, and the other three must stay waiting.
        pouch.itemsSavingProps.placedItemsCount = 2;
        List<float> leftIntake = [], leftPouch = [];
        (int waiting, int pouched) = (0, 0);
        game.AfterFrame += () =>
        {
            // A count lower than in the frame before means a lettuce has just left the intake.
            // Loading the crate raises the count and so records nothing. Two leaving within one
            // frame would be recorded as one.
            if (intake.placedItem.Count < waiting)
            {
                leftIntake.Add(Time.Now);
            }

            if (pouching.activeItems.Count > pouched)
            {
                leftPouch.Add(Time.Now);
            }

            (waiting, pouched) = (intake.placedItem.Count, pouching.activeItems.Count);
        };

        game.Buy<StoreItemDeliveryRack>(ProduceRows.Articles.LettuceCrate);
        game.Tap(intake);
        game.Seconds(20);

        var pieces = Scene.All<ItemInteractable>().Where(piece => piece.Owner.ActiveInScene).ToList();
        Assert.Equal(2, pieces.Count);
        Assert.All(pieces, piece => Assert.Equal(ItemType.SlicedItem, piece.Type));
        Assert.Equal((0, "0"), (pouch.Stock, pouch.countingTxt!.Text));
        Assert.Equal(3, pouching.waitingItems.Count);
        Assert.Equal(5, leftIntake.Count);
        // Pairing the list with itself shifted by one gives the four gaps between five departures.
        // The tolerance of 0.04 s is just over one frame of 1/30 s, the finest step in which the
        // times are taken.
        Assert.All(leftIntake.Zip(leftIntake.Skip(1)), pair => Assert.Equal(0.5f, pair.Second - pair.First, 0.04f));
        Assert.Equal(2, leftPouch.Count);
        Assert.Equal(0.3f, leftPouch[1] - leftPouch[0], 0.04f);
    }
}
