/*
 * Steps bossState down from Gauss as health falls, and lets that one value decide everything else.
 * Each step goes through SwitchState, which arms the weapons and restarts the spawn timer, and
 * OnFrame then reads the state to spawn packs, sweep the lasers or aim the rail gun. The numeric
 * values of ACSBossState serve as health thresholds, so reordering them changes the fight.
 */
namespace Cinderframe.Game.Robots;

/// <summary>The first boss: by fifths of its health it changes between rail gun, laser, turrets and walking bombs.</summary>
public sealed class ACSBoss5Controller() : BossController(empSpeedMod: 0.5f)
{
    private const int Phases = 5;
    private const float EnergyResistance = 0.7f;
    private const float SweepSeconds = 1;

    private static readonly Quaternion SweepFrom = Quaternion.Euler(20, 0, -10);
    private static readonly Quaternion SweepTo = Quaternion.Euler(-5, 0, 5);

    private Tween? sweep;
    private float? hpPerStep;
    private float timeToSpawn;

    public required Template unitToSpawn { get; init; }
    public int countInpack { get; init; } = 3;
    public float timeBetweeneSpawn { get; init; } = 0.5f;
    public float DurationSpawn { get; init; } = 12;
    public Ease ease { get; init; } = Ease.Flash;

    public ACSBossState bossState { get; private set; } = ACSBossState.Gauss;

    private bool CanSpawn => bossState is ACSBossState.NoGun or ACSBossState.Laser_NoGun;
    private bool UsesRailGun => bossState is ACSBossState.Gauss or ACSBossState.Gauss_Laser or ACSBossState.Laser_NoGun;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowHpBar(false);
        MyTarget.SetDamageReduce(DamageType.Energy, EnergyResistance);
        SwitchState();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsAlive)
            return;
        if (CanSpawn)
            CountDownToPack();
        if (bossState == ACSBossState.Laser)
            SweepLasers();
        else if (UsesRailGun)
            AimRailGun();
    }

    protected override void OnTakeDamage(
        float shieldDamage, float hpDamage, Vector3? originPos, DamageType damageType, WeaponStats? weaponStats, bool isCrit)
    {
        base.OnTakeDamage(shieldDamage, hpDamage, originPos, damageType, weaponStats, isCrit);
        hpPerStep ??= MyTarget.MaxHp / Phases;
        // With a MaxHp of 1000 a step is 200. Gauss has the value 4 and ends below 800, Laser has
        // 3 and ends below 600, and so on down. Each damage event moves at most one phase, so a
        // single hit from 1000 to 500 only reaches Laser, and the next one brings NoGun.
        if (MyTarget.HP >= hpPerStep * (int)bossState)
            return;
        bossState--;
        SwitchState();
        AnnouncePhase();
    }

    private void SwitchState()
    {
        // The timer starts full, so the first pack comes DurationSpawn seconds after a spawning
        // phase begins, not at once.
        timeToSpawn = DurationSpawn;
        // The arms decide, not the names of the states: Laser_NoGun switches on the rail gun
        // alone.
        Arm(bossState switch
        {
            ACSBossState.Gauss or ACSBossState.Laser_NoGun => [WeaponType.Gauss_1],
            ACSBossState.Laser => [WeaponType.LaserTurret_1, WeaponType.Laser_1],
            ACSBossState.NoGun => [WeaponType.LaserTurret_1],
            ACSBossState.Gauss_Laser => [WeaponType.LaserTurret_1, WeaponType.Gauss_1],
            _ => [],
        });

        // Both warn of the rail gun, so they rest with it.
        LaserLine?.Node.IsActive = UsesRailGun;
        flare?.Node.IsActive = UsesRailGun;
    }

    private void CountDownToPack()
    {
        if (timeToSpawn <= 0)
        {
            Run(SpawnPack());
            timeToSpawn = DurationSpawn;
        }

        timeToSpawn -= Clock.Delta;
    }

    private IEnumerable<Wait> SpawnPack()
    {
        yield return Wait.NextFrame;
        // Life is checked before each unit, so a pack that has begun breaks off when the boss
        // dies.
        for (var i = 0; i < countInpack && IsAlive; i++)
        {
            unitToSpawn.Create(Node.Position, Node.Rotation, Node.Parent);
            yield return Wait.Seconds(timeBetweeneSpawn);
        }
    }

    private void SweepLasers()
    {
        foreach (var weapon in weapVisualArray)
        {
            // The recharge is a side effect of the test. A laser that has just been refilled sits
            // out this frame's sweep.
            if (weapon is not { Enabled: true, MyWeaponType: WeaponType.Laser_1 } || RechargeIfDepleted(weapon))
                continue;
            // All lasers share one tween, so a new sweep waits until the last has finished. It
            // then jumps back to SweepFrom rather than swinging back.
            if (!weapon.Attack || sweep is { IsActive: true })
                continue;
            weapon.Node.LocalRotation = SweepFrom;
            sweep = weapon.Node.TweenLocalRotation(SweepTo, SweepSeconds).Eased(ease);
        }
    }

    private void AimRailGun()
    {
        var player = RobotsAssembler.InstanceOrNull?.RobotController;
        // The rail gun has to be the second weapon in the array. With fewer than two weapons, or
        // no player, nothing is aimed.
        if (weapVisualArray is [_, var railGun, ..] && player.Exists())
            railGun.AimLockUntoTarget(player.TargetPoint, Node);
    }
}
