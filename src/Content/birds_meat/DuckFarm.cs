/*
 * Builds the duck farm and hands one DuckFarmManager the points, objects and labels it works with.
 * Register offers the template, the config and the egg box under the manager's paths. Build makes
 * the root and the manager, passes them through a helper for each part of the plot, and attaches
 * the manager last, once its fields are filled. DuckFarmModels reads the same sizes, Loop and
 * WaterEntry to paint the ground, but its fence and gate lengths are written out, so a change of
 * size must be made in both.
 */
using static Tollbridge.Content.DuckFarmModels;

namespace Tollbridge.Content;

/// <summary>
/// The duck farm, north-west of the yard: a fenced plot with its gate to the east, the coop and its nests along the north fence,
/// the pond to the west, the machines and troughs between them, and a loop of open ground round the middle for the ducks.
/// It stands square to the world, because the ducks' routes are worked out along the world's Z axis. Poses are in its own space,
/// with its origin at the middle of the plot.
/// </summary>
public static class DuckFarm
{
    public const float HalfWidth = 14, HalfDepth = 11, GateWidth = 3;

    public static readonly Vector3 PondCenter = new(-6.6f, 0, -3.8f);
    /// <summary>
    /// On the beach mesh, whose middle is 5.1 m east of PondCenter, at x -1.5; move the two
    /// together.
    /// </summary>
    public static readonly Vector3 WaterEntry = new(-1.25f, 0, -3.8f);
    public static readonly Vector3 PlacementPoint = new(-3, 0, 6);

    /// <summary>The ducks' loop. Point 0 is its northernmost, so the routes keep south of it and turn north only at their ends.</summary>
    public static readonly Vector3[] Loop =
    [
        new(1.5f, 0, 2.5f), new(7, 0, 2.5f), new(12, 0, 1.5f), new(12, 0, -8.5f), new(4, 0, -9.5f), new(-6, 0, -9.2f),
        new(-12.5f, 0, -8), new(-12.5f, 0, 1), new(-7, 0, 2), new(-1.5f, 0, 1.8f),
    ];

    /// <summary>
    /// One nest between each pair of the coop's partitions: 1 and 3 m either side of its middle at
    /// x -7.5.
    /// </summary>
    public static readonly float[] NestX = [-10.5f, -8.5f, -6.5f, -4.5f];
    public const float NestZ = 9.5f, GutterZ = 10.62f, EggHeight = 0.1f;

    /// <summary>The bays, by machine kind. The machines face south, to the yard.</summary>
    public static readonly Spot[] Bays = [new(8, 9.4f, 180), new(0, 9.4f, 180), new(0, 7.3f, 180)];

    /// <summary>
    /// Troughs are 4.9 m long, so these centres leave a 0.1 m gap at x 8, where the feed pipes come
    /// down.
    /// </summary>
    public static readonly Vector3[] Heaps = [new(5.5f, 0, 6.8f), new(10.5f, 0, 6.8f)];

    static readonly Material Earth = new("Duck Farm Ground") { TwoSided = true };

    static readonly Material Ghost = new("Duck Bay Ghost") { Transparent = true, TwoSided = true, Color = Color.White.WithAlpha(0.3f) };

    /// <summary>
    /// Static fields are filled in the order written, so this one follows the arrays and materials
    /// that Build reads.
    /// </summary>
    public static readonly Template Template = new(Build);

    public static void Register()
    {
        Assets.Register(DuckFarmManager.TemplatePath, () => Template);
        Assets.Register(DuckFarmManager.ConfigPath, () => DuckGoods.Config);
        Assets.Register(DuckFarmManager.RestoredBoxPath, () => DuckGoods.EggBox);
    }

    /// <summary>
    /// Adding the position is enough only because Build gives the root no yaw; a turned plot would
    /// need its rotation applied here too.
    /// </summary>
    public static Vector3 ToWorld(Vector3 local) => RanchMap.DuckFarm.Center.Position + local;

    static SceneObject Build()
    {
        var root = Thing("Duck Farm").At(RanchMap.DuckFarm.Center.Position);
        var farm = new DuckFarmManager { config = DuckGoods.Config };
        root.Child("Ground").With(Terrain.Flat(DuckFarmModels.Ground, Earth));
        // The mesh is in the plot's space, so the block is shifted onto the three stacked bales in
        // the south-west corner.
        root.Child("Bales").Scenery(Dressing).Block(3, 1, 0.7f, new(-12.4f, 0, -10.2f));
        Fences(root);
        Gate(root);
        farm.purchaseSign = ForSale(root, farm);
        Pond(root, farm);
        Coop(root, farm);
        Machines(root, farm);
        Feeding(root, farm);
        farm.walkingPoints = [.. Loop.Select((at, i) => root.Point($"Walk {i}", at.X, 0, at.Z))];
        var board = root.Child("Status Board").At(4.6f, 0, 10.3f, 180).Scenery(StatusBoard).Block(2.1f, 2.1f, 0.2f);
        farm.statusLabel = board.SignValue("", 1.8f, 1, Palette.White).Hung(new(0, 1.45f, 0.07f), Vector3.Forward);
        root.Child("Gate Lamp").At(HalfWidth + 0.3f, 0, -GateWidth / 2 - 0.4f).Scenery(GatePost);
        return root.With(farm);
    }

