using Jitter2.Collision;

namespace Tollbridge.Engine;

/// <summary>
/// Walks an upright capsule whose feet are at the object's position. The part below <see cref="StepHeight"/> only feels for the
/// ground, so the walker glides over sills and never snags on them. Give the object a capsule collider too, for triggers to see.
/// </summary>
public sealed class CharacterMotor : Component, IWalker
{
    const float LongestHop = 0.1f;
    const float ClimbSpeed = 4;

    /// <summary>What a walker who leans on a loose thing gives it: a nudge, so that walking into a heap of boxes leaves them where they lie.</summary>
    const float ShoveSpeed = 0.4f;

    static readonly Vector3[] feelers = [Vector3.Zero, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];

    readonly List<Footprint> obstacles = [];
    readonly List<Vector3> heldBy = [];

    public float Radius { get; set; } = 0.35f;
    public float Height { get; set; } = 1.9f;
    public float StepHeight { get; set; } = 0.32f;

    /// <summary>Asked about each solid collider in the way; false lets the walker pass through it.</summary>
    public Func<Collider, bool>? CollidesWith { get; set; }

    /// <summary>What the walker wants. <see cref="Move"/> takes out of it what the ground and the walls stop.</summary>
    public Vector3 Velocity { get; set; }

    public bool IsOnGround { get; private set; }

    /// <summary>The flat faces of the walls that the walker pressed into in the last move, each once.</summary>
    public IReadOnlyList<Vector3> HeldBy => heldBy;

