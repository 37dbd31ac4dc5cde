/*
 * Shows teaching overlays on a shared background and locks the button for the first second. The
 * four tutorial methods go through ShowBgWithDelay, which starts the lock, and then switch on
 * their own picture. They do not hide one another, so HideAll must run before the next overlay.
 */
namespace Cinderframe.Game.Hud;

/// <summary>The overlays that teach the controls. No stray click can close one in its first second.</summary>
public sealed class GameSceneTutorial : Component
{
    private const float UnclicableTime = 1;

    public required Node blackBg { get; init; }
    public required Node moveTutorial { get; init; }
    public required Node enableWeaponTutorial { get; init; }
    public required Node attackTutorial { get; init; }
    public required Node hpTutorial { get; init; }
    public required WeaponAmmoVisual weaponAmmo { get; init; }
    public required WeaponAmmoVisual weaponTutorial { get; init; }
    public required TutorialJoystic stickPicture { get; init; }
    public required Image progressBar { get; init; }
    public required SimpleButton button { get; init; }
    public required Node moveJoystick { get; init; }

    public void HideAll()
    {
        blackBg.IsActive = false;
        moveTutorial.IsActive = false;
        enableWeaponTutorial.IsActive = false;
        attackTutorial.IsActive = false;
        hpTutorial.IsActive = false;
    }

    public void ShowMoveTutorial()
    {
        // The joystick stays hidden during the lock, and the callback is what brings it back, as
        // HideAll does not touch it.
        moveJoystick.IsActive = false;
        ShowBgWithDelay(() => moveJoystick.IsActive = true);
        stickPicture.Adjust();
        moveTutorial.IsActive = true;
    }

    public void ShowShootTutorial()
    {
        ShowBgWithDelay();
        attackTutorial.IsActive = true;
    }

    public void ShowHpTutorial()
    {
        ShowBgWithDelay();
        hpTutorial.IsActive = true;
    }

    public void ShowEnableWeapon()
    {
        ShowBgWithDelay();
        // Takes the first weapon slot; without a robot or weapons it passes null.
        weaponTutorial.SetWeaponToShow(RobotsAssembler.Instance.RobotController?.Weapons.FirstOrDefault(), 0);
        weaponTutorial.ShowDisableIcon();
        enableWeaponTutorial.IsActive = true;
    }

    public void SwitchWeaponState() => weaponAmmo.OnDisableClick();

    public void ShowBgWithDelay(Action? afterDelay = null)
    {
        blackBg.IsActive = true;
        button.isEnabled = false;
        progressBar.Fill = 0;
        // Real time lets the bar fill even when the game clock is stopped. Unlock comes before
        // afterDelay, so the button already works when the callback runs.
        progressBar.TweenFill(1, UnclicableTime).InRealTime().Then(Unlock).Then(afterDelay);
    }

    protected override void OnCreated() => HideAll();

    private void Unlock()
    {
        button.isEnabled = true;
        progressBar.Fill = 0;
    }
}
