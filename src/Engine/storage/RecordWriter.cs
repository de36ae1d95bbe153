/*
 * Saves an object graph breadth first. WriteGraph writes the header and the library, then drains a
 * queue, from which WriteObject writes one array, dictionary or record at a time. Strings and
 * structs are written where they occur; other objects leave a reference there and wait in the
 * queue under their id. The ids, the queue and the descriptions belong to one save, so Write makes
 * a new writer for each. Describe and the compiled member writers must agree on order and types,
 * since a primitive member's bytes carry no type of their own.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Formats.Nrbf;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.Serialization;
using System.Text;

namespace Tollbridge.Engine;

/// <summary>
/// Writes a record and everything reachable from it as one MS-NRBF stream. Records are [Serializable] classes; their fields may be
/// numbers, booleans, enumerations, strings, vectors, quaternions, arrays, lists, dictionaries and other records.
/// </summary>
public sealed class RecordWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const string LibraryName = "Tollbridge";
    private const byte PrimitiveMember = 0;
    private const byte ObjectMember = 2;

    /// <summary>
    /// Each record type's members, read and written by code made once for it. Read through reflection, the thousands of members
    /// of a grown ranch's placed things took longer to save than the disk did.
    /// </summary>
    [KeptBetweenRuns]
    private static readonly ConcurrentDictionary<Type, Action<RecordWriter, object>> MemberWriters = new();

    private readonly BinaryWriter output;
    /// <summary>
    /// Compared by reference, so two equal records stay two objects, while a list held by two
    /// fields is written once. Cycles end here too, as an object met again yields the id it has.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> described = [];
    /// <summary>
    /// A long chain of records fills this queue instead of deepening the call stack.
    /// </summary>
    private readonly Queue<(int Id, object Value)> waiting = new();
    /// <summary>
    /// The root has 1 and the library 2, so the first id handed out is 3.
    /// </summary>
    private int lastId = LibraryId;

    private RecordWriter(BinaryWriter output) => this.output = output;

    public static void Write(Stream stream, object record)
    {
        // The stream stays the caller's: disposing the writer flushes it and leaves it open.
        // BinaryWriter puts a string's length before its UTF-8 bytes, which is how the format
        // stores strings.
        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new RecordWriter(output).WriteGraph(record);
    }

    private void WriteGraph(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(-1); // No header array.
        output.Write(1); // Format version 1.0.
        output.Write(0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);

        // Registered before anything is written, so a field that leads back to the root refers to
        // id 1 instead of queueing it again.
        ids[root] = RootId;
        waiting.Enqueue((RootId, root));
        while (waiting.TryDequeue(out var next))
        {
            WriteObject(next.Id, next.Value);
        }

        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    private void WriteObject(int id, object value)
    {
        if (RecordShape.ElementOf(value.GetType()) is { } element)
        {
            WriteArray(id, (IList)value, element);
        }
        else if (RecordShape.IsMap(value.GetType()))
        {
            WriteMap(id, (IDictionary)value);
        }
        else
        {
            WriteRecord(id, value);
        }
    }

    private void WriteArray(int id, IList items, Type element)
    {
        // Items may be of any kind, so each is written with its own type: an int takes six bytes,
        // which are the record type, the code 8 and four bytes of value.
        Begin(SerializationRecordType.ArraySingleObject, id);
        output.Write(items.Count);
        foreach (object? item in items)
        {
            WriteValue(item, element);
        }
    }

    private void WriteMap(int id, IDictionary map)
    {
        // Every dictionary type is described under the one key IDictionary. A map of strings to
        // ints can therefore refer to the description of an earlier map of other types, because
        // both members are plain object members.
        Describe(id, typeof(IDictionary), RecordShape.MapName, [RecordShape.MapKeys, RecordShape.MapValues], [typeof(Array), typeof(Array)]);
        Type[] types = map.GetType().GenericTypeArguments;
        // Keys come first because the description names them first. Both columns follow the
        // dictionary's enumeration order, so the key at an index belongs to the value at that
        // index.
        WriteColumn(map.Keys, types[0]);
        WriteColumn(map.Values, types[1]);
    }

    private void WriteColumn(ICollection items, Type element)
    {
        // A new array has no id yet, so it is queued and written after the map. Passing its own
        // type as the declared one lets it through the check in WriteValue.
        var column = Array.CreateInstance(element, items.Count);
        items.CopyTo(column, 0);
        WriteValue(column, column.GetType());
    }

    private void WriteRecord(int id, object record)
    {
        var type = record.GetType();
        var shape = RecordShape.Of(type);
        // The member values must follow the description directly, in the same order.
        Describe(id, type, shape.Name, shape.MemberNames, shape.Fields.Select(field => field.FieldType));
        MemberWriters.GetOrAdd(type, MembersWriter)(this, record);
    }

    /// <summary>
    /// Writes the members in the shape's order: a primitive as its bare value, as <see cref="WritePrimitive"/> would, anything else
    /// through <see cref="WriteValue"/>.
    /// </summary>
    private static Action<RecordWriter, object> MembersWriter(Type type)
    {
        var writer = Expression.Parameter(typeof(RecordWriter), "writer");
        var boxed = Expression.Parameter(typeof(object), "boxed");
        var record = Expression.Variable(type, "record");
        var output = Expression.Field(writer, nameof(RecordWriter.output));
        // Looked up by name alone, so a second overload of WriteValue would make the lookup
        // ambiguous.
        var writeValue = typeof(RecordWriter).GetMethod(nameof(WriteValue), BindingFlags.Instance | BindingFlags.NonPublic)!;
        // The conversion unboxes a struct and casts a class, so one kind of writer serves both.
        List<Expression> body = [Expression.Assign(record, Expression.Convert(boxed, type))];
        foreach (var field in RecordShape.Of(type).Fields)
        {
            Expression value = Expression.Field(record, field);
            // Describe makes the same test with the same method. If the two differed, a reader
            // would lose its place in the members.
            if (PrimitiveCode(field.FieldType) == 0)
            {
                // Boxing a nullable gives null or the bare value, so an empty int? becomes
                // ObjectNull and one holding 5 is written as a typed int.
                body.Add(Expression.Call(writer, writeValue, Expression.Convert(value, typeof(object)), Expression.Constant(field.FieldType, typeof(Type))));
                continue;
            }

            // Enumerations are saved as 32-bit integers.
            if (field.FieldType.IsEnum)
            {
                value = Expression.Convert(value, typeof(int));
            }

            // The exact type picks the overload and so the width: four bytes for a float, eight
            // for a double.
            body.Add(Expression.Call(output, typeof(BinaryWriter).GetMethod(nameof(BinaryWriter.Write), [value.Type])!, value));
        }

        return Expression.Lambda<Action<RecordWriter, object>>(Expression.Block([record], body), writer, boxed).Compile();
    }

    /// <summary>Starts a class. Only the first of its kind lists the members; later ones refer to it.</summary>
    private void Describe(int id, Type kind, string name, string[] members, IEnumerable<Type> memberTypes)
    {
        if (described.TryGetValue(kind, out int first))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(first);
            return;
        }

        described[kind] = id;
        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(name);
        output.Write(members.Length);
        Array.ForEach(members, output.Write);
        // For an int, a string and a float the codes are 8, 0 and 11. The kinds written are then
        // 0, 2, 0, followed by 8 and 11 for the primitives alone.
        byte[] codes = [.. memberTypes.Select(PrimitiveCode)];
        output.Write([.. codes.Select(code => code == 0 ? ObjectMember : PrimitiveMember)]);
        output.Write([.. codes.Where(code => code != 0)]);
        output.Write(LibraryId);
    }

    private void WriteValue(object? value, Type declared)
    {
        if (value is null)
        {
            output.Write((byte)SerializationRecordType.ObjectNull);
            return;
        }

        // The order of the tests matters: strings and primitives state their type in the file, so
        // they may stand in a field declared as object. A list may not, and a derived record may
        // stand in a field of its base type.
        Type type = value.GetType();
        if (value is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString, ++lastId);
            output.Write(text);
        }
        else if (PrimitiveCode(type) is not 0 and var code)
        {
            output.Write((byte)SerializationRecordType.MemberPrimitiveTyped);
            output.Write(code);
            WritePrimitive(value);
        }
        else if (type != declared && Nullable.GetUnderlyingType(declared) != type && !RecordShape.IsRecord(type))
        {
            // Only records carry their type in the file, so this could not be read back.
            throw new SerializationException($"A {type.Name} cannot be saved as a {declared.Name}.");
        }
        else if (type.IsValueType)
        {
            // A struct has no identity to refer to, so it is written in place with a new id. A
            // value type that has no shape, such as decimal, makes RecordShape.Of throw.
            WriteRecord(++lastId, value);
        }
        else
        {
            WriteReference(value);
        }
    }

    private void WriteReference(object value)
    {
        if (!ids.TryGetValue(value, out int id))
        {
            // The id is fixed before the object is written, so references may point forward in the
            // stream.
            ids[value] = id = ++lastId;
            waiting.Enqueue((id, value));
        }

        Begin(SerializationRecordType.MemberReference, id);
    }

    private void WritePrimitive(object value)
    {
        // Each case must write the width that PrimitiveCode announces; int and enumerations reach
        // the default.
        switch (value)
        {
            case bool flag:
                output.Write(flag);
                break;
            case long number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case double number:
                output.Write(number);
                break;
            default:
                output.Write(Convert.ToInt32(value));
                break;
        }
    }

    /// <summary>The format's number for a primitive type, or 0 for any other type. Enumerations count as 32-bit integers.</summary>
    private static byte PrimitiveCode(Type type) => (type.IsEnum ? TypeCode.Int32 : Type.GetTypeCode(type)) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Double => 6,
        TypeCode.Int32 => 8,
        TypeCode.Int64 => 9,
        TypeCode.Single => 11,
        _ => 0,
    };

    private void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }
}
