/*
 * Models the mess and wraps it into objects the hand tools can aim at. Trash, Stain and BrokenWood
 * each pair a shared static mesh with the component their caller supplies, and Piece adds the
 * trigger and the switched-off outline. Spawner instead sets up a manager with spawn points and a
 * template for trash.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>What the hand tools clear away. None of it is in anybody's way.</summary>
public static class Litter
{
    public static readonly Mesh TrashMesh = new(() =>
    {
        // The neck is narrowest at height 0.43, with radius 0.025, and the yellow tie of radius
        // 0.03 sits right there.
        Model bag = Blob(0.24f, Iron.Mix(Pine, 0.4f), 3, 0.2f).Scale(1, 0.9f, 1).On(0, -0.03f, 0)
            + Lathe(Iron.Mix(Pine, 0.4f), 7, (0.08f, 0.34f), (0.025f, 0.43f), (0.08f, 0.52f), (0, 0.48f)) + Torus(0.03f, 0.012f, Yellow).At(0, 0.43f, 0);
        Model tin = (Cylinder(0.045f, 0.14f, Steel) + Band(0.047f, 0.08f, Red)).AlongX().Turn(y: 35).On(0.34f, 0, 0.16f).Shiny();
        // Each scrap is moved out first and turned afterwards, which swings it round the bag to
        // 70, 155 and 240 degrees.
        Model paper = Repeat(3, i => Blob(0.07f, White, i, 0.6f, 0).Faceted().On(0.36f, 0, 0).Turn(y: 70 + 85 * i));
        return bag.Shiny(0.5f) + tin + paper;
    });

    /// <summary>
    /// The small puddle lies 6 mm above the large one, so the two surfaces do not flicker through
    /// each other.
    /// </summary>
    public static readonly Mesh StainMesh = new(() =>
        Puddle(0.5f, Soil.Mix(Dirt, 0.25f), 1).At(0, 0.03f, 0) + Puddle(0.28f, Soil.Shade(0.9f), 2).At(0.06f, 0.036f, 0.03f)
        + Repeat(5, i => Puddle(0.05f + 0.06f * Noise.Pick(i), Soil.Mix(Dirt, 0.25f), i).At(0.66f, 0.03f, 0).Turn(y: 77 * i)));

    public static readonly Mesh WoodMesh = new(() => Repeat(5, i =>
    {
        var end = 0.4f + 0.2f * Noise.Pick(i);
        // The left end is cut square; the points around end zigzag to make the break. Extrude
        // works on an upright outline, so the plank is then laid flat.
        Model plank = Extrude(Wood.Shade(0.75f + 0.4f * Noise.Pick(i, 1)), 0.035f,
            (-0.5f, -0.07f), (end, -0.07f), (end - 0.1f, -0.025f), (end + 0.06f, 0.01f), (end - 0.12f, 0.07f), (-0.5f, 0.07f)).Turn(x: 90);
        // Each plank lies 0.04 above the last, just over its thickness of 0.035, and is turned 47
        // degrees further.
        return (plank + Cylinder(0.008f, 0.08f, DarkSteel).At(-0.4f, 0.04f, 0)).Turn(y: 47 * i, z: 4 * i).At(0, 0.03f + 0.04f * i, 0);
    }));

    public static SceneObject Trash(DustBinTrash kind) => Piece("Trash", TrashMesh, kind);

    public static SceneObject Stain(MopTrash kind) => Piece("Stain", StainMesh, kind);

    public static SceneObject BrokenWood(HammerTrash kind)
    {
        kind.itemName = "Broken Planks";
        return Piece("Broken Planks", WoodMesh, kind);
    }

    /// <summary>The spawner that the cleaner works for, with its points on the given spots.</summary>
    public static SceneObject Spawner(params Spot[] spots)
    {
        // Made before its component, because the spawn points are added as its children.
        var spawner = Thing("Trash Spawner");
        return spawner.With(new BankTrashManager
        {
            trashSpawnPoints = [.. spots.Select(spot => new TrashSpawnPoint { spawnPoint = spawner.Child("Trash Point").At(spot) })],
            trashPrefabs = [new Template(() => Trash(new BankDustBinTrash()).With(new TrashTriggers()))],
        });
    }

    /// <summary>
    /// The height is at least 0.1, so that even a flat stain has a trigger thick enough to aim at.
    /// </summary>
    private static SceneObject Piece(string name, Mesh mesh, Debris kind) =>
        Thing(name, Tags.Sensor).Model(mesh).Cylinder(0.55f, MathF.Max(0.1f, mesh.Bounds.Max.Y), trigger: true).Outlined().With(kind);

    /// <summary>
    /// The arc stops at 340 degrees, so its last point does not fall on the first.
    /// </summary>
    private static Model Puddle(float radius, Color color, int seed) =>
        Extrude(color, 0.01f, [.. Arc(0, 0, radius, 0, 340, 17).Select((point, i) =>
        {
            // Two waves push the rim in and out by at most 26 percent, and the seed shifts them.
            // With radius 0.5 and seed 1, point 0 lies at about 0.61.
            var swell = 1 + 0.16f * MathF.Sin(i * MathF.Tau / 6 + seed) + 0.1f * MathF.Sin(i * MathF.Tau / 9 + 2 * seed);
            return (point.X * swell, point.Y * swell);
        })]).Turn(x: 90);
}
