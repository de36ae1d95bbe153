using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tollbridge.Engine;

/// <summary>The rigid-body world. Each solid collider is in it as a fixture of its own, or as part of the moving body that carries it.</summary>
static class Simulation
{
    const float DefaultFriction = 0.6f;

    static readonly List<Body> unsettled = [], awake = [];
    static readonly List<Footprint> nearby = [];
    static readonly List<(RigidBody, RigidBody)> touched = [];
    static readonly List<RigidBody> awakeRigids = [];
    static World? world;

    static World World => world ??= NewWorld();

    public static void Update(Footprint footprint)
    {
        var isSolid = footprint.Collider is { IsRunning: true, IsTrigger: false } && !footprint.IsWalker;
        var carrier = isSolid && footprint.Body is { IsMoving: true } body ? body : null;
        var regroup = footprint.NeedsRegroup;
        footprint.NeedsRegroup = false;

        if (carrier != footprint.Carrier)
        {
            footprint.Carrier?.Release(footprint);
            footprint.Carrier = carrier;
            carrier?.Carry(footprint);
        }
        if (carrier is not null)
        {
            Unsettle(carrier);
        }

        var wantsFixture = isSolid && carrier is null;
        if (footprint.Fixture is { } fixture)
        {
            WakeAround(fixture);
            if (wantsFixture && !regroup && SameSize(fixture.Shapes[0], footprint.Solid))
            {
                (fixture.Position, fixture.Orientation) = (footprint.Solid.Center, footprint.Solid.Rotation);
                WakeAround(fixture);
                return;
            }
            World.Remove(fixture);
            footprint.Fixture = null;
        }
        if (!wantsFixture)
        {
            return;
        }

        footprint.Fixture = NewRigidBody(footprint);
        footprint.Fixture.MotionType = MotionType.Static;
        footprint.Fixture.AddShape(ShapeOf(footprint.Solid), MassInertiaUpdateMode.Preserve);
        WakeAround(footprint.Fixture);
    }

    /// <summary>Has the body compared with its colliders before the next step.</summary>
    public static void Unsettle(Body body)
    {
        if (!body.IsUnsettled)
        {
            unsettled.Add(body);
        }

        body.IsUnsettled = true;
    }

    public static void Step()
    {
        var count = unsettled.Count;
        for (var i = 0; i < count; i++)
        {
            unsettled[i].IsUnsettled = false;
            unsettled[i].PrepareStep();
        }
        unsettled.RemoveRange(0, count);

        World.Step(Time.PhysicsStep, multiThread: false);
        ((Disentangler)World.NarrowPhaseFilter!).AfterStep();
        ReportContacts();

        // The simulation keeps its awake bodies in an order of its own that differs from run to run. Each body moved tells the broad
        // phase in turn, and what a walker bumps into first depends on that: so they follow in the order of their ids.
        awakeRigids.Clear();
        foreach (var rigid in World.RigidBodies.Active)
        {
            if (rigid.Tag is Footprint { Carrier: not null })
            {
                awakeRigids.Add(rigid);
            }
        }
        awakeRigids.Sort(static (x, y) => x.RigidBodyId.CompareTo(y.RigidBodyId));

        awake.Clear();
        foreach (var rigid in awakeRigids)
        {
            awake.Add(((Footprint)rigid.Tag!).Carrier!);
        }
        foreach (var body in awake)
        {
            body.FollowSimulation();
        }
    }

    public static RigidBody NewRigidBody(Footprint footprint)
    {
        var rigid = World.CreateRigidBody();
        rigid.Tag = footprint;
        (rigid.Position, rigid.Orientation) = (footprint.Solid.Center, footprint.Solid.Rotation);
        rigid.Friction = footprint.Collider.Surface?.Friction ?? DefaultFriction;
        rigid.Restitution = footprint.Collider.Surface?.Bounce ?? 0;
        return rigid;
    }

    public static void Remove(RigidBody rigid)
    {
        WakeAround(rigid);
        World.Remove(rigid);
    }

    public static RigidBodyShape ShapeOf(in Solid solid)
    {
        var half = Vector3.Max(solid.Half, new(0.001f));
        return solid.Kind switch
        {
            SolidKind.Box => new BoxShape(half * 2),
            SolidKind.Capsule => new CapsuleShape(half.X, half.Y * 2),
            _ => new CylinderShape(half.Y * 2, half.X),
        };
    }

    public static void ReportContact(Arbiter arbiter)
    {
        var (a, b) = (arbiter.Body1, arbiter.Body2);
        touched.Add(a.RigidBodyId < b.RigidBodyId ? (a, b) : (b, a));
    }

    /// <summary>In the order of the bodies' ids, since the simulation's own order differs from run to run.</summary>
    static void ReportContacts()
    {
        touched.Sort(static (x, y) => (x.Item1.RigidBodyId, x.Item2.RigidBodyId).CompareTo((y.Item1.RigidBodyId, y.Item2.RigidBodyId)));
        for (var i = 0; i < touched.Count; i++)
        {
            // Two moving bodies both raise the event; one telling is enough.
            if ((i == 0 || touched[i] != touched[i - 1]) && touched[i] is ({ Tag: Footprint a }, { Tag: Footprint b }))
            {
                Triggers.Report(Callbacks.Contact, a, b);
            }
        }
        touched.Clear();
    }

    public static void Shutdown()
    {
        world?.Dispose();
        world = null;
        touched.Clear();
        awakeRigids.Clear();
    }

    // The regular solver takes contacts in an order that differs from run to run, and a soak with a seed must play the same game.
    static World NewWorld() =>
        new() { Gravity = new(0, -Physics.Gravity, 0), SolveMode = SolveMode.Deterministic, SubstepCount = 2, SolverIterations = (4, 2), NarrowPhaseFilter = new Disentangler() };

    static bool SameSize(RigidBodyShape shape, in Solid solid)
    {
        var half = shape switch
        {
            BoxShape box => (Vector3)box.Size / 2,
            CapsuleShape capsule => new(capsule.Radius, capsule.Length / 2, capsule.Radius),
            CylinderShape cylinder => new(cylinder.Radius, cylinder.Height / 2, cylinder.Radius),
            _ => default,
        };
        return Vector3.Distance(half, solid.Half) < 0.003f;
    }

    /// <summary>What slept on or against a thing must notice that it came, moved or went.</summary>
    static void WakeAround(RigidBody rigid)
    {
        JBoundingBox box = rigid.Shapes[0].WorldBoundingBox;
        foreach (var near in Physics.Near(new Bounds(box.Min, box.Max).Grown(0.05f), nearby))
        {
            near.Carrier?.Wake();
        }
    }
}
