/*
 * Models the store's building, the things in front of it and inside it, and a laptop and an easel.
 * Shell describes walls, openings and roof, and takes Facade for its outside ornaments; Porch and
 * Furniture gather small models from the private helpers. The origin is the middle of the floor
 * with the front wall towards +Z, so pieces are placed from Front and Side and follow the
 * building's size on the ranch map. Static fields are set in text order, so Front, Side and the
 * colours must stay above Shell, which reads them at once.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The super store's building and its fittings, in the building's own space.</summary>
public static class StoreModels
{
    /// <summary>
    /// SideDoor is a position along the right wall. Both the door in Shell and the awning in Facade
    /// use it, so they move together.
    /// </summary>
    public const float Height = 4.6f, DoorWidth = 3.2f, SideDoor = 5.5f, SideDoorWidth = 2;
    /// <summary>
    /// Half the building's depth and width: the walls stand at plus and minus these values.
    /// </summary>
    public static readonly float Front = RanchMap.SuperStore.Depth / 2, Side = RanchMap.SuperStore.Width / 2;

    /// <summary>Where racks may stand. The way from the door to the queues lies outside it, so no rack can bar that.</summary>
    public static readonly Bounds SalesFloor = new(new(-1.5f, 0, 0.25f - Front), new(Side - 0.25f, 0, 4.2f));

    private static readonly Color Paint = Color.Hex(0x4E9A6B), Mint = Color.Hex(0xDDEBD0);
    /// <summary>
    /// Some users wrap round this list, but OpenLaptop reads entries 1 to 3 and OfficeDesk entries
    /// 0, 2 and 4 directly, so it needs at least five.
    /// </summary>
    private static readonly Color[] Cheerful = [Red, Yellow, Teal, Orange, Blue, Green];

    /// <summary>
    /// Some numbers are repeated elsewhere and must change together: the front windows at -5.8 and
    /// 5.8 have their awnings in Facade, the roof height of 3.4 sets the cupola there, and the
    /// right wall's windows at 0 and -5.3 have the posters of Furniture beneath them.
    /// </summary>
    public static readonly Building Shell = new Building("Super Store", 2 * Side, 2 * Front, Height)
    {
        Siding = new(Pattern.Clapboard, Paint),
        Lining = new(Pattern.Plaster, Trim),
        Wainscot = new(Pattern.Boards, Paint),
        Floor = new(Pattern.Checks, Mint.Mix(White, 0.5f)),
        Ceiling = new(Pattern.Planks, Trim),
        Roofing = new(Pattern.Shingles, Brick.Shade(0.85f)),
        RoofHeight = 3.4f,
        Lampshades = Barn,
        Ornaments = Facade,
    }
        .Door(Wall.Front, 0, DoorWidth, 3).Door(Wall.Right, SideDoor, SideDoorWidth, 2.6f)
        .Window(Wall.Front, -5.8f, 0.9f, 5, 2.1f, clear: true).Window(Wall.Front, 5.8f, 0.9f, 5, 2.1f, clear: true)
        .Windows(Wall.Left, 3, sill: 1.7f, windowWidth: 2)
        .Window(Wall.Right, 0, 2.7f, 2, 1.1f).Window(Wall.Right, -5.3f, 2.7f, 2, 1.1f);

    /// <summary>
    /// Pieces are placed outwards from the front wall; the paving is 2.6 deep and centred 1.3 out,
    /// so it begins at the wall. The planters at 2.5 on either side leave the 3.2 m doorway free.
    /// The flowers share the barrel's position and sit on top of it.
    /// </summary>
    public static readonly Mesh Porch = new(() => Model.Of(
        new Surface(Pattern.Slabs, Concrete).Tile(2 * Side, 2.6f).At(0, 0.025f, Front + 1.3f),
        ProduceStand(0).At(4.4f, 0, Front + 0.7f),
        ProduceStand(3).At(7, 0, Front + 0.7f),
        Bench().At(-5.8f, 0, Front + 0.5f),
        Planter(1).At(2.5f, 0, Front + 0.55f).Mirror(),
        ((Model)Props.Barrel).At(-8.6f, 0, Front + 0.6f),
        Flowers(4).At(-8.6f, 0.85f, Front + 0.6f),
        ((Model)Props.Crate).Turn(y: 12).At(9, 0, Front + 0.65f)));

    /// <summary>
    /// Front minus a distance is inside the front wall, and a distance minus Front is inside the
    /// back wall. The produce stands are turned round to face the room. Posters hang in pairs: i =
    /// 0 and 1 give z = -0.85 and 0.85, and i = 2 and 3 give -6.15 and -4.45, centred on the
    /// windows at 0 and -5.3.
    /// </summary>
    public static readonly Mesh Furniture = new(() => Model.Of(
        FloorInlay(),
        ProduceStand(1).Turn(y: 180).At(4.6f, 0, Front - 0.85f),
        ProduceStand(4).Turn(y: 180).At(7.1f, 0, Front - 0.85f),
        Baskets().At(2.5f, 0, Front - 0.65f),
        Planter(2).At(Side - 0.8f, 0, Front - 0.7f),
        Planter(3).At(-3.6f, 0, Front - 0.75f),
        Planter(5).At(0.8f - Side, 0, 0.8f - Front),
        Pantry().At(-4.6f, 0, 0.5f - Front),
        Repeat(4, i => Poster(i).Turn(y: -90).At(Side - 0.26f, 1.95f, (i / 2 * -5.3f) + (i % 2 * 1.7f) - 0.85f)),
        OfficeDesk().At(-7.7f, 0, 0.6f - Front),
        Clock().At(-4.6f, 3.3f, 0.27f - Front),
        Mural().At(4.1f, 3.25f, 0.27f - Front),
        BuildingParts.SignBoard(5, 0.75f, Paint.Shade(0.7f), Wood).Turn(y: 90).At(0.26f - Side, 3.75f, 0),
        Bunting(2 * Side - 0.6f).Row(2, z: 2 * Front / 3).At(0, Height - 0.35f, 0.16f)));

    /// <summary>Open, with its screen towards +Z.</summary>
    public static readonly Mesh OpenLaptop = new(() => Model.Of(
        Box(0.5f, 0.025f, 0.34f, Steel, round: 0.01f).Shiny(0.5f).On(0, 0, 0),
        Box(0.035f, 0.006f, 0.035f, Iron).Row(10, x: 0.044f).Row(4, z: 0.044f).At(0, 0.027f, -0.04f),
        Model.Of(
            Box(0.5f, 0.34f, 0.02f, Iron, round: 0.008f),
            Panel(0.46f, 0.3f, Trim).Glowing().At(0, 0, 0.011f),
            Panel(0.46f, 0.05f, Barn).Glowing().At(0, 0.125f, 0.013f),
            Repeat(3, i => Panel(0.12f, 0.18f, Cheerful[i + 1]).At((i - 1) * 0.145f, -0.025f, 0.013f)).Glowing())
            .At(0, 0.17f, 0).Turn(x: -15).At(0, 0.02f, -0.16f)));

    /// <summary>A chalk board on an easel.</summary>
    public static readonly Mesh Easel = new(() => Model.Of(
        Box(0.06f, 1.3f, 0.05f, Wood).At(0.42f, -0.65f, 0).Mirror(),
        Box(0.84f, 0.07f, 0.05f, Wood).Row(2, y: 0.78f).At(0, -0.44f, 0),
        Box(0.8f, 0.75f, 0.03f, Iron.Shade(0.7f)).At(0, -0.44f, 0)).Turn(x: -12).At(0, 1.27f, 0.02f).MirrorZ());

    /// <summary>
    /// The first group is laid out against a wall at z = 0 and moved to the front as a whole. The
    /// side awning and the cupola are added after that move, so their positions are already in the
    /// building's space.
    /// </summary>
    private static Model Facade() => Model.Of(
        BuildingParts.Awning(5.8f, 1.4f, Barn).At(5.8f, 3.65f, 0.05f).Mirror(),
        BuildingParts.Awning(4.2f, 1.7f, Yellow).At(0, 3.95f, 0.05f),
        BuildingParts.SignBoard(7.6f, 1.3f, Trim, Barn).At(0, 5.2f, 0.02f),
        BuildingParts.WallLamp(Barn).Row(2, x: 5).At(0, 6.1f, 0),
        Emblem().At(0, 6.85f, 0.06f)).At(0, 0, Front)
        + BuildingParts.Awning(2.9f, 1.1f, Yellow).Turn(y: 90).At(Side + 0.05f, 3.4f, SideDoor)
        + BuildingParts.Cupola(Trim, Barn).At(0, Height + 3.4f, 0);

    /// <summary>
    /// The inner disc is thicker than the outer one, 0.1 against 0.08, so its face stands 1 cm
    /// proud and leaves the outer disc as a rim. The bottle is flattened to half its depth.
    /// </summary>
    private static Model Emblem() => Model.Of(
        Cylinder(0.68f, 0.08f, Barn).AlongZ(),
        Cylinder(0.58f, 0.1f, Blue).AlongZ(),
        Lathe(Milk, (0, -0.4f), (0.17f, -0.4f), (0.17f, 0.05f), (0.08f, 0.25f), (0.08f, 0.36f), (0, 0.36f)).Scale(1, 1, 0.5f)
            .At(0.17f, 0, 0.07f),
        Cylinder(0.1f, 0.07f, Red).Scale(1, 1, 0.6f).At(0.17f, 0.38f, 0.07f),
        Extrude(Cheese, 0.14f, (-0.42f, -0.3f), (0.06f, -0.36f), (0.06f, -0.02f), (-0.42f, -0.2f)).At(0, 0, 0.12f));

    /// <summary>
    /// Flat layers lie a few millimetres apart in height so that overlapping ones do not flicker.
    /// Even the two border strips differ by 1 mm, because they cross at the corner.
    /// </summary>
    private static Model FloorInlay()
    {
        (Vector3 middle, Vector3 size) = (SalesFloor.Center, SalesFloor.Size);
        // A yellow spot with two soles on it. Three of them, centred 2.8 m from each counter, lie
        // at 1.85, 2.8 and 3.75 m, the same distances as the last three queue places in Checkouts,
        // so a change to either spacing needs the other.
        Model footsteps = Disc(0.26f, Yellow, 16).At(0, 0.02f, 0) + Disc(0.05f, Paint, 8).Scale(1.9f, 1, 1).Row(2, z: 0.16f).At(0, 0.025f, 0);
        return
        [
            new Surface(Pattern.Planks, PaleWood).Tile(size.X, size.Z).At(middle.X, 0.015f, middle.Z),
            Tile(0.14f, size.Z, Paint).At(SalesFloor.Min.X, 0.022f, middle.Z),
            Tile(size.X + 0.14f, 0.14f, Paint).At(middle.X, 0.023f, SalesFloor.Max.Z),
            Tile(2.8f, 1.5f, Barn).At(0, 0.015f, Front - 1.1f),
            Tile(2.5f, 1.2f, Barn.Shade(0.8f)).At(0, 0.022f, Front - 1.1f),
            Repeat(SuperStore.CounterPlaces.Length, i =>
                footsteps.Row(3, x: 0.95f).At(SuperStore.CounterPlaces[i].Position + Vector3.UnitX * 2.8f)),
        ];
    }

    /// <summary>Three tilted crates of fruit on a trestle, 2.1 by 0.9 m.</summary>
    private static Model ProduceStand(int first)
    {
        // The first colour is an index that wraps round: 4 gives purple, the red and orange mix,
        // and then red. It must not be negative.
        Color[] fruit = [Red, Orange, Grass, Yellow, Purple, Red.Mix(Orange, 0.4f)];
        // Twenty fruits in four columns and five rows: i % 4 picks the column and i / 4 the row,
        // so fruit 0 lies at (-0.21, -0.28) and fruit 19 at (0.21, 0.28). The seed varies the
        // shades from crate to crate.
        Model Crate(Color color, int seed) => Box(0.64f, 0.12f, 0.78f, PaleWood) + Tile(0.58f, 0.72f, color.Shade(0.5f)).At(0, 0.062f, 0)
            + Repeat(20, i => Blob(0.075f, color.Shade(0.88f + 0.24f * Noise.Pick(i, seed)), i, 0.1f, 0)
                .At((i % 4 - 1.5f) * 0.14f, 0.1f, (i / 4 - 2) * 0.14f))
            + Box(0.2f, 0.1f, 0.01f, White).At(0, 0, 0.395f);
        // Crates 0.64 wide stand 0.68 apart, leaving 4 cm between them. The raised board at the
        // back suits their tilt, and one leg mirrored both ways makes four.
        return Repeat(3, i => Crate(fruit[(first + i) % fruit.Length], first + i).Turn(x: 18).At((i - 1) * 0.68f, 0.8f, 0))
            + Box(2.06f, 0.5f, 0.72f, Wood).On(0, 0.12f, 0) + Box(2.06f, 0.25f, 0.06f, Wood).On(0, 0.6f, -0.33f)
            + Box(0.09f, 0.66f, 0.09f, DarkWood).On(1.01f, 0, 0.34f).Mirror().MirrorZ();
    }

    /// <summary>
    /// The slats run the full length, so only the legs inside the brackets are mirrored.
    /// </summary>
    internal static Model Bench() =>
        Box(1.9f, 0.05f, 0.13f, PaleWood).Row(3, z: 0.15f).At(0, 0.45f, 0.05f)
            + Box(1.9f, 0.13f, 0.04f, PaleWood).Row(2, y: 0.18f).At(0, 0.76f, -0.2f)
        + (Box(0.06f, 0.92f, 0.06f, Iron).On(0.8f, 0, -0.24f) + Box(0.06f, 0.43f, 0.46f, Iron).On(0.8f, 0, 0.02f)).Mirror();

    /// <summary>
    /// The pot's profile ends at the middle at 0.48, which forms the soil 4 cm below the rim. The
    /// seed shapes the foliage, and only the foliage is faceted.
    /// </summary>
    internal static Model Planter(int seed) =>
        Lathe(Brick, 10, (0.22f, 0), (0.3f, 0.42f), (0.34f, 0.42f), (0.34f, 0.52f), (0.28f, 0.52f), (0, 0.48f))
            + Rod(new(0, 0.4f, 0), new(0, 1.1f, 0), 0.03f, DarkWood)
        + (Blob(0.4f, Leaf, seed).At(0, 1.25f, 0) + Blob(0.27f, Grass, seed + 1).At(0.08f, 1.65f, 0.04f)).Faceted();

    /// <summary>
    /// A turn of 137 degrees per flower spreads them without lining up in rows. Later ones sit
    /// further out and lower, from 0.08 out at 0.25 to 0.2 out at about 0.15.
    /// </summary>
    private static Model Flowers(int seed) => Blob(0.26f, Leaf, seed).Scale(1, 0.6f, 1).At(0, 0.08f, 0)
        + Repeat(9, i => Blob(0.055f, i % 2 == 0 ? Pink : Yellow, i, detail: 0).At(0.08f + 0.015f * i, 0.25f - 0.012f * i, 0).Turn(y: 137 * i));

    /// <summary>
    /// Baskets 0.2 tall are stacked 0.1 apart, so each sits half inside the one below. The dark
    /// tile just above the top rim passes for the hollow of the uppermost one.
    /// </summary>
    private static Model Baskets() => Repeat(5, i => Model.Of(
        Box(0.4f, 0.2f, 0.26f, Red).Taper(1.25f, 1.3f),
        Box(0.53f, 0.025f, 0.37f, Red.Shade(0.8f)).At(0, 0.1f, 0)).At(0, 0.1f + 0.1f * i, 0))
        + Tile(0.47f, 0.31f, Barn.Shade(0.5f)).At(0, 0.615f, 0)
        + Pipe(Iron, 0.012f, (0, 0.6f, -0.17f), (0.05f, 0.82f, -0.17f), (0.05f, 0.82f, 0.17f), (0, 0.6f, 0.17f));

    /// <summary>A dresser of preserves, 3.6 by 0.45 m, that is only for show.</summary>
    private static Model Pantry()
    {
        // Jars come in groups of four alike, since i / 4 drives both colour and height. Jar 5 on
        // shelf 1 takes colour (1 + 2) % 6 = 3, orange, and height 0.17 + 0.05 * 2 = 0.27.
        Model Jar(int i, int shelf)
        {
            Color color = Cheerful[(i / 4 + shelf * 2) % Cheerful.Length].Shade(0.9f);
            float height = 0.17f + 0.05f * ((i / 4 + shelf) % 3);
            // Sixteen jars 0.21 apart reach from -1.575 to 1.575, within the 3.5 m board. The
            // tallest is 0.305 with its lid, well under the 0.48 between shelves.
            return (Lathe(color, 6, (0.075f, 0), (0.075f, height))
                + Lathe(Trim, 6, (0.08f, height), (0.08f, height + 0.035f), (0, height + 0.035f))
                + Band(0.078f, 0.06f, Trim, 6).At(0, height / 2, 0)).At((i - 7.5f) * 0.21f, 0.02f, 0.06f);
        }

        return Box(3.6f, 0.8f, 0.45f, Wood).On(0, 0, 0) + Box(0.78f, 0.58f, 0.02f, PaleWood).Row(4, x: 0.87f).At(0, 0.42f, 0.23f)
            + Box(3.6f, 1.5f, 0.04f, DarkWood).On(0, 0.8f, -0.2f) + Box(0.07f, 1.5f, 0.4f, Wood).On(1.77f, 0.8f, -0.02f).Mirror()
            + Box(3.76f, 0.12f, 0.5f, Wood, round: 0.03f).On(0, 2.28f, 0)
            + Repeat(3, shelf => (Box(3.5f, 0.04f, 0.42f, PaleWood) + Repeat(16, i => Jar(i, shelf))).At(0, 0.82f + 0.48f * shelf, 0));
    }

    /// <summary>
    /// The top's upper face is at 0.9, where the three files stand. The drawers carry the right
    /// end, so only the left needs a pair of legs.
    /// </summary>
    private static Model OfficeDesk() =>
        Box(1.4f, 0.05f, 0.65f, Wood, round: 0.015f).At(0, 0.875f, 0) + Box(0.42f, 0.85f, 0.58f, Paint).On(0.45f, 0, 0)
        + Box(0.36f, 0.22f, 0.02f, Mint).Row(3, y: 0.26f).At(0.45f, 0.44f, 0.295f)
        + Box(0.06f, 0.85f, 0.06f, DarkWood).On(-0.63f, 0, 0.26f).MirrorZ()
        + Repeat(3, i => Box(0.06f, 0.3f, 0.24f, Cheerful[2 * i]).On(0.42f + 0.07f * i, 0.9f, -0.15f));

    /// <summary>A framed advertisement for one of the dairy's products.</summary>
    private static Model Poster(int index)
    {
        // The index picks both the product and the paper colour and must be 0 to 3.
        DairyProduct[] products = [DairyProducts.Milk, DairyProducts.Cheese, DairyProducts.Yogurt, DairyProducts.DryMilk];
        Model product = products[index].Mesh;
        // The product is centred by its height, tilted, and scaled so that its diagonal is 0.8 m
        // whatever its real size. Flattening to a twentieth comes last, so the tilt survives in
        // the flat picture.
        Model picture = product.At(0, -product.Bounds.Size.Y / 2, 0).Turn(x: 25).Scale(0.8f / product.Bounds.Size.Length())
            .Scale(1, 1, 0.05f);
        Color paper = ((Color[])[Blue, Barn, Teal, Orange])[index];
        return BuildingParts.SignBoard(1.1f, 1.05f, paper, Wood) + Disc(0.45f, paper.Mix(White, 0.4f)).AlongZ().At(0, 0, 0.055f)
            + picture.Glowing(0.5f).At(0, 0, 0.075f);
    }

    /// <summary>
    /// The face and its twelve marks are modelled lying down and then stood upright together. The
    /// hands are added afterwards, already upright, each at its own depth so that they do not cut
    /// into each other.
    /// </summary>
    private static Model Clock() =>
        (Cylinder(0.46f, 0.06f, Barn, round: 0.02f) + Cylinder(0.39f, 0.07f, White)
            + Box(0.025f, 0.08f, 0.06f, Iron).At(0, 0, 0.32f).Ring(12)).AlongZ()
        + Box(0.035f, 0.22f, 0.02f, Black).At(0, 0.1f, 0.045f).Turn(z: -55) + Box(0.025f, 0.31f, 0.02f, Black).At(0, 0.14f, 0.05f).Turn(z: 62);

    /// <summary>A painted landscape, 9 by 1.5 m, with the sky left clear for lettering.</summary>
    private static Model Mural()
    {
        // The outline runs along the two bottom corners and then back over 25 points 0.375 apart,
        // from -4.5 to 4.5. The crest waves by 0.13 about the given height, and the phase keeps
        // the two hills from running parallel.
        Model Hill(Color color, float height, float phase) => Cutout(color,
            [(4.5f, -0.75f), (-4.5f, -0.75f), .. Enumerable.Range(0, 25)
                .Select(i => (i * 0.375f - 4.5f, height + 0.13f * MathF.Sin(i * 0.55f + phase)))]);
        Model barn = Cutout(Barn, (-0.35f, 0), (0.35f, 0), (0.35f, 0.35f), (0.22f, 0.58f), (0, 0.68f), (-0.22f, 0.58f), (-0.35f, 0.35f))
            + Panel(0.22f, 0.28f, Trim).At(0, 0.14f, 0.004f);
        Model tree = Panel(0.06f, 0.2f, DarkWood).At(0, 0.1f, 0) + Disc(0.2f, Pine, 10).AlongZ().At(0, 0.34f, 0.004f);
        // Layers step forward by 4 mm: sun, far hill, near hill, then barn and trees. The far
        // crest stays below -0.25 + 0.13 = -0.12, which leaves the sky open. The trees stand at
        // 4.2, -2.95 and -3.4.
        return BuildingParts.SignBoard(9, 1.5f, Glass, Wood) + Model.Of(
            Disc(0.28f, Yellow).AlongZ().At(-3.8f, 0.34f, 0),
            Hill(Leaf, -0.25f, 0).At(0, 0, 0.004f),
            Hill(Grass, -0.48f, 2.4f).At(0, 0, 0.008f),
            barn.At(3.6f, -0.5f, 0.012f),
            Repeat(3, i => tree.At(i == 0 ? 4.2f : -2.5f - 0.45f * i, -0.55f, 0.012f))).At(0, 0, 0.055f);
    }

    /// <summary>
    /// Hangs 36 flags in three swags, centred on the origin along X.
    /// </summary>
    private static Model Bunting(float length) => Repeat(36, i =>
    {
        // The sine is zero at the ends and at each third, where the string is held, and the sag
        // reaches 0.4 m midway. Flag 5 is at 5.5 / 36 = 0.153, close to the lowest point of the
        // first swag, and hangs 0.397 down.
        float along = (i + 0.5f) / 36, sag = 0.4f * MathF.Abs(float.SinPi(3 * along));
        // The pennant is mirrored so that it has a face on both sides. Each piece of string is 2
        // cm longer than its share, so neighbours overlap and no gap shows.
        Model flag = Cutout(Cheerful[i % Cheerful.Length], (-0.2f, 0), (0.2f, 0), (0, -0.38f)).MirrorZ()
            + Box(length / 36 + 0.02f, 0.012f, 0.012f, White);
        // The tilt follows the slope of the sag: close to -11 degrees at the start of a swag,
        // level at the bottom and close to 11 at the end. Sign times cosine keeps this the same in
        // the second swag, where the sine is negative.
        return flag.Turn(z: -11 * MathF.Sign(float.SinPi(3 * along)) * float.CosPi(3 * along)).At((along - 0.5f) * length, -sag, 0);
    });
}
