namespace Tollbridge.Content;

/// <summary>The milk that runs through the glass pipe to the next machine when a stage hands a unit on.</summary>
public sealed class PipeFlow : Effect
{
    private const float Speed = 2.6f;
    private const float Spacing = 0.07f;
    private const int Beads = 44;

    /// <summary>By the time that the first bead would have come this far, the last has left the pipe.</summary>
    private const float Reach = 8;

    private static readonly Mesh Bead = new(() => Shapes.Sphere(0.072f, Color.White, 8).Glowing());

    public MilkStage stage = null!;
    public Color color = Palette.Milk;

    private float sentAt = float.NegativeInfinity;

    public override void Draw(IDrawQueue queue)
    {
        float head = (Time.Now - sentAt) * Speed;
        for (int i = 0; i < Beads && head < Reach; i++)
        {
            if (PointAt(head - i * Spacing) is { } point)
            {
                queue.Add(Bead, Material.Default, Matrix4x4.CreateTranslation(Owner.ToWorld(point)), color);
            }
        }
    }

    protected override void OnCreated() => stage.HandedOn += () => sentAt = Time.Now;

    private static Vector3? PointAt(float distance)
    {
        const float Corner = 0.12f;
        var way = LineLayout.PipeWay;
        for (int i = 1; i < way.Length && distance >= 0; i++)
        {
            float length = Vector3.Distance(way[i - 1], way[i]);
            if (distance <= length)
            {
                // The pipe's elbows are round, so the milk keeps out of the corners.
                float inset = (i == 2 ? Corner : 0) * MathF.Max(0, 1 - MathF.Min(distance, length - distance) / Corner);
                var point = Maths.Approach(way[i - 1], way[i], distance);
                return point.WithY(MathF.Min(point.Y - inset, i == 2 ? point.Y : way[1].Y - Corner));
            }

            distance -= length;
        }

        return null;
    }
}
