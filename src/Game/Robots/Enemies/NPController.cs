/*
 * Carries out an enemy's orders to walk, turn, aim and fire, and sees it through to its wreck.
 * Move, SetLookTarget and Attack mostly record what is wanted, and the frame methods act on it.
 * OnFrame updates the agent's speed, the aim delay and the walking animation; OnAfterFrame moves
 * the gun through GunPivots. Attack reads the delay that OnFrame counts down, so the triggers
 * depend on both being called. Death collapses the robot, then a coroutine stops the tree and,
 * unless the wreck is to stay, sinks and destroys it.
 */
namespace Cinderframe.Game.Robots;

/// <summary>The body of every enemy. Its behaviour tree decides; this walks, aims, fires and dies.</summary>
public class NPController : Controller, IShowableOffScreen
{
    /// <summary>
    /// Compared with a squared distance, so points within about 1.41 units count as the same.
    /// </summary>
    private const float SameDestinationSquared = 2;
    private const float StrideFactor = 0.35f;
    private const float StepTurnDegrees = 60;
    private const int DeathAnimations = 5;
    private const float TreeStopDelay = 0.3f;
    private const float DisappearStart = 3;
    private const float DisappearTime = 5;
    private const float DisappearSpeed = 0.5f;

    private readonly GunPivots gun;
    private Alarm? alarm;
    /// <summary>
    /// The last point sent to the agent. Null after a stop or a path order, so that the next point
    /// is not taken for a repeat.
    /// </summary>
    private Vector3? destination;
    private Tween? bodyRotation;

    public NPController() => gun = new GunPivots(this);

    public EnemyType EnemyType { get; init; }
    public List<Node> PatrolPoints { get; set; } = [];
    public NPCSet? NPCSet { get; init; }

    /// <summary>The wreck stays where it fell, for a script that still needs it.</summary>
    public bool LeavesWreck { get; init; }

    public NPCDetection? NPCDetection { get; set; }
    public NPCMovement? NPCMovement { get; init; }
    public bool EnableWanderingBehaviour { get; set; }
    public NavAgent? Agent { get; set; }

    public WeaponVisual[] weapVisualArray { get; init; } = [];
    public Node? targetPoint { get; init; }
    public Node? HorizontalAxis { get; init; }
    public Node? VerticalAxis { get; init; }
    public float HorizontalConstraint { get; init; } = 90;

    /// <summary>The largest pitch. Positive pitch points down, so this limits how low the gun aims.</summary>
    public float UpConstraint { get; init; } = 90;

    public float DownConstraint { get; init; } = -90;

    /// <summary>Seconds between starting an attack and the first shot: the player's warning.</summary>
    public float TimeToAim { get; init; } = 1;

    public LineVisual? LaserLine { get; init; }
    public LineVisual? PathTarcer { get; init; }
    public FlareController? flare { get; init; }
    public Visual? anyRenderer { get; init; }
    public float HpBarHeight { get; init; } = 12;

    public HPBarController? HpController { get; private set; }
    public bool TargetIsValid { get; set; }
    public bool isAttacking { get; protected set; }
    public float aimTimer { get; protected set; }
    public Node? LookTarget { get; private set; }
    public Vector3 LookVector3 { get; private set; }

    /// <summary>Pooled things that others have hung on this robot, such as goal arrows.</summary>
    public List<Node> ObjectsToReturnOnDeath { get; } = [];

    public override Node TargetPoint => targetPoint ?? Node;
    /// <summary>
    /// Needs an existing target node: while the gun follows a bare point this stays false, however
    /// well it is lined up.
    /// </summary>
    public override bool GunIsAligned => LookTarget.Exists() && gun.gunIsAlligned;
    /// <summary>
    /// The bonus is added after the multiplier: a base of 3, a SpeedMod of 0.5 and a bonus of 1
    /// give 2.5. Without a movement asset the bonus does not count either.
    /// </summary>
    public override float Speed => NPCMovement is null ? 0 : SpeedBonus + NPCMovement.Speed * SpeedMod;

