/*
 * Holds a rectangle of cells as its upper left cell and its extent, so that a region can be
 * walked, measured, tested or widened without a list of its cells.
 */
namespace Cinderframe.Platform.Buildings;

/// <summary>A rectangle of cells, from its upper left one.</summary>
public readonly record struct CellBlock(Cell First, int Rows, int Columns)
{
    /// <summary>Row by row.</summary>
    public IEnumerable<Cell> Cells
    {
        get
        {
            for (var row = 0; row < Rows; row++)
                for (var column = 0; column < Columns; column++)
                    yield return First + new Cell(row, column);
        }
    }

    /// <summary>Along world x and z.</summary>
    public Vector2 Size => new Vector2(Rows, Columns) * Cell.Size;

    public static CellBlock Of(Cell cell) => new(cell, 1, 1);

    public static CellBlock Around(IReadOnlyCollection<Cell> cells)
    {
        // Gaps between the cells are filled in, and an empty collection throws in Min. Cells (2,
        // 3) and (4, 4) give a span of (2, 1), and so three rows by two columns.
        var first = new Cell(cells.Min(cell => cell.Row), cells.Min(cell => cell.Column));
        var span = new Cell(cells.Max(cell => cell.Row), cells.Max(cell => cell.Column)) - first;
        return new CellBlock(first, span.Row + 1, span.Column + 1);
    }

    public bool Contains(Cell cell) =>
        cell - First is var (row, column) && row >= 0 && row < Rows && column >= 0 && column < Columns;

    public CellBlock Grown(int rows, int columns) => new(First - new Cell(rows, columns), Rows + 2 * rows, Columns + 2 * columns);
}
