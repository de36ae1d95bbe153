namespace Tollbridge.Engine;

/// <summary>A switch, or one choice among its siblings.</summary>
public sealed class Toggle : UiControl
{
    public Action<bool>? Changed;
    private bool isOn;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>Turning this on turns its exclusive siblings off, and a click cannot turn it off.</summary>
    public bool Exclusive { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        Mark?.Active = on;
        if (!on || !Exclusive || Owner.Parent is not { } parent)
        {
            return;
        }

        foreach (var sibling in parent.Children)
        {
            if (sibling != Owner && sibling.Get<Toggle>() is { Exclusive: true } other)
            {
                other.IsOn = false;
            }
        }
    }

    protected internal override void OnClick() => IsOn = Exclusive || !isOn;
}
