namespace Tollbridge.Engine;

/// <summary>The objects that are in the world now: finding them, adding to them, and swapping them for another scene's.</summary>
public static class Scene
{
    internal static readonly List<SceneObject> RootList = [];

    static SceneLoad? pending;

    public static int CurrentIndex { get; private set; } = -1;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Raised with the scene's index once all its creation callbacks have run.</summary>
    public static event Action<int>? Loaded;

    /// <summary>Swaps scenes at the end of this frame.</summary>
    public static void Load(int index) => pending = new(index, Time.FrameCount);

    /// <summary>Swaps scenes once a loading screen has had a frame to show.</summary>
    public static SceneLoad LoadBehindLoadingScreen(int index) => pending = new(index, Time.FrameCount + 1);

    /// <summary>Wakes a dormant object as a root.</summary>
    public static SceneObject Add(SceneObject dormant) => dormant.Enter(null);

    public static SceneObject NewObject(string name, SceneObject? parent = null) => new SceneObject(name).Enter(parent);

    /// <summary>The oldest component of a class or interface.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var component in ComponentIndex.Of(typeof(T)))
        {
            if (Counts(component, includeInactive))
            {
                return component as T;
            }
        }
        return null;
    }

    public static List<T> All<T>(bool includeInactive = false) where T : class => All(new List<T>(), includeInactive);

    /// <summary>Refills a list that the caller keeps, for searches that repeat.</summary>
    public static List<T> All<T>(List<T> into, bool includeInactive = false) where T : class
    {
        into.Clear();
        foreach (var component in ComponentIndex.Of(typeof(T)))
        {
            if (Counts(component, includeInactive))
            {
                into.Add((component as T)!);
            }
        }
        return into;
    }

    /// <summary>Walks the whole scene: not for every frame.</summary>
    public static SceneObject? FindByTag(string tag) => First(RootList, o => o.Tag == tag);

    public static SceneObject? FindByName(string name) => First(RootList, o => o.Name == name);

    /// <summary>Every active object whose name begins with the prefix, into a list that the caller keeps. Walks the whole scene.</summary>
    public static List<SceneObject> AllNamedFrom(string prefix, List<SceneObject> into)
    {
        into.Clear();
        First(RootList, o =>
        {
            if (o.Name.StartsWith(prefix, StringComparison.Ordinal))
            {
                into.Add(o);
            }

            return false;
        });
        return into;
    }

    public static List<SceneObject> AllByTag(string tag)
    {
        List<SceneObject> found = [];
        First(RootList, o =>
        {
            if (o.Tag == tag)
            {
                found.Add(o);
            }

            return false;
        });
        return found;
    }

    internal static void FinishPendingLoad()
    {
        if (pending is { } load && Time.FrameCount >= load.DueFrame)
        {
            Finish(load);
        }
    }

    static void Finish(SceneLoad load)
    {
        pending = null;
        Unload(persistentToo: false);
        CurrentIndex = load.Index;
        Log.Guard(() => Open(App.Definition.Scenes[load.Index]()));
        load.IsDone = true;
        Log.Guard(() => Loaded?.Invoke(load.Index));
    }

    internal static void Unload(bool persistentToo)
    {
        // A disable callback may drop what it carries into the scene, so go round until nothing is left.
        while (RootList.FindAll(root => persistentToo || !root.IsPersistent) is { Count: > 0 } roots)
        {
            foreach (var root in roots)
            {
                root.Active = false;
            }

            foreach (var root in roots)
            {
                root.DestroyNow();
            }
        }
        ComponentIndex.Compact();
    }

    static void Open(SceneObject container)
    {
        var roots = container.Children.ToArray();
        foreach (var root in roots)
        {
            root.EnterAsRoot();
            root.UpdateActiveFlags();
        }
        foreach (var root in roots)
        {
            root.NotifyActivity();
        }
    }

    static bool Counts(Component component, bool includeInactive) => !component.IsDestroyed && (includeInactive || component.Owner.ActiveInScene);

    static SceneObject? First(IReadOnlyList<SceneObject> objects, Predicate<SceneObject> test)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].ActiveInScene && (test(objects[i]) ? objects[i] : First(objects[i].Children, test)) is { } found)
            {
                return found;
            }
        }
        return null;
    }
}

/// <summary>A scene on its way in.</summary>
[Shared]
public sealed class SceneLoad(int index, int dueFrame)
{
    public int Index => index;

    public bool IsDone { get; internal set; }

    internal int DueFrame => dueFrame;
}
