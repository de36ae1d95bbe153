/*
 * Models the cow as four meshes, body, head, jaw and tail, once for each of three coats. Figure
 * ties them together: Body is modelled from the floor up, while Head, Tail and the jaw are
 * modelled round their own joints. Joints says where those origins sit on the animal, so a joint
 * and the shape built round it have to be changed together.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The dairy cow, in the colours of three breeds.</summary>
public static class CowModel
{
    /// <summary>
    /// Neck and Tail are measured from the figure's origin, but Jaw from the neck, as it hangs from
    /// the head. With the head level the jaw's joint is at y = 1.1 + 0.08 = 1.18 and z = 0.56 + 0.6
    /// = 1.16.
    /// </summary>
    public static readonly AnimalJoints Joints =
        new(Neck: new(0, 1.1f, 0.56f), Jaw: new(0, 0.08f, 0.6f), Tail: new(0, 1.24f, -0.8f), GrazingPitch: 40);

    /// <summary>
    /// Individuality picks by cage number modulo the length, so adding or reordering coats changes
    /// the look of cows that already have a cage.
    /// </summary>
    public static readonly AnimalFigure[] Coats =
    [
        Figure(Milk, Color.Hex(0x34302E), side: 1),
        Figure(Milk, Color.Hex(0xA5602F), side: -1),
        Figure(Color.Hex(0xCE9455), Milk, side: 1),
    ];

    /// <param name="side">Flips the markings, so that neighbours differ in more than colour.</param>
    static AnimalFigure Figure(Color coat, Color marks, int side) => new(
        new Mesh(() => Body(coat, marks).Scale(side, 1, 1), "Cow"),
        new Mesh(() => Head(coat, marks).Scale(side, 1, 1), "Cow's head"),
        new Mesh(() => Ellipsoid(0.27f, 0.11f, 0.34f, Pink.Shade(0.9f), 8).At(0, -0.06f, 0.13f), "Cow's jaw"),
        new Mesh(() => Tail(coat, marks), "Cow's tail"));

    static Model Body(Color coat, Color marks)
    {
        // A ring gives z, height of its middle, width and height, from rump to chest. The belly is
        // lowest near z = -0.05, at 0.93 - 0.41 = 0.52.
        Model trunk = Loft(
                coat,
                0.25f,
                (-0.85f, 1.04f, 0.34f, 0.38f),
                (-0.76f, 1, 0.62f, 0.64f),
                (-0.5f, 0.98f, 0.72f, 0.76f),
                (-0.05f, 0.93f, 0.82f, 0.82f),
                (0.38f, 0.96f, 0.72f, 0.8f),
                (0.64f, 1, 0.56f, 0.66f),
                (0.76f, 1.02f, 0.3f, 0.36f))
            .Spot(marks, 0.34f, 1.16f, -0.42f, 0.36f)
            .Spot(marks, -0.36f, 1.1f, 0.2f, 0.36f)
            .Spot(marks, 0.38f, 0.88f, 0.32f, 0.24f)
            .Spot(marks, -0.36f, 0.92f, -0.56f, 0.24f);
        Model leg = AnimalFigure.Leg(0.78f, 0.072f, 0.135f, coat, Iron);
        // One teat is mirrored across both axes, which makes four.
        Model udder = Ellipsoid(0.34f, 0.28f, 0.4f, Pink, 8)
            + Cone(0.014f, 0.028f, 0.11f, Pink.Shade(0.88f), 4).At(0.07f, -0.16f, 0.075f).Mirror().MirrorZ();
        return trunk + (leg.At(0.19f, 0, 0.46f) + leg.At(0.21f, 0, -0.6f)).Mirror() + udder.At(0, 0.57f, -0.3f);
    }

    static Model Head(Color coat, Color marks)
    {
        Model neck = Cone(0.25f, 0.18f, 0.62f, coat, 10).Scale(0.9f, 1, 1.15f).Turn(x: 68).At(0, 0.06f, 0.16f);
        Model collar = Band(0.225f, 0.08f, Barn, 10).Scale(0.9f, 1, 1.15f).Turn(x: 68).At(0, 0.1f, 0.26f)
            + AnimalFigure.Bell(0.13f).At(0, -0.13f, 0.36f);
        Model skull = Ellipsoid(0.44f, 0.46f, 0.5f, coat, 12).At(0, 0.26f, 0.54f).Spot(marks, 0.19f, 0.36f, 0.62f, 0.18f);
        Model muzzle = Capsule(0.12f, 0.37f, Pink, 12).AlongX().Scale(1, 1, 1.3f).At(0, 0.14f, 0.76f);
        // Milk-white markings would give a white ear, so the third coat uses its main colour here.
        Model ear = AnimalFigure.Ear(0.24f, 0.14f, marks == Milk ? coat : marks).Turn(z: -8).At(0.19f, 0.36f, 0.48f);
        // Added outside the mirrored face, so she has one tag; a side of -1 moves it to her other
        // ear.
        Model tag = Box(0.05f, 0.06f, 0.01f, Yellow).At(-0.33f, 0.29f, 0.52f);
        Model face =
        [
            AnimalFigure.Eye(0.056f).Turn(x: -14, y: 30).At(0.112f, 0.33f, 0.728f),
            Disc(0.026f, Pink.Shade(0.5f), 8).Scale(1, 1, 1.25f).Turn(x: 70).At(0.06f, 0.175f, 0.911f),
            Lathe(PaleWood.Shade(1.1f), 6, (0.04f, 0), (0.03f, 0.08f), (0, 0.17f)).Turn(z: -28).At(0.11f, 0.43f, 0.52f),
            ear,
        ];
        return neck + collar + skull + muzzle + face.Mirror() + tag + Blob(0.085f, marks, 2, detail: 0).Scale(1.2f, 0.6f, 1).At(0, 0.48f, 0.56f);
    }

    /// <summary>
    /// Hangs from the origin so that it swings from its root. The tuft ends 0.82 below the joint,
    /// 0.42 above the floor.
    /// </summary>
    static Model Tail(Color coat, Color marks) =>
        Rod(Vector3.Zero, new(0, -0.12f, -0.1f), 0.028f, coat, 4)
        + Rod(new(0, -0.1f, -0.095f), new(0, -0.62f, -0.12f), 0.022f, coat, 4)
        + Lathe(marks, 6, (0, -0.24f), (0.06f, -0.1f), (0.02f, 0.02f)).At(0, -0.58f, -0.12f);
}
