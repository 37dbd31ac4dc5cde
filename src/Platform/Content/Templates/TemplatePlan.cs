/*
 * Flattens an outline tree into two arrays, nodes and component recipes, that refer to each other
 * by index. The constructor numbers all outlines and components first, since node plans and
 * reference binders are made from the numbered outlines. Wire then makes a copy in three passes:
 * nodes, bare components, and finally their members. It leaves activation to its caller, which can
 * still move the root before that.
 */
namespace Cinderframe.Platform.Content;

/// <summary>A template, checked and flattened, from which a copy is made without searching or parsing.</summary>
internal sealed class TemplatePlan
{
    private readonly NodePlan[] nodes;
    private readonly (int Node, ObjectRecipe Recipe)[] components;

    public TemplatePlan(NodeOutline root, ContentLibrary content)
    {
        var outlines = root.SelfAndDescendants().ToList();
        foreach (var (index, outline) in outlines.Index())
            outline.Index = index;
        // Numbered across the whole tree in the order in which the recipes are listed below, so an
        // index fits both the recipes and the copy's component array.
        foreach (var (index, component) in outlines.SelectMany(outline => outline.Components).Index())
            component.Index = index;

        nodes = [.. outlines.Select(outline => new NodePlan(outline))];
        components =
        [
            .. from outline in outlines
               let binder = new ValueBinder(content, new ReferenceBinder(outline))
               from component in outline.Components
               select (outline.Index, binder.Recipe(component.Type, component.Members, component.Type)),
        ];
    }

    public bool RootHas(Type type) =>
        Array.Exists(components, component => component.Node == 0 && type.IsAssignableFrom(component.Recipe.Type));

    /// <summary>Makes a copy whose members are all set, but whose components have not been created yet.</summary>
    public Node Wire(Node? parent)
    {
        var copy = new TemplateCopy(new Node[nodes.Length], new Component[components.Length]);
        // The parent must already exist here, so the outlines have to list each parent before its
        // children, with the root at 0.
        for (var i = 0; i < nodes.Length; i++)
            copy.Nodes[i] = nodes[i].Create(i == 0 ? parent : copy.Nodes[nodes[i].Parent]);

        for (var i = 0; i < components.Length; i++)
            copy.Nodes[components[i].Node].Attach(copy.Components[i] = (Component)components[i].Recipe.Construct());

        // Filling waits until all components are constructed, because a member may refer to a
        // component that comes later in the array.
        for (var i = 0; i < components.Length; i++)
            components[i].Recipe.Fill(copy.Components[i], copy);

        return copy.Nodes[0];
    }

    private sealed class NodePlan(NodeOutline outline)
    {
        private readonly string name = Property(outline, "name")?.AsText() ?? outline.Id;
        private readonly string tag = Property(outline, "tag")?.AsText() ?? "";
        private readonly string? layer = Property(outline, "layer")?.AsText();
        private readonly bool isActive = Property(outline, "active")?.AsBool() ?? true;
        private readonly Vector3 position = Property(outline, "at")?.AsVector3() ?? Vector3.Zero;
        private readonly Vector3 scale = Property(outline, "scale")?.AsVector3(missingZ: 1) ?? Vector3.One;
        /// <summary>
        /// A lone text value is a heading about the y axis: "90" gives Euler(0, 90, 0). A ready
        /// quaternion is used as it is, and anything else is read as three angles.
        /// </summary>
        private readonly Quaternion rotation = Property(outline, "turn") switch
        {
            null => Quaternion.Identity,
            DataObject { Value: Quaternion ready } => ready,
            DataText heading => Quaternion.Euler(0, heading.AsFloat(), 0),
            var angles => Quaternion.Euler(angles.AsVector3()),
        };

        /// <summary>
        /// The root gets -1, which Wire never uses as an index because it gives node 0 the caller's
        /// parent.
        /// </summary>
        public int Parent { get; } = outline.Parent?.Index ?? -1;

        public Node Create(Node? parent) => new(name, parent, isActive)
        {
            Tag = tag,
            Layer = layer ?? Node.DefaultLayer,
            LocalPosition = position,
            LocalRotation = rotation,
            LocalScale = scale,
        };

        /// <summary>
        /// A null in the outline counts as not given, so a higher layer can restore a default.
        /// </summary>
        private static Data? Property(NodeOutline outline, string key) =>
            outline.Properties.GetValueOrDefault(key) is var value and not DataNull ? value : null;
    }
}
