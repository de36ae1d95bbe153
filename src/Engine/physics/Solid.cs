/*
 * Holds one posed convex shape and answers overlap, ray and closest-point queries on it. Rays and
 * points are first turned into the shape's own space, where it is centred and unrotated, and
 * results are turned back. Rays against boxes are worked out here; overlaps and rays against round
 * shapes go to Jitter's narrow phase, which reads the shape through SupportMap and GetCenter, both
 * in that same space.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tollbridge.Engine;

enum SolidKind { Box, Capsule, Cylinder }

/// <summary>
/// A convex shape in the world. For the round kinds, X of <see cref="Half"/> is the radius and Y half the straight part; a sphere
/// is a capsule without one.
/// </summary>
readonly record struct Solid(SolidKind Kind, Vector3 Half, Vector3 Center, Quaternion Rotation) : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            // Half.Y of a capsule leaves out its caps, so they are added here: radius 0.5 and
            // Half.Y 0.5 reach 1 along the axis.
            var reach = Kind == SolidKind.Capsule ? Half with { Y = Half.Y + Half.X } : Half;
            var pose = Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center };
            return new Bounds(-reach, reach).Transformed(pose);
        }
    }

    /// <summary>
    /// The height includes both caps: radius 0.5 and height 2 leave a Half.Y of 0.5. A height below
    /// twice the radius, such as the 0 that CollidersInSphere passes, gives a sphere.
    /// </summary>
    public static Solid Capsule(Vector3 center, Quaternion rotation, float radius, float height) =>
        new(SolidKind.Capsule, new(radius, MathF.Max(0, height / 2 - radius), radius), center, rotation);

    public bool Overlaps(in Solid other) => NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    /// <summary>The point itself if it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = Rotation.Inverted * (point - Center);
        var onAxis = new Vector3(0, Math.Clamp(local.Y, -Half.Y, Half.Y), 0);
        var closest = Kind switch
        {
            SolidKind.Box => Vector3.Clamp(local, -Half, Half),
            SolidKind.Capsule => Maths.Approach(onAxis, local, Half.X),
            _ => Maths.Approach(onAxis, local.WithY(onAxis.Y), Half.X),
        };
        // Returning the caller's own point spares an inside point the rounding of the trip there
        // and back.
        return closest == local ? point : Center + Rotation * closest;
    }

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Vector3 from = Rotation.Inverted * (origin - Center), along = Rotation.Inverted * direction;
        bool hit;
        if (Kind == SolidKind.Box)
        {
            hit = CastRayBox(from, along, out distance, out normal);
        }
        else
        {
            hit = NarrowPhase.RayCast(this, from, along, out distance, out var found);
            normal = found;
        }
        normal = Rotation * normal;
        // CastRayBox leaves the distance at 0 when the ray starts inside, so this test turns that
        // into a miss.
        return hit && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var end = new Vector3(0, MathF.CopySign(Half.Y, toward.Y), 0);
        result = Kind switch
        {
            SolidKind.Box => Vector3.CopySign(Half, toward),
            SolidKind.Capsule => end + toward.Normalized * Half.X,
            _ => end + toward.Flat.Normalized * Half.X,
        };
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>
    /// Cuts the ray against the three pairs of faces: it is inside from the last entry to the first
    /// exit. With half size 1, a ray from x = -3 along +X enters at 2 and leaves at 4.
    /// </summary>
    bool CastRayBox(Vector3 from, Vector3 along, out float enter, out Vector3 normal)
    {
        (enter, normal) = (0, default);
        var leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these faces never crosses them, and dividing by almost zero would
            // spoil the result.
            if (MathF.Abs(along[axis]) < 1e-8f)
            {
                if (MathF.Abs(from[axis]) > Half[axis])
                {
                    return false;
                }

                continue;
            }
            var face = MathF.CopySign(Half[axis], along[axis]);
            var near = (-face - from[axis]) / along[axis];
            leave = MathF.Min(leave, (face - from[axis]) / along[axis]);
            if (near > enter)
            {
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.Sign(along[axis])));
            }
        }
        // A box behind the ray fails here: from x = 3 along +X, leave is -2 while enter stays 0.
        return enter <= leave;
    }
}
