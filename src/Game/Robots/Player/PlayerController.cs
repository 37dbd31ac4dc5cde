/*
 * Each frame runs the same chain: the sticks are read, the Picker chooses a target, Look sets the
 * heading in lookVector, Fire decides whether to shoot, and Turn rotates the body towards that
 * heading. The order matters, because Look and Fire rely on the pick of the same frame and Turn on
 * the heading Look has just set. CanControl gates the chain: Death and the rocket skill clear it,
 * after which LetGo keeps the sticks at zero until it is set again.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Turns the two sticks into the walking, aiming and firing of the player's robot.</summary>
public sealed class PlayerController : Controller
{
    /// <summary>The squared tilt of the fire stick beyond which the guns may fire.</summary>
    public const float ShootThreashold = 0.7f;

    /// <summary>
    /// Squared like ShootThreashold: a tilt beyond 0.1 aims, and one beyond about 0.84 also passes
    /// the firing threshold, so between the two the robot aims without firing.
    /// </summary>
    private const float AimThreshold = 0.01f;
    private const float ShortestLookSquared = 1e-10f;
    private const float UnsnappedFiringAngle = 10;
    private const float TurnShareNearTarget = 0.5f;
    private const float SpeedShareUnderEmp = 0.5f;
    private const float RebornHealthShare = 0.3f;
    private const float InvulnerableTime = 5;
    private const float VibrationSeconds = 0.08f;

    private DamageShake? shake;
    private Vector3 moveJoystickDir;
    private Vector3 shootJoystickDir;
    private Vector3 lookVector = Vector3.Left;
    /// <summary>
    /// Refilled with DeactivateTime on each aiming frame and run down by OnFrame; while it is above
    /// zero the body keeps its last aim instead of following the move stick.
    /// </summary>
    private float aimHoldLeft;
    private bool canVibrate = true;

    public PlayerController()
    {
        Picker = new TargetPicker(this);
        Buffs = new PlayerBuffs(this);
        Cloak = new Cloak(this);
    }

    public static PlayerController? Link => World.Current.Find<PlayerController>();

    // The first letter of this name is the Cyrillic Es.
    public ChassisVisual СhassisVisual => field ??= Require<ChassisVisual>();

    public BodyVisual? MyBodyVisual { get; set; }
    public required PlayerBuffsSet buffsSet { get; init; }
    public required string targetTag { get; init; }

    /// <summary>Whether the guns fire along the stick, or only at a picked target.</summary>
    public bool FreeShooting { get; set; }

    /// <summary>Seconds for which the body keeps its aim after the fire stick is let go.</summary>
    public float DeactivateTime { get; init; }

    /// <summary>Half the cone, in degrees, within which targets are picked and locked on to.</summary>
    public required float fieldOfViewAngle { get; init; }

    /// <summary>The square of the targeting range.</summary>
    public required float sqDistance { get; init; }

    public bool snapBody { get; init; } = true;
    public bool decreaseSense { get; init; }

    public List<Target> PossibleTargets { get; } = [];
    public TargetPicker Picker { get; }
    public PlayerBuffs Buffs { get; }
    public Cloak Cloak { get; }
    public bool CanControl { get; set; } = true;
    public float EMPEffectSpeedModifier { get; set; } = 1;
    public bool IsAttacking { get; private set; }

    /// <summary>Whether the body is locked on to the picked target.</summary>
    public bool IsSnaped { get; private set; }

    public WeaponVisual?[] Weapons => MyBodyVisual?.Weapons ?? [];
    public override Node TargetPoint => MyBodyVisual?.TargetPoint ?? Node;
    public override float Speed => SpeedBonus + СhassisVisual.ChassisStats.MoveSpeed * SpeedMod;

    public override bool EMPAffected
    {
        get => base.EMPAffected;
        set
        {
            base.EMPAffected = value;
            // With the default EMPEffectSpeedModifier of 1, being under EMP sets the speed factor
            // to 0.5, and the end of it sets 1.
            Buffs.ResetSpeedMod(value ? EMPEffectSpeedModifier * SpeedShareUnderEmp : 1);
            MyBodyVisual?.EMP(value);
        }
    }

    private bool IsAiming => shootJoystickDir.LengthSquared() > AimThreshold;

    /// <summary>
    /// Call it once: each call adds a handler, and OnDestroyed removes one.
    /// </summary>
    public void Subscribe() => СhassisVisual.Dashed += OnDashed;

    public void SetChassisSpeedModifier(float value) => СhassisVisual.SpeedModifier = value;

    public bool AboveShootThreashold() => shootJoystickDir.LengthSquared() > ShootThreashold;

    /// <summary>The second chance: back on its feet, a little repaired and briefly invulnerable.</summary>
    public void Reborn()
    {
        smoke?.Stop();
        foreach (var collider in Node.AllInChildren<Collider>(includeInactive: true))
            collider.Enabled = true;

        MyTarget.Heal(MyTarget.MaxHp * RebornHealthShare);
        MyTarget.Shield = MyTarget.ShieldStats.MaxShield;
        // A Death trigger still pending could pull the animator out of Idle again, so it is
        // cleared first.
        СhassisVisual.ChassisAnimator.ResetTrigger("Death");
        СhassisVisual.ChassisAnimator.Play("Idle");
        MyBodyVisual?.IsLimp = false;
        Buffs.Protect(type: null, InvulnerableTime);
        CanControl = true;
    }

    /// <summary>Stores what the mounted weapons have left. Energy is always full at the start of a mission.</summary>
    public void SaveWaponsAmmo()
    {
        Log.Debug("SaveWaponsAmmo");
        var table = PlayerDataHolder.Instance.GetPlayerAmmo();
        foreach (var weapon in Weapons)
        {
            if (weapon is not null && weapon.MyStats.DamageType != DamageType.Energy)
                table[weapon.MyStats.DamageType].AmmoLeft = weapon.Ammo.AmmoLeft;
        }

        PlayerDataHolder.Instance.SetAmmo(table);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        World.Register(this);
        shake = new DamageShake(СhassisVisual.MountTop);
        EventBus.Listen<Target, string>(this, GameEvents.TargetSpawned, OnTargetSpawned);
        EventBus.Listen<bool>(this, GameEvents.VibrationStateChanged, state => canVibrate = state);
    }

    protected override void OnEnabled() => PlayerSet.Instance.AddToList(this);

    protected override void OnDisabled() => PlayerSet.Instance.RemoveFromList(this);

    protected override void OnFirstFrame()
    {
        // OnTargetSpawned may have added targets before this frame; the search finds those as
        // well, so the list is emptied first to hold each once.
        PossibleTargets.Clear();
        PossibleTargets.AddRange(World.Scenes.FindAll<Target>().Where(target => target.Node.Tag == targetTag));
        canVibrate = World.Settings.GetInt("VibrationSettings", 1) == 1;
    }

    protected override void OnFrame()
    {
        if (MyBodyVisual is not { } body)
            return;

        base.OnFrame();
        Buffs.Step();
        shake?.Step();
        СhassisVisual.agent?.Speed = Speed;
        // Buffs and shake have already stepped, so they run on while the robot is dead or held
        // still.
        if (!CanControl)
        {
            LetGo(body);
            return;
        }

        aimHoldLeft -= Clock.Delta;
        moveJoystickDir = StickAxes.Move;
        shootJoystickDir = StickAxes.Fire;
        СhassisVisual.SetInput(moveJoystickDir);
        СhassisVisual.ChassisAnimator.SetBool("Active", aimHoldLeft > 0);

        Picker.Step(body, IsAiming ? shootJoystickDir : Vector3.Zero);
        Look(body);
        Fire(body);
        Turn(body);
        body.AimLockGunsUntoTarget(Picker.Picked);
    }

    /// <summary>
    /// The modules are assets that outlive the robot, so their sequences and listeners have to be
    /// dropped here.
    /// </summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        СhassisVisual.Dashed -= OnDashed;
        Buffs.EndAll();
        foreach (var module in PartsHolder.Instance.ActiveBodyModules)
            module.Abandon();
    }

    protected override void OnTakeDamage(
        float shieldDamage, float hpDamage, Vector3? originPos, DamageType damageType, WeaponStats? weaponStats, bool isCrit)
    {
        if (canVibrate)
            World.Input.Rumble(VibrationSeconds);
        shake?.Start();
        EffectsVisualManager.Instance.ShowDamageText(shieldDamage + hpDamage, TargetPoint, GainsTextColor.Red);
    }

    protected override void Death()
    {
        base.Death();
        Buffs.EndAll();
        СhassisVisual.ChassisAnimator.SetTrigger("Death");
        MyBodyVisual?.IsLimp = true;
        CanControl = false;
    }

    private void LetGo(BodyVisual body)
    {
        СhassisVisual.SetInput(Vector3.Zero);
        moveJoystickDir = Vector3.Zero;
        // AboveShootThreashold reads this, so the fire stick's display also drops back while
        // control is lost.
        shootJoystickDir = Vector3.Zero;
        CeaseFire(body);
    }

    private void Look(BodyVisual body)
    {
        IsSnaped = false;
        if (!IsAiming)
        {
            // A resting move stick makes this zero, which Turn ignores, so the robot keeps facing
            // where it last did.
            if (aimHoldLeft <= 0)
                lookVector = moveJoystickDir;
            return;
        }

        aimHoldLeft = DeactivateTime;
        lookVector = shootJoystickDir;
        // The lock needs the pick to lie near the stick as well: with a fieldOfViewAngle of 30, a
        // target 20 degrees off the stick is locked on to, while one 40 degrees off leaves the
        // body following the stick.
        if (snapBody && Picker.Picked is { } picked && IsAngleBetweenTargetAndJoystickFit(body))
        {
            lookVector = picked.TargetPoint.Position - Node.Position;
            IsSnaped = true;
        }
    }

    private void Fire(BodyVisual body)
    {
        if (!AboveShootThreashold())
        {
            CeaseFire(body);
            return;
        }

        var firingAngle = snapBody ? fieldOfViewAngle : UnsnappedFiringAngle;
        // The body turns at a limited rate and may lag behind the stick. With snapBody off and
        // FreeShooting on, a body 12 degrees off holds its fire, and one 9 degrees off shoots.
        // Without FreeShooting the angle is ignored and a pick is enough.
        var remaingAngle = Vector3.Angle(body.Node.Forward.Flat, shootJoystickDir);
        IsAttacking = FreeShooting ? remaingAngle < firingAngle : Picker.Picked is not null;
        body.Attack(IsAttacking);
    }

    private void CeaseFire(BodyVisual body)
    {
        // From here Attack(false) goes out only if the guns were firing, so resting frames don't
        // repeat it.
        if (!IsAttacking)
            return;

        IsAttacking = false;
        body.Attack(false);
    }

    private void Turn(BodyVisual body)
    {
        if (lookVector.LengthSquared() < ShortestLookSquared)
            return;

        // At a RotationSpeed of 180, a modifier of 1 and a frame of 0.02 seconds, the body turns
        // up to 3.6 degrees, or 1.8 when decreaseSense slows it near the target.
        var share = decreaseSense && IsAngleBetweenTargetAndJoystickFit(body) ? TurnShareNearTarget : 1;
        var degrees = body.RotationSpeed * body.RotationSpeedMod * Clock.Delta * share;
        body.BodyRotation = Quaternion.RotateTowards(body.BodyRotation, Quaternion.LookRotation(lookVector), degrees);
    }

    private bool IsAngleBetweenTargetAndJoystickFit(BodyVisual body) =>
        Picker.Picked is { } picked
        && Vector3.Angle(picked.Node.Position - body.TargetPoint.Position, shootJoystickDir) < fieldOfViewAngle;

    private void OnTargetSpawned(Target target, string tag)
    {
        // A target listed twice would be scored twice a frame, and its smoothed score would move
        // too fast.
        if (tag == targetTag && !PossibleTargets.Contains(target))
            PossibleTargets.Add(target);
    }

    private void OnDashed()
    {
        var stats = СhassisVisual.ChassisStats;
        // The speed rises at once; what AddSpeed returns is handed to Grant to be run when the
        // buff ends.
        var slowDown = Buffs.AddSpeed(stats.DashBuffPercentBonus, stats.DashBuffAbsoluteBonus);
        Buffs.Grant(BuffType.DashBonus, stats.DahsBuffDuration, slowDown);
    }
}
