namespace Tollbridge.Content;

/// <summary>The materials that several parts of the ranch share.</summary>
public static class Materials
{
    /// <summary>See-through; model the pane in <see cref="Palette.Glass"/> and make it shiny.</summary>
    public static readonly Material Glass = new("Glass") { Transparent = true, TwoSided = true, Color = Color.White.WithAlpha(0.25f) };

    /// <summary>A pane that still shows from arm's length. Through plain glass a tank's inside walls and floor read as being in it.</summary>
    public static readonly Material ThickGlass = new("Thick Glass") { Transparent = true, TwoSided = true, Color = Color.White.WithAlpha(0.5f) };

    /// <summary>The whole mesh in one colour, whatever it was modelled in.</summary>
    public static Material Plain(Color color) => new("Plain") { Color = color, UsesVertexColors = false, Transparent = color.A < 1 };
}
