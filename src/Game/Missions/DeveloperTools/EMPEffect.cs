/*
 * Creates one spark emitter per mesh found under TargetRoot, placed and turned like the mesh and
 * given its shape. The emitters of the previous call are destroyed first, so repeated calls do not
 * pile up sparks.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Covers every mesh of a robot with EMP sparks.</summary>
public sealed class EMPEffect : Component
{
    public required Node TargetRoot { get; init; }
    public required Template<ParticleEmitter> particleTemplate { get; init; }
    public List<ParticleEmitter> systems { get; } = [];

    public void ApplyEMP()
    {
        systems.ForEach(system => system.Node.Destroy());
        systems.Clear();
        foreach (var mesh in TargetRoot.AllInChildren<MeshVisual>())
        {
            var sparks = particleTemplate.Create(mesh.Node.Position, mesh.Node.Rotation, Node);
            sparks.Mesh = mesh.Mesh;
            systems.Add(sparks);
        }
    }
}
