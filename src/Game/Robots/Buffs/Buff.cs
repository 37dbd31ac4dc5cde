namespace Cinderframe.Game.Robots;

/// <summary>A timed effect on the player that knows how to undo itself.</summary>
public sealed class Buff(float seconds, PlayerBuffsSet.BuffInfo? info, Action undo)
{
    public float SecondsLeft { get; set; } = seconds;

    /// <summary>Its entry on the HUD, if it has one.</summary>
    public PlayerBuffsSet.BuffInfo? Info { get; } = info;

    public Action Undo { get; } = undo;
}
