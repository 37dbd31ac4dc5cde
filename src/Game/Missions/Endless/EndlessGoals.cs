/*
 * Draws the endless level's goals at random and appends them to the list it is given. SetNextGoals
 * picks a kind, fills that kind's spawner with waves from WaveCreator and adds the walk and the
 * fight. Advance raises the difficulty after a win, clears the field and draws the next pair. The
 * behaviours are reused from pair to pair, and their spawn points must be filled before a draw,
 * which MapCreator sees to.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Makes up the endless level's goals, a pair at a time: a walk to a room, and the fight in it.</summary>
public sealed class EndlessGoals : Component
{
    private const float minTimeBetweenUnits = 1.1f;
    private const float maxTimeBetweenUnits = 7.1f;
    private const float minTimeBetweenWave = 10;
    private const float maxTimeBetweenWave = 20;
    private const int minCountUnitsInWave = 10;
    private const int maxCountUnitsInWave = 20;
    private const float minAliveTime = 70;
    private const float maxAliveTime = 120;
    private const float minStayZoneTime = 30;
    private const float maxStayZoneTime = 60;
    private const int minCountWave = 4;
    private const int maxCountWave = 7;
    private const int minCountUniqueEnemyTypes = 2;
    private const int maxCountUniqueEnemyTypes = 6;
    private const int GoalsBetweenRestocks = 4;

    /// <summary>
    /// SetNextGoals draws from these kinds alone, so a kind added here needs a case in its switch,
    /// or the draw adds no goals.
    /// </summary>
    private static readonly InfinityGoalType[] Kinds =
        [InfinityGoalType.AliveAtTime, InfinityGoalType.StayZone, InfinityGoalType.WaveClear];

    /// <summary>
    /// A type listed twice is likelier to be drawn, but counts once towards the number of different
    /// types.
    /// </summary>
    public List<EnemyType> units { get; init; } =
    [
        EnemyType.ACS_Blaster, EnemyType.ACS_Cannon, EnemyType.ACS_Gatling, EnemyType.ACS_Gauss,
        EnemyType.ACS_NoGun, EnemyType.ACS_Rockets, EnemyType.ACS_Shotgun,
    ];

    public required WaveGoalBehaviour waveGoal { get; init; }
    public required WaveGoalBehaviour aliveGoal { get; init; }
    public required CaptureGoalBehaviour zoneGoal { get; init; }
    public required DefendGoalBehaviour defendGoal { get; init; }
    public required MoveToPointGoalBehaviour moveWaveGoal { get; init; }
    public required MoveToPointGoalBehaviour moveAliveGoal { get; init; }
    public required MoveToPointGoalBehaviour moveZoneGoal { get; init; }
    public required MoveToPointGoalBehaviour moveDefendGoal { get; init; }

    public InfinityGoalType infinityGoalType { get; private set; }

    /// <summary>
    /// Builds the waves without touching a spawner. A larger unitsTimeModifer stretches the gaps
    /// between units, and a larger countUnitsModifer makes the waves bigger.
    /// </summary>
    public static List<WaveItem> WaveCreator(
        int countWave, List<EnemyType> enemys, int countPositions, float unitsTimeModifer, float countUnitsModifer)
    {
        var waves = new List<WaveItem>();
        for (var i = 0; i < countWave; i++)
        {
            // The first wave starts without delay, so the fight begins as soon as its spawner
            // does.
            var wave = new WaveItem { TimeToStartWave = i == 0 ? 0 : Rng.Range(minTimeBetweenWave, maxTimeBetweenWave) };
            // The cast drops the fraction: a draw of 13 at a modifier of 0.4 gives 5.2, hence 5
            // units.
            var count = (int)(Rng.Range(minCountUnitsInWave, maxCountUnitsInWave) * countUnitsModifer);
            for (var j = 0; j < count; j++)
            {
                // The first unit of a wave has no delay. At a modifier of 1.3 the others get
                // between 1.43 and 9.23.
                wave.units.Add(new UnitItem
                {
                    unitType = Utilities.GetRandomValue(enemys, false),
                    positionIndex = Rng.Range(0, countPositions),
                    delayTime = j == 0 ? 0 : Rng.Range(minTimeBetweenUnits, maxTimeBetweenUnits) * unitsTimeModifer,
                });
            }

            waves.Add(wave);
        }

        return waves;
    }

    public void SetNextGoals(List<Goal> goals)
    {
        // Goals come in pairs, so a list that only grows restocks at 4, 8 and 12 goals, after
        // every second fight. The test for an empty list is needed because 0 % 4 is also 0.
        if (goals.Count > 0 && goals.Count % GoalsBetweenRestocks == 0)
            EventBus.Broadcast(GoalTracker.RespawnBoxes);

        // Leaving out the last kind prevents the same fight twice running. The first draw starts
        // from None and so has all three to choose from.
        infinityGoalType = Utilities.GetRandomValue(Kinds.Where(kind => kind != infinityGoalType).ToList(), false);
        var countWave = Rng.Range(minCountWave, maxCountWave);
        var enemies = DrawEnemyTypes();
        switch (infinityGoalType)
        {
            case InfinityGoalType.WaveClear:
                // This fight gets fewer units at a slower pace than the others: a draw of 10
                // shrinks to between 4 and 7.
                Add(moveWaveGoal, waveGoal, slowness: Rng.Range(1.01f, 1.31f), strength: Rng.Range(0.4f, 0.7f));
                break;
            case InfinityGoalType.StayZone:
                zoneGoal.Time = Rng.Range(minStayZoneTime, maxStayZoneTime);
                Add(moveZoneGoal, zoneGoal, slowness: Rng.Range(1.01f, 1.51f), strength: 1);
                break;
            case InfinityGoalType.AliveAtTime:
                aliveGoal.Time = Rng.Range(minAliveTime, maxAliveTime);
                Add(moveAliveGoal, aliveGoal, slowness: 1, strength: 1);
                break;
        }

        // Uses the wave count and enemy types drawn above. The walk is added before the fight, so
        // that the player is led to the room first.
        void Add(MoveToPointGoalBehaviour walk, SpawningGoalBehaviour fight, float slowness, float strength)
        {
            fight.spawner.waves = WaveCreator(countWave, enemies, fight.spawner.spawnPoints.Count, slowness, strength);
            goals.Add(new Goal(walk));
            goals.Add(new Goal(fight));
        }
    }

    /// <summary>Clears the field after a won fight and lines up a harder one.</summary>
    internal void Advance(GoalBehaviour won, List<Goal> goals)
    {
        // Raised before the next pair is drawn. MapCreator sets it to 0, so after three wins it
        // stands at three times modificatorPerLevel.
        ScalerData.infinityScaler += ScalerData.modificatorPerLevel;
        (won as SpawningGoalBehaviour)?.spawner.KillAllAliveUnits();
        SetNextGoals(goals);
    }

    internal void HideMarkers()
    {
        GoalBehaviour[] marked = [moveWaveGoal, moveDefendGoal, moveZoneGoal, moveAliveGoal, zoneGoal, defendGoal];
        foreach (var goal in marked)
            goal.HideMarkers();
    }

    private List<EnemyType> DrawEnemyTypes()
    {
        // The cap keeps the loop below finite: with 3 different types in units and a draw of 5, it
        // could never collect a fifth.
        var wanted = Math.Min(Rng.Range(minCountUniqueEnemyTypes, maxCountUniqueEnemyTypes), units.Distinct().Count());
        var drawn = new List<EnemyType>();
        while (drawn.Count < wanted)
        {
            // Repeats are thrown away and drawn again, so the result holds different types only.
            var type = Utilities.GetRandomValue(units, false);
            if (!drawn.Contains(type))
                drawn.Add(type);
        }

        return drawn;
    }
}
