/*
 * Runs a cycle of fighting and repair. Damage that takes the health under the threshold of the
 * current state starts State4, in which an escort is called and a routine restores health tick by
 * tick. The repair ends when its time is up or when the matching spawner reports the escort dead,
 * and both ways go through CompliteState4 into the state held in newState. SwitchState is the one
 * place that applies weapons, resistances and colours, while movement, animation and the EMP flag
 * are changed around it.
 */
namespace Cinderframe.Game.Robots;

/// <summary>The last boss: at each quarter of its health it seals itself to repair, until its escort is dead.</summary>
public sealed class ACSBoss25Controller() : BossController(empSpeedMod: 0.7f)
{
    private const float RepairShare = 0.25f;
    private const float EscortDelay = 1;

    private static readonly Color SealedTint = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// The meshes that were plain white at the start, and so can be greyed in State4 and set back
    /// to white without losing a colour of their own.
    /// </summary>
    private readonly List<MeshVisual> whiteList = [];
    private Routine? state4Enum;
    /// <summary>
    /// The state that follows the running repair. It has to be set before State4 is entered, since
    /// EscortDied and CompliteState4 both rely on it.
    /// </summary>
    private SimpleBossStates newState;
    /// <summary>
    /// Set once the single escort of the first repair has been called. The next hit on the sealed
    /// boss clears it and starts dopDialog.
    /// </summary>
    private bool dopDialogDue;

    public DialogScript? dopDialog { get; init; }
    public DialogScript? changeStateDialog { get; init; }
    public string KillBosGoalLocalisationKey { get; init; } = "GameScene/Boss25_kill";
    public string KillOneSubEnemyLocalisationKey { get; init; } = "GameScene/Boss25_killOneEnemy";
    public string KillManySubEnemyLocalisationKey { get; init; } = "GameScene/Boss25_killManyEnemy";

    // These belong to the arena, which sets them where it places the boss.
    public EnemiesSpawner? state1Spawner { get; init; }
    public OpenDoorScript? openDoor1 { get; init; }
    public EnemiesSpawner? state2Spawner { get; init; }
    public OpenDoorScript? openDoor2 { get; init; }
    public EnemiesSpawner? state3Spawner { get; init; }
    public OpenDoorScript? openDoor3 { get; init; }

    public required MeshVisual GlassMeshRenderer { get; init; }
    public float timeToState4 { get; init; } = 25;
    public required string RepairSound { get; init; }
    public required string changeStateSound { get; init; }

    public SimpleBossStates myState { get; private set; }

    /// <summary>
    /// With a MaxHp of 1000 a step is 250, so repairs start below 750, 500 and 250, and a full one
    /// gives back 250.
    /// </summary>
    private float HpPerStep => MyTarget.MaxHp * RepairShare;

    /// <summary>The health below which the next repair starts.</summary>
    private float BossHpState => myState switch
    {
        SimpleBossStates.State1 => 3 * HpPerStep,
        SimpleBossStates.State2 => 2 * HpPerStep,
        SimpleBossStates.State3 => HpPerStep,
        _ => 0,
    };

    /// <summary>
    /// The point is not read here. Launchers get their target from the behaviour tree instead,
    /// which is null if there is no tree.
    /// </summary>
    public override void Attack(Vector3 point)
    {
        foreach (var weapon in weapVisualArray)
        {
            if (weapon.IsDisabled)
                continue;
            weapon.Attack = true;
            if (weapon is AimRocket launcher)
                launcher.BotAimLockUntoTarget(tree?.GetVariable<Node>(TreeVariables.TransformTarget), HorizontalAxis ?? Node);
        }
    }

    public void KillAllInState1(List<Target> units) => EscortDied(state1Spawner, SimpleBossStates.State2);

    public void KillAllInState2(List<Target> units) => EscortDied(state2Spawner, SimpleBossStates.State3);

