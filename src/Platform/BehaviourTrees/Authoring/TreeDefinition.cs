/*
 * Joins the two stages of a tree's life. Read resolves what the tree refines and compiles it once,
 * and Instantiate then makes a separate copy from the plans at each call.
 */
namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>An authored behaviour tree. One without a root only holds branches for the trees that refine it.</summary>
[SharedAsset(Folder)]
public sealed class TreeDefinition : IContentValue<TreeDefinition>
{
    public const string Folder = "trees";

    private readonly SourceLine line;
    private readonly TreeCompiler compiled;

    private TreeDefinition(SourceLine line, TreeCompiler compiled) => (this.line, this.compiled) = (line, compiled);

    public static TreeDefinition Read(Data data, ContentLibrary content)
    {
        var source = new TreeSource(data, content.Folder(Folder));
        var compiler = new TreeCompiler(source, content);
        // A tree without a root is accepted here and fails only when someone tries to run it.
        if (source.Root is not null)
            compiler.Compile(source.Root);
        return new TreeDefinition(data.Source, compiler);
    }

    internal TreeInstance Instantiate()
    {
        if (compiled.Tasks.Count == 0)
            throw new ContentException(line, "a tree without a root can't be run");

        // Tasks are created in the order of their plans, so that plan indexes fit the array.
        var tree = new TreeInstance(
            [.. compiled.Tasks.Select(plan => (TreeTask)Activator.CreateInstance(plan.Type)!)],
            compiled.Variables.ToDictionary(variable => variable.Key, variable => variable.Value.Make()));
        // Wiring waits until all tasks and variables exist, because a step may look up a task
        // later in the list.
        foreach (var plan in compiled.Tasks)
            plan.Wiring.ForEach(wire => wire(tree.Tasks[plan.Index], tree));
        return tree;
    }
}
