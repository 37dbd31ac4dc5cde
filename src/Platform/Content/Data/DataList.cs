/*
 * Holds a fixed row of values that can be indexed and enumerated.
 */
using System.Collections;

namespace Cinderframe.Platform.Content;

/// <summary>Values in a row.</summary>
public sealed class DataList(SourceLine source, IEnumerable<Data> items) : Data(source), IReadOnlyList<Data>
{
    /// <summary>
    /// Copies at once, which also runs a lazy sequence to its end while its source is still in
    /// place.
    /// </summary>
    public IReadOnlyList<Data> Items { get; } = [.. items];
    public int Count => Items.Count;

    public Data this[int index] => Items[index];

    public IEnumerator<Data> GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"a list of {Count}";
}
