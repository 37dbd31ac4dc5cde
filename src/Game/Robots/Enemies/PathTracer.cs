namespace Cinderframe.Game.Robots;

/// <summary>Draws on the floor the way that an enemy is about to walk.</summary>
internal static class PathTracer
{
    private const float WalkingSpeedSquared = 0.1f;
    private const float Height = 0.1f;

    public static bool IsUnderWay(this NavAgent agent) => agent.DesiredVelocity.LengthSquared() > WalkingSpeedSquared;

    public static void DrawPath(LineVisual line, NavAgent? agent)
    {
        line.Points.Clear();
        if (!line.Node.IsActive || agent is not { IsRunning: true, IsStopped: false } || !agent.IsUnderWay())
            return;
        foreach (var corner in agent.Path.Corners)
            line.Points.Add(corner.WithY(Height));
    }
}
