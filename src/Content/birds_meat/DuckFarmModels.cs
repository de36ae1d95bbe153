using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The duck farm's buildings and fittings, and its three machines, each cut into the parts that move.</summary>
public static class DuckFarmModels
{
    public static readonly Color Straw = Hay.Mix(Dirt, 0.3f);
    public static readonly Color Grain = Color.Hex(0xD9B35C);
    public static readonly Color FeederGreen = Color.Hex(0x4E8F5A);
    public static readonly Color WasherBlue = Color.Hex(0x3F7FBF);
    public static readonly Color PackerOrange = Color.Hex(0xE08A3A);

    /// <summary>Low board-and-post fence, 1.1 m high, along X from its origin for a length.</summary>
    public static Model Fence(float length)
    {
        int bays = Math.Max(1, (int)MathF.Round(length / 2.4f));
        float bay = length / bays;
        Model posts = Box(0.12f, 1.15f, 0.12f, DarkWood, round: 0.02f).On(0, 0, 0).Row(bays + 1, x: bay)
            + Sphere(0.075f, Trim, 6).At(0, 1.17f, 0).Row(bays + 1, x: bay);
        Model rails = Box(length, 0.12f, 0.04f, PaleWood, round: 0.01f).Row(3, y: 0.32f).At(0, 0.28f, 0.07f);
        return posts + rails;
    }

    public static readonly Mesh FenceSide = new(() => Fence(28), "Duck farm fence");
    public static readonly Mesh FenceEnd = new(() => Fence(22), "Duck farm fence end");
    public static readonly Mesh FenceStub = new(() => Fence(9.5f), "Duck farm fence beside the gate");

    /// <summary>A gate leaf that hangs from its hinge at the origin and reaches along +X.</summary>
    public static readonly Mesh GateLeaf = new(() =>
    {
        const float Width = 3;
        Model frame = Box(Width, 0.1f, 0.06f, Wood, round: 0.01f).Row(2, y: 0.9f).At(Width / 2, 0.6f, 0)
            + Box(0.1f, 1.05f, 0.06f, Wood, round: 0.01f).On(0.05f, 0.1f, 0) + Box(0.1f, 1.05f, 0.06f, Wood, round: 0.01f).On(Width - 0.05f, 0.1f, 0);
        Model slats = Box(0.09f, 0.85f, 0.03f, PaleWood).On(0, 0.18f, 0).Row(9, x: 0.3f).At(Width / 2, 0, 0);
        Model brace = Beam(new(0.1f, 0.2f, 0.03f), new(Width - 0.1f, 1, 0.03f), 0.08f, 0.04f, Wood.Shade(1.1f));
        Model hinges = Box(0.22f, 0.05f, 0.08f, Iron).At(0.1f, 0.3f, 0) + Box(0.22f, 0.05f, 0.08f, Iron).At(0.1f, 0.95f, 0);
        Model latch = Box(0.16f, 0.06f, 0.1f, Brass).Shiny().At(Width - 0.12f, 0.62f, 0);
        return frame + slats + brace + hinges + latch;
    }, "Duck farm gate");

