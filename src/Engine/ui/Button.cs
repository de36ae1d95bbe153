namespace Tollbridge.Engine;

/// <summary>Acts when it is clicked, or when one of its keys is pressed while it could be clicked.</summary>
public sealed class Button : UiControl
{
    public Action? Clicked;

    /// <summary>Where several buttons share a key, the topmost gets it. Mouse buttons count only while the cursor is captured.</summary>
    public Key[] Keys { get; set; } = [];

    /// <summary>A backdrop's middle is covered by the panel that it holds, which must not take its keys away.</summary>
    internal bool TakesKeys => IsUsable && Ui.ControlAt(Rect.ScreenArea.Center)?.Owner.IsInside(Owner) == true;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Ui.Buttons.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Ui.Buttons.Remove(this);
    }

    protected internal override void OnClick() => Clicked?.Invoke();
}
