/*
 * Builds the machines that carry milk from the intake to the packed box. As on the cheese line,
 * the Mesh fields are loose parts and fluids, while the methods take an accent and return the
 * fixed body that goes round them. Stirrer and Rotor are modelled at working height on the
 * machine's axis, but Flames, Nozzle, Ram and the discs of milk sit at their own origin and need
 * placing. FillerFrame is the common base of BottleFiller here and of PacketFiller on the powder
 * line. Heights of loose parts and bodies depend on each other, though no shared constant ties
 * them.
 */
using static Tollbridge.Content.Fittings;
using static Tollbridge.Content.LineLayout;
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The machines of the pasteurised line. The other lines have some of them too, in their own colour.</summary>
internal static class MilkMachineModels
{
    /// <summary>
    /// The inner wall of the Intake funnel widens from 0.2 at height 0.9 to 0.58 at 1.2, so it has
    /// this radius at about 1.08. Placed lower, the disc would cut through the wall.
    /// </summary>
    public static readonly Mesh FunnelMilk = new(() => Disc(0.43f, Milk).Glowing(0.4f));

    /// <summary>Hangs from its origin.</summary>
    public static readonly Mesh Stream = new(() => Cone(0.7f, 1, 1, Milk, 8).At(0, -0.5f, 0).Glowing(0.5f));

    /// <summary>
    /// Matches the kettle's inner wall, which is upright at 0.56 from 0.85 to 1.33, so the disc
    /// fits at any level between.
    /// </summary>
    public static readonly Mesh KettleMilk = new(() => Disc(0.56f, Milk).Glowing(0.4f));

    /// <summary>
    /// Fits Boiler: the shaft stands on the kettle floor at 0.85 and reaches the bridge at 1.8. The
    /// paddles reach out to 0.42, which leaves room inside the 0.56 wall.
    /// </summary>
    public static readonly Mesh Stirrer = new(() =>
        (Cylinder(0.03f, 1, Steel).At(0, 1.35f, 0) + Box(0.8f, 0.05f, 0.05f, Steel).At(0, 1.47f, 0)).Shiny()
        + Box(0.16f, 0.55f, 0.03f, Wood).At(0.34f, 1.22f, 0).Mirror());

    public static readonly Mesh Flames = new(() => Repeat(5, i =>
    {
        // The flame's number picks its height, so the row is uneven but the same each time it is
        // built. Half the height is added below to stand each flame on the origin.
        float height = 0.17f + 0.09f * Noise.Pick(i);
        return Cone(0.055f, 0, height, Yellow, 6).Gradient(Yellow, Red).At((i - 2) * 0.09f, height / 2, 0).Glowing();
    }));

    public static readonly Mesh Rotor = new(() =>
    {
        // The flask hangs below its red cap, which is the pivot.
        Model flask = Capsule(0.085f, 0.44f, Milk, 8).At(0, -0.2f, 0) + Cylinder(0.095f, 0.09f, Red, sides: 8);
        // The turn of 38 degrees swings the flask outwards about that pivot, as if thrown by the
        // spin: its middle moves from 0.36 to about 0.48 from the axis.
        Model arm = Box(0.3f, 0.04f, 0.06f, DarkSteel).At(0.2f, 0, 0) + flask.Turn(z: 38).At(0.36f, 0, 0);
        return arm.Ring(6).At(0, 1.6f, 0).Painted()
            + Lathe(Steel, (0.2f, 1), (0.2f, 1.55f), (0.13f, 1.75f), (0.05f, 1.85f), (0, 1.85f)).Shiny();
    });

    /// <summary>
    /// The origin is in the middle of the brass tip, 0.06 above its lower end.
    /// </summary>
    public static readonly Mesh Nozzle = new(() => (Cylinder(0.05f, 0.3f, Steel).At(0, 0.2f, 0) + Cone(0.025f, 0.08f, 0.12f, Brass)).Shiny());

    public static readonly Mesh Ram = new(() =>
        Cylinder(0.05f, 0.5f, Steel).Shiny() + Box(0.34f, 0.08f, 0.34f, Yellow, round: 0.02f).At(0, 0.27f, 0));

