namespace Tollbridge.Engine;

/// <summary>A rectangle that answers the mouse. Positions are pixels of the window.</summary>
public abstract class UiControl : UiElement
{
    /// <summary>When off, the control is greyed out; it still covers what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control lights up under the mouse and sinks when pressed.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>Interactable, and inside no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var at = Owner; at is not null; at = at.Parent)
            {
                if (at.Get<UiGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsRunning;
        }
    }

    /// <summary>A click on the middle of the control would reach it now.</summary>
    public bool CanBeClicked => IsUsable && Ui.ControlAt(Rect.ScreenArea.Center) == this;

    /// <summary>A drag that starts here stays here; other controls hand it to the scroll view around them.</summary>
    protected internal virtual bool KeepsDrag => false;

    protected internal virtual void OnPointerDown(Vector2 position)
    {
    }

    protected internal virtual void OnDrag(Vector2 position, Vector2 moved)
    {
    }

    protected internal virtual void OnPointerUp()
    {
    }

    /// <summary>Pressed and released on this control.</summary>
    protected internal virtual void OnClick()
    {
    }
}
