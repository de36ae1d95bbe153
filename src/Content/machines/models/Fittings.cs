/*
 * Supplies the shared parts from which the lines' machines are put together, from emblems and
 * gauges to belts and pipes. A part is modelled round its own origin and moved by the caller,
 * except that Stand, Belt, Hood, Legs and OutletPipe take heights or positions from LineLayout and
 * so arrive in the machine's own space. Round parts are built about Y and laid over with AlongZ to
 * face front. Belts and pipes run towards -X, and neighbouring machines meet at half a Pitch.
 */
using static Tollbridge.Content.LineLayout;
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The parts that many machines share. What has a face shows it to +Z.</summary>
internal static class Fittings
{
    /// <summary>
    /// Marks glass, so that it can be told from the solid parts of the same model. OutletPipe and
    /// the guard of the centrifuge use it.
    /// </summary>
    public const int GlassSlot = 1;

    public static readonly Color Copper = Color.Hex(0xD07F4A);
    /// <summary>
    /// Stand places its post from the X and Z of this point, so the two move together. The height
    /// must be kept by hand just above the post's collar, whose top is at 1.22.
    /// </summary>
    public static readonly Vector3 LampPoint = new(0.8f, 1.27f, 0.6f);

    public static readonly Mesh Lamp = new(() => Capsule(0.055f, 0.17f, White, 10));

    public static readonly Mesh Flywheel = new(() => Wheel(0.26f, Red));

    public static readonly Mesh Fan = new(() =>
        (Ellipsoid(0.15f, 0.02f, 0.24f, Steel, 8).Turn(z: 25).At(0, 0, 0.14f).Ring(4) + Cylinder(0.05f, 0.07f, Red)).AlongZ());

    /// <summary>
    /// Sets the gloss of painted parts in one place, so a change here shows on machines of every
    /// line.
    /// </summary>
    public static Model Painted(this Model model) => model.Shiny(0.35f);

    /// <summary>The plinth, and the control post that carries the status lamp.</summary>
    public static Model Stand(Color accent)
    {
        Model plinth = Box(Width, PlinthHeight, Depth, Roof, round: 0.035f).At(0, PlinthHeight / 2, 0)
            + Box(1.3f, 0.15f, 0.02f, Trim).Glowing(0.6f).At(0, 0.1f, Depth / 2);
        // Set side by side in X while still upright. AlongZ then turns their tops to the front,
        // and 0.075 puts them at the face of the control box, which is at 0.07.
        Model buttons = Cylinder(0.028f, 0.03f, Green).At(-0.045f, 0, 0) + Cylinder(0.028f, 0.03f, Red).At(0.045f, 0, 0);
        Model post = Box(0.06f, 0.7f, 0.06f, DarkSteel).At(0, 0.5f, 0)
            + Box(0.24f, 0.36f, 0.14f, accent, round: 0.03f).Painted().At(0, 1, 0)
            + Gauge(0.075f).At(0, 1.07f, 0.07f) + buttons.AlongZ().At(0, 0.91f, 0.075f)
            + Cylinder(0.065f, 0.04f, Iron).At(0, 1.2f, 0);
        return plinth + post.At(LampPoint.Flat);
    }

    /// <summary>
    /// The needle is shifted before it is turned, so it swings about the centre of the dial. It
    /// reaches from -0.1 to 0.7 of the radius, inside the white face at 0.82. The small steps in
    /// depth keep face and needle in front of the brass.
    /// </summary>
    public static Model Gauge(float radius) =>
        (Cylinder(radius, 0.04f, Brass, sides: 12).Shiny() + Disc(radius * 0.82f, White, 12).At(0, 0.022f, 0)).AlongZ()
        + Panel(radius * 0.14f, radius * 0.8f, Red).At(0, radius * 0.3f, 0.026f).Turn(z: 40);

    /// <summary>
    /// Three bars through the hub make six spokes. The result faces +Z, so a caller that wants it
    /// flat must turn it.
    /// </summary>
    public static Model Wheel(float radius, Color color) =>
        (Torus(radius, radius * 0.13f, color, 14) + Box(radius * 2, 0.03f, radius * 0.16f, color).Ring(3)
            + Cylinder(radius * 0.22f, 0.09f, Steel))
        .AlongZ().Painted();

    /// <summary>A ribbed electric motor, upright.</summary>
    public static Model Motor(Color color) =>
        (Cylinder(0.14f, 0.32f, color, round: 0.03f) + Band(0.147f, 0.025f, color.Shade(0.7f), 12).Row(4, y: 0.06f)).Painted();

    /// <summary>
    /// One leg is mirrored both ways into four, at plus and minus x and z. The top must be above
    /// PlinthHeight, as the difference is the leg's length.
    /// </summary>
    public static Model Legs(float x, float z, float top) =>
        Box(0.08f, top - PlinthHeight, 0.08f, DarkSteel).On(x, PlinthHeight, z).Mirror().MirrorZ();

