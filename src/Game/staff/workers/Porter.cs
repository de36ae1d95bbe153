namespace Tollbridge.Game;

/// <summary>A worker who fetches and carries: he looks for a job from his rest point, and a routine sees each job through.</summary>
public abstract class Porter : Employee
{
    public SceneObject carryPoint = null!;
    public float rescanDelay = 2;

    /// <summary>How far from a station or a rack he stands.</summary>
    public float approachDistance = 0.5f;

    protected float rescanTimer;

    private Routine? job;

    public bool isBusy => job is { IsRunning: true };

    /// <summary>Whether the last <see cref="Walk"/> came to its end.</summary>
    protected bool Arrived { get; private set; }

    protected sealed override void Work()
    {
        if (isBusy)
        {
            return;
        }

        if (employeestate != Employeestate.Rest)
        {
            MoveToRestArea();
        }
        else if (Countdown.IsDue(ref rescanTimer, rescanDelay))
        {
            LookForWork();
        }
    }

    protected abstract void LookForWork();

    /// <summary>However the job ends, whatever it still holds is given up, and the worker is left in the state that it chose.</summary>
    protected void Begin(Steps steps)
    {
        employeestate = Employeestate.Serving;
        SetWorkerToWalking();
        job = Run(SeeThrough(steps), _ => Finish());
    }

    /// <summary>Walks until there, until <paramref name="pointless"/>, or until the time is up, which logs the warning.</summary>
    protected Steps Walk(Vector3 to, string? warning = null, Func<bool>? pointless = null)
    {
        for (var elapsed = 0f; !(Arrived = WalkTo(to)) && pointless?.Invoke() != true; elapsed += Time.Delta)
        {
            if (elapsed > moveTimeout)
            {
                if (warning is not null)
                {
                    Log.Warning(warning);
                }

                break;
            }
            yield return Wait.Frame;
        }
        Arrived &= pointless?.Invoke() != true;
        DisableAgent();
    }

    protected Steps Carry(Vector3 to, string? warning = null, Func<bool>? pointless = null)
    {
        SetWorkerToPickBoxAndWalk();
        return Walk(to, warning, pointless);
    }

    /// <summary>A place to stand beside a thing, on the side that the worker comes from.</summary>
    protected Vector3 GetApproachPoint(SceneObject target)
    {
        var away = (Position - target.Position).Flat;
        away = (away.LengthSquared() < 0.01f ? -Owner.Forward : away).Normalized;
        var half = target.GetAllInChildren<MeshView>().Aggregate(new Bounds(target.Position, target.Position), (all, view) => all.Including(view.Bounds)).HalfSize;
        var point = target.Position.Flat + away * (approachDistance + Vector3.Dot(Vector3.Abs(away), half));
        return Navigation.Sample(point, 1, out var walkable) ? walkable : point;
    }

    protected void Face(SceneObject thing) => Owner.LookAt(thing.Position.WithY(Position.Y));

    protected void AttachToCarryPoint(SceneObject load)
    {
        SetPhysics(load, false);
        load.SetParent(carryPoint);
        load.SetPose(carryPoint);
    }

    protected static void DetachFromCarryPoint(SceneObject load, Vector3 position)
    {
        load.SetParent(null);
        load.Position = position;
        SetPhysics(load, true);
    }

    private static void SetPhysics(SceneObject load, bool on)
    {
        load.GetAll<Collider>().ForEach(collider => collider.Enabled = on);
        var body = load.Require<Body>();
        (body.Steered, body.Falls) = (!on, true);
    }

    private Steps SeeThrough(Steps steps)
    {
        yield return Wait.For(steps);
        Finish();
    }

    private void Finish()
    {
        AbandonJob();
        if (employeestate == Employeestate.Serving)
        {
            UponEmployeeRest();
        }
    }
}
