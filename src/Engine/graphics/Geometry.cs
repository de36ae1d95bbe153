using System.Runtime.InteropServices;

namespace Tollbridge.Engine;

/// <summary>One corner of a triangle. <see cref="Gloss"/> and <see cref="Glow"/> run from 0 to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Gloss = 0, float Glow = 0)
{
    public static Vertex[] Transformed(ReadOnlySpan<Vertex> vertices, in Matrix4x4 pose)
    {
        Matrix4x4 forNormals = Matrix4x4.Invert(pose, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : pose;
        Vertex[] moved = [.. vertices];
        foreach (ref Vertex vertex in moved.AsSpan())
        {
            vertex.Position = Vector3.Transform(vertex.Position, pose);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
        }

        return moved;
    }
}

/// <summary>Vertices, and a list of triangles for each material slot. A triangle a, b, c faces along (b - a) × (c - a).</summary>
[Shared]
public sealed class Geometry
{
    public Geometry(Vertex[] vertices, params int[][] slots)
    {
        Vertices = vertices;
        Slots = slots;
        Vector3 min = vertices.Length == 0 ? default : vertices[0].Position, max = min;
        foreach (ref readonly Vertex vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = new Bounds(min, max);
    }

    public Vertex[] Vertices { get; }

    public int[][] Slots { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Slots.Sum(slot => slot.Length) / 3;

    /// <summary>Geometry from bare corners; each normal is the mean of the triangles that meet there.</summary>
    public static Geometry From(Vector3[] positions, Color[]? colors, int[] triangles)
    {
        var normals = new Vector3[positions.Length];
        for (int i = 0; i < triangles.Length; i += 3)
        {
            Vector3 corner = positions[triangles[i]];
            Vector3 normal = Vector3.Cross(positions[triangles[i + 1]] - corner, positions[triangles[i + 2]] - corner);
            for (int k = 0; k < 3; k++)
            {
                normals[triangles[i + k]] += normal;
            }
        }

        return new Geometry([.. positions.Select((p, i) => new Vertex(p, normals[i].Normalized, colors?[i] ?? Color.White))], triangles);
    }
}
