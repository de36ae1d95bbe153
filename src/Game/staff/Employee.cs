namespace Tollbridge.Game;

/// <summary>A hired worker: holds a workplace, counts the paid time down, and renews or leaves when it runs out.</summary>
public abstract class Employee : Component, InteractableObjects
{
    /// <summary>Further than this from the rest point, an idle worker walks back to it.</summary>
    protected const float AwayDistance = 0.5f;

    protected const string PoseParameter = "AnimationState";
    private const float UnlockPollSeconds = 3;

    public string employeeName = "";
    public ObjectRelavance releatedBusiness = ObjectRelavance.MammalsHouse;

    /// <summary>The index of the worker's entry in his department.</summary>
    public int employeeId;

    public float arriveTolerance = 0.2f;

    /// <summary>The longest walk, in seconds, for the workers who give up.</summary>
    public float moveTimeout = 30;

    /// <summary>The label over the worker's head.</summary>
    public SceneObject timerCanvas = null!;
    public Label remaningutyTimeText = null!;

    public Employeestate employeestate;
    public int departmentId;
    public EmployeeSavableData savableData = new();
    public bool isHiredForSession;

    protected Animator anim = null!;
    protected Walker agent = null!;
    protected DepartmentsWorkPlace deptWorkPlaceRefs = null!;
    protected SceneObject workPoint = null!;
    protected SceneObject restPoint = null!;
    protected float servingTime;
    protected float servingTimer;
    protected float managerCommunicationDelayTimer;

    private float managerCommunicationDelay;
    private float workPlaceUnlockTimer = UnlockPollSeconds;
    private DutyClock clock;

    protected abstract EmployeeStaffManager? StandManager { get; }

    protected virtual HoverInstructionType HoverIcon => HoverInstructionType.Unknown;

    /// <summary>While set, the worker does nothing at all: his duty does not run down, and a leaving worker does not go.</summary>
    protected virtual bool IsOnHold => false;

    private bool IsDutyRunning => !isHiredForSession && !savableData.isPermanent
        && employeestate is <= Employeestate.Rest or Employeestate.MoveTowardVan or Employeestate.WaitForVan;

    public virtual void OnSpawn(EmployeeSavableData data, DepartmentsWorkPlace workPlace, float servingTime, float managerCommunicationDelay)
    {
        workPlace.isOccupied = true;
        (savableData, deptWorkPlaceRefs, departmentId) = (data, workPlace, data.departmentID);
        (workPoint, restPoint) = (workPlace.workPoint, workPlace.restPoint);
        this.servingTime = servingTimer = servingTime;
        this.managerCommunicationDelay = managerCommunicationDelayTimer = managerCommunicationDelay;
        (anim, agent) = (Require<Animator>(), Require<Walker>());
        ChangeEmployeeState((Employeestate)data.employeeState);
        DisableTimerCanvas();
        DisableAgent();
        SetPosition();
        RegisterWithWorkManager();
    }

    /// <summary>Stands the worker where his state says he is.</summary>
    public virtual void SetPosition() => Owner.SetPose(employeestate switch
    {
        Employeestate.Waiting or Employeestate.Serving => workPoint,
        Employeestate.Rest => restPoint,
        Employeestate.Leaving => deptWorkPlaceRefs.leavingPoint,
        _ => deptWorkPlaceRefs.spawnPoint,
    });

    public virtual void RegisterWithWorkManager()
    {
        StandManager.Live()?.AddToStaff(Owner);
        StandManager.Live()?.DisableRV(savableData.workPointIndex);
    }

    /// <summary>Gives up the job in hand, with every claim, and offers the workplace at its stand again.</summary>
    public virtual void UnRegisterWithWorkManager()
    {
        StopRoutines();
        AbandonJob();
        StandManager.Live()?.RemoveFromStaff(Owner);
        StandManager.Live()?.EnableRV(savableData.workPointIndex);
    }

    public virtual void ResetServingCustomer()
    {
    }

    public virtual void UpdateServingCustomer(SceneObject customer)
    {
    }

    /// <summary>Frees the workplace at once and sends the worker off for good.</summary>
    public virtual void OnEndDuty()
    {
        if (employeestate == Employeestate.Leaving)
        {
            return;
        }

        deptWorkPlaceRefs.isOccupied = false;
        EmployeeManager.Instance.OnRemoveEmployee(Owner);
        EmployeeManager.Instance.OnRemoveEmployeeData(savableData);
        UnRegisterWithWorkManager();
        ChangeEmployeeState(Employeestate.Leaving);
    }

    public void ChangeEmployeeState(Employeestate state)
    {
        employeestate = state;
        if (state is Employeestate.Waiting or Employeestate.Rest)
        {
            SetWorkerToIdle();
        }
        else if (state is Employeestate.MovingToWorkPlace or Employeestate.MovingToRestingPlace or Employeestate.Leaving
            or Employeestate.WaitingForWorkPlaceToUnlock or Employeestate.PickCashBox or Employeestate.MoveTowardSafe)
        {
            SetWorkerToWalking();
        }
    }

    public void UponEmployeeRest() => ChangeEmployeeState(Employeestate.MovingToRestingPlace);

    public void SetWorkerToIdle() => anim.Set(PoseParameter, 0);

    public void SetWorkerToWalking() => anim.Set(PoseParameter, 1);

    public void SetWorkerToWorking() => anim.Set(PoseParameter, 2);

    public void SetWorkerToPickBoxAndWalk() => anim.Set(PoseParameter, 3);

    public void SetWorkerToPick() => anim.Set(PoseParameter, 4);

    public void EnableAgent() => agent.Enabled = true;

