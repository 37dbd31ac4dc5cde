namespace Cinderframe.Game.Robots;

/// <summary>Looks along one direction for a place to run to, by a direct path that does not start towards the danger.</summary>
internal sealed class EscapeRoute
{
    private const float LongestDetour = 1.4f;
    private const float LeastAngleFromDanger = 90;
    private const float SlackAtWall = 2;
    private const float SlackInTheOpen = 1;

    private readonly List<RayHit> walls = [];

    public NavPath Path { get; } = new();
    public Vector3 End { get; private set; }

    /// <summary>Tests the direction that lies the given degrees off straight away.</summary>
    public bool Find(in Search search, float degrees)
    {
        var direction = (Quaternion.AngleAxis(degrees, Vector3.Up) * search.Away).Normalized;
        World.Current.Physics.CastAll(search.Eye, direction, search.Far, Sight.Walls, walls);
        foreach (var wall in walls)
        {
            var roomEnough = wall.Distance - search.Radius > search.Near;
            if (roomEnough && LeadsTo(search, wall.Point - direction * search.Radius, SlackAtWall))
                return true;
        }

        return LeadsTo(search, search.Eye + direction * search.Far, SlackInTheOpen);
    }

    private bool LeadsTo(in Search search, Vector3 wanted, float slack)
    {
        var navigation = World.Current.Navigation;
        if (!navigation.Nearest(wanted.Flat, slack, out var end) || !navigation.FindPath(search.Feet, end, Path))
            return false;
        End = end;
        return Path.Corners is [var first, var second, ..]
            && Vector3.Angle(second - first, -search.Away) >= LeastAngleFromDanger
            && Utilities.PathDistance(Path) <= LongestDetour * Vector3.Distance(search.Feet, end);
    }

    /// <summary>Who is running from where, and how near and how far the place may lie.</summary>
    public readonly record struct Search(Vector3 Feet, Vector3 Eye, Vector3 Away, float Near, float Far, float Radius);
}
