using System.Reflection;

namespace Cinderframe.Platform.Content;

/// <summary>The classes that content can name.</summary>
public sealed class TypeCatalogue
{
    private readonly ILookup<string, Type> byName;

    public TypeCatalogue(IEnumerable<Assembly> assemblies)
    {
        All = [.. assemblies.Distinct().SelectMany(assembly => assembly.GetExportedTypes()).Where(type => !type.IsAbstract)];
        byName = All.ToLookup(type => type.Name);
    }

    /// <summary>Every public type that can be constructed.</summary>
    public IReadOnlyList<Type> All { get; }

    public Type? Find(string name, Type kind) => byName[name].FirstOrDefault(kind.IsAssignableFrom);

    /// <summary>One new instance of each class of a kind.</summary>
    public IEnumerable<T> CreateAll<T>() => All.Where(typeof(T).IsAssignableFrom).Select(Activator.CreateInstance).Cast<T>();
}
