namespace Tollbridge.Engine;

/// <summary>The endless pyramid that a camera sees, or the part of it behind a rectangle of the screen.</summary>
public readonly struct Frustum
{
    readonly Vector3 eye, forward, left, right, bottom, top;

    public Frustum(Camera camera)
        : this(camera, -camera.Spread, camera.Spread)
    {
    }

    /// <summary>The view through the rectangle from <paramref name="min"/> to <paramref name="max"/>, one metre ahead.</summary>
    public Frustum(Camera camera, Vector2 min, Vector2 max)
    {
        Quaternion turn = camera.Rotation;
        eye = camera.Position;
        forward = turn * Vector3.UnitZ;
        left = turn * new Vector3(1, 0, -min.X).Normalized;
        right = turn * new Vector3(-1, 0, max.X).Normalized;
        bottom = turn * new Vector3(0, 1, -min.Y).Normalized;
        top = turn * new Vector3(0, -1, max.Y).Normalized;
    }

    public bool Sees(Vector3 center, float radius)
    {
        Vector3 to = center - eye;
        return Vector3.Dot(to, forward) > -radius
            && Vector3.Dot(to, left) > -radius && Vector3.Dot(to, right) > -radius
            && Vector3.Dot(to, bottom) > -radius && Vector3.Dot(to, top) > -radius;
    }

    public bool Sees(Bounds box)
    {
        Vector3 to = box.Center - eye, half = box.Size / 2;
        float Furthest(Vector3 along) => Vector3.Dot(to, along) + Vector3.Dot(half, Vector3.Abs(along));
        return Furthest(forward) > 0 && Furthest(left) > 0 && Furthest(right) > 0 && Furthest(bottom) > 0 && Furthest(top) > 0;
    }
}
