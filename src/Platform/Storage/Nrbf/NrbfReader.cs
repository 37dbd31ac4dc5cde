using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cinderframe.Platform.Storage;

/// <summary>Rebuilds an object graph from an untrusted MS-NRBF stream: only the schema's classes are ever made.</summary>
public sealed class NrbfReader
{
    private const int MaxDepth = 16;

    // A run of nulls takes five bytes however long it is, so the spare capacity of lists needs an allowance of its own.
    private const int SpareElements = 4096;

    private readonly NrbfSchema schema;
    private readonly Dictionary<SerializationRecord, object> built = new(ReferenceEqualityComparer.Instance);
    private long elementsLeft;
    private int depth;

    private NrbfReader(NrbfSchema schema, int streamLength)
    {
        this.schema = schema;
        elementsLeft = (long)streamLength + SpareElements;
    }

    /// <exception cref="InvalidDataException">The bytes are anything but a whole stream whose root is a T.</exception>
    public static T Read<T>(byte[] bytes, NrbfSchema schema) where T : class
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(bytes, writable: false));
            return new NrbfReader(schema, bytes.Length).Build(root, typeof(T)) as T ?? throw Unexpected(typeof(T));
        }
        catch (Exception fault) when (fault is not (InvalidDataException or OutOfMemoryException))
        {
            // The decoder reports damage with a dozen kinds of exception; callers need only one.
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    private object? Build(object? raw, Type declared)
    {
        var value = raw is SerializationRecord record ? BuildOnce(record, declared) : raw;
        var fits = value is null ? !declared.IsValueType : declared.IsInstanceOfType(value);
        return fits ? value : throw Unexpected(declared);
    }

    private object BuildOnce(SerializationRecord record, Type declared)
    {
        if (built.TryGetValue(record, out var known))
            return known;

        // This also ends a cycle, since a record is remembered only when it is complete.
        if (++depth > MaxDepth)
            throw new InvalidDataException("The records are nested too deeply.");

        var value = record switch
        {
            ArrayRecord array when declared.IsArray && array.TypeNameMatches(declared) => BuildArray(array, declared),
            ClassRecord members => BuildClass(members, declared),
            _ => throw Unexpected(declared),
        };
        depth--;
        return built[record] = value;
    }

    private Array BuildArray(ArrayRecord record, Type type)
    {
        elementsLeft -= record.Lengths[0];
        if (elementsLeft < 0)
            throw new InvalidDataException("An array is longer than the stream could hold.");

        if (record is not SZArrayRecord<SerializationRecord> records)
            return record.GetArray(type);

        var element = type.GetElementType()!;
        var items = records.GetArray();
        var array = Array.CreateInstance(element, items.Length);
        for (var i = 0; i < items.Length; i++)
            array.SetValue(Build(items[i], element), i);
        return array;
    }

    private object BuildClass(ClassRecord record, Type declared)
    {
        if (record.TypeNameMatches(declared))
        {
            if (declared.IsEnum)
                return BuildEnum(record, declared);
            if (NrbfSchema.IsGeneric(declared, typeof(List<>)))
                return BuildList(record, declared);
            if (NrbfSchema.IsGeneric(declared, typeof(Dictionary<,>)))
                return BuildMap(record, declared);
        }

        var type = schema.Classes.FirstOrDefault(c => !c.IsAbstract && c.IsAssignableTo(declared) && record.TypeNameMatches(c))
            ?? throw Unexpected(declared);
        var instance = Blank(type);
        foreach (var (name, field) in schema.MembersOf(type))
            field.SetValue(instance, Build(record.GetRawValue(name), field.FieldType));
        return instance;
    }

    private static object BuildEnum(ClassRecord record, Type type)
    {
        var number = record.GetInt32(NrbfNames.EnumValue);
        var known = Enum.GetValuesAsUnderlyingType(type).Cast<int>();
        var isValid = type.IsDefined(typeof(FlagsAttribute))
            ? (number & ~known.Aggregate((all, flag) => all | flag)) == 0
            : known.Contains(number);
        return isValid ? Enum.ToObject(type, number) : throw Unexpected(type);
    }

    private IList BuildList(ClassRecord record, Type type)
    {
        var items = BuildElements(record, NrbfNames.ListItems, type.GetGenericArguments()[0]);
        var count = record.GetInt32(NrbfNames.ListSize);
        if (count < 0 || count > items.Length)
            throw new InvalidDataException("A list counts more elements than it holds.");

        var list = (IList)Blank(type);
        for (var i = 0; i < count; i++)
            list.Add(items.GetValue(i));
        return list;
    }

    private object BuildMap(ClassRecord record, Type type)
    {
        // An empty map may leave its pairs out. The stored comparer is never built: every map gets the default one.
        return record.HasMember(NrbfNames.MapPairs)
            ? Activator.CreateInstance(type, [BuildElements(record, NrbfNames.MapPairs, NrbfSchema.PairTypeOf(type))])!
            : Blank(type);
    }

    private Array BuildElements(ClassRecord record, string member, Type element) =>
        Build(record.GetRawValue(member), element.MakeArrayType()) as Array ?? throw Unexpected(element.MakeArrayType());

    // A constructor without parameters, where there is one, prepares the fields that are not saved.
    private static object Blank(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);

    private static InvalidDataException Unexpected(Type wanted) => new($"Found something else where a {wanted.Name} belongs.");
}
