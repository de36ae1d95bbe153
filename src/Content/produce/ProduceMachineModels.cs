/*
 * Builds the produce stations' geometry from primitive shapes: still bodies as methods that return
 * a Model in the given accent colour, and moving parts as static Mesh fields. Every body is a
 * Conveyor on a Plinth with its own shapes added. X runs along the belt from its start at +X to
 * its end at -X, Y is up and Z runs across. ProduceStations places the moving parts and waypoints
 * from the same Belt constant, so a body and its station must be changed together.
 */
using static Tollbridge.Content.Fittings;
using static Tollbridge.Content.LineLayout;
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>
/// The bodies of the produce stations. Each is a belt at the height of the others, so that one drops its pieces onto the next, under
/// something of its own that says what it does. The parts that move while it works are meshes apart.
/// </summary>
internal static class ProduceMachineModels
{
    /// <summary>
    /// The rubber is centred 0.03 below this and is 0.05 thick, so its top lies at 0.945, just
    /// under the constant.
    /// </summary>
    public const float Belt = 0.95f;

    /// <summary>
    /// A member of the class wins over names brought in by the static usings, so a plain Water here
    /// is sure to mean the palette's colour.
    /// </summary>
    private static readonly Color Water = Palette.Water;

    public static readonly Mesh Roller = new(() => Cylinder(0.06f, 0.56f, Iron).AlongZ().Shiny(), "Roller");
    /// <summary>
    /// Lies along Z because the slicer spins it about Vector3.Forward. Slicer also draws it at half
    /// size on its badge, where the radius of 0.26 becomes 0.13 and fits the badge's 0.16.
    /// </summary>
    public static readonly Mesh Blade = new(() =>
        (Disc(0.26f, Steel, 24).BothSides() + Cylinder(0.05f, 0.04f, Iron)).Shiny().AlongZ(), "Blade");
    public static readonly Mesh Paddle = new(() =>
        Box(0.5f, 0.04f, 0.5f, White, round: 0.01f).Ring(4).AlongZ().Turn(y: 90) + Cylinder(0.04f, 0.6f, Steel).AlongZ(), "Paddle");
    /// <summary>
    /// Left with its axis upright, unlike the parts turned along Z. Dryer and Dehydrator share it,
    /// so a change of size shows on both.
    /// </summary>
    public static readonly Mesh FanRotor = new(() => (Box(0.32f, 0.02f, 0.07f, Steel).Turn(x: 20).Ring(3) + Cylinder(0.04f, 0.05f, Iron)).Shiny(), "Fan rotor");
    public static readonly Mesh Basket = new(() =>
        Box(0.62f, 0.22f, 0.5f, DarkSteel, round: 0.02f).Taper(0.9f, 0.9f) + Rod(new(-0.3f, 0.1f, 0), new(-0.3f, 0.5f, 0), 0.015f, Iron, 4).Mirror(), "Basket");
    /// <summary>
    /// The radius equals the inner radius of the pot in Cooker, 0.42, so the two must change
    /// together.
    /// </summary>
    public static readonly Mesh Lid = new(() => Dome(0.42f, Steel, 18).Scale(1, 0.35f, 1).Shiny() + Sphere(0.05f, Iron, 8).At(0, 0.16f, 0), "Lid");
    /// <summary>
    /// The tube is raised by half its length, so the part's origin is at the tip and the station
    /// can start the stream at the same height.
    /// </summary>
    public static readonly Mesh Nozzle = new(() => (Cylinder(0.04f, 0.36f, Steel).At(0, 0.18f, 0) + Cone(0.03f, 0.012f, 0.08f, Brass)).Shiny(), "Nozzle");
    public static readonly Mesh Crank = new(() => Wheel(0.24f, Red), "Crank");
    /// <summary>
    /// Eight flights, each 45 degrees further round and 0.05 higher: the last is at 315 degrees and
    /// 0.35, so the screw rises from its origin.
    /// </summary>
    public static readonly Mesh Screw = new(() => Repeat(8, i => Box(0.22f, 0.025f, 0.05f, Steel).Turn(y: i * 45).At(0, i * 0.05f, 0)).Shiny(), "Screw");
    public static readonly Mesh FilmRoll = new(() => (Cylinder(0.16f, 0.42f, Glass.Mix(White, 0.4f)) + Cylinder(0.04f, 0.46f, Iron)).AlongZ(), "Film roll");
    public static readonly Mesh LabelRoll = new(() => (Cylinder(0.13f, 0.08f, White) + Cylinder(0.05f, 0.09f, Green)).AlongZ(), "Label roll");
    public static readonly Mesh Tamp = new(() => Cylinder(0.03f, 0.3f, Steel).Shiny().At(0, 0.15f, 0) + Box(0.2f, 0.05f, 0.16f, Yellow, round: 0.01f), "Tamp");
    /// <summary>
    /// The rod lies along X on the +X side, so the plate at the origin leads when the part is
    /// stroked to the left.
    /// </summary>
    public static readonly Mesh Pusher = new(() => Box(0.06f, 0.2f, 0.46f, Yellow, round: 0.01f) + Cylinder(0.025f, 0.4f, Steel).Turn(z: 90).At(0.2f, 0, 0), "Pusher");

