namespace Cinderframe.Platform.Content;

/// <summary>An authored node after inheritance, expanders and amendments have been worked out.</summary>
internal sealed class NodeOutline(string id, NodeOutline? parent, List<DataMap> layers)
{
    /// <summary>Nodes with the ids "s#1", "s#2" and so on form the series "s".</summary>
    public const char SeriesMark = '#';

    public string Id { get; } = id;
    public NodeOutline? Parent { get; } = parent;

    /// <summary>Everything that was said about this node, the weakest first.</summary>
    public List<DataMap> Layers { get; } = layers;

    /// <summary>The node's own keys, such as its name and pose.</summary>
    public Dictionary<string, Data> Properties { get; } = [];

    public List<ComponentOutline> Components { get; } = [];
    public List<NodeOutline> Children { get; } = [];
    public int Index { get; set; }

    public IEnumerable<NodeOutline> SelfAndAncestors() => Parent?.SelfAndAncestors().Prepend(this) ?? [this];

    public IEnumerable<NodeOutline> SelfAndDescendants() =>
        Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>The shallowest descendant with that id. Two at the same depth are an error.</summary>
    public NodeOutline? FindBelow(string wanted, Data reference) => AllBelow(wanted) switch
    {
        [] => null,
        [var only] => only,
        [var first, var second, ..] =>
            throw reference.Error($"\"{wanted}\" could be {first.Parent?.Id}/{first.Id} or {second.Parent?.Id}/{second.Id}"),
    };

    /// <summary>The descendants with that id, or of that series, at the shallowest depth that has any.</summary>
    public List<NodeOutline> AllBelow(string wanted)
    {
        var series = wanted + SeriesMark;
        for (var level = Children; level.Count > 0; level = [.. level.SelectMany(node => node.Children)])
        {
            if (level.FindAll(node => node.Id == wanted || node.Id.StartsWith(series, StringComparison.Ordinal)) is [_, ..] found)
                return found;
        }

        return [];
    }
}
