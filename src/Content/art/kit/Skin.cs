namespace Tollbridge.Content;

/// <summary>Collects the triangles of one shape. It winds each to face the way its normals point, so no shape has to think about it.</summary>
sealed class Skin(Color color)
{
    /// <summary>Faces that meet at more than about 48° keep a sharp edge between them.</summary>
    const float CreaseCosine = 0.67f;

    readonly List<Vertex> vertices = [];
    readonly List<int> triangles = [];

    public int Count => vertices.Count;

    /// <summary>
    /// The points of a line with their normals, which point to its right. A point at a sharp corner comes twice, once for each side.
    /// A closed line ends with its first point again.
    /// </summary>
    public static List<(Vector2 Point, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> line, bool closed)
    {
        int count = line.Count;
        Vector2 NormalOf(int edge)
        {
            edge = closed ? (edge + count) % count : Math.Clamp(edge, 0, count - 2);
            Vector2 step = line[(edge + 1) % count] - line[edge];
            return step == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(step.Y, -step.X));
        }

        List<(Vector2, Vector2)> result = [];
        for (int i = 0; i < (closed ? count + 1 : count); i++)
        {
            Vector2 point = line[i % count], before = NormalOf(i - 1), after = NormalOf(i);
            if (Vector2.Dot(before, after) > CreaseCosine)
            {
                result.Add((point, Vector2.Normalize(before + after)));
            }
            else
            {
                result.AddRange((point, before), (point, after));
            }
        }

        return result;
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public int Add(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        vertices.Add(new Vertex(position, normal, color, uv));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        Vector3 facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() > 1e-16f)
        {
            bool outwards = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
            triangles.AddRange(a, outwards ? b : c, outwards ? c : b);
        }
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins the vertices from <paramref name="first"/> on, which were added row by row, into a sheet.</summary>
    public void Sheet(int first, int columns, bool wraps)
    {
        for (int row = first; row + columns < Count; row += columns)
        {
            for (int column = 0; column < (wraps ? columns : columns - 1); column++)
            {
                int next = (column + 1) % columns;
                Quad(row + column, row + next, row + columns + next, row + columns + column);
            }
        }
    }

    /// <summary>Fills an anticlockwise outline, which may be concave, by cutting off one corner after another.</summary>
    public void Fill(IReadOnlyList<Vector2> outline, Func<Vector2, Vector3> place, Vector3 normal)
    {
        List<(Vector2 Point, int Index)> left = [.. outline.Select(point => (point, Add(place(point), normal, point)))];
        bool IsEar(int i)
        {
            Vector2 a = left[i].Point, b = left[(i + 1) % left.Count].Point, c = left[(i + 2) % left.Count].Point;
            return Cross(b - a, c - b) >= 0 && !left.Select(other => other.Point).Any(p =>
                p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }

        while (left.Count > 2)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar), tip = (ear + 1) % left.Count;
            Triangle(left[ear].Index, left[tip].Index, left[(ear + 2) % left.Count].Index);
            left.RemoveAt(tip);
        }
    }

    public Model ToModel() => new(new Geometry([.. vertices], [.. triangles]));
}