    static void Fences(SceneObject root)
    {
        root.Child("North Fence").At(0, 0, HalfDepth).Scenery(FenceSide).Block(2 * HalfWidth, 1.2f, 0.15f);
        root.Child("South Fence").At(0, 0, -HalfDepth).Scenery(FenceSide).Block(2 * HalfWidth, 1.2f, 0.15f);
        root.Child("West Fence").At(-HalfWidth, 0, 0, 90).Scenery(FenceEnd).Block(2 * HalfDepth, 1.2f, 0.15f);
        // What the gate leaves of the east side: 11 - 1.5 = 9.5 m each way, centred at z 6.25 and
        // -6.25. FenceStub is modelled at that same length.
        float stub = HalfDepth - GateWidth / 2;
        foreach (int side in (int[])[-1, 1])
        {
            root.Child("East Fence").At(HalfWidth, 0, side * (GateWidth / 2 + stub / 2), 90).Scenery(FenceStub).Block(stub, 1.2f, 0.15f);
        }
    }

    static void Gate(SceneObject root)
    {
        // The leaf's origin is its hinge at the north post and yaw 90 points its +X south across
        // the gap, so the block is shifted by half the gate's width.
        var leaf = root.Child("Gate").At(HalfWidth, 0, GateWidth / 2, 90).Model(GateLeaf)
            .Block(GateWidth, 1.1f, 0.12f, new(GateWidth / 2, 0.1f, 0)).Outlined();
        var gate = leaf.Add<DuckFarmGate>();
        root.Child(Handling.Sensor("Gate Way", 5, 2.5f, 4.5f)).At(HalfWidth, 0, 0).With(new DuckFarmEntranceTrigger { gate = gate });
    }

    /// <summary>Boards across the way in, with the price, until the farm is bought.</summary>
    static SceneObject ForSale(SceneObject root, DuckFarmManager farm)
    {
        // At 4.2 m the boards reach 0.6 m past the gateway on both sides, and they stand 1.2 m
        // outside the fence.
        var barrier = Barrier.Across(new DuckFarmUnlockCollider(), "Duck Farm", GateWidth + 1.2f);
        root.Child(barrier.Root).At(HalfWidth + 1.2f, 0, 0, 90);
        farm.purchaseImage = barrier.Plate;
        farm.purchaseText = barrier.Price;
        return barrier.Root;
    }

    static void Pond(SceneObject root, DuckFarmManager farm)
    {
        var pond = root.Child("Pond", layer: Layers.Unseen).At(PondCenter).Scenery(DuckFarmModels.Pond);
        // A thin trigger just below ground level, which stops nobody. It is the 10 by 7 m
        // rectangle round the oval water, so its corners lie under the shore.
        farm.pond = pond.Add(new BoxCollider { Size = new(PondWidth, 0.04f, PondDepth), Center = new(0, -0.08f, 0), IsTrigger = true });
        farm.waterEntry = root.Point("Water Entry", WaterEntry.X, 0, WaterEntry.Z, -90);
    }

    static void Coop(SceneObject root, DuckFarmManager farm)
    {
        // Three blocks, for the back and the two ends, leave the south front open for the ducks to
        // walk in.
        root.Child("Coop").At(-7.5f, 0, 9.4f, 180).Scenery(DuckFarmModels.Coop)
            .Block(10.4f, 1.8f, 0.15f, new(0, 0, -1.45f)).Block(0.15f, 2.2f, 3, new(5.15f, 0, 0)).Block(0.15f, 2.2f, 3, new(-5.15f, 0, 0));
        farm.placementPoint = root.Point("Coop Place", PlacementPoint.X, 0, PlacementPoint.Z, 180);
        // Covers x -12.7 to -1.5 and z 3.5 to 11, so PlacementPoint lies within it.
        farm.duckPlacementFloor = root.Child("Coop Floor", Tags.Sensor, Layers.Unseen).At(-7.1f, 0, 7.25f)
            .Add(new BoxCollider { Size = new(11.2f, 1, 7.5f), Center = new(0, 0.5f, 0), IsTrigger = true });
        farm.nests = [.. NestX.Select((x, i) => Nest(root, x, i))];
        farm.eggTransferPoint = root.Point("Egg Gutter End", -1.4f, EggHeight, GutterZ);
        root.Child("Egg Chute").Scenery(EggChute);
        var drop = root.Child("Coop Entrance").At(-1.6f, 0, 5.2f, 135).Scenery(CoopPost).Block(0.9f, 1.7f, 0.3f).Outlined();
        drop.Add(new DuckFarmStation { kind = DuckFarmStation.Kind.Entrance, farm = farm });
        drop.SignText("Ducks", 0.8f, 0.3f, Theme.Ink).Hung(new(0, 1.42f, 0.125f), Vector3.Forward);
    }

