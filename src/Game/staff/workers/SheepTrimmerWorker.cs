/*
 * Claims a free sheep that needs trimming and trims one patch of wool each time a timer falls due,
 * until none is left. ClaimNext picks the target, BeginTending sets the timer and Tend does the
 * work, with AbandonJob releasing the sheep at the end. A claim is kept twice: in the static
 * claimedSheep, shared by all trimmers, and as a flag on the sheep. IsAssignedToLiveEmployee
 * trusts the flag only if the set agrees.
 */
namespace Tollbridge.Game;

/// <summary>Shears the sheep whose wool has grown, patch by patch.</summary>
public sealed class SheepTrimmerWorker : AnimalKeeper
{
    /// <summary>
    /// Sheep held by trimmers in this run of the game. A flag without an entry here has no trimmer
    /// behind it.
    /// </summary>
    private static readonly HashSet<SceneObject> claimedSheep = [];

    public float perPatchTrimTime = 2;

    private SheepWool? currentTarget;
    private float currentPatchTimer;

    public SheepTrimmerWorker() => (employeeName, arriveTolerance) = ("Sheep Trimmer", 0.5f);

    protected override EmployeeStaffManager? StandManager => SheepTrimmerManager.instance;

    protected override Employeestate IdleState => Employeestate.Waiting;

    protected override string TimeoutWarning => "[SheepTrimmer] Timed out walking to the sheep — releasing it.";

    protected override bool MayWork => GameTutorialManager.instance.isTutorialComplete;

    protected override bool HasTarget => currentTarget.Exists() && currentTarget.itemsSavingProps.needsTrimming;

    /// <summary>Also clears a flag that is left over from a save.</summary>
    public static bool IsAssignedToLiveEmployee(ItemPickandPlace? sheep) =>
        sheep.Exists() && (sheep.itemsSavingProps.assignToEmployee &= claimedSheep.Contains(sheep.Owner));

    protected override SceneObject? ClaimNext()
    {
        if (MammalsHouseManager.instance.Sheeps.Find(static sheep => IsFreeToTrim(sheep.Live()?.Get<SheepWool>())) is not { } chosen)
        {
            return null;
        }

        // The set has to be filled along with the flag, because IsAssignedToLiveEmployee clears
        // the flag of a sheep that is not in it.
        claimedSheep.Add(chosen);
        currentTarget = chosen.Require<SheepWool>();
        currentTarget.itemsSavingProps.assignToEmployee = true;
        return currentTarget.employeeTrimPoint;
    }

    protected override bool BeginTending()
    {
        // Starts with a full wait, so the first patch is not cut on arrival: at 2 seconds each,
        // three patches take about six.
        currentPatchTimer = perPatchTrimTime;
        return true;
    }

    protected override bool Tend()
    {
        // Ends when the sheep is gone, no longer needs trimming or has no untrimmed patch, and
        // releases it at once.
        if (!HasTarget || currentTarget!.bodyWool.Find(static patch => !patch.isPatchTrimmed) is not { } next)
        {
            AbandonJob();
            return false;
        }
        if (Countdown.IsDue(ref currentPatchTimer, perPatchTrimTime))
        {
            next.TrimPatchByEmployee();
        }

        return true;
    }

    protected override void AbandonJob()
    {
        if (currentTarget.Exists())
        {
            claimedSheep.Remove(currentTarget.Owner);
            currentTarget.itemsSavingProps.assignToEmployee = false;
        }
        currentTarget = null;
    }

    /// <summary>
    /// Passes over a sheep that has reached MaxWoolBoxes or has an untrimmed patch being hovered.
    /// The assignment test is more than a read, as it resets a stale flag on the way. A null sheep
    /// fails the first pattern.
    /// </summary>
    private static bool IsFreeToTrim(SheepWool? sheep) =>
        sheep is { itemsSavingProps: { needsTrimming: true, sheepSpawnWoolBoxesCount: < SheepWool.MaxWoolBoxes } }
        && !IsAssignedToLiveEmployee(sheep)
        && !sheep.bodyWool.Exists(static patch => patch.isHovered && !patch.isPatchTrimmed);
}
