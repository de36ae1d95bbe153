/*
 * Lists each footprint under the grid cells that its bounds touch, seen from above, or among the
 * oversized, so that a search tests only what is listed near its area. Placing and removing are
 * both moves between cell ranges, and the range kept on the footprint tells where it is listed
 * now. BeginSearch must open each new search, or footprints found by the last one are passed over.
 */
namespace Tollbridge.Engine;

/// <summary>The broad phase for queries and triggers: the world is flat, so columns on a grid serve.</summary>
sealed class ColliderGrid
{
    const int Side = 128;
    const float CellSize = 2.5f;
    const int MostCells = 400;

    readonly List<Footprint>?[] cells = new List<Footprint>[Side * Side];
    readonly List<Footprint> oversized = [];
    int stamp;

    public void Place(Footprint footprint) => Move(footprint, RangeOf(footprint.Bounds));

    public void Remove(Footprint footprint) => Move(footprint, CellRange.None);

    /// <summary>Starts a search; within one, <see cref="Gather"/> offers no collider twice.</summary>
    public void BeginSearch() => stamp++;

    public void Gather(Bounds area, List<Footprint> into)
    {
        Gather(oversized, area, into);
        var range = RangeOf(area);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                if (cells[z * Side + x] is { } cell)
                {
                    Gather(cell, area, into);
                }
            }
        }
    }

    void Gather(List<Footprint> cell, Bounds area, List<Footprint> into)
    {
        foreach (var footprint in cell)
        {
            // One that fails the bounds test stays unstamped, so a later area of the same search
            // can still take it.
            if (footprint.QueryStamp != stamp && footprint.Bounds.Overlaps(area))
            {
                footprint.QueryStamp = stamp;
                into.Add(footprint);
            }
        }
    }

    void Move(Footprint footprint, CellRange range)
    {
        if (range == footprint.Cells)
        {
            return;
        }

        // Visit reads the range kept on the footprint, so the old lists must be left before it is
        // replaced and the new ones joined after.
        Visit(footprint, static (cell, f) => cell.Remove(f));
        footprint.Cells = range;
        Visit(footprint, static (cell, f) => cell.Add(f));
    }

    void Visit(Footprint footprint, Action<List<Footprint>, Footprint> visit)
    {
        var range = footprint.Cells;
        if (range.Count > MostCells)
        {
            visit(oversized, footprint);
            return;
        }
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                visit(cells[z * Side + x] ??= [], footprint);
            }
        }
    }

    static CellRange RangeOf(Bounds bounds) => new(Cell(bounds.Min.X), Cell(bounds.Min.Z), Cell(bounds.Max.X), Cell(bounds.Max.Z));

    /// <summary>
    /// Coordinate 6 gives 6 / 2.5 + 64 = 66.4, so cell 66. What lies beyond the grid is clamped
    /// into its border cells, for footprints and searches alike, and so is still found.
    /// </summary>
    static int Cell(float coordinate) => (int)Math.Clamp(coordinate / CellSize + Side / 2, 0, Side - 1);
}
