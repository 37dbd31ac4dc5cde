namespace Cinderframe.Game.Progression;

/// <summary>Seconds added to the time that a particle cannon needs to disable a target, and to the time it stays so.</summary>
public sealed class ParticlesCanonUpgrade : Upgrade
{
    public float timeToEMPAffectBonus { get; init; }
    public float EmpTimeBonus { get; init; }

    public override void CalculateBonuses(RobotBuild robot)
    {
        foreach (var weapon in robot.Weapons<ParticlesCanonStats>(WeaponType.ParticlesCannon_1))
        {
            weapon.TimeToEMPAffect += timeToEMPAffectBonus;
            weapon.EMPTime += EmpTimeBonus;
        }
    }

    public override string GetDescription() => Describe(EmpTimeBonus, timeToEMPAffectBonus);
}