    /// <summary>The open-fronted coop: four nest boxes under a lean-to roof, with the egg gutter along the back. 10 m wide, along X.</summary>
    public static readonly Mesh Coop = new(() =>
    {
        const float Width = 10.4f, Depth = 3, Front = 2.4f, Back = 1.7f;
        Model floor = Box(Width, 0.03f, Depth, Straw.Shade(0.9f)).On(0, 0, 0);
        Model back = Box(Width, Back, 0.12f, Barn, round: 0.02f).On(0, 0, -Depth / 2)
            + Box(0.1f, Back, 0.05f, Trim).On(0, 0, -Depth / 2 + 0.07f).Row(6, x: Width / 5 - 0.02f);
        Model side = Box(0.12f, Front, Depth, Barn, round: 0.02f).On(Width / 2, 0, 0)
            .Warp(at => at.Y > 0.1f ? at.WithY(at.Y * (Back + (Front - Back) * (at.Z / Depth + 0.5f)) / Front) : at);
        Model sides = side + side.Scale(-1, 1, 1);
        Model posts = Box(0.14f, Front, 0.14f, Trim, round: 0.02f).On(0, 0, Depth / 2 - 0.07f).Row(5, x: Width / 4 - 0.035f);
        Model sill = Box(Width, 0.22f, 0.06f, Wood).On(0, 0, Depth / 2 - 0.02f);
        // The roof falls from the front to the back, past both walls.
        static Vector3 Pitched(Vector3 at) => at + Vector3.Up * (Back + (Front - Back) * (at.Z / Depth + 0.5f));
        Model roof = Box(Width + 0.6f, 0.1f, Depth + 0.7f, Roof, round: 0.02f).At(0, 0.08f, 0.1f).Warp(Pitched)
            + Box(Width + 0.62f, 0.14f, 0.1f, Trim).At(0, 0.08f, Depth / 2 + 0.45f).Warp(Pitched);
        Model partitions = Box(0.06f, 0.75f, 1.5f, PaleWood).On(0, 0.03f, -0.55f).Row(5, x: 2);
        Model gutter = Box(Width - 0.4f, 0.06f, 0.16f, DarkSteel).On(0, 0.02f, -Depth / 2 + 0.22f)
            + Box(Width - 0.4f, 0.08f, 0.02f, Steel).On(0, 0.02f, -Depth / 2 + 0.31f).Shiny();
        Model lamp = BuildingParts.WallLamp(Lamplight).At(0, Back - 0.2f, -Depth / 2 + 0.1f).Row(3, x: 3.4f);
        return floor + back + sides + posts + sill + roof + partitions + gutter + lamp;
    }, "Duck coop");

    /// <summary>A round straw nest, to be sat in at its middle.</summary>
    public static readonly Mesh Nest = new(() =>
        Torus(0.26f, 0.09f, Straw, 12).At(0, 0.09f, 0) + Disc(0.26f, Straw.Shade(0.8f), 12).At(0, 0.05f, 0)
        + Repeat(10, i => Box(0.18f, 0.015f, 0.02f, Hay).Turn(y: i * 37, z: 12).At(0, 0.15f, 0.22f).Turn(y: i * 36)), "Duck nest");

    public const float PondWidth = 10, PondDepth = 7;

    /// <summary>A pond with a gravel shore, reeds and lilies, and a shelving beach to the east where the ducks go in.</summary>
    public static readonly Mesh Pond = new(() =>
    {
        Model water = Lathe(Water, 28, (0.5f, 0), (0.42f, 0), (0, 0))
            .Paint((at, _) => at.Flat.Length() > 0.44f ? Water.Mix(White, 0.25f) : Water.Shade(0.86f)).Scale(PondWidth, 1, PondDepth).At(0, 0.02f, 0);
        Model shore = Repeat(44, i =>
        {
            float angle = i * MathF.Tau / 44;
            var at = new Vector3(MathF.Cos(angle) * (PondWidth / 2 + 0.12f), 0.03f, MathF.Sin(angle) * (PondDepth / 2 + 0.12f));
            return MathF.Abs(MathF.Sin(angle)) < 0.22f && MathF.Cos(angle) > 0 ? []
                : Blob(0.2f + 0.16f * Noise.Pick(i), Stone.Shade(0.85f + 0.3f * Noise.Pick(i, 2)), i, 0.3f, 0).Scale(1.3f, 0.6f, 1).Faceted().At(at);
        });
        Model reeds = Repeat(4, patch => Repeat(7, i => Cone(0.02f, 0.005f, 0.9f + 0.4f * Noise.Pick(i, patch), Leaf.Shade(0.9f + 0.2f * Noise.Pick(i)), 4)
                .Turn(x: 8 * (Noise.Pick(i, 3) - 0.5f), z: 10 * (Noise.Pick(i, 4) - 0.5f)).At(0.12f * (i % 3), 0, 0.1f * (i / 3)))
            .At(patch switch { 0 => new(-3.6f, 0, 2.2f), 1 => new(-3.8f, 0, -2f), 2 => new(1.5f, 0, 2.9f), _ => new(-1, 0, -2.9f) }));
        Model lily = Cutout(Leaf.Mix(Grass, 0.6f), [(0, 0), .. Arc(0, 0, 0.3f, 20, 340, 7)]).Turn(x: -90);
        Model lilies = Repeat(7, i => (lily + (i % 3 == 0 ? Blob(0.08f, Pink, detail: 0).At(0, 0.05f, 0) : []))
            .At(-2.5f + 0.7f * i, 0.03f, (i % 2 == 0 ? 1 : -1) * (1.2f + 0.5f * Noise.Pick(i, 7))));
        Model beach = Box(1.3f, 0.02f, 1.6f, Dirt.Mix(Stone, 0.2f)).At(PondWidth / 2 + 0.1f, 0.015f, 0);
        return water + shore + reeds + lilies + beach;
    }, "Duck pond");

