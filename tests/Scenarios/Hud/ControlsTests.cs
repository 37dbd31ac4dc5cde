/*
 * Checks that the player's controls and the mission's display work together: pausing, moving,
 * aiming, weapon keys and skills. Each test gets its own idle mission, so the robot acts only on
 * the input that the test posts. Input goes in through mission.Press, Click or Input, and results
 * are read from StickAxes, the clock, the weapons and the widgets found in the loaded scenes.
 * Tests that need other equipment call Refit first and look up guns and widgets only afterwards.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class ControlsTests : IDisposable
{
    private readonly MissionScenario mission = new(MissionScenario.Idle);

    private TestGame Game => mission.Game;

    private WeaponVisual Gun => mission.Player.Weapons[0]!;

    public void Dispose() => mission.Dispose();

    [Fact]
    public void ThePauseKeyCannotFreezeAMissionBehindTheLoadingScreen()
    {
        mission.Hud.RestartButtonClick();
        // Goes on while there is no tracker, it has no active goal yet or it is still the old
        // mission's. The limit of 100 keeps a stuck load from hanging the test; the check after
        // the loop then fails.
        for (var i = 0; i < 100 && (GoalTracker.Link is not { ActiveIndex: >= 0 } next || next == mission.Tracker); i++)
        {
            Assert.Equal(1, Clock.Scale);
            mission.Press(Key.Escape);
        }

        Assert.NotSame(mission.Tracker, GoalTracker.Link);
        Assert.Equal(0, GoalTracker.Link!.ActiveIndex);
    }

    [Fact]
    public void TheSticksFollowTheGraphicsLevel()
    {
        var sticks = Game.World.Scenes.FindAll<Stick>();
        foreach (var quality in new[] { 1, 3 })
        {
            PlayerDataHolder.Instance.ChangeGraphicsQuality(quality);
            Game.Step(6);
            Assert.Equal(quality > 1 ? 2 : 0, sticks.Count(stick => stick.Glow!.IsActive));
        }
    }

    [Fact]
    public void PausingStopsTheRobotShowsTheSettingsAndGivesAHeldKeyBack()
    {
        mission.Input.Post(InputEvent.Of(Key.W, isDown: true));
        mission.Input.Post(InputEvent.Of(Key.Right, isDown: true));
        Game.Step();
        // W and Right together point along world (1, 0, -1), as movement is relative to the view
        // and not to the world's axes.
        var heading = new Vector3(1, 0, -1).Normalized;
        Assert.Equal(1, Vector3.Dot(heading, StickAxes.Move), 3);

        mission.Press(Key.Escape);
        Assert.Equal((0, Vector3.Zero), (Clock.Scale, StickAxes.Move));
        mission.Click("music");
        mission.Click("skipDialogues");
        // Each default is the opposite of the expected value, so a click that stored nothing would
        // fail here.
        Assert.Equal(0, Game.World.Settings.GetInt("MusicSettings", 1));
        Assert.Equal(1, Game.World.Settings.GetInt("SkipDialogSettings", 0));

        mission.Input.Tap(PadButton.Start);
        Game.Step(3);
        Assert.Equal(1, Clock.Scale);
        // Both keys are still down and no new key event was posted, so movement has to come back
        // from their held state.
        Assert.Equal(1, Vector3.Dot(heading, StickAxes.Move), 3);
    }

    [Theory]
    [InlineData("left", true, true)]
    [InlineData("right", true, false)]
    [InlineData("left, on a widget", false, false)]
    public void TheMouseAimsAtWhatItPointsTo(string press, bool aims, bool fires)
    {
        var offset = new Vector3(6, 0, 8);
        var spot = Game.World.View.Main!.ToScreen(mission.Player.TargetPoint.Position + offset);
        // The dash button stands for "on a widget": a press there belongs to the widget, so the
        // aim stays zero and the dot product is 0.
        var pixel = aims ? new Vector2(spot.X, spot.Y) : mission.Part<Widget>("dashButton").ScreenCenter;
        mission.Input.Post(InputEvent.Of(press == "right" ? Contact.RightButton : Contact.LeftButton, isDown: true, pixel));
        Game.Step();
        Assert.Equal(aims ? 1 : 0, Vector3.Dot(offset.Normalized, StickAxes.Fire.Normalized), 3);

        // A second gives the gun time to fire. The right button aims as well, but must leave the
        // shot count at 0.
        Game.Run(1);
        Assert.Equal(fires, Gun.ShootCount > 0);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("pause", false)]
    [InlineData("lock", false)]
    [InlineData("cut-scene", false)]
    public void KeysAndPadObeyWhateverLocksTheWidgets(string obstacle, bool works)
    {
        var dashes = 0;
        mission.Player.СhassisVisual.Dashed += () => dashes++;
        if (obstacle == "pause")
            mission.Click("pauseButton");
        if (obstacle == "lock")
            InputEventsLocker.Link!.DeActivateEvents();
        if (obstacle == "cut-scene")
            InputEventsLocker.Link!.HideWidgets();

        // One stick tilt, one pad button and one key must together move the robot, dash once and
        // switch the gun off, or do none of it.
        mission.Input.Post(InputEvent.Tilt(PadStick.Left, Vector2.UnitY));
        mission.Input.Tap(PadButton.Left);
        mission.Press(Key.Space);
        Assert.Equal((works, works, works), (Gun.IsDisabled, dashes == 1, StickAxes.Move != Vector3.Zero));
    }

    [Fact]
    public void NumberKeysFollowTheMountsAndOneKeyReloadsEveryGun()
    {
        var profile = PlayerDataHolder.Instance;
        var second = profile.GetEquippedWeapon(0).Clone();
        profile.AddWeapon(second, addToNewParts: false);
        mission.Refit(robot =>
        {
            robot.BodyName = nameof(BodyType.Android_4);
            // Mounts 0 and 2 are filled and -1 leaves a mount empty. The labels must therefore
            // read 1 and 3, following the mounts and not the order of the guns.
            robot.WeaponsIndexes = [robot.WeaponsIndexes[0], -1, second.Id, -1];
        });
        var guns = mission.Player.Weapons.OfType<WeaponVisual>().ToList();
        var widgets = Game.World.Scenes.FindAll<WeaponAmmoVisual>();
        Assert.Equal(["1", "3"], widgets.Select(widget => widget.weaponMountIndexLabel.Text));
        Assert.Equal([-83, 83], widgets.Select(widget => widget.Node.LocalPosition.X));

        foreach (var gun in guns)
            (gun.MyStats.HasTacticalReload, gun.Ammo.AmmoLeft, gun.AmmoInMagazine) = (true, 100, 1);
        Game.Step();
        mission.Press(Key.R);
        Assert.All(guns, gun => Assert.True(gun.Reload > 0));

        // Key 3 belongs to mount 2, so only the second gun is switched off.
        mission.Press(Key.Digit3);
        Assert.Equal([false, true], guns.Select(gun => gun.IsDisabled));
    }

    [Fact]
    public void ASkillCannotBeUsedWhileItCoolsOrOnceItIsSpent()
    {
        mission.Refit(robot =>
        {
            robot.ChangeBody(PartsHolder.Instance.GetBody(nameof(BodyType.Android_4))!);
            robot.ActiveModulesIndexes = [0, (int)ActiveModuleType.Invisibility_1];
        });
        var module = PartsHolder.Instance.GetActiveModuleBody(ActiveModuleType.Invisibility_1)!;
        var slot = mission.Player.MyBodyVisual!.ActiveModules[1];
        var button = Assert.Single(Game.World.Scenes.FindAll<SkillVisual>());
        // Two charges are needed for both refusals: the second Q fails on the cooldown and leaves
        // "x1", and the Q after the last charge fails because none is left.
        slot.Charges = 2;

        mission.Press(Key.Q);
        mission.Press(Key.Q);
        Assert.Equal("x1", button.chargesLabel.Text);
        var icon = Assert.Single(Game.World.Scenes.FindAll<SingleBuffVisual>());
        Assert.Equal("Invisibility", icon.buffIcon.Sprite);
        // Its whole seconds count down from all of them, not from one fewer.
        var seconds = (int)icon.Buff!.BuffTime;
        Assert.Equal($"{seconds}", icon.buffRemainingTime.Text);
        Game.Run(1.1f);
        Assert.Equal($"{seconds - 1}", icon.buffRemainingTime.Text);

        module.FastComplite();
        Game.Run(module.CooldownDuration + 0.2f);
        mission.Press(Key.Q);
        Game.Run(module.EffectDuration + 1);
        mission.Press(Key.Q);
        // The spent button has slid aside to x = 120 and the charges stay at 0, not below.
        Assert.Equal((0, 120), (slot.Charges, button.Node.LocalPosition.X));

        // A button that still listened would slide away again.
        button.Node.LocalPosition = Vector3.Zero;
        module.FastComplite();
        Game.Run(1);
        Assert.Equal(0, button.Node.LocalPosition.X);
    }
}
