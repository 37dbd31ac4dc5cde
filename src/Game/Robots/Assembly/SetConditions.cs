namespace Cinderframe.Game.Robots;

/// <summary>The parts that make up one set. An empty manufacturer stands for any.</summary>
public sealed class SetConditions
{
    public SetsBonus BonusType { get; init; }
    public WeaponCondition[] WeaponConditions { get; init; } = [];
    public string BodyManufacturer { get; init; } = "";
    public string ChassisManufacturer { get; init; } = "";
    public string ActiveModulesManufacturer { get; init; } = "";
}
