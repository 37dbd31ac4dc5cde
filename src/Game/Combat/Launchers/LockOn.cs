namespace Cinderframe.Game.Combat;

/// <summary>The aim of a homing weapon: it must hold one target, in plain sight, for the record's time.</summary>
public sealed class LockOn(WeaponVisual weapon, WeaponSight sight, WeaponPace pace)
{
    private const float TiltDegrees = 45;
    private const float StraightRun = 2;

    private float timeleft;
    private bool isIndicated;

    public Node? Target { get => field.Exists() ? field : null; private set; }

    /// <summary>The point that a rocket passes before it starts to climb.</summary>
    public Vector3 FirstPoint => weapon.attackPoint.Position + weapon.attackPoint.Forward * StraightRun;

    private float TimeToAim => ((AimRocketWeaponStats)weapon.MyStats).TimeToAim;

    public void Reset()
    {
        Target = null;
        timeleft = TimeToAim;
        if (isIndicated)
            EffectsVisualManager.InstanceOrNull?.AimVisualizer?.ResetState(weapon);
        isIndicated = false;
    }

    /// <summary>One frame of the weapon: it fires once the lock has held long enough, and the pace allows.</summary>
    public void Operate(LineVisual? line)
    {
        DropIfReleased(line);
        if (!pace.CountDown() && ConfirmLock())
            pace.StartShotThenHold();
    }

    /// <summary>One frame of aiming. A new target, or any break, starts the aim over.</summary>
    public void AimToTarget(Node? target, Node body, bool showsIndicator)
    {
        if (!target.Exists() || !AimRocket.CheckConditionsToAim(weapon))
        {
            Reset();
        }
        else
        {
            if (target != Target)
                Begin(target, showsIndicator);
            timeleft -= Clock.Delta;
        }

        if (weapon.belongsToPlayer)
            weapon.TurnTowards(Target is null ? body.Forward : weapon.Node.Forward + weapon.Node.Up, TiltDegrees / TimeToAim);
    }

    /// <summary>Draws the line to the target, and says whether it stands in for the ordinary sight.</summary>
    public bool AimLaserSight(LineVisual? line)
    {
        if (line is null)
            return false;

        var target = AimRocket.CheckConditionsToAim(weapon) ? Target : null;
        line.Enabled = target is not null;
        if (target is null)
            return false;

        weapon.laserSight?.Enabled = false;
        line.SetPoints(Vector3.Zero, line.Node.ToLocal(target.Position));
        line.Colors = sight.targetLock ? PlayerDataHolder.Instance.CanAimGrad : PlayerDataHolder.Instance.CantAimGrad;
        return true;
    }

    /// <summary>An owner that died or gave up aims no more, and would leave its line and circle hanging.</summary>
    private void DropIfReleased(LineVisual? line)
    {
        if (weapon.Attack)
            return;

        Reset();
        line?.Enabled = false;
    }

    /// <summary>Says whether the weapon may fire. A blocked line of sight loses the target.</summary>
    private bool ConfirmLock()
    {
        if (Target is not { } target)
            return false;

        sight.targetLock = sight.Sees((target.Position - weapon.attackPoint.Position).Normalized, out _);
        if (!sight.targetLock)
            Target = null;
        return sight.targetLock && timeleft <= 0 && weapon is { Attack: true, IsDisabled: false, AmmoInMagazine: >= 1 };
    }

    private void Begin(Node target, bool showsIndicator)
    {
        Target = target;
        timeleft = TimeToAim;
        if (showsIndicator)
            isIndicated = EffectsVisualManager.Instance.AimVisualizer?.StartAim(target, TimeToAim, weapon) ?? false;
    }
}
