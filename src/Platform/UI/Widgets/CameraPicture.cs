namespace Cinderframe.Platform.UI;

/// <summary>Shows what a camera sees.</summary>
public sealed class CameraPicture : Widget
{
    /// <summary>The name of the texture that the camera draws into.</summary>
    public required string TextureName { get; init; }
}
