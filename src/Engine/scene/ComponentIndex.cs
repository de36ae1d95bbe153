/*
 * Keeps one list of components for each type asked for, so a search need not walk the scene. Add
 * puts a component into the lists that fit its class; Remove only marks those lists, and Compact
 * later drops the entries whose IsDestroyed is set. Until then a list does not shrink, so readers
 * must skip destroyed entries.
 */
namespace Tollbridge.Engine;

/// <summary>The components in the scene by class or interface, oldest first. A type gets its list when first asked for.</summary>
static class ComponentIndex
{
    static readonly Dictionary<Type, List<Component>> byType = [];
    static readonly Dictionary<Type, List<List<Component>>> listsOfClass = [];
    static readonly HashSet<List<Component>> holed = [];
    static readonly List<Component> everything = [];

    /// <summary>May hold components that were destroyed in this frame.</summary>
    public static List<Component> Of(Type type)
    {
        if (byType.TryGetValue(type, out var list))
        {
            return list;
        }

        // The cached matches do not know the new list; if they stayed, later components of a class
        // seen before would miss it.
        listsOfClass.Clear();
        return byType[type] = [.. everything.Where(c => !c.IsDestroyed && type.IsInstanceOfType(c))];
    }

    public static void Add(Component component)
    {
        foreach (var list in ListsOf(component.GetType()))
        {
            list.Add(component);
        }
    }

    public static void Remove(Component component)
    {
        foreach (var list in ListsOf(component.GetType()))
        {
            holed.Add(list);
        }
    }

    public static void Compact()
    {
        foreach (var list in holed)
        {
            list.RemoveAll(static c => c.IsDestroyed);
        }

        holed.Clear();
    }

    static List<List<Component>> ListsOf(Type type) => listsOfClass.TryGetValue(type, out var lists) ? lists : listsOfClass[type] = Match(type);

    static List<List<Component>> Match(Type type) => [everything, .. byType.Where(pair => pair.Key.IsAssignableFrom(type)).Select(pair => pair.Value)];
}
