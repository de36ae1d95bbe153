namespace Tollbridge.Content;

public static partial class Shapes
{
    /// <summary>
    /// A profile spun round the Y axis. Go from the bottom up the outside (and down the inside of a vessel), and begin or end
    /// at radius 0 to close it. Gentle corners are shaded as curves.
    /// </summary>
    public static Model Lathe(Color color, params (float Radius, float Y)[] profile) => Lathe(color, 0, profile);

    public static Model Lathe(Color color, int sides, params (float Radius, float Y)[] profile)
    {
        sides = Sides(sides, profile.Max(point => point.Radius));
        Vector2[] line = [.. profile.Where((point, i) => i == 0 || point != profile[i - 1]).Select(point => new Vector2(point.Radius, point.Y))];
        float bottom = line.Min(point => point.Y), top = line.Max(point => point.Y);
        var skin = new Skin(color);
        foreach ((Vector2 point, Vector2 normal) in Skin.WithNormals(line, closed: false))
        {
            // A rounded end must not shade like the tip of a cone.
            Vector2 facing = point.X < 1e-5f && MathF.Abs(normal.Y) > 0.85f ? new Vector2(0, MathF.Sign(normal.Y)) : normal;
            for (int side = 0; side <= sides; side++)
            {
                (float sin, float cos) = float.SinCosPi(2f * side / sides);
                skin.Add(
                    new Vector3(sin * point.X, point.Y, -cos * point.X),
                    new Vector3(sin * facing.X, facing.Y, -cos * facing.X),
                    new Vector2((float)side / sides, Maths.Progress(top, bottom, point.Y)));
            }
        }

        skin.Sheet(0, sides + 1, wraps: false);
        return skin.ToModel();
    }

    /// <summary>A cylinder; <paramref name="round"/> takes the edge off its two rims.</summary>
    public static Model Cylinder(float radius, float height, Color color, float round = 0, int sides = 0)
    {
        float half = height / 2;
        return round <= 0
            ? Cone(radius, radius, height, color, sides)
            : Lathe(color, sides, (0, -half), (radius - round, -half), (radius, round - half),
                (radius, half - round), (radius - round, half), (0, half));
    }

    public static Model Cone(float bottomRadius, float topRadius, float height, Color color, int sides = 0) =>
        Lathe(color, sides, (0, -height / 2), (bottomRadius, -height / 2), (topRadius, height / 2), (0, height / 2));

    /// <summary>The wall of a cylinder without its ends: labels and hoops.</summary>
    public static Model Band(float radius, float height, Color color, int sides = 0) =>
        Lathe(color, sides, (radius, -height / 2), (radius, height / 2));

    /// <summary>A circle lying flat, seen only from above.</summary>
    public static Model Disc(float radius, Color color, int sides = 0) => Lathe(color, sides, (radius, 0), (0, 0));

    public static Model Sphere(float radius, Color color, int sides = 0) =>
        Lathe(color, sides, Arc(0, 0, radius, -90, 90, Math.Max(4, Sides(sides, radius) / 2)));

    /// <summary>The upper half of a sphere, open below, its rim at height 0.</summary>
    public static Model Dome(float radius, Color color, int sides = 0) =>
        Lathe(color, sides, Arc(0, 0, radius, 0, 90, Math.Max(2, Sides(sides, radius) / 4)));

    /// <summary>A sphere stretched to fill a box of this size.</summary>
    public static Model Ellipsoid(float width, float height, float depth, Color color, int sides = 0) =>
        Sphere(0.5f, color, Sides(sides, (width + height + depth) / 6)).Scale(width, height, depth);

