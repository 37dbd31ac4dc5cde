namespace Cinderframe.Game.Robots;

/// <summary>Something on the ground that the player takes by coming close.</summary>
public class PickableItem : Component
{
    private const float SqrDistanseToPickUp = 16;

    private Routine? disappearCorotine;
    private bool isTaken;

    public SpriteVisual? icon { get; init; }

    /// <summary>Seconds until it vanishes untaken; 0 leaves it for good.</summary>
    public float timeToDisappear { get; init; } = 10;

    public required string pickSound { get; init; }

    protected PlayerController? Player => field ??= RobotsAssembler.InstanceOrNull?.RobotController;

    protected override void OnFirstFrame()
    {
        if (timeToDisappear > 0)
            disappearCorotine = After(timeToDisappear, () => Node.Destroy());
    }

    protected override void OnFrame()
    {
        if (icon is not null)
            Billboard.Face(icon.Node);

        if (!isTaken && Player is { IsAlive: true } player
            && Vector3.DistanceSquared(Node.Position, player.TargetPoint.Position) < SqrDistanseToPickUp)
        {
            Pick(player);
        }
    }

    /// <summary>Gives the player what the pickup holds. One that is of no use yet stays where it is.</summary>
    protected virtual void Pick(PlayerController player) => Remove();

    protected void Remove()
    {
        isTaken = true;
        disappearCorotine?.Stop();
        World.Audio.PlayAt(pickSound, Node.Position);
        Node.Destroy();
    }
}
