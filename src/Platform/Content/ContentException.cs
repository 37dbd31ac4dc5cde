/*
 * Reports a mistake in content, with its file and line when they are known.
 */
namespace Cinderframe.Platform.Content;

/// <summary>A mistake in authored content.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public ContentException(SourceLine source, string message)
        : this($"{source}: {message}")
    {
    }
}
