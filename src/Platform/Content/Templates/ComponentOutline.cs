namespace Cinderframe.Platform.Content;

/// <summary>A component of a <see cref="NodeOutline"/>, with everything it inherits merged in.</summary>
internal sealed record ComponentOutline(Type Type, DataMap Members)
{
    public int Index { get; set; }
}
