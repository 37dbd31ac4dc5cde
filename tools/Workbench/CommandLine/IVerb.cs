namespace Cinderframe.Workbench;

/// <summary>One command of the workbench. Every public implementation is found by itself.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>The arguments, and then what the verb does.</summary>
    string Usage { get; }

    /// <summary>Returns whether it succeeded.</summary>
    bool Run(Arguments arguments);
}
