// PENDING
namespace Cinderframe.Game.Hud;

public sealed class MiniMapManager : Component
{
    /// <summary>
    /// The body is empty, so a call changes nothing.
    /// </summary>
    public void SetPlayerIcon(Node player) { }
}
