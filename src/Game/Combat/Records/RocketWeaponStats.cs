namespace Cinderframe.Game.Combat;

/// <summary>The record of a weapon whose shots explode.</summary>
[Serializable]
public class RocketWeaponStats : WeaponStats
{
    /// <summary>The radius of the blast.</summary>
    public float AOE;

    public override void Copy(WeaponStats to)
    {
        base.Copy(to);
        ((RocketWeaponStats)to).AOE = AOE;
    }
}
