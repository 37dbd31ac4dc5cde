namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>A task's input or output: a constant of that task, or a variable of the tree that several tasks share.</summary>
public abstract class Shared
{
    public abstract Type ValueType { get; }

    /// <summary>Whether the variable holds nothing, or something that has been destroyed.</summary>
    public abstract bool IsEmpty { get; }

    public abstract void Assign(object? value);
}
