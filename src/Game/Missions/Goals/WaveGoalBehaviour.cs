namespace Cinderframe.Game.Missions;

/// <summary>Clear every wave or, with a countdown, outlast waves that never end.</summary>
public sealed class WaveGoalBehaviour : SpawningGoalBehaviour
{
    public override GoalType GoalType => GoalType.WaveClear;

    internal override void Begin(GoalTracker tracker)
    {
        spawner.StartSpawn(tracker.player, loop: IsTimed, 0);
        if (!IsTimed)
            spawner.CompliteAction += tracker.OnComplite;
        tracker.ActivSpawner = spawner;
    }

    internal override void End(GoalTracker tracker)
    {
        spawner.CompliteAction -= tracker.OnComplite;
        base.End(tracker);
    }
}
