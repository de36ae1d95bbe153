/*
 * Models the vegetation from a few simple shapes. The static meshes are single plants that other
 * code places by reference, while the methods return models that vary with a seed or colour.
 * Broadleaf builds oaks, maple and cherry from one trunk, and Crown makes the leaf lumps for them
 * and for the apple tree, poplar and bush. Parts are mostly shaped at the origin, then turned,
 * then lifted, so the order of the chained calls matters.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>Trees, bushes, flowers and crops. Each stands on its origin.</summary>
public static class Plants
{
    /// <summary>
    /// FloweringBush takes entries 0 and 2 by index, so reordering these recolours it.
    /// </summary>
    public static readonly Color[] Petals = [White, Color.Hex(0xFFD84A), Color.Hex(0xF48FB1), White, Color.Hex(0xA98BE8), Color.Hex(0xF0614E)];

    /// <summary>
    /// The seed sets both shape and tint: the leaves are mixed by 0, 0.35 and 0.7 towards the
    /// lighter green.
    /// </summary>
    public static readonly Mesh[] Oaks =
        [.. Enumerable.Range(0, 3).Select(seed => new Mesh(() => Broadleaf(seed, Leaf.Mix(Color.Hex(0x86B83F), seed * 0.35f)), "Oak"))];

    public static readonly Mesh Maple = new(() => Broadleaf(4, Color.Hex(0xE39A3B)));

    public static readonly Mesh Cherry = new(() => Broadleaf(5, Color.Hex(0xF5B8C9)).Scale(0.72f));

    /// <summary>
    /// Apples are pushed out to 1.55, the radius of the main lump, then swung round the origin,
    /// then raised to about its centre. Raising them first would swing them off the crown. Steps of
    /// 137 degrees keep them from lining up.
    /// </summary>
    public static readonly Mesh AppleTree = new(() =>
        Cone(0.2f, 0.12f, 2, DarkWood, 6).On(0, 0, 0)
        + Crown(Color.Hex(0x62A544), 6, (0, 3, 0, 1.55f), (0.8f, 2.6f, 0.4f, 1), (-0.75f, 2.65f, -0.4f, 1.05f))
        + Repeat(11, i => Blob(0.11f, Red, lumpiness: 0, detail: 0).Shiny(0.4f).At(0, 0, 1.55f)
            .Turn(x: 35 - 65 * Noise.Pick(i), y: i * 137).At(0, 2.9f, 0)));

    /// <summary>
    /// Only the crown is stretched, and before it is raised: a radius of 1.45 becomes about 3.1 in
    /// height, so the leaves start near 1.9 and hide the trunk's top at 2.4.
    /// </summary>
    public static readonly Mesh Poplar = new(() =>
        Cone(0.24f, 0.15f, 2.4f, DarkWood.Mix(Stone, 0.3f), 6).On(0, 0, 0)
            + Crown(Color.Hex(0x6CA943), 7, (0, 0, 0, 1.45f), (0.15f, 0.8f, 0, 1)).Scale(1, 2.5f, 1).At(0, 5, 0));

    /// <summary>
    /// Each cone begins beneath the tip of the one below, so no trunk shows between: the first
    /// spans 1.4 to 4.4 and the second starts at 3.05.
    /// </summary>
    public static readonly Mesh Fir = new(() => Cone(0.3f, 0.2f, 2, DarkWood, 6).On(0, 0, 0) + Repeat(4, i =>
        Cone(2.5f - 0.52f * i, 0, 3 - 0.2f * i, Pine, 8).Gradient(Pine.Shade(0.85f + 0.06f * i), Pine.Mix(Grass, 0.55f))
            .Faceted().Turn(y: i * 22).On(0, 1.4f + 1.65f * i, 0)));

    public static readonly Mesh Bush = new(() => Crown(Leaf.Mix(Grass, 0.3f), 8, (0, 0.4f, 0, 0.7f), (0.6f, 0.28f, 0.15f, 0.48f)));

    /// <summary>
    /// Blossoms ride on the larger lump of the bush: out by its radius of 0.7, tilted 15 to 80
    /// degrees from upright, then raised to its centre at 0.4.
    /// </summary>
    public static readonly Mesh FloweringBush = new(() => (Model)Bush
        + Repeat(14, i => Blossom(Petals[i % 2 * 2]).Scale(1.7f).At(0, 0.7f, 0).Turn(x: 15 + 65 * Noise.Pick(i, 1), y: i * 137).At(0, 0.4f, 0)));

    public static readonly Mesh Boulder = new(() =>
        (Blob(0.6f, Stone, 2, 0.35f, 0).Scale(1.25f, 0.8f, 1).At(0, 0.2f, 0)
            + Blob(0.28f, Stone.Shade(0.9f), 3, 0.3f, 0).At(0.7f, 0.08f, 0.35f)).Faceted());

    /// <summary>
    /// The blades of Tuft have one side only, so BothSides is needed here. The three stems lean 9
    /// degrees, a third of a turn apart, at heights of 1, 0.88 and 0.76.
    /// </summary>
    public static readonly Mesh Reeds = new(() => Tuft(Leaf, 1).Scale(2.5f, 5, 2.5f).BothSides() + Repeat(3, i =>
        (Rod(Vector3.Zero, new(0, 1.25f, 0), 0.012f, Leaf, 3) + Cylinder(0.035f, 0.22f, Soil, sides: 5).At(0, 1.1f, 0))
            .Scale(1 - 0.12f * i).Turn(x: 9, y: 120 * i)));

    public static readonly Mesh Sunflower = new(() =>
    {
        // Twenty points, 18 degrees apart and alternately 0.25 and 0.15 out, make a star of ten
        // petals. Just the first point of each arc is used.
        Model petals = Cutout(Yellow.Shade(1.08f),
            [.. Enumerable.Range(0, 20).Select(i => Arc(0, 0, i % 2 == 0 ? 0.25f : 0.15f, i * 18, 0, 1)[0])]);
        Model leaf = Cutout(Leaf, (0, 0), (0.18f, 0.1f), (0.4f, 0), (0.18f, -0.1f)).BothSides().Turn(x: -60, z: 15);
        // The head is built facing +Z and tilted upwards before it is moved to the top of the
        // stem; tilting it afterwards would swing it away.
        return Rod(Vector3.Zero, new(0, 1.7f, 0), 0.022f, Leaf, 3) + leaf.At(0, 0.7f, 0) + leaf.Turn(y: 170).At(0, 1.05f, 0)
            + (petals.BothSides() + Cone(0.12f, 0.06f, 0.04f, Soil.Shade(0.7f), 6).AlongZ().At(0, 0, 0.02f)).Turn(x: -18).At(0, 1.72f, 0.04f);
    });

    public static Model Cabbage(int seed) =>
        Blob(0.17f, Color.Hex(0xA6D276), seed, 0.1f, 0).At(0, 0.16f, 0) + Lathe(Leaf, 5, (0.3f, 0.17f), (0, 0.02f)).BothSides().Faceted();

    /// <summary>
    /// The random scale applies to the fruit and not to the stalk. The fruit's top lies between 0.3
    /// and 0.49, so a stalk from 0.25 to 0.52 starts inside it and still shows at either size.
    /// </summary>
    public static Model Pumpkin(int seed) =>
        Sphere(0.26f, Orange, 8).Scale(1, 0.75f, 1).Faceted().At(0, 0.18f, 0).Scale(0.8f + 0.5f * Noise.Pick(seed))
            + Rod(new(0, 0.25f, 0), new(0.04f, 0.52f, 0), 0.025f, Pine, 3);

    /// <summary>Four blades, lit like the ground they grow from. They have one side only: give them a two-sided material.</summary>
    public static Model Tuft(Color color, int seed) =>
        Repeat(4, i => Cutout(color, (-0.022f, 0), (0.022f, 0), (0, 0.15f + 0.13f * Noise.Pick(seed, i)))
            .Turn(x: 12 + 22 * Noise.Pick(seed, i, 1)).At(0, 0, 0.03f).Turn(y: 97 * i))
        .Edit(vertex => vertex with { Normal = Vector3.Up, Color = color.Shade(vertex.Position.Y > 0.05f ? 1.22f : 0.84f) });

    /// <summary>
    /// The upward normals are given to the stalk alone, which is then lit like the grass around it.
    /// </summary>
    public static Model WildFlower(Color petals) =>
        Cutout(Leaf, (-0.012f, 0), (0.012f, 0), (0, 0.2f)).Edit(vertex => vertex with { Normal = Vector3.Up })
            + Blossom(petals).Turn(x: 35).At(0, 0.17f, 0);

    /// <summary>A tree of a few triangles, for the hills.</summary>
    public static Model DistantTree(int seed) => seed % 3 == 0
        ? Lathe(Pine, 5, (2.6f, -0.5f), (0, 9))
        : Blob(3.4f, Leaf, seed, 0.2f, 0).Gradient(Pine, Leaf.Mix(Grass, Noise.Pick(seed))).At(0, 2.3f, 0);

    /// <summary>A fan of petals that lightens to a yellow heart.</summary>
    public static Model Blossom(Color petals) =>
        Lathe(petals, 5, (0.055f, 0), (0, 0.025f)).Paint((at, color) => at.Y > 0.01f ? color.Mix(Yellow, 0.7f) : color).Glowing(0.5f);

    /// <summary>
    /// The trunk and its two branches are the same for every seed; the crown's heights and lumps
    /// differ.
    /// </summary>
    static Model Broadleaf(int seed, Color leaves)
    {
        // Centred on zero, so a lump moves up or down by at most half a metre and still covers the
        // end of its branch.
        float Vary(int aspect) => Noise.Pick(seed, aspect) - 0.5f;
        Model trunk = Lathe(DarkWood, 7, (0.58f, -0.05f), (0.36f, 0.45f), (0.27f, 2.2f), (0.2f, 4.2f))
            + Rod(new(0, 2.1f, 0), new(1.5f, 4, 0.3f), 0.13f, DarkWood, 4) + Rod(new(0, 2.5f, 0), new(-1.3f, 4.1f, -0.5f), 0.12f, DarkWood, 4);
        // Crown seeds lump i with seed * 5 + i, so with four lumps no two trees share one: seed 0
        // uses 0 to 3 and seed 1 uses 5 to 8. More than five lumps would overlap.
        return trunk.Faceted() + Crown(leaves, seed,
            (0, 5.7f + Vary(0), 0, 2.3f), (1.8f, 4.5f + Vary(1), 0.5f, 1.6f),
                (-1.5f, 4.6f + Vary(2), -1, 1.7f), (-0.4f, 4.4f + Vary(3), 1.6f, 1.45f));
    }

    /// <summary>Lumps of leaves, dark below and sunlit above.</summary>
    static Model Crown(Color leaves, int seed, params (float X, float Y, float Z, float Radius)[] lumps) => Repeat(lumps.Length, i =>
        Blob(lumps[i].Radius, leaves, seed * 5 + i, 0.2f).Scale(1, 0.86f, 1)
            .Gradient(leaves.Shade(0.9f), leaves.Mix(Color.Hex(0xE4EE86), 0.2f).Shade(1.04f))
            .Faceted().At(lumps[i].X, lumps[i].Y, lumps[i].Z));
}
