namespace Cinderframe.Game.Missions;

/// <summary>Switches weapons off and hides their widgets, until <see cref="AmmoActivator"/> brings them back.</summary>
public sealed class AmmoActivatorScript : ActionScript
{
    public RobotsAssembler? robotsAssembler { get; init; }
    public List<WeaponAmmoVisual> weaponAmmos { get; init; } = [];

    public override void OnStartAction()
    {
        if (robotsAssembler is null)
            return;
        foreach (var widget in weaponAmmos.Where(widget => widget.Exists() && widget.Node.IsActiveInTree))
        {
            widget.OnDisableClick();
            widget.Node.IsActive = false;
        }
    }
}
