namespace Tollbridge.Engine;

/// <summary>The game's only source of randomness, so that a seed repeats a run.</summary>
public static class Chance
{
    static Random random = new(0);
    static Random aside = new(1);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="limit"/>; an empty range gives its start.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : random.Next(min, limit);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>
    /// Like <see cref="Range(int, int)"/>, from a stream of its own: for what is drawn as often as the clock or the window says,
    /// which would otherwise change every later draw of a seeded run.
    /// </summary>
    public static int RangeAside(int min, int limit) => limit <= min ? min : aside.Next(min, limit);

    public static Vector2 InCircle(float radius = 1)
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * (MathF.Sqrt(Value) * radius);
    }

    internal static void Seed(int seed) => (random, aside) = (new(seed), new(~seed));
}