    /// <summary>
    /// The core is 0.01 longer than the tape, so it shows on both faces instead of sharing their
    /// plane.
    /// </summary>
    public static readonly Mesh TapeReel = new(() =>
        (Cylinder(0.2f, 0.1f, Cardboard.Shade(0.8f)) + Cylinder(0.11f, 0.11f, Trim) + Box(0.2f, 0.12f, 0.035f, Iron).Ring(4)).AlongZ());

    /// <summary>A wide funnel on a tank, with a cradle to tip a can in.</summary>
    public static Model Intake(Color accent)
    {
        Model tank = Cylinder(0.48f, 0.55f, accent, round: 0.07f).Painted().On(0, PlinthHeight, 0);
        // The profile runs up the outside, over the rim at 1.2 and down the inside to the axis, so
        // one Lathe gives both walls and a floor. The dark disc lies 0.005 above that floor as the
        // drain.
        Model funnel = Lathe(Steel, 20, (0.2f, 0.74f), (0.24f, 0.86f), (0.62f, 1.2f), (0.58f, 1.2f), (0.2f, 0.9f), (0, 0.9f)).Shiny()
            + Torus(0.6f, 0.035f, accent).Painted().At(0, 1.2f, 0) + Disc(0.19f, Iron).At(0, 0.905f, 0);
        Model cradle = Pipe(DarkSteel, 0.035f, (0.78f, 0.2f, -0.45f), (0.78f, 1.4f, -0.45f), (0.5f, 1.5f, -0.22f))
            + Torus(0.25f, 0.025f, accent).Painted().Turn(z: 115).At(0.48f, 1.68f, 0);
        Model can = Can(White) + Panel(0.22f, 0.06f, accent).At(0, -0.06f, 0.002f);
        Model sign = Box(0.05f, 1.5f, 0.05f, DarkSteel).On(0, PlinthHeight, -0.68f) + Badge(0.28f, accent, can).At(0, 1.85f, -0.65f);
        Model pump = Box(0.3f, 0.36f, 0.26f, Iron, round: 0.03f).On(-0.62f, PlinthHeight, 0.42f);
        return tank + funnel + cradle + sign + pump + Badge(0.17f, White, Drop(0.22f, accent)).At(0, 0.48f, 0.48f);
    }

    /// <summary>A lagged tank on its side, under a cooling fan.</summary>
    public static Model Chiller(Color accent)
    {
        // The bands are spread along Y before AlongX lays the tank down, so they end at X of plus
        // and minus 0.36, right above the saddles. Their radius of 0.508 keeps them just proud of
        // the shell.
        Model tank = (Capsule(0.5f, 1.75f, White, 18).Painted() + Band(0.508f, 0.1f, accent, 18).Row(2, y: 0.72f)).AlongX().At(0, 0.88f, 0.08f);
        Model saddles = Box(0.14f, 0.4f, 0.8f, DarkSteel, round: 0.03f).On(0.36f, PlinthHeight, 0.08f).Mirror();
        // Modelled about the middle of its box and lifted later. The dark disc and steel ring at X
        // 0.16 form the opening for the fan.
        Model cooler = Box(1.05f, 0.68f, 0.5f, accent, round: 0.04f).Painted()
            + (Disc(0.28f, Iron) + Torus(0.29f, 0.025f, Steel).Shiny()).AlongZ().At(0.16f, 0, 0.255f)
            + Box(0.24f, 0.035f, 0.03f, Glass).Row(6, y: 0.09f).At(-0.33f, 0, 0.255f);
        Model coolant = Pipe(Copper, 0.03f, (-0.5f, 1.8f, 0.15f), (-0.66f, 1.8f, 0.15f), (-0.66f, 1.1f, 0.15f)).Shiny().Row(2, z: 0.12f);
        return tank + saddles + cooler.At(0, 1.7f, 0.05f) + coolant + Badge(0.26f, accent, Snowflake(0.2f, White)).At(0, 0.88f, 0.575f);
    }

