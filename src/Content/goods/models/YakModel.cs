/*
 * Models a yak from ellipsoids, cones and limbs, standing on y = 0 and facing +z; one half of each
 * paired part is shaped and then mirrored.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The first pen animal, which so far only stands in the store's locked row.</summary>
public static class YakModel
{
    public static readonly Mesh Yak = new(() =>
    {
        var coat = Color.Hex(0x5A3F2C);
        var body = Ellipsoid(0.95f, 1, 1.8f, coat).At(0, 0.95f, 0) + Ellipsoid(0.8f, 0.8f, 0.85f, coat.Shade(1.1f)).At(0, 1.25f, 0.35f);
        // Nine tufts follow the belly's curve: x falls with the square of the distance from the
        // middle one, from 0.34 there to 0.148 at both ends.
        var fringe = Repeat(9, i => Cone(0.03f, 0.16f, 0.6f + (0.12f * Noise.Pick(i)), coat.Shade(0.75f + (0.2f * Noise.Pick(i, 1))), 6)
            .At(0.34f - (0.012f * (i - 4) * (i - 4)), 0.6f, (i - 4) * 0.18f)).Mirror();
        var legs = (Cylinder(0.1f, 0.6f, coat.Shade(0.7f)).On(0, 0.08f, 0) + Cylinder(0.11f, 0.1f, Black).On(0, 0, 0)).At(0.24f, 0, 0.52f)
            .Mirror().MirrorZ();
        // The fourth number of each point is the limb's thickness there, so the horn tapers to a
        // tip.
        var horn = Limb(Trim, (0.16f, 0.17f, 0, 0.06f), (0.4f, 0.2f, 0.02f, 0.05f), (0.5f, 0.4f, 0.04f, 0.035f), (0.44f, 0.58f, 0.04f, 0.005f));
        var eye = Sphere(0.045f, White).At(0.15f, 0.03f, 0.21f) + Sphere(0.026f, Black).At(0.16f, 0.03f, 0.245f)
            + Sphere(0.022f, Black).At(0.06f, -0.14f, 0.42f);
        // Built round its own middle, so the last line can move the head with its horns and eyes
        // as one.
        var head = Ellipsoid(0.48f, 0.52f, 0.6f, coat) + Ellipsoid(0.32f, 0.25f, 0.3f, Dirt).At(0, -0.16f, 0.28f)
            + Blob(0.17f, coat.Shade(0.75f), 2).At(0, 0.21f, 0.1f) + (horn + eye).Mirror();
        var tail = Limb(coat.Shade(0.75f), (0, 1.2f, -0.82f, 0.04f), (0, 0.9f, -0.98f, 0.1f), (0, 0.45f, -0.98f, 0.02f));
        return body + fringe + legs + head.At(0, 1.02f, 1) + tail;
    });
}
