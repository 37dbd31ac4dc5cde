/*
 * Lays three flat meshes, for walkable cells, walls and furniture, on a node in the minimap's
 * layer, each made of the rectangles that FloorLayout finds. Channels and the outside match none
 * of them and stay undrawn.
 */
namespace Cinderframe.Platform.Buildings;

/// <summary>Draws a layout in flat colours for the minimap's camera.</summary>
internal static class MiniMapShapes
{
    /// <summary>Under every marker.</summary>
    private const float Height = -1;
    private const int Order = -10;

    private static readonly Color FloorColor = new(0.09f, 0.2f, 0.26f);
    private static readonly Color WallColor = new(0.26f, 0.56f, 0.66f);
    private static readonly Color FurnitureColor = new(0.17f, 0.36f, 0.44f);

    public static void Add(FloorLayout layout, Node parent)
    {
        var node = new Node("minimap", parent) { Layer = Camera.MiniMapLayer };
        node.Add(Shape(layout, kind => kind.IsWalkable, FloorColor));
        node.Add(Shape(layout, kind => kind == CellKind.Wall, WallColor));
        node.Add(Shape(layout, kind => kind.IsFurniture, FurnitureColor));
    }

    private static MeshVisual Shape(FloorLayout layout, Func<CellKind, bool> matches, Color color)
    {
        var (points, indices) = (new List<Vector3>(), new List<int>());
        foreach (var block in layout.Blocks(matches))
        {
            // Taken before the points are added, so that each block refers to its own four: the
            // second uses 4, 5, 6 and 4, 6, 7. The corners must come in order round the rectangle.
            var first = points.Count;
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
            points.AddRange(Site.Corners(layout.Centre(block).WithY(Height), block.Size));
        }

        var mesh = new Mesh();
        mesh.SetTriangles(points, indices);
        return new MeshVisual { Mesh = mesh, Style = MeshStyle.Flat, Tint = color, Order = Order, CastsShadow = false };
    }
}
