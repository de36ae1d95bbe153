/*
 * Describes the checkout's geometry in code: the counter with scanner, till and card reader, and
 * the bag, card, cash and cordon around it. The public points and the drawer wells are positions
 * in the counter's own space, and the models are built from the same values, so moving a point
 * moves the matching part. Money is the shared list behind the cash meshes and the drawer, and its
 * index serves as the key of a note or coin. The meshes take functions that call the private part
 * builders.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The checkout and what changes hands at it. The cashier stands at -Z of the counter, the shopper at +Z.</summary>
public static class CheckoutModels
{
    /// <summary>
    /// Top is the height of the worktop's upper face: the slab is 0.05 thick and centred at Top -
    /// 0.025, so it spans 0.87 to 0.92.
    /// </summary>
    public const float Length = 2.4f, Depth = 0.8f, Top = 0.92f;

    public static readonly Vector3 Bag = new(-0.95f, Top, 0.05f);
    /// <summary>
    /// The green mat under this point is 0.012 thick and centred 0.01 below it, so it spans Top to
    /// Top + 0.012. That leaves the point 0.004 above the mat.
    /// </summary>
    public static readonly Vector3 Tray = new(0.2f, Top + 0.016f, 0.02f);
    public static readonly Vector3 Drawer = new(0.74f, Top + 0.05f, -0.22f);
    public static readonly Vector3 Screen = new(0.76f, Top + 0.47f, 0.16f);
    public static readonly Quaternion ScreenTilt = Quaternion.FromAngles(-10, 205, 0);

    /// <summary>The register's keys, from the largest note to the smallest coin.</summary>
    public static readonly Denomination[] Money =
    [
        new("50", Color.Hex(0xC9726B)), new("20", Color.Hex(0x6FA85A)), new("10", Color.Hex(0xE0A04A)),
        new("5", Color.Hex(0x9A7FC4)), new("1", Color.Hex(0x5FA3B8)),
        new("0.5", Brass, 0.03f), new("0.25", Steel, 0.027f), new("0.1", Steel.Shade(0.85f), 0.021f),
        new("0.05", Color.Hex(0xD9A07A), 0.024f), new("0.01", Color.Hex(0xC77B4A), 0.019f),
    ];

    /// <summary>
    /// Runs parallel to Money, so one key fits both. The spread reads Money at once, so Money must
    /// stay declared above this field.
    /// </summary>
    public static readonly Mesh[] MoneyMeshes = [.. Money.Select(money => new Mesh(() => Piece(money)))];

    /// <summary>
    /// Desk, Scanner and Till already place themselves in counter space, but the card reader and
    /// the bag are built around their own origin and are moved here. The turn of 170 degrees swings
    /// the reader's face from +Z to nearly -Z, the cashier's side.
    /// </summary>
    public static readonly Mesh Counter =
        new(() => Desk() + Scanner() + Till() + CardReader().Turn(y: 170).At(0.33f, Top, 0.29f) + PaperBag().At(Bag));

    /// <summary>Held at its lower edge, with its face towards +Z.</summary>
    public static readonly Mesh Card = new(() => Model.Of(
        Box(0.2f, 0.125f, 0.012f, Blue, round: 0.006f).Shiny(0.5f),
        Model.Of(
            Panel(0.035f, 0.028f, Yellow).At(0.055f, 0.012f, 0),
            Panel(0.03f, 0.009f, White).Row(4, x: 0.04f).At(0, -0.03f, 0),
            Disc(0.014f, Orange).AlongZ().Row(2, x: 0.02f).At(-0.06f, 0.033f, 0)).At(0, 0, 0.007f).MirrorZ()).Glowing(0.3f).At(0, 0.055f, 0));

    /// <summary>
    /// Uses key 1, the 20, for the outer notes and key 2, the 10, for the middle one, turned by
    /// -22, 0 and 22 degrees. Each is raised 0.085 before that turn, so they pivot near their lower
    /// ends, and the steps of 0.004 in depth keep them from lying in one plane.
    /// </summary>
    public static readonly Mesh FanOfNotes = new(() =>
        Repeat(3, i => Piece(Money[i == 1 ? 2 : 1]).Turn(x: 90).Scale(1.3f).At(0, 0.085f, 0.004f * i).Turn(z: 22 * (i - 1))).Glowing(0.3f));

    /// <summary>Hangs from its handles, which are at the origin.</summary>
    public static readonly Mesh ShoppingBag = new(() => PaperBag().Turn(y: 90).At(0, -0.42f, 0)
        + Cylinder(0.04f, 0.2f, Milk).At(0, -0.14f, 0.06f) + Cylinder(0.025f, 0.04f, Blue).At(0, -0.02f, 0.06f));

    /// <summary>Posts and ropes around a counter that is not in use.</summary>
    public static readonly Mesh Cordon = new(() =>
    {
        Model post = Lathe(Brass, (0, 0), (0.15f, 0), (0.13f, 0.04f), (0.025f, 0.07f), (0.025f, 0.95f), (0, 0.95f))
            + Sphere(0.05f, Brass).At(0, 0.98f, 0);
        // Only the right half, from the middle post at 0 to the outer one at 1.3; Mirror adds the
        // left. The end points must match the post spacing below.
        Model rope = Tube(Red, 0.02f, (0, 0.88f, 0), (0.32f, 0.72f, 0), (0.65f, 0.66f, 0), (0.98f, 0.72f, 0), (1.3f, 0.88f, 0)).Mirror();
        // Pushed out to Z 0.62, clear of the counter's front edge at 0.4, so the cordon stands on
        // the shopper's side.
        return (post.Shiny().Row(3, x: 1.3f) + rope + BuildingParts.SignBoard(1.15f, 0.68f, Trim, DarkWood).At(0, 1.3f, -0.03f)).At(0, 0, 0.62f);
    });

    /// <summary>
    /// Lies flat around the origin, so the users of a piece turn or stack it themselves.
    /// </summary>
    private static Model Piece(Denomination money)
    {
        if (money.IsCoin)
        {
            return (Cylinder(money.Radius, 0.005f, money.Color, sides: 12)
                + Disc(money.Radius * 0.7f, money.Color.Shade(0.85f), 12).At(0, 0.003f, 0)).Shiny();
        }

        // Half the note's thickness is 0.0003, so the print at 0.0006 and the details at 0.0009
        // sit in separate layers above the paper and do not flicker against it.
        Model print = Tile(0.062f, 0.142f, money.Color).At(0, 0.0006f, 0) + Disc(0.022f, Trim, 10).At(0, 0.0009f, 0)
            + Tile(0.04f, 0.012f, money.Color.Shade(0.7f)).Row(2, z: 0.105f).At(0, 0.0009f, 0);
        // The second print is flipped in Y to cover the underside, which shows when a note is held
        // up.
        return Box(0.075f, 0.0006f, 0.155f, money.Color.Mix(White, 0.55f)) + print + print.Scale(1, -1, 1);
    }

    /// <summary>
    /// The parts stack from the floor: the plinth to 0.1, the green body to 0.87, and the worktop
    /// to Top. The body's height derives from Top, so changing Top keeps them joined.
    /// </summary>
    private static Model Desk() =>
    [
        Box(Length - 0.16f, 0.1f, Depth - 0.18f, Iron).On(0, 0, 0),
        Box(Length - 0.08f, Top - 0.15f, Depth - 0.1f, Green.Shade(0.85f), round: 0.03f).On(0, 0.1f, 0),
        Box(0.64f, 0.5f, 0.02f, Green, round: 0.01f).Row(3, x: 0.73f).At(0, 0.46f, Depth / 2 - 0.05f).MirrorZ(),
        Box(Length - 0.05f, 0.05f, Depth - 0.06f, Trim).At(0, 0.79f, 0),
        Box(Length, 0.05f, Depth, PaleWood, round: 0.02f).Shiny(0.2f).At(0, Top - 0.025f, 0),
        Box(0.3f, 0.012f, 0.28f, Green.Shade(0.6f), round: 0.005f).At(Tray - Vector3.Up * 0.01f),
        (Box(0.32f, 0.025f, 0.015f, Brass).At(0, 0, 0.145f).MirrorZ() + Box(0.015f, 0.025f, 0.3f, Brass).At(0.155f, 0, 0).Mirror()).Shiny()
            .At(Tray),

        // The lane's lamp, on a pole at the far end.
        Rod(new(1.13f, Top, 0.33f), new(1.13f, 2.25f, 0.33f), 0.018f, Steel).Shiny(),
        Box(0.3f, 0.3f, 0.12f, Lamplight, round: 0.04f).Glowing(0.9f).At(1.13f, 2.38f, 0.33f),
    ];

    /// <summary>
    /// Built with Y 0 as the worktop and lifted by Top at the end. The belt's upper face is at
    /// 0.006, so its stripes at 0.007 just clear it.
    /// </summary>
    private static Model Scanner() => Model.Of(
        Box(0.62f, 0.012f, 0.46f, Rubber.Shade(1.5f)).At(-0.29f, 0, 0),
        Tile(0.006f, 0.45f, Iron.Shade(1.4f)).Row(7, x: 0.08f).At(-0.29f, 0.007f, 0),
        Box(0.66f, 0.03f, 0.025f, Steel, round: 0.008f).Shiny().At(-0.29f, 0.008f, 0.24f).MirrorZ(),
        Box(0.2f, 0.014f, 0.5f, Steel).Shiny().At(-0.7f, 0, 0),
        Tile(0.13f, 0.26f, Black).Shiny().At(-0.7f, 0.008f, 0),
        Tile(0.008f, 0.24f, Red).Glowing().At(-0.7f, 0.01f, 0),
        Box(0.17f, 0.2f, 0.07f, Iron, round: 0.02f).On(-0.7f, 0, 0.3f),
        Panel(0.11f, 0.11f, Red.Shade(0.8f)).Glowing(0.7f).Turn(y: 180).At(-0.7f, 0.11f, 0.263f)).At(0, Top, 0);

    private static Model Till()
    {
        // Wells follow WellOf, which puts five keys in a row: key 0 sits at 2 * 0.092 left of the
        // drawer's centre, and key 5 has the same X but lies 0.135 nearer the cashier. This needs
        // five notes followed by five coins in Money, since a sixth note would land on the first
        // one's well. The drop of 0.014 leaves the black floor 0.001 above the drawer's base.
        Model wells = Repeat(Money.Length, i => Model.Of(
            Tile(0.084f, Money[i].IsCoin ? 0.07f : 0.165f, Black),
            Piece(Money[i]).Row(3, x: 0.003f, y: 0.004f).At(0, 0.008f, 0)).At(WellOf(i) - Vector3.Up * 0.014f));
        // Modelled facing +Z, with the lit panel just past the casing's half depth of 0.02.
        // ScreenTilt then turns it round towards the cashier.
        Model monitor = Box(0.6f, 0.44f, 0.04f, Iron, round: 0.018f).Shiny(0.4f)
            + Panel(0.56f, 0.4f, Color.Hex(0x16242B)).Glowing().At(0, 0, 0.021f);
        return
        [
            Box(0.52f, 0.12f, 0.36f, Iron, round: 0.02f).Shiny(0.4f).On(Drawer.X, Top, 0.12f),
            Box(0.48f, 0.035f, 0.29f, DarkSteel).On(Drawer.X, Top, Drawer.Z + 0.01f),
            Box(0.5f, 0.06f, 0.015f, Iron).On(Drawer.X, Top, Drawer.Z - 0.14f),
            wells,
            Box(0.035f, 0.015f, 0.03f, Trim).Row(5, x: 0.045f).Row(2, z: 0.04f).At(Drawer.X - 0.08f, Top + 0.125f, 0.01f),
            Box(0.08f, 0.015f, 0.07f, Green).At(Drawer.X + 0.13f, Top + 0.125f, 0.01f),
            Rod(new(Screen.X + 0.02f, Top + 0.1f, 0.22f), Screen + new Vector3(0.02f, 0, 0.05f), 0.025f, DarkSteel),
            monitor.Turn(ScreenTilt).At(Screen),
        ];
    }

    /// <summary>Where the register keeps the money of a key: notes at the back of the drawer, coins at its front.</summary>
    public static Vector3 WellOf(int key) => Drawer + new Vector3((key % 5 - 2) * 0.092f, 0, Money[key].IsCoin ? -0.085f : 0.05f);

    /// <summary>
    /// The tilt applies to the head alone, while the round foot stays level. The last row of keys
    /// runs green, yellow, red from -X to +X.
    /// </summary>
    private static Model CardReader() => Cylinder(0.04f, 0.06f, DarkSteel).On(0, 0, 0) + Model.Of(
        Box(0.1f, 0.17f, 0.035f, Iron, round: 0.012f),
        Panel(0.075f, 0.045f, Color.Hex(0x9FE0B0)).Glowing().At(0, 0.045f, 0.018f),
        Panel(0.018f, 0.013f, Trim).Row(3, x: 0.026f).Row(3, y: 0.02f).At(0, -0.02f, 0.018f),
        Repeat(3, i => Panel(0.018f, 0.013f, i switch { 0 => Green, 1 => Yellow, _ => Red }).At((i - 1) * 0.026f, -0.063f, 0.018f)))
            .Turn(x: -45).At(0, 0.1f, 0);

    private static Model PaperBag()
    {
        // Sits just beyond the bag's half depth of 0.09 and is mirrored to the other side. The
        // handle peaks at 0.42, the same distance by which ShoppingBag lowers the bag to hang from
        // the origin.
        Model face = Disc(0.06f, Green).AlongZ().At(0, 0.15f, 0.092f) + Panel(0.035f, 0.07f, Milk).At(0, 0.15f, 0.094f)
            + Tube(Soil, 0.006f, (-0.06f, 0.29f, 0.088f), (-0.04f, 0.39f, 0.04f), (0, 0.42f, 0.01f), (0.04f, 0.39f, 0.04f),
                (0.06f, 0.29f, 0.088f));
        return Box(0.27f, 0.3f, 0.18f, Cardboard).On(0, 0, 0) + Tile(0.255f, 0.165f, Soil.Shade(0.7f)).At(0, 0.302f, 0) + face.MirrorZ();
    }
}

/// <summary>A note, or with a radius a coin.</summary>
public sealed record Denomination(string Value, Color Color, float Radius = 0)
{
    /// <summary>
    /// The radius alone decides, so a coin entered without one would be drawn, stored and given a
    /// button as a note.
    /// </summary>
    public bool IsCoin => Radius > 0;
}
