/*
 * Keeps a terminal's flag, its two signs and its watcher's node in step by sending each change
 * through SetStat(bool).
 */
namespace Cinderframe.Game.Missions;

/// <summary>A terminal that shows whether a door answers to robots, and decides it.</summary>
public sealed class TerminalActivator : Component
{
    public bool isActiv { get; set; } = true;
    public required Node objOk { get; init; }
    public required Node objDanger { get; init; }
    public required SimpleDoorWatcher watcher { get; init; }

    public void Activate() => SetStat(true);

    public void DeActivate() => SetStat(false);

    public void SetStat() => SetStat(!isActiv);

    public void SetStat(bool isActiv)
    {
        this.isActiv = isActiv;
        objOk.IsActive = isActiv;
        objDanger.IsActive = !isActiv;
        // Only the volume is switched; the door itself stays open or closed as it was.
        watcher.Node.IsActive = isActiv;
    }

    protected override void OnCreated() => SetStat(isActiv);
}
