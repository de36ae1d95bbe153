/*
 * Draws flat coloured shapes and sets some of them on glowing cage screens. The animals, Drop and
 * Dot come back as loose models for a caller to scale and place, while Screen lays a picture on a
 * coloured panel and makes a mesh of it. Where a detail covers a shape of another colour, Layer
 * holds the two apart in depth, so squeezing Z narrows that gap.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>Flat pictures about a metre across, centred on the origin and seen from +Z: for signs, labels and the cage screens.</summary>
public static class Emblems
{
    /// <summary>How far a detail stands in front of the shape under it.</summary>
    const float Layer = 0.004f;

    /// <summary>
    /// StallModels sizes the case and glass of its switched-off screens from these too.
    /// </summary>
    public const float ScreenWidth = 0.58f, ScreenHeight = 0.42f;

    public static readonly Mesh Hungry = Screen(Orange, () =>
        EmptyBowl() + Cutout(White, (-0.07f, 0.5f), (0.07f, 0.5f), (0.04f, 0.16f), (-0.04f, 0.16f)) + Dot(0.06f, White).At(0, 0.06f, 0));

    public static readonly Mesh Eating = Screen(Green, () =>
    {
        // The heap's foot is at -0.08 and the bowl's rim at -0.1, so a line of background parts
        // them.
        Model heap = Cutout(
            Hay, [(0.38f, -0.08f), .. Arc(0.18f, -0.04f, 0.18f, 0, 80, 3), .. Arc(0, 0.1f, 0.19f, 15, 165, 5),
                .. Arc(-0.18f, -0.04f, 0.18f, 100, 180, 3), (-0.38f, -0.08f)]);
        Model heart = Cutout(White, [(0, -0.12f), .. Arc(0.06f, 0.02f, 0.07f, -35, 150, 4), .. Arc(-0.06f, 0.02f, 0.07f, 30, 215, 4)]);
        return EmptyBowl() + heap + heart.At(-0.42f, 0.36f, 0);
    });

    public static readonly Mesh MilkReady = Screen(Blue, () => Drop(White) + Drop(Glass).Scale(0.3f).At(0.1f, -0.16f, Layer));

    /// <summary>
    /// Half of the shears, turned and mirrored so that the two cross. The inner dot repeats the
    /// background's purple to look like a hole, so the two colours must change together.
    /// </summary>
    public static readonly Mesh WoolReady = Screen(Purple, () =>
        (Cutout(White, (-0.06f, -0.2f), (0.04f, -0.2f), (0.09f, 0.1f), (0, 0.52f), (-0.04f, 0.1f))
            + Dot(0.15f, White).At(0, -0.32f, 0) + Dot(0.08f, Purple).At(0, -0.32f, Layer))
        .Turn(z: 28).Mirror());

    /// <summary>
    /// The arc runs from 148 degrees round the bottom to 392, which is 32. Tangents from the tip
    /// would touch at 150 and 30, so the sides meet the curve almost smoothly.
    /// </summary>
    public static Model Drop(Color color) => Cutout(color, [(0, 0.48f), .. Arc(0, -0.14f, 0.31f, 148, 392, 10)]);

    public static Model Cow(Color color, Color marks) =>
        Cutout(color, (-0.44f, 0.2f), (0.2f, 0.21f), (0.3f, 0.26f), (0.29f, 0.35f), (0.35f, 0.28f),
            (0.4f, 0.27f), (0.52f, 0.1f), (0.45f, 0.03f), (0.33f, 0.07f),
            (0.24f, -0.08f), (0.21f, -0.34f), (0.12f, -0.34f), (0.1f, -0.12f), (-0.12f, -0.13f),
            (-0.16f, -0.21f), (-0.26f, -0.21f), (-0.29f, -0.12f),
            (-0.33f, -0.34f), (-0.42f, -0.34f), (-0.44f, 0.1f), (-0.48f, -0.14f), (-0.52f, -0.13f), (-0.49f, 0.15f))
        + (Dot(0.09f, marks).At(-0.24f, 0.07f, 0) + Dot(0.065f, marks).At(0.03f, 0.02f, 0)).At(0, 0, Layer);

    /// <summary>
    /// Nine arcs bulge outwards, 40 degrees apart on an ellipse, as the fleece. The head's smaller
    /// front dot leaves a rim of the marks colour, which sets it off from the body.
    /// </summary>
    public static Model Sheep(Color color, Color marks) =>
        Cutout(color, [.. Enumerable.Range(0, 9).SelectMany(i => Arc(0.27f * MathF.Cos(i * MathF.Tau / 9) - 0.08f,
            0.15f * MathF.Sin(i * MathF.Tau / 9) + 0.05f, 0.11f, i * 40 - 45, i * 40 + 45, 2))])
        + Panel(0.06f, 0.24f, color).Row(2, x: 0.32f).At(-0.08f, -0.22f, 0)
        + Dot(0.135f, marks).Scale(1.2f, 0.9f, 1).Turn(z: -30).At(0.33f, 0.15f, Layer)
        + Dot(0.11f, color).Scale(1.25f, 0.85f, 1).Turn(z: -30).At(0.345f, 0.145f, 2 * Layer);

    public static Model Goat(Color color, Color marks) =>
        Cutout(color, (-0.44f, 0.2f), (-0.34f, 0.1f), (0.1f, 0.1f), (0.22f, 0.28f), (0.16f, 0.37f),
            (0.04f, 0.38f), (0.15f, 0.44f), (0.26f, 0.39f), (0.3f, 0.31f),
            (0.46f, 0.19f), (0.41f, 0.13f), (0.38f, 0), (0.33f, 0.13f), (0.29f, 0.12f), (0.21f, -0.08f),
            (0.18f, -0.4f), (0.12f, -0.4f), (0.09f, -0.14f),
            (-0.22f, -0.14f), (-0.3f, -0.24f), (-0.3f, -0.4f), (-0.36f, -0.4f), (-0.38f, 0))
        + Dot(0.02f, marks).At(0.31f, 0.24f, Layer);

    public static Model Dot(float radius, Color color) => Disc(radius, color, radius < 0.1f ? 8 : 12).AlongZ();

    static Model EmptyBowl() =>
        Cutout(White, (-0.48f, -0.1f), (0.48f, -0.1f), (0.36f, -0.36f), (0.24f, -0.42f), (-0.24f, -0.42f), (-0.36f, -0.36f));

    /// <summary>
    /// X and Y shrink to 0.357, so a point at 0.5 lands 0.18 from the middle, inside the panel's
    /// half height of 0.21. Z stays at 1 to keep the picture's own Layer gaps.
    /// </summary>
    static Mesh Screen(Color background, Func<Model> picture) => new(() =>
        (Panel(ScreenWidth, ScreenHeight, background) + picture().Scale(ScreenHeight * 0.85f, ScreenHeight * 0.85f, 1).At(0, 0, Layer))
            .Glowing(), "Cage screen");
}
