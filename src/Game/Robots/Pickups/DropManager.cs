/*
 * Listens for destroyed targets and for direct requests to drop, and creates the pickups. A kill
 * passes the first mission's count or a random roll, and CheckDropChances then picks the type.
 * Random and requested drops meet in DropOnce, which allows one per position. DropAmmo and DropDD
 * go straight to SpawnDrop and may be repeated.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Decides what a killed enemy leaves behind.</summary>
public sealed class DropManager : Component
{
    // The first mission drops nothing until this kill, whose pickup its tutorial explains.
    private const int CountDieTargetsForMission1 = 7;

    private const float ChanceToDropSomething = 0.1f;
    private const float HpDropChance = 0.1f;
    private const float DamageDropChance = 0.2f;
    private const float ShieldDropChance = 0.2f;
    private const float SpeedDropChance = 0.2f;
    private const float AmmoDropChance = 0.1f;
    /// <summary>
    /// The chances add up to 0.8, not 1, so they are weights: health takes 0.1 / 0.8, or 12.5
    /// percent of the drops.
    /// </summary>
    private const float SumDropChances = HpDropChance + DamageDropChance + ShieldDropChance + SpeedDropChance + AmmoDropChance;
    private const float DropDDDistance = 10;

    /// <summary>
    /// Positions already served, matched exactly. They stop a kill from dropping twice when a
    /// script also asks for a drop there.
    /// </summary>
    private readonly HashSet<Vector3> alreadyDropped = [];
    private int countDieTargets;
    private bool isMission1;

    public required PickablesHolder pickablesHolder { get; init; }
    public required string dropSound { get; init; }

    /// <summary>
    /// Falls back to the world's origin while there is no robot.
    /// </summary>
    private static Vector3 PlayerPosition => RobotsAssembler.Instance.RobotController?.Node.Position ?? Vector3.Zero;

    /// <summary>
    /// The limits are running sums, 0.1, 0.3, 0.5 and 0.7, tested in order; a roll of 0.35 gives a
    /// shield. A new type needs its chance in the sum and in each later limit.
    /// </summary>
    public static DropType CheckDropChances() => Rng.Range(0, SumDropChances) switch
    {
        <= HpDropChance => DropType.Health,
        <= HpDropChance + DamageDropChance => DropType.DamageBonus,
        <= HpDropChance + DamageDropChance + ShieldDropChance => DropType.Shield,
        <= HpDropChance + DamageDropChance + ShieldDropChance + SpeedDropChance => DropType.MoveSpeedBonus,
        _ => DropType.Ammo,
    };

    public void SpawnDrop(Vector3 position, DropType type)
    {
        // The parent is the effects node, not the dead target. GetItem throws if the table has no
        // row for the type.
        pickablesHolder.GetItem(type).Prefab.Create(position, Quaternion.Identity, EffectsVisualManager.Instance.Node);
        World.Audio.PlayAt(dropSound, position);
    }

    public void DropAmmo() => SpawnDrop(PlayerPosition, DropType.Ammo);

    /// <summary>
    /// The offset follows the world's forward axis, not the way the player faces.
    /// </summary>
    public void DropDD() => SpawnDrop(PlayerPosition + Vector3.Forward * DropDDDistance, DropType.DamageBonus);

    protected override void OnCreated()
    {
        // First, so that the drop is there for a script that the same kill sets off.
        EventBus.Listen<Target>(this, GameEvents.TargetDestroyed, OnTargetDestroyed, first: true);
        EventBus.Listen<Vector3, DropType>(this, GameEvents.NeedToDrop, DropOnce);
    }

    protected override void OnFirstFrame() =>
        isMission1 = World.Scenes.Active.Name == MissionSceneNameRelation.Instance.GetMissionName(1);

    private void OnTargetDestroyed(Target target)
    {
        var position = target.Node.Position;
        // Targets without an NPController neither drop anything nor add to the first mission's
        // count.
        if (alreadyDropped.Contains(position) || target.Get<NPController>() is null)
            return;

        // Once the count reaches seven this branch is closed, so the eighth kill is the first to
        // roll at random.
        if (isMission1 && countDieTargets < CountDieTargetsForMission1)
        {
            if (++countDieTargets == CountDieTargetsForMission1)
                SpawnDrop(position, DropType.DamageBonus);
        }
        else if (Rng.Value <= ChanceToDropSomething)
        {
            DropOnce(position, CheckDropChances());
        }
    }

    private void DropOnce(Vector3 position, DropType type)
    {
        // Add returns false for a known position, so the test and the record are one step.
        if (alreadyDropped.Add(position))
            SpawnDrop(position, type);
    }
}
