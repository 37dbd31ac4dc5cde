namespace Cinderframe.Game.Combat;

/// <summary>One mounted weapon. Its owner holds the trigger and turns it; it fires, jams, reloads and deals its hits.</summary>
/// <remarks>Its pace, magazine, scatter, sight, effects and modifiers are collaborators; a kind of weapon overrides steps of a shot.</remarks>
public class WeaponVisual : Component
{
    /// <summary>The presses of the reload key that clear a jam.</summary>
    public const int MaxClicksToUnjammed = 3;

    protected const int HeavyVibrato = 5;

    private const float TurnSpeed = 30;
    private const string CritTerm = "GameScene/Crit";

    private static readonly Color GoodNews = new(0, 1, 0, 1);

    private readonly WeaponHooks hooks;
    private Target? owner;
    private bool attack;

    public WeaponVisual()
    {
        hooks = new WeaponHooks(this);
        Pace = new WeaponPace(this);
        Magazine = new WeaponMagazine(this, Pace);
        Scatter = new WeaponScatter(this);
        Sight = new WeaponSight(this);
        Effects = new WeaponEffects(this);
    }

    public event Action? ShootEvent;

    /// <summary>A term for the weapon's widget to show, and its colour.</summary>
    public event Action<string, Color>? ShowFloatingText;

    public WeaponType MyWeaponType { get; init; }
    public WeaponSettings MySettings { get; set; } = new();
    public WeaponStats MyStats { get; set; } = new();

    /// <summary>The record of an enemy's weapon, shared by every weapon that names the asset.</summary>
    public WeaponStatsAsset? ScriptableStats { get; init; }

    public WeaponAmmo Ammo { get; set; } = new();
    public LineVisual? laserSight { get; init; }
    public float ShootAnimationTime { get; init; } = 0.5f;
    public float ShotsPerAnimation { get; init; } = 1;

    /// <summary>The shot animation is stretched to the rate of fire, not only squeezed.</summary>
    public bool continiusAttack { get; init; }

    /// <summary>The muzzle; the weapon's own node unless one is named.</summary>
    public Node attackPoint { get => field ?? Node; set; }

    /// <summary>The owner; the nearest target above the weapon unless one is named.</summary>
    public Target MyTarget
    {
        get => owner ??= Node.GetInParents<Target>() ?? throw new InvalidOperationException("The weapon has no owner.");
        set => owner = value;
    }

    /// <inheritdoc cref="WeaponPace.Delay"/>
    public float Delay
    {
        get => Pace.Delay;
        set => Pace.Delay = value;
    }

    /// <summary>Seconds of reload left. The magazine is already full; this only holds fire.</summary>
    public float Reload { get; set; }

    public int AmmoInMagazine { get; set; }
    public bool IsDisabled { get; set; }
    public bool IsEMPDisabled { get; set; }
    public bool WeaponJammed => Magazine.IsJammed;
    public int ClicksToUnjammed => Magazine.ClicksToUnjammed;
    public int ShootCount { get; protected set; }
    public int TargetHitCount { get; protected set; }
    public bool belongsToPlayer { get; private set; }

    /// <summary>The full angle, in degrees, within which the next shot leaves.</summary>
    public float DesiredScatterAngle { get; set; }

    public float MaxMovingScatter => Scatter.MaxMoving;
    public float maxShootingScater => Scatter.MaxShooting;
    public float minShootingScater => Scatter.MinShooting;
    public float ActualDamage => MyStats.Damage * DamageMultiplier;

    /// <summary>The player's damage bonus, or the mission's scale for an enemy.</summary>
    public float DamageMultiplier { get => belongsToPlayer ? field : ScalerData.DMG_Scale; set; } = 1;

    public virtual bool Attack
    {
        get => attack;
        set
        {
            attack = value;
            if (!value)
                Pace.Stop(toRest: IsOwnerDead);
        }
    }

    protected WeaponPace Pace { get; }
    protected WeaponMagazine Magazine { get; }
    protected WeaponScatter Scatter { get; }
    protected WeaponSight Sight { get; }
    protected WeaponEffects Effects { get; }
    protected bool IsSetUp { get; private set; }
    protected bool IsSwitchedOff => IsDisabled || IsEMPDisabled;
    protected bool IsOwnerDead => owner is { IsAlive: false };

    /// <summary>Whether the weapon lacks the ammunition to fire right now.</summary>
    protected virtual bool IsDry => Reload > 0 || AmmoInMagazine <= 0;

    /// <summary>How many times the camera swings after a shot.</summary>
    protected virtual int countVibrato => 10;

