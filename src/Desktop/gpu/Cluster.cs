using System.Runtime.InteropServices;

namespace Tollbridge.Desktop;

/// <summary>A few metres of merged scenery, which is drawn or skipped as one. If it is flat, it is seen only from in front of a plane.</summary>
readonly record struct Cluster(Bounds Bounds, Plane Front)
{
    /// <summary>
    /// Metres each way. Seen through a door or past the corner of a building, smaller ones leave out more that is hidden, though
    /// each costs a moment to decide about; and a room's rafters are not drawn with the floor below them.
    /// </summary>
    const float Size = 3;

    /// <summary>Fewer triangles than this are cheaper to draw than to decide about.</summary>
    const int FewestFlat = 40;

    const long FacingBits = (1 << 30) - 1;

    /// <summary>Sorts the triangles of a mesh's one slot into a slot for each cluster.</summary>
    public static (Geometry Geometry, Cluster[] Clusters) Divide(Geometry geometry, bool twoSided)
    {
        Vertex[] vertices = geometry.Vertices;
        int[] indices = geometry.Slots[0];
        var keys = new long[indices.Length / 3];
        Dictionary<long, int> counts = [];
        for (int face = 0; face < keys.Length; face++)
        {
            Vector3 a = vertices[indices[3 * face]].Position, b = vertices[indices[3 * face + 1]].Position,
                c = vertices[indices[3 * face + 2]].Position;
            Vector3 facing = twoSided ? Vector3.Zero : Vector3.Cross(b - a, c - a).Normalized;
            keys[face] = Pack((a + b + c) / (3 * Size)) << 30 | Pack(100 * facing);
            CollectionsMarshal.GetValueRefOrAddDefault(counts, keys[face], out _)++;
        }

        Dictionary<long, List<int>> groups = [];
        for (int face = 0; face < keys.Length; face++)
        {
            long key = counts[keys[face]] >= FewestFlat ? keys[face] : keys[face] & ~FacingBits;
            (CollectionsMarshal.GetValueRefOrAddDefault(groups, key, out _) ??= []).AddRange(indices.AsSpan(3 * face, 3));
        }

        long[] order = [.. groups.Keys.Order()];
        int[][] slots = Array.ConvertAll(order, key => groups[key].ToArray());
        return (new Geometry(vertices, slots), [.. slots.Select((slot, i) => Around(vertices, slot, flat: (order[i] & FacingBits) != 0))]);
    }

    public bool Faces(Vector3 eye) => Plane.DotCoordinate(Front, eye) > 0;

    /// <summary>Three whole numbers of ten bits each; 0 for the zero vector.</summary>
    static long Pack(Vector3 value)
    {
        value = Vector3.Round(value);
        return ((int)value.X & 1023) << 20 | ((int)value.Y & 1023) << 10 | (int)value.Z & 1023;
    }

    static Cluster Around(Vertex[] vertices, int[] triangles, bool flat)
    {
        Vector3 first = vertices[triangles[0]].Position, min = first, max = first;
        Vector3 normal = flat
            ? Vector3.Cross(vertices[triangles[1]].Position - first, vertices[triangles[2]].Position - first).Normalized : default;
        float rearmost = float.MaxValue;
        foreach (int index in triangles)
        {
            Vector3 corner = vertices[index].Position;
            (min, max, rearmost) = (Vector3.Min(min, corner), Vector3.Max(max, corner), MathF.Min(rearmost, Vector3.Dot(normal, corner)));
        }

        // The faces are only nearly parallel, hence the slack.
        return new Cluster(new Bounds(min, max), new Plane(normal, 0.5f - rearmost));
    }
}
