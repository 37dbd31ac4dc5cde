namespace Cinderframe.Game.Progression;

/// <summary>So many percent less damage of one family: both rocket types, both kinetic types, or one other type.</summary>
public sealed class ResistanceUpgrade : Upgrade
{
    public required DamageType ResistTo { get; init; }
    public required float resistPercentage { get; init; }

    public override void CalculateBonuses(RobotBuild robot)
    {
        DamageType[] family = ResistTo switch
        {
            DamageType.Rocket or DamageType.Missiles => [DamageType.Rocket, DamageType.Missiles],
            DamageType.LightKinetic or DamageType.HeavyKinetic => [DamageType.LightKinetic, DamageType.HeavyKinetic],
            _ => [ResistTo],
        };
        foreach (var type in family)
            robot.target.SetDamageReduce(type, Share(resistPercentage));
    }

    public override string GetDescription() => Describe(resistPercentage);
}