    public virtual void Init(Target? myTarget = null, WeaponStats? weaponStats = null, WeaponAmmo? weaponAmmo = null,
        WeaponSettings? weaponSettings = null)
    {
        owner = myTarget ?? MyTarget;
        MyStats = weaponStats ?? MyStats;
        Ammo = weaponAmmo ?? Ammo;
        MySettings = weaponSettings ?? MySettings;

        var player = owner.Controller as PlayerController;
        belongsToPlayer = player is not null;
        Scatter.Mount(player);
        Sight.Reset();
        hooks.Reset();
        DesiredScatterAngle = MyStats.MinAngleOfScatter;
        SetUp();
    }

    /// <summary>Readies the weapon. The hangar does this again after every change of parts.</summary>
    public virtual void SetUp()
    {
        Effects.Build();
        Reload = 0;
        AmmoInMagazine = MyStats.MagazineCapacity;
        Pace.SetUp();
        IsSetUp = true;
    }

    public bool IsEnemy(Target target) => target.Side != MyTarget.Side;

    public void Scale(float damageScale)
    {
        MyStats = MyStats.Clone();
        MyStats.Damage *= damageScale;
    }

    public void ShowOutline(bool isShow) => PartOutline.Show([.. Node.AllInChildren<MeshVisual>(includeInactive: true)], isShow);

    public virtual void AimLockUntoTarget(Node? targetTransform, Node bodyTransform)
    {
        var tracks = targetTransform.Exists() && !IsSwitchedOff;
        TurnTowards(tracks ? targetTransform!.Position - Node.Position : bodyTransform.Forward, TurnSpeed);
    }

    public virtual void AimLockUntoTarget(Vector3 targetPosition, Node bodyTransform) =>
        TurnTowards(IsSwitchedOff ? bodyTransform.Forward : (targetPosition - Node.Position).Flat, TurnSpeed);

    public virtual void AimLockUntoTarget(Node bodyTransform) => TurnTowards(bodyTransform.Forward, TurnSpeed);

    public void TurnTowards(Vector3 direction, float degreesPerSecond)
    {
        var degrees = degreesPerSecond * Clock.Delta;
        if (direction != Vector3.Zero)
            Node.Rotation = Quaternion.RotateTowards(Node.Rotation, Quaternion.LookRotation(direction), degrees);
    }

    /// <summary>One shot on command, whatever the shot delay and the safety lock say.</summary>
    public virtual void SingularAttack(Vector3 target)
    {
        if (!IsSwitchedOff && AmmoInMagazine > 0 && Reload <= 0)
            Pace.StartShotThenHold();
    }

    /// <summary>The shot itself. An animated weapon gets here through its animation's event.</summary>
    public virtual void Shoot()
    {
        if (AmmoInMagazine <= 0 || Reload > 0 || !IsWorkingFine())
            return;

        Fire();
        if (AmmoInMagazine > 0)
            return;

        Pace.Stop(toRest: true);
        ReloadByItself();
    }

    /// <returns>The projectile, for a weapon whose shot is exactly one.</returns>
    public ProjectileController? ShootProjectile(bool spendAmmo)
    {
        using var shot = hooks.BeginShot();
        return Discharge(spendAmmo);
    }

    /// <summary>A free shot on top of the one being fired, as long as that one has not had too many.</summary>
    public void ShootExtra()
    {
        if (hooks.TakeExtraShot())
            ShootProjectile(spendAmmo: false);
    }

    /// <param name="isFixReload">True for one click at a jam, false for an ordinary reload.</param>
    public virtual void TacticalReload(bool isFixReload)
    {
        if (!Magazine.StartReload(isFixReload))
            return;

        Magazine.Refill();
        OnReload(AmmoInMagazine);
    }

    public virtual void OnBulletHit(Vector3 hitPosition, Vector3 normal, Target? target, string? layer)
    {
        if (!HitEnemy(hitPosition, normal, target))
            Effects.MarkWall(hitPosition, normal, layer, variesSize: true);
    }

    /// <summary>Rolls the critical hits, and so the damage, of one hit or one blast.</summary>
    public Strike RollStrike()
    {
        var critCount = 0;
        var mult = 1f;
        var ignoreShield = false;
        CritAndShieldIgnoreMods(ref critCount, ref mult, ref ignoreShield);
        return new Strike(ActualDamage * mult, MyStats.DamageType, MyTarget.Node.Position, ignoreShield, critCount > 0, this);
    }

    public void OnHit(Target target) => hooks.Hit(target);

    public void OnKill(Target target) => hooks.Kill(target);

    /// <summary>A crit or a free shot, for the weapon's widget to show.</summary>
    internal void ShowGoodNews(string term) => ShowFloatingText?.Invoke(term, GoodNews);

