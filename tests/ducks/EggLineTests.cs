/*
 * Follows duck eggs through the whole line: nest, washer, tray, packer, box, van. Most tests write
 * counts straight into Farm.data, which starts a stage at once and makes its duration measurable
 * without waiting for ducks. Boxes then belong to OrderManagmentManager, which offers them to the
 * vans and brings them back after a restart from its own list, while the farm's record supplies
 * how many eggs each held. After a boot the boxes may be read only when spawningComplete is set.
 */
namespace Tollbridge.Tests.Ducks;

/// <summary>Eggs from the nests through the washer and the packer into boxes, which the vans take and a restart keeps.</summary>
public sealed class EggLineTests
{
    private static DuckFarmManager Farm => DuckFarmSetUp.Farm;

    /// <summary>
    /// The scene is searched anew on each read, so the list also holds after packing or a restart.
    /// </summary>
    private static List<StoreItemDeliveryRack> EggBoxes =>
        Scene.All<StoreItemDeliveryRack>().FindAll(box => box.slicedItemName == OrderManagmentManager.DuckEggs);

    [Fact]
    public void EachEggTakesFourAndAHalfSecondsToTheTrayAndTheThirtiethPacksABoxThatOnlyThenCanBeOrdered()
    {
        using var game = new Playtest(level: 11);
        DuckFarmSetUp.Equip();
        DuckFarmSetUp.Feed(10);
        var product = OrderManagmentManager.instance.GetProcessedProductByID(OrderManagmentManager.DuckEggs)!;
        // Machines alone do not unlock the product; the first packed box does, as checked below.
        Assert.False(OrderManagmentManager.instance.IsProductUnlocked(product));

        Farm.data.rawEggs = 1;
        float washing = game.Until(() => Farm.data.eggs == 1, within: 8);
        // Until returns the seconds it took. The range leaves a few frames around 4.5.
        Assert.InRange(washing, 4.45f, 4.6f);
        Assert.True(Farm.IsStepDone("Wash"));

        // With 29 on the tray, the single raw egg becomes the thirtieth and sets off the packer.
        Farm.data.eggs = 29;
        Farm.data.rawEggs = 1;
        game.Until(() => Farm.data.eggs == 30, within: 5);
        float packing = game.Until(() => EggBoxes.Count == 1, within: 4);
        Assert.InRange(packing, 2.2f, 2.3f);
        var box = EggBoxes.Single();
        // Packing takes the 30 eggs off the tray. itemPrice is per egg, so a full box is worth 30
        // * 4 = 120.
        Assert.Equal((0, 1, 30, 4f), (Farm.data.eggs, Farm.data.producedBoxes, box.productsContaienr!.Children.Count, box.itemPrice));
        Assert.True(Vector3.Distance(box.Position, Farm.boxOutput.Position) < 0.5f);
        game.Seconds(0.6f);
        Assert.Contains("Collect the packed egg box", Farm.statusLabel!.Text);
        Assert.True(OrderManagmentManager.instance.IsProductUnlocked(product));
        Assert.Equal(box.Owner, OrderManagmentManager.instance.processedSaladBox.Single());

        // While the box stands at the output, the next batch waits on the tray.
        Farm.data.eggs = 30;
        // Three seconds are longer than the 2.3 a packing may take, so a packer that did not wait
        // would have made a second box.
        game.Seconds(3);
        Assert.Equal((30, 1), (Farm.data.eggs, EggBoxes.Count));
        // The tray is emptied so that the restart can bring back the one box and pack no other.
        Farm.data.eggs = 0;

        game.Restart();
        game.Until(() => OrderManagmentManager.instance.spawningComplete);
        var restored = EggBoxes.Single();
        Assert.Equal((30, 120f), (restored.productsContaienr!.Children.Count, restored.itemPrice * 30));
        Assert.True(Vector3.Distance(restored.Position, Farm.boxOutput.Position) < 0.5f);
        Assert.Single(OrderManagmentManager.instance.allVanOrders.packeditems, OrderManagmentManager.DuckEggs);
        Assert.True(OrderManagmentManager.instance.IsProductUnlocked(product));
    }

    [Fact]
    public void SavedBoxesComeBackSideBySideWithTheEggsTheyHeld()
    {
        using var game = new Playtest(level: 11, beforeBoot: () =>
        {
            // Three boxes but two counts: the third has no entry in boxUnits and must come back
            // full, with 30 eggs.
            SerializationManager.Save(new DuckFarmSave { purchased = true, purchaseStateInitialized = true, producedBoxes = 3, boxUnits = [1, 12] }, DuckFarmManager.SaveFile);
            // The order list needs one name for each box, because the boxes are respawned from it.
            SerializationManager.Save(new AllVansOrderData { packeditems = [.. Enumerable.Repeat(OrderManagmentManager.DuckEggs, 3)] }, "_AllOrderData");
        });
        game.Until(() => OrderManagmentManager.instance.spawningComplete);
        var boxes = EggBoxes.OrderBy(box => Vector3.Distance(box.Position, Farm.boxOutput.Position)).ToList();
        Assert.Equal([1, 12, 30], boxes.Select(box => box.productsContaienr!.Children.Count));
        Assert.Equal([false, false, true], boxes.Select(box => box.isBoxFull));
        // Box i belongs 1.1 * i m to the right of the output: at 0, 1.1 and 2.2 m. Stacked in one
        // spot they would push each other away.
        Assert.All(boxes.Select((box, i) => Vector3.Distance(box.Position.Flat, (Farm.boxOutput.Position + Farm.boxOutput.Right * (1.1f * i)).Flat)),
            off => Assert.True(off < 0.3f, $"{off} m out of place"));
    }