    /// <summary>A rubber belt on a steel frame from one end of the station to the other, at the common height.</summary>
    public static Model Conveyor(Color accent, float from = Pitch / 2 - 0.05f, float to = -Pitch / 2 + 0.05f)
    {
        // from must be the larger, as the belt runs towards -X; the defaults give a length of
        // Pitch - 0.1 about x 0. The rubber reaches z 0.28, just where the inner faces of the
        // rails centred on 0.3 begin, so a wider belt needs its rails moved out.
        float length = from - to, middle = (from + to) / 2;
        return Box(length, 0.05f, 0.56f, Rubber).At(middle, Belt - 0.03f, 0)
            + Box(length, 0.12f, 0.04f, accent).Painted().At(middle, Belt - 0.05f, 0.3f).MirrorZ()
            + Box(0.06f, Belt - 0.1f, 0.06f, DarkSteel).On(from - 0.08f, 0, 0.3f).MirrorZ()
            + Box(0.06f, Belt - 0.1f, 0.06f, DarkSteel).On(to + 0.08f, 0, 0.3f).MirrorZ();
    }

    /// <summary>
    /// Its top is at PlinthHeight, where Cooker stands its brickwork and CanPacker its steel
    /// column.
    /// </summary>
    private static Model Plinth(float width = 1.5f, float depth = 1.1f) => Box(width, PlinthHeight, depth, Iron, round: 0.03f).On(0, 0, 0);

    /// <summary>A wide hopper over a short belt, for the crates to be tipped into.</summary>
    public static Model Intake(Color accent) =>
        Conveyor(accent, 0.9f) + Plinth()
        + Lathe(Steel, 4, (0.2f, 1.0f), (0.62f, 1.55f), (0.66f, 1.6f), (0, 1.6f)).Turn(y: 45).Shiny().At(0.35f, 0, 0)
        + Box(0.1f, 1.5f, 0.1f, accent).Painted().On(0.35f, 0, -0.45f) + Badge(0.2f, accent, Carrot()).At(0.35f, 1.85f, -0.4f);

    /// <summary>
    /// The black mouth is 0.02 deeper than the housing, so it shows 0.01 proud on both faces. It
    /// spans Belt to Belt + 0.28, which leaves room for pieces moving at Belt + 0.1.
    /// </summary>
    public static Model Slicer(Color accent) =>
        Conveyor(accent) + Plinth()
        + Box(0.7f, 0.7f, 0.7f, accent, round: 0.05f).Painted().At(0.1f, Belt + 0.55f, 0)
        + Box(0.52f, 0.28f, 0.72f, Black).At(0.1f, Belt + 0.14f, 0) + Motor(Iron).At(0.1f, Belt + 1.0f, -0.2f)
        + Badge(0.16f, White, ((Model)Blade).Scale(0.5f)).At(0.1f, Belt + 0.6f, 0.36f);

    /// <summary>
    /// Row steps by -0.7 from 0.7, which puts pipes and posts at 0.7, 0 and -0.7. Both rows need
    /// the same step for each pipe to keep its post.
    /// </summary>
    public static Model Washer(Color accent) =>
        Conveyor(accent) + Plinth(1.9f)
        + Box(1.5f, 0.5f, 0.8f, Steel, round: 0.04f).Shiny(0.6f).At(0, Belt - 0.2f, 0)
        + Box(1.4f, 0.02f, 0.7f, Water).Glowing(0.3f).At(0, Belt + 0.04f, 0)
        + Pipe(Blue, 0.03f, (0.7f, Belt + 0.7f, -0.35f), (0.7f, Belt + 0.7f, 0.35f)).Row(3, x: -0.7f)
        + Box(0.05f, 0.75f, 0.05f, accent).Painted().On(0.7f, Belt, -0.38f).Row(3, x: -0.7f) + Badge(0.16f, White, Drop(0.2f, Blue)).At(0, Belt + 0.35f, 0.42f);

