/*
 * Lays the cells covered by the pieces on a grid and collects the free cells between them.
 * CellsUnder splits each piece into cell centres, Of shifts these to grid indices and back, and
 * IsSurrounded looks along the row and column. Rows run along x and columns along z.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Finds the 2 × 2 cells that a line of room pieces surrounds.</summary>
internal static class EnclosedCells
{
    private const int CellSize = 2;

    /// <summary>The x and z of every free cell that has a piece on all four sides, however far away.</summary>
    public static List<Vector2> Of(List<MapItem> line)
    {
        var cells = line.SelectMany(CellsUnder).ToList();
        if (cells.Count == 0)
            return [];

        // Shifts the smallest coordinate to index 0 when it is negative: x from -4 to 4 gives
        // offset 4, extent 8 and 5 rows. A positive minimum just leaves empty rows in front.
        var offset = Vector2.Abs(cells.Aggregate(Vector2.Min));
        var extent = cells.Aggregate(Vector2.Max) + offset;
        var rows = (int)(1 + extent.X / CellSize);
        var columns = (int)(1 + extent.Y / CellSize);
        Log.Debug($"matrix size: {rows} {columns}");
        var taken = cells
            .Select(cell => (Row: (int)(offset.X + cell.X) / CellSize, Column: (int)(offset.Y + cell.Y) / CellSize))
            .ToHashSet();

        var enclosed = new List<Vector2>();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Multiplying by the cell size and taking off the offset undoes the shift: with
                // offset 4, row 1 is x = -2.
                if (!taken.Contains((row, column)) && IsSurrounded(taken, row, column))
                    enclosed.Add(new Vector2(row, column) * CellSize - offset);
            }
        }

        return enclosed;
    }

    /// <summary>
    /// Corners are not needed: pieces at (0,1), (2,1), (1,0) and (1,2) are enough to enclose (1,1).
    /// </summary>
    private static bool IsSurrounded(HashSet<(int Row, int Column)> taken, int row, int column) =>
        taken.Any(cell => cell.Row == row && cell.Column < column)
        && taken.Any(cell => cell.Row == row && cell.Column > column)
        && taken.Any(cell => cell.Column == column && cell.Row < row)
        && taken.Any(cell => cell.Column == column && cell.Row > row);

    private static IEnumerable<Vector2> CellsUnder(MapItem piece)
    {
        var centre = new Vector2(piece.Node.LocalPosition.X, piece.Node.LocalPosition.Z);
        var size = piece.Footprint;
        // A piece counts as one cell wide and is split along x if it is longer than a cell there,
        // otherwise along z.
        var along = size.X > CellSize ? Vector2.UnitX : Vector2.UnitY;
        var count = (int)Vector2.Dot(size, along) / CellSize;
        Log.Debug($"{size.X} h:{size.Y}");
        for (var i = 0; i < count; i++)
        {
            // Spreads the cells evenly about the centre: a count of 3 gives offsets -2, 0 and 2, a
            // count of 2 gives -1 and 1.
            var cell = centre + along * (1 - count + CellSize * i);
            Log.Debug($"add pos: {cell}");
            yield return cell;
        }
    }
}
