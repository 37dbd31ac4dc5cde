namespace Cinderframe.Game.Missions;

/// <summary>What walking into a door's volume does to the door.</summary>
public enum DoorType
{
    Open = 0,
    Close = 1,
    Double = 2,
}
