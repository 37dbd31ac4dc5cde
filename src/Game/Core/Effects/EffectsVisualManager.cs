/*
 * Puts effects, texts, sounds and markers into the scene, mostly by taking a copy from the pool of
 * its template and setting up the component found on it. PoolOf makes a pool on first request and
 * keeps it, with this node as the home of idle copies. The static methods go through Instance,
 * which throws when the scene has no manager. A copy becomes free when its node is switched off,
 * whether by itself, by TakeBack or by a release to its pool.
 */
namespace Cinderframe.Game.Core;

/// <summary>Shows a scene's short-lived feedback from pools. Its node is also the parent of whatever others spawn.</summary>
public sealed class EffectsVisualManager : Singleton<EffectsVisualManager>
{
    public const string AlarmSound = "alarm";

    private const float AlarmEffectHeight = 12;
    private const float AlarmEffectSeconds = 3;
    private const float AlarmMarkerHeight = 0.1f;
    private const float LightningHeight = 3;
    private const int LightningSegments = 10;

    /// <summary>
    /// Keyed by template, so callers that pass the same template share one pool and its copies.
    /// </summary>
    private readonly Dictionary<Template, EffectPool> pools = [];

    public AimVisualizer? AimVisualizer { get; init; }
    public required Template HpBarController { get; init; }
    public required Template<EMPWave> EMPWavePrefab { get; init; }
    public required Template textPrefab { get; init; }
    public required float defaultfontSize { get; init; }
    public required Template gainsTextPrefab { get; init; }
    public required Template damageTextPrefab { get; init; }
    public required Template DeathImage { get; init; }
    public required Template empEffectPrefab { get; init; }
    /// <summary>
    /// Rides above the sender in ShowAlarm, whereas alarmVisual is the marker that AddAlarm sets
    /// near the ground.
    /// </summary>
    public required Template alarmPrefab { get; init; }
    public required Template alarmVisual { get; init; }
    public required Template acsDesathExplosion { get; init; }
    public required string deathSound { get; init; }
    public required Template deathSmoke { get; init; }
    public required Template explosionBarrelDeathSmoke { get; init; }
    public required Template JumpEffect { get; init; }
    public required Template GoalArrow { get; init; }
    public required float ArrowHeight { get; init; }
    public required Template<ExplosionMine> minePrefab { get; init; }
    public required Template lightningLinePrefab { get; init; }
    public required Template pickDamageBuffPrefab { get; init; }
    public required Template pickMoveSpeedBuffPrefab { get; init; }

    /// <summary>
    /// Exposes the pool itself, so that whoever holds an effect from SetEmpEffect can release it
    /// there.
    /// </summary>
    public EffectPool EmpEffects => PoolOf(empEffectPrefab);

    /// <summary>
    /// Built on first use, because the templates and the node are not yet available to a field
    /// initializer. OnFrame asks for it too, so it exists from the first frame at the latest.
    /// </summary>
    private NumberFeed Numbers => field ??= new NumberFeed(PoolOf(gainsTextPrefab), PoolOf(damageTextPrefab));
    private TargetingDebug ScoreLabels => field ??= new TargetingDebug(PoolOf(textPrefab), defaultfontSize);

    /// <summary>Writes a fading text that follows a node. A font size of 0 stands for the default.</summary>
    public static void WriteText(Node parent, string text, float time, Color color, Vector3 offset, float fontSize = 0)
    {
        // Starts at the same spot that the constraint then holds, the parent's position plus the
        // offset.
        var label = Instance.TakeText(parent.Position + offset, text, color, fontSize);
        Constrain(parent, label.Label, offset);
        label.FadeAway(time, Instance.defaultfontSize);
    }

    public static void WriteText(Vector3 position, string text, float time, Color color, float fontSize = 0) =>
        Instance.TakeText(position, text, color, fontSize).FadeAway(time, Instance.defaultfontSize);

    /// <summary>Shows a pulsing call for help until the returned text is dismissed.</summary>
    public static FloatingText PrepareAlarmText(Node origin, Vector3 offset)
    {
        // The label counts as used until its node is switched off, so a caller that loses the
        // returned text keeps a copy occupied.
        var label = Instance.TakeText(origin.Position + offset, "Calling Reinforcements", Color.Clear, fontSize: 0);
        Constrain(origin, label.Label, offset);
        label.Pulse();
        return label;
    }

