namespace Tollbridge.Game;

/// <summary>The tab that lists the workers on duty.</summary>
public sealed class EmployeesUIManager : DepartmentTab
{
    public static EmployeesUIManager instance = null!;

    public SceneObject firingConfirmPanel = null!;

    private EmployeeUIBtn? curSelectedEmpBtn;
    private int lastHiredDept = -1;

    /// <summary>
    /// The department of the last hire, else the first that has anyone: opening on the first department's "Nobody works here yet."
    /// just after a feeder was hired read as if he had not been.
    /// </summary>
    public override int OpeningSection =>
        lastHiredDept >= 0 && HasRows(lastHiredDept) ? lastHiredDept : Enumerable.Range(0, deptRefs.Count).FirstOrDefault(HasRows);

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
        lastHiredDept = index;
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

    private bool HasRows(int deptIndex) => deptRefs[deptIndex].Rows.Children.Count > 0;
}
