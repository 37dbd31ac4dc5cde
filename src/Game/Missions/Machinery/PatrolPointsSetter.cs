/*
 * Hands one route to all listed enemies on creation, and again whenever SetPatrolPoints is called.
 * An empty route is ignored, so the enemies keep the points they have.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Gives a group of enemies one route to patrol.</summary>
public sealed class PatrolPointsSetter : Component
{
    public List<Node> patrolPointLst { get; init; } = [];
    public List<NPController> controllers { get; init; } = [];

    public void SetPatrolPoints()
    {
        if (patrolPointLst.Count == 0)
            return;
        foreach (var enemy in controllers)
            enemy.PatrolPoints = patrolPointLst;
    }

    protected override void OnCreated() => SetPatrolPoints();
}
