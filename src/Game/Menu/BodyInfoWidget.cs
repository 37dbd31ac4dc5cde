// PENDING
namespace Cinderframe.Game.Menu;

public sealed class BodyInfoWidget : Component
{
    /// <summary>
    /// Accepts any stats, null included, and changes nothing.
    /// </summary>
    public void Init(BodyStats stats) { }
}
