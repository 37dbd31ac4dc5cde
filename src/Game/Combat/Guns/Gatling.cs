/*
 * Each frame Operate waits for Pace to finish its countdown, then spins up, fires, or slows the
 * barrels when the gun cannot shoot. Spin decides between spinning up and firing, and timeOfWindUp
 * is the clock behind it in both directions. The Attack setter resets that clock when the trigger
 * changes, and Shoot does so after the last round. Rounds come straight from the reserve in Ammo.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Spins up before it fires, then pours out the whole reserve without a reload.</summary>
public sealed class Gatling : WeaponVisual
{
    private const string WindUpTrigger = "WindUp";
    private const float DefaultTimeToWindUp = 2;

    private float timeToWindUp = DefaultTimeToWindUp;

    /// <summary>Seconds into the present spin-up or spin-down.</summary>
    private float timeOfWindUp;

    private Voice? sound;

    /// <summary>Empty for a gatling with a single muzzle.</summary>
    public Node[] attackPoints { get; init; } = [];

    /// <summary>The speed of the barrels, from 0 at rest to 1 when they fire.</summary>
    public float Spin { get; private set; }

    public override bool Attack
    {
        get => base.Attack;
        set
        {
            // Setting the same value again must not restart the wind-up clock or the animation.
            if (value == base.Attack)
                return;

            base.Attack = value;
            // A press resumes from the present speed: at Spin 0.5 with 2 seconds to wind up, the
            // clock starts at 1 second.
            timeOfWindUp = value ? Spin * timeToWindUp : 0;
            if (!value)
                SetIsPlayingSound(false);
            if (value || !IsOwnerDead)
                Pace.Animator?.SetTrigger(WindUpTrigger);
        }
    }

    protected override bool IsDry => Reload > 0 || Ammo.AmmoLeft <= 0;

    public override void SetUp()
    {
        base.SetUp();
        timeToWindUp = (MyStats as GatlingWeaponStats)?.TimeToWindUp ?? DefaultTimeToWindUp;
    }

    public override void Shoot()
    {
        // Unlike other weapons, a gatling loses the very shot that jams it.
        if (Ammo.AmmoLeft <= 0 || !IsWorkingFine() || WeaponJammed)
            return;

        if (attackPoints.Length > 0)
            attackPoint = attackPoints[Rng.Range(0, attackPoints.Length)];
        Fire();
        if (Ammo.AmmoLeft > 0)
            return;

        SetIsPlayingSound(false);
        Pace.Stop(toRest: false);
        Pace.Animator?.SetTrigger(WindUpTrigger);
        // The dry branch of Operate shows 1 minus the wind-up share, so a clock at zero makes the
        // slowdown start from full speed.
        timeOfWindUp = 0;
    }

    public override void TacticalReload(bool isFixReload)
    {
        // The jam clears only if the reload really starts.
        if (Magazine.StartReload(isFixReload))
            Magazine.IsJammed = false;
    }

    protected override void OnDisabled() => SetIsPlayingSound(false);

    protected override void Operate()
    {
        Scatter.Update();
        LaserSight();
        UpdateDotModifiers();
        if (Pace.CountDown())
            return;

        var isTriggered = Attack && !IsSwitchedOff;
        if (!isTriggered || IsDry || WeaponJammed)
        {
            SetIsPlayingSound(false);
            if (isTriggered)
                World.Get<MisfireClick>().Play(Node);
            if (Spin > 0)
                SetSpin(1 - AdvanceWindUp());
        }
        else if (Spin < 1)
        {
            SetSpin(AdvanceWindUp());
        }
        else
        {
            SetIsPlayingSound(true);
            Pace.StartShot();
        }
    }

    protected override void SpendAmmo()
    {
        if (!Magazine.RollFreeShot())
            Ammo.AmmoLeft--;
    }

    private float AdvanceWindUp()
    {
        timeOfWindUp += Clock.Delta;
        // Returns exactly 1 at the end, which Operate needs to begin firing, and which brings a
        // spin-down to exactly 0. A wind-up time of zero also ends here, before the division.
        return timeOfWindUp >= timeToWindUp ? 1 : timeOfWindUp / timeToWindUp;
    }

    private void SetSpin(float spin)
    {
        Spin = spin;
        Pace.Animator?.SetFloat("WindUpSpeed", spin * Pace.AttackSpeed);
    }

    private void SetIsPlayingSound(bool isPlaying)
    {
        if (!isPlaying)
        {
            sound?.Stop();
            sound = null;
        }
        else if (MySettings is GatlingSettings { ShootingLoopSound: { } loop })
        {
            // Operate asks for the sound again before each shot, so a voice already held is kept
            // rather than doubled.
            sound ??= World.Audio.PlayOn(loop, Node);
        }
    }
}
