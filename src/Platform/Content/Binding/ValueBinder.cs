/*
 * Turns authored data into makers, functions that take a template copy and return the value for
 * it. Parsing and checking happen while the maker is built, so a malformed number or an unknown
 * key fails before that maker ever runs. Bind sorts out constants, shared things and references
 * and leaves the rest to BindInPlace, which picks a reader by type. Recipes, arrays, collections,
 * dictionaries and tuples call Bind again for their parts, so nesting works to any depth. Without
 * a ReferenceBinder, values that refer to nodes are refused.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cinderframe.Platform.Content;

/// <summary>Checks authored data against a C# type, and gives the <see cref="Maker"/> of such a value.</summary>
internal sealed class ValueBinder(ContentLibrary content, ReferenceBinder? references)
{
    private const string TypeKey = "type";

    /// <summary>
    /// The order of the tests matters: each later one relies on the earlier ones having taken their
    /// cases out.
    /// </summary>
    public Maker Bind(Type type, Data data)
    {
        if (data is DataNull)
            return Constant(null);

        // Comes after the null test, so for an int? the word null stays null and "5" is read as a
        // plain int.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // A member declared as Data receives the authored data unread. Every Data is also an
        // object, so object is excluded here to let a finished value be unwrapped below.
        if (type.IsInstanceOfType(data) && type != typeof(object))
            return Constant(data);
        // A NodeOutline is let through, because it stands for a node and has to become a reference
        // further down.
        if (data is DataObject { Value: var ready and not NodeOutline })
            return type.IsInstanceOfType(ready) ? Constant(ready) : throw data.Expected($"a {type.Name}");
        if (type.IsDefined(typeof(SharedAssetAttribute)))
            return BindSharedAsset(type, data);
        if (type.IsAssignableTo(typeof(Template)))
            return Constant(BindTemplate(type, data));
        if (type.IsAssignableTo(typeof(DataAsset)))
            return BindDataAsset(type, data);
        // An interface counts as a reference only when the data is a text; a map goes on to
        // BindInPlace, where its "type" key can name the class.
        if (type.IsAssignableTo(typeof(Entity)) || type.IsAssignableTo(typeof(Delegate)) || IsComponentInterface(type, data))
            return references?.Bind(type, data, this) ?? throw data.Error("only a template or a scene can refer to a node");

        return BindInPlace(type, data);
    }

    /// <summary>Reads the value itself, where <see cref="Bind"/> might take it for a reference.</summary>
    public Maker BindInPlace(Type type, Data data)
    {
        if (ReadsItself(type))
            return Constant(CallGeneric(nameof(Read), type, data, content));
        // Null means that the type is no scalar; a scalar that can't be read throws instead.
        if (ReadScalar(type, data) is { } scalar)
            return Constant(scalar);
        if (type.IsArray)
            return BindArray(type.GetElementType()!, data);
        if (type.IsAssignableTo(typeof(ITuple)))
            return BindTuple(type, data);
        // One type argument means a collection of items, and any other number is read as keys and
        // values.
        if (type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable)))
            return type.GenericTypeArguments is [var item] ? BindCollection(type, item, data) : BindDictionary(type, data);

        // The recipe is worked out once, but each run of the maker constructs and fills a new
        // object, so copies don't share it.
        var recipe = Recipe(type, data is DataList row ? NameColumns(type, row) : data.AsMap(), type);
        return copy => recipe.Fill(recipe.Construct(), copy);
    }

    /// <summary>The map may name any class of the given <paramref name="kind"/> in place of <paramref name="type"/>.</summary>
    public ObjectRecipe Recipe(Type type, DataMap map, Type kind)
    {
        // A class with an authored member called "type" keeps that key for itself, and its map
        // can't choose another class.
        if (map.Find(TypeKey) is { } name && !AuthoredMember.AllOf(type).ContainsKey(TypeKey))
        {
            type = content.Types.Find(name.AsText(), kind) ?? throw name.Expected($"a kind of {kind.Name}");
            // The key has done its work, and would be rejected below as an unknown member if it
            // stayed.
            map = map.Without(TypeKey);
        }

        // Interfaces count as abstract too, so they also need a "type" key that names a class.
        if (type.IsAbstract)
            throw map.Error($"\"{TypeKey}\" must say which kind of {type.Name} this is");
        if (!type.IsValueType && type.GetConstructor([]) is null)
            throw map.Error($"{type.Name} can't be authored, for it has no constructor without parameters");

        // Looked up only now, because the "type" key may have replaced the class.
        var members = AuthoredMember.AllOf(type);
        // A required member that is written as null counts as missing.
        var missing = members.Values.FirstOrDefault(member => member.IsRequired && map.Find(member.Name) is null or DataNull);
        if (missing is not null)
            throw map.Error($"{type.Name} needs \"{missing.Name}\"");

        // The spread runs at once, so an unknown key or a bad value fails here and not when the
        // recipe is used.
        return new ObjectRecipe(type, map.Source, [.. map.Select(entry => members.TryGetValue(entry.Key, out var member)
            ? (member, Bind(member.Type, entry.Value))
            : throw entry.Value.Error(
                $"{type.Name} has no \"{entry.Key}\"; expected one of {string.Join(", ", members.Keys)}"))]);
    }

    private static Maker Constant(object? value) => _ => value;

    private static bool IsComponentInterface(Type type, Data data) =>
        type.IsInterface && data is DataText && !type.IsAssignableTo(typeof(IEnumerable));

    /// <summary>
    /// Compares the argument with the type itself, because Read's constraint accepts only a type
    /// that implements the interface for itself.
    /// </summary>
    private static bool ReadsItself(Type type) => Array.Exists(type.GetInterfaces(), face =>
        face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IContentValue<>) && face.GenericTypeArguments[0] == type);

    private static T Read<T>(Data data, ContentLibrary content)
        where T : IContentValue<T> => T.Read(data, content);

    private static Template<T> Narrow<T>(Template template, Data reference)
        where T : class => new(template, reference);

    /// <summary>
    /// Finds the method by name among the private static ones, so Read and Narrow must stay
    /// private, static and without overloads. Exceptions aren't wrapped, which lets a
    /// ContentException reach the caller with its own type and message.
    /// </summary>
    private static object? CallGeneric(string method, Type argument, params object[] values) => typeof(ValueBinder)
        .GetMethod(method, BindingFlags.NonPublic | BindingFlags.Static)!
        .MakeGenericMethod(argument)
        .Invoke(null, BindingFlags.DoNotWrapExceptions, null, values, null);

    /// <summary>
    /// The named types come before the general primitive case, so that float, int and bool use the
    /// readers of Data.
    /// </summary>
    private static object? ReadScalar(Type type, Data data) => type switch
    {
        { IsEnum: true } => ReadEnum(type, data),
        _ when type == typeof(string) => data.AsText(),
        _ when type == typeof(float) => data.AsFloat(),
        _ when type == typeof(int) => data.AsInt(),
        _ when type == typeof(bool) => data.AsBool(),
        _ when type == typeof(Vector2) => data.AsVector2(),
        _ when type == typeof(Vector3) => data.AsVector3(),
        _ when type == typeof(Quaternion) => Quaternion.Euler(data.AsVector3()),
        _ when type == typeof(Vector4) => data is DataList { Items: [var x, var y, var z, var w] }
            ? new Vector4(x.AsFloat(), y.AsFloat(), z.AsFloat(), w.AsFloat())
            : new Vector4(data.AsFloat()),
        { IsPrimitive: true } => ReadPrimitive(type, data),
        _ => null,
    };

    /// <summary>
    /// Serves the remaining primitives, such as byte or double. For a byte, "300" overflows and "x"
    /// has the wrong format; both become an error with the authored line.
    /// </summary>
    private static object ReadPrimitive(Type type, Data data)
    {
        try
        {
            return Convert.ChangeType(data.AsText(), type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw data.Expected($"a {type.Name}");
        }
    }

    private static object ReadEnum(Type type, Data data)
    {
        // Joins names the way Enum.TryParse expects flags: [A, B] becomes "A,B" and gives both
        // combined. An empty list becomes "0", the value with no flags set.
        var names = string.Join(',', data.OneOrMany().Select(item => item.AsText()).DefaultIfEmpty("0"));
        return Enum.TryParse(type, names, ignoreCase: true, out var value)
            ? value
            : throw data.Expected($"one of {string.Join(", ", Enum.GetNames(type))}");
    }

    /// <summary>Lets a row of a table be written as a list, in the order of the class's members.</summary>
    private static DataMap NameColumns(Type type, DataList row)
    {
        // The order of the members is part of the notation here: reordering them changes what
        // existing rows mean.
        var names = AuthoredMember.AllOf(type).Keys.ToList();
        if (row.Count > names.Count)
            throw row.Expected($"[{string.Join(", ", names)}]");

        var map = new DataMap(row.Source);
        // Zip stops at the shorter side, so with members A, B and C the row [1, 2] sets A and B.
        // Recipe then complains if C is required.
        foreach (var (name, value) in names.Zip(row))
            map[name] = value;

        return map;
    }

    /// <summary>
    /// An id gives the library's cached instance. An asset written in place is made once, now, and
    /// shared by all runs of the maker. It must go through BindInPlace, since Bind would come
    /// straight back here.
    /// </summary>
    private Maker BindSharedAsset(Type type, Data data) => Constant(data is DataText id
        ? content.Get(type, id.Value, id)
        : BindInPlace(type, content.FolderOf(type).Inherit(data))(TemplateCopy.None));

    private object? BindTemplate(Type type, Data data)
    {
        var template = data is DataMap map ? new Template("Inline", map, content) : content.Template(data.AsText(), data);
        // Queues the template so that PrepareMentioned can prepare it ahead of its first use.
        content.Mention(template);
        return type.IsGenericType ? CallGeneric(nameof(Narrow), type.GenericTypeArguments[0], template, data) : template;
    }

    private Maker BindDataAsset(Type type, Data data)
    {
        var tables = content.Folder(ContentLibrary.Tables);
        if (data is not DataText { Value: var id })
            return BindInPlace(type, tables.Inherit(data));

        // The result is dropped: the call is there to make an unknown id fail now, at the line
        // that names it.
        tables.Raw(id, data);
        // Looked up on each run, because the asset belongs to whichever world is current then. Its
        // class can only be checked at that point.
        return _ => World.Current.Assets.Get(id, type) is var asset && type.IsInstanceOfType(asset)
            ? asset
            : throw data.Error($"{asset} is no {type.Name}");
    }

    private Maker BindArray(Type item, Data data)
    {
        var items = data.OneOrMany();
        // One text may spread into several values, so this has to precede the makers, whose number
        // fixes the array's length.
        if (item.IsAssignableTo(typeof(Entity)) && references is not null)
            items = [.. items.SelectMany(value => value is DataText ? references.Spread(value) : [value])];

        var makers = items.Select(value => Bind(item, value)).ToArray();
        return copy =>
        {
            // A new array for each copy. A null item leaves a value type at its default, so [5,
            // null] as int[] gives 5 and 0.
            var array = Array.CreateInstance(item, makers.Length);
            for (var i = 0; i < makers.Length; i++)
                array.SetValue(makers[i](copy), i);

            return array;
        };
    }

    private Maker BindCollection(Type type, Type item, Data data)
    {
        var makeArray = BindArray(item, data);
        // An interface such as IReadOnlyList can't be constructed, so a List stands in for it.
        // Other types need a public constructor that takes the items, as HashSet has.
        var concrete = type.IsInterface ? typeof(List<>).MakeGenericType(item) : type;
        var constructor = concrete.GetConstructor([typeof(IEnumerable<>).MakeGenericType(item)])
            ?? throw data.Error($"{type.Name} can't be authored");
        return copy => constructor.Invoke([makeArray(copy)]);
    }

    private Maker BindDictionary(Type type, Data data)
    {
        var (key, value) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var concrete = type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(key, value) : type;
        // Entries set to null are left out, which lets an heir remove an inherited one. Keys are
        // wrapped as texts so that Bind can turn them into enums or numbers.
        var makers = data.AsMap()
            .Where(entry => entry.Value is not DataNull)
            .Select(entry => (Bind(key, new DataText(entry.Value.Source, entry.Key)), Bind(value, entry.Value)))
            .ToArray();
        return copy =>
        {
            var dictionary = (IDictionary)Activator.CreateInstance(concrete)!;
            // Assigning by index lets the later of two equal keys win: "1" and "01" are different
            // texts, but the same int key.
            foreach (var (makeKey, makeValue) in makers)
                dictionary[makeKey(copy)!] = makeValue(copy);

            return dictionary;
        };
    }

    private Maker BindTuple(Type type, Data data)
    {
        var types = type.GenericTypeArguments;
        // The count is checked first, because Zip would silently drop whatever has no partner.
        var makers = data.AsList().Count == types.Length
            ? types.Zip(data.AsList(), Bind).ToArray()
            : throw data.Expected($"a list of {types.Length}");
        return copy => Activator.CreateInstance(type, Array.ConvertAll(makers, make => make(copy)));
    }
}
