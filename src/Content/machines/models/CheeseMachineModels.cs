/*
 * Builds the shapes of the cheese line, in two kinds. The Mesh fields are parts without a line
 * colour, such as tools and stages of curd, each modelled about its own origin or axis. The
 * methods take the line's accent and return the standing body of a machine. Cutter, Mill and Press
 * share Table, and like AgingRoom they run a Belt to the edge of their place at -Pitch / 2.
 * Several tools have heights that fit one body, so change such a pair together.
 */
using static Tollbridge.Content.Fittings;
using static Tollbridge.Content.LineLayout;
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The six machines between the cheese line's intake and its packer, and the curd that passes through them.</summary>
internal static class CheeseMachineModels
{
    /// <summary>
    /// A colour part of the way from milk to cheese. Fresh stages use it, while RipeWheel and Wedge
    /// use the full Cheese colour. It stands above the meshes that read it, as static fields are
    /// set in text order.
    /// </summary>
    private static readonly Color Curd = Milk.Mix(Cheese, 0.45f);

    /// <summary>A stack of plates that runs from cold to hot, under a winding holding tube.</summary>
    public static readonly Mesh HeatExchanger = new(() =>
    {
        // Plates 0 to 5 blend to red and 6 to 11 to blue, more strongly away from the middle:
        // plate 0 gets 5.5 / 7, about 0.79, and plate 5 about 0.07. The hot end is therefore at
        // -X. Plates 0.055 thick at steps of 0.08 leave gaps of 0.025.
        Model plates = Repeat(12, i =>
            Box(0.055f, 1, 0.62f, Steel.Mix(i < 6 ? Red : Blue, MathF.Abs(i - 5.5f) / 7)).At((i - 5.5f) * 0.08f, 0.9f, 0)).Shiny(0.6f);
        Model ends = Box(0.1f, 1.25f, 0.76f, Orange, round: 0.03f).Painted().On(0.55f, 0.26f, 0).Mirror();
        Model bolts = Cylinder(0.025f, 1.36f, Brass).Shiny().AlongX().At(0, 0.9f, 0.345f).Row(2, y: 0.7f);
        // Starts on top of the plates at the hot end, climbs through three levels, then drops
        // behind them into the end plate at +X, whose top is at 1.51.
        Model tube = Pipe(Copper, 0.05f, (-0.4f, 1.4f, 0), (-0.4f, 1.62f, 0), (0.5f, 1.62f, 0), (0.5f, 1.82f, 0), (-0.5f, 1.82f, 0),
            (-0.5f, 2.02f, 0), (0.5f, 2.02f, 0), (0.5f, 2.02f, -0.25f), (0.5f, 1.5f, -0.25f)).Shiny();
        Model thermometer = Box(0.16f, 0.62f, 0.03f, White, round: 0.015f) + Panel(0.035f, 0.4f, Red).At(0, 0, 0.018f)
            + Sphere(0.05f, Red).At(0, -0.22f, 0.01f);
        return plates + ends + bolts + tube + thermometer.At(-0.55f, 0.95f, 0.4f);
    });

    /// <summary>
    /// Modelled at the height where it works in Vat. The tines reach down to 0.9, which is 0.08
    /// below the curd, and the shaft ends at 1.75, inside the bridge.
    /// </summary>
    public static readonly Mesh Rake = new(() =>
        (Cylinder(0.035f, 0.9f, Steel).At(0, 1.3f, 0) + Box(1.1f, 0.05f, 0.05f, Steel).At(0, 1.3f, 0)
        + Box(0.02f, 0.4f, 0.02f, DarkSteel).Row(8, x: 0.15f).At(0, 1.1f, 0)).Shiny());

