namespace Tollbridge.Game;

/// <summary>The board beside the workers' porch. Staff are hired on the computer's Staff page, which the board opens.</summary>
public sealed class HelpWantedBoard : Component, InteractableObjects
{
    public void OnHoverItems()
    {
        Hover.Prompt("Tap to Hire Staff");
        this.SetOutline(true);
    }

    public void OnInteract()
    {
        var ui = UIController.instance;
        ui.OnPressPC();
        if (ui.pcClickPanel.Active)
        {
            ui.OnPcTabPressed(UIController.StaffTab);
        }
    }

    public void TurnOffOutline() => this.SetOutline(false);
}
