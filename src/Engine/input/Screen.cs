namespace Tollbridge.Engine;

/// <summary>The window's drawing area, which the host keeps up to date.</summary>
public static class Screen
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>There is a window, so work that only serves the picture is worth doing ahead of time.</summary>
    public static bool IsDrawn { get; set; }
}
