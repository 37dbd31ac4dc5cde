namespace Cinderframe.Game.Combat;

/// <summary>The record of a particle cannon.</summary>
[Serializable]
public sealed class ParticlesCanonStats : EnergyWeaponStats
{
    /// <summary>Seconds of contact that disable a robot.</summary>
    public float TimeToEMPAffect;

    /// <summary>Seconds for which it stays disabled.</summary>
    public float EMPTime;

    public override void Copy(WeaponStats to)
    {
        base.Copy(to);
        var cannon = (ParticlesCanonStats)to;
        cannon.TimeToEMPAffect = TimeToEMPAffect;
        cannon.EMPTime = EMPTime;
    }
}
