/*
 * Opens the computer panel when the player interacts with the terminal, unless one of two
 * stretches of the tutorial is under way, when interact only shows an instruction.
 */
namespace Tollbridge.Game;

/// <summary>A terminal in the world that opens the computer panel.</summary>
public class Laptop : Component, InteractableObjects
{
    private const string GateTask = "Open_Gate";

    public void OnHoverItems()
    {
        Hover.Prompt("Use Laptop");
        this.SetOutline(true);
    }

    public void OnInteract() => interact();

    public void TurnOffOutline() => this.SetOutline(false);

    public void interact()
    {
        // With BS_PrintMachine complete and BS_Leave not, for example, this returns before the
        // step is reported or the panel opens.
        if (IsBetween("BS_InValid", "Open_InvalidGate", "BS_PrintMachine_W", "BS_Leave_W")
            || IsBetween("BS_Open", GateTask, "BS_PrintMachine", "BS_Leave"))
        {
            UIController.instance.DisplayInstructions("Follow Tutorial Instruction");
            return;
        }

        Tutorial.Report("BS_Open", GateTask, "BS_Interact_Laptop");
        UIController.instance.OnPressPC();
        GameManager.instance.CallFireBase("tabOnLaptop");
    }

    /// <summary>
    /// True only while done is complete and open is not, so finishing the open step lifts the
    /// block.
    /// </summary>
    private static bool IsBetween(string area, string task, string done, string open) =>
        Tutorial.IsComplete(area, task, done) && !Tutorial.IsComplete(area, task, open);
}
