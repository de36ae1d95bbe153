namespace Tollbridge.Desktop;

/// <summary>A few metres of merged scenery, which is drawn or skipped as one. If it is flat, it is seen only from in front of a plane.</summary>
readonly record struct Cluster(Bounds Bounds, Plane Front)
{
    const float Size = 6;

    /// <summary>Fewer triangles than this are cheaper to draw than to decide about.</summary>
    const int FewestFlat = 40;

    /// <summary>Sorts the triangles of a mesh's one slot into a slot for each cluster.</summary>
    public static (Geometry Geometry, Cluster[] Clusters) Divide(Geometry geometry, bool twoSided)
    {
        Vertex[] vertices = geometry.Vertices;
        int[] indices = geometry.Slots[0];
        Vector3 Corner(int face, int k) => vertices[indices[3 * face + k]].Position;
        Vector3 Cell(int face) => Vector3.Round((Corner(face, 0) + Corner(face, 1) + Corner(face, 2)).Flat / (3 * Size));
        Vector3 Facing(int face) => twoSided ? Vector3.Zero
            : Vector3.Round(100 * Vector3.Cross(Corner(face, 1) - Corner(face, 0), Corner(face, 2) - Corner(face, 0)).Normalized);

        List<int[]> slots = [];
        List<Cluster> clusters = [];
        void Add(IEnumerable<int> faces, Vector3 normal)
        {
            int[] slot = [.. faces.SelectMany(face => indices.AsSpan(3 * face, 3).ToArray())];
            if (slot.Length > 0)
            {
                Vector3[] corners = Array.ConvertAll(slot, index => vertices[index].Position);
                Bounds bounds = corners.Aggregate(new Bounds(corners[0], corners[0]), (box, corner) => box.Including(corner));
                slots.Add(slot);
                clusters.Add(new Cluster(bounds, new Plane(normal, 0.5f - corners.Min(corner => Vector3.Dot(normal, corner)))));
            }
        }

        foreach (IGrouping<Vector3, int> cell in Enumerable.Range(0, indices.Length / 3).GroupBy(Cell))
        {
            IGrouping<Vector3, int>[] byFacing = [.. cell.GroupBy(Facing)];
            Add(byFacing.Where(faces => faces.Count() < FewestFlat).SelectMany(faces => faces).Order(), Vector3.Zero);
            foreach (IGrouping<Vector3, int> flat in byFacing.Where(faces => faces.Count() >= FewestFlat))
            {
                Add(flat, flat.Key.Normalized);
            }
        }

        return (new Geometry(vertices, [.. slots]), [.. clusters]);
    }

    public bool Faces(Vector3 eye) => Plane.DotCoordinate(Front, eye) > 0;
}
