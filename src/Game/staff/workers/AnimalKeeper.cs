namespace Tollbridge.Game;

/// <summary>A worker who goes from animal to animal: he claims one, walks to it, tends it, and looks for the next from there.</summary>
public abstract class AnimalKeeper : Employee
{
    private float walkTimer;

    protected abstract bool MayWork { get; }

    /// <summary>The claimed animal is still there, and still needs him.</summary>
    protected abstract bool HasTarget { get; }

    /// <summary>What to log when a walk takes too long. Without it he walks on.</summary>
    protected virtual string? TimeoutWarning => null;

    protected virtual Employeestate IdleState => Employeestate.Rest;

    /// <summary>Claims the next animal and returns where to stand for it.</summary>
    protected abstract SceneObject? ClaimNext();

    protected abstract bool BeginTending();

    /// <summary>One frame at the animal. False when he is done with it.</summary>
    protected abstract bool Tend();

    protected sealed override void Work()
    {
        switch (employeestate)
        {
            case Employeestate.MovingToWorkPlace:
                MoveToCurrentTarget();
                break;
            case Employeestate.MovingToRestingPlace:
                MoveToRestArea(IdleState);
                break;
            case Employeestate.Serving when !Tend():
                ChangeEmployeeState(Employeestate.Waiting);
                break;
            case Employeestate.Waiting or Employeestate.Rest when IsPollDue() && MayWork:
                Scan();
                break;
        }
    }

    protected override void OnDisabled() => AbandonJob();

    private void Scan()
    {
        if (ClaimNext() is not { } point)
        {
            AbandonJob();
            GoToRestIfAway();
            return;
        }
        (workPoint, walkTimer) = (point, 0);
        ChangeEmployeeState(Employeestate.MovingToWorkPlace);
    }

    private void MoveToCurrentTarget()
    {
        walkTimer += Time.Delta;
        if (!HasTarget)
        {
            AbandonJob();
            DisableAgent();
            managerCommunicationDelayTimer = 0;
            ChangeEmployeeState(Employeestate.Waiting);
        }
        else if (walkTimer > moveTimeout && TimeoutWarning is { } warning)
        {
            Log.Warning(warning);
            GiveUp();
        }
        else if (WalkOnto(workPoint))
        {
            employeestate = Employeestate.Serving;
            SetWorkerToWorking();
            if (!BeginTending())
            {
                GiveUp();
            }
        }
    }

    private void GiveUp()
    {
        AbandonJob();
        UponEmployeeRest();
    }
}
