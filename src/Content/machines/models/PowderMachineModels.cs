/*
 * Adds what the powder line needs beyond the shared machines: a reel of film, a drying tower and a
 * filler for packets. Evaporator is put together from parts whose positions were worked out
 * against the tower's profile, so a change to that profile moves the places where legs, bands and
 * dials touch it. PacketFiller sets its hopper on MilkMachineModels.FillerFrame and depends on the
 * height of that gantry.
 */
using static Tollbridge.Content.Fittings;
using static Tollbridge.Content.LineLayout;
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The machines that only the powder line has.</summary>
internal static class PowderMachineModels
{
    /// <summary>
    /// The teal bars are 0.01 longer than the roll, so they show on both end faces.
    /// </summary>
    public static readonly Mesh FilmReel = new(() =>
        (Cylinder(0.17f, 0.3f, Trim) + Box(0.3f, 0.31f, 0.04f, Teal).Ring(4) + Cylinder(0.04f, 0.4f, Iron)).AlongZ());

    /// <summary>A drying tower with a blower at its foot and a cyclone at its shoulder.</summary>
    public static Model Evaporator(Color accent)
    {
        // The straight wall runs from 1.5 to 2.75. The two bands, centred at 1.595 and 2.645 and
        // 0.16 high, just fit on it, 0.007 proud.
        Model tower = Lathe(Steel, 20, (0, 0.5f), (0.1f, 0.5f), (0.6f, 1.5f), (0.6f, 2.75f), (0.45f, 2.95f), (0.13f, 3.05f), (0.13f, 3.3f),
            (0, 3.3f)).Shiny()
            + Band(0.607f, 0.16f, accent, 20).Painted().Row(2, y: 1.05f).At(0, 2.12f, 0) + Cylinder(0.17f, 0.06f, accent).At(0, 3.3f, 0);
        // Leans inwards. The upper end is about 0.594 from the axis, just inside the 0.6 wall, so
        // no gap shows.
        Model legs = Beam(new(0.55f, PlinthHeight, 0.45f), new(0.42f, 1.6f, 0.42f), 0.08f, 0.08f, accent).Painted().Mirror().MirrorZ();
        // The cone is moved into place, but the pipes are written in the tower's space, so moving
        // the cyclone means changing their points too.
        Model cyclone = Lathe(accent, (0, 1.45f), (0.05f, 1.45f), (0.17f, 1.9f), (0.17f, 2.2f), (0, 2.25f)).Painted().At(-0.72f, 0, 0.3f)
            + Pipe(Steel, 0.055f, (-0.72f, 2.2f, 0.3f), (-0.72f, 2.6f, 0.3f), (-0.4f, 2.6f, 0.15f)).Shiny()
            + Pipe(Steel, 0.04f, (-0.72f, 1.5f, 0.3f), (-0.72f, 0.5f, 0.3f), (-0.78f, 0.5f, -0.45f)).Shiny();
        Model blower = (Cylinder(0.34f, 0.24f, Red, round: 0.04f).Painted() + Disc(0.28f, Iron).At(0, 0.122f, 0)).AlongZ().At(0, 0.56f, 0.5f);
        // The tower's lower cone leans by about 27 degrees and has a radius of 0.49 at height
        // 1.28, so the gauge is tilted by 25 to lie against it.
        return tower + legs + cyclone + blower + Porthole(0.2f, Lamplight).At(0, 2.12f, 0.6f) + Gauge(0.1f).Turn(x: 25).At(0, 1.28f, 0.51f);
    }

    /// <summary>A square hopper heaped with powder.</summary>
    public static Model PacketFiller(Color accent) =>
        MilkMachineModels.FillerFrame(accent)
        + Lathe(Steel, 4, (0.2f, 1.78f), (0.62f, 2.3f), (0.62f, 2.5f), (0.58f, 2.5f), (0.58f, 2.3f)).Turn(y: 45).Faceted().Shiny(0.7f)
        + Cone(0.42f, 0.03f, 0.3f, Lamplight, 10).At(0, 2.6f, 0) + Box(0.83f, 0.02f, 0.83f, Lamplight).At(0, 2.45f, 0)
        + Box(0.9f, 0.07f, 0.9f, accent).Painted().At(0, 2.33f, 0);
}
