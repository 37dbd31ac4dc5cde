namespace Cinderframe.Game.Menu;

/// <summary>Outlines the one part of the hangar's robot that is being configured.</summary>
public static class ShowroomOutline
{
    public static void Clear() => Show(null, 0);

    public static void Show(PartTypes? part, int mount)
    {
        if (RobotsAssembler.InstanceOrNull?.RobotController is not { MyBodyVisual: { } body } robot)
            return;

        robot.СhassisVisual.ShowOutline(part == PartTypes.Chassis);
        body.ShowOutline(part == PartTypes.Body);
        foreach (var (index, weapon) in body.Weapons.Index())
            weapon?.ShowOutline(part == PartTypes.Weapon && index == mount);
    }
}
