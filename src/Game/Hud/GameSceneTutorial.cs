// PENDING
namespace Cinderframe.Game.Hud;

/// <summary>
/// Does nothing when called: each tutorial step has an empty body, and only the required button is
/// held.
/// </summary>
public sealed class GameSceneTutorial : Component
{
    public required Button button { get; init; }

    public void HideAll() { }
    public void ShowMoveTutorial() { }
    public void ShowShootTutorial() { }
    public void ShowHpTutorial() { }
    public void ShowEnableWeapon() { }
    public void SwitchWeaponState() { }
}
