/*
 * Parses the plan in its constructor, where the order of steps matters. The legend claims its
 * characters first, then the grid is sorted into plain cells and marks, then ground is laid under
 * the marks, and only then can the check of reach walk the layout. Nodes later groups the marked
 * cells into blocks and has each legend entry describe the node on its block. Faults are thrown as
 * content errors that point at the legend or the grid.
 */
namespace Cinderframe.Platform.Buildings;

/// <summary>A character grid and its legend, read into cells and the nodes that stand on them.</summary>
internal sealed class PlanDrawing
{
    private const char Start = 'S';

    private readonly Data grid;
    private readonly List<LegendEntry> legend;
    /// <summary>
    /// Where each legend character stands, in reading order, which also sets the order of nodes in
    /// a series.
    /// </summary>
    private readonly Dictionary<char, List<Cell>> marks = [];

    public PlanDrawing(DataMap plan)
    {
        grid = plan["grid"];
        legend = [.. plan.Find("legend")?.AsMap().Where(line => line.Value is not DataNull).Select(Entry) ?? []];
        foreach (var (entry, character) in legend.SelectMany(entry => entry.Characters.Select(character => (entry, character))))
        {
            // A character may neither draw a cell kind nor appear twice in the legend, or a cell
            // would have two readings.
            if (CellKind.DrawnBy(character) is not null || !marks.TryAdd(character, []))
                throw entry.Error($"'{character}' already has a meaning");
        }

        var lines = grid.AsText().TrimEnd().Split('\n');
        // Lines may differ in length: the longest sets the width, and cells past the end of a
        // shorter one stay outside.
        Layout = new FloorLayout(lines.Length, lines.Max(line => line.Length));
        ReadCells(lines);
        LayGroundUnderMarks();
        CheckReach();

        static LegendEntry Entry(KeyValuePair<string, Data> line) => new(line.Key, line.Value);
    }

    public FloorLayout Layout { get; }

    /// <summary>The marked nodes, as the children of a node. Those that share an id form a series.</summary>
    public DataMap Nodes()
    {
        var nodes = new DataMap(grid.Source);
        foreach (var series in legend.GroupBy(entry => entry.Id))
        {
            var placed = series.SelectMany(entry => BlocksOf(entry).Select(block => entry.NodeAt(block, Layout)));
            // The count runs on across entries with the same id, so two blocks of one and three of
            // another are numbered 1 to 5.
            foreach (var (index, node) in placed.Index())
                nodes[$"{series.Key}{NodeOutline.SeriesMark}{index + 1}"] = node;
        }

        return nodes;
    }

    private IEnumerable<Cell> CellsOf(LegendEntry entry) => entry.Characters.SelectMany(character => marks[character]);

    private IEnumerable<CellBlock> BlocksOf(LegendEntry entry)
    {
        var left = CellsOf(entry).ToHashSet();
        // The filter is evaluated as the loop goes, so cells taken by an earlier block are
        // skipped. A merged block is the bounding rectangle: three touching cells in an L give two
        // by two.
        foreach (var cell in CellsOf(entry).Where(left.Contains))
        {
            var cells = entry.Merges ? FloorLayout.Flood(cell, left.Contains) : [cell];
            left.ExceptWith(cells);
            yield return CellBlock.Around(cells);
        }
    }

    private void ReadCells(string[] lines)
    {
        foreach (var cell in Layout.Bounds.Cells.Where(cell => cell.Column < lines[cell.Row].Length))
        {
            var character = lines[cell.Row][cell.Column];
            if (marks.TryGetValue(character, out var cells))
                cells.Add(cell);
            else
                Layout[cell] = CellKind.DrawnBy(character) ?? throw Error(cell, character, "is not in the legend");
        }
    }

    private void LayGroundUnderMarks()
    {
        var grounds = legend.SelectMany(entry =>
            CellsOf(entry).Select(cell => (cell, entry.Ground ?? Layout.FlooringNear(cell))));
        // The list is made in full before any cell is set; otherwise the ground guessed for one
        // mark would sway the guess for the next.
        foreach (var (cell, ground) in grounds.ToList())
        {
            Layout[cell] = ground;
            Layout.Marked.Add(cell);
        }
    }

    private void CheckReach()
    {
        if (legend.Find(entry => !CellsOf(entry).Any()) is { } unused)
            throw unused.Error($"\"{unused.Characters}\" is nowhere in the grid");

        // Start marks come first, so one of them is the origin if it is bound and on walkable
        // ground; failing that, the first other mark is. Marks on ground that can't be walked,
        // such as a wall, are not checked.
        var bound = legend.Where(entry => !entry.IsIsolated)
            .SelectMany(entry => entry.Characters)
            .OrderBy(character => character != Start)
            .SelectMany(character => marks[character].Select(cell => (Character: character, Cell: cell)))
            .Where(mark => Layout[mark.Cell].IsWalkable)
            .ToList();
        if (bound is not [var origin, ..])
            return;

        var reached = FloorLayout.Flood(origin.Cell, cell => Layout[cell].IsWalkable);
        foreach (var (character, cell) in bound)
        {
            if (!reached.Contains(cell))
                throw Error(cell, character, $"can't be reached from '{origin.Character}'");
        }
    }

    // The rows of a block of text begin on the line after its key.
    private ContentException Error(Cell cell, char character, string fault) =>
        new(grid.Source with { Line = grid.Source.Line + 1 + cell.Row }, $"'{character}' in column {cell.Column + 1} {fault}");
}
