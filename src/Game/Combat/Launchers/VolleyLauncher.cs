namespace Cinderframe.Game.Combat;

/// <summary>A launcher that empties its whole magazine at one pull of the trigger.</summary>
public abstract class VolleyLauncher : ExplosiveWeapon
{
    private const float MillisecondsPerSecond = 1000;

    private Node? backFlash;

    /// <summary>In real time: a volley goes on through a pause.</summary>
    private float nextMissileTime;

    public Node? backFlashPosition { get; init; }
    public bool isBusyShooting { get; private set; }

    public override void SetUp()
    {
        base.SetUp();
        isBusyShooting = false;
        backFlash = Effects.Make((MySettings as RocketSettings)?.BackFlash, backFlashPosition ?? Node);
    }

    protected override void OnAfterFrame()
    {
        if (isBusyShooting)
            Volley();
    }

    protected override bool IsWorkingFine() => !isBusyShooting && base.IsWorkingFine();

    protected override void ReloadByItself()
    {
        if (!isBusyShooting)
            base.ReloadByItself();
    }

    /// <summary>A free shot is a single missile: a volley that spent nothing would never end.</summary>
    protected override ProjectileController? Discharge(bool spendAmmo)
    {
        if (!spendAmmo)
            return LaunchMissile(spendAmmo: false);

        isBusyShooting = true;
        nextMissileTime = Clock.RealTime;
        Volley();
        return null;
    }

    /// <summary>One missile of the body of a volley.</summary>
    protected abstract ProjectileController? LaunchMissile(bool spendAmmo);

    /// <summary>Says whether the volley is over, after launching whatever closes it.</summary>
    protected abstract bool TryFinishVolley();

    private void Volley()
    {
        while (Clock.RealTime >= nextMissileTime)
        {
            if (TryFinishVolley() || LaunchMissile(spendAmmo: true) is null)
            {
                backFlash?.IsActive = true;
                isBusyShooting = false;
                ReloadByItself();
                return;
            }

            nextMissileTime = Clock.RealTime + (int)(MyStats.DelayBetweenShots * MillisecondsPerSecond) / MillisecondsPerSecond;
        }
    }
}