    /// <summary>
    /// The lower edge of the blades slants from 0.04 at -X up to 0.16 at +X, so the origin lies
    /// just below the lowest tip.
    /// </summary>
    public static readonly Mesh Harp = new(() =>
        Box(0.1f, 0.12f, 0.5f, Red, round: 0.02f).Painted().At(0, 0.62f, 0) + Box(0.05f, 0.2f, 0.05f, DarkSteel).At(0, 0.5f, 0)
        + (Box(0.5f, 0.04f, 0.4f, DarkSteel).At(0, 0.4f, 0)
        + Extrude(Steel, 0.012f, (-0.25f, 0.4f), (0.25f, 0.4f), (0.25f, 0.16f), (-0.25f, 0.04f)).Row(4, z: 0.12f)).Shiny());

    /// <summary>
    /// Each box runs right through the axis, so three of them, 120 degrees apart, make six even
    /// spikes that stand 0.06 out of the barrel.
    /// </summary>
    public static readonly Mesh SpikedRoller = new(() =>
        (Cylinder(0.12f, 0.6f, Steel).Shiny() + Box(0.36f, 0.6f, 0.025f, DarkSteel).Ring(3)).AlongZ());

    /// <summary>
    /// The origin is the middle of the plate, and the screw and hand wheel rise from there as one
    /// piece. Wheel faces +Z by itself, so it is turned by 90 degrees to lie flat on the screw.
    /// </summary>
    public static readonly Mesh PressPlate = new(() =>
        Cylinder(0.3f, 0.08f, Steel, round: 0.02f).Shiny() + Cylinder(0.05f, 0.95f, Brass).Shiny().At(0, 0.5f, 0)
        + Band(0.062f, 0.02f, Brass.Shade(0.7f), 8).Row(9, y: 0.06f).At(0, 0.45f, 0) + Wheel(0.33f, Red).Turn(x: 90).At(0, 0.98f, 0));

    /// <summary>
    /// Raised by half its height to stand on its origin, as the other pieces of curd and the young
    /// wheel do.
    /// </summary>
    public static readonly Mesh CurdSlab = new(() => Box(0.55f, 0.16f, 0.38f, Curd, round: 0.03f).At(0, 0.08f, 0));

    public static readonly Mesh CurdCubes = new(() =>
        Box(0.13f, 0.13f, 0.13f, Curd, round: 0.015f).Row(2, x: 0.16f).Row(2, z: 0.16f).At(0, 0.065f, 0));

    public static readonly Mesh CurdCrumbs = new(() => Blob(0.17f, Curd, lumpiness: 0.4f).Faceted().Scale(1.1f, 0.7f, 1).At(0, 0.06f, 0));

    public static readonly Mesh YoungWheel = new(() => Cylinder(0.19f, 0.15f, Curd, round: 0.03f).At(0, 0.075f, 0));

    /// <summary>
    /// The small product wheel scaled up: 0.07 * 2.8 gives a radius of 0.196, close to the 0.19 of
    /// YoungWheel.
    /// </summary>
    public static readonly Mesh RipeWheel = new(() => ProductModels.CheeseWheel(Cheese, Red).Scale(2.8f));

    /// <summary>
    /// The slab is 0.22 thick, so its faces are at 0.11 and the holes at 0.112 lie just in front.
    /// MirrorZ repeats them on the back.
    /// </summary>
    public static readonly Mesh Wedge = new(() =>
        Extrude(Cheese, 0.22f, (-0.28f, 0), (0.28f, 0), (0.28f, 0.14f), (-0.2f, 0.36f), (-0.28f, 0.3f))
        + Repeat(3, i => Disc(0.055f - i * 0.012f, Orange, 10).AlongZ().At(i * 0.15f - 0.15f, 0.19f - i * 0.06f, 0.112f)).MirrorZ());

    /// <summary>
    /// HeatExchanger has fixed colours, so these feet bring in the accent of the line.
    /// </summary>
    public static Model PasteuriserFeet(Color accent) => Box(1.3f, 0.08f, 0.14f, accent.Shade(0.7f)).On(0, PlinthHeight, 0.28f).MirrorZ();