    public void DisableAgent() => agent.Enabled = false;

    public void UpdateWorkingTime(float seconds) => savableData.remDutyTime += seconds;

    /// <summary>Keeps the worker until the game is closed, without a clock.</summary>
    public void OnHireForSession()
    {
        isHiredForSession = true;
        savableData.remDutyTime = 0;
    }

    public void DisableTimerCanvas() => timerCanvas.Active &= !isHiredForSession;

    public void OnHoverItems() => Hover.Caption(employeeName, HoverIcon);

    public void OnInteract()
    {
    }

    public void TurnOffOutline()
    {
    }

    protected sealed override void OnFrame()
    {
        if (IsOnHold)
        {
            return;
        }

        if (IsDutyRunning)
        {
            CountDutyDown();
        }

        if (employeestate == Employeestate.Leaving)
        {
            Leave();
        }
        else if (employeestate == Employeestate.WaitingForWorkPlaceToUnlock)
        {
            WorkPlaceIsLocked();
        }
        else
        {
            Work();
        }
    }

    /// <summary>One frame of the job.</summary>
    protected abstract void Work();

    /// <summary>Puts down what is carried and releases what is claimed.</summary>
    protected virtual void AbandonJob()
    {
    }

    /// <summary>Walks for one frame. True, with the agent off, at the end of the way: as near as the point can be reached.</summary>
    protected bool WalkTo(Vector3 point)
    {
        EnableAgent();
        agent.GoTo(point);
        if (agent.DistanceLeft > arriveTolerance && !agent.Arrived)
        {
            return false;
        }

        DisableAgent();
        return true;
    }

    /// <summary>The same, and on arrival the worker turns the way the point faces, and steps onto it if he can.</summary>
    protected bool WalkOnto(SceneObject point)
    {
        if (!WalkTo(point.Position))
        {
            return false;
        }

        Owner.SetPose(agent.ReachesDestination ? point.Position.Flat : Position, point.Rotation);
        return true;
    }

    protected void MoveToRestArea(Employeestate onArrival = Employeestate.Rest)
    {
        if (WalkOnto(restPoint))
        {
            ChangeEmployeeState(onArrival);
        }
    }

    protected void GoToRestIfAway()
    {
        if (Vector3.Distance(Position, restPoint.Position) > AwayDistance)
        {
            UponEmployeeRest();
        }
    }

    /// <summary>True once in each <c>managerCommunicationDelay</c>.</summary>
    protected bool IsPollDue() => Countdown.IsDue(ref managerCommunicationDelayTimer, managerCommunicationDelay);

    private void Leave()
    {
        timerCanvas.Active = false;
        if (WalkTo(deptWorkPlaceRefs.leavingPoint.Position))
        {
            Owner.Destroy();
        }
    }

    private void WorkPlaceIsLocked()
    {
        if (WalkTo(restPoint.Position))
        {
            SetWorkerToIdle();
        }

        if (Countdown.IsDue(ref workPlaceUnlockTimer, UnlockPollSeconds) && EmployeeManager.Instance.IsWorkplaceUnlocked(departmentId, savableData.workPointIndex))
        {
            ChangeEmployeeState(Employeestate.MovingToWorkPlace);
        }
    }

    private void CountDutyDown()
    {
        savableData.remDutyTime -= Time.Delta;
        timerCanvas.Active = true;
        if (savableData.remDutyTime > 0)
        {
            clock.Show(remaningutyTimeText, "{0}D : {1}H : {2}M", savableData.remDutyTime);
            return;
        }

        HandleEndDuty();
        GameManager.instance.CallFireBase($"EmpLeav_{savableData.employeeType}_{savableData.employeeId}");
    }

    private void HandleEndDuty()
    {
        var (player, price, blitz) = (PlayerDataManager.instance, GetEmployeePrice(), GameManager.instance.bliztPerRenewal);
        var purse = player.playerData;
        if (!savableData.canAutoHire || purse.playerCash < price || purse.playerBlitz < blitz)
        {
            Log.Info($"[Renew] Auto renew skipped for dept {departmentId} emp {employeeId}: canAutoHire={savableData.canAutoHire}, "
                + $"cash={purse.playerCash}/{price}, blitz={purse.playerBlitz}/{blitz} - employee leaves.");
            OnEndDuty();
            return;
        }

        UpdateWorkingTime(GameController.instance.dayCycleMinutes * 60);
        player.UpdateBlitz(-blitz);
        player.ChangeCash(-price);
        UIController.instance.UpdateBlitz(-blitz);
        GameManager.instance.CallFireBase($"employee_auto_hired_{departmentId}_{employeeId}");
        GameObjectiveManager.Fire("R_RenewEmployee");
    }

    private int GetEmployeePrice() => (int)EmployeeManager.Instance.EntryOf(savableData)!.DailyPrice;
}

static class Countdown
{
    /// <summary>Counts down by the frame's time. True, and wound up again, when it has run out.</summary>
    public static bool IsDue(ref float remaining, float interval)
    {
        remaining -= Time.Delta;
        if (remaining > 0)
        {
            return false;
        }

        remaining = interval;
        return true;
    }
}

/// <summary>Writes a duty time as days, hours and minutes of the game, each time the reading changes.</summary>
struct DutyClock
{
    private int? shown;

    public void Show(Label label, string format, float remaining)
    {
        var (seconds, day) = ((int)remaining, GameController.instance.dayCycleMinutes);
        if (seconds != shown)
        {
            L10n.Set(label, format, seconds / 60 / day, seconds / 60 % day, seconds % 60);
        }

        shown = seconds;
    }
}
