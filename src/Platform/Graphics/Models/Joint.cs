namespace Cinderframe.Platform.Graphics;

/// <summary>A rigid piece of a model, with the pieces that hang from it. It becomes a node.</summary>
public sealed class Joint(string name, Vector3 position, Quaternion rotation)
{
    public string Name { get; } = name;
    public Vector3 LocalPosition { get; } = position;
    public Quaternion LocalRotation { get; } = rotation;
    public Mesh Mesh { get; } = new();
    public List<Joint> Children { get; } = [];

    public Matrix4x4 LocalMatrix => Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    internal void TrimExcess()
    {
        Mesh.TrimExcess();
        Children.ForEach(child => child.TrimExcess());
    }

    /// <summary>Adds this joint and those below it to a mesh, at rest.</summary>
    public void AppendTo(Mesh mesh, in Matrix4x4 parent)
    {
        var matrix = LocalMatrix * parent;
        mesh.Append(Mesh, matrix);
        foreach (var child in Children)
            child.AppendTo(mesh, matrix);
    }
}
