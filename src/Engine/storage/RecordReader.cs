using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Tollbridge.Engine;

/// <summary>
/// Reads what <see cref="RecordWriter"/> wrote. The caller's type decides what is created, never the file; where a field's type leaves
/// the choice open, only records of the caller's assembly are accepted. A class is known by its own short name, whatever namespace
/// and library the file gives it, and a vector or quaternion by its members alone, so files that another writer made read too. No
/// constructor runs, so a field that an older file lacks is 0, false or null. Anything unexpected throws.
/// </summary>
public sealed class RecordReader
{
    private const int MaxDepth = 64;

    private readonly Assembly knownRecords;
    private readonly Dictionary<SerializationRecord, object> created = new(ReferenceEqualityComparer.Instance);
    private Dictionary<string, Type>? knownByName;

    /// <summary>Every element takes at least a byte of the file, so arrays that claim more than that are damaged.</summary>
    private long elementsLeft;

    private RecordReader(Assembly knownRecords, long length)
    {
        this.knownRecords = knownRecords;
        elementsLeft = length;
    }

    public static T Read<T>(Stream stream, Assembly knownRecords)
        where T : class => (T)Read(stream, typeof(T), knownRecords);

    /// <summary>For a caller that knows the record's type only from another record.</summary>
    public static object Read(Stream stream, Type type, Assembly knownRecords)
    {
        var reader = new RecordReader(knownRecords, stream.Length);
        return reader.ReadValue(NrbfDecoder.Decode(stream, leaveOpen: true), type, 0)!;
    }

    private object? ReadValue(object? stored, Type type, int depth)
    {
        if (depth > MaxDepth)
        {
            throw new SerializationException("The records are nested too deeply.");
        }

        if (stored is null)
        {
            return type.IsValueType && Nullable.GetUnderlyingType(type) is null ? throw Unexpected(type) : null;
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        object value = stored switch
        {
            PrimitiveTypeRecord primitive => primitive.Value,
            SerializationRecord record when created.TryGetValue(record, out object? shared) => shared,
            SZArrayRecord<SerializationRecord> array => ReadArray(array, type, depth),
            ClassRecord map when RecordShape.IsMap(type) => ReadMap(map, type, depth),
            ClassRecord record => ReadRecord(record, type, depth),
            SerializationRecord => throw Unexpected(type),
            _ => stored,
        };
        if (type.IsEnum && value is int number)
        {
            return Enum.ToObject(type, number);
        }

        return type.IsInstanceOfType(value) ? value : throw Unexpected(type);
    }

    private IList ReadArray(SZArrayRecord<SerializationRecord> array, Type type, int depth)
    {
        Type element = RecordShape.ElementOf(type) ?? throw Unexpected(type);
        var stored = ElementsOf(array);
        var items = Array.CreateInstance(element, stored.Length);
        for (int i = 0; i < stored.Length; i++)
        {
            items.SetValue(ReadValue(stored[i], element, depth + 1), i);
        }

        var result = type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
        created[array] = result;
        return result;
    }

    private IDictionary ReadMap(ClassRecord record, Type type, int depth)
    {
        if (record.TypeName.Name != RecordShape.MapName
            || record.GetRawValue(RecordShape.MapKeys) is not SZArrayRecord<SerializationRecord> keyColumn
            || record.GetRawValue(RecordShape.MapValues) is not SZArrayRecord<SerializationRecord> valueColumn
            || keyColumn.Length != valueColumn.Length)
        {
            throw Unexpected(type);
        }

        var map = (IDictionary)Activator.CreateInstance(type)!;
        created[record] = map;
        foreach (var (key, value) in ElementsOf(keyColumn).Zip(ElementsOf(valueColumn)))
        {
            map.Add(
                ReadValue(key, type.GenericTypeArguments[0], depth + 1) ?? throw Unexpected(type),
                ReadValue(value, type.GenericTypeArguments[1], depth + 1));
        }

        return map;
    }

    private object ReadRecord(ClassRecord record, Type declared, int depth)
    {
        Type type = Resolve(record, declared);
        var shape = RecordShape.Of(type);
        object result = RuntimeHelpers.GetUninitializedObject(type);
        created[record] = result;
        for (int i = 0; i < shape.Fields.Length; i++)
        {
            if (record.HasMember(shape.MemberNames[i]))
            {
                var field = shape.Fields[i];
                field.SetValue(result, ReadValue(record.GetRawValue(shape.MemberNames[i]), field.FieldType, depth + 1));
            }
        }

        return result;
    }

    private Type Resolve(ClassRecord record, Type declared)
    {
        string name = record.TypeName.Name;
        if (name == declared.Name || (RecordShape.IsMaths(declared) && record.MemberNames.Order().SequenceEqual(RecordShape.Of(declared).MemberNames.Order())))
        {
            return declared;
        }

        knownByName ??= knownRecords.GetTypes().Where(RecordShape.IsRecord).DistinctBy(type => type.Name).ToDictionary(type => type.Name);
        return knownByName.TryGetValue(name, out var known) && known.IsAssignableTo(declared) ? known : throw Unexpected(declared);
    }

    private SerializationRecord?[] ElementsOf(SZArrayRecord<SerializationRecord> array)
    {
        elementsLeft -= array.Length;
        return elementsLeft >= 0 ? array.GetArray() : throw new SerializationException("An array is longer than its file.");
    }

    private static SerializationException Unexpected(Type expected) => new($"Expected a {expected.Name} and found something else.");
}
