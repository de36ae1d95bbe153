/*
 * Paints part of a model by a field over space, splitting triangles so that the colour ends at a
 * clean border instead of blending across whole faces. Patch sends each triangle through Cut,
 * which halves it until it is small enough to test by its corners, and then gathers the faces into
 * an indexed piece again.
 */
namespace Tollbridge.Content;

public sealed partial class Model
{
    /// <summary>Paints whatever lies within a ragged ball: a cow's markings, a stain.</summary>
    public Model Spot(Color color, float x, float y, float z, float radius) => Patch(color, radius / 2, point =>
        radius * (0.7f + 0.6f * Noise.Smooth(point * (1.3f / radius))) - Vector3.Distance(point, new(x, y, z)));

    /// <summary>
    /// Paints where <paramref name="field"/> is above zero, cutting the triangles along the border to within about
    /// <paramref name="detail"/> metres. <c>Patch(Blue, 1, p => 0.3f - p.Y)</c> dips a thing in paint.
    /// </summary>
    public Model Patch(Color color, float detail, Func<Vector3, float> field) => Each(piece =>
    {
        // The pose is worked in first, so that the field is asked about positions in the model's
        // space.
        GeometryPiece baked = Baked(piece);
        List<(Vertex A, Vertex B, Vertex C, bool Inside)> cut = [];
        foreach (int[] corners in baked.Triangles.Chunk(3))
        {
            Cut(baked.Vertices[corners[0]], baked.Vertices[corners[1]], baked.Vertices[corners[2]], detail, field, cut);
        }

        // Equal corners share an index. Along the border the painted and unpainted corners differ
        // in colour and stay apart, which keeps the edge crisp.
        Dictionary<Vertex, int> indices = [];
        int[] triangles =
        [
            .. cut.SelectMany(face =>
                ((Vertex[])[face.A, face.B, face.C]).Select(corner => face.Inside ? corner with { Color = color } : corner))
                .Select(corner => indices.TryAdd(corner, indices.Count) ? indices.Count - 1 : indices[corner]),
        ];
        return baked with { Vertices = [.. indices.OrderBy(pair => pair.Value).Select(pair => pair.Key)], Triangles = triangles };
    });

    /// <summary>
    /// Gloss and Glow are taken from the first vertex, not blended.
    /// </summary>
    static Vertex Between(Vertex a, Vertex b, float t) => a with
    {
        Position = Maths.Lerp(a.Position, b.Position, t),
        Normal = Maths.Lerp(a.Normal, b.Normal, t).Normalized,
        Color = a.Color.Mix(b.Color, t),
        Uv = Vector2.Lerp(a.Uv, b.Uv, t),
    };

    static void Cut(Vertex a, Vertex b, Vertex c, float detail, Func<Vector3, float> field, List<(Vertex, Vertex, Vertex, bool Inside)> cut)
    {
        static float Length(Vertex from, Vertex to) => Vector3.Distance(from.Position, to.Position);
        // Turns the corners round until AB is the longest side, which keeps the winding.
        while (Length(a, b) < MathF.Max(Length(b, c), Length(c, a)))
        {
            (a, b, c) = (b, c, a);
        }

        // The field is only sampled at corners, so spots smaller than the detail can be missed.
        // The detail must be above zero for the halving to end.
        if (Length(a, b) > detail)
        {
            int first = cut.Count;
            Cut(a, Between(a, b, 0.5f), c, detail, field, cut);
            Cut(Between(a, b, 0.5f), b, c, detail, field, cut);

            // Two halves of one colour need not have been split.
            if (cut.Count == first + 2 && cut[first].Inside == cut[^1].Inside)
            {
                cut[first] = (a, b, c, cut[first].Inside);
                cut.RemoveAt(first + 1);
            }

            return;
        }

        bool Inside(Vertex corner) => field(corner.Position) > 0;
        // Finds the zero along a straight line: 0.3 and -0.1 give 0.75. Its ends must lie on
        // opposite sides, or the divisor may be zero.
        Vertex Border(Vertex from, Vertex to) => Between(from, to, field(from.Position) / (field(from.Position) - field(to.Position)));
        // Two of three corners always agree, so this ends with A as the odd one out, if there is
        // one.
        while (Inside(b) != Inside(c))
        {
            (a, b, c) = (b, c, a);
        }

        cut.AddRange(Inside(a) == Inside(b)
            ? [(a, b, c, Inside(a))]
            : [(a, Border(a, b), Border(a, c), Inside(a)), (Border(a, b), b, c, Inside(b)), (Border(a, b), c, Border(a, c), Inside(b))]);
    }
}
