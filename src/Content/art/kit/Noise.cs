namespace Tollbridge.Content;

/// <summary>Irregularity that is the same in every run, for patches, lumps and scattered things. All answers lie from 0 to 1.</summary>
public static class Noise
{
    /// <summary>Unrelated for neighbouring arguments.</summary>
    public static float Pick(int a, int b = 0, int c = 0)
    {
        uint bits = (uint)(a * 374761393 + b * 668265263 + c * 1274126177 + 1013904223);
        bits = (bits ^ (bits >> 15)) * 2246822519;
        bits = (bits ^ (bits >> 13)) * 3266489917;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolls gently, with hills about one unit apart.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float across = Ease(x - column);
        return float.Lerp(
            float.Lerp(Pick(column, row, seed), Pick(column + 1, row, seed), across),
            float.Lerp(Pick(column, row + 1, seed), Pick(column + 1, row + 1, seed), across),
            Ease(y - row));
    }

    public static float Smooth(Vector3 point)
    {
        int layer = (int)MathF.Floor(point.Z);
        return float.Lerp(Smooth(point.X, point.Y, layer), Smooth(point.X, point.Y, layer + 1), Ease(point.Z - layer));
    }

    static float Ease(float t) => t * t * (3 - 2 * t);
}
