/*
 * Two tour stops that photograph the barn, each as an ordered list of views whose set-ups act on
 * the running game. The views are a chain, not independent scenes: the first tour carries one cow
 * from the locked barn through feeding and milking to a filled can, and a view often starts with
 * what the one before left in hand or in aim. The second fills the barn once, in Stock, and its
 * later views live off that. Positions are given in the barn's own plan and turned by ToWorld.
 */
using static Tollbridge.Content.BarnPlan;

namespace Tollbridge.Tools;

/// <summary>The barn as a new player meets it: for sale, and then through his first cow's round.</summary>
public sealed class FirstCowTour : ITourStop
{
    static MammalsHouseManager House => MammalsHouseManager.instance;

    public IEnumerable<TourView> Views =>
    [
        new("barn-for-sale", game =>
        {
            game.StandAt(House.playerInsideMammalsHousePosition.Position);
            game.LookAt(ToWorld(0, 1.6f, BarricadeLine));
        }),
        new("barn-placing-a-cow", game =>
        {
            game.Use(House.mammalshouseProperties.mammalshouseWoodsLockParent);
            BarnSetUp.Unpack<MilkExtractMachine>(Economy.Articles.Cow);
            game.WalkTo(ToWorld(-0.6f, 0, WingHead - 1.8f));
            // Leaves the unpacked cow in hand and aimed at its slot, for the picture of the
            // placing; the next view's click sets it down.
            game.LookAt(BarnSetUp.Slot(MachinesType.MilkExtract).Position + Vector3.Up);
            game.Seconds(0.5f);
        }),
        new("barn-feeding", game =>
        {
            // Places the cow that the view before left over its slot, so these two views must stay
            // in this order.
            game.Tap(Key.MouseLeft);
            var station = BarnSetUp.Place<FoodRestockerMachine>(MachinesType.FoodRestocker);
            game.WalkTo(station.Owner.ToWorld(new(-1, 0, 2.8f)));
            BarnSetUp.Unpack<StoreItemDeliveryRack>(Economy.Articles.CowFood);
            game.Use(station.Owner);
            game.Seconds(0.4f);
        }),
        new("barn-cow-eating", game =>
        {
            game.WalkTo(ToWorld(-0.2f, 0, WingHead - 2.4f));
            game.LookAt(House.MilkExtractMachines[0].Position + Vector3.Up * 1.2f);
            game.Seconds(10);
        }),
        new("barn-cups-in-hand", game =>
        {
            // Cups are of use only once the cow has given milk, so this waits up to 30 seconds for
            // the station's count to rise above zero.
            game.Until(() => House.MilkStation.Count > 0, within: 30);
            game.Use(House.milkCups[0].Owner);
            game.Seconds(1);
            // The aim is held for the next view, whose click does the milking.
            game.AimAt(House.MilkExtractMachines[0]);
        }),
        new("barn-milking", game =>
        {
            game.Tap(Key.MouseLeft);
            game.Seconds(1);
        }, ToWorld(1.2f, 1.4f, WingHead - 0.25f), ToWorld(3.2f, 0.9f, WingHead - 1.7f)),
        new("barn-filling-a-can", game =>
        {
            game.Until(() => LargeMilkCanFillerMachine.instance.HasMilkAvailable());
            game.WalkTo(LargeMilkCanFillerMachine.instance.Owner.ToWorld(new(-0.8f, 0, 3)));
            game.Use(LargeMilkCanFillerMachine.instance.Owner);
            game.Seconds(2);
        }),
        new("barn-carrying-a-can", game =>
        {
            // The flag is awaited first, because the next line takes the waiting can as present.
            game.Until(() => LargeMilkCanFillerMachine.instance.filledCanWaitingForPickup);
            game.Use(LargeMilkCanFillerMachine.instance.filledCanWaiting!.Owner);
            game.WalkTo(ToWorld(0, 0, 12));
            game.LookAt(ToWorld(-2, 1.6f, FrontWall));
        }),
        new("barn-extension", Eye: ToWorld(0.5f, 1.7f, ExtensionLine + 4.5f), Target: ToWorld(0, 1.4f, ExtensionLine)),
    ];
}