    /// <summary>A wide wooden tub of curd under a bridge.</summary>
    public static Model Vat(Color accent)
    {
        // The angle round the tub picks a stave, and the stave number picks its shade: 30 degrees
        // gives 30 * 20 / 360 = 1.67, so stave 1. The 20 here must match the sides of the Lathe
        // for one shade per side.
        Model staves = Lathe(Wood, 20, (0.62f, 0.2f), (0.72f, 1.08f), (0.66f, 1.08f), (0.65f, 0.9f))
            .PaintFaces((at, color) => color.Shade(0.88f + 0.22f * Noise.Pick((int)MathF.Floor(MathF.Atan2(at.X, at.Z) * 20 / MathF.Tau))));
        Model hoops = (Lathe(Steel, 20, (0.65f, 0.36f), (0.658f, 0.43f)) + Lathe(Steel, 20, (0.708f, 0.88f), (0.716f, 0.95f))).Shiny();
        // The tub's profile has no bottom, and this disc closes it from above. Lumps are moved out
        // first and turned afterwards, which spreads them round the axis; seven steps of 52
        // degrees make about one full turn.
        Model curd = Disc(0.66f, Curd, 20).At(0, 0.98f, 0)
            + Repeat(7, i => Blob(0.07f, Cheese.Mix(Milk, 0.3f), i, detail: 0).At(0.2f + 0.35f * Noise.Pick(i), 0.98f, 0).Turn(y: i * 52));
        Model bridge = Box(0.1f, 1.55f, 0.16f, accent).On(0.76f, PlinthHeight, 0).Mirror()
            + Box(1.66f, 0.14f, 0.2f, accent, round: 0.03f).At(0, 1.76f, 0);
        Model tap = Pipe(Brass, 0.035f, (0, 0.55f, 0.62f), (0, 0.55f, 0.76f), (0, 0.42f, 0.76f)).Shiny()
            + Wheel(0.06f, Red).Turn(x: 90).At(0, 0.63f, 0.72f);
        return staves + hoops + curd + bridge.Painted() + Motor(Iron).At(0, 1.98f, 0) + tap;
    }

    /// <summary>A rail over the belt, for the row of blades.</summary>
    public static Model Cutter(Color accent) =>
        Belt(0.9f, -Pitch / 2, accent) + Hood(0.36f, 0.62f, 0.66f, Steel).At(0.7f, 0, 0) + Table(accent)
        + (Box(0.08f, 1.3f, 0.08f, accent).On(0.48f, PlinthHeight, 0.36f).Mirror().MirrorZ()
        + Box(0.1f, 0.1f, 0.82f, accent).At(0.48f, 1.5f, 0).Mirror()).Painted()
        + Cylinder(0.025f, 0.96f, Steel).Shiny().AlongX().At(0, 1.49f, 0.16f).MirrorZ() + Motor(Iron).AlongX().At(0.4f, 1.7f, 0);

    /// <summary>A hopper over two open rollers.</summary>
    public static Model Mill(Color accent) =>
        Belt(Pitch / 2, -Pitch / 2, accent) + Table(accent) + Hood(0.4f, 0.5f, 0.66f, Steel).At(0.55f, 0, 0)
        + Box(0.95f, 0.95f, 0.08f, accent, round: 0.03f).Painted().At(0, 1.2f, -0.36f)
        + Box(0.08f, 0.8f, 0.08f, accent).At(0.42f, 1.15f, 0.33f).Mirror()
        + Lathe(Steel, 4, (0.45f, 1.55f), (0.8f, 2.1f), (0.76f, 2.1f), (0.42f, 1.58f)).Turn(y: 45).Faceted().Shiny(0.7f).Scale(1.1f, 1, 0.85f)
        + Blob(0.42f, Curd, lumpiness: 0.3f).Faceted().Scale(1.2f, 0.45f, 0.9f).At(0, 2.06f, 0);

