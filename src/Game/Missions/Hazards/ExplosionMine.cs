/*
 * Arms, triggers and blows up a one-shot mine. Init must set damage and duration first, since
 * realDamage stays 0 until then. Stepping on the watcher leads through OnMineEnter to the
 * CountDown coroutine, which ends in Explosion; a damaging hit reaches Explosion directly. Both
 * paths share hp, and hp at or below 0 means the mine is spent.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Counts down with a row of lights once it is stepped on. A shot sets it off at once.</summary>
public sealed class ExplosionMine : Target
{
    // Light i comes on at duration × (2 i − 1) / 64.
    private const float TicksPerDuration = 64;
    private const float BlastPerTriggerRadius = 2;
    private const float BasePitch = 0.99f;
    private const float PitchPerLight = 0.01f;

    public float ExplosionDamage { get; init; } = 500;
    public required Template ImpactTemplate { get; init; }

    /// <summary>Its collider is a sphere.</summary>
    public required Watcher watcher { get; init; }

    public float duration { get; set; } = 3;
    public required Node visuial { get; init; }

    /// <summary>All that shows of a buried mine.</summary>
    public required Node mineLight { get; init; }

    public required Node[] lights { get; init; }
    public required string activatedSound { get; init; }
    public required string explosionSound { get; init; }

    /// <summary>A mine is harmless until <see cref="Init"/> has armed it.</summary>
    public float realDamage { get; private set; }

    /// <summary>The countdown has started.</summary>
    public bool isActive { get; private set; }

    public override Node TargetPoint => Node;

    public void Init(string stringTag, bool triggerOnTag, float explosionDelay, bool showVisual)
    {
        // The scale is read once here, so a later change to DMG_Scale does not reach a mine that
        // is already armed.
        realDamage = ScalerData.DMG_Scale * ExplosionDamage;
        watcher.Init(stringTag, triggerOnTag);
        duration = explosionDelay;
        visuial.IsActive = showVisual;
        mineLight.IsActive = !showVisual;
    }

    public override void TakeDamage(float damage, DamageType damageType, Vector3? originPos = null, bool ignoreShield = false,
        bool isCrit = false, WeaponVisual? weaponVisual = null)
    {
        // The amount does not matter: damage of 0.1 detonates the mine, while 0 or less does
        // nothing.
        if (damage > 0)
            Explosion();
    }

    public void Explosion()
    {
        if (hp <= 0)
            return;
        var position = Node.Position;
        var radius = watcher.Require<SphereCollider>().Radius * BlastPerTriggerRadius;
        watcher.Node.IsActive = false;
        World.Audio.PlayAt(explosionSound, position);
        // Set before the blast is dealt, so that a blast that comes back to this mine through
        // TakeDamage stops at the hp check instead of exploding again.
        hp = 0;
        LevelEffects.Show(ImpactTemplate, position);
        Rocket.DoAOEDamage(realDamage, DamageType.Explosion, position, radius, this, position, Side);
        Node.Destroy();
    }

    protected override void OnCreated()
    {
        watcher.EnterAction += OnMineEnter;
        foreach (var light in lights)
            light.IsActive = false;
    }

    protected override void OnDestroyed() => watcher.EnterAction -= OnMineEnter;

    private void OnMineEnter()
    {
        // isActive is not reset, so stepping on the mine again cannot start a second countdown.
        if (isActive || hp <= 0)
            return;
        isActive = true;
        visuial.IsActive = true;
        Run(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        var start = Clock.Time;
        for (var i = 1; i <= lights.Length; i++)
        {
            // Measured from start rather than from the previous light, so slow frames do not add
            // up to a delay. With a duration of 3, light 1 is due after 3 × 1 / 64 ≈ 0.05 s and
            // light 32 after 3 × 63 / 64 ≈ 2.95 s.
            var due = start + duration * (2 * i - 1) / TicksPerDuration;
            while (Clock.Time < due)
                yield return Wait.NextFrame;
            lights[i - 1].IsActive = true;
            World.Audio.PlayAt(activatedSound, Node.Position, i == lights.Length ? 2 : 1, BasePitch + i * PitchPerLight);
        }

        // Follows the last light without a further wait; with no lights the mine explodes as soon
        // as it is stepped on.
        Explosion();
    }
}
