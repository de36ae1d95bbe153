namespace Tollbridge.Engine;

/// <summary>Fades or switches off a rectangle and everything inside it.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls inside are greyed out.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, clicks pass through everything inside.</summary>
    public bool BlocksPointer { get; set; } = true;
}
