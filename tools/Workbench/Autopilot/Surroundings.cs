/*
 * Gathers what the autopilot may know of the mission. Look rebuilds the enemy lists on each call,
 * but leaves the walk over the whole scene to Survey, which runs at most once per half second of
 * the world's RealTime. Track, CanSee and IsDangerous answer questions in between; before the
 * first Look the lists are empty and no ground counts as dangerous. The public lists are cleared
 * and refilled in place, so whoever holds one sees it change.
 */
namespace Cinderframe.Workbench;

/// <summary>What the screen and the minimap show: enemies, pickups and dangerous ground.</summary>
public sealed class Surroundings(World world)
{
    /// <summary>About as far as the mission camera shows.</summary>
    public const float SightRange = 22;

    private const float MineMargin = 4;
    private const float ShellMargin = 4.5f;
    private const float HazardMargin = 1.8f;
    private const float SecondsBetweenSurveys = 0.5f;

    private static readonly LayerMask Walls = Layers.Mask(Layers.Obstacles);

    private readonly List<Component> components = [];
    private readonly List<Collider> hazards = [];
    /// <summary>
    /// The radius is the distance to keep: a fixed margin for mines and shells, the barrel's own
    /// for barrels.
    /// </summary>
    private readonly List<(Node Node, float Radius)> explosives = [];
    private float nextSurvey;
    /// <summary>
    /// The last choice of Track, shared by its callers whichever list they pass.
    /// </summary>
    private Target? quarry;

    /// <summary>Every living enemy, as the minimap marks them.</summary>
    public List<Target> Enemies { get; } = [];

    /// <summary>Those on the screen that no wall hides.</summary>
    public List<Target> InSight { get; } = [];

    public List<PickableItem> Pickups { get; } = [];

    /// <summary>The volumes that would open a door which is now shut.</summary>
    public List<Watcher> DoorSensors { get; } = [];

    public void Look(PlayerController player)
    {
        Enemies.Clear();
        InSight.Clear();
        foreach (var target in player.PossibleTargets)
        {
            // A null entry fails this pattern too, so the code below needs no check of its own.
            if (target is not { IsDestroyed: false, IsAlive: true, Node.IsActiveInTree: true })
                continue;

            Enemies.Add(target);
            // InSight is thus a subset of Enemies. The distance is tested first, which spares far
            // targets the ray cast.
            if (player.Node.DistanceTo(target.Node) < SightRange && CanSee(player.TargetPoint.Position, target))
                InSight.Add(target);
        }

        if (world.Clock.RealTime >= nextSurvey)
            Survey();
    }

    /// <summary>The nearest of them. Between fights the choice stands, or a detour could change it for ever.</summary>
    public Target? Track(PlayerController player, List<Target> wanted)
    {
        // With nobody in sight, the old quarry stands even if another enemy is now nearer. A
        // fight, its death or its absence from the wanted list brings a new choice.
        if (InSight.Count > 0 || quarry is not { IsAlive: true, Node.IsActiveInTree: true } || !wanted.Contains(quarry))
            quarry = wanted.NearestTo(player.Node, static target => target.IsAlive);

        return quarry;
    }

    /// <summary>
    /// A hit on a collider that belongs to the target itself does not hide it.
    /// </summary>
    public bool CanSee(Vector3 eye, Target target) =>
        !world.Physics.CastLine(eye, target.TargetPoint.Position, Walls, out var hit) || hit.Node.IsWithin(target.Node);

    public bool IsDangerous(Vector3 point)
    {
        foreach (var hazard in hazards)
        {
            // Whether it is running is asked now, so a hazard that has stopped since the survey no
            // longer counts.
            if (hazard.IsRunning && (hazard.ClosestPoint(point) - point).Flat.Length() < HazardMargin)
                return true;
        }

        foreach (var (node, radius) in explosives)
        {
            // The node's position is read now, not at the survey, so a moving one is followed; new
            // ones are missed until the next survey.
            if (node.IsActiveInTree && (node.Position - point).Flat.Length() < radius)
                return true;
        }

        return false;
    }

    private void Survey()
    {
        nextSurvey = world.Clock.RealTime + SecondsBetweenSurveys;
        hazards.Clear();
        explosives.Clear();
        Pickups.Clear();
        DoorSensors.Clear();
        components.Clear();
        foreach (var component in world.Scenes.Active.Root.AllInChildren(includeInactive: false, components))
        {
            // The first matching case wins, and components that match none are ignored.
            switch (component)
            {
                case Hazard hazard when hazard.Node.GetInChildren<Collider>() is { } area:
                    hazards.Add(area);
                    break;
                // A mine whose watcher has the tag "Team2" is not shunned.
                case ExplosionMine { IsAlive: true, visuial.IsActiveInTree: true } mine when mine.watcher.stringTag != "Team2":
                    explosives.Add((mine.Node, MineMargin));
                    break;
                // A barrel joins the list once isTakeDamage is set; until then its surroundings
                // count as harmless.
                case ExplosionBarrel { isTakeDamage: true, root.IsActiveInTree: true } burning:
                    explosives.Add((burning.Node, burning.Radius));
                    break;
                case MortarProjectile { canMove: true } marker:
                    explosives.Add((marker.Node, ShellMargin));
                    break;
                // Doors of the type Close, and below those opened by the goal tracker, are left
                // out, since walking into their sensors is not what opens them.
                case SimpleDoorWatcher { door.isOpen: false, doorType: not DoorType.Close, watcher: { } sensor }:
                    DoorSensors.Add(sensor);
                    break;
                case Door { isOpen: false, openFromGoalTracker: false } shutter:
                    DoorSensors.Add(shutter.watcher);
                    break;
                case PickableItem pickup:
                    Pickups.Add(pickup);
                    break;
            }
        }
    }
}
