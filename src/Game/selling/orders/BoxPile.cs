namespace Tollbridge.Game;

/// <summary>Stacks boxes around a point. Hundreds dropped into one another would jostle for minutes; stacked ones fall asleep at once.</summary>
internal static class BoxPile
{
    private const int Rings = 4;
    private const float Gap = 0.04f;
    private const float Tallest = 4.5f;

    /// <summary>How much higher the pile may be for each metre nearer to its middle.</summary>
    private const float Slope = 0.7f;

    /// <summary>Moves a box from where it is onto the pile there. With no room anywhere it stays put.</summary>
    public static void Add(SceneObject box)
    {
        Collider shape = box.Require<Collider>();
        Bounds bounds = shape.Bounds;
        Vector3 cell = bounds.Size + new Vector3(Gap), move = Vector3.Zero;
        float best = float.MaxValue;
        for (int x = -Rings; x <= Rings; x++)
        {
            for (int z = -Rings; z <= Rings; z++)
            {
                Vector3 offset = new(x * cell.X, 0, z * cell.Z);
                if (TopOfColumn(shape, bounds.Center + offset, bounds.HalfSize) is { } top && top + Slope * offset.Length() < best)
                {
                    best = top + Slope * offset.Length();
                    move = offset.WithY(top + Gap - bounds.Min.Y);
                }
            }
        }

        box.Position += move;
    }

    /// <summary>The height at which the next box would rest. Null where anything but floor and boxes is in the way.</summary>
    private static float? TopOfColumn(Collider box, Vector3 middle, Vector3 halfSize)
    {
        float top = 0;
        foreach (Collider other in Physics.CollidersInBox(middle.WithY(Tallest / 2), halfSize.WithY(Tallest / 2), Quaternion.Identity, hitTriggers: false))
        {
            if (other != box && other.Bounds.Max.Y > Gap && !other.Has<StoreItemDeliveryRack>())
            {
                return null;
            }

            top = other == box ? top : MathF.Max(top, other.Bounds.Max.Y);
        }

        return top < Tallest ? top : null;
    }
}
