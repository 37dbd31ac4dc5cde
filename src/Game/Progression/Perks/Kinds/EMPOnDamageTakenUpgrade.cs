namespace Cinderframe.Game.Progression;

/// <summary>A chance, in percent, to answer a hit with an EMP wave.</summary>
public sealed class EMPOnDamageTakenUpgrade : Upgrade
{
    public required float chanceToCastEMPOnDamage { get; init; }

    public override void CalculateBonuses(RobotBuild robot) =>
        robot.target.ChanceToCastEMPOnDamage += Share(chanceToCastEMPOnDamage);

    public override string GetDescription() => Describe(chanceToCastEMPOnDamage);
}
