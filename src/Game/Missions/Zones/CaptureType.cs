namespace Cinderframe.Game.Missions;

/// <summary>Who holds a zone.</summary>
public enum CaptureType
{
    Player = 0,
    None = 1,
    Enemy = 2,
}
