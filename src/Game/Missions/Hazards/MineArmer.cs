namespace Cinderframe.Game.Missions;

/// <summary>Arms a mine that is part of the level against the player.</summary>
public sealed class MineArmer : Component
{
    /// <summary>Only a small light gives the mine away.</summary>
    public bool IsBuried { get; init; }

    protected override void OnFirstFrame()
    {
        var mine = Require<ExplosionMine>();
        mine.Init("Team1", triggerOnTag: true, mine.duration, showVisual: !IsBuried);
    }
}