    /// <summary>A long wooden trough, along X, with its top 0.25 m up.</summary>
    public static readonly Mesh Trough = new(() =>
        Box(4.9f, 0.04f, 0.42f, DarkWood).On(0, 0.04f, 0) + Box(4.9f, 0.2f, 0.04f, Wood, round: 0.01f).On(0, 0.05f, 0.19f).MirrorZ()
        + Box(0.04f, 0.2f, 0.42f, Wood).On(2.43f, 0.05f, 0).Mirror() + Box(0.12f, 0.06f, 0.5f, DarkWood).On(2, 0, 0).Mirror(), "Duck trough");

    /// <summary>The grain in a trough.</summary>
    public static readonly Mesh FeedHeap = new(() =>
        Box(4.78f, 0.05f, 0.32f, Grain).At(0, 0.2f, 0) + Repeat(9, i => Blob(0.12f, Grain.Shade(0.95f + 0.1f * Noise.Pick(i)), i, 0.4f, 0)
            .Scale(2.2f, 0.6f, 1.2f).At(-2.1f + i * 0.52f, 0.23f, 0)), "Duck feed");

    /// <summary>A bay's marking on the ground: a square outline of a place that waits for its machine.</summary>
    public static readonly Mesh BayMarking = new(() =>
        (Box(1.7f, 0.012f, 0.08f, Yellow).At(0, 0, 0.81f).MirrorZ() + Box(0.08f, 0.012f, 1.7f, Yellow).At(0.81f, 0, 0).Mirror()).At(0, 0.01f, 0)
        .Glowing(0.3f), "Machine bay");

    /// <summary>A post with a small sign, where the ducks are let into the coop.</summary>
    public static readonly Mesh CoopPost = new(() =>
        Box(0.1f, 1.3f, 0.1f, DarkWood).On(0, 0, 0) + BuildingParts.SignBoard(0.9f, 0.5f, Trim, DarkWood).At(0, 1.4f, 0.06f), "Coop sign");

    /// <summary>A sign board on two legs, 2 m wide, reading from +Z.</summary>
    public static readonly Mesh StatusBoard = new(() =>
        BuildingParts.SignBoard(2, 1.2f, Color.Hex(0x2F4A3A), DarkWood).At(0, 1.45f, 0)
        + Box(0.09f, 2, 0.09f, DarkWood).On(0.8f, 0, -0.05f).Mirror(), "Duck farm board");

    // The feed bag and the three machines. Each has its front to +Z and its origin on the floor at its middle.

