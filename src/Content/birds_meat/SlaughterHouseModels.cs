using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>
/// The slaughter house and its line, in the building's own space: the front, with the door, towards +Z. The pen fills the left
/// half; on the right the belt runs from the pad through sliding doors into the cutting room, and the packed meat comes back out
/// through a hatch onto a table.
/// </summary>
public static class SlaughterHouseModels
{
    public const string PenFloorTag = "PenFloor";
    public const string PenTag = "SlaughterPen";
    public const float Height = 4.6f;
    public const float DoorWidth = 3.6f, DoorHeight = 3.4f;
    public const float SignHeight = 4.05f;

    /// <summary>The pen inside its fence.</summary>
    public static readonly Bounds Pen = new(new(-8.4f, 0, -7.4f), new(-2.4f, 0, 4.6f));

    /// <summary>The wall between the hall and the cutting room, and the sliding doors in it.</summary>
    public const float PartitionZ = 0, PartitionLeft = 2.2f, LineX = 4.2f, HatchX = 7.4f;
    public const float PartitionHeight = 3;
    public const float LeafWidth = 0.92f, LeafHeight = 2.4f;
    public const float PadTop = 0.2f;
    public static readonly Vector3 PadCentre = new(LineX, 0, 4.5f);
    public static readonly Vector2 PadSize = new(2, 2.4f);
    public const float BeltTop = 0.22f, TableTop = 0.92f;

    private static readonly Color Tile = Color.Hex(0xE9EEF0);
    private static readonly Color Safety = Color.Hex(0xE8B52E);
    private static readonly Color LineBlue = Color.Hex(0x3F7FBF);
    private static readonly Color Carcass = Color.Hex(0xC9574E);

    public static readonly Building House = new Building("Slaughter House", RanchMap.SlaughterHouse.Width, RanchMap.SlaughterHouse.Depth, Height)
    {
        Siding = new(Pattern.Bricks, Color.Hex(0xA34A3A)),
        Lining = new(Pattern.Tiles, Tile),
        Wainscot = new(Pattern.Tiles, Color.Hex(0x9DC3CF)),
        Floor = new(Pattern.Tiles, Color.Hex(0xB9BDB6)),
        Ceiling = new(Pattern.Planks, PaleWood),
        Roofing = new(Pattern.Ribbed, Color.Hex(0x56606E)),
        Roof = RoofStyle.Gable,
        RoofHeight = 2.2f,
        Lampshades = Red,
        Ornaments = () =>
            (BuildingParts.SignBoard(5.4f, 0.85f, Trim, DarkWood).At(0, SignHeight, 0)
                + BuildingParts.WallLamp(Red).At(2.6f, 3.55f, 0).Mirror()
                + BuildingParts.Awning(DoorWidth + 0.8f, 0.9f, Color.Hex(0xB8402F)).At(0, DoorHeight + 0.12f, 0))
            .At(0, 0, RanchMap.SlaughterHouse.Depth / 2),
    }
    .Door(Wall.Front, 0, DoorWidth, DoorHeight, barnDoors: true)
    .Windows(Wall.Left, 4, sill: 2.2f, windowHeight: 1.2f)
    .Windows(Wall.Right, 4, sill: 2.2f, windowHeight: 1.2f)
    .Windows(Wall.Back, 3, sill: 2.6f, windowHeight: 1)
    .Window(Wall.Front, -5.4f, sill: 1.4f, windowWidth: 2)
    .Window(Wall.Front, 5.4f, sill: 1.4f, windowWidth: 2);

    public static readonly Mesh WaterTrough = new(() =>
        Box(0.5f, 0.4f, 1.6f, Steel, round: 0.05f).Shiny(0.5f).At(0, 0.3f, 0) + Box(0.4f, 0.04f, 1.5f, Water.Mix(Blue, 0.4f)).Shiny().At(0, 0.48f, 0)
        + Box(0.08f, 0.2f, 0.08f, DarkSteel).At(0.15f, 0.05f, 0.65f).Mirror().MirrorZ());

