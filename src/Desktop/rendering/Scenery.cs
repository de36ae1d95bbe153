/*
 * Joins static views into patches that are each drawn as one mesh, and rebuilds only those whose
 * contents changed. For each pass the caller runs Begin, then Add for each view, then asks
 * IsOutdated and, if so, calls Merge. Sums of view hashes tell whether anything differs, for the
 * scene as a whole and for each patch. A patch builds its levels of detail through its own Ladder.
 */
namespace Tollbridge.Desktop;

/// <summary>The static views, merged into one mesh for each patch of ground, room and material.</summary>
sealed class Scenery
{
    const float PatchSize = 20, RoomPatchSize = 12;

    readonly List<MeshView> views = [];
    Dictionary<(Kind, int), Patch> patches = [];
    int signature, mergedSignature;

    public Dictionary<(Kind, int), Patch>.ValueCollection Patches => patches.Values;

    /// <summary>Vertex colours carry the tint of a merged view, so one that ignores them cannot be merged.</summary>
    public static bool Takes(MeshView view) => view.Static && view.Material.UsesVertexColors;

    public void Begin()
    {
        views.Clear();
        signature = 0;
    }

    /// <summary>
    /// The view must have a mesh, because Merge reads its slots. Hashes are summed so that the
    /// order in which views arrive makes no difference.
    /// </summary>
    public void Add(MeshView view)
    {
        views.Add(view);
        signature += SignatureOf(view);
    }

    /// <summary>
    /// The layout counts too, because a room that moves can change the place, and so the patch, of
    /// views that stayed put.
    /// </summary>
    public bool IsOutdated(Sight sight) => signature + sight.Layout != mergedSignature;

    /// <summary>Merges again the patches in which something has changed. The others are kept, even from one scene to the next.</summary>
    public void Merge(Sight sight)
    {
        mergedSignature = signature + sight.Layout;
        Dictionary<(Kind, int), Patch> before = patches;
        patches = [];
        var parts = views.SelectMany(view => Enumerable.Range(0, view.Mesh!.Geometry.Slots.Length).Select(slot => (View: view, Slot: slot)));
        // A view is split by material slot, so its parts may land in different patches.
        foreach (var group in parts.GroupBy(part => KindOf(part.View, part.Slot, sight)))
        {
            (Kind, int) key = (group.Key, group.Aggregate(0, (sum, part) => sum + SignatureOf(part.View)));
            // The key holds the summed hashes of the parts, so a changed patch finds no match and
            // is built anew. Matches are taken out of the old dictionary, which leaves just the
            // outdated ones to dispose of below.
            patches[key] = before.Remove(key, out Patch? same) ? same : new Patch(group.Key, [.. group]);
        }

        foreach (Patch outdated in before.Values)
        {
            outdated.Ladder.Dispose();
        }
    }

    static int SignatureOf(MeshView view) =>
        HashCode.Combine(view.Mesh, view.Owner.Matrix, view.Tint, view.MaterialOf(0), view.MaterialOf(1), view.CastsShadows);

    static Kind KindOf(MeshView view, int slot, Sight sight)
    {
        Bounds bounds = view.Bounds;
        Place place = sight.PlaceOf(bounds);
        // Out of doors, a centre at x = 33 gives 33 / 20 = 1.65 and so cell 2. Past 30 m across,
        // or 18 m in a room, size plus centre serves as the cell instead, which sets the view
        // apart from the grid.
        float size = place.Indoors ? RoomPatchSize : PatchSize;

        // Something larger than a patch would drag its neighbours into view with it.
        Vector3 cell = bounds.Size.Flat.Length() > 1.5f * size ? bounds.Size + bounds.Center : Vector3.Round(bounds.Center.Flat / size);
        Material material = view.MaterialOf(slot);
        return new Kind(cell, place, material, view.CastsShadows && !material.Transparent, view.ViewDistance);
    }

    public readonly record struct Kind(Vector3 Cell, Place Place, Material Material, bool CastsShadows, float ViewDistance);

    public sealed class Patch
    {
        public Patch(Kind kind, (MeshView View, int Slot)[] parts)
        {
            Kind = kind;
            Bounds = parts.Select(part => part.View.Bounds).Aggregate((a, b) => a.Including(b));
            (Mesh, int, Matrix4x4, Color)[] frozen =
                [.. parts.Select(part => (part.View.Mesh!, part.Slot, part.View.Owner.Matrix, part.View.Tint))];
            // Levels are made later on other threads, so they work from the poses and tints copied
            // above and not from the live views.
            Ladder = new Ladder(level =>
                Cluster.Divide(Geometry.Join(Array.ConvertAll(frozen, part => AtLevel(part, level))), kind.Material.TwoSided));
            Ladder.Prepare();
        }

        public Kind Kind { get; }

        public Bounds Bounds { get; }

        public Ladder Ladder { get; }

        static GeometryPiece AtLevel((Mesh Mesh, int Slot, Matrix4x4 Pose, Color Tint) part, int level)
        {
            Geometry geometry = Ladder.Simplify(part.Mesh, level);
            return new GeometryPiece(geometry.Vertices, geometry.Slots[part.Slot], part.Pose, part.Tint);
        }
    }
}
