namespace Cinderframe.Game.Missions;

/// <summary>Catches fire at the first hit, burns faster and faster, and explodes.</summary>
public class ExplosionBarrel : Target
{
    private const float BurnRate = 0.5f;
    private const float BlastResistance = 0.5f;

    private ParticleEmitter? smoke;

    /// <summary>The blast's damage; for an EMP barrel, the seconds for which it disables.</summary>
    public float FloatValue { get; set; } = 100;

    public float Radius { get; init; } = 10;
    public required Template ImpactTemplate { get; init; }
    public required Node pointOfExplosion { get; init; }
    public required string explosionSound { get; init; }

    /// <summary>The whole prop, which the explosion removes.</summary>
    public required Node root { get; init; }

    public bool isTakeDamage { get; private set; }

    public override void TakeDamage(float damage, DamageType damageType, Vector3? originPos = null, bool ignoreShield = false,
        bool isCrit = false, WeaponVisual? weaponVisual = null)
    {
        if (damage <= 0 || hp <= 0)
            return;
        if (damageType == DamageType.Explosion)
            damage *= BlastResistance;
        HP = hp - damage;
        EffectsVisualManager.Instance.ShowDamageText((int)damage, TargetPoint, GainsTextColor.White);
        if (!isTakeDamage)
            smoke = EffectsVisualManager.ExplosionBarrelSmoke(pointOfExplosion.Position);
        isTakeDamage = true;
        if (hp <= 0)
            Explosion();
    }

    public virtual void Explosion()
    {
        var position = Node.Position;
        LevelEffects.Show(ImpactTemplate, position);
        Rocket.DoAOEDamage(FloatValue, DamageType.Explosion, position, Radius, this, position, Sides.Nobody);
        Vanish();
    }

    protected void Vanish()
    {
        World.Audio.PlayAt(explosionSound, Node.Position);
        smoke?.Stop();
        root.Destroy();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ScaleToMission();
        FloatValue *= BlastScale;
    }

    /// <summary>What the mission makes of <see cref="FloatValue"/>: the blasts of later missions hurt more.</summary>
    protected virtual float BlastScale => ScalerData.DMG_Scale;

    protected override void OnFrame()
    {
        if (isTakeDamage)
            TakeDamage((MaxHp - hp) * Clock.Delta * BurnRate, DamageType.LightKinetic);
    }
}
