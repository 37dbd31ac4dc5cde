/*
 * Turns the state of the mission into one destination with a radius and a weight. Choose tries its
 * cases in order and returns at the first that fits: a timed exit, a capture zone, a useful
 * pickup, then the target of the running goal. Guard and Hunt build the errands for defending and
 * for killing. Nothing is stored here, but the lists it reads must have been filled by
 * Surroundings.Look, and the quarry comes from Surroundings.Track, which remembers its last
 * choice.
 */
namespace Cinderframe.Workbench;

/// <summary>Where the autopilot wants to be: within a radius of a place, and how much that counts against the fight.</summary>
public readonly record struct Errand(Vector3 Place, float Radius, float Urgency)
{
    public const float Pressing = 3;

    private const float Leisurely = 0.3f;
    private const float Firm = 1.2f;
    private const float PickupDetour = 14;
    private const float GuardRadius = 10;
    private const float ShareOfZone = 0.6f;
    private const float HealBelow = 0.75f;

    public static Errand Choose(PlayerController player, GoalTracker goals, Surroundings surroundings)
    {
        var goal = goals.IsGoalRunning ? goals.ActiveGoal : null;
        var isFighting = surroundings.InSight.Count > 0;
        if (goal is MoveToPointGoalBehaviour { target: { } exit, IsTimed: true })
            return new Errand(exit.Position, 0, Pressing);
        // A zone of radius 10 gives an errand of radius 6, so the player is sent well inside the
        // rim.
        if (goal is CaptureGoalBehaviour { zone: { } zone })
            return new Errand(zone.Node.Position, zone.radius * ShareOfZone, Firm);
        // Tested after the timed exit and the zone, so a pickup cannot draw the player off either,
        // yet it outranks the goals below even in a fight.
        if (WantedPickup(player, surroundings) is { } pickup)
            return new Errand(pickup.Node.Position, 0, Firm);

        // With no goal running, the last arm gives Hunt no quarry; an unlisted kind of goal hunts
        // among all enemies instead.
        return goal switch
        {
            MoveToPointGoalBehaviour { target: { } beacon } => new Errand(beacon.Position, 0, isFighting ? Leisurely : Firm),
            DefendGoalBehaviour { defenceTarget: { } ward } => Guard(ward, surroundings, isFighting),
            KillAllGoalBehaviour hunt => Hunt(player, surroundings.Track(player, hunt.enemiesTarget), isFighting),
            WaveGoalBehaviour waves => Hunt(player, surroundings.Track(player, waves.spawner.unitsAlive), isFighting),
            _ => Hunt(player, goal is null ? null : surroundings.Track(player, surroundings.Enemies), isFighting),
        };
    }

    /// <summary>
    /// The raider is the enemy nearest to the ward, not to the player. It is met only outside a
    /// fight and within sight range of the ward.
    /// </summary>
    private static Errand Guard(Target ward, Surroundings surroundings, bool isFighting) =>
        !isFighting && surroundings.Enemies.NearestTo(ward.Node) is { } raider
        && ward.Node.DistanceTo(raider.Node) < Surroundings.SightRange
            ? new Errand(raider.Node.Position, 0, Firm)
            : new Errand(ward.Node.Position, GuardRadius, Firm);

    /// <summary>
    /// Without a quarry the errand is the player's own place, with a boundless radius and no
    /// urgency, so any position satisfies it.
    /// </summary>
    private static Errand Hunt(PlayerController player, Target? quarry, bool isFighting) =>
        quarry is not null
            ? new Errand(quarry.Node.Position, 0, isFighting ? Leisurely : Firm)
            : new Errand(player.Node.Position, float.MaxValue, 0);

    private static PickableItem? WantedPickup(PlayerController player, Surroundings surroundings) =>
        surroundings.Pickups.NearestTo(player.Node, pickup =>
            player.Node.DistanceTo(pickup.Node) < PickupDetour
            && IsOfUse(pickup, player)
            && !surroundings.IsDangerous(pickup.Node.Position)
            && !player.World.Navigation.CastLine(player.Node.Position, pickup.Node.Position, out _));

    /// <summary>
    /// With 100 full health, a health pickup is wanted below 75. One weapon short of ammunition is
    /// enough; empty mounts and energy weapons do not match.
    /// </summary>
    private static bool IsOfUse(PickableItem pickup, PlayerController player) => pickup switch
    {
        HealthPickable => player.MyTarget.HP < player.MyTarget.MaxHp * HealBelow,
        ShieldPickable => player.MyTarget.Shield < player.MyTarget.ShieldStats.MaxShield / 2,
        AmmoPickable => Array.Exists(player.Weapons, static weapon =>
            weapon is { MyStats.DamageType: not DamageType.Energy } && weapon.Ammo.AmmoLeft < weapon.Ammo.MaxAmmo * HealBelow),
        _ => true,
    };
}
