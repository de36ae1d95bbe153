/*
 * Joins the solid footprints at and below an object into one rigid body and keeps the two in step.
 * Footprints come in through Carry and go out through Release, which, like a changed setting, only
 * mark the rigid body for rebuilding. PrepareStep then rebuilds it if need be and hands it the
 * velocities that code has set; FollowSimulation reads velocities and pose back after the step.
 * With no footprints there is no rigid body, and PrepareStep moves the object by itself.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tollbridge.Engine;

/// <summary>Lets the solid colliders on and below its object fall, tumble and be thrown. Fast ones never tunnel.</summary>
public sealed class Body : Component
{
    const float Tolerance = 0.002f;

    /// <summary>Sweeping is dear, and anything slower moves only a few centimetres in a step.</summary>
    const float SweptSpeed = 3;

    [NotCopied] List<Part>? parts;
    [NotCopied] RigidBody? rigid;
    /// <summary>
    /// The velocities outlive any one rigid body. The offset and turn are the owner's pose as seen
    /// from the rigid body, whose origin is the mean of the parts' centers and whose axes are those
    /// of the first part.
    /// </summary>
    [NotCopied] Vector3 velocity, angularVelocity, ownerOffset;
    [NotCopied] Quaternion ownerTurn;
    [NotCopied] bool needsRebuild;

    public float Mass { get; set => Rebuild(ref field, value); } = 1;

    public bool Falls { get; set => Rebuild(ref field, value); } = true;

    /// <summary>Roughly the share of its speed that the body loses in a second.</summary>
    public float LinearDamping { get; set => Rebuild(ref field, value); }

    public float AngularDamping { get; set => Rebuild(ref field, value); } = 0.05f;

    /// <summary>Stays upright whatever hits it.</summary>
    public bool KeepsRotation { get; set => Rebuild(ref field, value); }

    /// <summary>Moved only by code. It still blocks other bodies and meets triggers.</summary>
    public bool Steered
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            // Set before the regrouping, so that whatever asks IsMoving during it gets the new
            // answer.
            field = value;
            Velocity = AngularVelocity = default;
            Regroup();
        }
    }

    /// <summary>Holds its place: nothing moves it, not even gravity, though it may still turn.</summary>
    public bool Pinned
    {
        get;
        set
        {
            Rebuild(ref field, value);
            velocity = value ? default : velocity;
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = Steered || Pinned ? default : value;
            Disturb();
        }
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set
        {
            angularVelocity = Steered ? default : value;
            Disturb();
        }
    }

    public bool IsResting => rigid is { IsActive: false };

    internal bool IsMoving => IsRunning && !Steered;

    [field: NotCopied]
    internal bool IsUnsettled { get; set; }

    /// <summary>A force that acts for one physics step.</summary>
    public void Push(Vector3 force) => AddImpulse(force * Time.PhysicsStep);

    /// <summary>
    /// An impulse of 10 on a mass of 2 adds a speed of 5. It goes through the setter, so a steered
    /// or pinned body stays at zero.
    /// </summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void Wake() => rigid?.SetActivationState(true);

    /// <summary>
    /// The empty built shape is never compared with anything: the mark makes PrepareStep build
    /// first, and that fills it in.
    /// </summary>
    internal void Carry(Footprint footprint)
    {
        (parts ??= []).Add(new(footprint, default));
        needsRebuild = true;
    }

    internal void Release(Footprint footprint)
    {
        parts!.RemoveAll(part => part.Footprint == footprint);
        needsRebuild = true;
        Simulation.Unsettle(this);
    }

    /// <summary>Hands the simulation whatever code has done to the body since the last step.</summary>
    internal void PrepareStep()
    {
        if (needsRebuild || rigid is not null && !PartsAreInPlace())
        {
            Build();
        }

        if (rigid is null)
        {
            Drift();
            return;
        }
        // This also carries the speed over a rebuild, as the fields still hold it when the new
        // rigid body arrives.
        if (velocity != (Vector3)rigid.Velocity || angularVelocity != (Vector3)rigid.AngularVelocity)
        {
            (rigid.Velocity, rigid.AngularVelocity) = (velocity, angularVelocity);
        }

        rigid.EnableCcd = velocity.Length() > SweptSpeed;
    }

    internal void FollowSimulation()
    {
        Quaternion turn = rigid!.Orientation;
        (velocity, angularVelocity) = (Pinned ? default : rigid.Velocity, rigid.AngularVelocity);
        // Judged again, because gravity or a hit during the step may have taken the speed across
        // the threshold.
        rigid.EnableCcd = velocity.Length() > SweptSpeed;
        Owner.SetPose((Vector3)rigid.Position + turn * ownerOffset, turn * ownerTurn);
    }

    protected override void OnEnabled() => Regroup();

    protected override void OnDisabled()
    {
        velocity = angularVelocity = default;
        Regroup();
    }

    void Rebuild<T>(ref T setting, T value)
    {
        // Or-ed in, so that setting an equal value cannot clear a mark that an earlier change has
        // left.
        needsRebuild |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
        Disturb();
    }

    void Disturb()
    {
        if (IsRunning)
        {
            Simulation.Unsettle(this);
        }
    }

    void Regroup()
    {
        if (Owner is not { IsInScene: true })
        {
            return;
        }

        // A collider belongs to the nearest body above it, so switching this one may change the
        // grouping of any collider below.
        foreach (var collider in GetAllInChildren<Collider>())
        {
            Physics.Changed(collider, regroup: true);
        }

        Disturb();
    }

    /// <summary>
    /// Compares each footprint with its built shape carried along by the rigid body. They agree
    /// after a simulated move, and differ once code has moved, turned or resized something.
    /// </summary>
    bool PartsAreInPlace()
    {
        Quaternion turn = rigid!.Orientation;
        foreach (var (footprint, built) in parts!)
        {
            var now = footprint.Solid;
            // A quaternion and its negative are the same rotation, hence the absolute value. The
            // limit lets about half a degree pass.
            if (Vector3.Distance(now.Half, built.Half) > Tolerance
                || Vector3.Distance(now.Center, (Vector3)rigid.Position + turn * built.Center) > Tolerance
                || MathF.Abs(Quaternion.Dot(now.Rotation, turn * built.Rotation)) < 0.99999f)
            {
                return false;
            }
        }
        return true;
    }

    void Build()
    {
        needsRebuild = false;
        if (rigid is not null)
        {
            Simulation.Remove(rigid);
        }

        rigid = null;
        if (parts is not [var first, ..])
        {
            return;
        }

        // The plain mean, in which each part counts alike: centers at x = 0 and x = 4 give 2.
        var center = Vector3.Zero;
        foreach (var part in parts)
        {
            center += part.Footprint.Solid.Center / parts.Count;
        }

        // The reverse of what FollowSimulation does. An unturned owner at height 0 with its one
        // part centered at height 1 gets an offset of -1, so a rigid body at height 4 puts the
        // owner at 3.
        var inverse = first.Footprint.Solid.Rotation.Inverted;
        (ownerOffset, ownerTurn) = (inverse * (Position - center), inverse * Rotation);

        rigid = Simulation.NewRigidBody(first.Footprint);
        rigid.Position = center;
        for (var i = 0; i < parts.Count; i++)
        {
            var solid = parts[i].Footprint.Solid;
            var local = solid with { Center = inverse * (solid.Center - center), Rotation = (inverse * solid.Rotation).Normalized };
            var shape = Simulation.ShapeOf(solid);
            // A lone part lies at the origin, unturned, and needs no transform. Mass is left alone
            // until all shapes are on, since the inertia depends on them.
            rigid.AddShape(parts.Count == 1 ? shape : new TransformedShape(shape, local.Center, JMatrix.CreateFromQuaternion(local.Rotation)), MassInertiaUpdateMode.Preserve);
            parts[i] = parts[i] with { Built = local };
        }

        if (KeepsRotation)
        {
            // Given as inverses: zero inverse inertia means that no hit can turn the body, while
            // its mass still lets it be pushed.
            rigid.SetMassInertia(default, 1 / Mass, setAsInverse: true);
        }
        else
        {
            rigid.SetMassInertia(Mass);
        }

        rigid.AffectedByGravity = Falls && !Pinned;
        // Turns a share per second into one per step: 0.5 with a step of 0.02 seconds gives 0.01.
        rigid.Damping = (Maths.ClampToUnit(LinearDamping * Time.PhysicsStep), Maths.ClampToUnit(AngularDamping * Time.PhysicsStep));
        rigid.DeactivationTime = TimeSpan.FromSeconds(0.5);
        rigid.BeginCollide += Simulation.ReportContact;
    }

    /// <summary>With nothing solid about it, a body simply flies.</summary>
    void Drift()
    {
        // Returning here also skips the Disturb at the end, by which a flying body reports itself
        // again after each step.
        if (!IsMoving || Pinned || !Falls && velocity == default)
        {
            return;
        }

        if (Falls)
        {
            velocity.Y -= Physics.Gravity * Time.PhysicsStep;
        }

        velocity *= 1 - Maths.ClampToUnit(LinearDamping * Time.PhysicsStep);
        Position += velocity * Time.PhysicsStep;
        Disturb();
    }

    /// <summary>A collider, and its shape in the rigid body's own frame when that was built.</summary>
    readonly record struct Part(Footprint Footprint, Solid Built);
}
