/*
 * Offers a worker at a stand and counts the ads watched for him. Hovering or tapping opens the
 * hiring panel with EmployeeRVSuceess as callback; each call counts one ad, and at
 * requiredRVToUnlock Hire spawns the worker, has the stand disabled and resets the count.
 * OnCreated takes the workplace from the stand's position among its siblings, so their order has
 * to match the department's workplaces.
 */
namespace Tollbridge.Game;

/// <summary>A worker who waits at a stand, and takes the job for a few ads instead of a wage.</summary>
public sealed class EmployeeRV : Component, InteractableObjects
{
    public string employeeName = "";
    public int requiredRVToUnlock;
    public EmployeeData employeeData = null!;
    public EmployeeType deptEmployeeType;
    /// <summary>
    /// Indexes EmployeeManager.departments unchecked, so it must be in range and name the
    /// department of deptEmployeeType.
    /// </summary>
    public int deptIndex;
    public int workPlaceIndex;

    /// <summary>In days of the game.</summary>
    public float dutyTime;

    public Label remaningAdsText = null!;

    /// <summary>Not saved: the count starts again with the scene.</summary>
    public int totalRVWatched;

    /// <summary>
    /// Made on first use and kept, so each opening passes the same delegate.
    /// </summary>
    private Action? onSuccess;

    public void SetEmployeeToIdle() => Require<Animator>().Set("AnimationState", 0);

    public void OnHoverItems() =>
        UIController.instance.EnableHiringPanel(deptEmployeeType, employeeName, dutyTime, requiredRVToUnlock, onSuccess ??= EmployeeRVSuceess, null);

    public void OnInteract() => OnHoverItems();

    public void TurnOffOutline() => UIController.instance.OnCloseHiringRV();

    public void EmployeeRVSuceess()
    {
        // The ad takes a while, and the workplace may have been filled meanwhile.
        if (EmployeeManager.Instance.departments[deptIndex].departmentsWorkPlaces[workPlaceIndex].isOccupied)
        {
            return;
        }

        // Counts first, then compares: with 3 required, the first two ads only count and the third
        // hires.
        if (++totalRVWatched >= requiredRVToUnlock)
        {
            Hire();
        }

        // After a hire the count is 0 again, so the label returns to the full number.
        updateUI();
    }

    protected override void OnCreated()
    {
        if (Owner.Parent is { } parent)
        {
            // Counts earlier siblings of the same type: in Cashier, Teller, Cashier the last gets
            // 1. Siblings without this component don't count, and a stand with no parent keeps its
            // set index.
            workPlaceIndex = parent.Children.Take(Owner.SiblingIndex).Count(sibling => sibling.Get<EmployeeRV>()?.deptEmployeeType == deptEmployeeType);
        }
    }

    protected override void OnFirstFrame()
    {
        // These four take their name from the employee data; other types keep the employeeName
        // already set.
        if (deptEmployeeType is EmployeeType.Milkman or EmployeeType.MilkPicker or EmployeeType.GoatMilkman or EmployeeType.GoatMilkPicker)
        {
            employeeName = employeeData.GetDisplayName();
        }

        updateUI();
    }

    /// <summary>
    /// Either part may be null, and Hire then skips that part; an unlisted type gives null for
    /// both.
    /// </summary>
    private static (string? Message, string? Event) Announcement(EmployeeType type) => type switch
    {
        EmployeeType.LoadingHelper => ("Service Officer hired", "LoadingHelperRVhired"),
        EmployeeType.Technician => ("Technician hired", "TechnicianRVhired"),
        EmployeeType.OperationsOfficer => ("Operation Officer hired", "OperationOfficerRVhired"),
        EmployeeType.Teller => ("Teller hired", "TellerRVhired"),
        EmployeeType.SecurityGuard => ("Security Guard hired", "GuardRVhired"),
        EmployeeType.Cleaner => ("Cleaner hired", "CleanerRVhired"),
        EmployeeType.Cashier => ("Cashier Officer hired", "CashierOfficerRVhired"),
        EmployeeType.MammalFeeder => ("Mammal Feeder hired", "MammalFeederRVhired"),
        EmployeeType.Milkman => ("Cow Milk Man hired", "MilkmanRVhired"),
        EmployeeType.MilkPicker => ("Cow Milk Picker hired", "MilkPickerRVhired"),
        EmployeeType.MilkTransporter => ("Dairy Loader hired", "MilkTransporterRVhired"),
        EmployeeType.SheepTrimmer => ("Sheep Trimmer hired", null),
        EmployeeType.GoatMilkman => ("Goat Milk Man hired", null),
        EmployeeType.GoatMilkPicker => ("Goat Milk Picker hired", null),
        EmployeeType.EggLoader => ("Egg Loader hired", null),
        EmployeeType.MeatLoader => ("Meat Loader hired", null),
        EmployeeType.WoolBoxLoader => ("Wool Box Loader hired", null),
        _ => default,
    };

    private void Hire()
    {
        // The employeeId serves as a position in avlEmployees, so the two must agree. No cash is
        // taken on this path.
        EmployeeManager.Instance.SpawnNewEmployee(deptIndex, employeeData.employeeId, workPlaceIndex, dutyTime, autoHire: false);
        EmployeeStaffManager.Of(deptEmployeeType)?.DisableRV(workPlaceIndex);
        if (deptEmployeeType == EmployeeType.SecurityGuard)
        {
            SecurityGuardManager.instance.Live()?.DisableSecurityGuardRV(workPlaceIndex);
        }

        var (message, analyticsEvent) = Announcement(deptEmployeeType);
        if (message is not null)
        {
            UIController.instance.DisplayInstructions(message);
        }

        if (analyticsEvent is not null)
        {
            GameManager.instance.CallFireBase(analyticsEvent);
        }

        totalRVWatched = 0;
        GameManager.instance.CallFireBase($"EmpHrRV_{(int)employeeData.employeeType}");
    }

    private void updateUI() => L10n.SetRaw(remaningAdsText, $"{requiredRVToUnlock - totalRVWatched}");
}
