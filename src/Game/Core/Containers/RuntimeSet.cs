namespace Cinderframe.Game.Core;

/// <summary>Live things that scenes share by referring to one asset. It outlives them, until it is initialised again.</summary>
public abstract class RuntimeSet<T> : DataAsset
    where T : class
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public void Initialize() => items.Clear();

    public T GetItem(int index) => items[index];

    public void AddToList(T item)
    {
        if (!items.Contains(item))
            items.Add(item);
    }

    public void RemoveFromList(T item) => items.Remove(item);

    public T? Find(Predicate<T> match) => items.Find(match);

    public bool Contains(T item) => items.Contains(item);

    public bool Exist(Predicate<T> match) => items.Exists(match);

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();
}
