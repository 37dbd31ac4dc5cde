namespace Cinderframe.Game.Combat;

/// <summary>A weapon that burns for as long as the trigger is held and the energy store lasts.</summary>
public abstract class BeamWeapon : WeaponVisual
{
    /// <summary>Modifiers run once a second; the first time after half of one.</summary>
    private const float FirstPulseHeadStart = 0.5f;

    private float timer = FirstPulseHeadStart;

    public bool IsBurning { get; private set; }

    protected override bool IsDry => Ammo.WasDepleted;
    protected abstract float Range { get; }
    protected virtual bool MayBurn => !IsSwitchedOff && Sight.AllowsFire;

    public override void SetUp()
    {
        HideBeam();
        base.SetUp();
    }

    public void HideBeam()
    {
        timer = FirstPulseHeadStart;
        if (IsBurning)
            Switch(IsBurning = false);
    }

    protected override void OnDisabled() => HideBeam();

    protected override void OnDestroyed()
    {
        HideBeam();
        base.OnDestroyed();
    }

    protected override void Operate()
    {
        Sight.CheckSafetyLock();
        LaserSight();
        UpdateDotModifiers();
        if (IsDry || !Attack || !MayBurn)
        {
            HideBeam();
            return;
        }

        Ammo.AmmoLeft -= ((EnergyWeaponStats)MyStats).EnergyConsumption * Clock.Delta;
        ShowBeam();
    }

    /// <summary>A beam has no shots for a modifier to repeat.</summary>
    protected override ProjectileController? Discharge(bool spendAmmo) => null;

    /// <summary>Switches the beam's effects and sound. Called only on a change.</summary>
    protected abstract void Switch(bool on);

    protected abstract void DrawTrail(Vector3 from, Vector3 to);

    /// <summary>One frame of the beam on a target.</summary>
    protected virtual void Touch(Target target, bool isPulse)
    {
        if (!IsEnemy(target))
            return;

        Burn(target, isPulse);
        if (isPulse)
            TargetHitCount++;
    }

    protected virtual void Pulse() => OnShoot();

    protected void Burn(Target target, bool isPulse)
    {
        new Strike(ActualDamage * Clock.Delta, MyStats.DamageType, MyTarget.Node.Position, Weapon: this).Land(target);
        if (isPulse)
            OnHit(target);
    }

    private void ShowBeam()
    {
        if (!IsBurning)
            Switch(IsBurning = true);

        timer += Clock.Delta;
        var isPulse = timer > 1;
        if (isPulse)
            timer--;

        var origin = Sight.ShotOrigin();
        var isStopped = World.Physics.Cast(origin, attackPoint.Forward, Range, CombatLayers.Solid, out var hit);
        DrawTrail(origin, isStopped ? hit.Point : origin + attackPoint.Forward * Range);
        if (isStopped && hit.Node.GetInParents<Target>() is { } target)
            Touch(target, isPulse);
        if (isPulse)
            Pulse();
    }
}
