/*
 * Plays a list of waves in a routine. StartSpawn resets the state and runs SendWaves, which hands
 * each wave to SendWave; that counts down before the wave and before each unit, then calls
 * SpawnEnemy. A new unit gets its orders at once but is set active only after the frame. Deaths
 * arrive over the event bus: one that leaves unitsAlive empty shortens the countdowns and, once a
 * run without a loop has created its last unit, raises CompliteAction.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Sends waves of enemies from its spawn points and keeps count of the living.</summary>
public sealed class EnemiesSpawner : Component
{
    public const int AnyPoint = -1;

    /// <summary>
    /// Units spawned since the last WakeNewborn, which sets them active and empties the list.
    /// </summary>
    private readonly List<Node> newborn = [];
    private Routine? enumerator;
    private Node? mainTarget;
    private bool isLoop;
    /// <summary>
    /// The wave to return to after the last one. An index outside the list ends the run after one
    /// pass.
    /// </summary>
    private int loppStartIndex;

    public event Action<List<Target>>? CompliteAction;

    public List<Node> spawnPoints { get; init; } = [];
    public List<WaveItem> waves { get; set; } = [];

    /// <summary>With no unit alive, a wave keeps the player waiting no longer than this.</summary>
    public float minTimeBetweenWaves { get; init; } = 3;

    /// <summary>With no unit alive, a unit keeps the player waiting no longer than this.</summary>
    public float minTimeBetweenUnits { get; init; } = 1;

    public required NPCDetection moveToTargetDetection { get; init; }
    public float R1 { get; init; } = 60;
    public float R2 { get; init; } = 10;
    public bool EnableWanderingBehaviour { get; init; }

    /// <summary>How far from its spawn point a unit may appear, along each axis.</summary>
    public float Radius { get; init; } = 1;

    public Template? arrivalEffect { get; init; }

    /// <summary>The defended target that the units go for.</summary>
    public Node? attackTarget { get; set; }

    public List<Target> unitsAlive { get; } = [];

    /// <summary>The next wave to begin, which is also how many have begun.</summary>
    public int ActivWaveIndex { get; private set; }

    /// <summary>
    /// The number of waves when StartSpawn was called; later changes to the list do not alter it.
    /// </summary>
    public int MaxCountIndex { get; private set; }
    public bool isActive { get; set; }
    public bool ISAllCreated { get; set; }
    public float timeBetweenWave { get; private set; }
    public float timeBetweenUnit { get; private set; }

    /// <summary>
    /// Sets the target to defend first. The shorter overload leaves attackTarget as it stands.
    /// </summary>
    public void StartSpawn(Node? target, bool loop, Node? targetToDefend, int loopWaveIndex)
    {
        attackTarget = targetToDefend;
        StartSpawn(target, loop, loopWaveIndex);
    }

    public void StartSpawn(Node? target, bool loop, int loopWaveIndex)
    {
        // Deaths go unheard while the spawner rests.
        unitsAlive.RemoveAll(unit => !Casualties.IsAlive(unit));
        mainTarget = target;
        isActive = true;
        isLoop = loop;
        loppStartIndex = loopWaveIndex;
        ActivWaveIndex = 0;
        MaxCountIndex = waves.Count;
        enumerator = Run(SendWaves());
    }

    /// <summary>
    /// Ends the sending of waves but leaves living units alone. From here on deaths no longer
    /// update unitsAlive, which StartSpawn makes up for by pruning it.
    /// </summary>
    public void StopSpawn()
    {
        enumerator?.Stop();
        isActive = false;
    }

    /// <summary>
    /// Creates nothing for a type without a template, for an empty list of points or for an index
    /// outside it. AnyPoint is replaced by a random index before the range check, which would
    /// otherwise reject -1.
    /// </summary>
    public void SpawnEnemy(EnemyType unitType, int positionIndex)
    {
        if (UnitsHolder.Instance.GetUnit(unitType) is not { } template || spawnPoints.Count == 0)
            return;
        if (positionIndex == AnyPoint)
            positionIndex = Rng.Range(0, spawnPoints.Count);
        if (positionIndex < 0 || positionIndex >= spawnPoints.Count)
            return;

        var point = spawnPoints[positionIndex];
        // Height is kept: with Radius 1, a point at x = 10 gives an x between 9 and 11.
        var offset = new Vector3(Rng.Range(-Radius, Radius), 0, Rng.Range(-Radius, Radius));
        var unit = template.Create(point.Position + offset, point.Rotation);
        var controller = unit.Require<NPController>();
        controller.TargetIsValid = true;
        controller.EnableWanderingBehaviour = EnableWanderingBehaviour;
        controller.NPCDetection = moveToTargetDetection;

        var target = unit.Require<Target>();
        EventBus.Broadcast(GameEvents.TargetSpawned, target, unit.Tag);
        GiveOrders(unit);
        unitsAlive.Add(target);
        newborn.Add(unit);
        if (arrivalEffect is not null)
            LevelEffects.Show(arrivalEffect, unit.Position);
    }

    public void KillAllAliveUnits()
    {
        // Units spawned in this frame are already in unitsAlive, so they are made active before
        // they are killed.
        WakeNewborn();
        Casualties.KillAll(unitsAlive);
    }

    protected override void OnCreated()
    {
        // Read now, so that its enemies are prepared behind the loading screen and not in mid-fight.
        _ = UnitsHolder.Instance;
        EventBus.Listen<Target>(this, GameEvents.TargetDestroyed, OnTargetDestroyed);
    }

    protected override void OnAfterFrame() => WakeNewborn();

    private void WakeNewborn()
    {
        foreach (var unit in newborn)
            unit.IsActive = true;
        newborn.Clear();
    }

    /// <summary>
    /// Goes on from ActivWaveIndex, which StartSpawn sets to 0 and Rewind moves back. ISAllCreated
    /// turns true only at the end of a run without a loop, so a looping run does not raise
    /// CompliteAction.
    /// </summary>
    private IEnumerable<Wait> SendWaves()
    {
        ISAllCreated = false;
        do
        {
            for (var i = ActivWaveIndex; i < waves.Count; i++)
                yield return Wait.For(SendWave(waves[i]));
        }
        while (isLoop && Rewind());

        ISAllCreated = !isLoop;
    }

    // A death may shorten either countdown, so neither is a plain wait.
    private IEnumerable<Wait> SendWave(WaveItem wave)
    {
        timeBetweenWave = wave.TimeToStartWave;
        // Tested after the wait, so a time of 0 still takes one frame.
        do
        {
            timeBetweenWave -= Clock.Delta;
            yield return Wait.NextFrame;
        }
        while (timeBetweenWave > 0);

        ActivWaveIndex++;
        // Started but not waited for: the units' countdowns begin whether or not the step has
        // completed.
        wave.OnStartSpawnAction?.StartAction();
        foreach (var unit in wave.units)
        {
            timeBetweenUnit = unit.delayTime;
            do
            {
                timeBetweenUnit -= Clock.Delta;
                yield return Wait.NextFrame;
            }
            while (timeBetweenUnit > 0);

            SpawnEnemy(unit.unitType, unit.positionIndex);
        }
    }

    /// <summary>
    /// With five waves and a loop index of 3, ActivWaveIndex goes from 5 back to 3, and waves 3 and
    /// 4 repeat. An empty list always fails the range check, which keeps SendWaves from looping
    /// without a wait.
    /// </summary>
    private bool Rewind()
    {
        if (loppStartIndex < 0 || loppStartIndex >= waves.Count)
            return false;
        if (ActivWaveIndex >= waves.Count)
            ActivWaveIndex = loppStartIndex;
        return true;
    }

    /// <summary>
    /// Fills in the unit's tree. The hunted enemy comes from the node given to StartSpawn, and the
    /// defended target is set as well if it exists. A radius of 0 is not written, so the tree keeps
    /// its own value.
    /// </summary>
    private void GiveOrders(Node unit)
    {
        if (unit.Get<BehaviourTree>() is not { } tree)
        {
            Log.Warning("behaviorTree is null");
            return;
        }

        if (mainTarget?.GetInParents<Target>() is { } enemy)
            tree.Hunt(enemy);
        else if (attackTarget is null)
            Log.Warning("target is null");
        if (attackTarget.Exists())
            tree.SetVariable(TreeVariables.TargetToDefend, attackTarget);
        if (R1 != 0)
            tree.SetVariable(TreeVariables.R1, R1);
        if (R2 != 0)
            tree.SetVariable(TreeVariables.R2, R2);
    }

    private void OnTargetDestroyed(Target target)
    {
        if (!isActive)
            return;
        unitsAlive.Remove(target);
        if (unitsAlive.Count > 0)
            return;
        // Min only ever shortens: with a limit of 3, 8 seconds left become 3 and 2 stay 2.
        // Whichever countdown is not running is overwritten before its next use.
        timeBetweenWave = MathF.Min(timeBetweenWave, minTimeBetweenWaves);
        timeBetweenUnit = MathF.Min(timeBetweenUnit, minTimeBetweenUnits);
        if (ISAllCreated)
            CompliteAction?.Invoke(unitsAlive);
    }
}
