namespace Cinderframe.Platform.Content;

/// <summary>Gives nodes a further key, such as <c>model</c>, that stands for components and children of its own making.</summary>
public interface INodeExpander
{
    string Key { get; }

    /// <summary>
    /// Returns the keys of a node, which lie under everything authored on it. May run on any thread, so it must not touch a
    /// world.
    /// </summary>
    DataMap Expand(Data value, ContentLibrary content);
}
