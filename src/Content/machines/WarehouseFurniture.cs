/*
 * Models the warehouse's furniture and sets it out. The static meshes describe each piece around
 * its own origin, and Furnish places them in the hall's coordinates, mostly through its local
 * Stand, which also gives a piece a solid block. Wall fittings, floor paint and the gallery are
 * added without a block. Cartons vary by seeded noise, so a given seed yields the same carton each
 * time.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>What stands about in the warehouse. It keeps to the walls and to the corner beyond the short lines, clear of every aisle.</summary>
internal static class WarehouseFurniture
{
    private static readonly Mesh PalletRack = new(() =>
    {
        Model uprights = Box(0.09f, 2.9f, 0.09f, Blue).On(1.45f, 0, 0.45f).Mirror().MirrorZ()
            + Beam(new(1.45f, 0.3f, -0.45f), new(1.45f, 2.6f, 0.45f), 0.04f, 0.04f, Blue).Mirror();
        // Three shelves one apart, centred on 1.2, stand at 0.2, 1.2 and 2.2. The lowest board's
        // top is then at 0.2 + 0.04 + 0.02 = 0.26, the height from which the cartons below are
        // placed.
        Model shelves = (Box(2.9f, 0.12f, 0.06f, Orange).At(0, 0, 0.45f).MirrorZ() + Box(2.85f, 0.04f, 0.9f, PaleWood).At(0, 0.04f, 0))
            .Row(3, y: 1).At(0, 1.2f, 0);
        // Twelve slots, four to a shelf: i % 4 gives the column and the whole-number i / 4 the
        // shelf, so i = 6 is the third column of the middle shelf. A slot whose noise falls under
        // 0.2 stays empty.
        return uprights + shelves + Repeat(12, i => Noise.Pick(i, 11) < 0.2f ? [] : Carton(i).At((i % 4 - 1.5f) * 0.68f, 0.26f + i / 4, 0));
    });

    /// <summary>
    /// The four lower cartons share seed 20 and so have the same height, which gives the fifth a
    /// level base.
    /// </summary>
    private static readonly Mesh CartonPallet = new(() =>
        Props.Pallet + Repeat(4, i => Carton(20).At((i % 2 - 0.5f) * 0.6f, 0.13f, (i / 2 - 0.5f) * 0.52f).Scale(1, 1, 0.85f))
            + Carton(3).Turn(y: 15).At(0.1f, 0.68f, 0));

    /// <summary>
    /// The profile runs in pairs of radius and height. The blue band has radius 0.96 against the
    /// wall's 0.95, so that it lies just outside the steel and the two surfaces don't fight.
    /// </summary>
    private static readonly Mesh StorageTank = new(() =>
        Lathe(Steel, (0, 0.35f), (0.95f, 0.8f), (0.95f, 3.3f), (0.7f, 3.65f), (0.2f, 3.8f), (0, 3.8f)).Shiny()
        + Band(0.96f, 0.7f, Blue, 20).Painted().At(0, 2.3f, 0) + Fittings.Drop(0.5f, White).At(0, 2.3f, 0.97f)
        + Box(0.12f, 0.9f, 0.12f, DarkSteel).On(0.6f, 0, 0.6f).Ring(4) + Fittings.Gauge(0.14f).At(0, 1.45f, 0.96f)
        + Pipe(Steel, 0.07f, (0, 3.7f, 0), (0, 4.2f, 0), (0, 4.2f, -1.2f)).Shiny()
        + Pipe(Steel, 0.05f, (0, 0.95f, 0.9f), (0, 0.95f, 1.1f), (0, 0.6f, 1.1f)).Shiny() + Fittings.Wheel(0.1f, Red).At(0, 0.95f, 1.18f));

    /// <summary>
    /// The basin's top is at 0.8 + 0.15 = 0.95, and the water lies 0.003 above it to stay visible.
    /// </summary>
    private static readonly Mesh WashStand = new(() =>
        (Box(2.2f, 0.3f, 0.65f, Steel, round: 0.03f).At(0, 0.8f, 0) + Box(2.2f, 0.35f, 0.04f, Steel).At(0, 1.1f, -0.31f)
        + Box(0.06f, 0.7f, 0.06f, DarkSteel).On(1.02f, 0, 0.26f).Mirror().MirrorZ()
        + Pipe(Steel, 0.022f, (0, 0.95f, -0.25f), (0, 1.35f, -0.25f), (0, 1.35f, 0), (0, 1.22f, 0)).Row(2, x: 1)).Shiny()
        + Tile(0.8f, 0.42f, Water).Shiny().At(0, 0.953f, 0.03f).Row(2, x: 1) + ((Model)Props.Bucket).At(0.6f, 0, 0));

    /// <summary>
    /// Five lockers from x -1 to 1. Each is 0.48 wide on a pitch of 0.5, which leaves a thin gap,
    /// and the vents sit 0.002 in front of the door face at 0.25.
    /// </summary>
    private static readonly Mesh Lockers = new(() => Repeat(5, i =>
        (Box(0.48f, 1.85f, 0.5f, (i % 2 == 0 ? Teal : Blue).Mix(Steel, 0.2f), round: 0.02f).Painted().On(0, 0, 0)
        + Panel(0.28f, 0.025f, Iron).Row(3, y: 0.06f).At(0, 1.6f, 0.252f) + Box(0.03f, 0.14f, 0.03f, Steel).At(-0.16f, 1, 0.26f))
            .At((i - 2) * 0.5f, 0, 0)));

    /// <summary>
    /// The goods are grouped at height 0 and lifted together to 0.885, the top of a 0.07 board
    /// centred at 0.85. Change the table's height and this must change too.
    /// </summary>
    private static readonly Mesh TastingTable = new(() =>
        Box(2, 0.07f, 0.75f, PaleWood, round: 0.02f).At(0, 0.85f, 0) + Box(0.08f, 0.82f, 0.08f, Wood).On(0.9f, 0, 0.3f).Mirror().MirrorZ()
        + Model.Of(((Model)CheeseMachineModels.RipeWheel).At(0.6f, 0, 0), ((Model)CheeseMachineModels.Wedge).Scale(0.45f).At(0.15f, 0, 0.1f),
            ((Model)DairyProducts.Milk.Mesh).Scale(1.2f).Row(3, x: 0.17f).At(-0.55f, 0, -0.05f)).At(0, 0.885f, 0));

    private static readonly Mesh PalletTruck = new(() =>
        (Box(0.16f, 0.06f, 1.15f, Yellow).At(0.2f, 0.09f, 0.3f).Mirror()
            + Box(0.56f, 0.4f, 0.14f, Yellow, round: 0.03f).Taper(0.4f, 1).At(0, 0.27f, -0.32f)).Painted()
        + Cylinder(0.09f, 0.2f, Rubber).AlongX().At(0, 0.09f, -0.42f) + Rod(new(0, 0.4f, -0.38f), new(0, 1.1f, -0.55f), 0.02f, Iron)
        + Torus(0.12f, 0.018f, Iron).AlongZ().At(0, 1.2f, -0.57f));

    /// <summary>
    /// The water and steam mains. They hug the walls, as close along the side as along the back: a riser a body's half width out
    /// from the wall stood where the player's eyes come, and was walked into and seen through.
    /// </summary>
    private static readonly Mesh WallFittings = new(() =>
    {
        float side = RanchMap.Warehouse.Width / 2 - Building.WallThickness - 0.12f, end = RanchMap.Warehouse.Depth / 2 - 0.55f;
        // The riser's place along the wall depends on the main's height, so the blue and red
        // risers stand 0.25 apart rather than in one spot.
        Model Main(Color color, float y) =>
            Pipe(color, 0.06f, (side, 0, end - y), (side, y, end - y), (side, y, -end - 0.15f), (-side, y, -end - 0.15f)).Painted();
        return Main(Blue, 2.3f) + Main(Red, 2.55f);
    });

    /// <summary>The dairy's mark on the floor inside the door, and the walkway that leads from it to the intakes.</summary>
    private static readonly Mesh FloorPaint = new(() =>
    {
        Color paint = Blue.Mix(Concrete, 0.3f);
        // The white ring and drop lie 0.004 above the disc, and the whole design is raised 0.012
        // off the floor below, so that the layers don't flicker.
        Model mark = Disc(1.9f, paint, 36) + Lathe(White, 36, (1.75f, 0.004f), (1.65f, 0.004f))
            + Fittings.Drop(2.2f, White).Turn(x: -90).At(0, 0.004f, 0);
        Model dash = Tile(0.7f, 0.1f, paint);
        // Nine dashes centred on x 7 run from 2.6 to 11.4, starting clear of the disc's 1.9
        // radius; two turned dashes then lead off towards lower z.
        return (mark.At(0, 0, 12.6f) + dash.Row(9, x: 1.1f).At(7, 0, 12.6f) + dash.Turn(y: 90).Row(2, z: 1.1f).At(11.9f, 0, 11.6f))
            .At(0, 0.012f, 0);
    });

    /// <summary>A framed picture of each thing that the dairy makes.</summary>
    private static readonly Mesh Gallery = new(() => Repeat(DairyLines.All.Length, i =>
        (BuildingParts.SignBoard(0.8f, 0.8f, Theme.Sand, DairyLines.All[i].Accent) + DairyLines.All[i].Cow.Emblem(0.6f).At(0, 0, 0.07f))
        .Glowing(0.4f).At((1.5f - i) * 1.2f, 0, 0)));

    public static SceneObject Furnish(SceneObject hall)
    {
        // The block takes its size from the mesh's bounds and is shifted to their centre, since a
        // model needn't be centred on its origin: the pallet truck reaches 0.875 forward but only
        // about 0.6 back.
        void Stand(Mesh mesh, float x, float z, float yaw)
        {
            var size = mesh.Bounds.Size;
            hall.Child(mesh.Name).At(x, 0, z, yaw).Scenery(mesh).Block(size.X, size.Y, size.Z, mesh.Bounds.Center.Flat);
        }

        hall.Child("Wall Fittings").Add(new MeshView { Mesh = WallFittings, Static = true, CastsShadows = false });
        hall.Child("Floor Paint").Add(new MeshView { Mesh = FloorPaint, Static = true, CastsShadows = false });
        hall.Point("Gallery", -13.72f, 2.1f, 12.6f, yaw: 90).Scenery(Gallery);
        // A rack is 2.99 wide over its uprights, so a pitch of 3.1 leaves about 0.1 between
        // neighbours; a closer pitch than 2.99 would make them overlap.
        foreach (float x in (float[])[-11.4f, -8.3f, -5.2f])
        {
            Stand(PalletRack, x, -14.95f, 0);
        }

        foreach (float z in (float[])[-3.2f, -6.4f, -9.6f])
        {
            Stand(PalletRack, -13.05f, z, 90);
        }

        foreach (float x in (float[])[4, 6.6f, 9.2f, 11.8f])
        {
            Stand(StorageTank, x, -14.35f, 0);
        }

        Stand(CartonPallet, -8.6f, -4.6f, 8);
        Stand(CartonPallet, -8.8f, -6.1f, 85);
        Stand(CartonPallet, -12.7f, 14.6f, 0);
        Stand(CartonPallet, -12.8f, 13.1f, 94);
        Stand(PalletTruck, -11, 14.4f, 200);
        Stand(Props.Crate, -1.6f, -15, 10);
        Stand(Props.Barrel, -0.5f, -15.1f, 0);
        Stand(Props.Barrel, 0.3f, -15.05f, 40);
        Stand(WashStand, 11, 15.35f, 180);
        Stand(Lockers, -4.7f, 15.4f, 180);
        Stand(TastingTable, -7.6f, 15.25f, 180);
        return hall;
    }

    /// <summary>
    /// Noise channels 12 and 13 keep height and shade independent of each other for one seed. The
    /// box rests on height 0.
    /// </summary>
    private static Model Carton(int seed)
    {
        float height = 0.35f + 0.3f * Noise.Pick(seed, 12);
        // The tape is slightly deeper than the box and rises 0.003 above its lid, so it shows on
        // the top and on both faces.
        return Box(0.56f, height, 0.58f, Cardboard.Shade(0.88f + 0.22f * Noise.Pick(seed, 13))).At(0, height / 2, 0)
            + Box(0.09f, 0.14f, 0.586f, Trim).At(0, height - 0.067f, 0);
    }
}
