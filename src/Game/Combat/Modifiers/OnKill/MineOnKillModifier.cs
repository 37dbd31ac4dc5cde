/*
 * Spawns a mine at the spot of each activated kill, with a fixed team and delay that do not depend
 * on the weapon.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Victims leave a mine for their friends.</summary>
[Serializable]
public sealed class MineOnKillModifier : OnKillModifier
{
    private const float ExplosionDelay = 2;

    public MineOnKillModifier(ActivationStyle style = ActivationStyle.Always, float probability = 1, int activationCount = 1)
        : base(style, probability, activationCount)
    {
    }

    /// <summary>
    /// There are no values to pass, so at most the chance or count is filled in.
    /// </summary>
    public override string GetDescription() => DescribeByStyle();

    protected override void DoOnKillAction(Target target, WeaponVisual weapon) =>
        EffectsVisualManager.Instance.SpawnMine(target.Node.Position, "Team2", ExplosionDelay);
}
