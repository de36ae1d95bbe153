/*
 * Claims a ready milking station, starts its machine and stays with it until the extraction stops.
 * ClaimNext sets currentTarget, on which BeginTending and Tend rely, so it has to come first. The
 * assignToEmployee flag on the station is the claim that keeps other milkmen away.
 */
namespace Tollbridge.Game;

/// <summary>Milks the cows in the order in which they became ready, while the tank has room.</summary>
public sealed class Milkman : AnimalKeeper
{
    private MilkExtractMachine? currentTarget;

    public Milkman() => employeeName = "Cow Milk Man";

    protected override EmployeeStaffManager? StandManager => MilkmanManager.instance;

    protected override HoverInstructionType HoverIcon => HoverInstructionType.General;

    protected override bool MayWork => Tutorial.IsComplete("MilkMach_Int");

    protected override bool HasTarget => currentTarget.Exists() && currentTarget.Owner.Active;

    protected override SceneObject? ClaimNext()
    {
        var house = MammalsHouseManager.instance;
        // With no space in the big container nothing is claimed, and the null target makes this
        // method return null.
        currentTarget = house.bigMilkContainer.HasSpaceForNewIndex() ? FindFreeStation(house.MilkStation) : null;
        currentTarget.Live()?.itemsSavingProps.assignToEmployee = true;
        return currentTarget.Live()?.employeeWorkPoint;
    }

    protected override bool BeginTending() => currentTarget!.BeginMilkingByEmployee();

    protected override bool Tend()
    {
        // The machine ends the job: once milkExtractStarted drops, or the station is gone or
        // inactive, the target is forgotten.
        if (HasTarget && currentTarget!.milkExtractStarted)
        {
            return true;
        }

        currentTarget = null;
        return false;
    }

    protected override void AbandonJob()
    {
        // Clearing the flag lets FindFreeStation offer the station again.
        currentTarget.Live()?.itemsSavingProps.assignToEmployee = false;
        currentTarget = null;
    }

    private static MilkExtractMachine? FindFreeStation(List<SceneObject> ready)
    {
        // Purges the house's own list, so that the search below does not call Get on absent
        // entries.
        ready.RemoveAbsent();
        return ready.Find(static entry => entry.Get<MilkExtractMachine>() is { milkExtractStarted: false, itemsSavingProps: { assignToEmployee: false, isMilkIsReady: true } })
            ?.Get<MilkExtractMachine>();
    }
}
