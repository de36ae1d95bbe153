/*
 * Turns a pointer position along its rectangle into a number from Min to Max. Pressing and
 * dragging both assign Value, which stores and shows the number through SetSilently, then raises
 * Changed only if it differs. New limits take effect at the next assignment.
 */
namespace Tollbridge.Engine;

/// <summary>A number chosen by dragging along a track.</summary>
public sealed class Slider : UiControl
{
    public Action<float>? Changed;
    private float current;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool SnapsToWhole { get; set; }

    /// <summary>The part of the track that fills up to the value.</summary>
    public Picture? Filled { get; set; }

    public UiRect? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
            {
                Changed?.Invoke(current);
            }
        }
    }

    protected internal override bool KeepsDrag => true;

    public void SetSilently(float value)
    {
        // NaN would pass through Clamp, so it becomes Min. Rounding comes before clamping: with
        // Max 2.5, 2.7 rounds to 3 and ends at 2.5.
        current = float.IsNaN(value) ? Min : Math.Clamp(SnapsToWhole ? MathF.Round(value) : value, Min, Max);
        var along = Maths.Progress(Min, Max, current);
        Filled?.Fill = along;
        Handle?.LowerAnchor = Handle.UpperAnchor = new(along, 0.5f);
    }

    protected internal override void OnPointerDown(Vector2 position) =>
        Value = Maths.Lerp(Min, Max, Rect.FromScreen(position).X / Rect.Width);

    protected internal override void OnDrag(Vector2 position, Vector2 moved) => OnPointerDown(position);
}