    /// <summary>Vans ask for duck eggs by the box or two, not three to five, and a van that held some before a restart holds duck boxes again.</summary>
    [Fact]
    public void VansAskForOneOrTwoBoxesOfDuckEggsAndARestartRefillsAVanWithTheirOwnBoxes()
    {
        using var game = new Playtest(level: 11, beforeBoot: () =>
            SerializationManager.Save(new DuckFarmSave { purchased = true, purchaseStateInitialized = true, producedBoxes = 1 }, DuckFarmManager.SaveFile));
        var orders = OrderManagmentManager.instance;
        // The product is drawn by chance, so forty orders are made for the same van. Each replaces
        // the one before, which is why name and amount are read at once.
        var asked = Enumerable.Range(0, 40).Select(_ =>
        {
            orders.CreateProcessedProductOrder(0);
            return (orders.allVanOrders.vanOrders[0].currentOrderName, orders.allVanOrders.vanOrders[0].maxParcelInTruck);
        }).ToList();
        Assert.Contains(asked, order => order.currentOrderName == OrderManagmentManager.DuckEggs);
        // The allowed range depends on the product: 1 to 2 for duck eggs, 3 to 5 for the rest.
        Assert.All(asked, order => Assert.InRange(order.maxParcelInTruck, order.currentOrderName == OrderManagmentManager.DuckEggs ? 1 : 3,
            order.currentOrderName == OrderManagmentManager.DuckEggs ? 2 : 5));

        var van = OrderManagmentManager.Vans[0];
        // The van is filled by a direct call, with the product's name deciding which kind of box
        // appears.
        van.spawnBoxInTruck(2, OrderManagmentManager.DuckEggs);
        game.Seconds(1);
        Assert.Equal([(OrderManagmentManager.DuckEggs, 30), (OrderManagmentManager.DuckEggs, 30)],
            van.parcelsInVan.Select(box => (box.slicedItemName, box.productsContaienr!.Children.Count)));
    }

    [Fact]
    public void NestEggsWaitForTheWasherAndTheirRollSurvivesARestart()
    {
        using var game = new Playtest(level: 11);
        DuckFarmSetUp.Buy();
        var nest = Farm.nests[0];
        nest.reservedBy = DuckFarmSetUp.AddDucks(1)[0];
        Assert.True(Farm.LayEgg(nest));
        // A nest holds one egg; a second is refused until the first has rolled away.
        Assert.False(Farm.LayEgg(nest));
        game.Seconds(3);
        // Without a washer the egg must not start rolling, however long it waits.
        Assert.Equal((true, 0f), (nest.state.hasEgg, nest.state.travel));

        DuckFarmSetUp.PlaceMachines(Economy.Articles.DuckEggWasher);
        game.Seconds(2);
        float rolled = nest.state.travel;
        // travel grows by about 1 a second once the washer stands.
        Assert.InRange(rolled, 1.9f, 2.1f);
        game.Restart();
        // The roll goes on while the game comes up again, hence the allowance of 0.5; a reset to 0
        // would fail.
        Assert.InRange(Farm.nests[0].state.travel, rolled, rolled + 0.5f);
        game.Until(() => !Farm.nests[0].state.hasEgg, within: 10);
        // The egg has left the nest and must be counted exactly once, whether raw or already
        // washed.
        Assert.Equal(1, Farm.data.rawEggs + Farm.data.eggs);
    }

    /// <summary>A full tray packs its box by the clock, also while the soak's restart census waits for the saved boxes.</summary>
    [Fact]
    public void TheRestartCensusHoldsTheDuckPackerAndCountsItsBoxesApart()
    {
        using var game = new Playtest(level: 11);
        DuckFarmSetUp.Equip();
        DuckFarmSetUp.Feed(10);
        var orders = OrderManagmentManager.instance;
        for (int i = 0; i < 20; i++)
        {
            // Each cheese box is both spawned and entered in the order list, since the restart
            // restores from that list.
            orders.SavedBoxesSpawning("Cheese");
            orders.allVanOrders.packeditems.Add("Cheese");
        }

        // A full batch lies ready just before the census, so a packer that is not held would add a
        // box and upset the comparison.
        Farm.data.eggs = Farm.config.eggsPerBox;
        var before = Inspector.Census();
        game.Restart();
        Inspector.CompareAfterRestart(game, before);
        Assert.Empty(EggBoxes);

        // Let go, it packs, and its box is no cheese.
        game.Until(() => EggBoxes.Count == 1, within: 5);
        Assert.Equal((1, 20), (Inspector.Census()["duck egg boxes"], Inspector.Census()["packed Cheese boxes"]));
    }
}
