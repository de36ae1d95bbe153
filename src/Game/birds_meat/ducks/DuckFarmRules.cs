namespace Tollbridge.Game;

/// <summary>The duck farm's arithmetic, apart from any scene.</summary>
public static class DuckFarmRules
{
    private const float Tiny = 0.0001f;

    public static bool CanFeed(int stock) => stock > 0;

    /// <summary>How much of a bag the feeder takes.</summary>
    public static int FeedAccepted(int feed, int capacity, int offered) => Math.Max(0, Math.Min(offered, capacity - feed));

    public static bool CanPack(int eggs, int batch, bool outputFree) => outputFree && batch > 0 && eggs >= batch;

    /// <summary>The point at a share of the way along start, corner, end.</summary>
    public static Vector3 EggLinePosition(Vector3 start, Vector3 corner, Vector3 end, float progress)
    {
        float first = Vector3.Distance(start, corner), second = Vector3.Distance(corner, end);
        float along = Math.Clamp(progress, 0, 1) * (first + second);
        if (first > Tiny && along <= first)
        {
            return Maths.Lerp(start, corner, Maths.ClampToUnit(along / first));
        }

        return second <= Tiny ? end : Maths.Lerp(corner, end, Maths.ClampToUnit((along - first) / second));
    }

    /// <summary>The point at a share of the way along start, two corners, end.</summary>
    public static Vector3 EggLinePosition(Vector3 start, Vector3 firstCorner, Vector3 secondCorner, Vector3 end, float progress)
    {
        float first = Vector3.Distance(start, firstCorner);
        float rest = Vector3.Distance(firstCorner, secondCorner) + Vector3.Distance(secondCorner, end);
        float along = Math.Clamp(progress, 0, 1) * (first + rest);
        if (first > Tiny && along <= first)
        {
            return Maths.Lerp(start, firstCorner, Maths.ClampToUnit(along / first));
        }

        return EggLinePosition(firstCorner, secondCorner, end, rest <= Tiny ? 1 : (along - first) / rest);
    }
}