    /// <summary>The height includes the two round ends.</summary>
    public static Model Capsule(float radius, float height, Color color, int sides = 0)
    {
        float half = MathF.Max(0, height / 2 - radius);
        int steps = Math.Max(2, Sides(sides, radius) / 4);
        return Lathe(color, sides, [.. Arc(0, -half, radius, -90, 0, steps), .. Arc(0, half, radius, 0, 90, steps)]);
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its wire.</summary>
    public static Model Torus(float radius, float thickness, Color color, int sides = 0)
    {
        sides = Sides(sides, radius + thickness);
        Vector3[] path = [.. Arc(0, 0, radius, 0, 360, sides).Select(point => new Vector3(point.X, 0, point.Y))];
        return Sweep(color, Sides(0, thickness / 2), [.. path.Select(point => (point, thickness))], closed: true);
    }

    /// <summary>A lumpy ball for foliage, rocks, wool and heaps. Detail 0, 1 and 2 have 20, 80 and 320 triangles.</summary>
    public static Model Blob(float radius, Color color, int seed = 0, float lumpiness = 0.25f, int detail = 1)
    {
        var skin = new Skin(color);
        Dictionary<Vector3, int> made = [];
        int Corner(Vector3 direction) => made.TryGetValue(direction, out int index) ? index : made[direction] =
            skin.Add(direction * radius * (1 + lumpiness * (2 * Noise.Smooth(direction * 1.7f + new Vector3(seed * 7.3f)) - 1)), direction);
        void Split(Vector3 a, Vector3 b, Vector3 c, int depth)
        {
            if (depth == 0)
            {
                skin.Triangle(Corner(a), Corner(b), Corner(c));
                return;
            }

            Vector3 ab = (a + b).Normalized, bc = (b + c).Normalized, ca = (c + a).Normalized;
            Split(a, ab, ca, depth - 1);
            Split(b, bc, ab, depth - 1);
            Split(c, ca, bc, depth - 1);
            Split(ab, bc, ca, depth - 1);
        }

        // An icosahedron: two poles, and ten corners that zigzag round the middle.
        Vector3[] belt = [.. Arc(0, 0, 2, 0, 324, 9).Select((point, i) => new Vector3(point.X, i % 2 == 0 ? 1 : -1, point.Y).Normalized)];
        for (int i = 0; i < belt.Length; i++)
        {
            Split(belt[i], belt[(i + 1) % 10], belt[(i + 2) % 10], detail);
            Split(belt[i], belt[(i + 2) % 10], Vector3.UnitY * MathF.Sign(belt[i].Y), detail);
        }

        return skin.ToModel();
    }

    /// <summary>A round bar from one point to another.</summary>
    public static Model Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 0) =>
        Sweep(color, sides, [(from, radius), (to, radius)]);

    /// <summary>Straight runs between the points, joined by round elbows.</summary>
    public static Model Pipe(Color color, float radius, params (float X, float Y, float Z)[] corners)
    {
        Vector3[] points = [.. corners.Select(point => new Vector3(point.X, point.Y, point.Z))];
        List<Vector3> path = [points[0]];
        for (int i = 1; i < points.Length - 1; i++)
        {
            Vector3 corner = points[i], back = points[i - 1] - corner, on = points[i + 1] - corner;
            float bend = MathF.Min(radius * 2.5f, MathF.Min(back.Length(), on.Length()) * 0.49f);
            path.AddRange(((float[])[0, 0.33f, 0.67f, 1])
                .Select(t => corner + (back.Normalized * (1 - t) * (1 - t) + on.Normalized * t * t) * bend));
        }

        return Sweep(color, 0, [.. path.Append(points[^1]).Select(point => (point, radius))]);
    }

    /// <summary>A smooth curve through the points: hoses, handles, cords.</summary>
    public static Model Tube(Color color, float radius, params (float X, float Y, float Z)[] points) =>
        Limb(color, [.. points.Select(point => (point.X, point.Y, point.Z, radius))]);

