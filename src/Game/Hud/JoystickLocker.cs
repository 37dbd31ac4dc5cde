// PENDING
namespace Cinderframe.Game.Hud;

public sealed class JoystickLocker : Component
{
    /// <summary>
    /// Searched for at each read and may be null, so callers must check, as MenuAndSettingsWindow
    /// does.
    /// </summary>
    public static JoystickLocker? Link => World.Current.Find<JoystickLocker>();

    public bool CanWorkWithAttackJoystic { get; set; } = true;

    public void Activate() { }
    public void DeActivate() { }
    public void ActivateShootJouystic(bool show) { }
}
