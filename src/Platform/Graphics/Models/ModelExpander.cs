namespace Cinderframe.Platform.Graphics;

/// <summary>The <c>model</c> key of a node: a mesh on the node itself, and a child node for each joint.</summary>
public sealed class ModelExpander : INodeExpander
{
    public string Key => "model";

    public DataMap Expand(Data value, ContentLibrary content) => NodeOf(content.Bind<Model>(value).Root, value.Source);

    private static DataMap NodeOf(Joint joint, SourceLine source)
    {
        var node = new DataMap(source);
        if (!joint.Mesh.IsEmpty)
            node.Add(nameof(MeshVisual), new DataMap(source) { { nameof(MeshVisual.Mesh), joint.Mesh } });
        foreach (var child in joint.Children)
        {
            var childNode = NodeOf(child, source);
            childNode.Add("at", child.LocalPosition);
            childNode.Add("turn", child.LocalRotation.EulerAngles);
            node.Add(child.Name, childNode);
        }

        return node;
    }
}
