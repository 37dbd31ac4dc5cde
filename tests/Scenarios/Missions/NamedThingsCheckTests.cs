/*
 * Runs one content check at a time over the game's content with a single part overridden in YAML,
 * then reads the problems collected in a CheckReport. Each test sets a faulty entry beside a sound
 * one, so a check that misses the fault fails, and so does one that complains about everything.
 */
namespace Cinderframe.Tests.Scenarios;

/// <summary>Names that code makes up, or that a goal looks up as it begins, are checked before a player meets them.</summary>
public sealed class NamedThingsCheckTests
{
    [Fact]
    public void ReportsAGoalWhoseTextIsNoTerm()
    {
        const string Scene = "Goal Trial";
        var content = TestGame.Content.With(ContentLibrary.Scenes, $$"""
            {{Scene}}:
              unknown: { MoveToPointGoalBehaviour: { target: self, CustomLocalizationKey: GameScene/Goal_Nowhere } }
              known: { MoveToPointGoalBehaviour: { target: self, CustomLocalizationKey: GameScene/Goal_M2_Run } }
            """);
        var report = new CheckReport(id => id == Scene);

        new SceneCheck().Run(content, report);

        Assert.Equal(["scenes:1: there is no term \"GameScene/Goal_Nowhere\" for a goal's text"], report.Problems);
    }

    [Fact]
    public void ReportsAWeaponOnSaleWithoutItsIcons()
    {
        var content = TestGame.Content.With(ContentLibrary.Tables, """
            PartsHolder:
              Bodies: []
              Chassis: []
              passiveBodyModules: []
              ActiveBodyModules: []
              weapons:
                - { WeaponType: Laser_1, Levels: [1], PrefabAdress: Laser_1_Level1 }
                - { WeaponType: Mortar_1, Levels: [1], PrefabAdress: Laser_1_Level1 }
            """);
        var report = new CheckReport(_ => true);

        new IconCheck().Run(content, report);

        // The missing name stands between the first pair of quote marks, which Split puts at index
        // 1. One Mortar_1 row has to yield two names, and Laser_1 none.
        Assert.Equal(["Mortar", "MortarBig"], report.Problems.Select(problem => problem.Split('"')[1]).Order());
    }
}
