/*
 * Turns an errand into one push of the move stick per call of Act. Surroundings must have looked
 * and the gunner must have acted first, since the driver reads the dangers, the enemies in sight
 * and the gunner's mark. WayTo finds the direction along the navigation path, and Choose bends it
 * for walls, hazards and the fight unless IsResolved says to push straight on. The heading is kept
 * between calls to damp wavering, and the single path object is overwritten by each search.
 */
namespace Cinderframe.Workbench;

/// <summary>Works the move stick: weighs a ring of directions against the errand, the fight and the ground.</summary>
public sealed class Driver(World world, Pad pad, Surroundings surroundings, Attention attention)
{
    private const int Directions = 16;
    private const float LookAhead = 3;
    private const float CornerReached = 0.7f;
    private const float CloseEnough = 3.5f;
    private const float PersonalSpace = 8;

    private const float RangeWeight = 0.9f;
    private const float CirclingWeight = 0.8f;
    private const float SightWeight = 0.7f;
    private const float CrowdingWeight = 1.5f;
    private const float SteadinessWeight = 0.35f;
    private const float WallPenalty = 2;
    private const float DangerPenalty = 6;

    /// <summary>After so many seconds without getting anywhere, it takes the hazard or forces the issue.</summary>
    private const float Patience = 6;

    /// <summary>
    /// Distance from the landmark that counts as getting somewhere.
    /// </summary>
    private const float Headway = 8;
    private const float SecondsOfResolve = 3;

    private readonly NavPath path = new();
    private Vector3 heading;
    private Vector3 landmark;
    private float lastHeadway;
    private float resolveUntil;
    private float lastStrength;

    public void Act(PlayerController player, Errand errand, Gunner gunner)
    {
        var position = player.Node.Position;
        var way = (errand.Place - position).Flat.Length() > errand.Radius ? WayTo(position, errand.Place) : Vector3.Zero;
        // IsResolved is asked only when there is a way to go, so its patience is not updated while
        // the errand's place is within its radius.
        heading = way != Vector3.Zero && IsResolved(position, gunner) ? way : Choose(player, way, errand.Urgency, gunner);
        var canLinger = gunner.Mark is not null && errand.Urgency < Errand.Pressing;
        if (canLinger && attention.IsOnTheGuns() && !surroundings.IsDangerous(position))
            heading = Vector3.Zero;
        pad.Walk(heading);

        var strength = player.MyTarget.HP;
        // Taps when HP fell since the last call and the ground 6 units ahead is free of danger.
        // The first call compares with 0, so it cannot tap.
        if (strength < lastStrength && heading != Vector3.Zero && !surroundings.IsDangerous(position + heading * LookAhead * 2))
            pad.Tap(PadButton.LeftTrigger);

        lastStrength = strength;
    }

    private Vector3 WayTo(Vector3 position, Vector3 place)
    {
        // CanReach leaves its route in path, so success needs no second search. On failure the
        // door search has overwritten path, and the route must be found anew.
        if (!CanReach(position, place))
            world.Navigation.FindPath(position, DoorTowards(position, place) ?? place, path);

        foreach (var corner in path.Corners)
        {
            // Corners closer than 0.7 count as passed; without this the robot would steer at the
            // point it stands on.
            if ((corner - position).Flat.Length() > CornerReached)
                return (corner - position).Flat.Normalized;
        }

        return (place - position).Flat.Normalized;
    }

    /// <summary>Of the shut doors that it can walk up to and open, the one nearest to a place that is cut off.</summary>
    private Vector3? DoorTowards(Vector3 position, Vector3 place)
    {
        Vector3? best = null;
        foreach (var sensor in surroundings.DoorSensors)
        {
            var door = sensor.Node.Position;
            // Nearness to the goal is tested first, so the path search runs only for doors that
            // would improve on the best.
            if ((best is null || Vector3.Distance(door, place) < Vector3.Distance(best.Value, place)) && CanReach(position, door))
                best = door;
        }

        return best;
    }

    /// <summary>
    /// A route that stops short still yields a path, so its last corner must lie within 3.5 of the
    /// place.
    /// </summary>
    private bool CanReach(Vector3 position, Vector3 place) =>
        world.Navigation.FindPath(position, place, path) && (path.Corners[^1] - place).Flat.Length() < CloseEnough;

    private bool IsResolved(Vector3 position, Gunner gunner)
    {
        var now = world.Clock.Time;
        // Moving over 8 units or a hit within the last second restarts the wait. If neither
        // happens from time 10 on, resolve begins just after 16, lasts 3 s, and can begin again
        // only after 22.
        if (Vector3.Distance(position, landmark) > Headway || now - gunner.LastHitTime < 1)
            (landmark, lastHeadway) = (position, now);
        else if (now - lastHeadway > Patience)
            (resolveUntil, lastHeadway) = (now + SecondsOfResolve, now);

        return now < resolveUntil;
    }

    private Vector3 Choose(PlayerController player, Vector3 way, float urgency, Gunner gunner)
    {
        var position = player.Node.Position;
        // With no mark and no danger here or 3 units ahead, the way is taken as it is, even if it
        // is zero.
        if (gunner.Mark is null && !surroundings.IsDangerous(position) && !surroundings.IsDangerous(position + way * LookAhead))
            return way;

        var (best, bestScore) = (Vector3.Zero, float.MinValue);
        for (var i = 0; i < Directions; i++)
        {
            var direction = Quaternion.Euler(0, i * 360f / Directions, 0) * Vector3.Forward;
            world.Navigation.CastLine(position, position + direction * LookAhead, out var end);
            // A clear line of 3 units costs nothing, a wall at 1.5 costs 1, and one right in front
            // costs 2.
            var score = urgency * Vector3.Dot(direction, way)
                + SteadinessWeight * Vector3.Dot(direction, heading)
                - WallPenalty * (1 - (end - position).Flat.Length() / LookAhead)
                - (surroundings.IsDangerous(end) ? DangerPenalty : 0)
                + FightScore(player, direction, end, gunner);
            if (score > bestScore)
                (best, bestScore) = (direction, score);
        }

        return best;
    }

    private float FightScore(PlayerController player, Vector3 direction, Vector3 end, Gunner gunner)
    {
        if (gunner.Mark is not { } mark)
            return 0;

        var offset = (mark.Node.Position - player.Node.Position).Flat;
        var closing = Vector3.Dot(direction, offset.Normalized);
        // At the best range the first term is 0 and sidestepping wins with 0.8. From 3 units too
        // far, heading straight in gains 0.9; from 3 too near, it loses 0.9.
        var score = RangeWeight * closing * Maths.Clamp((offset.Length() - gunner.BestRange) / LookAhead, -1, 1)
            + CirclingWeight * (1 - MathF.Abs(closing))
            + (surroundings.CanSee(end.WithY(player.TargetPoint.Position.Y), mark) ? SightWeight : 0);
        // Adds up over the enemies: one 4 units from the end point takes off 0.75, one at 8 or
        // more nothing.
        foreach (var enemy in surroundings.InSight)
            score -= CrowdingWeight * Maths.InverseLerp(PersonalSpace, 0, (enemy.Node.Position - end).Flat.Length());

        return score;
    }
}
