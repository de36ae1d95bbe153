namespace Tollbridge.Engine;

/// <summary>How a solid grips and bounces. Of two surfaces that meet, the larger value counts.</summary>
[Shared]
public sealed record Surface(float Friction, float Bounce = 0);

/// <summary>A shape that rays hit, and that either blocks bodies or, as a trigger, reports what overlaps it.</summary>
public abstract class Collider : Component
{
    [NotCopied] Solid solid;
    [NotCopied] Bounds bounds;
    [NotCopied] int measuredPose;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>Switching it counts as leaving and entering afresh.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
            {
                Triggers.Drop(this);
            }

            Reshape(ref field, value);
        }
    }

    public Surface? Surface { get; set; }

    /// <summary>
    /// A trigger that a walker cannot enter, though things fly and fall through it as through any trigger: a berth that keeps the
    /// body, and so the eyes, off a face where a box must still go.
    /// </summary>
    public bool KeepsWalkersOut { get; set; }

    /// <summary>
    /// A solid collider without a <see cref="Engine.Body"/> is walked around. Clear this for a door that opens for whoever comes.
    /// </summary>
    public bool BlocksNavigation { get; set => Reshape(ref field, value); } = true;

    public string Tag => Owner.Tag;

    /// <summary>The nearest body on this object or above it.</summary>
    public Body? Body => GetInParents<Body>();

    public Bounds Bounds => Measured().bounds;

    internal ref readonly Solid Solid => ref Measured().solid;

    /// <summary>What the physics world knows of this collider while it runs.</summary>
    [field: NotCopied]
    internal Footprint? Footprint { get; set; }

    /// <summary>The point itself if it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Solid.ClosestPoint(point);

    internal override void OnMoved() => Physics.Changed(this);

    internal override void OnReparented() => Physics.Changed(this, regroup: true);

    protected override void OnEnabled() => Physics.Changed(this, regroup: true);

    protected override void OnDisabled()
    {
        Triggers.Drop(this);
        Physics.Changed(this, regroup: true);
    }

    private protected abstract Solid Measure(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return;
        }

        setting = value;
        measuredPose = 0;
        Physics.Changed(this, regroup: true);
    }

    Collider Measured()
    {
        if (measuredPose != Owner.PoseVersion)
        {
            measuredPose = Owner.PoseVersion;
            solid = Measure(Owner.ToWorld(Center), Owner.Rotation, Vector3.Max(Vector3.Abs(Owner.WorldScale), new(0.001f)));
            bounds = solid.Bounds;
        }
        return this;
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Solid Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(SolidKind.Box, Vector3.Abs(Size) * scale / 2, center, rotation);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Solid Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Solid.Capsule(center, rotation, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 0);
}

/// <summary>Upright in the object's own space; the height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override Solid Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Solid.Capsule(center, rotation, Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
}

/// <summary>Upright in the object's own space.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;
    public float Height { get; set => Reshape(ref field, value); } = 1;

    private protected override Solid Measure(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new(SolidKind.Cylinder, new(radius, Height * scale.Y / 2, radius), center, rotation);
    }
}
