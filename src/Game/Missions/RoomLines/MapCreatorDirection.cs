namespace Cinderframe.Game.Missions;

/// <summary>The side of a room piece that a joint is on, in quarter turns about the vertical.</summary>
public enum MapCreatorDirection
{
    Right = 0,
    Down = 1,
    Left = 2,
    Up = 3,
}
