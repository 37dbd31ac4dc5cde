namespace Cinderframe.Game.Missions;

/// <summary>Sets a spawner on the player for the rest of the mission.</summary>
public sealed class SpawnerActivatorAction : ActionScript
{
    public required EnemiesSpawner spawner { get; init; }

    public override void OnStartAction() =>
        spawner.StartSpawn(RobotsAssembler.Instance.RobotController?.TargetPoint, loop: true, 0);
}