    /// <summary>A belt along X, with its top at the height of all belts.</summary>
    public static Model Belt(float fromX, float toX, Color accent, float width = 0.5f)
    {
        // The ends may come in either order, since the length and the middle are the same both
        // ways.
        float length = MathF.Abs(toX - fromX);
        // Rounds down, then the slats are spread evenly: a length of 1.5 gives 9, at steps of
        // 0.167. The belt must be at least 0.16 long, or the count is 0 and the step infinite.
        int slats = (int)(length / 0.16f);
        Model band = Box(length, 0.08f, width, Iron).At(0, -0.04f, 0)
            + Tile(0.03f, width, DarkSteel).At(0, 0.003f, 0).Row(slats, x: length / slats);
        Model rails = Box(length, 0.14f, 0.04f, accent).Painted().At(0, -0.03f, width / 2 + 0.02f).MirrorZ();
        // Heights here are measured from the belt's top. The legs run from -0.1 down to
        // -BeltHeight, which the final move puts on the floor.
        Model legs = Box(0.05f, BeltHeight - 0.1f, 0.05f, DarkSteel).At(length / 2 - 0.12f, -BeltHeight / 2 - 0.05f, width / 2).Mirror()
            .MirrorZ();
        return (band + rails + legs).At((fromX + toX) / 2, BeltHeight, 0);
    }

    /// <summary>A tunnel over the belt, with a strip curtain at each end.</summary>
    public static Model Hood(float length, float height, float depth, Color color) =>
        Box(length, height, depth, color, round: 0.04f).Painted().At(0, BeltHeight - 0.1f + height / 2, 0)
        + Box(0.02f, height * 0.62f, depth * 0.13f, Rubber).Row(5, z: depth * 0.145f).At(length / 2, BeltHeight + height * 0.31f, 0).Mirror();

    /// <summary>A machine's half of the glass pipe to the next machine. Mirrored, it is the half that comes in.</summary>
    public static Model OutletPipe(Color accent)
    {
        // PipeWay needs at least these two points, the top of the pump and the bend above.
        var (foot, bend) = (PipeWay[0], PipeWay[1]);
        // Ends half way to the next machine, where the mirrored half of the neighbour begins at
        // the same height and depth.
        Model glass = Pipe(Water.Mix(Blue, 0.5f), 0.085f, (foot.X, foot.Y, foot.Z), (bend.X, bend.Y, bend.Z), (-Pitch / 2, bend.Y, bend.Z))
            .Shiny().Slot(GlassSlot);
        Model collar = Cylinder(0.105f, 0.07f, Steel, sides: 10).Shiny();
        Model pump = Cylinder(0.13f, foot.Y - PlinthHeight, accent, sides: 10).Painted().On(foot.X, PlinthHeight, foot.Z)
            + Rod(foot.WithY(0.55f), new Vector3(-0.2f, 0.55f, -0.1f), 0.06f, Steel).Shiny();
        // The last collar is 0.07 long and set back by half of that, so it ends flush with the
        // joint and meets its mirrored twin.
        return glass + pump + collar.At(foot) + collar.At(foot.WithY(1.45f)) + collar.At(bend.WithY(2.05f))
            + collar.AlongX().At(0.035f - Pitch / 2, bend.Y, bend.Z);
    }

    public static Model Snowflake(float radius, Color color)
    {
        // The order of steps matters: the twig is tilted about its foot, then lifted to 0.55 of
        // the radius, then mirrored into a V.
        Model twig = Panel(radius * 0.12f, radius * 0.42f, color).At(0, radius * 0.18f, 0).Turn(z: 45).At(0, radius * 0.55f, 0).Mirror();
        Model arm = Panel(radius * 0.14f, radius, color).At(0, radius / 2, 0) + twig;
        return Repeat(6, i => arm.Turn(z: 60 * i));
    }

    /// <summary>
    /// The arc runs from 150 to 390 degrees, round the bottom, and its open ends close at the tip.
    /// With a height of 0.2 the tip is at 0.1 and the lowest point at -0.036 - 0.064 = -0.1, so the
    /// drop is centred.
    /// </summary>
    public static Model Drop(float height, Color color) =>
        Cutout(color, [(0, height / 2), .. Arc(0, -height * 0.18f, height * 0.32f, 150, 390, 9)]);

    /// <summary>The outline of a milk can, 0.38 m high.</summary>
    public static Model Can(Color color) =>
        Cutout(color, (0, -0.19f), (0.11f, -0.19f), (0.11f, 0.05f), (0.055f, 0.12f), (0.08f, 0.19f), (0, 0.19f)).Mirror();

    /// <summary>A round plate to carry an emblem.</summary>
    public static Model Badge(float radius, Color color, Model emblem) =>
        Cylinder(radius, 0.04f, color, sides: 16).AlongZ().Painted() + emblem.At(0, 0, 0.024f);

    public static Model Porthole(float radius, Color inside) =>
        (Torus(radius, 0.025f, Brass, 12).Shiny() + Cylinder(radius, 0.03f, inside, sides: 12).Glowing(0.4f)).AlongZ();
}
