namespace Cinderframe.Game.Core;

/// <summary>Reusable items. One is free again as soon as <see cref="IsUsed"/> says so, and the pool never shrinks.</summary>
public sealed class Pool<T>(Func<T, bool> isUsed, Action<T, bool> activate, Func<T>? create = null) : List<T>
{
    public Func<T, bool> IsUsed { get; } = isUsed;
    public Func<T>? Create { get; } = create;
    public Action<T, bool> Activate { get; } = activate;

    public T GetFree()
    {
        var index = 0;
        while (index < Count && IsUsed(this[index]))
            index++;

        var item = index < Count ? this[index] : Grow();
        Activate(item, true);
        return item;
    }

    public void Release(T item) => Activate(item, false);

    private T Grow()
    {
        var item = Create is null ? Activator.CreateInstance<T>() : Create();
        Add(item);
        return item;
    }
}
