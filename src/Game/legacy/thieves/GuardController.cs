/*
 * Picks the guard's next move in Work: with a robbery on and a living thief in nearestThief it
 * chases, otherwise it falls back to the patrol, where Waiting and Petroling alternate.
 * ChangeGuardActiveState sets the pose, and for walking and running the speed too. TheifManager
 * writes nearestThief, and the thief's isInFocus flag keeps other guards off it, so ReleaseThief
 * has to clear both together. Blows are delayed calls that end in the thief's own ReactOnHit.
 * OnSpawn fills the patrol and lets the guard start walking after a short delay.
 */
namespace Tollbridge.Game;

public enum GuardState
{
    Waiting,
    Petroling,
    Chasing,
    Attacking,
}

/// <summary>A security guard: walks the patrol of its work place, and during a robbery chases the thief it is given and hits it.</summary>
public sealed class GuardController : Employee
{
    private const int RunningPose = 2;
    private const int AttackingPose = 3;
    private const float StartDelay = 0.2f;
    private const float ChaseOnStartDelay = 0.1f;
    private const float AttackDelay = 0.1f;
    private const float DamageDelay = 0.01f;
    private const float ResetDelay = 0.5f;
    private const float BlowLands = 0.5f;

    public GuardState guardActiveState;
    public List<SceneObject> patrolPoints = [];
    public float waitTime = 2;
    public float chaseSpeed = 5;
    public float normalSpeed = 3.5f;
    public float rotationSpeed = 5;
    public float attackDamage = 1;
    public float attackDistance = 1.5f;
    public float attackCooldown = 1;
    public SceneObject? nearestThief;
    public SceneObject? guardPetrolPoints;
    public float closestDistance;
    /// <summary>
    /// Negative infinity lets the first attack pass the cooldown test at once, since adding the
    /// cooldown leaves it negative infinity.
    /// </summary>
    public float lastAttackTime = float.NegativeInfinity;
    public int currentPatrolIndex;
    public int workPlaceIndex = -1;
    public bool leavingNow;
    public float waitTimer;
    public bool faceTowardstarget;

    /// <summary>The thief this guard was given, while it is there.</summary>
    public Theifcontroller? Thief => nearestThief.Live()?.Get<Theifcontroller>().Live();

    protected override EmployeeStaffManager? StandManager => null;

    /// <summary>While the first robbery explains itself, the guards wait with the thieves.</summary>
    protected override bool IsOnHold => TheifManager.instance.theifPaused;

    private static SecurityGuardManager Manager => SecurityGuardManager.instance;

    public override void OnSpawn(EmployeeSavableData data, DepartmentsWorkPlace workPlace, float servingTime, float managerCommunicationDelay)
    {
        // Set before the base call because RegisterWithWorkManager uses it to choose the hire
        // stand to hide.
        workPlaceIndex = data.workPointIndex;
        base.OnSpawn(data, workPlace, servingTime, managerCommunicationDelay);
        currentPatrolIndex = 0;
        DisableAgent();
        ChangeGuardActiveState(GuardState.Waiting);
        waitTimer = waitTime;
        SetWorkerToIdle();
        // An index outside the list gives null here, so no points are added and the guard has no
        // route.
        guardPetrolPoints = Manager.securityGuards.ElementAtOrDefault(workPlaceIndex)?.guardPetrolPointsParent;
        patrolPoints.AddRange(guardPetrolPoints.Live()?.Children ?? []);
        After(StartDelay, StartMovingWithDelay);
    }

    public override void RegisterWithWorkManager()
    {
        Manager.securityStaffHired.AddOnce(Owner);
        Manager.totalsecurityGuardSpawned++;
        Manager.DisableSecurityGuardRV(workPlaceIndex);
    }

    public override void UnRegisterWithWorkManager()
    {
        Manager.securityStaffHired.Remove(Owner);
        Manager.totalsecurityGuardSpawned--;
        Manager.EnableSecurityGuardRV(workPlaceIndex);
    }

    public override void OnEndDuty()
    {
        base.OnEndDuty();
        // Frees the thief so that another guard can be given it.
        ReleaseThief();
        if (agent.Enabled)
        {
            agent.Halted = true;
        }

        ChangeGuardActiveState(GuardState.Waiting);
        leavingNow = false;
    }

    public void ChangeGuardActiveState(GuardState state)
    {
        guardActiveState = state;
        switch (state)
        {
            case GuardState.Waiting:
                SetWorkerToIdle();
                break;
            case GuardState.Petroling:
                agent.Speed = normalSpeed;
                SetWorkerToWalking();
                break;
            case GuardState.Chasing:
                agent.Speed = chaseSpeed;
                SetWorkerToRuning();
                break;
            case GuardState.Attacking:
                SetWorkerToAttack();
                break;
        }
    }

