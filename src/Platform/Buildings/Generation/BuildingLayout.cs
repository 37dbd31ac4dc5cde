namespace Cinderframe.Platform.Buildings;

/// <summary>Rooms shuffled over a lattice and joined by straight corridors, as a seed decides.</summary>
internal sealed class BuildingLayout
{
    /// <summary>The chance of a corridor that the building does not need, which makes a loop to run round.</summary>
    private const float ShortcutChance = 0.45f;

    private readonly RandomSource random;
    private readonly int columns;

    public BuildingLayout(IReadOnlyDictionary<string, RoomPlan> plans, int columns, int separation, int seed)
    {
        (random, this.columns) = (new RandomSource(seed), columns);
        var shuffled = plans.OrderBy(_ => random.Value).ToList();
        var heights = shuffled.Chunk(columns).Select(row => row.Max(room => room.Value.Layout.Bounds.Rows)).ToList();
        var widths = shuffled.Index().GroupBy(room => room.Index % columns, room => room.Item.Value.Layout.Bounds.Columns)
            .Select(column => column.Max()).ToList();

        Layout = new FloorLayout(Offset(heights, heights.Count) - separation + 1, Offset(widths, widths.Count) - separation + 1);
        foreach (var (slot, (name, plan)) in shuffled.Index())
        {
            var (row, column, size) = (slot / columns, slot % columns, plan.Layout.Bounds);
            var first = new Cell(
                Offset(heights, row) + (heights[row] - size.Rows) / 2,
                Offset(widths, column) + (widths[column] - size.Columns) / 2);
            Stamp(plan.Layout, first);
            Rooms.Add((name, plan, size with { First = first }));
        }

        JoinRooms();
        RaiseWalls();

        // One cell is left all round for the outer wall.
        int Offset(List<int> sizes, int count) => 1 + sizes.Take(count).Sum() + count * separation;
    }

    public FloorLayout Layout { get; }
    public List<(string Name, RoomPlan Plan, CellBlock Block)> Rooms { get; } = [];

    /// <summary>Where each corridor has its door, and the way that the corridor runs.</summary>
    public List<(CellBlock Block, Cell Facing)> Doors { get; } = [];

    private void Stamp(FloorLayout room, Cell first)
    {
        foreach (var cell in room.Bounds.Cells)
            Layout[first + cell] = room[cell];
        Layout.Marked.UnionWith(room.Marked.Select(cell => first + cell));
    }

    // Kruskal's way: take the possible corridors in a random order, and dig each that joins two separate wings.
    private void JoinRooms()
    {
        var wings = Enumerable.Range(0, Rooms.Count).ToArray();
        var across = wings.Where(slot => (slot + 1) % columns != 0).Select(slot => (From: slot, To: slot + 1, Side: Cell.Right));
        var down = wings.Select(slot => (From: slot, To: slot + columns, Side: Cell.Down));
        var links = across.Concat(down).Where(link => link.To < Rooms.Count).OrderBy(_ => random.Value).ToList();
        foreach (var (from, to, side) in links)
        {
            if (wings[from] == wings[to] && random.Value >= ShortcutChance)
                continue;
            wings.AsSpan().Replace(wings[to], wings[from]);
            Dig(RoomPlan.Doorway(Rooms[from].Block, side), Rooms[to].Block, side);
        }
    }

    private void Dig(CellBlock doorway, CellBlock goal, Cell side)
    {
        var slices = new List<CellBlock>();
        for (var first = doorway.First + side; !goal.Contains(first); first += side)
            slices.Add(doorway with { First = first });
        foreach (var cell in slices.SelectMany(slice => slice.Cells))
            Layout[cell] = CellKind.Grating;

        var door = slices[slices.Count / 2];
        Doors.Add((door, side));
        Layout.Marked.UnionWith(door.Cells);
    }

    private void RaiseWalls()
    {
        var beside = Layout.All(CellKind.Outside).Where(cell => Cell.Around.Any(step => Layout[cell + step] != CellKind.Outside));
        foreach (var cell in beside.ToList())
            Layout[cell] = CellKind.Wall;
    }
}
