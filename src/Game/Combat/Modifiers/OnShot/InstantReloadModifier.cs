/*
 * Overwrites the weapon's Reload with the shared instant value when the activation check passes.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Some reloads take no time.</summary>
[Serializable]
public sealed class InstantReloadModifier : OnReloadWeaponModifier
{
    public InstantReloadModifier(ActivationStyle style = ActivationStyle.Always, float probability = 1, int activationCount = 1)
        : base(style, probability, activationCount)
    {
    }

    public override string GetDescription() => DescribeByStyle();

    /// <summary>
    /// Replaces the time rather than scaling it, so a later write to Reload would undo this.
    /// </summary>
    protected override void OnReloadActivation(WeaponVisual weapon) => weapon.Reload = WeaponMagazine.InstantReloadSeconds;
}
