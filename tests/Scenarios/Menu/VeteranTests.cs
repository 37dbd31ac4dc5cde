/*
 * Checks that a profile advanced by Veteran leaves no new-part badge on anything its robot wears.
 * Worn parts are gathered as pairs of kind and key, and each pair is put to IsNewPart.
 */
namespace Cinderframe.Tests.Scenarios;

/// <summary>The made-up profiles that pictures and menu scenarios start from.</summary>
public sealed class VeteranTests
{
    private static PlayerDataHolder Player => PlayerDataHolder.Instance;

    [Fact]
    public void NothingThatTheRobotWearsStillCarriesANewPartBadge()
    {
        using var menu = new MenuScenario(progress: 6);
        var robot = Player.Robot;
        List<(PartTypes Kind, string Key)> worn = [(PartTypes.Body, robot.BodyName), (PartTypes.Chassis, robot.ChassisName)];
        worn.AddRange(robot.ActiveModulesIndexes.Select(module => (PartTypes.Module, NewPartBadges.KeyOf((ActiveModuleType)module))));
        // Weapons are keyed by their id as text. Empty mounts are left out because they hold no
        // weapon.
        worn.AddRange(robot.WeaponsIndexes.Where(id => id != PlayersRobot.EmptyMount).Select(id => (PartTypes.Weapon, $"{id}")));

        Assert.DoesNotContain(worn, part => Player.IsNewPart(part.Kind, part.Key));
    }
}
