namespace Tollbridge.Engine;

/// <summary>A hose or cord that hangs between two objects and swings as they move.</summary>
public sealed class Rope : Effect
{
    const int Links = 20, FewestLinks = 4;

    /// <summary>Far away, links this long on the screen follow the curve as closely as twenty would.</summary>
    const float PixelsPerLink = 12;
    const float Stiffness = 60, Damping = 6;

    /// <summary>Where it starts; the rope's own object when unset.</summary>
    public SceneObject? From;

    public SceneObject? To;

    /// <summary>It sags while its ends are nearer than this, and stretches beyond.</summary>
    public float Length = 2;

    public float Radius = 0.015f;
    public Material Material = Material.Default;

    Vector3 belly, swing;

    public override void Draw(IDrawQueue queue)
    {
        if (!To.Exists())
        {
            return;
        }

        Vector3 start = From.Exists() ? From.Position : Position, end = To.Position;
        float span = Vector3.Distance(start, end);
        Vector3 middle = (start + end) / 2;
        if (!queue.Sees(middle, MathF.Max(span, Length)))
        {
            return;
        }

        Swing(middle - Vector3.UnitY * (MathF.Sqrt(MathF.Max(0, Length * Length - span * span)) * 0.45f + span * 0.04f));
        float pixels = MathF.Max(span, Length) * queue.PixelsPerMetre(middle);
        int links = (int)Math.Clamp(MathF.Ceiling(pixels / PixelsPerLink), FewestLinks, Links);
        Vector3 previous = start;
        for (int i = 1; i <= links; i++)
        {
            float t = (float)i / links;
            Vector3 point = Vector3.Lerp(start, end, t) + (belly - middle) * (4 * t * (1 - t));
            point.Y = MathF.Max(point.Y, Radius * 2);
            Vector3 step = point - previous;

            // Links overlap a little, or every bend would show a crack.
            Matrix4x4 pose = Matrix4x4.CreateScale(Radius, Radius, step.Length() + Radius / 2)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Facing(step));
            pose.Translation = previous;
            queue.Add(EffectShapes.Link, Material, pose, Color.White);
            previous = point;
        }
    }

    void Swing(Vector3 rest)
    {
        if (Vector3.Distance(belly, rest) > Length / 2)
        {
            (belly, swing) = (rest, Vector3.Zero);
        }

        swing += ((rest - belly) * Stiffness - swing * Damping) * Time.Delta;
        belly += swing * Time.Delta;
    }
}
