// PENDING
namespace Cinderframe.Game.Menu;

/// <summary>
/// Accepts a chassis or an optional module and does nothing with either.
/// </summary>
public sealed class ChassisInfoWidget : Component
{
    public void Init(ChassisStats stats) { }
    public void Init(ActiveBodyModule? module) { }
}
