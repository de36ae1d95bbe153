namespace Tollbridge.Engine;

/// <summary>The flat ground as small cells, each open or blocked for someone of <see cref="Navigation.AgentRadius"/>.</summary>
sealed class WalkGrid
{
    public const float CellSize = 0.25f;

    const float AnkleHeight = 0.3f, HeadHeight = 1.8f;

    /// <summary>Open patches smaller than this are gaps between furniture, not places.</summary>
    const int SmallestRegion = 48;

    readonly Vector3 origin;
    readonly short[] near, inside;
    readonly int[] regions, frontier;
    int analysedVersion = -1;

    public WalkGrid(Bounds area)
    {
        // A blocked rim all round spares every search its bounds checks.
        origin = area.Min.Flat - new Vector3(CellSize, 0, CellSize);
        Width = Maths.Ceiling(area.Size.X / CellSize) + 2;
        Depth = Maths.Ceiling(area.Size.Z / CellSize) + 2;
        (near, inside, regions, frontier) = (new short[Count], new short[Count], new int[Count], new int[Count]);
        for (var cell = 0; cell < Count; cell++)
        {
            near[cell] = (short)(cell < Width || cell >= Count - Width || cell % Width == 0 || cell % Width == Width - 1 ? 1 : 0);
        }
    }

    public int Width { get; }
    public int Depth { get; }
    public int Count => Width * Depth;

    /// <summary>Rises whenever a cell opens or closes.</summary>
    public int Version { get; private set; }

    public bool IsOpen(int cell) => near[cell] == 0;

    /// <summary>Under an obstacle itself, not merely too close to one.</summary>
    public bool IsCovered(int cell) => inside[cell] > 0;

    public int CellAt(Vector3 point) => Row(point.Z) * Width + Column(point.X);

    public Vector3 CenterOf(int cell) => origin + new Vector3(cell % Width + 0.5f, 0, cell / Width + 0.5f) * CellSize;

    /// <summary>Adds an obstacle with a weight of 1, or takes it away again with -1.</summary>
    public void Stamp(in Solid solid, short weight)
    {
        var bounds = solid.Bounds;
        if (bounds.Max.Y < AnkleHeight || bounds.Min.Y > HeadHeight)
        {
            return;
        }

        bounds = bounds.Grown(Navigation.AgentRadius);
        var height = Math.Clamp(solid.Center.Y, AnkleHeight, HeadHeight);
        for (int z = Row(bounds.Min.Z), lastRow = Row(bounds.Max.Z); z <= lastRow; z++)
        {
            for (int x = Column(bounds.Min.X), lastColumn = Column(bounds.Max.X); x <= lastColumn; x++)
            {
                var cell = z * Width + x;
                var probe = CenterOf(cell).WithY(height);
                var closest = solid.ClosestPoint(probe);
                var gap = (closest - probe).Flat.Length();
                if (gap >= Navigation.AgentRadius || closest.Y > HeadHeight + 0.01f)
                {
                    continue;
                }

                var wasOpen = IsOpen(cell);
                near[cell] += weight;
                inside[cell] += gap < 0.01f ? weight : default;
                Version += wasOpen == IsOpen(cell) ? 0 : 1;
            }
        }
    }

    /// <summary>Cells with the same positive number are connected; the others cannot be stood on.</summary>
    public int RegionOf(int cell)
    {
        if (analysedVersion != Version)
        {
            FindRegions();
        }

        return regions[cell];
    }

    /// <summary>The nearest cell of a region, or of any if that is 0; -1 if there is none in reach.</summary>
    public int Nearest(Vector3 point, float reach, int region = 0)
    {
        int column = Column(point.X), row = Row(point.Z), best = -1;
        var bestDistance = reach + CellSize;
        for (var ring = 0; (ring - 1) * CellSize <= bestDistance && ring < Math.Max(Width, Depth); ring++)
        {
            for (int z = Math.Max(row - ring, 0), lastRow = Math.Min(row + ring, Depth - 1); z <= lastRow; z++)
            {
                for (int x = column - ring, stride = Math.Abs(z - row) == ring ? 1 : 2 * ring; x <= column + ring; x += stride)
                {
                    var cell = z * Width + x;
                    if (x < 0 || x >= Width || RegionOf(cell) <= 0 || region > 0 && regions[cell] != region)
                    {
                        continue;
                    }

                    var distance = Vector3.Distance(CenterOf(cell), point.Flat);
                    if (distance < bestDistance)
                    {
                        (best, bestDistance) = (cell, distance);
                    }
                }
            }
        }
        return best;
    }

    /// <summary>Whether the straight line between two points crosses only open cells.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var samples = Maths.Ceiling(Vector3.Distance(from, to) / (CellSize / 2));
        for (var i = 1; i < samples; i++)
        {
            if (!IsOpen(CellAt(from + (to - from) * ((float)i / samples))))
            {
                return false;
            }
        }
        return true;
    }

    int Column(float x) => (int)Math.Clamp((x - origin.X) / CellSize, 1, Width - 2);

    int Row(float z) => (int)Math.Clamp((z - origin.Z) / CellSize, 1, Depth - 2);

    void FindRegions()
    {
        analysedVersion = Version;
        Array.Clear(regions);
        var region = 0;
        ReadOnlySpan<int> sides = [1, -1, Width, -Width];
        for (var seed = 0; seed < Count; seed++)
        {
            if (regions[seed] != 0 || !IsOpen(seed))
            {
                continue;
            }

            regions[seed] = ++region;
            frontier[0] = seed;
            var size = 1;
            for (var next = 0; next < size; next++)
            {
                foreach (var side in sides)
                {
                    var cell = frontier[next] + side;
                    if (regions[cell] == 0 && IsOpen(cell))
                    {
                        (regions[cell], frontier[size++]) = (region, cell);
                    }
                }
            }
            for (var i = 0; size < SmallestRegion && i < size; i++)
            {
                regions[frontier[i]] = -1;
            }
        }
    }
}
