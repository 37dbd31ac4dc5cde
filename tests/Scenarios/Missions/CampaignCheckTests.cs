/*
 * Runs CampaignCheck over the game's content with small patches laid on top, and reads the outcome
 * from the wording of the report's problems. One case cuts down what the campaign unlocks, the
 * other misdirects a marker on the map. Each also names things that must not be reported.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class CampaignCheckTests
{
    [Fact]
    public void ReportsWhatAPlayerWouldNeverMeet()
    {
        // Only two missions unlock anything and the modifier chances are zero, so parts beyond
        // this table lose their way to the player. Mission 25 becomes a plain mission, which
        // leaves its boss weapon unused.
        var content = TestGame.Content
            .With(ContentLibrary.Scenes, "Prototype Mission_25: { extends: Mission }")
            .With(ContentLibrary.Tables, """
                Unlocker:
                  FirstTimeCrystalsReward: 0
                  MinCrystalWeaponOverprice: 1
                  MaxCrystalWeaponOverprice: 1
                  ChanceForModifierOnFirstWin: 0
                  ChanceForModifierOnSecondWin: 0
                  unlockList:
                    - { Mission: 0, WeaponPrice: 400, UnlockedBodyStats: SimpleCabin_1, UnlockedChassis: Legs_Light }
                    - { Mission: 1, WeaponPrice: 400, UnlockedModule: EMP_1, UnlockedWeapon: Laser_1 }
                """);
        var report = new CheckReport(_ => true);

        new CampaignCheck().Run(content, report);

        foreach (var unused in new[] { "Boss_25_RocketLauncher", "Jet_4", "Tracks_Quadro", "EMP_2", "Gauss_1" })
            Assert.Single(report.Problems, problem => problem.Contains($"\"{unused}\""));
        // The first two names are not in the patched table, so the check must find their use
        // elsewhere in the content.
        foreach (var used in new[] { "Laser_Turret", "ACS_NoGun", "SimpleCabin_1", "Legs_Light", "EMP_1", "Laser_1" })
            Assert.DoesNotContain(report.Problems, problem => problem.Contains($"\"{used}\""));
    }

    [Fact]
    public void ReportsAMissionThatNoMarkerOnTheMapLeadsTo()
    {
        // The second marker now leads to mission 3, which leaves mission 2 without one.
        var content = TestGame.Content.With(ContentLibrary.Templates, """
            MissionsScreen:
              page#1:
                table:
                  marker#1: { MapVisualizer: { missionIndex: 1 } }
                  marker#2: { MapVisualizer: { missionIndex: 3 } }
            """);
        var report = new CheckReport(_ => true);

        new CampaignCheck().Run(content, report);

        Assert.Contains(report.Problems, problem => problem.EndsWith("no marker on the map leads to mission 2"));
        Assert.DoesNotContain(report.Problems, problem => problem.EndsWith("mission 1") || problem.EndsWith("mission 3"));
    }
}
