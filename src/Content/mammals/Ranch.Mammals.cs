/*
 * Builds the animals' barn: the furnished building, two dairy corners, the barn's manager, the
 * three wings and the barricades across what is still for sale. AddMammalsHouse drives the work,
 * and the positions given here are in the barn's own space, with +Z towards the door. The dairies
 * come before the manager because it takes their tanks and belts and the goats' filler; the wings
 * come after it because they are handed the manager. The wool points are passed on in a callback,
 * since they belong in an array that another manager holds.
 */
using static Tollbridge.Content.BarnPlan;

namespace Tollbridge.Content;

public sealed partial class Ranch
{
    partial void AddMammalsHouse()
    {
        var barn = Add(Thing(BuildingTable.MammalsHouse.Name).At(BuildingTable.MammalsHouse.Site.Center));
        FurnishBarn(barn);
        var cowDairy = new DairyCorner(barn.Child("Cow Dairy").At(CowDairy), Herd.Cows);
        var goatDairy = new DairyCorner(barn.Child("Goat Dairy").At(GoatDairy), Herd.Goats);
        var house = Manager(new MammalsHouseManager
        {
            mammalshouseProperties = BarricadeBarn(barn),
            playerInsideMammalsHousePosition = barn.Point("Player Start", 0, 0, BarricadeLine + 4.5f, yaw: 180),
            needFood = Emblems.Hungry,
            milkReady = Emblems.MilkReady,
            stableCow = Emblems.Eating,
            sheepNeedFood = Emblems.Hungry,
            sheepWoolReady = Emblems.WoolReady,
            stableSheep = Emblems.Eating,
            PlacementSound = BarnSounds.Placed,
            FoodFillingSound = BarnSounds.FeedPouring,
            MilkCupsSound = BarnSounds.Milking,
            SheepWoolTrimmerSound = BarnSounds.Clippers,
            bigMilkContainer = cowDairy.Tank,
            largeMilkCanFeeder = cowDairy.Belt,
            emptyMilkBottlePrefab = BarnGoods.EmptyCowCan,
            milkBottlePrefab = BarnGoods.FullCowCan,
            deliveredMilkBottlePrefab = BarnGoods.FullCowCan,
            milkBottlePilePoint = barn.Point("Full Cans", -4.2f, 0, 13.4f),
            looseEmptyBottlePileSpawnPoint = barn.Point("Spare Cans", -11, 0, 14),
            goatBigMilkContainer = goatDairy.Tank,
            goatCanFeeder = goatDairy.Belt,
            goatCanFiller = goatDairy.Filler,
            goatMilkCanPrefab = BarnGoods.GoatCan,
        });

        var wings = new BarnWings(barn, house);
        wings.AddCowWing();
        wings.AddSheepWing();
        wings.AddGoatWing();
        // The extension's cages start right after two rows of free stalls: with 4 stalls in a row,
        // cages 0 to 7 come first and the extension begins at 8. The goats' barricade stands 0.1 m
        // in front of the wing's head and not at ExtensionLine, so it shuts off their whole wing.
        Manager(new RanchExtensionManager
        {
            extensionPrice = Economy.Buildings.ExtensionPrice,
            firstExtensionCageID = 2 * FreeStallsPerRow,
            cowLockObjects = [BarricadeWing(barn, Herd.Cows, RanchExtensionType.CowLine, ExtensionLine)],
            sheepLockObjects = [BarricadeWing(barn, Herd.Sheep, RanchExtensionType.SheepLine, ExtensionLine)],
            goatLockObjects = [BarricadeWing(barn, Herd.Goats, RanchExtensionType.GoatLine, WingHead + 0.1f)],
        });

        // Index pairs a point with its place in WoolPoints, and GetWoolSpawnIndex turns that place
        // into a slot of spawnPoints. The order of WoolPoints therefore decides which sheep's wool
        // comes out where.
        Wire(() =>
        {
            var orders = Find<OrderManagmentManager>();
            orders.WoolPackBoxPrefab = BarnGoods.WoolBox;
            foreach (var (sheep, point) in wings.WoolPoints.Index())
            {
                orders.spawnPoints[OrderManagmentManager.GetWoolSpawnIndex(sheep)] = point;
            }
        });
    }

