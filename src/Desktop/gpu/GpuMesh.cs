/*
 * Copies a Geometry into one vertex buffer and one index buffer, with the indices of its slots end
 * to end, and draws one slot, a choice of slots or all of them. Instance data goes through a
 * single buffer that all meshes share: Bind refills it just before each draw call, so nothing in
 * it outlasts that call. The vertex array made in the constructor records which bytes feed which
 * shader input, so the field order of Instance and Packed must agree with the offsets given there.
 */
using System.Runtime.InteropServices;

namespace Tollbridge.Desktop;

/// <summary>One placing of a mesh: the first three columns of its matrix, and its tint.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint)
{
    /// <summary>
    /// For geometry that needs no moving or tinting.
    /// </summary>
    public static readonly Instance AsItIs = Of(Matrix4x4.Identity, Color.White);

    public static Instance Of(in Matrix4x4 pose, Color tint)
    {
        // Matrix4x4 keeps its translation in the fourth row, so transposing brings it into the W
        // of X, Y and Z: a move by 5 along x gives X = (1, 0, 0, 5). The row left out is (0, 0, 0,
        // 1) for any pose without perspective.
        Matrix4x4 columns = Matrix4x4.Transpose(pose);
        return new Instance(columns.X, columns.Y, columns.Z, tint);
    }
}

/// <summary>Geometry in the graphics card's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    static readonly uint InstanceBuffer = Gl.Make(Gl.GenBuffers);

    /// <summary>
    /// The layout is a vertex array, which remembers the attributes and the index buffer, so that
    /// drawing needs to bind only this.
    /// </summary>
    readonly uint layout = Gl.Make(Gl.GenVertexArrays), vertexBuffer = Gl.Make(Gl.GenBuffers), indexBuffer = Gl.Make(Gl.GenBuffers);

    /// <summary>Where each slot's indices begin, and where the last slot's end.</summary>
    readonly int[] starts;

    public GpuMesh(Geometry geometry)
    {
        List<int> indices = [];
        // One entry more than there are slots, so that slot i covers starts[i] up to starts[i +
        // 1]. Slots of 6, 0 and 9 indices give 0, 6, 6, 15.
        starts = new int[geometry.Slots.Length + 1];
        for (int slot = 0; slot < geometry.Slots.Length; slot++)
        {
            indices.AddRange(geometry.Slots[slot]);
            starts[slot + 1] = indices.Count;
        }

        // Has to come first, or the index buffer and attributes would be recorded in whichever
        // mesh's layout was bound before.
        Gl.BindVertexArray(layout);
        Gl.Upload<int>(Gl.ElementBuffer, indexBuffer, CollectionsMarshal.AsSpan(indices), Gl.StaticDraw);
        Gl.Upload<Packed>(Gl.ArrayBuffer, vertexBuffer, Array.ConvertAll(geometry.Vertices, vertex => new Packed(vertex)), Gl.StaticDraw);
        // The offsets follow the fields of Packed: 12 bytes of position, 4 of normal, 4 of colour,
        // then 8 of uv.
        Gl.Attribute(0, 3, Gl.Float, sizeof(Packed), 0);
        Gl.Attribute(1, 4, Gl.Byte, sizeof(Packed), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Packed), 16);
        Gl.Attribute(3, 2, Gl.Float, sizeof(Packed), 20);
        // The four attributes above keep the vertex buffer; only those set from here on read the
        // instance buffer.
        Gl.BindBuffer(Gl.ArrayBuffer, InstanceBuffer);
        for (int column = 0; column < 4; column++)
        {
            // Inputs 4 to 7 take X, Y, Z and Tint, at bytes 0, 16, 32 and 48, so Tint has to be
            // four floats.
            Gl.Attribute((uint)(4 + column), 4, Gl.Float, sizeof(Instance), column * sizeof(Vector4), perInstance: true);
        }
    }

    /// <summary>For scenery, whose slots are clusters: what is known of each.</summary>
    public Cluster[] Clusters { get; init; } = [];

    public int SlotCount => starts.Length - 1;

    public void Draw(int slot, ReadOnlySpan<Instance> instances) => Draw(starts[slot], starts[slot + 1], instances);

    /// <summary>Every slot at once.</summary>
    public void Draw(ReadOnlySpan<Instance> instances) => Draw(0, starts[^1], instances);

    /// <summary>Some of the slots, given in rising order, in one call and once only.</summary>
    public void Draw(ReadOnlySpan<int> slots, Instance instance)
    {
        int* counts = stackalloc int[slots.Length];
        nint* offsets = stackalloc nint[slots.Length];
        int runs = 0;
        for (int i = 0; i < slots.Length; i++)
        {
            // Slots that follow each other are joined into one run, as their indices are adjacent:
            // 2, 3, 4, 7 become two runs. There can be no more runs than slots, so the arrays are
            // long enough.
            if (i == 0 || slots[i] != slots[i - 1] + 1)
            {
                // In bytes, at four to an index.
                offsets[runs] = starts[slots[i]] * sizeof(int);
                counts[runs++] = 0;
            }

            int count = starts[slots[i] + 1] - starts[slots[i]];
            counts[runs - 1] += count;
            Gl.TrianglesDrawn += count / 3;
        }

        Bind([instance]);
        Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, runs);
    }

    /// <summary>
    /// Needs the context to be current. The instance buffer stays, since other meshes use it.
    /// </summary>
    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }

    void Draw(int from, int to, ReadOnlySpan<Instance> instances)
    {
        // An empty slot returns before anything is uploaded or counted as a draw call.
        if (from == to)
        {
            return;
        }

        Bind(instances);
        Gl.DrawElementsInstanced(Gl.Triangles, to - from, Gl.UnsignedInt, from * sizeof(int), instances.Length);
        Gl.TrianglesDrawn += (to - from) / 3 * instances.Length;
    }

    void Bind(ReadOnlySpan<Instance> instances)
    {
        Gl.BindVertexArray(layout);
        // The buffer gets new contents but keeps its name, so the attributes recorded in each
        // layout still find it.
        Gl.Upload(Gl.ArrayBuffer, InstanceBuffer, instances, Gl.StreamDraw);
        Gl.DrawCalls++;
    }

    /// <summary>A vertex in half the space. The normal's fourth byte is gloss when positive and glow when negative.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct Packed(Vertex vertex)
    {
        readonly Vector3 position = vertex.Position;
        /// <summary>
        /// Glow wins when a vertex has both. The scale of 127 fits -1 to 1 into signed bytes.
        /// </summary>
        readonly int normal = Bytes(new Vector4(vertex.Normal, vertex.Glow > 0 ? -vertex.Glow : vertex.Gloss), -1, 127);
        readonly int color = Bytes(new Vector4(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Color.A), 0, 255);
        readonly Vector2 uv = vertex.Uv;

        static int Bytes(Vector4 value, float least, float scale)
        {
            // Clamping comes before scaling, so a value out of range cannot spill into its
            // neighbour: a colour channel of 1.5 is stored as 255.
            value = Vector4.Round(Vector4.Clamp(value, new Vector4(least), Vector4.One) * scale);
            // X goes into the lowest byte, which is first in memory on a little-endian processor.
            // The masks cut off the sign bits of negative values; for W the shift does so.
            return ((int)value.X & 255) | ((int)value.Y & 255) << 8 | ((int)value.Z & 255) << 16 | (int)value.W << 24;
        }
    }
}
