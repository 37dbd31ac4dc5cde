namespace Cinderframe.Game.Robots;

/// <summary>What a matching set of parts could grant.</summary>
public enum SetsBonus
{
    None,
    RechargeSpeed,
    EnergyConsumption,
    ReloadSpeedLightKinetic,
    ReloadSpeedHeavyKinetic,
    ReloadSpeedRocket,
    Ricochet,
    DamageReduceLightKinetic,
    DamageReduceHeavyKinetic,
    DamageReduceRocket,
    DamageReduceEnergy,
    ProjectileSpeed,
    ActiveModuleBonus,
}
