using System.Collections.Concurrent;

namespace Cinderframe.Platform.Content;

/// <summary>The entries of all files of one kind, by id. Subfolders only keep the files tidy.</summary>
public sealed class ContentFolder
{
    public const string Extends = "extends";

    private readonly string name;
    private readonly Dictionary<string, Data> entries = [];
    private readonly ConcurrentDictionary<string, Data> resolved = [];

    internal ContentFolder(string name, IEnumerable<DataMap> files)
    {
        this.name = name;
        foreach (var (id, entry) in files.SelectMany(file => file))
        {
            if (!entries.TryAdd(id, entry))
                throw entry.Error($"\"{id}\" is already defined at {entries[id].Source}");
        }
    }

    public IEnumerable<string> Ids => entries.Keys;

    public bool Has(string id) => entries.ContainsKey(id);

    /// <summary>The entry as it was written. An error names the line of <paramref name="reference"/>.</summary>
    public Data Raw(string id, Data? reference = null)
    {
        if (entries.TryGetValue(id, out var entry))
            return entry;

        var message = $"there is no \"{id}\" in {name}";
        throw reference?.Error(message) ?? new ContentException(message);
    }

    /// <summary>The entry merged over those it extends.</summary>
    public Data Resolve(string id, Data? reference = null) =>
        resolved.TryGetValue(id, out var known) ? known : resolved.GetOrAdd(id, Inherit(Raw(id, reference)));

    /// <summary>A value merged over the entries that its <c>extends</c> names.</summary>
    public Data Inherit(Data entry) => Inherit(entry, []);

    internal ContentFolder Overlaid(DataMap file)
    {
        var all = new DataMap(file.Source);
        foreach (var (id, entry) in entries.Concat(file))
            all[id] = entry;

        return new ContentFolder(name, [all]);
    }

    private Data Inherit(Data entry, Data[] heirs)
    {
        if (entry is not DataMap map || map.Find(Extends) is not { } parents)
            return entry;

        if (heirs.Contains(entry))
            throw parents.Error("this entry ends up extending itself");

        var inherited = parents.OneOrMany()
            .Select(parent => Inherit(Raw(parent.AsText(), parent), [.. heirs, entry]))
            .Aggregate((Data?)null, DataMap.Merge);
        return DataMap.Merge(inherited, map.Without(Extends));
    }
}
