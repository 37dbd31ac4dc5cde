/*
 * Gives every wall cell a face on each side that meets no wall, and a roof. Faces that do not look
 * outside may get a lamp, a fitting or clutter from Furnish, and a cell without a lamp may get a
 * roof or skyline prop from Crown. Marked cells keep bare faces and a bare roof. Clutter claims
 * its floor cell in site.Taken, which the later dressers respect.
 */
namespace Cinderframe.Platform.Buildings;

/// <summary>Raises the walls from the kit's profile, and hangs lamps and fittings on them.</summary>
internal sealed class WallDresser(Site site)
{
    private const int CellsBetweenLamps = 5;

    /// <summary>The rows behind it that a skyline prop can hide.</summary>
    private const int SkylineShadow = 3;

    private readonly FloorLayout layout = site.Layout;
    private readonly PlanKit kit = site.Kit;

    public void Dress()
    {
        foreach (var cell in layout.All(CellKind.Wall))
        {
            var hasLamp = false;
            foreach (var side in Cell.Sides.Where(side => !IsWall(cell + side)))
            {
                AddFace(cell, side);
                // The operator does not short-circuit, so the other sides are still furnished
                // after one has a lamp.
                if (layout[cell + side] != CellKind.Outside && !layout.Marked.Contains(cell))
                    hasLamp |= Furnish(cell, side);
            }

            AddRoof(cell);
            if (!hasLamp && !layout.Marked.Contains(cell))
                Crown(cell);
        }
    }

    private bool IsWall(Cell cell) => layout[cell] == CellKind.Wall;

    private void AddFace(Cell cell, Cell side)
    {
        // Left and right as seen by someone facing the wall from outside it.
        var (left, right) = (side.Clockwise, -side.Clockwise);
        var (inset, height) = (0f, 0f);
        // Each band slopes from the end of the one before to its own inset and height, so the kit
        // must list them from the foot up; the last is the rim that the roof rests on.
        foreach (var band in kit.Wall)
        {
            site.Geometry.AddQuad(
                Point(left, inset, height), Point(left, band.Inset, band.Height),
                Point(right, band.Inset, band.Height), Point(right, inset, height), band.Material);
            (inset, height) = (band.Inset, band.Height);
        }

        // Mitred: shorter at an outer corner, longer at an inner one.
        Vector3 Point(Cell end, float depth, float y)
        {
            // At a depth of 0.2 the face ends 0.2 before the cell's border at an outer corner, 0.2
            // beyond it at an inner one, and right on it along a straight wall.
            var mitre = !IsWall(cell + end) ? -depth : IsWall(cell + end + side) ? depth : 0;
            var offset = side.Direction * (Site.HalfCell - depth) + end.Direction * (Site.HalfCell + mitre);
            return layout.Centre(cell).WithY(y) + offset;
        }
    }

    // A band across the middle, and a strip towards each wall above and below, so that inner corners stay open.
    private void AddRoof(Cell cell)
    {
        var rim = kit.Wall[^1];
        var centre = layout.Centre(cell).WithY(rim.Height);
        var core = Site.HalfCell - rim.Inset;
        AddBand(centre, 2 * core, default);
        foreach (var side in ((Cell[])[Cell.Up, Cell.Down]).Where(side => IsWall(cell + side)))
            AddBand(centre + side.Direction * (core + rim.Inset / 2), rim.Inset, side);

        void AddBand(Vector3 middle, float depth, Cell row)
        {
            var (left, right) = (Reach(Cell.Left), Reach(Cell.Right));
            // World x runs across the rows, so the depth comes first. With a wall on the right
            // alone, the band reaches further that way and its middle moves right by half the
            // rim's inset.
            site.AddLevel(middle + Cell.Right.Direction * (right - left) / 2, new Vector2(depth, left + right), kit.Roof);

            float Reach(Cell end) => IsWall(cell + end) && IsWall(cell + end + row) ? Site.HalfCell : core;
        }
    }

    /// <summary>
    /// Returns true only when it hangs a lamp, which then takes the place of fittings and clutter
    /// here.
    /// </summary>
    private bool Furnish(Cell cell, Cell side)
    {
        var foot = layout.Centre(cell) + side.Direction * Site.HalfCell;
        var front = cell + side;
        // Spaces lamps five cells apart along rows and columns alike, and staggers them: row 0 has
        // columns 0 and 5, row 1 has 3 and 8.
        if ((cell.Row * 2 + cell.Column) % CellsBetweenLamps == 0 && !layout[front].IsFurniture && !layout.Marked.Contains(front))
        {
            site.Geometry.Add(kit.WallLamp, foot, side.Yaw, castsShadow: false);
            return true;
        }

        if (side == Cell.Up || layout.Marked.Contains(front))
            return false;
        site.Scatter(kit.Fittings, foot, side.Yaw);

        // Clutter needs floor three cells deep before the wall, so that it does not narrow a
        // corridor two cells wide.
        var isPassage = !layout[front + side].HasFloor || !layout[front + side * 2].HasFloor;
        var isFree = layout[front] is CellKind.Floor or CellKind.Hall && !site.Taken.Contains(front);
        if (isFree && !isPassage && site.Scatter(kit.Clutter, foot, side.Yaw))
            site.Taken.Add(front);
        return false;
    }

    private void Crown(Cell cell)
    {
        var top = layout.Centre(cell).WithY(kit.Wall[^1].Height);
        // Three rows by three columns directly above: for a wall at row 10, column 4, that is rows
        // 7 to 9 and columns 3 to 5.
        var behind = new CellBlock(cell + Cell.Up * SkylineShadow + Cell.Left, SkylineShadow, 3);
        var hidesNothing = behind.Cells.All(other => layout[other] is CellKind.Wall or CellKind.Outside);
        // When the skyline's chance fails, the cell still gets its try at an ordinary roof prop.
        if (hidesNothing && site.Scatter(kit.Skyline, top, Cell.Down.Yaw))
            return;

        var runsAcross = IsWall(cell + Cell.Left) && IsWall(cell + Cell.Right);
        site.Scatter(kit.RoofProps, top, (runsAcross ? Cell.Down : Cell.Left).Yaw);
    }
}
