namespace Cinderframe.Game.Missions;

/// <summary>Wakes spawner buildings the first time a robot of one side walks in.</summary>
public sealed class EnemySpawnerWatcher : Component
{
    public Watcher? watcher { get; init; }
    public int sideActivation { get; init; } = Sides.Player;
    public List<SpawnerController> spawnerControllerList { get; init; } = [];

    /// <summary>The buildings' units go straight for whoever walked in.</summary>
    public bool WithTarget { get; init; }

    /// <summary>It has fired.</summary>
    public bool isActive { get; private set; }

    protected override void OnCreated() => watcher?.EnterWithTargetAction += OnTrigerEnterWithTarget;

    protected override void OnDestroyed() => watcher?.EnterWithTargetAction -= OnTrigerEnterWithTarget;

    private void OnTrigerEnterWithTarget(Node tr)
    {
        if (isActive || spawnerControllerList.Count == 0 || tr.GetInParents<Target>()?.Side != sideActivation)
            return;
        isActive = true;
        var prey = WithTarget ? tr.GetInChildren<BodyVisual>()?.TargetPoint : null;
        if (!WithTarget || prey.Exists())
        {
            foreach (var building in spawnerControllerList.Where(building => building.Exists()))
                building.StartSpawn(prey);
        }

        Node.IsActive = false;
    }
}
