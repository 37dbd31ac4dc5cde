namespace Cinderframe.Platform.Content;

/// <summary>Marks an immutable class whose instances are the entries of a content folder. All worlds share them.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAssetAttribute(string folder) : Attribute
{
    public string Folder { get; } = folder;
}
