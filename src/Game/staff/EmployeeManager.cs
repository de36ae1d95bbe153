/*
 * Loads the staff records, puts saved workers back at their workplaces, hires new ones and answers
 * lookups about departments and workers. A restored record and a new hire meet in Employ, which
 * hands the record to the worker and lists him in spawnedEmployees. The records live in saveData,
 * apart from that list, so dropping a worker for good takes both OnRemoveEmployee and
 * OnRemoveEmployeeData. InitializeEmployeeData has to run to its end before SaveData writes
 * anything.
 */
namespace Tollbridge.Game;

/// <summary>The departments, the workers on duty, and their file.</summary>
public partial class EmployeeManager : Component
{
    private const string SaveName = "EmployeesData";

    /// <summary>The one department whose workplaces need no unlocking.</summary>
    private const int AlwaysOpenDepartment = 1;

    /// <summary>
    /// Null until OnCreated runs, despite the null!; a later instance replaces an earlier one.
    /// </summary>
    public static EmployeeManager Instance = null!;

    /// <summary>A department's index is saved with its workers: add new ones at the end.</summary>
    public List<Departments> departments = [];

    public SceneObject permeanentSpawnPointForEmployee = null!;

    /// <summary>Everyone on duty; a worker who is leaving is not.</summary>
    public List<SceneObject> spawnedEmployees = [];

    public EmplayeesSaveData saveData = new();
    /// <summary>
    /// False until each saved record has been tried. Without it, a save before loading would
    /// replace the file with an empty list.
    /// </summary>
    public bool isDataInitialized;

    /// <summary>
    /// Evaluated anew at each enumeration, so adding or removing a worker inside a loop over it
    /// makes the next step throw.
    /// </summary>
    public IEnumerable<Employee> Workers => spawnedEmployees.Where(worker => worker.Exists()).Select(worker => worker.Require<Employee>());

    public Steps InitializeEmployeeData()
    {
        LoadData();
        yield return Wait.Frame;
        // The copy lets a record be removed while its worker spawns without breaking the loop.
        foreach (var record in saveData.savedEmployees.ToArray())
        {
            SpawnSavedEmployee(record);
        }

        isDataInitialized = true;
        GameController.instance.AddSavingAction(SaveData);
    }

    public void LoadData()
    {
        // A null result, list or entry is repaired here, so later code reads savedEmployees and
        // its records unchecked.
        saveData = SerializationManager.LoadFile<EmplayeesSaveData>(SaveName) ?? new();
        (saveData.savedEmployees ??= []).RemoveAll(record => record is null);
    }

    public void SaveData()
    {
        if (isDataInitialized)
        {
            SerializationManager.SaveAtomic(saveData, SaveName);
        }
    }

    public void SaveEmployeeDataImmediately()
    {
        if (!isDataInitialized)
        {
            throw new InvalidOperationException("Employee data has not finished loading.");
        }

        SaveData();
    }

    /// <summary>A record that fits no department is passed over, and stays in the file.</summary>
    public void SpawnSavedEmployee(EmployeeSavableData emp)
    {
        // When EntryOf finds an entry its department exists too, which makes the ! hold. A
        // workplace index out of range, negative included, gives null.
        if (EntryOf(emp) is { } entry && DepartmentOf((EmployeeType)emp.employeeType)!.departmentsWorkPlaces.ElementAtOrDefault(emp.workPointIndex) is { } place)
        {
            Employ(entry.template.Create(permeanentSpawnPointForEmployee), emp, entry, place);
        }
    }

    /// <summary>
    /// The indices must be valid, since the lists throw on others, and callers check first that the
    /// workplace is free. Duty time becomes seconds: 2 days of 10 minutes give 10 * 2 * 60 = 1200.
    /// </summary>
    public void SpawnNewEmployee(int departmentId, int emloyeeId, int workPlaceIndex, float dutyTimeInDays, bool autoHire)
    {
        var department = departments[departmentId];
        var entry = department.avlEmployees[emloyeeId];
        var record = NewRecord(departmentId, emloyeeId, workPlaceIndex, GameController.instance.dayCycleMinutes * dutyTimeInDays * 60);
        record.canAutoHire = autoHire;

        var worker = entry.template.Create();
        Employ(worker, record, entry, department.departmentsWorkPlaces[workPlaceIndex]);
        // Only a hire adds its record; a restored one is already in the list.
        saveData.savedEmployees.Add(record);
        // With no list tab yet, nothing is lost: its Fill later reads Workers.
        EmployeesUIManager.instance?.OnSpawnNewEmployee(entry, worker);
        ObjectiveHooks.OnEmployeeHired(department.deptEmployeeType);
    }

