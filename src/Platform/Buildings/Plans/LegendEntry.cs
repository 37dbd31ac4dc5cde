/*
 * Reads one line of the legend and writes the data of the node for each block of its cells. The
 * constructor settles what PlanDrawing needs to read the grid. NodeAt then copies the map without
 * the keys meant for the plan alone, and adds name, place, turn and scale from the block and its
 * heading. Headings can depend on neighbouring cells, so the layout must be complete by then.
 */
namespace Cinderframe.Platform.Buildings;

/// <summary>One line of a plan's legend: the node that stands on the cells of its characters.</summary>
internal sealed class LegendEntry
{
    private readonly DataMap map;

    public LegendEntry(string characters, Data value)
    {
        Characters = characters;
        // A bare value is short for a map with just an id.
        map = value as DataMap ?? new DataMap(value.Source) { ["id"] = value };
        Id = map.Find("id")?.AsText() ?? characters;
        IsIsolated = map.Find("isolated")?.AsBool() ?? false;
        if (map.Find("ground") is { } ground)
            Ground = ground.AsText() is [var mark] && CellKind.DrawnBy(mark) is { } kind ? kind : throw ground.Expected("a cell");
    }

    public string Characters { get; }
    public string Id { get; }
    public CellKind? Ground { get; }
    public bool IsIsolated { get; }

    /// <summary>Whether touching cells make one node.</summary>
    public bool Merges => (map.Find("gap") ?? map.Find("area")) is not null || (map.Find("merge")?.AsBool() ?? false);

    public ContentException Error(string message) => map.Error(message);

    /// <summary>The keys of the node that stands on a block of cells.</summary>
    public DataMap NodeAt(CellBlock block, FloorLayout layout)
    {
        var yaw = Heading(block, layout);
        var node = map.Without("id", "ground", "isolated", "face", "gap", "area", "merge");
        // A text is degrees about the vertical, and anything else is three angles; either is
        // applied on top of the heading.
        var turn = map.Find("turn") switch
        {
            null => Vector3.Zero,
            DataText heading => Vector3.Up * heading.AsFloat(),
            var angles => angles.AsVector3(),
        };
        var facing = Quaternion.Euler(0, yaw, 0);
        node.Add("name", map.Find("name") ?? map.Find("id") ?? map.Find("template") as DataText ?? (object)Id);
        node.Add("at", layout.Centre(block) + facing * (map.Find("at")?.AsVector3() ?? Vector3.Zero));
        node.Add("turn", facing * Quaternion.Euler(turn));

        // The block's size along the node's own axes. One row of three columns is 3 by 9 in the
        // world; facing up the screen its X is 9, so a gap of 3 gives a scale of 3.
        var size = Vector3.Abs(Quaternion.Conjugate(facing) * block.Size.AtHeight(0));
        if (map.Find("gap")?.AsFloat() is { } width)
            node.Add("scale", new Vector3(size.X / width, 1, 1));
        if (map.Find("area")?.AsVector2() is { } area)
            node.Add("scale", new Vector3(size.X / area.X, 1, size.Z / area.Y));
        return node;
    }

    private float Heading(CellBlock block, FloorLayout layout) => map.Find("face") switch
    {
        null => (map.Find("gap") is not null && SpansRows(block, layout) ? Cell.Right : Cell.Up).Yaw,
        DataText { Value: "up" } => Cell.Up.Yaw,
        DataText { Value: "down" } => Cell.Down.Yaw,
        DataText { Value: "left" } => Cell.Left.Yaw,
        DataText { Value: "right" } => Cell.Right.Yaw,
        DataText { Value: "wall" } => AwayFromWall(block.First, layout).Yaw,
        var degrees => Cell.Up.Yaw + degrees.AsFloat(),
    };

    /// <summary>
    /// A square has no long side, so walkable ground to its left or right decides that the way
    /// through runs across the screen.
    /// </summary>
    private static bool SpansRows(CellBlock block, FloorLayout layout) => block.Rows == block.Columns
        ? layout[block.First + Cell.Left].IsWalkable || layout[block.First + Cell.Right * block.Columns].IsWalkable
        : block.Rows > block.Columns;

    /// <summary>
    /// In a wall it takes the first side with floor, trying down, left, up, right. On floor it
    /// turns from the nearest cell without floor: one step up against four down gives down. That
    /// search ends because everything beyond the grid is outside.
    /// </summary>
    private static Cell AwayFromWall(Cell cell, FloorLayout layout) => layout[cell] == CellKind.Wall
        ? Cell.Sides.Select(side => -side).FirstOrDefault(side => layout[cell + side].HasFloor, Cell.Down)
        : -Cell.Sides.MinBy(side => Enumerable.Range(1, int.MaxValue - 1).First(steps => !layout[cell + side * steps].HasFloor));
}
