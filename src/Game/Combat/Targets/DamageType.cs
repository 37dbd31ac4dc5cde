namespace Cinderframe.Game.Combat;

/// <summary>What a hit is made of. The first five kinds are also the kinds of ammunition.</summary>
[Flags]
public enum DamageType
{
    Rocket = 1,
    Energy = 2,
    LightKinetic = 8,
    HeavyKinetic = 16,
    Missiles = 32,
    Acid = 64,
    Explosion = 128,
    Burn = 256,
}