    /// <summary>An open copper kettle on a brick firebox.</summary>
    public static Model Boiler(Color accent)
    {
        // Courses 0.115 high at steps of 0.125 leave joints of 0.01. The concrete core is slightly
        // smaller than the bricks and shows in the joints as mortar. The top course ends just
        // under 0.7, where the kettle begins.
        Model bricks = Repeat(4, row => Box(1.3f, 0.115f, 1.15f, Brick.Shade(0.9f + 0.08f * (row % 2))).At(0, 0.265f + row * 0.125f, 0))
            + Box(1.27f, 0.5f, 1.12f, Concrete).On(0, PlinthHeight, 0);
        Model grate = Box(0.62f, 0.38f, 0.04f, Iron, round: 0.02f).At(0, 0.44f, 0.58f) + Panel(0.52f, 0.29f, Black).At(0, 0.44f, 0.603f);
        // As in the funnel, the profile goes up outside and down inside, closing at the axis to
        // form the floor at 0.85. Stirrer and KettleMilk rely on the inner numbers.
        Model kettle = Lathe(Copper, 20, (0.42f, 0.7f), (0.6f, 0.85f), (0.63f, 1.05f), (0.6f, 1.33f), (0.56f, 1.33f), (0.56f, 0.85f),
            (0, 0.85f)).Shiny(0.8f)
            + Torus(0.59f, 0.04f, Brass).Shiny().At(0, 1.33f, 0);
        Model bridge = Pipe(accent, 0.045f, (0.6f, 1.1f, 0), (0.6f, 1.8f, 0), (-0.6f, 1.8f, 0), (-0.6f, 1.1f, 0)).Painted()
            + Motor(accent).At(0, 1.98f, 0);
        Model chimney = Cylinder(0.09f, 1.9f, Iron).On(0.35f, 0.7f, -0.62f) + Cone(0.17f, 0, 0.14f, Iron).At(0.35f, 2.72f, -0.62f);
        return bricks + grate + kettle + bridge + chimney + Gauge(0.12f).At(0, 1.05f, 0.63f);
    }

    /// <summary>A cast pedestal and a guard ring, for the rotor with its swinging flasks.</summary>
    public static Model Centrifuge(Color accent)
    {
        Model pedestal = Lathe(accent, 20, (0.6f, 0.2f), (0.56f, 0.34f), (0.32f, 0.5f), (0.3f, 0.75f), (0.45f, 0.9f)).Painted();
        Model bowl = Lathe(Steel, 20, (0.45f, 0.9f), (0.7f, 1.05f), (0.74f, 1.18f), (0.7f, 1.18f), (0.6f, 1.05f), (0, 1.02f)).Shiny();
        // The glass spans 1.175 to 1.725, from the bowl's rim to the ring above. The slot is set
        // on the glass alone, before the solid ring and posts are added. A post at 0.52 in X and Z
        // is 0.735 from the axis, so it stands against the glass.
        Model guard = Band(0.73f, 0.55f, Glass, 20).Shiny().Slot(GlassSlot).At(0, 1.45f, 0)
            + Torus(0.73f, 0.025f, accent).Painted().At(0, 1.73f, 0)
            + Box(0.03f, 0.55f, 0.03f, accent).At(0.52f, 1.45f, 0.52f).Ring(4);
        return pedestal + bowl + guard + Motor(Iron).AlongX().At(-0.58f, 0.4f, 0.4f) + Gauge(0.11f).At(0, 0.63f, 0.32f);
    }

    /// <summary>A belt under a gantry. What the gantry carries is up to the kind of filler.</summary>
    public static Model FillerFrame(Color accent) =>
        Belt(0.9f, -Pitch / 2, accent) + Hood(0.45f, 0.7f, 0.66f, accent).At(0.62f, 0, 0)
        + Box(1.3f, 0.55f, 0.6f, Steel, round: 0.03f).Shiny(0.5f).On(0, PlinthHeight, 0)
        + Box(0.09f, 1.5f, 0.09f, accent).Painted().On(0.42f, PlinthHeight, -0.42f).Mirror()
        + Box(1, 0.12f, 0.85f, accent, round: 0.03f).Painted().At(0, 1.72f, -0.08f);

