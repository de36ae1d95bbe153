namespace Tollbridge.Engine;

/// <summary>
/// A named node of the scene with a pose, children and components. A new one is dormant: nothing on it runs until it is
/// added to the scene or to a parent that is there. Templates and scenes are built in that state.
/// </summary>
public sealed partial class SceneObject(string name = "Object") : ISceneMember
{
    public const string NoTag = "";

    readonly List<SceneObject> children = [];
    SceneObject? parent;
    bool active = true;
    bool heldBack;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = NoTag;

    /// <summary>The physics layer, 0 to 31. See <see cref="Physics.IgnoredLayer"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Never moves, so the renderer may merge its mesh with others.</summary>
    public bool IsStatic { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>False while dormant and once destroyed.</summary>
    public bool IsInScene { get; private set; }

    /// <summary>In the scene and active, with all its ancestors.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The object's own switch. Callbacks run before the setter returns.</summary>
    public bool Active
    {
        get => active;
        set => Switch(ref active, value);
    }

    /// <summary>
    /// Out of play whatever <see cref="Active"/> says, as a panel is while it waits its turn: its switch stays as its owner set it,
    /// but it is neither in the scene's activity nor drawn.
    /// </summary>
    internal bool HeldBack
    {
        get => heldBack;
        set => Switch(ref heldBack, value);
    }

    /// <summary>Either switch that takes the object out of play; callbacks run before it returns.</summary>
    void Switch(ref bool flag, bool value)
    {
        if (flag == value || IsDestroyed)
        {
            return;
        }

        flag = value;
        RefreshActivity();
    }

    /// <summary>Setting it keeps the world pose.</summary>
    public SceneObject? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Rises when a child comes, goes or changes places.</summary>
    public int ChildrenVersion { get; private set; }

    public SceneObject Root => parent?.Root ?? this;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    /// <summary>The place among the parent's children. An index past the end means last.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null)
            {
                return;
            }

            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.ChildrenChanged();
        }
    }

    internal bool IsPersistent { get; private set; }

    SceneObject ISceneMember.Owner => this;

    /// <summary>Makes this the last child of <paramref name="newParent"/>, or a root. A dormant object wakes under a live parent.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPose = true)
    {
        newParent = newParent.Live();
        if (newParent == parent || IsDestroyed)
        {
            return;
        }

        if (newParent is not null && newParent.IsInside(this))
        {
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        }

        if (IsInScene && newParent is { IsInScene: false })
        {
            throw new InvalidOperationException($"{Path} is in the scene and cannot go under the dormant {newParent.Path}.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        parent = newParent;
        if (parent is not null)
        {
            parent.children.Add(this);
            parent.ChildrenChanged();
        }
        else if (IsInScene)
        {
            Scene.RootList.Add(this);
        }

        Moved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale);
        }

        if (IsInScene)
        {
            NotifyReparented();
        }
        else if (parent is { IsInScene: true })
        {
            Register();
        }

        RefreshActivity();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsInside(SceneObject? ancestor)
    {
        for (var node = this; node is not null; node = node.parent)
        {
            if (node == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The child of that name; "a/b" looks further down.</summary>
    public SceneObject? FindChild(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path.AsSpan(0, slash);
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
            }
        }
        return null;
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Puts a copy in the scene, with this object's local pose, under <paramref name="under"/> or as a root.</summary>
    public SceneObject Clone(SceneObject? under = null) => Copier.Copy(this).Enter(under);

    /// <summary>Puts a copy in the scene at a world pose.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, SceneObject? under = null)
    {
        var copy = Copier.Copy(this);
        under = under.Live();
        copy.LocalPosition = under?.ToLocal(position) ?? position;
        copy.LocalRotation = under is null ? rotation : under.Rotation.Inverted * rotation.Normalized;
        return copy.Enter(under);
    }

    /// <summary>Removes the object and all below it at the end of the frame, or after a delay in game time. Harmless twice.</summary>
    public void Destroy(float delay = 0) => Lifecycle.Doom(this, delay);

    /// <summary>Makes this a root that scene loads leave alone, routines included.</summary>
    public void SurviveSceneLoads()
    {
        SetParent(null);
        IsPersistent = true;
    }

    public override string ToString() => Path;

    internal SceneObject Enter(SceneObject? under)
    {
        if (under.Exists())
        {
            SetParent(under, keepWorldPose: false);
            return this;
        }
        EnterAsRoot();
        RefreshActivity();
        return this;
    }

    internal void EnterAsRoot()
    {
        SetParent(null);
        Scene.RootList.Add(this);
        Register();
    }

    /// <summary>Brings the flags of the whole branch up to date before any callback can look at them.</summary>
    internal bool UpdateActiveFlags()
    {
        var now = IsInScene && active && !heldBack && (parent?.ActiveInScene ?? true);
        if (now == ActiveInScene)
        {
            return false;
        }

        ActiveInScene = now;
        foreach (var child in children)
        {
            child.UpdateActiveFlags();
        }

        return true;
    }

    internal void NotifyActivity()
    {
        // Callbacks may rearrange the branch, so work from a snapshot of it.
        var branch = Lifecycle.BorrowList();
        Collect(branch);
        foreach (var component in branch)
        {
            component.Refresh();
        }

        Lifecycle.Return(branch);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        var branch = Lifecycle.BorrowList();
        CollectAll(branch, includeInactive: true);
        foreach (var component in branch)
        {
            component.DestroyNow();
        }

        Lifecycle.Return(branch);
        Detach();
        parent = null;
        MarkDestroyed();
    }

    void RefreshActivity()
    {
        if (!UpdateActiveFlags())
        {
            return;
        }

        NotifyActivity();
    }

    void Collect(List<Component> into)
    {
        into.AddRange(components);
        foreach (var child in children)
        {
            if (child.active)
            {
                child.Collect(into);
            }
        }
    }

    void Register()
    {
        IsInScene = true;
        foreach (var component in components)
        {
            ComponentIndex.Add(component);
        }

        foreach (var child in children)
        {
            child.Register();
        }
    }

    void NotifyReparented()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].OnReparented();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].NotifyReparented();
        }
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        IsInScene = ActiveInScene = false;
        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }

    void Detach()
    {
        if (parent is not null)
        {
            parent.children.Remove(this);
            parent.ChildrenChanged();
        }
        else if (IsInScene)
        {
            Scene.RootList.Remove(this);
        }
    }

    void ChildrenChanged()
    {
        ChildrenVersion++;
        if (ActiveInScene)
        {
            Get<UiRect>()?.Invalidate();
        }
    }
}
