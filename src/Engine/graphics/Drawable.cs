namespace Tollbridge.Engine;

/// <summary>Receives what the drawables show in one frame.</summary>
public interface IDrawQueue
{
    /// <summary>How the camera is turned, for things that face it.</summary>
    Quaternion Facing { get; }

    /// <summary>Whether anything of a sphere can be seen, so that costly drawables may skip their work.</summary>
    bool Sees(Vector3 center, float radius);

    /// <summary>How many pixels a metre spans at a point, for things that need less detail far away.</summary>
    float PixelsPerMetre(Vector3 point);

    void Add(Mesh mesh, Material material, in Matrix4x4 pose, Color tint);
}

/// <summary>A component that shows something in the world. It does no work until a window asks it to draw.</summary>
public abstract class Drawable : Component
{
    static readonly List<Drawable> running = [];

    int place;

    /// <summary>Every drawable that is enabled and active, in no particular order.</summary>
    public static IReadOnlyList<Drawable> Running => running;

    protected override void OnEnabled()
    {
        place = running.Count;
        running.Add(this);
    }

    protected override void OnDisabled()
    {
        running[place] = running[^1];
        running[place].place = place;
        running.RemoveAt(running.Count - 1);
    }
}

/// <summary>A drawable that makes its shapes anew for every frame.</summary>
public abstract class Effect : Drawable
{
    public abstract void Draw(IDrawQueue queue);
}
