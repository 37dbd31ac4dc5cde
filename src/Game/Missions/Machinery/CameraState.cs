namespace Cinderframe.Game.Missions;

/// <summary>What a surveillance camera is doing.</summary>
public enum CameraState
{
    Idle = 0,
    Spotted = 1,
}
