/*
 * Flattens a tree and those it refines into one root, one set of branches and one of variables.
 * The constructor does all the merging through Add, and TreeCompiler then looks names up as it
 * meets them.
 */
namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>A tree as written, over the trees that it refines. The nearest root, branch or variable of a name holds.</summary>
internal sealed class TreeSource
{
    private readonly Dictionary<string, Data> branches = [];
    private readonly Dictionary<string, Data> variables = [];

    public TreeSource(Data entry, ContentFolder trees) => Add(entry, trees, []);

    public Data? Root { get; private set; }

    public Data Branch(Data name) =>
        branches.GetValueOrDefault(name.AsText()) ?? throw name.Error($"there is no branch {name} in this tree");

    /// <summary>The value that a variable starts with.</summary>
    public Data Variable(string name, Data use) =>
        variables.GetValueOrDefault(name) ?? throw use.Error($"\"{name}\" is not among this tree's variables");

    /// <summary>
    /// The heirs are the chain of trees that led here. Meeting one again is a cycle, while two
    /// parents may still refine the same tree.
    /// </summary>
    private void Add(Data entry, ContentFolder trees, Data[] heirs)
    {
        var map = entry.AsMap().Allow("refines", "variables", "root", "branches");
        if (heirs.Contains(entry))
            throw entry.Error("this tree ends up refining itself");

        // Parents go first so that what follows overwrites them. With parents B and C, C wins over
        // B, and this tree over both.
        foreach (var parent in map.Find("refines")?.OneOrMany() ?? [])
            Add(trees.Raw(parent.AsText(), parent), trees, [.. heirs, entry]);
        Root = map.Find("root") ?? Root;
        Overlay(branches, map.Find("branches"));
        Overlay(variables, map.Find("variables"));
    }

    private static void Overlay(Dictionary<string, Data> known, Data? more)
    {
        if (more is null)
            return;
        foreach (var (name, value) in more.AsMap())
            known[name] = value;
    }
}
