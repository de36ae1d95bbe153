namespace Tollbridge.Engine;

/// <summary>
/// The root of a tree of rectangles. On the screen it fills the window. In the world it is the size of its own rectangle,
/// is read by someone looking along its forward axis, and takes no clicks.
/// </summary>
public sealed class Canvas : UiElement
{
    private Vector2 settledFor;
    private bool settling;

    public bool InWorld { get; init; }

    /// <summary>A screen canvas is drawn above those of a lower order, and gets clicks before them.</summary>
    public int Order { get; init; }

    public float UnitsPerMetre { get; set; } = 100;

    /// <summary>How far away a canvas in the world is still drawn, in metres.</summary>
    public float ViewDistance { get; set; } = 80;

    /// <summary>A canvas in the world turns about the vertical to face the viewer.</summary>
    public bool FacesViewer { get; set; }

    internal bool NeedsLayout { get; set; } = true;

    /// <summary>The box around a canvas in the world, as it hangs.</summary>
    public Bounds WorldBounds
    {
        get
        {
            var (size, pivot) = (Rect.Extent / UnitsPerMetre, Rect.Pivot);
            return new Bounds(new(-pivot.X * size.X, -pivot.Y * size.Y, 0), new((1 - pivot.X) * size.X, (1 - pivot.Y) * size.Y, 0)).Transformed(Owner.Matrix);
        }
    }

    internal Matrix3x2 RootTransform => InWorld
        ? Matrix3x2.CreateTranslation(-Rect.Pivot * Rect.ExtentIn(default))
        : new(Ui.Scale, 0, 0, -Ui.Scale, 0, Screen.Size.Y);

    protected override void OnEnabled()
    {
        NeedsLayout = true;
        Ui.Add(this);
    }

    protected override void OnDisabled() => Ui.Remove(this);

    internal void Settle()
    {
        var space = InWorld ? default : Ui.Size;
        if (settling || !Owner.ActiveInScene || (!NeedsLayout && space == settledFor))
        {
            return;
        }

        settling = true;
        NeedsLayout = false;
        settledFor = space;
        try
        {
            Rect.FitContent(default);
            Rect.Arrange(InWorld ? Rect.ExtentIn(default) : space);
        }
        finally
        {
            settling = false;
        }
    }
}
