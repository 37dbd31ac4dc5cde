/*
 * Walks by reflection from the root types through their fields and subclasses, and keeps for each
 * class found its ordered list of fields. All of this happens in the constructor; afterwards the
 * table is only read. The writer takes member names and values from it, and the reader looks in it
 * for the classes it may make, so both sides agree on names and order.
 */
using System.Reflection;

namespace Cinderframe.Platform.Storage;

/// <summary>The closed set of classes that an MS-NRBF stream may hold, with the members of each in stream order.</summary>
public sealed class NrbfSchema
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, NrbfMember[]> classes = [];

    /// <summary>Admits the roots, all that their fields reach, and the serialisable subclasses of those.</summary>
    public NrbfSchema(params Type[] roots)
    {
        foreach (var root in roots)
            Admit(root);
    }

    public IEnumerable<Type> Classes => classes.Keys;

    internal NrbfMember[] MembersOf(Type type) =>
        classes.GetValueOrDefault(type) ?? throw new InvalidDataException($"{type.Name} is not a saved class.");

    internal static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    internal static Type PairTypeOf(Type map) => typeof(KeyValuePair<,>).MakeGenericType(map.GetGenericArguments());

    private void Admit(Type type)
    {
        // The last test ends the walk for types that refer to themselves or to each other. Arrays,
        // lists and maps get no entry; only what they hold is admitted.
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || classes.ContainsKey(type))
            return;

        if (type.GetElementType() is { } element)
            Admit(element);
        else if (IsGeneric(type, typeof(List<>)))
            Admit(type.GetGenericArguments()[0]);
        else if (IsGeneric(type, typeof(Dictionary<,>)))
            Admit(PairTypeOf(type));
        else
            AdmitClass(type);
    }

    private void AdmitClass(Type type)
    {
        if (!IsSerialisable(type))
            throw new ArgumentException($"{type.Name} is part of a save but is not marked [Serializable].");

        // The entry must exist before the fields are walked, or a class with a field of its own
        // type would recurse without end.
        classes[type] = ListMembers(type);
        foreach (var member in classes[type])
            Admit(member.Field.FieldType);

        if (type.IsSealed)
            return;

        // Subclasses are sought only in the type's own assembly, and unmarked ones are passed over
        // without an error.
        foreach (var subclass in type.Assembly.GetTypes().Where(other => other.IsSubclassOf(type) && IsSerialisable(other)))
            Admit(subclass);
    }

    // The format's order: the fields that the class sees, nearest first, and then each ancestor's non-public ones again.
    private static NrbfMember[] ListMembers(Type type)
    {
        var members = FieldsSeenBy(type).Select(field => new NrbfMember(field.Name, field)).ToList();
        // If B declares w and its base A declares a private x and a protected z, B's members are
        // w, z, A+x and A+z. The protected field thus appears twice.
        foreach (var ancestor in Lineage(type).Skip(1))
        {
            members.AddRange(FieldsSeenBy(ancestor)
                .Where(field => !field.IsPublic)
                .Select(field => new NrbfMember($"{ancestor.Name}+{field.Name}", field)));
        }

        return [.. members];
    }

    /// <summary>
    /// Reflection promises no order of fields, so the metadata token fixes one within each class.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsSeenBy(Type type) =>
        Lineage(type)
            .SelectMany(owner => owner.GetFields(DeclaredFields).OrderBy(field => field.MetadataToken))
            .Where(field => field.DeclaringType == type || !field.IsPrivate)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)));

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var current = type; current is not null; current = current.BaseType)
            yield return current;
    }

    private static bool IsSerialisable(Type type) => type.IsDefined(typeof(SerializableAttribute), inherit: false);
}
