using Jitter2.Dynamics;

namespace Tollbridge.Engine;

/// <summary>A running collider as the broad phase, the triggers and the simulation last saw it.</summary>
sealed class Footprint(Collider collider)
{
    public readonly Collider Collider = collider;

    /// <summary>The colliders that it has entered and not yet left.</summary>
    public readonly List<Footprint> Touching = [];

    public Solid Solid;
    public Bounds Bounds;
    public CellRange Cells = CellRange.None;
    public int QueryStamp;

    public bool AwaitsSync, AwaitsStep, NeedsRegroup, IsStayWatched;

    public Body? Body;

    /// <summary>Part of the player or of an agent. Walkers stay out of the simulation, so that they never crush a box into a wall.</summary>
    public bool IsWalker;

    /// <summary>Its stand-in in the simulation, unless a moving body carries it.</summary>
    public RigidBody? Fixture;

    /// <summary>The moving body that carries it.</summary>
    public Body? Carrier;

    public WalkBlock? WalkBlock;
}

readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public static CellRange None => new(0, 0, -1, -1);

    public int Count => (MaxX - MinX + 1) * (MaxZ - MinZ + 1);
}