    public static readonly Mesh FeedBag = new(() =>
    {
        var paper = Cardboard.Mix(Hay, 0.35f);
        Model sack = Loft(paper, 0.5f, (0, 0, 0.36f, 0.18f), (0.06f, 0, 0.42f, 0.24f), (0.3f, 0, 0.44f, 0.27f), (0.52f, 0, 0.4f, 0.2f),
            (0.57f, 0, 0.34f, 0.12f)).Turn(x: -90);
        Model mouth = Torus(0.15f, 0.03f, paper.Shade(0.9f), 10).Scale(1.2f, 1, 0.5f).At(0, 0.56f, 0)
            + Disc(0.15f, Grain, 10).Scale(1.2f, 1, 0.5f).At(0, 0.555f, 0);
        Model label = Panel(0.28f, 0.22f, Green).At(0, 0.3f, 0.137f)
            + Ellipsoid(0.1f, 0.075f, 0.01f, DuckModels.Feather).At(-0.02f, 0.31f, 0.142f) + Sphere(0.032f, DuckModels.Feather, 8).At(0.05f, 0.36f, 0.142f)
            + Ellipsoid(0.035f, 0.014f, 0.01f, DuckModels.Bill).At(0.088f, 0.355f, 0.148f)
            + Repeat(3, i => Blob(0.013f, Grain, i, 0.3f, 0).At(-0.06f + i * 0.05f, 0.22f, 0.145f));
        return sack + mouth + label + label.Turn(y: 180);
    }, "Duck feed bag");

    /// <summary>The sewn top that closes the bag until it is poured.</summary>
    public static readonly Mesh FeedBagTop = new(() =>
        Box(0.36f, 0.07f, 0.1f, Cardboard.Mix(Hay, 0.25f), round: 0.02f).At(0, 0.58f, 0)
        + Repeat(5, i => Box(0.012f, 0.02f, 0.11f, Trim).At(-0.14f + i * 0.07f, 0.6f, 0)), "Feed bag top");

    /// <summary>A red warning that floats over an empty feeder: a grain sack with a cross.</summary>
    public static readonly Mesh EmptyWarning = new(() =>
        (Disc(0.28f, Red, 20).AlongZ() + Torus(0.28f, 0.03f, White, 20).AlongZ()
            + Ellipsoid(0.22f, 0.26f, 0.02f, Cardboard.Mix(Hay, 0.35f)).At(0, -0.02f, 0.02f)
            + Box(0.3f, 0.05f, 0.02f, White).Turn(z: 45).At(0, 0, 0.04f) + Box(0.3f, 0.05f, 0.02f, White).Turn(z: -45).At(0, 0, 0.04f))
        .Glowing(0.5f).BothSides(), "Feeder empty sign");

    /// <summary>The mood signs over a duck: a grain with a question, or a heart.</summary>
    public static readonly Mesh HungrySign = new(() =>
        (Disc(0.32f, White, 18).AlongZ() + Torus(0.32f, 0.04f, Orange, 18).AlongZ()
            + Repeat(3, i => Blob(0.07f, Grain, i, 0.2f, 0).At(-0.12f + i * 0.12f, -0.08f, 0.03f))
            + Box(0.06f, 0.18f, 0.02f, Orange).At(0, 0.1f, 0.04f) + Sphere(0.035f, Orange, 6).At(0, -0.05f + 0.3f, 0.04f).Scale(1, 0.6f, 1))
        .Glowing(0.5f), "Hungry sign");

    public static readonly Mesh HappySign = new(() =>
        (Disc(0.15f, Pink.Shade(0.9f), 14).AlongZ().At(0.12f, 0.06f, 0).Mirror()
            + Cutout(Pink.Shade(0.9f), (-0.265f, 0.0f), (0.265f, 0.0f), (0, -0.3f)))
        .BothSides().Glowing(0.6f), "Happy sign");

