/*
 * Scans the alarms log and fails at the first alarm that lies within the radius of AfterImage and
 * is still being answered.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Holds unless robots are already answering an alarm near the same place.</summary>
public sealed class AlarmCanBeRaised : TreeTask
{
    public Shared<Vector3> AfterImage { get; init; } = new();
    public float AllowedRepetedAlarmRadius { get; init; }

    protected override TickStatus OnTick()
    {
        // Squared to match DistanceSquared; a radius of zero blocks nothing.
        var limit = AllowedRepetedAlarmRadius * AllowedRepetedAlarmRadius;
        foreach (var alarm in GameController.AlarmsLog)
        {
            if (Vector3.DistanceSquared(alarm.Position, AfterImage.Value) < limit && alarm.IsAnswered)
                return TickStatus.Failure;
        }

        return TickStatus.Success;
    }
}
