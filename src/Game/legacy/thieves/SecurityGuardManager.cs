/*
 * Keeps the list that guards add themselves to and remove themselves from, and shows or hides hire
 * stands by place index. Stand changes go through SetStand, which ignores an index outside the
 * list and a stand that is gone. AssignNearestThiefToGuard walks the hired guards and leaves the
 * choice of thief to TheifManager. The ad reward and the level checks turn to EmployeeManager for
 * hiring, place locks and the list of workers.
 */
namespace Tollbridge.Game;

/// <summary>The guards on duty and a hire stand for each guard work place. It gives thieves to guards.</summary>
public sealed class SecurityGuardManager : Component
{
    private const float AssignDelay = 0.5f;
    private const float StandsDelay = 1;
    private const int GuardDepartmentType = (int)EmployeeType.SecurityGuard;

    public static SecurityGuardManager instance = null!;

    public List<SceneObject> securityStaffHired = [];
    public List<AllGuardsData> securityGuards = [];
    public int securityGuardRequiredLevel;
    public int totalsecurityGuardSpawned;

    public void EnableSecurityGuardRV(int id) => SetStand(id, true);

    public void EnableDisableSecurityGuardAtWorkPlace(int id) => SetStand(id, true);

    public void DisableSecurityGuardRV(int id) => SetStand(id, false);

    public void DisableDisableSecurityGuardAtWorkPlace(int id) => SetStand(id, false);

    public void DisableRVSecurityGuard(int workPlace)
    {
        if (workPlace != -1)
        {
            SetStand(workPlace, false);
        }
    }

    public void AssignNearestThiefToGuard()
    {
        // Guards are served in list order and each choice is marked on the thief, so with one
        // thief and two guards the second gets none. The loop runs over a copy, so changes to
        // securityStaffHired do not disturb it.
        foreach (var guard in securityStaffHired.Select(guard => guard.Live()?.Get<GuardController>()).OfType<GuardController>().ToList())
        {
            if (!guard.Thief.Exists())
            {
                TheifManager.instance.AssignTheifToGuard(guard, float.PositiveInfinity);
            }
        }
    }

    public void AssignNearestThiefWithDelay() => After(AssignDelay, AssignNearestThiefToGuard);

    public bool CanShowThiefBusterBtn() => securityStaffHired.Count < securityGuards.Count;

    /// <summary>The reward of the thief-buster ad: a guard at the first free guard stand, as the stand's own hire would bring.</summary>
    public void ThiefBusterRewardSuccess()
    {
        UIController.instance.DisplayInstructions("SecurityGuard hired");
        var freePlace = securityGuards.FindIndex(place => place.securityGuardRV.Exists() && place.securityGuardRV.Active
            && place.securityGuardRV.Get<EmployeeRV>() is not null);
        if (freePlace < 0)
        {
            return;
        }

        var stand = securityGuards[freePlace].securityGuardRV.Require<EmployeeRV>();
        // The department's own record is checked as well, so a visible stand at an occupied place
        // brings no second guard; the stand is hidden either way.
        if (EmployeeManager.Instance.departments.ElementAtOrDefault(stand.deptIndex)?.departmentsWorkPlaces.ElementAtOrDefault(stand.workPlaceIndex)
            is { isOccupied: false })
        {
            EmployeeManager.Instance.SpawnNewEmployee(stand.deptIndex, stand.employeeData.employeeId, stand.workPlaceIndex, stand.dutyTime, autoHire: false);
        }

        DisableSecurityGuardRV(freePlace);
    }

    /// <summary>
    /// The id is compared with employeeId, so this takes an employee id, unlike the stand methods,
    /// which take a place index.
    /// </summary>
    public bool CanEnableSecurityGuard(int id) =>
        !securityStaffHired.Any(guard => guard.Live()?.Get<GuardController>() is { } hired && hired.employeeId == id);

    public List<int> GetOccopiedSecurityGuardWorkPlaces(int deptId) =>
        [.. EmployeeManager.Instance.Workers.Where(worker => worker.departmentId == deptId).Select(worker => worker.savableData.workPointIndex)];

    public void EnableAllSceuritysUponRequiredLevelReached()
    {
        if (PlayerDataManager.instance.playerData.playerLevel < securityGuardRequiredLevel)
        {
            return;
        }

        for (var i = 0; i < securityGuards.Count; i++)
        {
            SetStand(i, true);
            EmployeeManager.Instance.SetDeptWorkPlaceLockState(EmployeeType.SecurityGuard, i, true);
        }

        var department = EmployeeManager.Instance.departments.FindIndex(place => (int)place.deptEmployeeType == GuardDepartmentType);
        // Has to follow the loop that shows every stand; the other way round, the stands at
        // occupied places would come back.
        GetOccopiedSecurityGuardWorkPlaces(department).ForEach(DisableSecurityGuardRV);
    }

    public void EnableSecurityGuardsRV() => After(StandsDelay, () =>
    {
        // The unlock level at the first place decides for all the stands.
        var first = securityGuards.FirstOrDefault()?.securityGuardRV.Live()?.Get<EmployeeRV>();
        if (first.Exists() && PlayerDataManager.instance.playerData.playerLevel >= first.employeeData.unlockLevel)
        {
            EnableSecurityGuardsAtStart();
        }
    });

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            // The first manager stays; a later one removes its whole object.
            Owner.Destroy();
            return;
        }

        instance = this;
    }

    private void EnableSecurityGuardsAtStart()
    {
        // With a guard already counted the stands are left alone, since showing all of them would
        // also show the one at an occupied place.
        if (totalsecurityGuardSpawned > 0)
        {
            return;
        }

        for (var i = 0; i < securityGuards.Count; i++)
        {
            SetStand(i, true);
        }
    }

    private void SetStand(int id, bool active) => securityGuards.ElementAtOrDefault(id)?.securityGuardRV.Live()?.Active = active;
}
