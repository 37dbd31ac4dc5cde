/*
 * Remembers its place in the route between ticks and writes the node there into MoveTarget,
 * leaving the walk to other tasks; an empty route fails and changes nothing.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Steps to the next point of the robot's patrol route: round and round, or there and back.</summary>
public sealed class PickNextMovePoint : EnemyTask
{
    private int index = -1;
    private bool forwards = true;

    public Shared<Node> MoveTarget { get; init; } = new();
    public Shared<bool> ZigZag { get; init; } = new();

    protected override TickStatus OnTick()
    {
        var route = Robot.PatrolPoints;
        if (route.Count == 0)
            return TickStatus.Failure;
        index = Next(route.Count);
        MoveTarget.Value = route[index];
        return TickStatus.Success;
    }

    private int Next(int count)
    {
        if (index < 0 || index >= count || count == 1)
            return 0;
        if (!ZigZag.Value)
            return (index + 1) % count;
        // Turns round at either end: three points are visited as 0, 1, 2, 1, 0.
        forwards = index == 0 || (forwards && index < count - 1);
        return forwards ? index + 1 : index - 1;
    }
}
