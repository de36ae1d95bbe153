/*
 * Stores an object's pose relative to its parent and caches the world pose derived from it.
 * Setters of world values convert to local ones, and a changed local value calls Moved, which
 * marks the object and its descendants stale. Nothing is computed then: readers go through Fresh,
 * which calls Recompute when needed.
 */
namespace Tollbridge.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// The world values and the matrix hold only while stale is false, so read them through Fresh.
    /// </summary>
    Vector3 localPosition, localScale = Vector3.One, worldPosition, worldScale;
    Quaternion localRotation = Quaternion.Identity, worldRotation;
    Matrix4x4 matrix;
    /// <summary>
    /// Counts recomputations, not moves: three moves with no reading between them raise it by one.
    /// </summary>
    int poseVersion;

    // An object is fresh only while its ancestors are, so a move can stop spreading at the first stale one.
    bool stale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            // An equal value leaves the cached poses below valid and notifies no one.
            if (localPosition == value)
            {
                return;
            }

            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
            {
                return;
            }

            // Unit length is restored here, so the products of repeated Rotate calls do not drift.
            localRotation = value.Normalized;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
            {
                return;
            }

            localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => Fresh().worldPosition;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        // Recompute multiplies by the parent's rotation, which this inverse cancels.
        set => LocalRotation = parent is null ? value : parent.Rotation.Inverted * value.Normalized;
    }

    /// <summary>The product of the scales down to here; shear is ignored.</summary>
    public Vector3 WorldScale => Fresh().worldScale;

    /// <summary>Local to world.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh().matrix;

    /// <summary>Differs from the last reading whenever the world pose may have changed.</summary>
    public int PoseVersion => Fresh().poseVersion;

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        // Watchers may hear of the new position before the rotation is set. The second assignment
        // notifies them again only if the pose was read in between.
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Takes the world position and rotation of <paramref name="marker"/>.</summary>
    public void SetPose(SceneObject marker) => SetPose(marker.Position, marker.Rotation);

    /// <summary>
    /// Scales, then rotates, then shifts: with scale 2, no rotation and Position (5, 0, 0), the
    /// point (1, 0, 0) becomes (7, 0, 0). ToLocal undoes the steps in reverse.
    /// </summary>
    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation * (localPoint * WorldScale);

    public Vector3 ToLocal(Vector3 worldPoint) => Divide(Rotation.Inverted * (worldPoint - Position), WorldScale);

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) => LocalRotation = localRotation * Quaternion.Around(localAxis, degrees);

    public void LookAt(Vector3 point)
    {
        // The object's own position gives no direction to face.
        if (point != Position)
        {
            Rotation = Quaternion.Facing(point - Position);
        }
    }

    SceneObject Fresh()
    {
        if (stale)
        {
            Recompute();
        }

        return this;
    }

    void Recompute()
    {
        // ToWorld must come first in the tuple below: it freshens the parent, and through it the
        // ancestors, before the parent's cached rotation and scale are read directly.
        if (parent is null)
        {
            (worldPosition, worldRotation, worldScale) = (localPosition, localRotation, localScale);
        }
        else
        {
            (worldPosition, worldRotation, worldScale) = (parent.ToWorld(localPosition), parent.worldRotation * localRotation, parent.worldScale * localScale);
        }

        matrix = Matrix4x4.CreateFromQuaternion(worldRotation);
        matrix.X *= worldScale.X;
        matrix.Y *= worldScale.Y;
        matrix.Z *= worldScale.Z;
        matrix.Translation = worldPosition;
        poseVersion++;
        stale = false;
    }

    void Moved()
    {
        // Descendants of a stale object are stale already. Watchers therefore hear of the first
        // move after a reading, not of further ones until the next.
        if (stale)
        {
            return;
        }

        // Set before the callbacks, so that one reading this object's pose gets the new one.
        stale = true;
        if (watchesPose)
        {
            foreach (var component in components)
            {
                component.OnMoved();
            }
        }
        foreach (var child in children)
        {
            child.Moved();
        }
    }

    /// <summary>
    /// An axis with zero scale is passed through undivided: (6, 4, 2) by (2, 0, 1) gives (3, 4, 2).
    /// </summary>
    static Vector3 Divide(Vector3 a, Vector3 b) => new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y, b.Z == 0 ? a.Z : a.Z / b.Z);
}
