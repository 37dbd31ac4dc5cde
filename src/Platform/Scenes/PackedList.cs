namespace Cinderframe.Platform.Scenes;

/// <summary>
/// A list held inline in its owner. A node walks its children and components at every change of pose or activity, and a
/// crowd's nodes do not all stay in the cache, so each walk is spared the hop through a list object.
/// </summary>
internal struct PackedList<T>()
    where T : class
{
    private T[] items = [];

    public int Count { get; private set; }

    public readonly T this[int index] => AsSpan()[index];

    public readonly ReadOnlySpan<T> AsSpan() => new(items, 0, Count);

    public readonly NodeList<T> AsView() => new(items, Count);

    public void Add(T item)
    {
        if (Count == items.Length)
            Array.Resize(ref items, Math.Max(4, Count * 2));
        items[Count++] = item;
    }

    public void Remove(T item)
    {
        var index = Array.IndexOf(items, item, 0, Count);
        if (index >= 0)
            RemoveAt(index);
    }

    public void RemoveAt(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
        Count--;
        Array.Copy(items, index + 1, items, index, Count - index);
        items[Count] = null!;
    }

    public readonly int LastIndexOf(T item) => Count == 0 ? -1 : Array.LastIndexOf(items, item, Count - 1, Count);
}
