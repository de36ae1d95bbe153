/*
 * Works in two routines, picked by LookForWork: one waits at the filler and takes the full can to
 * a dairy line, the other returns a loose empty can to a slot of the feeder. The claimed can and
 * the hold on the filler are kept in fields, so that AbandonJob can undo a routine that stopped
 * partway. The virtual members name the stations and do the bookkeeping, and a subclass replaces
 * them to serve other animals.
 */
namespace Tollbridge.Game;

/// <summary>Has cans filled and sets them down at the dairy lines, and brings the empty ones back to the belt.</summary>
public class MilkPicker : Porter
{
    /// <summary>A fill that has not ended by now never will.</summary>
    private const float LongestFill = 30;

    private StoreItemDeliveryRack? claimedCan;
    private bool holdsFiller;

    public MilkPicker() => (employeeName, arriveTolerance) = ("Cow Milk Picker", 0.3f);

    protected static MammalsHouseManager House => MammalsHouseManager.instance;

    protected override EmployeeStaffManager? StandManager => MilkPickerManager.instance;

    protected virtual LargeMilkCanFillerMachine Filler => LargeMilkCanFillerMachine.instance;

    protected virtual LargeMilkCanFeeder Feeder => House.largeMilkCanFeeder;

    protected virtual bool WorkAllowedByTutorial() => Tutorial.IsComplete("PickMilk_Btl");

    protected virtual SceneObject? FindLooseEmptyBottle(Vector3 from) => House.FindNearestLooseEmptyBottle(from);

    protected virtual void OnFilledBottlePicked(StoreItemDeliveryRack can) => House.spawnedMilkBottles.Remove(can.Owner);

    /// <summary>
    /// The first line in MilkLines with both a pending order and a delivery point wins; with orders
    /// for the second and third, the second gets the can. Without a match it goes to the current
    /// default line.
    /// </summary>
    protected virtual MachinesType DecideDeliveryLine() =>
        Tables.MilkLines.FirstOrDefault(line => House.HasPendingOrder(line) && House.GetLineDeliveryPoint(line).Exists(), House.currentDefaultLine);

    protected virtual void OnBottleCarried(StoreItemDeliveryRack can, MachinesType line) => House.RegisterEmployeeCarriedBottle(can, line);

    protected virtual void OnBottleDelivered(StoreItemDeliveryRack can, MachinesType line)
    {
        House.UnregisterEmployeeCarriedBottle(can.Owner);
        House.RegisterDeliveredMilkBottle(can, line);
        House.ConsumeOrderUnitIfPending(line);
        House.AdvanceDefaultQuota(line);
    }

    /// <summary>
    /// Puts a full can back on the list that OnFilledBottlePicked took it from. An empty one is
    /// left to OnLooseBottleReleased.
    /// </summary>
    protected virtual void OnCarriedBottleDropped(StoreItemDeliveryRack can)
    {
        if (!can.milkCanfull)
        {
            return;
        }

        House.UnregisterEmployeeCarriedBottle(can.Owner);
        House.spawnedMilkBottles.AddOnce(can.Owner);
    }

    protected virtual void OnLooseBottleReleased(StoreItemDeliveryRack can) => House.RegisterLooseEmptyBottle(can.Owner);

    protected override void LookForWork()
    {
        if (!WorkAllowedByTutorial())
        {
            return;
        }

        // Filling comes first; empties are collected when the filler is taken or has no milk.
        if (!Filler.assignToEmployee && Filler.HasMilkAvailable())
        {
            Begin(FillAndDeliverRoutine());
        }
        else if (Feeder.GetNextFreeSlotIndex() >= 0 && FindLooseEmptyBottle(Position) is { } loose)
        {
            Begin(CollectEmptyBottleRoutine(loose.Require<StoreItemDeliveryRack>()));
        }
        else
        {
            GoToRestIfAway();
        }
    }

