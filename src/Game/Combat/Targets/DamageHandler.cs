namespace Cinderframe.Game.Combat;

/// <summary>Hears a hit after it was split between shield and health.</summary>
public delegate void DamageHandler(
    float shieldDamage, float hpDamage, Vector3? originPos, DamageType damageType, WeaponStats? sourceStats, bool isCrit);
