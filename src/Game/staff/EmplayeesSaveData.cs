namespace Tollbridge.Game;

/// <summary>The file "EmployeesData".</summary>
[Serializable]
public class EmplayeesSaveData
{
    public string? lastDailyRewardClaimId;
    public string? lastDailyRewardOutcome;
    public List<EmployeeSavableData> savedEmployees = [];
}

/// <summary>One worker on duty. The worker holds this same object, so its running duty time is what gets saved.</summary>
[Serializable]
public class EmployeeSavableData
{
    public string? dailyRewardClaimId;
    public int employeeType;
    public int employeeId;
    public int employeeState;
    public int workPointIndex;
    public float remDutyTime;
    public int departmentID;
    public bool isPermanent;
    public bool canAutoHire;
}
