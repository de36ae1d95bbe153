namespace Tollbridge.Engine;

/// <summary>Draws a sprite in its rectangle, or plain colour when it has none.</summary>
public sealed class Picture : UiElement
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The part that is shown, from the left: 0 to 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Grow the sprite until it covers the rectangle, and crop what is left over, rather than fit it inside.</summary>
    public bool Covers { get; set; }

    /// <summary>Keeps clicks, and so keys, from whatever lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>While this rectangle is shown, a plain-coloured picture leaves it uncovered and lets clicks through to it.</summary>
    public UiRect? Hole { get; set; }

    internal Area? HoleArea => Hole.Exists() && Hole.Owner.ActiveInScene ? Hole.ScreenArea : null;
}
