namespace Tollbridge.Game;

/// <summary>The tab that lists the workers on duty.</summary>
public sealed class EmployeesUIManager : DepartmentTab
{
    public static EmployeesUIManager instance = null!;

    public SceneObject firingConfirmPanel = null!;

    private EmployeeUIBtn? curSelectedEmpBtn;

    public override void InitializeTab()
    {
        instance = this;
        base.InitializeTab();
    }

    public override void ResetPopUpPanels() => firingConfirmPanel.Active = false;

    public void OnSpawnNewEmployee(EmployeeData emp, SceneObject worker)
    {
        var index = deptRefs.FindIndex(references => references.department.deptEmployeeType == emp.employeeType);
        if (index < 0)
        {
            return;
        }

        AddRow<EmployeeUIBtn>(index).InitializeEmployeeBtn(worker, emp, index);
        SetContainerLength(index, 0);
    }

    public void EnableConfirmationPanel(EmployeeUIBtn row)
    {
        Click();
        curSelectedEmpBtn = row;
        firingConfirmPanel.Active = true;
    }

    public void OnConfirmFire()
    {
        OnCloseFirePanel();
        if (!curSelectedEmpBtn.Exists())
        {
            return;
        }

        UIController.instance.DisplayInstructions("Employee Fired");
        curSelectedEmpBtn.OnFireEmployee();
    }

    public void OnCloseFirePanel()
    {
        Click();
        firingConfirmPanel.Active = false;
    }

    protected override void Fill(int index, Departments department)
    {
        foreach (var worker in EmployeeManager.Instance.Workers.Where(worker => worker.savableData.employeeType == (int)department.deptEmployeeType))
        {
            AddRow<EmployeeUIBtn>(index).InitializeEmployeeBtn(worker.Owner, department.avlEmployees[worker.savableData.employeeId], index);
        }
    }
}
