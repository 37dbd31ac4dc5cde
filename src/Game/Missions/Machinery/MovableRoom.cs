/*
 * Moves a block between three heights with one tween at a time, and switches its navigation
 * obstacles when a move completes. The public Move methods and the first frame all go through
 * MoveTo, which hands over to Complite at the end. Until then the obstacles keep the setting of
 * the previous height.
 */
namespace Cinderframe.Game.Missions;

/// <summary>A block that rises into a wall, sinks into a pit, or lies level with the floor for robots to cross.</summary>
public sealed class MovableRoom : Component
{
    private const float FloorLevel = -2.8f;

    private Tween? move;

    public RoomPosition Position { get; init; }
    public required Node MoveObject { get; init; }
    public List<NavObstacle> obstacles { get; init; } = [];
    public float topPosition { get; init; } = -0.1f;
    public float midPosition { get; init; } = FloorLevel;
    public float botPosition { get; init; } = -5;
    public float moveDuration { get; init; } = 3;
    public string Sound { get; init; } = "dragging";

    public void MoveToUp(bool instant) => MoveTo(topPosition, instant);

    public void MoveToMid(bool instant) => MoveTo(midPosition, instant);

    public void MoveToDown(bool instant) => MoveTo(botPosition, instant);

    public void SetStartPosition() => MoveTo(
        Position switch
        {
            RoomPosition.Top => topPosition,
            RoomPosition.Down => botPosition,
            _ => midPosition,
        },
        instant: false);

    public void PlaySound() => World.Audio.PlayOn(Sound, Node);

    protected override void OnFirstFrame() => SetStartPosition();

    private void MoveTo(float height, bool instant)
    {
        // Without this, the old tween and the new one would both drive the same local Y.
        move?.Kill();
        move = MoveObject.TweenLocalY(height, moveDuration).Then(Complite);
        if (instant)
            move.Complete();
        PlaySound();
    }

    private void Complite()
    {
        // The comparison is exact and uses FloorLevel, not midPosition: at -2.8 the obstacles are
        // off so robots can cross, at -0.1 or -5 they are on.
        foreach (var obstacle in obstacles)
            obstacle.Enabled = MoveObject.LocalPosition.Y != FloorLevel;
    }
}
