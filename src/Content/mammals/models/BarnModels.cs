/*
 * Holds the meshes of the barn's shell and of its built-in parts: wing fronts and walls, milk
 * pipes, stores, hay, flags and straw, and the emblems on extension signs. They are shaped from
 * the measures in BarnPlan, so the walls, pipes and straw follow when the plan changes. Partition
 * supplies the half-height wall for both the wing fronts and the walls between wings, MilkLine
 * runs once for each milking herd, and Ornaments is handed to the Building. Herd.Meshes makes the
 * variants that differ by herd. Colliders are added where the meshes are placed, so a changed size
 * has to be changed there as well.
 */
using static Tollbridge.Content.BarnPlan;
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The barn itself, and what is built into it.</summary>
public static class BarnModels
{
    /// <summary>
    /// PartitionHeight is also the height of the wing walls' colliders, and NameBoardY also places
    /// the barn's sign text, so a change here moves those along.
    /// </summary>
    public const float PartitionHeight = 1.25f, PortalHeight = 3.05f, NameBoardY = 5.3f;

    /// <summary>
    /// Inside this class Barn means this building, which is why the colour is written out as
    /// Palette.Barn.
    /// </summary>
    public static readonly Building Barn = new Building("Barn", RanchMap.MammalsHouse.Width, RanchMap.MammalsHouse.Depth, EavesHeight)
    {
        Roof = RoofStyle.Gambrel,
        RoofHeight = RoofHeight,
        Floor = new(Pattern.Bricks, Color.Hex(0xCDB592)),
        Wainscot = new(Pattern.Boards, Palette.Barn),
        Ornaments = Ornaments,
    }
        .Door(Wall.Front, 0, 4.6f, 3.9f, barnDoors: true)
        .Window(Wall.Front, -12.4f, 2.2f).Window(Wall.Front, -7, 2.2f).Window(Wall.Front, 7, 2.2f).Window(Wall.Front, 12.4f, 2.2f)
        .Window(Wall.Front, -6, 5.4f).Window(Wall.Front, 6, 5.4f)
        .Windows(Wall.Left, 6, 1.9f, 2.2f).Windows(Wall.Right, 6, 1.9f, 2.2f)
        .Window(Wall.Back, 0, 6.2f, 2.4f, 2).Windows(Wall.Back, 3, 1.7f, 2.4f, 1.8f);

    /// <summary>The half-height walls that close a wing off from the hall, and the gateway between them with its name board.</summary>
    public static readonly Dictionary<Herd, Mesh> WingFront = Herd.Meshes("wing", herd =>
    {
        // The post is 0.24 wide, so with its middle 0.06 outside the aisle's edge it stands 0.06
        // into the aisle and hides the end of the partition.
        const float Post = (AisleWidth / 2) + 0.06f;
        // Just the +X side is modelled, and Mirror below adds the other. The brace rises 0.65
        // while it runs 0.65 inwards, from 2.35 to 3 m up, so it ends at 45 degrees inside the
        // crossbeam, whose underside is at 2.94.
        Model side = Partition(StallDepth).At((AisleWidth + StallDepth) / 2, 0, 0)
            + Box(0.24f, PortalHeight, 0.24f, Wood, round: 0.02f).On(Post, 0, 0)
            + Beam(new(Post, PortalHeight - 0.7f, 0), new(Post - 0.65f, PortalHeight - 0.05f, 0), 0.12f, 0.12f, Wood);
        return side.Mirror()
            + Box(AisleWidth + 0.9f, 0.22f, 0.28f, Wood, round: 0.02f).At(0, PortalHeight, 0)
            + BuildingParts.SignBoard(2.7f, 0.62f, herd.Color, Trim).At(0, PortalHeight + 0.2f, 0.14f)
            + herd.Emblem(White, herd.Color).Scale(0.62f, 0.62f, 1).At(0.92f, PortalHeight + 0.19f, 0.2f);
    });

    /// <summary>The half-height wall between two wings, along Z.</summary>
    public static readonly Mesh WingWall = new(() =>
        Partition(WingHead - BackWall).Turn(y: 90)
            + Box(0.2f, PartitionHeight + 0.14f, 0.2f, Trim).On(0, 0, ((WingHead - BackWall) / 2) + 0.07f));

