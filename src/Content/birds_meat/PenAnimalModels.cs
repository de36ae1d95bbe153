/*
 * Models the yak and the pig as separate parts, each built around the joint it turns on, together
 * with the places where those joints meet the body. Whoever uses a figure sets the parts at Neck,
 * TailRoot and the hips: Whole does so to make one mesh for a picture, and PenAnimals does so with
 * child objects that can move. Part shapes and joint positions therefore have to be changed
 * together. The animals face +Z, and paired features are modelled at +X and mirrored.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>
/// An animal of the slaughter house's pen, cut into the parts that move as it walks: the body, the head on its neck joint, the
/// tail, and four legs, each modelled hanging from its hip.
/// </summary>
[Shared]
public sealed record PenAnimalFigure(Mesh Body, Mesh Head, Mesh Tail, Mesh FrontLeg, Mesh BackLeg, Vector3 Neck, Vector3 TailRoot, Vector2 Hips, float HipHeight);

/// <summary>The yak and the pig: a shaggy brown giant with horns, and a round pink one with a snout and a curl.</summary>
public static class PenAnimalModels
{
    private static readonly Color Coat = Color.Hex(0x5A3F2C);
    private static readonly Color PigSkin = Color.Hex(0xF0A8A0);

    /// <summary>
    /// HipHeight must equal the length given to YakLeg, since the leg reaches exactly that far
    /// below its hip. A longer leg would sink into the ground and a shorter one would float.
    /// </summary>
    public static readonly PenAnimalFigure Yak = new(
        new Mesh(() => YakBody(), "Yak"),
        new Mesh(() => YakHead(), "Yak's head"),
        new Mesh(() => Limb(Coat.Shade(0.75f), (0, 0, 0, 0.04f), (0, -0.2f, -0.15f, 0.1f), (0, -0.65f, -0.17f, 0.02f)), "Yak's tail"),
        new Mesh(() => YakLeg(0.7f), "Yak's leg"),
        new Mesh(() => YakLeg(0.7f), "Yak's hind leg"),
        Neck: new(0, 1.12f, 0.78f),
        TailRoot: new(0, 1.22f, -0.82f),
        Hips: new(0.25f, 0.55f),
        HipHeight: 0.7f);

    /// <summary>
    /// As with the yak, the 0.34 passed to PigLeg and the HipHeight of 0.34 have to change
    /// together.
    /// </summary>
    public static readonly PenAnimalFigure Pig = new(
        new Mesh(() => PigBody(), "Pig"),
        new Mesh(() => PigHead(), "Pig's head"),
        new Mesh(() => PigTail(), "Pig's tail"),
        new Mesh(() => PigLeg(0.34f), "Pig's leg"),
        new Mesh(() => PigLeg(0.34f), "Pig's hind leg"),
        Neck: new(0, 0.62f, 0.48f),
        TailRoot: new(0, 0.7f, -0.56f),
        Hips: new(0.17f, 0.36f),
        HipHeight: 0.34f);

    /// <summary>The whole animal in one piece, for the store's picture.</summary>
    public static Mesh Whole(PenAnimalFigure figure, string name) => new(() =>
        Model.Of(figure.Body) + Model.Of(figure.Head).At(figure.Neck) + Model.Of(figure.Tail).At(figure.TailRoot)
        + (Model.Of(figure.FrontLeg).At(figure.Hips.X, figure.HipHeight, figure.Hips.Y)
            + Model.Of(figure.BackLeg).At(figure.Hips.X, figure.HipHeight, -figure.Hips.Y)).Mirror(), name);

    /// <summary>
    /// The fringe is eleven cones along one flank, 0.15 apart from z = -0.75 to 0.75, and Mirror
    /// gives the other flank. The squared term draws them in towards the ends: x is 0.37 at i = 5
    /// but 0.37 - 0.25 = 0.12 at i = 0 and 10, following the narrowing body.
    /// </summary>
    private static Model YakBody()
    {
        var body = Ellipsoid(0.95f, 1, 1.8f, Coat).At(0, 0.98f, 0) + Ellipsoid(0.85f, 0.85f, 0.9f, Coat.Shade(1.1f)).At(0, 1.3f, 0.38f);

        // The long skirt of hair that hangs from its flanks, nearly to the ground.
        var fringe = Repeat(11, i => Cone(0.04f, 0.17f, 0.62f + (0.12f * Noise.Pick(i)), Coat.Shade(0.72f + (0.2f * Noise.Pick(i, 1))), 6)
            .At(0.37f - (0.01f * (i - 5) * (i - 5)), 0.5f, (i - 5) * 0.15f)).Mirror();
        var hump = Blob(0.3f, Coat.Shade(0.85f), 2).Scale(1.2f, 0.8f, 1.4f).At(0, 1.6f, 0.32f);
        return body + fringe + hump;
    }

    /// <summary>
    /// The origin is the neck joint. Horns, eyes and ears are placed relative to the skull's
    /// centre, and the finished head is then shifted forward as one, so they stay attached if that
    /// shift changes. The neck reaches back behind the joint, into the body, which covers the seam
    /// as the head turns.
    /// </summary>
    private static Model YakHead()
    {
        var horn = Limb(Trim, (0.16f, 0.17f, 0, 0.06f), (0.4f, 0.2f, 0.02f, 0.05f), (0.5f, 0.4f, 0.04f, 0.035f), (0.44f, 0.58f, 0.04f, 0.005f));
        var eye = AnimalFigure.Eye(0.045f).Turn(y: 35).At(0.17f, 0.04f, 0.21f) + Sphere(0.022f, Black).At(0.06f, -0.14f, 0.43f);
        var ear = AnimalFigure.Ear(0.16f, 0.08f, Coat.Shade(0.8f)).Turn(z: -20).At(0.2f, 0.1f, 0.02f);
        var head = Ellipsoid(0.48f, 0.52f, 0.6f, Coat) + Ellipsoid(0.32f, 0.25f, 0.3f, Dirt).At(0, -0.16f, 0.28f)
            + Blob(0.17f, Coat.Shade(0.75f), 2).At(0, 0.21f, 0.1f) + (horn + eye + ear).Mirror();
        var neck = Ellipsoid(0.55f, 0.6f, 0.5f, Coat.Shade(1.05f)).At(0, -0.05f, -0.22f);
        return neck + head.At(0, -0.1f, 0.22f);
    }

    /// <summary>
    /// Hangs from the hip at y = 0. The shank starts 0.05 above it, inside the body, and the hoof
    /// is centred at 0.05 - length with half its 0.1 height below that, so the sole is at -length.
    /// For 0.7 this is -0.65 - 0.05 = -0.7.
    /// </summary>
    private static Model YakLeg(float length) =>
        Cylinder(0.13f, 0.3f, Coat.Shade(0.8f)).At(0, -0.12f, 0) + Cylinder(0.1f, length, Coat.Shade(0.7f)).At(0, 0.05f - length / 2, 0)
        + Cylinder(0.11f, 0.1f, Black).At(0, 0.05f - length, 0);

    private static Model PigBody()
    {
        var trunk = Loft(
            PigSkin,
            0.7f,
            (-0.62f, 0.64f, 0.3f, 0.32f),
            (-0.55f, 0.62f, 0.56f, 0.54f),
            (-0.25f, 0.62f, 0.7f, 0.62f),
            (0.15f, 0.62f, 0.7f, 0.62f),
            (0.42f, 0.64f, 0.58f, 0.54f),
            (0.52f, 0.66f, 0.34f, 0.34f));
        // Left unmirrored, so the spot marks one flank. It reaches x = 0.4, past the trunk's half
        // width of 0.35, and so shows through the skin.
        var spot = Ellipsoid(0.32f, 0.22f, 0.34f, Color.Hex(0x8C5A4E)).At(0.24f, 0.76f, -0.22f);
        return trunk + spot;
    }

    private static Model PigHead()
    {
        var skull = Ellipsoid(0.46f, 0.42f, 0.42f, PigSkin).At(0, 0.02f, 0.1f);
        // The snout ends at z = 0.3 + 0.07 = 0.37. The nostrils lie at 0.372, a hair in front, so
        // the two surfaces don't flicker against each other.
        var snout = Cylinder(0.12f, 0.14f, PigSkin.Shade(0.92f), round: 0.03f).Turn(x: 90).At(0, -0.04f, 0.3f)
            + (Disc(0.028f, Color.Hex(0x8A4A48), 8).Turn(x: 90).At(0.045f, -0.04f, 0.372f)).Mirror();
        // A cutout is flat, so it needs both sides drawn for the ear to be seen from behind.
        var ear = Cutout(PigSkin.Shade(0.95f), (-0.08f, 0), (0.08f, 0), (0, 0.2f)).BothSides().Turn(x: -55, y: 20).At(0.13f, 0.16f, 0.12f);
        var eye = AnimalFigure.Eye(0.035f).Turn(y: 30).At(0.12f, 0.09f, 0.26f);
        return skull + snout + (ear + eye).Mirror();
    }

    private static Model PigTail() =>
        Tube(PigSkin.Shade(0.9f), 0.018f, (0, 0, 0), (0, 0.02f, -0.07f), (0.05f, 0.07f, -0.09f), (0.05f, 0.1f, -0.04f), (0, 0.08f, -0.03f),
            (-0.02f, 0.05f, -0.08f));

    /// <summary>
    /// Built like the yak's leg: the trotter's centre is at 0.035 - length and its half height is
    /// 0.035, which puts the sole at -length.
    /// </summary>
    private static Model PigLeg(float length) =>
        Cylinder(0.075f, length, PigSkin.Shade(0.93f)).At(0, 0.04f - length / 2, 0) + Cylinder(0.072f, 0.07f, Color.Hex(0x5A3A30)).At(0, 0.035f - length, 0);
}
