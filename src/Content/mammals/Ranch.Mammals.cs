using static Tollbridge.Content.BarnPlan;

namespace Tollbridge.Content;

public sealed partial class Ranch
{
    partial void AddMammalsHouse()
    {
        var barn = Add(Things.Thing("Mammals House").At(RanchMap.MammalsHouse.Center));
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
        Manager(new RanchExtensionManager
        {
            extensionPrice = Economy.Buildings.ExtensionPrice,
            firstExtensionCageID = 2 * FreeStallsPerRow,
            cowLockObjects = [BarricadeWing(barn, Herd.Cows, RanchExtensionType.CowLine, ExtensionLine)],
            sheepLockObjects = [BarricadeWing(barn, Herd.Sheep, RanchExtensionType.SheepLine, ExtensionLine)],
            goatLockObjects = [BarricadeWing(barn, Herd.Goats, RanchExtensionType.GoatLine, WingHead + 0.1f)],
        });

        Wire(() =>
        {
            if (TryFind<OrderManagmentManager>() is not { } orders)
            {
                return;
            }

            orders.WoolPackBoxPrefab = BarnGoods.WoolBox;
            foreach (var (sheep, point) in wings.WoolPoints.Index())
            {
                orders.spawnPoints[OrderManagmentManager.GetWoolSpawnIndex(sheep)] = point;
            }
        });
    }

    static void FurnishBarn(SceneObject barn)
    {
        var site = RanchMap.MammalsHouse;
        barn.Child(BarnModels.Barn.Build());
        barn.SignText("Mammals House", 6.4f, 0.9f, Palette.Barn).Hung(new(0, BarnModels.NameBoardY, (site.Depth / 2) + 0.11f), Vector3.UnitZ);
        barn.Child("Area", Tags.AreaTrigger, Layers.Unseen).Block(site.Width, EavesHeight, site.Depth, trigger: true)
            .With(new TriggerArea { triggerAreaType = TriggerArea.AreaType.MammalsHouse, relatedTo = ObjectRelavance.MammalsHouse });
        barn.Child("Milk Lines").Scenery(BarnModels.MilkLines);
        foreach (int side in (int[])[-1, 1])
        {
            barn.Child("Wing Wall", Tags.BarnFitting).At(side * WingWidth / 2, 0, (WingHead + BackWall) / 2).Scenery(BarnModels.WingWall)
                .Block(0.16f, BarnModels.PartitionHeight, WingHead - BackWall);
            barn.Child("Hay", Tags.BarnFitting).At(side == 1 ? 6.5f : -5, 0, WingHead + 0.85f).Scenery(BarnModels.HayStack).Block(2.1f, 0.9f, 1.2f);
        }
    }

    /// <summary>The door stays open and the boards cross the hall, so the sign is in reach for a player who starts outside as well.</summary>
    static MammalshouseProperties BarricadeBarn(SceneObject barn)
    {
        var boards = Barricade(barn, "For Sale", BarnModels.HouseBarricade, 3 * WingWidth, 0, BarricadeLine).With(new BankUnlockCollider());
        boards.SignText("Mammals House", BarnModels.SignWidth - 0.2f, 0.3f, Theme.Ink).Hung(new(0, BarnModels.SignY + 0.32f, 0.2f), Vector3.UnitZ);
        var button = boards.Sign(1.5f, 0.52f).Hung(new(0, BarnModels.SignY - 0.2f, 0.2f), Vector3.UnitZ).Image(null).Fill();
        return new()
        {
            mammalshousePrice = Economy.Buildings.MammalsHouse.Price,
            mammalshouseReqLevel = Economy.Buildings.MammalsHouse.Level,
            mammalshouseWoodsLockParent = boards,
            mammalshouseLockBtnImg = button,
            mammalshouseLockPriceText = boards.SignValue("", 1.3f, 0.36f, Theme.Ink).Hung(new(0, BarnModels.SignY - 0.2f, 0.21f), Vector3.UnitZ),
        };
    }

    static SceneObject BarricadeWing(SceneObject barn, Herd herd, RanchExtensionType extension, float z)
    {
        var boards = Barricade(barn, $"{herd.Name} Extension", BarnModels.ExtensionBarricade[herd], AisleWidth, herd.WingX, z);
        boards.SignValue("", 1.6f, 0.42f, Theme.Ink).Hung(new(0, BarnModels.SignY - 0.3f, 0.2f), Vector3.UnitZ);
        return boards.With(new ExtensionUnlockCollider { extensionType = extension });
    }

    static SceneObject Barricade(SceneObject barn, string name, Mesh mesh, float width, float x, float z) =>
        barn.Child(name, Tags.BarnFitting).At(x, 0, z).Model(mesh).Block(width, 2.4f, 0.3f, foot: new(0, 0, 0.05f));
}
