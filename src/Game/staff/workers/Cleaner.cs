/*
 * Runs the cleaning job as one routine at a time: Work starts a sweep when the warehouse is dirty
 * and then stands back until it ends. A sweep visits the trash points in list order and destroys
 * what lies there. Afterwards the state is still Serving, which makes Work start the next sweep or
 * send him to rest.
 */
namespace Tollbridge.Game;

/// <summary>Picks up the warehouse's trash, in sweeps of at most his serving time, for as long as it counts as dirty.</summary>
public sealed class Cleaner : Employee
{
    private const float PickSeconds = 1;

    private Routine? sweep;

    public Cleaner() => employeeName = "Cleaner";

    protected override EmployeeStaffManager? StandManager => CleanerManager.instance;

    protected override void Work()
    {
        if (sweep is { IsRunning: true })
        {
            return;
        }

        if (employeestate is Employeestate.MovingToWorkPlace or Employeestate.Serving)
        {
            if (!TryStartSweep())
            {
                UponEmployeeRest();
            }

            return;
        }

        if (employeestate == Employeestate.MovingToRestingPlace)
        {
            MoveToRestArea();
        }

        // Polled on the way to rest too, so new dirt can call him back before he gets there.
        if (IsPollDue())
        {
            TryStartSweep();
        }
    }

    private bool TryStartSweep()
    {
        if (!WarehouseManager.instance.warehouseDirty)
        {
            return false;
        }

        var points = BankTrashManager.instance.GetAllAvailableSpawnPoints().FindAll(point => point.ActiveInScene);
        if (points.Count == 0)
        {
            Log.Warning("No available spawn points for cleaner assignment!");
            return false;
        }
        sweep = Run(Sweep(points));
        return true;
    }

    private Steps Sweep(List<SceneObject> points)
    {
        ChangeEmployeeState(Employeestate.MovingToWorkPlace);
        yield return Wait.Until(() => WalkTo(points[0].Position));
        employeestate = Employeestate.Serving;
        // Set after the first walk, which costs no serving time. It is tested before a point is
        // begun, not during: with 10 seconds, a point begun at 9.5 is still walked to and picked.
        var deadline = Time.Now + servingTime;
        foreach (var point in points.TakeWhile(_ => Time.Now < deadline))
        {
            SetWorkerToWalking();
            yield return Wait.Until(() => WalkTo(point.Position));
            SetWorkerToPick();
            yield return Wait.Seconds(PickSeconds);
            point.Children.FirstOrDefault()?.Get<TrashTriggers>()?.DestroyTrash();
        }
        yield return Wait.Frame;
    }
}
