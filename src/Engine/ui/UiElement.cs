namespace Tollbridge.Engine;

/// <summary>Anything that lives in a <see cref="UiRect"/>.</summary>
public abstract class UiElement : Component
{
    private UiRect? rect;

    public UiRect Rect => rect ??= Owner.Require<UiRect>();

    protected override void OnEnabled() => Rect.Invalidate();

    protected override void OnDisabled() => Rect.Invalidate();

    /// <summary>Stores a value that the layout depends on. Storing the same value again costs nothing.</summary>
    private protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        stored = value;
        if (IsRunning)
        {
            Rect.Invalidate();
        }

        return true;
    }
}
