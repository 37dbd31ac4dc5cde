/*
 * Builds a repeatable crowd in a sandbox and measures its steps. The constructor starts the scene,
 * spawns the enemies and makes everyone immortal; Run then alternates decisions for the player
 * with timed steps of the world. Decide heals all fighters, refills the weapons and steers through
 * the same input that the game reads. IsSound means something only after Run, since it asks for
 * damage on both sides.
 */
using System.Diagnostics;

namespace Cinderframe.Workbench;

/// <summary>A number of enemies hunt a player who circles and fires back. All are patched up, so the fight never thins.</summary>
public sealed class CrowdFight : IDisposable
{
    private const string Scene = "ProvingGround";
    private const int Progress = 12;
    private const int StepsPerDecision = 6;
    private const float RadiansPerSecond = 1.5f;

    /// <summary>Every kind that moves and survives its own attack.</summary>
    private static readonly EnemyType[] Kinds =
    [
        EnemyType.ACS_Blaster, EnemyType.ACS_Gatling, EnemyType.ACS_Shotgun, EnemyType.ACS_Cannon, EnemyType.ACS_Gauss,
        EnemyType.ACS_Rockets, EnemyType.LGT_Laser, EnemyType.LGT_Gauss, EnemyType.Tank_Base, EnemyType.RLV_RocketLauncher,
    ];

    private readonly Sandbox sandbox = new();
    private readonly PlayerController player;
    private readonly Surroundings surroundings;
    private readonly Gunner gunner;
    private readonly List<Target> fighters;

    public CrowdFight(int enemies)
    {
        var world = sandbox.World;
        sandbox.Start(Scene, Progress);
        sandbox.TryRunUntil(() => GoalTracker.Link is { IsGoalRunning: true }, seconds: 10);
        player = PlayerController.Link!;
        surroundings = new Surroundings(world);
        gunner = new Gunner(new Pad(world.Input), surroundings);

        var spawner = world.Scenes.FindFirst<EnemiesSpawner>()!;
        spawner.StartSpawn(player.Node, loop: false, loopWaveIndex: 0);
        // The kinds are dealt out in turn: 12 enemies are one of each of the ten kinds and a
        // second of the first two.
        for (var i = 0; i < enemies; i++)
            spawner.SpawnEnemy(Kinds[i % Kinds.Length], EnemiesSpawner.AnyPoint);

        // The player must stay first, because IsSound skips one entry to get at the enemies. The
        // list is made once, so units that spawn later would be neither healed nor checked.
        fighters = [player.MyTarget, .. spawner.unitsAlive];
        fighters.ForEach(fighter => fighter.Immortal = true);
    }

    /// <summary>Whether everyone still stands, both sides have been hit, and no error was logged.</summary>
    public bool IsSound => sandbox.Errors.Count == 0
        && fighters.TrueForAll(fighter => fighter is { IsAlive: true, IsRunning: true })
        && player.MyTarget.HPDamageTaken > 0 && fighters.Skip(1).Any(enemy => enemy.HPDamageTaken > 0);

    /// <summary>Gives what the world's steps cost, without the player's own thinking.</summary>
    public (double Seconds, long Bytes) Run(int seconds)
    {
        sandbox.World.MakeCurrent();
        var (time, bytes) = (TimeSpan.Zero, 0L);
        for (var i = 0; i < seconds * GameClock.StepsPerSecond; i++)
        {
            // Decisions fall on steps 0, 6, 12 and so on, before the clock is read, so their time
            // and allocations stay out of the result.
            if (i % StepsPerDecision == 0)
                Decide();

            // The allocation counter covers this thread alone. What the step allocates on other
            // threads is not in the sum.
            var (before, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            sandbox.Step();
            time += Stopwatch.GetElapsedTime(start);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return (time.TotalSeconds, bytes);
    }

    public void Dispose() => sandbox.Dispose();

    private void Decide()
    {
        fighters.ForEach(fighter => fighter.Heal(fighter.MaxHp));
        foreach (var weapon in player.Weapons)
            weapon?.Ammo.AmmoLeft = weapon.Ammo.MaxAmmo;

        // The stick's direction turns with the game's time. At 1.5 radians a second, a full circle
        // takes about 4.2 seconds.
        var (sin, cos) = MathF.SinCos(Clock.Time * RadiansPerSecond);
        sandbox.World.Input.Post(InputEvent.Tilt(PadStick.Left, new Vector2(cos, sin)));
        surroundings.Look(player);
        gunner.Act(player);
    }
}
