/*
 * Turns a template's definition into a tree of outlines by stacking layers of maps, lowest first,
 * so that later entries win. For each node, Flatten puts expansions and extended templates beneath
 * the node's own layers, and Build sorts the entries into properties, components, child layers and
 * amendments, then recurses into the children. Amendments come last because they look for their
 * targets among finished children; each one rebuilds the child concerned from its unflattened
 * layers. The expansion cache spans the whole tree, so such rebuilds can reuse earlier work.
 */
namespace Cinderframe.Platform.Content;

/// <summary>Works out the tree of nodes that a template's text describes.</summary>
internal sealed class OutlineBuilder(ContentLibrary content)
{
    private const string Amendment = "on ";
    private const int DeepestNesting = 64;

    private static readonly string[] ParentKeys = [ContentFolder.Extends, "template"];
    private static readonly string[] PropertyKeys = ["name", "at", "turn", "scale", "active", "tag", "layer", "abstract"];

    // An amended node is built again, and some expansions are dear.
    private readonly Dictionary<Data, DataMap> expansions = [];

    public NodeOutline Build(string id, DataMap definition) => Build(id, null, [definition]);

    private static bool NamesTemplate(DataMap layer) => Array.Exists(ParentKeys, key => layer.Find(key) is not null);

    /// <summary>A child that names another template starts afresh, and keeps only its place.</summary>
    private static void AddLayer(List<DataMap> layers, DataMap layer)
    {
        // A template named by the new layer replaces one named below it: of the earlier layers
        // only the property entries survive, the later of two equal keys winning, and the new
        // layer goes on top.
        if (NamesTemplate(layer) && layers.Exists(NamesTemplate))
        {
            var place = new DataMap(layer.Source);
            foreach (var (key, value) in layers.SelectMany(earlier => earlier).Where(entry => PropertyKeys.Contains(entry.Key)))
                place[key] = value;

            layers.Clear();
            layers.Add(place);
        }

        layers.Add(layer);
    }

    private NodeOutline Build(string id, NodeOutline? parent, List<DataMap> layers)
    {
        var node = new NodeOutline(id, parent, layers);
        if (node.SelfAndAncestors().Count() > DeepestNesting)
            throw layers[0].Error("this template ends up containing itself");

        var components = new OrderedDictionary<string, Data>();
        var children = new OrderedDictionary<string, List<DataMap>>();
        var amendments = new List<(string Id, Data Value)>();
        foreach (var (rawKey, value) in Flatten(layers).SelectMany(layer => layer))
        {
            var isAmendment = rawKey.StartsWith(Amendment, StringComparison.Ordinal);
            var key = isAmendment ? rawKey[Amendment.Length..] : rawKey;
            // If lower layers have already given this node a child x, "on x" is simply one more
            // layer for it. Otherwise the target may lie deeper, or be a path such as "a/b", and
            // must wait until the children are built.
            if (isAmendment && !children.ContainsKey(key))
                amendments.Add((key, value));
            else if (PropertyKeys.Contains(key))
                node.Properties[key] = value;
            else if (char.IsUpper(key[0]) && !key.Contains(NodeOutline.SeriesMark))
                components[key] = DataMap.Merge(components.GetValueOrDefault(key), value);
            else if (!ParentKeys.Contains(key) && !content.Expanders.ContainsKey(key))
                AddChildLayer(children, key, value);
        }

        // Only the merged result counts: a component that ends as null is left out.
        node.Components.AddRange(components.Where(entry => entry.Value is not DataNull).Select(OutlineComponent));
        node.Children.AddRange(children.Select(child => Build(child.Key, node, child.Value)));
        foreach (var (target, value) in amendments)
            Amend(node, target, value);

        return node;
    }

