/*
 * Begin starts looping spawns, arms the tracker's countdown and ties the zone's capture event to a
 * loss. End drops that link and stops the spawner through the base class, which also calls
 * HideMarkers and so deactivates the zone.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Hold a zone until the countdown ends.</summary>
public sealed class CaptureGoalBehaviour : SpawningGoalBehaviour
{
    private const float ShortestHold = 1;

    public override GoalType GoalType => GoalType.CapturePoint;

    public StayZoneWithTimer? zone { get; set; }

    internal override void HideMarkers() => zone?.Deactivate();

    internal override void Begin(GoalTracker tracker)
    {
        spawner.StartSpawn(tracker.player, loop: true, 0);
        // The tracker only counts down from above 0, so a goal left at -100 is given 1 second.
        if (Time <= 0)
            Time = ShortestHold;
        tracker.Timer = Time;
        zone?.EnemyCaptureAction += tracker.OnMainTargetDie;
        zone?.Activate(tracker.player);
        tracker.stayZoneWithTimer = zone;
    }

    internal override void End(GoalTracker tracker)
    {
        base.End(tracker);
        zone?.EnemyCaptureAction -= tracker.OnMainTargetDie;
    }

    internal override void GiveSecondChance(GoalTracker tracker)
    {
        zone?.SubTimer = 0;
        zone?.Activate(tracker.player);
    }
}
