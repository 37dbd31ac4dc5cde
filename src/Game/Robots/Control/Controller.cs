namespace Cinderframe.Game.Robots;

/// <summary>Makes a robot act. The base holds what all robots share: damage numbers, EMP and the terms of their speed.</summary>
public abstract class Controller : Component
{
    private const float EmpScaleFactor = 7;

    private Routine? empCoroutine;
    private Node? empEffect;

    public Target MyTarget
    {
        get => field ??= Require<Target>();
        set;
    }

    /// <summary>Charge from a particle beam, 0 to 1. A full charge puts the robot under EMP.</summary>
    public float PPCCharge { get; set; }

    public float SpeedBonus { get; set; }
    public float SpeedMod { get; set; } = 1;

    /// <summary>Where effects, damage numbers and enemy aim go.</summary>
    public abstract Node TargetPoint { get; }

    public virtual bool GunIsAligned => throw new NotSupportedException("Only enemies align a gun.");
    public abstract float Speed { get; }
    public virtual bool EMPAffected { get; set; }
    public bool IsAlive => MyTarget.HP > 0;

    /// <summary>The smoke left by the robot's last death.</summary>
    protected ParticleEmitter? smoke { get; set; }

    protected bool PPCAffected { get; set; }

    public virtual void PPCHit(float increase)
    {
        PPCAffected = true;
        PPCCharge = Maths.Clamp01(PPCCharge + increase * Clock.Delta);
    }

    /// <summary>Puts the robot under EMP. A second EMP replaces what is left of the first.</summary>
    public virtual void EMP(float time, bool neddEmpAffected)
    {
        if (!IsAlive)
            return;

        EMPAffected = neddEmpAffected;
        empCoroutine?.Stop();
        empCoroutine = Run(EMPCorr(time));
        if (empEffect.Exists() && empEffect.IsActive)
            return;

        empEffect = EffectsVisualManager.Instance.SetEmpEffect(this, time);
        empEffect.LocalScale = Node.LocalScale * EmpScaleFactor;
    }

    protected virtual IEnumerable<Wait> EMPCorr(float time)
    {
        yield return Wait.Seconds(time);

        if (IsAlive)
        {
            EMPAffected = false;
            ReturnEmpEffect();
        }

        empCoroutine = null;
    }

    /// <summary>Cuts a running EMP short. Every kind of death must come through here, or the pooled effect is lost.</summary>
    protected void EndEmp()
    {
        empCoroutine?.Stop();
        empCoroutine = null;
        ReturnEmpEffect();
        if (EMPAffected)
            EMPAffected = false;
    }

    protected override void OnCreated()
    {
        MyTarget.OnDamageTaken += OnTakeDamage;
        MyTarget.OnDeath += Death;
    }

    protected override void OnFrame()
    {
        if (PPCAffected)
            PPCAffected = false;
        else
            PPCCharge = Maths.Clamp01(PPCCharge - Clock.Delta);
    }

    protected override void OnDestroyed()
    {
        MyTarget.OnDamageTaken -= OnTakeDamage;
        MyTarget.OnDeath -= Death;
    }

    protected virtual void OnTakeDamage(
        float shieldDamage, float hpDamage, Vector3? originPos, DamageType damageType, WeaponStats? weaponStats, bool isCrit)
    {
        var color = isCrit ? GainsTextColor.Red : GetDamageTextColor(damageType);
        EffectsVisualManager.Instance.ShowDamageText(shieldDamage + hpDamage, TargetPoint, color);
    }

    protected virtual void Death()
    {
        smoke = EffectsVisualManager.Death(this);
        StopRoutines();
        EndEmp();
    }

    protected virtual GainsTextColor GetDamageTextColor(DamageType damageType) => damageType switch
    {
        DamageType.Rocket => GainsTextColor.LightRed,
        DamageType.Energy => GainsTextColor.LightBlue,
        DamageType.LightKinetic => GainsTextColor.Brown,
        DamageType.HeavyKinetic => GainsTextColor.LightGreen,
        DamageType.Missiles => GainsTextColor.LightYellow,
        DamageType.Acid => GainsTextColor.ToxicGreen,
        DamageType.Burn => GainsTextColor.Orange,
        _ => GainsTextColor.White,
    };

    private void ReturnEmpEffect()
    {
        if (empEffect.Exists())
            EffectsVisualManager.Instance.TakeBack(empEffect);
        empEffect = null;
    }
}
