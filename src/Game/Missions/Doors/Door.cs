namespace Cinderframe.Game.Missions;

/// <summary>A shutter that sinks into the floor when a robot comes near.</summary>
public sealed class Door : Component, IDoor
{
    private const float OpenHeight = -2.9f;

    public required Node door { get; init; }
    public required float closeDuration { get; init; }
    public required Watcher watcher { get; init; }

    /// <summary>Walking up to the door does not open it.</summary>
    public bool openFromGoalTracker { get; init; }

    /// <summary>Bars the way for path finding while the door is up.</summary>
    public NavObstacle? obstacle { get; init; }

    public bool isOpen { get; private set; }

    public void OpenDoor() => SetOpen(true);

    public void CloseDoor() => SetOpen(false);

    public void UseDoor() => SetOpen(!isOpen);

    protected override void OnCreated() => watcher.EnterAction += OnWatcherEnter;

    protected override void OnDestroyed() => watcher.EnterAction -= OnWatcherEnter;

    private void OnWatcherEnter()
    {
        if (!openFromGoalTracker)
            OpenDoor();
    }

    private void SetOpen(bool open)
    {
        if (open == isOpen)
            return;
        isOpen = open;
        obstacle?.Enabled = !open;
        door.TweenLocalY(open ? OpenHeight : 0, closeDuration);
    }
}
