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

    /// <summary>Shown where a hidden target appears.</summary>
    public Template? arrivalEffect { get; init; }

    public void ActivateGoal() => Run(Reveal());

    /// <summary>The developer's shortcut through the goal. A fault stops it, and the mission goes on.</summary>
    public void KillAllTargets()
    {
        try
        {
            Casualties.KillAll(enemiesTarget);
        }
        catch (Exception fault)
        {
            Log.Error($"KillAllTargets error: {fault.Message}");
        }
    }

    internal override void Begin(GoalTracker tracker)
    {
        ActivateGoal();
        tracker.NeedToKill = enemiesTarget.Count;
        tracker.KillCount = enemiesTarget.Count;
        if (ShowArrowsToAll)
            tracker.Arrows.PointAt(enemiesTarget);
        tracker.CechKillListKillAll();
    }

    protected override void OnCreated()
    {
        // A target takes its health when it is first switched on, but the hidden ones must count as alive before that.
        foreach (var target in enemiesTarget.Where(target => !target.Node.IsActive && target.hp == 0))
            target.hp = target.MaxHp;
    }

    private IEnumerable<Wait> Reveal()
    {
        foreach (var target in enemiesTarget.ToArray())
        {
            if (target.Exists() && !target.Node.IsActive)
            {
                yield return Wait.Seconds(SecondsBetweenReveals);
                target.Node.IsActive = true;
                if (arrivalEffect is not null)
                    LevelEffects.Show(arrivalEffect, target.Node.Position);
                EventBus.Broadcast(GameEvents.TargetSpawned, target, target.Node.Tag);
            }

            if (Casualties.IsAlive(target) && target is SpawnerTarget
                && target.Get<SpawnerController>() is { CanSpawn: false } building)
                building.StartSpawn(null);
        }
    }
}
