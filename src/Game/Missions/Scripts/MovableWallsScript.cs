/*
 * Orders each listed room up, down or to the middle and completes in the same call, through the
 * inherited StartAction, so the next step can begin before the rooms arrive. SkipCutscenes is read
 * once and passed on as the instant flag.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Sends moving blocks on their way, without waiting for them to arrive.</summary>
public sealed class MovableWallsScript : ActionScript
{
    public MovableRoom[] movableRoomsToUp { get; init; } = [];
    public MovableRoom[] movableRoomsToDown { get; init; } = [];
    public MovableRoom[] movableRoomsToMid { get; init; } = [];

    public override void OnStartAction()
    {
        var instant = PlayerDataHolder.Instance.SkipCutscenes;
        foreach (var room in movableRoomsToUp)
            room.MoveToUp(instant);
        foreach (var room in movableRoomsToDown)
            room.MoveToDown(instant);
        foreach (var room in movableRoomsToMid)
            room.MoveToMid(instant);
    }
}
