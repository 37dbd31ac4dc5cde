namespace Cinderframe.Game.Missions;

/// <summary>One line of a conversation.</summary>
public sealed class DialogLineItem
{
    public CharacterType Character { get; init; }

    /// <summary>The line's term without its "Dialogues/" prefix.</summary>
    public required string StringId { get; init; }
}
