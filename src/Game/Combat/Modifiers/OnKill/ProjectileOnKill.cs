/*
 * Fires the weapon without spending ammunition, then moves each projectile to the victim and sends
 * it off in a random horizontal direction.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Victims burst into more of the weapon's own shots.</summary>
[Serializable]
public sealed class ProjectileOnKill : OnKillModifier
{
    public int ProjectileCount;

    public ProjectileOnKill(int projectileCount, ActivationStyle style = ActivationStyle.Always,
        float probability = 1, int activationCount = 1)
        : base(style, probability, activationCount)
    {
        ProjectileCount = projectileCount;
    }

    public override string GetDescription() => Describe("Desc", ProjectileCount);

    protected override void DoOnKillAction(Target target, WeaponVisual weapon)
    {
        for (var i = 0; i < ProjectileCount; i++)
        {
            // One failed shot ends the burst; the projectiles already sent are left alone.
            if (weapon.ShootProjectile(spendAmmo: false) is not { } projectile)
                return;

            // Position and heading are set before StartMoving, so that the flight begins at the
            // victim.
            projectile.Node.Position = target.TargetPoint.Position;
            projectile.Node.Rotation = Quaternion.Euler(0, Rng.Range(0, 360), 0);
            projectile.StartMoving(target, 0, Sides.Nobody);
        }
    }
}