    /// <summary>From the rails of the two milking wings to their tanks.</summary>
    public static readonly Mesh MilkLines = new(() => MilkLine(Herd.Cows, CowDairy) + MilkLine(Herd.Goats, GoatDairy));

    /// <summary>A plus and a row of animals, for the sign on an extension.</summary>
    public static readonly Dictionary<Herd, Mesh> MoreStalls = Herd.Meshes("sign", herd =>
        (Panel(0.24f, 0.07f, herd.Color) + Panel(0.07f, 0.24f, herd.Color)).At(0.72f, 0, 0)
        + herd.Emblem(herd.Color, Trim).Scale(0.42f, 0.42f, 1).Row(3, x: 0.47f).At(-0.16f, 0, 0));

    /// <summary>Bales, sacks and a fork, 2.1 m wide and 1.2 m deep.</summary>
    public static readonly Mesh HayStack = new(() =>
    {
        Model bale = Props.HayBale, sack = Props.Sack;
        // The tines reach from the floor to 0.3, where the crossbar and the handle begin, so the
        // fork stands on its tines before it is leaned back.
        Model fork = Rod(new(0, 0.3f, 0), new(0, 1.75f, 0), 0.018f, PaleWood)
            + (Box(0.22f, 0.025f, 0.02f, DarkSteel).At(0, 0.3f, 0) + Box(0.015f, 0.3f, 0.015f, DarkSteel).Row(3, x: 0.1f).On(0, 0, 0)).Shiny();
        return bale.Row(2, x: 1.04f).At(0, 0, -0.3f) + bale.Turn(y: 5).At(0.05f, 0.45f, -0.3f) + bale.Turn(y: -12).At(0.5f, 0, 0.32f)
            + sack.At(-0.75f, 0, 0.25f) + fork.Turn(x: -14).At(-0.25f, 0, 0.22f);
    });

    /// <summary>A barrel, a crate and the milkers' pails, 1.9 m wide and 0.8 m deep.</summary>
    public static readonly Mesh Stores = new(() =>
    {
        // The pail is set at 0.7 above the crate's place, so it has to move if the crate's height
        // or position does.
        Model barrel = Props.Barrel, crate = Props.Crate, pail = Props.Bucket, sack = Props.Sack;
        return barrel.At(-0.6f, 0, 0) + crate.Turn(y: 6).At(0.15f, 0, 0) + pail.At(0.12f, 0.7f, 0) + sack.At(0.75f, 0, 0);
    });

    /// <summary>Strings of flags in the herds' colours across the hall, and the straw that has been trodden into it.</summary>
    public static readonly Mesh HallDressing = new(() =>
    {
        const int Flags = 14;
        Color[] colors = [.. Herd.All.Select(herd => herd.Color), Trim];
        // A point on the cord for t from 0 to 1. The sag is 0 at both ends and deepest in the
        // middle: 1.9 * 0.5 * 0.5 = 0.475. A cord spans 0.75 of a wing width, the same step as the
        // row below, so neighbouring cords meet end to end and four of them cross three wings.
        Vector3 OnCord(float t) => new((t - 0.5f) * WingWidth * 0.75f, -1.9f * t * (1 - t), 0);
        // The cast keeps i / Flags from being a whole-number division, which would give 0 for the
        // start of every piece. Colours repeat after four, so flag 5 takes colour 1, the sheep's.
        Model swag = Repeat(Flags, i => Rod(OnCord((float)i / Flags), OnCord((i + 1f) / Flags), 0.008f, Trim, 3)
            + Cutout(colors[i % colors.Length], (-0.17f, 0), (0.17f, 0), (0, -0.36f)).Ring(2).At(OnCord((i + 0.5f) / Flags)));
        // Cubing the last pick crowds the straw towards the wings: a pick of 0.5 lands 0.5 m past
        // the start of the strip and not 2 m. The different second arguments keep shade, angle and
        // place from following one another.
        Model straw = Repeat(240, i => Tile(0.025f, 0.3f, Hay.Shade(0.9f + (0.25f * Noise.Pick(i)))).Turn(y: 360 * Noise.Pick(i, 1))
            .At(2.9f * WingWidth * (Noise.Pick(i, 2) - 0.5f), 0.014f, WingHead + 0.3f + (4 * MathF.Pow(Noise.Pick(i, 3), 3))));
        return swag.Row(4, x: WingWidth * 0.75f).At(0, EavesHeight - 0.1f, 12.14f) + straw;
    });

