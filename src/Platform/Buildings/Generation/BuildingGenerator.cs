namespace Cinderframe.Platform.Buildings;

/// <summary>Builds a level from hand-drawn rooms. The same seed gives the same building.</summary>
public sealed class BuildingGenerator : Component
{
    private const float CorridorWidth = 2 * Cell.Size;

    private Node? building;

    public int Seed { get; set; }

    /// <summary>Cells between neighbouring rooms.</summary>
    public int WallsSeparation { get; init; } = 3;

    /// <summary>Rooms in a row of the lattice.</summary>
    public int Columns { get; init; } = 3;

    public required PlanKit Kit { get; init; }

    /// <summary>Each appears once, as a node of that name.</summary>
    public required Dictionary<string, RoomPlan> Rooms { get; init; }

    public Template? Door { get; init; }

    /// <summary>The gap that the door template fills, along its x.</summary>
    public float DoorWidth { get; init; } = CorridorWidth;

    /// <summary>Replaces the building below this node, which must stand at the origin.</summary>
    public void Generate(int wallsSeparation)
    {
        ClearGenerated();
        var plan = new BuildingLayout(Rooms, Columns, Math.Max(1, wallsSeparation), Seed);
        building = new Node("building", Node);
        building.Add(new FloorPlan { Layout = plan.Layout, Kit = Kit, Seed = Seed });
        foreach (var (name, room, block) in plan.Rooms)
            room.Marks.Create(plan.Layout.Centre(block), Quaternion.Identity, building).Name = name;
        foreach (var (block, facing) in plan.Doors)
        {
            var door = Door?.Create(plan.Layout.Centre(block), Quaternion.Euler(0, facing.Yaw, 0), building);
            door?.LocalScale = new Vector3(CorridorWidth / DoorWidth, 1, 1);
        }
    }

    public void ClearGenerated()
    {
        // Destruction waits for the end of the frame, and searches must not find the old rooms until then.
        building?.IsActive = false;
        building?.Destroy();
        building = null;
    }
}
