namespace Cinderframe.Game.Missions;

/// <summary>Teaches switching a weapon on, and gives the fire stick back.</summary>
public sealed class Tutorial_2_ActionScript : TutorialStep
{
    protected override void Open() => tutorial.ShowEnableWeapon();

    protected override void OnClosed()
    {
        tutorial.SwitchWeaponState();
        AllowFireStick(true);
    }
}
