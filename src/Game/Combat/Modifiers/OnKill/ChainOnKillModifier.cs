/*
 * Passes each activated kill to Chain.Activation, which strikes the enemies around the victim but
 * skips the victim itself.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Lightning jumps from a victim to its neighbours.</summary>
[Serializable]
public sealed class ChainOnKillModifier : OnKillModifier
{
    /// <summary>
    /// Wider than the 12 that ChainOnHitModifier uses, and independent of it.
    /// </summary>
    private const float Radius = 16;

    public float Damage;

    public ChainOnKillModifier(float damage, ActivationStyle style = ActivationStyle.Always,
        float probability = 1, int activationCount = 1)
        : base(style, probability, activationCount)
    {
        Damage = damage;
    }

    public override string GetDescription() => Describe("Desc", (int)Damage);

    protected override void DoOnKillAction(Target target, WeaponVisual weapon) =>
        Chain.Activation(target, weapon, Radius, Damage);
}
