namespace Tollbridge.Engine;

/// <summary>
/// While enabled, draws a line around the meshes of its object and of that object's children.
/// The object's own mesh counts even when its view is disabled, which leaves the outline alone to be seen.
/// </summary>
public sealed class Outline : Drawable
{
    public Color Color = Color.Hex(0xFFE27A);

    /// <summary>In pixels, on a screen 720 high.</summary>
    public float Width = 3;

    public bool ThroughWalls;
}
