/*
 * Puts the barrier 750 units along x per open room, at once or by a slide. UpgradesGroup passes
 * the unlocked count plus one, so 2 unlocked rooms give 2250.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The barrier in a strip of rooms, behind which they are still closed.</summary>
public sealed class UpgradeSeparator : Component
{
    private const float RoomWidth = 750;
    private const float MoveSeconds = 0.8f;

    public void UpdatePosition(List<UpgradeRoom> rooms, int roomsUnlocked)
    {
        Node.KillTweens();
        Node.LocalPosition = new Vector3(RoomWidth * roomsUnlocked, 0, 0);
        Node.IsActive = roomsUnlocked < rooms.Count;
    }

    public void UpdatePositionWithAnimation(List<UpgradeRoom> rooms, int roomsUnlocked)
    {
        Node.KillTweens();
        // Activity changes only after the slide, so a barrier that reaches the strip's end is seen
        // arriving there.
        Node.TweenLocalX(RoomWidth * roomsUnlocked, MoveSeconds).Then(() => Node.IsActive = roomsUnlocked < rooms.Count);
    }
}