    /// <summary>
    /// The tank starts at 1.78, on top of the gantry, whose beam is centred at 1.72 and 0.12 thick.
    /// The bottles are given Glass for both colours so that they look empty.
    /// </summary>
    public static Model BottleFiller(Color accent) =>
        FillerFrame(accent)
        + Lathe(Milk, 16, (0.3f, 1.78f), (0.32f, 1.85f), (0.32f, 2.25f), (0.14f, 2.5f), (0.14f, 2.62f)).Painted()
        + Cylinder(0.17f, 0.1f, accent, round: 0.02f).Painted().At(0, 2.65f, 0) + Band(0.325f, 0.26f, accent, 16).At(0, 2.05f, 0)
        + Drop(0.2f, White).At(0, 2.05f, 0.33f) + ProductModels.Bottle(Glass, Glass).Scale(1.3f).Row(3, z: 0.19f).At(0.66f, 1.45f, 0);

    /// <summary>A tunnel with a magazine of flat cartons on top, and the roller track on which the boxes leave.</summary>
    public static Model Packer(Color accent)
    {
        Model cabinet = Box(1.2f, 0.56f, 0.9f, Steel, round: 0.03f).Shiny(0.5f).On(0, PlinthHeight, 0) + Hood(1.25f, 0.95f, 0.95f, accent);
        // One side of a box drawn in slanted view. The other side is this shape flipped and
        // darkened, and the lid shares their upper edges. The stripe is moved 0.002 forward to
        // stay visible over them.
        Model side = Cutout(Cardboard, (0, 0), (0.17f, 0.09f), (0.17f, -0.1f), (0, -0.19f));
        Model carton = side + side.Scale(-1, 1, 1).Shade(0.75f) + Cutout(PaleWood, (0, 0), (0.17f, 0.09f), (0, 0.18f), (-0.17f, 0.09f))
            + Cutout(Barn, (0.065f, 0.035f), (0.065f, -0.04f), (0.105f, -0.02f), (0.105f, 0.055f), (-0.065f, 0.145f), (-0.105f, 0.125f))
                .At(0, 0, 0.002f);
        // Each carton gets its own shade and a small twist. The twist uses a second argument to
        // Pick, so it need not follow the shade.
        Model magazine = Repeat(7, i =>
            Box(0.5f, 0.035f, 0.62f, Cardboard.Shade(0.88f + 0.2f * Noise.Pick(i))).Turn(y: 8 * Noise.Pick(i, 1) - 4).At(0, i * 0.05f, 0))
            + Box(0.04f, 0.55f, 0.04f, DarkSteel).At(0.28f, 0.22f, 0.33f).Mirror().MirrorZ();
        // X falls along the line, so ConveyorEnd must be below -0.6, the cabinet's end, for this
        // to be positive. An end at -1.5 would give 0.9.
        float length = -0.6f - ConveyorEnd;
        // Rollers of radius 0.04 are centred 0.04 below BeltHeight, so boxes pass from belt to
        // track on one level. The one pair of legs stands 0.08 in from the far end.
        Model track = Cylinder(0.04f, 0.62f, Steel).Shiny().AlongZ().Row(9, x: length / 9).At(0, BeltHeight - 0.04f, 0)
            + Box(length, 0.1f, 0.04f, accent).Painted().At(0, BeltHeight - 0.04f, 0.33f).MirrorZ()
            + Box(0.05f, BeltHeight - 0.08f, 0.05f, DarkSteel).On(0.08f - length / 2, 0, 0.33f).MirrorZ();
        return cabinet + Belt(Pitch / 2, 0.6f, accent) + magazine.At(0.27f, 1.73f, 0) + Cylinder(0.11f, 0.2f, Iron).At(-0.33f, 1.78f, 0)
            + track.At(-0.6f - length / 2, 0, 0) + Badge(0.28f, White, carton).Glowing(0.4f).At(0.22f, 1.25f, 0.48f);
    }
}
