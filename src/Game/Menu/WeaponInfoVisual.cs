// PENDING
namespace Cinderframe.Game.Menu;

/// <summary>
/// Takes weapon stats through Init, whose body is empty, so a call changes nothing.
/// </summary>
public sealed class WeaponInfoVisual : Component
{
    public void Init(WeaponStats stats) { }
}
