/*
 * Shares the given template's plan and hides its Create methods, so that callers receive the
 * root's component instead of the node.
 */
namespace Cinderframe.Platform.Content;

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Template template, Data? reference = null) : Template(template)
    where T : class
{
    public new T Create(Node? parent = null) => ComponentOf(base.Create(parent));

    public new T Create(Vector3 position, Quaternion rotation, Node? parent = null) =>
        ComponentOf(base.Create(position, rotation, parent));

    /// <summary>
    /// The root is checked on each copy, and the error points to the reference if there is one.
    /// </summary>
    private T ComponentOf(Node root) =>
        root.Get<T>()
            ?? throw new ContentException(reference?.Source ?? default, $"\"{Id}\" has no {typeof(T).Name} on its root");
}
