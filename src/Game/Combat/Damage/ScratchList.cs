namespace Cinderframe.Game.Combat;

/// <summary>A list on loan for one operation. Blasts set off blasts, so a single shared buffer would not do.</summary>
public readonly struct ScratchList<T> : IDisposable
{
    private readonly Shelf shelf;

    private ScratchList(Shelf shelf)
    {
        this.shelf = shelf;
        Items = shelf.Spare.TryPop(out var spare) ? spare : [];
    }

    public List<T> Items { get; }

    public static ScratchList<T> Borrow() => new(World.Current.Get<Shelf>());

    public void Dispose()
    {
        Items.Clear();
        shelf.Spare.Push(Items);
    }

    private sealed class Shelf
    {
        public Stack<List<T>> Spare { get; } = new();
    }
}