    /// <summary>A fence of pale rails round the pen, open at a gate beside the door, with straw over the floor.</summary>
    public static readonly Mesh PenFence = new(() =>
    {
        Model Run(float length, bool alongZ)
        {
            int posts = Math.Max(2, (int)MathF.Ceiling(length / 1.6f) + 1);
            Model run = Box(0.12f, 1.15f, 0.12f, DarkWood, round: 0.02f).On(0, 0, 0).Row(posts, x: length / (posts - 1))
                + Box(length, 0.12f, 0.05f, PaleWood, round: 0.015f).Row(3, y: 0.33f).At(0, 0.35f, 0);
            return alongZ ? run.Turn(y: 90) : run;
        }

        float gate = 1.8f;
        float front = Pen.Max.Z + 0.1f, side = Pen.Max.X + 0.1f;
        float frontRun = Pen.Size.X - gate;
        Model fence = Run(frontRun, false).At(Pen.Min.X + frontRun / 2, 0, front)
            + Run(Pen.Size.Z + 0.2f, true).At(side, 0, Pen.Center.Z + 0.1f);
        Model straw = Repeat(26, i => Blob(0.5f + 0.3f * Noise.Pick(i), Hay.Shade(0.85f + 0.2f * Noise.Pick(i, 2)), i, 0.4f)
                .Scale(1.4f, 0.12f, 1.2f)
                .At(Pen.Min.X + 0.6f + Pen.Size.X * 0.9f * Noise.Pick(i, 5), 0.02f, Pen.Min.Z + 0.6f + Pen.Size.Z * 0.92f * Noise.Pick(i, 6)));
        return fence + straw + Model.Of(WaterTrough).At(Pen.Min.X + 0.5f, 0, 1.5f);
    });

    /// <summary>A rack of hay on legs, long and narrow. The animals eat from its long side.</summary>
    public static readonly Mesh FeedStand = new(() =>
    {
        Model frame = Box(0.08f, 1.2f, 0.08f, DarkWood).On(0.7f, 0, 0.25f).Mirror().MirrorZ()
            + Box(1.5f, 0.08f, 0.6f, Wood, round: 0.02f).At(0, 0.5f, 0)
            + Rod(new(0, 0.55f, 0.28f), new(0, 1.15f, 0.36f), 0.015f, Iron).Row(8, x: 0.19f).MirrorZ()
            + Box(1.45f, 0.05f, 0.05f, DarkWood).At(0, 1.17f, 0.36f).MirrorZ();
        Model hay = Blob(0.3f, Hay, 3, 0.35f).Scale(2.2f, 1.1f, 0.85f).At(0, 0.85f, 0) + Blob(0.16f, Hay.Shade(0.9f), 4).At(0.4f, 1.08f, 0.05f);
        return frame + hay;
    });

    /// <summary>The pad: a raised steel deck with hazard edges, a loading ramp and the start of the belt.</summary>
    public static readonly Mesh Pad = new(() =>
    {
        var (w, d) = (PadSize.X, PadSize.Y);
        Model deck = Box(w, PadTop, d, DarkSteel, round: 0.03f).At(0, PadTop / 2, 0)
            + Repeat(12, i => Tile(0.14f, d / 12, i % 2 == 0 ? Safety : Black).At(w / 2 - 0.07f, PadTop + 0.002f, -d / 2 + (i + 0.5f) * d / 12)).Mirror()
            + Tile(w - 0.3f, d - 0.3f, Steel.Shade(0.9f)).At(0, PadTop + 0.003f, 0).Shiny(0.3f)
            + Repeat(9, i => Tile(w - 0.4f, 0.04f, DarkSteel).At(0, PadTop + 0.005f, -d / 2 + 0.3f + i * 0.22f));
        Model ramp = Box(w - 0.2f, 0.06f, 0.7f, Steel).Turn(x: -16).At(0, 0.1f, d / 2 + 0.32f).Shiny(0.3f);
        Model rails = Rod(new(w / 2, PadTop, d / 2 - 0.1f), new(w / 2, 1.1f, d / 2 - 0.1f), 0.03f, Safety)
            + Rod(new(w / 2, 1.1f, d / 2 - 0.1f), new(w / 2, 1.1f, -d / 2), 0.03f, Safety)
            + Rod(new(w / 2, PadTop, -d / 2 + 0.1f), new(w / 2, 1.1f, -d / 2 + 0.1f), 0.03f, Safety);
        return deck + ramp + rails.Painted().Mirror();
    });

    /// <summary>The belt from the pad to the doors and on into the cutting room, along -Z from the origin.</summary>
    public static Model Belt(float length, float width)
    {
        int slats = (int)(length / 0.2f);
        Model band = Box(width, 0.1f, length, Rubber).At(0, BeltTop - 0.05f, -length / 2)
            + Tile(width - 0.04f, 0.05f, Iron).At(0, BeltTop + 0.002f, 0).Row(slats, z: -length / slats).At(0, 0, -length / 2);
        Model sides = Box(0.06f, 0.22f, length, LineBlue, round: 0.02f).Painted().At(width / 2 + 0.03f, 0.12f, -length / 2).Mirror();
        return band + sides;
    }

