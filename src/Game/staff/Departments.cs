namespace Tollbridge.Game;

/// <summary>One kind of worker: who can be hired, and where they work.</summary>
public class Departments
{
    public string deptName = "";
    public int reqLevel;
    public EmployeeType deptEmployeeType;
    public Employeestate defaultState;

    /// <summary>Indexed by employee id.</summary>
    public List<EmployeeData> avlEmployees = [];

    public List<DepartmentsWorkPlace> departmentsWorkPlaces = [];
}

/// <summary>Where one worker appears, works, idles and leaves.</summary>
public class DepartmentsWorkPlace
{
    [StandingPoint]
    public SceneObject workPoint = null!;
    public SceneObject spawnPoint = null!;
    [StandingPoint]
    public SceneObject restPoint = null!;
    [StandingPoint]
    public SceneObject leavingPoint = null!;
    public bool isOccupied;
    public bool isUnlocked;
}
