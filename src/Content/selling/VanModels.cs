/*
 * Models the delivery vans, their doors and wheels, and the toll gate from simple shapes. Van
 * joins Cargo, Cab and Chassis into one body, while doors and wheels are separate meshes because
 * VanYard hangs them on the body as objects that move. Most paired parts are modelled on one side
 * and mirrored. The public measurements are shared with VanYard, which sets its collision boxes,
 * hinges, wheels and loading points by them, so a change here moves both the look and the
 * behaviour.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The delivery vans and the things of their yard. A van stands on its origin, nose towards +Z.</summary>
public static class VanModels
{
    /// <summary>
    /// In metres along the van: the cargo space runs from Tail to Bulkhead, 3.25 long, and the
    /// whole van from Tail to Nose, 5.45.
    /// </summary>
    public const float HalfWidth = 1.05f, Tail = -2.7f, Bulkhead = 0.55f, Nose = 2.75f;
    public const float CargoFloor = 0.62f, CargoRoof = 2.45f, WheelRadius = 0.42f;
    /// <summary>
    /// BoomLength has to equal the striped segments of Boom, 11 pieces of 0.6 each, or the arm will
    /// no longer reach from its hinge to its rest.
    /// </summary>
    public const float FrontAxle = 1.8f, RearAxle = -1.55f, BoomLength = 6.6f;
    /// <summary>
    /// Thickness of the cargo walls, measured inwards, so that the outer face stays at HalfWidth.
    /// </summary>
    private const float Skin = 0.07f;

    /// <summary>By van index. The order board uses the same colours.</summary>
    public static readonly Color[] Liveries = [Blue, Barn, Green];

    /// <summary>
    /// Reads Liveries, which has to stay declared above: static fields are filled in the order they
    /// are written.
    /// </summary>
    public static readonly Mesh BlueVan = new(() => Van(Liveries[0]));
    public static readonly Mesh RedVan = new(() => Van(Liveries[1]));
    public static readonly Mesh GreenVan = new(() => Van(Liveries[2]));
    /// <summary>
    /// Has to stay below the three vans, or it would collect nulls. The order matches Liveries, so
    /// one index picks body, doors and number colour alike.
    /// </summary>
    public static readonly Mesh[] Vans = [BlueVan, RedVan, GreenVan];

    /// <summary>The left leaf hangs from the origin and reaches towards +X.</summary>
    public static readonly Mesh[] LeftDoors = [.. Liveries.Select(livery => new Mesh(() => Door(livery)))];
    /// <summary>
    /// The left leaf flipped across X, so it hangs from the same origin but reaches towards -X.
    /// </summary>
    public static readonly Mesh[] RightDoors = [.. Liveries.Select(livery => new Mesh(() => Door(livery).Scale(-1, 1, 1)))];

    /// <summary>
    /// Built standing on end and laid along the axle by AlongX at the end. Each narrower cylinder
    /// is a little longer than the one around it, 0.28, 0.295 and 0.34, so rim and hub show on both
    /// faces; the five bolts stand 0.0025 proud of the rim.
    /// </summary>
    public static readonly Mesh Wheel = new(() => Model.Of(
        Cylinder(WheelRadius, 0.28f, Rubber, round: 0.07f),
        Cylinder(0.25f, 0.295f, Trim, round: 0.02f).Shiny(0.4f),
        Cylinder(0.1f, 0.34f, Steel, round: 0.03f).Shiny(),
        Cylinder(0.035f, 0.3f, Iron, sides: 6).At(0.175f, 0, 0).Ring(5)).AlongX());

    /// <summary>The arrow on the ground behind a parked van, where it is loaded from.</summary>
    public static readonly Mesh Bay = new(() =>
        Cutout(White, (0, 0.55f), (0.5f, 0), (0.2f, 0), (0.2f, -0.5f), (-0.2f, -0.5f), (-0.2f, 0), (-0.5f, 0))
            .Turn(x: -90, y: 180).At(0, 0.03f, Tail - 1.7f));

    /// <summary>The barrier's arm, from its hinge at the origin towards +X.</summary>
    public static readonly Mesh Boom = new(() =>
        Repeat(11, i => Box(0.6f, 0.14f, 0.09f, i % 2 == 0 ? White : Red).At(0.3f + 0.6f * i, 0, 0)).Shiny(0.4f)
        + Box(0.6f, 0.34f, 0.14f, Iron, round: 0.04f).At(-0.4f, 0, 0)
        + (Cylinder(0.26f, 0.11f, Red) + Box(0.36f, 0.12f, 0.09f, White)).AlongZ().At(BoomLength / 2, 0, 0));

    /// <summary>The toll keeper's hut and the two posts of the barrier, which spans X.</summary>
    public static readonly Mesh TollHut = new(() =>
    {
        // One side of the hut, facing +Z with one corner post; Ring(4) below repeats it round the
        // middle. Frame, glass and bar lie at growing depths so that their faces do not coincide.
        Model wall = Model.Of(
            new Surface(Pattern.Clapboard, Barn).Panel(1.7f, 2.1f).At(0, 1.25f, 0.86f),
            Box(1.1f, 0.85f, 0.05f, Trim).At(0, 1.6f, 0.87f),
            Panel(0.92f, 0.67f, Glass).Gradient(Blue.Shade(0.8f), Glass).Shiny().At(0, 1.6f, 0.9f),
            Box(0.05f, 0.7f, 0.03f, Trim).At(0, 1.6f, 0.91f),
            Box(0.14f, 2.3f, 0.14f, Trim).On(0.83f, 0, 0.83f));
        // A cone of four sides has its corners where the walls have their middles, hence the turn
        // by 45 degrees. It sits at 2.38, the top of the eaves slab.
        Model hut = wall.Ring(4) + Box(1.85f, 0.25f, 1.85f, Stone).On(0, 0, 0) + Box(2.1f, 0.1f, 2.1f, Trim).On(0, 2.28f, 0)
            + Cone(1.65f, 0, 0.9f, Roof, 4).Faceted().Turn(y: 45).On(0, 2.38f, 0) + Sphere(0.09f, Brass).Shiny().At(0, 3.3f, 0);
        // Set 0.25 back along Z so that the arm swings past it: the post begins at 0.08 and the
        // arm's thickest part ends at 0.07.
        Model hinge = Box(0.4f, 1.25f, 0.34f, Yellow, round: 0.04f).On(0, 0, 0.25f) + Sphere(0.09f, Orange).Glowing(0.7f).At(0, 1.3f, 0.25f);
        // VanYard hangs the arm at 1.05, which puts its underside at 0.98, just clear of this
        // post's top at 0.97. The two iron prongs stand on either side of it.
        Model rest = Box(0.14f, 0.97f, 0.14f, White).On(0, 0, 0) + Box(0.1f, 0.25f, 0.03f, Iron).Row(2, z: 0.16f).At(0, 1.05f, 0);
        // VanYard's collision box for the hut repeats the offset of -BoomLength / 2 - 2, so the
        // two have to change together.
        return hut.At(-BoomLength / 2 - 2, 0, 0) + hinge.At(-BoomLength / 2, 0, 0) + rest.At(BoomLength / 2 - 0.15f, 0, 0);
    });

    private static Model Van(Color livery) => Cargo(livery) + Cab(livery) + Chassis(livery);

    /// <summary>
    /// The load space, left open at the tail, where the separate door leaves close it.
    /// </summary>
    private static Model Cargo(Color livery)
    {
        // Worked out: Length 3.25, Middle -1.075, Height 1.83.
        const float Length = Bulkhead - Tail, Middle = (Bulkhead + Tail) / 2, Height = CargoRoof - CargoFloor;
        Model bottle = Cutout(Milk, (-0.17f, -0.3f), (0.17f, -0.3f), (0.17f, 0.05f), (0.08f, 0.2f), (0.08f, 0.28f), (-0.08f, 0.28f),
            (-0.08f, 0.2f), (-0.17f, 0.05f))
            + Panel(0.2f, 0.07f, Yellow).At(0, 0.3f, 0.002f) + Panel(0.34f, 0.13f, livery.Shade(0.75f)).At(0, -0.1f, 0.002f);
        // The bottle floats 0.006 off the disc, and its label and cap 0.002 off the bottle,
        // because surfaces in the same plane would flicker.
        Model badge = Disc(0.46f, livery).AlongZ() + bottle.At(0, 0, 0.006f);
        // The right flank. The coloured bands are centred on the wall's outer face, so they stand
        // out by 0.01, and they start at the same heights, 0.06 and 0.46, as those in Door, so
        // that they carry on round the back.
        Model side = Model.Of(
            Box(Skin, Height, Length, Trim).Shiny(0.3f).On(HalfWidth - Skin / 2, CargoFloor, Middle),
            Box(0.02f, 0.34f, Length - 0.02f, livery).Shiny(0.4f).On(HalfWidth, CargoFloor + 0.06f, Middle),
            Box(0.02f, 0.06f, Length - 0.02f, Yellow).On(HalfWidth, CargoFloor + 0.46f, Middle),
            badge.Turn(y: 90).At(HalfWidth + 0.008f, 1.78f, Bulkhead - 0.65f),
            Box(0.11f, Height, 0.11f, Steel, round: 0.03f).Shiny().Row(2, z: Length - 0.08f).On(HalfWidth - 0.03f, CargoFloor, Middle),
            Box(0.2f, 0.28f, 0.9f, DarkSteel, round: 0.03f).Glowing(0.2f).On(0.89f, CargoFloor - 0.02f, RearAxle),
            Box(0.03f, 0.1f, Length - 0.3f, Wood).Row(3, y: 0.45f).At(HalfWidth - Skin - 0.015f, CargoFloor + 0.85f, Middle));

        // The inside lies in the van's own shadow, so it glows a little as if by its lamp.
        Model inside = Model.Of(
            new Surface(Pattern.Boards, PaleWood).Tile(2 * HalfWidth - 0.1f, Length - 0.05f).At(0, CargoFloor + 0.004f, Middle),
            Panel(2 * HalfWidth - 0.1f, Height, Trim.Shade(0.9f)).Turn(y: 180).On(0, CargoFloor, Bulkhead - Skin - 0.005f),
            Panel(Length - 0.1f, Height, Trim.Shade(0.82f)).Turn(y: -90).On(HalfWidth - Skin - 0.004f, CargoFloor, Middle).Mirror())
                .Glowing(0.35f);
        // Pieces on the centre line are added once; only the flank and the roof braces are
        // mirrored. The livery board above the tail is where VanYard's Headboard hangs the order
        // sign, centred at CargoRoof + 0.51, so move them together.
        return
        [
            side.Mirror(),
            inside,
            Box(2 * HalfWidth, Height, Skin, Trim).On(0, CargoFloor, Bulkhead - Skin / 2),
            Box(2 * HalfWidth + 0.08f, 0.22f, Length + 0.1f, Trim, round: 0.1f).Shiny(0.3f).At(0, CargoRoof + 0.05f, Middle),
            Box(2 * HalfWidth, 0.12f, Length, DarkSteel).At(0, CargoFloor - 0.06f, Middle),
            Box(0.4f, 0.04f, 0.15f, Lamplight, round: 0.02f).Glowing().At(0, CargoRoof - 0.08f, Middle),
            Box(1.2f, 0.4f, 0.35f, Steel, round: 0.06f).At(0, 2.3f, Bulkhead + 0.15f),
            Box(0.9f, 0.03f, 0.02f, Iron).Row(4, y: 0.065f).At(0, 2.3f, Bulkhead + 0.33f),
            Box(2.08f, 0.74f, 0.06f, livery, round: 0.03f).On(0, CargoRoof + 0.14f, Tail + 0.08f),
            Beam(new(0.7f, CargoRoof + 0.1f, Tail + 0.6f), new(0.7f, CargoRoof + 0.7f, Tail + 0.12f), 0.04f, 0.04f, Iron).Mirror(),
        ];
    }

    private static Model Cab(Color livery)
    {
        Color pane = Blue.Mix(Black, 0.55f);
        // The extruded outline is drawn as distance forward and height, then turned so that its
        // first number runs along Z. It starts at 0.56, just ahead of the bulkhead at 0.55.
        Model paint = Model.Of(
            Box(1.96f, 0.85f, 1.3f, livery, round: 0.14f).On(0, 0.52f, Bulkhead + 0.62f),
            Extrude(livery, 1.86f, (0.56f, 1.3f), (1.84f, 1.3f), (1.55f, 2.0f), (0.56f, 2.0f)).Turn(y: -90),
            Box(1.92f, 0.13f, 1.12f, Trim, round: 0.06f).At(0, 2.03f, 1.08f),
            Box(1.5f, 0.76f, 1.25f, livery, round: 0.22f).On(0, 0.6f, Nose - 0.66f)).Shiny(0.5f);
        // Drawn in the same forward and height numbers as the cab's outline, and set 0.005 outside
        // its flank at 0.93.
        Model sideWindow = Cutout(pane, (0.75f, 1.42f), (1.68f, 1.42f), (1.48f, 1.9f), (0.75f, 1.9f)).Turn(y: -90).At(-0.935f, 0, 0);
        // The cab's front edge falls back 0.29 over a rise of 0.7, which is 22.5 degrees. At
        // height 1.66 that edge lies at about 1.69, so the panes at 1.7 stand just in front of the
        // paint.
        Model windscreen = Panel(0.78f, 0.56f, pane).Gradient(pane, Glass.Shade(0.8f)).Row(2, x: 0.85f).Turn(x: -22.5f).At(0, 1.66f, 1.7f);
        Model side = Model.Of(
            Box(0.04f, 0.04f, 0.18f, Steel, round: 0.015f).At(0.99f, 1.2f, 0.85f),
            Rod(new(0.93f, 1.4f, 1.68f), new(1.17f, 1.55f, 1.68f), 0.015f, Iron),
            Box(0.14f, 0.26f, 0.05f, Iron, round: 0.02f).At(1.2f, 1.62f, 1.68f),
            Cylinder(0.16f, 0.2f, Steel, round: 0.04f).Shiny().AlongZ().At(0.76f, 1.1f, Nose - 0.27f),
            Ellipsoid(0.25f, 0.25f, 0.1f, Lamplight).Glowing(0.8f).At(0.76f, 1.1f, Nose - 0.17f));
        Model grille = Box(0.9f, 0.5f, 0.1f, Steel, round: 0.04f).Shiny() + Box(0.76f, 0.04f, 0.02f, Iron).Row(5, y: 0.08f).At(0, 0, 0.05f);
        return paint + (sideWindow.Mirror() + windscreen).Shiny() + side.Mirror() + grille.At(0, 0.95f, Nose - 0.05f);
    }

    private static Model Chassis(Color livery)
    {
        // The outer arc runs from 5 to 175 degrees and the inner one back again, so the points
        // close into a band 0.09 thick; two arcs in the same direction would cross. The inner
        // radius of 0.47 leaves 0.05 round the wheel.
        Model Arch(Color color, float width) =>
            Extrude(color, width, [.. Arc(0, 0, 0.56f, 5, 175, 8), .. Arc(0, 0, 0.47f, 175, 5, 8)]).Turn(y: 90).Shiny(0.4f);
        // The arches are centred at wheel height on the axles, the same points where VanYard
        // mounts the wheels.
        Model side = Model.Of(
            Arch(livery.Shade(0.8f), 0.42f).At(0.9f, WheelRadius, FrontAxle),
            Arch(Iron, 0.16f).At(1.09f, WheelRadius, RearAxle),
            Box(0.3f, 0.05f, 0.75f, Iron).At(0.95f, 0.47f, 0.88f),
            Box(0.22f, 0.11f, 0.05f, Red, round: 0.02f).Glowing(0.5f).At(0.85f, 0.5f, Tail),
            Box(0.1f, 0.11f, 0.05f, Orange, round: 0.02f).Glowing(0.5f).At(0.66f, 0.5f, Tail));
        return
        [
            side.Mirror(),
            Box(1.5f, 0.22f, 5.2f, Iron).At(0, 0.42f, 0),
            Box(2, 0.16f, 0.06f, Iron).At(0, 0.48f, Tail + 0.03f),
            Box(2.05f, 0.16f, 0.2f, Steel, round: 0.06f).Shiny().At(0, 0.55f, Nose),
            Box(1.9f, 0.08f, 0.26f, DarkSteel, round: 0.03f).At(0, 0.34f, Tail - 0.04f),
            Box(0.45f, 0.12f, 0.02f, Yellow).At(0, 0.49f, Tail - 0.01f),
        ];
    }

    /// <summary>
    /// The origin is the foot of the hinge, so turning the leaf about it swings the door. The outer
    /// face is towards -Z, where the bar and handle sit.
    /// </summary>
    private static Model Door(Color livery)
    {
        // Each leaf is 1.02 wide and VanYard sets the hinges 1.02 from the middle, so shut leaves
        // meet at the centre. The height of 1.77, hung 0.02 above the floor, leaves 0.04 free
        // under the roof.
        const float Width = HalfWidth - 0.03f, Height = CargoRoof - CargoFloor - 0.06f;
        return
        [
            Box(Width, Height, 0.05f, Trim, round: 0.015f).Shiny(0.3f).On(Width / 2, 0, 0),
            Box(Width - 0.04f, 0.34f, 0.06f, livery).Shiny(0.4f).On(Width / 2, 0.06f, 0),
            Box(Width - 0.04f, 0.06f, 0.06f, Yellow).On(Width / 2, 0.46f, 0),
            Box(0.22f, 0.06f, 0.08f, DarkSteel).Row(2, y: 0.8f).At(0.1f, 1.15f, 0),
            Rod(new(Width - 0.14f, 0.03f, -0.05f), new(Width - 0.14f, Height - 0.03f, -0.05f), 0.016f, Steel).Shiny(),
            Box(0.2f, 0.04f, 0.03f, Iron).At(Width - 0.22f, 0.75f, -0.06f),
        ];
    }
}
