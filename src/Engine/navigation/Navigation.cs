namespace Tollbridge.Engine;

/// <summary>
/// Ways across the scene's <see cref="WalkArea"/>, at y = 0. Solid colliders without a body and <see cref="WalkBlocker"/>s are
/// walked around for as long as they are switched on. A scene without an area is open ground everywhere.
/// </summary>
public static class Navigation
{
    public const float AgentRadius = 0.3f;

    static readonly List<Vector3> rawCorners = [];
    static PathSearch? search;

    /// <summary>Differs from the last reading whenever a way may have opened or closed.</summary>
    public static int Version => Current()?.Version ?? 0;

    internal static WalkGrid? Grid { get; private set; }

    /// <summary>The kinds of walker that a scene knows, by their ids; the first is the ordinary one.</summary>
    public static IReadOnlyList<WalkerKind> Kinds { get; set; } = [new("Walker", 0)];

    /// <summary>The nearest walkable point, if one lies within <paramref name="reach"/>.</summary>
    public static bool Sample(Vector3 point, float reach, out Vector3 walkable)
    {
        walkable = point.Flat;
        if (Current() is { } grid)
        {
            var cell = grid.Nearest(point, reach);
            if (cell < 0)
            {
                return false;
            }

            walkable = Settle(grid, point.Flat, cell);
        }
        return Vector3.Distance(walkable, point) <= reach;
    }

    /// <summary>
    /// Refills <paramref name="corners"/> with the way, both ends included. Where the target cannot be reached, the way ends at the
    /// nearest point that can, and the answer is false.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        (from, to) = (from.Flat, to.Flat);
        corners.Clear();
        corners.Add(from);
        if (Current() is not { } grid || grid.Nearest(from, float.MaxValue) is not (>= 0 and var start))
        {
            corners.Add(to);
            return true;
        }

        var goal = grid.Nearest(to, float.MaxValue, grid.RegionOf(start));
        var end = Settle(grid, to, goal);
        rawCorners.Clear();
        if (grid.IsClear(grid.CenterOf(start), grid.CenterOf(goal)))
        {
            rawCorners.AddRange([grid.CenterOf(start), grid.CenterOf(goal)]);
        }
        else
        {
            search!.Find(start, goal, rawCorners);
        }

        rawCorners.Add(end);

        for (var i = 0; i < rawCorners.Count; i++)
        {
            if (i == rawCorners.Count - 1 || !grid.IsClear(corners[^1], rawCorners[i + 1]))
            {
                corners.Add(rawCorners[i]);
            }
        }
        return end == to;
    }

    internal static void Open(Bounds? area)
    {
        Grid = area is { } bounds ? new(bounds) : null;
        search = Grid is null ? null : new(Grid);
        WalkBlock.StampAll();
    }

    static WalkGrid? Current()
    {
        Physics.Sync();
        WalkBlock.StampSettled();
        return Grid;
    }

    /// <summary>The point itself if it can be stepped onto from the cell: a spot beside a wall is tight, but not barred.</summary>
    static Vector3 Settle(WalkGrid grid, Vector3 point, int cell)
    {
        var center = grid.CenterOf(cell);
        var isBeside = Vector3.Distance(center, point) <= AgentRadius + WalkGrid.CellSize && !grid.IsCovered(grid.CellAt(point));
        return isBeside ? point : center;
    }
}

/// <summary>Marks the part of the scene that can be walked, around its object.</summary>
public sealed class WalkArea : Component
{
    public Vector2 Size { get; set; } = new(40, 40);

    protected override void OnEnabled() => Navigation.Open(Bounds.Around(Position, new(Size.X, 0, Size.Y)));

    protected override void OnDisabled() => Navigation.Open(null);
}

/// <summary>A kind of walker: a name for people, an id for the rules.</summary>
public readonly record struct WalkerKind(string Name, int Id);
