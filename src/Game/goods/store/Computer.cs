namespace Tollbridge.Game;

/// <summary>A computer on the ranch, which opens the store.</summary>
public sealed class Computer : Component, InteractableObjects
{
    public void OnHoverItems()
    {
        Hover.Prompt("Tap to Open Game Store!");
        this.SetOutline(true);
    }

    public void OnInteract() => UIController.instance.OnPressPC();

    public void TurnOffOutline() => this.SetOutline(false);
}
