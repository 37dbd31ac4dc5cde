/*
 * Works over several ticks: an idle neighbour in range starts the warning, and a later tick on
 * which the timer exceeds TimeToRaiseAlarm raises the alarm. Raise gathers the neighbours afresh,
 * enlists those on the robot's own side and logs the alarm for AlarmCanBeRaised to find.
 */
namespace Cinderframe.Game.Robots;

/// <summary>After a warning, calls idle neighbours to where the enemy was seen. Runs on while there are none.</summary>
public sealed class RaiseAlarm : EnemyTask
{
    private readonly List<Collider> nearby = [];
    private readonly List<NPController> idle = [];
    private float timer;
    private bool isAlarmPrepare;

    public Shared<Vector3> AfterImage { get; init; } = new();
    public float TimeToRaiseAlarm { get; init; }

    protected override TickStatus OnTick()
    {
        timer += Clock.Delta;
        // Losing the seen point fails the task even when the warning is already showing.
        if (AfterImage.Value.IsNoPoint)
            return Finish(TickStatus.Failure);

        if (isAlarmPrepare && timer > TimeToRaiseAlarm)
        {
            Raise();
            return Finish(TickStatus.Success);
        }

        if (!isAlarmPrepare && IdleNeighbours().Count > 0)
        {
            isAlarmPrepare = true;
            Robot.HpController?.ShowAlarm(TimeToRaiseAlarm);
        }

        return TickStatus.Running;
    }

    protected override void OnAbort()
    {
        timer = 0;
        if (isAlarmPrepare)
            Robot.HpController?.CancelAlarm();
    }

    private TickStatus Finish(TickStatus status)
    {
        isAlarmPrepare = false;
        timer = 0;
        return status;
    }

    private void Raise()
    {
        EffectsVisualManager.Instance.ShowAlarm(Owner);
        var alarm = new Alarm(AfterImage.Value) { Timestamp = Clock.Time };
        // Asked again because neighbours may have moved or found a target since the warning.
        foreach (var neighbour in IdleNeighbours())
        {
            if (neighbour.MyTarget.Side != Robot.MyTarget.Side)
                continue;
            neighbour.ResetAlarm();
            neighbour.AddAlarm(alarm);
        }

        // An alarm that nobody joined stays out of the log, though the task still succeeds.
        if (alarm.NPCs.Count == 0)
            return;
        GameController.AlarmsLog.Add(alarm);
        EffectsVisualManager.AddAlarm(alarm);
    }

    /// <summary>
    /// Returns the shared list, which the next call clears and refills.
    /// </summary>
    private List<NPController> IdleNeighbours()
    {
        idle.Clear();
        Tree.World.Physics.Overlap(Owner.Position, GameController.AlarmRadius, Sight.Targetables, nearby);
        foreach (var collider in nearby)
        {
            var other = collider.Node.GetInParents<NPController>();
            // A robot with several colliders is found once for each, hence the Contains check.
            if (other is { TargetIsValid: false } && other != Robot && !idle.Contains(other))
                idle.Add(other);
        }

        return idle;
    }
}
