namespace Cinderframe.Game.Combat;

/// <summary>
/// When a weapon's shots start: the delay between them, and the animation of each, which is stretched or squeezed to the rate of
/// fire. An animated weapon shoots at its animation's event, the others at once.
/// </summary>
public sealed class WeaponPace(WeaponVisual weapon)
{
    private const string ShootTrigger = "Shoot";
    private const string StopFireTrigger = "stopFire";
    private const string SpeedParameter = "AttackSpeed";

    public Animator? Animator { get; private set; }

    /// <summary>Seconds before the next shot may start.</summary>
    public float Delay { get; set; }

    /// <summary>How much faster than authored the shot animation has to play.</summary>
    public float AttackSpeed =>
        SecondsPerAnimation > 0 && (weapon.continiusAttack || SecondsPerAnimation < weapon.ShootAnimationTime)
            ? weapon.ShootAnimationTime / SecondsPerAnimation
            : 1;

    private float SecondsPerAnimation => weapon.MyStats.DelayBetweenShots * weapon.ShotsPerAnimation;

    public void Attach() => Animator = weapon.Get<Animator>();

    public void SetUp()
    {
        Delay = 0;
        Animator?.SetFloat(SpeedParameter, AttackSpeed);
    }

    /// <summary>Runs down the shot delay, and after it the reload. True while either holds the weapon.</summary>
    public bool CountDown()
    {
        if (Delay > 0)
            Delay -= Clock.Delta;
        else if (weapon.Reload > 0)
            weapon.Reload -= Clock.Delta;
        else
            return false;
        return true;
    }

    public void StartShot()
    {
        // Added, not set: what the last countdown overshot is owed to this one.
        Delay += SecondsPerAnimation;
        Fire();
    }

    /// <summary>
    /// A shot on a lock or on command holds the next one back only once it is fired, so when it empties the magazine of a
    /// weapon without animation, whose shot begins the reload and clears the delay, the reload waits out the delay too.
    /// </summary>
    public void StartShotThenHold()
    {
        Fire();
        Delay += SecondsPerAnimation;
    }

    /// <summary>Cancels a shot that the animation has yet to reach; <paramref name="toRest"/> also brings the barrel back.</summary>
    public void Stop(bool toRest)
    {
        Animator?.ResetTrigger(ShootTrigger);
        if (toRest)
            Animator?.SetTrigger(StopFireTrigger);
    }

    private void Fire()
    {
        if (Animator is null)
            weapon.Shoot();
        else
            Animator.SetTrigger(ShootTrigger);
    }
}
