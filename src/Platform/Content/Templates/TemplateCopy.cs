namespace Cinderframe.Platform.Content;

/// <summary>The nodes and components of the copy being made, where references inside the template find them by index.</summary>
internal sealed record TemplateCopy(Node[] Nodes, Component[] Components)
{
    public static readonly TemplateCopy None = new([], []);
}