    private static void AddChildLayer(OrderedDictionary<string, List<DataMap>> children, string id, Data value)
    {
        // Null drops the layers gathered so far. A higher layer may still define the id anew, and
        // the child then comes after its present siblings.
        if (value is DataNull)
        {
            children.Remove(id);
            return;
        }

        children.TryAdd(id, []);
        AddLayer(children[id], value as DataMap ?? throw value.Error(
            $"\"{id}\" is neither a child node (a map) nor one of {string.Join(", ", PropertyKeys)}"));
    }

    /// <summary>A component may name a subclass with <c>type</c>, so that heirs of one template can differ in class.</summary>
    private ComponentOutline OutlineComponent(KeyValuePair<string, Data> entry)
    {
        var members = entry.Value.AsMap();
        var kind = content.Types.Find(entry.Key, typeof(Component)) ?? throw members.Error($"there is no component {entry.Key}");
        // A type that is not text, or that names no class assignable to the kind, leaves the kind
        // itself in use.
        var subclass = members.Find("type") is DataText name ? content.Types.Find(name.Value, kind) : null;
        return new ComponentOutline(subclass ?? kind, members);
    }

    /// <summary>Lays the templates that the layers extend, and then what their expanders make, underneath them.</summary>
    private List<DataMap> Flatten(List<DataMap> layers)
    {
        // The ancestors of all layers lie below all the layers themselves, and an ancestor reached
        // twice keeps its first, lowest place.
        List<DataMap> flat = [.. layers.SelectMany(layer => Ancestry(layer, 0)).Distinct(), .. layers];
        var expanded = new List<DataMap>();
        foreach (var (key, expander) in content.Expanders)
        {
            // An expander runs once on the value merged from all layers, so a higher layer can
            // adjust it, or switch it off with null.
            var value = flat.Select(layer => layer.Find(key)).OfType<Data>().Aggregate((Data?)null, DataMap.Merge);
            if (value is null or DataNull)
                continue;

            if (!expansions.TryGetValue(value, out var expansion))
                expansion = expansions[value] = expander.Expand(value, content);

            // An expansion may itself extend templates or hold expander keys, so it is flattened
            // too.
            expanded.AddRange(Flatten([expansion]));
        }

        return [.. expanded, .. flat];
    }

    private IEnumerable<DataMap> Ancestry(DataMap layer, int depth)
    {
        foreach (var reference in ParentKeys.Select(layer.Find).OfType<Data>().SelectMany(value => value.OneOrMany()))
        {
            if (depth > DeepestNesting)
                throw reference.Error("this template ends up extending itself");

            var parent = Definition(reference);
            // If a extends b and b extends c, this yields c and then b for a, so nearer templates
            // override farther ones.
            foreach (var ancestor in Ancestry(parent, depth + 1).Append(parent))
                yield return ancestor;
        }
    }

    private DataMap Definition(Data reference)
    {
        var (id, templates) = (reference.AsText(), content.Folder(ContentLibrary.Templates));
        // Templates take precedence over scenes of the same id, and an id in neither folder is
        // looked up among the templates.
        var isScene = !templates.Has(id) && content.Folder(ContentLibrary.Scenes).Has(id);
        return (isScene ? content.Folder(ContentLibrary.Scenes) : templates).Raw(id, reference).AsMap();
    }

    /// <summary>
    /// Restates the amendment as a further layer of the child that holds its target, and builds that child again.
    /// </summary>
    private void Amend(NodeOutline node, string path, Data value)
    {
        var target = path.Split('/').Aggregate(
            node, (scope, id) => scope.FindBelow(id, value) ?? throw value.Error($"there is no node \"{path}\" to amend"));
        // Wraps the value once per level until the target is a direct child. For "on a/b" with b
        // directly in a, the value becomes { "on b": value } and the target a; rebuilding a then
        // applies it to b.
        for (; target.Parent != node; target = target.Parent!)
            value = new DataMap(value.Source) { [Amendment + target.Id] = value };

        if (value is DataNull)
        {
            node.Children.Remove(target);
            return;
        }

        AddLayer(target.Layers, value.AsMap());
        node.Children[node.Children.IndexOf(target)] = Build(target.Id, node, target.Layers);
    }
}