    public override bool EMPAffected
    {
        get => base.EMPAffected;
        set
        {
            // Freezes the pose for as long as the EMP lasts. Collapse switches the animator on
            // again.
            anim?.Enabled = !value;
            base.EMPAffected = value;
        }
    }

    public bool IsAlarmed => alarm is not null;
    public Vector3 AlarmPosition => alarm?.Position ?? Vector3.Zero;
    public bool NeedToShowWhenOffScreen => IsAlive;
    public bool IsOnScreen => anyRenderer.Exists() && anyRenderer.IsOnScreen;
    public Node? Transform => Node.Exists() ? Node : null;

    protected BehaviourTree? tree { get; private set; }
    protected Animator? anim { get; private set; }

    private float BodyTurnSpeed => NPCMovement?.BodyTurnSpeed ?? 0;

    public void Move(Vector3 point)
    {
        if (Agent is not { Enabled: true })
            return;
        Agent.IsStopped = false;
        anim?.SetFloat(EnemyAnimation.TurnSpeed, 0);
        // Measured from the last point sent, not the last one asked for, so small shifts add up
        // until one gets through. From the origin, (1, 0, 0) gives 1 and is ignored, while (2, 0,
        // 0) gives 4 and is sent.
        if (destination is { } current && Vector3.DistanceSquared(point, current) <= SameDestinationSquared)
            return;
        bodyRotation?.Kill();
        destination = point;
        Agent.SetDestination(point);
    }

    public void Move(NavPath path)
    {
        // Forgotten even if the agent is off, because a ready-made path makes the old point
        // meaningless for the repeat check.
        destination = null;
        if (Agent is not { Enabled: true })
            return;
        Agent.IsStopped = false;
        bodyRotation?.Kill();
        if (!Agent.SetPath(path))
            Log.Error("Path Failed To Start");
    }

    public void StopMovement()
    {
        destination = null;
        if (Agent is { Enabled: true })
            Agent.IsStopped = true;
    }

    /// <summary>Turns the body one step on the spot: clockwise for 1, anticlockwise for -1.</summary>
    public void DoStepRotation(int clockwise)
    {
        var degrees = clockwise * StepTurnDegrees;
        bodyRotation?.Kill();
        // At a body speed of 30 the 60 degrees take 2 seconds. The goal is counted from the
        // present rotation, so a step that cuts off another starts from wherever that one had got
        // to.
        bodyRotation = Node.TweenRotation(BodyTurnedBy(degrees), MathF.Abs(degrees) / BodyTurnSpeed);
        anim?.SetFloat(EnemyAnimation.TurnSpeed, BodyTurnSpeed);
        anim?.SetTrigger(clockwise > 0 ? EnemyAnimation.TurnRight : EnemyAnimation.TurnLeft);
    }

    /// <summary>Turns the body through as much of the angle as one frame allows.</summary>
    public void RotateBody(float angle)
    {
        // The division below cannot take a frame of no length, such as one while time stands
        // still.
        if (Clock.Delta <= 0)
            return;
        // The animator gets signed degrees a second, capped at the body's speed. With 5 degrees to
        // go, a frame of 0.1 seconds and a speed of 30, 50 is cut to 30 and the body turns 3
        // degrees.
        anim?.SetFloat(EnemyAnimation.TurnSpeed, MathF.Sign(angle) * MathF.Min(MathF.Abs(angle) / Clock.Delta, BodyTurnSpeed));
        Node.Rotation = Quaternion.RotateTowards(Node.Rotation, BodyTurnedBy(angle), BodyTurnSpeed * Clock.Delta);
    }

    /// <summary>
    /// The node takes precedence while it exists, then the point. A null node with the zero vector
    /// leaves the gun idle.
    /// </summary>
    public void SetLookTarget(Node? target, Vector3 point)
    {
        LookTarget = target;
        LookVector3 = point;
    }