    public static readonly Mesh FeederBody = new(() =>
    {
        Model legs = Box(0.08f, 0.75f, 0.08f, DarkSteel).On(0.42f, 0, 0.32f).Mirror().MirrorZ()
            + Box(0.9f, 0.06f, 0.06f, DarkSteel).At(0, 0.3f, 0.32f).MirrorZ();
        Model hopper = Lathe(FeederGreen, 12, (0.1f, 0.6f), (0.55f, 1.05f), (0.55f, 1.75f), (0.5f, 1.8f)).Scale(1, 1, 0.8f).Painted()
            + Band(0.56f, 0.06f, Trim, 12).Scale(1, 1, 0.8f).At(0, 1.45f, 0);
        Model spout = Cylinder(0.09f, 0.2f, DarkSteel).At(0, 0.45f, 0)
            + Pipe(Steel, 0.06f, (0, 0.4f, 0), (0, 0.3f, 0.35f), (0, 0.3f, 0.6f)).Shiny() + Cylinder(0.08f, 0.06f, Iron).AlongZ().At(0, 0.3f, 0.6f);
        Model window = Box(0.12f, 0.5f, 0.02f, Glass).Glowing(0.2f).At(0.3f, 1.35f, 0.43f);
        Model badge = Fittings.Badge(0.12f, Teal, DuckEmblem(DuckModels.Feather).Scale(0.2f)).At(-0.2f, 1.3f, 0.45f);
        return legs + hopper + spout + window + badge + Fittings.Gauge(0.07f).At(0.2f, 0.85f, 0.3f);
    }, "Duck feeder");

    /// <summary>The hinged lid of the hopper, hinged at its back edge.</summary>
    public static readonly Mesh FeederLid = new(() =>
        Lathe(Yellow, 12, (0.57f, 0), (0.5f, 0.08f), (0.1f, 0.16f), (0, 0.17f)).Scale(1, 1, 0.8f).Painted().At(0, 0, 0.44f)
        + Box(0.12f, 0.04f, 0.06f, Iron).At(0, 0.12f, 0.86f), "Duck feeder lid");

    /// <summary>The crank wheel that drives the auger.</summary>
    public static readonly Mesh FeederWheel = new(() => Fittings.Wheel(0.18f, Red) + Rod(Vector3.Zero, new(0, 0.12f, 0.06f), 0.02f, Iron), "Duck feeder wheel");

    /// <summary>
    /// A tank with a porthole onto its brush drum. Eggs come up the lift at its back right, are sprayed and brushed inside, and
    /// leave by the chute at its front.
    /// </summary>
    public static readonly Mesh WasherBody = new(() =>
    {
        Model tank = Box(1.2f, 1.1f, 1, WasherBlue, round: 0.08f).Painted().On(0, 0.12f, 0)
            + Box(1.3f, 0.12f, 1.1f, Roof, round: 0.03f).On(0, 0, 0)
            + Box(1.24f, 0.05f, 1.04f, Trim).At(0, 0.95f, 0);
        Model porthole = Fittings.Porthole(0.22f, Water.Mix(White, 0.3f)).At(0, 0.62f, 0.51f);
        Model lift = Box(0.2f, 1.3f, 0.24f, Steel, round: 0.02f).Shiny().On(0.75f, 0, -0.4f)
            + Box(0.26f, 0.14f, 0.3f, DarkSteel).On(0.75f, 0, -0.4f)
            + Box(0.16f, 0.04f, 0.2f, DarkSteel).At(0.62f, 1.05f, -0.4f);
        Model chute = Box(0.2f, 0.03f, 0.42f, Steel).Shiny().Turn(x: 10).At(0, 0.98f, 0.68f)
            + Box(0.02f, 0.06f, 0.42f, Steel).Turn(x: 10).At(0.1f, 1, 0.68f).Mirror();
        Model spray = Rod(new(-0.5f, 1.32f, 0), new(0.5f, 1.32f, 0), 0.03f, Steel).Shiny()
            + Repeat(5, i => Cone(0.035f, 0.015f, 0.05f, Brass).Turn(x: 180).At(-0.4f + i * 0.2f, 1.29f, 0))
            + Pipe(Blue.Shade(0.7f), 0.04f, (-0.5f, 1.32f, 0), (-0.66f, 1.32f, 0), (-0.66f, 0.3f, 0));
        Model panel = Box(0.3f, 0.36f, 0.1f, Trim, round: 0.02f).At(-0.4f, 0.72f, 0.52f)
            + Fittings.Gauge(0.06f).At(-0.4f, 0.79f, 0.57f) + Cylinder(0.025f, 0.03f, Green).AlongZ().At(-0.45f, 0.63f, 0.58f)
            + Cylinder(0.025f, 0.03f, Red).AlongZ().At(-0.35f, 0.63f, 0.58f);
        Model drops = Repeat(3, i => Fittings.Drop(0.09f, White).At(0.3f + i * 0.12f, 0.45f, 0.51f));
        return tank + porthole + lift + chute + spray + panel + drops;
    }, "Duck egg washer");

