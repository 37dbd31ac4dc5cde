/*
 * Hands each activated hit to Chain.Activation with a fixed range, so the activation style decides
 * how often lightning strikes and Chain decides whom.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Lightning jumps from the struck enemy to its neighbours.</summary>
[Serializable]
public sealed class ChainOnHitModifier : OnHitModifier
{
    private const float Range = 12;

    public float Damage;

    public ChainOnHitModifier(float damage, ActivationStyle style = ActivationStyle.Always,
        float probability = 1, int activationCount = 1)
        : base(style, probability, activationCount)
    {
        Damage = damage;
    }

    /// <summary>
    /// The cast drops the fraction: 7.9 reads as 7, though 7.9 is passed on as damage.
    /// </summary>
    public override string GetDescription() => DescribeByStyle((int)Damage);

    protected override void OnHitActivation(Target target, WeaponVisual weapon) =>
        Chain.Activation(target, weapon, Range, Damage);
}