    /// <summary>A heavy timber frame for the screw.</summary>
    public static Model Press(Color accent) =>
        Belt(Pitch / 2, -Pitch / 2, accent) + Table(accent) + Hood(0.3f, 0.45f, 0.66f, Steel).At(0.68f, 0, 0)
        + Box(0.16f, 1.65f, 0.16f, DarkWood, round: 0.02f).On(0.42f, PlinthHeight, 0.38f).Mirror().MirrorZ()
        + Box(1.15f, 0.22f, 1, Wood, round: 0.03f).At(0, 1.82f, 0)
        + (Box(0.2f, 0.24f, 1.02f, Iron).At(0.42f, 1.82f, 0) + Sphere(0.03f, Brass).At(0.42f, 1.82f, 0.51f)).Mirror();

    /// <summary>A little cellar with its shelves open to the front. The belt runs through under them.</summary>
    public static Model AgingRoom(Color accent)
    {
        // Planks 0.17 wide at steps of 0.175 leave thin gaps. The stones use whole-number division
        // for their row: stone 4 gets column 4 % 3 - 1 = 0 and row 4 / 3 = 1, so it sits at X 0
        // and height 0.59.
        Model walls = Repeat(8, i =>
            Box(0.17f, 1.9f, 0.06f, Wood.Shade(0.75f + 0.15f * Noise.Pick(i))).On((i - 3.5f) * 0.175f, PlinthHeight, -0.5f))
            + Box(0.08f, 0.9f, 1, Wood).At(0.68f, 1.65f, 0).Mirror()
            + Box(0.12f, 1.9f, 0.12f, DarkWood).On(0.68f, PlinthHeight, 0.46f).Mirror().MirrorZ()
            + Repeat(6, i => Box(0.44f, 0.25f, 0.9f, Stone.Shade(0.9f + 0.2f * Noise.Pick(i, 3)), round: 0.02f)
                .At((i % 3 - 1) * 0.44f, 0.33f + i / 3 * 0.26f, 0));
        // The gable rises 0.45 over 0.74, a slope of about 31 degrees, which is the turn given to
        // the roof panels. Change both together.
        Model roof = Extrude(Trim, 1, (-0.74f, 2.1f), (0.74f, 2.1f), (0, 2.55f))
            + Box(1.05f, 0.07f, 1.25f, Barn).Turn(z: -31).At(0.42f, 2.33f, 0).Mirror();
        Model shelf = Box(1.3f, 0.04f, 0.5f, PaleWood)
            + Cylinder(0.18f, 0.17f, Cheese, round: 0.04f, sides: 12).Row(3, x: 0.41f).At(0, 0.105f, 0.03f);
        // The same shelf is used twice, and the upper one is recoloured to look older.
        return Belt(Pitch / 2, -Pitch / 2, accent) + walls + roof + shelf.At(0, 1.3f, 0.2f) + shelf.Paint(Ripen).At(0, 1.7f, 0.2f)
            + Disc(0.15f, Iron).AlongZ().At(0, 2.28f, 0.505f);
    }

    /// <summary>
    /// Paint supplies a position too, but the tint is the same everywhere, so the shelf board turns
    /// along with the cheeses.
    /// </summary>
    private static Color Ripen(Vector3 at, Color color) => color.Mix(Orange, 0.4f);

    /// <summary>
    /// The shared base under the belt. The stripes are centred on its front face at 0.33, half of
    /// its depth, so half of their thickness shows.
    /// </summary>
    private static Model Table(Color accent) =>
        Box(1.2f, 0.52f, 0.66f, Steel, round: 0.03f).Shiny(0.5f).On(0, PlinthHeight, 0)
            + Box(0.5f, 0.03f, 0.02f, accent.Shade(0.7f)).Row(4, y: 0.08f).At(0, 0.46f, 0.33f);
}