    public static readonly Mesh DairyBoard = new(() => BuildingParts.SignBoard(2.6f, 0.6f, Trim, Wood));

    /// <summary>
    /// Everything on the front wall is placed from its plane at half the depth. The hoist's beam is
    /// 1.6 long with its middle 0.8 out, so it starts at the wall, and the rope hangs 0.16 beyond
    /// the pulley's middle, near its rim.
    /// </summary>
    static Model Ornaments()
    {
        float front = RanchMap.MammalsHouse.Depth / 2;
        Model hayDoor = BuildingParts.BarnDoor(1.25f, 2.3f, Palette.Barn.Shade(0.9f), Trim).Row(2, x: 1.28f).At(0, 6.5f, front + 0.06f);
        Model hoist = Box(0.24f, 0.26f, 1.6f, DarkWood).At(0, 9.5f, front + 0.8f)
            + Cylinder(0.18f, 0.08f, Iron).AlongX().At(0, 9.2f, front + 1.3f)
            + Rod(new(0, 9.2f, front + 1.46f), new(0, 8.2f, front + 1.46f), 0.02f, Dirt);
        return hayDoor + hoist
            + BuildingParts.SignBoard(7, 1.15f, Trim, DarkWood).At(0, NameBoardY, front + 0.03f)
            + BuildingParts.WallLamp(Green).Scale(1.5f).Row(2, x: 11).At(0, 3.5f, front)
            + BuildingParts.Cupola(Palette.Barn, Roof).Scale(1.25f).Row(3, z: 12).At(0, EavesHeight + RoofHeight + 0.64f, 0);
    }

    /// <summary>
    /// A wall along X, centred on the origin and standing on the floor. Ring repeats the boarding
    /// turned the other way, so that it can be seen from both sides.
    /// </summary>
    static Model Partition(float length) =>
        new Surface(Pattern.Boards, Palette.Barn).Panel(length, PartitionHeight).At(0, PartitionHeight / 2, 0.04f).Ring(2)
        + Box(length, 0.09f, 0.16f, Trim).At(0, PartitionHeight, 0)
        + Box(length, 0.12f, 0.11f, Wood).On(0, 0, 0);

    /// <summary>
    /// Draws one herd's pipes in the barn's space: a branch above the rail on both sides of the
    /// aisle, rising behind the wing's front, and a thicker main that leads overhead to the tank
    /// and drops to 3 m above it.
    /// </summary>
    static Model MilkLine(Herd herd, Spot dairy)
    {
        const float Radius = 0.04f, Low = RailHeight + 0.11f, High = 3.85f, Behind = WingHead - 0.5f;
        // TankPosition is relative to the dairy corner, so it has to be turned with the corner
        // before the corner's position is added.
        Vector3 tank = dairy.Position + (dairy.Rotation * DairyCorner.TankPosition);
        Model Branch(float x) => Pipe(Steel, Radius, (x, Low, BackWall), (x, Low, Behind), (x, High, Behind), (herd.WingX, High, Behind));
        // The main keeps 1.2 m from the aisle's middle on the tank's side: for the cows, whose
        // WingX is 0, a tank at a negative x gives -1.2.
        float side = (AisleWidth / 2) + 0.07f, main = herd.WingX + (MathF.Sign(tank.X - herd.WingX) * 1.2f);
        return Model.Of(
            Branch(herd.WingX + side),
            Branch(herd.WingX - side),
            Pipe(Steel, 1.4f * Radius, (main, High, Behind), (main, High, tank.Z), (tank.X, High, tank.Z), (tank.X, 3, tank.Z)),
            Band(1.9f * Radius, 0.16f, herd.Color, 8).AlongZ().Row(2, z: 6).At(main, High, 9)).Shiny();
    }
}