    static void FurnishBarn(SceneObject barn)
    {
        var site = BuildingTable.MammalsHouse.Site;
        barn.Child(BarnModels.Barn.Build());
        // The text hangs at the same height as the board in BarnModels.Ornaments and 8 cm further
        // out than the board's own position (0.11 against 0.03), so moving one means moving the
        // other.
        barn.SignText("Mammals House", 6.4f, 0.9f, Palette.Barn).Hung(new(0, BarnModels.NameBoardY, (site.Depth / 2) + 0.11f), Vector3.UnitZ);
        barn.Child(BuildingTable.MammalsHouse.Volume(site.Width, EavesHeight, site.Depth));

        // The shadows of thin things high up fall across the floor as smears.
        barn.Child("Milk Lines").Add(new MeshView { Mesh = BarnModels.MilkLines, Static = true, CastsShadows = false });
        barn.Child("Flags and Straw").Add(new MeshView { Mesh = BarnModels.HallDressing, Static = true, CastsShadows = false });
        barn.Child("Stores", Tags.BarnFitting).At(-3.1f, 0, WingHead + 0.62f).Scenery(BarnModels.Stores).Block(1.9f, 0.9f, 0.8f);
        // The wings' middles lie at -WingWidth, 0 and WingWidth, so a wall half a width to either
        // side falls on the border between two of them. It runs from BackWall up to WingHead,
        // which must be the larger of the two for its length to be positive.
        foreach (int side in (int[])[-1, 1])
        {
            barn.Child("Wing Wall", Tags.BarnFitting).At(side * WingWidth / 2, 0, (WingHead + BackWall) / 2).Scenery(BarnModels.WingWall)
                .Block(0.16f, BarnModels.PartitionHeight, WingHead - BackWall);
            barn.Child("Hay", Tags.BarnFitting).At(side * 6.5f, 0, WingHead + 0.85f).Scenery(BarnModels.HayStack).Block(2.1f, 0.9f, 1.2f);
        }
    }

    /// <summary>The door stays open and the boards cross the hall, so the sign is in reach for a player who starts outside as well.</summary>
    static MammalshouseProperties BarricadeBarn(SceneObject barn)
    {
        // Three wing widths cover the three wings side by side, so the boards leave no way round.
        var barrier = Barrier.Across(new BankUnlockCollider(), BuildingTable.MammalsHouse.Name, 3 * WingWidth);
        barn.Child(barrier.Root).At(0, 0, BarricadeLine).Name = "For Sale";
        return new()
        {
            mammalshousePrice = BuildingTable.MammalsHouse.Terms.Price,
            mammalshouseReqLevel = BuildingTable.MammalsHouse.Terms.Level,
            mammalshouseWoodsLockParent = barrier.Root,
            mammalshouseLockBtnImg = barrier.Plate,
            mammalshouseLockPriceText = barrier.Price,
        };
    }

    /// <summary>
    /// Makes the barrier that sells more stalls for one herd and stands it across that herd's aisle
    /// at the given z. The extension type is what ties the unlock collider to its purchase, so it
    /// has to match the herd.
    /// </summary>
    static SceneObject BarricadeWing(SceneObject barn, Herd herd, RanchExtensionType extension, float z)
    {
        // Every text on it is overwritten with the price, so the herd's emblem says what is for sale.
        var barrier = Barrier.Across(new ExtensionUnlockCollider { extensionType = extension }, title: null, AisleWidth);
        barrier.Plate.Sprite = Theme.ForSaleSign;
        barrier.Root.Name = $"{herd.Name} Extension";
        barrier.Root.Tag = Tags.BarnFitting;
        barrier.Root.Child("Emblems").At(0, 1.76f, 0.17f).Model(BarnModels.MoreStalls[herd]);
        return barn.Child(barrier.Root).At(herd.WingX, 0, z);
    }
}
