using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>Fittings for buildings. What hangs on a wall has its back at Z = 0 and looks along +Z.</summary>
public static class BuildingParts
{
    /// <summary>A lamp that hangs from the origin.</summary>
    public static Model Pendant(float drop, Color shade) =>
        Rod(Vector3.Zero, new(0, -drop, 0), 0.015f, Iron, 4) + Model.Of(
            Lathe(shade, 10, (0.36f, -0.24f), (0.26f, -0.1f), (0.08f, 0), (0, 0.06f)).Shiny(0.4f),
            Lathe(Lamplight, 10, (0, -0.14f), (0.36f, -0.24f)).Glowing(0.8f),
            Sphere(0.1f, White, 6).Glowing().At(0, -0.24f, 0)).At(0, -drop, 0);

    /// <summary>A lamp on a swan's neck.</summary>
    public static Model WallLamp(Color shade) =>
        Pipe(Iron, 0.02f, (0, 0, 0), (0, 0.25f, 0.2f), (0, 0.25f, 0.5f), (0, 0.1f, 0.5f))
        + Cylinder(0.08f, 0.03f, Iron).AlongZ().At(0, 0, 0.015f)
        + Pendant(0.05f, shade).Scale(0.65f).At(0, 0.12f, 0.5f);

    /// <summary>A framed board, centred on the origin. Hang its text at Z = 0.07.</summary>
    public static Model SignBoard(float width, float height, Color face, Color frame) =>
        Box(width, height, 0.05f, face).At(0, 0, 0.025f)
        + Box(width + 0.16f, 0.09f, 0.09f, frame, round: 0.02f).Row(2, y: height).At(0, 0, 0.045f)
        + Box(0.09f, height, 0.08f, frame, round: 0.02f).Row(2, x: width).At(0, 0, 0.04f);

    /// <summary>A cross-braced leaf that stands on the origin.</summary>
    public static Model BarnDoor(float width, float height, Color boards, Color trim)
    {
        float x = width / 2 - 0.1f, y = height / 2 - 0.1f;
        Model braces = Beam(new(-x, -y, 0), new(x, y, 0), 0.06f, 0.16f, trim) + Beam(new(x, -y, 0), new(-x, y, 0), 0.05f, 0.16f, trim);
        Model frame = Box(width, 0.2f, 0.08f, trim).Row(2, y: 2 * y) + Box(0.2f, height - 0.4f, 0.08f, trim).Row(2, x: 2 * x);
        Model leaf = Box(width - 0.02f, height - 0.02f, 0.06f, boards)
            + new Surface(Pattern.Boards, boards).Panel(width - 0.1f, height - 0.1f).At(0, 0, 0.04f);
        return (leaf + (braces + frame).At(0, 0, 0.05f)).At(0, height / 2, 0);
    }

    /// <summary>A striped canopy with a scalloped edge, whose top meets the wall at the origin.</summary>
    public static Model Awning(float width, float reach, Color stripe)
    {
        int stripes = (int)(width / 0.9f) * 2 + 1;
        float step = width / stripes, fall = reach * 0.45f;
        return Repeat(stripes, i => Model.Of(
                Beam(Vector3.Zero, new(0, -fall, reach), step, 0.03f, White),
                Extrude(White, 0.02f, [(step / 2, 0), (-step / 2, 0), .. Arc(0, -0.08f, step / 2, 180, 360, 5)]).At(0, -fall, reach))
            .Tint(i % 2 == 0 ? stripe : White).At((i + 0.5f) * step - width / 2, 0, 0));
    }

    /// <summary>A louvred turret with a weather vane, to stand on a ridge.</summary>
    public static Model Cupola(Color walls, Color roof) =>
    [
        Box(1.5f, 1.9f, 1.5f, walls).At(0, 0.45f, 0),
        (Box(1, 0.8f, 0.04f, Iron) + Box(1.1f, 0.09f, 0.1f, Trim).Turn(x: 30).Row(4, y: 0.22f)).At(0, 0.85f, 0.76f).Ring(4),
        Cone(1.45f, 0, 1, roof, 4).Faceted().Turn(y: 45).On(0, 1.4f, 0),
        Rod(new(0, 2.3f, 0), new(0, 3.3f, 0), 0.03f, Iron),
        Extrude(Brass, 0.04f, (-0.6f, 0.15f), (-0.3f, 0.04f), (0.3f, 0.04f), (0.3f, 0.16f), (0.65f, 0),
            (0.3f, -0.16f), (0.3f, -0.04f), (-0.3f, -0.04f), (-0.6f, -0.15f))
            .Shiny().At(0, 3.1f, 0),
    ];
}
