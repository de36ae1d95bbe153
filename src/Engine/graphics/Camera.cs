namespace Tollbridge.Engine;

/// <summary>A point of view. Of the running cameras, the one with the highest priority is shown and heard.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> running = [];

    /// <summary>Degrees from the bottom of the screen to its top.</summary>
    public float FieldOfView = 60;

    public float NearClip = 0.1f;

    /// <summary>How far away things are still drawn. Scenery is the backdrop, and shows to the horizon.</summary>
    public float FarClip = 300;

    /// <summary>Among equals, the camera that was enabled last wins.</summary>
    public int Priority;

    /// <summary>What hangs under this object is drawn in front of the world, so a held thing never sinks into a wall.</summary>
    public SceneObject? Foreground;

    /// <summary>The camera that the window shows; null when none is running.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (Camera camera in running)
            {
                if (best is null || camera.Priority >= best.Priority)
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    /// <summary>Half of the view's width and height, one metre ahead.</summary>
    public Vector2 Spread => new Vector2(Screen.Size.X / Screen.Size.Y, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The ray through a pixel, counted as <see cref="Input.MousePosition"/> is.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 pixel)
    {
        Vector2 slope = (pixel / Screen.Size * 2 - Vector2.One) * Spread;
        return (Position, Rotation * new Vector3(slope.X, -slope.Y, 1).Normalized);
    }

    /// <summary>Where a point shows: X and Y from 0 to 1 across the view from its top left; Z in metres ahead, negative behind.</summary>
    public Vector3 ToView(Vector3 point)
    {
        Vector3 local = Quaternion.Inverse(Rotation) * (point - Position);
        Vector2 slope = new Vector2(local.X, -local.Y) / (local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3((slope / Spread + Vector2.One) / 2, local.Z);
    }

    /// <summary>As <see cref="ToView"/>, with X and Y in pixels.</summary>
    public Vector3 ToScreen(Vector3 point) => ToView(point) * new Vector3(Screen.Size, 1);

    /// <summary>Whether any of the box may be in view.</summary>
    public bool Sees(Bounds bounds) => new Frustum(this).Sees(bounds) && ToView(bounds.ClosestPoint(Position)).Z < FarClip;

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
