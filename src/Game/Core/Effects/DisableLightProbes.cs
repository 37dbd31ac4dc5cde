namespace Cinderframe.Game.Core;

/// <summary>Takes the meshes at and below its node out of the baked light, as sprites always are.</summary>
public sealed class DisableLightProbes : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var mesh in Node.AllInChildren<MeshVisual>(includeInactive: false))
        {
            if (mesh.Style == MeshStyle.Lit)
                mesh.Style = MeshStyle.Flat;
        }
    }
}
