/*
 * Feeds TableRowCheck three tables cut down too far and looks for one complaint about each: an
 * enemy without a template, a weapon type without a look at some level, and scales that are too
 * short.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class TableRowCheckTests
{
    [Fact]
    public void NamesTheTypesAndMissionsThatATableLeavesOut()
    {
        var content = TestGame.Content
            .With(ContentLibrary.Tables, "UnitsHolder: { Units: { ACS_Blaster: ACS_Blaster } }")
            .With(ContentLibrary.Tables, "ScalerData: { HPScale: [1, 2], DMGScale: [1, 2] }")
            .With(ContentLibrary.Tables, """
                WeaponSettingsHolder:
                  weaponSettingsContainers: [{ Levels: [1, 2, 3, 4, 5], WeaponSettings: MachineGunLook }]
                """);
        var report = new CheckReport(_ => true);

        new TableRowCheck().Run(content, report);

        Assert.Contains(report.Problems, problem => problem.Contains("no template for the enemy \"ACS_Cannon\""));
        Assert.Contains(report.Problems, problem => problem.Contains("no look for the weapon type \"Gatling_1\" at level 5"));
        Assert.Contains(report.Problems, problem => problem.Contains("HPScale and DMGScale need"));
        // The names that the cut tables do list must not be reported. The quote marks in the
        // search make it match the whole name only.
        foreach (var listed in new[] { "ACS_Blaster", "MachineGun_1" })
            Assert.DoesNotContain(report.Problems, problem => problem.Contains($"\"{listed}\""));
    }
}
