namespace Cinderframe.Game.Menu;

/// <summary>Keeps the showroom robot from shining its laser sights into the camera.</summary>
public sealed class ShowroomSights : Component
{
    protected override void OnAfterFrame()
    {
        foreach (var weapon in RobotsAssembler.InstanceOrNull?.RobotController?.MyBodyVisual?.Weapons ?? [])
            weapon?.laserSight?.Enabled = false;
    }
}