    public static PositionConstraint Constrain(Node parent, TextVisual text, Vector3 offset)
    {
        // The label must carry a PositionConstraint. A reused one may still hold its last source
        // and offset, so both are replaced before it is enabled.
        var constraint = text.Require<PositionConstraint>();
        constraint.Source = parent;
        constraint.Offset = offset;
        constraint.Enabled = true;
        return constraint;
    }

    /// <summary>Blows a robot up and returns the smoke it leaves.</summary>
    public static ParticleEmitter Death(Controller controller)
    {
        // The explosion starts at the target point, while the sound and the smoke use the robot's
        // own position.
        Instance.PoolOf(Instance.acsDesathExplosion).Take(controller.TargetPoint.Position);
        controller.World.Audio.PlayAt(Instance.deathSound, controller.Node.Position);
        return Smoke(controller.Node.Position);
    }

    /// <summary>Shows nothing: the robot's fall, or its missing gun, is the picture.</summary>
    public static void PartDestroyed(ACSController robot) => Log.Debug($"{robot.Node.Name} has lost a part.");

    /// <summary>
    /// The smoke hangs under the manager's node, not under a unit, so it outlasts whatever was
    /// destroyed there.
    /// </summary>
    public static ParticleEmitter Smoke(Vector3 position) =>
        Instance.PoolOf(Instance.deathSmoke).Take(position).Require<ParticleEmitter>();

    public static ParticleEmitter ExplosionBarrelSmoke(Vector3 position) =>
        Instance.PoolOf(Instance.explosionBarrelDeathSmoke).Take(position).Require<ParticleEmitter>();

    public static void PickUpBuff(bool isDamage)
    {
        // Without a player robot there is nothing to attach the effect to, so the pickup shows
        // none.
        if (RobotsAssembler.Instance.RobotController?.TargetPoint is not { } robot)
            return;

        var effect = isDamage ? Instance.pickDamageBuffPrefab : Instance.pickMoveSpeedBuffPrefab;
        // Being a child of the target point, the copy moves with the robot. If it is destroyed
        // along with the robot, the pool drops it at its next Take.
        Instance.PoolOf(effect).Take(robot.Position.Flat, under: robot);
    }

    /// <summary>
    /// The alarm's own height is ignored: one at y = 4 still gets its marker at 0.1.
    /// </summary>
    public static void AddAlarm(Alarm alarm) =>
        Instance.PoolOf(Instance.alarmVisual).Take(alarm.Position.WithY(AlarmMarkerHeight)).Require<AlarmVisual>().Alarm = alarm;

    /// <summary>A switched-on copy for the caller to place. It must switch itself off.</summary>
    public static Node GetDecal(Template decal) => Instance.PoolOf(decal).Take(Vector3.Zero);

    /// <summary>
    /// Creates the pool but no copy; the first GetDecal makes that.
    /// </summary>
    public static void SetupDecal(Template decal) => Instance.PoolOf(decal);

    /// <summary>
    /// True as soon as the pool has been asked for, even while it is still empty.
    /// </summary>
    public static bool DecalPoolCreated(Template decal) => Instance.pools.ContainsKey(decal);

    /// <summary>Moves the enlarged health bar from one enemy to the next.</summary>
    public static void HighlightTarget(Target? selected, Target? next)
    {
        // Leaves the bar alone when the target is unchanged, instead of shrinking and enlarging it
        // again.
        if (selected == next)
            return;

        // Either side may be null, destroyed or without a health bar; HealthBarOf then gives null
        // and that half is skipped.
        HealthBarOf(selected)?.SetSelected(false);
        HealthBarOf(next)?.SetSelected(true);
    }

    /// <summary>Draws nothing: an enemy's health bar carries its alert mark.</summary>
    public void DrawAlert()
    {
    }

    public void ShowGains(string text, string iconName) => Numbers.AddGain(text, iconName);

    public void ShowDamageText(float damage, Node unit, GainsTextColor color) => Numbers.AddDamage(damage, unit, color);

    public void ShowDebugText(IReadOnlyDictionary<Target, float> scores) => ScoreLabels.Show(scores);

    /// <summary>
    /// Show places the mark again, raised above the unit, and switches it off when its shake ends,
    /// which frees the copy.
    /// </summary>
    public void ShowDeathImage(Node unit) => PoolOf(DeathImage).Take(unit.Position).Require<DeathImage>().Show(unit.Position);

    public void ShowLightningLine(Vector3 start, Vector3 end)
    {
        // SetPoints works in the node's own space, so the node sits at the world origin to let
        // start and end serve as world positions.
        var line = PoolOf(lightningLinePrefab).Take(Vector3.Zero).Require<LineVisual>();
        line.SetPoints(Utilities.GetPointsOfArc(start, end, LightningHeight, LightningSegments, true));
    }