    /// <summary>
    /// The hood is set out for BeltHeight, so it is shifted by the difference to this belt. The fan
    /// housings at x 0.4 and -0.4 are where ProduceStations.Dryer puts its rotors.
    /// </summary>
    public static Model Dryer(Color accent) =>
        Conveyor(accent) + Plinth()
        + Hood(1.6f, 0.55f, 0.75f, accent).At(0, Belt - BeltHeight, 0) + Cylinder(0.2f, 0.08f, Iron).At(0.4f, Belt + 0.6f, 0).Row(2, x: -0.8f)
        + Torus(0.2f, 0.02f, Steel).Shiny().At(0.4f, Belt + 0.64f, 0).Row(2, x: -0.8f);

    /// <summary>
    /// The layers on the front go outwards by small steps: housing face at z 0.375, glowing pane at
    /// 0.38, bars at 0.39. Moving the housing means moving all of them.
    /// </summary>
    public static Model Dehydrator(Color accent) =>
        Conveyor(accent) + Plinth(1.9f)
        + Box(1.3f, 1.5f, 0.85f, accent, round: 0.04f).Painted().At(0, Belt + 0.5f, -0.05f)
        + Box(1.1f, 0.5f, 0.02f, Red.Mix(Orange, 0.5f)).Glowing(0.8f).At(0, Belt + 0.9f, 0.38f)
        + Box(1.15f, 0.03f, 0.02f, Steel).Row(4, y: 0.12f).At(0, Belt + 0.72f, 0.39f)
        + Cylinder(0.1f, 1.0f, Iron).On(-0.4f, Belt + 1.2f, -0.25f) + Gauge(0.1f).At(0.45f, Belt + 1.0f, 0.39f);

    public static Model Fryer(Color accent) =>
        Conveyor(accent) + Plinth(1.9f)
        + Box(1.1f, 0.55f, 0.8f, Steel, round: 0.04f).Shiny(0.6f).At(0, Belt - 0.15f, 0)
        + Box(1.0f, 0.02f, 0.7f, Yellow.Mix(Orange, 0.3f)).Glowing(0.5f).At(0, Belt + 0.05f, 0)
        + Box(0.04f, 1.0f, 0.04f, accent).Painted().On(0.55f, Belt, -0.4f).Mirror()
        + Box(1.2f, 0.12f, 0.2f, accent).Painted().At(0, Belt + 1.05f, -0.4f) + Gauge(0.09f).At(0.4f, Belt - 0.1f, 0.41f);

    /// <summary>
    /// The lathe's points are radius and height: up the outside, over the rim, down the inside and
    /// in to the axis. That order leaves the pot open at the top, with a wall 0.04 thick.
    /// </summary>
    public static Model Cooker(Color accent) =>
        Conveyor(accent) + Plinth(1.9f)
        + Lathe(Copper, 18, (0.4f, Belt - 0.25f), (0.46f, Belt - 0.2f), (0.46f, Belt + 0.35f), (0.42f, Belt + 0.35f), (0.42f, Belt - 0.1f), (0, Belt - 0.1f)).Shiny(0.8f)
        + Box(0.95f, 0.35f, 0.95f, Brick).On(0, PlinthHeight, 0) + Box(0.4f, 0.2f, 0.03f, Black).At(0, 0.45f, 0.48f)
        + Cone(0.05f, 0, 0.12f, Orange, 6).Glowing().Row(4, x: 0.1f).At(-0.15f, 0.4f, 0.49f) + Gauge(0.1f).At(0, Belt + 0.15f, 0.47f);

    public static Model Pickler(Color accent) =>
        Conveyor(accent) + Plinth(1.9f)
        + Cylinder(0.32f, 0.9f, Glass.Mix(Green, 0.4f), round: 0.05f).Shiny().On(0.5f, Belt + 0.55f, -0.15f)
        + Box(0.9f, 0.12f, 0.6f, accent).Painted().At(0, Belt + 0.9f, 0) + Box(0.06f, 0.9f, 0.06f, DarkSteel).On(-0.4f, Belt, -0.28f).Mirror()
        + PickleJar().Scale(1.6f).Row(4, x: 0.22f).At(-0.65f, Belt + 0.95f, 0.1f) + Badge(0.16f, White, PickleJar().Scale(2)).At(0.5f, Belt + 0.4f, 0.2f);

