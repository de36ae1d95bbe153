namespace Tollbridge.Engine;

/// <summary>How much the renderer spends on a frame.</summary>
public static class Quality
{
    public const int Low = 1;

    /// <summary>Adds shadows.</summary>
    public const int Medium = 2;

    /// <summary>Adds smooth edges and keeps detail further out.</summary>
    public const int High = 3;

    static int? level;

    /// <summary>There is no graphics card: the processor draws. The window sets this before the app starts.</summary>
    [field: KeptBetweenRuns]
    public static bool DrawnInSoftware { get; set; }

    public static int Level
    {
        get => level ?? High;
        set => level = value;
    }
}
