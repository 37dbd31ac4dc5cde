/*
 * Turns a finished FloorLayout into a solid and visible level when the component is created.
 * Blocks of like cells become footprints, which feed both the box colliders under one obstacle
 * node and the floors and blocked parts of the walkable area. The area joins the node once the
 * furniture is in it; the minimap and the dressing then work from the same layout.
 */
namespace Cinderframe.Platform.Buildings;

/// <summary>Builds a layout at the world's origin: colliders, walkable area, minimap shapes and scenery.</summary>
public sealed class FloorPlan : Component
{
    /// <summary>Taller than walls look, so that the highest gun can't fire over one.</summary>
    private const float WallHeight = 5;
    private const float CoverHeight = 3.2f;
    private const float FloorThickness = 1;

    /// <summary>How far furniture keeps inside its cells.</summary>
    private const float CoverInset = 0.25f;
    private const float PillarInset = 0.45f;
    private const float RailingInset = 1;

    public required FloorLayout Layout { get; init; }
    public required PlanKit Kit { get; init; }

    /// <summary>Shuffles the dressing, which draws nothing from the world's chance.</summary>
    public int Seed { get; init; }

    protected override void OnCreated()
    {
        var solids = new Node("solids", Node) { Layer = Layers.Obstacles };
        var area = new WalkableArea();
        // Furniture counts as floor here, so the slab runs on beneath it; its own footprints are
        // blocked out further down.
        foreach (var block in Layout.Blocks(kind => kind.IsWalkable || kind.IsFurniture))
        {
            area.Floors.Add(FootprintOf(block, 0));
            AddBox(solids, FootprintOf(block, 0), -FloorThickness);
        }

        foreach (var block in Layout.Blocks(kind => kind == CellKind.Wall))
            AddBox(solids, FootprintOf(block, 0), WallHeight);
        AddFurniture(CellKind.Cover, CoverInset, CoverHeight);
        AddFurniture(CellKind.Machine, CoverInset, WallHeight);
        AddFurniture(CellKind.Pillar, PillarInset, WallHeight);
        // Railings block walking but get no collider. Four cells in a row, 3 by 12, shrink to 1 by
        // 10.
        area.Blocks.AddRange(Layout.Blocks(kind => kind == CellKind.Railing).Select(block => FootprintOf(block, RailingInset)));
        Node.Add(area);

        MiniMapShapes.Add(Layout, Node);
        new Site(Layout, Kit, Node, Seed).Dress();

        void AddFurniture(CellKind furniture, float inset, float height)
        {
            foreach (var footprint in Layout.Blocks(kind => kind == furniture).Select(block => FootprintOf(block, inset)))
            {
                area.Blocks.Add(footprint);
                AddBox(solids, footprint, height);
            }
        }
    }

    private Footprint FootprintOf(CellBlock block, float inset) =>
        new(Layout.Centre(block).OnFloor, block.Size - new Vector2(2 * inset));

    /// <summary>
    /// A negative height hangs the box below the floor: -1 puts its centre at -0.5 and its top at
    /// 0.
    /// </summary>
    private static void AddBox(Node node, Footprint footprint, float height) => node.Add(new BoxCollider
    {
        Center = footprint.Centre.AtHeight(height / 2),
        Size = footprint.Size.AtHeight(MathF.Abs(height)),
    });
}
