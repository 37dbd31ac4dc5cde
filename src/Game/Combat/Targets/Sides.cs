namespace Cinderframe.Game.Combat;

/// <summary>Team numbers. Two targets are enemies when theirs differ.</summary>
public static class Sides
{
    public const int Neutral = 0;
    public const int Player = 1;
    public const int Enemy = 2;

    /// <summary>No target has this side, so sparing it spares nobody.</summary>
    public const int Nobody = -2;
}
