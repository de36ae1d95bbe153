/*
 * Models the objects that stand about the grounds, from fences and lamps to a tractor and a
 * farmhouse, out of primitive shapes in metres. Most are a Mesh given a function that assembles
 * its parts; Gateway is a method because its size varies, and Farmhouse is a Building with a porch
 * added. Symmetrical things are modelled once and completed by Mirror, MirrorZ or Ring, so a
 * change to one side reaches the others. Some fixtures are parts of others: the porch carries a
 * Bench and a Planter, and the toll bridge carries LampPosts.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>What people have put up about the grounds. Each stands on its origin and faces +Z.</summary>
public static class Fixtures
{
    /// <summary>
    /// A run of fence has to step by FenceSpan, the length of the rails, or gaps show.
    /// WindmillHeight is where the tower carries its head, and so the height for the separate
    /// wheel.
    /// </summary>
    public const float FenceSpan = 2.5f, WindmillHeight = 10.4f;

    /// <summary>A post at the origin, and the rails from it to the next one along +Z.</summary>
    public static readonly Mesh Fence = new(() =>
        Box(0.15f, 1.3f, 0.15f, Trim).On(0, -0.03f, 0) + Lathe(Trim, 4, (0.125f, 1.27f), (0, 1.37f)).Faceted().Turn(y: 45)
        + Box(0.05f, 0.14f, FenceSpan, Trim.Shade(0.97f)).Row(3, y: 0.36f).At(0, 0.72f, FenceSpan / 2));

    /// <summary>
    /// The lantern has four sides, turned by 45 degrees so that its corners lie on the diagonals.
    /// The four rods follow those corners, from 0.14 m out at the foot to 0.23 m at the top, just
    /// outside the glass; change the two together.
    /// </summary>
    public static readonly Mesh LampPost = new(() => Model.Of(
        Lathe(Iron, 6, (0.16f, 0), (0.14f, 0.3f), (0.06f, 0.5f), (0.045f, 2.9f), (0.13f, 3)),
        Cone(0.14f, 0.22f, 0.42f, Lamplight, 4).Turn(y: 45).Glowing(0.8f).On(0, 3, 0),
        Rod(new(0.1f, 3, 0.1f), new(0.16f, 3.42f, 0.16f), 0.014f, Iron, 3).Ring(4),
        Cone(0.33f, 0.02f, 0.24f, Iron, 4).Faceted().Turn(y: 45).On(0, 3.42f, 0)));

    /// <summary>
    /// The legs, arm and seat bearer are modelled once at x 0, then moved to 0.76 and mirrored. The
    /// back slats lean the same way as the rear leg, which runs 13 cm backwards as it rises.
    /// </summary>
    public static readonly Mesh Bench = new(() => Model.Of(
        Box(1.7f, 0.04f, 0.13f, Wood).Row(3, z: 0.15f).At(0, 0.46f, 0),
        Box(1.7f, 0.13f, 0.04f, Wood).Row(2, y: 0.18f).Turn(x: -12).At(0, 0.76f, -0.26f),
        Model.Of(
            Pipe(Iron, 0.025f, (0, 0, 0.22f), (0, 0.66f, 0.22f), (0, 0.66f, -0.26f)),
            Rod(new(0, 0, -0.2f), new(0, 0.92f, -0.33f), 0.025f, Iron, 5),
            Box(0.04f, 0.04f, 0.46f, Iron).At(0, 0.42f, 0)).At(0.76f, 0, 0).Mirror()));

    /// <summary>
    /// The outline turns in over the rim and stops 6 cm down, with no soil inside. The bush, set at
    /// 0.33 m, fills the opening.
    /// </summary>
    public static readonly Mesh Planter = new(() =>
        Lathe(Wood, 10, (0.36f, 0), (0.45f, 0.42f), (0.4f, 0.42f), (0.4f, 0.36f)).Faceted() + Band(0.425f, 0.05f, Iron, 10).At(0, 0.26f, 0)
        + ((Model)Plants.FloweringBush).Scale(0.52f).At(-0.04f, 0.33f, 0));

    /// <summary>3.2 m along X and 0.7 m deep.</summary>
    public static readonly Mesh FlowerBed = new(() =>
        Box(3.2f, 0.3f, 0.7f, Wood, round: 0.02f).On(0, -0.02f, 0)
            + Box(0.1f, 0.36f, 0.76f, DarkWood).Row(3, x: 1.56f).On(0, -0.02f, 0) + Repeat(7, i =>
        {
            // Lifting each blossom before turning it keeps it on the bush's surface: the first
            // stays on top and the other four lean out by 52 degrees, a quarter turn apart. The
            // remainder lets the petal colours start again when they run out.
            Model blooms = Repeat(5, k => Plants.Blossom(Plants.Petals[(i + 1) % Plants.Petals.Length])
                .Scale(1.5f).At(0, 0.27f, 0).Turn(x: k == 0 ? 0 : 52, y: k * 90 + i * 40));
            return (Blob(0.29f, Leaf.Mix(Grass, Noise.Pick(i)), i, 0.15f, 0).Faceted() + blooms)
                .At((i - 3) * 0.43f, 0.38f + 0.08f * Noise.Pick(i, 1), 0);
        }));

    /// <summary>2.5 m in radius.</summary>
    public static readonly Mesh Silo = new(() => Model.Of(
        Cylinder(2.6f, 0.6f, Stone, sides: 20).On(0, -0.02f, 0),
        Repeat(8, i => Band(2.4f, 1.4f, Steel.Shade(1.02f + 0.06f * Noise.Pick(i)), 20).Shiny(0.6f).On(0, 0.5f + i * 1.4f, 0)
            + Lathe(DarkSteel, 20, (2.4f, -0.06f), (2.46f, 0), (2.4f, 0.06f)).At(0, 1.9f + i * 1.4f, 0)),
        (Dome(2.55f, Blue, 20).Scale(1, 0.75f, 1) + Lathe(Blue.Shade(0.8f), 20, (2.3f, 0), (2.55f, 0))).Shiny(0.4f).At(0, 11.7f, 0),
        Cylinder(0.3f, 0.5f, Steel, sides: 8).At(0, 13.75f, 0) + Cone(0.55f, 0, 0.35f, Blue, 8).At(0, 14.15f, 0),
        (Box(0.05f, 11, 0.05f, Iron).Row(2, x: 0.5f) + Box(0.5f, 0.035f, 0.035f, Iron).Row(24, y: 0.45f)).At(0, 6.1f, 2.56f),
        Pipe(Steel, 0.16f, (0, 11.2f, 2.2f), (0, 11.2f, 2.75f), (0, 3, 2.75f), (0, 2.4f, 3.1f)).Shiny().Turn(y: 55)));

    /// <summary>
    /// The shade is picked per stone, by one of twelve sectors round the well and by courses 0.275
    /// m high. Floor matters because angles run from minus to plus pi: a plain cast would send both
    /// -0.5 and 0.5 to sector 0 and join two stones.
    /// </summary>
    public static readonly Mesh Well = new(() => Model.Of(
        Lathe(Stone, 12, (0.95f, 0), (0.95f, 0.28f), (0.95f, 0.55f), (0.95f, 0.8f), (0.68f, 0.8f), (0.68f, 0.3f))
            .PaintFaces((at, color) =>
                color.Shade(0.85f + 0.3f * Noise.Pick((int)MathF.Floor(MathF.Atan2(at.X, at.Z) * 6 / MathF.PI), (int)(at.Y / 0.275f)))),
        Disc(0.7f, Water.Shade(0.7f), 12).At(0, 0.4f, 0),
        Box(0.13f, 1.7f, 0.13f, DarkWood).On(0.82f, 0.7f, 0).Mirror(),
        (Box(2.2f, 1.15f, 0.06f, DarkWood) + new Surface(Pattern.Clapboard, Barn).Panel(2.2f, 1.15f).At(0, 0, 0.04f))
            .Turn(x: -55).At(0, 2.4f, 0.45f).MirrorZ(),
        Cylinder(0.08f, 1.6f, Wood, sides: 6).AlongX().At(0, 1.7f, 0),
        Pipe(Iron, 0.018f, (0.85f, 1.7f, 0), (1.05f, 1.7f, 0), (1.05f, 1.45f, 0), (1.25f, 1.45f, 0)),
        Rod(new(0, 1.7f, 0.08f), new(0, 1.38f, 0.08f), 0.012f, Hay, 3),
        ((Model)Props.Bucket).At(0, 0.95f, 0)));

    /// <summary>
    /// The wheel is a mesh of its own, so that it can turn while the tower stands still.
    /// </summary>
    public static readonly Mesh WindmillTower = new(() =>
    {
        // A point on a corner leg. The legs lean inwards evenly, from 1.4 m off the axis at the
        // ground to 0.2 m at a height of 10: at height 5 they are 0.8 m out. Side, -1 or 1,
        // chooses the left or right leg of the face.
        static Vector3 Leg(float height, float side) => new Vector3(side, 0, 1) * float.Lerp(1.4f, 0.2f, height / 10) + Vector3.Up * height;
        // One side of the tower, with a single leg, since the ring of four supplies the rest.
        // Crossed braces fill four bays of 2.2 m, from 0.4 to 9.2 m up, each closed by a level
        // bar.
        Model face = Beam(Leg(0, 1), Leg(10, 1), 0.14f, 0.14f, DarkWood) + Repeat(4, i =>
            Beam(Leg(i * 2.2f + 0.4f, -1), Leg(i * 2.2f + 2.6f, 1), 0.05f, 0.09f, Wood).Mirror()
                + Beam(Leg(i * 2.2f + 2.6f, -1), Leg(i * 2.2f + 2.6f, 1), 0.07f, 0.1f, Wood));
        // The tail vane is turned to lie along the rod, behind the head on -Z, opposite the side
        // the wheel faces.
        Model head = Box(0.3f, 0.4f, 1, Iron, round: 0.04f) + Rod(Vector3.Zero, new(0, 0, -2), 0.04f, Iron, 4)
            + Extrude(Barn, 0.04f, (0, 0.15f), (1.5f, 0.65f), (1.2f, 0), (1.5f, -0.65f), (0, -0.15f)).Turn(y: 90).At(0, 0, -1.5f);
        // Only the face goes through Ring; the platform, shaft and head are added afterwards
        // because there is one of each.
        return face.Ring(4) + Box(1.6f, 0.08f, 1.6f, Wood).At(0, 8.2f, 0)
            + Cylinder(0.06f, WindmillHeight, DarkSteel, sides: 5).On(0, 0, 0) + head.At(0, WindmillHeight, 0);
    });

    /// <summary>Turns about Z.</summary>
    public static readonly Mesh WindmillWheel = new(() =>
        (Extrude(Steel, 0.02f, (-0.09f, 0.6f), (0.09f, 0.6f), (0.27f, 1.9f), (-0.27f, 1.9f))
            .Patch(Barn, 9, at => at.Y - 1.6f).Turn(y: 24).Turn(x: 90).Ring(16)
        + Torus(1.35f, 0.025f, Iron, 16) + Box(2.7f, 0.04f, 0.04f, Iron).Ring(3) + Cylinder(0.2f, 0.25f, Barn)).AlongZ());

    public static readonly Mesh Tractor = new(() =>
    {
        // Built lying flat round the Y axis, then tipped onto its side and raised by its radius.
        // The treads stick out 4 cm but the lift adds only 2, so they press slightly into the
        // ground. Rim and hub are each wider than the tyre, which makes them show at both sides.
        static Model Wheel(float radius, float width) => Model.Of(
            Cylinder(radius, width, Rubber, round: width / 4, sides: 14),
            Box(0.09f, width * 0.9f, 0.08f, Rubber.Shade(1.3f)).Turn(z: 20).At(0, 0, radius).Ring(14),
            Cylinder(radius * 0.58f, width + 0.02f, Yellow, sides: 12),
            Cylinder(radius * 0.18f, width + 0.12f, Iron, sides: 6)).AlongX().At(0, radius + 0.02f, 0);
        // The mudguard is a band 5 cm thick: the outline goes out along the larger arc and back
        // along the smaller. Its centre, 0.78 m up and 0.65 m back, nearly matches the rear
        // axle's, so the guard has to move with the wheel.
        Model body = Model.Of(
            Box(0.8f, 0.7f, 1.7f, Green, round: 0.16f).At(0, 1.15f, 0.75f),
            Box(0.9f, 0.5f, 1.1f, Green, round: 0.04f).At(0, 0.85f, -0.6f),
            Extrude(Green, 0.5f, [.. Arc(0, 0, 0.92f, 20, 160, 6), .. Arc(0, 0, 0.87f, 160, 20, 6)])
                .Turn(y: 90).At(0.72f, 0.78f, -0.65f).Mirror()).Shiny(0.4f);
        // Wheels and lamps are given for one side and mirrored, while the exhaust at x 0.22 is
        // left single. The steering wheel is made flat with its column straight down, and then
        // both are tilted together.
        return Model.Of(
            body,
            Wheel(0.75f, 0.42f).At(0.75f, 0, -0.65f).Mirror(),
            Wheel(0.42f, 0.25f).At(0.6f, 0, 1.15f).Mirror(),
            Box(0.6f, 0.4f, 1.9f, Iron).At(0, 0.62f, 0.5f),
            Box(0.5f, 0.04f, 0.03f, Iron).Row(5, y: 0.085f).At(0, 1.15f, 1.6f),
            Sphere(0.1f, Lamplight).Glowing(0.5f).At(0.46f, 1.3f, 1.45f).Mirror(),
            Pipe(DarkSteel, 0.045f, (0.22f, 1.4f, 1), (0.22f, 2.2f, 1), (0.22f, 2.32f, 0.85f)),
            Box(0.55f, 0.12f, 0.5f, Black, round: 0.04f).At(0, 1.2f, -0.7f) + Box(0.55f, 0.45f, 0.1f, Black, round: 0.04f).At(0, 1.47f, -0.98f),
            (Torus(0.19f, 0.02f, Black) + Box(0.38f, 0.02f, 0.03f, Black) + Rod(Vector3.Zero, new(0, -0.45f, 0), 0.02f, Iron))
                .Turn(x: -40).At(0, 1.7f, -0.28f));
    });

    public static readonly Mesh HayCart = new(() =>
    {
        // Three bars through the hub make six spokes. The rim reaches 0.545 m from the axle, which
        // sits at 0.54, so the wheel rests on the ground.
        Model wheel = (Torus(0.5f, 0.045f, DarkWood, 12) + Box(1, 0.04f, 0.05f, Barn).Ring(3) + Cylinder(0.1f, 0.16f, Iron, sides: 6)).AlongX();
        Model bale = Props.HayBale;
        // One wheel becomes four by mirroring across both axes. The shaft slopes from the front of
        // the bed down to the ground at z 2.5. Three bales stand on the bed's top at 0.76 m, and a
        // fourth lies askew on them.
        return Model.Of(
            Box(1.4f, 0.08f, 2.4f, Wood).At(0, 0.72f, 0),
            (Box(0.04f, 0.13f, 2.4f, PaleWood).Row(2, y: 0.2f).At(0, 1, 0)
                + Box(0.07f, 0.6f, 0.07f, DarkWood).Row(3, z: 1.1f).At(0.04f, 0.98f, 0)).At(0.68f, 0, 0).Mirror(),
            wheel.At(0.85f, 0.54f, 0.75f).Mirror().MirrorZ(),
            Box(1.7f, 0.14f, 0.1f, DarkWood).At(0, 0.6f, 0.75f).MirrorZ(),
            Beam(new(0, 0.62f, 0.8f), new(0, 0.04f, 2.5f), 0.08f, 0.08f, DarkWood),
            bale.Row(3, z: 0.62f).At(0, 0.76f, 0) + bale.Turn(y: 80).At(0.05f, 1.21f, -0.1f));
    });

    /// <summary>
    /// The small steps in and out near each end give the flat faces rings like rolled hay. The
    /// radius is 0.75 m but the axis is only 0.7 m up, so the bale sinks 5 cm instead of touching
    /// along a line.
    /// </summary>
    public static readonly Mesh RoundBale = new(() =>
        Lathe(Hay, 12, (0, -0.6f), (0.25f, -0.56f), (0.45f, -0.62f), (0.66f, -0.58f), (0.75f, -0.48f),
            (0.75f, 0.48f), (0.66f, 0.58f), (0.45f, 0.62f), (0.25f, 0.56f), (0, 0.6f))
            .Faceted().AlongX().At(0, 0.7f, 0));

    /// <summary>
    /// Only the post reaches the ground; the legs and their straw hang from about 0.36 m up. Straw
    /// pokes out past each sleeve end, and the hat's brim starts just below the top of the head to
    /// leave no gap.
    /// </summary>
    public static readonly Mesh Scarecrow = new(() => Model.Of(
        Box(0.08f, 1.8f, 0.08f, DarkWood).On(0, 0, -0.05f),
        Box(0.46f, 0.6f, 0.22f, Red, round: 0.04f).At(0, 1.35f, 0) + Box(1.3f, 0.17f, 0.17f, Red, round: 0.04f).At(0, 1.56f, 0),
        Cone(0.08f, 0.1f, 0.6f, Denim, 6).At(0.12f, 0.78f, 0).Mirror() + Box(0.3f, 0.34f, 0.24f, Denim).At(0, 1.2f, 0),
        (Cone(0.03f, 0.11f, 0.2f, Hay, 5).AlongX().At(0.72f, 1.56f, 0) + Cone(0.11f, 0.03f, 0.16f, Hay, 5).At(0.12f, 0.44f, 0)).Mirror(),
        Sphere(0.18f, Dirt, 10).At(0, 1.84f, 0) + Sphere(0.025f, Black).At(0.065f, 1.87f, 0.16f).Mirror()
            + Cone(0.03f, 0, 0.14f, Orange).AlongZ().At(0, 1.82f, 0.22f),
        Lathe(Hay, 10, (0, 1.94f), (0.38f, 1.92f), (0.17f, 2), (0.12f, 2.16f), (0, 2.18f))));

    /// <summary>
    /// The outline is a flat floor, 14 cm of straight wall and a half circle on top. The red flag
    /// is on the +X side only, a little outside the wall so that the surfaces do not coincide.
    /// </summary>
    public static readonly Mesh Mailbox = new(() =>
        Box(0.1f, 1.1f, 0.1f, DarkWood).On(0, 0, 0)
            + Extrude(Blue, 0.5f, [(-0.13f, 0), (0.13f, 0), .. Arc(0, 0.14f, 0.13f, 0, 180, 5)]).Shiny(0.4f).On(0, 1.1f, 0.05f)
        + Box(0.015f, 0.3f, 0.03f, Red).At(0.14f, 1.36f, 0.1f) + Box(0.015f, 0.09f, 0.14f, Red).At(0.14f, 1.47f, 0.03f));

    /// <summary>
    /// Whole-number division gives the layer and the remainder the place in it: plank 13 is in
    /// layer 3 at place 1, so the fourth layer holds just two. The first planks sit on top of the
    /// bearers, and each is shifted lengthwise by up to 15 cm.
    /// </summary>
    public static readonly Mesh Lumber = new(() => Box(0.12f, 0.1f, 1.2f, DarkWood).Row(2, x: 2).On(0, 0, 0) + Repeat(14, i =>
        Box(3, 0.1f, 0.24f, PaleWood.Shade(0.88f + 0.16f * Noise.Pick(i)))
            .At(0.3f * Noise.Pick(i, 1) - 0.15f, 0.15f + i / 4 * 0.105f, (i % 4 - 1.5f) * 0.26f)));

    /// <summary>
    /// A pile of four, three and two logs. Each layer moves over by half a log to lie in the
    /// hollows below: log 5 is in layer 1 at place 1, and (1 + 0.5 - 1.5) puts it in the middle.
    /// </summary>
    public static readonly Mesh Logs = new(() => Repeat(9, i =>
    {
        (int layer, int place) = i < 4 ? (0, i) : i < 7 ? (1, i - 4) : (2, i - 7);
        return (Band(0.17f, 1.3f, DarkWood, 7) + Disc(0.17f, PaleWood, 7).At(0, 0.65f, 0).BothSides()
            + Disc(0.17f, PaleWood, 7).At(0, -0.65f, 0).BothSides())
            .AlongZ().At((place + layer / 2f - 1.5f) * 0.34f, 0.16f + layer * 0.29f, 0.15f * Noise.Pick(i));
    }));

    /// <summary>
    /// Porch is modelled facing +Z, so it is turned to +X and moved out to x 4, half the house's
    /// width. The right wall's windows stand at 3.4 m either side of the middle, which leaves room
    /// for the porch's door.
    /// </summary>
    public static readonly Building Farmhouse = new Building("Farmhouse", 8, 12, 3.6f)
    {
        Siding = new(Pattern.Clapboard, Color.Hex(0xF2DC9B)),
        Roofing = new(Pattern.Shingles, Color.Hex(0xA8523C)),
        RoofHeight = 3.2f,
        Trim = White,
        Ornaments = () => Porch().Turn(y: 90).At(4, 0, 0) + Box(0.9f, 3, 0.9f, Brick).On(-1, 4.8f, 3.5f)
            + Box(1.1f, 0.2f, 1.1f, Stone).On(-1, 7.8f, 3.5f),
    }
        .Window(Wall.Right, -3.4f, 1.1f).Window(Wall.Right, 3.4f, 1.1f).Windows(Wall.Left, 3, 1.1f)
        .Windows(Wall.Front, 2, 1.1f).Windows(Wall.Back, 2, 1.1f).Window(Wall.Front, 0, 4.1f, 1.1f, 1.1f).Window(Wall.Back, 0, 4.1f, 1.1f, 1.1f);

    /// <summary>Two stone pillars, and a beam between them that carries a board.</summary>
    public static Model Gateway(float width, float height, float boardWidth, float boardHeight)
    {
        // Stones are 0.33 m high but 0.31 m apart, so they overlap even when turned by up to 4
        // degrees. The fifth ends at 1.54 m, where the capstone starts.
        Model stones = Repeat(5, i => Box(0.9f, 0.33f, 0.9f, Stone.Shade(0.9f + 0.2f * Noise.Pick(i, 4)), round: 0.04f)
            .Turn(y: 8 * Noise.Pick(i) - 4).On(0, i * 0.31f - 0.03f, 0));
        // The brace leans towards -X, which is inwards once the pillar is placed on the right; the
        // mirrored one leans in too.
        Model pillar = stones + Box(1.05f, 0.12f, 1.05f, Concrete).On(0, 1.54f, 0)
            + Box(0.34f, height + 0.5f, 0.34f, DarkWood, round: 0.03f).On(0, 0, 0)
            + Beam(new(0, height - 0.9f, 0), new(-0.9f, height, 0), 0.16f, 0.16f, DarkWood);
        // The half metre added to half the width makes width roughly the clear way between the
        // stones. The board starts 0.2 m above the beam's middle, just clear of its top, and is
        // mirrored to face both ways.
        return pillar.At(width / 2 + 0.5f, 0, 0).Mirror() + Box(width + 2.4f, 0.32f, 0.3f, DarkWood, round: 0.03f).At(0, height, 0)
            + BuildingParts.SignBoard(boardWidth, boardHeight, Barn, Trim).At(0, height + boardHeight / 2 + 0.2f, 0).MirrorZ();
    }

    /// <summary>
    /// The house wall is at z 0 and the porch reaches out along +Z. The floor's top is at 0.23 m,
    /// the height at which the posts, door, bench and planter are set. Posts at 1.15 and 5.05 m on
    /// each side carry a railing between them and leave the middle open for the step and the door.
    /// </summary>
    static Model Porch() =>
    [
        Box(10.5f, 0.25f, 2.2f, Wood).On(0, -0.02f, 1.1f),
        Box(2, 0.13f, 0.4f, Wood.Shade(0.9f)).On(0, -0.02f, 2.4f),
        (Box(11, 2.6f, 0.1f, White) + new Surface(Pattern.Shingles, Color.Hex(0xA8523C)).Panel(11, 2.6f).At(0, 0, 0.06f))
            .Turn(x: -78).At(0, 3, 1.25f),
        Box(0.15f, 2.6f, 0.15f, White).Row(2, x: 3.9f).On(3.1f, 0.2f, 2.05f).Mirror(),
        (Box(3.9f, 0.07f, 0.09f, White).At(0, 1.1f, 0) + Box(0.05f, 0.85f, 0.05f, White).Row(12, x: 0.3f).At(0, 0.65f, 0))
            .At(3.1f, 0, 2.05f).Mirror(),
        Box(1.4f, 2.35f, 0.1f, White).On(0, 0.2f, 0.03f) + Box(1.1f, 2.2f, 0.1f, Teal).On(0, 0.2f, 0.06f)
            + Panel(0.6f, 0.6f, Glass).At(0, 1.9f, 0.12f),
        Sphere(0.045f, Brass).Shiny().At(0.42f, 1.2f, 0.14f),
        ((Model)Bench).At(3.4f, 0.23f, 0.6f) + ((Model)Planter).At(-1.5f, 0.23f, 0.7f),
    ];
}
