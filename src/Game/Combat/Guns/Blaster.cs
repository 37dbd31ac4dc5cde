namespace Cinderframe.Game.Combat;

/// <summary>Fires bolts from its muzzles in turn, straight from the energy store.</summary>
public sealed class Blaster : WeaponVisual
{
    private const int SpareRounds = 2;

    private int currentAttackPoint;

    /// <summary>Empty for a blaster with a single muzzle.</summary>
    public Node[] attackPoints { get; init; } = [];

    protected override bool IsDry => Ammo.WasDepleted;

    public override void Shoot()
    {
        // There is no magazine; the count only lets the shot through.
        AmmoInMagazine = attackPoints.Length + SpareRounds;
        if (attackPoints.Length > 0)
        {
            attackPoint = attackPoints[currentAttackPoint];
            currentAttackPoint = (currentAttackPoint + 1) % attackPoints.Length;
        }

        base.Shoot();
    }

    protected override void Operate()
    {
        Sight.CheckSafetyLock();
        LaserSight();
        Scatter.Update();
        UpdateDotModifiers();
        if (!Pace.CountDown() && !IsDry && Attack && !IsSwitchedOff && !WeaponJammed && Sight.AllowsFire)
            Pace.StartShot();
    }

    protected override void SpendAmmo()
    {
        if (!Magazine.RollFreeShot())
            Ammo.AmmoLeft -= ((EnergyWeaponStats)MyStats).EnergyConsumption;
    }
}
