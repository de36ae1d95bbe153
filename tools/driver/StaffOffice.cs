/*
 * Staffs a ranch by calling its managers directly, with FillEveryWorkplace hiring through Hire,
 * and opens the staff tab by clicking.
 */
namespace Tollbridge.Tools;

/// <summary>Short cuts to a staffed ranch.</summary>
public static class StaffOffice
{
    private const int StaffTab = 3;

    /// <summary>Hires for nothing, at the department's next free workplace.</summary>
    public static Employee Hire(EmployeeType type, float days = 1000)
    {
        var manager = EmployeeManager.Instance;
        var department = manager.FindDailyRewardDepartment(type);
        manager.SpawnNewEmployee(department, 0, manager.GetWorkplaceIndex(department), days, autoHire: false);
        // The last worker in the list is taken for the new one, so spawning must append to it
        // before returning.
        return manager.Workers.Last();
    }

    public static void FillEveryWorkplace()
    {
        foreach (var department in EmployeeManager.Instance.departments)
        {
            // Tested again after each hire, so the loop ends only once hiring has left no unlocked
            // place free.
            while (department.departmentsWorkPlaces.Exists(place => place.isUnlocked && !place.isOccupied))
            {
                Hire(department.deptEmployeeType);
            }
        }
    }

    public static void OpenPage(Driver game)
    {
        UIController.instance.OnPressPC();
        game.Seconds(0.3f);
        game.Click(UIController.instance.pcTabs[StaffTab].tabBtn.Owner);
        game.Seconds(0.3f);
    }
}
