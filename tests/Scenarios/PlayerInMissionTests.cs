/*
 * Starts real mission scenes with a chosen number of missions behind the player and checks drops,
 * ammo boxes and the fire stick's display. Playing does the shared setup and returns only when the
 * player's robot is ready, so the tests can act at once.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class PlayerInMissionTests
{
    [Fact]
    public void TheFirstMissionDropsNothingUntilItsSeventhKill()
    {
        using var game = Playing("Prototype Mission_1", progress: 0);
        var enemy = game.Create("template: ACS_Blaster").Require<Target>();
        var effects = EffectsVisualManager.Instance.Node;

        // One living enemy serves for all the kills, because the drop count listens to the
        // broadcast event and not to a death.
        for (var kill = 0; kill < 6; kill++)
            EventBus.Broadcast(GameEvents.TargetDestroyed, enemy);
        Assert.Empty(effects.AllInChildren<PickableItem>());

        EventBus.Broadcast(GameEvents.TargetDestroyed, enemy);
        // Exactly one item may appear at the seventh event, and it must be the damage bonus.
        Assert.IsType<DamageBonusPickable>(Assert.Single(effects.AllInChildren<PickableItem>()));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AmmoBoxesAreNotOfferedAgainOnceTheirMissionIsWon(int progress, bool stays)
    {
        using var game = Playing("Prototype Mission_1", progress);
        var box = game.World.Content.Template("AmmoBox").Create(new Vector3(500, 0, 0), Quaternion.Identity);

        game.Step(3);

        Assert.Equal(stays, box.Exists());
    }

    [Fact]
    public void TheFireStickShowsWhatTheRobotDoes()
    {
        using var game = Playing("ProvingGround", progress: 1);
        game.Run(2);
        var stick = game.Find<AttackJoystick>();
        (bool, bool, bool, string?) Shown() =>
            (stick.shortSector.IsActive, stick.longSector.IsActive, stick.tor.Node.IsActive, stick.robotImage.Sprite);
        void Tilt(float right, float seconds)
        {
            game.World.Input.Post(InputEvent.Tilt(PadStick.Right, new Vector2(right, 0)));
            game.Run(seconds);
        }

        // The robot starts out facing left, so it has to turn before it may fire.
        Tilt(1, seconds: 0.1f);
        // After 0.1 s the robot is still turning: the long sector already shows, but the picture
        // is yellow. A further second lets it face the target and turn red.
        Assert.Equal((false, true, true, stick.yellowRobot), Shown());
        Tilt(1, seconds: 1);
        Assert.Equal((false, true, true, stick.redRobot), Shown());
        // The two pictures are drawn facing different ways, up for the robot and left for the
        // sector, so each needs its own axis to compare with the tilt, within one degree.
        Assert.InRange(Vector3.Angle(stick.robot.LocalRotation * Vector3.Up, Vector3.Right), 0, 1);
        Assert.InRange(Vector3.Angle(stick.longSector.LocalRotation * Vector3.Left, Vector3.Right), 0, 1);

        // Half a tilt shows the short sector and a white robot; no tilt hides both sectors.
        Tilt(0.5f, seconds: 0.1f);
        Assert.Equal((true, false, false, stick.whiteRobot), Shown());
        Tilt(0, seconds: 0.1f);
        Assert.Equal((false, false, false, stick.whiteRobot), Shown());
    }

    private static TestGame Playing(string scene, int progress)
    {
        var game = new TestGame();
        game.Start(scene, progress);
        // If there is no player yet, the ?. makes the whole chain null, so the wait simply goes
        // on.
        game.RunUntil(() => PlayerController.Link?.СhassisVisual.agent is not null);
        game.Step(2);
        return game;
    }
}
