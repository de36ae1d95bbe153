namespace Tollbridge.Engine;

/// <summary>While this runs the mouse turns the view, unless a panel is open or Tab is held.</summary>
public sealed class CapturesCursor : Component
{
    protected override void OnEnabled() => Ui.Captors++;

    protected override void OnDisabled() => Ui.Captors--;
}

/// <summary>Marks a panel: the cursor is free while it is shown, and is given back when it goes.</summary>
public sealed class FreesCursor : Component
{
    protected override void OnEnabled() => Ui.OpenPanels++;

    protected override void OnDisabled() => Ui.OpenPanels--;
}

/// <summary>
/// Marks a guide that points at a button, which may stand outside every panel: the cursor is free while it is enabled, so that a
/// click reaches the button, and is given back when it goes. It opens no panel, so <see cref="Ui.PanelOpen"/> does not count it.
/// </summary>
public sealed class OffersClick : Component
{
    protected override void OnEnabled() => Ui.Offers++;

    protected override void OnDisabled() => Ui.Offers--;
}

/// <summary>Marks a screen that covers the whole window, so that no time goes into drawing the world behind it.</summary>
public sealed class HidesWorld : Component
{
    protected override void OnEnabled() => Ui.Curtains++;

    protected override void OnDisabled() => Ui.Curtains--;
}
