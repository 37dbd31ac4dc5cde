/*
 * Begin shows the point and, if wanted, an arrow; GoalTracker then polls IsReachedAt every frame,
 * and End hides the point through HideMarkers.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Reach a marked point.</summary>
public sealed class MoveToPointGoalBehaviour : GoalBehaviour
{
    public override GoalType GoalType => GoalType.MoveToPoint;

    public bool ShowArrow { get; init; } = true;
    public Node? target { get; set; }

    /// <summary>
    /// Compares squared distances, so the limit of 14 is a radius of about 3.74.
    /// </summary>
    internal bool IsReachedAt(Vector3 position) =>
        target.Exists() && Vector3.DistanceSquared(target.Position, position) < GoalTracker.distanseToTarget;

    internal override void HideMarkers() => target?.IsActive = false;

    internal override void Begin(GoalTracker tracker)
    {
        if (!target.Exists())
            return;
        target.IsActive = true;
        if (ShowArrow)
            tracker.Arrows.PointAt(target);
    }
}
