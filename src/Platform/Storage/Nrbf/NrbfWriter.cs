/*
 * Writes the header, then drains a queue of objects, giving each a record of its own, and ends
 * with an end mark. Primitives, new strings and value types go straight into the record that holds
 * them, while other objects are written as references, which queue them when first met. Objects,
 * strings, libraries and embedded values all draw their ids from one counter. A writer serves a
 * single stream, because its ids and its memory of described classes hold only there.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Text;

namespace Cinderframe.Platform.Storage;

/// <summary>Writes an object graph as one MS-NRBF stream.</summary>
public sealed class NrbfWriter
{
    /// <summary>
    /// Holds because the root is the first to draw an id from the counter, which starts at zero.
    /// </summary>
    private const int RootId = 1;
    private const int NoHeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte SingleDimension = 0;

    private readonly NrbfSchema schema;
    private readonly BinaryWriter output;
    private readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> libraryIds = [];
    private readonly Dictionary<Type, int> firstRecordIds = [];
    private readonly Queue<object> unwritten = new();
    private int lastId;

    private NrbfWriter(NrbfSchema schema, BinaryWriter output)
    {
        this.schema = schema;
        this.output = output;
    }

    /// <summary>
    /// The position of each name is the byte that goes into the stream, so the names must not be
    /// reordered or removed, even those that KindOf never gives.
    /// </summary>
    private enum BinaryType : byte { Primitive, String, Object, SystemClass, Class, ObjectArray, StringArray, PrimitiveArray }

    /// <summary>
    /// The names must match those of the .NET types, since WriteTypeDetail parses them from there.
    /// A further primitive needs both an entry here and a case in WriteValue; without the entry,
    /// describing it throws.
    /// </summary>
    private enum PrimitiveType : byte { Boolean = 1, Byte = 2, Int32 = 8, Single = 11 }

    public static byte[] Write(object root, NrbfSchema schema)
    {
        using var stream = new MemoryStream();
        using (var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
            new NrbfWriter(schema, output).WriteStream(root);
        return stream.ToArray();
    }

    private void WriteStream(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(NoHeaderId);
        output.Write(MajorVersion);
        output.Write(MinorVersion);

        IdOf(root);
        // Writing one object may queue more. The queue keeps long chains of references from
        // deepening the call stack, and lets each record end before the next object's begins.
        while (unwritten.TryDequeue(out var next))
        {
            if (next is Array array)
                WriteArray(array, objectIds[array]);
            else
                WriteClass(next, objectIds[next]);
        }

        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    private void WriteClass(object value, int id)
    {
        var type = value.GetType();
        var members = MembersOf(value);
        // Only the first object of a type carries names and types. Later ones give that object's
        // id instead, which is negative if it was an embedded value.
        if (firstRecordIds.TryGetValue(type, out var firstRecordId))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(firstRecordId);
        }
        else
        {
            firstRecordIds[type] = id;
            DescribeClass(type, members, id);
        }

        foreach (var member in members)
            WriteValue(member.Value, member.Type);
    }

    private void DescribeClass(Type type, Member[] members, int id)
    {
        // A library has a record of its own, so those needed for the class and its members must be
        // out before the class record begins. The lookups in libraryIds below rely on this too.
        DeclareLibrary(type);
        foreach (var member in members)
            DeclareLibrary(member.Type);

        var isCore = NrbfNames.IsCore(type);
        var record = isCore
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes;
        Begin(record, id);
        output.Write(NrbfNames.Of(type));
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        // The format wants the kinds of all members before the first detail, so these loops cannot
        // be merged.
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetail(member.Type);
        if (!isCore)
            output.Write(libraryIds[NrbfNames.LibraryOf(type)]);
    }

    private void WriteArray(Array array, int id)
    {
        // The element type picks the record. Primitive and string arrays have compact forms; all
        // others, including arrays of enums and structs, name their element type in full.
        var element = array.GetType().GetElementType()!;
        if (element.IsPrimitive)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id);
            output.Write(array.Length);
            WriteTypeDetail(element);
        }
        else if (element == typeof(string))
        {
            Begin(SerializationRecordType.ArraySingleString, id);
            output.Write(array.Length);
        }
        else
        {
            DeclareLibrary(element);
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(SingleDimension);
            output.Write(array.Rank);
            // Only one length is written, so the array must have a single dimension.
            output.Write(array.Length);
            output.Write((byte)KindOf(element));
            WriteTypeDetail(element);
        }

        foreach (var item in array)
            WriteValue(item, element);
    }

    private void WriteValue(object? value, Type declared)
    {
        switch (value)
        {
            case null:
                output.Write((byte)SerializationRecordType.ObjectNull);
                break;
            // Primitives go out bare, without a record type or id, because the class or array has
            // already declared their types.
            case bool flag:
                output.Write(flag);
                break;
            case byte small:
                output.Write(small);
                break;
            case int whole:
                output.Write(whole);
                break;
            case float real:
                output.Write(real);
                break;
            // The guard reserves the id that the next line draws. A string instance met again
            // fails the guard and ends up as a reference; an equal but separate instance is
            // written anew.
            case string text when objectIds.TryAdd(text, lastId + 1):
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            // Structs and enums arrive here, as a boxed enum does not match the int case above.
            // With lastId at 7, the value gets the id -8.
            case not null when declared.IsValueType:
                // Nothing can refer to an embedded value, which the format marks with a negative id.
                WriteClass(value, -++lastId);
                break;
            default:
                // The reference may come before the record it points to. Since a known object is
                // not queued again, cycles end here.
                Begin(SerializationRecordType.MemberReference, IdOf(value));
                break;
        }
    }

    /// <summary>
    /// Classes and structs outside the schema make its lookup throw. An enum is written as an int,
    /// so a value beyond that range throws as well.
    /// </summary>
    private Member[] MembersOf(object value) => value switch
    {
        Enum => [new(NrbfNames.EnumValue, typeof(int), Convert.ToInt32(value))],
        IList list => ListMembers(list),
        IDictionary map => MapMembers(map),
        IEqualityComparer => [],
        _ => [.. schema.MembersOf(value.GetType()).Select(m => new Member(m.Name, m.Field.FieldType, m.Field.GetValue(value)))],
    };

    private static Member[] ListMembers(IList list)
    {
        // The copy has no spare capacity: a list of three with room for four gives three items and
        // a size of 3.
        var items = ToArray(list, list.GetType().GetGenericArguments()[0]);
        return
        [
            new(NrbfNames.ListItems, items.GetType(), items),
            new(NrbfNames.ListSize, typeof(int), list.Count),
            new(NrbfNames.ListVersion, typeof(int), 0),
        ];
    }

    private static Member[] MapMembers(IDictionary map)
    {
        // A dictionary copies itself only into an array of a fitting element type, hence the exact
        // pair type.
        var pairs = ToArray(map, NrbfSchema.PairTypeOf(map.GetType()));
        var comparer = map.GetType().GetProperty(NrbfNames.MapComparer)!.GetValue(map)!;
        return
        [
            new(NrbfNames.MapVersion, typeof(int), 0),
            new(NrbfNames.MapComparer, comparer.GetType(), comparer),
            new(NrbfNames.MapBuckets, typeof(int), map.Count),
            new(NrbfNames.MapPairs, pairs.GetType(), pairs),
        ];
    }

    private static Array ToArray(ICollection collection, Type element)
    {
        var array = Array.CreateInstance(element, collection.Count);
        collection.CopyTo(array, 0);
        return array;
    }

    private void WriteTypeDetail(Type type)
    {
        switch (KindOf(type))
        {
            case BinaryType.Primitive or BinaryType.PrimitiveArray:
                // Both int and int[] come to Int32 here, and so to the byte 8.
                output.Write((byte)Enum.Parse<PrimitiveType>((type.GetElementType() ?? type).Name));
                break;
            case BinaryType.SystemClass:
                output.Write(NrbfNames.Of(type));
                break;
            case BinaryType.Class:
                output.Write(NrbfNames.Of(type));
                output.Write(libraryIds[NrbfNames.LibraryOf(type)]);
                break;
        }
    }

    /// <summary>
    /// Strings and string arrays are tested before the last line, which would otherwise take them
    /// for system classes.
    /// </summary>
    private static BinaryType KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => BinaryType.Primitive,
        _ when type == typeof(string) => BinaryType.String,
        _ when type == typeof(string[]) => BinaryType.StringArray,
        _ when type.GetElementType() is { IsPrimitive: true } => BinaryType.PrimitiveArray,
        _ => NrbfNames.IsCore(type) ? BinaryType.SystemClass : BinaryType.Class,
    };

    private void DeclareLibrary(Type type)
    {
        var library = NrbfNames.LibraryOf(type);
        // Core types need no library record. For the rest, the id reserved here must be the one
        // drawn below, so nothing may draw an id in between.
        if (NrbfNames.IsCore(type) || !libraryIds.TryAdd(library, lastId + 1))
            return;

        Begin(SerializationRecordType.BinaryLibrary, ++lastId);
        output.Write(library);
    }

    private int IdOf(object value)
    {
        if (objectIds.TryGetValue(value, out var id))
            return id;

        // The id is given when the object is first met, not when its record is written.
        unwritten.Enqueue(value);
        return objectIds[value] = ++lastId;
    }

    private void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    private readonly record struct Member(string Name, Type Type, object? Value);
}
