namespace Cinderframe.Platform.Content;

/// <summary>An immutable type with a notation of its own. It is read once, and every copy of a template shares it.</summary>
public interface IContentValue<TSelf>
    where TSelf : IContentValue<TSelf>
{
    /// <summary>May run on any thread, so it must not touch a world.</summary>
    static abstract TSelf Read(Data data, ContentLibrary content);
}
