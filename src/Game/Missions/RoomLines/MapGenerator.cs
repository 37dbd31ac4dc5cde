/*
 * Builds a chain of pieces in resultLine, each turned and placed against its neighbour by Join,
 * and lays floor or roof tiles in the cells that EnclosedCells finds. Order in the list is order
 * in the chain: a piece's firstDirection meets the secondDirection of the one before it. Tiles do
 * not follow changes to the line, so the Find methods must be run again after an edit.
 */
namespace Cinderframe.Game.Missions;

/// <summary>A designer's tool: joins room pieces into a line and tiles what the line encloses.</summary>
public sealed class MapGenerator : Component
{
    private const int QuarterTurn = 90;
    private const int HalfTurn = 180;
    private const int FullTurn = 360;
    private const float RoofHeight = -1;

    public required Template FloorTemplate { get; init; }
    public required Template RoofTemplate { get; init; }
    public List<Template<MapItem>> templates { get; init; } = [];

    /// <summary>New pieces go to the front of the line, not to its back.</summary>
    public bool BuildForward { get; set; } = true;

    public List<MapItem> resultLine { get; } = [];
    public List<Node> Floors { get; } = [];
    public List<Node> roofs { get; } = [];

    public void AddItem(int index)
    {
        if (index >= 0 && index < templates.Count)
            AddTemplateItem(templates[index], BuildForward);
    }

    public void AddTemplateItem(Template<MapItem> template, bool forward)
    {
        // The first piece has nothing to join and stays at the origin with its template's
        // rotation.
        var piece = template.Create();
        piece.Node.LocalPosition = Vector3.Zero;
        if (resultLine.Count > 0 && forward)
            Join(piece, piece.firstDirection, resultLine[^1], resultLine[^1].secondDirection);
        else if (resultLine.Count > 0)
            Join(piece, piece.secondDirection, resultLine[0], resultLine[0].firstDirection);
        // Forward appends to the end of the list, and otherwise the piece is put at index 0. This
        // must match the neighbour chosen above.
        resultLine.Insert(forward ? resultLine.Count : 0, piece);
    }

    public void RemoveFirstItemFromResultLine() => RemovePieces(0, 1);

    public void RemoveLastItemFromResultLine() => RemovePieces(resultLine.Count - 1, 1);

    public void RemoveLastItemFromResultLine10() => RemovePieces(resultLine.Count - 10, 10);

    public void ClearResultLine() => RemovePieces(0, resultLine.Count);

    public void FindEmptyPositions() => Fill(FloorTemplate, Floors, 0);

    public void FindEmptyPositionsForRoof() => Fill(RoofTemplate, roofs, RoofHeight);

    public void ClearFloor() => Clear(Floors);

    public void ClearRoof() => Clear(roofs);

    private static void Join(MapItem piece, MapCreatorDirection side, MapItem neighbour, MapCreatorDirection offered)
    {
        var turn = ((int)side - (int)offered) * QuarterTurn;
        // Turns the piece so that the two joints face each other. With a neighbour at heading 0
        // offering Right, a piece joined by its Left keeps 0, one joined by its Right turns 180,
        // and one joined by its Down turns 90.
        var angle = neighbour.Heading + (turn == 0 ? HalfTurn : Math.Abs(turn) == HalfTurn ? 0 : turn);
        piece.Node.LocalRotation = Quaternion.Euler(0, angle, 0);

        // Half of each footprint, so the pieces touch edge to edge: lengths of 6 and 2 along x put
        // the centres 4 apart.
        var reach = (neighbour.Footprint + piece.Footprint) / 2;
        // The direction of the neighbour's joint after its own turn: Down at heading 270 gives 360
        // % 360 = 0, which is +x. A result that is not one of the four cases puts the piece on the
        // neighbour's position.
        var joint = ((int)offered * QuarterTurn + neighbour.Heading) % FullTurn;
        piece.Node.LocalPosition = neighbour.Node.LocalPosition + joint switch
        {
            0 => new Vector3(reach.X, 0, 0),
            90 => new Vector3(0, 0, -reach.Y),
            180 => new Vector3(-reach.X, 0, 0),
            270 => new Vector3(0, 0, reach.Y),
            _ => Vector3.Zero,
        };
        Log.Debug($"angle 1: {neighbour.Heading}");
        Log.Debug(turn == 0 ? $"angle == {angle}" : $"tmp == {turn} {(int)side} {(int)offered}");
        Log.Debug($"angle 2: {piece.Heading}");
    }

    private static void Clear(List<Node> tiles)
    {
        tiles.ForEach(tile => tile.Destroy());
        tiles.Clear();
    }

    private void RemovePieces(int from, int count)
    {
        // Clamps the range to the line: removing the last 10 of 4 pieces starts at -6, becomes 0,
        // and removes all 4. On an empty line the count becomes 0.
        from = Math.Max(from, 0);
        count = Math.Min(count, resultLine.Count - from);
        resultLine.GetRange(from, count).ForEach(piece => piece.Node.Destroy());
        resultLine.RemoveRange(from, count);
    }

    private void Fill(Template tile, List<Node> tiles, float height)
    {
        // Old tiles go first, so running it again replaces them instead of stacking a second
        // layer.
        Clear(tiles);
        foreach (var cell in EnclosedCells.Of(resultLine))
            tiles.Add(tile.Create(new Vector3(cell.X, height, cell.Y), Quaternion.Identity));
    }
}
