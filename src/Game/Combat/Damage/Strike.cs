namespace Cinderframe.Game.Combat;

/// <summary>The damage of one hit or one blast, after the critical hits were rolled.</summary>
public readonly record struct Strike(
    float Damage, DamageType Type, Vector3? Origin, bool IgnoreShield = false, bool IsCrit = false, WeaponVisual? Weapon = null)
{
    public void Land(Target target) => target.TakeDamage(Damage, Type, Origin, IgnoreShield, IsCrit, Weapon);
}
