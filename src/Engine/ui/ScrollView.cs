namespace Tollbridge.Engine;

/// <summary>
/// A window onto a larger rectangle, moved by the wheel and by dragging, never past its ends.
/// The content hangs from the top left: its offset goes up as the list scrolls down, and below 0 as it scrolls right.
/// </summary>
public class ScrollView : UiControl
{
    private const float WheelStep = 90;
    private const float Friction = 5;
    private const float RestingSpeed = 8;

    private bool dragging;

    public ScrollView() => ShowsState = false;

    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Units a second at which the content glides on after a drag.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How far the content can move on each axis.</summary>
    public Vector2 Range => Vector2.Max(default, Content.Extent - Rect.Extent) * Axes;

    /// <summary>How far the content has moved from its left and top ends: 0 to 1 on each axis.</summary>
    public Vector2 Progress
    {
        get => Content.Offset * new Vector2(-1, 1) / Vector2.Max(Range, new(0.001f));
        set => Move((value * Range * new Vector2(-1, 1)) - Content.Offset);
    }

    protected internal override bool KeepsDrag => true;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void Stop() => Velocity = default;

    /// <summary>Centres something inside the content, unless it is wholly in view already.</summary>
    public void ScrollIntoView(UiRect target)
    {
        var (view, area) = (Rect.ScreenArea, target.ScreenArea);
        if (view.Grown(1).Intersect(area) != area)
        {
            Stop();
            Move((Rect.Extent / 2) - Rect.FromScreen(area.Center));
        }
    }

    /// <summary>The wheel turned by this many notches, positive away from the player.</summary>
    protected internal virtual void OnWheel(float notches)
    {
        Stop();
        Move(Vertical ? new(0, -notches * WheelStep) : new(notches * WheelStep, 0));
    }

    protected internal override void OnPointerDown(Vector2 position)
    {
        dragging = true;
        Stop();
    }

    protected internal override void OnDrag(Vector2 position, Vector2 moved)
    {
        var step = Rect.FromScreen(position) - Rect.FromScreen(position - moved);
        Velocity = Vector2.Lerp(Velocity, step * Axes / MathF.Max(Time.RealDelta, 0.001f), 0.5f);
        Move(step);
    }

    protected internal override void OnPointerUp() => dragging = false;

    protected override void OnAfterFrame()
    {
        if (dragging)
        {
            return;
        }

        Velocity = Velocity.Length() < RestingSpeed ? default : Velocity * MathF.Exp(-Friction * Time.RealDelta);
        Move(Velocity * Time.RealDelta);
    }

    private void Move(Vector2 by)
    {
        var (range, to) = (Range, Content.Offset + (by * Axes));
        Content.Offset = new(Horizontal ? Math.Clamp(to.X, -range.X, 0) : to.X, Vertical ? Math.Clamp(to.Y, 0, range.Y) : to.Y);
    }
}

/// <summary>The bar beside a vertical scroll view. Its thumb shows only while there is something to scroll.</summary>
public sealed class ScrollBar : UiControl
{
    private const float ShortestThumb = 32;

    public ScrollView View { get; set; } = null!;

    /// <summary>Pinned to the top of the bar.</summary>
    public UiRect Thumb { get; set; } = null!;

    protected internal override bool KeepsDrag => true;

    protected internal override void OnPointerDown(Vector2 position)
    {
        if (View.IsRunning && Thumb.Owner.Active)
        {
            var below = Rect.Height - Rect.FromScreen(position).Y - (Thumb.Height / 2);
            View.Progress = new(0, below / MathF.Max(1, Rect.Height - Thumb.Height));
        }
    }

    protected internal override void OnDrag(Vector2 position, Vector2 moved) => OnPointerDown(position);

    protected override void OnAfterFrame()
    {
        Thumb.Owner.Active = View.Range.Y > 1;
        if (Thumb.Owner.Active)
        {
            var length = MathF.Max(ShortestThumb, Rect.Height * View.Rect.Height / View.Content.Height);
            Thumb.Size = Thumb.Size with { Y = length };
            Thumb.Offset = new(0, -View.Progress.Y * (Rect.Height - length));
        }
    }
}
