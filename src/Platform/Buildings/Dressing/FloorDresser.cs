/*
 * Tiles the floored cells one by one with a surface, border strips and perhaps a flat detail,
 * after setting out emblems and lights. Those two walk the same list, most open cells first, so
 * they settle in the middle of rooms. Emblems and details claim cells in the shared site.Taken, so
 * the emblems, which need more room, go first. Random draws come from the site's single source, so
 * a change in their order changes what a seed gives.
 */
namespace Cinderframe.Platform.Buildings;

/// <summary>Lays the floors with their borders and markings, and lights them in pools.</summary>
internal sealed class FloorDresser(Site site)
{
    private const float SkirtingWidth = 0.7f;
    private const float BrinkWidth = 0.45f;

    /// <summary>The step in height that keeps one flat layer clear of the next.</summary>
    private const float Lift = 0.012f;
    private const float ShadeVariety = 0.05f;

    private const int CellsBetweenPools = 5;
    private const int CellsBetweenEmblems = 5;
    private const float PoolHeight = 7;
    private const float PoolRange = 11.5f;

    private readonly FloorLayout layout = site.Layout;
    private readonly PlanKit kit = site.Kit;

    public void Dress()
    {
        var floors = layout.Bounds.Cells.Where(cell => layout[cell].HasFloor).ToList();
        // A floored cell under cover or a machine has no flooring of its own, so it borrows a
        // nearby kind and the surface runs on beneath the model.
        var kinds = floors.ToDictionary(cell => cell, cell => layout[cell].IsFlooring ? layout[cell] : layout.FlooringNear(cell));
        var roomiestFirst = floors.Where(cell => layout[cell].IsWalkable).OrderByDescending(Openness).ToList();
        AddEmblems(roomiestFirst);
        AddPools(roomiestFirst);
        foreach (var cell in floors)
        {
            var (flooring, centre) = (kit.Floors[kinds[cell]], layout.Centre(cell));
            site.AddLevel(centre, new Vector2(Cell.Size), flooring.Surface, 1 + site.Random.Range(-ShadeVariety, ShadeVariety));
            // Where two kinds meet, both cells pass their own flooring, so each side of the seam
            // gets its own edge strip.
            foreach (var side in Cell.Sides)
                AddBorder(cell, side, kinds.GetValueOrDefault(cell + side) == kinds[cell] ? null : flooring);

            // Details keep one cell away from emblems, marks and wall clutter, not just off them.
            var isCrowded = Cell.Around.Any(step => site.Taken.Contains(cell + step)) || site.Taken.Contains(cell);
            if (layout[cell].IsFlooring && !isCrowded && site.Scatter(flooring.Details, centre, site.AnyQuarterTurn()))
                site.Taken.Add(cell);
        }
    }

    private void AddBorder(Cell cell, Cell side, Flooring? ending)
    {
        var beyond = layout[cell + side];
        var (material, width, layer) = beyond switch
        {
            CellKind.Wall => (side == Cell.Down ? null : kit.Skirting, SkirtingWidth, 1),
            { IsSunken: true } => (kit.Brink, BrinkWidth, 2),
            _ => (ending?.Edge, ending?.EdgeWidth ?? 0, 3),
        };
        if (material is null)
            return;

        // Strips cross at cell corners, so no two may share a height there: skirting lies at 0.012
        // on a left or right side but at 0.018 on an upper one.
        var height = Lift * (side.Row == 0 ? layer : layer + 0.5f);
        var middle = layout.Centre(cell).WithY(height) + side.Direction * (Site.HalfCell - width / 2);
        site.AddLevel(middle, Site.StripSize(side, Cell.Size, width), material);
    }

    /// <summary>Highest in the middle of a room.</summary>
    private int Openness(Cell cell)
    {
        const int FarthestLook = 7;
        // Multiplies the distances to the nearest wall on the four sides, each capped at 7. In a
        // walled room of 5 by 5 the middle scores 3*3*3*3 = 81 and a corner 1*1*5*5 = 25.
        var product = 1;
        foreach (var side in Cell.Sides)
        {
            var steps = 1;
            while (steps < FarthestLook && layout[cell + side * steps] is not (CellKind.Wall or CellKind.Outside))
                steps++;
            product *= steps;
        }

        return product;
    }

    private void AddEmblems(List<Cell> roomiestFirst)
    {
        var spoken = new HashSet<Cell>();
        foreach (var cell in roomiestFirst)
        {
            if (layout[cell] is not (CellKind.Floor or CellKind.Hall) || spoken.Contains(cell))
                continue;
            var emblem = site.Pick(kit.Emblems);
            var first = cell - new Cell(emblem.Depth / 2, emblem.Width / 2);
            // A failed placement reserves nothing, so the next cell may still try; a success keeps
            // later emblems away, twice as far along columns as along rows.
            if (site.TryPlace(emblem, first, other => layout[other] == layout[cell] && HasRoom(other)))
                spoken.UnionWith(CellBlock.Of(cell).Grown(CellsBetweenEmblems, 2 * CellsBetweenEmblems).Cells);
        }

        // Looks at the neighbours alone, since TryPlace already refuses marked cells through
        // site.Taken.
        bool HasRoom(Cell cell) => Cell.Sides.All(side => layout[cell + side].HasFloor && !layout.Marked.Contains(cell + side));
    }

    private void AddPools(List<Cell> roomiestFirst)
    {
        var lit = new HashSet<Cell>();
        // The filter runs lazily, so it sees the cells that earlier passes of this loop have added
        // to the lit set.
        foreach (var cell in roomiestFirst.Where(cell => !lit.Contains(cell)))
        {
            var near = CellBlock.Of(cell).Grown(CellsBetweenPools, CellsBetweenPools);
            // The flood stops at walls, so a room beyond a thin wall still gets a light of its
            // own.
            lit.UnionWith(FloorLayout.Flood(cell, other => near.Contains(other) && layout[other] != CellKind.Wall));
            var color = site.Pick(kit.Pools);
            site.Geometry.AddLight(new Lamp(layout.Centre(cell).WithY(PoolHeight), color, PoolRange, color.A));
        }
    }
}
