namespace Cinderframe.Platform.Content;

/// <summary>An authored tree of nodes that can be copied any number of times. References inside it point into the copy.</summary>
public class Template
{
    private readonly Lazy<TemplatePlan> plan;

    public Template(string id, DataMap definition, ContentLibrary content)
    {
        Id = id;

        // Lazy, so that templates may refer to each other and only those in use are worked out.
        plan = new Lazy<TemplatePlan>(() => new TemplatePlan(new OutlineBuilder(content).Build(id, definition), content));
    }

    private protected Template(Template original) => (Id, plan) = (original.Id, original.plan);

    public string Id { get; }

    /// <summary>Marked <c>abstract: true</c>: it lacks something that only its heirs or its surroundings give it.</summary>
    public static bool IsAbstract(Data definition) => definition.AsMap().Find("abstract")?.AsBool() ?? false;

    /// <summary>Does the slow part of the first copy, on any thread.</summary>
    public void Prepare() => _ = plan.Value;

    /// <summary>Whether the root of a copy has such a component.</summary>
    public bool Has<T>() => plan.Value.RootHas(typeof(T));

    /// <summary>A copy with its authored pose under the parent or, without one, in the active scene.</summary>
    public Node Create(Node? parent = null)
    {
        var root = Wire(parent ?? World.Current.Scenes.Active.Root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>A copy that already stands at this pose in the world when its components are created.</summary>
    public Node Create(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var root = Wire(parent ?? World.Current.Scenes.Active.Root);
        (root.Position, root.Rotation) = (position, rotation);
        root.RefreshActivity();
        return root;
    }

    public override string ToString() => Id;

    internal Node Wire(Node? parent) => plan.Value.Wire(parent);
}
