namespace Cinderframe.Game.Robots;

/// <summary>Restores a share of the robot's health over the length of the effect.</summary>
public sealed class RepairerModule : ActiveBodyModule
{
    /// <summary>Percent of the maximum health.</summary>
    public required int totalHpRecovery { get; init; }

    public override string GetDesc() =>
        DescriptionTerm.Replace("%value1%", totalHpRecovery.ToString()).Replace("%value2%", Rounded(EffectDuration));

    protected override void Action(PlayerController playerController) =>
        playerController.Buffs.Repair(playerController.MyTarget.MaxHp * totalHpRecovery / 100 / EffectDuration, EffectDuration);
}
