namespace Tollbridge.Engine;

/// <summary>The nine places in a rectangle, row by row from the top left.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class Anchors
{
    /// <summary>The place as fractions of the width and height, from the bottom left.</summary>
    public static Vector2 Point(this Anchor anchor) => new((int)anchor % 3 * 0.5f, 1 - ((int)anchor / 3 * 0.5f));

    /// <summary>The same row, with left and right swapped.</summary>
    public static Anchor Mirrored(this Anchor anchor) => anchor + 2 - ((int)anchor % 3 * 2);
}

/// <summary>A distance from each edge of a rectangle.</summary>
public record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public readonly Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);
}

/// <summary>An upright rectangle, between two corners.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Everywhere => new(new(float.MinValue), new(float.MaxValue));

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public Area Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Area Through(in Matrix3x2 transform)
    {
        var half = Size / 2;
        var center = Vector2.Transform(Center, transform);
        var reach = Vector2.Abs(new Vector2(transform.M11, transform.M12) * half.X)
            + Vector2.Abs(new Vector2(transform.M21, transform.M22) * half.Y);
        return new(center - reach, center + reach);
    }
}
