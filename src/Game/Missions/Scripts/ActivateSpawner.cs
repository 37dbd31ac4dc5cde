/*
 * Looks up the player's target point once and passes it to each listed spawner that still exists.
 * Without navigateToPlayer, or with no robot controller, the spawners start with null.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Wakes spawner buildings.</summary>
public sealed class ActivateSpawner : ActionScript
{
    public required SpawnerController[] spawners { get; init; }
    public bool navigateToPlayer { get; init; } = true;

    public override void OnStartAction()
    {
        var prey = navigateToPlayer ? RobotsAssembler.Instance.RobotController?.TargetPoint : null;
        foreach (var spawner in spawners)
        {
            if (spawner.Exists())
                spawner.StartSpawn(prey);
        }
    }
}
