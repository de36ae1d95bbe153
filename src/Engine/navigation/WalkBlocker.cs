/*
 * Keeps obstacles stamped on the walk grid as counted weights, added once and taken away once. The
 * component describes its box every frame, and WalkBlock.Update compares it with the last one,
 * lifting the mark when it differs. Navigation calls StampSettled before it reads the grid, which
 * puts rested marks back, and StampAll when the grid is replaced.
 */
namespace Tollbridge.Engine;

/// <summary>A box that agents walk around, for things whose colliders don't count: those on a body, or an empty slot.</summary>
public sealed class WalkBlocker : Component
{
    [NotCopied] WalkBlock? block;

    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    protected override void OnEnabled() => Carve();

    protected override void OnAfterFrame() => Carve();

    protected override void OnDisabled() => Carve();

    /// <summary>
    /// Solids take half extents, and Abs keeps them positive under a mirrored scale.
    /// </summary>
    void Carve() => WalkBlock.Update(ref block, IsRunning, new(SolidKind.Box, Size * Vector3.Abs(Owner.WorldScale) / 2, Owner.ToWorld(Center), Rotation));
}

/// <summary>An obstacle's mark on the grid. One that moves is lifted until it has stood still for a moment, so motion costs nothing.</summary>
sealed class WalkBlock
{
    const float SettleSeconds = 0.5f;

    static readonly HashSet<WalkBlock> all = [];
    static readonly List<WalkBlock> moving = [];

    Solid solid;
    /// <summary>
    /// The grid that holds this mark, so that it is lifted from there even after Navigation.Grid
    /// changes; null while lifted.
    /// </summary>
    WalkGrid? stampedOn;
    double movedAt;

    public static void Update(ref WalkBlock? block, bool blocks, in Solid solid)
    {
        if (block is null)
        {
            if (!blocks)
            {
                return;
            }

            all.Add(block = new() { solid = solid });
            block.Stamp();
        }
        else if (!blocks)
        {
            block.Lift();
            all.Remove(block);
            moving.Remove(block);
            block = null;
        }
        else if (block.solid != solid)
        {
            // Lifting must come before the new solid is stored, since it has to subtract from the
            // same cells that were stamped. Further moves find it already lifted and only restart
            // the wait.
            block.Lift();
            (block.solid, block.movedAt) = (solid, Time.Elapsed);
            if (!moving.Contains(block))
            {
                moving.Add(block);
            }
        }
    }

    public static void StampAll()
    {
        // The new grid starts without marks, so even moving blocks are stamped at once; leaving
        // them listed would stamp them twice.
        moving.Clear();
        foreach (var block in all)
        {
            block.Stamp();
        }
    }

    public static void StampSettled()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = moving.Count - 1; i >= 0; i--)
        {
            if (Time.Elapsed - moving[i].movedAt < SettleSeconds)
            {
                continue;
            }

            moving[i].Stamp();
            moving.RemoveAt(i);
        }
    }

    void Stamp()
    {
        stampedOn = Navigation.Grid;
        stampedOn?.Stamp(solid, 1);
    }

    void Lift()
    {
        stampedOn?.Stamp(solid, -1);
        stampedOn = null;
    }
}