    protected override void OnCreated()
    {
        MyStats = ScriptableStats?.Stats ?? MyStats;
        Pace.Attach();
    }

    protected sealed override void OnFrame()
    {
        if (IsSetUp)
            Operate();
    }

    protected override void OnDestroyed()
    {
        Scatter.Mount(null);
        Effects.Destroy();
    }

    /// <summary>One frame of a weapon that is set up.</summary>
    protected virtual void Operate()
    {
        Scatter.Update();
        Sight.CheckSafetyLock();
        LaserSight();
        UpdateDotModifiers();
        if (Pace.CountDown() || !Attack || IsSwitchedOff)
            return;

        if (AmmoInMagazine < 1 || WeaponJammed)
            World.Get<MisfireClick>().Play(Node);
        else if (Sight.AllowsFire)
            Pace.StartShot();
    }

    protected virtual void LaserSight() => Sight.Draw(isShown: !IsSwitchedOff, isReady: !IsDry && !WeaponJammed && !IsOwnerDead);

    /// <inheritdoc cref="WeaponMagazine.RollJam"/>
    protected virtual bool IsWorkingFine() => Magazine.RollJam();

    protected void Fire()
    {
        ShootEvent?.Invoke();
        Muzzle();
        ShootProjectile(spendAmmo: true);
    }

    protected virtual void Muzzle() => Effects.FlashMuzzle();

    /// <summary>What leaves the muzzle in one shot of this kind of weapon.</summary>
    protected virtual ProjectileController? Discharge(bool spendAmmo) => LaunchProjectile(spendAmmo);

    protected ProjectileController? LaunchProjectile(bool spendAmmo)
    {
        using var shot = hooks.BeginShot();
        OnShoot();
        Kick();
        if (Effects.TakeProjectile() is not { } projectile)
            return null;

        projectile.Node.Position = Sight.ShotOrigin();
        projectile.Node.Rotation = FromMuzzle(Scatter.DrawYaw());
        projectile.StartMoving(MyTarget, 0, MyTarget.Side);
        CountShot(spendAmmo);
        return projectile;
    }

    /// <summary>The muzzle's rotation, turned about the vertical.</summary>
    protected Quaternion FromMuzzle(float yaw) => Quaternion.Euler(0, yaw, 0) * attackPoint.Rotation;

    /// <summary>What the player feels of a shot: the scatter opens and the camera jolts.</summary>
    protected void Kick()
    {
        if (!belongsToPlayer)
            return;

        Scatter.Kick();
        CameraControl.DoPunch(MyWeaponType, attackPoint.Forward, MyStats.DelayBetweenShots, countVibrato);
    }

    protected void CountShot(bool spendAmmo)
    {
        ShootCount++;
        if (spendAmmo)
            SpendAmmo();
    }

    protected virtual void SpendAmmo()
    {
        if (!Magazine.RollFreeShot())
            AmmoInMagazine--;
    }

    protected virtual void ReloadByItself()
    {
        if (MyStats.AutoReload && Ammo.AmmoLeft > 0 && !WeaponJammed)
            TacticalReload(isFixReload: false);
    }

    /// <summary>Shows the impact of a shot, and deals its damage. False when what it struck is no enemy.</summary>
    protected bool HitEnemy(Vector3 hitPosition, Vector3 normal, Target? target)
    {
        ShowImpact(hitPosition, normal, target is not null);
        if (target is null || !IsEnemy(target))
            return false;

        Effects.SoundHit(hitPosition);
        DoDamage(target);
        TargetHitCount++;
        return true;
    }

    protected virtual void ShowImpact(Vector3 hitPosition, Vector3 normal, bool hitTarget) =>
        Effects.ShowImpact(hitPosition, normal, hitTarget);

    protected virtual void DoDamage(Target target)
    {
        var strike = RollStrike();
        OnHit(target);
        strike.Land(target);
    }

    protected virtual void OnShoot()
    {
        ShootEvent?.Invoke();
        hooks.Shoot();
    }

    protected virtual void OnReload(int ammo) => hooks.Reload();

    protected void UpdateDotModifiers() => hooks.Advance(Clock.Delta);

    private void CritAndShieldIgnoreMods(ref int critCount, ref float mult, ref bool ignoreShield)
    {
        foreach (var modifier in MyStats.Modifiers ?? [])
        {
            ignoreShield |= modifier is IgnoreShieldModifier;
            if (modifier is not CritModifier crit || !crit.TryApply(ref mult))
                continue;

            critCount++;
            ShowGoodNews(CritTerm);
        }
    }
}
