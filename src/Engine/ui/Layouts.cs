namespace Tollbridge.Engine;

/// <summary>Places the shown children of its rectangle, in their order.</summary>
public abstract class Layout : UiElement
{
    public Insets Padding { get; set => Change(ref field, value); }

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when they leave room.</summary>
    public Anchor Align { get; set => Change(ref field, value); }

    private protected int Slots => Owner.Children.Count;

    /// <summary>How much of the spare room lies left of and above the children.</summary>
    private protected Vector2 Lean => new(Align.Point().X, 1 - Align.Point().Y);

    private protected int Count
    {
        get
        {
            var count = 0;
            for (var i = 0; i < Slots; i++)
            {
                count += Item(i) is null ? 0 : 1;
            }

            return count;
        }
    }

    private protected float Gaps => Spacing * Math.Max(0, Count - 1);

    internal abstract float WantedWidth();

    internal abstract float LeastWidth();

    internal abstract float WantedHeight(float width);

    internal abstract void Arrange(Vector2 extent);

    private protected UiRect? Item(int slot) => Rect.ShownChild(slot) is { IgnoresLayout: false } child ? child : null;
}

/// <summary>Children side by side. When the row is too narrow, the widest of those that fit their content give way.</summary>
public sealed class RowLayout : Layout
{
    /// <summary>Make every child as tall as the row.</summary>
    public bool StretchAcross { get; set => Change(ref field, value); }

    internal override float WantedWidth() => Measure(float.PositiveInfinity).Taken + Padding.Total.X;

    internal override float LeastWidth()
    {
        var width = Gaps + Padding.Total.X;
        for (var i = 0; i < Slots; i++)
        {
            width += Item(i)?.LeastWidth() ?? 0;
        }

        return width;
    }

    internal override float WantedHeight(float width)
    {
        var room = Measure(width - Padding.Total.X);
        var height = 0f;
        for (var i = 0; i < Slots; i++)
        {
            if (Item(i) is { } item)
            {
                height = MathF.Max(height, item.WantedHeight(room.WidthOf(item)));
            }
        }

        return height + Padding.Total.Y;
    }

    internal override void Arrange(Vector2 extent)
    {
        var inner = extent - Padding.Total;
        var room = Measure(inner.X);
        var x = Padding.Left + (room.Shares > 0 ? 0 : room.Spare * Lean.X);
        for (var i = 0; i < Slots; i++)
        {
            if (Item(i) is not { } item)
            {
                continue;
            }

            var width = room.WidthOf(item);
            var height = StretchAcross ? inner.Y : item.WantedHeight(width);
            if (item.FitHeight)
            {
                height = MathF.Min(height, extent.Y);
            }

            item.Place(new(x, Padding.Top + ((inner.Y - height) * Lean.Y)), new(width, height));
            x += width + Spacing;
        }
    }

    private Room Measure(float available)
    {
        var (taken, shares) = (Gaps, 0f);
        for (var i = 0; i < Slots; i++)
        {
            taken += Item(i)?.WantedWidth() ?? 0;
            shares += Item(i)?.Share ?? 0;
        }

        var lacking = taken - available;
        return new(taken, MathF.Max(0, -lacking), shares, lacking > 0.01f ? WidestAllowed(lacking) : float.PositiveInfinity);
    }

    /// <summary>
    /// The width to which cutting down the wider children saves so much, none of them below its longest word. When even that saves
    /// too little, the children keep their words and the row runs over.
    /// </summary>
    private float WidestAllowed(float saving)
    {
        var (low, high) = (0f, 0f);
        for (var i = 0; i < Slots; i++)
        {
            high = MathF.Max(high, Item(i) is { FitWidth: true } item ? item.WantedWidth() : 0);
        }

        // What a limit saves falls as the limit rises, so halving the range finds the highest that saves enough.
        for (var step = 0; step < 16 && high - low > 0.5f; step++)
        {
            var limit = (low + high) / 2;
            (low, high) = SavedAt(limit) >= saving ? (limit, high) : (low, limit);
        }

        return low;
    }

    private float SavedAt(float limit)
    {
        var saved = 0f;
        for (var i = 0; i < Slots; i++)
        {
            if (Item(i) is { FitWidth: true } item && item.WantedWidth() is var width && width > limit)
            {
                saved += width - MathF.Max(limit, MathF.Min(width, item.LeastWidth()));
            }
        }

        return saved;
    }

