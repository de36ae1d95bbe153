namespace Tollbridge.Engine;

/// <summary>
/// A rectangle on a canvas, placed against its parent's. Y points up. Later siblings are drawn above earlier ones.
/// The object's local scale and its rotation about Z apply around the pivot; its position is not used.
/// </summary>
public sealed class UiRect : UiElement
{
    /// <summary>The width and height that a layout or the content chose; NaN leaves it to the anchors.</summary>
    private Vector2 fitted = new(float.NaN);
    private Vector2 lowerAnchor = new(0.5f);
    private Vector2 upperAnchor = new(0.5f);
    private Vector2 offset;

    /// <summary>The bottom left anchor, in fractions of the parent. Anchors that differ stretch the rectangle.</summary>
    public Vector2 LowerAnchor { get => lowerAnchor; set => Change(ref lowerAnchor, value); }

    public Vector2 UpperAnchor { get => upperAnchor; set => Change(ref upperAnchor, value); }

    /// <summary>The point of this rectangle, in fractions of it, that <see cref="Offset"/> places.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the anchors to the pivot. A layout on the parent overwrites it.</summary>
    public Vector2 Offset
    {
        get
        {
            Settle();
            return offset;
        }
        set => offset = value;
    }

    /// <summary>Added to the space between the anchors. <see cref="Extent"/> is the size that results.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Be as wide as the label or the layout on this object asks, and at least <see cref="Size"/>.</summary>
    public bool FitWidth { get; set => Change(ref field, value); }

    public bool FitHeight { get; set => Change(ref field, value); }

    /// <summary>The most that <see cref="FitWidth"/> may take.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>This rectangle's share of the room left over in a row or column.</summary>
    public float Share { get; set => Change(ref field, value); }

    /// <summary>Keep to the anchors even when the parent has a layout.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>Hide whatever the children draw outside this rectangle.</summary>
    public bool Clips { get; set; }

    public Vector2 Extent
    {
        get
        {
            Settle();
            return UnsettledExtent;
        }
    }

    public float Width => Extent.X;

    public float Height => Extent.Y;

    /// <summary>Where the rectangle is in the window, in pixels from the top left like the mouse.</summary>
    public Area ScreenArea => new Area(default, Extent).Through(ToCanvas);

    internal UiRect? ParentRect => Owner.Has<Canvas>() ? null : Owner.Parent?.Get<UiRect>();

    /// <summary>From this rectangle's units, counted from its bottom left corner, to what its canvas draws in.</summary>
    internal Matrix3x2 ToCanvas => ParentRect is { } parent
        ? ToParent(parent.UnsettledExtent, UnsettledExtent) * parent.ToCanvas
        : Owner.Get<Canvas>()?.RootTransform ?? Matrix3x2.Identity;

    private Vector2 UnsettledExtent => ParentRect is { } parent ? ExtentIn(parent.UnsettledExtent)
        : Owner.Get<Canvas>() is { InWorld: false } ? Ui.Size
        : ExtentIn(default);

    /// <summary>Pins one of the nine places of this rectangle to the same place of the parent.</summary>
    public void Pin(Anchor anchor, Vector2 away = default)
    {
        LowerAnchor = UpperAnchor = Pivot = anchor.Point();
        Offset = away;
    }

