/*
 * Runs a worker who picks a damaged machine, walks to it and repairs it. Work starts nothing while
 * the routine in errand is running; otherwise it lets TryAssignMachine choose a machine and start
 * Repair. The assignedMachine field and the machine's isBeingRepairedByTech flag together form his
 * claim, and AbandonJob drops both when a repair ends or the component is disabled.
 */
namespace Tollbridge.Game;

/// <summary>Repairs the nearest broken machine that no other technician has taken.</summary>
public sealed class Technician : Employee
{
    private const float TravelTimeout = 45;
    private const float IdleScanInterval = 0.5f;

    public float repairDuration = 15;

    /// <summary>Seconds at the workplace before his first look round.</summary>
    public float postSpawnWait = 2;

    private ProcessingMachines? assignedMachine;
    private Routine? errand;
    private float idleScanTimer;

    public Technician() => employeeName = "Technician";

    protected override EmployeeStaffManager? StandManager => TechnicianManager.instance;

    /// <summary>
    /// Tests the field, not the machine Repair was given, so once AbandonJob clears it, a repair
    /// still under way no longer counts its machine as waiting.
    /// </summary>
    private bool IsMachineWaiting => assignedMachine.Exists() && assignedMachine.IsDamaged && assignedMachine.Owner.ActiveInScene;

    public override void OnSpawn(EmployeeSavableData data, DepartmentsWorkPlace workPlace, float servingTime, float managerCommunicationDelay)
    {
        base.OnSpawn(data, workPlace, servingTime, managerCommunicationDelay);
        errand = Run(ReportForWork());
    }

    protected override void OnDisabled() => AbandonJob();

    protected override void Work()
    {
        // While an errand runs, the || stops here and the scan timer is left alone, so the first
        // scan waits until ReportForWork has ended.
        if (errand is { IsRunning: true } || Countdown.IsDue(ref idleScanTimer, IdleScanInterval) && TryAssignMachine())
        {
            return;
        }

        if (employeestate == Employeestate.MovingToWorkPlace)
        {
            UponEmployeeRest();
        }

        if (employeestate == Employeestate.MovingToRestingPlace)
        {
            MoveToRestArea();
        }
    }

    protected override void AbandonJob()
    {
        assignedMachine.Live()?.isBeingRepairedByTech = false;
        assignedMachine = null;
    }

    private Steps ReportForWork()
    {
        ChangeEmployeeState(Employeestate.MovingToWorkPlace);
        yield return Wait.Until(() => WalkOnto(workPoint));
        SetWorkerToIdle();
        yield return Wait.Seconds(postSpawnWait);
    }

    private bool TryAssignMachine()
    {
        var nearest = float.MaxValue;
        foreach (var machine in TechnicianManager.instance.brokenScanners)
        {
            // Squared distances sort as true ones do: 3 and 4 units compare as 9 and 16. The
            // strict < keeps the earlier of two equals.
            if (machine is { IsDamaged: true, isBeingRepairedByTech: false, Owner.ActiveInScene: true }
                && Vector3.DistanceSquared(machine.Position, Position) is var distance && distance < nearest)
            {
                (assignedMachine, nearest) = (machine, distance);
            }
        }
        if (!assignedMachine.Exists())
        {
            return false;
        }

        errand = Run(Repair(assignedMachine));
        return true;
    }

    private Steps Repair(ProcessingMachines machine)
    {
        machine.isBeingRepairedByTech = true;
        ChangeEmployeeState(Employeestate.MovingToWorkPlace);
        var point = machine.GetFixingPoint(Position);
        var deadline = Time.Now + TravelTimeout;
        // Arrival, a lost machine or 45 seconds ends the wait; after a timeout he is still placed
        // at the point below.
        yield return Wait.Until(() => !IsMachineWaiting || WalkTo(point.Position) || Time.Now > deadline);
        DisableAgent();
        if (IsMachineWaiting)
        {
            Owner.SetPose(point.Position.Flat, point.Rotation);
            SetWorkerToWorking();
            yield return Wait.Seconds(repairDuration);
            // The machine may have been mended or removed during the wait.
            if (IsMachineWaiting)
            {
                machine.Repair();
            }
        }
        AbandonJob();
        idleScanTimer = 0;
    }
}
