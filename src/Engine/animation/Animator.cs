namespace Tollbridge.Engine;

/// <summary>Plays <see cref="Motions"/> on the parts below its object. It starts afresh in the first state when its object is switched off.</summary>
public sealed class Animator(Motions motions) : Component
{
    readonly Dictionary<string, float> parameters = [];
    [NotCopied] Pose? pose;
    [NotCopied] MotionState? state, fading;
    [NotCopied] float fadingTime, blend;

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the game is paused.</summary>
    public bool InRealTime { get; set; }

    public string CurrentState => State.Name;

    /// <summary>Seconds since the state began. Set it to put a herd out of step.</summary>
    public float StateTime { get; set; }

    public float StateSeconds => State.Seconds;

    /// <summary>1 at the end of the state's first run; it goes on rising.</summary>
    public float Progress => StateTime / State.Seconds;

    MotionState State => state ??= motions.States[0];

    public bool HasState(string name) => motions.Find(name) is not null;

    /// <summary>The last state is still fading out under the one that follows it.</summary>
    public bool IsFading => fading is not null && blend < 1;

    /// <summary>The length of a state, 0 for one that it does not have.</summary>
    public float SecondsOf(string name) => motions.Find(name)?.Seconds ?? 0;

    /// <summary>Holds the pose where it is until the next <see cref="Play"/>.</summary>
    public bool Stopped { get; private set; }

    public void Stop() => Stopped = true;

    /// <summary>Shows the current state at <see cref="StateTime"/> at once, whole, even while stopped.</summary>
    public void Sample()
    {
        pose ??= new(this);
        fading = null;
        blend = 1;
        Show(State, StateTime, 1);
        pose.Apply();
    }

    /// <summary>Starts a state from its beginning. An unknown name changes nothing.</summary>
    public void Play(string name)
    {
        if (motions.Find(name) is not { } wanted)
        {
            return;
        }

        (fading, fadingTime, blend) = (pose is null || Stopped ? null : state, StateTime, 0);
        (state, StateTime, Stopped) = (wanted, 0, false);
    }

    /// <summary>Cuts straight to a state, at a share of its length (1 is its end), with no fade. An unknown name changes nothing.</summary>
    public void JumpTo(string name, float progress)
    {
        if (motions.Find(name) is not { } wanted)
        {
            return;
        }

        (fading, blend) = (null, 1);
        (state, StateTime, Stopped) = (wanted, MathF.Max(0, progress) * wanted.Seconds, false);
    }

    public void Set(string name, float value) => parameters[name] = value;

    public void Set(string name, int value) => parameters[name] = value;

    public void Set(string name, bool value) => parameters[name] = value ? 1 : 0;

    /// <summary>Stays set until a rule takes it with <see cref="Fired"/>.</summary>
    public void Trigger(string name) => Set(name, true);

    public float Value(string name) => parameters.GetValueOrDefault(name);

    public int Whole(string name) => (int)Value(name);

    public bool IsOn(string name) => Value(name) != 0;

    public bool Fired(string trigger) => parameters.Remove(trigger, out var value) && value != 0;

    protected override void OnDisabled()
    {
        if (Owner.ActiveInScene)
        {
            return;
        }

        (state, fading, StateTime, Stopped) = (null, null, 0, false);
        parameters.Clear();
    }

    protected override void OnFrame()
    {
        if (Stopped)
        {
            return;
        }

        var step = (InRealTime ? Time.RealDelta : Time.Delta) * Speed;
        StateTime += step;
        FollowRules();

        pose ??= new(this);
        blend = fading is null || motions.BlendSeconds <= 0 ? 1 : Maths.ClampToUnit(blend + step / motions.BlendSeconds);
        if (blend < 1)
        {
            Show(fading!, fadingTime += step, 1 - blend);
        }

        Show(State, StateTime, blend);
        pose.Apply();
    }

    void FollowRules()
    {
        foreach (var (from, to, when) in motions.Changes)
        {
            if ((from is null ? to != State.Name : from == State.Name) && when(this))
            {
                Play(to);
                return;
            }
        }
        if (State.Then is { } then && StateTime >= State.Seconds)
        {
            Play(then);
        }
    }

    void Show(MotionState shown, float time, float weight)
    {
        pose!.Weight = weight;
        shown.Motion?.Invoke(pose, shown.Loops ? time : MathF.Min(time, shown.Seconds));
    }
}
