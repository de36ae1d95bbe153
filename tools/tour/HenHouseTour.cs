namespace Tollbridge.Tools;

/// <summary>The hen house: for sale, bought and bare, and then with both lines at work.</summary>
public sealed class HenHouseTour : ITourStop
{
    public IEnumerable<TourView> Views =>
    [
        new("henhouse-for-sale", Eye: At(-4, 1.7f, 12), Target: At(0, 2, 6)),
        new("henhouse-empty", game => HenHouseSetUp.Buy(), At(0, 1.7f, 5.4f), At(0, 0.8f, -3)),
        new("henhouse-full", game =>
        {
            HenHouseSetUp.Fill(game);
            game.Seconds(31);
        }, At(0, 2.2f, 5.4f), At(0, 0.6f, -2)),
        new("henhouse-eggs-rolling", game => game.Seconds(1), At(1.6f, 1.4f, 1.8f), At(3.4f, 0.8f, 0.6f)),
        new("henhouse-hens", null, At(1.5f, 1.3f, -1.3f), At(3.6f, 0.9f, -1.3f)),
        new("henhouse-packer", game =>
        {
            // Most of a carton's eggs are in already, so the next few fill it.
            Scene.All<PackingMachine>().Where(packer => packer.IsEggPacker).ToList().ForEach(packer => packer.itemsSavingProps.offlineEggs = 29);
            game.Seconds(6);
        }, At(1.2f, 1.6f, 4.6f), At(3.6f, 1.0f, 2.8f)),
        new("henhouse-feeder-refuses", game =>
        {
            // The hens have eaten the trough dry by now: it fills again, and a box held up to it while it does is refused.
            BirdsHouseManager.instance.FindContainerByID(0)!.StartRefill();
            game.Seconds(1);
            Box.Unpack(Economy.Articles.ChickenFood.Entry());
            game.Use(Feeder.Owner);
            game.Seconds(0.5f);
        }),
        new("henhouse-trough-empty", game =>
        {
            var refused = Hands.Holding<StoreItemDeliveryRack>()!;
            Hands.Release();
            refused.RemoveItemFromSavingList();
            refused.Owner.Destroy();
            game.Until(() => !Feeder.TroughHoldsFeed, within: 60, "the trough to run dry");

            // A full count with no egg boxes left, where the packer waits for good.
            while (Packer.Stock > 0)
            {
                Packer.ConsumeStock();
            }

            Packer.itemsSavingProps.offlineEggs = Packer.machineTrigger.eggRequiredCount;
            game.Seconds(0.5f);
        }, At(1.2f, 1.6f, 4.6f), At(3.6f, 1.0f, 2.8f)),
    ];

    static BirdsFoodRestocker Feeder => Scene.All<BirdsFoodRestocker>().First(feeder => feeder.CageId == 0);

    static PackingMachine Packer => Scene.All<PackingMachine>().First(packer => packer.IsEggPacker && packer.itemsSavingProps.milkExtractMachineID == 0);

    private static Vector3 At(float x, float y, float z) => RanchMap.HenHouse.ToWorld(new(x, y, z));
}

/// <summary>The egg loader lifting an ordered box from beside its packer, and saying where he takes it.</summary>
public sealed class EggLoaderTour : ITourStop
{
    // The loader is hired from the level after the hen house's.
    public Playtest Start() => new(level: Economy.Buildings.HenHouse.Level + 1, cash: 20_000);

    public IEnumerable<TourView> Views =>
    [
        new("henhouse-loader-takes-a-box", game =>
        {
            HenHouseSetUp.Buy();
            HenHouseSetUp.Build(0);
            HenHouseSetUp.FillCage(game, 0);
            var packer = Scene.All<PackingMachine>().Single(packer => packer.IsEggPacker);
            HenHouseSetUp.Stock(game, packer);
            HenHouseSetUp.OrderEggsForTheLoader(game);
            game.StandAt(RanchMap.HenHouse.ToWorld(new(0.4f, 0, 4.6f)));
            game.LookAt(packer.Position);
            packer.itemsSavingProps.offlineEggs = packer.machineTrigger.eggRequiredCount;
            game.Until(() => UIController.instance.instructionsText.Text.EndsWith(" is taking the box to the van."), within: 120, "the loader to lift the box");
        }),
    ];
}
