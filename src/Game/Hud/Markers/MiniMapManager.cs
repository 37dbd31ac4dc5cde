/*
 * Keeps one icon per target in a dictionary and lends the icons from a pool. Spawn events attach
 * an icon to the target's node, and destroy events take it off and return it. The player's icon is
 * created separately and never enters the pool.
 */
namespace Cinderframe.Game.Hud;

/// <summary>Puts a marker, which only the minimap's camera sees, on the player and on every living enemy.</summary>
public sealed class MiniMapManager : Component
{
    private const string PlayerTag = "Team1";
    private const string EnemyTag = "Team2";

    private readonly Dictionary<Target, Node> icons = [];

    public required Template enemyIcon { get; init; }
    public required Template playerIcon { get; init; }

    /// <summary>
    /// A destroyed icon counts as in use, so the pool doesn't hand it out again.
    /// </summary>
    private Pool<Node> IconsPool => field ??= new Pool<Node>(
        icon => icon.IsActive || !icon.Exists(), (icon, isUsed) => icon.IsActive = isUsed, () => enemyIcon.Create());

    public void SetPlayerIcon(Node player) => playerIcon.Create(player);

    protected override void OnCreated()
    {
        EventBus.Listen<Target, string>(this, GameEvents.TargetSpawned, OnTargetSpawned);
        EventBus.Listen<Target>(this, GameEvents.TargetDestroyed, OnTargetDestroyed);
    }

    protected override void OnFirstFrame()
    {
        // Picks up enemies that are already in the scenes; those that an event has reported before
        // are turned away by the ContainsKey check.
        foreach (var enemy in World.Scenes.FindAll<Target>().Where(target => target.Node.Tag == EnemyTag))
            OnTargetSpawned(enemy, EnemyTag);
    }

    private void OnTargetSpawned(Target target, string tag)
    {
        if (tag == PlayerTag || icons.ContainsKey(target))
            return;

        var icon = icons[target] = IconsPool.GetFree();
        icon.SetParent(target.Node);
        icon.LocalPosition = Vector3.Zero;
    }

    private void OnTargetDestroyed(Target target)
    {
        // Targets that never got an icon, such as the player's, end here.
        if (!icons.Remove(target, out var icon))
            return;

        // Out from under the wreck, which may be removed.
        icon.SetParent(EffectsVisualManager.InstanceOrNull?.Node);
        IconsPool.Release(icon);
    }
}
