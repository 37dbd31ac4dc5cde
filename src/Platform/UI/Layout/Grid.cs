namespace Cinderframe.Platform.UI;

/// <summary>Sets its active children in rows, from the top left, whenever one of them comes or goes.</summary>
public sealed class Grid : Component
{
    private readonly List<Node> cells = [];

    /// <summary>The distance from one child to the next, across and down.</summary>
    public required Vector2 Cell { get; set; }

    /// <summary>Children to a row; 0 puts them all in one.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>The point of the block of children's positions that lies on the grid's node.</summary>
    public Alignment Pivot { get; init; } = Alignment.TopLeft;

    /// <summary>Orders the children by where they stand, highest first, and not as they were added.</summary>
    public bool SortsByHeight { get; init; }

    public void Arrange()
    {
        cells.Clear();
        foreach (var child in Node.Children)
        {
            if (child.IsActive)
                cells.Insert(PlaceOf(child), child);
        }

        if (cells.Count == 0)
            return;

        var columns = Columns > 0 ? Math.Min(Columns, cells.Count) : cells.Count;
        var span = new Vector2(columns - 1, (cells.Count - 1) / columns) * Cell;
        var first = new Vector2(0, span.Y) - span * Pivot.Shares();
        for (var i = 0; i < cells.Count; i++)
            cells[i].LocalPosition = new Vector3(first + new Vector2(i % columns, -(i / columns)) * Cell, 0);
    }

    protected override void OnEnabled() => Arrange();

    protected override void OnAfterFrame()
    {
        if (ChildrenChanged())
            Arrange();
    }

    private int PlaceOf(Node child)
    {
        var place = cells.Count;
        while (SortsByHeight && place > 0 && cells[place - 1].LocalPosition.Y < child.LocalPosition.Y)
            place--;
        return place;
    }

    private bool ChildrenChanged()
    {
        var active = 0;
        foreach (var child in Node.Children)
        {
            if (!child.IsActive)
                continue;
            if (!cells.Contains(child))
                return true;
            active++;
        }

        return active != cells.Count;
    }
}