    /// <summary>
    /// A lathe of four sides has its corners on the axes, so the hopper is turned by 45 degrees to
    /// sit square on the housing. The iron shaft ends at z 0.6, just behind the crank that the
    /// station places at 0.62.
    /// </summary>
    public static Model Grinder(Color accent) =>
        Conveyor(accent) + Plinth(1.9f)
        + Box(0.8f, 0.8f, 0.8f, accent, round: 0.05f).Painted().At(0.1f, Belt + 0.35f, -0.05f)
        + Lathe(Steel, 4, (0.1f, 0), (0.45f, 0.45f), (0.48f, 0.5f), (0, 0.5f)).Turn(y: 45).Shiny().At(0.1f, Belt + 0.75f, -0.05f)
        + Cylinder(0.05f, 0.3f, Iron).AlongZ().At(0.1f, Belt + 0.35f, 0.45f) + Gauge(0.09f).At(-0.2f, Belt + 0.5f, 0.36f);

    /// <summary>
    /// The juice is narrower than the glass, 0.27 against 0.3, and starts 0.02 above its foot, so
    /// their surfaces never coincide. The station's screw turns on the same axis, x 0.35 and z
    /// -0.1.
    /// </summary>
    public static Model Juicer(Color accent) =>
        Conveyor(accent) + Plinth(1.9f)
        + Cylinder(0.3f, 0.9f, Glass, round: 0.03f).Shiny().On(0.35f, Belt + 0.35f, -0.1f)
        + Cylinder(0.27f, 0.35f, Red.Mix(Orange, 0.4f)).Glowing(0.2f).On(0.35f, Belt + 0.37f, -0.1f)
        + Box(0.7f, 0.35f, 0.7f, accent, round: 0.04f).Painted().At(0.35f, Belt + 0.18f, -0.1f)
        + Box(0.6f, 0.12f, 0.3f, accent).Painted().At(0, Belt + 1.35f, 0) + Motor(Iron).At(0.35f, Belt + 1.45f, -0.1f);

    public static Model PouchPacker(Color accent) =>
        Conveyor(accent) + Plinth(1.9f)
        + Box(0.7f, 1.7f, 0.6f, accent, round: 0.05f).Painted().At(0.1f, Belt + 0.55f, -0.2f)
        + Cone(0.25f, 0.06f, 0.4f, Steel, 12).Shiny().At(0.1f, Belt + 0.45f, 0.15f)
        + Box(0.5f, 0.35f, 0.02f, Theme.Paper).Glowing(0.3f).At(0.1f, Belt + 0.95f, 0.11f);

    public static Model Labeller(Color accent) =>
        Conveyor(accent) + Plinth(1.9f)
        + Box(0.12f, 1.1f, 0.12f, accent).Painted().On(0.1f, Belt, -0.4f) + Box(0.5f, 0.12f, 0.6f, accent).Painted().At(0.1f, Belt + 1.05f, -0.15f)
        + Box(0.4f, 0.5f, 0.3f, Steel, round: 0.03f).Shiny(0.5f).At(-0.6f, Belt + 0.25f, -0.35f)
        + Panel(0.3f, 0.12f, White).Glowing(0.3f).At(-0.6f, Belt + 0.3f, -0.19f);

    public static Model CanPacker(Color accent)
    {
        // The hood is 0.8 deep, so its face is at z 0.4 and the glowing bars at 0.41 stay in front
        // of it.
        Model tunnel = Hood(1.4f, 0.7f, 0.8f, accent).At(-0.1f, Belt - BeltHeight, 0)
            + Box(1.2f, 0.04f, 0.02f, Red.Mix(Orange, 0.5f)).Glowing(0.7f).Row(3, y: 0.15f).At(-0.1f, Belt + 0.2f, 0.41f);
        // The column stands at x 0.8 and z -0.4, below the point where the station takes its
        // supply of packs.
        return Conveyor(accent) + Plinth(1.9f) + tunnel + Box(0.3f, 0.9f, 0.3f, Steel).Shiny(0.5f).On(0.8f, PlinthHeight, -0.4f)
            + Badge(0.18f, White, JuiceCan(Red).Scale(2.5f)).At(-0.1f, Belt + 0.45f, 0.41f);
    }

    /// <summary>
    /// Enlarged here for the intake's badge: the root of 0.16 becomes 0.4 long. The jar and the can
    /// below come at life size, and their callers scale them.
    /// </summary>
    private static Model Carrot() => ProduceModels.Carrot().Scale(2.5f);

    private static Model PickleJar() => ProduceModels.PickleJar();

    private static Model JuiceCan(Color label) => ProduceModels.JuiceCan(label);
}
