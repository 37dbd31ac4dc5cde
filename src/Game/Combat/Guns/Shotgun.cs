namespace Cinderframe.Game.Combat;

/// <summary>Fires several pellets at once. Each is a shot of its own, and costs a round of its own.</summary>
public class Shotgun : WeaponVisual
{
    /// <summary>The first two pellets always fly this close to the middle, in degrees.</summary>
    private const float CorePelletYaw = 0.5f;

    private const int MaxHeadStart = 2;

    /// <summary>The pellets in the shot being fired.</summary>
    protected int currentPellets { get; private set; }

    public override void Init(Target? myTarget = null, WeaponStats? weaponStats = null, WeaponAmmo? weaponAmmo = null,
        WeaponSettings? weaponSettings = null) =>
        base.Init(myTarget, ScriptableStats is null ? weaponStats : null, weaponAmmo, weaponSettings);

    /// <summary>The rotation of one pellet of a shot that strays, as a whole, by <paramref name="direction"/> degrees.</summary>
    public virtual Quaternion GetBulletDirection(int index, float direction) => FromMuzzle(direction + index switch
    {
        0 => CorePelletYaw,
        1 => -CorePelletYaw,
        _ => WeaponScatter.DrawCentred(MyStats.MinAngleOfScatter),
    });

    protected override ProjectileController? Discharge(bool spendAmmo)
    {
        // A local count, because a modifier may fire another shot in the middle of this one.
        var pellets = Math.Min(AmmoInMagazine, ((ShotgunWeaponStats)MyStats).PelletsPerShot);
        var direction = DrawCommonYaw();
        for (var i = 0; i < pellets; i++)
        {
            currentPellets = pellets;
            FirePellet(i, direction, spendAmmo);
        }

        return null;
    }

    /// <summary>The least scatter is the spread of the pellets; only what exceeds it moves the whole shot.</summary>
    protected virtual float DrawCommonYaw() =>
        WeaponScatter.DrawCentred(MathF.Max(DesiredScatterAngle - MyStats.MinAngleOfScatter, 0));

    protected virtual void FirePellet(int index, float direction, bool spendAmmo)
    {
        if (LaunchProjectile(spendAmmo) is not { } pellet)
            return;

        pellet.Node.Rotation = GetBulletDirection(index, direction);
        pellet.Advance(Rng.Range(1, MaxHeadStart + 1));
    }
}
