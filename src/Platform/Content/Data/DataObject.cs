namespace Cinderframe.Platform.Content;

/// <summary>A finished value that an <see cref="INodeExpander"/> hands on, such as a mesh. Every copy shares it.</summary>
public sealed class DataObject(SourceLine source, object value) : Data(source)
{
    public object Value { get; } = value;

    public override string ToString() => $"a {Value.GetType().Name}";
}
