/*
 * Multiplies a damage factor owned by the caller whenever the activation check passes.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Some hits deal several times their damage.</summary>
[Serializable]
public sealed class CritModifier : WeaponModifier
{
    public float CritMultiplier;

    public CritModifier(float critMultiplier, ActivationStyle style = ActivationStyle.Always,
        float probability = 1, int activationCount = 1)
        : base(style, probability, activationCount)
    {
        CritMultiplier = critMultiplier;
    }

    /// <summary>
    /// Compounds with what multiplier already holds: 2 with a CritMultiplier of 3 becomes 6. On
    /// false it is left untouched, but a Count style has still moved on by one.
    /// </summary>
    public bool TryApply(ref float multiplier)
    {
        if (!CheckActivation())
            return false;

        multiplier *= CritMultiplier;
        return true;
    }

    public override string GetDescription() => DescribeOccasional(Percent(CritMultiplier));
}
