/*
 * Models a shorn sheep facing +Z, and the fleece that can be laid over her. Figure makes body,
 * head, jaw and tail as separate meshes to be hung at Joints, and only the face colour differs
 * between coats. Fleece is a single mesh meant to be repeated at the places and scales in
 * FleecePieces; its curls reach about 0.41 from the middle, well outside the 0.26 of the shorn
 * trunk.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The sheep as she is when shorn, and the pieces of fleece that grow on her.</summary>
public static class SheepModel
{
    /// <summary>
    /// As with the goat, the jaw is placed from the neck joint, and must follow if Head moves the
    /// skull.
    /// </summary>
    public static readonly AnimalJoints Joints =
        new(Neck: new(0, 0.72f, 0.36f), Jaw: new(0, 0.1f, 0.3f), Tail: new(0, 0.76f, -0.46f), GrazingPitch: 48);

    public static readonly AnimalFigure[] Coats = [Figure(Color.Hex(0x453D3A)), Figure(Color.Hex(0x9A7458)), Figure(Color.Hex(0x5E5A5E))];

    /// <summary>One piece of fleece: a collar of curls round the body, about 0.4 m in radius.</summary>
    public static readonly Mesh Fleece = new(() =>
        Ellipsoid(0.66f, 0.64f, 0.4f, Wool.Shade(0.95f), 8)
        + Repeat(9, i => Lathe(Wool, 7, Arc(0, 0, 0.155f, -55, 90, 4)).Gradient(Wool.Shade(0.93f), White.Mix(Wool, Noise.Pick(i)))
            .At(0, 0.255f, 0.1f * Noise.Pick(i, 1) - 0.05f).Turn(z: (i - 4) * 36)));

    /// <summary>The middle and the size of each piece of fleece, from the shoulders back.</summary>
    public static readonly (Vector3 At, float Scale)[] FleecePieces =
        [(new(0, 0.69f, 0.27f), 0.9f), (new(0, 0.68f, 0.05f), 1.02f), (new(0, 0.68f, -0.17f), 1.04f), (new(0, 0.69f, -0.38f), 0.94f)];

    static AnimalFigure Figure(Color face) => new(
        new Mesh(() => Body(face), "Sheep"),
        new Mesh(() => Head(face), "Sheep's head"),
        new Mesh(() => Ellipsoid(0.11f, 0.055f, 0.2f, face.Shade(0.85f), 6).At(0, -0.045f, 0.1f), "Sheep's jaw"),
        new Mesh(() => Blob(0.07f, Wool, 4, detail: 0).Scale(1, 1.4f, 1).At(0, -0.05f, -0.06f), "Sheep's tail"));

    static Model Body(Color face)
    {
        // Spans heights of about 0.39 to 0.91, so the 0.5 m legs end inside it. The pinker wool is
        // at the belly.
        Model stubble = Blob(0.5f, Wool, 5, 0.06f).Scale(0.52f, 0.52f, 1).Gradient(Wool.Mix(Pink, 0.45f), Wool).At(0, 0.65f, -0.02f);
        Model leg = AnimalFigure.Leg(0.5f, 0.034f, 0.062f, face, Black);
        return stubble + (leg.At(0.11f, 0, 0.25f) + leg.At(0.12f, 0, -0.29f)).Mirror();
    }

    static Model Head(Color face)
    {
        Model neck = Ellipsoid(0.26f, 0.28f, 0.42f, Wool, 8).Turn(x: -35).At(0, 0.06f, 0.08f);
        Model skull = Lathe(face, 10, (0, -0.15f), (0.09f, -0.12f), (0.125f, -0.03f), (0.11f, 0.07f),
            (0.075f, 0.18f), (0.05f, 0.225f), (0, 0.24f))
            .Turn(x: 108).At(0, 0.19f, 0.29f);
        // The spheres are moved out before they are turned, which spreads them in a ring; the
        // other way round they would share one spot.
        Model cap = Repeat(4, i => Sphere(0.068f, White, 6).At(0, 0, 0.055f).Turn(y: 90 * i)).At(0, 0.3f, 0.25f);
        Model sides = AnimalFigure.Eye(0.036f).Turn(x: -22, y: 38).At(0.068f, 0.228f, 0.362f)
            + AnimalFigure.Ear(0.19f, 0.085f, face).Turn(z: -22).At(0.1f, 0.24f, 0.24f);
        // The turned skull ends at about Z 0.518, so the nose lies just in front of it. Changing
        // the skull's length or turn means placing the nose again.
        Model nose = Cutout(Pink, (-0.028f, 0.014f), (0.028f, 0.014f), (0, -0.02f)).Turn(x: -5).At(0, 0.135f, 0.523f);
        return neck + skull + cap + sides.Mirror() + nose;
    }
}
