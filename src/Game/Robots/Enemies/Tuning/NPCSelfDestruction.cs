namespace Cinderframe.Game.Robots;

/// <summary>What a robot's self-destruct ends in: a blast or an EMP wave.</summary>
public sealed class NPCSelfDestruction : DataAsset
{
    public bool EMP_SelfDestruct { get; init; }
    public float SelfDestructDamage { get; init; }
    public float SelfDestructRadius { get; init; }
    public float EMPSelfDestructTime { get; init; }
}
