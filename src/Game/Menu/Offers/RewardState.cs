namespace Cinderframe.Game.Menu;

/// <summary>How far the player is with the reward for a promoted game.</summary>
public enum RewardState
{
    NotInstalled,
    Available,
    Received,
}
