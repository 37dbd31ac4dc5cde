/*
 * Fills the summary of the robot with its part sprites and five numbers. The module comes from the
 * player's robot data and is shown first, so it appears even when no robot stands assembled. The
 * rest needs a robot with a body and otherwise keeps its last content. Shield, HP and armor are
 * read from the target, speed and dash charges from the chassis.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The robot at a glance: its parts and five numbers.</summary>
public sealed class NearDoorStatsWindow : Component
{
    private const int MissionsBeforeModules = 3;
    private const float RoomForModule = 60;

    public required Node robotStats { get; init; }
    public required Image bodySprite { get; init; }
    public required Image chassisSprite { get; init; }
    public required Image moduleSprite { get; init; }
    public required Label shield { get; init; }
    public required Label hp { get; init; }
    public required Label armor { get; init; }
    public required Label moveSpeed { get; init; }
    public required Label dash { get; init; }
    public required Node moduleStats { get; init; }
    public required Node noModule { get; init; }

    public void SetUp()
    {
        ShowModule();
        if (RobotsAssembler.InstanceOrNull?.RobotController is not { MyBodyVisual: { } body } robot)
            return;

        var chassis = robot.СhassisVisual.ChassisStats;
        bodySprite.Sprite = body.BodyStats.GetSpriteName();
        chassisSprite.Sprite = $"{chassis.ChassisType}";
        // Cut to a whole number: 249.8 shows as 249.
        shield.Write($"{(int)robot.MyTarget.MaxShield}");
        hp.Write($"{(int)robot.MyTarget.MaxHp}");
        armor.Write($"{robot.MyTarget.Armor}");
        moveSpeed.Write($"{chassis.MoveSpeed}");
        dash.Write($"{chassis.DashMaxCharges}");
    }

    private void ShowModule()
    {
        // Only the first slot is shown, and a robot without slots counts as holding 0.
        var fitted = (ActiveModuleType)PlayerDataHolder.Instance.Robot.ActiveModulesIndexes.FirstOrDefault();
        var module = PartsHolder.Instance.GetActiveModuleBody(fitted);
        moduleStats.IsActive = PlayerDataHolder.CompletedMissions >= MissionsBeforeModules;
        // From three completed missions on, the numbers move 60 to the left to make room for the
        // module block.
        robotStats.LocalPosition = new Vector3(moduleStats.IsActive ? -RoomForModule : 0, 0, 0);
        noModule.IsActive = module is null;
        moduleSprite.Node.IsActive = module is not null;
        moduleSprite.Sprite = module?.GetSpriteName() ?? "";
    }
}