    /// <summary>Fills the parent but for a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        LowerAnchor = Vector2.Zero;
        UpperAnchor = Vector2.One;
        Size = -margin.Total;
        Offset = new Vector2(margin.Left, margin.Bottom) - (margin.Total * Pivot);
    }

    /// <summary>A point of the window in this rectangle's units, counted from its bottom left corner.</summary>
    public Vector2 FromScreen(Vector2 pixel)
    {
        Settle();
        return Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(pixel, inverse) : new(float.NaN);
    }

    /// <summary>Takes another parent, and stays where it is in the window at the size that it has.</summary>
    public void MoveTo(UiRect parent)
    {
        var extent = Extent;
        var pivot = Vector2.Transform(extent * Pivot, ToCanvas);
        Owner.SetParent(parent.Owner, false);
        fitted = new(float.NaN);
        LowerAnchor = UpperAnchor = Vector2.Zero;
        Size = extent;
        Offset = parent.FromScreen(pivot);
    }

    /// <summary>Lays out what is inside at once. Only a hidden rectangle needs it: a visible one is settled whenever it is read.</summary>
    public void LayOutNow()
    {
        Settle();
        FitContent(ParentRect?.UnsettledExtent ?? default);
        Arrange(UnsettledExtent);
    }

    internal void Invalidate()
    {
        if (FindCanvas() is { } canvas)
        {
            canvas.NeedsLayout = true;
        }
    }

    internal Canvas? FindCanvas()
    {
        for (var at = Owner; at is not null; at = at.Parent)
        {
            if (at.Get<Canvas>() is { } canvas)
            {
                return canvas;
            }
        }

        return null;
    }

    internal Vector2 ExtentIn(Vector2 parent)
    {
        var anchored = (parent * (upperAnchor - lowerAnchor)) + Size;
        return new(float.IsNaN(fitted.X) ? anchored.X : fitted.X, float.IsNaN(fitted.Y) ? anchored.Y : fitted.Y);
    }

    internal Matrix3x2 ToParent(Vector2 parent, Vector2 extent)
    {
        var scale = Owner.LocalScale;
        var turn = Owner.LocalRotation;
        var transform = Matrix3x2.CreateTranslation(-Pivot * extent) * Matrix3x2.CreateScale(scale.X, scale.Y);
        if (turn.Z != 0)
        {
            transform *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        }

        transform.Translation += (parent * (lowerAnchor + ((upperAnchor - lowerAnchor) * Pivot))) + offset;
        return transform;
    }

    internal float WantedWidth()
    {
        if (!FitWidth)
        {
            return Size.X;
        }

        var content = Owner.Get<Layout>()?.WantedWidth() ?? Owner.Get<Label>()?.PreferredWidth ?? 0;
        return MathF.Min(MathF.Max(content, Size.X), MaxWidth);
    }

    /// <summary>The width below which a layout may not squeeze it: that of its longest word, or of the words of its children.</summary>
    internal float LeastWidth()
    {
        if (!FitWidth)
        {
            return Size.X;
        }

        var content = Owner.Get<Layout>()?.LeastWidth() ?? Owner.Get<Label>()?.LeastWidth ?? 0;
        return MathF.Min(MathF.Max(content, Size.X), MaxWidth);
    }

    internal float WantedHeight(float width) => FitHeight
        ? MathF.Max(Owner.Get<Layout>()?.WantedHeight(width) ?? Owner.Get<Label>()?.HeightAt(width) ?? 0, Size.Y)
        : Size.Y;

    /// <summary>Where a layout puts this rectangle: its corner is counted right and down from the parent's top left.</summary>
    internal void Place(Vector2 corner, Vector2 size)
    {
        lowerAnchor = upperAnchor = Vector2.UnitY;
        fitted = size;
        offset = new(corner.X + (size.X * Pivot.X), -corner.Y - (size.Y * (1 - Pivot.Y)));
    }

    internal void Arrange(Vector2 extent)
    {
        Owner.Get<Label>()?.OnArranged(extent);
        var layout = Owner.Get<Layout>();
        layout?.Arrange(extent);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (ShownChild(i) is not { } child)
            {
                continue;
            }

            if (layout is null || child.IgnoresLayout)
            {
                child.FitContent(extent);
            }

            child.Arrange(child.ExtentIn(extent));
        }
    }

    internal void FitContent(Vector2 parent)
    {
        if (!IgnoresLayout && ParentRect?.Owner.Has<Layout>() == true)
        {
            return;
        }

        fitted = new(FitWidth ? WantedWidth() : float.NaN, float.NaN);
        if (FitHeight)
        {
            fitted.Y = WantedHeight(ExtentIn(parent).X);
        }
    }

    /// <summary>A child that is switched on, not held back, and belongs to the same canvas, else null.</summary>
    internal UiRect? ShownChild(int index)
    {
        var child = Owner.Children[index];
        return child.Active && !child.HeldBack && !child.Has<Canvas>() ? child.Get<UiRect>() : null;
    }

    private void Settle() => FindCanvas()?.Settle();
}
