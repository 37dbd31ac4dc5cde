namespace Cinderframe.Game.Combat;

/// <summary>A launcher whose rockets sit in plain sight, leave one by one and come back as it reloads.</summary>
public class Rocket : ExplosiveWeapon
{
    /// <summary>Each rocket shows this many seconds before its share of the reload is over.</summary>
    private const float ReloadLead = 0.1f;

    private Pool<Node>? backFlashPool;

    /// <summary>Each holds one rocket. Empty for a launcher that shows none.</summary>
    public Node[] attackPoints { get; init; } = [];

    public Node? backFlashPosition { get; init; }

    protected override int countVibrato => HeavyVibrato;

    private Node? NextLaunchPoint =>
        attackPoints.Length == 0 ? null : attackPoints[Math.Max(AmmoInMagazine, 0) % attackPoints.Length];

    /// <summary>The blast of a weapon's shot. A direct hit hurts even an ally, but never the shooter.</summary>
    public static void DoAOE(Target? mainTarget, float radius, WeaponVisual weaponVisual, Vector3 hitPosition)
    {
        var strike = weaponVisual.RollStrike();
        if (mainTarget is not null && mainTarget != weaponVisual.MyTarget)
        {
            weaponVisual.OnHit(mainTarget);
            strike.Land(mainTarget);
        }

        var splash = strike with { Origin = weaponVisual.Node.Position };
        Blast.Detonate(splash, hitPosition, radius, mainTarget, weaponVisual.MyTarget.Side);
    }

    /// <summary>A blast that no weapon caused, so no modifier hears of it.</summary>
    public static void DoAOEDamage(float damage, DamageType damageType, Vector3 position, float radius, Target? targetToIgnore,
        Vector3? damageOrigin, int ignoreSide) =>
        Blast.Detonate(new Strike(damage, damageType, damageOrigin), position, radius, targetToIgnore, ignoreSide);

    public override void SetUp()
    {
        base.SetUp();
        attackPoint = attackPoints.FirstOrDefault() ?? attackPoint;
        backFlashPool = Effects.PoolOf((MySettings as RocketSettings)?.BackFlash, backFlashPosition ?? Node);
    }

    public override void Shoot()
    {
        attackPoint = NextLaunchPoint ?? attackPoint;
        base.Shoot();
    }

    protected override void Operate()
    {
        if (Reload > 0)
            ShowReloadedRockets();
        base.Operate();
    }

    protected override ProjectileController? Discharge(bool spendAmmo)
    {
        NextLaunchPoint?.IsActive = false;
        backFlashPool?.GetFree();
        return LaunchProjectile(spendAmmo);
    }

    private void ShowReloadedRockets()
    {
        var elapsed = MyStats.ReloadTime - Reload + ReloadLead;
        for (var i = 0; i < Math.Min(AmmoInMagazine, attackPoints.Length); i++)
            attackPoints[i].IsActive |= elapsed > MyStats.ReloadTime / attackPoints.Length * (i + 1);
    }
}
