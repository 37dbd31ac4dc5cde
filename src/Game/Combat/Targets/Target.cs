/*
 * Splits each hit between shield and health, lets both recover, and carries a target through
 * second breath, death and revival. TakeDamage gets the two amounts from Split, writes them
 * through the Shield and HP setters, tells OnDamageTaken, and goes on to TakeSecondBreath or Die
 * when the hit takes live health to 0. The setters clamp to MaxShield and MaxHp, so a maximum has
 * to grow before its value does. A drop in either also stamps lastTimeDamageTaken, which OnFrame
 * reads to hold back the shield's return.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Anything that can be hurt. Every weapon, blast and hazard ends in <see cref="TakeDamage"/>.</summary>
public class Target : Component
{
    public const float AfterImageDelay = 2;
    public const float AfterImageInterval = 0.05f;

    private const int FullArmor = 100;
    private const float EmpSeconds = 7;
    private const float EmpRadius = 40;
    private const float RicochetTextSeconds = 3;
    private const float RicochetTextHeight = 5;

    /// <summary>
    /// Single kinds only: a combination of flags has no entry in the table built from these.
    /// </summary>
    private static readonly DamageType[] DamageTypes = Enum.GetValues<DamageType>();
    private static readonly Color RicochetTextColor = new(0, 1, 1, 1);

    /// <summary>
    /// Multiplier on health damage by kind: 1 lets all of it through, 0.8 resists a fifth.
    /// </summary>
    private readonly Dictionary<DamageType, float> hpDamageModifier = DamageTypes.ToDictionary(type => type, _ => 1f);
    private float afterImageTimer;
    private float shield;
    private float lastTimeDamageTaken;
    private bool isRegenerate;
    private float regenPerSec;
    private bool lowHpBonusApplied;
    private bool secondBreathUsed;
    private Routine? secondBreath;

    public event DamageHandler? OnDamageTaken;
    public event Action? OnDeath;

    public int Side { get; set; }

    /// <summary>Author either this or <see cref="hp"/>, and the other follows.</summary>
    public float MaxHp { get; set; }

    /// <summary>Raw health. Write <see cref="HP"/> instead, unless the change should not count as damage.</summary>
    public float hp { get; set; }

    /// <summary>Percent of health damage removed.</summary>
    public int Armor { get; set; }

    public float ricochetChance { get; set; }
    public ShieldStats ShieldStats { get; set; } = new();
    public TargetStatsAsset? ScriptableStats { get; init; }
    public float MaxShield { get; set; }
    public float ShieldRegenration { get; set; }
    public float ChanceToCastEMPOnDamage { get; set; }
    public bool IsInvisible { get; set; }
    public bool IsInvulnerable { get; set; }
    public bool Immortal { get; set; }
    public int LowHPArmorBonus { get; set; }
    public float HpBelowBonusWorks { get; set; }
    public float HpWhenSecondBreath { get; set; }
    public float SecondBreathDuration { get; set; }

    /// <summary>Where the aim point has been lately, oldest first. Enemies aim at these to lag behind.</summary>
    public List<Vector3> AfterImages { get; } = [];

    public float HPDamageTaken { get; private set; }
    /// <summary>
    /// Looked up once and kept until the controller no longer exists; then the next read looks
    /// again.
    /// </summary>
    public Controller? Controller => field.Exists() ? field : field = Get<Controller>();
    public bool IsNPC => Controller is NPController;
    public bool IsAlive => hp > 0;
    public string Layer => Node.Layer;
    public virtual Node TargetPoint => Controller?.TargetPoint ?? Node;

    public float HP
    {
        get => hp;
        set
        {
            // Counted before the clamp, so overkill is included: at 10 health, a write of -15 adds
            // 25 to HPDamageTaken.
            if (value < hp)
            {
                lastTimeDamageTaken = Clock.Time;
                HPDamageTaken += hp - value;
            }

            hp = Math.Clamp(value, 0, MaxHp);
        }
    }

    public float Shield
    {
        get => shield;
        set
        {
            if (value < shield)
                lastTimeDamageTaken = Clock.Time;
            shield = Math.Clamp(value, 0, MaxShield);
        }
    }

    /// <summary>
    /// Explosion, and any combination of flags, falls through to 1.
    /// </summary>
    public static float ShieldDamageModifier(DamageType damageType) => damageType switch
    {
        DamageType.Rocket => 0.9f,
        DamageType.Energy => 1.5f,
        DamageType.LightKinetic => 0.6f,
        DamageType.HeavyKinetic => 0.5f,
        DamageType.Missiles => 0.7f,
        DamageType.Acid => 0.2f,
        DamageType.Burn => 0.1f,
        _ => 1,
    };

    public void Init(float hp, int armor, ShieldStats? shieldStats)
    {
        MaxHp = hp;
        this.hp = hp;
        Armor = armor;
        // Without a record the shield values stay as they were.
        if (shieldStats is null)
            return;

        ShieldStats = shieldStats;
        MaxShield = shieldStats.MaxShield;
        Shield = MaxShield;
        ShieldRegenration = shieldStats.ShildRegenenerationPerSecond;
    }

    public virtual void TakeDamage(float damage, DamageType damageType, Vector3? originPos = null, bool ignoreShield = false,
        bool isCrit = false, WeaponVisual? weaponVisual = null)
    {
        // Comes before the invulnerability check, so a robot that cannot be hurt still notices
        // where the shot came from.
        if (originPos is { } origin && Controller is NPController { TargetIsValid: false } robot)
            RaiseAlarm(robot, origin);
        if (IsInvulnerable)
            return;

        CheckEMPCast();
        var (shieldDamage, hpDamage) = Split(damage, damageType, ignoreShield);
        // Read before the health is written, so that hitting a target already at 0 does not kill
        // it a second time.
        var wasAlive = IsAlive;
        Shield -= shieldDamage;
        HP = Immortal ? MathF.Max(hp - hpDamage, 1) : hp - hpDamage;
        OnDamageTaken?.Invoke(shieldDamage, hpDamage, originPos, damageType, weaponVisual?.MyStats, isCrit);

        // The hit that crosses the threshold was already split with the old armor; the bonus
        // counts from the next one. With MaxHp 200 and HpBelowBonusWorks 0.3 it comes below 60
        // health. The flag keeps it from stacking.
        if (!lowHpBonusApplied && LowHPArmorBonus >= 1 && hp < MaxHp * HpBelowBonusWorks)
        {
            Armor += LowHPArmorBonus;
            lowHpBonusApplied = true;
        }

        if (!wasAlive || IsAlive)
            return;

        // Granted once: nothing clears secondBreathUsed, so a later death is final even after a
        // revive.
        if (!secondBreathUsed && HpWhenSecondBreath != 0)
            TakeSecondBreath();
        else
            Die(weaponVisual);
    }

    /// <summary>Sets health to <paramref name="newHp"/>; it is not an increment.</summary>
    public virtual void Heal(float newHp) => HP = newHp;

    /// <summary>
    /// The percent is a fraction: 0.5 of a MaxHp of 200 aims for 100 health.
    /// </summary>
    public void Revive(float percent, float reviveTime) => Run(Reviving(MaxHp * percent, reviveTime));

    /// <summary>
    /// Raises the maximum only when health outgrows it: 100 of 100 scaled by 1.5 gives 150 of 150,
    /// but 50 of 100 gives 75 of 100.
    /// </summary>
    public void Scale(float hpScale)
    {
        hp *= hpScale;
        MaxHp = MathF.Max(MaxHp, hp);
    }

    public void SetRegeneration(bool activate, float regenPerSec)
    {
        isRegenerate = activate;
        this.regenPerSec = regenPerSec;
    }

    /// <summary>
    /// Subtracts from the multiplier, so calls add up: 0.2 and then 0.1 leave 0.7 of the damage.
    /// </summary>
    public void SetDamageReduce(DamageType damageType, float percentReduce) => hpDamageModifier[damageType] -= percentReduce;

    /// <summary>
    /// Stores the number as the multiplier itself, replacing earlier reductions: 0.8 lets 80 %
    /// through, and GetResistTo then gives 20.
    /// </summary>
    public void SetNewDamageReduce(DamageType damageType, float percentReduce) => hpDamageModifier[damageType] = percentReduce;

    public void RestoreDefaultHpDamageModifier()
    {
        foreach (var type in DamageTypes)
            hpDamageModifier[type] = 1;
    }

    // Rounded first, or single precision would show a resistance of 20 % as 19.
    public int GetResistTo(DamageType damageType) => (int)Math.Round((1.0 - hpDamageModifier[damageType]) * 100, 3);

    public void SetArmor(int armor) => Armor = armor;

    /// <summary>Adds to the chance, so that perks stack.</summary>
    public void SetRicochetChance(float ricochetChance) => this.ricochetChance += ricochetChance;

    public float GetRicochetChance() => ricochetChance * 100;

    /// <summary>
    /// Only a hit of exactly one of the kinetic kinds can bounce. A success also writes the
    /// floating text, so ask once per hit, as Split does.
    /// </summary>
    public bool isRicochet(DamageType damageType)
    {
        if (ricochetChance == 0 || damageType is not (DamageType.LightKinetic or DamageType.HeavyKinetic))
            return false;
        if (Rng.Value > ricochetChance)
            return false;

        EffectsVisualManager.WriteText(Node, Terms.Get("GameScene/Ricochet"), RicochetTextSeconds, RicochetTextColor,
            Vector3.Up * RicochetTextHeight, 0);
        return true;
    }

    public void CheckEMPCast()
    {
        if (ChanceToCastEMPOnDamage != 0 && Rng.Value < ChanceToCastEMPOnDamage)
            CastEmp();
    }

    public void CastEmp()
    {
        if (Controller is { } source)
            EMPModule.Action(EffectsVisualManager.Instance.EMPWavePrefab, source, EmpSeconds, EmpRadius);
    }

    protected override void OnCreated()
    {
        // The asset goes first, so that the steps below see what it has set.
        ScriptableStats?.TargetInitialization(this);
        if (MaxHp == 0)
            MaxHp = hp;
        else if (hp == 0)
            hp = MaxHp;

        HPDamageTaken = 0;
        // The maximum goes first, or the setter would clamp the shield to the old one.
        MaxShield = ShieldStats.MaxShield;
        Shield = MaxShield;

        // The record that sets the delay before the shield returns also sets how fast it does.
        ShieldRegenration = ShieldStats.ShildRegenenerationPerSecond;
    }

    protected override void OnFirstFrame()
    {
        if (IsNPC)
            ScaleToMission();
    }

    protected override void OnFrame()
    {
        RecordAfterImage();
        // Any loss of health or shield restarts the wait, as both setters stamp the time; gains do
        // not.
        if (shield < MaxShield && Clock.Time - lastTimeDamageTaken > ShieldStats.ShieldDelayBeforeRegeneration)
            Shield += ShieldRegenration * Clock.Delta;
        if (isRegenerate && IsAlive)
            Regenerate();
    }

    protected void ScaleToMission()
    {
        var scale = ScalerData.Hp_Scale;
        // Raised before the health, which the setter would otherwise cut: at scale 1.5, 100 of 100
        // has to become 150 of 150.
        MaxHp *= scale;
        HP = hp * scale;
        MaxShield *= scale;
        Shield = MaxShield;
        ShieldRegenration *= scale;
    }

    private static void RaiseAlarm(NPController robot, Vector3 origin)
    {
        var alarm = new Alarm(origin);
        robot.ResetAlarm();
        robot.AddAlarm(alarm);
        EffectsVisualManager.AddAlarm(alarm);
    }

    /// <summary>
    /// A shield of 30 hit by 40 Energy faces 40 * 1.5 = 60: it loses 30, and the other 30 go on
    /// through the armor. At Armor 20 and multiplier 1, health loses 24.
    /// </summary>
    private (float Shield, float Health) Split(float damage, DamageType damageType, bool ignoreShield)
    {
        if (ignoreShield || shield <= 0)
            return (0, isRicochet(damageType) ? 0 : ThroughArmor(damage, damageType));

        var shieldDamage = damage * ShieldDamageModifier(damageType);
        // The ricochet is rolled only when the shield would break. A bounce then spends the whole
        // hit on the shield, whose setter stops at 0, and spares the health.
        if (shieldDamage <= shield || isRicochet(damageType))
            return (shieldDamage, 0);

        // The overflow keeps the shield's multiplier.
        return (shield, ThroughArmor(shieldDamage - shield, damageType));
    }

    /// <summary>
    /// Armor 25 and a multiplier of 0.8 turn 100 damage into 60. Armor above 100 counts as 100, so
    /// a hit never heals.
    /// </summary>
    private float ThroughArmor(float damage, DamageType damageType) =>
        damage * Math.Max(FullArmor - Armor, 0) / FullArmor * hpDamageModifier.GetValueOrDefault(damageType, 1);

    private void TakeSecondBreath()
    {
        // Lifts health off 0 within the same hit, so neither the broadcast nor OnDeath goes out. A
        // player's chassis is held still until EndSecondBreath.
        HP = HpWhenSecondBreath * MaxHp;
        secondBreathUsed = true;
        (Controller as PlayerController)?.SetChassisSpeedModifier(0);
        secondBreath = After(SecondBreathDuration, EndSecondBreath);
    }

    private void EndSecondBreath()
    {
        secondBreath = null;
        (Controller as PlayerController)?.SetChassisSpeedModifier(1);
    }

    private void Die(WeaponVisual? killer)
    {
        // Dying during the second breath ends it now: the pending routine is stopped and the
        // chassis gets its speed back.
        if (secondBreath is { } running)
        {
            running.Stop();
            EndSecondBreath();
        }

        EventBus.Broadcast(GameEvents.TargetDestroyed, this);
        OnDeath?.Invoke();
        killer?.OnKill(this);
        // Last, so that listeners and the killer's modifiers still find the colliders on.
        SwitchColliders(false);
    }

    private IEnumerable<Wait> Reviving(float endHp, float reviveTime)
    {
        // Keeps hits from killing the target while its health climbs from 0: TakeDamage leaves at
        // least 1.
        Immortal = true;
        SwitchColliders(true);
        HP = 0;
        for (var timer = 0f; ; timer += Clock.Delta)
        {
            // 100 health over 2 seconds comes at 50 a second. A time of 0 gives it all in the
            // first pass, since the check follows the addition. That order also adds one last
            // frame's share, with the setter capping the sum at MaxHp.
            HP += reviveTime > 0 ? endHp * Clock.Delta / reviveTime : endHp;
            if (timer >= reviveTime)
                break;
            yield return Wait.NextFrame;
        }

        Immortal = false;
    }

    private void SwitchColliders(bool on)
    {
        foreach (var collider in Node.AllInChildren<Collider>(includeInactive: false))
            collider.Enabled = on;
    }

    private void RecordAfterImage()
    {
        afterImageTimer -= Clock.Delta;
        if (afterImageTimer >= 0 || !TargetPoint.Exists())
            return;

        // Added, not set, so a late sample shortens the next wait. One frame adds at most one
        // point, and the list keeps about 2 / 0.05 = 40.
        afterImageTimer += AfterImageInterval;
        AfterImages.Add(TargetPoint.Position);
        while (AfterImageInterval * AfterImages.Count > AfterImageDelay)
            AfterImages.RemoveAt(0);
    }

    private void Regenerate()
    {
        HP = MathF.Min(hp + regenPerSec * Clock.Delta, MaxHp);
        // Only regeneration takes the armor bonus back, once health is above the threshold; a Heal
        // alone leaves it in place.
        if (!lowHpBonusApplied || hp <= MaxHp * HpBelowBonusWorks)
            return;

        Armor -= LowHPArmorBonus;
        lowHpBonusApplied = false;
    }
}