    protected override void AbandonJob()
    {
        // The flag on the filler is shared between pickers, so he clears it if he holds it himself
        // and leaves another's hold alone.
        if (holdsFiller)
        {
            Filler.assignToEmployee = holdsFiller = false;
        }

        if (!claimedCan.Exists())
        {
            return;
        }

        // Kept in a local because Unclaim clears the field.
        var can = claimedCan;
        if (can.Owner.Parent == carryPoint)
        {
            SetDown(can, Owner);
            OnCarriedBottleDropped(can);
        }
        Unclaim();
        if (!can.milkCanfull)
        {
            OnLooseBottleReleased(can);
        }
    }

    private static void SetDown(StoreItemDeliveryRack can, SceneObject point)
    {
        DetachFromCarryPoint(can.Owner, point.Position);
        MilkCanSpawnUtility.PlaceOnGround(can.Owner, point);
    }

    private Steps FillAndDeliverRoutine()
    {
        var filler = Filler;
        filler.assignToEmployee = holdsFiller = true;
        yield return Wait.For(Walk(filler.employeeWorkPoint.Position));
        Rotation = filler.employeeWorkPoint.Rotation;
        SetWorkerToWorking();
        // A refused request sets the deadline to 0, which has passed already, so the wait ends at
        // once instead of lasting up to 30 seconds.
        var deadline = filler.RequestFillForEmployee() ? Time.Now + LongestFill : 0;
        yield return Wait.Until(() => filler.filledCanWaitingForPickup || !filler.assignToEmployee || Time.Now > deadline);
        if (filler.assignToEmployee && filler.filledCanWaitingForPickup && filler.filledCanWaiting.Exists())
        {
            yield return Wait.For(Deliver(filler.filledCanWaiting));
        }

        ChangeEmployeeState(Employeestate.Rest);
    }

    private Steps Deliver(StoreItemDeliveryRack can)
    {
        Claim(can);
        OnFilledBottlePicked(can);
        Filler.ReleaseAfterEmployeePickup();
        // The filler is free from here on. If this stayed true, a later AbandonJob could clear the
        // hold of the next picker.
        holdsFiller = false;
        AttachToCarryPoint(can.Owner);
        var line = DecideDeliveryLine();
        var point = House.GetLineDeliveryPoint(line)!;
        OnBottleCarried(can, line);
        SetWorkerToPickBoxAndWalk();
        yield return Wait.Seconds(0.4f);

        yield return Wait.For(Carry(point.Position));
        if (!can.Exists())
        {
            yield break;
        }

        SetDown(can, point);
        Unclaim();
        OnBottleDelivered(can, line);
    }

    private Steps CollectEmptyBottleRoutine(StoreItemDeliveryRack can)
    {
        Claim(can);
        yield return Wait.For(Walk(can.Position));
        if (!can.Exists())
        {
            yield break;
        }

        AttachToCarryPoint(can.Owner);
        SetWorkerToPickBoxAndWalk();
        yield return Wait.Seconds(0.3f);

        if (NextFreeSlot() is not { } hopedFor)
        {
            yield break;
        }

        yield return Wait.For(Carry(hopedFor.Position));
        // Asked again on arrival, since the slot may have been filled during the walk. The can
        // goes to the slot found now: he may head for slot 2, find it taken and use slot 3.
        if (!can.Exists() || NextFreeSlot() is not { } slot)
        {
            yield break;
        }

        DetachFromCarryPoint(can.Owner, slot.Position);
        Unclaim();
        Feeder.RegisterEmployeePlacedCan(can, slot);
        ChangeEmployeeState(Employeestate.Rest);
    }

    /// <summary>
    /// A negative index, meaning no free slot, gives null here instead of an exception.
    /// </summary>
    private SceneObject? NextFreeSlot() => Feeder.canSlots.ElementAtOrDefault(Feeder.GetNextFreeSlotIndex());

    private void Claim(StoreItemDeliveryRack can) => (claimedCan = can).itemsSavingProps.assignToEmployee = true;

    private void Unclaim()
    {
        claimedCan!.itemsSavingProps.assignToEmployee = false;
        claimedCan = null;
    }
}