/// <summary>The barn with every stall taken.</summary>
public sealed class FullBarnTour : ITourStop
{
    /// <summary>
    /// The outside view comes before Stock, so it shows the barn unfilled; the views after Stock
    /// depend on its animals, milk and feed.
    /// </summary>
    public IEnumerable<TourView> Views =>
    [
        new("barn-outside", Eye: ToWorld(6, 1.7f, 34), Target: ToWorld(0, 4.5f, FrontWall)),
        new("barn-full-hall", Stock, ToWorld(1.5f, 1.7f, 15.5f), ToWorld(0, 1.8f, 0)),
        Aisle("barn-full-cows", Herd.Cows),
        Aisle("barn-full-goats", Herd.Goats),
        new("barn-full-from-the-rafters", Eye: ToWorld(5.5f, 3.7f, 4), Target: ToWorld(-1, 0, -3)),
        new("barn-dairy", Eye: ToWorld(-5.5f, 1.7f, 11), Target: ToWorld(-7.6f, 1.4f, FrontWall)),
        Aisle("barn-full-sheep", Herd.Sheep) with { SetUp = game => game.Seconds(20) },
        new("barn-goat-pen", MilkAGoat, ToWorld(Herd.Goats.WingX + 0.2f, 1.6f, 1), ToWorld(Herd.Goats.WingX + 2.6f, 0.9f, 2)),
        new("barn-shearing", game =>
        {
            var trimmer = Scene.All<SheepTrimmer>().First(trimmer => trimmer.trimmerID == 0);
            var fleece = MammalsHouseManager.instance.FindSheepStation(0)!.bodyWool;
            game.StandAt(trimmer.trimmerPlacePoint.ToWorld(new(0.55f, 0, 0.8f)).Flat);
            game.Interact(trimmer.Owner);
            game.WalkTo(trimmer.trimmerPlacePoint.ToWorld(new(0.6f, 0, -0.2f)));
            game.AimAt(fleece[0].Owner);
            // No click is needed: with the trimmer in hand, aiming at a patch long enough trims
            // it. The aim then moves to the second patch, so that the picture catches shearing
            // half done.
            game.Until(() => fleece[0].isPatchTrimmed);
            game.AimAt(fleece[1].Owner);
            game.Seconds(1);
        }),
        new("barn-wool-box", game =>
        {
            // Trims the patches as an employee would, without aiming at each; the throw then
            // empties the player's hands of the trimmer.
            MammalsHouseManager.instance.FindSheepStation(0)!.bodyWool.ForEach(patch => patch.TrimPatchByEmployee());
            game.Throw();
            game.Seconds(2);
        }, ToWorld(Herd.Sheep.WingX + 0.5f, 1.6f, WingHead - 0.5f), ToWorld(Herd.Sheep.WingX + 3.2f, 0.5f, WingHead - 1.2f)),
    ];

    /// <summary>
    /// Starts the milking through the employee's path, so the player need not walk or aim. The
    /// first pen must hold a goat, which Stock sees to; an empty one would fail on the index.
    /// </summary>
    static void MilkAGoat(Playtest game)
    {
        var pen = MammalsHouseManager.instance.goatPens[0];
        pen.BeginMilkingByEmployee(pen.Goats()[0]);
        game.Seconds(1);
    }

    /// <summary>
    /// Looks down a wing from its head, slanting across the aisle: the eye is 0.6 to one side of
    /// WingX and the target 1.2 to the other, 1.8 across in all.
    /// </summary>
    static TourView Aisle(string name, Herd herd) =>
        new(name, Eye: ToWorld(herd.WingX - 0.6f, 1.7f, WingHead - 0.3f), Target: ToWorld(herd.WingX + 1.2f, 1.1f, -2));

    /// <summary>
    /// Animals come before their feed, and the 12 seconds at the end let them get to it before the
    /// picture.
    /// </summary>
    static void Stock(Playtest game)
    {
        BarnSetUp.Fill();
        MammalsHouseManager.instance.bigMilkContainer.AddMilkDirect(6);
        MammalsHouseManager.instance.goatBigMilkContainer.AddMilkDirect(4);
        BarnSetUp.FeedAll();
        game.Seconds(12);
    }
}
