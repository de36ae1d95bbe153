/*
 * Models goats that face +Z with their feet at height 0, in several pairs of coat and point
 * colours. Figure makes separate meshes for body, head, jaw and tail, so that they can move. Head,
 * jaw and tail are built around their own origins, which belong at the places in Joints; changing
 * a shape near its origin can open a gap there.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The dairy goat: lean and upright, with swept horns, a beard and a tail that sticks up.</summary>
public static class GoatModel
{
    /// <summary>
    /// The jaw's place is measured from the neck joint, in the space that Head is built in.
    /// </summary>
    public static readonly AnimalJoints Joints =
        new(Neck: new(0, 0.72f, 0.28f), Jaw: new(0, 0.33f, 0.24f), Tail: new(0, 0.82f, -0.4f), GrazingPitch: 62);

    public static readonly AnimalFigure[] Coats =
    [
        Figure(Milk, Color.Hex(0x9C5A2E)),
        Figure(Color.Hex(0xB9793F), Color.Hex(0x463226)),
        Figure(Color.Hex(0xEDE3CF), Color.Hex(0xEDE3CF)),
        Figure(Color.Hex(0x9A9794), Color.Hex(0x55504F)),
        Figure(Color.Hex(0xD9B583), Color.Hex(0x7B4B2A)),
    ];

    /// <param name="points">The colour of the head and the lower legs.</param>
    static AnimalFigure Figure(Color coat, Color points) => new(
        new Mesh(() => Body(coat, points), "Goat"),
        new Mesh(() => Head(coat, points), "Goat's head"),
        new Mesh(() => Jaw(coat, points), "Goat's jaw"),
        new Mesh(() => Lathe(points, 5, (0, -0.02f), (0.04f, 0.05f), (0, 0.18f)).Turn(x: -35), "Goat's tail"));

    static Model Body(Color coat, Color points)
    {
        Model trunk = Lathe(coat, 10, (0, -0.45f), (0.13f, -0.4f), (0.18f, -0.24f), (0.205f, 0), (0.185f, 0.24f), (0.13f, 0.38f), (0, 0.43f))
            .AlongZ().Scale(0.95f, 1.05f, 1).At(0, 0.7f, 0);
        // Only coat-coloured parts below 0.3 are repainted, which keeps the hooves black.
        Model leg = AnimalFigure.Leg(0.6f, 0.028f, 0.066f, coat, Black).Paint((at, color) => color == coat && at.Y < 0.3f ? points : color);
        Model udder = Ellipsoid(0.17f, 0.18f, 0.18f, Pink, 6)
            + Cone(0.008f, 0.022f, 0.07f, Pink.Shade(0.88f), 4).At(0.04f, -0.1f, 0.01f).Mirror();
        return trunk + (leg.At(0.09f, 0, 0.27f) + leg.At(0.105f, 0, -0.31f)).Mirror() + udder.At(0, 0.49f, -0.18f);
    }

    static Model Head(Color coat, Color points)
    {
        // The gradient ends in the skull's colour to hide the join. The bell is added after the
        // tilt, so it hangs straight.
        Model neck = (Lathe(coat, 8, (0.125f, -0.08f), (0.09f, 0.16f), (0.075f, 0.42f)).Gradient(coat, points)
            + Band(0.096f, 0.035f, Teal, 8).At(0, 0.17f, 0))
            .Turn(x: 26) + AnimalFigure.Bell(0.065f).At(0, 0.115f, 0.18f);
        // The muzzle is painted while the skull still stands along Y; after the turn, Y would no
        // longer run along its length.
        Model skull = Lathe(points, 8, (0, -0.11f), (0.075f, -0.085f), (0.1f, 0), (0.075f, 0.1f), (0.052f, 0.2f), (0, 0.225f))
            .Paint((at, color) => at.Y > 0.15f ? color.Mix(Milk, 0.6f) : color).Turn(x: 106).At(0, 0.41f, 0.21f);
        // The bend grows with the square of the height, so the root stays put. The tip, at 0.29,
        // moves 0.22 back, 0.08 down and 0.05 outwards.
        Model horn = Lathe(Dirt.Shade(0.82f), 5, (0.028f, 0), (0.025f, 0.08f), (0.019f, 0.16f), (0.011f, 0.23f), (0, 0.29f))
            .Warp(at => at + new Vector3(0.6f, -1, -2.6f) * at.Y * at.Y).At(0.042f, 0.48f, 0.21f);
        Model sides = horn
            + AnimalFigure.Eye(0.031f).Turn(x: -18, y: 42).At(0.056f, 0.44f, 0.262f)
            + AnimalFigure.Ear(0.17f, 0.065f, points).Turn(z: 6).At(0.075f, 0.44f, 0.16f);
        Model nose = Cutout(Pink.Shade(0.85f), (-0.024f, 0.012f), (0.024f, 0.012f), (0, -0.016f)).At(0, 0.362f, 0.43f);
        return neck + skull + sides.Mirror() + nose;
    }

    /// <summary>
    /// Lies forward from the hinge at the origin, and carries the beard along when it moves.
    /// </summary>
    static Model Jaw(Color coat, Color points) =>
        Ellipsoid(0.08f, 0.045f, 0.17f, points.Mix(Milk, 0.4f), 6).At(0, -0.02f, 0.085f)
        + Lathe(coat.Mix(Milk, 0.5f), 5, (0, -0.15f), (0.032f, -0.05f), (0.02f, 0)).At(0, -0.025f, 0.11f);
}