    /// <summary>The drive at the pad's end of the belt: a motor and a gearbox. It shakes while an animal rides.</summary>
    public static readonly Mesh BeltDrive = new(() =>
        Box(0.5f, 0.5f, 0.5f, LineBlue, round: 0.05f).Painted().At(0, 0.25f, 0)
        + Fittings.Motor(Orange).AlongX().At(-0.2f, 0.3f, 0) + Fittings.Gauge(0.07f).At(0, 0.36f, 0.26f)
        + Cylinder(0.04f, 0.12f, Green).AlongZ().At(0.14f, 0.36f, 0.25f));

    /// <summary>A wall of white tiles with a doorway for the belt and a hatch for the boxes, seen from the hall (+Z).</summary>
    public static readonly Mesh Partition = new(() =>
    {
        float left = PartitionLeft, right = RanchMap.SlaughterHouse.Width / 2 - Building.WallThickness;
        float doorLeft = LineX - LeafWidth - 0.1f, doorRight = LineX + LeafWidth + 0.1f;
        Model Span(float from, float to, float bottom, float top, Color color) =>
            Box(to - from, top - bottom, 0.2f, color).At((from + to) / 2, (bottom + top) / 2, 0);
        float glassFrom = doorRight + 0.3f, glassTo = HatchX - 0.8f;
        Model wall = Span(left, doorLeft, 0, PartitionHeight, Tile) + Span(doorRight, glassFrom, 0, PartitionHeight, Tile)
            + Span(glassFrom, glassTo, 0, Sill, Tile) + Span(glassFrom, glassTo, WindowTop, PartitionHeight, Tile)
            + Span(glassTo, HatchX - 0.5f, 0, PartitionHeight, Tile)
            + Span(HatchX + 0.5f, right, 0, PartitionHeight, Tile) + Span(doorLeft, doorRight, LeafHeight + 0.05f, PartitionHeight, Tile)
            + Span(HatchX - 0.5f, HatchX + 0.5f, 0, TableTop - 0.05f, Tile) + Span(HatchX - 0.5f, HatchX + 0.5f, TableTop + 0.5f, PartitionHeight, Tile);
        var band = Color.Hex(0x9DC3CF);
        Model skirting = (Span(left, doorLeft, 0, 1.1f, band) + Span(doorRight, HatchX - 0.5f, 0, 1.1f, band) + Span(HatchX + 0.5f, right, 0, 1.1f, band))
            .Scale(1, 1, 1.05f);
        Model frame = Box(0.12f, LeafHeight + 0.1f, 0.26f, DarkSteel).At(doorLeft, (LeafHeight + 0.1f) / 2, 0)
            + Box(0.12f, LeafHeight + 0.1f, 0.26f, DarkSteel).At(doorRight, (LeafHeight + 0.1f) / 2, 0)
            + Box(doorRight - doorLeft + 0.12f, 0.12f, 0.26f, DarkSteel).At(LineX, LeafHeight + 0.1f, 0)
            + Box(1.02f, 0.08f, 0.26f, DarkSteel).At(HatchX, TableTop + 0.5f, 0)
            + Box(0.04f, 0.46f, 0.02f, Rubber).Row(6, x: 0.16f).At(HatchX, TableTop + 0.27f, 0.11f);
        Model stripe = Tile(doorRight - doorLeft, 0.3f, Safety).Turn(x: 90).At(LineX, LeafHeight + 0.32f, 0.105f);
        Model window = Box(glassTo - glassFrom + 0.1f, 0.08f, 0.26f, DarkSteel).At((glassFrom + glassTo) / 2, Sill, 0)
            + Box(glassTo - glassFrom + 0.1f, 0.08f, 0.26f, DarkSteel).At((glassFrom + glassTo) / 2, WindowTop, 0)
            + Box(0.06f, WindowTop - Sill, 0.24f, DarkSteel).Row(2, x: glassTo - glassFrom).At((glassFrom + glassTo) / 2, (Sill + WindowTop) / 2, 0);
        return wall + skirting.At(0, 0, 0.01f) + frame.Painted() + stripe + window.Painted();
    });

    /// <summary>A leaf of the sliding door: steel with a round window, hung from a rail.</summary>
    public static readonly Mesh DoorLeaf = new(() =>
        Box(LeafWidth, LeafHeight, 0.06f, Steel, round: 0.02f).Shiny(0.5f).At(0, LeafHeight / 2, 0)
        + Fittings.Porthole(0.16f, Color.Hex(0x2E3A44)).At(0, 1.65f, 0.03f)
        + Box(LeafWidth - 0.1f, 0.2f, 0.065f, Safety).At(0, 0.2f, 0)
        + Box(0.04f, 0.4f, 0.04f, DarkSteel).At(LeafWidth / 2 - 0.12f, 1.1f, 0.05f));

