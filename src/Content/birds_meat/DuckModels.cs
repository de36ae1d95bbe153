using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>
/// A white farm duck, cut into the parts that its motions move: a plump body that tips its tail up, a round head on a short neck
/// with a broad orange bill, folded wings and two orange webbed feet. Its origin is on the ground between its feet, facing +Z.
/// </summary>
public static class DuckModels
{
    public const string Torso = "Body", Head = "Head", Tail = "Tail", WingLeft = "Wing L", WingRight = "Wing R";
    public const string LegLeft = "Leg L", LegRight = "Leg R";

    public static readonly Color Feather = Color.Hex(0xF7F3EA);
    public static readonly Color Bill = Color.Hex(0xF29A2E);
    public static readonly Color Shell = Color.Hex(0xF3EEDC);

    /// <summary>Where the parts are joined to the body, in the duck's own space.</summary>
    public static readonly Vector3 BodyAt = new(0, 0.19f, 0), NeckAt = new(0, 0.13f, 0.12f), TailAt = new(0, 0.06f, -0.2f);
    public static readonly Vector3 WingAt = new(0.1f, 0.06f, 0), LegAt = new(0.06f, 0.19f, 0.01f);

    public static readonly Mesh Trunk = new(() =>
        Loft(Feather, 0.05f, (-0.24f, 0.09f, 0.05f, 0.05f), (-0.18f, 0.04f, 0.2f, 0.16f), (-0.06f, 0, 0.27f, 0.24f),
            (0.06f, 0.01f, 0.27f, 0.24f), (0.16f, 0.04f, 0.22f, 0.2f), (0.22f, 0.08f, 0.1f, 0.1f))
        .Paint((at, color) => at.Y < -0.07f ? color.Shade(0.93f) : color), "Duck");

    public static readonly Mesh HeadAndNeck = new(() =>
    {
        Model neck = Limb(Feather, (0, -0.02f, -0.03f, 0.07f), (0, 0.05f, 0.01f, 0.055f), (0, 0.1f, 0.03f, 0.058f));
        Model skull = Ellipsoid(0.13f, 0.12f, 0.15f, Feather, 10).At(0, 0.13f, 0.06f);
        Model bill = (Ellipsoid(0.085f, 0.03f, 0.13f, Bill, 8).At(0, 0, 0.05f) + Ellipsoid(0.07f, 0.018f, 0.1f, Bill.Shade(0.85f), 8).At(0, -0.014f, 0.04f))
            .Turn(x: 8).At(0, 0.105f, 0.14f);
        Model nostril = Sphere(0.006f, Black, 4).At(0.014f, 0.125f, 0.165f);
        Model eye = AnimalFigure.Eye(0.016f).Turn(y: 70).At(0.058f, 0.145f, 0.085f);
        return neck + skull + bill + (eye + nostril).Mirror();
    }, "Duck's head");

    public static readonly Mesh Wing = new(() =>
        (Ellipsoid(0.06f, 0.12f, 0.26f, Feather.Shade(0.97f), 8)
            + Repeat(3, i => Ellipsoid(0.03f, 0.05f, 0.14f, Feather.Shade(0.9f), 6).At(0.01f, -0.035f + i * 0.012f, -0.1f - i * 0.02f)))
        .Turn(x: -8).At(0.02f, 0, -0.02f), "Duck's wing");

    public static readonly Mesh TailFeathers = new(() =>
        Repeat(3, i => Ellipsoid(0.04f, 0.03f, 0.12f, Feather, 6).Turn(x: -35, y: (i - 1) * 18).At((i - 1) * 0.018f, 0.03f, -0.04f))
        + Limb(Feather, (0, 0.04f, -0.02f, 0.012f), (0, 0.08f, 0.0f, 0.01f), (0, 0.09f, 0.03f, 0.006f)), "Duck's tail");

    /// <summary>A leg from the hip at its origin down to a webbed foot on the ground.</summary>
    public static readonly Mesh Leg = new(() =>
    {
        Model shank = Limb(Bill, (0, 0, -0.01f, 0.018f), (0, -0.1f, 0.0f, 0.012f), (0, -0.18f, 0.01f, 0.011f));
        Model web = Cutout(Bill.Shade(0.95f), (0, 0), (-0.045f, 0.085f), (-0.015f, 0.075f), (0, 0.095f), (0.015f, 0.075f), (0.045f, 0.085f))
            .BothSides().Turn(x: -90).At(0, -0.185f, 0.0f);
        return shank + web;
    }, "Duck's leg");

    public static readonly Mesh Egg = new(() =>
        Lathe(Shell, 10, (0, -0.032f), (0.018f, -0.028f), (0.026f, -0.012f), (0.027f, 0.004f), (0.022f, 0.022f), (0.012f, 0.034f), (0, 0.038f))
        .At(0, 0.032f, 0), "Duck egg");

    /// <summary>A puff of grain or feathers, for the effects.</summary>
    public static readonly Mesh Speck = new(() => Blob(0.5f, White, 3, 0.2f, 0), "Speck");

    /// <summary>The ring that follows a swimming duck.</summary>
    public static readonly Mesh Ring = new(() => Torus(0.28f, 0.02f, Water.Mix(White, 0.55f), 16).Glowing(0.2f), "Ripple");
}
