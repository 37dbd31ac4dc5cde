namespace Cinderframe.Game.Robots;

/// <summary>How often a robot only plays dead, for how long, and with what share of its health it gets up.</summary>
public sealed class NPCRevive : DataAsset
{
    public float ReviveChance { get; init; } = 0.5f;
    public float MinReviveTime { get; init; } = 5;
    public float MaxReviveTime { get; init; } = 15;
    public float ReviveMinHp { get; init; } = 0.3f;
    public float ReviveMaxHp { get; init; } = 0.8f;
}