    public void ShowJumpEffect(Vector3 start, Vector3 end, Mesh? mesh) => TakeJumpEffect(start, mesh).Leap(end);

    public void ShowShakeJumpEffect(Vector3 start, Mesh? mesh) => TakeJumpEffect(start, mesh).Stumble();

    /// <summary>The controller keeps the effect for as long as its EMP lasts, then hands it back.</summary>
    public Node SetEmpEffect(Controller controller, float time) =>
        EmpEffects.Take(controller.TargetPoint.Position, under: controller.TargetPoint);

    public void ShowAlarm(Node sender)
    {
        // The effect follows the sender from 12 units above it, while the sound is played at the
        // place where the sender stands now.
        var effect = PoolOf(alarmPrefab).Take(sender.ToWorld(Vector3.Up * AlarmEffectHeight), under: sender);
        World.Audio.PlayAt(AlarmSound, sender.Position);
        Run(AlarmEffectCocoutine(effect));
    }

    public void ShowOverheadArrows(NPCSet set)
    {
        // Dead enemies are passed over, since the arrow is handed back through the list that an
        // enemy returns on death. Each call adds another arrow to every living enemy, so call it
        // once for a set.
        for (var i = 0; i < set.Count; i++)
        {
            var enemy = set.GetItem(i);
            if (enemy.IsAlive)
                enemy.ObjectsToReturnOnDeath.Add(PoolOf(GoalArrow).Take(enemy.Node.Position.WithY(ArrowHeight), enemy.Node));
        }
    }

    /// <summary>
    /// Mines are created afresh under this node rather than taken from a pool.
    /// </summary>
    public void SpawnMine(Vector3 position, string teamTag, float explosionDelay) =>
        minePrefab.Create(position.Flat, Quaternion.Identity, Node).Init(teamTag, true, explosionDelay, true);

    /// <summary>Plays a pooled copy of any effect that switches itself off.</summary>
    public Node GetFreeWeaponEffect(Template effect, Vector3 position = default) => PoolOf(effect).Take(position);

    /// <summary>Frees an effect that was put under a unit, so that it is not destroyed with it.</summary>
    public void TakeBack(Node effect)
    {
        // The effect may already have been destroyed with its unit.
        if (!effect.Exists())
            return;

        // Switching it off is what frees it for its pool, so the caller need not know the
        // template. Moving it here then keeps it alive when the unit goes.
        effect.IsActive = false;
        effect.SetParent(Node, keepWorldPose: false);
    }

    protected override void OnFrame() => Numbers.Step();

    /// <summary>
    /// Gives null for anything but an NPController's target, and for a bar that has already been
    /// destroyed.
    /// </summary>
    private static HPBarController? HealthBarOf(Target? target) =>
        target.Exists() && target.Controller is NPController enemy && enemy.HpController.Exists() ? enemy.HpController : null;

    private IEnumerable<Wait> AlarmEffectCocoutine(Node effect)
    {
        // The copy stays in use for these 3 seconds, so a second alarm in that time takes another
        // one.
        yield return Wait.Seconds(AlarmEffectSeconds);
        CollectAlarmEffect(effect);
    }

    private void CollectAlarmEffect(Node effect)
    {
        // The sender may have been destroyed during the wait, and the effect under it as well.
        if (effect.Exists())
            PoolOf(alarmPrefab).Release(effect);
    }

    private EffectPool PoolOf(Template template)
    {
        // Looks the pool up first, because a new one in its place would lose track of the copies
        // already made.
        if (!pools.TryGetValue(template, out var pool))
            pools[template] = pool = new EffectPool(template, Node);
        return pool;
    }

    private FloatingText TakeText(Vector3 position, string text, Color color, float fontSize)
    {
        var label = PoolOf(textPrefab).Take(position).Require<FloatingText>();
        // A size of 0 is replaced here, so both WriteText overloads and the alarm text share the
        // same default.
        label.Write(text, color, fontSize == 0 ? defaultfontSize : fontSize);
        return label;
    }

    private JumpEffect TakeJumpEffect(Vector3 start, Mesh? mesh)
    {
        var effect = PoolOf(JumpEffect).Take(start).Require<JumpEffect>();
        // The mesh is set before the caller starts Leap or Stumble, as a reused copy may still
        // carry that of an earlier robot.
        effect.SetMesh(mesh);
        return effect;
    }
}
