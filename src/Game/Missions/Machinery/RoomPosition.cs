namespace Cinderframe.Game.Missions;

/// <summary>The heights of a moving block: a wall, a pit, or level with the floor.</summary>
public enum RoomPosition
{
    Top = 0,
    Down = 1,
    Mid = 2,
}
