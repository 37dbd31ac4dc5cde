/*
 * Sends looping waves at a target that must outlive the tracker's countdown. Begin links
 * OnMainTargetDie to the tracker, and the bus listener raises it when the defended target is
 * destroyed, which counts as a loss. If time runs out first, the tracker calls End and then
 * HandOverSurvivors, which can turn the attackers still alive into a kill-all goal.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Keep a target alive until the countdown ends.</summary>
public sealed class DefendGoalBehaviour : SpawningGoalBehaviour
{
    private const float SecondChanceHealthShare = 0.3f;

    public event Action<Node>? OnMainTargetDie;

    public override GoalType GoalType => GoalType.DefendPoint;

    public DefenceTarget? defenceTarget { get; set; }
    public int loopStartWaveIndex { get; init; }

    /// <summary>The goal that takes over the attackers who are still alive at the end.</summary>
    public KillAllGoalBehaviour? killSubGoal { get; init; }

    public bool isKillAfterCompleteGoal { get; init; }
    public Node? Pointer { get; init; }

    public void Activate()
    {
        Log.Debug("Activate");
        defenceTarget?.Enabled = true;
    }

    public void Deactivate()
    {
        Log.Debug("Deactivate");
        defenceTarget?.Enabled = false;
    }

    public void Heal(float newHp) => defenceTarget?.Heal(newHp);

    internal override void HideMarkers() => Pointer?.IsActive = false;

    internal override void Begin(GoalTracker tracker)
    {
        Pointer?.IsActive = true;
        tracker.selectTarget = defenceTarget;
        spawner.StartSpawn(null, loop: true, defenceTarget?.TargetPoint, loopStartWaveIndex);
        OnMainTargetDie += tracker.OnMainTargetDie;
        Activate();
    }

    internal override void End(GoalTracker tracker)
    {
        base.End(tracker);
        Deactivate();
        OnMainTargetDie -= tracker.OnMainTargetDie;
        // The tracker calls HandOverSurvivors after End, so attackers killed here are not counted
        // as survivors there.
        if (isKillAfterCompleteGoal)
            spawner.KillAllAliveUnits();
    }

    internal override void GiveSecondChance(GoalTracker tracker)
    {
        if (!defenceTarget.Exists())
            return;
        foreach (var collider in defenceTarget.Node.AllInChildren<Collider>())
            collider.Enabled = true;
        // Asks for 30 percent of full health: a target with MaxHp 1000 gets Heal(300).
        Heal(defenceTarget.MaxHp * SecondChanceHealthShare);
    }

    /// <summary>Gives the surviving attackers and this goal's closing steps to the sub-goal; null when none is needed.</summary>
    internal KillAllGoalBehaviour? HandOverSurvivors()
    {
        if (killSubGoal is null || Casualties.CountAlive(spawner.unitsAlive) == 0)
            return null;
        killSubGoal.enemiesTarget = spawner.unitsAlive;
        // After a handover the tracker skips this goal's closing scripts, so they are appended to
        // the sub-goal's own and run once the survivors are dead.
        killSubGoal.OnCompliteActionScripts.AddRange(OnCompliteActionScripts);
        return killSubGoal;
    }

    protected override void OnCreated() => EventBus.Listen<Target>(this, GameEvents.TargetDestroyed, OnTargetDestroyed);

    private void OnTargetDestroyed(Target target)
    {
        if (target == defenceTarget)
            OnMainTargetDie?.Invoke(target.TargetPoint);
    }
}
