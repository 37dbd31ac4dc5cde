namespace Cinderframe.Game.Hud;

/// <summary>Draws what the unaware enemies near the player can see, as one mesh of fans cut off by walls.</summary>
public sealed class FieldOfViewController : Component
{
    private const int MostUnits = 50;
    private const float FullCircle = 360;

    private static readonly LayerMask Targetables = Layers.Mask(Layers.Targetables);

    private readonly List<Collider> units = [];
    private readonly VisionFans fans = new();

    /// <summary>The holders of the mesh. It is built in world space, so they stand untransformed at the origin.</summary>
    public required MeshVisual MeshFilter { get; init; }

    public MeshVisual? MiniMapMeshFilter { get; init; }

    /// <summary>Enemies further than this from the player get no cone.</summary>
    public required float Radius { get; init; }

    /// <summary>The largest angle between two rays, in degrees.</summary>
    public required float angleStep { get; init; }

    public List<NPController> NPCs { get; } = [];
    public List<int> RayCounts { get; } = [];
    public List<float> angleSteps { get; } = [];

    protected override void OnFirstFrame()
    {
        MeshFilter.Mesh = fans.Mesh;
        MiniMapMeshFilter?.Mesh = fans.Mesh;
    }

    protected override void OnAfterFrame()
    {
        var player = RobotsAssembler.InstanceOrNull?.RobotController;
        if (!player.Exists())
            return;
        FilterNPC(player.Node.Position);
        CalculateRayCounts();
        ScheduleRayCasts();
        DrawMeshes();
    }

    private void FilterNPC(Vector3 centre)
    {
        NPCs.Clear();
        World.Physics.Overlap(centre, Radius, Targetables, units, MostUnits);
        for (var i = 0; i < units.Count; i++)
        {
            if (units[i].Get<NPController>() is { TargetIsValid: false, NPCDetection.FOV: < FullCircle } enemy)
                NPCs.Add(enemy);
        }
    }

    private void CalculateRayCounts()
    {
        RayCounts.Clear();
        angleSteps.Clear();
        foreach (var enemy in NPCs)
        {
            var angle = enemy.NPCDetection?.FOV ?? 0;
            RayCounts.Add((int)(angle / angleStep) + 1);
            angleSteps.Add(angle / RayCounts[^1]);
        }
    }

    private void ScheduleRayCasts()
    {
        fans.Clear();
        for (var i = 0; i < NPCs.Count; i++)
        {
            if (NPCs[i] is { NPCDetection: { } sight, TargetPoint: var eye })
                fans.Add(eye.Position, eye.Forward.Flat, sight.ViewDistance, -sight.FOV / 2, angleSteps[i], RayCounts[i]);
        }
    }

    private void DrawMeshes() => fans.Build(World.Physics);
}
