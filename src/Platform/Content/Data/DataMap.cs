using System.Collections;

namespace Cinderframe.Platform.Content;

/// <summary>Values by key, in the order they were written.</summary>
public sealed class DataMap(SourceLine source) : Data(source), IEnumerable<KeyValuePair<string, Data>>
{
    private readonly OrderedDictionary<string, Data> entries = [];

    public int Count => entries.Count;
    public IEnumerable<string> Keys => entries.Keys;

    /// <summary>Reading a key that is missing is an error.</summary>
    public Data this[string key]
    {
        get => Find(key) ?? throw Error($"\"{key}\" is missing");
        set => entries[key] = value;
    }

    /// <summary>Maps merge deeply; any other value replaces what lies under it.</summary>
    public static Data Merge(Data? under, Data over)
    {
        if (under is not DataMap lower || over is not DataMap upper)
            return over;

        var merged = new DataMap(upper.Source);
        foreach (var (key, value) in lower.Concat(upper))
            merged[key] = Merge(merged.Find(key), value);

        return merged;
    }

    public Data? Find(string key) => entries.TryGetValue(key, out var value) ? value : null;

    /// <summary>For expanders. A string becomes a text, so it can be an id; any other object is handed on as it is.</summary>
    public void Add(string key, object value) => entries[key] = value switch
    {
        Data data => data,
        string text => new DataText(Source, text),
        bool or int or float => new DataText(Source, FormattableString.Invariant($"{value}")),
        _ => new DataObject(Source, value),
    };

    public DataMap Without(params ReadOnlySpan<string> keys)
    {
        var rest = new DataMap(Source);
        foreach (var (key, value) in entries)
        {
            if (!keys.Contains(key))
                rest[key] = value;
        }

        return rest;
    }

    /// <summary>Fails on any other key, for types that read themselves.</summary>
    public DataMap Allow(params string[] keys)
    {
        foreach (var (key, value) in entries)
        {
            if (!keys.Contains(key))
                throw value.Error($"unknown key \"{key}\"; expected one of {string.Join(", ", keys)}");
        }

        return this;
    }

    public IEnumerator<KeyValuePair<string, Data>> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => "a map";
}