    private readonly record struct Room(float Taken, float Spare, float Shares, float Widest)
    {
        public float WidthOf(UiRect item) =>
            (item.FitWidth && item.WantedWidth() > Widest ? MathF.Max(Widest, MathF.Min(item.WantedWidth(), item.LeastWidth())) : item.WantedWidth())
            + (item.Share > 0 ? Spare * item.Share / Shares : 0);
    }
}

/// <summary>Children one below the other. A child with no width of its own is as wide as the column.</summary>
public sealed class ColumnLayout : Layout
{
    /// <summary>Make every child as wide as the column.</summary>
    public bool StretchAcross { get; set => Change(ref field, value); }

    internal override float WantedWidth()
    {
        var width = 0f;
        for (var i = 0; i < Slots; i++)
        {
            width = MathF.Max(width, Item(i)?.WantedWidth() ?? 0);
        }

        return width + Padding.Total.X;
    }

    internal override float LeastWidth()
    {
        var width = 0f;
        for (var i = 0; i < Slots; i++)
        {
            width = MathF.Max(width, Item(i)?.LeastWidth() ?? 0);
        }

        return width + Padding.Total.X;
    }

    internal override float WantedHeight(float width)
    {
        var height = Gaps + Padding.Total.Y;
        for (var i = 0; i < Slots; i++)
        {
            if (Item(i) is { } item)
            {
                height += item.WantedHeight(WidthOf(item, width - Padding.Total.X));
            }
        }

        return height;
    }

    internal override void Arrange(Vector2 extent)
    {
        var inner = extent.X - Padding.Total.X;
        var spare = MathF.Max(0, extent.Y - WantedHeight(extent.X));
        var shares = 0f;
        for (var i = 0; i < Slots; i++)
        {
            shares += Item(i)?.Share ?? 0;
        }

        var y = Padding.Top + (shares > 0 ? 0 : spare * Lean.Y);
        for (var i = 0; i < Slots; i++)
        {
            if (Item(i) is not { } item)
            {
                continue;
            }

            var width = WidthOf(item, inner);
            var height = item.WantedHeight(width) + (item.Share > 0 ? spare * item.Share / shares : 0);
            item.Place(new(Padding.Left + ((inner - width) * Lean.X), y), new(width, height));
            y += height + Spacing;
        }
    }

    private float WidthOf(UiRect item, float inner) =>
        StretchAcross || (item.Size.X <= 0 && !item.FitWidth) ? inner : MathF.Min(item.WantedWidth(), inner);
}

/// <summary>Children in equal cells, row by row.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>With a width of 0, the cells of a row share the grid's width.</summary>
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>A last row that is not full stands in the middle.</summary>
    public bool CentersLastRow { get; set => Change(ref field, value); }

    internal override float WantedWidth() => ((Columns > 0 ? Columns : Count) * (CellSize.X + Spacing)) - Spacing + Padding.Total.X;

    internal override float LeastWidth() => WantedWidth();

    internal override float WantedHeight(float width)
    {
        var columns = ColumnsAt(width);
        var rows = (Count + columns - 1) / columns;
        return MathF.Max(0, (rows * (CellSize.Y + Spacing)) - Spacing) + Padding.Total.Y;
    }

    internal override void Arrange(Vector2 extent)
    {
        var columns = ColumnsAt(extent.X);
        var inner = extent.X - Padding.Total.X + Spacing;
        var cell = CellSize.X > 0 ? CellSize : new((inner / columns) - Spacing, CellSize.Y);
        var step = cell + new Vector2(Spacing);
        var spare = Vector2.Max(default, new(inner - (columns * step.X), extent.Y - WantedHeight(extent.X)));
        var origin = new Vector2(Padding.Left, Padding.Top) + (spare * Lean);
        var (placed, fullRows, leftOver) = (0, Count / columns, Count % columns);
        for (var i = 0; i < Slots; i++)
        {
            if (Item(i) is { } item)
            {
                var indent = CentersLastRow && placed / columns == fullRows ? (columns - leftOver) / 2f : 0;
                item.Place(origin + (new Vector2(indent + (placed % columns), placed / columns) * step), cell);
                placed++;
            }
        }
    }

    private int ColumnsAt(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width - Padding.Total.X + Spacing + 0.01f) / MathF.Max(1, CellSize.X + Spacing)));
}
