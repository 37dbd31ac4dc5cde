/*
 * Builds a one-cone mesh anew each frame: the fan is emptied, given one cone from the current
 * property values, then built, which casts its rays into the physics world.
 */
namespace Cinderframe.Game.Hud;

/// <summary>Draws a single vision cone from authored values, in world space.</summary>
public sealed class FieldOfView : Component
{
    private readonly VisionFans fan = new();

    public required MeshVisual MeshFilter { get; init; }
    public float FoV { get; set; }
    public int RayCount { get; set; } = 1;
    public float viewDistance { get; set; }
    public Vector3 origin { get; set; }
    public Vector3 forward { get; set; } = Vector3.Forward;
    public float addAngle { get; set; }

    protected override void OnFirstFrame() => MeshFilter.Mesh = fan.Mesh;

    protected override void OnFrame()
    {
        fan.Clear();
        // A FoV of 90 with RayCount 3 gives steps of 30 degrees and four rays, at -45, -15, 15 and
        // 45 from addAngle; the extra ray closes the cone's far edge.
        fan.Add(origin, forward.Normalized, viewDistance, addAngle - FoV / 2, FoV / RayCount, RayCount + 1);
        fan.Build(World.Physics);
    }
}
