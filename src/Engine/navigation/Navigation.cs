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
    /// The way for a person to follow by eye, which passes through a doorway at least <paramref name="room"/> further from its posts
    /// than a walker needs, where the doorway is wide enough. The shortest way grazes every post by a walker's half width, and one who
    /// keeps to it walks into the wall beside the doorway.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners, float room)
    {
        var found = FindPath(from, to, corners);
        if (Grid is not { } grid)
        {
            return found;
        }

        foreach (var walls in Scene.All(rooms))
        {
            foreach (var opening in walls.Openings)
            {
                if (opening.Min.Y < 0.05f && opening.Size.Y > 1.5f)
                {
                    ThroughTheMiddle(grid, walls.Owner, opening, corners, room);
                }
            }
        }

        return found;
    }

    static readonly List<Room> rooms = [];

    // A leg that crosses a doorway near its post is led square through it instead, far enough from either post, from a step before the
    // wall to a step past it; the bends that round a thick wall's post leave a leg between them grazing the post all the same.
    static void ThroughTheMiddle(WalkGrid grid, SceneObject walls, Bounds opening, List<Vector3> corners, float room)
    {
        var alongX = opening.Size.X > opening.Size.Z;
        var (half, face) = alongX ? (opening.Size.X / 2, opening.Size.Z / 2) : (opening.Size.Z / 2, opening.Size.X / 2);
        var clear = MathF.Max(0, half - AgentRadius - room);
        (float Along, float Out) Local(Vector3 point) => (walls.ToLocal(point) - opening.Center) is var at && alongX ? (at.X, at.Z) : (at.Z, at.X);
        Vector3 World(float along, float out_) => walls.ToWorld(opening.Center + (alongX ? new Vector3(along, 0, out_) : new Vector3(out_, 0, along))).WithY(0);

        for (var i = 1; i < corners.Count; i++)
        {
            var (a, b) = (Local(corners[i - 1]), Local(corners[i]));
            if (MathF.Sign(a.Out) == MathF.Sign(b.Out) || MathF.Abs(a.Out - b.Out) < 1e-3f)
            {
                continue;
            }

            var along = a.Along + ((b.Along - a.Along) * (a.Out / (a.Out - b.Out)));
            var through = Math.Clamp(along, -clear, clear);
            if (MathF.Abs(along) > half || MathF.Abs(through - along) < 0.01f)
            {
                continue;
            }

            var step = face + AgentRadius + room;
            var (before, after) = (World(through, MathF.Sign(a.Out) * MathF.Min(step, MathF.Abs(a.Out))), World(through, MathF.Sign(b.Out) * MathF.Min(step, MathF.Abs(b.Out))));
            if (grid.IsClear(corners[i - 1], before) && grid.IsClear(before, after) && grid.IsClear(after, corners[i]))
            {
                corners.InsertRange(i, [before, after]);

                // The bends that rounded the post are left out where the way past them is open.
                while (i + 2 < corners.Count - 1 && grid.IsClear(after, corners[i + 3]))
                {
                    corners.RemoveAt(i + 2);
                }

                while (i > 1 && grid.IsClear(corners[i - 2], before))
                {
                    corners.RemoveAt(--i);
                }

                i += 2;
            }
        }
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
