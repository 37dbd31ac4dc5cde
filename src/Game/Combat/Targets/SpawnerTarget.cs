namespace Cinderframe.Game.Combat;

/// <summary>The target of a spawner building: it grows with the mission whether or not it has a controller.</summary>
public sealed class SpawnerTarget : Target
{
    public required Node TargetTransform { get; init; }

    public override Node TargetPoint => TargetTransform;

    protected override void OnFirstFrame() => ScaleToMission();
}