    public void KillAllInState3(List<Target> units) => EscortDied(state3Spawner, SimpleBossStates.State5);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SwitchState(SimpleBossStates.State1);
        // Collected after the first switch, which has already coloured the glass. A glass mesh
        // that began white would otherwise land in the list and lose its stance colour at each
        // later switch.
        whiteList.AddRange(Node.AllInChildren<MeshVisual>(includeInactive: true).Where(mesh => mesh.Tint == Color.White));
        state1Spawner?.CompliteAction += KillAllInState1;
        state2Spawner?.CompliteAction += KillAllInState2;
        state3Spawner?.CompliteAction += KillAllInState3;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        foreach (var weapon in weapVisualArray)
        {
            if (weapon is { Enabled: true, MyWeaponType: WeaponType.Laser_1 })
                RechargeIfDepleted(weapon);
        }
    }

    protected override void OnTakeDamage(
        float shieldDamage, float hpDamage, Vector3? originPos, DamageType damageType, WeaponStats? weaponStats, bool isCrit)
    {
        // Repair heals by dealing negative damage, so the sign keeps its ticks from passing for a
        // hit by the player.
        if (hpDamage >= 0 && myState == SimpleBossStates.State4 && dopDialogDue)
        {
            dopDialogDue = false;
            dopDialog?.StartAction();
        }

        base.OnTakeDamage(shieldDamage, hpDamage, originPos, damageType, weaponStats, isCrit);
        // State4 and State5 have a threshold of 0, so health of 0 or more returns here and the
        // last branch below serves State3. One huge hit skips no state: a fall from 1000 to 100 in
        // State1 still leads to State2 first.
        if (!IsAlive || MyTarget.HP >= BossHpState)
            return;
        if (myState == SimpleBossStates.State1)
            StartRepair(state1Spawner, openDoor1, escorts: 1, then: SimpleBossStates.State2);
        else if (myState == SimpleBossStates.State2)
            StartRepair(state2Spawner, openDoor2, escorts: 2, then: SimpleBossStates.State3);
        else
            StartRepair(state3Spawner, openDoor3, escorts: 3, then: SimpleBossStates.State5);
    }

    private void SwitchState(SimpleBossStates state)
    {
        myState = state;
        var stance = Boss25Stance.Of(state);
        StopAttack();
        Arm(stance.Weapons);
        stance.Harden(MyTarget);
        GlassMeshRenderer.Tint = stance.Glass ?? GlassMeshRenderer.Tint;
        foreach (var mesh in whiteList)
            mesh.Tint = state == SimpleBossStates.State4 ? SealedTint : Color.White;

        if (state is SimpleBossStates.State2 or SimpleBossStates.State3)
            ChangeGoalLabel(KillBosGoalLocalisationKey);
        if (state == SimpleBossStates.State2)
            changeStateDialog?.StartAction();
    }

    private void StartRepair(EnemiesSpawner? spawner, OpenDoorScript? door, int escorts, SimpleBossStates then)
    {
        spawner?.isActive = true;
        spawner?.ISAllCreated = true;
        door?.StartAction();
        // Without a spawner there is no escort to kill, and only the timer in Repair ends the
        // state.
        if (spawner is not null)
            Run(CallEscort(spawner, escorts));

        newState = then;
        SwitchState(SimpleBossStates.State4);
        World.Audio.PlayAt(changeStateSound, Node.Position);
        Agent?.Enabled = false;
        state4Enum = Run(Repair());

        // The flag parks the tree and the gun; the animation, which it also freezes, has to go on.
        EMPAffected = true;
        anim?.SetBool(EnemyAnimation.Repairing, true);
        anim?.Enabled = true;
    }

    private IEnumerable<Wait> CallEscort(EnemiesSpawner spawner, int count)
    {
        yield return Wait.Seconds(EscortDelay);
        ChangeGoalLabel(count == 1 ? KillOneSubEnemyLocalisationKey : KillManySubEnemyLocalisationKey);
        // The loop index is handed on as the spawn point, so three escorts use points 0, 1 and 2.
        for (var point = 0; point < count; point++)
            spawner.SpawnEnemy(EnemyType.RLV_RocketLauncher, point);
        dopDialogDue = count == 1;
    }

    private IEnumerable<Wait> Repair()
    {
        for (var second = 0; second < (int)timeToState4; second++)
        {
            yield return Wait.Seconds(1);
            // At 25 seconds each tick restores a twenty-fifth of a step, or 10 of 1000 health.
            // Acid is used because no stance changes its multiplier, whereas State4 sets those of
            // the resistible types to 0.
            MyTarget.TakeDamage(-HpPerStep / timeToState4, DamageType.Acid);
        }

        CompliteState4();
    }

    private void EscortDied(EnemiesSpawner? spawner, SimpleBossStates follows)
    {
        // An escort can outlive its repair. If it dies while the boss is fighting, or during a
        // later repair with a different newState, its death must not end anything.
        if (newState != follows || myState != SimpleBossStates.State4)
            return;
        spawner?.isActive = false;
        CompliteState4();
    }

    private void CompliteState4()
    {
        if (!IsAlive)
            return;
        World.Audio.PlayAt(RepairSound, Node.Position);
        EMPAffected = false;
        anim?.SetBool(EnemyAnimation.Repairing, false);
        Agent?.Enabled = true;
        SwitchState(newState);
        AnnouncePhase();
        // After an early end the remaining ticks would go on healing and then complete the state a
        // second time. When the timer itself led here, the routine has no work left.
        state4Enum?.Stop();
    }

    private static void ChangeGoalLabel(string term) => EventBus.BroadcastRequired(GameEvents.ChangeGoalLabel, term);
}
