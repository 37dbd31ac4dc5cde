namespace Cinderframe.Platform.Buildings;

/// <summary>The cells of a level, with the middle of the grid at the origin. All round them lies the outside.</summary>
public sealed class FloorLayout(int rows, int columns)
{
    private readonly CellKind[] cells = [.. Enumerable.Repeat(CellKind.Outside, rows * columns)];

    public CellBlock Bounds { get; } = new(default, rows, columns);

    /// <summary>Cells where a node stands, which dressing leaves clear.</summary>
    internal HashSet<Cell> Marked { get; } = [];

    public CellKind this[Cell cell]
    {
        get => Bounds.Contains(cell) ? cells[cell.Row * columns + cell.Column] : CellKind.Outside;
        internal set => cells[cell.Row * columns + cell.Column] = value;
    }

    public Vector3 Centre(Cell cell) => Centre(CellBlock.Of(cell));

    // Rounding the middle to a whole cell keeps the seams of tiling textures on the borders of cells.
    public Vector3 Centre(CellBlock block) => Cell.Size *
        new Vector3(rows / 2 - block.First.Row - block.Rows / 2f, 0, columns / 2 - block.First.Column - block.Columns / 2f);

    internal IEnumerable<Cell> All(CellKind kind) => Bounds.Cells.Where(cell => this[cell] == kind);

    /// <summary>Covers the matching cells with few rectangles.</summary>
    internal List<CellBlock> Blocks(Func<CellKind, bool> matches)
    {
        var left = Bounds.Cells.Where(cell => matches(this[cell])).ToHashSet();
        var blocks = new List<CellBlock>();
        foreach (var first in Bounds.Cells.Where(left.Contains))
        {
            var block = CellBlock.Of(first);
            while (left.Contains(first + Cell.Right * block.Columns))
                block = block with { Columns = block.Columns + 1 };
            while (new CellBlock(first + Cell.Down * block.Rows, 1, block.Columns).Cells.All(left.Contains))
                block = block with { Rows = block.Rows + 1 };
            left.ExceptWith(block.Cells);
            blocks.Add(block);
        }

        return blocks;
    }

    /// <summary>The flooring that most cells round this one have, looking farther where they have none.</summary>
    internal CellKind FlooringNear(Cell cell)
    {
        // Halls and lanes are mostly drawn as rectangles, so a cell that completes a corner of one belongs to it.
        foreach (var side in Cell.Sides)
        {
            var (kind, next) = (this[cell + side], cell + side.Clockwise);
            if (kind.IsFlooring && kind != CellKind.Floor && this[next] == kind && this[next + side] == kind)
                return kind;
        }

        const int FarthestLook = 3;
        for (var reach = 1; reach <= FarthestLook; reach++)
        {
            // The cells to its sides count twice, and a tie goes against the narrow floorings.
            var votes = Cell.Around.Concat(Cell.Sides).Select(step => this[cell + step * reach]).Where(kind => kind.IsFlooring);
            if (votes.Any())
                return votes.CountBy(kind => kind).MaxBy(vote => (vote.Value, vote.Key is CellKind.Floor or CellKind.Hall)).Key;
        }

        return CellKind.Floor;
    }

    /// <summary>The cells that can be reached from one by steps to the side through those that pass.</summary>
    internal static HashSet<Cell> Flood(Cell start, Func<Cell, bool> passes)
    {
        HashSet<Cell> reached = [start];
        var frontier = new Queue<Cell>(reached);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var side in Cell.Sides)
            {
                if (passes(cell + side) && reached.Add(cell + side))
                    frontier.Enqueue(cell + side);
            }
        }

        return reached;
    }
}
