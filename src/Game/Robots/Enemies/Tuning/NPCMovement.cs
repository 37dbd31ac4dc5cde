namespace Cinderframe.Game.Robots;

/// <summary>How fast an enemy walks and turns.</summary>
public sealed class NPCMovement : DataAsset
{
    /// <summary>The gun turns at between 0.1 and 1.1 times this, in degrees a second: faster the further off it is.</summary>
    public float TurnSpeed { get; init; } = 5;

    /// <summary>Degrees a second.</summary>
    public float BodyTurnSpeed { get; init; } = 5;

    public float Speed { get; init; } = 3;
}
