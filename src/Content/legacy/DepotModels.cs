/*
 * Builds the depot's objects as pure geometry, without behaviour: primitives from Shapes are sized
 * in metres, turned, moved and added together, often with one side or corner made and then
 * mirrored. Finished things are Mesh fields, while Belt, BeltTop and Car take a length or a colour
 * and return a new Mesh at each call. Parcel and PalletModel return a plain Model that can be
 * joined to other shapes. BeltHeight and BeltWidth tie Belt, BeltTop and Scanner together, and
 * RouteColors ties the parcels to the route board in DepotFittings, so changing one of these
 * alters several models at once.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The depot's things: parcels and their belt, the scanner, the shelving, the bank machines, the motel's desk and the cars.</summary>
public static class DepotModels
{
    /// <summary>
    /// Width, height and depth in metres. Parcel takes its carton from here, but its label and
    /// stickers also use fixed offsets that suit this size, so check them when it changes.
    /// </summary>
    public static readonly Vector3 ParcelSize = new(0.5f, 0.34f, 0.4f);
    /// <summary>
    /// Height of the surface that carries the parcels, not of the frame: the rubber in BeltTop is
    /// 0.03 thick and centred 0.015 lower, so its upper face lies at 0.86, while the rails rise to
    /// 0.92.
    /// </summary>
    public const float BeltHeight = 0.86f;
    /// <summary>
    /// Clear space between the rails. Rubber and rollers are 0.04 narrower, which leaves 0.02 free
    /// at each side.
    /// </summary>
    public const float BeltWidth = 0.78f;

    /// <summary>The colour of each route's sticker: by air, road, sea and train.</summary>
    public static readonly Color[] RouteColors = [Blue, Orange, Teal, Purple];

    /// <summary>
    /// One mesh for each route, at the same index as its colour. Static fields are set in the order
    /// they are written, so RouteColors has to stay above this one, or Select would be handed null.
    /// </summary>
    public static readonly Mesh[] Parcels = [.. RouteColors.Select((_, route) => new Mesh(() => Parcel(route), $"Parcel {route}"))];

    /// <summary>A belt of the given length along +X, its top at <see cref="BeltHeight"/>.</summary>
    public static Mesh Belt(float length) => new(() =>
    {
        var rail = Box(length + 0.2f, 0.16f, 0.06f, Steel, round: 0.02f).Shiny().At(0, BeltHeight - 0.02f, (BeltWidth / 2) + 0.03f).MirrorZ();
        // One roller for each whole half metre, the first 0.25 in from the end: a belt of 4 m gets
        // eight, from -1.75 to 1.75. A length that is no multiple of 0.5 leaves its remainder bare
        // at the +X end.
        var rollers = Repeat((int)(length / 0.5f), i => Cylinder(0.05f, BeltWidth - 0.04f, DarkSteel, sides: 10).AlongZ()
            .At((-length / 2) + 0.25f + (i * 0.5f), BeltHeight - 0.07f, 0));
        // The outer pairs stand 0.2 in from the ends and the others are spread evenly between. For
        // 6 m the cast gives two spans, so three pairs stand at -2.8, 0 and 2.8.
        var legs = Repeat((int)(length / 2.5f) + 1, i =>
            (Box(0.08f, BeltHeight - 0.1f, 0.08f, Iron).At(0, (BeltHeight - 0.1f) / 2, (BeltWidth / 2) - 0.02f).MirrorZ()
                + Box(0.05f, 0.05f, BeltWidth, Iron).At(0, 0.25f, 0)).At((-length / 2) + 0.2f + (i * (length - 0.4f) / ((int)(length / 2.5f))), 0, 0));
        var motor = Cylinder(0.16f, 0.3f, Blue, round: 0.03f).AlongZ().At((length / 2) - 0.3f, 0.45f, (BeltWidth / 2) + 0.2f)
            + Box(0.26f, 0.2f, 0.2f, Blue.Shade(0.8f), round: 0.03f).At((length / 2) - 0.3f, 0.32f, (BeltWidth / 2) + 0.2f);
        // The control panel stands near the -X end on the -Z side, diagonally across from the
        // motor, and its buttons face away from the belt.
        var panel = Box(0.34f, 0.44f, 0.12f, Yellow, round: 0.03f).At((-length / 2) + 0.5f, 1.18f, -(BeltWidth / 2) - 0.08f)
            + Cylinder(0.05f, 0.04f, Red, sides: 12).AlongZ().Glowing(0.6f).At((-length / 2) + 0.5f, 1.25f, -(BeltWidth / 2) - 0.16f)
            + Cylinder(0.04f, 0.04f, Green, sides: 12).AlongZ().Glowing(0.6f).At((-length / 2) + 0.5f, 1.1f, -(BeltWidth / 2) - 0.16f)
            + Box(0.04f, 0.5f, 0.04f, Iron).At((-length / 2) + 0.5f, 0.7f, -(BeltWidth / 2) - 0.08f);
        return rail + rollers + legs + motor + panel;
    }, $"Parcel Belt {length}");

    /// <summary>The rubber top, a mesh of its own: its glow blinks while the belt runs.</summary>
    public static Mesh BeltTop(float length) => new(() =>
        Box(length, 0.03f, BeltWidth - 0.04f, Rubber, round: 0.01f).At(0, BeltHeight - 0.015f, 0)
        + Repeat((int)(length / 0.6f), i => Tile(0.06f, BeltWidth - 0.12f, Green.Mix(White, 0.2f)).Glowing(0.3f)
            .At((-length / 2) + 0.3f + (i * 0.6f), BeltHeight + 0.002f, 0)), $"Parcel Belt Top {length}");

    /// <summary>An arch over the belt, 2.2 m long along +X, with a lamp on top that turns while it looks.</summary>
    public static readonly Mesh Scanner = new(() =>
    {
        // The housing's underside is at 1.4 and the blue band dips to 1.37, which leaves 0.51
        // above the belt for a parcel 0.34 high. Raising BeltHeight or the parcel eats into that
        // gap.
        var housing = Box(2.2f, 0.7f, 1.5f, Steel, round: 0.08f).Shiny(0.6f).At(0, 1.75f, 0)
            + Box(2.24f, 0.1f, 1.54f, Blue, round: 0.03f).At(0, 1.42f, 0);
        var side = Box(2.2f, 1.4f, 0.22f, Steel.Shade(0.94f), round: 0.05f).At(0, 0.7f, 0.72f).MirrorZ();
        var mouth = Box(0.05f, 0.45f, BeltWidth + 0.1f, Black).At(-1.1f, BeltHeight + 0.24f, 0)
            + Repeat(8, i => Box(0.02f, 0.42f, 0.09f, Rubber).At(-1.11f, BeltHeight + 0.23f, (i - 3.5f) * 0.1f));
        // The housing's face is at Z = 0.75, and the frame, the panel and the lines end at 0.795,
        // 0.8 and 0.805. These small steps keep flat faces out of one plane, where they would
        // flicker.
        var screen = Box(0.56f, 0.36f, 0.05f, Iron, round: 0.02f).At(0.5f, 1.75f, 0.77f)
            + Panel(0.48f, 0.28f, Teal.Mix(Black, 0.3f)).Glowing(0.7f).At(0.5f, 1.75f, 0.8f)
            + Repeat(4, i => Panel(0.32f - (i * 0.05f), 0.025f, Green).Glowing().At(0.44f, 1.83f - (i * 0.05f), 0.805f));
        // The stripes lie on the side wall, whose outer face is at 0.83 and so further out than
        // the housing; hence their larger offset.
        var stripes = Repeat(6, i => Panel(0.16f, 0.5f, i % 2 == 0 ? Yellow : Black).Turn(z: 35).At(-0.75f + (i * 0.3f), 0.35f, 0.835f));
        return housing + side + mouth.Mirror() + screen + stripes + Box(0.3f, 0.12f, 0.3f, Iron, round: 0.03f).At(0, 2.16f, 0);
    });

    /// <summary>
    /// Modelled about its own origin so that it can spin apart from the arch. Base and dome are
    /// round and would seem to stand still; the steel plate, set 0.05 off the axis, makes the
    /// turning visible.
    /// </summary>
    public static readonly Mesh ScannerLamp = new(() =>
        Cylinder(0.1f, 0.05f, Iron, sides: 14).At(0, 0.02f, 0)
        + Dome(0.11f, Orange.Mix(Red, 0.3f), 14).Glowing(0.8f).At(0, 0.05f, 0)
        + Box(0.03f, 0.14f, 0.2f, Steel).Shiny().At(0.05f, 0.1f, 0));

    /// <summary>A wire cage where rejected parcels fall, open at the top.</summary>
    public static readonly Mesh RejectCage = new(() =>
    {
        var (width, height, depth) = (1.5f, 0.8f, 1.2f);
        var posts = Box(0.05f, height, 0.05f, Red).At(width / 2, height / 2, depth / 2).Mirror().MirrorZ();
        // Bars stand half a step in from the corners, so that none falls inside a post: 1.5 / 8
        // gives a step of 0.1875, and the long sides run from about -0.656 to 0.656.
        var bars = Repeat(8, i => Box(0.015f, height, 0.015f, DarkSteel).At((i - 3.5f) * width / 8, height / 2, depth / 2)).MirrorZ()
            + Repeat(6, i => Box(0.015f, height, 0.015f, DarkSteel).At(width / 2, height / 2, (i - 2.5f) * depth / 6)).Mirror();
        var rims = Box(width, 0.04f, 0.04f, Red).At(0, height, depth / 2).MirrorZ() + Box(0.04f, 0.04f, depth, Red).At(width / 2, height, 0).Mirror();
        var floor = Box(width, 0.04f, depth, DarkSteel).At(0, 0.04f, 0);
        var sign = Panel(0.6f, 0.22f, Red).Glowing(0.3f).At(0, height - 0.2f, (depth / 2) + 0.03f);
        return posts + bars + rims + floor + sign;
    });

    public static readonly Mesh Pallet = new(() => PalletModel());

    /// <summary>
    /// Three layers stand on Y = 0: runners up to 0.02, bearers to 0.12 and boards with their tops
    /// at 0.1475, the height at which a load rests.
    /// </summary>
    public static Model PalletModel() =>
        Repeat(5, i => Box(1.2f, 0.025f, 0.14f, PaleWood).At(0, 0.135f, (i - 2) * 0.24f))
        + Repeat(3, i => Box(0.14f, 0.1f, 1.1f, Wood).At((i - 1) * 0.52f, 0.07f, 0))
        + Repeat(3, i => Box(1.2f, 0.02f, 0.12f, PaleWood.Shade(0.9f)).At(0, 0.01f, (i - 1) * 0.48f));

    /// <summary>Steel shelving for parcels, three boards of three places, 1.8 m wide.</summary>
    public static readonly float[] ShelfHeights = [0.18f, 0.9f, 1.62f];
    public const float RackWidth = 1.8f;
    public const float RackDepth = 0.6f;

    public static readonly Mesh ParcelRack = new(() =>
    {
        var uprights = Box(0.06f, 2.3f, 0.06f, Orange).At(RackWidth / 2, 1.15f, RackDepth / 2).Mirror().MirrorZ();
        // A shelf height is the upper face of its board, which is 0.04 thick and centred 0.02
        // lower. A parcel has its base at its origin, so it can be placed at that height
        // unchanged.
        var boards = Model.Of([.. ShelfHeights.Select(y => Box(RackWidth, 0.04f, RackDepth, DarkSteel).At(0, y - 0.02f, 0)
            + Box(RackWidth, 0.08f, 0.04f, Blue).At(0, y - 0.04f, RackDepth / 2).MirrorZ())]);
        // The rod is written from the origin and then shifted back by half the depth, so each end
        // of the rack gets a diagonal from low at the back to high at the front.
        var braces = Rod(new(0, 0.1f, 0), new(0, 2.2f, RackDepth), 0.012f, DarkSteel).At(RackWidth / 2, 0, -RackDepth / 2).Mirror();
        return uprights + boards + braces;
    });

    /// <summary>
    /// The head sets the outer size, 0.84 by 2.1 by 0.64, which DepotMachines.CashMachine repeats
    /// as plain numbers in its Block; change both together. The front looks along +Z, towards the
    /// serving point.
    /// </summary>
    public static readonly Mesh Atm = new(() =>
    {
        var cabinet = Box(0.8f, 1.8f, 0.6f, Blue.Shade(0.75f), round: 0.05f).At(0, 0.9f, 0)
            + Box(0.84f, 0.3f, 0.64f, Blue, round: 0.04f).At(0, 1.95f, 0);
        var sign = Panel(0.6f, 0.18f, Yellow).Glowing(0.8f).At(0, 1.97f, 0.325f);
        // Bezel and screen share one tilt so that they stay parallel. Each is turned before it is
        // moved, because a turn after At would swing it around the origin.
        var bezel = Box(0.62f, 0.62f, 0.1f, Iron, round: 0.03f).Turn(x: -12).At(0, 1.35f, 0.31f);
        var screen = Panel(0.46f, 0.34f, Blue.Mix(White, 0.4f)).Glowing(0.9f).Turn(x: -12).At(0, 1.42f, 0.37f);
        // Keys fill rows of four from the top. In the last column, keys 3 and 7 come out red and
        // key 11 green. The grid is laid out upright and tipped as a whole, which keeps its rows
        // aligned.
        var keys = Repeat(12, i => Box(0.05f, 0.035f, 0.02f, i % 4 == 3 ? (i < 8 ? Red : Green) : Steel, round: 0.008f)
            .At(((i % 4) - 1.5f) * 0.07f, -((i / 4) * 0.05f), 0)).Turn(x: -60).At(0, 1.05f, 0.42f);
        var shelf = Box(0.6f, 0.05f, 0.22f, Iron, round: 0.01f).At(0, 0.98f, 0.36f);
        var slot = Box(0.36f, 0.04f, 0.02f, Black).At(0, 0.78f, 0.31f) + Box(0.08f, 0.03f, 0.02f, Green).Glowing().At(0.25f, 1.2f, 0.39f);
        return cabinet + sign + bezel + screen + keys + shelf + slot;
    });

    /// <summary>
    /// The head is 0.5 wide and, once tilted, reaches about 1.39, which fits the Block of 0.5 by
    /// 1.4 by 0.4 in DepotMachines.TicketMachine.
    /// </summary>
    public static readonly Mesh TicketMachine = new(() =>
        Cylinder(0.2f, 0.06f, Iron, sides: 16).At(0, 0.03f, 0)
        + Box(0.18f, 0.95f, 0.18f, Steel, round: 0.04f).Shiny().At(0, 0.5f, 0)
        + Box(0.5f, 0.4f, 0.3f, Teal, round: 0.06f).Turn(x: -20).At(0, 1.15f, 0.03f)
        + Panel(0.34f, 0.22f, Trim).Glowing(0.8f).Turn(x: -20).At(0, 1.2f, 0.2f)
        + Box(0.2f, 0.03f, 0.03f, Black).At(0, 1.0f, 0.17f)
        + Box(0.07f, 0.1f, 0.005f, White).Turn(x: 10).At(0, 0.95f, 0.19f));

    /// <summary>A bank counter 2.4 m wide, served from behind (-Z), with glass above the top.</summary>
    public static readonly Mesh BankCounter = new(() =>
        Box(2.4f, 1.05f, 0.7f, DarkWood, round: 0.03f).At(0, 0.525f, 0)
        + Repeat(4, i => Box(0.5f, 0.75f, 0.02f, Wood).At((i - 1.5f) * 0.58f, 0.5f, 0.355f))
        + Box(2.5f, 0.05f, 0.8f, Stone, round: 0.02f).Shiny(0.4f).At(0, 1.07f, 0)
        + Box(2.4f, 0.7f, 0.02f, Glass.WithAlpha(0.5f)).At(0, 1.45f, -0.1f)
        + Box(0.04f, 0.75f, 0.04f, Brass).Shiny().At(1.2f, 1.45f, -0.1f).Mirror()
        + Cylinder(0.05f, 0.03f, Brass, sides: 12).Shiny().At(0.6f, 1.11f, 0.2f) + Dome(0.04f, Brass, 12).Shiny().At(0.6f, 1.125f, 0.2f));

    /// <summary>The motel's front desk, 2.2 m wide, served from behind (-Z): a bell, a ledger and the board of keys behind.</summary>
    public static readonly Mesh MotelDesk = new(() =>
        Box(2.2f, 1.05f, 0.65f, Teal.Shade(0.8f), round: 0.03f).At(0, 0.525f, 0)
        + Box(2.3f, 0.05f, 0.75f, PaleWood, round: 0.02f).At(0, 1.07f, 0)
        + Cylinder(0.06f, 0.02f, Brass, sides: 12).Shiny().At(-0.6f, 1.105f, 0.15f) + Dome(0.05f, Brass, 12).Shiny().At(-0.6f, 1.115f, 0.15f)
        + Box(0.34f, 0.03f, 0.25f, Red.Shade(0.7f)).Turn(y: 12).At(0.3f, 1.11f, 0.05f) + Box(0.3f, 0.005f, 0.22f, White).Turn(y: 12).At(0.3f, 1.128f, 0.05f)
        + Box(1.4f, 0.9f, 0.05f, DarkWood, round: 0.02f).At(0, 1.75f, -0.9f)
        + Repeat(8, i => Cylinder(0.008f, 0.05f, Brass).AlongZ().At(((i % 4) - 1.5f) * 0.3f, 1.95f - ((i / 4) * 0.35f), -0.86f)
            + Box(0.06f, 0.1f, 0.01f, i % 3 == 0 ? Red : Yellow).At(((i % 4) - 1.5f) * 0.3f, 1.87f - ((i / 4) * 0.35f), -0.855f)));

    public static readonly Mesh MoneyBag = new(() =>
        Blob(0.2f, Green.Mix(Soil, 0.45f), seed: 3, lumpiness: 0.12f).Scale(1, 1.1f, 1).At(0, 0.2f, 0)
        + Cylinder(0.07f, 0.08f, Green.Mix(Soil, 0.55f), sides: 10).At(0, 0.42f, 0)
        + Torus(0.07f, 0.015f, Brass, 12).At(0, 0.4f, 0)
        + (Box(0.03f, 0.14f, 0.01f, Cheese) + Box(0.09f, 0.025f, 0.01f, Cheese).At(0, 0.04f, 0) + Box(0.09f, 0.025f, 0.01f, Cheese).At(0, -0.04f, 0))
            .Glowing(0.3f).At(0, 0.22f, 0.2f));

    /// <summary>
    /// The half turn brings the cone's narrow end up to the red band. The origin lies near that
    /// joint, so the bristles reach below Y = 0 while the handle rises to 1.2.
    /// </summary>
    public static readonly Mesh Broom = new(() =>
        Cylinder(0.02f, 1.2f, Wood, sides: 8).At(0, 0.6f, 0)
        + Cone(0.05f, 0.14f, 0.28f, Hay, sides: 10).Turn(x: 180).At(0, 0.02f, 0).Scale(1, 1, 0.45f)
        + Band(0.052f, 0.05f, Red, sides: 10).At(0, 0.02f, 0));

    /// <summary>A small car 4 m long along +Z, in the given colour, its door on the right.</summary>
    public static Mesh Car(Color paint) => new(() =>
    {
        var body = Loft(paint, 0.75f, (-2, 0.55f, 1.7f, 0.55f), (-1.7f, 0.6f, 1.75f, 0.7f), (1.6f, 0.6f, 1.75f, 0.7f), (2, 0.5f, 1.7f, 0.5f))
            .At(0, 0.05f, 0).Shiny(0.7f);
        var cabin = Loft(paint.Shade(0.95f), 0.5f, (-1.3f, 1.05f, 1.55f, 0.3f), (-0.9f, 1.2f, 1.5f, 0.62f), (0.6f, 1.2f, 1.5f, 0.62f), (1.1f, 1.05f, 1.55f, 0.3f))
            .Shiny(0.7f);
        // The glass is as long as the level part of the roof, Z from -0.9 to 0.6, and at 1.56 it
        // is wider than the cabin's 1.5 there, so it shows 0.03 proud on each side.
        var windows = Box(1.56f, 0.4f, 1.5f, Glass.Shade(0.7f), round: 0.08f).Shiny().At(0, 1.3f, -0.15f).Scale(1, 1, 1);
        // The hub is 0.01 wider than the tyre, or it would be hidden inside it. The axle height
        // used below equals the tyre's radius, so the wheels touch Y = 0.
        var wheel = Cylinder(0.34f, 0.24f, Rubber, sides: 16).AlongX() + Cylinder(0.2f, 0.25f, Steel, sides: 12).Shiny().AlongX();
        var wheels = wheel.At(0.78f, 0.34f, 1.25f).Mirror().MirrorZ();
        // Lamps are mirrored only from left to right, since front and rear differ in colour;
        // bumpers and plates are alike at both ends and use MirrorZ.
        var lights = Box(0.3f, 0.12f, 0.05f, Lamplight).Glowing().At(0.55f, 0.75f, 2.0f).Mirror()
            + Box(0.3f, 0.1f, 0.05f, Red).Glowing(0.6f).At(0.55f, 0.8f, -2.0f).Mirror();
        var bumpers = Box(1.72f, 0.14f, 0.1f, Iron, round: 0.04f).At(0, 0.45f, 2.03f).MirrorZ();
        var plate = Box(0.42f, 0.12f, 0.02f, White).At(0, 0.62f, 2.06f).MirrorZ();
        return body + cabin + windows + wheels + lights + bumpers + plate;
    }, $"Car {paint}");

    /// <summary>A red box on the wall with a big button: the robbery drill. Its back is at the origin, its face towards +Z.</summary>
    public static readonly Mesh AlarmBox = new(() =>
        Box(0.4f, 0.5f, 0.16f, Red, round: 0.04f).At(0, 0, 0.08f)
        + Cylinder(0.1f, 0.06f, Yellow, sides: 16).AlongZ().Glowing(0.4f).At(0, 0.04f, 0.18f)
        + Dome(0.09f, Red.Shade(1.2f), 14).Turn(x: 90).Glowing(0.5f).At(0, 0.04f, 0.21f)
        + Box(0.3f, 0.06f, 0.02f, White).At(0, -0.17f, 0.165f));

    /// <summary>The stars that circle a dazed thief's head.</summary>
    public static readonly Mesh Stars = new(() =>
        Repeat(5, i => Extrude(Yellow, 0.02f, Star(0.07f)).Glowing(0.8f).At(0.28f, 0.03f * (i % 2), 0).Turn(y: i * 72)));

    /// <summary>What rises from a thief who has fallen.</summary>
    public static readonly Mesh Soul = new(() =>
        (Ellipsoid(0.3f, 0.4f, 0.3f, White.WithAlpha(0.8f), 10) + Cone(0.15f, 0.02f, 0.35f, White, sides: 10).Turn(x: 180).At(0, -0.25f, 0)).Glowing(0.7f));

    /// <summary>
    /// Ten corners 36 degrees apart, starting at the top, alternate between the full radius and
    /// 0.45 of it. For 0.07 the first is (0, 0.07) and the second about (0.019, 0.025).
    /// </summary>
    private static (float X, float Y)[] Star(float radius) =>
        [.. Enumerable.Range(0, 10).Select(i => (MathF.Sin(i * MathF.PI / 5) * radius * (i % 2 == 0 ? 1 : 0.45f), MathF.Cos(i * MathF.PI / 5) * radius * (i % 2 == 0 ? 1 : 0.45f)))];

    /// <summary>A parcel with the sticker of its route.</summary>
    public static Model Parcel(int seed)
    {
        // The remainder wraps larger seeds, so 5 gives the colour at index 1. A negative seed
        // would give a negative index and throw.
        var route = RouteColors[seed % RouteColors.Length];
        var (width, height, depth) = (ParcelSize.X, ParcelSize.Y, ParcelSize.Z);
        var carton = Box(width, height, depth, Cardboard.Shade(0.96f + (0.02f * seed)), round: 0.012f).At(0, height / 2, 0);
        var tape = Tile(0.07f, depth + 0.004f, Soil.Mix(Cardboard, 0.4f)).At(0, height + 0.002f, 0)
            + Panel(0.07f, 0.1f, Soil.Mix(Cardboard, 0.4f)).At(0, height - 0.05f, (depth / 2) + 0.002f).MirrorZ();
        // Layers on the lid rise in steps of 0.002: tape, then label, then print. The label
        // overlaps the tape, so it must stay above it. Bar widths cycle through 0.006, 0.010 and
        // 0.014.
        var label = Tile(0.2f, 0.14f, White).At(0.1f, height + 0.004f, 0.08f)
            + Repeat(9, i => Tile(0.006f + (0.004f * (i % 3)), 0.05f, Black).At(0.03f + (i * 0.014f), height + 0.006f, 0.11f));
        // The route's colour is repeated on the lid, the -X end and the +Z side, so it can be read
        // from several directions.
        var sticker = Disc(0.05f, route, 16).Glowing(0.2f).At(-0.14f, height + 0.004f, -0.1f)
            + Panel(0.12f, 0.12f, route).Turn(y: -90).At(-(width / 2) - 0.002f, height / 2, 0)
            + Panel(0.1f, 0.1f, route).At(0.14f, height / 2, (depth / 2) + 0.002f);
        return carton + tape + label + sticker;
    }
}
