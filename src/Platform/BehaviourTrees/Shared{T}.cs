/*
 * Holds the value that tasks wired to this object read and write, while TreeCompiler handles it
 * through the untyped base.
 */
namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>A shared variable of a known type.</summary>
public class Shared<T> : Shared
{
    public T? Value { get; set; }

    public override Type ValueType => typeof(T);

    /// <summary>
    /// A value type is never empty, so 0 counts as a value.
    /// </summary>
    public override bool IsEmpty => !typeof(T).IsValueType && Value switch
    {
        null => true,
        Node node => !node.Exists(),
        Component component => !component.Exists(),
        _ => false,
    };

    public static implicit operator Shared<T>(T value) => new() { Value = value };

    /// <summary>
    /// Throws if the value is of another type.
    /// </summary>
    public override void Assign(object? value) => Value = (T?)value;
}
