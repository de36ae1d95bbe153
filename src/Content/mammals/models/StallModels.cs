using static Tollbridge.Content.BarnPlan;
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>Stalls and pens and what hangs in them. A stall's origin is the middle of its edge on the aisle, which lies towards +Z.</summary>
public static class StallModels
{
    /// <summary>From a trough's rim down to its floor.</summary>
    public const float TroughHollow = 0.24f;

    public const float ScreenY = 2.19f, ScreenTilt = 12;

    /// <summary>Where a goat pen's cups hang: at the end of its trough.</summary>
    public static readonly float GoatPostX = GoatTroughOffset + (Herd.Goats.TroughLength / 2) + 0.05f;

    public static readonly Mesh CowStall = new(() => Model.Of(
        Bedding(StallWidth, 1),
        Trough(Herd.Cows, DarkSteel, Herd.Cows.Color).At(AnimalOffset, 0, 0),
        Gantry(StallWidth),
        ScreenCase(Herd.Cows).At(AnimalOffset, 0, 0),
        ToolPost(Herd.Cows),
        SteelDivider().At(-StallWidth / 2, 0, 0)));

    public static readonly Mesh SheepStall = new(() => Model.Of(
        Bedding(StallWidth, 2),
        Trough(Herd.Sheep, Wood, Herd.Sheep.Color).At(AnimalOffset, 0, 0),
        Gantry(StallWidth),
        ScreenCase(Herd.Sheep).At(AnimalOffset, 0, 0),
        ToolPost(Herd.Sheep),
        Hurdle().At(-StallWidth / 2, 0, 0)));

    public static readonly Mesh GoatPen = new(() => Model.Of(
        Bedding(PenWidth, 3),
        Trough(Herd.Goats, Wood, Herd.Goats.Color).At(GoatTroughOffset, 0, 0),
        Gantry(PenWidth),
        ScreenCase(Herd.Goats).At(GoatTroughOffset, 0, 0),
        ToolPost(Herd.Goats).At(GoatPostX, 0, 0),
        Hurdle().At(-PenWidth / 2, 0, 0)));

    /// <summary>A trough's heap of hay and meal; its foot is at height 0.</summary>
    public static readonly Dictionary<Herd, Mesh> Feed = Herd.Meshes("feed", herd =>
    {
        float length = herd.TroughLength - 0.12f;
        int heaps = (int)(length / 0.26f);
        Model Heap(int i) => Blob(0.2f, Hay.Mix(Grass, 0.45f * Noise.Pick(i, 8)), i, detail: 0).Scale(0.85f, 0.55f, 1)
            + Panel(0.02f, 0.2f, Hay.Shade(1.15f)).Turn(x: -65, y: 140 * Noise.Pick(i, 2) - 70).At(0.05f, 0.1f, 0);
        return Tile(length, TroughDepth - 0.12f, Hay.Shade(0.85f)) + Repeat(heaps, i => Heap(i).At((i - ((heaps - 1) / 2f)) * 0.25f, 0, 0));
    });

    /// <summary>Shows on the floor where a station of the herd can still go.</summary>
    public static readonly Dictionary<Herd, Mesh> FreeMark = Herd.Meshes("mark", herd =>
        herd.Emblem(Hay.Shade(0.68f), Hay.Shade(0.9f)).Scale(0.7f, 0.7f, 1).Turn(x: -90).At(0, 0.03f, 0));

    public static readonly Mesh CowCups = new(() => Cluster(Herd.Cows.Color, pairs: 2));

    public static readonly Mesh GoatCups = new(() => Cluster(Herd.Goats.Color, pairs: 1).Scale(0.85f));

    /// <summary>Electric shears, standing on their cord end with the comb up.</summary>
    public static readonly Mesh Trimmer = new(() =>
        Lathe(Herd.Sheep.Color, 8, (0, -0.13f), (0.026f, -0.125f), (0.036f, -0.04f), (0.03f, 0.06f), (0.036f, 0.1f)).Shiny(0.4f)
        + Band(0.037f, 0.06f, Rubber, 8).At(0, -0.03f, 0)
        + Box(0.018f, 0.035f, 0.012f, Yellow).At(0, 0.045f, 0.033f)
        + Model.Of(
            Extrude(Steel, 0.04f, (-0.034f, 0.09f), (0.034f, 0.09f), (0.052f, 0.17f), (-0.052f, 0.17f)),
            Cone(0.008f, 0, 0.05f, Steel, 3).Row(7, x: 0.015f).At(0, 0.193f, 0),
            Cylinder(0.016f, 0.02f, Brass, sides: 6).AlongZ().At(0, 0.125f, 0.028f)).Shiny());

    /// <summary>Teat cups that open upwards at the origin, joined below in a bowl whose outlet points along +X.</summary>
    static Model Cluster(Color color, int pairs)
    {
        Model cup = Lathe(Steel, 6, (0.012f, -0.19f), (0.03f, -0.16f), (0.03f, -0.03f)).Shiny()
            + Lathe(Rubber, 6, (0.036f, -0.035f), (0.036f, 0), (0, -0.01f));
        Model branch = cup.At(0.075f, 0, 0) + Lathe(Rubber, 4, (0.012f, 0), (0.012f, 0.12f)).Turn(z: -32).At(0.015f, -0.28f, 0);
        Model bowl = Lathe(Milk, 8, (0, -0.37f), (0.055f, -0.35f), (0.068f, -0.3f)).Shiny()
            + Lathe(color, 8, (0.074f, -0.3f), (0.06f, -0.265f), (0, -0.25f));
        return (pairs == 1 ? branch.Mirror() : branch.Turn(y: 45).Ring(4)) + bowl + Band(0.018f, 0.12f, Steel, 5).AlongX().At(0.1f, -0.32f, 0);
    }

