/*
 * Turns a daily reward into a hired worker in two steps. TryCreateDailyEmployeeReward issues a
 * reward with a fresh claim id if its role has a post or is filled for good;
 * TryGrantDailyEmployeeReward later settles it, hiring through TryEmploy where needed. The claim
 * id is kept both in the save data and on the worker's record, and a grant checks both before it
 * hires.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tollbridge.Game;

// The worker that a week of daily rewards earns. Granting is safe to repeat: a claim id is honoured once.
public partial class EmployeeManager
{
    private const string RewardGranted = "{0} hired for 7 in-game days!";
    /// <summary>
    /// TryGrantDailyEmployeeReward recognises a void outcome by the words "permanent employee" in
    /// the saved text, so they must stay here and out of RewardGranted.
    /// </summary>
    private const string RewardVoid = "{0} reward skipped: your permanent employee is already hired.";

    public int FindDailyRewardDepartment(EmployeeType type) => departments.FindIndex(department => department.deptEmployeeType == type);

    public string GetDailyRewardEmployeeName(EmployeeType type) => DepartmentOf(type)?.deptName ?? type.ToString();

    /// <summary>The workplace of the department's first worker, whom the reward replaces; else a free one; else -1.</summary>
    public int GetDailyRewardWorkplace(int departmentIndex)
    {
        // The index must be valid: callers here first rule out the -1 that
        // FindDailyRewardDepartment gives for an unknown type.
        var department = departments[departmentIndex];
        return DailyEmployeeRules.FindWorkplace(
            hasPermanent: saveData.savedEmployees.Exists(record => record.employeeType == (int)department.deptEmployeeType && record.isPermanent),
            [.. saveData.savedEmployees.Where(record => record.employeeType == (int)department.deptEmployeeType).Select(record => record.workPointIndex)],
            [.. department.departmentsWorkPlaces.Select(place => place.isUnlocked && !place.isOccupied)]);
    }

    public bool TryCreateDailyEmployeeReward(EmployeeType type, float dutySeconds, [NotNullWhen(true)] out DailyEmployeeReward? reward)
    {
        // A duty time below one second is raised to 1, since a worker's duty ends once it reaches
        // zero.
        reward = isDataInitialized && (FindRewardPost(type, 0) is not null || IsFilledForGood(type))
            ? new() { claimId = NewClaimId(), employeeType = (int)type, dutySeconds = Math.Max(dutySeconds, 1) }
            : null;
        return reward is not null;
    }

    /// <param name="message">Its placeholder is for the worker's name.</param>
    public bool TryGrantDailyEmployeeReward(DailyEmployeeReward? reward, [NotNullWhen(true)] out string? message)
    {
        message = null;
        if (!isDataInitialized || string.IsNullOrEmpty(reward?.claimId))
        {
            return false;
        }

        // A repeated claim succeeds without hiring and gets its message back from the saved
        // outcome.
        if (reward.claimId == saveData.lastDailyRewardClaimId)
        {
            message = saveData.lastDailyRewardOutcome?.Contains("permanent employee") == true ? RewardVoid : RewardGranted;
            return true;
        }

        // A role that is filled for good makes the reward void rather than lost: the claim stands, and no one is hired.
        bool isVoid = IsFilledForGood((EmployeeType)reward.employeeType);
        // A record that already carries this claim id counts as hired, so only the claim is left
        // to note. If hiring fails, the claim stays unspent and can be tried again.
        if (!isVoid && !saveData.savedEmployees.Exists(record => record.dailyRewardClaimId == reward.claimId) && !TryEmploy(reward))
        {
            return false;
        }

        saveData.lastDailyRewardClaimId = reward.claimId;
        saveData.lastDailyRewardOutcome = message = isVoid ? RewardVoid : RewardGranted;
        return true;
    }

    private bool IsFilledForGood(EmployeeType type) =>
        FindDailyRewardDepartment(type) is >= 0 and var department && GetDailyRewardWorkplace(department) == DailyEmployeeRules.DiscardForPermanent;

    /// <summary>
    /// 32 hex digits: 16 of time, then two random groups of 8.
    /// </summary>
    private static string NewClaimId() => $"{Time.UtcNow.Ticks:x16}{Chance.Range(0, int.MaxValue):x8}{Chance.Range(0, int.MaxValue):x8}";

    /// <summary>
    /// Null as soon as one link is missing: the department, a workplace, the entry at that index,
    /// or an Employee on its template.
    /// </summary>
    private (int Department, int Place, EmployeeData Entry)? FindRewardPost(EmployeeType type, int employeeIndex) =>
        FindDailyRewardDepartment(type) is >= 0 and var department
        && GetDailyRewardWorkplace(department) is >= 0 and var place
        && departments[department].avlEmployees.ElementAtOrDefault(employeeIndex) is { } entry
        && entry.template?.Get<Employee>() is not null
            ? (department, place, entry)
            : null;

    private bool TryEmploy(DailyEmployeeReward reward)
    {
        // Looked up afresh, since workplaces may have changed after the reward was created.
        if (FindRewardPost((EmployeeType)reward.employeeType, reward.employeeIndex) is not var (department, placeIndex, entry))
        {
            return false;
        }

        var place = departments[department].departmentsWorkPlaces[placeIndex];
        var record = NewRecord(department, reward.employeeIndex, placeIndex, reward.dutySeconds);
        record.dailyRewardClaimId = reward.claimId;

        // Made before anyone is dismissed, so a failure here leaves the present worker in place.
        var worker = entry.template.Create(place.spawnPoint.Position, place.spawnPoint.Rotation);
        try
        {
            // Copied to an array because OnEndDuty has the manager remove the worker during the
            // loop.
            foreach (var replaced in Workers.Where(w => w.savableData.employeeType == record.employeeType && w.savableData.workPointIndex == placeIndex).ToArray())
            {
                (replaced.savableData.canAutoHire, replaced.savableData.remDutyTime) = (false, 0);
                replaced.OnEndDuty();
            }
            // Comes after the dismissals, because OnEndDuty clears isOccupied on this same place.
            Employ(worker, record, entry, place);
        }
        catch
        {
            place.isOccupied = false;
            worker.Destroy();
            // Holding this very record shows that the worker got it in OnSpawn. Before that he has
            // a blank one with workPointIndex 0, and unregistering would enable the offer at the
            // wrong stand.
            if (worker.Require<Employee>() is var halfMade && halfMade.savableData == record)
            {
                halfMade.UnRegisterWithWorkManager();
            }

            throw;
        }

        // Saved only once the worker is in place, so a failed hire leaves no record.
        saveData.savedEmployees.Add(record);
        ObjectiveHooks.OnEmployeeHired(entry.employeeType);
        Log.Guard(() => EmployeesUIManager.instance?.OnSpawnNewEmployee(entry, worker));
        return true;
    }
}
