namespace Tollbridge.Content;

// Where an element stands and how it arranges its children. Each returns the element, so they chain.
public static partial class Widgets
{
    extension<T>(T element)
        where T : UiElement
    {
        /// <summary>Pins it to a place of its parent, and out of the parent's layout. X goes right and Y up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            element.Rect.Pin(anchor, new(x, y));
            element.Rect.IgnoresLayout = true;
            return element;
        }

        /// <summary>A fixed size. In a column a width of 0 is the column's.</summary>
        public T Sized(float width, float height) => element.Wide(width).Tall(height);

        public T Wide(float width)
        {
            element.Rect.FitWidth = false;
            element.Rect.Size = element.Rect.Size with { X = width };
            return element;
        }

        public T Tall(float height)
        {
            element.Rect.FitHeight = false;
            element.Rect.Size = element.Rect.Size with { Y = height };
            return element;
        }

        /// <summary>As wide as its content, up to a limit, and no narrower than any width it was given.</summary>
        public T FitWidth(float most = float.PositiveInfinity)
        {
            element.Rect.FitWidth = true;
            element.Rect.MaxWidth = most;
            return element;
        }

        /// <summary>The least size of something that takes its size from its content.</summary>
        public T AtLeast(float width, float height)
        {
            element.Rect.Size = new(width, height);
            return element;
        }

        /// <summary>Fills its parent but for a margin, whatever the parent's layout.</summary>
        public T Fill(Insets margin = default)
        {
            element.Sized(0, 0).Rect.Stretch(margin);
            element.Rect.IgnoresLayout = true;
            return element;
        }

        /// <summary>Takes a share of the spare width of a row, or of the spare height of a column.</summary>
        public T Grow(float share = 1)
        {
            element.Rect.Share = share;
            return element.Owner.Parent?.Has<ColumnLayout>() == true ? element.Tall(0) : element.Wide(0);
        }

        /// <summary>Arranges its children side by side, and unless it has been sized takes its size from them.</summary>
        public T AsRow(float spacing = 8, Insets padding = default, Anchor align = Anchor.Left, bool stretch = false) =>
            element.Arranged(new RowLayout { Spacing = spacing, Padding = padding, Align = align, StretchAcross = stretch });

        public T AsColumn(float spacing = 8, Insets padding = default, Anchor align = Anchor.Top, bool stretch = false) =>
            element.Arranged(new ColumnLayout { Spacing = spacing, Padding = padding, Align = align, StretchAcross = stretch });

        public T AsGrid(float cellWidth, float cellHeight, int columns = 0, float spacing = 10, Insets padding = default) =>
            element.Arranged(new GridLayout { CellSize = new(cellWidth, cellHeight), Columns = columns, Spacing = spacing, Padding = padding });

        public T Named(string name)
        {
            element.Owner.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Owner.Active = false;
            return element;
        }

        /// <summary>Lets clicks and keys through to whatever lies beneath: for messages.</summary>
        public T ClickThrough()
        {
            (element.Owner.Get<UiGroup>() ?? element.Owner.Add<UiGroup>()).BlocksPointer = false;
            return element;
        }

        private T Arranged(Layout layout)
        {
            var rect = element.Rect;
            element.Owner.Add(layout);
            var inColumn = element.Owner.Parent?.Has<ColumnLayout>() == true && !rect.IgnoresLayout;
            var inRow = element.Owner.Parent?.Has<RowLayout>() == true && !rect.IgnoresLayout;
            var spans = rect.UpperAnchor - rect.LowerAnchor;
            rect.FitWidth |= rect.Size.X == 0 && spans.X == 0 && !inColumn && !(inRow && rect.Share > 0);
            rect.FitHeight |= rect.Size.Y == 0 && spans.Y == 0 && !(inColumn && rect.Share > 0);
            return element;
        }
    }

    /// <summary>Keeps clicks and keys from whatever lies beneath.</summary>
    public static Picture Blocking(this Picture picture)
    {
        picture.BlocksPointer = true;
        return picture;
    }
}
