namespace Tollbridge.Engine;

/// <summary>The few shapes that particles, ropes and the path line are made of.</summary>
[KeptBetweenRuns]
static class EffectShapes
{
    const int Sides = 8;

    public static readonly Material Soft = new("Soft") { Transparent = true, Unlit = true, TwoSided = true };

    /// <summary>A disc a metre across that fades towards its rim.</summary>
    public static readonly Mesh Puff = new(() => Rings(3, (ring, round) =>
        new Vertex(round * MathF.Sqrt(ring / 8f), -Vector3.UnitZ, Color.White with { A = ring switch { 0 => 1, 1 => 0.75f, _ => 0 } })));

    /// <summary>An open pipe of radius 1, from the origin to a metre ahead.</summary>
    public static readonly Mesh Link = new(() => Rings(2, (ring, round) =>
        new Vertex(round + Vector3.UnitZ * ring, round, Color.White, Gloss: 0.3f)));

    /// <summary>An arrowhead a metre wide, lying flat and pointing ahead.</summary>
    public static readonly Mesh Chevron = new(
        [new(0, 0, 0.45f), new(0.5f, 0, 0), new(0.5f, 0, -0.4f), new(0, 0, 0.05f), new(-0.5f, 0, -0.4f), new(-0.5f, 0, 0)],
        null,
        [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5]);

    static Geometry Rings(int count, Func<int, Vector3, Vertex> corner)
    {
        List<Vertex> vertices = [];
        List<int> triangles = [];
        for (int i = 0; i < count * Sides; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / Sides);
            vertices.Add(corner(i / Sides, new Vector3(cos, sin, 0)));
            int next = i - i % Sides + (i + 1) % Sides;
            if (i >= Sides)
            {
                triangles.AddRange(i - Sides, next - Sides, next, i - Sides, next, i);
            }
        }

        return new Geometry([.. vertices], [.. triangles]);
    }
}
