namespace Cinderframe.Game.Robots;

/// <summary>Health, armour and shield that several targets share.</summary>
public sealed class TargetStatsAsset : DataAsset
{
    public float Hp { get; init; }
    public int Armor { get; init; }
    public ShieldStats ShieldStats { get; init; } = new();

    public void TargetInitialization(Target target) => target.Init(Hp, Armor, ShieldStats);
}
