namespace Cinderframe.Game.Missions;

/// <summary>Destroy every listed target. Those that are switched off appear when the goal starts.</summary>
public sealed class KillAllGoalBehaviour : GoalBehaviour
{
    private const float SecondsBetweenReveals = 0.1f;

    public override GoalType GoalType => GoalType.KillAll;

    public List<Target> enemiesTarget { get; set; } = [];
    public bool ShowArrowsToAll { get; init; }

    /// <summary>Arrows point to the survivors once exactly this many are left.</summary>
    public int ShowArrowsOnAlmostComplete { get; init; }

    public void ActivateGoal() => Run(Reveal());

    public void KillAllTargets() => Casualties.KillAll(enemiesTarget);

    internal override void Begin(GoalTracker tracker)
    {
        ActivateGoal();
        tracker.NeedToKill = enemiesTarget.Count;
        tracker.KillCount = enemiesTarget.Count;
        if (ShowArrowsToAll)
            tracker.Arrows.PointAt(enemiesTarget);
        tracker.CechKillListKillAll();
    }

    private IEnumerable<Wait> Reveal()
    {
        foreach (var target in enemiesTarget.ToArray())
        {
            if (target.Exists() && !target.Node.IsActive)
            {
                yield return Wait.Seconds(SecondsBetweenReveals);
                target.Node.IsActive = true;
                EventBus.Broadcast(GameEvents.TargetSpawned, target, target.Node.Tag);
            }

            if (Casualties.IsAlive(target) && target is SpawnerTarget
                && target.Get<SpawnerController>() is { CanSpawn: false } building)
                building.StartSpawn(null);
        }
    }
}
