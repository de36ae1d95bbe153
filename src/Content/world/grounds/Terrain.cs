/*
 * Builds the land as static, shadowless meshes: a plain of 81 square tiles, the plants and pebbles
 * on it, wheel ruts, and a ring of 12 wedges of hills. Build wraps each mesh in a view; their
 * shapes come from Ground, Growth, Track and Hillside, which ask GroundPlan about earth, floors
 * and heights, and Noise for variation. Colours follow world positions, so neighbouring pieces
 * match where they meet. Static fields are set in the order they stand, so Middles must stay above
 * Tiles.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The ground, from the grass underfoot to the hills on the horizon.</summary>
public static class Terrain
{
    /// <summary>Just below 0, so that floors and pads laid at 0 cover it.</summary>
    const float Level = -0.015f;

    const float TileSize = 16, GrainSize = 5, GrowthDistance = 24;
    const int Sectors = 12;

    static readonly Material Grain = new("Ground") { Texture = new Texture(512, 512, GroundGrain.Paint), Color = new Color(1.1f, 1.1f, 1.1f) };
    static readonly Material Blades = new("Blades") { TwoSided = true };

    static readonly Bounds Meadow = RanchMap.Boundary.Grown(5);
    static readonly Lazy<Model[]> Flowers = new(() => [.. Plants.Petals.Select(petals => new Model(Plants.WildFlower(petals).ToGeometry()))]);
    /// <summary>
    /// Dividing by 7 spreads the eight tufts over lushness 0 to 1. Growth picks one by the lushness
    /// of the spot, so that it matches the grass beneath.
    /// </summary>
    static readonly Lazy<Model[]> Tufts = new(() =>
        [.. Enumerable.Range(0, 8).Select(i => new Model(Plants.Tuft(GrassOf(i / 7f), i).ToGeometry()))]);

    /// <summary>The middles of the tiles that make up the plain.</summary>
    static readonly Vector3[] Middles =
        [.. from x in Enumerable.Range(-4, 9) from z in Enumerable.Range(-3, 9) select new Vector3(x, 0, z) * TileSize];

    static readonly Dictionary<Vector3, (Mesh Ground, Mesh Growth)> Tiles =
        Middles.ToDictionary(middle => middle, middle => (new Mesh(() => Ground(middle)), new Mesh(() => Growth(middle))));

    static readonly Dictionary<int,
        Mesh> Hills = Enumerable.Range(0, Sectors).ToDictionary(sector => sector, sector => new Mesh(() => Hillside(sector)));

    /// <summary>The marks of cart wheels, from the van bays to the barn and the warehouse, and up the lane.</summary>
    static readonly Mesh Ruts = new(() =>
        Track(new(3, 0, -15), new(2.6f, 0, 0.3f), new(-9, 0, 0)) + Track(new(9, 0, 0), new(-3, 0, -1), new(-3.3f, 0, 13))
            + Track(new(-3.4f, 0, 15), new(-3.7f, 0, 27), new(-4.4f, 0, 41)));

    public static SceneObject Build() => Thing("Terrain").With(
    [
        .. Tiles.Values.Select(tile => Flat(tile.Ground, Grain)),
        .. Tiles.Values.Select(tile => Flat(tile.Growth, Blades, GrowthDistance)),
        Flat(Ruts, Grain),
        .. Hills.Values.Select(hills => Flat(hills, Material.Default)),
    ]);

    /// <summary>A view of something that lies on the ground and so casts no shadow.</summary>
    public static MeshView Flat(Mesh mesh, Material material, float viewDistance = float.PositiveInfinity) =>
        new() { Mesh = mesh, Material = material, Static = true, CastsShadows = false, ViewDistance = viewDistance };

    /// <summary>
    /// A sheet of quads through the points that a function gives for each column and row; columns run east where rows run north.
    /// </summary>
    public static Model Sheet(int columns, int rows, Func<int, int, (Vector3 Point, Color Color)> corner, Func<int, int, bool>? keep = null)
    {
        var corners = (from row in Enumerable.Range(0, rows + 1) from column in Enumerable.Range(0, columns + 1) select corner(column, row))
            .ToArray();
        // Corners lie row by row, so with 8 columns the cell at column 0, row 1 starts at 9 and
        // gives 9, 18, 19 and 9, 19, 10. Both triangles wind the same way. A cell left out still
        // keeps its corners in the list.
        IEnumerable<int> triangles =
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            where keep?.Invoke(column, row) ?? true
            let first = row * (columns + 1) + column
            from index in (int[])[first, first + columns + 1, first + columns + 2, first, first + columns + 2, first + 1]
            select index;
        return new Model(Geometry.From([.. corners.Select(c => c.Point)], [.. corners.Select(c => c.Color)], [.. triangles]));
    }

    /// <summary>
    /// The weights add up to 1, so the result keeps to the range of the noise. Growth makes an
    /// index of it, which needs it to stay from 0 to below 1.
    /// </summary>
    static float LushnessAt(Vector3 at) => 0.65f * Noise.Smooth(at.X / 11, at.Z / 11, 1) + 0.35f * Noise.Smooth(at.X / 3.7f, at.Z / 3.7f, 2);

    static Color GrassOf(float lushness) => Color.Hex(0x549542).Mix(Color.Hex(0x8CB84C), lushness);

    static Color EarthAt(Vector3 at) => Dirt.Shade(0.93f + 0.09f * Noise.Smooth(at.X / 2.9f, at.Z / 2.9f, 4))
        .Mix(Color.Hex(0xB08C58), Maths.Progress(-0.9f, 0.5f, GroundPlan.ToEarth(at)));

    static Model Ground(Vector3 middle)
    {
        const int Cells = 8;
        // Remembers the depth at each point, so that one asked for again costs no second look at
        // the plan.
        Dictionary<Vector3, float> known = [];
        Vector3 Corner(int column, int row) => middle + new Vector3(column - Cells / 2, 0, row - Cells / 2) * (TileSize / Cells);
        // A cell is left out only if two opposite corners, each pushed a further unit outwards,
        // are both under a floor. The margin keeps grass reaching in beneath a floor's edge.
        bool Hidden(int column, int row) => GroundPlan.IsUnderFloor(Corner(column, row) - Vector3.One)
            && GroundPlan.IsUnderFloor(Corner(column + 1, row + 1) + Vector3.One);
        // The colour serves as a mark here: Paint knows earth by its being exactly Dirt, so it has
        // to come after Patch and before anything that shades.
        return Sheet(Cells, Cells, (column, row) => (Corner(column, row).WithY(Level), Grass), (column, row) => !Hidden(column, row))
            .Patch(Dirt, 1.1f, at => known.TryGetValue(at, out float depth) ? depth : known[at] = -GroundPlan.ToEarth(at))
            .Paint((at, color) => color == Dirt ? EarthAt(at) : GrassOf(LushnessAt(at)))
            .Grained();
    }

    /// <summary>
    /// Texture places come from world positions, so the grain runs on unbroken from tile to tile
    /// and into the ruts.
    /// </summary>
    static Model Grained(this Model ground) =>
        ground.Edit(vertex => vertex with { Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / GrainSize });

    /// <summary>Two ruts along a curve that is drawn towards a bend. They fade in and out, and into the earth at their sides.</summary>
    static Model Track(Vector3 from, Vector3 bend, Vector3 to) => Repeat(2, wheel => Sheet(2, 24, (column, row) =>
    {
        // Only the middle of the three columns is darkened, and not in its first or last row; the
        // colours between corners make the fade.
        float t = row / 24f, depth = column == 1 && row is > 0 and < 24 ? 0.05f + 0.1f * Noise.Smooth(row / 2.5f, wheel * 5) : 0;
        // The point between early and late lies on a quadratic Bézier curve, and the line joining
        // them gives its direction there.
        Vector3 early = Maths.Lerp(from, bend, t), late = Maths.Lerp(bend, to, t),
            right = Vector3.Cross(Vector3.Up, late - early).Normalized;
        Vector3 at = Maths.Lerp(early, late, t) + right * (1.3f * (wheel - 0.5f) + 0.2f * (column - 1));
        // Tracks starting at X 3 and 9 lie 0.0046 and 0.0058 above the grass: apart from each
        // other where they cross, yet still below floors at 0.
        return (at.WithY(Level + 0.004f + 0.0002f * MathF.Abs(from.X)), EarthAt(at).Shade(1 - depth));
    })).Grained();

    /// <summary>Tufts, wild flowers and pebbles. Grass grows thickest along the edges of the paths.</summary>
    static Model Growth(Vector3 middle) => Repeat(620, i =>
    {
        // Differs for each tile and stays the same from run to run, so every tile has its own
        // growth, and always the same.
        int seed = (int)(middle.X * 977 + middle.Z * 31);
        float Pick(int aspect) => Noise.Pick(seed, i, aspect);
        Vector3 at = middle + new Vector3(Pick(0) - 0.5f, 0, Pick(1) - 0.5f) * TileSize;
        if (!Meadow.Contains(at) || GroundPlan.IsUnderFloor(at))
        {
            return [];
        }

        float clearance = GroundPlan.Clearance(at), meadow = Noise.Smooth(at.X / 5, at.Z / 5, 6);
        // The first arm that fits wins, and all share Pick(2). With clearance over 0.4 and meadow
        // 0.8, picks below 0.36 give a flower, those up to 0.44 a tuft, and the rest nothing.
        Model found = clearance switch
        {
            < -0.15f when Pick(2) < 0.12f =>
                Lathe(Trim.Mix(Soil, 0.2f + 0.3f * Pick(6)), 5, (0.03f + 0.04f * Pick(3), 0), (0, 0.035f)).Scale(1.4f, 1, 1),
            < -0.15f => [],
            > 0.4f when meadow > 0.58f && Pick(2) < 0.36f =>
                Flowers.Value[(int)(Noise.Smooth(at.X / 7, at.Z / 7, 9) * 8) % Plants.Petals.Length],
            _ when clearance < 0.4f || Pick(2) < 0.12f + 0.4f * meadow => Tufts.Value[(int)(LushnessAt(at) * Tufts.Value.Length)],
            _ => [],
        };
        return found.Scale(0.75f + 0.6f * Pick(4)).Turn(y: 360 * Pick(5)).At(at.WithY(Level));
    });

    /// <summary>One wedge of the country around: a patchwork of fields, then woods, then mountains.</summary>
    static Model Hillside(int sector)
    {
        const int Columns = 8;
        float[] radii = [60, 100, 118, 136, 156, 178, 202, 228, 256, 290, 330, 375, 420, 470, 520, 600];
        Color[] fields = [Color.Hex(0x74AE47), Color.Hex(0x8FBC4E), Color.Hex(0x5F9F43),
            Color.Hex(0xD9C064), Color.Hex(0x7DB24A), Color.Hex(0xA9C356)];
        // Angles are in half turns: sector 3, column 0 gives 0.5, which is due east. Column 8
        // falls on column 0 of the next sector, so the wedges join. The first ring, at 60, lies
        // under the plain's edge.
        Vector3 Point(float column, int row)
        {
            (float sin, float cos) = float.SinCosPi(2 * (sector + column / Columns) / Sectors);
            (float x, float z) = (sin * radii[row], 10 + cos * radii[row]);
            return new Vector3(x, GroundPlan.HeightAt(x, z) - 0.1f, z);
        }

        // The normal comes from heights 4 units to either side, not from the triangles, so
        // separate patches shade as one surface. An exact normal would have 8 for its 6, so slopes
        // look steeper than they are.
        Vector3 Slope(Vector3 at) => new Vector3(
            GroundPlan.HeightAt(at.X - 4, at.Z) - GroundPlan.HeightAt(at.X + 4, at.Z), 6,
                GroundPlan.HeightAt(at.X, at.Z - 4) - GroundPlan.HeightAt(at.X, at.Z + 4)).Normalized;

        Model land = Repeat(Columns / 2 * (radii.Length - 1), i =>
        {
            (int row, int pair) = Math.DivRem(i, Columns / 2);
            // Halving the row as a whole number makes rows 2 and 3 share a pick, so a field can be
            // two rings deep.
            Color color = radii[row] < 100 ? fields[0] : radii[row] < 290
                ? fields[(int)(Noise.Pick(sector, pair + row / 2 * 9) * fields.Length)] : Color.Hex(0x4F8768);
            return Sheet(2, 1, (column, outer) => (Point(pair * 2 + column, row + outer), color));
        });
        // The normals are set before the trees are added, so that the trees keep their own.
        return land.Edit(vertex => vertex with { Normal = Slope(vertex.Position) }) + Repeat(70, i =>
        {
            int row = 1 + (int)(Noise.Pick(sector, i, 1) * 8);
            // Both ends use the same pick for the column, so the tree stands on a straight line
            // between two rings, at the height of the land there.
            Vector3 at = Maths.Lerp(Point(Noise.Pick(sector, i) * Columns, row),
                Point(Noise.Pick(sector, i) * Columns, row + 1), Noise.Pick(sector, i, 2));
            bool wooded = Noise.Smooth(at.X / 38, at.Z / 38, 7) > 0.5f && GroundPlan.Clearance(at) > 3;
            return wooded ? Plants.DistantTree(i).Scale(1 + radii[row] / 400).At(at) : [];
        });
    }
}
