/*
 * Moves a door's two leaves and lock bar between a closed and an open pose. OpenDoor and CloseDoor
 * switch isOpen, the obstacle and the collider at once through SetOpen, while the parts follow by
 * tween. Slide runs those tweens and writes each pose through Place, which OnCreated also uses to
 * pose a door that starts open.
 */
namespace Cinderframe.Game.Missions;

/// <summary>A sliding door of two leaves and a lock bar.</summary>
public sealed class SimpleDoor_1 : Component, IDoor
{
    public string Sound { get; init; } = "Doors";
    public required Node leftLeaf { get; init; }
    public required Node rightLeaf { get; init; }
    public required Node locker { get; init; }

    /// <summary>How far a leaf slides along its local x.</summary>
    public float moveFactor { get; init; } = 0.7f;

    /// <summary>The x scale of an open leaf.</summary>
    public float scale { get; init; } = 0.5f;

    public float duration { get; init; } = 0.2f;
    public NavObstacle? meshObstacle { get; init; }
    public Collider? boxCollider { get; init; }
    public List<BehaviorTreeActivatorActionScript> behaviorTreeActivatorList { get; init; } = [];
    public bool TimeScaleIndependant { get; init; } = true;
    /// <summary>
    /// Read by OnCreated for the starting pose; setting it later moves no part and leaves the
    /// obstacle and collider as they are.
    /// </summary>
    public bool isOpen { get; set; }

    /// <summary>Commands are ignored during the first half of a movement.</summary>
    public bool IsAnimating { get; private set; }

    public void OpenDoor()
    {
        if (IsAnimating || isOpen)
            return;
        IsAnimating = true;
        EventBus.Broadcast(GameEvents.DoorOpened);
        // The leaves go first and the lock bar follows, so with a duration of 0.2 opening takes
        // 0.4 seconds, and commands are taken again after the first 0.2.
        Slide(leftLeaf, -moveFactor, scale).Then(() => IsAnimating = false);
        Slide(rightLeaf, moveFactor, scale).Then(() => Slide(locker, -moveFactor, scale));
        SetOpen(true);
        World.Audio.PlayOn(Sound, Node);
        foreach (var activator in behaviorTreeActivatorList)
            activator.StartAction();
    }

    public void CloseDoor()
    {
        if (IsAnimating || !isOpen)
            return;
        IsAnimating = true;
        // Closing runs the other way round: the bar returns first, and commands are taken again as
        // the leaves set off.
        Slide(locker, 0, 1).Then(() =>
        {
            Slide(leftLeaf, 0, 1);
            Slide(rightLeaf, 0, 1);
            IsAnimating = false;
        });
        SetOpen(false);
        World.Audio.PlayOn(Sound, Node);
    }

    public void UseDoor()
    {
        if (isOpen)
            CloseDoor();
        else
            OpenDoor();
    }

    protected override void OnCreated()
    {
        SetOpen(isOpen);
        if (!isOpen)
            return;
        Place(leftLeaf, -moveFactor, scale);
        Place(rightLeaf, moveFactor, scale);
        Place(locker, -moveFactor, scale);
    }

    private static void Place(Node part, float x, float width)
    {
        part.LocalPosition = part.LocalPosition with { X = x };
        part.LocalScale = part.LocalScale with { X = width };
    }

    private void SetOpen(bool open)
    {
        isOpen = open;
        meshObstacle?.Enabled = !open;
        boxCollider?.Enabled = !open;
    }

    private Tween Slide(Node part, float x, float width)
    {
        // One tween drives two values packed in a vector: X is the local position, Y the x scale,
        // and Z is idle. An opening left leaf heads for (-0.7, 0.5, 0) with the default settings.
        var slide = Tween.Value(
            this,
            () => new Vector3(part.LocalPosition.X, part.LocalScale.X, 0),
            pose => Place(part, pose.X, pose.Y),
            new Vector3(x, width, 0),
            duration);
        // In game time, a 0.2 second slide would take 4 real seconds under the 0.05 time scale of
        // OpenDoorScript's cutscene.
        return TimeScaleIndependant ? slide.InRealTime() : slide;
    }
}
