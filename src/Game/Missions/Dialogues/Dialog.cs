namespace Cinderframe.Game.Missions;

/// <summary>One conversation.</summary>
public sealed class Dialog : DataAsset
{
    /// <summary>The key under which the profile records it as read.</summary>
    public string Name { get => field ?? Id; init; }

    public DialogLineItem[] DialogItems { get; init; } = [];
}
