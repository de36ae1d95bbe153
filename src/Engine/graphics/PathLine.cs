namespace Tollbridge.Engine;

/// <summary>A trail of arrowheads that marches over the ground, along the way to walk to a destination.</summary>
public sealed class PathLine : Effect
{
    const float Spacing = 0.8f, MarchSpeed = 1.2f, Lift = 0.07f, FadeLength = 1.2f, RefreshDistance = 0.3f;

    /// <summary>How much further from a doorway's posts than a walker needs the trail passes, so that a player who keeps to it clears them.</summary>
    public const float BendRoom = 0.6f;

    /// <summary>Where the way starts; the line's own object when unset.</summary>
    public SceneObject? From;

    public Color Color = Color.Hex(0xFFD23F);
    public float Width = 0.42f;

    readonly List<Vector3> corners = [];
    Vector3 foundFrom, foundTo;

    /// <summary>What the line leads to; null while it is hidden.</summary>
    public SceneObject? Destination { get; private set; }

    public void Show(SceneObject? destination)
    {
        Destination = destination;
        corners.Clear();
    }

    public void Stop() => Show(null);

    public override void Draw(IDrawQueue queue)
    {
        if (!Destination.Exists())
        {
            return;
        }

        Vector3 start = From.Exists() ? From.Position : Position, end = Destination.Position;
        if (corners.Count == 0 || Vector3.Distance(start, foundFrom) + Vector3.Distance(end, foundTo) > RefreshDistance)
        {
            (foundFrom, foundTo) = (start, end);
            Navigation.FindPath(start, end, corners, BendRoom);
        }

        // Counted back from the destination, so that the arrowheads keep their places while the walker moves.
        float next = Spacing - (float)(Time.RealElapsed * MarchSpeed % Spacing), passed = 0;
        for (int i = corners.Count - 1; i > 0; i--)
        {
            Vector3 leg = (corners[i] - corners[i - 1]).Flat;
            float length = leg.Length();
            Matrix4x4 pose = Matrix4x4.CreateScale(Width) * Matrix4x4.CreateFromQuaternion(Quaternion.Facing(leg));
            for (; next < passed + length; next += Spacing)
            {
                pose.Translation = corners[i] - leg * ((next - passed) / length) + Vector3.UnitY * Lift;
                float fade = MathF.Min(next, (pose.Translation - start).Flat.Length()) / FadeLength;
                queue.Add(EffectShapes.Chevron, EffectShapes.Soft, pose, Color with { A = Color.A * MathF.Min(1, fade) });
            }

            passed += length;
        }
    }
}
