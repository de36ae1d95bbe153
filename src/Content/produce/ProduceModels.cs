/*
 * Composes small models from primitive shapes, in the shared palette and three colours of its own.
 * Each method builds its model anew and depends on no state but the colours. Shapes are centred on
 * their own origin, so each is lifted by about half its height to stand at y 0: the can, 0.11
 * high, goes up by 0.055. ProduceMachineModels enlarges the carrot, jar and can for its badges and
 * display.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The fruit and vegetables, whole and cut, and what the lines fill with them. Each stands on its origin, at life size.</summary>
internal static class ProduceModels
{
    private static readonly Color LettuceGreen = Color.Hex(0x8CC63F);
    private static readonly Color CarrotOrange = Color.Hex(0xF07F22);
    private static readonly Color Cream = Color.Hex(0xF3E7B0);

    /// <summary>
    /// Five outer leaves at steps of 72 degrees close the full circle round the heart; another
    /// count needs another step.
    /// </summary>
    public static Model Lettuce() =>
        Blob(0.08f, LettuceGreen, seed: 3, lumpiness: 0.3f).Scale(1, 0.8f, 1).At(0, 0.065f, 0)
        + Repeat(5, i => Ellipsoid(0.09f, 0.05f, 0.03f, LettuceGreen.Shade(0.85f)).Turn(x: -50, y: i * 72).At(0, 0.05f, 0));

    public static Model LettuceLeaf() => Ellipsoid(0.09f, 0.012f, 0.06f, LettuceGreen.Shade(1.08f)).At(0, 0.006f, 0)
        + Box(0.07f, 0.004f, 0.008f, Cream).At(0, 0.013f, 0);

    /// <summary>
    /// Turned to lie along X and lifted by its larger radius, 0.025. The root ends 0.08 from the
    /// middle, so the leaves at -0.09 start just beyond it, tilted by -70, -50 and -30 degrees.
    /// </summary>
    public static Model Carrot() => Cone(0.025f, 0.004f, 0.16f, CarrotOrange, 8).Turn(z: 90).At(0, 0.025f, 0)
        + Repeat(3, i => Cone(0.006f, 0.002f, 0.05f, Leaf, 4).Turn(z: -70 + i * 20).At(-0.09f, 0.035f, 0));

    public static Model CarrotCoins() => Repeat(3, i => Cylinder(0.022f, 0.012f, CarrotOrange, sides: 8).At((i - 1) * 0.03f, 0.006f, 0.01f * i));

    public static Model Tomato() => Sphere(0.045f, Red, 10).Scale(1, 0.85f, 1).At(0, 0.04f, 0)
        + Cone(0.02f, 0, 0.012f, Leaf, 5).At(0, 0.08f, 0);

    /// <summary>
    /// 1.57 is about a quarter turn in radians, which spreads the four seeds evenly. They lie at
    /// 0.0125, a hair above the slice's top at 0.012, because flat discs in the same plane would
    /// flicker.
    /// </summary>
    public static Model TomatoSlice() => Cylinder(0.042f, 0.012f, Red, sides: 10).At(0, 0.006f, 0)
        + Repeat(4, i => Disc(0.008f, Yellow, 5).At(0.018f * MathF.Cos(i * 1.57f), 0.0125f, 0.018f * MathF.Sin(i * 1.57f)));

    public static Model Cucumber() => Capsule(0.025f, 0.18f, Pine.Mix(Green, 0.4f), 8).Turn(z: 90).At(0, 0.025f, 0);

    public static Model CucumberSlice() => Cylinder(0.025f, 0.012f, Pine.Mix(Green, 0.4f), sides: 8).At(0, 0.006f, 0)
        + Disc(0.02f, Cream.Mix(Green, 0.3f), 8).At(0, 0.0125f, 0);

    /// <summary>
    /// Scaling comes before lifting, so the lift is in final size: 0.05 times 0.8 gives the 0.04.
    /// </summary>
    public static Model Potato() => Blob(0.05f, Dirt, seed: 7, lumpiness: 0.2f).Scale(1.3f, 0.8f, 1).At(0, 0.04f, 0);

    public static Model PotatoSlice() => Ellipsoid(0.05f, 0.008f, 0.038f, Cream.Mix(Yellow, 0.4f)).At(0, 0.004f, 0);

    public static Model Apple() => Sphere(0.045f, Red, 10).Scale(1, 0.92f, 1).At(0, 0.042f, 0)
        + Cylinder(0.004f, 0.025f, DarkWood, sides: 4).At(0, 0.09f, 0) + Ellipsoid(0.02f, 0.004f, 0.01f, Leaf).At(0.012f, 0.095f, 0);

    /// <summary>A can with a coloured band and a pull ring.</summary>
    public static Model JuiceCan(Color label) =>
        Cylinder(0.03f, 0.11f, Steel, sides: 10).Shiny().At(0, 0.055f, 0) + Band(0.031f, 0.06f, label, 10).At(0, 0.055f, 0)
        + Disc(0.012f, Yellow, 6).At(0, 0.112f, 0.005f);

    /// <summary>A squat tin with a press-on lid, for powders.</summary>
    public static Model PowderCan(Color label) =>
        Cylinder(0.04f, 0.09f, White, sides: 10).At(0, 0.045f, 0) + Band(0.041f, 0.05f, label, 10).At(0, 0.045f, 0)
        + Cylinder(0.043f, 0.015f, label.Shade(0.8f), sides: 10).At(0, 0.097f, 0);

    /// <summary>
    /// The lid spans 0.11 to 0.13 and so closes the glass exactly where its profile ends. The
    /// label's radius of 0.041 keeps it just outside the wall of 0.04.
    /// </summary>
    public static Model PickleJar() =>
        Lathe(Glass.Mix(Green, 0.3f), 10, (0.035f, 0), (0.04f, 0.02f), (0.04f, 0.09f), (0.03f, 0.11f)).Shiny()
        + Cylinder(0.032f, 0.02f, Red, sides: 10).At(0, 0.12f, 0) + Band(0.041f, 0.035f, Cream, 10).At(0, 0.055f, 0);
}
