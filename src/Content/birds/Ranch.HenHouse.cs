using static Tollbridge.Content.HenHouseThings;

namespace Tollbridge.Content;

// The hen house: two egg lines either side of the aisle from the door, each a feeder, a cage, a washer and a packer in a row
// that runs toward the door, so the boxes of eggs come out where they are carried away.
public sealed partial class Ranch
{
    const float HenHouseHeight = 4.2f, HenSignHeight = 3.75f;

    /// <summary>Where each line's cage stands, in the house's own space; the line runs from there toward the door.</summary>
    static readonly Vector3[] HenLines = [new(3.6f, 0, -1.3f), new(-3.6f, 0, -1.3f)];

    /// <summary>A machine's own +X, along which its line runs, points at the door.</summary>
    const float LineYaw = -90;

    public static readonly Building HenHouseBuilding = new Building("Hen House", RanchMap.HenHouse.Width, RanchMap.HenHouse.Depth, HenHouseHeight)
    {
        Siding = new(Pattern.Clapboard, Color.Hex(0xD9A441)),
        Wainscot = new(Pattern.Boards, Color.Hex(0xB8402F)),
        Floor = new(Pattern.Slabs, Palette.Concrete),
        Roofing = new(Pattern.Shingles, Palette.Roof),
        Lampshades = Palette.Yellow,
        Ornaments = () =>
            (BuildingParts.SignBoard(4.4f, 0.85f, Palette.Trim, Palette.DarkWood).At(0, HenSignHeight, 0)
                + BuildingParts.WallLamp(Palette.Yellow).At(3.2f, 3.4f, 0).Mirror())
            .At(0, 0, RanchMap.HenHouse.Depth / 2),
    }
    .Door(Wall.Front, 0, 3.4f, 3, barnDoors: true)
    .Windows(Wall.Left, 2, sill: 2.2f, windowHeight: 1.1f)
    .Windows(Wall.Right, 2, sill: 2.2f, windowHeight: 1.1f)
    .Windows(Wall.Back, 4, sill: 2.4f, windowHeight: 1);

    /// <summary>Crates of eggs waiting by the wall, a rack of spare trays, nest boxes along the back and straw about the floor.</summary>
    static readonly Mesh HenHouseDressing = new(() =>
        Model.Of(HenHouseModels.EggsBox).Row(3, z: 0.4f).Row(3, y: 0.245f).At(7.2f, 0.245f, -2.6f)
        + Model.Of(HenHouseModels.EggsBox).Row(2, z: 0.4f).At(7.2f, 0, -1.6f)
        + Model.Of(HenHouseModels.FlatEggBoxModel()).Row(8, y: 0.032f).At(6.2f, 0.13f, -3.2f)
        + HenHouseModels.NestBoxes(6).At(0, 0, (-RanchMap.HenHouse.Depth / 2) + Building.WallThickness)
        + Model.Of([.. ((ReadOnlySpan<(float X, float Z)>)[(-1.6f, -4.6f), (1.2f, -4.9f), (-6.4f, 3.4f), (-5.8f, 2.5f), (6.6f, 4.2f), (6.9f, 0.6f),
            (-6.6f, -1.4f), (0.4f, -3.9f)]).ToArray().Select((at, i) => HenHouseModels.Straw(i).Turn(y: 40 * i).At(at.X, 0.008f + (0.001f * i), at.Z))]));

    /// <summary>Hung over the middle of the aisle, high enough to be seen over both lines from the door.</summary>
    static readonly Mesh EggsBoard = new(() =>
        BuildingParts.SignBoard(2.6f, 0.7f, Palette.Yellow.Mix(Palette.Trim, 0.4f), Palette.DarkWood).At(0, 2.9f, -4.2f)
        + Shapes.Rod(new(-1, 3.25f, -4.17f), new(-1, HenHouseHeight + 0.8f, -4.17f), 0.012f, Palette.Iron).Mirror());