    /// <summary>The brush roller seen through the porthole, along X.</summary>
    public static readonly Mesh WasherBrush = new(() =>
        Cylinder(0.05f, 0.5f, DarkSteel).AlongX()
        + Repeat(8, i => Box(0.05f, 0.28f, 0.04f, Yellow.Mix(White, 0.3f)).At(0, 0, 0).Turn(x: i * 22.5f)).Row(4, x: 0.11f).At(-0.165f, 0, 0), "Washer brush");

    /// <summary>A steel table under an orange press, with flat boxes waiting below and a slide down to the box output on its right.</summary>
    public static readonly Mesh PackerBody = new(() =>
    {
        Model table = Box(1.5f, 0.08f, 1.1f, Steel, round: 0.02f).Shiny().At(0, 0.82f, 0)
            + Box(0.08f, 0.8f, 0.08f, DarkSteel).On(0.68f, 0, 0.48f).Mirror().MirrorZ()
            + Box(1.4f, 0.06f, 1, DarkSteel).At(0, 0.25f, 0);
        Model rails = Box(0.05f, 0.05f, 1.1f, Iron).At(0.3f, 0.89f, 0).Mirror();
        Model frame = Box(0.1f, 1.2f, 0.1f, PackerOrange, round: 0.02f).Painted().On(0.55f, 0.86f, 0).Mirror()
            + Box(1.2f, 0.14f, 0.18f, PackerOrange, round: 0.03f).Painted().At(0, 2.05f, 0);
        Model cylinder = Cylinder(0.09f, 0.35f, DarkSteel, sides: 10).Shiny().At(0, 1.7f, 0);
        Model stack = Repeat(6, i => Box(0.56f, 0.035f, 0.42f, Cardboard.Shade(0.95f + 0.02f * (i % 2))).At(0, 0.31f + i * 0.04f, 0));
        Model console = Box(0.34f, 0.5f, 0.2f, Trim, round: 0.03f).On(0.85f, 0.86f, 0.3f) + Box(0.26f, 0.16f, 0.01f, Iron).At(0.85f, 1.2f, 0.41f)
            + Cylinder(0.025f, 0.03f, Green).AlongZ().At(0.8f, 1.02f, 0.41f) + Cylinder(0.025f, 0.03f, Red).AlongZ().At(0.9f, 1.02f, 0.41f);
        Model slide = (Box(0.6f, 0.04f, 0.5f, Steel).Shiny() + Box(0.6f, 0.08f, 0.02f, DarkSteel).At(0, 0.04f, 0.25f).MirrorZ())
            .Turn(z: 35).At(-0.98f, 0.6f, 0.55f) + Box(0.06f, 0.42f, 0.06f, DarkSteel).On(-1.18f, 0, 0.55f);
        return table + rails + frame + cylinder + stack + console + slide;
    }, "Duck egg packer");

    /// <summary>The press head that comes down on each box, hanging from its rod.</summary>
    public static readonly Mesh PackerHead = new(() =>
        Rod(new(0, 0.15f, 0), new(0, 0.55f, 0), 0.035f, Steel).Shiny() + Box(0.62f, 0.12f, 0.46f, PackerOrange, round: 0.03f).Painted()
        + Box(0.58f, 0.03f, 0.42f, Rubber).At(0, -0.075f, 0), "Packer head");

