/*
 * Interrupts a robot that has pickups, an EMP, a dash and a module running at once, by death, by
 * removal or by a further EMP, and checks that its modifiers return to their resting values.
 * StartEverything sets up that state for the first two tests, which run once for each listed
 * skill. Time is then run past the point where leftover timers would fire, since an effect undone
 * twice shows up only then.
 */
namespace Cinderframe.Tests.Game;

/// <summary>Whatever is interrupted, and however, the robot must come out of it as it went in.</summary>
public sealed class LastingEffectTests
{
    /// <summary>
    /// Enum.GetValues sorts by value, so Skip(1) drops the lowest one, and a module type added
    /// above it is tested without a change here.
    /// </summary>
    public static TheoryData<ActiveModuleType> Skills => [.. Enum.GetValues<ActiveModuleType>().Skip(1)];

    [Theory]
    [MemberData(nameof(Skills))]
    public void DyingInTheMiddleOfEverythingLeavesNothingAfterASecondChance(ActiveModuleType skill)
    {
        using var yard = RobotYard.WithSkills(skill);
        StartEverything(yard);

        yard.Kill(yard.Target);
        // A health pickup laid on the dead robot must not raise its HP above 0 before Reborn.
        yard.Place("HealthPickup", yard.Player.Node.Position);
        yard.Game.Run(2);
        Assert.Equal((0, false, 0), (yard.Target.HP, yard.Player.CanControl, yard.Buffs.Count));

        yard.Player.Reborn();
        Assert.Equal(yard.Target.MaxHp * 0.3f, yard.Target.HP, 0.01f);
        yard.Game.Run(4.9f);
        Assert.True(yard.Target.IsInvulnerable);
        yard.Game.Run(0.2f);

        // The EMP was started for 10 seconds and only about 7.3 have passed (0.2 + 2 + 4.9 + 0.2),
        // so it must have been cleared, not have run out.
        Assert.True(yard.Player is { CanControl: true, EMPAffected: false, SpeedBonus: 0 });
        Assert.True(yard.Target is { IsInvulnerable: false, IsInvisible: false });
        Assert.Equal(1, yard.Player.SpeedMod, 0.0001f);
        Assert.Equal(1, yard.Player.Weapons[0]!.DamageMultiplier, 0.0001f);
        Assert.Equal(1, yard.Body.RotationSpeedMod);
        Assert.All(yard.Player.Node.AllInChildren<MeshVisual>(), visual => Assert.Equal(Color.White, visual.Tint));
    }

    [Theory]
    [MemberData(nameof(Skills))]
    public void LeavingInTheMiddleOfEverythingLeavesNothingRunning(ActiveModuleType skill)
    {
        using var yard = RobotYard.WithSkills(skill);
        var module = StartEverything(yard);
        // Body is looked up through the assembler at each call, so the slot has to be fetched
        // before the assembler's node is destroyed.
        var slot = yard.Body.ActiveModules[0];
        module.FinishAction += () => Assert.Fail("The button of an earlier mission was called.");

        yard.Assembler.Node.Destroy();
        yard.Game.Run(module.EffectDuration + module.CooldownDuration + 1);
        module.FastComplite();

        // The run was longer than effect and cooldown together, so a slot still cooling down shows
        // that the timer stopped with the robot.
        Assert.True(slot.IsCooldown);
        Assert.Equal(0, yard.Buffs.Count);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(30)]
    public void SpeedBuffsThatAnEmpWipedAreNotTakenBackTwice(float empSeconds)
    {
        using var yard = new RobotYard();
        yard.Place("SpeedPickup");
        yard.Game.Step(2);
        yard.Chassis.Dash();

        yard.Player.EMP(empSeconds, true);
        // Exactly 0.5 means that neither the pickup's bonus nor the dash's is left under the EMP.
        // Were they subtracted again when their own time ran out, the value after 20 seconds would
        // be too low.
        Assert.Equal(0.5f, yard.Player.SpeedMod);
        yard.Game.Run(20);

        Assert.Equal(yard.Player.EMPAffected ? 0.5f : 1, yard.Player.SpeedMod);
    }

    [Fact]
    public void OverlappingProtectionsLastUntilTheLastEnds()
    {
        using var yard = RobotYard.WithSkills(ActiveModuleType.Invulnerability_2, ActiveModuleType.Invulnerability_1);
        var longer = yard.UseSkill(0);
        yard.UseSkill(1);
        yard.Player.Reborn();

        // Needs the module in slot 0 to outlast both the one in slot 1 and the protection that
        // Reborn gives; otherwise its duration would not mark the end.
        yard.Game.Run(longer.EffectDuration - 0.1f);
        Assert.True(yard.Target.IsInvulnerable);
        yard.Game.Run(0.2f);
        Assert.False(yard.Target.IsInvulnerable);
    }

    private static ActiveBodyModule StartEverything(RobotYard yard)
    {
        yard.AddDummy(0, 20);
        yard.Target.Heal(yard.Target.MaxHp / 2);
        yard.Place("SpeedPickup");
        yard.Place("DamagePickup");
        yard.Game.Step(2);
        yard.Player.EMP(10, true);
        yard.Chassis.Dash();
        var module = yard.UseSkill();
        yard.Game.Run(0.2f);
        // Guards the callers: with fewer effects running, their checks for leftovers could pass
        // without testing much.
        Assert.True(yard.Buffs.Count >= 4);
        return module;
    }
}
