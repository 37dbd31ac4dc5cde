namespace Cinderframe.Game.Robots;

/// <summary>How likely a heavy hit is to take off a robot's gun or legs.</summary>
public sealed class NPCPartDestruction : DataAsset
{
    public float ChanceForPartDestruction { get; init; } = 0.3f;

    /// <summary>The least health damage of a single hit that can destroy a part.</summary>
    public float PartDestructionHpThreashHold { get; init; }
}
