namespace Cinderframe.Platform.Navigation;

/// <summary>Steps all agents together, so that they step aside for each other and do not stand in one another.</summary>
internal sealed class Crowd
{
    private const int FramesBetweenReviews = 15;
    private const float LookAhead = 2;

    /// <summary>The share of an overlap that is undone each second.</summary>
    private const float Firmness = 30;

    private readonly List<NavAgent> agents = [];
    private Member[] members = new Member[32];
    private float[] sweep = new float[32];
    private int frame;

    public void Add(NavAgent agent) => agents.Add(agent);

    public void Remove(NavAgent agent) => agents.Remove(agent);

    public void Step(float seconds)
    {
        frame++;
        if (members.Length < agents.Count)
        {
            members = new Member[agents.Count * 2];
            sweep = new float[members.Length];
        }

        var count = 0;
        var widest = 0f;
        foreach (var agent in agents)
        {
            if (!agent.Settle())
                continue;
            agent.Steer(seconds, (frame + count) % FramesBetweenReviews == 0);
            widest = MathF.Max(widest, agent.Radius);
            sweep[count] = agent.Position.X;
            members[count++] = new Member(agent);
        }

        // Sorted along one axis, each agent need only meet the few that follow it closely.
        Array.Sort(sweep, members, 0, count);
        for (var i = 0; i < count; i++)
        {
            var limit = sweep[i] + members[i].Radius + widest + LookAhead;
            for (var j = i + 1; j < count && sweep[j] < limit; j++)
                Meet(ref members[i], ref members[j]);
        }

        foreach (ref var member in members.AsSpan(0, count))
        {
            var velocity = Vector3.ClampLength((member.Desired + member.Swerve).AtHeight(0), member.Desired.Length());
            member.Agent.Advance(velocity.OnFloor, member.Overlap * MathF.Min(1, Firmness * seconds), seconds);
        }

        Array.Clear(members, 0, count);
    }

    private static void Meet(ref Member a, ref Member b)
    {
        var between = b.Position - a.Position;
        var range = a.Radius + b.Radius + LookAhead;
        if (between.LengthSquared() >= range * range)
            return;

        var distance = between.Length();
        var towards = distance > 0 ? between / distance : Vector2.UnitX;
        var gap = distance - a.Radius - b.Radius;
        var (aYields, bYields) = (a.YieldsTo(b), b.YieldsTo(a));
        if (gap < 0)
        {
            var overlap = towards * gap * (aYields && bYields ? 0.5f : 1);
            a.Overlap += aYields ? overlap : Vector2.Zero;
            b.Overlap -= bYields ? overlap : Vector2.Zero;
        }

        var urgency = Maths.Clamp01(1 - gap / LookAhead);
        a.SwerveFrom(b, towards, urgency);
        b.SwerveFrom(a, -towards, urgency);
    }

    // A dense crowd meets many pairs, so what a meeting reads is copied here rather than looked up on the agents.
    private struct Member(NavAgent agent)
    {
        public readonly NavAgent Agent = agent;
        public readonly Vector2 Position = agent.Position;
        public readonly Vector2 Desired = agent.DesiredVelocity.OnFloor;
        public readonly float Radius = agent.Radius;
        public readonly int Priority = agent.AvoidancePriority;
        public readonly bool Avoids = agent.AvoidsOthers;
        public readonly bool CanMove = agent.Speed > 0;
        public Vector2 Swerve;
        public Vector2 Overlap;

        public readonly bool YieldsTo(in Member other) =>
            Avoids && CanMove && (Priority >= other.Priority || !other.CanMove);

        // Part of the speed at which it closes in becomes a sidestep, to the side that it already leans to.
        public void SwerveFrom(in Member other, Vector2 towards, float urgency)
        {
            var closing = MathF.Min(Vector2.Dot(Desired, towards), Vector2.Dot(Desired - other.Desired, towards));
            if (closing <= 0 || !Avoids)
                return;
            var left = new Vector2(-towards.Y, towards.X);
            var side = Vector2.Dot(Desired - other.Desired, left) > 0 ? left : -left;

            // Against one that stands still, a wall on that side would hold it for good, so it goes round the far side. One that
            // moves is passed as ever, which spares a crowd two tests of the walkable area for each pair.
            var passing = Radius + other.Radius;
            if (other.Desired == Vector2.Zero && !other.Agent.HasRoomBeside(side * passing)
                && other.Agent.HasRoomBeside(-side * passing))
                side = -side;
            Swerve += (side - towards * urgency) * closing * urgency;
        }
    }
}