    /// <summary>Has nothing to do: the blob shadow follows its robot by itself.</summary>
    public void AdjustBlobPosition()
    {
    }

    public void ResetGunRotation() => gun.Rest();

    public virtual void AlignGun(Vector3 point) => gun.TurnTowards(point);

    /// <summary>Called every tick of an attack; the triggers go down once the aim delay has run out.</summary>
    public virtual void Attack(Vector3 point)
    {
        // Lets OnFrame count aimTimer down. With a TimeToAim of 1, the triggers go down on the
        // first call after about a second and are held until StopAttack.
        isAttacking = true;
        if (aimTimer <= 0)
            SetTriggers(true);
    }

    /// <summary>
    /// Goes straight to the weapons, without waiting for aimTimer or setting isAttacking.
    /// </summary>
    public virtual void SingularAttack(Vector3 point)
    {
        foreach (var weapon in weapVisualArray)
            weapon.SingularAttack(point);
    }

    /// <summary>
    /// The delay is refilled by the next OnFrame, so an attack resumed before then keeps the time
    /// it has already served. RestartAim refills it at once.
    /// </summary>
    public void StopAttack()
    {
        isAttacking = false;
        SetTriggers(false);
    }

    public virtual void EnemySpoted(bool spotted) => TargetIsValid = spotted;

    public virtual void AddAlarm(Alarm newAlarm)
    {
        newAlarm.NPCs.Add(this);
        alarm = newAlarm;
    }

    /// <summary>
    /// The link runs both ways, so the robot has to leave the alarm's list as well as drop its own
    /// reference.
    /// </summary>
    public void ResetAlarm()
    {
        alarm?.NPCs.Remove(this);
        alarm = null;
    }

    public void ShowPath(bool shown) => PathTarcer?.Node.IsActive = shown;

    public void ShowDeathImage() => EffectsVisualManager.Instance.ShowDeathImage(TargetPoint);

    public void Scale(float hpScale, float damageScale)
    {
        MyTarget.Scale(hpScale);
        foreach (var weapon in weapVisualArray)
            weapon.Scale(damageScale);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        tree = Get<BehaviourTree>();
        anim = Get<Animator>();
        // An agent assigned beforehand is kept; only a missing one is looked up.
        Agent ??= Get<NavAgent>();
        aimTimer = TimeToAim;
    }

    protected override void OnEnabled() => NPCSet?.AddToList(this);

    protected override void OnDisabled() => NPCSet?.RemoveFromList(this);

    protected override void OnFirstFrame()
    {
        CreateHpBar(HpBarHeight);
        // Takes over the pivots' present rotation, or the gun would start its first swing from the
        // identity rotation.
        ResetGunRotation();
        foreach (var weapon in weapVisualArray)
            weapon.Init();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Copied each frame so that changes to SpeedBonus and SpeedMod reach the agent.
        Agent?.Speed = Speed;
        aimTimer = isAttacking ? aimTimer - Clock.Delta : TimeToAim;
        AimWarning.Show(this);
        if (PathTarcer is not null)
            PathTracer.DrawPath(PathTarcer, Agent);
        // A larger robot covers more ground with each stride, so its legs move more slowly: 4
        // units a second at scale 2 give 4 / 2 * 0.35 = 0.7.
        if (Agent is not null)
            anim?.SetFloat(EnemyAnimation.Speed, Agent.Velocity.Length() / Node.LocalScale.X * StrideFactor);
    }

    protected override void OnAfterFrame()
    {
        if (EMPAffected || (!LookTarget.Exists() && LookVector3.IsNoPoint))
        {
            // An idle gun rides on the body, and must not jump back to its old heading when it next aims.
            ResetGunRotation();
            return;
        }

        // Shows last frame's result before working out the next. AlignGun measures its error from
        // the pivots as they stand, so they have to be up to date first.
        gun.Apply();
        AlignGun(LookTarget.Exists() ? LookTarget.Position : LookVector3);
    }

