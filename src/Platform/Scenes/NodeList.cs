using System.Collections;

namespace Cinderframe.Platform.Scenes;

/// <summary>A read-only view of a node's children or components that can be walked without allocating.</summary>
public readonly struct NodeList<T> : IReadOnlyList<T>
{
    private readonly T[] items;

    internal NodeList(T[] items, int count) => (this.items, Count) = (items, count);

    public int Count { get; }

    public T this[int index] => new ReadOnlySpan<T>(items, 0, Count)[index];

    public ReadOnlySpan<T>.Enumerator GetEnumerator() => new ReadOnlySpan<T>(items, 0, Count).GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => new ArraySegment<T>(items, 0, Count).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<T>)this).GetEnumerator();
}
