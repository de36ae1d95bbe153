/*
 * Ties a kind of worker to the one manager in the scene that shows his hire stands. The generic
 * base supplies the instance and the filter on the worker's type, so a subclass adds just what
 * differs. EnableAllUponRequiredLevelReached checks the level, finds the taken workplaces and ends
 * in SetRV for the stands. The cashiers narrow SetRV, while the office jobs also report their
 * workplaces to EmployeeManager.
 */
namespace Tollbridge.Game;

public sealed class GoatMilkmanManager() : EmployeeStaffManager<GoatMilkmanManager>(EmployeeType.GoatMilkman);

public sealed class GoatMilkPickerManager() : EmployeeStaffManager<GoatMilkPickerManager>(EmployeeType.GoatMilkPicker);

public sealed class EggLoaderManager() : EmployeeStaffManager<EggLoaderManager>(EmployeeType.EggLoader);

public sealed class MeatLoaderManager() : EmployeeStaffManager<MeatLoaderManager>(EmployeeType.MeatLoader);

public sealed class WoolBoxLoaderManager() : EmployeeStaffManager<WoolBoxLoaderManager>(EmployeeType.WoolBoxLoader);

public sealed class MammalsFeedManager() : EmployeeStaffManager<MammalsFeedManager>(EmployeeType.MammalFeeder)
{
    /// <summary>
    /// Nothing happens below requiredLevel. From then on a stand shows where no worker of this type
    /// has its index: with three stands and a feeder at workplace 1, stands 0 and 2 appear and 1 is
    /// hidden.
    /// </summary>
    public void EnableAllMammalFeederUponRequiredLevelReached() => EnableAllUponRequiredLevelReached();
}

public sealed class MilkmanManager() : EmployeeStaffManager<MilkmanManager>(EmployeeType.Milkman)
{
    public void EnableAllMilkmanUponRequiredLevelReached() => EnableAllUponRequiredLevelReached();
}

public sealed class MilkPickerManager() : EmployeeStaffManager<MilkPickerManager>(EmployeeType.MilkPicker)
{
    public void EnableAllMilkPickerUponRequiredLevelReached() => EnableAllUponRequiredLevelReached();
}

public sealed class MilkTransporterManager() : EmployeeStaffManager<MilkTransporterManager>(EmployeeType.MilkTransporter)
{
    public void EnableAllMilkTransporterUponRequiredLevelReached() => EnableAllUponRequiredLevelReached();
}

public sealed class SheepTrimmerManager() : EmployeeStaffManager<SheepTrimmerManager>(EmployeeType.SheepTrimmer)
{
    public void EnableAllSheepTrimmerUponRequiredLevelReached() => EnableAllUponRequiredLevelReached();
}

public sealed class TechnicianManager() : EmployeeStaffManager<TechnicianManager>(EmployeeType.Technician)
{
    /// <summary>The broken machines, which list and unlist themselves.</summary>
    public List<ProcessingMachines> brokenScanners = [];

    public void EnableAllTechnicianUponRequiredLevelReached() => EnableAllUponRequiredLevelReached();
}

public sealed class CashierManager() : EmployeeStaffManager<CashierManager>(EmployeeType.Cashier)
{
    /// <summary>
    /// Reaches the SetRV below through the base loop, so its conditions hold here too. When a stand
    /// is being hidden, active is false and the counter is not looked up.
    /// </summary>
    public void EnableAllCashierUponRequiredLevelReached() => EnableAllUponRequiredLevelReached();

    // Nobody is offered for a counter that is not the player's yet.
    public override void SetRV(int id, bool active) =>
        base.SetRV(id, active && ShopManager.instance.shopSaveableData.isShopPurchased && ShopManager.instance.posCounters[id].isActive);
}

/// <summary>The stand manager of a desk job, whose workplaces open with the level.</summary>
public abstract class OfficeStaffManager<TSelf>(EmployeeType type) : EmployeeStaffManager<TSelf>(type)
    where TSelf : OfficeStaffManager<TSelf>
{
    public void EnableAllCashierUponRequiredLevelReached() => EnableAllUponRequiredLevelReached();

    public override void EnableAllUponRequiredLevelReached()
    {
        base.EnableAllUponRequiredLevelReached();
        // The level is tested again because the base returns without a result when it is too low.
        // Occupied workplaces are passed on as well, though their stands stay hidden.
        for (var i = 0; IsLevelReached && i < rvObjects.Length; i++)
        {
            EmployeeManager.Instance.SetDeptWorkPlaceLockState(StaffType, i, true);
        }
    }

    /// <summary>A second from now, shows every stand, if nobody is hired and the level allows the first stand's worker.</summary>
    public Steps EnableRVCashierOnGmaeStart()
    {
        yield return Wait.Seconds(1);
        // Reads the first stand's worker, so with an empty staff list there must be at least one
        // stand; a hired worker ends the test before that.
        if (staff.Count == 0 && PlayerDataManager.instance.playerData.playerLevel >= rvObjects[0].Require<EmployeeRV>().employeeData.unlockLevel)
        {
            Array.ForEach(rvObjects, stand => stand.Active = true);
        }
    }

    /// <summary>
    /// Compares employee ids, not workplace indexes: true as long as no worker in staff has this
    /// id.
    /// </summary>
    public bool CanEnableCashier(int id) => !staff.Exists(worker => worker.Require<Employee>().employeeId == id);
}

public sealed class CleanerManager() : OfficeStaffManager<CleanerManager>(EmployeeType.Cleaner);

public sealed class ServiceofficerManager() : OfficeStaffManager<ServiceofficerManager>(EmployeeType.LoadingHelper);

public sealed class TellerManager() : OfficeStaffManager<TellerManager>(EmployeeType.Teller);

public sealed class OperationOfficerManager() : OfficeStaffManager<OperationOfficerManager>(EmployeeType.OperationsOfficer)
{
    /// <summary>
    /// Until the tutorial step is complete, neither the stands nor the lock states change, whatever
    /// the level.
    /// </summary>
    public override void EnableAllUponRequiredLevelReached()
    {
        if (Tutorial.IsComplete("Parcel_Collection"))
        {
            base.EnableAllUponRequiredLevelReached();
        }
    }
}