    protected override void Death()
    {
        // Pooled objects hang below this node and would be destroyed along with it if they were
        // not handed back.
        ReturnBorrowedObjects();
        base.Death();
        Collapse();
        Run(Disappear());
    }

    /// <summary>Falls over and drops out of the fight, whether for good or not.</summary>
    protected void Collapse()
    {
        ShowPath(false);
        // An EMP may have switched the animator off, and the fall could not play.
        anim?.Enabled = true;
        PlayFall(DeathAnimations);
        // Move ignores an agent that is off, so a tree that is still running cannot walk the wreck
        // away.
        Agent?.Enabled = false;
        ResetAlarm();
        ShowHpBar(false);
    }

    protected void RestartAim()
    {
        StopAttack();
        aimTimer = TimeToAim;
    }

    protected void PlayFall(int variants)
    {
        // Set ahead of the trigger, so that the chosen variant is in place when the transition
        // starts.
        anim?.SetFloat(EnemyAnimation.DeathType, Rng.Range(0, variants));
        anim?.SetTrigger(EnemyAnimation.Death);
    }

    protected void CreateHpBar(float height)
    {
        HpController = EffectsVisualManager.Instance.HpBarController.Create(Node).Require<HPBarController>();
        HpController.Node.LocalPosition = Vector3.Up * height;
        HpController.Init(EnemyType.ToString(), MyTarget);
    }

    protected void ShowHpBar(bool shown) => HpController?.Node.IsActive = shown;

    protected void ReturnBorrowedObjects()
    {
        foreach (var borrowed in ObjectsToReturnOnDeath)
        {
            // The pool may have lent it to another robot since.
            if (borrowed.Exists() && borrowed.GetInParents<NPController>() == this)
                EffectsVisualManager.Instance.TakeBack(borrowed);
        }

        // Drops entries that now belong to another robot too, so a second call cannot take
        // anything back again.
        ObjectsToReturnOnDeath.Clear();
    }

    /// <summary>Leaves an explosion where the robot stands.</summary>
    protected void DrawImpact(Template? impactPrefab, float scale, string? sound = null)
    {
        if (impactPrefab is not null)
        {
            // Parented to the effects manager, so it neither sinks nor disappears with the robot.
            var impact = impactPrefab.Create(Node.Position, Quaternion.Identity, EffectsVisualManager.Instance.Node);
            impact.LocalScale = new Vector3(scale);
            impact.IsActive = true;
            impact.Destroy(DisappearTime);
        }

        if (!string.IsNullOrEmpty(sound))
            World.Audio.PlayAt(sound, Node.Position);
    }

    protected static void Announce(Target unit) => EventBus.Broadcast(GameEvents.TargetSpawned, unit, unit.Node.Tag);

    private void SetTriggers(bool held)
    {
        foreach (var weapon in weapVisualArray)
            weapon.Attack = held;
    }

    /// <summary>
    /// The turn stands on the left, which makes it about the world's up axis even when the body is
    /// tilted.
    /// </summary>
    private Quaternion BodyTurnedBy(float degrees) => Quaternion.AngleAxis(degrees, Vector3.Up) * Node.Rotation;

    /// <summary>
    /// Counted from death, the tree stops after 0.3 seconds, sinking starts at 3.3 and the node
    /// goes at about 8.3, some 2.5 units down. A wreck that is to stay ends with the tree's stop
    /// and keeps its smoke.
    /// </summary>
    private IEnumerable<Wait> Disappear()
    {
        yield return Wait.Seconds(TreeStopDelay);
        tree?.Enabled = false;
        if (LeavesWreck)
            yield break;

        yield return Wait.Seconds(DisappearStart);
        smoke?.Stop();
        for (var sunk = 0f; sunk < DisappearTime; sunk += Clock.Delta)
        {
            Node.Position += Vector3.Down * (DisappearSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }

        Node.Destroy();
    }
}
