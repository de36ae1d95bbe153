/*
 * Reduces a mesh by repeatedly merging one corner into a neighbour, taking the cheapest move from
 * a priority queue. The constructor welds vertices into corners, links them with faces and has
 * Anchor give each corner the planes it must stay near. Simplify then runs DropSpecks, Collapse
 * and Result in that order on one instance, which is used up by it. Slide rewrites only the faces'
 * own index arrays, so the given geometry is left as it was and the vertices that remain keep
 * their values.
 */
namespace Tollbridge.Engine;

/// <summary>
/// Makes the coarser versions of a mesh that are drawn from afar. It slides corners onto their neighbours, cheapest first, as
/// long as they stay near the planes they started in. Open rims are left alone, so labels and bands stay on top of what they cover.
/// </summary>
public sealed class Simplifier
{
    readonly Vertex[] vertices;
    readonly Corner[] cornerOf;
    readonly List<Face> faces = [];
    /// <summary>
    /// Entries are not removed when the mesh changes around them, so Collapse checks each one again
    /// when it comes up.
    /// </summary>
    readonly PriorityQueue<(Corner From, Corner To), float> moves = new();
    readonly float limit;

    Simplifier(Geometry geometry, float error)
    {
        vertices = geometry.Vertices;
        limit = error;
        Dictionary<Vector3, Corner> corners = [];
        cornerOf = new Corner[vertices.Length];
        foreach ((int i, Vertex vertex) in vertices.Index())
        {
            // Welds vertices that differ only in normal, colour or the like, on a grid of 1/20000.
            // X values of 1 and 1.00001 become 20000 and 20000.2, and both round to 20000.
            Vector3 key = Vector3.Round(vertex.Position * 20000);
            cornerOf[i] = corners.TryGetValue(key, out Corner? known) ? known : corners[key] = new Corner(vertex.Position);
            cornerOf[i].Vertices.Add(i);
        }

        foreach ((int slot, int[] triangles) in geometry.Slots.Index())
        {
            // Triangles with two vertices on one corner have no area and no normal, so they are
            // left out.
            faces.AddRange(triangles.Chunk(3).Where(face => face.DistinctBy(i => cornerOf[i]).Count() == 3)
                .Select(face => new Face(face, slot)));
        }

        faces.ForEach(face => Array.ForEach(face.Vertices, i => cornerOf[i].Faces.Add(face)));
        // Needs the links from the line before for all faces, because Anchor looks for neighbours
        // and would take a missing one for an open rim.
        faces.ForEach(Anchor);
    }

    /// <summary>Geometry that strays from the given one by about <paramref name="error"/> metres at most.</summary>
    public static Geometry Simplify(Geometry geometry, float error)
    {
        var simplifier = new Simplifier(geometry, error);
        simplifier.DropSpecks(3 * error);
        simplifier.Collapse();
        return simplifier.Result(geometry.Slots.Length);
    }

    static float Difference(in Vertex a, in Vertex b) =>
        MathF.Abs(a.Color.R - b.Color.R) + MathF.Abs(a.Color.G - b.Color.G) + MathF.Abs(a.Color.B - b.Color.B);

    static float Cost(Corner from, Corner to)
    {
        // The farthest that the target lies from any plane the corner holds. Within a flat sheet
        // that is 0; from a cube's corner along an edge of length 1 it is 1, because of the face
        // across that edge.
        float cost = 0;
        foreach (Plane plane in from.Planes)
        {
            cost = MathF.Max(cost, MathF.Abs(Plane.DotCoordinate(plane, to.Position)));
        }

        return cost;
    }

    /// <summary>The face's vertex at a corner, or -1.</summary>
    int VertexAt(Face face, Corner corner)
    {
        foreach (int vertex in face.Vertices)
        {
            if (cornerOf[vertex] == corner)
            {
                return vertex;
            }
        }

        return -1;
    }

    Vector3 NormalOf(Face face, Corner? moved = null, Vector3 to = default)
    {
        Vector3 At(int k) => cornerOf[face.Vertices[k]] == moved ? to : cornerOf[face.Vertices[k]].Position;
        // The edges are normalised first, so that the size of a triangle does not affect the
        // product.
        return Vector3.Cross((At(1) - At(0)).Normalized, (At(2) - At(0)).Normalized).Normalized;
    }

    /// <summary>Ties a face's corners to its plane, and to any border between colours that runs along its edges.</summary>
    void Anchor(Face face)
    {
        Vector3 normal = NormalOf(face);
        for (int k = 0; k < 3; k++)
        {
            Corner a = cornerOf[face.Vertices[k]], b = cornerOf[face.Vertices[(k + 1) % 3]];
            a.Hold(normal);
            // A face in another slot does not count, so borders between slots are pinned like open
            // rims.
            Face? neighbour = a.Faces.Find(other => other != face && other.Slot == face.Slot && VertexAt(other, b) >= 0);
            if (neighbour is null)
            {
                a.Pinned = b.Pinned = true;
            }
            else if (Difference(vertices[face.Vertices[k]], vertices[VertexAt(neighbour, a)]) > 0.01f)
            {
                // This plane stands upright on the face along the edge, so the corners can slide
                // along the colour border at no cost but not away from it.
                Vector3 across = Vector3.Cross(normal, (b.Position - a.Position).Normalized);
                a.Hold(across);
                b.Hold(across);
            }

            // Inside a flat sheet only the colours give a corner its meaning.
            a.Pinned |= a.Faces.TrueForAll(other => Vector3.Dot(NormalOf(other), normal) > 0.99f)
                && Difference(vertices[face.Vertices[k]], vertices[face.Vertices[(k + 1) % 3]]) > 0.01f;
        }
    }