    public void Jump(float speed)
    {
        Velocity = Velocity.WithY(speed);
        IsOnGround = false;
    }

    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Owner.SetPose(position, rotation);
        Velocity = default;
    }

    /// <summary>Whether a walker of this height would fit here: for standing up.</summary>
    public bool HasHeadroom(float height)
    {
        var head = Solid.Capsule(Position + Vector3.Up * (height - Radius), Quaternion.Identity, Radius - 0.05f, 0);
        GatherObstacles(head.Bounds);
        foreach (var obstacle in obstacles)
        {
            if (head.Overlaps(obstacle.Solid))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Feels along <paramref name="side"/>, at most <paramref name="reach"/> far, for a spot from which nothing stands in the way
    /// <paramref name="ahead"/>: how far the walker could step that way before something stops it, and how far it must step for the
    /// way ahead to open, if it opens.
    /// </summary>
    public (float Free, float? Opens) Sidestep(Vector3 side, Vector3 ahead, float reach)
    {
        const float Stride = 0.1f, Look = 0.3f;
        var feet = Position;
        GatherObstacles(new Bounds(feet + Vector3.Up * StepHeight, feet + Vector3.Up * Height).Grown(Radius + reach + Look));
        var free = 0f;
        for (var step = Stride; step <= reach + 1e-3f; step += Stride)
        {
            var at = feet + side * step;
            if (!Fits(at))
            {
                return (free, null);
            }

            free = step;
            if (Fits(at + ahead * Look))
            {
                return (free, step);
            }
        }

        return (free, null);
    }

    /// <summary>Moves by <see cref="Velocity"/>. Gravity is the caller's to add.</summary>
    public void Move(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        var feet = Position;
        heldBy.Clear();
        var travel = Velocity.Length() * seconds;
        GatherObstacles(new Bounds(feet - Vector3.Up * StepHeight, feet + Vector3.Up * Height).Grown(Radius + travel + 0.1f));

        var hops = Math.Clamp(Maths.Ceiling(travel / LongestHop), 1, 64);
        for (var i = 0; i < hops; i++)
        {
            var hop = Velocity * (seconds / hops);
            feet = Land(SlideOff(feet + hop, hop), seconds / hops);
        }
        Position = feet;
    }

    void GatherObstacles(Bounds area)
    {
        Physics.Near(area, obstacles);
        for (var i = obstacles.Count - 1; i >= 0; i--)
        {
            var collider = obstacles[i].Collider;
            if ((collider.IsTrigger && !collider.KeepsWalkersOut) || collider.Owner.IsInside(Owner) || CollidesWith?.Invoke(collider) == false)
            {
                obstacles.RemoveAt(i);
            }
        }
    }

    // Walls have the last word: loose things and people only hold the walker back, and never push him anywhere.
    Vector3 SlideOff(Vector3 feet, Vector3 hop)
    {
        foreach (var obstacle in obstacles)
        {
            if (!IsYielding(obstacle) || !Penetrates(feet, obstacle.Solid, out var normal, out var depth))
            {
                continue;
            }

            normal = normal.Flat.Normalized;
            var advance = -Vector3.Dot(hop, normal);
            if (advance <= 0)
            {
                continue;
            }

            feet += normal * MathF.Min(depth, advance);
            if (obstacle.Carrier is { } body && Vector3.Dot(body.Velocity, -normal) is var speed and < ShoveSpeed)
            {
                body.Velocity -= normal * (ShoveSpeed - speed);
            }
        }

        for (var pass = 0; pass < 4; pass++)
        {
            var before = feet;
            foreach (var obstacle in obstacles)
            {
                if (IsYielding(obstacle) || !Penetrates(feet, obstacle.Solid, out var normal, out var depth))
                {
                    continue;
                }

                // On the ground, an edge just above step height is a wall, not a ramp.
                if (IsOnGround && normal.Flat.Length() > 0.2f)
                {
                    normal = normal.Flat.Normalized;
                }

                feet += normal * depth;
                if (normal.Flat.Length() > 0.7f && normal.Flat.Normalized is var face && !IsHeldBy(face))
                {
                    heldBy.Add(face);
                }

                Velocity -= normal * MathF.Min(0, Vector3.Dot(Velocity, normal));
            }
            if (feet == before)
            {
                break;
            }
        }
        return feet;
    }

    // A loop, not a lambda: one that caught the face would be made anew for each wall, on every frame.
    bool IsHeldBy(Vector3 face)
    {
        foreach (var other in heldBy)
        {
            if (Vector3.Dot(other, face) > 0.95f)
            {
                return true;
            }
        }

        return false;
    }

    Vector3 Land(Vector3 feet, float seconds)
    {
        var top = feet.Y + StepHeight;
        var lowest = IsOnGround ? feet.Y - StepHeight : feet.Y;
        var ground = float.NegativeInfinity;
        foreach (var obstacle in obstacles)
        {
            if (obstacle.IsWalker || obstacle.Bounds.Min.Y > top || obstacle.Bounds.Max.Y < lowest)
            {
                continue;
            }

            foreach (var feeler in feelers)
            {
                if (obstacle.Solid.CastRay((feet + feeler * (Radius * 0.6f)).WithY(top), Vector3.Down, out var drop, out var normal) && normal.Y > 0.6f)
                {
                    ground = MathF.Max(ground, top - drop);
                }
            }
        }

        var wasGrounded = IsOnGround;
        IsOnGround = ground >= lowest - 1e-4f && (wasGrounded || Velocity.Y <= 0);
        if (!IsOnGround)
        {
            return feet;
        }

        Velocity = Velocity.Flat;
        return feet.WithY(wasGrounded ? Maths.Approach(feet.Y, ground, ClimbSpeed * seconds) : ground);
    }

    // A hair of room is left, so that a wall which the walker only brushes does not count against it.
    bool Fits(Vector3 feet)
    {
        foreach (var obstacle in obstacles)
        {
            if (!IsYielding(obstacle) && Penetrates(feet, obstacle.Solid, out _, out var depth) && depth > 0.02f)
            {
                return false;
            }
        }

        return true;
    }

    bool Penetrates(Vector3 feet, in Solid solid, out Vector3 normal, out float depth)
    {
        var low = feet.Y + StepHeight + Radius;
        var high = MathF.Max(low, feet.Y + Height - Radius);

        // Both shapes are convex, so going back and forth closes in on their nearest points.
        Vector3 onAxis = feet.WithY(Math.Clamp(solid.Center.Y, low, high)), onSolid = solid.ClosestPoint(onAxis);
        for (var i = 0; i < 2; i++)
        {
            onAxis.Y = Math.Clamp(onSolid.Y, low, high);
            onSolid = solid.ClosestPoint(onAxis);
        }

        var gap = Vector3.Distance(onAxis, onSolid);
        if (gap > 1e-4f)
        {
            (normal, depth) = ((onAxis - onSolid) / gap, Radius - gap);
            return depth > 1e-4f;
        }

        var self = Solid.Capsule(feet.WithY((low + high) / 2), Quaternion.Identity, Radius, high - low + 2 * Radius);
        var found = NarrowPhase.MprEpa(solid, self, solid.Rotation, self.Rotation, solid.Center, self.Center, out _, out _, out var way, out depth);
        normal = way;

        // Something has appeared around the walker. Out of it is never down through the floor.
        if (normal.Y < -0.5f)
        {
            normal = (feet - solid.Center).Flat is { } away && away != default ? away.Normalized : Vector3.Right;
        }

        depth = MathF.Min(depth, LongestHop);
        return found && depth > 0;
    }

    static bool IsYielding(Footprint obstacle) => obstacle.IsWalker || obstacle.Body is { IsMoving: true };
}
