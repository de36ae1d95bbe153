/*
 * Shows one worker's name, tag, remaining duty time and auto-hire choice. InitializeEmployeeBtn
 * has to bind the worker first; from then on OnFrame follows him and removes the row once he is
 * gone or leaving. Firing goes through EmployeesUIManager, which asks for confirmation and then
 * calls OnFireEmployee.
 */
namespace Tollbridge.Game;

/// <summary>A row of the staff list. It goes when its worker does.</summary>
public sealed class EmployeeUIBtn : Component
{
    public Label employeeHeading = null!;
    public Label tagText = null!;
    public Picture employeeTagImg = null!;
    public Picture employeeDisplayImg = null!;
    public Label remTimeText = null!;
    public Toggle autoHireBtn = null!;

    private Employee? employeeRef;
    private int deptPanelIndex;
    private DutyClock clock;

    /// <summary>
    /// Reads employeeRef unchecked, so callers test Exists first. Type 3 with id 0 gives "3_0".
    /// </summary>
    private string Who => $"{employeeRef!.savableData.employeeType}_{employeeRef.savableData.employeeId}";

    public void InitializeEmployeeBtn(SceneObject worker, EmployeeData data, int deptIndex)
    {
        (employeeRef, deptPanelIndex) = (worker.Require<Employee>(), deptIndex);
        L10n.Set(employeeHeading, data.GetDisplayName());
        L10n.Set(tagText, data.employeeTag);
        (employeeTagImg.Sprite, employeeDisplayImg.Sprite) = (data.tagSprite, data.displayImg);
        autoHireBtn.Owner.Active = GameManager.instance.autoHireEmployee;
        autoHireBtn.SetSilently(employeeRef.savableData.canAutoHire);
    }

    public void OnFirePressed() => EmployeesUIManager.instance.EnableConfirmationPanel(this);

    public void OnFireEmployee()
    {
        // The worker may have gone while the confirmation was open.
        if (!employeeRef.Exists())
        {
            return;
        }

        employeeRef.OnEndDuty();
        GameManager.instance.CallFireBase($"EmpFrd_{Who}");
        RemoveBtn();
    }

    public void OnAutoHireEmployee(bool state)
    {
        if (!employeeRef.Exists())
        {
            return;
        }

        employeeRef.savableData.canAutoHire = state;
        GameManager.instance.CallFireBase(state ? $"EmpAutoHired_{Who}" : $"EmpUndoAutoHire_{Who}");
    }

    protected override void OnFrame()
    {
        if (employeeRef.Exists() && employeeRef.employeestate != Employeestate.Leaving)
        {
            clock.Show(remTimeText, "Remaining Time: {0}D : {1}H : {2}M", employeeRef.savableData.remDutyTime);
        }
        else
        {
            RemoveBtn();
        }
    }

    // Out of the list at once, so that rows which go in the same frame count each other.
    private void RemoveBtn()
    {
        Owner.Active = false;
        Owner.Parent = null;
        Owner.Destroy();
        // Counted after the row is detached: if it was the last, 0 + 0 > 0 fails and the note
        // replaces the list.
        EmployeesUIManager.instance.SetContainerLength(deptPanelIndex, 0);
    }
}