    static DuckNest Nest(SceneObject root, float x, int index)
    {
        // The points hang from the root, not the nest, so they are in the plot's space. They share
        // one x, which makes the way in straight: z 7.1 before the coop, 8.2 just inside its
        // front, 9.5 on the nest.
        var nest = root.Child($"Nest {index + 1}").At(x, 0, NestZ).Scenery(DuckFarmModels.Nest);
        return nest.Add(new DuckNest
        {
            duckPoint = root.Point($"Nest {index + 1} Seat", x, 0, NestZ, 180),
            eggPoint = root.Point($"Nest {index + 1} Egg", x, EggHeight, GutterZ),
            doorwayPoint = root.Point($"Nest {index + 1} Doorway", x, 0, 8.2f),
            entrancePoint = root.Point($"Nest {index + 1} Entrance", x, 0, 7.1f),
        });
    }

    static void Machines(SceneObject root, DuckFarmManager farm)
    {
        (string Name, DuckFarmStation.Kind Kind, Mesh Body)[] bays =
        [
            ("Feeder Bay", DuckFarmStation.Kind.Feeder, FeederBody),
            ("Washer Bay", DuckFarmStation.Kind.Washer, WasherBody),
            ("Packer Bay", DuckFarmStation.Kind.Packer, PackerBody),
        ];
        // A row's place in bays picks its entry in Bays and its index in machinePoints, so all
        // three keep the order feeder, washer, packer; a row without a matching entry throws.
        farm.machinePoints = [.. bays.Select((bay, kind) => root.Point(bay.Name, Bays[kind].X, 0, Bays[kind].Z, Bays[kind].Yaw))];
        foreach (var ((name, kind, body), point) in bays.Zip(farm.machinePoints))
        {
            var station = point.Child("Bay").Scenery(BayMarking).Block(1.5f, 1.6f, 1.3f, trigger: true);
            var ghost = station.Child("Ghost").Model(body, Ghost).Inactive();
            ghost.Get<MeshView>()!.CastsShadows = false;
            station.Add(new DuckFarmStation { kind = kind, farm = farm, placementPreview = ghost });
        }

        // Eggs come along the gutter, up the washer's lift, through the drum and down its chute onto the packer's tray.
        farm.washingInput = root.Point("Washer Intake", -0.75f, EggHeight, 9.8f);
        // These poses are written out, not worked out from Bays, so a moved machine needs them
        // moved as well. The washer's lift, at (0.75, -0.4) in its own space, comes to (-0.75,
        // 9.8) once turned 180 about (0, 9.4).
        farm.washingPoint = root.Point("Washing", 0, 1, 9.5f);
        farm.washerExitPoint = root.Point("Washer Chute", 0, 0.98f, 8.7f);
        farm.trayFillPoint = root.Point("Tray Rest", 0, 0.9f, 7.68f);
        farm.packingInput = root.Point("Press", 0, 0.9f, 7.3f);
        var tray = root.Child("Packer Tray").At(0, 0.9f, 7.68f).Model(PackerTray).Inactive();
        farm.packingTray = tray;
        // Uses the same sum as the cups in PackerTray, six across X and a new row every six eggs.
        // Egg 13 has column 1 and row 2, so it lies at x -0.12, z 0.
        farm.packingTrayEggs = [.. Enumerable.Range(0, DuckGoods.EggsPerBox)
            .Select(i => tray.Child("Tray Egg").At(((i % 6) - 2.5f) * 0.08f, 0.02f, ((i / 6) - 2) * 0.08f).Model(DuckModels.Egg).Inactive())];
        farm.boxOutput = root.Point("Box Output", 1.3f, 0.05f, 6.6f, 90);
    }

    static void Feeding(SceneObject root, DuckFarmManager farm)
    {
        // South of the first trough's middle, 0.17 m clear of its front edge.
        farm.feedingPoint = root.Point("Feeding", Heaps[0].X, 0, Heaps[0].Z - 0.38f);
        // The spread runs the lambda once per heap, so building the trough inside it is sound;
        // only the hidden grain is returned, in the order of Heaps.
        farm.feedContents = [.. Heaps.Select((at, i) =>
        {
            root.Child($"Trough {i + 1}").At(at).Scenery(Trough).Block(4.9f, 0.3f, 0.45f);
            return root.Child($"Feed {i + 1}").At(at).Model(FeedHeap).Inactive();
        })];
        root.Child("Feed Pipes").Scenery(FeedPipes);
    }
}
