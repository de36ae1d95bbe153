namespace Tollbridge.Engine;

/// <summary>Text in a rectangle, on the screen or in the world. Nothing is shaped or measured until someone needs it.</summary>
public sealed class Label : UiElement
{
    [KeptBetweenRuns]
    private static readonly TextBlock Scratch = new();

    /// <summary>Raised when a layout gives the rectangle another size.</summary>
    public Action? Resized;
    [NotCopied]
    private TextBlock? block;
    [NotCopied]
    private bool shaped;
    private float? preferredWidth;
    private float? leastWidth;
    private (float Width, float Height)? preferredHeight;
    [NotCopied]
    private Vector2? placedIn;
    [NotCopied]
    private Vector2 arrangedAt;

    public string Text { get; set => Restyle(ref field, value ?? ""); } = "";

    public Font Font { get; set => Restyle(ref field, value); } = Font.Default;

    /// <summary>The font size in units; with <see cref="ShrinkToFit"/>, the largest.</summary>
    public float Size { get; set => Restyle(ref field, value); } = 18;

    /// <summary>Shrink, down to <see cref="MinSize"/>, until the text fits its rectangle.</summary>
    public bool ShrinkToFit { get; set => Restyle(ref field, value); }

    public float MinSize { get; set => Restyle(ref field, value); } = 14;

    public Anchor Align { get; set => Restyle(ref field, value); } = Anchor.Center;

    public bool Wrap { get; set => Restyle(ref field, value); } = true;

    /// <summary>Obey the tags b, i, color, size, br and noparse.</summary>
    public bool RichText { get; set => Restyle(ref field, value); } = true;

    public Color Color { get; set; } = Color.White;

    /// <summary>A copy drawn just below the text, for text that stands on no card.</summary>
    public Color Shadow { get; set; }

    /// <summary>The width of the text at its full size, unwrapped.</summary>
    public float PreferredWidth => preferredWidth ??= MathF.Ceiling(BreakAtFullSize(float.PositiveInfinity).X);

    /// <summary>The narrowest width in which the text fits with no word split, at its smallest size.</summary>
    public float LeastWidth => leastWidth ??=
        MathF.Ceiling(Wrap ? Shaped().WidestUnbroken() * SmallestSize : PreferredWidth * SmallestSize / Size);

    private float SmallestSize => ShrinkToFit ? MathF.Min(MinSize, Size) : Size;

    /// <summary>The height of the text at its full size, at the rectangle's width.</summary>
    public float PreferredHeight => HeightAt(Rect.Width);

    /// <summary>The font size at which the text is drawn.</summary>
    public float ShownSize => LaidOutIn(Rect.Extent).Size;

    /// <summary>The text runs out of its rectangle, or a word had to be split.</summary>
    public bool IsClipped => Rect.Extent is var room && !LaidOutIn(room).Fits(room);

    /// <summary>No font of the system can draw one of the characters.</summary>
    public bool LacksGlyph
    {
        get
        {
            foreach (ref readonly var glyph in Shaped().Glyphs)
            {
                if (glyph.Id == 0 && !glyph.IsBlank)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>The room that some other text would take in this label's font, wrapped to a width if one is given.</summary>
    public Vector2 Measure(string text, float size, float width = float.PositiveInfinity)
    {
        Scratch.Shape(text, Font, size, RichText);
        return Scratch.Break(size, width);
    }

    internal float HeightAt(float width)
    {
        if (preferredHeight?.Width != width)
        {
            preferredHeight = (width, MathF.Ceiling(BreakAtFullSize(width).Y));
        }

        return preferredHeight.Value.Height;
    }

    /// <summary>How far the pen has moved after so many UTF-16 units of a plain line.</summary>
    internal float WidthOfFirst(int length)
    {
        var text = LaidOutIn(Rect.Extent);
        var width = 0f;
        foreach (ref readonly var glyph in text.Glyphs)
        {
            length -= glyph.Character > char.MaxValue ? 2 : 1;
            width += length >= 0 ? glyph.Advance * text.Size : 0;
        }

        return width;
    }

    internal void OnArranged(Vector2 extent)
    {
        if (extent != arrangedAt)
        {
            arrangedAt = extent;
            Resized?.Invoke();
        }
    }

    internal TextBlock LaidOutIn(Vector2 room)
    {
        var text = Shaped();
        if (placedIn == room)
        {
            return text;
        }

        var width = Wrap ? room.X : float.PositiveInfinity;
        var step = Size / 32;
        text.Break(Size, width);
        while (ShrinkToFit && text.Size > MinSize && !text.Fits(room))
        {
            text.Break(MathF.Max(MinSize, text.Size - step), width);
        }

        text.Place(room, Align);
        placedIn = room;
        return text;
    }

    private Vector2 BreakAtFullSize(float width)
    {
        placedIn = null;
        return Shaped().Break(Size, Wrap ? width : float.PositiveInfinity);
    }

    private TextBlock Shaped()
    {
        block ??= new();
        if (!shaped)
        {
            block.Shape(Text, Font, Size, RichText);
            shaped = true;
        }

        return block;
    }

    private void Restyle<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
        {
            (shaped, preferredWidth, leastWidth, preferredHeight, placedIn) = (false, null, null, null, null);
        }
    }
}
