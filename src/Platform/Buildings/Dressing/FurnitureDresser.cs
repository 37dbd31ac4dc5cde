/*
 * Reads the layout cell by cell and adds a matching model for each piece of furniture; machines,
 * which may span several cells, go through site.TryPlace and claim their block.
 */
namespace Cinderframe.Platform.Buildings;

/// <summary>Stands the kit's models on the cells of cover, pillars, machines, railings and floor lamps.</summary>
internal sealed class FurnitureDresser(Site site)
{
    private readonly FloorLayout layout = site.Layout;
    private readonly PlanKit kit = site.Kit;

    public void Dress()
    {
        foreach (var cell in layout.All(CellKind.Cover))
            site.Geometry.Add(site.Pick(kit.Covers), layout.Centre(cell), site.AnyQuarterTurn());
        foreach (var cell in layout.All(CellKind.Pillar))
            site.Geometry.Add(site.Pick(kit.Pillars), layout.Centre(cell), Cell.Down.Yaw);
        foreach (var cell in layout.All(CellKind.Beacon))
            site.Geometry.Add(kit.Beacon, layout.Centre(cell), Cell.Down.Yaw);
        foreach (var cell in layout.All(CellKind.Railing))
            AddRailing(cell);
        foreach (var cell in layout.All(CellKind.Machine))
            AddMachine(cell);
    }

    private void AddMachine(Cell first)
    {
        // Footprints are whole numbers and the random part stays within a half, so 6 cells come
        // before 4 while equal sizes are shuffled.
        foreach (var machine in kit.Machines.OrderByDescending(machine => machine.Width * machine.Depth + site.Random.Value / 2))
        {
            // Called for machine cells that an earlier model already covers too; those are in
            // site.Taken, so nothing fits and nothing is added.
            if (site.TryPlace(machine, first, cell => layout[cell] == CellKind.Machine))
                return;
        }
    }

    private void AddRailing(Cell cell)
    {
        var arms = Cell.Sides.Where(side => layout[cell + side] == CellKind.Railing).ToList();
        // A lone railing lies across the way people walk, and one with a single neighbour is
        // carried straight on to the far side of its cell.
        if (arms.Count == 0)
            arms.Add(layout[cell + Cell.Up].IsWalkable || layout[cell + Cell.Down].IsWalkable ? Cell.Left : Cell.Up);
        if (arms.Count == 1)
            arms.Add(-arms[0]);
        foreach (var arm in arms)
            site.Geometry.Add(kit.Railing, layout.Centre(cell), arm.Yaw);
    }
}