    /// <summary>The packer's tray, on which the washed eggs wait in six rows of five.</summary>
    public static readonly Mesh PackerTray = new(() =>
        Box(0.52f, 0.03f, 0.44f, Steel).Shiny() + Box(0.52f, 0.05f, 0.02f, DarkSteel).At(0, 0.03f, 0.22f).MirrorZ()
        + Repeat(30, i => Torus(0.024f, 0.006f, DarkSteel, 8).At(((i % 6) - 2.5f) * 0.08f, 0.02f, ((i / 6) - 2) * 0.08f)), "Packer tray");

    /// <summary>
    /// The plot's ground in its own space: grass that the ducks have worn to earth along their loop and down to the pond's beach,
    /// and straw in front of the coop, with tufts left along the fences.
    /// </summary>
    public static readonly Mesh Ground = new(() =>
    {
        const float Cell = 0.5f;
        int columns = (int)(2 * DuckFarm.HalfWidth / Cell), rows = (int)(2 * DuckFarm.HalfDepth / Cell);
        (Vector3, Color) Corner(int column, int row)
        {
            var at = new Vector3(-DuckFarm.HalfWidth + column * Cell, 0.012f, -DuckFarm.HalfDepth + row * Cell);
            float lush = Noise.Smooth(at.X / 4.3f, at.Z / 4.3f, 31);
            var grass = Color.Hex(0x5E9B45).Mix(Color.Hex(0x86B14E), lush);
            float worn = 1 - Maths.Progress(0.6f, 1.5f, DistanceToLoop(at) + 0.5f * Noise.Smooth(at.X / 1.3f, at.Z / 1.3f, 32));
            worn = MathF.Max(worn, 1 - Maths.Progress(1, 2.4f, Vector3.Distance(at.Flat, DuckFarm.WaterEntry.Flat)));
            var earth = Dirt.Mix(Soil, 0.18f + 0.2f * Noise.Smooth(at.X / 2, at.Z / 2, 33));
            var ground = grass.Mix(earth, worn);
            float yard = Maths.Progress(6.2f, 7.2f, at.Z) * Maths.Progress(-1.2f, -2.4f, at.X);
            return (at, ground.Mix(Straw, 0.8f * yard));
        }

        Model tufts = Repeat(90, i =>
        {
            float along = Noise.Pick(i, 41), side = Noise.Pick(i, 42);
            var at = (i % 4) switch
            {
                0 => new Vector3(-13.5f + 27 * along, 0, -10.6f + 0.5f * side),
                1 => new Vector3(-13.5f + 27 * along, 0, 10.6f - 0.5f * side),
                2 => new Vector3(-13.6f + 0.5f * side, 0, -10.5f + 21 * along),
                _ => new Vector3(13.6f - 0.5f * side, 0, -10.5f + 21 * along),
            };
            return Plants.Tuft(Color.Hex(0x6FAA48).Shade(0.9f + 0.25f * Noise.Pick(i, 43)), i).Scale(1.4f).At(at);
        });
        Model feathers = Repeat(14, i => Ellipsoid(0.03f, 0.005f, 0.08f, DuckModels.Feather)
            .Turn(y: 360 * Noise.Pick(i, 51)).At(-12 + 24 * Noise.Pick(i, 52), 0.015f, -9 + 15 * Noise.Pick(i, 53)));
        return Terrain.Sheet(columns, rows, Corner) + tufts + feathers;
    }, "Duck farm ground");

