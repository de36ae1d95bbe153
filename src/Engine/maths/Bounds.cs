/*
 * Works out boxes, their overlaps and ray hits with plain per-axis arithmetic, returning new
 * values and changing nothing. The tests and clamps expect Min to be no greater than Max on each
 * axis, which the constructor does not check.
 */
namespace Tollbridge.Engine;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 HalfSize => (Max - Min) / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Points on a face count as inside; likewise, boxes that merely touch overlap.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// A negative margin shrinks the box, and one beyond half its size leaves Min above Max.
    /// </summary>
    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>How far along a ray it enters this box: 0 from inside, null when the ray passes by or the box lies behind.</summary>
    public float? Entry(Vector3 origin, Vector3 direction)
    {
        // Starting near at 0 gives 0 from inside and rules out boxes behind, whose far turns
        // negative. Distances count in lengths of direction.
        var (near, far) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            float from = origin[axis], along = direction[axis], low = Min[axis], high = Max[axis];
            // A ray running along this pair of faces never crosses them, so only its start
            // decides, and the division below is avoided.
            if (MathF.Abs(along) < 1e-6f)
            {
                if (from < low || from > high)
                {
                    return null;
                }

                continue;
            }

            // A negative direction meets the high face first, hence the Min and Max. From -5 along
            // +1, a box from -1 to 1 gives 4 and 6.
            float enter = (low - from) / along, leave = (high - from) / along;
            (near, far) = (MathF.Max(near, MathF.Min(enter, leave)), MathF.Min(far, MathF.Max(enter, leave)));
            if (near > far)
            {
                return null;
            }
        }

        return near;
    }

    /// <summary>The smallest upright box around this one after it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        Vector3 center = Vector3.Transform(Center, m), half = HalfSize;
        // Each row is where one axis ends up; absolute values add up the furthest corner. A half
        // size of 1 turned 45° about Y reaches 1.414 along X.
        var reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        return new(center - reach, center + reach);
    }
}
