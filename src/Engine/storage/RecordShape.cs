using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Tollbridge.Engine;

/// <summary>How a record type appears in a save file: its name, and its members in declaration order.</summary>
internal sealed class RecordShape
{
    /// <summary>A dictionary is written as a class of this name with two arrays of equal length, which keeps its order.</summary>
    public const string MapName = "Map";
    public const string MapKeys = "keys";
    public const string MapValues = "values";

    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [KeptBetweenRuns]
    private static readonly ConcurrentDictionary<Type, RecordShape> Shapes = new();

    private RecordShape(Type type)
    {
        bool isMaths = IsMaths(type);
        if (!isMaths && !IsRecord(type))
        {
            throw new SerializationException($"{type.Name} is not a record that can be saved.");
        }

        Name = type.Name;
        Fields = [.. FieldsOf(type)];
        MemberNames = Array.ConvertAll(Fields, field => isMaths ? field.Name.ToLowerInvariant() : field.Name);
    }

    public string Name { get; }

    public FieldInfo[] Fields { get; }

    public string[] MemberNames { get; }

    public static RecordShape Of(Type type) => Shapes.GetOrAdd(type, static type => new RecordShape(type));

    /// <summary>Saved by value, with members x, y, z and, for a rotation, w.</summary>
    public static bool IsMaths(Type type) => type == typeof(Vector3) || type == typeof(Quaternion);

    public static bool IsRecord(Type type) =>
        type is { IsAbstract: false, IsEnum: false, IsGenericType: false }
        && type.Assembly != typeof(object).Assembly
        && type.IsDefined(typeof(SerializableAttribute), inherit: false)
        && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    /// <summary>The element type of an array or a list; null for anything else.</summary>
    public static Type? ElementOf(Type type)
    {
        if (type.IsSZArray)
        {
            return type.GetElementType();
        }

        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;
    }

    public static bool IsMap(Type type) => type.GenericTypeArguments.Length == 2 && type.IsAssignableTo(typeof(System.Collections.IDictionary));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null
            ? []
            : FieldsOf(type.BaseType).Concat(type.GetFields(OwnFields)
                .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
                .OrderBy(field => field.MetadataToken));
}
