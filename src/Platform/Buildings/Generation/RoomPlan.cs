namespace Cinderframe.Platform.Buildings;

/// <summary>The inside of a room for the building generator, drawn like a floor plan.</summary>
public sealed class RoomPlan(FloorLayout layout, Template marks) : IContentValue<RoomPlan>
{
    public FloorLayout Layout { get; } = layout;

    /// <summary>A node for the middle of the room, with a child on each marked cell.</summary>
    public Template Marks { get; } = marks;

    public static RoomPlan Read(Data data, ContentLibrary content)
    {
        var drawing = new PlanDrawing(data.AsMap().Allow("grid", "legend"));
        var layout = drawing.Layout;
        if (layout.Bounds.Rows % 2 != 0 || layout.Bounds.Columns % 2 != 0)
            throw data.Error("a room needs an even number of rows and of columns");

        var doorways = Cell.Sides.SelectMany(side => Doorway(layout.Bounds, side).Cells).ToList();
        var reached = FloorLayout.Flood(doorways[0], cell => layout[cell].IsWalkable);
        if (!doorways.Concat(layout.Marked.Where(cell => layout[cell].IsWalkable)).All(reached.Contains))
            throw data.Error("the two middle cells of each side of a room must lead to the others and to its marks");

        var marks = new Template("Room", drawing.Nodes(), content);
        marks.Prepare();
        return new RoomPlan(layout, marks);
    }

    /// <summary>The two cells inside a room through which a corridor on that side is entered.</summary>
    internal static CellBlock Doorway(CellBlock room, Cell side) => side.Row != 0
        ? new CellBlock(room.First + new Cell(side.Row < 0 ? 0 : room.Rows - 1, room.Columns / 2 - 1), 1, 2)
        : new CellBlock(room.First + new Cell(room.Rows / 2 - 1, side.Column < 0 ? 0 : room.Columns - 1), 2, 1);
}
