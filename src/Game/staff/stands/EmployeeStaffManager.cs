namespace Tollbridge.Game;

/// <summary>Shows the hire stands of one kind of worker, from a level on, for the workplaces that nobody holds.</summary>
public abstract class EmployeeStaffManager : Component
{
    /// <summary>The stand of each workplace, in the order of the workplaces.</summary>
    public SceneObject[] rvObjects = [];

    public int requiredLevel;
    public List<SceneObject> staff = [];

    public abstract EmployeeType StaffType { get; }

    public static EmployeeStaffManager? Of(EmployeeType type) => Scene.All<EmployeeStaffManager>().Find(manager => manager.StaffType == type);

    public static void EnableAllRanchStaffUponRequiredLevelReached()
    {
        GoatMilkmanManager.instance?.EnableAllUponRequiredLevelReached();
        GoatMilkPickerManager.instance?.EnableAllUponRequiredLevelReached();
        EggLoaderManager.instance?.EnableAllUponRequiredLevelReached();
        MeatLoaderManager.instance?.EnableAllUponRequiredLevelReached();
        WoolBoxLoaderManager.instance?.EnableAllUponRequiredLevelReached();
    }

    public void AddToStaff(SceneObject worker) => staff.AddOnce(worker);

    public void RemoveFromStaff(SceneObject worker) => staff.Remove(worker);

    public virtual void SetRV(int id, bool active) => rvObjects.ElementAtOrDefault(id)?.Active = active;

    public void EnableRV(int id) => SetRV(id, true);

    public void DisableRV(int id) => SetRV(id, false);

    public virtual void EnableAllUponRequiredLevelReached()
    {
        if (!IsLevelReached)
        {
            return;
        }

        var occupied = EmployeeManager.Instance.Workers.Select(worker => worker.savableData).Where(record => record.employeeType == (int)StaffType).ToList();
        for (var i = 0; i < rvObjects.Length; i++)
        {
            SetRV(i, !occupied.Exists(record => record.workPointIndex == i));
        }
    }

    protected bool IsLevelReached => PlayerDataManager.instance.playerData.playerLevel >= requiredLevel;
}

/// <summary>Gives each kind of stand manager its <c>instance</c>. A second one in the scene removes itself.</summary>
public abstract class EmployeeStaffManager<TSelf>(EmployeeType type) : EmployeeStaffManager
    where TSelf : EmployeeStaffManager<TSelf>
{
    public static TSelf instance = null!;

    public override EmployeeType StaffType => type;

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Owner.Destroy();
        }
        else
        {
            instance = (TSelf)this;
        }
    }
}