    static Model Bedding(float width, int seed) =>
        Tile(width, StallDepth, Hay.Shade(0.92f)).Paint((at, color) => color.Shade(at.Z < 0 ? 0.88f : 1.02f)).At(0, 0.012f, -StallDepth / 2)
        + Box(width, 0.035f, 0.1f, Wood).On(0, 0, -0.05f)
        + Repeat((int)(width * 22), i => Tile(0.025f, 0.34f, Hay.Shade(0.74f + (0.42f * Noise.Pick(i, seed))))
            .Turn(y: 360 * Noise.Pick(i, seed, 1))
            .At((width - 0.3f) * (Noise.Pick(i, seed, 2) - 0.5f), 0.018f + (0.006f * Noise.Pick(i)),
                -0.25f - ((StallDepth - 0.5f) * Noise.Pick(i, seed, 3))));

    /// <summary>Closed down to the floor, so that the feed can sink out of sight.</summary>
    static Model Trough(Herd herd, Color sides, Color rim)
    {
        (float length, float height) = (herd.TroughLength, herd.TroughHeight);
        Model walls = Box(length, height, 0.05f, sides).Row(2, z: TroughDepth - 0.05f)
            + Box(0.05f, height, TroughDepth - 0.1f, sides.Shade(0.92f)).Row(2, x: length - 0.05f);
        Model edge = Box(length + 0.03f, 0.06f, 0.08f, rim).Row(2, z: TroughDepth - 0.05f)
            + Box(0.08f, 0.06f, TroughDepth - 0.13f, rim).Row(2, x: length - 0.05f);
        Model straps = Panel(0.07f, height, sides.Shade(0.72f)).Row((int)length + 1, x: (length - 0.2f) / (int)length)
            .At(0, height / 2, (TroughDepth / 2) + 0.004f);
        return Model.Of(walls.On(0, 0, 0), edge.At(0, height - 0.02f, 0), straps,
            Tile(length - 0.1f, TroughDepth - 0.1f, sides.Shade(0.62f)).At(0, height - TroughHollow, 0))
            .At(0, 0, -TroughDepth / 2);
    }

    /// <summary>A corner post and the rail it carries along the aisle.</summary>
    static Model Gantry(float width) =>
        Box(0.12f, RailHeight, 0.12f, Wood).On(-width / 2, 0, -0.07f)
        + Box(width, 0.13f, 0.14f, Wood.Shade(1.06f)).At(0, RailHeight, -0.07f)
        + Beam(new(0, -0.4f, 0), new(-0.4f, 0, 0), 0.07f, 0.07f, Wood).At(-width / 2, RailHeight - 0.03f, -0.07f);

    /// <summary>Switched off, a screen shows a faint outline of the animal that is missing under it.</summary>
    static Model ScreenCase(Herd herd)
    {
        Color glass = Color.Hex(0x56697A);
        return Model.Of(
            Box(Emblems.ScreenWidth + 0.07f, Emblems.ScreenHeight + 0.07f, 0.06f, Trim).At(0, 0, -0.045f),
            Panel(Emblems.ScreenWidth, Emblems.ScreenHeight, glass).At(0, 0, -0.012f),
            herd.Emblem(glass.Shade(1.3f), glass).Scale(0.38f, 0.38f, 0.5f).At(0, 0, -0.008f)).Turn(x: ScreenTilt).At(0, ScreenY, 0);
    }

    /// <summary>The post that a cage's tool hangs from, with a pale board for it to stand out against.</summary>
    static Model ToolPost(Herd herd) =>
        Box(0.08f, herd.ToolPostHeight, 0.08f, DarkWood).On(0, 0, -0.06f)
        + Box(0.3f, 0.56f, 0.03f, herd.Color).At(0, herd.ToolPostHeight - 0.26f, -0.01f)
        + Panel(0.24f, 0.5f, Trim).At(0, herd.ToolPostHeight - 0.26f, 0.008f)
        + Box(0.03f, 0.03f, 0.14f, Iron).At(0, herd.ToolPostHeight - 0.33f, 0.06f);

    static Model SteelDivider() =>
        Model.Of(
            Rod(new(0, 1.15f, -0.1f), new(0, 1.15f, 0.03f - StallDepth), 0.03f, Steel, 5),
            Rod(new(0, 0.62f, -0.1f), new(0, 0.62f, 0.03f - StallDepth), 0.03f, Steel, 5),
            Band(0.035f, 1.15f, Steel, 5).On(0, 0, -StallDepth / 2)).Shiny();

    static Model Hurdle() =>
        Box(0.04f, 0.11f, StallDepth - 0.1f, PaleWood).Row(3, y: 0.24f).At(0, 0.46f, -StallDepth / 2)
        + Box(0.09f, 0.82f, 0.09f, Wood).On(0, 0, -StallDepth / 2);
}