    static float DistanceToLoop(Vector3 at)
    {
        float nearest = float.MaxValue;
        var loop = DuckFarm.Loop;
        for (int i = 0; i < loop.Length; i++)
        {
            var (from, to) = (loop[i], loop[(i + 1) % loop.Length]);
            var along = to - from;
            float t = Maths.ClampToUnit(Vector3.Dot(at.Flat - from, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, Vector3.Distance(at.Flat, from + along * t));
        }

        return nearest;
    }

    /// <summary>Bales and a barrow that the farm keeps by its fences.</summary>
    public static readonly Mesh Dressing = new(() =>
    {
        Model bale = Box(1.1f, 0.5f, 0.55f, Hay, round: 0.06f).On(0, 0, 0)
            + Box(0.04f, 0.52f, 0.57f, Hay.Shade(0.8f)).On(0.25f, 0, 0).Mirror();
        Model barrow = Box(0.7f, 0.3f, 0.5f, Red, round: 0.04f).Painted().On(0, 0.3f, 0)
            + Cylinder(0.16f, 0.06f, Rubber).AlongX().At(0.45f, 0.16f, 0) + Rod(new(0.3f, 0.3f, 0.18f), new(-0.7f, 0.45f, 0.22f), 0.02f, DarkSteel)
            + Rod(new(0.3f, 0.3f, -0.18f), new(-0.7f, 0.45f, -0.22f), 0.02f, DarkSteel) + Box(0.05f, 0.3f, 0.05f, DarkSteel).On(-0.25f, 0, 0.18f).MirrorZ();
        return bale.At(-13, 0, -10.2f) + bale.Turn(y: 8).At(-11.8f, 0, -10.3f) + bale.Turn(y: -5).At(-12.4f, 0.5f, -10.25f)
            + bale.Turn(y: 90).At(13.2f, 0, -9.3f) + barrow.Turn(y: 150).At(12.6f, 0, 9.7f)
            + Plants.Tuft(Leaf, 7).Scale(3).At(-13.4f, 0, 4) + Plants.Tuft(Leaf, 8).Scale(3).At(-13.5f, 0, 6.5f);
    }, "Duck farm dressing");

    /// <summary>The short run of gutter from the coop's hatch to the washer's lift, in the farm's space.</summary>
    public static readonly Mesh EggChute = new(() =>
        Box(1.2f, 0.05f, 0.16f, DarkSteel).On(-1.75f, 0.02f, 10.62f) + Box(0.16f, 0.05f, 0.9f, DarkSteel).On(-1.4f, 0.02f, 10.2f)
        + Box(0.02f, 0.25f, 0.3f, Black).At(-2.26f, 0.15f, 10.62f)
        + Box(0.05f, 0.12f, 0.05f, DarkSteel).On(-1.4f, 0, 9.9f) + Box(0.05f, 0.12f, 0.05f, DarkSteel).On(-2.1f, 0, 10.62f), "Egg chute");

    /// <summary>The gatepost's lantern, by the latch.</summary>
    public static readonly Mesh GatePost = new(() =>
        Box(0.16f, 1.9f, 0.16f, DarkWood, round: 0.02f).On(0, 0, 0) + BuildingParts.WallLamp(Lamplight).Turn(y: 90).At(0.1f, 1.75f, 0), "Duck farm gatepost");

    /// <summary>The pipes from the feeder's outlet to the ends of the two troughs, in the farm's space.</summary>
    public static readonly Mesh FeedPipes = new(() =>
        Pipe(Steel, 0.05f, (8, 0.3f, 8.78f), (8, 0.3f, 7.6f), (8, 0.3f, 7.3f)).Shiny()
        + Pipe(Steel, 0.045f, (8, 0.3f, 7.3f), (7.75f, 0.3f, 7.3f), (7.75f, 0.32f, 7.0f)).Shiny()
        + Pipe(Steel, 0.045f, (8, 0.3f, 7.3f), (8.25f, 0.3f, 7.3f), (8.25f, 0.32f, 7.0f)).Shiny()
        + Box(0.12f, 0.3f, 0.12f, DarkSteel).On(8, 0, 7.6f), "Duck feed pipes");

    /// <summary>A duck's head in profile, looking along +X, for badges and labels.</summary>
    public static Model DuckEmblem(Color color) =>
        Disc(0.5f, color, 16).AlongZ().Scale(0.5f, 0.5f, 1).At(-0.05f, 0.05f, 0)
        + Cutout(DuckModels.Bill, (0.15f, 0.08f), (0.5f, 0.02f), (0.5f, -0.03f), (0.15f, -0.02f)).At(0, 0, 0.002f)
        + Disc(0.05f, White, 8).AlongZ().At(0.02f, 0.15f, 0.004f);
}