    /// <summary>Where the cutting room's side wall is open: a window onto the saw and a staff door near the back.</summary>
    public const float WindowFrom = -1.1f, WindowTo = -4.9f, Sill = 1.25f, WindowTop = 2.35f, StaffDoor = 1.1f;

    /// <summary>The cutting room's side wall along -Z from the partition, seen from the hall (-X).</summary>
    public static Model SideWall(float length)
    {
        float doorFrom = -length + 0.2f + StaffDoor, doorTo = -length + 0.2f;
        Model Span(float from, float to, float bottom, float top, Color color) =>
            Box(0.2f, top - bottom, from - to, color).At(0, (bottom + top) / 2, (from + to) / 2);
        Model wall = Span(0, WindowFrom, 0, PartitionHeight, Tile) + Span(WindowFrom, WindowTo, 0, Sill, Tile)
            + Span(WindowFrom, WindowTo, WindowTop, PartitionHeight, Tile) + Span(WindowTo, doorFrom, 0, PartitionHeight, Tile)
            + Span(doorFrom, doorTo, 2.3f, PartitionHeight, Tile) + Span(doorTo, -length, 0, PartitionHeight, Tile);
        Model skirting = Span(0, WindowFrom, 0, 1.1f, Color.Hex(0x9DC3CF)) + Span(WindowFrom, WindowTo, 0, 1.1f, Color.Hex(0x9DC3CF))
            + Span(WindowTo, doorFrom, 0, 1.1f, Color.Hex(0x9DC3CF));
        Model frame = Box(0.26f, 0.08f, WindowFrom - WindowTo + 0.1f, DarkSteel).At(0, Sill, (WindowFrom + WindowTo) / 2)
            + Box(0.26f, 0.08f, WindowFrom - WindowTo + 0.1f, DarkSteel).At(0, WindowTop, (WindowFrom + WindowTo) / 2)
            + Box(0.24f, WindowTop - Sill, 0.06f, DarkSteel).Row(4, z: (WindowFrom - WindowTo) / 3).At(0, (Sill + WindowTop) / 2, (WindowFrom + WindowTo) / 2)
            + Box(0.26f, 2.35f, 0.08f, DarkSteel).At(0, 1.175f, doorFrom) + Box(0.26f, 2.35f, 0.08f, DarkSteel).At(0, 1.175f, doorTo);
        return wall + skirting.Scale(1.05f, 1, 1) + frame.Painted();
    }

    /// <summary>A band saw: a tall blue frame with its wheel and blade, and a guard over the table. It shakes and its wheel turns as it cuts.</summary>
    public static readonly Mesh Saw = new(() =>
        Box(0.7f, 2.1f, 0.5f, LineBlue, round: 0.06f).Painted().At(0, 1.05f, 0)
        + Box(0.7f, 0.16f, 0.3f, LineBlue, round: 0.04f).Painted().At(-0.5f, 1.9f, 0)
        + Box(0.04f, 1.15f, 0.03f, Steel).Shiny().At(-0.85f, 1.2f, 0)
        + Box(0.3f, 0.3f, 0.5f, Safety).Painted().At(-0.85f, 1.72f, 0)
        + Fittings.Gauge(0.08f).Turn(y: -90).At(-0.36f, 1.5f, 0.12f)
        + (Cylinder(0.04f, 0.03f, Green).AlongX().At(-0.36f, 1.2f, 0.12f) + Cylinder(0.04f, 0.03f, Red).AlongX().At(-0.36f, 1.1f, 0.12f)));

    public static readonly Mesh SawWheel = new(() =>
        (Cylinder(0.3f, 0.05f, Steel).Shiny() + Box(0.56f, 0.052f, 0.05f, DarkSteel).Ring(3) + Cylinder(0.06f, 0.08f, Red)).AlongX());

    /// <summary>The rollers under the cutting line.</summary>
    public static Model RollerTable(float length)
    {
        int rollers = (int)(length / 0.25f);
        return Box(1.1f, 0.12f, length, DarkSteel).At(0, 0.45f, -length / 2)
            + Cylinder(0.05f, 1.0f, Steel).AlongX().Shiny().At(0, 0.56f, 0).Row(rollers, z: -length / rollers).At(0, 0, -length / 2)
            + Box(0.08f, 0.45f, 0.08f, DarkSteel).At(0.48f, 0.22f, 0).Row(3, z: -(length - 0.4f) / 2).At(0, 0, -length / 2).Mirror();
    }

