/*
 * Builds the yogurt line's machines out of simple solids joined with +, each turned and moved into
 * place before it is joined. Solids are centred on their own origin and Y is up, so a part's ends
 * lie half its height above and below the Y that it is given. Parts meet only because their
 * numbers agree, so a change to one height must be carried through to its neighbours.
 */
using static Tollbridge.Content.Fittings;
using static Tollbridge.Content.LineLayout;
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The machines that only the yogurt line has.</summary>
internal static class YogurtMachineModels
{
    public static readonly Mesh Piston = new(() =>
        Cylinder(0.04f, 0.5f, Steel).Shiny() + Cylinder(0.11f, 0.1f, Brass, round: 0.02f).Shiny().At(0, 0.27f, 0));

    /// <summary>
    /// The iron disc is at the origin and the rod runs from it up to the plate at 0.5, so placing
    /// the mesh places the disc.
    /// </summary>
    public static readonly Mesh Plunger = new(() =>
        Cylinder(0.03f, 0.5f, White).At(0, 0.25f, 0) + Cylinder(0.115f, 0.04f, Iron) + Cylinder(0.15f, 0.035f, White).At(0, 0.5f, 0));

    public static readonly Mesh Agitator = new(() => Wheel(0.2f, Yellow).Turn(x: 90));

    /// <summary>A crankcase with three upright cylinders.</summary>
    public static Model Homogeniser(Color accent) =>
        Box(1.3f, 0.8f, 0.9f, accent, round: 0.1f).Painted().On(0, PlinthHeight, 0)
        + Box(1.15f, 0.1f, 0.55f, Iron, round: 0.02f).At(0, 1.03f, 0)
        + (Cylinder(0.13f, 0.45f, Steel).Shiny() + Cylinder(0.165f, 0.025f, DarkSteel, sides: 12).Row(4, y: 0.09f)).Row(3, x: 0.37f)
            .At(0, 1.3f, 0)
        + Pipe(Copper, 0.04f, (0.55f, 0.95f, 0.3f), (0.55f, 1.18f, 0.3f), (-0.55f, 1.18f, 0.3f), (-0.55f, 0.95f, 0.3f)).Shiny()
        + Box(0.4f, 0.035f, 0.02f, Trim).Row(4, y: 0.09f).At(0.25f, 0.6f, 0.45f) + Gauge(0.13f).At(0.18f, 1.25f, 0.36f);

    /// <summary>A squat tank under a giant syringe, with flasks of cultures beside it.</summary>
    public static Model Inoculator(Color accent)
    {
        // The profile is given as radius and height, closing on the axis at 1.16. The band's
        // radius is 0.007 more than the wall's, which keeps it from being buried, and both have 20
        // sides so that their facets line up.
        Model tank = Lathe(White, 20, (0.5f, 0.2f), (0.56f, 0.3f), (0.56f, 0.9f), (0.4f, 1.1f), (0, 1.16f)).Painted()
            + Band(0.567f, 0.12f, accent, 20).At(0, 0.84f, 0);
        // Stacked from the bottom: the needle spans 1.10 to 1.40 and so dips into the tank's top,
        // the cone ends at 1.47 where liquid and glass both begin, the liquid stops at 1.79, and
        // the glass reaches the plate at 2.07.
        Model syringe = Cylinder(0.015f, 0.3f, Steel).At(0, 1.25f, 0) + Cone(0.03f, 0.13f, 0.1f, accent).At(0, 1.42f, 0)
            + Cylinder(0.11f, 0.32f, Green.Mix(Yellow, 0.3f)).Glowing(0.5f).At(0, 1.63f, 0)
            + Band(0.135f, 0.6f, Glass).Shiny().Slot(GlassSlot).At(0, 1.77f, 0)
            + Box(0.46f, 0.04f, 0.28f, accent, round: 0.02f).At(0, 2.07f, 0);
        Model arm = Pipe(DarkSteel, 0.04f, (0, 0.9f, -0.5f), (0, 2.03f, -0.5f), (0, 2.03f, -0.1f));
        // The flasks' 1.05 is a fixed height while the box rises with PlinthHeight, so a new
        // plinth height would part them.
        Model flasks = Box(0.3f, 0.85f, 0.5f, accent, round: 0.03f).Painted().On(-0.74f, PlinthHeight, 0.3f)
            + Flask(Green).At(-0.74f, 1.05f, 0.43f) + Flask(Pink).Scale(1.3f).At(-0.74f, 1.05f, 0.18f);
        return tank + syringe + arm + flasks;
    }

    /// <summary>Two tall tanks, with the yogurt showing in their portholes.</summary>
    public static Model Fermenter(Color accent)
    {
        Model tank = Lathe(Steel, 16, (0, 0.35f), (0.34f, 0.65f), (0.34f, 1.75f), (0.25f, 1.93f), (0.05f, 2), (0.03f, 2.12f), (0, 2.12f))
            .Shiny()
            + Band(0.347f, 0.3f, accent, 16).Painted().At(0, 0.9f, 0) + Porthole(0.13f, Pink).At(0, 1.42f, 0.335f) + Legs(0.22f, 0.22f, 0.7f);
        // The ends at x 0.37 and -0.37 match the middles of two tanks set 0.74 apart, and lie
        // inside their walls.
        Model crossPipe = Pipe(Copper, 0.035f, (0.37f, 0.75f, 0.3f), (0.37f, 0.55f, 0.5f), (-0.37f, 0.55f, 0.5f), (-0.37f, 0.75f, 0.3f))
            .Shiny();
        return tank.Row(2, x: 0.74f).At(0, 0, 0.1f) + crossPipe + Wheel(0.09f, Red).At(0, 0.55f, 0.57f);
    }

    /// <summary>A filler whose tank is a giant cup with a spoon in it.</summary>
    public static Model CupFiller(Color accent) =>
        MilkMachineModels.FillerFrame(accent)
        + Cone(0.28f, 0.4f, 0.6f, White, 16).Painted().At(0, 2.08f, 0) + Lathe(accent, 16, (0.325f, 1.97f), (0.375f, 2.22f))
        + Torus(0.4f, 0.025f, accent).At(0, 2.38f, 0)
        + Repeat(3, i => Torus(0.27f - i * 0.09f, 0.09f, Pink, 12).At(0, 2.42f + i * 0.1f, 0)) + Sphere(0.08f, Red).Painted().At(0, 2.75f, 0)
        + Beam(new(-0.2f, 2.4f, 0), new(-0.45f, 2.9f, 0), 0.025f, 0.08f, Steel).Shiny()
        + Cone(0.07f, 0.1f, 0.14f, White, 10).Row(4, y: 0.06f).At(0.66f, 1.61f, 0);

    /// <summary>
    /// Built upwards from y 0, so a flask can be scaled and still stand on the height that it is
    /// placed at.
    /// </summary>
    private static Model Flask(Color culture) =>
        Cone(0.1f, 0.045f, 0.13f, culture).Glowing(0.4f).At(0, 0.065f, 0) + Cylinder(0.03f, 0.1f, Glass).Shiny().At(0, 0.18f, 0)
            + Cylinder(0.036f, 0.03f, Wood).At(0, 0.24f, 0);
}