    void AddHenHouse()
    {
        var site = RanchMap.HenHouse;
        float front = site.Depth / 2;
        var house = Add(HenHouseBuilding.Build().At(site.Center));
        house.SignText("Hen House", 3.9f, 0.6f, Theme.Ink).Hung(new(0, HenSignHeight, front + 0.08f), Vector3.UnitZ);
        house.Child(Handling.AreaVolume(TriggerArea.AreaType.BirdsHouse, ObjectRelavance.BirdsHouse, site.Width - 0.6f, 4, site.Depth - 0.6f));
        house.Child("Dressing").Scenery(HenHouseDressing);
        house.Child("Eggs Board").Scenery(EggsBoard);
        house.SignText("Eggs", 2.2f, 0.5f, Theme.Ink).Hung(new(0, 2.9f, -4.2f + 0.08f), Vector3.UnitZ);
        house.Point("Nest Boxes", 0, 0, (-site.Depth / 2) + Building.WallThickness + 0.3f).Block(4.9f, 1.3f, 0.6f);
        house.Point("Stores", -6.2f, 0, -4.9f).Scenery(StorageModels.Stores).Block(2.2f, 1.2f, 1.1f);
        house.Point("Hay", -6.6f, 0, 4.6f, yaw: 90).Scenery(BarnModels.HayStack).Block(2.1f, 0.9f, 1.2f);
        house.Point("Barrel", 6.9f, 0, -5.1f).Scenery(Props.Barrel).Cylinder(0.33f, 0.9f);
        house.Point("Barrel", 6.15f, 0, -5.25f).Scenery(Props.Barrel).Cylinder(0.33f, 0.9f);
        foreach (var (line, at) in HenLines.Index())
        {
            AddHenLine(house, line, at);
        }

        var barrier = Barrier.Across(new BirdsHouseUnlockCollidor(), "Hen House", 4);
        var boards = house.Child(barrier.Root.At(0, 0, front + 0.3f));
        var inner = house.Child("Inner Lock").At(0, 0, front - 0.6f).Block(3.4f, 3, 0.2f);
        var manager = Manager(new BirdsHouseManager
        {
            BirdsHouseProperties = new()
            {
                BirdsHousePrice = Economy.Buildings.HenHouse.Price,
                BirdsHouseReqLevel = Economy.Buildings.HenHouse.Level,
                BirdsHouseWoodsLockParent = boards,
                BirdsHouseInnerLock = inner,
                BirdsHouseLockBtnImg = barrier.Plate,
                BirdsHouseLockPriceText = barrier.Price,
            },
            henPrefab = HenTemplate,
        });

        Wire(() =>
        {
            var orders = Find<OrderManagmentManager>();
            orders.EggRackPrefab = EggsBoxTemplate;
            orders.spawnPoints[OrderManagmentManager.EggsSpawnIndex].Position = site.ToWorld(HenLines[0] + new Vector3(0, 1, PackerAt + 1.6f));
        });
    }

    static void AddHenLine(SceneObject house, int line, Vector3 cage)
    {
        var site = RanchMap.HenHouse;
        (string Tag, Article Machine, float At, bool Egg, Vector2 Size)[] slots =
        [
            (Tags.HenFeederSlot, Economy.Articles.ChickenFeeder, FeederAt, false, new(1, 1)),
            (Tags.HenCageSlot, Economy.Articles.HenCage, 0, false, new(HenHouseModels.CageLength, 1.4f)),
            (Tags.EggWasherSlot, Economy.Articles.EggWasher, WasherAt, false, new(1.3f, 1.2f)),
            (Tags.EggPackerSlot, Economy.Articles.EggPacker, PackerAt, true, new(1.3f, 1.2f)),
        ];
        foreach (var (tag, machine, x, egg, size) in slots)
        {
            var local = cage + (Vector3.UnitZ * x);
            var mark = house.Child(Handling.PlacingSurface($"Line {line} {tag}", tag, size.X, size.Y)).At(local, LineYaw)
                .Add(new PlaceablePosition
                {
                    type = MachinesType.Hens,
                    cageID = line,
                    isEggPlace = egg,
                    fixPosition = site.ToWorld(local),
                    fixRotation = site.Center.Rotation * Quaternion.FromAngles(0, LineYaw, 0),
                })
                .Owner.Child("Mark").At(0, 0.02f, 0).Model(HenHouseModels.SlotMark(size.X, size.Y));
            PadCard(mark, machine);
        }
    }

    /// <summary>
    /// Over a free slot, turned to whoever looks: what stands there and where it is bought. It goes with the slot's paint once a
    /// machine stands there. Bare yellow outlines told a new player neither, and he found the computer only by wandering, so the
    /// card names the building that the computer stands in.
    /// </summary>
    static void PadCard(SceneObject mark, Article machine)
    {
        var card = mark.Point("Card", 0, 0.6f, 0).With(new BillBoard()).Sign(1.36f, 0.44f, unitsPerMetre: 250);
        card.Require<Canvas>().ViewDistance = 16;
        var words = card.Card().Fill().AsColumn(0, new Insets(10, 6), Anchor.Center);
        words.Text(machine.Name, Theme.Title).Sized(316, 40);
        words.Text("Buy it on the warehouse computer, under Hens", Theme.Strong.In(Theme.Muted)).Sized(316, 40);
    }
}
