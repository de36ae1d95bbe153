namespace Tollbridge.Content;

/// <summary>
/// The shapes that models are made of. Each is centred on the origin, and the round ones stand upright, unless it is given
/// by its points. Round shapes pick their number of sides from their size when none is given.
/// </summary>
public static partial class Shapes
{
    public static Model Repeat(int count, Func<int, Model> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>12 triangles; 44 with edges rounded by up to 4 cm; 188 when rounder still.</summary>
    public static Model Box(float width, float height, float depth, Color color, float round = 0)
    {
        Vector3 half = new Vector3(width, height, depth) / 2;
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return round <= 0 ? SharpBox(half, color) : RoundedBox(half, round, round <= 0.04f ? 1 : 3, color);
    }

    /// <summary>The box between two opposite corners.</summary>
    public static Model Box(Vector3 from, Vector3 to, Color color, float round = 0)
    {
        Vector3 size = Vector3.Abs(to - from);
        return Box(size.X, size.Y, size.Z, color, round).At((from + to) / 2);
    }

    /// <summary>A squared timber from one point to another.</summary>
    public static Model Beam(Vector3 from, Vector3 to, float width, float height, Color color, float round = 0) =>
        Box(width, height, Vector3.Distance(from, to), color, round).Turn(Quaternion.Facing(to - from)).At((from + to) / 2);

    /// <summary>An upright rectangle, seen only from +Z. A texture shows on it once, the right way round.</summary>
    public static Model Panel(float width, float height, Color color)
    {
        var skin = new Skin(color);
        Face(skin, Vector3.Zero, -Vector3.UnitX * width / 2, -Vector3.UnitY * height / 2, Vector3.UnitZ);
        return skin.ToModel();
    }

    /// <summary>A rectangle lying flat, seen only from above. A texture's top lies towards +Z.</summary>
    public static Model Tile(float width, float depth, Color color) => Panel(width, depth, color).Turn(x: -90, y: 180);

    /// <summary>A flat shape, seen only from +Z: emblems, patches, leaves. The outline may be concave.</summary>
    public static Model Cutout(Color color, params (float X, float Y)[] outline)
    {
        var skin = new Skin(color);
        skin.Fill(Anticlockwise(outline), point => new Vector3(point, 0), Vector3.UnitZ);
        return skin.ToModel();
    }

    /// <summary>An outline in X and Y, given thickness along Z. It may be concave; gentle corners are shaded as curves.</summary>
    public static Model Extrude(Color color, float depth, params (float X, float Y)[] outline)
    {
        Vector2[] points = Anticlockwise(outline);
        var skin = new Skin(color);
        foreach ((Vector2 point, Vector2 normal) in Skin.WithNormals(points, closed: true))
        {
            skin.Add(new Vector3(point, -depth / 2), new Vector3(normal, 0));
            skin.Add(new Vector3(point, depth / 2), new Vector3(normal, 0));
        }

        skin.Sheet(0, 2, wraps: false);
        skin.Fill(points, point => new Vector3(point, depth / 2), Vector3.UnitZ);
        skin.Fill(points, point => new Vector3(point, -depth / 2), -Vector3.UnitZ);
        return skin.ToModel();
    }

    /// <summary>Points along a circle, for outlines and profiles; 0° is +X and 90° is up.</summary>
    public static (float X, float Y)[] Arc(float x, float y, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)i / steps))))
            .Select(angle => (x + radius * angle.Cos, y + radius * angle.Sin)),
    ];

    internal static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;

    static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2(point.X, point.Y))];
        points = [.. points.Where((point, i) => Vector2.Distance(point, points[(i + 1) % points.Length]) > 1e-5f)];
        float area = points.Select((point, i) => Skin.Cross(point, points[(i + 1) % points.Length])).Sum();
        return area >= 0 ? points : [.. Enumerable.Reverse(points)];
    }

    static void Face(Skin skin, Vector3 middle, Vector3 right, Vector3 down, Vector3 normal) => skin.Quad(
        skin.Add(middle - right - down, normal, new(0, 0)),
        skin.Add(middle + right - down, normal, new(1, 0)),
        skin.Add(middle + right + down, normal, new(1, 1)),
        skin.Add(middle - right + down, normal, new(0, 1)));

    static Model SharpBox(Vector3 half, Color color)
    {
        var skin = new Skin(color);
        foreach (Vector3 normal in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            Vector3 down = normal.Y == 0 ? -Vector3.UnitY : -Vector3.UnitZ;
            Face(skin, normal * half, Vector3.Cross(down, normal) * half, down * half, normal);
        }

        return skin.ToModel();
    }

    /// <summary>A sphere cut into its eight octants, which are pulled apart to the corners.</summary>
    static Model RoundedBox(Vector3 half, float round, int steps, Color color)
    {
        var skin = new Skin(color);
        int columns = 4 * (steps + 1);
        for (int row = 0; row < 2 * (steps + 1); row++)
        {
            int upper = row / (steps + 1);
            (float rise, float reach) = float.SinCosPi(((float)(row - upper) / steps - 1) / 2);
            for (int column = 0; column < columns; column++)
            {
                int quarter = column / (steps + 1);
                (float sin, float cos) = float.SinCosPi((float)(column - quarter) / steps / 2);
                Vector3 normal = new(cos * reach, rise, sin * reach);
                Vector3 corner = new(quarter is 0 or 3 ? 1 : -1, upper * 2 - 1, quarter < 2 ? 1 : -1);
                Vector3 position = corner * (half - new Vector3(round)) + normal * round;
                skin.Add(position, normal, new Vector2(0.5f - position.X / half.X / 2, 0.5f - position.Y / half.Y / 2));
            }
        }

        skin.Sheet(0, columns, wraps: true);
        foreach (int cap in (int[])[0, skin.Count - columns])
        {
            skin.Quad(cap, cap + steps + 1, cap + 2 * (steps + 1), cap + 3 * (steps + 1));
        }

        return skin.ToModel();
    }
}