    public void SetWorkerToRuning() => anim.Set(PoseParameter, RunningPose);

    public void SetWorkerToAttack() => anim.Set(PoseParameter, AttackingPose);

    /// <summary>
    /// The cooldown counts from the end of this delay, not from the call. The next Work step that
    /// still has a thief sets the state back to Chasing.
    /// </summary>
    public void Attack() => After(AttackDelay, () =>
    {
        ChangeGuardActiveState(GuardState.Attacking);
        lastAttackTime = Time.Now;
    });

    /// <summary>
    /// The thief is looked up again when the delay ends, since it may be gone or released by then.
    /// The damage lands 0.5 seconds later through ReactOnHit; three blows of 1 use up the default
    /// health of 3.
    /// </summary>
    public void GiveDamageToThief() => After(DamageDelay, () =>
    {
        if (Thief is { isInFocus: true } thief)
        {
            (thief.hitByGuard, thief.getHit) = (true, true);
            thief.Run(thief.ReactOnHit(attackDamage, BlowLands));
        }
    });

    public void ResetPatrolStateWithDelay() => After(ResetDelay, ResetPatrolState);

    public void UponEmployeeLeave()
    {
        ChangeEmployeeState(Employeestate.Leaving);
        ReleaseThief();
    }

    protected override void Work()
    {
        if (TheifManager.instance.startRobberyTimer && Thief.Exists())
        {
            ChaseThief();
        }
        else
        {
            // Reached on every step without a thief, but it acts only on a guard that was chasing
            // or attacking, so a patrol under way is not restarted.
            ResetPatrolState();
        }

        if (guardActiveState == GuardState.Waiting)
        {
            waitTimer -= Time.Delta;
            if (waitTimer <= 0)
            {
                MoveToNextPatrolPoint();
            }
        }
        else if (guardActiveState == GuardState.Petroling && agent.Enabled && agent.Arrived)
        {
            ChangeGuardActiveState(GuardState.Waiting);
            waitTimer = waitTime;
            agent.Halted = true;
        }
    }

    private void StartMovingWithDelay()
    {
        EnableAgent();
        ChangeGuardActiveState(GuardState.Petroling);
        ChangeEmployeeState(Employeestate.Serving);
        if (patrolPoints.Count > 0)
        {
            agent.GoTo(patrolPoints[currentPatrolIndex].Position);
        }

        // A guard who comes on duty during a robbery may have missed the assignment made near its
        // start, so a new one is requested.
        if (TheifManager.instance.startRobberyTimer)
        {
            After(ChaseOnStartDelay, Manager.AssignNearestThiefToGuard);
        }
    }

    private void ResetPatrolState()
    {
        if (guardActiveState is not (GuardState.Chasing or GuardState.Attacking) || patrolPoints.Count == 0)
        {
            return;
        }

        // The index is kept, so the guard returns to the patrol point it last set out for.
        ChangeGuardActiveState(GuardState.Petroling);
        agent.GoTo(patrolPoints[currentPatrolIndex].Position);
    }

    private void MoveToNextPatrolPoint()
    {
        // Without points the guard stays in Waiting, and this is tried again on each Work step.
        if (patrolPoints.Count == 0)
        {
            return;
        }

        ChangeGuardActiveState(GuardState.Petroling);
        // Advances before use, because the current index was already the last destination: with
        // three points the order is 0, 1, 2, 0.
        currentPatrolIndex = (currentPatrolIndex + 1) % patrolPoints.Count;
        var next = patrolPoints[currentPatrolIndex].Position;
        // Facing needs a direction, and standing exactly on the point gives none.
        if (next != Position)
        {
            Rotation = Quaternion.Facing((next - Position).Flat);
        }

        agent.GoTo(next);
    }

    private void ChaseThief()
    {
        var thief = Thief!;
        ChangeGuardActiveState(GuardState.Chasing);
        EnableAgent();
        agent.GoTo(thief.Position);
        // Marked again on each step so that AssignTheifToGuard keeps passing over this thief.
        thief.isInFocus = true;
        if (Vector3.Distance(Position, thief.Position) <= attackDistance && Time.Now >= lastAttackTime + attackCooldown)
        {
            Attack();
            GiveDamageToThief();
        }
    }

    private void ReleaseThief()
    {
        // Must come before nearestThief is cleared, because Thief is read through that field.
        Thief.Live()?.isInFocus = false;
        nearestThief = null;
    }
}

/// <summary>The patrol and the hire stand of one guard's work place.</summary>
public sealed class AllGuardsData
{
    public SceneObject guardPetrolPointsParent = null!;
    public SceneObject securityGuardRV = null!;
}
