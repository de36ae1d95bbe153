using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tollbridge.Engine;

/// <summary>One corner of a triangle. <see cref="Gloss"/> and <see cref="Glow"/> run from 0 to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Gloss = 0, float Glow = 0)
{
    public static Vertex[] Transformed(ReadOnlySpan<Vertex> vertices, in Matrix4x4 pose)
    {
        Vertex[] moved = [.. vertices];
        Transform(moved, pose, Color.White);
        return moved;
    }

    // Millions of vertices pass through here at start-up, long before the runtime would think it worth optimising.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Transform(Span<Vertex> vertices, in Matrix4x4 pose, Color tint)
    {
        Matrix4x4 forNormals = Matrix4x4.Invert(pose, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : pose;
        foreach (ref Vertex vertex in vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, pose);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
            vertex.Color *= tint;
        }
    }
}

/// <summary>Some triangles, where to put them and in which slot.</summary>
public readonly record struct GeometryPiece(Vertex[] Vertices, int[] Triangles, Matrix4x4 Pose, Color Tint, int Slot = 0);

/// <summary>Vertices, and a list of triangles for each material slot. A triangle a, b, c faces along (b - a) × (c - a).</summary>
[Shared]
public sealed class Geometry
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    /// <summary>The pieces as one, with their poses and tints worked into their vertices.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Geometry Join(params ReadOnlySpan<GeometryPiece> pieces)
    {
        int vertexCount = 0;
        int[] left = [0];
        foreach (ref readonly GeometryPiece piece in pieces)
        {
            Array.Resize(ref left, Math.Max(left.Length, piece.Slot + 1));
            left[piece.Slot] += piece.Triangles.Length;
            vertexCount += piece.Vertices.Length;
        }

        var vertices = new Vertex[vertexCount];
        int[][] slots = Array.ConvertAll(left, count => new int[count]);
        int first = 0;
        foreach (ref readonly GeometryPiece piece in pieces)
        {
            piece.Vertices.CopyTo(vertices, first);
            Vertex.Transform(vertices.AsSpan(first, piece.Vertices.Length), piece.Pose, piece.Tint);
            Span<int> triangles = slots[piece.Slot].AsSpan(^left[piece.Slot]..)[..piece.Triangles.Length];
            for (int i = 0; i < triangles.Length; i++)
            {
                triangles[i] = piece.Triangles[i] + first;
            }

            // Read backwards, each triangle's corners run the other way round, which undoes a mirror's turning it inside out.
            if (piece.Pose.GetDeterminant() < 0)
            {
                triangles.Reverse();
            }

            left[piece.Slot] -= triangles.Length;
            first += piece.Vertices.Length;
        }

        return new Geometry(vertices, slots);
    }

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
