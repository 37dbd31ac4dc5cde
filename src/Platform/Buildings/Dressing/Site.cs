namespace Cinderframe.Platform.Buildings;

/// <summary>A layout while it is being dressed, with the means that all the trades share.</summary>
internal sealed class Site(FloorLayout layout, PlanKit kit, Node node, int seed)
{
    public const float HalfCell = Cell.Size / 2;

    public FloorLayout Layout { get; } = layout;
    public PlanKit Kit { get; } = kit;
    public Node Node { get; } = node;
    public RandomSource Random { get; } = new(seed);
    public StaticGeometry Geometry { get; } =
        node.Add(new StaticGeometry { Atmosphere = kit.Atmosphere, DropsUndersides = true });

    /// <summary>Cells that have their prop.</summary>
    public HashSet<Cell> Taken { get; } = [.. layout.Marked];

    /// <summary>Of a level rectangle, clockwise from above.</summary>
    public static Vector3[] Corners(Vector3 centre, Vector2 size)
    {
        var (x, z) = (Vector3.Right * size.X / 2, Vector3.Forward * size.Y / 2);
        return [centre - x - z, centre - x + z, centre + x + z, centre + x - z];
    }

    public void Dress()
    {
        new WallDresser(this).Dress();
        new FloorDresser(this).Dress();
        new FurnitureDresser(this).Dress();
        new LowlandDresser(this).Dress();
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Random.Range(0, choices.Count)];

    public float AnyQuarterTurn() => Pick(Cell.Sides).Yaw;

    /// <summary>Places one of the set's models, by its chance.</summary>
    public bool Scatter(PropSet props, Vector3 position, float yaw)
    {
        if (props.Models.Length == 0 || Random.Value >= props.Chance)
            return false;
        Geometry.Add(Pick(props.Models), position, yaw);
        return true;
    }

    /// <summary>Places a landmark down and right from a cell, facing the camera or else sideways, if it fits.</summary>
    public bool TryPlace(Landmark landmark, Cell first, Func<Cell, bool> suits, float height = 0)
    {
        foreach (var facing in (Cell[])[Cell.Down, Cell.Left])
        {
            var (rows, columns) = facing == Cell.Down ? (landmark.Depth, landmark.Width) : (landmark.Width, landmark.Depth);
            var block = new CellBlock(first, rows, columns);
            if (!block.Cells.All(cell => suits(cell) && !Taken.Contains(cell)))
                continue;
            Taken.UnionWith(block.Cells);
            Geometry.Add(landmark.Model, Layout.Centre(block).WithY(height), facing.Yaw, castsShadow: height == 0);
            return true;
        }

        return false;
    }

    public void AddLevel(Vector3 centre, Vector2 size, Material material, float shade = 1)
    {
        var corners = Corners(centre, size);
        Geometry.AddQuad(corners[0], corners[1], corners[2], corners[3], material, shade);
    }

    /// <summary>The size, along world x and z, of a strip that runs along a side of a cell.</summary>
    public static Vector2 StripSize(Cell side, float length, float width) =>
        side.Row != 0 ? new(width, length) : new(length, width);
}
