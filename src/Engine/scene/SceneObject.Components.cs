namespace Tollbridge.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];
    bool watchesPose;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. On an active object in the scene, its creation callbacks run before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        watchesPose |= component.Traits.Has(Callbacks.Moved);
        if (IsInScene)
        {
            ComponentIndex.Add(component);
            component.Refresh();
        }
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public bool Has<T>() where T : class => Get<T>() is not null;

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Looks at this object, then below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
        {
            return own;
        }

        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectAll(found, includeInactive);
        return found;
    }

    /// <summary>Appends what <see cref="GetAllInChildren"/> would return, without allocating.</summary>
    public void CollectAll<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                into.Add(match);
            }
        }
        foreach (var child in children)
        {
            if (includeInactive || child.active)
            {
                child.CollectAll(into, includeInactive);
            }
        }
    }

    /// <summary>Looks at this object, then at its ancestors, active or not.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    internal void Forget(Component component) => components.Remove(component);
}
