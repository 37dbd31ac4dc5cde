namespace Cinderframe.Game.Missions;

/// <summary>Shows meshes that are hidden while the scene is being built.</summary>
public sealed class OnStartGameActivator : Component
{
    public List<MeshVisual> meshRenderers { get; init; } = [];

    public void EnableMeshes() => meshRenderers.ForEach(mesh => mesh.Enabled = true);

    public void DisableMeshes() => meshRenderers.ForEach(mesh => mesh.Enabled = false);

    protected override void OnFirstFrame() => EnableMeshes();
}