    /// <summary>Removes the separate pieces that are too small to see.</summary>
    void DropSpecks(float size)
    {
        HashSet<Corner> seen = [];
        // The filter runs as the loop advances, so corners already reached through an earlier
        // piece are skipped.
        foreach (Corner start in cornerOf.Where(seen.Add))
        {
            List<Corner> piece = [start];
            Bounds bounds = new(start.Position, start.Position);
            // The list grows while it is walked, which floods the whole connected piece.
            for (int i = 0; i < piece.Count; i++)
            {
                bounds = bounds.Including(piece[i].Position);
                piece.AddRange(Neighbours(piece[i]).Where(seen.Add));
            }

            if (bounds.Size.Length() < size)
            {
                // The assignment inside the predicate is intended: it marks each face as gone and,
                // being true, also removes it from the corner.
                piece.ForEach(corner => corner.Faces.RemoveAll(face => face.Gone = true));
            }
        }
    }

    IEnumerable<Corner> Neighbours(Corner corner) =>
        corner.Faces.SelectMany(face => face.Vertices).Select(i => cornerOf[i]).Where(other => other != corner).Distinct();

    void Offer(Corner from, Corner to)
    {
        if (!from.Pinned && Cost(from, to) is var cost && cost <= limit)
        {
            moves.Enqueue((from, to), cost);
        }
    }

    void Collapse()
    {
        foreach (Corner corner in cornerOf.Distinct())
        {
            foreach (Corner neighbour in Neighbours(corner))
            {
                Offer(corner, neighbour);
            }
        }

        while (moves.TryDequeue(out (Corner From, Corner To) move, out float offered))
        {
            (Corner from, Corner to) = move;
            // An earlier slide may have parted the two or emptied one of them.
            if (!from.Faces.Exists(face => VertexAt(face, to) >= 0))
            {
                continue;
            }

            // Corners only ever gain planes, so a cost can rise but not fall. A dearer move goes
            // back into the queue at its new cost, or is dropped if that exceeds the limit.
            if (Cost(from, to) > offered)
            {
                // A face that holds both corners will vanish; every other one may turn by at most
                // about 72 degrees, which keeps the surface from folding over.
                Offer(from, to);
            }
            else if (from.Faces.TrueForAll(face =>
                VertexAt(face, to) >= 0 || Vector3.Dot(NormalOf(face), NormalOf(face, from, to.Position)) > 0.3f))
            {
                Slide(from, to);
            }
        }
    }

    void Slide(Corner from, Corner to)
    {
        // Works on a copy, since removing a vanished face also changes this list.
        foreach (Face face in from.Faces.ToArray())
        {
            if (VertexAt(face, to) >= 0)
            {
                face.Gone = true;
                Array.ForEach(face.Vertices, i => cornerOf[i].Faces.Remove(face));
                continue;
            }

            int old = VertexAt(face, from);
            // Picks the target's vertex that looks most like the old one. A colour difference of
            // 0.1 weighs as much as normals 0.4 apart.
            face.Vertices[Array.IndexOf(face.Vertices, old)] = to.Vertices.MinBy(i =>
                4 * Difference(vertices[i], vertices[old]) + Vector3.Distance(vertices[i].Normal, vertices[old].Normal));
            to.Faces.Add(face);
        }

        from.Faces.Clear();
        // Inheriting the planes keeps errors from adding up: with a limit of 0.01, two slides of
        // 0.006 away from the same plane make 0.012, so the second is refused. The array finishes
        // the query before the list grows.
        to.Planes.AddRange(from.Planes.Except(to.Planes).ToArray());
        foreach (Corner neighbour in Neighbours(to))
        {
            Offer(neighbour, to);
            Offer(to, neighbour);
        }
    }

    Geometry Result(int slotCount)
    {
        List<Vertex> kept = [];
        var places = new int?[vertices.Length];
        int Keep(int vertex)
        {
            kept.Add(vertices[vertex]);
            return kept.Count - 1;
        }

        ILookup<int, Face> bySlot = faces.Where(face => !face.Gone).ToLookup(face => face.Slot);
        // A slot that lost all its faces stays as an empty array, so slot numbers still match the
        // materials. A vertex is stored at its first use and shared after that.
        int[][] slots = [.. Enumerable.Range(0, slotCount)
            .Select(slot => bySlot[slot].SelectMany(face => face.Vertices).Select(i => places[i] ??= Keep(i)).ToArray())];
        return new Geometry([.. kept], slots);
    }

    sealed class Face(int[] vertices, int slot)
    {
        /// <summary>
        /// Set by DropSpecks and Slide; the face stays in the list until Result passes over it.
        /// </summary>
        public bool Gone;

        public int[] Vertices => vertices;

        public int Slot => slot;
    }

    /// <summary>All the vertices at one position.</summary>
    sealed class Corner(Vector3 position)
    {
        public readonly List<int> Vertices = [];
        public readonly List<Face> Faces = [];
        public readonly List<Plane> Planes = [];
        /// <summary>
        /// Bars the corner from moving; neighbours may still slide onto it.
        /// </summary>
        public bool Pinned;

        public Vector3 Position => position;

        public void Hold(Vector3 normal)
        {
            // Normals within about 2.6 degrees count as one plane, which keeps the list short
            // where many faces of a flat area meet.
            if (!Planes.Exists(plane => Vector3.Dot(plane.Normal, normal) > 0.999f))
            {
                Planes.Add(new Plane(normal, -Vector3.Dot(normal, position)));
            }
        }
    }
}
