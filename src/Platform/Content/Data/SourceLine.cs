namespace Cinderframe.Platform.Content;

/// <summary>Where a value was authored.</summary>
public readonly record struct SourceLine(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}
