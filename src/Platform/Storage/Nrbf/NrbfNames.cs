namespace Cinderframe.Platform.Storage;

/// <summary>What classes, libraries and the members of the collection records are called in a stream.</summary>
internal static class NrbfNames
{
    public const string EnumValue = "value__";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    public const string MapVersion = "Version";
    public const string MapComparer = "Comparer";
    public const string MapBuckets = "HashSize";
    public const string MapPairs = "KeyValuePairs";

    private const string CoreLibrary = "mscorlib";

    public static bool IsCore(Type type) => type.Assembly == typeof(object).Assembly;

    /// <summary>Carries no version, so that a save does not depend on the build that wrote it.</summary>
    public static string LibraryOf(Type type) => IsCore(type) ? CoreLibrary : $"{type.Assembly.GetName().Name}";

    public static string Of(Type type)
    {
        if (type.GetElementType() is { } element)
            return $"{Of(element)}[]";
        if (!type.IsGenericType)
            return type.FullName ?? type.Name;

        var arguments = type.GetGenericArguments().Select(argument => $"[{Of(argument)}, {LibraryOf(argument)}]");
        return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
    }
}
