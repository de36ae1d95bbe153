namespace Tollbridge.Engine;

/// <summary>One behaviour of a scene object. Override the callbacks it needs; the others cost nothing.</summary>
public abstract class Component : ISceneMember
{
    bool enabled = true;
    [NotCopied] bool created;
    [NotCopied] bool destroying;
    [NotCopied] List<Routine>? routines;

    [field: NotCopied]
    public SceneObject Owner { get; private set; } = null!;

    [field: NotCopied]
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    /// <summary>A disabled component gets no per-frame or trigger callbacks, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (Owner is not null)
            {
                Refresh();
            }
        }
    }

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public Quaternion Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    [field: NotCopied]
    internal ComponentTraits Traits { get; private set; } = null!;

    [field: NotCopied]
    internal bool HadFirstFrame { get; set; }

    /// <summary>The call lists that hold this component just now.</summary>
    [field: NotCopied]
    internal Callbacks Listed { get; set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public bool Has<T>() where T : class => Owner.Has<T>();

    public List<T> GetAll<T>() where T : class => Owner.GetAll<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Owner.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => Lifecycle.Doom(this, 0);

    /// <summary>
    /// Runs a routine at once, up to its first wait. It stops when the object is deactivated or destroyed, and does not start
    /// on an inactive one. An exception ends it, is logged, and goes to <paramref name="onError"/>.
    /// </summary>
    public Routine Run(Steps steps, Action<Exception>? onError = null) => Start(new Routine(steps, onError));

    /// <summary>Calls once, after game time. Unlike a routine, it outlasts deactivation and <see cref="StopRoutines"/>.</summary>
    public Routine After(float seconds, Action action) => Start(new Routine(Calls(seconds, null, action), null) { IsTimer = true });

    public Routine Every(float first, float interval, Action action) => Start(new Routine(Calls(first, interval, action), null) { IsTimer = true });

    public void StopRoutines() => StopRoutines(timersToo: false);

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>Once, inside the call that creates or first activates the object, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step: after the maker has handed over its record, and after the whole scene is created.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, the routines and the animators.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Goes to the objects of both colliders, and of the bodies they belong to.</summary>
    protected virtual void OnVolumeEnter(Collider other) { }

    protected virtual void OnVolumeInside(Collider other) { }

    /// <summary>The two have moved apart. A collider that is disabled or destroyed leaves without a word.</summary>
    protected virtual void OnVolumeLeave(Collider other) { }

    /// <summary>Two solid colliders, at least one on a moving body, have begun to touch.</summary>
    protected virtual void OnContact(Collider other) { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>Play is about to freeze, or has thawed.</summary>
    protected virtual void OnSuspended(bool suspended) { }

    protected virtual void OnQuit() { }

    /// <summary>The world pose has changed since it was last read.</summary>
    internal virtual void OnMoved() { }

    /// <summary>The object or an ancestor has a new parent.</summary>
    internal virtual void OnReparented() { }

    internal void Attach(SceneObject owner)
    {
        if (Owner is not null)
        {
            throw new InvalidOperationException($"{this} cannot also go on {owner.Path}.");
        }

        Owner = owner;
        Traits = ComponentTraits.Of(GetType());
    }

    /// <summary>Runs whatever callbacks the switches now call for.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (!created && Owner.ActiveInScene)
        {
            created = true;
            Call(Callbacks.Created);
        }

        var shouldRun = enabled && Owner.ActiveInScene && !destroying;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (shouldRun)
            {
                Lifecycle.Enlist(this);
            }

            Call(shouldRun ? Callbacks.Enabled : Callbacks.Disabled);
        }
        if (!Owner.ActiveInScene)
        {
            StopRoutines();
        }
    }

    internal void DestroyNow()
    {
        if (destroying)
        {
            return;
        }

        destroying = true;
        Refresh();
        StopRoutines(timersToo: true);
        if (created)
        {
            Call(Callbacks.Destroyed);
        }

        IsDestroyed = true;
        Owner.Forget(this);
        Traits.ClearStatics(this);
        ComponentIndex.Remove(this);
    }

    /// <summary>The one door to the callbacks: an exception is logged, and play goes on.</summary>
    internal void Call(Callbacks callback, Collider? other = null, bool flag = false)
    {
        if (!Traits.Has(callback))
        {
            return;
        }

        try
        {
            switch (callback)
            {
                case Callbacks.Frame: OnFrame(); break;
                case Callbacks.AfterFrame: OnAfterFrame(); break;
                case Callbacks.PhysicsStep: OnPhysicsStep(); break;
                case Callbacks.Created: OnCreated(); break;
                case Callbacks.Enabled: OnEnabled(); break;
                case Callbacks.FirstFrame: OnFirstFrame(); break;
                case Callbacks.Disabled: OnDisabled(); break;
                case Callbacks.Destroyed: OnDestroyed(); break;
                case Callbacks.VolumeEnter: OnVolumeEnter(other!); break;
                case Callbacks.VolumeInside: OnVolumeInside(other!); break;
                case Callbacks.VolumeLeave: OnVolumeLeave(other!); break;
                case Callbacks.Contact: OnContact(other!); break;
                case Callbacks.FocusChanged: OnFocusChanged(flag); break;
                case Callbacks.Suspended: OnSuspended(flag); break;
                case Callbacks.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"On{callback} of {this}");
        }
    }

    internal void Broadcast(Callbacks callback, bool flag)
    {
        if (created && Owner.ActiveInScene)
        {
            Call(callback, flag: flag);
        }
    }

    internal Component ShallowCopy() => (Component)MemberwiseClone();

    Routine Start(Routine routine)
    {
        if (destroying || !(routine.IsTimer ? Owner.IsInScene : Owner.ActiveInScene))
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static r => !r.IsRunning);
        routines.Add(routine);
        routine.Begin(this);
        return routine;
    }

    void StopRoutines(bool timersToo)
    {
        // A clean-up block may start or stop other routines.
        while (routines?.Find(timersToo ? static r => r.IsRunning : static r => r.IsRunning && !r.IsTimer) is { } routine)
        {
            routine.Stop();
        }
    }

    static Steps Calls(float first, float? interval, Action action)
    {
        yield return Wait.Seconds(first);
        action();
        while (interval is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}