    /// <summary>A smooth curve through the points that swells and narrows: horns, tails, necks, legs, branches.</summary>
    public static Model Limb(Color color, params (float X, float Y, float Z, float Radius)[] points)
    {
        int steps = points.Length > 2 ? 3 : 1;
        Vector4[] knots = [.. points.Select(point => new Vector4(point.X, point.Y, point.Z, point.Radius))];
        Vector4 Point(int i) => knots[Math.Clamp(i, 0, knots.Length - 1)];
        Vector4 Curve(int step)
        {
            int i = step / steps;
            float t = (float)(step % steps) / steps;
            Vector4 a = Point(i - 1), b = Point(i), c = Point(i + 1), d = Point(i + 2);
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return Sweep(color, 0,
            [.. Enumerable.Range(0, (points.Length - 1) * steps + 1).Select(Curve).Select(p => (p.AsVector3(), MathF.Max(0, p.W)))]);
    }

    /// <summary>
    /// A body along Z through oval sections, each centred at height Y: trunks, heads, bonnets. List them back to front.
    /// <paramref name="squareness"/> runs from 0 (ovals) to about 0.7 (soft rectangles).
    /// </summary>
    public static Model Loft(Color color, float squareness, params (float Z, float Y, float Width, float Height)[] sections)
    {
        int sides = Sides(0, sections.Max(section => MathF.Max(section.Width, section.Height)) / 2);
        (float Z, float Y, float Width, float Height)[] rings =
            [sections[0] with { Width = 0, Height = 0 }, .. sections, sections[^1] with { Width = 0, Height = 0 }];
        float Square(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - squareness), value);
        Vector3 Point(int ring, int side)
        {
            (float z, float y, float width, float height) = rings[Math.Clamp(ring, 0, rings.Length - 1)];
            (float sin, float cos) = float.SinCosPi(2f * side / sides);
            return new Vector3(Square(cos) * width / 2, y + Square(sin) * height / 2, z);
        }

        var skin = new Skin(color);
        for (int ring = 0; ring < rings.Length; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                Vector3 point = Point(ring, side), round = (Point(ring, side + 1) - Point(ring, side - 1)).Normalized;
                Vector3 along = (Point(ring + 1, side) - point).Normalized + (point - Point(ring - 1, side)).Normalized;
                skin.Add(point, round == Vector3.Zero
                    ? Vector3.UnitZ * (2 * ring < rings.Length ? -1 : 1) : Vector3.Cross(round, along).Normalized);
            }
        }

        skin.Sheet(0, sides, wraps: true);
        return skin.ToModel();
    }

    static int Sides(int given, float radius) =>
        given > 0 ? given : radius switch { < 0.02f => 6, < 0.07f => 8, < 0.16f => 12, < 0.6f => 16, < 1.5f => 20, _ => 28 };

    static Model Sweep(Color color, int sides, (Vector3 Point, float Radius)[] path, bool closed = false)
    {
        sides = Sides(sides, path.Max(ring => ring.Radius));
        var skin = new Skin(color);
        Vector3 across = default;
        void AddRing(Vector3 middle, float radius, Vector3 along, Func<Vector3, Vector3> normal)
        {
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = float.SinCosPi(2f * side / sides);
                Vector3 outwards = across * cos + Vector3.Cross(along, across) * sin;
                skin.Add(middle + outwards * radius, normal(outwards));
            }
        }

        for (int i = 0, last = path.Length - 1; i <= last; i++)
        {
            (Vector3 point, float radius) = path[i];
            Vector3 before = path[i > 0 ? i - 1 : closed ? last - 1 : 0].Point, after = path[i < last ? i + 1 : closed ? 1 : last].Point;
            Vector3 along = ((point - before).Normalized + (after - point).Normalized).Normalized;

            // Carried on from ring to ring, so the tube never twists.
            across = i == 0 ? Perpendicular(along) : (across - along * Vector3.Dot(across, along)).Normalized;
            if (i == 0 && !closed)
            {
                AddRing(point, 0, along, _ => -along);
                AddRing(point, radius, along, _ => -along);
            }

            AddRing(point, radius, along, outwards => outwards);
            if (i == last && !closed)
            {
                AddRing(point, radius, along, _ => along);
                AddRing(point, 0, along, _ => along);
            }
        }

        skin.Sheet(0, sides, wraps: true);
        return skin.ToModel();
    }
}
