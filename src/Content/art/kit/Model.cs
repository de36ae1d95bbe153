using System.Collections;
using System.Runtime.CompilerServices;
using Piece = Tollbridge.Engine.GeometryPiece;

namespace Tollbridge.Content;

/// <summary>
/// Coloured shapes put together, in metres and degrees, facing +Z. A model never changes: every operation gives a new one,
/// so one leg serves for four. Join models with + or a list, and make the result a mesh: <c>new Mesh(() => body + legs)</c>.
/// </summary>
[CollectionBuilder(typeof(Model), nameof(Of))]
public sealed partial class Model : IEnumerable<Model>
{
    readonly Piece[] pieces;

    public Model(Geometry geometry) =>
        pieces = [.. geometry.Slots.Select((triangles, slot) => new Piece(geometry.Vertices, triangles, Matrix4x4.Identity, Color.White, slot))];

    Model(Piece[] pieces) => this.pieces = pieces;

    public Bounds Bounds => ToGeometry().Bounds;

    public static implicit operator Geometry(Model model) => model.ToGeometry();

    public static implicit operator Model(Mesh mesh) => new(mesh.Geometry);

    public static Model operator +(Model a, Model b) => new([.. a.pieces, .. b.pieces]);

    public static Model Of(params ReadOnlySpan<Model> parts)
    {
        List<Piece> all = [];
        foreach (Model part in parts)
        {
            all.AddRange(part.pieces);
        }

        return new Model([.. all]);
    }

    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>As <see cref="At(float, float, float)"/>, but its lowest point comes to rest at height <paramref name="y"/>.</summary>
    public Model On(float x, float y, float z) => At(x, y - Bounds.Min.Y, z);

    /// <summary>Turns it about the origin, as a scene object with these angles would be.</summary>
    public Model Turn(float x = 0, float y = 0, float z = 0) => Turn(Quaternion.FromAngles(x, y, z));

    public Model Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Lays an upright shape down, its top towards +X.</summary>
    public Model AlongX() => Turn(z: -90);

    /// <summary>Lays an upright shape down, its top towards +Z.</summary>
    public Model AlongZ() => Turn(x: 90);

    public Model Scale(float factor) => Scale(factor, factor, factor);

    public Model Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Model Transform(Matrix4x4 matrix) => Each(piece => piece with { Pose = piece.Pose * matrix });

    /// <summary>Itself and its twin on the other side, left for right.</summary>
    public Model Mirror() => this + Scale(-1, 1, 1);

    /// <summary>Itself and its twin on the other side, front for back.</summary>
    public Model MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Copies a step apart, centred on where it stands.</summary>
    public Model Row(int count, float x = 0, float y = 0, float z = 0) =>
        Shapes.Repeat(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies spread evenly round the Y axis.</summary>
    public Model Ring(int count) => Shapes.Repeat(count, i => Turn(y: 360f * i / count));

    /// <summary>All of it in one colour.</summary>
    public Model Tint(Color color) => Paint((_, _) => color);

    public Model Shade(float factor) => Paint((_, color) => color.Shade(factor));

    /// <summary>Colours each vertex from its position and the colour it had.</summary>
    public Model Paint(Func<Vector3, Color, Color> color) => Edit(vertex => vertex with { Color = color(vertex.Position, vertex.Color) });

    /// <summary>Colours each triangle from its middle and the colour it had, with crisp borders: staves, stripes.</summary>
    public Model PaintFaces(Func<Vector3, Color, Color> color) =>
        EditFaces((vertex, middle, _) => vertex with { Color = color(middle, vertex.Color) });

    public Model Gradient(Color bottom, Color top)
    {
        Bounds bounds = Bounds;
        return Paint((point, _) => bottom.Mix(top, Maths.Progress(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>Catches highlights and the sky: 1 for steel and glass, about 0.4 for paint and plastic.</summary>
    public Model Shiny(float gloss = 1) => Edit(vertex => vertex with { Gloss = gloss });

    /// <summary>Keeps its full colour in any shade: bulbs, screens.</summary>
    public Model Glowing(float glow = 1) => Edit(vertex => vertex with { Glow = glow });

    /// <summary>Draws it with another of the view's materials.</summary>
    public Model Slot(int slot) => Each(piece => piece with { Slot = slot });

    /// <summary>Shows every triangle flat, for rock and foliage.</summary>
    public Model Faceted() => EditFaces((vertex, _, normal) => vertex with { Normal = normal });

    /// <summary>Gives a sheet a back.</summary>
    public Model BothSides() =>
        this + Edit(vertex => vertex with { Normal = -vertex.Normal })
            .Each(piece => piece with { Triangles = [.. Enumerable.Reverse(piece.Triangles)] });

    /// <summary>Moves every vertex; the shading follows.</summary>
    public Model Warp(Func<Vector3, Vector3> move) => Edit(vertex =>
    {
        const float Step = 0.002f;
        Vector3 along = Shapes.Perpendicular(vertex.Normal), across = Vector3.Cross(vertex.Normal, along), moved = move(vertex.Position);
        Vector3 normal = Vector3.Cross((move(vertex.Position + along * Step) - moved) / Step,
            (move(vertex.Position + across * Step) - moved) / Step);
        return vertex with { Position = moved, Normal = normal.Normalized };
    });

    /// <summary>Narrows (or widens) it towards its top, where its width and depth end up multiplied by these.</summary>
    public Model Taper(float x, float z)
    {
        Bounds bounds = Bounds;
        return Warp(point => bounds.Center
            + (point - bounds.Center) * Maths.Lerp(Vector3.One, new(x, 1, z), (point.Y - bounds.Min.Y) / bounds.Size.Y));
    }

    /// <summary>Changes every vertex.</summary>
    public Model Edit(Func<Vertex, Vertex> change) => Each(piece =>
    {
        Piece baked = Baked(piece);
        return baked with { Vertices = Array.ConvertAll(baked.Vertices, change.Invoke) };
    });

    public Geometry ToGeometry() => Geometry.Join(pieces);

    public IEnumerator<Model> GetEnumerator() => pieces.Select(piece => new Model([piece])).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    Model Each(Func<Piece, Piece> change) => new(Array.ConvertAll(pieces, change.Invoke));

    /// <summary>Gives each triangle corners of its own, and changes them knowing the triangle's middle and normal.</summary>
    Model EditFaces(Func<Vertex, Vector3, Vector3, Vertex> change) => Each(piece =>
    {
        Piece baked = Baked(piece);
        Vertex[] corners = Array.ConvertAll(baked.Triangles, index => baked.Vertices[index]);
        for (int i = 0; i < corners.Length; i += 3)
        {
            Vector3 a = corners[i].Position, b = corners[i + 1].Position, c = corners[i + 2].Position;
            Vector3 normal = Vector3.Cross((b - a).Normalized, (c - a).Normalized).Normalized;
            for (int k = i; k < i + 3; k++)
            {
                corners[k] = change(corners[k], (a + b + c) / 3, normal);
            }
        }

        return baked with { Vertices = corners, Triangles = [.. Enumerable.Range(0, corners.Length)] };
    });

    /// <summary>The same piece with its pose worked into its vertices.</summary>
    static Piece Baked(Piece piece) => !piece.Pose.IsIdentity && Geometry.Join(piece) is var geometry
        ? new Piece(geometry.Vertices, geometry.Slots[piece.Slot], Matrix4x4.Identity, Color.White, piece.Slot)
        : piece;
}
