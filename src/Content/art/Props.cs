/*
 * Models farm props in code, in metres. Each mesh is given a function that shapes parts, moves
 * them into place and adds them up into one model. Noise.Pick, fed with a part's index, varies
 * shades and positions so that repeated parts don't look alike.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>Things that lie about any farm. Each stands on its origin.</summary>
public static partial class Props
{
    /// <summary>1 by 0.45 by 0.55 m.</summary>
    public static readonly Mesh HayBale = new(() =>
    {
        // Five flakes 0.22 wide stand 0.195 apart, so neighbours overlap by 0.025 and the row runs
        // from -0.5 to 0.5.
        Model flakes = Repeat(5, i => Box(0.22f, 0.44f + 0.02f * Noise.Pick(i), 0.54f, Hay.Shade(0.92f + 0.12f * Noise.Pick(i, 1)), round: 0.04f)
            .At((i - 2) * 0.195f, 0.225f, 0));
        // Deeper than the flakes, 0.555 against 0.54, so that it shows on their faces.
        Model twine = Box(0.02f, 0.47f, 0.555f, Soil, round: 0.01f).At(0.27f, 0.23f, 0).Mirror();
        Model straws = Repeat(7, i => Box(0.2f, 0.008f, 0.008f, Hay.Shade(1.12f)).Turn(y: 360 * Noise.Pick(i, 2), z: 12)
            .At(0.8f * Noise.Pick(i, 3) - 0.4f, 0.46f, 0.4f * Noise.Pick(i, 4) - 0.2f));
        return flakes + twine + straws;
    });

    /// <summary>0.33 m in radius and 0.9 m high.</summary>
    public static readonly Mesh Barrel = new(() =>
    {
        // The last points turn inwards at the rim and drop to 0.86, which sinks the lid by 0.04.
        // The angle times 14 / Tau, rounded down, numbers the staves, so all faces of one stave
        // get one shade: 0.5 radians gives 1.11, stave 1.
        Model staves = Lathe(Wood, 14, (0.26f, 0), (0.315f, 0.22f), (0.33f, 0.45f), (0.315f, 0.68f),
            (0.26f, 0.9f), (0.23f, 0.9f), (0.23f, 0.86f), (0, 0.86f))
            .PaintFaces((at, color) => color.Shade(0.88f + 0.2f * Noise.Pick((int)MathF.Floor(MathF.Atan2(at.X, at.Z) * 14 / MathF.Tau))));
        // Modelled about the barrel's middle, so that flipping y gives the lower hoop. Raised by
        // 0.45, the two span 0.68 to 0.74 and 0.16 to 0.22.
        Model hoop = Lathe(Iron, 14, (0.322f, 0.23f), (0.31f, 0.29f)).Shiny(0.4f);
        return staves + (hoop + hoop.Scale(1, -1, 1)).At(0, 0.45f, 0);
    });

    /// <summary>0.7 m each way.</summary>
    public static readonly Mesh Crate = new(() =>
    {
        // Slats 0.15 high at steps of 0.165 leave gaps of 0.015.
        Model slats = Repeat(4, i => Box(0.64f, 0.15f, 0.64f, PaleWood.Shade(0.9f + 0.12f * Noise.Pick(i))).At(0, 0.105f + i * 0.165f, 0));
        Model side = Box(0.56f, 0.08f, 0.04f, Wood).Row(2, y: 0.62f) + Box(0.76f, 0.07f, 0.03f, Wood).Turn(z: 45);
        // Each quarter carries one side and one corner post, so the ring doesn't double the posts.
        return slats + (side.At(0, 0.35f, 0.33f) + Box(0.08f, 0.7f, 0.08f, Wood).At(0.315f, 0.35f, 0.315f)).Ring(4);
    });

    /// <summary>1.2 by 0.13 by 1 m.</summary>
    public static readonly Mesh Pallet = new(() =>
        Repeat(6, i => Box(0.15f, 0.025f, 1, PaleWood.Shade(0.9f + 0.12f * Noise.Pick(i, 5))).At((i - 2.5f) * 0.21f, 0.118f, 0))
        + Box(1.2f, 0.105f, 0.09f, Wood).Row(3, z: 0.45f).On(0, 0, 0));

    /// <summary>0.22 m in radius and 0.62 m high.</summary>
    public static readonly Mesh Sack = new(() =>
    {
        Color jute = Dirt.Shade(0.98f);
        Model cloth = Lathe(jute, 10, (0, 0), (0.19f, 0.01f), (0.24f, 0.12f), (0.23f, 0.36f),
            (0.16f, 0.48f), (0.055f, 0.54f), (0.11f, 0.62f), (0, 0.58f));
        // Flattened last and as a whole, so the band and the cord keep to the cloth.
        return (cloth + Band(0.243f, 0.07f, Barn, 10).At(0, 0.24f, 0) + Torus(0.06f, 0.014f, Soil).At(0, 0.54f, 0)).Scale(1, 1, 0.8f);
    });

    /// <summary>0.16 m in radius and 0.3 m high, without its handle.</summary>
    public static readonly Mesh Bucket = new(() =>
        (Lathe(Steel, (0, 0), (0.115f, 0), (0.155f, 0.3f), (0.145f, 0.3f), (0.11f, 0.02f), (0, 0.02f))
        + Torus(0.152f, 0.01f, DarkSteel).At(0, 0.3f, 0)
        + Tube(Iron, 0.006f, (-0.155f, 0.27f, 0), (-0.11f, 0.4f, 0.06f), (0, 0.44f, 0.08f), (0.11f, 0.4f, 0.06f), (0.155f, 0.27f, 0))).Shiny());
}
