/*
 * Clones a branch in two passes. CopyBranch first builds the new objects with shallow twins of
 * their components and notes each pair in copies; only then does MapFields redirect the twins'
 * references, so a component can refer to one that comes later in the branch. Map decides for each
 * value whether to keep, look up or copy it, and recurses through records, arrays, collections and
 * delegates. PlanOf works out once per type which fields need that.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tollbridge.Engine;

/// <summary>
/// Copies a branch of objects. The copy gets its own lists, records and closures; references into the branch point into the
/// copy, and references to other objects and to <see cref="SharedAttribute"/> classes are kept.
/// </summary>
sealed class Copier
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [KeptBetweenRuns] static readonly Dictionary<Type, Plan> plans = [];

    /// <summary>
    /// MemberwiseClone is protected, so it is reached by reflection; the delegate spares a
    /// reflective call for each copy.
    /// </summary>
    static readonly Func<object, object> shallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Goes by identity: two equal records stay two, and an object referred to twice is copied
    /// once.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        var copy = copier.CopyBranch(original);
        foreach (var component in copier.components)
        {
            copier.MapFields(component);
        }

        return copy;
    }

    SceneObject CopyBranch(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            IsStatic = original.IsStatic,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = component.ShallowCopy();
            // Clearing comes before Add, so it cannot wipe a marked field that attaching fills in.
            ClearFields(twin);
            copies[component] = copy.Add(twin);
            components.Add(twin);
        }
        foreach (var child in original.Children)
        {
            // The child already carries its local pose, which is to hold under the new parent as
            // it did under the old.
            CopyBranch(child).SetParent(copy, keepWorldPose: false);
        }

        return copy;
    }

    object? Map(object? value)
    {
        if (value is null || IsKept(value.GetType()))
        {
            return value;
        }

        // Must precede the switch: members of the branch are found here, so only those outside it
        // reach the ISceneMember case and stay as they are.
        if (copies.TryGetValue(value, out var copy))
        {
            return copy;
        }

        return value switch
        {
            ISceneMember => value,
            Routine => null,
            Delegate call => MapDelegate(call),
            Array array => MapArray(array),
            IEnumerable when IsFrameworkType(value.GetType()) => MapCollection(value),
            _ => MapRecord(value),
        };
    }

    object MapRecord(object record)
    {
        // Noted before its fields are mapped, so a record that refers back to itself finds this
        // copy instead of recursing without end.
        var copy = copies[record] = shallowCopy(record);
        ClearFields(copy);
        MapFields(copy);
        return copy;
    }

    Array MapArray(Array array)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        // Clone has already copied the elements, which is enough for an int[]. Arrays of more than
        // one dimension also stop here and go on sharing the objects they refer to.
        if (array.Rank == 1 && !IsKept(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
            {
                copy.SetValue(Map(copy.GetValue(i)), i);
            }
        }
        return copy;
    }

    object MapCollection(object collection)
    {
        var type = collection.GetType();
        var isSet = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);
        if (!isSet && collection is not IDictionary)
        {
            // A List, for example, is copied by its private fields, and its backing array then
            // goes through MapArray.
            return MapRecord(collection);
        }

        // Hashed collections are refilled, since a mapped key belongs in another bucket.
        var copy = copies[collection] = Activator.CreateInstance(type, [type.GetProperty("Comparer")?.GetValue(collection)])!;
        if (collection is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary)
            {
                ((IDictionary)copy).Add(Map(entry.Key)!, Map(entry.Value));
            }

            return copy;
        }
        foreach (var item in (IEnumerable)collection)
        {
            type.GetMethod("Add")!.Invoke(copy, [Map(item)]);
        }

        return copy;
    }

    Delegate? MapDelegate(Delegate calls)
    {
        Delegate? mapped = null;
        // Each handler is treated by itself, in order. One bound to something copied is rebuilt on
        // the copy, while a static one has a null target and is reused.
        foreach (var call in calls.GetInvocationList())
        {
            var target = Map(call.Target);
            mapped = Delegate.Combine(mapped, target == call.Target ? call : Delegate.CreateDelegate(call.GetType(), target, call.Method));
        }
        return mapped;
    }

    void MapFields(object copy)
    {
        foreach (var field in PlanOf(copy.GetType()).Mapped)
        {
            // Works in place on a shallow copy. A struct arrives boxed, so its mapped box differs
            // and is written back whole; a Routine maps to null, which empties the field.
            if (field.GetValue(copy) is { } value && Map(value) is var mapped && !ReferenceEquals(mapped, value))
            {
                field.SetValue(copy, mapped);
            }
        }
    }

    static void ClearFields(object copy)
    {
        foreach (var field in PlanOf(copy.GetType()).Cleared)
        {
            field.SetValue(copy, null);
        }
    }

    /// <summary>Whether a value of exactly this type can go into the copy as it is.</summary>
    static bool IsKept(Type type) => PlanOf(type).Kept;

    static bool IsFrameworkType(Type type) => type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;

    static Plan PlanOf(Type type)
    {
        if (plans.TryGetValue(type, out var plan))
        {
            return plan;
        }

        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type.IsDefined(typeof(SharedAttribute), true)
            || typeof(MemberInfo).IsAssignableFrom(type) || type.GetInterface("IEqualityComparer`1") is not null)
        {
            return plans[type] = new(true, [], []);
        }

        // A type may contain itself; until it is worked out, it counts as one to copy.
        plans[type] = new(false, [], []);
        List<FieldInfo> fields = [];
        for (var level = type; level is not null; level = level.BaseType)
        {
            // Private fields of base classes show up only when each level is asked for its own.
            fields.AddRange(level.GetFields(OwnFields));
        }

        var cleared = fields.Where(field => field.IsDefined(typeof(NotCopiedAttribute))).ToArray();
        // The declared type decides here, and Map judges the actual value again: a field of type
        // object is visited, but a string in it is kept.
        var mapped = fields.Except(cleared).Where(field => !IsKept(field.FieldType)).ToArray();
        // Such a class, like the holder of lambdas that capture nothing, has no state that a copy
        // could separate.
        var stateless = fields.Count == 0 && type.IsDefined(typeof(CompilerGeneratedAttribute));
        // A struct of three floats is kept, one with a List inside is not. A class without mapped
        // fields is still copied, since its plain fields may change independently.
        return plans[type] = new(stateless || type.IsValueType && mapped.Length == 0, mapped, cleared);
    }

    sealed record Plan(bool Kept, FieldInfo[] Mapped, FieldInfo[] Cleared);
}
