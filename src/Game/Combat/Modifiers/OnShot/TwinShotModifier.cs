/*
 * Calls ShootExtra on the weapon for each shot that passes the activation check in
 * OnShootModifier.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Some shots bring a second one for free.</summary>
[Serializable]
public sealed class TwinShotModifier : OnShootModifier
{
    public TwinShotModifier(ActivationStyle style = ActivationStyle.Always, float probability = 1, int activationCount = 1)
        : base(style, probability, activationCount)
    {
    }

    /// <summary>
    /// Under the Always style this yields NoDescription, though the extra shot is still fired.
    /// </summary>
    public override string GetDescription() => DescribeOccasional();

    protected override void OnShootActivation(WeaponVisual weapon) => weapon.ShootExtra();
}
