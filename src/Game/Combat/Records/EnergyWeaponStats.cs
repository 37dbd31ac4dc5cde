namespace Cinderframe.Game.Combat;

/// <summary>The record of a weapon that draws on the energy store and has no magazine.</summary>
[Serializable]
public class EnergyWeaponStats : WeaponStats
{
    /// <summary>Per shot, or per second for a beam.</summary>
    public float EnergyConsumption;

    public override float DPS => DelayBetweenShots == 0 ? Damage : base.DPS;
    public override float MeanDelayBetweenShots => DelayBetweenShots;

    public override void Copy(WeaponStats to)
    {
        base.Copy(to);
        ((EnergyWeaponStats)to).EnergyConsumption = EnergyConsumption;
    }
}
