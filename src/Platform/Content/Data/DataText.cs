namespace Cinderframe.Platform.Content;

/// <summary>A scalar. Its reader decides whether it is a number, a name or a text.</summary>
public sealed class DataText(SourceLine source, string value) : Data(source)
{
    public string Value { get; } = value;

    public override string ToString() => $"\"{Value}\"";
}