    public void OnRemoveEmployee(SceneObject worker) => spawnedEmployees.Remove(worker);

    public void OnRemoveEmployeeData(EmployeeSavableData data) => saveData.savedEmployees.Remove(data);

    /// <summary>
    /// The first match wins, so two departments of one type would both resolve to the earlier.
    /// </summary>
    public Departments? DepartmentOf(EmployeeType type) => departments.Find(department => department.deptEmployeeType == type);

    /// <summary>
    /// The employeeId is a position in avlEmployees, so reordering that list changes whom a saved
    /// record means.
    /// </summary>
    public EmployeeData? EntryOf(EmployeeSavableData record) =>
        DepartmentOf((EmployeeType)record.employeeType)?.avlEmployees.ElementAtOrDefault(record.employeeId);

    public bool IsWorkplaceUnlocked(int deptId, int workplaceIndex) => WorkplacesOf(deptId).ElementAtOrDefault(workplaceIndex)?.isUnlocked == true;

    public void SetDeptWorkPlaceLockState(EmployeeType deptType, int workPlaceIndex, bool isUnlocked) =>
        DepartmentOf(deptType)?.departmentsWorkPlaces.ElementAtOrDefault(workPlaceIndex)?.isUnlocked = isUnlocked;

    /// <summary>The workplace that a new hire gets, or -1.</summary>
    public int GetWorkplaceIndex(int deptIndex) =>
        WorkplacesOf(deptIndex).FindIndex(place => !place.isOccupied && (place.isUnlocked || deptIndex == AlwaysOpenDepartment));

    /// <summary>The first free workplace, locked or not; else that of the department's first worker; else -1.</summary>
    public int GetWorkplaceIndexByDeptId(int deptIndex) => WorkplacesOf(deptIndex).FindIndex(place => !place.isOccupied) is >= 0 and var free
        ? free
        : Workers.FirstOrDefault(worker => worker.departmentId == deptIndex)?.savableData.workPointIndex ?? -1;

    public bool isAlreadyEmployeedSpawnedWithId(int deptId, int empId) => Workers.Any(worker => worker.departmentId == deptId && worker.employeeId == empId);

    public Employee? GetEmployeeByDeptIdAndWorkPlace(int departmentId, int workPlaceId) =>
        Workers.FirstOrDefault(worker => worker.departmentId == departmentId && worker.savableData.workPointIndex == workPlaceId);

    /// <summary>Sends the worker of a workplace away and returns his id, or -1.</summary>
    public int GetEmployeeIdByDeptId(int departmentId, int workPlaceId)
    {
        if (GetEmployeeByDeptIdAndWorkPlace(departmentId, workPlaceId) is not { } worker)
        {
            return -1;
        }

        worker.OnEndDuty();
        return worker.employeeId;
    }

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// An index out of range gives a new empty list, so lookups end in null or -1 instead of
    /// throwing.
    /// </summary>
    private List<DepartmentsWorkPlace> WorkplacesOf(int deptIndex) => departments.ElementAtOrDefault(deptIndex)?.departmentsWorkPlaces ?? [];

    private EmployeeSavableData NewRecord(int departmentId, int employeeId, int workPlaceIndex, float seconds) => new()
    {
        departmentID = departmentId,
        employeeType = (int)departments[departmentId].deptEmployeeType,
        employeeState = (int)departments[departmentId].defaultState,
        employeeId = employeeId,
        workPointIndex = workPlaceIndex,
        remDutyTime = seconds,
    };

    /// <summary>
    /// The record is attached before the worker is listed, because readers of Workers use his
    /// savableData at once.
    /// </summary>
    private void Employ(SceneObject worker, EmployeeSavableData record, EmployeeData entry, DepartmentsWorkPlace place)
    {
        worker.Require<Employee>().OnSpawn(record, place, entry.servingTime, entry.managerCommunicationDelay);
        spawnedEmployees.Add(worker);
    }
}
