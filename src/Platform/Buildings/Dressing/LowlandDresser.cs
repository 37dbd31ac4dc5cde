/*
 * Works below floor level: it adds banks where the ground drops, shaft bottoms, the surfaces of
 * channels and outside land, then props and channel lights. DepthOf gives the level of any cell,
 * and the banks follow from comparing neighbours. Channels and outside land share Fill and
 * AddProps, which take their look, depth and props from a Lowland of the kit. Land, the plan plus
 * a margin, bounds the outside patches and the props.
 */
namespace Cinderframe.Platform.Buildings;

/// <summary>Fills the channels, the shafts and the land round the building, and faces the drops down to them.</summary>
internal sealed class LowlandDresser(Site site)
{
    /// <summary>As many cells as the camera sees beyond the plan from its edge.</summary>
    private const int MarginRows = 10;
    private const int MarginColumns = 13;

    /// <summary>The rows that a prop outside keeps clear above itself, so that it hides no floor.</summary>
    private const int Headroom = 2;

    private const int PatchCells = 4;
    private const float ShaftDepth = 3;
    private const float ShaftShade = 0.35f;
    private const float GlowHeight = 1.5f;
    private const float GlowRange = 7.5f;

    private readonly FloorLayout layout = site.Layout;
    private readonly PlanKit kit = site.Kit;

    private CellBlock Land => layout.Bounds.Grown(MarginRows, MarginColumns);

    public void Dress()
    {
        // The extra ring takes in the land just past the plan, whose banks close the drop along
        // the building's outer edge.
        foreach (var cell in layout.Bounds.Grown(1, 1).Cells.Where(cell => layout[cell].IsSunken))
            AddBanks(cell);
        foreach (var cell in layout.All(CellKind.Shaft))
            site.AddLevel(layout.Centre(cell).WithY(-ShaftDepth), new Vector2(Cell.Size), kit.Roof, ShaftShade);

        Fill(kit.Channel, layout.All(CellKind.Channel).Select(CellBlock.Of));
        Fill(kit.Outside, OutsidePatches());
        AddProps(kit.Channel, cell => layout[cell] == CellKind.Channel);
        AddProps(kit.Outside, cell => layout[cell] == CellKind.Outside && !layout[cell + Cell.Up * Headroom].HasFloor);

        if (kit.Channel.Glow is not { } glow)
            return;
        // Takes alternate cells, as on a chequerboard, and of those the ones that touch something
        // not sunken, so the middle of a wide channel has no lamps.
        foreach (var cell in layout.All(CellKind.Channel).Where(cell => (cell.Row + cell.Column) % 2 == 0))
        {
            if (Cell.Around.Any(step => !layout[cell + step].IsSunken))
                site.Geometry.AddLight(new Lamp(layout.Centre(cell).WithY(GlowHeight), glow, GlowRange, glow.A));
        }
    }

    private float DepthOf(Cell cell) => layout[cell] switch
    {
        CellKind.Channel => kit.Channel.Depth,
        CellKind.Outside => kit.Outside.Depth,
        CellKind.Shaft => ShaftDepth,
        _ => 0,
    };

    private void AddBanks(Cell cell)
    {
        // The deeper cell owns the bank, so a drop is faced once: a shaft beside a floor gets a
        // quad from -3 up to 0, and equal depths get none. A bank on the Down side would face away
        // from the camera.
        foreach (var side in Cell.Sides.Where(side => side != Cell.Down && DepthOf(cell + side) < DepthOf(cell)))
        {
            var middle = layout.Centre(cell) + side.Direction * Site.HalfCell;
            // Right as seen from inside the cell, which makes the corners below run clockwise to
            // that viewer, like the faces of the walls.
            var right = side.Clockwise.Direction * Site.HalfCell;
            var (top, bottom) = (middle.WithY(-DepthOf(cell + side)), middle.WithY(-DepthOf(cell)));
            site.Geometry.AddQuad(bottom - right, top - right, top + right, bottom + right, kit.Bank);
        }
    }

    /// <summary>Large squares where there is nothing else, and single cells beside the building.</summary>
    private IEnumerable<CellBlock> OutsidePatches()
    {
        var land = Land;
        for (var row = 0; row < land.Rows; row += PatchCells)
            for (var column = 0; column < land.Columns; column += PatchCells)
            {
                // Patches start at the land's first corner, so the last ones may reach past its
                // far edge when its size is no multiple of four.
                var patch = new CellBlock(land.First + new Cell(row, column), PatchCells, PatchCells);
                var open = patch.Cells.Where(cell => layout[cell] == CellKind.Outside).Select(CellBlock.Of).ToList();
                // Sixteen outside cells become one quad; a patch that touches the building falls
                // back to a quad for each outside cell.
                foreach (var block in open.Count == PatchCells * PatchCells ? [patch] : open)
                    yield return block;
            }
    }

    private void Fill(Lowland lowland, IEnumerable<CellBlock> blocks)
    {
        var (surface, flowing) = (lowland.Surface, new Mesh());
        foreach (var block in blocks)
        {
            var centre = layout.Centre(block).WithY(-lowland.Depth);
            // Still surfaces join the static geometry. Flowing ones need a moving texture, so they
            // gather in one mesh with its own visual, which is made only if some block was added.
            if (lowland.Flow == Vector2.Zero)
                site.AddLevel(centre, block.Size, surface);
            else
                flowing.AddPolygon(surface.Texture, Array.ConvertAll(Site.Corners(centre, block.Size), VertexAt));
        }

        if (!flowing.IsEmpty)
            new Node("flow", site.Node).Add(new MeshVisual { Mesh = flowing, TextureSpeed = lowland.Flow, CastsShadow = false });

        Vertex VertexAt(Vector3 point) =>
            new(point, Vector3.Up, surface.UvOf(point, Vector3.Up, default), surface.Color, 1, surface.Glow, surface.Gloss);
    }

    private void AddProps(Lowland lowland, Func<Cell, bool> suits)
    {
        if (lowland.Props.Length == 0)
            return;
        // Each suitable cell rolls the chance once as the first cell of a prop, and the whole
        // block must suit and stay within the land. TryPlace also claims the block, so props do
        // not overlap, and gives no shadow to those at a depth other than 0.
        foreach (var cell in Land.Cells.Where(cell => suits(cell) && site.Random.Value < lowland.Chance))
            site.TryPlace(site.Pick(lowland.Props), cell, other => suits(other) && Land.Contains(other), -lowland.Depth);
    }
}
