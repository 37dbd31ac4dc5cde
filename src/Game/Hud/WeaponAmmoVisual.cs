// PENDING
namespace Cinderframe.Game.Hud;

/// <summary>
/// Keeps no weapon: IsSet is true from the start, and a click just raises OnDisableAction.
/// </summary>
public sealed class WeaponAmmoVisual : Component
{
    public event Action? OnDisableAction;

    public required Image weaponIcon { get; init; }
    public bool IsSet => true;

    public void OnDisableClick() => OnDisableAction?.Invoke();
}
