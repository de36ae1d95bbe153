/*
 * Defines staff components that hold little state: most methods have empty bodies, and the queries
 * return a constant. Employee keeps the state it is given, and the worker classes derived from it
 * inherit that. Most managers put themselves in a static field in OnCreated, so code that reaches
 * one through the field has to run after that, and the newest instance wins.
 */
namespace Tollbridge.Game;

/// <summary>
/// Any state is accepted without checking the transition. A new worker starts at MovingToWorkPlace,
/// the member numbered 0.
/// </summary>
public class Employee : Component { public Employeestate employeestate; public void ChangeEmployeeState(Employeestate state) => employeestate = state; }
public class Cashier : Employee { public void UponEmployeeRest() { } }
/// <summary>
/// The answer is false for any box, null included.
/// </summary>
public class MammalFeeder : Employee { public static bool IsBoxClaimed(SceneObject? box) => false; }
/// <summary>
/// Like IsBoxClaimed, this never looks at its argument, so null is accepted.
/// </summary>
public class SheepTrimmerWorker : Employee { public static bool IsAssignedToLiveEmployee(ItemPickandPlace? sheepItem) => false; }
public class EmployeeRV : Component { public void SetEmployeeToIdle() { } }
/// <summary>
/// The steps end before any wait, leaving departments as it was and spawning nobody.
/// </summary>
public class EmployeeManager : Component { public List<Departments> departments = []; public static EmployeeManager Instance = null!; protected override void OnCreated() => Instance = this; public Steps InitializeEmployeeData() { yield break; } }
/// <summary>
/// Static, so it can be called with no instance created.
/// </summary>
public class EmployeeStaffManager : Component { public static void EnableAllRanchStaffUponRequiredLevelReached() { } }
public class CashierManager : Component { public static CashierManager instance = null!; protected override void OnCreated() => instance = this; public void EnableAllCashierUponRequiredLevelReached() { } }
public class OperationOfficerManager : Component { public static OperationOfficerManager instance = null!; protected override void OnCreated() => instance = this; public void EnableAllCashierUponRequiredLevelReached() { } }
public class ServiceofficerManager : Component { public static ServiceofficerManager instance = null!; protected override void OnCreated() => instance = this; public void EnableAllCashierUponRequiredLevelReached() { } }
public class MammalsFeedManager : Component { public static MammalsFeedManager instance = null!; protected override void OnCreated() => instance = this; public void EnableAllMammalFeederUponRequiredLevelReached() { } }
public class MilkmanManager : Component { public static MilkmanManager instance = null!; protected override void OnCreated() => instance = this; public void EnableAllMilkmanUponRequiredLevelReached() { } }
public class MilkPickerManager : Component { public static MilkPickerManager instance = null!; protected override void OnCreated() => instance = this; public void EnableAllMilkPickerUponRequiredLevelReached() { } }
public class MilkTransporterManager : Component { public static MilkTransporterManager instance = null!; protected override void OnCreated() => instance = this; public void EnableAllMilkTransporterUponRequiredLevelReached() { } }
public class SheepTrimmerManager : Component { public static SheepTrimmerManager instance = null!; protected override void OnCreated() => instance = this; public void EnableAllSheepTrimmerUponRequiredLevelReached() { } }
/// <summary>
/// The list starts empty and nothing in this class fills it.
/// </summary>
public class TechnicianManager : Component { public static TechnicianManager instance = null!; protected override void OnCreated() => instance = this; public void EnableAllTechnicianUponRequiredLevelReached() { } public List<ProcessingMachines> brokenScanners = []; }
