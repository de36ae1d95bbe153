/*
 * Chooses the animals for the round that AnimalKeeper runs. ClaimNext picks a pen and a goat,
 * BeginTending starts the milking, and Tend lasts until the pen stops. The employeeClaimed flag
 * keeps other milkmen out of his pen, and AbandonJob clears it.
 */
namespace Tollbridge.Game;

/// <summary>Milks the goats pen by pen, nearest first. He keeps a pen until none in it is ready.</summary>
public sealed class GoatMilkman : AnimalKeeper
{
    private readonly List<GoatMilkMachine> readyGoats = [];
    private GoatPen? currentPen;
    private GoatMilkMachine? currentGoat;

    public GoatMilkman() => employeeName = "Goat Milk Man";

    protected override EmployeeStaffManager? StandManager => GoatMilkmanManager.instance;

    protected override HoverInstructionType HoverIcon => HoverInstructionType.General;

    protected override string TimeoutWarning => "GoatMilkman: timed out walking to a goat - is its work point reachable on the walk grid?";

    protected override bool MayWork => GameTutorialManager.instance.isTutorialComplete;

    protected override bool HasTarget => currentGoat.Exists() && currentGoat.itemsSavingProps.isMilkIsReady;

    protected override SceneObject? ClaimNext()
    {
        var house = MammalsHouseManager.instance;
        if (!house.goatBigMilkContainer.HasSpaceForIndexes(1))
        {
            return null;
        }

        // Null when there is no living pen, 0 when it has no ready goat left. Either way he gives
        // up his claim before he looks for another, so his old pen can be chosen again.
        if (currentPen.Live()?.CountReadyGoats(readyGoats) is null or 0)
        {
            AbandonJob();
            currentPen = house.goatPens
                .Where(pen => !pen.employeeClaimed && !pen.milking && pen.CountReadyGoats(readyGoats) > 0)
                .MinBy(pen => DistanceTo(NearestGoat(pen)));
        }
        if (!currentPen.Exists())
        {
            return null;
        }

        currentPen.employeeClaimed = true;
        return (currentGoat = NearestGoat(currentPen)).employeeWorkPoint;
    }

    protected override bool BeginTending() => currentPen!.BeginMilkingByEmployee(currentGoat);

    protected override bool Tend()
    {
        managerCommunicationDelayTimer = 0;
        return currentPen.Exists() && currentPen.milking;
    }

    protected override void AbandonJob()
    {
        currentPen.Live()?.employeeClaimed = false;
        (currentPen, currentGoat) = (null, null);
    }

    /// <summary>
    /// Refills the shared readyGoats list, which may hold the goats of the pen counted last. The
    /// pen must have a ready goat, or the result is null; ClaimNext has checked that.
    /// </summary>
    private GoatMilkMachine NearestGoat(GoatPen pen)
    {
        pen.CountReadyGoats(readyGoats);
        return readyGoats.MinBy(DistanceTo)!;
    }

    private float DistanceTo(GoatMilkMachine goat) => Vector3.DistanceSquared(goat.Position, Position);
}
