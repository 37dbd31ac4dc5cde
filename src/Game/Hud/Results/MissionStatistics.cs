/*
 * Gathers the figures of the current mission for the result screen and the reward. Kills are
 * counted as targets die, through OnTargetDie, while the other figures are read from the player's
 * robot and the mission timer whenever they are asked for.
 */
namespace Cinderframe.Game.Hud;

/// <summary>How the player has done in this mission so far.</summary>
public sealed class MissionStatistics
{
    private const int SecondsPerMinute = 60;

    private readonly float loadedAt = Clock.Time;

    /// <summary>In the order in which each type was first destroyed.</summary>
    public OrderedDictionary<EnemyType, int> enemiesKilled { get; } = [];

    public int EnemiesKilled => enemiesKilled.Values.Sum();
    /// <summary>
    /// Without a mission timer, these are the seconds since this object was made.
    /// </summary>
    public int ElapsedSeconds => MissionTime.Link?.GetFullTime() ?? (int)(Clock.Time - loadedAt);
    public float DamageTaken => Player?.MyTarget.HPDamageTaken ?? 0;
    public float DistancePassed => Player?.СhassisVisual.DistancePassed ?? 0;
    public IEnumerable<WeaponVisual> Weapons => Player?.Weapons.OfType<WeaponVisual>() ?? [];

    /// <summary>1 when no shot was fired.</summary>
    public float accuracy
    {
        get
        {
            var hits = Weapons.Sum(weapon => weapon.TargetHitCount);
            var shots = Weapons.Sum(weapon => weapon.ShootCount);
            // 3 hits in 4 shots give 0.75. If hits outnumber shots, the share stays at 1.
            return hits < shots ? (float)hits / shots : 1;
        }
    }

    /// <summary>
    /// The division binds before ??, so 1 is the result without mission info, not the divisor.
    /// </summary>
    public float relativeTime => ElapsedSeconds / MissionSceneNameRelation.Instance.GetMissionInfo()?.EstimatedMissionTime ?? 1;

    public float relativeDamage => DamageTaken / Player?.MyTarget.MaxHp ?? 0;

    public PlayerController? Player => RobotsAssembler.InstanceOrNull?.RobotController;

    public static string GetAccuracyString(float share) => $"{Maths.RoundToInt(share * 100)}%";

    public string GetAccuracyString() => GetAccuracyString(accuracy);

    public string GetMissionTimeString() => $"{ElapsedSeconds / SecondsPerMinute}:{ElapsedSeconds % SecondsPerMinute:00}";

    public void OnTargetDie(Target target)
    {
        // Targets without an NPController are not counted.
        if (target.Get<NPController>() is { } enemy)
            enemiesKilled[enemy.EnemyType] = enemiesKilled.GetValueOrDefault(enemy.EnemyType) + 1;
    }
}