    /// <summary>The packer: a cabinet across the packing belt, with a press that comes down on each tray.</summary>
    public static readonly Mesh Packer = new(() =>
        Box(1.1f, 1.7f, 0.3f, Orange, round: 0.05f).Painted().At(0, 0.85f, -0.45f)
        + Box(1.1f, 1.7f, 0.3f, Orange, round: 0.05f).Painted().At(0, 0.85f, 0.45f)
        + Box(1.1f, 0.3f, 1.2f, Orange.Shade(0.9f), round: 0.05f).Painted().At(0, 1.85f, 0)
        + Fittings.Gauge(0.09f).At(0.2f, 1.3f, 0.61f) + Model.Of(Fittings.Lamp).At(-0.3f, 2.05f, 0.3f)
        + Box(0.02f, 0.4f, 0.04f, Rubber).Row(5, z: 0.14f).At(-0.56f, 1.1f, 0));

    public static readonly Mesh SealingPress = new(() =>
        Box(0.6f, 0.12f, 0.5f, Steel, round: 0.02f).Shiny() + Cylinder(0.06f, 0.5f, Steel).Shiny().At(0, 0.3f, 0));

    /// <summary>A short belt along X at table height, with legs.</summary>
    public static Model Conveyor(float length, float width)
    {
        int slats = (int)(length / 0.16f);
        return Box(length, 0.08f, width, Rubber).At(0, TableTop - 0.04f, 0)
            + Tile(0.03f, width, Iron).At(0, TableTop + 0.003f, 0).Row(slats, x: length / slats)
            + Box(length, 0.14f, 0.04f, LineBlue).Painted().At(0, TableTop - 0.03f, width / 2 + 0.02f).MirrorZ()
            + Box(0.05f, TableTop - 0.1f, 0.05f, DarkSteel).At(length / 2 - 0.1f, (TableTop - 0.1f) / 2, width / 2).Mirror().MirrorZ();
    }

    /// <summary>A steel table on which the packed boxes come out.</summary>
    public static readonly Mesh OutTable = new(() =>
        Box(1.2f, 0.06f, 1.5f, Steel).Shiny(0.5f).At(0, TableTop - 0.03f, 0)
        + Box(0.06f, TableTop - 0.06f, 0.06f, DarkSteel).At(0.54f, (TableTop - 0.06f) / 2, 0.68f).Mirror().MirrorZ()
        + Box(1.2f, 0.08f, 0.04f, Safety).At(0, TableTop + 0.04f, 0.75f).MirrorZ());

    /// <summary>The cabinet at the door with the line's lamps and its big buttons, under the line's status board.</summary>
    public static readonly Mesh ControlDesk = new(() =>
        Box(0.9f, 1.1f, 0.5f, LineBlue, round: 0.05f).Painted().At(0, 0.55f, 0)
        + Box(0.92f, 0.08f, 0.56f, DarkSteel).Turn(x: 20).At(0, 1.14f, 0.05f)
        + Cylinder(0.06f, 0.05f, Green).Turn(x: 20).At(-0.2f, 1.2f, 0.05f) + Cylinder(0.06f, 0.05f, Red).Turn(x: 20).At(0.2f, 1.2f, 0.05f)
        + Fittings.Gauge(0.08f).At(0, 0.8f, 0.26f) + Model.Of(Fittings.Lamp).At(0.34f, 1.3f, -0.1f));

    /// <summary>A side of the carcass, with a white fat cap, as it goes under the saw.</summary>
    public static readonly Mesh Side = new(() =>
        Capsule(0.28f, 1.1f, Carcass).AlongZ().Scale(1.2f, 0.8f, 1).At(0, 0.3f, 0)
        + Ellipsoid(0.62f, 0.14f, 1.1f, Color.Hex(0xF2E4D8)).At(0, 0.5f, 0)
        + Capsule(0.09f, 0.5f, Color.Hex(0xF2E4D8)).AlongZ().At(0.18f, 0.3f, 0.55f).Mirror());

    /// <summary>A cut on its way into the packer.</summary>
    public static readonly Mesh Cut = new(() =>
        Box(0.3f, 0.04f, 0.22f, White, round: 0.01f).At(0, 0.02f, 0)
        + Ellipsoid(0.24f, 0.07f, 0.17f, Carcass.Shade(0.9f)).Shiny(0.4f).At(0, 0.07f, 0));
}
