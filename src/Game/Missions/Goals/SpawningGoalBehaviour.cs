namespace Cinderframe.Game.Missions;

/// <summary>A goal during which a spawner sends enemies.</summary>
public abstract class SpawningGoalBehaviour : GoalBehaviour
{
    public required EnemiesSpawner spawner { get; init; }

    internal override void End(GoalTracker tracker)
    {
        spawner.StopSpawn();
        base.End(tracker);
    }
}
