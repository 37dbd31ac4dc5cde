using System.Collections;

namespace Cinderframe.Platform.Scenes;

/// <summary>A read-only view of a node's children or components that can be walked without allocating.</summary>
public readonly struct NodeList<T>(List<T> items) : IReadOnlyList<T>
{
    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
