/*
 * Finds by reflection which callbacks a component class overrides and which of its static fields
 * could hold an instance of it. Of does this on the first request for a class and reuses the
 * result. Has then answers from the flags, and ClearStatics goes through the fields found.
 */
using System.Reflection;

namespace Tollbridge.Engine;

/// <summary>The callbacks of <see cref="Component"/>, each named as its method is without the "On".</summary>
[Flags]
enum Callbacks
{
    Created = 1 << 0,
    Enabled = 1 << 1,
    FirstFrame = 1 << 2,
    Frame = 1 << 3,
    AfterFrame = 1 << 4,
    PhysicsStep = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    VolumeEnter = 1 << 8,
    VolumeInside = 1 << 9,
    VolumeLeave = 1 << 10,
    Contact = 1 << 11,
    FocusChanged = 1 << 12,
    Suspended = 1 << 13,
    Quit = 1 << 14,
    Moved = 1 << 15,
}

/// <summary>What the engine learns once about a component class.</summary>
[Shared, KeptBetweenRuns]
sealed class ComponentTraits
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, ComponentTraits> known = [];
    /// <summary>
    /// Maps "OnFrame" to Frame, for example; a method with another name yields 0 and adds no flag.
    /// </summary>
    static readonly Dictionary<string, Callbacks> byMethod = Enum.GetValues<Callbacks>().ToDictionary(callback => $"On{callback}");

    readonly Callbacks overridden;
    readonly List<FieldInfo> singletons = [];

    ComponentTraits(Type type)
    {
        // Reflection does not show a base class's private members through a derived class, so each
        // level is read by itself. The walk stops before Component, whose own declarations would
        // otherwise count as overrides.
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            foreach (var method in level.GetMethods(Declared | BindingFlags.Instance))
            {
                overridden |= byMethod.GetValueOrDefault(method.Name);
            }

            singletons.AddRange(level.GetFields(Declared | BindingFlags.Static).Where(f => !f.IsInitOnly && f.FieldType.IsAssignableFrom(type)));
        }
    }

    public static ComponentTraits Of(Type type) => known.TryGetValue(type, out var traits) ? traits : known[type] = new(type);

    public bool Has(Callbacks any) => (overridden & any) != 0;

    /// <summary>Empties the class's <c>instance</c> field, and any like it, that still points at a destroyed component.</summary>
    public void ClearStatics(Component destroyed)
    {
        foreach (var singleton in singletons)
        {
            // A field that a newer instance has taken over is left alone.
            if (singleton.GetValue(null) == destroyed)
            {
                singleton.SetValue(null, null);
            }
        }
    }
}
