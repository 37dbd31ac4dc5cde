/*
 * Sets off a blast of fixed radius around the victim's TargetPoint, with Explosion damage whatever
 * type the weapon has.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Victims explode.</summary>
[Serializable]
public sealed class AOEOnKillModifier : OnKillModifier
{
    private const float Radius = 8;

    public float Damage;

    public AOEOnKillModifier(float damage, ActivationStyle style = ActivationStyle.Always,
        float probability = 1, int activationCount = 1)
        : base(style, probability, activationCount)
    {
        Damage = damage;
    }

    /// <summary>
    /// Cut to whole points for display; DoOnKillAction passes the exact value.
    /// </summary>
    public override string GetDescription() => Describe("Desc", (int)Damage);

    protected override void DoOnKillAction(Target target, WeaponVisual weapon) =>
        Rocket.DoAOEDamage(Damage, DamageType.Explosion, target.TargetPoint.Position, Radius, null, null, Sides.Player);
}
