using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tollbridge.Engine;

/// <summary>
/// Lets one process run the app many times. It notes what every static field held at first; a reset puts that back, and empties
/// the collections that began empty. Caches opt out with <see cref="KeptBetweenRunsAttribute"/>.
/// </summary>
[KeptBetweenRuns]
public static class Statics
{
    static readonly HashSet<Assembly> watched = [];
    static readonly List<Action> resets = [];

    /// <summary>Call before the assembly's code first runs.</summary>
    public static void Watch(Assembly assembly)
    {
        if (!watched.Add(assembly))
        {
            return;
        }

        var fields = assembly.GetTypes()
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => !type.ContainsGenericParameters && !IsExempt(type))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(KeptBetweenRunsAttribute)));
        foreach (var field in fields)
        {
            if (field.IsInitOnly && !typeof(IEnumerable).IsAssignableFrom(field.FieldType))
            {
                continue;
            }

            var first = field.GetValue(null);
            if (!field.IsInitOnly)
            {
                resets.Add(() => field.SetValue(null, first));
            }

            if (first is IEnumerable items and not Array && !items.GetEnumerator().MoveNext() && first.GetType().GetMethod("Clear", []) is { } clear)
            {
                resets.Add(() => clear.Invoke(first, null));
            }
        }
    }

    public static void Reset()
    {
        foreach (var reset in resets)
        {
            reset();
        }
    }

    // A closed generic base has statics of its own, and the assembly does not list it.
    static IEnumerable<Type> WithBases(Type type) => type.BaseType?.Assembly == type.Assembly ? WithBases(type.BaseType).Prepend(type) : [type];

    static bool IsExempt(Type? type) =>
        type is not null && (type.IsDefined(typeof(KeptBetweenRunsAttribute)) || type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsExempt(type.DeclaringType));
}
