namespace Cinderframe.Platform.Graphics;

/// <summary>A tree of rigid joints, built from primitives. See docs/formats/models.md.</summary>
[SharedAsset("models")]
public sealed class Model : IContentValue<Model>
{
    private readonly Lazy<Mesh> whole;

    private Model(Joint root)
    {
        Root = root;
        root.TrimExcess();
        whole = new Lazy<Mesh>(() =>
        {
            var mesh = new Mesh();
            root.AppendTo(mesh, Matrix4x4.Identity);
            mesh.TrimExcess();
            return mesh;
        });
    }

    public Joint Root { get; }

    /// <summary>All the joints at rest, as one mesh.</summary>
    public Mesh Whole => whole.Value;

    public static Model Read(Data data, ContentLibrary content) => new(new ModelBuilder(content).Build(data.AsMap()));
}
