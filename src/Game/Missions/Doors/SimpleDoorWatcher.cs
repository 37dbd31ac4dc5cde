/*
 * Turns each entry that its Watcher reports into the door call that doorType selects.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Works a door when a robot walks into a volume.</summary>
public sealed class SimpleDoorWatcher : Component
{
    public Watcher? watcher { get; init; }
    public SimpleDoor_1? door { get; init; }
    public DoorType doorType { get; init; }

    protected override void OnCreated() => watcher?.EnterAction += OnTrigerEnter;

    protected override void OnDestroyed() => watcher?.EnterAction -= OnTrigerEnter;

    private void OnTrigerEnter()
    {
        // The door is optional and may be destroyed before its volume, and then an entry does
        // nothing.
        if (!door.Exists())
            return;
        switch (doorType)
        {
            case DoorType.Open:
                door.OpenDoor();
                break;
            case DoorType.Close:
                door.CloseDoor();
                break;
            // Toggles on entry: one visit opens a closed door, the next shuts it.
            case DoorType.Double:
                door.UseDoor();
                break;
        }
    }
}
