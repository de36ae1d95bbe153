namespace Tollbridge.Engine;

/// <summary>Blending and stepping. Every interpolation factor is clamped to [0, 1]; angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float ClampToUnit(float value) => value < 0 ? 0 : value > 1 ? 1 : value;

    public static float Lerp(float from, float to, float t) => from + (to - from) * ClampToUnit(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * ClampToUnit(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * ClampToUnit(t);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Lerp(from.R, to.R, t), Lerp(from.G, to.G, t), Lerp(from.B, to.B, t), Lerp(from.A, to.A, t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from.Normalized, to.Normalized, ClampToUnit(t)).Normalized;

    /// <summary>How far <paramref name="value"/> lies along the way, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : ClampToUnit((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = ClampToUnit(t);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    public static float Approach(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 Approach(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    public static Quaternion TurnToward(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees || angle == 0 ? to : Slerp(from, to, maxDegrees / angle);
    }

    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a.Normalized, b.Normalized)), 1)) * ToDegrees;

    public static float Angle(Vector3 a, Vector3 b) => MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1, 1)) * ToDegrees;

    /// <summary>The shortest turn from one heading to another, from -180 to 180.</summary>
    public static float ShortestTurn(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float Bounce(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceiling(float value) => (int)MathF.Ceiling(value);

    public static bool NearlyEqual(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));
    /// <summary>
    /// Gradient noise over the plane, from 0 to 1: smooth, the same for the same point in every run, with bumps about one unit apart.
    /// Shaking and wobbling things sample it along a line.
    /// </summary>
    public static float SmoothNoise(float x, float y)
    {
        int column = Floor(x), row = Floor(y);
        float u = x - column, v = y - row;
        float Corner(int i, int j) => Gradient(column + i, row + j, u - i, v - j);
        float across = Fade(u);
        float near = Lerp(Corner(0, 0), Corner(1, 0), across), far = Lerp(Corner(0, 1), Corner(1, 1), across);

        // A gradient noise of two dimensions stays within about ±0.71.
        return ClampToUnit(0.5f + 0.7f * Lerp(near, far, Fade(v)));
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Gradient(int column, int row, float x, float y)
    {
        uint bits = (uint)(column * 374761393 + row * 668265263);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        float angle = (bits ^ (bits >> 16)) / (float)uint.MaxValue * MathF.Tau;
        return MathF.Cos(angle) * x + MathF.Sin(angle) * y;
    }

    /// <summary>
    /// Where a ray from <paramref name="from"/> along <paramref name="toward"/> crosses the triangle a, b, c: how far along it, in
    /// lengths of <paramref name="toward"/>, and where on the triangle, as the shares of b and of c. Nothing where it passes by, runs
    /// along its plane or meets it behind the start.
    /// </summary>
    public static (float Along, float B, float C)? Crossing(Vector3 from, Vector3 toward, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(toward, ac);
        var facing = Vector3.Dot(ab, across);
        if (MathF.Abs(facing) < 1e-12f)
        {
            return null;
        }

        var offset = from - a;
        var up = Vector3.Cross(offset, ab);
        var (shareB, shareC, along) = (Vector3.Dot(offset, across) / facing, Vector3.Dot(toward, up) / facing, Vector3.Dot(ac, up) / facing);
        return shareB < 0 || shareC < 0 || shareB + shareC > 1 || along <= 0 ? null : (along, shareB, shareC);
    }
}
